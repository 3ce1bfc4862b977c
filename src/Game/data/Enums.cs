/*
 * Supplies the named numbers that stored values, table rows and the text helpers of the class
 * share. Control flow exists in the helpers alone: they turn a raw table code into a member, or a
 * member into a colour code or a localized name. The attack code 4 of a hero row, for example,
 * becomes AttackType.Pure, whose own number is 7, and GetAttackTypeString then picks its text key
 * and colour. Codes and member numbers are thus separate scales and must not be cast into each
 * other. Some names occur in several enumerations with different numbers: Normal is 0 in the
 * nested Difficulty but 1 in the top-level one, and inside this class the plain name means the
 * nested one.
 */
namespace IdleBattle;

/// <summary>
/// The game's vocabulary: its enumerations (numbered 0 upward in declaration order, never
/// renumbered: stores, arrays and saves index by them), its balance constants and its text helpers.
/// Never instantiated for its data.
/// </summary>
public partial class Enums
{
    /// <summary>
    /// Sets up nothing, since the helpers and their tables are static and are reached through the
    /// class name. Being written out, it stays available even if a constructor with parameters is
    /// added, which would otherwise remove the implicit one.
    /// </summary>
    public Enums() { }

    // ---- player state stores ----------------------------------------------------------------

    /// <summary>The play values of <c>DataPlay</c>.</summary>
    public enum DataPlay
    {
        /// <summary>
        /// Numbered names do not always stand side by side, so a member must be named and not
        /// computed from the first of its series. EquipBox0 to EquipBox2 are 21 to 23, but
        /// EquipBox9 is 30 and EquipBox3 is 33; TrainingLevel0 is 58 while TrainingLevel1 is 78.
        /// Useless and Uselesss hold the numbers 43 and 57, and taking either out would move each
        /// member after it.
        /// </summary>
        CountPlay, CurrentStage, ClearedStage, ClearedStageMax, RecruitPoint, RecruitedHero, MorrikCoin,
        IsBgmOn, IsSfxOn, IsAmbienceOn, FameStack, RebirthCount, DpsTotalMax, DpsPMax, DpsMMax, DmgClickMax,
        HeroInvitationS, HeroInvitationA, HeroInvitationB, HeroInvitationC, AdPoint, EquipBox0, EquipBox1,
        EquipBox2, DpsCMax, HeroStashGold, HeroStashCoin, MorrikMedal, CountLastHit, CountAwaken, EquipBox9,
        StashSupportCoin, StashSupportMedal, EquipBox3, EquipBox4, StashSupportFame, HeroStashMedal,
        HeroInvitationG, StashSupportAll0, StashSupportAll1, StashSupportAll2, StashSupportAll3,
        StashSupportAll4, Useless, NewRules, MorrikEssence, CountMedalPowerUp, StashSupportEssence,
        DestroyerAble, DestroyerLevel, DestroyerClickAble, DestroyerClickLevel, CountDailyPowerUp,
        HeroStashEssence, Story, StoryMax, MorrikPiece, Uselesss, TrainingLevel0, MorrikSoul, CountMorrik,
        DestroyerModel, DestroyerOption0, DestroyerOption1, DestroyerOption2, DestroyerClickModel,
        DestroyerClickOption0, DestroyerClickOption1, DestroyerClickOption2, MorrikOrb, MorrikToken,
        MorrikNext, MorrikFinal, DestroyerSpaceAble, DestroyerSpaceLevel, DestroyerSpaceOption0,
        DestroyerSpaceOption1, DestroyerSpaceOption2, TrainingLevel1, TrainingLevel2, TrainingLevel3,
        TrainingLevel4, IndexPoolRecruited, HeroStashPiece, CountOverClearedPower,
    }

    /// <summary>The signed 64-bit play values of <c>DataPlay</c>.</summary>
    public enum DataPlayLong { GoldBank, GoldStash, DestroyerHp, DestroyerClickHp, DestroyerSpaceHp }

    /// <summary>Upgrade kinds; <c>Nothing</c> is no upgrade and has no level.</summary>
    public enum Upgrade
    {
        /// <summary>
        /// Takes 0, so a default-valued Upgrade means no upgrade and the real kinds start with
        /// GoldBag at 1. The distance from a kind to its "2" variant is not constant: GoldBag 1 and
        /// GoldBag2 7 are six apart, AmplifyM 14 and AmplifyM2 30 are sixteen apart.
        /// </summary>
        Nothing,
        GoldBag, HeroSlot, HeroFame, GoldFinder, BuffDmgClick, BuffDmg, GoldBag2, HeroSlot2, HeroFame2,
        GoldFinder2, BuffDmgClick2, BuffDmg2, AmplifyP, AmplifyM, ReduceMaxHp, DmgM, DmgP, DmgC,
        RecruitCount, RebirthMember, GoldStash, ItemSlot, ItemSlotCoin, Inventory, InventoryCoin, Detector,
        DetectorCoin, WarDrum, AmpliftP2, AmplifyM2, AmplifyC, AmplifyC2, GoldStash2, WarDrum2, ChaosGem,
        ReduceMaxHp2, BashChance, BashTimes, BashChanceCoin, BashTimesCoin, Double, DoubleCoin,
        CriticalTimes, CriticalTimesCoin, MaxLevel, MaxLevelCoin, AntAnus, BeeAnus, BeetleAnus, ExtraClick,
        ExtraClickCoin, ExtraClickSpeedCoin, SoulChance, SoulChanceCoin, MedalRebirthStage, MedalMaxLevel,
        MedalBashChance, MedalBashTimes, MedalCriticalChance, MedalCriticalTimes, CoinRebirthStage,
        MedalAmplifyP, MedalAmplifyM, MedalAmplifyChaosGem, MedalAmplifyClick, AnusGoldStash,
        DoubleDelayGold, DoubleDelayCoin, DoubleDelayMedal, MedalAttackSpeed, MedalAnusBaseDmg,
        AmplifyChaosCoin, SupporterSlot, CoinSupporterSlot, MedalSupporterSlot, Click2Dmg, Click2DmgCoin,
        Click2DmgMedal, Penetration, CoinPenetration, MedalPenetration, MedalInventory, MedalLevelUpCost,
        MedalMaxHp, CoinLevelUpCost, CoinSkillLearnCost, MedalSkillLearnCost, MedalRecruitCount,
        EssenceChance, EssencePowerUp, EssenceMaxLevel, EssencePenetration, EssenceMaxHp, EssenceExtra,
        EssenceLastHit, EssenceAmplifyP, EssenceAmplifyM, EssenceFinalP, EssenceFinalM, EssenceFinalC,
        EssenceSoulTimes, EssenceAttacked, MedalAltarFactor, EssenceAltar, EssencePrecision,
        EssenceClick2Dmg, EssenceDmgAdd, EssenceDmgAdd2, EssenceDestroyer, EssenceRebirthStage, EssenceGold,
        Invasion, AnusPenetration, AnusInvasion, MedalAnusGold, CoinAnusPenetration, LuckChanceCoin,
        LuckChanceMedal, LuckTimesEssence, LuckChanceGold, LuckTimesGold, EssenceFinalDmg, CoinFinalDmgSlot,
        MedalFinalDmgLeader, EssenceFinalDmgSlot, EssenceFinalDmgLeader, PieceChance, PieceDmgUp,
        PieceFinalDmgLeader, PiecePowerUp, PieceLastHit, PieceDestroyer2, CoinAnusDestroyer2,
        EssenceAmplifyChaos, PieceAmplifyChaos, PieceRecruitCount, PieceTerror, PiecePenetration,
        PiecePrecision, PieceFame, MedalFame, EssenceFame, MedalAltar, MedalDmgUpAdd, EssenceRecruitCount,
        CoinAddDmg, CoinInvaderHp, CoinAnusMaxHp, GoldAnusPrecision, PieceAbsorb, PieceAmplifyP,
        PieceAmplifyM, PieceAmplifyC, GoldAnusFinalDmg, GoldAnusGold, PieceOrbDrop, PieceRebirthStage,
        PieceOrbDropMorrik, PieceAnusPenetration, PieceAnusDestroyer, GoldAnus1, GoldAnus2, GoldAnus3,
        GoldAnus4, GoldAnus5, Piece21, Piece22, Piece23, Piece24, Piece25, Piece26, Piece27, EJewelDropAll,
        CJewelDropRuby, CJewelDropSapphire, CJewelDropAmethyst, CArtifact, C42, C43, C44, C45, C46, C47, C48,
        M28, M29, M30, M31, M32, M33, M34, E30, E31, E32, E33, E34, P28, P29, P30, P31, P32, P33, P34,
    }

    /// <summary>Owned-product flags and counts of <c>DataPlay</c> (not the market's product list).</summary>
    public enum ProductPurchased
    {
        /// <summary>
        /// Boxes count from 1 here and from 0 in Product, and the numbers differ as well: MedalBox1
        /// is 9, whereas Product.BoxMedal0 is 4. Going from one list to the other therefore needs
        /// an explicit mapping, not a cast or a fixed offset.
        /// </summary>
        HeroStash, n2Premium1, n2Premium2, n2Premium3, n2Premium4, n2Pack1, n2Pack2, n2Pack3, n2Pack4,
        MedalBox1, MedalBox2, MedalBox3, MedalBox4, SupporterSlot, Inventory, Essence, EssenceBox1,
        EssenceBox2, EssenceBox3, EssenceBox4, Altar, Prayer, Illusionist, PieceBox1, PieceBox2, PieceBox3,
        PieceBox4, Goddess, Gold, SlotRed, SlotRandom, Orb, Automata, TokenBox1, TokenBox2, TokenBox3,
        TokenBox4,
    }

    public enum Tutorial
    {
        /// <summary>
        /// Is 0, so a Tutorial value that was never set reads as this first step.
        /// </summary>
        Beginning, Beginning2, IntroduceKayla, Click, LevelUp, Skill, Regenerate, Runaway, FailedToKillBoss,
        Resist, ItemSlot,
    }

    /// <summary>Stage milestone rewards; the order is not the order of the stages.</summary>
    public enum Reward
    {
        /// <summary>
        /// The number says nothing about how far the player has come: Stage25 is 0, Stage10 is 22
        /// and Stage285 comes last with 39. Comparing two members, or walking them in numeric
        /// order, does not follow the stages; the stage has to be taken from the member itself.
        /// </summary>
        Stage25, Stage50, Stage75, Stage100, Stage150, Stage200, Stage250, Stage300, Stage275, Stage165,
        Stage190, Stage215, Stage240, Stage265, Stage290, Stage315, Stage125, Stage175, Stage225, Stage325,
        Stage340, Stage350, Stage10, Stage40, Stage65, Stage115, Stage365, Stage375, Stage390, Stage400,
        Stage415, Stage425, Stage440, Stage450, Stage460, Stage470, Stage480, Stage490, Stage500, Stage285,
    }

    public enum DataTimeStamp
    {
        /// <summary>
        /// The daily stamps are not one run: PowerUpDaily is 3, GoddessDaily 5, WolfDaily 6 and
        /// LionDaily 8. A loop from the first to the last would also touch FBSave and
        /// CommanderRecruit.
        /// </summary>
        FirstStart, Server, Local, PowerUpDaily, FBSave, GoddessDaily, WolfDaily, CommanderRecruit, LionDaily,
    }

    /// <summary>Stored per-hero values of <c>DataCreature</c>.</summary>
    public enum DataCreature
    {
        /// <summary>
        /// Skill0 to Skill4 are 2 to 6, so slot n, from 0 to 4, is Skill0 + n. These are the same
        /// slot numbers that RequireLevelForSkill accepts.
        /// </summary>
        Level, MaxLevel, Skill0, Skill1, Skill2, Skill3, Skill4, CountLastHit, CountHired, CountPowerUp,
        CountAwaken, IsG, CountMorrik, CountAkashic, CountSoul,
    }

    // ---- battle, heroes and stages ------------------------------------------------------------

    public enum AttackType { Physical, Magical, Mixed, Chaos, Click, ClickCritical, Holy, Pure, Trinity, Soulburn, Nothing }

    public enum ClickType { Nothing, Normal, Auto, Extra }

    /// <summary>
    /// Nothing is last here, with 4, so a default value means Normal; in ClickType the default is
    /// Nothing. Clear a variable of this type by assigning Nothing, not by resetting it to zero.
    /// </summary>
    public enum ClickEffectType { Normal, Critical, Soul, SoulCritical, Nothing }

    /// <summary>Kinds of floating combat text over the enemy.</summary>
    public enum FxTextType
    {
        ConvergingAttack, ConvergingAttack2, Double, Bash, Struck, BlessedAttack, FixedDmg, CursedAttack,
        Terror, TerrorLeader, Evasion, ForceKill, TwoAttack, Countdown, Block, Adilia, Anubis, FirstAttack,
        DeadlyStrike, DarkKnight, Kukai,
    }

    public enum Animation { Attack, Struck, Critical, Double, Attack2, Special, Block, Random }

    public enum ModelOwner { Hero, Enemy, Boss, DragSlot, DragShelter, List, Viewer }

    public enum SlotType { Hero, Supporter, RandomHero }

    public enum SlotState { Closed, Opened, Hidden, HasHero }

    /// <summary>
    /// The All0 to All4 members are 4 to 8, with Essence after them at 9, so a test for "All0 or
    /// higher" would take in Essence too.
    /// </summary>
    public enum SupporterSlotType { Coin, Medal, Market, Fame, All0, All1, All2, All3, All4, Essence }

    public enum MorrikType { MaxLevel, Dmg, DmgClick, Skill, DoubleBonus, PMinLevel, PBaseDmg, Goddess }

    public enum RandomizeType { Skill, Stat, Model, PreviousSkill }

    /// <summary>
    /// These numbers are not rank numbers: S is 3 here but 5 from GetIntRank, and G is 7 here but 6
    /// there. A happens to be 4 in both, so a mistaken cast can look right when tried with that
    /// rank alone.
    /// </summary>
    public enum RankRecruit { Random, Coin1, Coin5, S, A, B, C, G, AdReward }

    public enum EnemyType { Enemy, Boss, Training, Destroyer }

    /// <summary>
    /// Training is 3 here and 2 in EnemyType, so the two are compared by name and not through their
    /// integers.
    /// </summary>
    public enum InvaderType { Future, Ancient, Space, Training }

    /// <summary>Difficulty of the current enemy; not the same numbering as the top-level band.</summary>
    public enum Difficulty { Normal, Hell, Crazy, Morrik, Void, Akashic, UpdateSoon }

    // ---- player values, products and rewards ---------------------------------------------------

    public enum UpgradeType { Gold, MorrikCoin, MorrikMedal, MorrikEssence, MorrikPiece }

    public enum ValueType
    {
        /// <summary>
        /// Nothing is 11, in the middle of the list, while 0 is MorrikCoin. A field left at its
        /// default therefore names a currency, and "no value" has to be assigned explicitly.
        /// </summary>
        MorrikCoin, MorrikMedal, PowerUp, LastHit, Awaken, Box3, Box4, InvitationS, InvitationG, MorrikEssence,
        Fame, Nothing, Box2, InvitationA, Box1, MorrikPiece,
    }

    public enum Buff
    {
        /// <summary>
        /// Is 0, the default. The permanent buffs lie in two ranges, 1 to 4 and 11 to 18, with the
        /// others, Dps to Cooldown, at 5 to 10 between them; a single range check cannot tell the
        /// two kinds apart.
        /// </summary>
        Nothing,
        PermanentFame, PermanentGold, PermanentDps, PermanentClick,
        Dps, Click, CriticalChance, Gold, MaxHp, Cooldown,
        PermanentCoinCooldown, PermanentCoinStash, PermanentCoinCriticalChance, PermanentCoinItemDrop,
        PermanentBashTimes, PermanentCriticalTimes, PermanentDouble, PermanentMaxLevel,
    }

    /// <summary>Store products of the market.</summary>
    public enum Product
    {
        /// <summary>
        /// Each kind of box has four members in a row, counted from 0: essence 0 to 3, medal 4 to
        /// 7, coin 8 to 11. Piece and token boxes come much later, BoxPiece0 being 36, so box kind
        /// times four works for the first three kinds and no further.
        /// </summary>
        BoxEssence0, BoxEssence1, BoxEssence2, BoxEssence3, BoxMedal0, BoxMedal1, BoxMedal2, BoxMedal3,
        BoxCoin0, BoxCoin1, BoxCoin2, BoxCoin3, Premium0, Premium1, Premium2, Premium3, BuffFame, BuffGold,
        BuffDps, BuffClick, BuffCriticalTimes, BuffBashTimes, BuffDouble, BuffMaxLevel, CoinCriticalChance,
        CoinCooldown, CoinStash, CoinItemDrop, DwarfShelter, DwarfInventory, DwarfAltar, DwarfGold,
        JanusSupporter, JanusPrayer, JanusIllusionist, JanusGoddess, BoxPiece0, BoxPiece1, BoxPiece2,
        BoxPiece3, MysticSlotRed, MysticAutomata, MysticSlotRandom, MysticOrb, BoxToken0, BoxToken1,
        BoxToken2, BoxToken3,
    }

    /// <summary>Stored values of a generated random hero.</summary>
    public enum DataRandomHero
    {
        /// <summary>
        /// Names shared with DataCreature have other numbers here: Level is 8 instead of 0 and
        /// CountAwaken 16 instead of 10, so an index for one store is wrong for the other.
        /// PreviosSkill0 to PreviosSkill4 are 19 to 23, which puts each of them exactly 10 above
        /// the skill of the same slot, 9 to 13.
        /// </summary>
        name, className, type, rank, model, effectAttack, dmgUp, dmgClickUp, Level, Skill0, Skill1, Skill2,
        Skill3, Skill4, CountLastHit, CountPowerUp, CountAwaken, IsG, CountRandomize, PreviosSkill0,
        PreviosSkill1, PreviosSkill2, PreviosSkill3, PreviosSkill4, CountMorrik,
    }

    /// <summary>Stored values of one commander.</summary>
    public enum DataCommander
    {
        /// <summary>
        /// Skill0 to Skill5 are 12 to 17 and their levels 18 to 23, so the level of a slot is its
        /// skill number plus 6. Six slots are stored here, against five for a hero. For rank
        /// numbers, GetRankStringFromInt needs its commander flag, because commander ranks begin
        /// with E at 1 and hero ranks with E at 0.
        /// </summary>
        Piece, Rank, Level, Exp, ExpTotal, StatStr, StatInt, StatLuck, StatChar, PowerUp, Awaken, Morrik,
        Skill0, Skill1, Skill2, Skill3, Skill4, Skill5, Skill0Level, Skill1Level, Skill2Level, Skill3Level,
        Skill4Level, Skill5Level, Supporter0, Supporter1, Supporter2, Specialty0, Specialty1, Specialty2,
        Misc3, Misc4, Misc5,
    }

    /// <summary>Account-wide commander counters and the commanders on positions 1 to 9.</summary>
    public enum DataCommanderInfo
    {
        /// <summary>
        /// Points and totals follow the order of CommanderRecruitType: RecruitPoint + type gives 1
        /// to 4 and TotalRecruit + type gives 5 to 8. For Coin, which is 2, that is
        /// RecruitPointCoin 3 and TotalRecruitCoin 7. Position n, counted from 1, is 8 + n.
        /// </summary>
        TotalExp, RecruitPoint, RecruitPointAd, RecruitPointCoin, RecruitPointEssence, TotalRecruit,
        TotalRecruitAd, TotalRecruitCoin, TotalRecruitEssence, Position1, Position2, Position3, Position4,
        Position5, Position6, Position7, Position8, Position9,
    }

    // ---- items and commanders ------------------------------------------------------------------

    public enum ItemState { Nothing, Inventory, Equip, Shelter }

    public enum ItemOption { Nothing, Dps, DpsAll, ExtraDmg, Cooldown, ClickDmg, ClickDmgAll, GoldDrop, ItemDrop, GoldStash }

    /// <summary>
    /// S, G and X are 1 to 3 here but 5 to 7 from GetIntRank, so the two scales differ by 4.
    /// </summary>
    public enum ItemOptionRank { Nothing, S, G, X }

    public enum CommanderSlotType { Commander, Second, Third }

    /// <summary>
    /// Has the order of StatStr to StatChar in DataCommander, which start at 5: Luck is 2 and
    /// StatLuck is 7. Keep both orders alike when changing either.
    /// </summary>
    public enum CommanderStatType { Str, Int, Luck, Charisma }

    /// <summary>
    /// The order matches the four point counters and the four totals of DataCommanderInfo, so a new
    /// type needs its place in both groups there.
    /// </summary>
    public enum CommanderRecruitType { Normal, Ad, Coin, Essence }

    // ---- presentation --------------------------------------------------------------------------

    public enum Colors
    {
        /// <summary>
        /// A separate scale from ColorTypeString: Blue is 1 here and 3 there. TypeColor takes the
        /// other enumeration, so these members have no markup code in the text helpers.
        /// </summary>
        Original, Blue, Green, Yellow, Red, Gray, Black, GrayLight, Purple, CoinDark, Medal, Piece, Essence,
        Orange, GreenDark,
    }

    /// <summary>
    /// TypeColor turns these into markup and gives null for a kind without an arm of its own, so a
    /// new kind needs one there. Nothing is 11 and Coin is 0, which means a default value is
    /// coloured as Coin and not left plain.
    /// </summary>
    public enum ColorTypeString { Coin, Medal, Fame, Blue, SkyBlue, PowerUp, Red, Purple, Gold, Yellow, Piece, Nothing, Orb, Pink }

    public enum ModeGraphic { Normal, Leader, PowerUp, Awaken }

    /// <summary>Particle effects; hero rows name theirs by a separate code (see GetAttackEffect).</summary>
    public enum Effect
    {
        /// <summary>
        /// GetAttackEffect casts integers from a table straight to this type, so the order here
        /// decides what heroes show. Code 13 reads the table entry 30, which is AttackGunShot, and
        /// code 35 reads 62, AttackLightYellow. The table steps over the click and enemy effects
        /// between the attack effects. Inserting a member before AttackLightYellow would silently
        /// shift the effects behind it; a new attack effect also needs an entry in that table to be
        /// reachable by code.
        /// </summary>
        AttackSword, AttackDagger, AttackPunch, AttackBite, AttackFire, AttackIce, AttackDark, AttackLight,
        AttackWater, AttackThunder, AttackLeaves, AttackPoison, AttackBash, EnemyGuard, EnemyRecovery,
        EnemySpawn, EnemyDeath, Click, ClickCritical, DropGold, HeroSpawn, HeroLevelUp, SkillLearn, Upgrade,
        Firework, BossAppear, Click2, ClickCritical2, Click3, ClickCritical3, AttackGunShot, AttackChaos,
        AttackThunderLarge, AttackLightAnother, AttackFlame, AttackFlamePurple, EnemyBlock, AttackSwordGreen,
        AttackSwordRed, AttackSwordPurple, AttackSmash, Click4, ClickCritical4, AttackLightOrange,
        AttackBloodStar, AttackChaosLarge, AttackBloodPoison, AttackFlameChaos, AttackThunderChaos, ClickSoul,
        ClickSoulCritical, ClickSoulExtra, ClickSoulCriticalExtra, ClickSoulAuto, ClickSoulCriticalAuto,
        AttackThunderBlue, AttackBlueStar, AttackMagicHigh, AttackBlood, AttackStone, EnemyAbsorb,
        AttackStone2, AttackLightYellow, JewelCombine, ArtifactDecomposition, EnemyRebirth,
    }

    public enum Ambience
    {
        Nothing, EmberTitle, FireRain, Fog, Rain, RainStorm, Snow, SnowStorm, LeavesGreen, LeavesBrown, Bubble,
        EmberLight,
    }

    public enum AttachLoop { Nothing, Boss, Hire, Bat, Aura1, Aura2, Poison, Secret, MagicRing, FairyDust, FireFly, G }

    /// <summary>
    /// The member Bgm, with value 2, has the name of its type, so it is written Bgm.Bgm.
    /// </summary>
    public enum Bgm { Idle, Title, Bgm, Boss, Victory }

    public enum Sfx
    {
        /// <summary>
        /// Impact0 to Impact2 are adjacent, 7 to 9, so a variant can be picked as Impact0 plus 0 to
        /// 2.
        /// </summary>
        BtnDown, BtnUp, Config, HeroSlotDown, HeroSlotUp, Stash, Whoosh, Impact0, Impact1, Impact2, Popup,
        TweenTitle, Puff, JewelDrop, JewelClick, InventoryClick,
    }

    public enum DialogCharacter { Nothing, Kayla, Xarfax, Jaina, Reina, Larvina, Rne, White, Kukai, Sara, Lilia, Pepper }

    public enum DialogAnswer
    {
        /// <summary>
        /// Two states come before the answers, so Answered0 is 2 and the index of an answer is its
        /// number minus 2: Answered3 is 5 and gives 3. Check for Timeout, which is 9, before
        /// subtracting, or it would pass for an eighth answer with index 7.
        /// </summary>
        NewDialog, Unanswered, Answered0, Answered1, Answered2, Answered3, Answered4, Answered5, Answered6,
        Timeout,
    }

    // ---- platform and services -----------------------------------------------------------------

    public enum Language { English, Korean, Japanese, Taiwanese, Chinese }

    public enum Platform { PC, Android, IPhone }

    public enum Leaderboard
    {
        Stage, Rebirth, DpsT, DmgC, DpsP, DpsM, DpsChaos, DmgTest, Kills, TotalMercenaries, TotalDemiGods,
        Invader, InvaderClick, InvaderSpace,
    }

    /// <summary>
    /// Disconnected is 0, so a state that was never set reads as having no connection.
    /// </summary>
    public enum StateGameService { Disconnected, Connected, Canceled, NotUsing }

    /// <summary>
    /// Success is spread over two members, 1 and 3, with Fail at 2 between them. A check against
    /// Success alone misses SuccessButNoData, and "greater than NoResult" also lets Fail through.
    /// </summary>
    public enum PlayResult { NoResult, Success, Fail, SuccessButNoData }

    public enum CloudSaveType { Manual, Rebirth, Closing, Spending, Forced }
}

/// <summary>Difficulty band of a stage number, as Tools.GetDifficulty gives it.</summary>
public enum Difficulty { UpdateSoon, Normal, Hell, Crazy, Morrik, Void, Akashic }

/// <summary>Background scene of a stage, as Enums.GetBackground gives it.</summary>
public enum Background { Nothing, Normal, Desert, Snow, Wetland, Forest, Rock, Void, Hell, Chaos, Magma }

/// <summary>The scene that is running.</summary>
public enum SMScene { Init, Opening, Play, DexCreature, DexItem }

/// <summary>Where an artifact is worn.</summary>
public enum ArtifactPart { Weapon, Helm, Armor, Secondary }
