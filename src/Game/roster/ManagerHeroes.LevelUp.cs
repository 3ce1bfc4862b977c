using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Hero levels and skills: the gold a level step or a leap costs, the level change itself, learning
/// skills and the recomputes after a skill or an equipment change. The callers check the price,
/// the cap and the busy flags; these operations refuse nothing. A level change recomputes only
/// its slot's damage; a skill or equipment change runs the full recompute.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>What an equipment change touched.</summary>
    public enum ItemOnOffType { Item, Artifact, ArtifactAltar }

    /// <summary>Maximum level of the hero in each slot.</summary>
    public int[] _arrayMaxLevel = new int[Enums._totalSlots];
    /// <summary>Party-wide reduction of level-up prices (a fraction).</summary>
    public float _bonusLevelUpCost;

    /// <summary>Where the level-up effect plays: over the hero popup's model.</summary>
    private static readonly Vector3 LevelUpEffectPosition = new(-628, 160, 0);

    /// <summary>The level cap of a slot, as the level limits set it.</summary>
    public int MaxLevelOf(int indexContainer) => SceneArray.At(_arrayMaxLevel, indexContainer);

    private static (float Factor, float Multiplier) RankCost(string? rank) => rank switch
    {
        "E" => (1f, 1f), "D" => (1.2f, 1f), "C" => (1.4f, 1f), "B" => (1.6f, 1f), "A" => (1.8f, 2f), "S" => (2f, 2f),
        "G" => (4f, 2f), "X" => (5f, 2f), "Z" => (5f, 2f), "O" => (5f, 2f), _ => (1f, 1f),
    };

    /// <summary>
    /// Gold of the step from targetLevel to targetLevel + 1, or with isSum of every step from level 0
    /// up to it. Steps from level 120 on cost the rank's multiplier more (double for A and above).
    /// </summary>
    public long GetLevelUpPrice(string? rank, int targetLevel, bool isSum)
    {
        var play = _dataPlay;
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

    /// <summary>The gold of going from level `from` to level `to` (0 when `to` is not above it).</summary>
    public long GetLeapPrice(string? rank, int from, int to)
    {
        if (to <= from) return 0;
        long price = GetLevelUpPrice(rank, to - 1, true);
        if (from > 0) price -= GetLevelUpPrice(rank, from - 1, true);
        return price;
    }

    /// <summary>
    /// Sets the level of the hero in a slot (clamped to 0 … the slot's maximum) and stores it for the
    /// hero or the random hero; pays nothing. Only an attack slot's own damage is recomputed.
    /// </summary>
    public void LevelUp(int indexHero, int indexContainer, int targetLevel)
    {
        var view = _arrayHeroContainer[indexContainer];
        if (view == null) return;
        targetLevel = Math.Clamp(targetLevel, 0, MaxLevelOf(indexContainer));
        view._level = targetLevel;
        if (view._typeSlot == Enums.SlotType.RandomHero)
            _dataRandomHero.SetDataRandomHero(view._indexRandomHero, Enums.DataRandomHero.Level, targetLevel);
        else StoreLevel(indexHero, view);
        view.UpdateLevel(true);
        if (indexContainer >= Enums._totalAttackSlots) return;
        view.UpdateDamage();
        view.UpdateDamageClick();
        UpdateDamage(indexContainer);
        UpdateDamageClick(indexContainer);
        view.UpdateLvName();
    }

    private void StoreLevel(int indexHero, ContainerHero view)
    {
        var creature = _dataCreature;
        creature.SetDataCreature(indexHero, Enums.DataCreature.Level, view._level);
        if (creature.GetDataCreature(indexHero, Enums.DataCreature.MaxLevel) < view._level)
        {
            view._levelMax = view._level;
            creature.SetDataCreature(indexHero, Enums.DataCreature.MaxLevel, view._level);
        }
    }

    /// <summary>
    /// Learns skill selectedSkill (0 to 4) and every skill below it, raises the level to the skill's
    /// required level when it is lower, recomputes the party and spends requireGold (even when no
    /// level was added).
    /// </summary>
    public void LearnSkill(int indexHero, int indexContainer, int selectedSkill, long requireGold, string rank)
    {
        var view = _arrayHeroContainer[indexContainer];
        int k = Math.Clamp(selectedSkill, 0, 4);
        var creature = _dataCreature;
        for (int s = 0; s <= k; s++)
        {
            creature.SetDataCreature(indexHero, Enums.DataCreature.Skill0 + s, 1);
            SetAbleSkill(view, s);
        }
        int need = Enums.RequireLevelForSkill(k, rank);
        if (view._level < need)
        {
            LevelUp(indexHero, indexContainer, need);
            var effect = _managerEffect;
            effect.StartRoutine(effect.PlayEffect(Enums.Effect.HeroLevelUp, LevelUpEffectPosition, 0, true));
            HeroPopup?.PlayModelAttack();
        }
        view.UpdateCostLevelUp100();
        RefreshSkillBonuses(view);
        RecomputeParty();
        HeroPopup?.AfterSkillLearned(k < 4 ? k + 1 : 4);
        _managerPlay._managerGold!.SpendGoldLong(requireGold);
    }

    private static void SetAbleSkill(ContainerHero view, int skill)
    {
        switch (skill)
        {
            case 0: view._ableSkill0 = 1; break;
            case 1: view._ableSkill1 = 1; break;
            case 2: view._ableSkill2 = 1; break;
            case 3: view._ableSkill3 = 1; break;
            default: view._ableSkill4 = 1; break;
        }
    }

    /// <summary>After a level change that may have switched skills on: the slot's skill and equipment bonuses, then the party.</summary>
    public void RefreshSkill(int indexContainer)
    {
        RefreshSkillBonuses(_arrayHeroContainer[indexContainer]);
        RecomputeParty();
    }

    /// <summary>Skills can scale the equipment bonuses, so those follow when the hero's mastery is not neutral.</summary>
    private static void RefreshSkillBonuses(ContainerHero view)
    {
        view.UpdateSkillBonuses();
        if (view._masteryItem != 1) view.UpdateItemBonuses();
        if (view._masteryArtifact != 1) view._bonusArtifact!.UpdateBonus();
    }

    /// <summary>The recompute after a skill or equipment change, with the status lines that show it.</summary>
    private void RecomputeParty()
    {
        UpdateBonuses();
        CalDpsTotal();
        RefreshStatus();
        RefreshGoldBonus();
        RefreshDebuff();
        _managerPlay._containerInventoryBase!.UpdateDropBonus();
    }

    /// <summary>After an equipment change of one slot (-1: nothing): that slot's item or artifact bonuses, or the artifact altar's; with isUpdateBonuses the party follows.</summary>
    public void ItemOnOff(int indexContainer, ItemOnOffType type, bool isUpdateBonuses)
    {
        if (indexContainer == -1) return;
        switch (type)
        {
            case ItemOnOffType.Item: _arrayHeroContainer[indexContainer].UpdateItemBonuses(); break;
            case ItemOnOffType.Artifact: _arrayHeroContainer[indexContainer]._bonusArtifact!.UpdateBonus(); break;
            case ItemOnOffType.ArtifactAltar: Registry._artifact!._altar!.UpdateBonusAll(); break;
        }
        if (!isUpdateBonuses) return;
        RecomputeParty();
        HeroPopup?.RedrawHero();
    }

    /// <summary>The hero popup while it is open (views refresh only while shown).</summary>
    private PopupMerc? HeroPopup => Registry._popups is { } popups && popups.IsPopupOpen(Popup.Hero) ? popups._popupHero : null;
}
