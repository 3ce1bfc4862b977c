/*
 * Tells the highest level of each upgrade kind and changes some of those maxima as stages are
 * cleared. Each maximum is a field of its own, set by name from the scene, and MaxField is the
 * single map from a kind to its field. Because MaxField returns a reference, LevelMax reads
 * through it and ExtendUpgradeLevels writes through it, so the next IsMaxLevel call sees a changed
 * maximum. The public queries test IsKind first and give 0 or false for a number outside the
 * kinds. ExtendUpgradeLevels must run after the scene values are in place, or they would overwrite
 * its work.
 */
using IdleBattle.Engine;
using U = IdleBattle.Enums.Upgrade;

namespace IdleBattle;

/// <summary>
/// The upgrade shop's rules: 203 kinds of permanent upgrade, each bought a level at a time in one of five
/// currencies. It keeps no state of its own: levels live in the play store, maximum levels and price
/// parameters are the scene's values (scene/ManagerUpgrade.json), and only the stage-driven maxima change.
/// </summary>
public partial class ManagerUpgrade : Component
{
    /// <summary>
    /// These references are filled from outside through [Wired]. The null! only quiets the
    /// compiler: they are null until the wiring has run, so a constructor or field initialiser
    /// cannot use them.
    /// </summary>
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataString _dataString = null!;
    [Wired] public ManagerGold _managerGold = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerItems _managerItems = null!;
    [Wired] public ManagerSlot _managerSlot = null!;

    /// <summary>A rebirth-stage question loop runs; a second rebirth-stage purchase waits for it.</summary>
    public bool _isBusy;

    // ---- maximum level of each kind, by the field names the scene sets ----
    public int _levelMaxGoldBag, _levelMaxHeroSlot, _levelMaxHeroFame, _levelMaxGoldFinder, _levelMaxBuffDmgClick, _levelMaxBuffDmg;
    /// <summary>
    /// The field names are the link to the scene's values, so renaming one means renaming its scene
    /// entry too. An int that is never set stays 0, and with a maximum of 0 IsMaxLevel is already
    /// true at level 0: the kind counts as finished before its first purchase.
    /// </summary>
    public int _levelMaxGoldBag2, _levelMaxHeroSlot2, _levelMaxHeroFame2, _levelMaxGoldFinder2, _levelMaxBuffDmgClick2;
    public int _levelMaxBuffDmg2, _levelMaxAmplifyP, _levelMaxAmplifyM, _levelMaxReduceMaxHp, _levelMaxDmgM, _levelMaxDmgP;
    public int _levelMaxDmgC, _levelMaxRecruitCount, _levelMaxRebirthMember, _levelMaxGoldStash, _levelMaxItemSlot, _levelMaxItemSlotCoin;
    public int _levelMaxInventory, _levelMaxInventoryCoin, _levelMaxDetector, _levelMaxDetectorCoin, _levelMaxWarDrum;
    /// <summary>
    /// Some names here differ from the kinds they serve: _levelMaxAmplifyMCoin bounds AmplifyM2,
    /// _levelMaxAmplifyCCoin bounds AmplifyC2 and _levelMaxGoldStash3 bounds GoldStash2. Follow
    /// MaxField, not the spelling, when looking for the field of a kind.
    /// </summary>
    public int _levelMaxAmplifyP2, _levelMaxAmplifyMCoin, _levelMaxAmplifyC, _levelMaxAmplifyCCoin, _levelMaxGoldStash3;
    public int _levelMaxWarDrum2Coin, _levelMaxAmplifyChaos, _levelMaxReduceMaxHp2, _levelMaxBashChance, _levelMaxBashTimes;
    public int _levelMaxBashChanceCoin, _levelMaxBashTimesCoin, _levelMaxDouble, _levelMaxDoubleCoin, _levelMaxCriticalTimes;
    public int _levelMaxCriticalTimesCoin, _levelMaxMaxLevel, _levelMaxMaxLevelCoin, _levelMaxAntAnus, _levelMaxBeeAnus;
    /// <summary>
    /// _levelMaxSoulClickChance is the maximum of SoulChance; the coin version of that kind has its
    /// own field, _levelMaxSoulChanceCoin.
    /// </summary>
    public int _levelMaxBeetleAnus, _levelMaxExtraClick, _levelMaxExtraClickCoin, _levelMaxExtraClickSpeedCoin, _levelMaxSoulClickChance;
    public int _levelMaxSoulChanceCoin, _levelMaxMedalRebirthStage, _levelMaxMedalMaxLevel, _levelMaxMedalBashChance;
    /// <summary>
    /// _levelMaxMedalBashTimes is one of the six fields that ExtendUpgradeLevels can overwrite. Its
    /// scene value holds until a cleared stage of 700 is passed in, and is 20 from then on.
    /// </summary>
    public int _levelMaxMedalBashTimes, _levelMaxMedalCriticalChance, _levelMaxMedalCriticalTimes, _levelMaxCoinRebirthStage;
    public int _levelMaxMedalAmplifyP, _levelMaxMedalAmplifyM, _levelMaxMedalAmplifyChaosGem, _levelMaxMedalAmplifyClick;
    /// <summary>
    /// The words are in another order than in the enum: _levelMaxGoldStashAnus belongs to
    /// AnusGoldStash and _levelMaxMedalDoubleDelay to DoubleDelayMedal.
    /// </summary>
    public int _levelMaxGoldStashAnus, _levelMaxDoubleDelayGold, _levelMaxDoubleDelayCoin, _levelMaxMedalDoubleDelay;
    public int _levelMaxMedalAttackSpeed, _levelMaxMedalAnusBaseDamage, _levelMaxAmplifyChaosCoin, _levelMaxSupporterSlot;
    public int _levelMaxSupporterSlotCoin, _levelMaxMedalSupporterSlot, _levelMaxClick2Dmg, _levelMaxClick2DmgCoin, _levelMaxMedalClick2Dmg;
    public int _levelMaxPenetration, _levelMaxCoinPenetration, _levelMaxMedalPenetration, _levelMaxMedalInventory, _levelMaxMedalLevelUpCost;
    public int _levelMaxMedalMaxHp, _levelMaxCoinLevelUpCost, _levelMaxCoinSkillLearnCost, _levelMaxMedalSkillLearnCost;
    public int _levelMaxMedalRecruitCount, _levelMaxEssenceChance, _levelMaxEssencePowerUp, _levelMaxEssenceMaxLevel;
    public int _levelMaxEssencePenetration, _levelMaxEssenceMaxHp, _levelMaxEssenceExtra, _levelMaxEssenceLastHit, _levelMaxEssenceAmplifyP;
    public int _levelMaxEssenceAmplifyM, _levelMaxEssenceFinalP, _levelMaxEssenceFinalM, _levelMaxEssenceFinalC, _levelMaxEssenceSoulTimes;
    public int _levelMaxEssenceAttacked, _levelMaxMedalAltarFactor, _levelMaxEssenceAltar, _levelMaxEssencePrecision;
    public int _levelMaxEssenceClick2Dmg, _levelMaxEssenceDmgAdd, _levelMaxEssenceDmgAdd2, _levelMaxEssenceDestroyer;
    /// <summary>
    /// _levelMaxGoldAnusPenetration and _levelMaxGoldAnusInvasion belong to AnusPenetration and
    /// AnusInvasion. CoinAnusPenetration is a different kind with a field of its own.
    /// </summary>
    public int _levelMaxEssenceRebirthStage, _levelMaxEssenceGold, _levelMaxInvasion, _levelMaxGoldAnusPenetration, _levelMaxGoldAnusInvasion;
    public int _levelMaxMedalAnusGold, _levelMaxCoinAnusPenetration, _levelMaxCoinLuckChance, _levelMaxMedalLuckChance;
    public int _levelMaxEssenceLuckTimes, _levelMaxGoldAnusLuckChance, _levelMaxGoldAnusLuckTimes, _levelMaxEssenceFinalDmg;
    public int _levelMaxCoinFinalDmgSlot, _levelMaxMedalFinalDmgLeader, _levelMaxEssenceFinalDmgSlot, _levelMaxEssenceFinalDmgLeader;
    public int _levelMaxPieceChance, _levelMaxPieceDmgUp, _levelMaxPieceFinalDmgLeader, _levelMaxPiecePowerUp, _levelMaxPieceLastHit;
    public int _levelMaxPieceDestroyer2, _levelMaxCoinAnusDestroyer2, _levelMaxEssenceAmplifyChaos, _levelMaxPieceAmplifyChaos;
    /// <summary>
    /// _lavelMaxPiecePenetration is spelled with an "a", and that exact name is what MaxField uses
    /// and what ties the field to its scene value. A rename has to cover all of these places
    /// together.
    /// </summary>
    public int _levelMaxPieceRecruitCount, _levelMaxPieceTerror, _lavelMaxPiecePenetration, _levelMaxPiecePrecision, _levelMaxPieceFame;
    public int _levelMaxMedalFame, _levelMaxEssenceFame, _levelMaxMedalAltar, _levelMaxMedalDmgUpAdd, _levelMaxEssenceRecruitCount;
    public int _levelMaxCoinAddDmg, _levelMaxCoinInvaderHp, _levelMaxCoinAnusMaxHp, _levelMaxGoldAnusPrecision, _levelMaxPieceAbsorb;
    public int _levelMaxPieceAmplifyP, _levelMaxPieceAmplifyM, _levelMaxPieceAmplifyC, _levelMaxGoldAnusFinalDmg, _levelMaxGoldAnusGold;
    public int _levelMaxPieceOrbDrop, _levelMaxPieceRebirthStage, _levelMaxPieceOrbDropMorrik, _levelMaxPieceAnusPenetration;
    public int _levelMaxPieceAnusDestroyer, _levelMaxGoldAnus1, _levelMaxGoldAnus2, _levelMaxGoldAnus3, _levelMaxGoldAnus4;
    public int _levelMaxGoldAnus5, _levelMaxPiece21, _levelMaxPiece22, _levelMaxPiece23, _levelMaxPiece24, _levelMaxPiece25;
    public int _levelMaxPiece26, _levelMaxPiece27, _levelMaxEJewelDropAll, _levelMaxCJewelDropRuby, _levelMaxCJewelDropSapphire;
    public int _levelMaxCJewelDropAmethyst, _levelMaxCoin41, _levelMaxCoin42, _levelMaxCoin43, _levelMaxCoin44, _levelMaxCoin45;
    public int _levelMaxCoin46, _levelMaxCoin47, _levelMaxCoin48, _levelMaxMedal28, _levelMaxMedal29, _levelMaxMedal30;
    public int _levelMaxMedal31, _levelMaxMedal32, _levelMaxMedal33, _levelMaxMedal34, _levelMaxEssence30, _levelMaxEssence31;
    public int _levelMaxEssence32, _levelMaxEssence33, _levelMaxEssence34, _levelMaxPiece28, _levelMaxPiece29, _levelMaxPiece30;
    public int _levelMaxPiece31, _levelMaxPiece32, _levelMaxPiece33, _levelMaxPiece34;

    /// <summary>
    /// Reads the field at each use, so it follows _dataPlay once the wiring has set it.
    /// </summary>
    private DataPlay Play => _dataPlay;

    /// <summary>A kind of the catalogue (1 to 203), not Nothing or a number outside the kinds.</summary>
    public static bool IsKind(Enums.Upgrade upgrade) => upgrade > U.Nothing && upgrade <= U.P34;

    /// <summary>True when the level has reached the kind's maximum (or passed it); false for a number outside the kinds.</summary>
    public bool IsMaxLevel(Enums.Upgrade upgrade, int level) => IsKind(upgrade) && level >= LevelMax(upgrade);

    /// <summary>The kind's maximum level: the one field that bounds both the maximum test and a purchase.</summary>
    public int LevelMax(Enums.Upgrade upgrade) => IsKind(upgrade) ? MaxField(upgrade) : 0;

    /// <summary>
    /// Sets the stage-driven maxima from the best cleared stage: each threshold reached overwrites its field,
    /// in order, and the steps stop at the first threshold not reached. Below 250 the scene values stand.
    /// </summary>
    public void ExtendUpgradeLevels(int clearedStageMax)
    {
        // With 420 cleared, the entries for 250, 300, 350 and 400 apply and the one for 450 ends
        // the loop. GoldBag is written twice, first 200 and then 225, and stays at 225; GoldStash
        // ends at 225 and GoldStash2 at 250.
        foreach (var (stage, kind, max) in StageMaxima)
        {
            // A stage equal to the threshold counts as reached: 250 passes, 249 returns at once.
            // Leaving here relies on StageMaxima being in ascending order, since an entry with too
            // high a stage would hide those after it. Fields named only by later entries keep
            // their present values; they are not set back to the scene's.
            if (clearedStageMax < stage) return;
            // Assigns through the returned reference, so the field itself changes and not a copy.
            // The values are absolute and not increments, so a second call with the same stage
            // leaves the same maxima.
            MaxField(kind) = max;
        }
    }

    /// <summary>
    /// Stages must ascend down the list, and the maxima of one kind must rise with them, because
    /// the last write wins. GoldBag gets 200, 225 and 250 at stages 250, 400 and 550; GoldStash
    /// gets 225, 250 and 275 at 300, 450 and 600; GoldStash2 gets 250, 275 and 300 at 350, 500 and
    /// 650. The last three kinds have one entry each. The list is static and shared, while the
    /// fields it changes belong to one instance.
    /// </summary>
    private static readonly (int Stage, Enums.Upgrade Kind, int Max)[] StageMaxima =
    {
        (250, U.GoldBag, 200), (300, U.GoldStash, 225), (350, U.GoldStash2, 250), (400, U.GoldBag, 225), (450, U.GoldStash, 250),
        (500, U.GoldStash2, 275), (550, U.GoldBag, 250), (600, U.GoldStash, 275), (650, U.GoldStash2, 300),
        (700, U.MedalBashTimes, 20), (1000, U.PieceAmplifyChaos, 16), (1250, U.PiecePrecision, 18),
    };

    /// <summary>
    /// Returning a reference lets one switch serve both reading and writing. The maxima must
    /// therefore stay fields, as an ordinary property cannot be returned by reference. A new kind
    /// needs a field and a case here, and IsKind needs a higher bound if the kind comes after P34.
    /// </summary>
    private ref int MaxField(Enums.Upgrade upgrade)
    {
        // Each case names a field of its own. A case that named the field of another kind would
        // still compile, and would tie the two maxima together, so check both halves of a line
        // when adding or moving one.
        switch (upgrade)
        {
            case U.GoldBag: return ref _levelMaxGoldBag;
            case U.HeroSlot: return ref _levelMaxHeroSlot;
            case U.HeroFame: return ref _levelMaxHeroFame;
            case U.GoldFinder: return ref _levelMaxGoldFinder;
            case U.BuffDmgClick: return ref _levelMaxBuffDmgClick;
            case U.BuffDmg: return ref _levelMaxBuffDmg;
            case U.GoldBag2: return ref _levelMaxGoldBag2;
            case U.HeroSlot2: return ref _levelMaxHeroSlot2;
            case U.HeroFame2: return ref _levelMaxHeroFame2;
            case U.GoldFinder2: return ref _levelMaxGoldFinder2;
            case U.BuffDmgClick2: return ref _levelMaxBuffDmgClick2;
            case U.BuffDmg2: return ref _levelMaxBuffDmg2;
            case U.AmplifyP: return ref _levelMaxAmplifyP;
            case U.AmplifyM: return ref _levelMaxAmplifyM;
            case U.ReduceMaxHp: return ref _levelMaxReduceMaxHp;
            case U.DmgM: return ref _levelMaxDmgM;
            case U.DmgP: return ref _levelMaxDmgP;
            case U.DmgC: return ref _levelMaxDmgC;
            case U.RecruitCount: return ref _levelMaxRecruitCount;
            case U.RebirthMember: return ref _levelMaxRebirthMember;
            // GoldStash shares its recompute row with GoldBag, GoldBag2, GoldStash2 and
            // AnusGoldStash, but each of them is bounded separately, so reaching the maximum of
            // one leaves the others open.
            case U.GoldStash: return ref _levelMaxGoldStash;
            case U.ItemSlot: return ref _levelMaxItemSlot;
            case U.ItemSlotCoin: return ref _levelMaxItemSlotCoin;
            case U.Inventory: return ref _levelMaxInventory;
            case U.InventoryCoin: return ref _levelMaxInventoryCoin;
            case U.Detector: return ref _levelMaxDetector;
            case U.DetectorCoin: return ref _levelMaxDetectorCoin;
            case U.WarDrum: return ref _levelMaxWarDrum;
            // AmpliftP2 is the enum's own spelling, while the field is spelled with AmplifyP2; a
            // search for one does not find the other.
            case U.AmpliftP2: return ref _levelMaxAmplifyP2;
            case U.AmplifyM2: return ref _levelMaxAmplifyMCoin;
            case U.AmplifyC: return ref _levelMaxAmplifyC;
            case U.AmplifyC2: return ref _levelMaxAmplifyCCoin;
            // The stage-driven maxima of GoldStash2 land in this field: with 500 cleared,
            // _levelMaxGoldStash3 becomes 275.
            case U.GoldStash2: return ref _levelMaxGoldStash3;
            case U.WarDrum2: return ref _levelMaxWarDrum2Coin;
            // ChaosGem is bounded by _levelMaxAmplifyChaos. MedalAmplifyChaosGem,
            // AmplifyChaosCoin, EssenceAmplifyChaos and PieceAmplifyChaos renew the same hero sum
            // when bought, yet have maxima of their own.
            case U.ChaosGem: return ref _levelMaxAmplifyChaos;
            case U.ReduceMaxHp2: return ref _levelMaxReduceMaxHp2;
            case U.BashChance: return ref _levelMaxBashChance;
            case U.BashTimes: return ref _levelMaxBashTimes;
            case U.BashChanceCoin: return ref _levelMaxBashChanceCoin;
            case U.BashTimesCoin: return ref _levelMaxBashTimesCoin;
            case U.Double: return ref _levelMaxDouble;
            case U.DoubleCoin: return ref _levelMaxDoubleCoin;
            case U.CriticalTimes: return ref _levelMaxCriticalTimes;
            case U.CriticalTimesCoin: return ref _levelMaxCriticalTimesCoin;
            case U.MaxLevel: return ref _levelMaxMaxLevel;
            case U.MaxLevelCoin: return ref _levelMaxMaxLevelCoin;
            case U.AntAnus: return ref _levelMaxAntAnus;
            case U.BeeAnus: return ref _levelMaxBeeAnus;
            case U.BeetleAnus: return ref _levelMaxBeetleAnus;
            case U.ExtraClick: return ref _levelMaxExtraClick;
            case U.ExtraClickCoin: return ref _levelMaxExtraClickCoin;
            case U.ExtraClickSpeedCoin: return ref _levelMaxExtraClickSpeedCoin;
            case U.SoulChance: return ref _levelMaxSoulClickChance;
            case U.SoulChanceCoin: return ref _levelMaxSoulChanceCoin;
            case U.MedalRebirthStage: return ref _levelMaxMedalRebirthStage;
            case U.MedalMaxLevel: return ref _levelMaxMedalMaxLevel;
            case U.MedalBashChance: return ref _levelMaxMedalBashChance;
            case U.MedalBashTimes: return ref _levelMaxMedalBashTimes;
            case U.MedalCriticalChance: return ref _levelMaxMedalCriticalChance;
            case U.MedalCriticalTimes: return ref _levelMaxMedalCriticalTimes;
            case U.CoinRebirthStage: return ref _levelMaxCoinRebirthStage;
            case U.MedalAmplifyP: return ref _levelMaxMedalAmplifyP;
            case U.MedalAmplifyM: return ref _levelMaxMedalAmplifyM;
            case U.MedalAmplifyChaosGem: return ref _levelMaxMedalAmplifyChaosGem;
            case U.MedalAmplifyClick: return ref _levelMaxMedalAmplifyClick;
            case U.AnusGoldStash: return ref _levelMaxGoldStashAnus;
            case U.DoubleDelayGold: return ref _levelMaxDoubleDelayGold;
            case U.DoubleDelayCoin: return ref _levelMaxDoubleDelayCoin;
            case U.DoubleDelayMedal: return ref _levelMaxMedalDoubleDelay;
            case U.MedalAttackSpeed: return ref _levelMaxMedalAttackSpeed;
            case U.MedalAnusBaseDmg: return ref _levelMaxMedalAnusBaseDamage;
            case U.AmplifyChaosCoin: return ref _levelMaxAmplifyChaosCoin;
            case U.SupporterSlot: return ref _levelMaxSupporterSlot;
            // The currency word changes place between kind and field here: CoinSupporterSlot uses
            // _levelMaxSupporterSlotCoin, and Click2DmgMedal below uses _levelMaxMedalClick2Dmg.
            case U.CoinSupporterSlot: return ref _levelMaxSupporterSlotCoin;
            case U.MedalSupporterSlot: return ref _levelMaxMedalSupporterSlot;
            case U.Click2Dmg: return ref _levelMaxClick2Dmg;
            case U.Click2DmgCoin: return ref _levelMaxClick2DmgCoin;
            case U.Click2DmgMedal: return ref _levelMaxMedalClick2Dmg;
            case U.Penetration: return ref _levelMaxPenetration;
            case U.CoinPenetration: return ref _levelMaxCoinPenetration;
            case U.MedalPenetration: return ref _levelMaxMedalPenetration;
            case U.MedalInventory: return ref _levelMaxMedalInventory;
            case U.MedalLevelUpCost: return ref _levelMaxMedalLevelUpCost;
            case U.MedalMaxHp: return ref _levelMaxMedalMaxHp;
            case U.CoinLevelUpCost: return ref _levelMaxCoinLevelUpCost;
            case U.CoinSkillLearnCost: return ref _levelMaxCoinSkillLearnCost;
            case U.MedalSkillLearnCost: return ref _levelMaxMedalSkillLearnCost;
            case U.MedalRecruitCount: return ref _levelMaxMedalRecruitCount;
            case U.EssenceChance: return ref _levelMaxEssenceChance;
            case U.EssencePowerUp: return ref _levelMaxEssencePowerUp;
            case U.EssenceMaxLevel: return ref _levelMaxEssenceMaxLevel;
            case U.EssencePenetration: return ref _levelMaxEssencePenetration;
            case U.EssenceMaxHp: return ref _levelMaxEssenceMaxHp;
            case U.EssenceExtra: return ref _levelMaxEssenceExtra;
            case U.EssenceLastHit: return ref _levelMaxEssenceLastHit;
            case U.EssenceAmplifyP: return ref _levelMaxEssenceAmplifyP;
            case U.EssenceAmplifyM: return ref _levelMaxEssenceAmplifyM;
            case U.EssenceFinalP: return ref _levelMaxEssenceFinalP;
            case U.EssenceFinalM: return ref _levelMaxEssenceFinalM;
            case U.EssenceFinalC: return ref _levelMaxEssenceFinalC;
            case U.EssenceSoulTimes: return ref _levelMaxEssenceSoulTimes;
            case U.EssenceAttacked: return ref _levelMaxEssenceAttacked;
            case U.MedalAltarFactor: return ref _levelMaxMedalAltarFactor;
            case U.EssenceAltar: return ref _levelMaxEssenceAltar;
            case U.EssencePrecision: return ref _levelMaxEssencePrecision;
            case U.EssenceClick2Dmg: return ref _levelMaxEssenceClick2Dmg;
            case U.EssenceDmgAdd: return ref _levelMaxEssenceDmgAdd;
            case U.EssenceDmgAdd2: return ref _levelMaxEssenceDmgAdd2;
            case U.EssenceDestroyer: return ref _levelMaxEssenceDestroyer;
            case U.EssenceRebirthStage: return ref _levelMaxEssenceRebirthStage;
            case U.EssenceGold: return ref _levelMaxEssenceGold;
            case U.Invasion: return ref _levelMaxInvasion;
            case U.AnusPenetration: return ref _levelMaxGoldAnusPenetration;
            case U.AnusInvasion: return ref _levelMaxGoldAnusInvasion;
            case U.MedalAnusGold: return ref _levelMaxMedalAnusGold;
            case U.CoinAnusPenetration: return ref _levelMaxCoinAnusPenetration;
            // The five luck kinds end in their currency while their fields start with it, as in
            // LuckChanceCoin and _levelMaxCoinLuckChance. For LuckChanceGold and LuckTimesGold the
            // field says GoldAnus instead of Gold.
            case U.LuckChanceCoin: return ref _levelMaxCoinLuckChance;
            case U.LuckChanceMedal: return ref _levelMaxMedalLuckChance;
            case U.LuckTimesEssence: return ref _levelMaxEssenceLuckTimes;
            case U.LuckChanceGold: return ref _levelMaxGoldAnusLuckChance;
            case U.LuckTimesGold: return ref _levelMaxGoldAnusLuckTimes;
            case U.EssenceFinalDmg: return ref _levelMaxEssenceFinalDmg;
            case U.CoinFinalDmgSlot: return ref _levelMaxCoinFinalDmgSlot;
            case U.MedalFinalDmgLeader: return ref _levelMaxMedalFinalDmgLeader;
            case U.EssenceFinalDmgSlot: return ref _levelMaxEssenceFinalDmgSlot;
            case U.EssenceFinalDmgLeader: return ref _levelMaxEssenceFinalDmgLeader;
            case U.PieceChance: return ref _levelMaxPieceChance;
            case U.PieceDmgUp: return ref _levelMaxPieceDmgUp;
            case U.PieceFinalDmgLeader: return ref _levelMaxPieceFinalDmgLeader;
            case U.PiecePowerUp: return ref _levelMaxPiecePowerUp;
            case U.PieceLastHit: return ref _levelMaxPieceLastHit;
            case U.PieceDestroyer2: return ref _levelMaxPieceDestroyer2;
            case U.CoinAnusDestroyer2: return ref _levelMaxCoinAnusDestroyer2;
            case U.EssenceAmplifyChaos: return ref _levelMaxEssenceAmplifyChaos;
            // Overwritten with 16 once stage 1000 is cleared; below that the scene value holds.
            case U.PieceAmplifyChaos: return ref _levelMaxPieceAmplifyChaos;
            case U.PieceRecruitCount: return ref _levelMaxPieceRecruitCount;
            case U.PieceTerror: return ref _levelMaxPieceTerror;
            case U.PiecePenetration: return ref _lavelMaxPiecePenetration;
            // The last of the stage-driven maxima: it becomes 18 at stage 1250, and no later stage
            // changes anything further.
            case U.PiecePrecision: return ref _levelMaxPiecePrecision;
            case U.PieceFame: return ref _levelMaxPieceFame;
            case U.MedalFame: return ref _levelMaxMedalFame;
            case U.EssenceFame: return ref _levelMaxEssenceFame;
            case U.MedalAltar: return ref _levelMaxMedalAltar;
            case U.MedalDmgUpAdd: return ref _levelMaxMedalDmgUpAdd;
            case U.EssenceRecruitCount: return ref _levelMaxEssenceRecruitCount;
            case U.CoinAddDmg: return ref _levelMaxCoinAddDmg;
            case U.CoinInvaderHp: return ref _levelMaxCoinInvaderHp;
            case U.CoinAnusMaxHp: return ref _levelMaxCoinAnusMaxHp;
            case U.GoldAnusPrecision: return ref _levelMaxGoldAnusPrecision;
            case U.PieceAbsorb: return ref _levelMaxPieceAbsorb;
            case U.PieceAmplifyP: return ref _levelMaxPieceAmplifyP;
            case U.PieceAmplifyM: return ref _levelMaxPieceAmplifyM;
            case U.PieceAmplifyC: return ref _levelMaxPieceAmplifyC;
            case U.GoldAnusFinalDmg: return ref _levelMaxGoldAnusFinalDmg;
            case U.GoldAnusGold: return ref _levelMaxGoldAnusGold;
            case U.PieceOrbDrop: return ref _levelMaxPieceOrbDrop;
            case U.PieceRebirthStage: return ref _levelMaxPieceRebirthStage;
            case U.PieceOrbDropMorrik: return ref _levelMaxPieceOrbDropMorrik;
            case U.PieceAnusPenetration: return ref _levelMaxPieceAnusPenetration;
            case U.PieceAnusDestroyer: return ref _levelMaxPieceAnusDestroyer;
            // GoldAnus1 to GoldAnus5 have maxima like the other kinds but no recompute row, so
            // RecomputeOf gives the empty list for them.
            case U.GoldAnus1: return ref _levelMaxGoldAnus1;
            case U.GoldAnus2: return ref _levelMaxGoldAnus2;
            case U.GoldAnus3: return ref _levelMaxGoldAnus3;
            case U.GoldAnus4: return ref _levelMaxGoldAnus4;
            case U.GoldAnus5: return ref _levelMaxGoldAnus5;
            case U.Piece21: return ref _levelMaxPiece21;
            case U.Piece22: return ref _levelMaxPiece22;
            case U.Piece23: return ref _levelMaxPiece23;
            case U.Piece24: return ref _levelMaxPiece24;
            case U.Piece25: return ref _levelMaxPiece25;
            case U.Piece26: return ref _levelMaxPiece26;
            case U.Piece27: return ref _levelMaxPiece27;
            case U.EJewelDropAll: return ref _levelMaxEJewelDropAll;
            case U.CJewelDropRuby: return ref _levelMaxCJewelDropRuby;
            case U.CJewelDropSapphire: return ref _levelMaxCJewelDropSapphire;
            case U.CJewelDropAmethyst: return ref _levelMaxCJewelDropAmethyst;
            // CArtifact takes the place of number 41 in this run, so its field is _levelMaxCoin41.
            // From C42 on, the number in the kind matches the number in the field, and the same
            // holds for the M, E and P kinds below.
            case U.CArtifact: return ref _levelMaxCoin41;
            case U.C42: return ref _levelMaxCoin42;
            case U.C43: return ref _levelMaxCoin43;
            case U.C44: return ref _levelMaxCoin44;
            case U.C45: return ref _levelMaxCoin45;
            case U.C46: return ref _levelMaxCoin46;
            case U.C47: return ref _levelMaxCoin47;
            case U.C48: return ref _levelMaxCoin48;
            case U.M28: return ref _levelMaxMedal28;
            case U.M29: return ref _levelMaxMedal29;
            case U.M30: return ref _levelMaxMedal30;
            case U.M31: return ref _levelMaxMedal31;
            case U.M32: return ref _levelMaxMedal32;
            case U.M33: return ref _levelMaxMedal33;
            case U.M34: return ref _levelMaxMedal34;
            case U.E30: return ref _levelMaxEssence30;
            case U.E31: return ref _levelMaxEssence31;
            case U.E32: return ref _levelMaxEssence32;
            case U.E33: return ref _levelMaxEssence33;
            case U.E34: return ref _levelMaxEssence34;
            // P28 and P29 both renew the artifact-drop sum, together with CArtifact, C42, M28 and
            // E30, but each is bought up to its own maximum.
            case U.P28: return ref _levelMaxPiece28;
            case U.P29: return ref _levelMaxPiece29;
            case U.P30: return ref _levelMaxPiece30;
            case U.P31: return ref _levelMaxPiece31;
            case U.P32: return ref _levelMaxPiece32;
            case U.P33: return ref _levelMaxPiece33;
            case U.P34: return ref _levelMaxPiece34;
            // LevelMax tests IsKind first, so a number outside the kinds gives 0 there and does
            // not get this far. IsKind checks only the range, though: a value inside it without a
            // case would throw here, and so would a StageMaxima entry that named Nothing. Throwing
            // avoids handing back a reference to some unrelated field, which a caller could then
            // overwrite.
            default: throw new ArgumentOutOfRangeException(nameof(upgrade), upgrade, "not an upgrade kind");
        }
    }
}
