/*
 * Holds the tuning numbers that game code reads through the type name; nothing here computes with
 * them or checks them, so a limit takes effect only where a caller compares against it. The fields
 * are static readonly rather than const, which means they are read at run time and cannot serve as
 * case labels, attribute arguments or default parameter values. Values that look related are
 * separate literals, so changing one moves none of the others and a group has to be edited
 * together.
 */
namespace IdleBattle;

/// <summary>Balance constants: limits, timers, pool sizes and per-hero factors. Set once, never written.</summary>
public partial class Statics
{
    /// <summary>
    /// The class can be constructed, but the fields declared here are static, so an instance
    /// carries no copy of them.
    /// </summary>
    public Statics() { }

    // ---- stages and offline gold ----------------------------------------------------------------
    public static readonly int _stageMax = 3000;
    // Offline-gold damage factors by band of the cleared stage; single-precision values held as
    // doubles on purpose (0.06f widened, not the double nearest 0.06).
    public static readonly double _idleDmgMultiplierNormal = 0.06f;
    /// <summary>
    /// The f suffix matters: 0.025f widens to about 0.02500000037, so dropping it changes the
    /// double, products made with it, and equality with the literal 0.025.
    /// </summary>
    public static readonly double _idleDmgMultiplierHell = 0.025f;
    public static readonly double _idleDmgMultiplierCrazy = 0.01f;
    public static readonly double _idleDmgMultiplierMorrik = 0.005f;
    public static readonly double _idleDmgMultiplierVoid = 0.003f;
    /// <summary>
    /// The factors fall from band to band, 0.06 down to 0.002, so equal damage counts here for a
    /// thirtieth of what it does in the first band.
    /// </summary>
    public static readonly double _idleDmgMultiplierAkashic = 0.002f;

    // ---- gold robot -----------------------------------------------------------------------------
    public static readonly float _timerRobotGold0 = 720f;
    /// <summary>
    /// Each higher number is 120 shorter than the one before: 720, 600, 480.
    /// </summary>
    public static readonly float _timerRobotGold1 = 600f;
    public static readonly float _timerRobotGold2 = 480f;

    // ---- hero improvement limits ----------------------------------------------------------------
    public static readonly int _limitAwaken = 16;
    /// <summary>
    /// One less than _limitAwaken, so a loop or array covering both improvements cannot share a
    /// single bound.
    /// </summary>
    public static readonly int _limitMorrik = 15;

    // ---- deadly strike and two-attack -----------------------------------------------------------
    public static readonly float _deadlyTimesBase = 3f;
    public static readonly float _deadlyDelay = 1f;
    /// <summary>
    /// A rounded literal, not two thirds: multiplied by _deadlyTimesBase it gives 1.98 rather than
    /// 2.
    /// </summary>
    public static readonly float _deadlyDpsFactor = 0.66f;
    public static readonly float _delay2Attack = 0.1f;

    // ---- factors of single heroes ---------------------------------------------------------------
    public static readonly float _schlongDeadlyTimesMultiplier = 1.4f;
    public static readonly float _mabalDeadlyChanceMultiplier = 1.25f;
    public static readonly float _licker2AttackMultiplier = 1.3f;
    public static readonly float _silviaDmgAddMultiplier = 2f;
    public static readonly float _eyelessDmgAddMultiplier = 1.5f;
    public static readonly float _vemelDmgAdd = 3f;
    public static readonly float _coatleHolyDmgG = 2.4f;
    public static readonly float _coatleHolyDmgO = 3.6f;
    public static readonly float _bitchDeadlyChance = 0.1f;

    // ---- recruitment and fame -------------------------------------------------------------------
    public static readonly int _bonusFamePoint = 1;
    public static readonly int _bonusFameCoin1 = 3;
    /// <summary>
    /// More than five times _bonusFameCoin1, which would be 15, so neither value can be derived
    /// from the other.
    /// </summary>
    public static readonly int _bonusFameCoin5 = 20;
    public static readonly int _bonusFameInvitationC = 20;
    public static readonly int _bonusFameInvitationB = 50;
    public static readonly int _bonusFameInvitationA = 200;
    public static readonly int _bonusFameInvitationS = 350;
    public static readonly int _bonusFameInvitationG = 500;
    public static readonly int _countFameExchangeInvitationC = 100;
    public static readonly int _countFameExchangeInvitationB = 100;
    /// <summary>
    /// Half the count of the C and B entries, so one shared count will not do for the three.
    /// </summary>
    public static readonly int _countFameExchangeInvitationA = 50;
    public static readonly float _factorRecruitAnimationSpeed = 0.6f;
    public static readonly int _poolRecruitedMerc = 14;
    public static readonly int _timerRebirthMin = 1800;

    // ---- hero stash view ------------------------------------------------------------------------
    public static readonly int _shelterSize = 12;
    public static readonly int _shelterTapMax = 12;
    public static readonly float _durationBusySlot = 0.7f;
    /// <summary>
    /// Shorter than _durationBusySlot by 0.3, so a move that starts together with the busy period
    /// ends inside it; a value above 0.7 would reverse that.
    /// </summary>
    public static readonly float _durationMoveModel = 0.4f;

    // ---- items ----------------------------------------------------------------------------------
    public static readonly int _atlasEquipIndex0 = 255;

    // ---- artifacts ------------------------------------------------------------------------------
    public static readonly int _artifactInventoryCountBase = 10;
    /// <summary>
    /// Leaves room for 35 above _artifactInventoryCountBase.
    /// </summary>
    public static readonly int _artifactInventoryCountMax = 45;
    public static readonly int _artifactAltarCountBase = 0;
    public static readonly int _artifactInventoryOpenMax = 31;
    public static readonly int _artifactStashOpenMax = 31;
    public static readonly int _artifactAltarOpenMax = 18;
    public static readonly int _artifactDustMax = 100;
    public static readonly int _artifactEffectLevelRange = 10;
    public static readonly int _artifactOptionLevelRange = 10;
    public static readonly int _artifactOptionTypeRange = 43;
    public static readonly int _atlasArtifactIndex0 = 259;
    public static readonly float _artifactEffectBase = 0.55f;
    /// <summary>
    /// Added n times to _artifactEffectBase it gives 0.55 + 0.05n, so nine steps come to 1.0;
    /// single-precision sums may miss that slightly, so avoid testing for equality.
    /// </summary>
    public static readonly float _artifactEffectAdd = 0.05f;
    public static readonly float _artifactDropChanceBase = 0.012f;
    /// <summary>
    /// Tiny beside _artifactDropChanceBase: 1000 steps add 0.003, taking 0.012 to 0.015, and it
    /// takes 4000 to double the base.
    /// </summary>
    public static readonly float _artifactDropChanceUp = 0.000003f;
    public static readonly float _artifactAltarFactor = 0.15f;

    // ---- commanders -----------------------------------------------------------------------------
    public static readonly int _commanderRecruitPieceBase = 6;
    public static readonly int _commanderRecruitPieceMax = 15;
    public static readonly int _commanderRarityMax = 5;
    public static readonly int _commanderRecruitPointBase = 4;
    public static readonly int _commanderCount = 17;
    /// <summary>
    /// Agrees with the three position bonuses below, numbered 0 to 2; raising it does not create a
    /// bonus for a fourth position.
    /// </summary>
    public static readonly int _commanderPositionMax = 3;
    public static readonly int _commanderSpecialtyMax = 3;
    public static readonly float _commanderPosition0Bonus = 1.2f;
    public static readonly float _commanderPosition1Bonus = 1f;
    /// <summary>
    /// As a multiplier, 1 leaves a value unchanged, while the 1.2 of position 0 turns 100 into 120.
    /// </summary>
    public static readonly float _commanderPosition2Bonus = 1f;

    // ---- invaders and training ------------------------------------------------------------------
    public static readonly int _destroyerMax = 150;
    public static readonly int _destroyerClickMax = 150;
    public static readonly int _destroyerSpaceMax = 150;
    public static readonly int _requireStageTraining0 = 125;
    public static readonly int _requireStageTraining1 = 750;
    public static readonly int _requireStageTraining2 = 1500;
    public static readonly int _requireStageTraining3 = 2250;
    /// <summary>
    /// Equal to _stageMax, so lowering that limit alone would put this requirement out of reach.
    /// The steps before it are 750 apart, except the first, from 125 to 750.
    /// </summary>
    public static readonly int _requireStageTraining4 = 3000;

    // ---- timers ---------------------------------------------------------------------------------
    public static readonly float _timerCheck = 5f;
    public static readonly float _timerAutomata = 300f;

    // ---- pools, model scales and hero-type counts -----------------------------------------------
    public static readonly int _poolTextyOverlay = 10;
    public static readonly int _poolTextyDmg = 45;
    public static readonly int _poolTextyEnemy = 9;
    public static readonly int _poolFlyTokens = 15;
    public static readonly int _poolJewelDrop = 6;
    public static readonly float _modelScaleBoss = 1.8f;
    public static readonly float _modelScaleEnemy = 1.4f;
    public static readonly float _modelScaleSupporter = 0.6f;
    public static readonly float _modelScaleRandomMerc = 0.8f;
    public static readonly float _modelScaleViewer = 1.15f;
    public static readonly float _modelScaleList = 0.6f;
    public static readonly int _totalGender = 4;
    public static readonly int _totalRace = 43;
    public static readonly int _totalHouse = 17;
    public static readonly int _totalReligion = 15;
    public static readonly int _totalLocation = 40;
    public static readonly int _totalIndividuality = 22;
    public static readonly int _totalOrbTypes = 29;
    public static readonly int _totalOrbTypesVoid = 31;
    /// <summary>
    /// The three orb totals grow, 29, 31, 35; an array sized by _totalOrbTypes ends at index 28 and
    /// cannot hold an index drawn from a larger total.
    /// </summary>
    public static readonly int _totalOrbTypesAkashic = 35;
}
