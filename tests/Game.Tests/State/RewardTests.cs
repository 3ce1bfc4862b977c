/*
 * Covers the smaller counters and flags of the play data: stage rewards, tutorial flags, orb
 * counts, item places, refunds and the rebirth count. They differ in how they persist. A reward
 * flag is flushed the moment it is set, whereas tutorial flags need a flush by the caller and a
 * load after a restart, and orb counts are read straight from the progress store. The reward tests
 * share one table that ties the number of each reward member to its stage. The remaining tests set
 * levels, products or price tables and check the sums worked out from them.
 */
namespace IdleBattle.Tests.State;

public class RewardTests
{
    /// <summary>
    /// The position is the number of the Enums.Reward member and the value is the stage in its key,
    /// so member 0 uses rewardStage25 and member 39 uses rewardStage285. The order is not ascending
    /// and must stay as it is, since sorting it would pair members with the wrong stages.
    /// </summary>
    private static readonly int[] FlaggedStages =
    {
        25, 50, 75, 100, 150, 200, 250, 300, 275, 165, 190, 215, 240, 265, 290, 315, 125, 175, 225, 325, 340, 350, 10,
        40, 65, 115, 365, 375, 390, 400, 415, 425, 440, 450, 460, 470, 480, 490, 500, 285,
    };

    [Fact]
    public void Each_reward_flag_is_stored_under_its_stage_and_flushes_at_once()
    {
        using var f = new StateFixture();
        for (int member = 0; member < FlaggedStages.Length; member++)
        {
            // The count is taken anew for each member, so every single call has to flush exactly
            // once.
            int before = f.FlushCount;
            f.Play.SetDataReward((Enums.Reward)member, 1);
            Assert.Equal(before + 1, f.FlushCount);
            Assert.Equal(1, f.Progress.GetInt("rewardStage" + FlaggedStages[member], 0));
            Assert.Equal(1, f.Play.GetDataReward((Enums.Reward)member));
        }
        // Forty entries for forty members prove that no two members share a key.
        Assert.Equal(40, f.Progress.Count);
        Assert.False(f.Progress.HasPendingChanges);
    }

    [Fact]
    public void A_reward_outside_the_members_only_flushes()
    {
        using var f = new StateFixture();
        f.Progress.SetInt("something", 1);
        // The table holds 40 stages, so 40 is the first number past the members. The call writes
        // no key, which leaves the unrelated entry as the only one, but it still flushes once.
        f.Play.SetDataReward((Enums.Reward)40, 1);
        Assert.Equal(1, f.FlushCount);
        Assert.Equal(1, f.Progress.Count);
        Assert.Equal(0, f.Play.GetDataReward((Enums.Reward)40));
    }

    [Fact]
    public void A_flagged_stage_pays_once_even_across_a_restart()
    {
        using var f = new StateFixture();
        Assert.True(f.Play.IsRewardStage(450));
        f.Play.SetDataReward(Enums.Reward.Stage450, 1);
        // No flush is needed before the restart because the reward setter has already done it. No
        // load is called afterwards either, and the stage must still refuse to pay a second time.
        f.Restart();
        Assert.False(f.Play.IsRewardStage(450));
    }

    /// <summary>
    /// Stages 180 and 1480 are not in the flag table and pay, while 1, 9, 455 and 3000 do not pay
    /// at all.
    /// </summary>
    [Theory]
    [InlineData(460, true)]
    [InlineData(180, true)]
    [InlineData(1480, true)]
    [InlineData(1, false)]
    [InlineData(9, false)]
    [InlineData(455, false)]
    [InlineData(3000, false)]
    public void Flagless_stages_pay_every_cycle_and_other_stages_never(int stage, bool pays)
    {
        using var f = new StateFixture();
        // The flag of stage 460 is set on purpose: the row for 460 still expects a payment, so
        // that flag does not stop it.
        f.Play.SetDataReward(Enums.Reward.Stage460, 1);
        Assert.Equal(pays, f.Play.IsRewardStage(stage));
    }

    [Fact]
    public void Every_flagged_stage_pays_until_its_flag_is_set()
    {
        using var f = new StateFixture();
        // Stage 460 is left out of both loops because it pays whether or not its flag is set,
        // which would fail the second loop.
        foreach (int stage in FlaggedStages.Where(s => s != 460)) Assert.True(f.Play.IsRewardStage(stage), stage.ToString());
        for (int member = 0; member < FlaggedStages.Length; member++) f.Play.SetDataReward((Enums.Reward)member, 1);
        foreach (int stage in FlaggedStages.Where(s => s != 460)) Assert.False(f.Play.IsRewardStage(stage), stage.ToString());
    }

    [Theory]
    [InlineData(Enums.Tutorial.Beginning, "tutorialBeginning")]
    [InlineData(Enums.Tutorial.Beginning2, "tutorialBeginning2")]
    [InlineData(Enums.Tutorial.IntroduceKayla, "tutorialIntroduceKayla")]
    [InlineData(Enums.Tutorial.Click, "tutorialClick")]
    [InlineData(Enums.Tutorial.LevelUp, "tutorialLevelUp")]
    [InlineData(Enums.Tutorial.Skill, "tutorialSkill")]
    [InlineData(Enums.Tutorial.Regenerate, "tutorialRegenerate")]
    [InlineData(Enums.Tutorial.Runaway, "tutorialRunaway")]
    [InlineData(Enums.Tutorial.FailedToKillBoss, "tutorialFailedToKillBoss")]
    [InlineData(Enums.Tutorial.Resist, "tutorialResist")]
    public void Tutorial_flags_live_in_the_settings_store(Enums.Tutorial tutorial, string key)
    {
        using var f = new StateFixture();
        f.Play.SetDataTutorial(tutorial);
        Assert.Equal(1, f.Play.GetDataTutorial(tutorial));
        Assert.Equal(1, f.Settings.GetInt(key, 0));
        Assert.False(f.Progress.HasKey(key));
        // Restart drops unflushed changes, so the settings store has to be flushed by hand here,
        // unlike with the reward flags.
        f.Settings.Flush();
        f.Restart();
        // After a restart the flag reads 0 although it is stored. Only LoadDataTutorial brings it
        // into memory, so code that asks earlier would take the tutorial as not yet seen.
        Assert.Equal(0, f.Play.GetDataTutorial(tutorial));
        f.Play.LoadDataTutorial();
        Assert.Equal(1, f.Play.GetDataTutorial(tutorial));
    }

    [Fact]
    public void The_item_slot_tutorial_is_neither_stored_nor_kept()
    {
        using var f = new StateFixture();
        f.Play.SetDataTutorial(Enums.Tutorial.ItemSlot);
        Assert.Equal(0, f.Play.GetDataTutorial(Enums.Tutorial.ItemSlot));
        Assert.Equal(0, f.Progress.Count + f.Settings.Count);
    }

    [Fact]
    public void Orb_counts_are_read_and_written_through_their_keys()
    {
        using var f = new StateFixture();
        f.Play.SetDataOrb(34, 12);
        Assert.Equal(12, f.Progress.GetInt("orb34", 0));
        Assert.Equal(12, f.Play.GetDataOrb(34));
        // The value goes directly into the store and is read back with no load in between, so the
        // getter does not depend on a copy held in memory.
        f.Progress.SetInt("orb0", 3);
        Assert.Equal(3, f.Play.GetDataOrb(0));
        Assert.Equal(0, f.FlushCount);
    }

    [Fact]
    public void With_nothing_bought_there_are_four_inventory_places_and_no_drops()
    {
        using var f = new StateFixture(heroes: 3);
        f.Play.LoadPrefs();
        Assert.Equal(4, f.Play.CountItemSlotInventory());
        Assert.Equal(0, f.Play.CountItemSlotAltar());
        Assert.Equal(0, f.Play.CountItemSlotHero());
        Assert.False(f.Play.CanItemDrop());
    }

    /// <summary>
    /// Added to the 4 places that exist from the start. Level 13 brings the fifth added place, and
    /// the gain stops at 10: levels 23 and 99 give the same 14 places in total.
    /// </summary>
    [Theory]
    [InlineData(12, 4)]
    [InlineData(13, 5)]
    [InlineData(20, 8)]
    [InlineData(23, 10)]
    [InlineData(99, 10)]
    public void Training_levels_open_inventory_places(int level, int added)
    {
        using var f = new StateFixture();
        f.Play.SetDataPlay(Enums.DataPlay.TrainingLevel0, level);
        Assert.Equal(4 + added, f.Play.CountItemSlotInventory());
    }

    /// <summary>
    /// Either level opens its first place at 35 and has opened nine by 115. The two gains are
    /// added, so 115 in both gives 9 + 9 = 18.
    /// </summary>
    [Theory]
    [InlineData(34, 0, 0)]
    [InlineData(35, 0, 1)]
    [InlineData(0, 115, 9)]
    [InlineData(115, 115, 18)]
    public void Invader_levels_open_altar_places(int future, int ancient, int added)
    {
        using var f = new StateFixture();
        f.Play.SetDataPlay(Enums.DataPlay.DestroyerLevel, future);
        f.Play.SetDataPlay(Enums.DataPlay.DestroyerClickLevel, ancient);
        Assert.Equal(added, f.Play.CountItemSlotAltar());
    }

    [Fact]
    public void Place_counts_add_products_levels_and_upgrades()
    {
        using var f = new StateFixture();
        f.Play.SetDataProductPurchased(Enums.ProductPurchased.Altar, 1);
        f.Play.SetDataProductPurchased(Enums.ProductPurchased.Inventory, 1);
        f.Play.SetDataPlay(Enums.DataPlay.DestroyerLevel, 100);
        f.Play.SetDataPlay(Enums.DataPlay.TrainingLevel0, 19);
        f.Play.SetDataUpgrade(Enums.Upgrade.MedalAltar, 2);
        f.Play.SetDataUpgrade(Enums.Upgrade.EssenceAltar, 3);
        f.Play.SetDataUpgrade(Enums.Upgrade.Inventory, 1);
        f.Play.SetDataUpgrade(Enums.Upgrade.InventoryCoin, 2);
        f.Play.SetDataUpgrade(Enums.Upgrade.MedalInventory, 3);
        f.Play.SetDataUpgrade(Enums.Upgrade.ItemSlot, 1);
        f.Play.SetDataUpgrade(Enums.Upgrade.ItemSlotCoin, 2);
        // The total is 27, in which the last 2 and 3 are the levels of MedalAltar and
        // EssenceAltar, each level adding one place.
        Assert.Equal(12 + 7 + 3 + 2 + 3, f.Play.CountItemSlotAltar());
        // The total is 52. The 4 is the count with nothing bought, and 1, 2 and 3 are the levels
        // of the three inventory upgrades.
        Assert.Equal(28 + 6 + 8 + 4 + 1 + 2 + 3, f.Play.CountItemSlotInventory());
        // ItemSlot 1 and ItemSlotCoin 2 give 3 hero places. Items can drop now, which they could
        // not with nothing bought.
        Assert.Equal(3, f.Play.CountItemSlotHero());
        Assert.True(f.Play.CanItemDrop());
    }

    /// <summary>
    /// The place counts test for a product value of exactly 1. A stored 2 leaves the altar at 0 and
    /// the inventory at its basic 4.
    /// </summary>
    [Fact]
    public void A_product_value_other_than_one_opens_no_places()
    {
        using var f = new StateFixture();
        f.Play.SetDataProductPurchased(Enums.ProductPurchased.Altar, 2);
        f.Play.SetDataProductPurchased(Enums.ProductPurchased.Inventory, 2);
        Assert.Equal(0, f.Play.CountItemSlotAltar());
        Assert.Equal(4, f.Play.CountItemSlotInventory());
    }

    [Fact]
    public void Refunds_sum_the_prices_of_the_first_steps_and_read_zero_past_the_tables()
    {
        using var f = new StateFixture();
        // The tables are short and simple so that the sums can be followed by hand. In
        // GetRefundDemigod true selects the fame prices and false the essence prices, and in
        // GetRefundAwaken true selects medals. Three fame steps give 10 + 20 + 30 = 60.
        f.Improve._demiGodCostFame = new[] { 10, 20, 30, 40, 50, 60 };
        f.Improve._demiGodCostEssence = new[] { 1, 2, 3, 4, 5, 6 };
        f.Improve._morrikCostPiece = Enumerable.Range(1, 15).ToArray();
        f.Play._arrayAwakenPriceMedal = Enumerable.Range(1, 16).Select(i => i * 100).ToArray();
        f.Play._arrayAwakenPriceEssence = Enumerable.Range(1, 16).ToArray();
        Assert.Equal(60, f.Play.GetRefundDemigod(3, true));
        Assert.Equal(6, f.Play.GetRefundDemigod(3, false));
        // Nine steps are asked of a table with six prices. The missing ones count as zero, so the
        // result is the full sum 1 + 2 + 3 + 4 + 5 + 6 = 21 and no index error.
        Assert.Equal(21, f.Play.GetRefundDemigod(9, false));
        Assert.Equal(0, f.Play.GetRefundDemigod(0, true));
        Assert.Equal(300, f.Play.GetRefundAwaken(2, true));
        Assert.Equal(136, f.Play.GetRefundAwaken(16, false));
        Assert.Equal(120, f.Play.GetRefundMorrik(15));
        // The table ends after 15 steps, so 20 steps refund the same 120 as 15.
        Assert.Equal(120, f.Play.GetRefundMorrik(20));
    }

    [Fact]
    public void The_rebirth_count_adds_the_power_ups_when_asked()
    {
        using var f = new StateFixture();
        f.Play.SetDataPlay(Enums.DataPlay.RebirthCount, 5);
        f.Play.SetDataPlay(Enums.DataPlay.CountDailyPowerUp, 2);
        f.Play.SetDataPlay(Enums.DataPlay.CountMedalPowerUp, 3);
        f.Play.SetDataPlay(Enums.DataPlay.CountOverClearedPower, 4);
        // Passing true returns the bare rebirth count. Passing false adds the three power-up
        // counts, 5 + 2 + 3 + 4 = 14.
        Assert.Equal(5, f.Play.GetCountRebirth(true));
        Assert.Equal(14, f.Play.GetCountRebirth(false));
    }
}
