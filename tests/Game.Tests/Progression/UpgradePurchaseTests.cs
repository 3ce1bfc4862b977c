/*
 * Buys upgrades through ManagerUpgrade in a started game and checks the level, the payment and the
 * recompute steps that follow. The steps are read from ManagerHeroes.RecomputeLog, a list that a
 * test assigns before it buys and that receives the step names in the order they run. Rows holds
 * the expected steps for the first level of the ordinary kinds, while the rebirth-stage kinds are
 * tested apart because they open a dialog and buy after a yes. Those tests step the host between
 * answers, as the questions run over time. Permanent buffs go through the same log but take no
 * price.
 */
using IdleBattle.Tests.Shell;
using U = IdleBattle.Enums.Upgrade;

namespace IdleBattle.Tests.Progression;

/// <summary>Buying upgrade levels in the play scene: what is written, paid and recomputed, the leap and the rebirth-stage questions.</summary>
public sealed class UpgradePurchaseTests : IDisposable
{
    private readonly ShellHost _shell = new();

    /// <summary>
    /// The game is started before each test, since the managers and play data used below are
    /// reached through the running shell.
    /// </summary>
    public UpgradePurchaseTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    private ManagerUpgrade Upgrade => _shell.Core._upgrade!;
    private ManagerHeroes Heroes => _shell.Core._heroes!;
    private DataPlay Play => _shell.Play;

    /// <summary>
    /// These prefixes and the names below must match the logged text exactly, because the log is
    /// compared as strings.
    /// </summary>
    private const string H = "ManagerHeroes.", B = "ManagerHeroesBonus.";
    private static readonly string Status = H + "RefreshStatus", Debuff = H + "RefreshDebuff", Damage = H + "UpdateDamageAll",
        Click = H + "UpdateDamageClickAll", FinalAll = H + "UpdateBonusFinalDmgAll";

    /// <summary>
    /// Each row lists the steps in the order they must be logged, followed by the kinds that share
    /// them. An empty row means that the purchase recomputes nothing. Rows that differ just by a
    /// closing RefreshStatus cannot be merged, because the comparison is exact: BashChance must not
    /// log it and BashChanceCoin must. The steps hold for a purchase from level 0 to 1 with the
    /// inventory closed; other states can log different steps.
    /// </summary>
    private static readonly (string[] Row, U[] Kinds)[] Rows =
    {
        (["ManagerGold.UpdateGoldStash"], [U.GoldBag, U.GoldBag2, U.GoldStash, U.GoldStash2, U.AnusGoldStash]),
        (["ManagerSlot.RefreshSlots", "ManagerMisc.DisplayEarnRecruitPoint", "ManagerHeroesRecruit.AddRecruitPoint(1)"], [U.HeroSlot, U.HeroSlot2]),
        (["ManagerMisc.DisplayEarnRecruitPoint", "ManagerHeroesRecruit.AddRecruitPoint(1)"],
            [U.RecruitCount, U.MedalRecruitCount, U.PieceRecruitCount, U.EssenceRecruitCount]),
        ([], [U.HeroFame, U.HeroFame2, U.MaxLevelCoin, U.MedalInventory, U.EssenceExtra, U.EssenceAltar, U.MedalAltar,
            U.GoldAnus1, U.GoldAnus2, U.GoldAnus3, U.GoldAnus4, U.GoldAnus5]),
        (["ManagerMisc.CheckActiveHeroStash", "ManagerMisc.RefreshRebirthBtn(false)"], [U.RebirthMember]),
        (["ManagerMisc.CheckActiveInventoryBtn"], [U.ItemSlot, U.ItemSlotCoin, U.Inventory, U.InventoryCoin]),
        ([H + "UpdateBonusItemDrop"], [U.Detector, U.DetectorCoin]),
        ([H + "UpdateBonusGold", H + "RefreshGoldBonus"], [U.GoldFinder, U.GoldFinder2, U.EssenceGold, U.MedalAnusGold, U.GoldAnusGold]),
        ([H + "UpdateBonusDamage", Damage, Status], [U.BuffDmg, U.BuffDmg2, U.AntAnus]),
        ([H + "UpdateBonusDamageClick", Click, Status], [U.BuffDmgClick, U.BuffDmgClick2, U.BeeAnus]),
        ([H + "UpdateBonusDmgP", Damage, Status], [U.DmgP]),
        ([H + "UpdateBonusDmgM", Damage, Status], [U.DmgM]),
        ([H + "UpdateBonusDmgC", Damage, Status], [U.DmgC]),
        ([H + "UpdateBonusAmplifyP", Debuff], [U.AmplifyP, U.AmpliftP2, U.MedalAmplifyP, U.EssenceAmplifyP, U.PieceAmplifyP]),
        ([H + "UpdateBonusAmplifyM", Debuff], [U.AmplifyM, U.AmplifyM2, U.MedalAmplifyM, U.EssenceAmplifyM, U.PieceAmplifyM]),
        ([H + "UpdateBonusAmplifyC", Debuff], [U.AmplifyC, U.AmplifyC2, U.MedalAmplifyClick, U.PieceAmplifyC]),
        ([H + "UpdateBonusAmplifyChaos", Debuff], [U.ChaosGem, U.MedalAmplifyChaosGem, U.EssenceAmplifyChaos, U.PieceAmplifyChaos]),
        ([H + "UpdateBonusAmplifyChaos", Debuff, Status], [U.AmplifyChaosCoin]),
        ([H + "UpdateBonusReduceMaxHp", Debuff], [U.ReduceMaxHp, U.ReduceMaxHp2, U.MedalMaxHp, U.EssenceMaxHp, U.CoinAnusMaxHp]),
        ([H + "UpdatePenetration", Debuff], [U.Penetration, U.CoinPenetration, U.MedalPenetration, U.EssencePenetration, U.AnusPenetration,
            U.CoinAnusPenetration, U.PiecePenetration, U.M31]),
        ([H + "UpdatePrecision", Debuff], [U.EssencePrecision, U.PiecePrecision, U.M32]),
        ([H + "UpdatePrecision", Debuff, Status], [U.GoldAnusPrecision]),
        ([H + "UpdateBonusAttackCooldown", H + "UpdateAttackCooldownAll", Status], [U.WarDrum, U.WarDrum2, U.BeetleAnus, U.MedalAttackSpeed]),
        ([H + "UpdateBonusBashChance", H + "UpdateBashAll"], [U.BashChance, U.MedalBashChance]),
        ([H + "UpdateBonusBashChance", H + "UpdateBashAll", Status], [U.BashChanceCoin]),
        ([H + "UpdateBonusBashTimes", H + "UpdateBashAll"], [U.BashTimes, U.MedalBashTimes]),
        ([H + "UpdateBonusBashTimes", H + "UpdateBashAll", Status], [U.BashTimesCoin]),
        ([H + "UpdateBonusDouble", H + "UpdateDoubleAll"], [U.Double]),
        ([H + "UpdateBonusDouble", H + "UpdateDoubleAll", Status], [U.DoubleCoin]),
        ([H + "UpdateBonusClickTimes", Status], [U.CriticalTimes, U.CriticalTimesCoin, U.MedalCriticalTimes]),
        ([H + "UpdateBonusClickChance", Status], [U.MedalCriticalChance]),
        ([H + "UpdateMaxLevelAll"], [U.MaxLevel]),
        ([H + "UpdateBonusMaxLevel"], [U.MedalMaxLevel, U.EssenceMaxLevel]),
        ([H + "UpdateBonusAutoClick"], [U.ExtraClick, U.ExtraClickCoin]),
        ([H + "UpdateBonusAutoClickSpeed", H + "UpdateAutoClickCooldown"], [U.ExtraClickSpeedCoin]),
        ([H + "UpdateBonusSoulChance"], [U.SoulChance, U.SoulChanceCoin]),
        ([H + "UpdateBonusSoulTimes", Status], [U.EssenceSoulTimes]),
        ([H + "UpdateDoubleDelay"], [U.DoubleDelayGold, U.DoubleDelayMedal]),
        ([H + "UpdateDoubleDelay", Status], [U.DoubleDelayCoin]),
        ([H + "UpdateBonusBuffBaseDmg", H + "UpdateBonusBaseDmgAll", Damage, Click, Status], [U.MedalAnusBaseDmg]),
        ([H + "UpdateFactorSupporterSlot(true)"], [U.SupporterSlot, U.CoinSupporterSlot, U.MedalSupporterSlot]),
        ([H + "UpdateBonusClick2Dmg", H + "UpdateClick2DmageAll"], [U.Click2Dmg, U.Click2DmgCoin, U.Click2DmgMedal, U.EssenceClick2Dmg]),
        ([H + "UpdateLevelUpCost"], [U.MedalLevelUpCost, U.CoinLevelUpCost]),
        ([H + "UpdateSkillLearnCost"], [U.CoinSkillLearnCost, U.MedalSkillLearnCost]),
        ([H + "UpdateBonusEssence"], [U.EssenceChance]),
        ([H + "UpdateBonusPiece"], [U.PieceChance]),
        ([H + "UpdateBonusPowerUp", Damage, Click, Status], [U.EssencePowerUp, U.PiecePowerUp]),
        ([H + "UpdateBonusLastHit", Damage, Click, Status], [U.EssenceLastHit, U.PieceLastHit]),
        ([H + "UpdateBonusBuffFinalDmgP", FinalAll, Damage, Click, Status], [U.EssenceFinalP]),
        ([H + "UpdateBonusBuffFinalDmgM", FinalAll, Damage, Click, Status], [U.EssenceFinalM]),
        ([H + "UpdateBonusBuffFinalDmgC", FinalAll, Damage, Click, Status], [U.EssenceFinalC]),
        ([H + "UpdateBonusBuffFinalDmg", FinalAll, Damage, Click, Status], [U.EssenceFinalDmg]),
        ([H + "UpdateBonusBuffFinalDmg", FinalAll, Damage, Status], [U.GoldAnusFinalDmg]),
        ([H + "UpdateBonusBuffFinalDmgSlot", FinalAll, Damage, Click, Status], [U.EssenceFinalDmgSlot]),
        ([H + "UpdateBonusBuffFinalDmgSlot", FinalAll, Damage, Status], [U.CoinFinalDmgSlot]),
        ([H + "UpdateBonusBuffFinalDmgLeader", FinalAll, Damage, Click, Status], [U.MedalFinalDmgLeader, U.EssenceFinalDmgLeader, U.PieceFinalDmgLeader]),
        ([H + "UpdateBonusRecovery", Status], [U.EssenceAttacked]),
        (["ManagerAltar.UpdateFactorAltar", "ManagerAltar.UpdateBonus(true)"], [U.MedalAltarFactor]),
        ([H + "UpdateDmgAddAll", Damage, H + "UpdateDmgHolyAll", Status], [U.EssenceDmgAdd, U.EssenceDmgAdd2, U.CoinAddDmg]),
        ([H + "UpdateBonusDestroyer"], [U.Invasion, U.AnusInvasion, U.EssenceDestroyer]),
        ([H + "UpdateBonusDestroyerFinal"], [U.PieceDestroyer2, U.CoinAnusDestroyer2, U.PieceAnusDestroyer]),
        (["ManagerDestroyer.AdjustCurrentDestroyerHp(t.Level)"], [U.CoinInvaderHp]),
        ([H + "UpdateBonusLuckChance", H + "UpdateLuckAll", Status], [U.LuckChanceCoin, U.LuckChanceGold]),
        ([H + "UpdateBonusLuckChance", H + "UpdateLuckAll"], [U.LuckChanceMedal]),
        ([H + "UpdateBonusLuckTimes", H + "UpdateLuckAll", Status], [U.LuckTimesGold]),
        ([H + "UpdateBonusLuckTimes", H + "UpdateLuckAll"], [U.LuckTimesEssence]),
        ([H + "UpdateBonusDmgUpAdd", H + "UpdateDmgUpAddAll", Damage, Status], [U.PieceDmgUp, U.MedalDmgUpAdd]),
        ([H + "UpdateBonusTerror", Debuff], [U.PieceTerror, U.E34]),
        ([H + "UpdateBonusAbsorb", Debuff], [U.PieceAbsorb, U.Piece22, U.C44, U.E33]),
        ([H + "UpdateBonusWeaker", Debuff], [U.Piece23, U.C46, U.M30]),
        ([H + "UpdateBonusSlower", Debuff], [U.Piece24, U.C45, U.M29]),
        ([H + "UpdateBonusPieceFame"], [U.PieceFame, U.MedalFame, U.EssenceFame]),
        ([H + "UpdateBonusOrbDrop"], [U.PieceOrbDrop, U.PieceAnusPenetration]),
        ([H + "UpdateBonusOrbDropMorrik"], [U.PieceOrbDropMorrik]),
        ([H + "UpdateBonusOrbDropVoid"], [U.Piece21]),
        ([B + "UpdateJewelDropTopaz"], [U.Piece25]),
        ([B + "UpdateJewelDropEmerald"], [U.Piece26]),
        ([B + "UpdateJewelDropAll"], [U.Piece27, U.EJewelDropAll]),
        ([B + "UpdateJewelDropRuby"], [U.CJewelDropRuby]),
        ([B + "UpdateJewelDropSapphire"], [U.CJewelDropSapphire]),
        ([B + "UpdateJewelDropAmethyst"], [U.CJewelDropAmethyst]),
        ([B + "UpdateArtifactDrop"], [U.CArtifact, U.C42, U.M28, U.E30, U.P28, U.P29]),
        ([B + "UpdateArtifactDrop2501"], [U.M33, U.P33]),
        ([B + "UpdateJewelDropAll2501"], [U.M34, U.P34]),
        ([B + "UpdateReduceInitialHp", Debuff], [U.C43, U.P30]),
        ([B + "UpdateShield", Debuff], [U.C47, U.E31, U.P31]),
        ([B + "UpdateRebirth", Debuff], [U.C48, U.E32, U.P32]),
    };

    /// <summary>Enough of every currency for any single level.</summary>
    private void FillWallet()
    {
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, 4_000_000_000_000);
        foreach (var c in new[] { Enums.DataPlay.MorrikCoin, Enums.DataPlay.MorrikMedal, Enums.DataPlay.MorrikEssence, Enums.DataPlay.MorrikPiece })
            Play.SetDataPlay(c, 1_000_000);
    }

    /// <summary>
    /// Buys one level at the price of the current level and returns the steps it logged. The log is
    /// detached afterwards, so later work in the same test does not add to the returned list.
    /// </summary>
    private List<string> Buy(U kind)
    {
        var log = Heroes.RecomputeLog = new List<string>();
        Assert.True(Upgrade.Upgrade(kind, Upgrade.GetUpgradePrice(kind), false), $"{kind} was bought");
        Heroes.RecomputeLog = null;
        return log;
    }

    /// <summary>
    /// One game serves all kinds in turn, so currency spent and levels bought for earlier rows
    /// remain while later ones are checked.
    /// </summary>
    [Fact]
    public void Every_kind_runs_exactly_its_recompute_row()
    {
        FillWallet();
        // A maximum of 5 leaves these two kinds room for the first level that the loop buys.
        Upgrade._levelMaxGoldAnus4 = Upgrade._levelMaxGoldAnus5 = 5;
        var kinds = Rows.SelectMany(r => r.Kinds).ToList();
        // Both lists are sorted and compared whole, so a kind that is missing from Rows, or listed
        // twice, fails here. A new ordinary upgrade kind therefore needs a row of its own or a
        // place in an existing one.
        Assert.Equal(Enum.GetValues<U>().Where(k => ManagerUpgrade.IsKind(k) && !ManagerUpgrade.IsRebirthStageKind(k)).OrderBy(k => k), kinds.OrderBy(k => k));
        // Mismatches are collected and checked after the loop, so one run reports all the wrong
        // rows with the steps they really logged.
        var wrong = new List<string>();
        foreach (var (row, rowKinds) in Rows)
            foreach (var kind in rowKinds)
            {
                // The level is set back to 0 so that the purchase is the first level, which the
                // rows describe and the level check below expects to become 1.
                Play.SetDataUpgrade(kind, 0);
                var log = Buy(kind);
                if (!log.SequenceEqual(row)) wrong.Add($"{kind}: {string.Join(", ", log)}");
                Assert.Equal(1, Play.GetDataUpgrade(kind));
            }
        Assert.Empty(wrong);
    }

    [Fact]
    public void A_row_step_with_a_condition_runs_only_when_it_holds()
    {
        FillWallet();
        // From level 1 on, ItemSlot logs nothing, whereas its first level logs the inventory
        // button check.
        Play.SetDataUpgrade(U.ItemSlot, 1);
        Assert.Empty(Buy(U.ItemSlot));
        // With the member condition already met, the rebirth button refresh drops out and the hero
        // stash check remains.
        _shell.Core._misc!._isRebirthMember = true;
        Assert.Equal(new[] { "ManagerMisc.CheckActiveHeroStash" }, Buy(U.RebirthMember));
        // With the inventory open, a later Inventory level rebuilds its slots, and Detector adds
        // the drop bonus update after its usual step.
        _shell.Core._popups!._isOpenInventory = true;
        Play.SetDataUpgrade(U.Inventory, 2);
        Assert.Equal(new[] { "ContainerInventory.InitSlots" }, Buy(U.Inventory));
        Assert.Equal(new[] { H + "UpdateBonusItemDrop", "ContainerInventoryBase.UpdateDropBonus" }, Buy(U.Detector));
        // The flag is put back because the test set it by hand, without opening the popup.
        _shell.Core._popups._isOpenInventory = false;
    }

    /// <summary>
    /// The number kept is the level plus one: no upgrade still keeps one hero, and level 2 keeps
    /// three.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void Each_RebirthMember_level_lets_a_rebirth_keep_one_more_hero(int level, int kept)
    {
        Play.SetDataUpgrade(U.RebirthMember, level);
        Assert.Equal(kept, Heroes.GetMaxRebirthMember());
    }

    [Fact]
    public void A_purchase_writes_the_level_and_pays_its_own_currency()
    {
        FillWallet();
        long gold = Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank);
        // Both prices are read before buying, while the levels are still those at which the
        // purchases are made.
        int goldBag = Upgrade.GetUpgradePrice(U.GoldBag), medal = Upgrade.GetUpgradePrice(U.MedalMaxLevel);
        Buy(U.GoldBag);
        Buy(U.MedalMaxLevel);
        // Gold pays for GoldBag and medals for MedalMaxLevel. The coins stay at 1,000,000, which
        // shows that neither purchase touched a third currency.
        Assert.Equal(gold - goldBag, Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
        Assert.Equal(1_000_000 - medal, Play.GetDataPlay(Enums.DataPlay.MorrikMedal));
        Assert.Equal(1_000_000, Play.GetDataPlay(Enums.DataPlay.MorrikCoin));
        // The level is also read from the stored progress under its key. The default is 0, so a 1
        // can come only from a written value.
        Assert.Equal(1, _shell.World.Progress.GetInt("upgradeGoldBag", 0));
    }

    /// <summary>
    /// A leap buys the smaller of what the gold affords and what the maximum leaves, at the same
    /// price for each level.
    /// </summary>
    [Fact]
    public void A_leap_buys_as_many_levels_as_the_gold_pays_for_up_to_the_maximum_and_pays_only_for_those()
    {
        Upgrade._levelMaxGoldAnus1 = 5;
        // From level 3 with a maximum of 5, two levels remain although the gold would pay for ten:
        // 6,000,000,000 - 1,200,000,000 leaves 4,800,000,000. The stash is emptied so that the
        // bank alone holds gold.
        Play.SetDataUpgrade(U.GoldAnus1, 3);
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldStash, 0);
        // The factor is a long because ten times 600,000,000 exceeds the range of int.
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, 10L * 600000000);
        Assert.True(Upgrade.Upgrade(U.GoldAnus1, 600000000, true));
        Assert.Equal(5, Play.GetDataUpgrade(U.GoldAnus1));
        Assert.Equal(10L * 600000000 - 2L * 600000000, Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));

        // Here the maximum is far away and the gold sets the limit: seven prices and 5 gold buy
        // seven levels and leave the 5.
        Upgrade._levelMaxAntAnus = 100000;
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, 7L * Upgrade._priceBaseAntAnus + 5);
        Assert.True(Upgrade.Upgrade(U.AntAnus, Upgrade._priceBaseAntAnus, true));
        Assert.Equal(7, Play.GetDataUpgrade(U.AntAnus));
        Assert.Equal(5, Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
    }

    /// <summary>
    /// The wallet could pay for many levels, so a leap wrongly applied to these kinds would show in
    /// both the level and the gold spent.
    /// </summary>
    [Theory]
    [InlineData(U.GoldBag)]
    [InlineData(U.GoldAnusFinalDmg)]
    public void The_leap_flag_on_a_kind_without_a_leap_buys_one_level(U kind)
    {
        FillWallet();
        long gold = Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank);
        int price = Upgrade.GetUpgradePrice(kind);
        Assert.True(Upgrade.Upgrade(kind, price, true));
        Assert.Equal(1, Play.GetDataUpgrade(kind));
        Assert.Equal(gold - price, Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
    }

    [Fact]
    public void A_purchase_at_the_maximum_or_a_leap_the_gold_cannot_pay_adds_nothing_and_spends_nothing()
    {
        FillWallet();
        // The level is put at its maximum while the wallet is full, so the refusal comes from the
        // maximum and not from a lack of gold.
        Play.SetDataUpgrade(U.HeroSlot, Upgrade._levelMaxHeroSlot);
        long gold = Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank);
        var log = Heroes.RecomputeLog = new List<string>();
        Assert.False(Upgrade.Upgrade(U.HeroSlot, 1000, false));
        Assert.Equal(Upgrade._levelMaxHeroSlot, Play.GetDataUpgrade(U.HeroSlot));
        // With 10 gold not even one level is affordable. The leap must return false rather than
        // succeed with zero levels.
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, 10);
        Assert.False(Upgrade.Upgrade(U.AntAnus, Upgrade._priceBaseAntAnus, true));
        Assert.Equal(0, Play.GetDataUpgrade(U.AntAnus));
        Assert.Equal(10, Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
        // The one log covers both refusals, so neither may run a recompute step.
        Assert.Empty(log);
        Assert.NotEqual(10, gold);
        // The Nothing value is refused like a failed purchase, with false and no exception.
        Assert.False(Upgrade.Upgrade(U.Nothing, 1, false));
    }

    // ---- rebirth-stage questions --------------------------------------------------------------------

    private void Powers(int rebirths, int medal, int daily)
    {
        // The tests count these three values together against the threshold of 100: 90 + 5 + 4 =
        // 99 falls short, while 60 + 30 + 10 reaches it.
        Play.SetDataPlay(Enums.DataPlay.RebirthCount, rebirths);
        Play.SetDataPlay(Enums.DataPlay.CountMedalPowerUp, medal);
        Play.SetDataPlay(Enums.DataPlay.CountDailyPowerUp, daily);
    }

    /// <summary>
    /// The text is read anew at each use, so it follows the dialog from one question to the next.
    /// </summary>
    private string Question => _shell.Dialog._labelQuestion!.Text;

    [Fact]
    public void Below_a_hundred_rebirths_and_power_ups_the_rebirth_stage_only_says_what_it_needs()
    {
        // The total is 99, one below the threshold, while 10,000 medals are held, so the count and
        // not the price stops the purchase.
        Powers(90, 5, 4);
        Play.SetDataPlay(Enums.DataPlay.MorrikMedal, 10_000);
        // The call returns false although it opens a notice, and _isBusy is set at once, before
        // the dialog has appeared.
        Assert.False(Upgrade.Upgrade(U.MedalRebirthStage, Upgrade.GetUpgradePrice(U.MedalRebirthStage), false));
        Assert.True(Upgrade._isBusy);
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1), 3));
        Assert.EndsWith(Book.Get("PlayUpgrade0"), Question);
        // Container 0 holds the no button. It is hidden because there is nothing to decide, just a
        // notice to confirm.
        Assert.False(_shell.Dialog._aContainersBtns[0]!.ActiveSelf);
        _shell.Answer(1);
        _shell.Host.RunSeconds(1);
        // Confirming the notice must release the busy flag, or later purchases would stay blocked.
        Assert.False(Upgrade._isBusy);
        Assert.Equal(0, Play.GetDataUpgrade(U.MedalRebirthStage));
        Assert.Equal(10_000, Play.GetDataPlay(Enums.DataPlay.MorrikMedal));
    }

    [Fact]
    public void From_a_hundred_the_rebirth_stage_asks_for_a_level_after_each_yes_until_the_currency_runs_short()
    {
        // Exactly 100 in total is enough for the real question.
        Powers(60, 30, 10);
        // The price is read at levels 4 and 5 by setting each level in turn, and then the level
        // goes back to 4 for the purchase.
        Play.SetDataUpgrade(U.CoinRebirthStage, 4);
        int first = Upgrade.GetUpgradePrice(U.CoinRebirthStage);
        Play.SetDataUpgrade(U.CoinRebirthStage, 5);
        int second = Upgrade.GetUpgradePrice(U.CoinRebirthStage);
        Play.SetDataUpgrade(U.CoinRebirthStage, 4);
        // Two prices and one coin allow exactly two yeses, and the coin left over shows that
        // nothing beyond the two prices was charged.
        Play.SetDataPlay(Enums.DataPlay.MorrikCoin, first + second + 1);
        var log = Heroes.RecomputeLog = new List<string>();

        // False here means that nothing has been bought yet. The levels come later, after each
        // yes, so the return value does not tell how the questions end.
        Assert.False(Upgrade.Upgrade(U.CoinRebirthStage, first, false));
        Assert.False(Upgrade.Upgrade(U.CoinRebirthStage, first, false), "a second purchase waits for the open questions");
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1), 3));
        // The required stage is read before any answer, because the first question shows the value
        // that holds before the level is bought.
        string stage = Enums.ColorInt(_shell.Core._rebirth!.GetRequireRebirthStage(), Enums.ColorTypeString.Fame);
        Assert.EndsWith(Book.Format(Book.Get("PlayUpgrade1"), Enums.ColorInt(4, Enums.ColorTypeString.Coin),
            Enums.ColorInt(first, Enums.ColorTypeString.Coin) + " " + Enums.ColorString(Book.Get("PlayUiMorrikCoin"), Enums.ColorTypeString.Coin), stage), Question);
        _shell.Answer(1);
        // Waiting for button 1 alone could be met by the first question, so the text must also
        // show level 5. The level is checked while the second question is open, which proves that
        // each yes buys before the next question.
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1) && Question.Contains(Enums.ColorInt(5, Enums.ColorTypeString.Coin)), 3));
        Assert.Equal(5, Play.GetDataUpgrade(U.CoinRebirthStage));
        _shell.Answer(1);
        // The host runs on for a while so that a third question would have time to appear.
        _shell.Host.RunSeconds(1.5f);
        Assert.False(_shell.IsAsking(1), "one coin cannot pay the next level, so nothing more is asked");
        Assert.Equal(6, Play.GetDataUpgrade(U.CoinRebirthStage));
        Assert.Equal(1, Play.GetDataPlay(Enums.DataPlay.MorrikCoin));
        // Each yes logs one bonus update, and the refused second call adds none.
        Assert.Equal(new[] { H + "UpdateBonusRebirthStage", H + "UpdateBonusRebirthStage" }, log);
        Assert.False(Upgrade._isBusy);
    }

    [Fact]
    public void A_no_ends_the_rebirth_stage_questions_with_nothing_bought()
    {
        // The rebirths alone reach 100 here, and the pieces are ample, so only the no prevents the
        // purchase.
        Powers(100, 0, 0);
        Play.SetDataPlay(Enums.DataPlay.MorrikPiece, 10_000);
        Upgrade.Upgrade(U.PieceRebirthStage, Upgrade.GetUpgradePrice(U.PieceRebirthStage), false);
        _shell.Answer(0);
        // Time passes after the answer so that a repeated question would be seen and the busy flag
        // has time to clear.
        _shell.Host.RunSeconds(1.5f);
        Assert.False(_shell.IsAsking(0));
        Assert.Equal(0, Play.GetDataUpgrade(U.PieceRebirthStage));
        Assert.Equal(10_000, Play.GetDataPlay(Enums.DataPlay.MorrikPiece));
        Assert.False(Upgrade._isBusy);
    }

    // ---- permanent buffs ----------------------------------------------------------------------------

    [Fact]
    public void A_permanent_buff_is_stored_owned_and_recomputes_exactly_what_it_feeds()
    {
        // One log collects the steps of successive buffs. The fame and max level buffs leave it
        // empty, so the list after the gold buff holds the gold steps alone.
        var log = Heroes.RecomputeLog = new List<string>();
        Upgrade.Buff(Enums.Buff.PermanentFame);
        Assert.Empty(log);
        Assert.Equal(1, Play.GetDataPermanentBuff(Enums.Buff.PermanentFame));
        Upgrade.Buff(Enums.Buff.PermanentMaxLevel);
        Assert.Empty(log);
        Upgrade.Buff(Enums.Buff.PermanentGold);
        Assert.Equal(new[] { H + "UpdateBonusGold", H + "RefreshGoldBonus" }, log);
        // The gold steps are cleared so that the next comparison sees just those of the item drop
        // buff.
        log.Clear();
        Upgrade.Buff(Enums.Buff.PermanentCoinItemDrop);
        // The drop bonus update is logged here although the test has not set the inventory as
        // open, unlike in the Detector purchase.
        Assert.Equal(new[] { H + "UpdateBonusItemDrop", "ContainerInventoryBase.UpdateDropBonus" }, log);
        // No gold upgrade was bought in this test, so the 0.5 comes from the gold buff and shows
        // that its recompute step took effect.
        Assert.Equal(0.5f, _shell.Core._gold!._bonusGold);
    }
}
