/*
 * Checks ManagerUpgrade against literal tables of effects, maximum levels and prices. The
 * constructor applies the scene values to the play data and then to the component, which share one
 * DataPlay, so a level stored through Play is the level the component reads. xUnit builds a new
 * instance for each test case, so a test may overwrite fields and stored levels without restoring
 * them. Effects take the level as an argument, while prices take just the kind, so the price tests
 * go through PriceAt. Floats are compared without a tolerance.
 */
using IdleBattle.Tests.State;
using U = IdleBattle.Enums.Upgrade;

namespace IdleBattle.Tests.Progression;

/// <summary>The upgrade kinds' effects, maximum levels and prices, on the packaged scene values.</summary>
public sealed class UpgradeRulesTests : IDisposable
{
    /// <summary>
    /// Owns the world and the play data; disposing it after each test case is this class's one
    /// cleanup step.
    /// </summary>
    private readonly StateFixture _f = new();
    private readonly ManagerUpgrade _u;

    public UpgradeRulesTests()
    {
        SceneValues.Apply(_f.Play, "DataPlay");
        // The callback hands the component the same DataPlay the tests write to. With another
        // instance, stored levels and rebirth counts would not reach the effect and price methods.
        _u = _f.World.CreateObject("Upgrade").AddComponent<ManagerUpgrade>(u => u._dataPlay = _f.Play);
        // Fills the price and maximum-level fields that the tests below also read for their
        // expected values, such as _priceGoldBagBase.
        SceneValues.Apply(_u, "ManagerUpgrade");
    }

    public void Dispose() => _f.Dispose();

    private DataPlay Play => _f.Play;

    // ---- effects -------------------------------------------------------------------------------

    /// <summary>The effect of one level of every kind whose effect is its level times a constant.</summary>
    private static readonly (float PerLevel, U[] Kinds)[] Constants =
    {
        (1f, [U.HeroSlot, U.HeroSlot2, U.RecruitCount, U.RebirthMember, U.ItemSlot, U.ItemSlotCoin, U.Inventory, U.InventoryCoin,
            U.CriticalTimes, U.CriticalTimesCoin, U.MaxLevel, U.MaxLevelCoin, U.MedalMaxLevel, U.MedalInventory, U.MedalRecruitCount,
            U.EssenceMaxLevel, U.EssenceExtra, U.EssenceAltar, U.PieceRecruitCount, U.PieceFame, U.MedalFame, U.EssenceFame,
            U.MedalAltar, U.EssenceRecruitCount]),
        (10f, [U.HeroFame]),
        (5f, [U.MedalRebirthStage, U.CoinRebirthStage, U.EssenceRebirthStage, U.PieceRebirthStage]),
        (0.3f, [U.MedalCriticalTimes]), (0.15f, [U.EssenceGold]), (0.1f, [U.PieceDmgUp, U.MedalDmgUpAdd]), (0.08f, [U.BuffDmgClick2]),
        (0.06f, [U.GoldBag2, U.BuffDmg2, U.MedalAltarFactor]),
        (0.05f, [U.BashTimesCoin, U.EssenceSoulTimes, U.EssenceDestroyer, U.LuckTimesEssence, U.PieceDestroyer2, U.CoinInvaderHp]),
        (0.04f, [U.HeroFame2, U.GoldFinder2, U.DetectorCoin, U.ExtraClickCoin, U.ExtraClickSpeedCoin, U.MedalSupporterSlot]),
        (0.03f, [U.CoinSupporterSlot, U.MedalLevelUpCost, U.CoinLevelUpCost, U.CoinSkillLearnCost, U.MedalSkillLearnCost]),
        (0.025f, [U.MedalBashTimes, U.PieceOrbDrop, U.PieceOrbDropMorrik]),
        (0.02f, [U.SoulChanceCoin, U.Click2DmgCoin, U.Click2DmgMedal, U.EssenceChance, U.EssenceAttacked, U.EssencePrecision,
            U.EssenceClick2Dmg, U.PieceChance]),
        (0.012f, [U.BuffDmgClick, U.PieceAmplifyP]),
        (0.01f, [U.GoldFinder, U.Detector, U.WarDrum2, U.ReduceMaxHp2, U.BashChanceCoin, U.DoubleDelayCoin, U.MedalAttackSpeed,
            U.AmplifyChaosCoin, U.CoinPenetration, U.MedalPenetration, U.MedalMaxHp, U.EssencePenetration, U.EssenceLastHit,
            U.EssenceAmplifyChaos, U.PieceAmplifyChaos, U.PieceTerror, U.PiecePenetration, U.PiecePrecision, U.PieceAbsorb,
            U.PieceAmplifyC, U.Piece25, U.Piece26, U.Piece27, U.EJewelDropAll, U.CJewelDropRuby, U.CJewelDropSapphire, U.CJewelDropAmethyst]),
        (0.008f, [U.BuffDmg, U.DoubleCoin, U.PieceAmplifyM]), (0.0075f, [U.DmgC]), (0.007f, [U.DoubleDelayMedal]),
        (0.005f, [U.DmgM, U.DmgP, U.MedalBashChance, U.MedalAmplifyP, U.MedalAmplifyM, U.MedalAmplifyChaosGem, U.MedalAmplifyClick,
            U.EssencePowerUp, U.EssenceMaxHp, U.EssenceAmplifyP, U.EssenceAmplifyM, U.EssenceFinalDmg, U.CoinFinalDmgSlot,
            U.MedalFinalDmgLeader, U.EssenceFinalDmgSlot, U.PieceFinalDmgLeader, U.PiecePowerUp, U.PieceLastHit, U.M33, U.M34, U.P33, U.P34]),
        (0.0045f, [U.MedalAnusGold]), (0.004f, [U.AmplifyM2, U.AmplifyC2, U.BashTimes, U.LuckChanceCoin, U.LuckChanceMedal]),
        (0.003f, [U.MedalCriticalChance]), (0.0025f, [U.CArtifact, U.M28, U.E30, U.P28]), (0.002f, [U.AmplifyM, U.ExtraClick]),
        (0.0015f, [U.AmplifyP, U.ReduceMaxHp]),
        (0.001f, [U.WarDrum, U.AmpliftP2, U.AmplifyC, U.ChaosGem, U.SupporterSlot, U.Invasion, U.CoinAnusDestroyer2]),
        (0.0008f, [U.BashChance, U.BeeAnus]), (0.0006f, [U.Double]),
        (0.0005f, [U.AntAnus, U.SoulChance, U.Click2Dmg, U.M29, U.M30, U.M31, U.M32, U.E31, U.E32, U.E33, U.E34]),
        (0.0004f, [U.AnusGoldStash, U.DoubleDelayGold]), (0.00025f, [U.Penetration, U.Piece21, U.C42, U.P29]),
        (0.00015f, [U.MedalAnusBaseDmg, U.LuckTimesGold]),
        (0.0001f, [U.BeetleAnus, U.AnusInvasion, U.CoinAnusPenetration, U.CoinAnusMaxHp, U.PieceAnusPenetration, U.PieceAnusDestroyer]),
        (0.00005f, [U.AnusPenetration, U.Piece22, U.Piece23, U.Piece24, U.C43, U.C44, U.C45, U.C46, U.C47, U.C48, U.P30, U.P31, U.P32]),
        (0.00004f, [U.GoldAnusPrecision]), (0.00001f, [U.LuckChanceGold]), (0.000002f, [U.GoldAnusGold]), (0.0000004f, [U.GoldAnusFinalDmg]),
        (0.0000003f, [U.GoldAnus2]), (0.0000002f, [U.GoldAnus1]), (0.0000001f, [U.GoldAnus3]), (0f, [U.GoldAnus4, U.GoldAnus5]),
    };

    /// <summary>Kinds with a rule of their own instead of a constant.</summary>
    private static readonly U[] RuleKinds =
        [U.GoldBag, U.GoldStash, U.GoldStash2, U.EssenceFinalP, U.EssenceFinalM, U.EssenceFinalC, U.EssenceFinalDmgLeader,
         U.EssenceDmgAdd, U.CoinAddDmg, U.EssenceDmgAdd2];

    /// <summary>
    /// Guards the two lists above: a kind added to the enum and accepted by IsKind fails here until
    /// it is entered in Constants or RuleKinds.
    /// </summary>
    [Fact]
    public void Every_kind_has_either_a_constant_or_a_rule_of_its_own()
    {
        var listed = Constants.SelectMany(c => c.Kinds).Concat(RuleKinds).ToList();
        // Finds a kind listed twice, for example under two constants. Nothing is an enum value but
        // in neither list, so the next check also needs IsKind to reject it.
        Assert.Equal(listed.Count, listed.Distinct().Count());
        Assert.Equal(Enum.GetValues<U>().Where(ManagerUpgrade.IsKind).OrderBy(k => k), listed.OrderBy(k => k));
    }

    [Fact]
    public void A_constant_kind_gives_its_level_times_its_constant()
    {
        foreach (var (perLevel, kinds) in Constants)
            foreach (var kind in kinds)
            {
                // Level 1 pins the constant itself, level 7 the proportionality, and level 0 rules
                // out an added offset. The match is exact, so the effect has to round like a
                // single float multiplication; adding the constant seven times could differ in the
                // last bit.
                Assert.Equal(perLevel, _u.GetUpgradeEffect(kind, 1));
                Assert.Equal(7f * perLevel, _u.GetUpgradeEffect(kind, 7));
                Assert.Equal(0f, _u.GetUpgradeEffect(kind, 0));
            }
    }

    /// <summary>
    /// The rows sit on both sides of the limits: EssenceFinalP still gives 0.13 at level 20 but 0
    /// at level 21 and at level 0, and EssenceFinalDmgLeader falls from 0.32 at level 10 to 0 at
    /// level 11. Nothing and the number 204 give 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(U.GoldBag, 200, 32_000_000f)]
    [InlineData(U.GoldBag, 1, 40_600f)]
    [InlineData(U.GoldStash, 10, 780_000f)]
    [InlineData(U.GoldStash2, 10, 1_100_000f)]
    [InlineData(U.EssenceFinalP, 20, 0.13f)]
    [InlineData(U.EssenceFinalM, 1, 0.005f)]
    [InlineData(U.EssenceFinalC, 11, 0.057f)]
    [InlineData(U.EssenceFinalP, 21, 0f)]
    [InlineData(U.EssenceFinalP, 0, 0f)]
    [InlineData(U.EssenceFinalDmgLeader, 10, 0.32f)]
    [InlineData(U.EssenceFinalDmgLeader, 11, 0f)]
    [InlineData(U.GoldAnus4, 5000, 0f)]
    [InlineData(U.GoldAnus5, 1, 0f)]
    [InlineData(U.Nothing, 5, 0f)]
    [InlineData((U)204, 5, 0f)]
    public void Effects_with_rules_of_their_own(U kind, int level, float expected) => Assert.Equal(expected, _u.GetUpgradeEffect(kind, level));

    [Fact]
    public void The_two_added_damage_kinds_give_one_factor_at_their_stored_levels()
    {
        // Both levels must be stored, because asking for either kind also takes in the other one.
        // Levels 3 and 5 give 1 + 0.9 + 0.5 = 2.4.
        Play.SetDataUpgrade(U.EssenceDmgAdd, 3);
        Play.SetDataUpgrade(U.CoinAddDmg, 5);
        float essence = _u.GetUpgradeEffect(U.EssenceDmgAdd, 3), coin = _u.GetUpgradeEffect(U.CoinAddDmg, 5);
        Assert.Equal(1f + 0.3f * 3 + 0.1f * 5, essence);
        // Comparing the bits demands the very same float from both kinds, so the terms have to be
        // added in the same order whichever kind is asked for.
        Assert.Equal(BitConverter.SingleToInt32Bits(essence), BitConverter.SingleToInt32Bits(coin));
        // Level 4 is passed while 3 is stored, and the result is 1 + 1.2 + 0.5 = 2.7. The argument
        // therefore counts for the kind asked for, and the stored level for the other kind.
        Assert.Equal(1f + 0.3f * 4 + 0.1f * 5, _u.GetUpgradeEffect(U.EssenceDmgAdd, 4));
    }

    [Fact]
    public void The_cycle_factor_grows_with_rebirths_and_power_ups_and_wraps_in_32_bits()
    {
        Play.SetDataPlay(Enums.DataPlay.RebirthCount, 10);
        Play.SetDataPlay(Enums.DataPlay.CountMedalPowerUp, 5);
        Play.SetDataPlay(Enums.DataPlay.CountDailyPowerUp, 5);
        // The 60 is the level times the sum of the three counters: 3 * (10 + 5 + 5).
        Assert.Equal(1f + 0.00006f * 60, _u.GetUpgradeEffect(U.EssenceDmgAdd2, 3));
        Play.SetDataPlay(Enums.DataPlay.RebirthCount, 1 << 12);
        Play.SetDataPlay(Enums.DataPlay.CountMedalPowerUp, 0);
        Play.SetDataPlay(Enums.DataPlay.CountDailyPowerUp, 0);
        // 2^20 levels times 2^12 rebirths is 2^32, which wraps to 0 in 32 bits and leaves a factor
        // of exactly 1. Computing the product in long or float would change this result.
        Assert.Equal(1f, _u.GetUpgradeEffect(U.EssenceDmgAdd2, 1 << 20));
    }

    [Fact]
    public void A_permanent_buff_gives_its_constant_while_owned_whatever_the_stored_value()
    {
        (Enums.Buff Buff, float Effect)[] buffs =
        {
            (Enums.Buff.PermanentFame, 0.5f), (Enums.Buff.PermanentGold, 0.5f), (Enums.Buff.PermanentDps, 0.65f),
            (Enums.Buff.PermanentClick, 1f), (Enums.Buff.PermanentCoinCooldown, 0.05f), (Enums.Buff.PermanentCoinStash, 0.5f),
            (Enums.Buff.PermanentCoinCriticalChance, 0.005f), (Enums.Buff.PermanentCoinItemDrop, 0.25f),
            (Enums.Buff.PermanentBashTimes, 0.36f), (Enums.Buff.PermanentCriticalTimes, 2f), (Enums.Buff.PermanentDouble, 0.026f),
            (Enums.Buff.PermanentMaxLevel, 8f), (Enums.Buff.Dps, 0f), (Enums.Buff.Gold, 0f), (Enums.Buff.Nothing, 0f),
        };
        foreach (var (buff, effect) in buffs)
        {
            // The second argument acts as an owned flag: 1 and 2 give the same effect, with no
            // scaling, and 0 gives none. Dps, Gold and Nothing are in the table with 0 to show
            // that a buff of another sort has no permanent effect.
            Assert.Equal(effect, _u.GetPermanentBuffEffect(buff, 1));
            Assert.Equal(effect, _u.GetPermanentBuffEffect(buff, 2));
            Assert.Equal(0f, _u.GetPermanentBuffEffect(buff, 0));
        }
    }

    // ---- maximum levels ------------------------------------------------------------------------

    [Fact]
    public void A_level_at_or_above_the_maximum_is_maximal()
    {
        foreach (var kind in Enum.GetValues<U>().Where(ManagerUpgrade.IsKind))
        {
            int max = _u.LevelMax(kind);
            Assert.True(_u.IsMaxLevel(kind, max), kind.ToString());
            Assert.True(_u.IsMaxLevel(kind, max + 1), kind.ToString());
            // A kind whose maximum is 0 is maximal from the start and has no level below it to
            // test, hence the guard.
            if (max > 0) Assert.False(_u.IsMaxLevel(kind, max - 1), kind.ToString());
        }
        // Nothing is not maximal at any level tried here, so a caller can't use IsMaxLevel to
        // filter it out.
        Assert.False(_u.IsMaxLevel(U.Nothing, 0));
        Assert.False(_u.IsMaxLevel(U.Nothing, 1000));
    }

    [Fact]
    public void The_maximum_test_reads_the_fields_the_scene_sets()
    {
        // The field names do not follow the kinds: _levelMaxGoldStash3 serves GoldStash2 and
        // _levelMaxCoin41 serves CArtifact. Three different values show which field each kind
        // reads, so a lookup wired to a similarly named field fails.
        _u._levelMaxGoldStash3 = 7;
        _u._lavelMaxPiecePenetration = 8;
        _u._levelMaxCoin41 = 9;
        Assert.True(_u.IsMaxLevel(U.GoldStash2, 7));
        Assert.False(_u.IsMaxLevel(U.GoldStash2, 6));
        Assert.True(_u.IsMaxLevel(U.PiecePenetration, 8));
        Assert.Equal(9, _u.LevelMax(U.CArtifact));
    }

    [Fact]
    public void The_best_cleared_stage_raises_the_stage_driven_maxima_step_by_step()
    {
        // The scene's own maxima are kept as the baseline, since a stage below the first threshold
        // must leave them as they were.
        int goldBag = _u._levelMaxGoldBag, precision = _u._levelMaxPiecePrecision;
        _u.ExtendUpgradeLevels(249);
        Assert.Equal(goldBag, _u._levelMaxGoldBag);
        // Thresholds are inclusive: stage 249 changes nothing for GoldBag, and stage 250 sets its
        // maximum to 200.
        _u.ExtendUpgradeLevels(250);
        Assert.Equal(200, _u._levelMaxGoldBag);

        // The calls run on one component with rising stages, and a later step replaces the value
        // of an earlier one: GoldBag goes from 200 to 250.
        _u.ExtendUpgradeLevels(649);
        Assert.Equal((250, 275, 275), (_u._levelMaxGoldBag, _u._levelMaxGoldStash, _u._levelMaxGoldStash3));

        // One stage below 1250, the other maxima have already moved while PiecePrecision keeps its
        // scene value; stage 1250 then sets it to 18.
        _u.ExtendUpgradeLevels(1249);
        Assert.Equal(300, _u._levelMaxGoldStash3);
        Assert.Equal(20, _u._levelMaxMedalBashTimes);
        Assert.Equal(16, _u._levelMaxPieceAmplifyChaos);
        Assert.Equal(precision, _u._levelMaxPiecePrecision);

        _u.ExtendUpgradeLevels(1250);
        Assert.Equal(18, _u._levelMaxPiecePrecision);
    }

    // ---- prices --------------------------------------------------------------------------------

    private int PriceAt(U kind, int level)
    {
        // GetUpgradePrice has no level parameter and reads the stored one, so the level is written
        // first. It stays stored afterwards, and the next call for the same kind overwrites it.
        Play.SetDataUpgrade(kind, level);
        return _u.GetUpgradePrice(kind);
    }

    /// <summary>
    /// The expected price is b + i*l + m*l², with the square taken in int and the sum cut toward
    /// zero. For b = 100, i = 10, m = 0.5 and l = 3 that is 134.5, so 134. Regrouping the terms
    /// could shift the float rounding and with it the int.
    /// </summary>
    private static int Quadratic(float b, float i, float m, int l) => (int)(b + i * l + m * (l * l));

    [Fact]
    public void Prices_of_the_edge_levels()
    {
        Assert.Equal(2099999999, _u.GetUpgradePrice(U.Nothing));
        Assert.Equal(2099999999, _u.GetUpgradePrice((U)204));
        // Level 199 is the last one on GoldBag's quadratic; from 200 the price is a multiple of
        // _priceBaseAntAnus. GoldBag, GoldStash and GoldStash2 switch at 200, 225 and 250, and for
        // each the multiple has doubled 25 levels later, for example from 10 to 20.
        Assert.Equal(Quadratic(_u._priceGoldBagBase, _u._priceGoldBagIncreaser, _u._priceGoldBagMultiplier, 199), PriceAt(U.GoldBag, 199));
        Assert.Equal(_u._priceBaseAntAnus * 10, PriceAt(U.GoldBag, 200));
        Assert.Equal(_u._priceBaseAntAnus * 20, PriceAt(U.GoldBag, 225));
        Assert.Equal(_u._priceBaseAntAnus * 15, PriceAt(U.GoldStash, 225));
        Assert.Equal(_u._priceBaseAntAnus * 30, PriceAt(U.GoldStash, 250));
        Assert.Equal(_u._priceBaseAntAnus * 20, PriceAt(U.GoldStash2, 250));
        Assert.Equal(_u._priceBaseAntAnus * 40, PriceAt(U.GoldStash2, 275));
        Assert.Equal(Quadratic(_u._priceInventoryBase, _u._priceInventoryIncreaser, _u._priceInventoryMultiplier, 5), PriceAt(U.Inventory, 5));
        // Level 5 still follows the quadratic, and level 6 jumps to a flat figure close to the int
        // limit.
        Assert.Equal(2000000000, PriceAt(U.Inventory, 6));
        Assert.Equal(85, PriceAt(U.MedalRebirthStage, 24));
        Assert.Equal(200, PriceAt(U.MedalRebirthStage, 54));
        // The price drops from 200 at level 54 to 175 at level 55 before climbing again, so code
        // must not assume that a higher level costs more.
        Assert.Equal(175, PriceAt(U.MedalRebirthStage, 55));
        Assert.Equal(650, PriceAt(U.MedalRebirthStage, 100));
        Assert.Equal(280, PriceAt(U.PiecePrecision, 9));
        Assert.Equal(750, PriceAt(U.PiecePrecision, 10));
        Assert.Equal(200, PriceAt(U.CoinRebirthStage, 15));
        Assert.Equal(1000, PriceAt(U.CoinRebirthStage, 125));
        Assert.Equal(180, PriceAt(U.MedalBashTimes, 10));
        Assert.Equal(_u._priceBaseAntAnus * 5, PriceAt(U.AntAnus, 20000));
        Assert.Equal(_u._priceBaseAntAnus, PriceAt(U.AntAnus, 19999));
        Assert.Equal(160, PriceAt(U.EssenceLastHit, 20));
        // This is 2,076,847 below int.MaxValue and the last level that fits. The next level must
        // come out negative, which ties the calculation to unchecked 32-bit arithmetic.
        Assert.Equal(2_145_406_800, PriceAt(U.Invasion, 1217));
        Assert.True(PriceAt(U.Invasion, 1218) < 0, "the 32-bit invasion price wraps past level 1217");
    }

    [Fact]
    public void A_per_level_price_is_the_table_entry_at_the_level_and_nothing_past_its_end()
    {
        // The stored level is the array index without an offset, so level 2 reads entry 2, the
        // third in the table.
        Assert.Equal(Play._arrayUpgradePriceSlot1[2], PriceAt(U.HeroSlot, 2));
        Assert.Equal(Play._arrayMedalPriceMaxLevel[7], PriceAt(U.MedalMaxLevel, 7));
        // A level equal to the table's length is the first index past its end, and must give
        // NoPrice rather than an exception.
        Assert.Equal(ManagerUpgrade.NoPrice, PriceAt(U.HeroSlot, Play._arrayUpgradePriceSlot1.Length));
    }

    [Fact]
    public void A_quadratic_price_saturates_and_an_infinite_one_gives_the_lowest_int()
    {
        // At level 0 the quadratic shrinks to its base, so the price is just the conversion of
        // that float. 3e9 lies above 2,147,483,647 and is clamped, while infinity must give
        // int.MinValue. C# leaves an unchecked out-of-range cast unspecified, so a bare cast does
        // not guarantee this pair.
        _u._priceGoldBagBase = 3e9f;
        Assert.Equal(int.MaxValue, PriceAt(U.GoldBag, 0));
        _u._priceGoldBagBase = float.PositiveInfinity;
        Assert.Equal(int.MinValue, PriceAt(U.GoldBag, 0));
    }
}
