using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The artifact altar: the party-wide share of the artifacts laid on the altars of the four parts.
/// Every altar artifact gives its part's factor (0.15) of each effect and option that counts on the
/// altar; the stat pipeline adds each field unscaled into the party sum of its kind. Rebuilt from
/// zero at play start and after every move onto or off an altar; nothing is cached between rebuilds.
/// </summary>
public partial class ManagerArtifactAltar : ArtifactBonusTotals
{
    [Wired] public DataArtifact _dataArtifact = null!;

    public float _factorWeapon = Statics._artifactAltarFactor, _factorHelm = Statics._artifactAltarFactor;
    public float _factorArmor = Statics._artifactAltarFactor, _factorSecondary = Statics._artifactAltarFactor;
    /// <summary>Block from the altar (summed, though no party value reads it).</summary>
    public float _itemBlock;

    /// <summary>Zeroes the fields, then adds every usable altar slot of the four parts.</summary>
    public void UpdateBonusAll()
    {
        InitBonus();
        for (int part = 0; part < 4; part++)
            for (int i = 0; i < _dataArtifact.GetInventoryCount(part, ArtifactSaveType.Altar); i++)
                UpdateBonus(part, i);
    }

    /// <summary>Every written field back to 0 (the shield and revival counters are never written).</summary>
    public void InitBonus()
    {
        foreach (var field in Fields) field(this) = 0f;
    }

    public void UpdateAltarFactor() =>
        _factorWeapon = _factorHelm = _factorArmor = _factorSecondary = Statics._artifactAltarFactor;

    /// <summary>The factor of a part; 0 for a value outside the four parts.</summary>
    public float FactorOf(int part) => part switch
    {
        0 => _factorWeapon, 1 => _factorHelm, 2 => _factorArmor, 3 => _factorSecondary, _ => 0f,
    };

    /// <summary>Adds one altar slot: its part's factor of each counted effect and option of its rank.</summary>
    public void UpdateBonus(int part, int index)
    {
        var slot = _dataArtifact.Place(part, ArtifactSaveType.Altar)[index];
        if (slot.index == -1) return;
        float f = FactorOf(part);
        var row = _dataArtifact._artifact[slot.index];
        int rank = row._rank;
        if (rank > 10) return;
        int effects = Math.Min(DataArtifact.CountEffects(rank), Math.Min(row._aType.Count, row._aEffect.Count));
        for (int k = 0; k < effects; k++)
        {
            int id = row._aType[k];
            if ((uint)id < (uint)EffectFields.Length && EffectFields[id] is { } field)
                field(this) += f * DataArtifact.CalEffect(row._aEffect[k], slot.aEffectLevel[k]);
        }
        int options = DataArtifact.CountOptions(rank);
        for (int k = 0; k < options; k++)
        {
            int t = slot.aOption[k];
            if ((uint)t < (uint)OptionFields.Length && OptionFields[t] is { } field)
                field(this) += f * DataArtifact.GetOptionEffect(t, slot.aOptionLevel[k], rank);
        }
    }

    // ---- what counts on the altar --------------------------------------------------------------

    private delegate ref float FieldOf(ManagerArtifactAltar a);

    /// <summary>Each field with the effect ids that add to it and the option type that does (-1: none). Ids and types not named add nothing.</summary>
    private static readonly (FieldOf Field, int[] Effects, int Option)[] Rows =
    {
        (a => ref a._itemGoldUp, [8], 16),
        (a => ref a._itemEssenceUp, [46], 30),
        (a => ref a._itemPieceUp, [56], 31),
        (a => ref a._itemStashUp, [13], 20),
        (a => ref a._itemItemUp, [15], 17),
        (a => ref a._itemOrbDrop, [65], 32),
        (a => ref a._itemTokenDrop, [69], -1),
        (a => ref a._itemArtifactDrop, [76], 23),
        (a => ref a._itemJewelDropAll, [70], -1),
        (a => ref a._itemJewelDropRuby, [71], -1),
        (a => ref a._itemJewelDropTopaz, [72], -1),
        (a => ref a._itemJewelDropSapphire, [73], -1),
        (a => ref a._itemJewelDropEmerald, [74], -1),
        (a => ref a._itemJewelDropAmethyst, [75], -1),
        (a => ref a._itemBuffHolyDmg, [93], -1),
        (a => ref a._itemBuffAdditionalDmg, [35], 5),
        (a => ref a._itemBuffDPS, [2], 4),
        (a => ref a._itemBuffDmgUpAdd, [55], -1),
        (a => ref a._itemBuffDmgUpAddClick, [59], -1),
        (a => ref a._itemBuffClick, [5], 8),
        (a => ref a._itemBuffBaseDmg, [33], 15),
        (a => ref a._itemBuffFinalDmg, [54], -1),
        (a => ref a._itemBuffFinalDmgP, [40], -1),
        (a => ref a._itemBuffFinalDmgM, [41], -1),
        (a => ref a._itemBuffFinalDmgC, [42], -1),
        (a => ref a._itemBuffCooldown, [7], -1),
        (a => ref a._itemBuffCooldownMixed, [34], -1),
        (a => ref a._itemAmplifyP, [9], 24),
        (a => ref a._itemAmplifyM, [10], 25),
        (a => ref a._itemAmplifyC, [12], 27),
        (a => ref a._itemAmplifyChaos, [31], 26),
        (a => ref a._itemReduceMaxHp, [11], -1),
        (a => ref a._itemReduceInitialHp, [78], -1),
        (a => ref a._itemCriticalChance, [14], 10),
        (a => ref a._itemCriticalTimes, [25], 11),
        (a => ref a._itemBuffLuckChance, [52], -1),
        (a => ref a._itemBuffLuckTimes, [53], -1),
        (a => ref a._itemSoulChance, [24], -1),
        (a => ref a._itemSoulTimes, [43], 9),
        (a => ref a._itemDeadlyChanceAll, [90], -1),
        (a => ref a._itemDeadlyTimesAll, [89], 35),
        (a => ref a._itemBuffBashChance, [20], 38),
        (a => ref a._itemBuffBashTimes, [21], 28),
        (a => ref a._itemBuffDouble, [19], 40),
        (a => ref a._itemBuffDoubleDmg, [64], 42),
        (a => ref a._itemExtraClickChance, [22], -1),
        (a => ref a._itemExtraClickSpeed, [23], -1),
        (a => ref a._itemBuffClick2Dmg, [92], -1),
        (a => ref a._itemBuffClickAutoDmg, [375], -1),
        (a => ref a._itemBuffAmplifyDmg, [373], -1),
        (a => ref a._itemBuffAmplifyDmgClick, [374], -1),
        (a => ref a._itemPenetration, [28], 19),
        (a => ref a._itemMaxLevel, [29], -1),
        (a => ref a._itemBuffMinLevel, [60], -1),
        (a => ref a._itemLevelUpCost, [32], -1),
        (a => ref a._itemBlock, [66], -1),
        (a => ref a._itemBuffRecovery, [45], -1),
        (a => ref a._itemPrecision, [47], -1),
        (a => ref a._itemInvasion, [49], -1),
        (a => ref a._itemEvasionAll, [58], -1),
        (a => ref a._itemTerrorAll, [57], -1),
        (a => ref a._itemAbsorb, [62], -1),
        (a => ref a._itemWeaker, [67], -1),
        (a => ref a._itemSlower, [68], -1),
    };

    private static readonly FieldOf[] Fields = Rows.Select(r => r.Field).ToArray();
    private static readonly FieldOf?[] EffectFields = new FieldOf?[551];
    private static readonly FieldOf?[] OptionFields = new FieldOf?[Statics._artifactOptionTypeRange];

    static ManagerArtifactAltar()
    {
        foreach (var (field, effects, option) in Rows)
        {
            foreach (int id in effects) EffectFields[id] = field;
            if (option >= 0) OptionFields[option] = field;
        }
    }

    /// <summary>The effect ids that count on the altar (for checks of the table).</summary>
    public static IEnumerable<int> CountedEffects => Rows.SelectMany(r => r.Effects);

    /// <summary>The option types that count on the altar.</summary>
    public static IEnumerable<int> CountedOptions => Rows.Where(r => r.Option >= 0).Select(r => r.Option);
}
