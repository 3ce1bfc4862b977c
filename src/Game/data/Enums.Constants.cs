/*
 * Supplies the fixed numbers for balance, prices, limits and timing, the store's product ids, and
 * a shared StringBuilder for text helpers. The numbers are static readonly fields filled from
 * plain literals, so no initializer reads another field and reordering them changes no value; code
 * that uses them reads the field at run time. The product ids are const, so the compiler copies
 * them into the code that uses them and they can serve as case labels. The one thing here with
 * changing content is the builder: _stringBuilder fetches the current world's TextBuilder entry on
 * every read, so helpers in the same world work on the same buffer.
 */
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Balance numbers and store product identifiers kept on <see cref="Enums"/>; set once, never written.</summary>
public partial class Enums
{
    /// <summary>The current world's one text builder, which the text helpers clear and reuse (main thread only); a new one without a world.</summary>
    public static StringBuilder _stringBuilder => World.CurrentOrNull?.Registry.Get<TextBuilder>().Builder ?? new StringBuilder();

    /// <summary>A world's entry: its shared text builder.</summary>
    private sealed class TextBuilder
    {
        /// <summary>
        /// The reference is fixed but the text in it is not, and _stringBuilder hands it out
        /// without clearing it, so a caller finds whatever the last user left until it clears. A
        /// helper that calls another helper before taking its own ToString can lose its text. With
        /// no world, each read of _stringBuilder makes a fresh builder: appending "a" through one
        /// read and calling ToString through a second gives an empty text, so keep the builder in a
        /// local variable.
        /// </summary>
        public readonly StringBuilder Builder = new();
    }

    // ---- stages, enemies and gold ---------------------------------------------------------------
    public static readonly float _enemyHpBase = 500f;
    public static readonly float _enemyHpIncreaser = 80f;
    /// <summary>
    /// The ranges noted beside these sixteen multipliers run from 1 to 500 with no gap or overlap.
    /// They are notes only: no boundary is stored here, so editing a range in a note moves nothing,
    /// and a new boundary has to be made where the multiplier is chosen.
    /// </summary>
    public static readonly float _enemyHpMultiplier = 0.166f;   // stages 1-250
    public static readonly float _enemyHpMultiplier2 = 0.18f;   // 251-300
    public static readonly float _enemyHpMultiplier3 = 0.2f;    // 301-325
    public static readonly float _enemyHpMultiplier4 = 0.23f;   // 326-350
    public static readonly float _enemyHpMultiplier5 = 0.26f;   // 351-375
    public static readonly float _enemyHpMultiplier6 = 0.3f;    // 376-400
    /// <summary>
    /// Equal to _enemyHpMultiplier6, so the multiplier does not change between stage 400 and 401.
    /// The two stay separate fields so that each range can be tuned without moving the other.
    /// </summary>
    public static readonly float _enemyHpMultiplier7 = 0.3f;    // 401-425
    public static readonly float _enemyHpMultiplier8 = 0.33f;   // 426-435
    public static readonly float _enemyHpMultiplier9 = 0.36f;   // 436-445
    public static readonly float _enemyHpMultiplier10 = 0.39f;  // 446-450
    public static readonly float _enemyHpMultiplier11 = 0.42f;  // 451-455
    public static readonly float _enemyHpMultiplier12 = 0.45f;  // 456-460
    public static readonly float _enemyHpMultiplier13 = 0.51f;  // 461-470
    public static readonly float _enemyHpMultiplier14 = 0.55f;  // 471-480
    public static readonly float _enemyHpMultiplier15 = 0.6f;   // 481-490
    /// <summary>
    /// The last range ends at 500, which is also the length of one stage band, so the sixteen
    /// multipliers cover a whole band.
    /// </summary>
    public static readonly float _enemyHpMultiplier16 = 0.65f;  // 491-500
    public static readonly float _factorBossHp = 5f;
    public static readonly float _goldDropBase = 80f;
    public static readonly float _goldDropIncreaser = 8f;
    public static readonly float _goldDropMultiplier = 0.0019f;
    public static readonly float _bossGoldReward = 8f;
    /// <summary>
    /// This and _cooldownAddStruckCrazy hold the same number in two fields; changing one leaves the
    /// other at 1.5.
    /// </summary>
    public static readonly float _cooldownAddStruckHell = 1.5f;
    public static readonly float _cooldownAddStruckCrazy = 1.5f;
    public static readonly float _sizeEnemy = 1.4f;
    public static readonly float _sizeBoss = 1.8f;

    // ---- gold stash and gold purchase -----------------------------------------------------------
    public static readonly float _goldStashSizeBase = 150000f;
    /// <summary>
    /// The three increaser and multiplier pairs climb in even steps: 40000, 70000, 100000 and 600,
    /// 800, 1000, which is 30000 and 200 more each time. Each number is a literal of its own, so
    /// changing one pair does not shift the next and the even spacing has to be kept by hand.
    /// </summary>
    public static readonly float _goldStashSizeIncreaser = 40000f;
    public static readonly float _goldStashSizeMultiplier = 600f;
    public static readonly float _goldStashSizeIncreaser2 = 70000f;
    public static readonly float _goldStashSizeMultiplier2 = 800f;
    public static readonly float _goldStashSizeIncreaser3 = 100000f;
    public static readonly float _goldStashSizeMultiplier3 = 1000f;
    public static readonly float _goldPurchaseBase = 6000f;
    public static readonly float _goldPurchaseTimes = 50f;
    public static readonly float _goldPurchaseRebirthIncreaser = 10000f;
    public static readonly float _goldPurchaseRebirthMultiplier = 0.04f;

    // ---- hero levels, ranks and damage bases ----------------------------------------------------
    public static readonly int _maxLevel = 999;
    /// <summary>
    /// A separate and lower number than _maxLevel, 250 against 999; neither is calculated from the
    /// other.
    /// </summary>
    public static readonly int _maxLevelRebirth = 250;
    public static readonly float _levelUpCostBase = 60f;
    public static readonly float _levelUpCostIncreaser = 30f;
    public static readonly float _levelUpCostMultiplier = 15f;
    /// <summary>
    /// From E to S the factor grows by 0.2 a rank, 1 to 2. G then doubles it to 4, and X, H and O
    /// all sit at 5, so those three ranks do not differ by this factor.
    /// </summary>
    public static readonly float _costRankFactorE = 1f;
    public static readonly float _costRankFactorD = 1.2f;
    public static readonly float _costRankFactorC = 1.4f;
    public static readonly float _costRankFactorB = 1.6f;
    public static readonly float _costRankFactorA = 1.8f;
    public static readonly float _costRankFactorS = 2f;
    public static readonly float _costRankFactorG = 4f;
    public static readonly float _costRankFactorX = 5f;
    /// <summary>
    /// Because rank Z has no field of its own, a change made here for H changes Z as well.
    /// </summary>
    public static readonly float _costRankFactorH = 5f;  // also serves rank Z
    public static readonly float _costRankFactorO = 5f;
    public static readonly float _dpsMultiplier = 2.55f;
    public static readonly float _clickMultiplier = 0.7f;
    public static readonly float _dmgBaseFactor = 6f;
    public static readonly float _dmgClickBaseFactor = 2f;
    public static readonly int _demiGodMax = 6;
    public static readonly int _famePiece = 15;

    // ---- damage multipliers of skills, items and power-ups --------------------------------------
    public static readonly float _dmgMultiplier = 1.5f;
    public static readonly float _dmgAllMultiplier = 3f;
    /// <summary>
    /// The fields ending in Equip are separate values and not a bonus on top of the plain ones.
    /// Each is larger than its plain counterpart but by no common ratio: 4.5 against 1.5 here, 5
    /// against 3 for the "All" pair. Retuning a plain value therefore leaves its Equip partner
    /// where it was.
    /// </summary>
    public static readonly float _dmgMultiplierEquip = 4.5f;
    public static readonly float _dmgAllMultiplierEquip = 5f;
    public static readonly float _dmgClickMultiplier = 2f;
    public static readonly float _dmgClickAllMultiplier = 2f;
    public static readonly float _dmgClickMultiplierEquip = 4.5f;
    public static readonly float _dmgClickAllMultiplierEquip = 3f;
    public static readonly float _additionalDmgMultiplier = 2f;
    public static readonly float _additionalDmgAllMultiplier = 2f;
    public static readonly float _additionalDmgMultiplierEquip = 3f;
    public static readonly float _additionalDmgAllMultiplierEquip = 2.5f;
    public static readonly float _holyDmgMultiplier = 1.5f;
    public static readonly float _holyDmgMultiplierEquip = 2f;
    public static readonly float _multiplierBaseDmg = 3f;
    public static readonly float _multiplierBaseDmgSupport = 2f;
    public static readonly float _factorPowerUpDmg1 = 0.15f;
    /// <summary>
    /// As a float, 0.1 is only the nearest binary value; widened to double it reads
    /// 0.10000000149011612. Changing these fields to double, or moving a calculation from float to
    /// double, can therefore shift results slightly, which matters where a result is compared or
    /// cut to a whole number.
    /// </summary>
    public static readonly float _factorPowerUpDmg2 = 0.1f;
    public static readonly float _factorPowerUpDmg3 = 0.05f;
    /// <summary>
    /// The click factors are 0.4 of the matching damage factors: 0.06 of 0.15, 0.04 of 0.1 and 0.02
    /// of 0.05. The _factorLastKillDmg pair below keeps the same ratio, 0.000004 to 0.00001.
    /// Nothing enforces it, so change both sides together if the balance between them should hold.
    /// </summary>
    public static readonly float _factorPowerUpDmgClick1 = 0.06f;
    public static readonly float _factorPowerUpDmgClick2 = 0.04f;
    public static readonly float _factorPowerUpDmgClick3 = 0.02f;
    public static readonly float _factorLastKillDmg = 0.00001f;
    public static readonly float _factorLastKillDmgClick = 0.000004f;
    /// <summary>
    /// Each of the five steps is half the one before, from 0.02 down to 0.00125. The click series
    /// below halves in the same way and stays at one fifth of this one, for example 0.004 against
    /// 0.02 and 0.00025 against 0.00125.
    /// </summary>
    public static readonly float _factorHiredDmg1 = 0.02f;
    public static readonly float _factorHiredDmg2 = 0.01f;
    public static readonly float _factorHiredDmg3 = 0.005f;
    public static readonly float _factorHiredDmg4 = 0.0025f;
    public static readonly float _factorHiredDmg5 = 0.00125f;
    public static readonly float _factorHiredDmgClick1 = 0.004f;
    public static readonly float _factorHiredDmgClick2 = 0.002f;
    public static readonly float _factorHiredDmgClick3 = 0.001f;
    public static readonly float _factorHiredDmgClick4 = 0.0005f;
    public static readonly float _factorHiredDmgClick5 = 0.00025f;

    // ---- clicks, criticals and attack mechanics -------------------------------------------------
    public static readonly float _criticalTimes = 3f;
    public static readonly float _criticalChance = 0.05f;
    public static readonly float _soulClickTimes = 1.6f;
    public static readonly float _curseDuration = 2f;
    public static readonly float _curse = 1.555f;
    public static readonly float _blessedAttackBonus = 2f;
    public static readonly float _convergingAttackBonus = 0.8f;
    public static readonly float _doubleBash = 1.1f;
    public static readonly float _bashTimesBase = 1.5f;
    public static readonly float _luckTimesBase = 1.5f;
    public static readonly float _doubleCooldown = 0.3f;
    public static readonly float _doubleDuration = 0.2f;
    /// <summary>
    /// The leading underscore also makes the name legal, since a C# identifier cannot begin with a
    /// digit.
    /// </summary>
    public static readonly float _2AttackCooldown = 0.3f;
    public static readonly float _click2Dmg = 0.7f;
    public static readonly float _delayExtraClick = 2.5f;
    public static readonly int _maxClickPerSecond = 25;
    public static readonly int _countClickSamePosition = 40;

    // ---- factors of single heroes ---------------------------------------------------------------
    public static readonly float _dickBashTimes = 4f;
    public static readonly float _dickRecovery = 0.3f;
    public static readonly float _randalBashChance = 0.1f;
    /// <summary>
    /// The hero numbers share no common unit. This one is 100000 while _randalBashChance beside it
    /// is 0.1, so a value cannot be moved from one hero formula to another without checking how it
    /// is applied.
    /// </summary>
    public static readonly float _randalPureDmg = 100000f;
    public static readonly float _judaAttackSpeed = 0.5f;
    public static readonly float _jerryHolyDmg = 20002f;
    public static readonly float _jaggerDmgAdd = 50000f;
    /// <summary>
    /// The sign is part of the value: adding -0.09 to a chance lowers it, while subtracting it
    /// would raise the chance. _sallyBashChance follows the same convention, whereas
    /// _randalBashChance is positive.
    /// </summary>
    public static readonly float _krushaBashChance = -0.09f;
    public static readonly float _roseHolyDmg = 20000f;
    public static readonly float _sigmythDeviation = 0.4f;
    public static readonly float _ddochiFame = 0.33f;
    public static readonly float _tomieDmgClickAll = 0.3f;
    public static readonly float _harringtonEssence = 0.12f;
    public static readonly float _adiliaAutoClick = 0.36f;
    /// <summary>
    /// Half of _adiliaAutoClick, 0.18 against 0.36, but written out as its own literal, so it does
    /// not follow when the first is changed.
    /// </summary>
    public static readonly float _adiliaAutoClick2 = 0.18f;
    public static readonly float _dummyBaseDmgAll = 0.015f;
    /// <summary>
    /// Easy to confuse with _charleneDmgAllChaos further down: the same words in another order, but
    /// a different value, 0.18 here and 0.22 there.
    /// </summary>
    public static readonly float _charleneChaosDmgAll = 0.18f;
    public static readonly float _zbyEssence = 0.11f;
    public static readonly float _mirenStash = 0.7f;
    public static readonly float _saraCriticalTimes = 1f;
    public static readonly float _hannaBlock = 0.04f;
    public static readonly float _hannaAdilia = 0.16f;
    public static readonly float _garugaChaosCooldown = 0.06f;
    public static readonly float _cocoonCooldown = 0.08f;
    public static readonly float _kaylaAmplifyChaos = 0.022f;
    public static readonly float _charleneDmgAllChaos = 0.22f;
    /// <summary>
    /// A fractional number although the level limits above are ints. Casting it to int drops the
    /// fraction and gives 77, while rounding gives 78, so the conversion chosen decides the result.
    /// </summary>
    public static readonly float _meganMinLevel = 77.7f;
    public static readonly float _isoldeRecovery = 0.1f;
    public static readonly float _sallyBashChance = -0.1f;
    public static readonly float _kameGoddess = 0.5f;
    public static readonly float _robotGoldDrop = 0.3f;
    public static readonly float _kukaiArimanLuckTimes = 0.1f;
    public static readonly float _arimanForceKillBoss = 0.0004f;
    public static readonly float _facelessForceKillBoss = 0.0003f;
    public static readonly float _turtrogOrbDrop = 0.0001f;
    public static readonly float _monmonGold = 0.02f;
    public static readonly float _monmonClick = 0.04f;
    public static readonly float _monmonDmg = 0.02f;
    public static readonly int _kaylaRecruitCountG = 8;
    public static readonly int _noaRecruitCount = 3;
    public static readonly int _noaRecruitCountG = 6;
    public static readonly int _silviaRecruitCount = 3;
    public static readonly int _silviaRecruitCountG = 6;
    public static readonly int _countdownGolem = 6;

    // ---- recruitment, points and fame -----------------------------------------------------------
    // Rank weights shared by hero recruitment and item drops; G/H/O/EE serve recruitment, X and
    // the _Item weights serve item drops.
    public static readonly float _chancePickRank_E = 4500f;
    /// <summary>
    /// These are relative weights, not percentages, so a rank's chance depends on which ranks take
    /// part in the draw. With E to S alone the sum is 5287.6, which gives E about 85.1 percent and
    /// S about 0.03 percent. Raising one weight lowers the chance of every other rank in the same
    /// draw.
    /// </summary>
    public static readonly float _chancePickRank_D = 600f;
    public static readonly float _chancePickRank_C = 150f;
    public static readonly float _chancePickRank_B = 30f;
    public static readonly float _chancePickRank_A = 6f;
    public static readonly float _chancePickRank_S = 1.6f;
    public static readonly float _chancePickRank_G = 0.2f;
    /// <summary>
    /// The rarest of these weights. It is smaller than O and X at 0.02, so the order of the rank
    /// letters in this list is not an order of falling weight.
    /// </summary>
    public static readonly float _chancePickRank_H = 0.008f;
    public static readonly float _chancePickRank_O = 0.02f;
    public static readonly float _chancePickRank_X = 0.02f;
    /// <summary>
    /// Item drops have their own G and H weights, slightly above the recruitment ones: 0.21 against
    /// 0.2, and 0.01 against 0.008. Tuning recruitment for these two ranks leaves item drops alone,
    /// which is not true of the shared weights.
    /// </summary>
    public static readonly float _chancePickRank_G_Item = 0.21f;
    public static readonly float _chancePickRank_H_Item = 0.01f;
    /// <summary>
    /// Lies between C at 150 and B at 30, far below E at 4500 despite the similar name.
    /// </summary>
    public static readonly float _chancePickRank_EE = 100f;
    public static readonly int _recruitPointMaxBase = 6;
    public static readonly int _recruitPointTime = 3600;
    public static readonly int _adPointMaxBase = 6;
    public static readonly int _adPointTime = 4800;
    public static readonly float _coinFameBonus = 1.1f;
    public static readonly float _coinFameBonus5 = 1.2f;

    // ---- currencies, transfers, refunds and prices ----------------------------------------------
    public static readonly int _startingCoin = 10;
    public static readonly int _coinRewardRebirthBase = 15;
    public static readonly int _coinRewardRebirthIncreaser = 2;
    public static readonly int _coinTrans = 5;
    public static readonly int _coinTransMax = 500;
    public static readonly int _coinTransLastHit = 150;
    public static readonly int _costMedalTakePowerUp = 125;
    public static readonly int _amountTakePowerUp = 50;
    /// <summary>
    /// Take care when a refund is cut to a whole number. In double, 10 times 0.9f is about
    /// 8.99999976 and truncates to 8, while in float the product rounds to 9, so the type of the
    /// calculation can cost one unit.
    /// </summary>
    public static readonly float _refundAwaken = 0.9f;
    public static readonly float _pieceRefundMorrik = 0.9f;
    public static readonly int _pieceMixOrb = 10;
    public static readonly int _priceCoinPermanentSting = 500;
    public static readonly int _priceCoinPermanentCooldown = 500;
    public static readonly int _priceCoinPermanentStash = 500;
    public static readonly int _priceCoinPermanentItemDrop = 500;
    /// <summary>
    /// The gold prices are ints, and int arithmetic wraps silently by default. The largest, 8000000
    /// for X, still fits when multiplied by 268 but passes the int limit of 2147483647 at 269, so
    /// widen to long before multiplying by a count that may grow.
    /// </summary>
    public static readonly int _priceGoldEnchantE = 1500000;
    public static readonly int _priceGoldEnchantD = 2000000;
    public static readonly int _priceGoldEnchantC = 3000000;
    public static readonly int _priceGoldEnchantB = 3500000;
    public static readonly int _priceGoldEnchantA = 4500000;
    public static readonly int _priceGoldEnchantS = 5000000;
    public static readonly int _priceGoldEnchantG = 6000000;
    public static readonly int _priceGoldEnchantX = 8000000;
    public static readonly int _priceCoinEnchantE = 3;
    public static readonly int _priceCoinEnchantD = 4;
    public static readonly int _priceCoinEnchantC = 6;
    public static readonly int _priceCoinEnchantB = 7;
    public static readonly int _priceCoinEnchantA = 9;
    public static readonly int _priceCoinEnchantS = 10;
    public static readonly int _priceCoinEnchantG = 12;
    public static readonly int _priceCoinEnchantX = 15;
    /// <summary>
    /// Rank O has a price in coins only; the gold list above ends at X.
    /// </summary>
    public static readonly int _priceCoinEnchantO = 18;
    public static readonly int _priceMedalEnchant = 35;
    public static readonly int _priceMedalPowerUp = 100;
    public static readonly int _pricePowerUpEssence = 70;
    public static readonly int _pricePowerUpFame = 200;
    public static readonly int _priceMedalUpgrade = 333;
    /// <summary>
    /// The supporter slot has one price for each of four currencies: 1200 coins, 600 medals, 10000
    /// fame or 500 essence. They are independent numbers, so a change to the slot's value means
    /// revising all four.
    /// </summary>
    public static readonly int _priceCoinSupporterSlot = 1200;
    public static readonly int _priceMedalSupporterSlot = 600;
    public static readonly int _priceFameSupporterSlot = 10000;
    public static readonly int _priceEssenceSupporterSlot = 500;
    public static readonly int _priceMedalSlotAll0 = 1500;
    public static readonly int _priceCoinSlotAll1 = 1500;
    /// <summary>
    /// The digit at the end pairs each price with a fame price of the same digit: 50 coins with 100
    /// fame for 0, 1500 medals with 5000 fame for 1, 1111 pieces with 500 fame for 2, and 500
    /// pieces with 600 fame for 3. Keep the digits matched when adding or reordering prices.
    /// </summary>
    public static readonly int _priceRandomHeroCoin0 = 50;
    public static readonly int _priceRandomHeroMedal1 = 1500;
    public static readonly int _priceRandomHeroPiece2 = 1111;
    public static readonly int _priceRandomHeroPiece3 = 500;
    public static readonly int _priceRandomHeroFame0 = 100;
    public static readonly int _priceRandomHeroFame1 = 5000;
    public static readonly int _priceRandomHeroFame2 = 500;
    public static readonly int _priceRandomHeroFame3 = 600;
    public static readonly int _requireRandomRankH = 5000;

    // ---- slots, stash and inventories -----------------------------------------------------------
    public static readonly int _totalSlots = 29;
    public static readonly int _totalHeroSlots = 13;
    public static readonly int _totalRandomHeroes = 6;
    /// <summary>
    /// Equals _totalHeroSlots plus _totalRandomHeroes, 13 + 6 = 19, but is stored as a literal.
    /// Changing either of those does not update this number or _totalSlots.
    /// </summary>
    public static readonly int _totalAttackSlots = 19;
    public static readonly int _totalHeroStash = 156;
    public static readonly int _countHeroStashXH = 92;
    public static readonly int _totalItemAltar = 90;
    public static readonly int _totalItemStash = 84;
    public static readonly int _inventorySizeBase = 4;

    // ---- items, equipment boxes and drops -------------------------------------------------------
    public static readonly float _itemDropChanceBase = 1.6f;
    /// <summary>
    /// Box 3 and box 4 trade off differently: 0.05 with a minimum count of 5 here, 0.18 with a
    /// minimum count of 3 for box 4. Their Orb effects are much smaller, 0.002 and 0.005, and are
    /// separate values.
    /// </summary>
    public static readonly float _equipBox3Effect = 0.05f;
    public static readonly int _equipBox3MinCount = 5;
    public static readonly float _equipBox3EffectOrb = 0.002f;
    public static readonly float _equipBox4Effect = 0.18f;
    public static readonly int _equipBox4MinCount = 3;
    public static readonly float _equipBox4EffectOrb = 0.005f;
    public static readonly float _factorItemOptionDps = 0.02f;
    public static readonly float _factorItemOptionDpsAll = 0.003f;
    /// <summary>
    /// The odd one out among the option factors: 150, where the others lie between 0.003 and 0.025.
    /// It is on a different scale, so one common adjustment to all option factors would not suit
    /// it.
    /// </summary>
    public static readonly float _factorItemOptionExtraDmg = 150f;
    public static readonly float _factorItemOptionCooldown = 0.004f;
    public static readonly float _factorItemOptionClick = 0.025f;
    public static readonly float _factorItemOptionClickAll = 0.005f;
    public static readonly float _factorItemOptionGoldUp = 0.015f;
    public static readonly float _factorItemOptionItemUp = 0.015f;

    // ---- invaders -------------------------------------------------------------------------------
    public static readonly long _destroyerBaseHp = 500000L;
    public static readonly float _destroyerIncreaser = 1.361f;
    public static readonly long _destroyerClickBaseHp = 2500000L;
    public static readonly float _destroyerClickIncreaser = 1.339f;
    /// <summary>
    /// Needs long and the L suffix, since 250000000000 is far above the int limit. Multiplying a
    /// long by a float in C# gives a float, which holds about seven digits: this number alone
    /// becomes 249999998976, 1024 too low. Convert to double first where exact hit points matter.
    /// </summary>
    public static readonly long _destroyerSpaceBaseHp = 250000000000L;
    public static readonly float _destroyerSpaceIncreaser = 1.192f;

    // ---- permanent buff effects -----------------------------------------------------------------
    public static readonly float _effectPermanentFame = 0.5f;
    /// <summary>
    /// A flat-looking 1000 beside the 0.5 of _effectPermanentFame, so the two fame numbers cannot
    /// be swapped or scaled together.
    /// </summary>
    public static readonly float _effectPermanentFameConst = 1000f;
    public static readonly float _effectPermanentGold = 0.5f;
    public static readonly float _effectPermanentDPS = 0.65f;
    public static readonly float _effectPermanentClick = 1f;
    public static readonly float _effectPermanentBaseDmg = 0.05f;
    public static readonly float _effectPermanentLuckTimes = 0.1f;
    public static readonly float _effectPermanentMinLevel = 10f;
    public static readonly float _effectPermanentCriticalChance = 0.005f;
    public static readonly float _effectPermanentItemDrop = 0.25f;
    public static readonly float _effectPermanentGoldStash = 0.5f;
    public static readonly float _effectPermanentCooldown = 0.05f;
    public static readonly float _effectPermanentCriticalTimes = 2f;
    public static readonly float _effectPermanentBashTimes = 0.36f;
    public static readonly float _effectPermanentDouble = 0.026f;
    public static readonly float _effectPermanentFinalDmg = 0.03f;
    /// <summary>
    /// A float, while _maxLevel is an int. Adding them gives the float 1007, which needs an
    /// explicit cast before it can be used as an int level.
    /// </summary>
    public static readonly float _effectPermanentMaxLevel = 8f;

    // ---- timers and connection ------------------------------------------------------------------
    public static readonly float _timeForIdle = 150f;
    public static readonly int _tryConnectTimes = 3;
    public static readonly float _timeLimitConnectionConnect = 6f;
    public static readonly float _timeLimitConnection = 3f;
    /// <summary>
    /// The longest of the three connection limits: 10 for saving, against 6 for connecting and 3
    /// for the general limit. Each is a separate field, so a change to the general limit does not
    /// reach saving.
    /// </summary>
    public static readonly float _timeLimitConnectionSave = 10f;
    public static readonly float _timeReconnect = 15f;
    public static readonly float _delayTry = 1f;

    // ---- effect pools ---------------------------------------------------------------------------
    public static readonly int _poolSizeClick = 4;
    public static readonly int _poolSizeClickCritical = 2;
    public static readonly int _poolSizePuff = 3;

    // ---- store product identifiers (exact, case-sensitive) --------------------------------------
    public const string boxBasic0 = "kqz_box_basic_0";
    /// <summary>
    /// The box ids are regular: six kinds, each with a final digit from 0 to 3, all starting with
    /// "kqz_". The permanent ids below lack that prefix, so a test on it picks out boxes and misses
    /// permanent purchases.
    /// </summary>
    public const string boxBasic1 = "kqz_box_basic_1";
    public const string boxBasic2 = "kqz_box_basic_2";
    public const string boxBasic3 = "kqz_box_basic_3";
    public const string boxCoin0 = "kqz_box_coin_0";
    public const string boxCoin1 = "kqz_box_coin_1";
    public const string boxCoin2 = "kqz_box_coin_2";
    public const string boxCoin3 = "kqz_box_coin_3";
    public const string boxMedal0 = "kqz_box_medal_0";
    public const string boxMedal1 = "kqz_box_medal_1";
    public const string boxMedal2 = "kqz_box_medal_2";
    public const string boxMedal3 = "kqz_box_medal_3";
    public const string boxEssence0 = "kqz_box_essence_0";
    public const string boxEssence1 = "kqz_box_essence_1";
    public const string boxEssence2 = "kqz_box_essence_2";
    public const string boxEssence3 = "kqz_box_essence_3";
    public const string boxPiece0 = "kqz_box_piece_0";
    public const string boxPiece1 = "kqz_box_piece_1";
    public const string boxPiece2 = "kqz_box_piece_2";
    public const string boxPiece3 = "kqz_box_piece_3";
    public const string boxToken0 = "kqz_box_token_0";
    public const string boxToken1 = "kqz_box_token_1";
    public const string boxToken2 = "kqz_box_token_2";
    public const string boxToken3 = "kqz_box_token_3";
    public const string PERMANENT_BUFF_FAME = "permanent_buff_fame";
    public const string PERMANENT_BUFF_GOLD = "permanent_buff_gold";
    public const string PERMANENT_BUFF_DPS = "permanent_buff_dps";
    public const string PERMANENT_BUFF_CLICK = "permanent_buff_click";
    public const string PERMANENT_BUFF_CRITICALTIMES = "permanent_buff_criticaltimes";
    public const string PERMANENT_BUFF_BASHTIMES = "permanent_buff_bashtimes";
    public const string PERMANENT_BUFF_DOUBLE = "permanent_buff_double";
    public const string PERMANENT_BUFF_MAXLEVEL = "permanent_buff_maxlevel";
    /// <summary>
    /// From here to PERMANENT_ORB the ids have no "buff_" after "permanent_". Some differ from a
    /// buff id by that alone: "permanent_gold" and "permanent_buff_gold" are two products, so
    /// compare whole ids and not fragments.
    /// </summary>
    public const string PERMANENT_HERO_STASH = "permanent_hero_stash";
    public const string PERMANENT_SUPPORTER_SLOT = "permanent_supporter_slot";
    public const string PERMANENT_INVENTORY = "permanent_inventory";
    public const string PERMANENT_ALTAR = "permanent_altar";
    public const string PERMANENT_PRAYER = "permanent_prayer";
    public const string PERMANENT_ILLUSIONIST = "permanent_illusionist";
    public const string PERMANENT_GODDESS = "permanent_goddess";
    public const string PERMANENT_GOLD = "permanent_gold";
    public const string PERMANENT_ATTACK_SLOT = "permanent_attack_slot";
    public const string PERMANENT_AUTOMATA = "permanent_automata";
    public const string PERMANENT_RANDOM_SLOT = "permanent_random_slot";
    public const string PERMANENT_ORB = "permanent_orb";
    /// <summary>
    /// Unlike "permanent_buff_criticaltimes" above, this id has a capital inside, as do the Stash
    /// and itemDrop ids below. String equality in C# is case-sensitive, so lower-casing an incoming
    /// id before comparing would make these three fail to match while the all-lower-case ids still
    /// worked.
    /// </summary>
    public const string PERMANENT_BUFF_CRITICALCHANCE = "permanent_buff_criticalChance";
    public const string PERMANENT_BUFF_COOLDOWN = "permanent_buff_cooldown";
    public const string PERMANENT_BUFF_STASH = "permanent_buff_Stash";
    public const string PERMANENT_BUFF_ITEMDROP = "permanent_buff_itemDrop";
}
