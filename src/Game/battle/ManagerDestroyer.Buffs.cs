using System.Globalization;

namespace IdleBattle;

/// <summary>
/// Invader and training rewards and the invader bonuses. Each beaten level pays its entry of a
/// reward table (coins, medals, essence, pieces, fame, boxes or invitations); every fifth level of an
/// invader kind adds one value of that kind's bonus table to one of 32 party bonus fields, which the
/// stat pipeline adds into the party's stats. The tables are scene values (data/scene/ManagerDestroyer.json).
/// </summary>
public partial class ManagerDestroyer
{
    public const int BonusRows = 30;

    // ---- the bonus fields the party sums read (rebuilt by RefreshBuff, never stored) ----
    public float _bonusFame, _bonugGold, _bonusStashUp, _bonusItem, _bonusAutoClickChance, _bonusAutoClickSpeed;
    public float _bonusDmg, _bonusDmgClick, _bonusFinalDmgP, _bonusFinalDmgM, _bonusFinalDmgC;
    public float _bonusSoulChance, _bonusSoulTimes, _bonusCriticalChance, _bonusCriticalTimes, _bonusRecovery, _bonusTerror;
    public float _bonusDestroyer, _bonusAmplifyP, _bonusAmplifyM, _bonusAmplifyClick, _bonusAmplifyChaos;
    public float _bonusDmgP, _bonusDmgM, _bonusDmgChaos, _bonusLuckChance, _bonusLuckTimes, _bonusDoubleDmg;
    public float _bonusPenetration, _bonusPrecision, _bonusMaxLevel, _bonusDmgAdd;

    // ---- the tables (scene values) ----
    /// <summary>The invader reward of levels 0 to 149, shared by both kinds.</summary>
    public Enums.ValueType[] _destroyerRewardType = new Enums.ValueType[Statics._destroyerMax];
    public int[] _destroyerRewardAmount = new int[Statics._destroyerMax];
    /// <summary>The training rewards of levels 0 to 23, by training kind (0 has no number).</summary>
    public Enums.ValueType[] _trainingRewardType = new Enums.ValueType[TrainingRewardLevels];
    public int[] _trainingRewardAmount = new int[TrainingRewardLevels];
    public Enums.ValueType[] _trainingRewardType1 = new Enums.ValueType[TrainingRewardLevels];
    public int[] _trainingRewardAmount1 = new int[TrainingRewardLevels];
    public Enums.ValueType[] _trainingRewardType2 = new Enums.ValueType[TrainingRewardLevels];
    public int[] _trainingRewardAmount2 = new int[TrainingRewardLevels];
    public Enums.ValueType[] _trainingRewardType3 = new Enums.ValueType[TrainingRewardLevels];
    public int[] _trainingRewardAmount3 = new int[TrainingRewardLevels];
    public Enums.ValueType[] _trainingRewardType4 = new Enums.ValueType[TrainingRewardLevels];
    public int[] _trainingRewardAmount4 = new int[TrainingRewardLevels];
    /// <summary>The bonus values of the Future and the Ancient invader, one per five levels.</summary>
    public float[] _destroyerBuff = new float[BonusRows];
    public float[] _invaderClickBuff = new float[BonusRows];

    private delegate ref float BonusField(ManagerDestroyer d);

    /// <summary>One bonus of a kind: the field it adds to, and its effect type and percent flag for the texts.</summary>
    private sealed record Bonus(BonusField Field, int EffectType, bool IsPercent);

    private static Bonus B(BonusField field, int type, bool percent) => new(field, type, percent);

    /// <summary>Row k is unlocked at level 5 (k + 1).</summary>
    private static readonly Bonus[] FutureBonuses =
    {
        B(d => ref d._bonusStashUp, 47, true), B(d => ref d._bonusDmg, 2, true), B(d => ref d._bonusDmgClick, 16, true),
        B(d => ref d._bonusCriticalTimes, 39, false), B(d => ref d._bonusFame, 49, true), B(d => ref d._bonugGold, 46, true),
        B(d => ref d._bonusItem, 48, true), B(d => ref d._bonusDmgAdd, 8, false), B(d => ref d._bonusDmgP, 3, true),
        B(d => ref d._bonusDmgM, 4, true), B(d => ref d._bonusDmgChaos, 6, true), B(d => ref d._bonusAmplifyP, 51, true),
        B(d => ref d._bonusAmplifyM, 52, true), B(d => ref d._bonusAmplifyChaos, 53, true), B(d => ref d._bonusAmplifyClick, 54, true),
        B(d => ref d._bonusPenetration, 56, true), B(d => ref d._bonusMaxLevel, 19, false), B(d => ref d._bonusPenetration, 56, true),
        B(d => ref d._bonusMaxLevel, 19, false), B(d => ref d._bonusPenetration, 56, true), B(d => ref d._bonusAmplifyP, 51, true),
        B(d => ref d._bonusAmplifyM, 52, true), B(d => ref d._bonusAmplifyChaos, 53, true), B(d => ref d._bonusPrecision, 112, true),
        B(d => ref d._bonusDoubleDmg, 256, true), B(d => ref d._bonusFinalDmgP, 96, true), B(d => ref d._bonusFinalDmgM, 97, true),
        B(d => ref d._bonusFinalDmgC, 98, true), B(d => ref d._bonusPenetration, 56, true), B(d => ref d._bonusTerror, 177, true),
    };

    private static readonly Bonus[] AncientBonuses =
    {
        B(d => ref d._bonusDmgClick, 16, true), B(d => ref d._bonusStashUp, 47, true), B(d => ref d._bonusCriticalChance, 38, true),
        B(d => ref d._bonusCriticalTimes, 39, false), B(d => ref d._bonusDestroyer, 141, true), B(d => ref d._bonugGold, 46, true),
        B(d => ref d._bonusAutoClickChance, 41, true), B(d => ref d._bonusAutoClickSpeed, 42, true), B(d => ref d._bonusDestroyer, 141, true),
        B(d => ref d._bonusSoulChance, 40, true), B(d => ref d._bonusSoulTimes, 102, false), B(d => ref d._bonusLuckChance, 138, true),
        B(d => ref d._bonusLuckTimes, 139, false), B(d => ref d._bonusMaxLevel, 19, false), B(d => ref d._bonusDestroyer, 141, true),
        B(d => ref d._bonusFinalDmgP, 96, true), B(d => ref d._bonusFinalDmgM, 97, true), B(d => ref d._bonusFinalDmgC, 98, true),
        B(d => ref d._bonusSoulChance, 40, true), B(d => ref d._bonusSoulTimes, 102, false), B(d => ref d._bonusTerror, 177, true),
        B(d => ref d._bonusPenetration, 56, true), B(d => ref d._bonusRecovery, 108, true), B(d => ref d._bonusSoulChance, 40, true),
        B(d => ref d._bonusSoulTimes, 102, false), B(d => ref d._bonusTerror, 177, true), B(d => ref d._bonusPenetration, 56, true),
        B(d => ref d._bonusRecovery, 108, true), B(d => ref d._bonusPrecision, 112, true), B(d => ref d._bonusRecovery, 108, true),
    };

    /// <summary>The bonus rows and values of an invader kind; none for the other kinds.</summary>
    private (Bonus[] Rows, float[] Values)? BonusesOf(Enums.InvaderType type) => type switch
    {
        Enums.InvaderType.Future => (FutureBonuses, _destroyerBuff),
        Enums.InvaderType.Ancient => (AncientBonuses, _invaderClickBuff),
        _ => null,
    };

    // ---- rewards -----------------------------------------------------------------------------

    /// <summary>The reward of a level: a training kind's table, or the invader table; none for a training kind outside 0 to 4.</summary>
    private (Enums.ValueType Kind, int Amount)? RewardOf(int level, Enums.InvaderType type, int trainingType)
    {
        (Enums.ValueType[] Kinds, int[] Amounts)? table = type != Enums.InvaderType.Training
            ? (_destroyerRewardType, _destroyerRewardAmount)
            : trainingType switch
            {
                0 => (_trainingRewardType, _trainingRewardAmount),
                1 => (_trainingRewardType1, _trainingRewardAmount1),
                2 => (_trainingRewardType2, _trainingRewardAmount2),
                3 => (_trainingRewardType3, _trainingRewardAmount3),
                4 => (_trainingRewardType4, _trainingRewardAmount4),
                _ => null,
            };
        if (table is not { } t || level < 0 || level >= t.Kinds.Length || level >= t.Amounts.Length) return null;
        return (t.Kinds[level], t.Amounts[level]);
    }

    /// <summary>The text key of a reward kind; "MiscNone" for the kinds that pay nothing.</summary>
    private static string RewardKey(Enums.ValueType kind) => kind switch
    {
        Enums.ValueType.MorrikCoin => "MiscCoin", Enums.ValueType.MorrikMedal => "MiscMedal", Enums.ValueType.Box3 => "MiscEquipBox3",
        Enums.ValueType.Box4 => "MiscEquipBox4", Enums.ValueType.InvitationS => "MiscInvitationS", Enums.ValueType.InvitationG => "MiscInvitationG",
        Enums.ValueType.MorrikEssence => "MiscEssence", Enums.ValueType.Fame => "MiscFame", Enums.ValueType.Box2 => "MiscEquipBox2",
        Enums.ValueType.InvitationA => "MiscInvitationA", Enums.ValueType.Box1 => "MiscEquipBox1", Enums.ValueType.MorrikPiece => "MiscPiece",
        _ => "MiscNone",
    };

    /// <summary>Pays the reward of a beaten level, then re-reads the stores and redraws the currency counters.</summary>
    public void DestroyerGettingReward(int level, Enums.InvaderType type, int trainingType)
    {
        if (RewardOf(level, type, trainingType) is { } reward) Grant(reward.Kind, reward.Amount);
        Data.LoadPurchases();
        _managerGold.RefreshCurrencies();
    }

    private void Grant(Enums.ValueType kind, int amount)
    {
        var gold = _managerGold;
        switch (kind)
        {
            case Enums.ValueType.MorrikCoin: gold?.EarnCoin(amount, false, true); break;
            case Enums.ValueType.MorrikMedal: gold?.EarnMedal(amount, false, true); break;
            case Enums.ValueType.Box3: AddToKey("equipBox3", amount); break;
            case Enums.ValueType.Box4: AddToKey("equipBox4", amount); break;
            case Enums.ValueType.InvitationS: AddToKey("heroInvitationS", amount); break;
            case Enums.ValueType.InvitationG: AddToKey("heroInvitationG", amount); break;
            case Enums.ValueType.MorrikEssence:
                AddToKey("marketBloodBath", amount);
                AddToKey("marketBloodGlory", amount);
                gold?.EarnEssence(amount, false, true);
                break;
            case Enums.ValueType.Fame: AddToPlayValue(Enums.DataPlay.FameStack, amount); break;
            case Enums.ValueType.Box2: AddToKey("equipBox2", amount); break;
            case Enums.ValueType.InvitationA: AddToPlayValue(Enums.DataPlay.HeroInvitationA, amount); break;
            case Enums.ValueType.Box1: AddToPlayValue(Enums.DataPlay.EquipBox1, amount); break;
            case Enums.ValueType.MorrikPiece:
                AddToKey("marketDarkBath", amount);
                AddToKey("marketDarkGlory", amount);
                gold?.EarnPiece(amount, false, true);
                break;
        }
    }

    private void AddToKey(string key, int amount)
    {
        var progress = World.Progress;
        progress.SetInt(key, (int)Math.Clamp((long)progress.GetInt(key, 0) + amount, int.MinValue, int.MaxValue));
    }

    private void AddToPlayValue(Enums.DataPlay value, int amount) =>
        Data.SetDataPlay(value, (int)Math.Clamp((long)Data.GetDataPlay(value) + amount, int.MinValue, int.MaxValue));

    // ---- texts -------------------------------------------------------------------------------

    /// <summary>The reward of a level as text: its name and amount, or "none".</summary>
    public string DestroyerRewardString(int level, Enums.InvaderType type, int trainingType)
    {
        if (type == Enums.InvaderType.Training && trainingType is < 0 or >= TrainingKinds) return Book.Get("MiscCoin") + " 0";
        if (RewardOf(level, type, trainingType) is not { } reward) return Book.Get("MiscNone");
        string key = RewardKey(reward.Kind);
        if (key == "MiscNone") return Book.Get(key);
        return Book.Get(key) + " " + reward.Amount.ToString(CultureInfo.InvariantCulture);
    }

    private static readonly int[] InvaderAltarLevels = { 34, 44, 54, 64, 74, 84, 94, 104, 114 };
    private static readonly int[] InvaderInventoryLevels = { 49, 59, 69, 79, 89, 99 };
    private static readonly int[] TrainingInventoryLevels = { 2, 5, 8, 11, 12, 13, 15, 17, 20, 22 };
    private static readonly int[] TrainingAltarLevels = { 14, 16, 18 };

    /// <summary>The item place won by beating a level, or "none".</summary>
    public string DestroyerETCString2(int level, Enums.InvaderType type, int trainingType)
    {
        bool isInvader = type is Enums.InvaderType.Future or Enums.InvaderType.Ancient;
        bool isTraining0 = type == Enums.InvaderType.Training && trainingType == 0;
        if ((isInvader && InvaderAltarLevels.Contains(level)) || (isTraining0 && TrainingAltarLevels.Contains(level)))
            return Book.Get("MiscAltarSlot") + " [64FF64]+1[-]";
        if ((isInvader && InvaderInventoryLevels.Contains(level)) || (isTraining0 && TrainingInventoryLevels.Contains(level)))
            return Book.Get("DexItemInventory") + " [64FF64]+1[-]";
        return Book.Get("MiscNone");
    }

    /// <summary>The next item-place milestone above a level: "level t: what it gives" (invaders announce only the altar places up to 65).</summary>
    public string DestroyerETCStringWithLevel(int level, Enums.InvaderType type, int trainingType)
    {
        int target;
        if (type == Enums.InvaderType.Training)
            target = level < 3 ? 3 : level < 6 ? 6 : level < 9 ? 9 : level < 12 ? 12 : level <= 18 ? level + 1 : 0;
        else if (level < 65) target = level < 35 ? 35 : level < 45 ? 45 : level < 55 ? 55 : 65;
        else return Book.Get("MiscNone");
        return Format("PlayDestroyerLevel", target, DestroyerETCString2(target - 1, type, trainingType));
    }

    /// <summary>The bonus described at a level 5k + 4 of an invader kind (its effect line), or "none".</summary>
    public string DestroyerBuffString2(int level, Enums.InvaderType type, int trainingType = 0)
    {
        if (BonusesOf(type) is not { } bonuses || level < 4 || level % 5 != 4) return Book.Get("MiscNone");
        int k = (level - 4) / 5;
        if (k >= BonusRows || k >= bonuses.Values.Length) return Book.Get("MiscNone");
        var row = bonuses.Rows[k];
        return _dataString.GetSkillEffect(row.EffectType, bonuses.Values[k], row.IsPercent, false) ?? Book.Get("MiscNone");
    }

    /// <summary>The next bonus above a level: "level t: its effect line".</summary>
    public string DestroyerBuffStringWithLevel(int level, Enums.InvaderType type, int trainingType)
    {
        int target = level < 145 ? 5 * (level / 5 + 1) : level < 150 ? 150 : 0;
        return Format("PlayDestroyerLevel", target, DestroyerBuffString2(target - 1, type, trainingType));
    }

    // ---- the bonus fields --------------------------------------------------------------------

    /// <summary>Rebuilds the 32 bonus fields from the stored invader levels and runs the party recompute and its refreshes.</summary>
    public void RefreshBuff()
    {
        foreach (var row in FutureBonuses.Concat(AncientBonuses)) row.Field(this) = 0;
        AddBonuses(Enums.InvaderType.Future, Data.GetDataPlay(Enums.DataPlay.DestroyerLevel));
        AddBonuses(Enums.InvaderType.Ancient, Data.GetDataPlay(Enums.DataPlay.DestroyerClickLevel));
        _managerHeroes.Recompute(StatEvents.InvaderBuffs);
    }

    /// <summary>Row k of a kind counts once its level reaches 5 (k + 1).</summary>
    private void AddBonuses(Enums.InvaderType type, int level)
    {
        if (BonusesOf(type) is not { } bonuses) return;
        for (int k = 0; k < BonusRows && k < bonuses.Values.Length && level >= 5 * (k + 1); k++) bonuses.Rows[k].Field(this) += bonuses.Values[k];
    }
}
