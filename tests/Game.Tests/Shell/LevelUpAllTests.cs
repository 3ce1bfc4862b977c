/*
 * Drives the level-up-all button and its silent run in a running fight, with heroes, prices and
 * gold written straight into the game's state. A test fills slots with Place, sets the gold and,
 * for the button, calls Refresh, then clicks, answers the dialog and reads levels and gold. The
 * first stage pays the price stored in each counted slot; once nothing is left there, the second
 * pays the price difference up to each slot's top level. Both act on the same containers and gold,
 * so the order of these steps matters.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>Level up all: the button's two stages, their questions and prices, and the gold robot's silent runs.</summary>
public sealed class LevelUpAllTests : IDisposable
{
    private const int MaxLevel = 200;
    private const long CostEach = 1000;

    /// <summary>
    /// 30 rebirths are past the 25 the button asks for, so tests that leave this value alone are
    /// not stopped by that condition.
    /// </summary>
    private readonly ShellHost _shell = new(beforeLaunch: w => w.Progress.SetInt("rebirthCount", 30));

    public LevelUpAllTests()
    {
        _shell.StartGame();
        _shell.RunToFight();
    }

    public void Dispose() => _shell.Dispose();

    private ManagerMisc Misc => _shell.Core._misc!;
    private ManagerHeroes Heroes => _shell.Core._heroes!;
    private DataPlay Play => _shell.Play;
    /// <summary>
    /// Skills are numbered from 0, so index 4 is the fifth.
    /// </summary>
    private static int Fifth(string rank) => Enums.RequireLevelForSkill(4, rank);

    /// <summary>
    /// The sum of both stores, so a check on what was spent holds whichever of them paid.
    /// </summary>
    private long Gold => Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash) + Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank);

    /// <summary>
    /// Overwrites both stores, the bank with 0 unless told otherwise, so gold from the start of the
    /// game does not enter the sums.
    /// </summary>
    private void SetGold(long stash, long bank = 0)
    {
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldStash, stash);
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, bank);
    }

    /// <summary>Puts a table hero of rank C in a slot (hero 1 + slot) at a level with a price still to pay.</summary>
    private ContainerHero Place(int slot, int level, long cost = CostEach, Enums.SlotType type = Enums.SlotType.Hero)
    {
        var c = Heroes._arrayHeroContainer[slot]!;
        c._stateSlot = Enums.SlotState.HasHero;
        c._typeSlot = type;
        // Slot 0 holds hero 1 and slot 13 hero 14; saved creature data is read back under the same
        // 1 + slot.
        c._index = 1 + slot;
        c._rank = "C";
        c._level = level;
        // A cost of 0 leaves the slot nothing to pay in the level-100 stage, which is how tests
        // get to the max stage.
        c._costLevelUp100 = cost;
        Heroes._arrayMaxLevel[slot] = MaxLevel;
        // The cap the recompute of a level-up-all gives back: 100 and as many bought max-level upgrades.
        Play.SetDataUpgrade(Enums.Upgrade.MaxLevel, MaxLevel - 100);
        return c;
    }

    private GameObject Button => _shell.Host.Find("PlayRoot/UIBottom/BtnLevelUpAll")!;

    /// <summary>
    /// Place writes fields directly, so the price sum, the stage and the button are worked out
    /// again here before a test reads them.
    /// </summary>
    private void Refresh() => _shell.Core._gold!.RefreshBtns();

    [Theory]
    [InlineData(24, false, false)]
    [InlineData(25, false, true)]
    [InlineData(0, true, true)]
    public void The_button_needs_the_gold_product_or_25_rebirths_and_power_ups(int rebirths, bool hasProduct, bool shown)
    {
        // Replaces the 30 rebirths of the set-up. The gold is far above the one price of 1,000, so
        // only the rebirths or the product decide.
        Play.SetDataPlay(Enums.DataPlay.RebirthCount, rebirths);
        if (hasProduct) Play.SetDataProductPurchased(Enums.ProductPurchased.Gold, 1);
        Place(0, 10);
        SetGold(1_000_000);
        Refresh();
        Assert.Equal(shown, Button.ActiveSelf);
        Assert.Equal(shown, Misc._isActiveLevelUpAll);
    }

    [Fact]
    public void An_unaffordable_level_100_price_hides_the_button()
    {
        Place(0, 10);
        Place(1, 10);
        SetGold(1999);
        Refresh();
        // Two heroes at 1,000 each make 2,000, one more than the gold at hand. The stage stays at
        // level 100 while the button is hidden; it does not skip to the max stage.
        Assert.Equal(2 * CostEach, Misc._costLevelUp100Sum);
        Assert.True(Misc._isLevelUp100);
        Assert.False(Button.ActiveSelf);
        // Exactly the price is enough.
        SetGold(2000);
        Refresh();
        Assert.True(Button.ActiveSelf);
    }

    [Fact]
    public void Random_heroes_never_count_and_a_supporter_at_its_fifth_skill_level_keeps_nothing_to_do()
    {
        // This hero is at level 10 with the default price of 1,000, so the sum would be 1,000
        // instead of 0 if it counted. With a million in gold, the button can only be hidden for
        // want of work.
        Place(2, 10, type: Enums.SlotType.RandomHero);
        Place(13, Fifth("C"), cost: 0, type: Enums.SlotType.Supporter);
        Place(0, MaxLevel, cost: 0);
        SetGold(1_000_000);
        Refresh();
        Assert.Equal(0, Misc._costLevelUp100Sum);
        Assert.False(Misc._isLevelUp100);
        Assert.True(Misc.CheckAllMax());
        Assert.False(Button.ActiveSelf);
        Assert.Equal(0, Misc.LevelUpMaxCost());
    }

    [Fact]
    public void The_level_100_stage_teaches_every_skill_reaches_the_fifth_skill_level_and_spends_its_price_once()
    {
        var first = Place(0, 10);
        var supporter = Place(13, 3, type: Enums.SlotType.Supporter);
        SetGold(5000);
        Refresh();
        _shell.Host.Click(Button);
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1), 2));
        Assert.Equal(Enums.DialogCharacter.Sara, _shell.Dialog._character);
        Assert.EndsWith(string.Format(Book.Get("MiscLevel100"), "2,000"), _shell.Dialog._labelQuestion!.Text);
        Assert.True(_shell.Manager._isBusy, "the question holds the game");
        _shell.Answer(1);
        _shell.Host.RunSeconds(1);

        // 5,000 less two prices of 1,000.
        Assert.Equal(3000, Gold);
        // Both the live container and the saved creature data must carry the new level and skills,
        // or the purchase would be lost on the next load.
        foreach (var (hero, slot) in new[] { (first, 0), (supporter, 13) })
        {
            Assert.Equal(Fifth("C"), hero._level);
            Assert.Equal(0, hero._costLevelUp100);
            Assert.Equal(1, hero._ableSkill4);
            for (var s = Enums.DataCreature.Skill0; s <= Enums.DataCreature.Skill4; s++)
                Assert.Equal(1, _shell.Bank._creature!.GetDataCreature(1 + slot, s));
            Assert.Equal(Fifth("C"), _shell.Bank._creature!.GetDataCreature(1 + slot, Enums.DataCreature.Level));
        }
        Assert.False(Misc._isLevelUp100, "the button moves on to the max stage");
        Assert.False(_shell.Manager._isBusy);
        Assert.False(_shell.Screen._isBlackScreen);
    }

    [Fact]
    public void The_gold_robot_waits_while_the_question_is_open_so_the_price_is_spent_once()
    {
        Play.SetDataProductPurchased(Enums.ProductPurchased.Gold, 1);
        Place(0, 10);
        Place(1, 10);
        SetGold(2500);
        Refresh();
        _shell.Host.Click(Button);
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1), 2));
        var gold = _shell.Core._gold!;
        gold.UpdateGoldRobot();
        // Brings a robot run into the second that follows, while the question is still open.
        gold._timerGold = 0.5f;
        _shell.Host.RunSeconds(1);
        // SetGold put the 2,500 in the stash, so it has moved to the bank here, but no price has
        // been taken from it.
        Assert.Equal(2500, Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
        Assert.Equal(2 * CostEach, Misc._costLevelUp100Sum);

        _shell.Answer(1);
        _shell.Host.RunSeconds(1);
        // 2,500 less 2,000. The timer is then set once more to show that a further robot run takes
        // nothing from the rest.
        Assert.Equal(500, Gold);
        gold._timerGold = 0.5f;
        _shell.Host.RunSeconds(1);
        Assert.Equal(500, Gold);
    }

    [Fact]
    public void A_yes_after_the_gold_ran_short_gets_the_not_enough_notice_and_spends_nothing()
    {
        var hero = Place(0, 10);
        SetGold(1500);
        Refresh();
        _shell.Host.Click(Button);
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1), 2));
        // 1,500 covered the price when the question came up; 400 does not, so the gold has to be
        // checked again at the answer.
        SetGold(400);
        _shell.Answer(1);
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1), 2), "the notice comes");
        Assert.EndsWith(string.Format(Book.Get("MiscLevelMaxNot"), "1,000"), _shell.Dialog._labelQuestion!.Text);
        _shell.Answer(1);
        _shell.Host.RunSeconds(1);
        Assert.Equal(400, Gold);
        Assert.Equal(10, hero._level);
        Assert.Equal(0, hero._ableSkill0);
        Assert.False(_shell.Manager._isBusy);
        Assert.False(_shell.Screen._isBlackScreen);
    }

    [Fact]
    public void The_max_stage_raises_the_hero_slots_to_their_maximum_and_supporters_to_their_fifth_skill_level()
    {
        var hero = Place(0, 120, cost: 0);
        var supporter = Place(13, 20, cost: 0, type: Enums.SlotType.Supporter);
        // GetLevelUpPrice is a running total taken at level minus one, so a raise costs the
        // difference of two totals: from 120 to 200 it is the total at 199 less the total at 119.
        // The supporter goes from 20 only to its fifth skill level.
        long price = Heroes.GetLevelUpPrice("C", MaxLevel - 1, true) - Heroes.GetLevelUpPrice("C", 119, true)
            + Heroes.GetLevelUpPrice("C", Fifth("C") - 1, true) - Heroes.GetLevelUpPrice("C", 19, true);
        Assert.True(price > 0);
        Assert.Equal(price, Misc.LevelUpMaxCost());
        // The 7 on top must be left over, which shows that exactly the price is spent.
        SetGold(price + 7);
        Refresh();
        Assert.True(Button.ActiveSelf);
        _shell.Host.Click(Button);
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1), 2));
        Assert.EndsWith(string.Format(Book.Get("MiscLevelMax"), price.ToString("N0")), _shell.Dialog._labelQuestion!.Text);
        _shell.Answer(1);
        _shell.Host.RunSeconds(1);
        Assert.Equal(MaxLevel, hero._level);
        Assert.Equal(Fifth("C"), supporter._level);
        Assert.Equal(7, Gold);
        Assert.True(Misc.CheckAllMax());
        Assert.False(Button.ActiveSelf);
    }

    [Theory]
    [InlineData(false, "MiscLevelMaxNot")]
    [InlineData(true, "MiscLevelMaxCant")]
    public void The_max_stage_explains_when_it_cannot_be_paid_or_has_nothing_to_do(bool atMax, string key)
    {
        var hero = Place(0, atMax ? MaxLevel : 120, cost: 0);
        SetGold(10);
        // Started directly instead of through the button, since the button is not offered when the
        // stage cannot be paid or has nothing to do.
        Misc.StartRoutine(Misc.LevelUpMax(false));
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1), 2));
        // Only the notice about missing gold carries a price; at the maximum the text is used as
        // it stands.
        string expected = atMax ? Book.Get(key) : string.Format(Book.Get(key), Misc.LevelUpMaxCost().ToString("N0"));
        Assert.EndsWith(expected, _shell.Dialog._labelQuestion!.Text);
        Assert.False(_shell.Dialog._aContainersBtns[0]!.ActiveSelf, "one OK button only");
        _shell.Answer(1);
        _shell.Host.RunSeconds(1);
        Assert.Equal(10, Gold);
        Assert.Equal(atMax ? MaxLevel : 120, hero._level);
        Assert.False(_shell.Manager._isBusy);
    }

    /// <summary>
    /// 500 is below the price of 1,000, so nothing changes. The -1 values mark the row whose
    /// results are worked out in the test instead.
    /// </summary>
    [Theory]
    [InlineData(500, 500, 10)]
    [InlineData(100_000_000_000, -1, -1)]
    public void The_silent_run_does_nothing_when_unaffordable_and_else_runs_both_stages(long gold, long goldAfter, int levelAfter)
    {
        var hero = Place(0, 10);
        SetGold(gold);
        Misc.StartLevelUpTotalWithoutAsking();
        _shell.Host.RunSeconds(0.5f);
        Assert.False(_shell.IsAsking(1));
        if (goldAfter >= 0)
        {
            Assert.Equal(goldAfter, Gold);
            Assert.Equal(levelAfter, hero._level);
            return;
        }
        // The first stage lifts the hero from 10 to the fifth skill level for its fixed 1,000, so
        // the second pays only from there up to 200.
        long maxPrice = Heroes.GetLevelUpPrice("C", MaxLevel - 1, true) - Heroes.GetLevelUpPrice("C", Fifth("C") - 1, true);
        Assert.Equal(MaxLevel, hero._level);
        Assert.Equal(gold - CostEach - maxPrice, Gold);
    }

    [Fact]
    public void A_tap_is_ignored_while_play_is_busy_or_a_video_ad_plays()
    {
        Place(0, 10);
        SetGold(5000);
        // The button is shown and affordable, so without a flag the tap would bring up the
        // question.
        Refresh();
        SM._ins!._isWatchingAd = true;
        _shell.Host.Click(Button);
        _shell.Host.RunSeconds(1);
        Assert.False(_shell.IsAsking(1));
        // Cleared before the second tap, so that only the busy flag can hold that one back.
        SM._ins._isWatchingAd = false;
        _shell.Manager._isBusy = true;
        _shell.Host.Click(Button);
        _shell.Host.RunSeconds(1);
        Assert.False(_shell.IsAsking(1));
        Assert.Equal(5000, Gold);
    }
}
