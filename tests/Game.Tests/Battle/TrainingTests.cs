/*
 * Drives training fights through the whole play scene, from the chooser dialog to the return to
 * normal stage waves. StartTraining opens the chooser, answers it and waits until the dummy
 * fights; a test then kills the dummy, lets the clock run out or changes stage. A kill or a
 * time-out ends in a dialog that must be answered before the next wave is awaited. The history and
 * report tests skip the fight and fill the destroyer's records directly. Each case has its own
 * ShellHost, so levels, coins and records start fresh.
 */
using System.Globalization;

namespace IdleBattle.Tests.Battle;

/// <summary>Training fights on the real play scene: the chooser, the dummy, the clear, the time-out report and its history.</summary>
public sealed class TrainingTests : IDisposable
{
    private readonly ShellHost _b = ShellHost.AtFight();

    public TrainingTests()
    {
        // Both cleared-stage values are set together so that the highest is not below the current
        // one, and the run to a fight makes sure a wave is going before training is asked for.
        _b.Play.SetDataPlay(Enums.DataPlay.ClearedStage, 125);
        _b.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, 125);
        _b.RunToFight();
    }

    public void Dispose() => _b.Dispose();

    private ManagerDestroyer Destroyer => _b.Destroyer;
    private ManagerEnemy Enemy => _b.Enemy;
    private string Question => _b.Dialog._labelQuestion!.Text;

    /// <summary>The training button, the chooser's button of the kind and the set-up, until the dummy fights.</summary>
    private void StartTraining(int kind)
    {
        // Each step waits for the state the next one needs: the chooser must be open before it is
        // answered, and the set-up is over only when the dummy is in place, the heroes play and
        // the manager is no longer busy. The kind is also the number of the chooser's button.
        _b.Manager.ClickTraining();
        Assert.True(_b.Host.RunUntil(() => _b.IsAsking(kind), 3));
        _b.Answer(kind);
        Assert.True(_b.Host.RunUntil(() => Enemy._isTraining && _b.Core._heroes!._isPlaying && !_b.Manager._isBusy, 5), "the training did not start");
    }

    [Fact]
    public void The_chooser_shows_every_kinds_level_and_required_stage()
    {
        // The stored level counts cleared levels, so the chooser shows the next one: 4 stored
        // appears as 5.
        _b.Play.SetDataPlay(Enums.DataPlay.TrainingLevel1, 4);
        _b.Manager.ClickTraining();
        Assert.True(_b.Host.RunUntil(() => _b.IsAsking(4), 3));
        Assert.Equal(Destroyer.ChooserQuestion(), Question.TrimStart('\n'));
        Assert.Contains(Enums.ColorInt(5, Enums.ColorTypeString.Fame), Question);
        Assert.Contains("2250", Question);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_kinds_without_a_dummy_close_the_chooser_and_play_goes_on(int kind)
    {
        _b.Manager.ClickTraining();
        _b.Answer(kind);
        _b.Host.RunSeconds(1);
        Assert.False(Enemy._isTraining || Destroyer._isBusy || _b.Manager._isBusy);
        Assert.True(_b.Core._heroes!._isPlaying);
    }

    [Fact]
    public void The_first_dummy_has_its_hp_and_defences_and_fights_thirty_seconds()
    {
        StartTraining(0);
        // A click resistance of 1 lets the full click damage through, as in Defenceless, where 1
        // stands for no resistance.
        Assert.Equal((1e7f, 1e7f), (Enemy._hpMax, Enemy._hp));
        Assert.Equal((0f, 0f, 1f), (Enemy._block, Enemy._evasion, Enemy._resistClick));
        Assert.Equal(ManagerDestroyer.DummyModel, _b.View._modelCreature!._indexModel);
        Assert.Equal(30, _b.Core._heroes!._containerTimer!._secondMax);
        Assert.Equal(Book.Get("PlayStatus1"), _b.Manager._managerStatus!._labelStage!.Text);
    }

    [Fact]
    public void The_mirror_dummy_with_no_hero_placed_is_the_plain_dummy_not_mirrored()
    {
        StartTraining(1);
        // With no hero to copy, the mirror index stays -1 and the plain model is used, but the
        // kind keeps its own defences and its shorter clock of 15 seconds instead of 30.
        Assert.False(Enemy._isMirroring);
        Assert.Equal(-1, Enemy._indexMirroring);
        Assert.Equal(ManagerDestroyer.DummyModel, _b.View._modelCreature!._indexModel);
        Assert.Equal((0.6f, 0.4f, 0.1f), (Enemy._block, Enemy._evasion, Enemy._resistPhysical));
        Assert.Equal(15, _b.Core._heroes!._containerTimer!._secondMax);
    }

    /// <summary>
    /// The rows cover the turns: 23 is the last level with the first message, 24 starts the second,
    /// and 39 is the last that still raises the level. At 40 the kill still counts, but the level
    /// stays at 40.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "DmgTestClear")]
    [InlineData(23, 24, "DmgTestClear")]
    [InlineData(24, 25, "DmgTestClear0")]
    [InlineData(39, 40, "DmgTestClear0")]
    [InlineData(40, 40, "DmgTestClear0")]
    public void Killing_the_dummy_clears_its_level_and_pays_up_to_level_23(int level, int after, string key)
    {
        _b.Play.SetDataPlay(Enums.DataPlay.TrainingLevel0, level);
        int coins = _b.Value(Enums.DataPlay.MorrikCoin);
        StartTraining(0);
        _b.Kill();
        Assert.True(_b.Host.RunUntil(() => _b.IsAsking(1), 5));
        // Levels are named from 0 to 39, so a stored 40 is fought and reported as 39.
        int paid = Math.Min(level, 39);
        Assert.Equal(after, _b.Value(Enums.DataPlay.TrainingLevel0));
        string name = ManagerDestroyer.GetTrainingName(paid, 0);
        // The reward places are filled with blanks, so only the first line, which carries the
        // training's name, is compared.
        Assert.StartsWith(string.Format(CultureInfo.InvariantCulture, Book.Get(key), name, "", "", "").Split('\n')[0], Question.TrimStart('\n'));
        // Only the level 0 row adds to this currency, by 5; the other rows must leave it
        // unchanged.
        Assert.Equal(level == 0 ? coins + 5 : coins, _b.Value(Enums.DataPlay.MorrikCoin));
        _b.Answer(1);
        _b.RunToNextFight();
        Assert.False(Enemy._isTraining || Destroyer._isBusy);
        // The next enemy has the normal HP of its stage and wave, so nothing of the dummy's HP
        // carries over.
        Assert.Equal(Enemy.GetMaxHp(Enemy._currentStage, _b.Manager._currentWave, false), Enemy._hpMax);
    }

    [Fact]
    public void A_time_out_reports_the_damage_records_one_history_entry_and_submits_the_total()
    {
        _b.HireIdleLeader(); // the fight's clock runs only with a hero placed
        StartTraining(0);
        // Without evasion, block or resistance each click lands in full, so three clicks of 100
        // make exactly 300. The dummy keeps its HP of 1e7 and cannot die before the clock ends.
        _b.Defenceless();
        for (int i = 0; i < 3; i++) Enemy.Hit(Enums.AttackType.Click, 100, clickType: Enums.ClickType.Normal);
        // The limit of 35 seconds leaves room for the 30 second fight and the dialog after it.
        Assert.True(_b.Host.RunUntil(() => _b.IsAsking(1), 35));
        string report = Question.TrimStart('\n');
        Assert.StartsWith(Book.Get("PlayTraining0").Split('{')[0], report);
        Assert.Contains("300", report);
        Assert.Equal(1, Destroyer._indexDmgRecordsLast);
        Assert.Equal(300f, Destroyer._arrayDmgRecordsClick[0]);
        Assert.Equal(0, _b.Value(Enums.DataPlay.TrainingLevel0));
        Assert.Equal(300L, _b.Manager._playGameService!.Scores[Enums.Leaderboard.DmgTest]);
        // No hero damage in this training: the averages are left out.
        Assert.DoesNotContain(Book.Get("DmgTestAverage").Split('{')[0].Trim(), report);
        _b.Answer(1);
        _b.RunToNextFight();
        Assert.False(Destroyer._isBusy);
    }

    [Fact]
    public void The_51st_entry_overwrites_the_oldest_and_the_averages_stop_at_the_first_entry_without_hero_damage()
    {
        // The history is a ring of 50. Entry i goes to index i - 1, so the 51st wraps to index 0,
        // index 1 still holds 2, and the next write goes to index 1.
        for (int i = 1; i <= 51; i++)
        {
            Destroyer._dmgTestDPS = i;
            Destroyer.RecordHistory();
        }
        Assert.Equal(51f, Destroyer._arrayDmgRecordsDps[0]);
        Assert.Equal(2f, Destroyer._arrayDmgRecordsDps[1]);
        Assert.Equal(1, Destroyer._indexDmgRecordsLast);
        Assert.Equal(50, Destroyer.CountedHistory());
        // Counting runs from index 0 and stops at the first zero, so a zero at index 3 leaves 3
        // entries although later ones are filled. A zero at index 0 leaves none, and the averages
        // become an empty text.
        Destroyer._arrayDmgRecordsDps[3] = 0;
        Assert.Equal(3, Destroyer.CountedHistory());
        Assert.StartsWith(Enums.ColorInt(3, Enums.ColorTypeString.Medal), Destroyer.HistoryAverages().Replace(Book.Get("DmgTestAverage").Split('{')[0], ""));
        Destroyer._arrayDmgRecordsDps[0] = 0;
        Assert.Equal("", Destroyer.HistoryAverages());
    }

    [Fact]
    public void The_report_lists_each_placed_hero_once_by_its_damage_and_the_special_attacks()
    {
        // Slots 0, 4 and 13 get damage out of slot order, so the expected order 900, 300, 100 can
        // only come from sorting. The total passed in is their sum, 1300.
        var slots = _b.Core._heroes!._arrayHeroContainer;
        (int Slot, string Name, float Dmg, float Click)[] heroes = { (0, "앞장", 100, 0), (4, "뒤", 900, 50), (13, "무작위", 300, 0) };
        foreach (var (slot, name, dmg, click) in heroes)
        {
            slots[slot]!._stateSlot = Enums.SlotState.HasHero;
            slots[slot]!._name = name;
            slots[slot]!._rank = "A";
            Destroyer._arrayDmgTest[slot] = dmg;
            Destroyer._arrayDmgTestClick[slot] = click;
            Destroyer._arrayCountAttack[slot] = 7;
        }
        Destroyer._countBless = 2;
        string report = Destroyer.TrainingReport(1300);
        string Line(string name, float dmg) => string.Format(CultureInfo.InvariantCulture, Book.Get("PlayTraining1"), Enums.ColorName(name, "A", -1),
            dmg.ToString("N0", CultureInfo.InvariantCulture), "7");
        int back = report.IndexOf(Line("뒤", 900), StringComparison.Ordinal);
        int random = report.IndexOf(Line("무작위", 300), StringComparison.Ordinal);
        int front = report.IndexOf(Line("앞장", 100), StringComparison.Ordinal);
        // Checking only the first position for -1 is enough: a missing later line would give -1
        // and break the rising order.
        Assert.True(back >= 0 && back < random && random < front, report);
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, Book.Get("PlayTraining2"), "50"), report);
        Assert.EndsWith(string.Format(CultureInfo.InvariantCulture, Book.Get("PlayTraining3"), Enums.ColorInt(0, Enums.ColorTypeString.Yellow),
            Enums.ColorInt(2, Enums.ColorTypeString.Yellow), Enums.ColorInt(0, Enums.ColorTypeString.Yellow)), report);
    }

    [Fact]
    public void A_stage_change_during_the_fight_abandons_the_training_without_report_or_reward()
    {
        StartTraining(0);
        // Leaving for another stage while the dummy fights must end the training by itself: no
        // history entry is written, so the index stays 0, and no dialog waits for an answer.
        _b.Manager.NavigatorStage(3, false);
        _b.RunToFight();
        Assert.False(Enemy._isTraining || Destroyer._isBusy);
        Assert.Equal(0, Destroyer._indexDmgRecordsLast);
        Assert.False(_b.IsAsking(1));
    }
}
