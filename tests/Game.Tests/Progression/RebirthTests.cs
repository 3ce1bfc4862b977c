/*
 * Runs rebirths on a headless game host, first as single formulas and then as the whole routine
 * with its dialogs. A test sets progress values, has the rebirth button's check made, starts the
 * Rebirth routine, steps the host until a question shows, answers it, and compares the stored
 * values with those read before. Button 1 is the yes or OK and button 0 the no, so waiting for
 * button 0 proves a real question. RebirthTests keeps its save in a folder of its own so that one
 * test can reopen it, while RebirthRewardTests compares completed runs with a table of expected
 * rewards.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Battle;

namespace IdleBattle.Tests.Progression;

/// <summary>The rebirth's numbers and its whole run on the headless game: refusals, the question, the reset, the rewards and the restart.</summary>
public sealed class RebirthTests : IDisposable
{
    /// <summary>
    /// The random part keeps the saves of different test instances apart. The path stays fixed
    /// within one instance, so a second host can load what the first one stored.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-rebirth-" + Guid.NewGuid().ToString("N"));
    private ShellHost? _b;

    /// <summary>
    /// The host is built on first use and then shared by the whole test. The restart test replaces
    /// it through the field, and later uses of this property see the new host.
    /// </summary>
    private ShellHost B => _b ??= ShellHost.AtFight(_folder);
    private ManagerRebirth Rebirth => B.Core._rebirth!;

    public void Dispose()
    {
        // The host is closed before its folder is deleted, so that it no longer works on the
        // files. A folder that does not exist is no error.
        _b?.Dispose();
        try { Directory.Delete(_folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    /// <summary>
    /// The base is 100 + 5 × rebirths, held at 250: 29 rebirths give 245, 30 and 60 give 250. The
    /// bonus joins when rebirths and power-ups reach 100, so 30 + 70 gives 250 + 150 = 400 while 10
    /// rebirths ignore their 150. Early setting 2 leaves 50 of a bonus of 150, and setting 4 leaves
    /// none.
    /// </summary>
    public static TheoryData<int, int, float, int, int, int> RequiredStages => new()
    {
        // rebirths, medal power-ups, bonus, early-rebirth setting, required stage, stage bonus
        { 0, 0, 0, 0, 100, 0 },
        { 10, 0, 150, 0, 150, 0 },
        { 29, 0, 0, 0, 245, 0 },
        { 30, 0, 0, 0, 250, 0 },
        { 60, 0, 0, 0, 250, 0 },
        { 30, 70, 150, 0, 400, 150 },
        { 100, 0, 150, 4, 250, 0 },
        { 100, 0, 150, 2, 300, 50 },
    };

    [Theory, MemberData(nameof(RequiredStages))]
    public void The_required_stage_grows_by_5_a_rebirth_to_250_and_adds_the_bonus_from_100_total_rebirths(
        int rebirths, int medalPowerUps, float bonus, int early, int required, int addStage)
    {
        B.Play.SetDataPlay(Enums.DataPlay.RebirthCount, rebirths);
        B.Play.SetDataPlay(Enums.DataPlay.CountMedalPowerUp, medalPowerUps);
        B.Heroes._bonusRebirthStage = bonus;
        B.Core._misc!._typeEarlyRebirth = early;
        Assert.Equal((required, addStage), (Rebirth.GetRequireRebirthStage(), Rebirth.GetRebirthStageBonus()));
    }

    /// <summary>
    /// The stages over are divided by 200 and the fraction is the chance of one more. 300 gives
    /// 1.5, so a draw of 0.49 pays 2 while 0.5 pays 1, because the draw must be below the fraction.
    /// 50 gives 0.25, which a draw of 0.1 wins and 0.3 loses. A negative count gives a negative
    /// result.
    /// </summary>
    [Theory]
    [InlineData(200, 0.99f, 1)]
    [InlineData(300, 0.49f, 2)]
    [InlineData(300, 0.5f, 1)]
    [InlineData(-200, 0f, -1)]
    [InlineData(50, 0.1f, 1)]
    [InlineData(50, 0.3f, 0)]
    public void An_over_clear_pays_a_power_up_per_200_stages_and_draws_the_fraction(int overCleared, float draw, int power)
    {
        B.Script(draw);
        Assert.Equal(power, Rebirth.GetRewardOverCleared((int)ManagerRebirth.RewardOverCleared.Power, overCleared, 100));
        // Reward index 1 pays nothing, whatever the stages over and the draw.
        Assert.Equal(0, Rebirth.GetRewardOverCleared(1, overCleared, 100));
    }

    /// <summary>
    /// Only the relations are checked, not the amounts: growth up to 20 rebirths, the same bank at
    /// 25 as at 20, and a larger bank for a larger second argument.
    /// </summary>
    [Fact]
    public void With_the_gold_buff_the_bank_grows_with_the_rebirths_up_to_the_20th()
    {
        Assert.True(Rebirth.GetGoldBankAfterRebirth(1, 0) > 0);
        Assert.True(Rebirth.GetGoldBankAfterRebirth(19, 0) < Rebirth.GetGoldBankAfterRebirth(20, 0));
        Assert.Equal(Rebirth.GetGoldBankAfterRebirth(20, 0), Rebirth.GetGoldBankAfterRebirth(25, 0));
        Assert.True(Rebirth.GetGoldBankAfterRebirth(20, 0) < Rebirth.GetGoldBankAfterRebirth(20, 500));
    }

    // ---- the whole run -----------------------------------------------------------------------

    /// <summary>The leader in slot 0 and the cleared stage at the given one, the rebirth button's check made.</summary>
    private ContainerHero ReadyAt(int cleared)
    {
        // The order matters: RefreshRebirthBtn judges the leader and the cleared stage as they are
        // when it is called, so it comes last. The best stage is raised if needed but not lowered,
        // which keeps it at or above the cleared one.
        var leader = B.HireIdleLeader();
        B.Play.SetDataPlay(Enums.DataPlay.ClearedStage, cleared);
        B.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, Math.Max(cleared, B.Value(Enums.DataPlay.ClearedStageMax)));
        B.Core._misc!.RefreshRebirthBtn(false);
        return leader;
    }

    /// <summary>
    /// Rebirth is a routine that advances as the host steps, so the returned handle's IsDone tells
    /// when it has ended.
    /// </summary>
    private Routine Start(bool isAutomata = false) => Rebirth.StartRoutine(Rebirth.Rebirth(isAutomata));

    /// <summary>
    /// These are values a rebirth would change. Tuples compare by value, so two snapshots are equal
    /// when all five numbers are.
    /// </summary>
    private (int, int, int, int, int) Stored() => (B.Value(Enums.DataPlay.RebirthCount), B.Value(Enums.DataPlay.ClearedStage),
        B.Value(Enums.DataPlay.MorrikCoin), B.Value(Enums.DataPlay.FameStack), B.Value(Enums.DataPlay.CountOverClearedPower));

    public static TheoryData<string> Refusals => new() { "boss", "empty leader slot", "training", "busy" };

    /// <summary>
    /// Stage 100 would be enough for a player without rebirths, so the one condition set in the
    /// switch is what causes the refusal.
    /// </summary>
    [Theory, MemberData(nameof(Refusals))]
    public void A_refused_rebirth_ends_at_once_and_changes_nothing(string refusal)
    {
        ReadyAt(100);
        switch (refusal)
        {
            case "boss": B.Enemy._isBoss = true; B.Enemy._isUpdate = false; break;
            // An index of -1 marks the slot as having no hero.
            case "empty leader slot": B.Heroes._arrayHeroContainer[0]!._index = -1; break;
            case "training": B.Enemy._isTraining = true; break;
            case "busy": B.Manager._isBusy = true; break;
        }
        var before = Stored();
        var run = Start();
        // A single step must finish the routine, so a refusal that waited or opened a dialog would
        // fail here.
        B.Host.Step();
        Assert.True(run.IsDone);
        Assert.Equal(before, Stored());
        Assert.False(B.Manager._isRebirthing);
        Assert.False(B.IsAsking(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_no_or_a_time_out_stores_nothing_and_frees_play(bool timesOut)
    {
        ReadyAt(100);
        var before = Stored();
        var run = Start();
        // Button 0 appears in the yes-or-no question but not in the notice that has just an OK.
        Assert.True(B.Host.RunUntil(() => B.IsAsking(0), 5), "no question");
        Assert.Contains(Book.Get("PlayRebirth12"), B.Dialog._labelQuestion!.Text);
        // The wait is longer than QuestionTimeout, so the routine has to end by its own time-out
        // with no answer given.
        if (timesOut) Assert.True(B.Host.RunUntil(() => run.IsDone, ManagerRebirth.QuestionTimeout + 5), "the question did not time out");
        else
        {
            B.Answer(0);
            Assert.True(B.Host.RunUntil(() => run.IsDone, 5));
        }
        Assert.Equal(before, Stored());
        // Both flags must be released, because a busy manager refuses the next rebirth.
        Assert.False(B.Manager._isBusy || B.Manager._isRebirthing);
    }

    [Fact]
    public void A_rebirth_the_player_is_not_ready_for_shows_the_text_with_ok_and_stores_nothing()
    {
        // With no rebirths the required stage is 100, so 99 is one stage short.
        ReadyAt(99);
        var before = Stored();
        var run = Start();
        Assert.True(B.Host.RunUntil(() => B.IsAsking(1), 5));
        Assert.DoesNotContain(Book.Get("PlayRebirth12"), B.Dialog._labelQuestion!.Text);
        Assert.Contains(Book.Get("PlayRebirth8"), B.Dialog._labelQuestion!.Text);
        B.Answer(1);
        Assert.True(B.Host.RunUntil(() => run.IsDone, 5));
        Assert.Equal(before, Stored());
    }

    /// <summary>Answers yes and then the closing notice, and runs until the rebirth has ended.</summary>
    private void Complete(Routine run)
    {
        B.Answer(1);
        Assert.True(B.Host.RunUntil(() => B.IsAsking(1) && B.Dialog._labelQuestion!.Text.Contains(Book.Get("PlayRebirth15")), 30),
            "the closing notice did not show");
        B.Answer(1);
        Assert.True(B.Host.RunUntil(() => run.IsDone, 5));
    }

    [Fact]
    public void A_new_player_who_clears_stage_100_rebirths_with_the_button_and_restarts_at_stage_1_with_the_rewards()
    {
        var leader = ReadyAt(99);
        int hero = leader._index;
        // Stage 100 is won in a real fight here, not written into the data, so the path from the
        // kill to the visible button is covered as well.
        B.GoTo(100);
        B.Kill();
        Assert.True(B.Host.RunUntil(() => B.Value(Enums.DataPlay.ClearedStage) == 100, 10));
        B.RunToNextFight();
        var button = B.World.FindObject("BtnRebirth") ?? B.World.Roots.Select(r => r.FindDeep("BtnRebirth")).First(g => g != null)!;
        Assert.True(button.ActiveInHierarchy, "the rebirth button is not shown at stage 100");
        B.Core._misc!.RefreshRebirthBtn(false);
        // Coins and power-ups are read after the fight and just before the rebirth, so the later
        // differences hold the rebirth's rewards and nothing earned in the fight.
        int coins = B.Value(Enums.DataPlay.MorrikCoin);
        int powerUps = B.Bank._creature!.GetDataCreature(hero, Enums.DataCreature.CountPowerUp);
        // Starting from zero makes the later check for full recruit points prove a refill.
        B.Play.SetDataPlay(Enums.DataPlay.RecruitPoint, 0);
        B.Core._misc._isAutoSave = true;
        var saved = B.Manager._playGameServiceSavedGames!;
        // No save file may exist yet; otherwise its presence at the end would not show that the
        // rebirth had asked for the save.
        Assert.False(File.Exists(saved.SavePath));
        B.Host.Click(button);
        Assert.True(B.Host.RunUntil(() => B.IsAsking(0), 5), "the rebirth did not ask");
        Assert.Contains("15", B.Dialog._labelQuestion!.Text);
        B.Answer(1);
        // The text is checked too, because button 1 also belongs to the first question and would
        // satisfy the wait too early.
        Assert.True(B.Host.RunUntil(() => B.IsAsking(1) && B.Dialog._labelQuestion!.Text.Contains(Book.Get("PlayRebirth15")), 30));
        B.Answer(1);
        Assert.True(B.Host.RunUntil(() => !B.Manager._isBusy && !B.Manager._isRebirthing && B.Heroes._isPlaying, 20));

        // A first rebirth without a stage bonus restarts at stage 1 with 0 cleared, and pays 15
        // coins.
        Assert.Equal((1, 0, 1, coins + 15), (B.Value(Enums.DataPlay.CurrentStage), B.Value(Enums.DataPlay.ClearedStage),
            B.Value(Enums.DataPlay.Story), B.Value(Enums.DataPlay.MorrikCoin)));
        Assert.Equal(1, B.Value(Enums.DataPlay.RebirthCount));
        // The one power-up is the rebirth's own: 100 cleared against 100 required leaves no stages
        // over.
        Assert.Equal(powerUps + 1, B.Bank._creature!.GetDataCreature(hero, Enums.DataCreature.CountPowerUp));
        Assert.Equal(B.Heroes._recruit!.GetMaxRecruitPoint(), B.Value(Enums.DataPlay.RecruitPoint));
        Assert.Equal(0, B.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
        Assert.Equal(Enums.SlotState.HasHero, B.Heroes._arrayHeroContainer[0]!._stateSlot);
        Assert.Equal(hero, B.Heroes._arrayHeroContainer[0]!._index);
        // The best stage survives the reset of the cleared stage.
        Assert.Equal(100, B.Value(Enums.DataPlay.ClearedStageMax));
        Assert.True(B.Host.RunUntil(() => File.Exists(saved.SavePath), 5), "the rebirth asked for no cloud save");

        // The second host opens the same folder, so these values must come from what the first one
        // stored. Assigning it to the field lets Dispose close it too.
        _b!.Dispose();
        _b = ShellHost.AtFight(_folder);
        Assert.Equal((1, 1, coins + 15), (B.Value(Enums.DataPlay.RebirthCount), B.Value(Enums.DataPlay.CurrentStage), B.Value(Enums.DataPlay.MorrikCoin)));
        Assert.Equal(powerUps + 1, B.Bank._creature!.GetDataCreature(hero, Enums.DataCreature.CountPowerUp));
    }
}

/// <summary>Completed rebirths of players further on: what each stores, by the case's progress and buffs.</summary>
public sealed class RebirthRewardTests : IDisposable
{
    private readonly ShellHost _b = ShellHost.AtFight();

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// The values up to FameBuff set up the player, and those from Start on are what the rebirth
    /// must leave or add.
    /// </summary>
    public sealed record Case(int Rebirths, int MedalPowerUps, int OverClearedBefore, float Bonus, int Cleared, bool FameBuff,
        int Start, int Fame, int Power, int Box9, int InvitationC, int InvitationB, int InvitationA);

    public static TheoryData<string> Cases => new() { "fame buff at 2600", "stage bonus 1480", "allowed below the required stage" };

    /// <summary>
    /// The last arm takes any other name, here the third case. There 150 cleared against 550
    /// required is -400 stages over, yet Power is 0: a shortfall takes no power-ups away. In the
    /// second case 1730 - 1730 leaves nothing over, and 1730 lies below the stages that pay fame.
    /// </summary>
    private static Case Of(string name) => name switch
    {
        // required 100: 2500 stages over, 12.5 power-ups (the draw 0.99 keeps 12); fame 900 + 30
        "fame buff at 2600" => new(0, 0, 0, 0, 2600, true, 1, 930, 12, 0, 0, 0, 0),
        // 100 rebirths: required 1480 + 250, the run restarts at 1481 with every box and invitation band
        "stage bonus 1480" => new(100, 0, 0, 1480, 1730, false, 1481, 0, 0, 6, 5, 6, 4),
        // the button counts 90 rebirths (no bonus, stage 150) while the required stage counts 100 (bonus 400, stage 550)
        _ => new(10, 80, 10, 400, 150, false, 401, 0, 0, 2, 0, 0, 0),
    };

    [Theory, MemberData(nameof(Cases))]
    public void A_completed_rebirth_stores_the_reset_and_the_rewards(string name)
    {
        var c = Of(name);
        var leader = _b.HireIdleLeader();
        int hero = leader._index;
        var play = _b.Play;
        play.SetDataPlay(Enums.DataPlay.RebirthCount, c.Rebirths);
        play.SetDataPlay(Enums.DataPlay.CountMedalPowerUp, c.MedalPowerUps);
        play.SetDataPlay(Enums.DataPlay.CountOverClearedPower, c.OverClearedBefore);
        if (c.FameBuff) play.SetDataPermanentBuff(Enums.Buff.PermanentFame, 1);
        _b.Heroes._bonusRebirthStage = c.Bonus;
        play.SetDataPlay(Enums.DataPlay.ClearedStage, c.Cleared);
        play.SetDataPlay(Enums.DataPlay.ClearedStageMax, c.Cleared);
        // The check must follow all the settings above, since it reads the counts, the bonus and
        // the cleared stage.
        _b.Core._misc!.RefreshRebirthBtn(false);
        Assert.True(_b.Core._misc._isRebirthStage && _b.Core._misc._isRebirthMember, "the rebirth is not allowed");
        var before = (Fame: _b.Value(Enums.DataPlay.FameStack), Coins: _b.Value(Enums.DataPlay.MorrikCoin),
            PowerUps: _b.Bank._creature!.GetDataCreature(hero, Enums.DataCreature.CountPowerUp));
        // A draw of 0.99 loses the half of 12.5, which fixes the first case at 12 power-ups.
        _b.Script(0.99f);
        var rebirth = _b.Core._rebirth!;
        var run = rebirth.StartRoutine(rebirth.Rebirth(false));
        _b.Answer(1);
        Assert.True(_b.Host.RunUntil(() => _b.IsAsking(1) && _b.Dialog._labelQuestion!.Text.Contains(Book.Get("PlayRebirth15")), 30));
        _b.Answer(1);
        Assert.True(_b.Host.RunUntil(() => run.IsDone, 5));

        // The run restarts one stage above the bonus: with 1480, stage 1481 is current and 1480
        // counts as cleared.
        Assert.Equal((c.Start, c.Start - 1, 1), (_b.Value(Enums.DataPlay.CurrentStage), _b.Value(Enums.DataPlay.ClearedStage), _b.Value(Enums.DataPlay.Story)));
        Assert.Equal((c.Rebirths + 1, c.OverClearedBefore + c.Power), (_b.Value(Enums.DataPlay.RebirthCount), _b.Value(Enums.DataPlay.CountOverClearedPower)));
        // The leader gains one power-up for the rebirth and those for stages over, 1 + 12 = 13 in
        // the first case.
        Assert.Equal(before.PowerUps + 1 + c.Power, _b.Bank._creature!.GetDataCreature(hero, Enums.DataCreature.CountPowerUp));
        Assert.Equal(before.Fame + c.Fame, _b.Value(Enums.DataPlay.FameStack));
        // Coins are 15 plus one for each earlier rebirth up to 10, so the first case pays 15 and
        // the other two pay 25.
        Assert.Equal(before.Coins + Math.Min(c.Rebirths, 10) + 15, _b.Value(Enums.DataPlay.MorrikCoin));
        Assert.Equal((c.Box9, c.InvitationC, c.InvitationB, c.InvitationA), (_b.Value(Enums.DataPlay.EquipBox9),
            _b.Value(Enums.DataPlay.HeroInvitationC), _b.Value(Enums.DataPlay.HeroInvitationB), _b.Value(Enums.DataPlay.HeroInvitationA)));
        Assert.Equal(c.Cleared, _b.Value(Enums.DataPlay.ClearedStageMax));
        Assert.Equal(0, _b.Time._timeStackRebirth);
        Assert.Equal(0, _b.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank));
        // After the reset the leader's model must still hang under its own container.
        Assert.Same(leader.GameObject, leader._modelCreature!.GameObject.Parent);
    }

    [Fact]
    public void With_the_gold_buff_the_25th_rebirth_fills_the_bank_for_20_rebirths()
    {
        _b.HireIdleLeader();
        _b.Play.SetDataPermanentBuff(Enums.Buff.PermanentGold, 1);
        _b.Play.SetDataPlay(Enums.DataPlay.RebirthCount, 24);
        // With 24 rebirths the required stage is 100 + 24 × 5 = 220, so 300 is enough. The draw
        // for the stages over is left unscripted, and no power-ups are checked here.
        _b.Play.SetDataPlay(Enums.DataPlay.ClearedStage, 300);
        _b.Core._misc!.RefreshRebirthBtn(false);
        var rebirth = _b.Core._rebirth!;
        long expected = rebirth.GetGoldBankAfterRebirth(20, 0);
        var run = rebirth.StartRoutine(rebirth.Rebirth(false));
        _b.Answer(1);
        Assert.True(_b.Host.RunUntil(() => _b.IsAsking(1) && _b.Dialog._labelQuestion!.Text.Contains(Book.Get("PlayRebirth15")), 30));
        // The values are compared while the closing notice is still open, so they must be stored
        // before the player confirms it.
        Assert.Equal((25, expected, 0L), (_b.Value(Enums.DataPlay.RebirthCount), _b.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank),
            _b.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash)));
    }
}
