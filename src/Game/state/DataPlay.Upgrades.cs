/*
 * Holds the level of each upgrade kind in an array that runs parallel to UpgradeKeys, so the kind
 * number is at once the index of the key and of the level. LoadUpgrades fills the array from the
 * progress store, SetDataUpgrade changes store and memory together, and GetDataUpgrade answers
 * from memory alone. The item slot, altar and inventory counts of this class are built from those
 * levels. Inserting or removing a key in the middle would shift the later kinds onto other
 * players' saved keys, so the table has to change in step with Enums.Upgrade.
 */
namespace IdleBattle;

/// <summary>The stored level of every upgrade kind (progress store, one key per kind).</summary>
public partial class DataPlay
{
    /// <summary>Key of each upgrade kind, by kind number; entry 0 (no upgrade) has none.</summary>
    private static readonly string?[] UpgradeKeys =
    {
        null,
        "upgradeGoldBag", "upgradeHeroSlot", "upgradeFame", "upgradeGoldFinder", "upgradeDmgClick", "upgradeDmg",
        "shopGoldBag", "shopHeroSlot", "shopFame", "shopGoldFinder", "shopDmgClick", "shopDmg",
        "upgradeAmplifyP", "upgradeAmplifyM", "upgradeReduceMaxHp", "upgradeDmgM", "upgradeDmgP", "upgradeDmgC",
        "shopRecruitCount", "shopRebirthMember", "upgradeGoldStash", "upgradeItemSlot", "shopItemSlotCoin",
        "upgradeInventory", "shopInventoryCoin", "upgradeDetector", "shopDetectorCoin", "upgradeWarDrum",
        "upgradeAmplifyP2", "shopAmplifyMCoin", "upgradeAmplifyC", "shopAmplifyCCoin", "upgradeGoldStash3",
        "shopWarDrumCoin", "upgradeAmplifyChaos", "shopReduceMaxHp2", "upgradeBashChance", "upgradeBashTimes",
        "shopBashChanceCoin", "shopBashTimesCoin", "upgradeDouble", "shopDouble", "upgradeCriticalTimes",
        "shopCriticalTimes", "upgradeMaxLevel", "shopMaxLevel", "upgradeAntAnus", "upgradeBeeAnus",
        "upgradeBeetleAnus", "upgradeExtraClick", "shopExtraClick", "shopExtraClickSpeed",
        "upgradeSoulClickChance", "shopSoulClickChance", "medalRebirthStage", "medalMaxLevel", "medalBashChance",
        "medalBashTimes", "medalCriticalChance", "medalCriticalTimes", "shopRebirthStage", "medalAmplifyP",
        "medalAmplifyM", "medalAmplifyChaosGem", "medalAmplifyClick", "upgradeAnusGoldStash", "upgradeDoubleDelay",
        "shopDoubleDelay", "medalDoubleDelay", "medalAttackSpeed", "medalAnusBaseDmg", "shopAmplifyChaos",
        "upgradeSupporterSlot2", "shopSupporterSlot", "medalSupporterSlot", "upgradeClick2Dmg", "shopClick2Dmg",
        "medalClick2Dmg", "upgradePenetration", "shopPenetration", "medalPenetration", "medalInventory",
        "medalLevelUpCost", "medalMaxHp", "shopLevelUpCost", "shopSkillLearnCost", "medalSkillLearnCost",
        "medalRecruitCount", "essenceChance", "essencePowerUp", "essenceMaxLevel", "essencePenetration",
        "essenceMaxHp", "essenceExtra", "essenceLastHit", "essenceAmplifyP", "essenceAmplifyM", "essenceFinalP",
        "essenceFinalM", "essenceFinalC", "essenceSoulTimes", "essenceAttacked", "medalAltarFactor",
        "essenceAltar", "essencePrecision", "essenceClick2Dmg", "essenceDmgAdd", "essenceDmgAdd2",
        "essenceDestroyer", "essenceRebirthStage", "essenceGold", "upgradeInvasion", "upgradeAnusPenetration",
        "upgradeAnusInvasion", "medalAnusGold", "shopAnusItem", "shopLuckChance", "medalLuckChance",
        "essenceLuckTimes", "upgradeAnusLuckChance", "upgradeAnusLuckTimes", "essenceFinalDmg",
        "shopFinalDmgSlot", "medalFinalDmgLeader", "essenceFinalDmgSlot", "essenceFinalDmgLeader", "pieceChance",
        "pieceDmgUp", "pieceFinalDmgLeader", "piecePowerUp", "pieceLastHit", "pieceDestroyer2",
        "shopAnusDestroyer2", "essenceAmplifyChaos", "pieceAmplifyChaos", "pieceRecruitCount", "pieceTerror",
        "piecePenetration", "piecePrecision", "pieceFame", "medalFame", "essenceFame", "medalAltar",
        "medalDmgUpAdd", "essenceRecruitCount", "shopAddDmg", "shopInvaderHp", "shopAnusMaxHp",
        "upgradeAnusPrecision", "pieceAbsorb", "pieceAmplifyP", "pieceAmplifyM", "pieceAmplifyC",
        "upgradeAnusFinalDmg", "upgradeAnusGold", "pieceOrbDrop", "pieceRebirthStage", "pieceOrbDropMorrik",
        "pieceAnusPenetration", "pieceAnusDestroyer", "upgradeAnus1", "upgradeAnus2", "upgradeAnus3",
        "upgradeAnus4", "upgradeAnus5", "pieceUpg21", "pieceUpg22", "pieceUpg23", "pieceUpg24", "pieceUpg25",
        "pieceUpg26", "pieceUpg27", "eJewelDropAll", "cJewelDropRuby", "cJewelDropSapphire",
        "cJewelDropAmethyst", "cArtifact", "uCoin42", "uCoin43", "uCoin44", "uCoin45", "uCoin46", "uCoin47",
        "uCoin48", "uMedal28", "uMedal29", "uMedal30", "uMedal31", "uMedal32", "uMedal33", "uMedal34",
        "essence30", "essence31", "essence32", "essence33", "essence34r", "pieceUpg28", "pieceUpg29",
        "pieceUpg30", "pieceUpg31", "pieceUpg32", "pieceUpg33", "pieceUpg34",
    };

    // ---- per-level upgrade prices, set by the scene: entry L is the price of level L + 1 ----
    public int[] _arrayUpgradePriceSlot1 = [], _arrayUpgradePriceSlot2 = [], _arrayUpgradePriceRebirthCount = [];
    /// <summary>
    /// Levels of ItemSlot and ItemSlotCoin are priced from separate tables but add up in
    /// CountItemSlotHero: levels 2 and 1 give a hero 3 open slots. InventoryCoin levels likewise
    /// add to CountItemSlotInventory.
    /// </summary>
    public int[] _arrayUpgradePriceItemSlot = [], _arrayUpgradePriceItemSlotCoin = [], _arrayUpgradePriceInventoryCoin = [];
    public int[] _arrayUpgradePriceWarDrumCoin = [], _arrayUpgradePriceSkullCoin = [], _arrayUpgradePriceBashChanceCoin = [];
    public int[] _arrayUpgradePriceBashTimesCoin = [], _arrayUpgradePriceDoubleCoin = [], _arrayUpgradePriceCriticalTimesCoin = [];
    /// <summary>
    /// These tables start as empty arrays rather than null, so reading Length is fine before the
    /// scene has set them, but indexing them then throws.
    /// </summary>
    public int[] _arrayUpgradePriceMaxLevel = [], _arrayUpgradePriceMaxLevelCoin = [], _arrayUpgradePriceExtraClickCoin = [];
    public int[] _arrayUpgradePriceExtraClickSpeedCoin = [], _arrayUpgradePriceSoulClickChanceCoin = [], _arrayUpgradePriceRebirthStageCoin = [];
    public int[] _arrayUpgradePriceDoubleDelayCoin = [], _arrayUpgradePriceAmplifyChaosCoin = [], _arrayUpgradePriceSupporterSlotCoin = [];
    public int[] _arrayUpgradePriceClick2DmgCoin = [], _arrayCoinPricePenetration = [], _arrayCoinPriceLevelUpCost = [];
    /// <summary>
    /// The index is the level held before buying: at level 0 the price is entry 0, at level 4 it is
    /// entry 4. A caller has to check the level against Length first, because SetDataUpgrade knows
    /// no upper limit.
    /// </summary>
    public int[] _arrayCoinPriceSkillLearnCost = [], _arrayMedalPriceRebirthStage = [], _arrayMedalPriceMaxLevel = [];
    public int[] _arrayMedalPriceBashChance = [], _arrayMedalPriceBashTimes = [], _arrayMedalPriceCriticalChance = [];
    public int[] _arrayMedalPriceCriticalTimes = [], _arrayMedalPriceAmplifyP = [], _arrayMedalPriceAmplifyM = [];
    public int[] _arrayMedalPriceAmplifyChaosGem = [], _arrayMedalPriceAmplifyClick = [], _arrayMedalDoubleDelay = [];
    public int[] _arrayMedalAttackSpeed = [], _arrayMedalSupporterSlot = [], _arrayMedalPriceClick2Dmg = [];
    /// <summary>
    /// A level bought from _arrayMedalPriceInventory adds one place in CountItemSlotInventory, on
    /// top of the two other inventory upgrades.
    /// </summary>
    public int[] _arrayMedalPricePenetration = [], _arrayMedalPriceInventory = [], _arrayMedalPriceLevelUpCost = [];
    public int[] _arrayMedalPriceMaxHp = [], _arrayMedalPriceSkillLearnCost = [];

    /// <summary>Upgrade levels by kind number (entry 0 unused).</summary>
    private readonly int[] _upgradeLevels = new int[UpgradeKeys.Length];

    /// <summary>
    /// Both bounds are needed: kind 0 has a null key, and a number at or past the table's length
    /// has neither key nor level. The null-forgiving key lookups in this class rely on the lower
    /// bound.
    /// </summary>
    private static bool IsUpgradeKind(Enums.Upgrade type) => type > Enums.Upgrade.Nothing && (int)type < UpgradeKeys.Length;

    /// <summary>Stores an upgrade level (never below 0) under its key and in memory; no flush.</summary>
    public void SetDataUpgrade(Enums.Upgrade type, int value)
    {
        // An unknown kind is dropped silently, so a caller gets no sign that nothing was saved.
        if (!IsUpgradeKind(type)) return;
        // The floor is applied once, before both writes, so store and memory agree: setting -3
        // saves 0 and keeps 0.
        int level = Math.Max(value, 0);
        // The key is written before the array; if the store throws, memory still holds the former
        // level.
        Progress.SetInt(UpgradeKeys[(int)type]!, level);
        _upgradeLevels[(int)type] = level;
    }

    /// <summary>The level of an upgrade kind; 0 for no upgrade or a number outside the kinds.</summary>
    public int GetDataUpgrade(Enums.Upgrade type) => IsUpgradeKind(type) ? _upgradeLevels[(int)type] : 0;

    /// <summary>Reads every upgrade level from its key (default 0), unlimited.</summary>
    private void LoadUpgrades()
    {
        // Starts at 1 because entry 0 has no key to read. Levels come in as stored, without the
        // floor that SetDataUpgrade applies, and a missing key gives level 0, so loading again
        // also clears levels whose keys are gone.
        for (int kind = 1; kind < UpgradeKeys.Length; kind++)
            _upgradeLevels[kind] = Progress.GetInt(UpgradeKeys[kind]!, 0);
    }
}
