/*
 * Rebuilds the permanent bonus fields from a static table of rows, each tying one field to one
 * hero and a formula. InitBonuses zeroes the fields, then walks the table once and adds a row's
 * value when the hero's stored hire count is above 0. Passive and Fixed build the common rows;
 * those with conditions of their own use the small readers at the end for demigod step, Morrik
 * level, purchased product and re-rolls. The data holder has to set _dataCreature and _dataPlay
 * beforehand. Party sums copy these fields when they run, so they must be updated after a rebuild
 * to show the new values.
 */
namespace IdleBattle;

/// <summary>
/// The rebuild of the permanent bonuses: every special hero that was ever hired adds its term, its
/// passive effect value times its demigod factor unless the row says otherwise. Run at game start,
/// after the hire of a hero of rank G, X, Z or O, and after a Morrik level changes.
/// </summary>
public partial class ManagerHeroesPermanent
{
    /// <summary>
    /// These may be null during a rebuild: of the three, InitBonuses touches only _managerHeroes,
    /// and through a null-conditional call, so the bonuses can be built without a hero manager.
    /// </summary>
    public ManagerPlay? _managerPlay;
    public ManagerHeroes? _managerHeroes;
    public ManagerGold? _managerGold;

    /// <summary>
    /// Returns a reference to the field, not its value, which lets InitBonuses write
    /// row.Field(this) += and change the field in place. The instance is a parameter, so the static
    /// table is not bound to one component.
    /// </summary>
    private delegate ref float Field(ManagerHeroesPermanent p);

    /// <summary>One hero's term: added to its field once the hero has been hired.</summary>
    private sealed record Row(Field Field, int Hero, Func<ManagerHeroesPermanent, float> Value);

    /// <summary>The demigod factor times passive effect value k (times a multiplier).</summary>
    private static Row Passive(Field field, int hero, int k, float multiplier = 1f) =>
        new(field, hero, p => p.Factor(hero) * p.PassiveValue(k) * multiplier);

    /// <summary>The demigod factor times a constant.</summary>
    private static Row Fixed(Field field, int hero, float value) => new(field, hero, p => p.Factor(hero) * value);

    /// <summary>The terms, field by field in the order they are added.</summary>
    private static readonly Row[] Rows =
    [
        Fixed(p => ref p._bonusMaxLevel, 243, 1.0001f), Fixed(p => ref p._bonusMaxLevel, 355, 2.0001f),
        Passive(p => ref p._bonusPrecision, 296, 24), Passive(p => ref p._bonusPrecision, 346, 49), Passive(p => ref p._bonusPrecision, 391, 83),
        Passive(p => ref p._bonusDamage, 250, 7, Enums._dmgAllMultiplier), Passive(p => ref p._bonusDamage, 336, 44, Enums._dmgAllMultiplier),
        Passive(p => ref p._bonusDamage, 380, 74, Enums._dmgAllMultiplier),
        Passive(p => ref p._bonusDmgUpAdd, 339, 45),
        Passive(p => ref p._bonusDamageClick, 246, 3, Enums._dmgClickAllMultiplier), Passive(p => ref p._bonusDamageClick, 335, 43, Enums._dmgClickAllMultiplier),
        Passive(p => ref p._bonusBaseDmg, 255, 12, Enums._multiplierBaseDmg),
        Passive(p => ref p._bonusFinalDmg, 329, 38),
        Passive(p => ref p._bonusFinalDmgP, 318, 33), Passive(p => ref p._bonusFinalDmgP, 333, 41),
        Passive(p => ref p._bonusFinalDmgM, 317, 34), Passive(p => ref p._bonusFinalDmgM, 330, 37),
        Passive(p => ref p._bonusDmgP, 352, 53, Enums._dmgAllMultiplier),
        Passive(p => ref p._bonusDmgTrinity, 356, 57, Enums._dmgAllMultiplier), Passive(p => ref p._bonusDmgTrinity, 370, 67, Enums._dmgAllMultiplier),
        Passive(p => ref p._bonusAttackCooldown, 244, 1),
        Passive(p => ref p._bonusAttackCooldownMixed, 245, 2),
        Passive(p => ref p._bonusSoulChance, 345, 48),
        Passive(p => ref p._bonusSoulTimes, 347, 50), Passive(p => ref p._bonusSoulTimes, 383, 77), Passive(p => ref p._bonusSoulTimes, 401, 86),
        Passive(p => ref p._bonusCriticalChance, 298, 26),
        Passive(p => ref p._bonusCriticalTimes, 260, 15), Passive(p => ref p._bonusCriticalTimes, 324, 35),
        Passive(p => ref p._bonusGold, 325, 36), Passive(p => ref p._bonusGold, 375, 71),
        Passive(p => ref p._bonusEssence, 289, 23), Passive(p => ref p._bonusEssence, 351, 52),
        Passive(p => ref p._bonusRecovery, 288, 22),
        Passive(p => ref p._bonusDestroyer, 301, 28), Passive(p => ref p._bonusDestroyer, 310, 31),
        Passive(p => ref p._bonusDestroyerFinal, 444, 107),
        Passive(p => ref p._bonusStashUp, 258, 13), Passive(p => ref p._bonusStashUp, 344, 47), Passive(p => ref p._bonusStashUp, 374, 70),
        Passive(p => ref p._amplifyP, 252, 9), Passive(p => ref p._amplifyP, 267, 18), Passive(p => ref p._amplifyP, 445, 109),
        Passive(p => ref p._amplifyP, 448, 112),
        Passive(p => ref p._amplifyM, 249, 6), Passive(p => ref p._amplifyM, 259, 14), Passive(p => ref p._amplifyM, 265, 17),
        Passive(p => ref p._amplifyM, 281, 20), Passive(p => ref p._amplifyM, 446, 110), Passive(p => ref p._amplifyM, 447, 111),
        Passive(p => ref p._amplifyC, 254, 11),
        Passive(p => ref p._amplifyChaos, 253, 10), Passive(p => ref p._amplifyChaos, 261, 16),
        Passive(p => ref p._amplifyBossC, 297, 25),
        Passive(p => ref p._reduceMaxHp, 247, 4),
        Passive(p => ref p._bonusLuckChance, 331, 39),
        Passive(p => ref p._bonusLuckTimes, 311, 32), Passive(p => ref p._bonusLuckTimes, 334, 42), Passive(p => ref p._bonusLuckTimes, 430, 98),
        Passive(p => ref p._bonusLuckTimes, 431, 99),
        Passive(p => ref p._bonusBashChance, 278, 19),
        Passive(p => ref p._bonusBashChancePhysical, 441, 105),
        Passive(p => ref p._bonusBashChanceM, 438, 102),
        Passive(p => ref p._bonusBashChanceMixed, 442, 106),
        Passive(p => ref p._bonusBashChanceChaos, 443, 108),
        Passive(p => ref p._bonusBashChanceTrinity, 361, 62),
        Passive(p => ref p._bonusBashTimes, 360, 61),
        Fixed(p => ref p._bonusBashTimesP, 367, 0.03f),
        Passive(p => ref p._bonusBashTimesM, 379, 73),
        Passive(p => ref p._bonusBashTimesMixed, 332, 40),
        Passive(p => ref p._bonusBashTimesChaos, 378, 72),
        Passive(p => ref p._bonusBashTimesTrinity, 354, 55),
        Passive(p => ref p._deadlyTimes, 384, 78), Passive(p => ref p._deadlyTimes, 388, 80), Passive(p => ref p._deadlyTimes, 393, 84),
        Passive(p => ref p._deadlyTimes, 397, 85), Passive(p => ref p._deadlyTimes, 423, 95), Passive(p => ref p._deadlyTimes, 426, 96),
        Passive(p => ref p._deadlyTimes, 429, 97),
        Passive(p => ref p._bonusAdditionalDmg, 304, 30, Enums._additionalDmgAllMultiplier),
        Passive(p => ref p._bonusPenetration, 248, 5), Passive(p => ref p._bonusPenetration, 299, 27), Passive(p => ref p._bonusPenetration, 392, 82),
        Fixed(p => ref p._bonusTerror, 353, 0.025f), Fixed(p => ref p._bonusTerror, 355, 0.025f), Fixed(p => ref p._bonusTerror, 366, 0.04f),
        Fixed(p => ref p._bonusTerror, 368, 0.03f),
        Passive(p => ref p._absorb, 385, 79), Passive(p => ref p._absorb, 439, 103),
        Passive(p => ref p._bonusMinLevel, 353, 54),
        // A whole number of stages from the first demigod step, without the factor.
        new(p => ref p._bonusRebirthStage, 302, p => p.DemiGod(302) >= 1 ? 15f : p.PassiveValue(29)),
        Passive(p => ref p._bonusGoddess, 358, 58),
        // The goddess product adds hero 360's share only while it is owned.
        new(p => ref p._bonusGoddess, 360, p => p.HasGoddess ? p.Factor(360) * Enums._kameGoddess : 0f),
        new(p => ref p._bonusPieceFame, 349, p => p.DemiGod(349) >= 1 ? 2f : 1f),
        new(p => ref p._bonusDamageVemel, 359, p => p.Factor(359) * p.PassiveValue(60) * p.Morrik(359)),
        Passive(p => ref p._bonusAutoClickSpeed, 373, 69),
        Passive(p => ref p._bonusAutoClickChance, 382, 76),
        // Grows with every paid re-roll of the six random heroes.
        new(p => ref p._bonusMorrikOrb, 372, p => p.Factor(372) * p.RandomRerolls() * 0.01f * Enums._turtrogOrbDrop),
        Passive(p => ref p._bonusMorrikOrb, 421, 94),
        Passive(p => ref p._artifactDrop, 390, 81),
        Passive(p => ref p._jewelDropRuby, 405, 88),
        Passive(p => ref p._jewelDropTopaz, 409, 90),
        Passive(p => ref p._jewelDropSapphire, 408, 89),
        Passive(p => ref p._jewelDropEmerald, 412, 91),
        Passive(p => ref p._jewelDropAmethyst, 415, 92),
        Passive(p => ref p._click2Dmg, 440, 104),
        Passive(p => ref p._clickAutoDmg, 437, 101),
    ];

    /// <summary>Rebuilds every bonus (but the scene's deadly delay) from the stored hero data, the products and the re-roll counts.</summary>
    public void InitBonuses()
    {
        // Held until the method returns, so it spans the clearing and the adding. Without a hero
        // manager it is null, and using then has nothing to dispose.
        using var call = _managerHeroes?.RecordOf(nameof(ManagerHeroesPermanent));
        // The rows only add, so the old values have to go first. Without this, a second rebuild
        // would turn hero 353's 0.025 terror at factor 1 into 0.05.
        Clear();
        // The value is computed only for a hired hero, and rows that share a field add up: heroes
        // 353, 355, 366 and 368, all hired at factor 1, give _bonusTerror 0.025 + 0.025 + 0.04 +
        // 0.03 = 0.12. A hero may also stand in several rows, as 355 does for _bonusMaxLevel and
        // _bonusTerror; each is checked and added by itself.
        foreach (var row in Rows)
            if (Creature.GetDataCreature(row.Hero, Enums.DataCreature.CountHired) > 0) row.Field(this) += row.Value(this);
    }

    /// <summary>
    /// Zeroes all bonus fields except _deadlyDelay. A new field that gets a row must be listed here
    /// too, or its value would grow with each rebuild.
    /// </summary>
    private void Clear()
    {
        _bonusDamage = _bonusAdditionalDmg = _bonusDmgUpAdd = _bonusDmgUpAddClick = _bonusDamageVemel = _bonusDamageClick = 0f;
        _bonusBaseDmg = _bonusFinalDmg = _bonusFinalDmgP = _bonusFinalDmgM = _bonusFinalDmgC = _bonusFinalDmgLeader = 0f;
        _bonusFinalDmgSlot = _bonusDmgP = _bonusDmgM = _bonusDmgC = _bonusDmgTrinity = _bonusDmgHoly = 0f;
        _bonusAttackCooldown = _bonusAttackCooldownPhysical = _bonusAttackCooldownMagic = _bonusAttackCooldownMixed = _bonusAttackCooldownChaos = _bonusAttackCooldownTrinity = 0f;
        _bonusSoulChance = _bonusSoulTimes = _bonusCriticalChance = _bonusCriticalTimes = _amplifyP = _amplifyM = 0f;
        _amplifyChaos = _amplifyC = _amplifyBossM = _amplifyBossC = _reduceMaxHp = _bonusLuckChance = 0f;
        _bonusLuckTimes = _bonusBashChance = _bonusBashChancePhysical = _bonusBashChanceM = _bonusBashChanceMixed = _bonusBashChanceChaos = 0f;
        _bonusBashChanceTrinity = _bonusBashTimes = _bonusBashTimesP = _bonusBashTimesM = _bonusBashTimesMixed = _bonusBashTimesChaos = 0f;
        _bonusBashTimesTrinity = _bonusDouble = _bonusDoubleP = _bonusDoubleM = _bonusDoubleMixed = _bonusDoubleChaos = 0f;
        // _deadlyTimes is reset because rows fill it again. _deadlyDelay is left out on purpose of
        // the rebuild: no row could restore it, and DeadlyDelaySum reads it.
        _deadlyTimes = _bonusAutoClickChance = _bonusAutoClickSpeed = _bonusPenetration = _bonusPrecision = _bonusMaxLevel = 0f;
        _bonusMinLevel = _bonusMaxLevelVemel = _bonusMaxLevelP = _bonusMaxLevelM = _bonusPowerUp = _bonusLastHit = 0f;
        _bonusRecovery = _bonusRecoveryChaos = _bonusEvasion = _bonusTerror = _absorb = _bonusFame = 0f;
        _bonusLevelUpCost = _bonusSkillLearnCost = _bonusRebirthStage = _bonusDestroyer = _bonusDestroyerFinal = _bonusPieceFame = 0f;
        // Fields without a row, such as _itemDrop and _bonusToken, simply stay 0 after a rebuild;
        // a value written to them from elsewhere lasts only until the next one.
        _itemDrop = _bonusGold = _bonusEssence = _bonusStashUp = _bonusGoddess = _bonusMorrikOrb = 0f;
        _bonusToken = _artifactDrop = _jewelDropAll = _jewelDropRuby = _jewelDropTopaz = _jewelDropSapphire = 0f;
        _jewelDropEmerald = _jewelDropAmethyst = _click2Dmg = _clickAutoDmg = _doubleDelay = 0f;
    }

    /// <summary>
    /// Needed by the hire check of the first row already, so _dataCreature has to be set before
    /// InitBonuses is called; otherwise the exception names the missing field.
    /// </summary>
    private DataCreature Creature => _dataCreature ?? throw Unwired(nameof(_dataCreature));
    /// <summary>
    /// Among the rows only hero 360's reaches this, through HasGoddess, so _dataPlay is first
    /// needed once that hero has been hired.
    /// </summary>
    private DataPlay Play => _dataPlay ?? throw Unwired(nameof(_dataPlay));

    /// <summary>
    /// Taken from the stored hero data and not from a slot's view, so the hero need not be placed.
    /// It scales the whole term: hero 367's constant 0.03 at factor 2 adds 0.06.
    /// </summary>
    private float Factor(int hero) => Creature.GetDemiGodFactor(hero);
    /// <summary>
    /// Used as a threshold, not as a multiplier. Hero 302 gives passive value 29 at step 0 and a
    /// flat 15 stages from step 1 on; hero 349 gives 1, then 2.
    /// </summary>
    private int DemiGod(int hero) => Creature.GetDataCreature(hero, Enums.DataCreature.IsG);
    /// <summary>
    /// Multiplies hero 359's term directly, so level 0 gives nothing, while factor 1, passive value
    /// 0.1 and level 5 give 0.5. The product is stored in the field, which is why a level change
    /// calls for a rebuild.
    /// </summary>
    private int Morrik(int hero) => Creature.GetDataCreature(hero, Enums.DataCreature.CountMorrik);
    /// <summary>
    /// The index k is a position in the passive effect table, not a hero number, and it does not
    /// follow hero order: hero 317 uses 34 and hero 318 uses 33. Check the pair when adding a row.
    /// </summary>
    private float PassiveValue(int k) => SceneArray.At(Creature._arrayPassiveEffect, k);
    /// <summary>
    /// Hero 360 adds its share only when it is hired and the product count is above 0. Otherwise
    /// its row adds 0, and _bonusGoddess keeps just hero 358's part.
    /// </summary>
    private bool HasGoddess => Play.GetDataProductPurchased(Enums.ProductPurchased.Goddess) > 0;

    /// <summary>The re-roll counts of the six random heroes, as the random-hero store keeps them.</summary>
    private int RandomRerolls()
    {
        // Counts of 3, 0 and 2 with the rest at 0 total 5, which hero 372's row at factor 1 turns
        // into 5 × 0.01 = 0.05 times _turtrogOrbDrop. The total is read during the rebuild, so
        // later re-rolls show up at the next InitBonuses.
        int total = 0;
        // The key is the text followed by the index from 0, and a missing entry counts as 0. The
        // text has to match the stored key exactly, or the re-rolls would silently read as none.
        for (int i = 0; i < Enums._totalRandomHeroes; i++) total += World.Progress.GetInt("randomRandomize" + i, 0);
        return total;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so the properties above can use it on the
    /// right of ?? throw and still yield a non-null value.
    /// </summary>
    private static InvalidOperationException Unwired(string field) =>
        new($"ManagerHeroesPermanent.{field} is not set: the data holder wires it at start-up.");
}
