using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Hero levels: the gold a level step or a leap costs and the level change itself. Stand-in for the
/// roster work: prices follow the level cost tables and the rank factors; a level change stores the
/// level and the highest level reached and refreshes the slot's damage, within the slot's level cap.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>Maximum level of the hero in each slot.</summary>
    public int[] _arrayMaxLevel = new int[Enums._totalSlots];
    /// <summary>Party-wide reduction of level-up prices (a fraction).</summary>
    public float _bonusLevelUpCost;
    private static (float Factor, float Multiplier) RankCost(string? rank) => rank switch
    {
        "E" => (1f, 1f), "D" => (1.2f, 1f), "C" => (1.4f, 1f), "B" => (1.6f, 1f), "A" => (1.8f, 2f), "S" => (2f, 2f),
        "G" => (4f, 2f), "X" => (5f, 2f), "Z" => (5f, 2f), "O" => (5f, 2f), _ => (1f, 1f),
    };

    /// <summary>Gold of the step from targetLevel to targetLevel + 1, or with isSum of every step from level 0 up to it.</summary>
    public long GetLevelUpPrice(string? rank, int targetLevel, bool isSum)
    {
        var play = _dataPlay!;
        int[] steps = play._arrayLevelUpCost;
        int[] sums = play._arrayLevelUpCostSum;
        if (targetLevel < 0 || steps.Length == 0) return 0;
        var (f, m) = RankCost(rank);
        float r = 1f - _bonusLevelUpCost;
        float price;
        if (targetLevel <= 119) price = f * At(isSum ? sums : steps, targetLevel) * r;
        else if (isSum)
        {
            float s = At(sums, 119);
            for (int j = 120; j <= targetLevel; j++) s += m * At(steps, j);
            price = f * s * r;
        }
        else price = m * (f * At(steps, targetLevel)) * r;
        return Numbers.ToLong(price);
    }

    private static float At(int[] table, int index) => table.Length == 0 ? 0 : table[Math.Min(index, table.Length - 1)];

    /// <summary>Sets the level of the hero in a slot (clamped to 0 … the slot's maximum) and stores it; pays nothing.</summary>
    public void LevelUp(int indexHero, int indexContainer, int targetLevel)
    {
        if (indexContainer < 0 || indexContainer >= _arrayHeroContainer.Length) return;
        var view = _arrayHeroContainer[indexContainer];
        if (view == null) return;
        targetLevel = Math.Clamp(targetLevel, 0, _arrayMaxLevel[indexContainer]);
        view._level = targetLevel;
        if (view._typeSlot != Enums.SlotType.RandomHero) StoreLevel(indexHero, view);
        view.UpdateDamage();
        view.UpdateDamageClick();
        view.UpdateLvName();
        UpdateDamage(indexContainer);
        UpdateDamageClick(indexContainer);
    }

    private void StoreLevel(int indexHero, ContainerHero view)
    {
        var creature = _dataCreature!;
        creature.SetDataCreature(indexHero, Enums.DataCreature.Level, view._level);
        if (creature.GetDataCreature(indexHero, Enums.DataCreature.MaxLevel) < view._level)
        {
            view._levelMax = view._level;
            creature.SetDataCreature(indexHero, Enums.DataCreature.MaxLevel, view._level);
        }
    }

    /// <summary>Heroes a rebirth may keep: one and the RebirthMember upgrade's share, plus one with the red slot and one once hero 384 was hired.</summary>
    public int GetMaxRebirthMember()
    {
        int count = Numbers.ToInt(UpgradeEffect(Enums.Upgrade.RebirthMember)) + 1;
        if (_dataPlay!.GetDataProductPurchased(Enums.ProductPurchased.SlotRed) >= 1) count++;
        if (_dataCreature!.GetDataCreature(384, Enums.DataCreature.CountHired) > 0) count++;
        return count;
    }
}
