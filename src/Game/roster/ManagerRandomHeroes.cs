using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The six generated random heroes: their generation (model, attack effect, type, cooldown, damage
/// factors and five skills drawn from the generation tables), the summon into an empty slot, the
/// free hero of the random-slot product, the coin price of a level, and the re-roll, save, restore
/// and rank-up routines of the hero popup (in ManagerRandomHeroes.Routines.cs).
/// </summary>
public partial class ManagerRandomHeroes : Component
{
    public const int SkillSlots = 5;
    /// <summary>The hero the random-slot product gives.</summary>
    public const int ProductHero = 3;

    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataRandomHero _dataRandomHero = null!;
    [Wired] public DataString _dataString = null!;
    /// <summary>A summon or popup routine runs (the butler waits meanwhile).</summary>
    public bool _isBusy;

    private static readonly float[] FactorRank = { 0.9f, 1.0f, 1.1f, 1.2f, 1.3f, 1.4f, 1.55f, 1.7f, 1.85f };
    private static readonly float[] TypeBase = { 10.5f, 9.5f, 9.5f, 7.5f, 9.0f, 9.0f, 9.5f };

    private DataRandomHero Data => _dataRandomHero;
    private DataPlay Play => _dataPlay;
    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: random heroes live in the play scene.");

    /// <summary>The rank factor of the damage draws, by the hero's rank E to Z; 1 for any other rank.</summary>
    public float GetFactorRank(int index)
    {
        int rank = SceneArray.At(Data._rank, index);
        return rank is >= 0 and <= 8 ? FactorRank[rank] : 1f;
    }

    public static float GetTypeBase(int type) => type is >= 0 and <= 6 ? TypeBase[type] : 9.0f;

    /// <summary>The coin price of the hero's next level: a third of its level, 1 to 100.</summary>
    public int GetLevelUpCost(int index) => Math.Clamp(SceneArray.At(Data._level, index) / 3, 1, 100);

    /// <summary>A new hero: every count to 0, no items, then a model, stats and skills drawn as rank E. Name and saved set stay.</summary>
    public void GenerateRandomHero(int index)
    {
        var data = Data;
        foreach (var type in new[] { Enums.DataRandomHero.className, Enums.DataRandomHero.rank, Enums.DataRandomHero.Level, Enums.DataRandomHero.IsG,
                     Enums.DataRandomHero.CountAwaken, Enums.DataRandomHero.CountLastHit, Enums.DataRandomHero.CountPowerUp,
                     Enums.DataRandomHero.CountRandomize, Enums.DataRandomHero.CountMorrik })
            data.SetDataRandomHero(index, type, 0);
        for (int slot = 0; slot < DataItem.EquipSlots; slot++) data.SetIndexItem(index, slot, -1);
        RandomizeModel(index, 0);
        RandomizeStatus(index);
        RandomizeSkills(index);
    }

    public void RandomizeModel(int index, int mode)
    {
        var data = Data;
        data.SetDataRandomHero(index, Enums.DataRandomHero.model, data.GetRandomModel(index, mode));
        data.SetDataRandomHero(index, Enums.DataRandomHero.effectAttack, data.GetRandomAttacEffect());
    }

    /// <summary>
    /// Draws the cooldown r1 in [0.7, 3.3], r2 in [0.9, 1.25] and r3 in [0.8, 1.2], then the type; a
    /// slower hero hits harder (the cooldown factor runs from 0.2 to 1.5).
    /// </summary>
    public void RandomizeStatus(int index)
    {
        var data = Data;
        float r1 = World.Random.Range(0.7f, 3.3f);
        float r2 = World.Random.Range(0.9f, 1.25f);
        float r3 = World.Random.Range(0.8f, 1.2f);
        float f = GetFactorRank(index);
        int type = data.GetRandomType();
        data.SetDataRandomHero(index, Enums.DataRandomHero.type, type);
        data.SetCooldownRandomHero(index, r1);
        var (dmgUp, dmgClickUp) = StatsOf(r1, r2, r3, f, GetTypeBase(type));
        data.SetDataRandomHero(index, Enums.DataRandomHero.dmgUp, dmgUp);
        data.SetDataRandomHero(index, Enums.DataRandomHero.dmgClickUp, dmgClickUp);
    }

    /// <summary>The damage factors of a draw, in single precision in the order the values are combined.</summary>
    public static (int DmgUp, int DmgClickUp) StatsOf(float r1, float r2, float r3, float factorRank, float typeBase)
    {
        float dmg = r2 * typeBase;
        dmg *= 1f - 0.5f * (2.3f - r1);
        dmg *= factorRank;
        dmg *= 2.1f;
        float click = 16f * r3;
        click *= factorRank;
        return (Numbers.ToInt(MathF.Truncate(dmg)), Numbers.ToInt(MathF.Truncate(click)));
    }

    public void RandomizeSkills(int index)
    {
        var data = Data;
        for (int k = 0; k < SkillSlots; k++) data.SetDataRandomHero(index, Enums.DataRandomHero.Skill0 + k, data.GetRandomSkill(index, k));
    }

    public int[] GetSkills(int index)
    {
        var d = Data;
        return new[] { d._skill0[index], d._skill1[index], d._skill2[index], d._skill3[index], d._skill4[index] };
    }

    public int[] GetSavedSkills(int index)
    {
        var d = Data;
        return new[] { d._previousSkill0[index], d._previousSkill1[index], d._previousSkill2[index], d._previousSkill3[index], d._previousSkill4[index] };
    }

    /// <summary>Swaps the current and the saved skill sets.</summary>
    public void PreviousSkills(int index)
    {
        var data = Data;
        int[] current = GetSkills(index), saved = GetSavedSkills(index);
        for (int k = 0; k < SkillSlots; k++)
        {
            data.SetDataRandomHero(index, Enums.DataRandomHero.Skill0 + k, saved[k]);
            data.SetDataRandomHero(index, Enums.DataRandomHero.PreviosSkill0 + k, current[k]);
        }
    }

    /// <summary>Gives hero 3 to an owner of the random-slot product when it does not exist yet.</summary>
    public void PurchaseRandomHero(bool isUpdateBonuses)
    {
        if (Play.GetDataProductPurchased(Enums.ProductPurchased.SlotRandom) != 1 || Data.IsHired(ProductHero)) return;
        GenerateRandomHero(ProductHero);
        if (!isUpdateBonuses) return;
        var heroes = Managers._heroes!;
        heroes._countRandomHeroes++;
        heroes.CheckCountRandomHero(true, ProductHero);
        RefreshChain(ProductHero);
    }

    /// <summary>After a change that reaches the battle: the slot reloads and the line's status, slots, gold and drops follow.</summary>
    private void RefreshChain(int index)
    {
        Managers._heroes!.LoadHeroInSlot(DataRandomHero.GetIndexContainer(index), false);
        RefreshAfterChange();
    }

    /// <summary>The line's status, slots, gold, debuffs and drops after a random hero changed.</summary>
    private void RefreshAfterChange()
    {
        var core = Managers;
        var heroes = core._heroes!;
        heroes.RefreshStatus();
        core._slot!.RefreshSlots();
        heroes.RefreshGoldBonus();
        heroes.RefreshDebuff();
        core._gold!.UpdateGoldStash();
        core._play!._containerInventoryBase?.UpdateDropBonus();
    }

    private static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Book.Get(key), values);
}
