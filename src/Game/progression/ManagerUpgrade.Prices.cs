/*
 * Works out what the next level of an upgrade kind costs, as an amount in the currency
 * UpgradeTypeOf gives for that kind. GetUpgradePrice reads the stored level and offers it to a
 * chain of rule methods; each answers null for a kind or level it does not cover, and the first
 * answer that is not null is the price. The numbers come from the public fields below, from arrays
 * on the play store and from literals in the rules. Nothing is written or paid here: the
 * rebirth-stage loop asks for a price before each question, while Upgrade is handed its price by
 * the caller.
 */
using IdleBattle.Engine;
using U = IdleBattle.Enums.Upgrade;

namespace IdleBattle;

/// <summary>
/// The price of every kind's next level, in its own currency: a quadratic of the level, a per-level table
/// of the play store, a fixed price, a linear rule or a constant. All integer arithmetic is 32-bit.
/// </summary>
public partial class ManagerUpgrade
{
    /// <summary>What a number outside the kinds costs: more than any wallet can pay.</summary>
    public const int NoPrice = 2099999999;

    // ---- quadratic price triples (base, increaser, multiplier), set by the scene ----
    public float _priceGoldBagBase, _priceGoldBagIncreaser, _priceGoldBagMultiplier;
    /// <summary>
    /// Read for HeroFame. As with the other triples, a field that is never set stays 0, and with
    /// all three at 0 each level of the kind would cost 0.
    /// </summary>
    public float _priceFameBase, _priceFameIncreaser, _priceFameMultiplier;
    public float _priceGoldFinderBase, _priceGoldFinderIncreaser, _priceGoldFinderMultiplier;
    /// <summary>
    /// Feeds BuffDmg. DmgM, DmgP and DmgC have triples of their own further down, so changing this
    /// one leaves them alone.
    /// </summary>
    public float _priceDmgBase, _priceDmgIncreaser, _priceDmgMultiplier;
    public float _priceDmgClickBase, _priceDmgClickIncreaser, _priceDmgClickMultiplier;
    /// <summary>
    /// Used for GoldStash only while its stored level is below 225; from there SteppedGold answers
    /// first.
    /// </summary>
    public float _priceGoldStashBase, _priceGoldStashIncreaser, _priceGoldStashMultiplier;
    /// <summary>
    /// Used at stored levels 0 to 5 of Inventory, so it prices the first six levels.
    /// </summary>
    public float _priceInventoryBase, _priceInventoryIncreaser, _priceInventoryMultiplier;
    public float _priceDetectorBase, _priceDetectorIncreaser, _priceDetectorMultiplier;
    public float _priceWarDrumBase, _priceWarDrumIncreaser, _priceWarDrumMultiplier;
    /// <summary>
    /// Feeds AmpliftP2, not AmplifyP, which reads the separate AmplifyP triple below.
    /// </summary>
    public float _priceAmplifyP2Base, _priceAmplifyP2Increaser, _priceAmplifyP2Multiplier;
    public float _priceAmplifyCBase, _priceAmplifyCIncreaser, _priceAmplifyCMultiplier;
    /// <summary>
    /// Feeds GoldStash2 despite the 3 in the name, and only below stored level 250.
    /// </summary>
    public float _priceGoldStash3Base, _priceGoldStash3Increaser, _priceGoldStash3Multiplier;
    /// <summary>
    /// Feeds ChaosGem. AmplifyChaosCoin takes its price from a play store table instead.
    /// </summary>
    public float _priceAmplifyChaosBase, _priceAmplifyChaosIncreaser, _priceAmplifyChaosMultiplier;
    /// <summary>
    /// From here on the role comes before the kind in the field names; base, increaser and
    /// multiplier enter the formula in the same way as above.
    /// </summary>
    public float _priceBaseAmplifyP, _priceIncreaserAmplifyP, _priceMultiplierAmplifyP;
    public float _priceBaseAmplifyM, _priceIncreaserAmplifyM, _priceMultiplierAmplifyM;
    public float _priceBaseReduceMaxHp, _priceIncreaserReduceMaxHp, _priceMultiplierReduceMaxHp;
    public float _priceBaseDmgM, _priceIncreaserDmgM, _priceMultiplierDmgM;
    public float _priceBaseDmgP, _priceIncreaserDmgP, _priceMultiplierDmgP;
    public float _priceBaseDmgC, _priceIncreaserDmgC, _priceMultiplierDmgC;
    public float _priceBaseBashChance, _priceIncreaserBashChance, _priceMultiplierBashChance;
    public float _priceBaseBashTimes, _priceIncreaserBashTimes, _priceMultiplierBashTimes;
    public float _priceBaseDouble, _priceIncreaserDouble, _priceMultiplierDouble;
    public float _priceBaseCriticalTimes, _priceIncreaserCriticalTimes, _priceMultiplierCriticalTimes;
    public float _priceBaseExtraClick, _priceIncreaserExtraClick, _priceMultiplierExtraClick;
    /// <summary>
    /// Feeds SoulChance; SoulChanceCoin is priced from a table.
    /// </summary>
    public float _priceBaseSoulClickChance, _priceIncreaserSoulClickChance, _priceMultiplierSoulClickChance;
    /// <summary>
    /// Feeds DoubleDelayGold; the coin and medal versions of the delay are priced from tables.
    /// </summary>
    public float _priceBaseDoubleDelay, _priceIncreaserDoubleDelay, _priceMultiplierDoubleDelay;
    public float _priceBaseSupporterSlot, _priceIncreaserSupporterSlot, _priceMultiplierSupporterSlot;
    public float _priceBaseClick2Dmg, _priceIncreaserClick2Dmg, _priceMultiplierClick2Dmg;
    public float _priceBasePenetration, _priceIncreaserPenetration, _priceMultiplierPenetration;

    // ---- fixed prices, set by the scene ----
    public int _priceBaseAntAnus, _priceBaseBeeAnus, _priceBaseBeetleAnus, _priceBaseGoldStashAnus, _priceBaseMedalAnusBaseDmg;

    /// <summary>The price of the kind's next level, from its stored level; NoPrice for a number outside the kinds.</summary>
    public int GetUpgradePrice(Enums.Upgrade upgrade)
    {
        // Checked before the level is read, so that a number outside the kinds is not used to look
        // up a stored level.
        if (!IsKind(upgrade)) return NoPrice;
        // The level already owned, so 0 asks for the price of the first level and L for the step
        // from L to L + 1.
        int l = Play.GetDataUpgrade(upgrade);
        // The order matters because the stash kinds and Inventory appear in both of the first two
        // rules. GoldBag at level 199 gets null from SteppedGold and is priced by its quadratic;
        // at 200 SteppedGold answers with ten times the ant price. With the two swapped, the
        // stepped prices would not be reached. Later rules are not evaluated once one has
        // answered.
        return SteppedGold(upgrade, l) ?? Quadratic(upgrade, l) ?? PerLevel(upgrade, l) ?? Fixed(upgrade, l) ?? Linear(upgrade, l) ?? Constant(upgrade);
    }

    /// <summary>
    /// Base + increaser × L + multiplier × L² in single precision (the square taken in integers), truncated:
    /// too large saturates at int.MaxValue, an infinite sum gives int.MinValue.
    /// </summary>
    private static int QuadraticPrice(float b, float increaser, float multiplier, int level)
    {
        // With base 100, increaser 10 and multiplier 2, level 3 gives 100 + 30 + 18 = 148. The
        // integer square is exact up to level 46340 and wraps to a negative number from 46341.
        // Single precision holds whole numbers exactly only up to 16,777,216, so larger prices may
        // be rounded.
        float sum = b + increaser * level + multiplier * unchecked(level * level);
        // Infinity has to be caught before the conversion, which would otherwise treat it like
        // other sums that are too large. Both signs of infinity take this branch; NaN does not and
        // goes on to the conversion.
        return float.IsInfinity(sum) ? int.MinValue : Numbers.ToInt(sum);
    }

    /// <summary>The stash kinds past their quadratic levels cost multiples of the ant price; the inventory past level 5 a flat price.</summary>
    private int? SteppedGold(Enums.Upgrade kind, int l) => kind switch
    {
        U.GoldBag when l >= 225 => unchecked(_priceBaseAntAnus * 20),
        U.GoldBag when l >= 200 => unchecked(_priceBaseAntAnus * 10),
        U.GoldStash when l >= 250 => unchecked(_priceBaseAntAnus * 30),
        U.GoldStash when l >= 225 => unchecked(_priceBaseAntAnus * 15),
        U.GoldStash2 when l >= 275 => unchecked(_priceBaseAntAnus * 40),
        U.GoldStash2 when l >= 250 => unchecked(_priceBaseAntAnus * 20),
        U.Inventory when l >= 6 => 2000000000,
        _ => null,
    };

    /// <summary>
    /// Picks the kind's three scene values and applies QuadraticPrice to them; null for a kind
    /// without a triple. The stash kinds and Inventory get here only below their first stepped
    /// level, so the formula never prices them above that. A new quadratic kind needs both a triple
    /// of fields and an arm here.
    /// </summary>
    private int? Quadratic(Enums.Upgrade kind, int l)
    {
        (float B, float I, float M)? t = kind switch
        {
            U.GoldBag => (_priceGoldBagBase, _priceGoldBagIncreaser, _priceGoldBagMultiplier),
            U.HeroFame => (_priceFameBase, _priceFameIncreaser, _priceFameMultiplier),
            U.GoldFinder => (_priceGoldFinderBase, _priceGoldFinderIncreaser, _priceGoldFinderMultiplier),
            U.BuffDmgClick => (_priceDmgClickBase, _priceDmgClickIncreaser, _priceDmgClickMultiplier),
            U.BuffDmg => (_priceDmgBase, _priceDmgIncreaser, _priceDmgMultiplier),
            U.GoldStash => (_priceGoldStashBase, _priceGoldStashIncreaser, _priceGoldStashMultiplier),
            U.Inventory => (_priceInventoryBase, _priceInventoryIncreaser, _priceInventoryMultiplier),
            U.Detector => (_priceDetectorBase, _priceDetectorIncreaser, _priceDetectorMultiplier),
            U.WarDrum => (_priceWarDrumBase, _priceWarDrumIncreaser, _priceWarDrumMultiplier),
            U.AmpliftP2 => (_priceAmplifyP2Base, _priceAmplifyP2Increaser, _priceAmplifyP2Multiplier),
            U.AmplifyC => (_priceAmplifyCBase, _priceAmplifyCIncreaser, _priceAmplifyCMultiplier),
            U.GoldStash2 => (_priceGoldStash3Base, _priceGoldStash3Increaser, _priceGoldStash3Multiplier),
            U.ChaosGem => (_priceAmplifyChaosBase, _priceAmplifyChaosIncreaser, _priceAmplifyChaosMultiplier),
            U.AmplifyP => (_priceBaseAmplifyP, _priceIncreaserAmplifyP, _priceMultiplierAmplifyP),
            U.AmplifyM => (_priceBaseAmplifyM, _priceIncreaserAmplifyM, _priceMultiplierAmplifyM),
            U.ReduceMaxHp => (_priceBaseReduceMaxHp, _priceIncreaserReduceMaxHp, _priceMultiplierReduceMaxHp),
            U.DmgM => (_priceBaseDmgM, _priceIncreaserDmgM, _priceMultiplierDmgM),
            U.DmgP => (_priceBaseDmgP, _priceIncreaserDmgP, _priceMultiplierDmgP),
            U.DmgC => (_priceBaseDmgC, _priceIncreaserDmgC, _priceMultiplierDmgC),
            U.BashChance => (_priceBaseBashChance, _priceIncreaserBashChance, _priceMultiplierBashChance),
            U.BashTimes => (_priceBaseBashTimes, _priceIncreaserBashTimes, _priceMultiplierBashTimes),
            U.Double => (_priceBaseDouble, _priceIncreaserDouble, _priceMultiplierDouble),
            U.CriticalTimes => (_priceBaseCriticalTimes, _priceIncreaserCriticalTimes, _priceMultiplierCriticalTimes),
            U.ExtraClick => (_priceBaseExtraClick, _priceIncreaserExtraClick, _priceMultiplierExtraClick),
            U.SupporterSlot => (_priceBaseSupporterSlot, _priceIncreaserSupporterSlot, _priceMultiplierSupporterSlot),
            U.Click2Dmg => (_priceBaseClick2Dmg, _priceIncreaserClick2Dmg, _priceMultiplierClick2Dmg),
            U.Penetration => (_priceBasePenetration, _priceIncreaserPenetration, _priceMultiplierPenetration),
            U.DoubleDelayGold => (_priceBaseDoubleDelay, _priceIncreaserDoubleDelay, _priceMultiplierDoubleDelay),
            U.SoulChance => (_priceBaseSoulClickChance, _priceIncreaserSoulClickChance, _priceMultiplierSoulClickChance),
            _ => null,
        };
        // A null triple becomes a null price, which sends GetUpgradePrice on to the tables.
        return t is { } q ? QuadraticPrice(q.B, q.I, q.M, l) : null;
    }

    /// <summary>
    /// Entry L of the kind's price table in the play store. Three tables end before their kind's levels do
    /// and continue with a rule; past the end of any other table a level has no price (it cannot be bought).
    /// </summary>
    private int? PerLevel(Enums.Upgrade kind, int l)
    {
        var p = Play;
        // These rules run before the table lookup, so from the given level on they win even if the
        // table has an entry there. Below it the guard fails and the kind drops through to its
        // table.
        switch (kind)
        {
            // Tested from the highest level down, so the first match is the right band: 200 at
            // levels 15 to 79, 500 at 80 to 99, 750 at 100 to 124, then 1000.
            case U.CoinRebirthStage when l >= 15: return l >= 125 ? 1000 : l >= 100 ? 750 : l >= 80 ? 500 : 200;
            case U.MedalRebirthStage when l >= 24:
                // The bands do not rise throughout. Levels 24 to 28 cost 85 to 105 in steps of 5,
                // 29 to 35 cost 100, 36 to 39 cost 150, 40 to 54 cost 200, 55 to 99 cost 175, and
                // from 100 on 650.
                return l >= 100 ? 650 : l >= 55 ? 175 : l >= 40 ? 200 : l >= 36 ? 150 : l >= 29 ? 100 : 5 * l - 35;
            // Level 10 costs 180, and each further level 18 more.
            case U.MedalBashTimes when l >= 10: return unchecked(18 * l);
        }
        int[]? table = kind switch
        {
            U.HeroSlot => p._arrayUpgradePriceSlot1, U.HeroSlot2 => p._arrayUpgradePriceSlot2,
            U.RebirthMember => p._arrayUpgradePriceRebirthCount, U.ItemSlot => p._arrayUpgradePriceItemSlot,
            U.ItemSlotCoin => p._arrayUpgradePriceItemSlotCoin, U.InventoryCoin => p._arrayUpgradePriceInventoryCoin,
            U.WarDrum2 => p._arrayUpgradePriceWarDrumCoin, U.ReduceMaxHp2 => p._arrayUpgradePriceSkullCoin,
            U.BashChanceCoin => p._arrayUpgradePriceBashChanceCoin, U.BashTimesCoin => p._arrayUpgradePriceBashTimesCoin,
            U.DoubleCoin => p._arrayUpgradePriceDoubleCoin, U.CriticalTimesCoin => p._arrayUpgradePriceCriticalTimesCoin,
            U.MaxLevel => p._arrayUpgradePriceMaxLevel, U.MaxLevelCoin => p._arrayUpgradePriceMaxLevelCoin,
            U.ExtraClickCoin => p._arrayUpgradePriceExtraClickCoin, U.ExtraClickSpeedCoin => p._arrayUpgradePriceExtraClickSpeedCoin,
            U.SoulChanceCoin => p._arrayUpgradePriceSoulClickChanceCoin, U.CoinRebirthStage => p._arrayUpgradePriceRebirthStageCoin,
            U.DoubleDelayCoin => p._arrayUpgradePriceDoubleDelayCoin, U.AmplifyChaosCoin => p._arrayUpgradePriceAmplifyChaosCoin,
            U.CoinSupporterSlot => p._arrayUpgradePriceSupporterSlotCoin, U.Click2DmgCoin => p._arrayUpgradePriceClick2DmgCoin,
            U.CoinPenetration => p._arrayCoinPricePenetration, U.CoinLevelUpCost => p._arrayCoinPriceLevelUpCost,
            U.CoinSkillLearnCost => p._arrayCoinPriceSkillLearnCost, U.MedalRebirthStage => p._arrayMedalPriceRebirthStage,
            U.MedalBashTimes => p._arrayMedalPriceBashTimes, U.MedalMaxLevel => p._arrayMedalPriceMaxLevel,
            U.MedalBashChance => p._arrayMedalPriceBashChance, U.MedalCriticalChance => p._arrayMedalPriceCriticalChance,
            U.MedalCriticalTimes => p._arrayMedalPriceCriticalTimes, U.MedalAmplifyP => p._arrayMedalPriceAmplifyP,
            U.MedalAmplifyM => p._arrayMedalPriceAmplifyM, U.MedalAmplifyChaosGem => p._arrayMedalPriceAmplifyChaosGem,
            U.MedalAmplifyClick => p._arrayMedalPriceAmplifyClick, U.DoubleDelayMedal => p._arrayMedalDoubleDelay,
            U.MedalAttackSpeed => p._arrayMedalAttackSpeed, U.MedalSupporterSlot => p._arrayMedalSupporterSlot,
            U.Click2DmgMedal => p._arrayMedalPriceClick2Dmg, U.MedalPenetration => p._arrayMedalPricePenetration,
            U.MedalInventory => p._arrayMedalPriceInventory, U.MedalLevelUpCost => p._arrayMedalPriceLevelUpCost,
            U.MedalMaxHp => p._arrayMedalPriceMaxHp, U.MedalSkillLearnCost => p._arrayMedalPriceSkillLearnCost,
            _ => null,
        };
        // Null here means the kind has no table, or its array is not set. In the second case no
        // later rule covers the kind either, so it ends at NoPrice in Constant.
        if (table == null) return null;
        // The unsigned comparison rejects a negative level together with one past the end, since
        // -1 becomes 4294967295. A table of 10 entries therefore prices stored levels 0 to 9.
        // NoPrice is not null, so it ends the chain here.
        return (uint)l < (uint)table.Length ? table[l] : NoPrice;
    }

    /// <summary>
    /// The ant price goes up fivefold from stored level 20000, the bee price from 10000; the other
    /// three ignore the level. _priceBaseAntAnus is also the unit of the stepped stash prices, so
    /// changing it moves GoldBag, GoldStash and GoldStash2 as well. The unchecked products wrap
    /// past int.MaxValue: times 5 once the base exceeds 429,496,729, and times 40 in SteppedGold
    /// once it exceeds 53,687,091.
    /// </summary>
    private int? Fixed(Enums.Upgrade kind, int l) => kind switch
    {
        U.AntAnus => l > 19999 ? unchecked(_priceBaseAntAnus * 5) : _priceBaseAntAnus,
        U.BeeAnus => l > 9999 ? unchecked(_priceBaseBeeAnus * 5) : _priceBaseBeeAnus,
        U.BeetleAnus => _priceBaseBeetleAnus,
        U.AnusGoldStash => _priceBaseGoldStashAnus,
        U.MedalAnusBaseDmg => _priceBaseMedalAnusBaseDmg,
        _ => null,
    };

    /// <summary>
    /// Some arms change their rule at a level. EssenceLastHit and PieceLastHit cost 295 at level 19
    /// and 160 at level 20, then climb by 15 again. PieceAmplifyChaos goes from 280 at level 9 to
    /// 375 at level 10, PiecePrecision from 280 to a flat 750, and PieceRebirthStage climbs to 395
    /// at level 59 and stays at 400 from 60.
    /// </summary>
    private static int? Linear(Enums.Upgrade kind, int l) => kind switch
    {
        U.GoldBag2 or U.HeroFame2 => l + 1,
        U.GoldFinder2 => 2 * l + 2,
        U.BuffDmg2 => 2 * l + 4,
        U.BuffDmgClick2 => 2 * l + 6,
        U.DetectorCoin => 2 * l + 8,
        U.AmplifyM2 => 2 * l + 10,
        U.AmplifyC2 => 2 * l + 12,
        U.RecruitCount => 3 * l + 5,
        U.EssenceAltar => 5 * l + 80,
        U.EssenceRebirthStage => 5 * l + 100,
        U.PieceRebirthStage => l >= 60 ? 400 : 5 * l + 100,
        U.EssenceAttacked => 5 * l + 150,
        U.EssenceChance or U.PieceChance => 12 * l + 10,
        U.EssencePowerUp or U.PieceDmgUp or U.PiecePowerUp => 15 * l + 10,
        U.EssenceLastHit or U.PieceLastHit => l >= 20 ? 15 * l - 140 : 15 * l + 10,
        U.EssenceAmplifyM => 15 * l + 25,
        U.EssenceDmgAdd => 15 * l + 55,
        U.PieceDestroyer2 => 15 * l + 100,
        U.EssenceFinalP or U.EssenceFinalM or U.EssenceFinalC or U.PieceOrbDropMorrik => 15 * l + 125,
        U.EssenceMaxHp => 20 * l + 50,
        U.MedalDmgUpAdd => 20 * l + 60,
        U.EssenceClick2Dmg => 20 * l + 90,
        U.PieceFinalDmgLeader or U.PieceTerror or U.PiecePenetration => 20 * l + 100,
        U.PieceAmplifyChaos => l >= 10 ? 25 * l + 125 : 20 * l + 100,
        U.PiecePrecision => l >= 10 ? 750 : 20 * l + 100,
        U.MedalAltarFactor => 20 * l + 110,
        U.EssenceAmplifyP => 25 * l + 40,
        U.EssenceDmgAdd2 or U.EssenceDestroyer => 25 * l + 100,
        U.CoinAddDmg => 25 * l + 125,
        U.LuckChanceCoin or U.LuckChanceMedal or U.EssenceFinalDmg or U.PieceAbsorb or U.PieceAmplifyP or U.PieceAmplifyM
            or U.PieceAmplifyC or U.PieceOrbDrop => 25 * l + 150,
        U.EssenceGold or U.LuckTimesEssence => 25 * l + 250,
        U.EssenceFinalDmgSlot or U.EssenceAmplifyChaos => 30 * l + 180,
        U.EssenceMaxLevel or U.EssencePenetration => 35 * l + 50,
        U.EssenceFinalDmgLeader => 40 * l + 200,
        U.EssenceSoulTimes or U.PieceRecruitCount => 50 * l + 125,
        U.CoinFinalDmgSlot or U.MedalFinalDmgLeader => 50 * l + 250,
        U.EssenceRecruitCount => 60 * l + 160,
        U.MedalAltar => 60 * l + 300,
        U.CoinInvaderHp => 150 * l + 200,
        U.EssenceExtra => 400 * l + 400,
        // 32-bit on purpose: positive up to level 1217, which bounds the kind's maximum.
        U.Invasion => unchecked(1200 * l * l + 300000 * l + 3000000),
        U.CoinAnusPenetration => l >= 1000 ? 50 : 25,
        _ => null,
    };

    /// <summary>
    /// Last in the chain, so it must give a number: a kind that no rule covers ends at NoPrice, and
    /// a new kind needs an arm in one of the rules to be sold. Amounts are in the kind's own
    /// currency, so 20 for MedalAnusGold means medals and 400,000,000 for AnusInvasion means gold.
    /// For a leap kind the amount is also the divisor in Upgrade: with 1,300,000,000 gold held,
    /// AnusInvasion leaps 3 levels for 1,200,000,000, if its maximum allows.
    /// </summary>
    private static int Constant(Enums.Upgrade kind) => kind switch
    {
        U.MedalAnusGold => 20,
        U.Piece21 => 50,
        U.PieceAnusDestroyer or U.Piece22 => 60,
        U.Piece23 or U.Piece24 => 70,
        U.CoinAnusDestroyer2 => 75,
        U.PieceAnusPenetration => 90,
        U.MedalRecruitCount or U.CoinAnusMaxHp => 100,
        U.P31 or U.P32 => 150,
        U.EssencePrecision or U.C47 or U.C48 => 200,
        U.C45 or U.C46 => 300,
        U.C44 or U.E31 or U.E32 => 400,
        U.Piece25 or U.Piece26 or U.CJewelDropRuby or U.CJewelDropSapphire or U.CArtifact or U.C42 or U.C43 or U.M28 or U.E30
            or U.P28 or U.P29 or U.P30 or U.P33 => 500,
        U.CJewelDropAmethyst => 600,
        U.M33 => 650,
        U.PieceFame or U.M31 or U.M32 or U.E33 or U.E34 or U.P34 => 750,
        U.M34 => 850,
        U.EssenceFame or U.M29 or U.M30 => 1000,
        U.MedalFame => 1250,
        U.Piece27 or U.EJewelDropAll => 1500,
        U.AnusInvasion => 400000000,
        U.GoldAnusGold => 500000000,
        U.AnusPenetration or U.GoldAnus1 => 600000000,
        U.GoldAnus2 => 700000000,
        U.GoldAnus3 => 800000000,
        U.GoldAnus4 => 900000000,
        U.GoldAnus5 => 1000000000,
        U.LuckChanceGold => 1500000000,
        U.LuckTimesGold => 1800000000,
        U.GoldAnusPrecision or U.GoldAnusFinalDmg => 2000000000,
        _ => NoPrice,
    };
}
