/*
 * Drives the butler of a running fight through its decision (Check), its action (Work) and the
 * popup that edits its options. The constructor grants the product and initialises the butler for
 * each test, and Dispose ends the host. Ready builds the state in which a rebirth is allowed, with
 * a cleared stage chosen by the test. After that a test either calls Check and Work itself, to see
 * the pending decision between them, or lets the host's clock run. Options and the rebirth stage
 * also go to the world's settings, which some tests read back.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Battle;

namespace IdleBattle.Tests.Progression;

/// <summary>The bought butler on the headless game: its decisions, its work step and its popup's options.</summary>
public sealed class AutomataTests : IDisposable
{
    private readonly ShellHost _b = ShellHost.AtFight();

    public AutomataTests()
    {
        // The purchase has to be recorded before Init, which reads it to show or hide the widget.
        _b.Play.SetDataProductPurchased(Enums.ProductPurchased.Automata, 1);
        Automata.Init();
    }

    public void Dispose() => _b.Dispose();

    private ManagerAutomata Automata => _b.Core._automata!;
    private ManagerMisc Misc => _b.Core._misc!;

    /// <summary>The leader hired, the cleared stage set and the readiness checked; the butler switched on.</summary>
    private void Ready(int cleared)
    {
        _b.HireIdleLeader();
        _b.Play.SetDataPlay(Enums.DataPlay.ClearedStage, cleared);
        _b.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, cleared);
        // Comes after the leader and the stages are set, because the two flags depend on them; the
        // assertion stops a test whose setup does not allow a rebirth.
        Misc.RefreshRebirthBtn(false);
        Assert.True(Misc._isRebirthStage && Misc._isRebirthMember);
        // Activate is a toggle, so calling it on a butler that is already on would switch it off.
        if (!Automata._isActivated) Automata.Activate();
        // With Training as the invader type Check goes on to the rebirth; Future would make it
        // choose Destroyer first.
        _b.Destroyer._invaderType = Enums.InvaderType.Training;
    }

    /// <summary>
    /// The limit is strict: with the stage set to 800, a cleared stage of 800 stays Idle and 801
    /// gives Rebirth.
    /// </summary>
    [Theory]
    [InlineData(800, StatusAutomata.Idle)]
    [InlineData(801, StatusAutomata.Rebirth)]
    public void With_option_3_the_butler_rebirths_only_past_its_stage(int cleared, StatusAutomata expected)
    {
        Ready(cleared);
        // Turns the stage limit on. With this option left alone, the other tests get a rebirth at
        // a cleared stage of 100.
        Automata.ClickOptions(ManagerAutomata.OptionAuto);
        Automata.CheckValidateRebirthStage(800);
        Automata.Check();
        Assert.Equal(expected, Automata._status);
    }

    [Fact]
    public void The_widget_shows_only_with_the_product_and_a_pending_sale_is_handed_over_at_the_next_work_step()
    {
        Assert.True(Automata._conAutomata!.ActiveSelf);
        // The model turns up some time after Init, so the host runs for up to 2 seconds until it
        // is there.
        Assert.True(_b.Host.RunUntil(() => Automata._modelButler != null, 2), "the butler has no model");
        _b.Play.SetDataProductPurchased(Enums.ProductPurchased.Automata, 0);
        Automata.Init();
        Assert.False(Automata._conAutomata.ActiveSelf);

        _b.Play.SetDataProductPurchased(Enums.ProductPurchased.Automata, 1);
        Automata.Init();
        Ready(100);
        Automata.ClickOptions(ManagerAutomata.OptionEquip);
        Automata.ClickOptions(ManagerAutomata.OptionArtifact);
        // Written directly instead of toggled, so the rebirth is off whatever it was before. Check
        // then leaves only the two sales pending, and the status is still Idle after Work.
        Automata._aOptions[ManagerAutomata.OptionRebirth] = 0;
        Automata.Check();
        Assert.True(Automata._isSellingEquips && Automata._isSellingArtifacts);
        Automata.Work();
        Assert.False(Automata._isSellingEquips || Automata._isSellingArtifacts);
        Assert.Equal(StatusAutomata.Idle, Automata._status);
    }

    [Fact]
    public void An_available_invader_comes_before_a_rebirth()
    {
        Ready(100);
        _b.Destroyer._invaderType = Enums.InvaderType.Future;
        Automata.Check();
        Assert.Equal(StatusAutomata.Destroyer, Automata._status);
        // Work is not called here, so the first decision is taken back by hand before the second
        // check.
        Automata._status = StatusAutomata.Idle;
        _b.Destroyer._invaderType = Enums.InvaderType.Training;
        Automata.Check();
        Assert.Equal(StatusAutomata.Rebirth, Automata._status);
    }

    [Fact]
    public void A_boss_on_screen_holds_the_work_step_and_the_placeholder_boss_does_not()
    {
        Ready(100);
        // Sets the decision without Check, so that only the conditions of Work are tested.
        Automata._status = StatusAutomata.Rebirth;
        _b.Enemy._isBoss = true;
        _b.Enemy._isUpdate = false;
        Automata.Work();
        _b.Host.Step();
        Assert.False(_b.Manager._isRebirthing);
        // The same _isBoss flag no longer holds the step once _isUpdate is true, and the pending
        // rebirth goes ahead.
        _b.Enemy._isUpdate = true;
        Automata.Work();
        Assert.True(_b.Host.RunUntil(() => _b.Manager._isRebirthing, 2), "the rebirth did not start");
    }

    [Fact]
    public void Switching_off_and_on_clears_a_pending_decision()
    {
        Ready(100);
        Automata.ClickOptions(ManagerAutomata.OptionEquip);
        Automata.Check();
        Assert.Equal((StatusAutomata.Rebirth, true), (Automata._status, Automata._isSellingEquips));
        // The first call switches the butler off and the second on again. The status and the sale
        // flag left by Check are gone, and the setting holds 1 for on.
        Automata.Activate();
        Automata.Activate();
        Assert.Equal((StatusAutomata.Idle, false, true), (Automata._status, Automata._isSellingEquips, Automata._isActivated));
        Assert.Equal(1, _b.World.Settings.GetInt(ManagerAutomata.KeyActivated, 0));
    }

    [Fact]
    public void The_butler_decides_after_300_seconds_and_rebirths_on_its_own_without_a_question()
    {
        Ready(100);
        int coins = _b.Value(Enums.DataPlay.MorrikCoin);
        // The limit of 320 seconds leaves 20 to spare after the 300 the butler waits before
        // deciding.
        Assert.True(_b.Host.RunUntil(() => _b.Manager._isRebirthing, 320), "the butler did not rebirth");
        Assert.True(_b.Host.RunUntil(() => !_b.Manager._isRebirthing && Automata._status == StatusAutomata.Idle, 30));
        Assert.False(_b.IsAsking(1));
        // The coins were read before the run, so this checks the gain of 15 and not a fixed
        // balance; the stage goes from the cleared 100 back to 1.
        Assert.Equal((1, 1, coins + 15), (_b.Value(Enums.DataPlay.RebirthCount), _b.Value(Enums.DataPlay.CurrentStage), _b.Value(Enums.DataPlay.MorrikCoin)));
    }

    /// <summary>
    /// 10000 is cut to 3001, 50 is raised to 100 and 900 is kept. Text that is no whole number, or
    /// no text, leaves the earlier 700.
    /// </summary>
    [Theory]
    [InlineData("10000", 3001)]
    [InlineData("50", 100)]
    [InlineData("900", 900)]
    [InlineData("abc", 700)]
    [InlineData("", 700)]
    public void The_popup_input_takes_only_whole_numbers_and_clamps_them(string typed, int stored)
    {
        Ready(100);
        Automata.CheckValidateRebirthStage(700);
        _b.Core._popups!.OpenPopupAutomata();
        var popup = _b.Core._popups._popupAutomata!;
        Assert.True(_b.Host.RunUntil(() => !_b.Core._popups._isBusy, 3));
        Assert.Equal("700", popup._inputRebirthStage!.Value);
        // Setting the value is enough to store the stage; the submit below is not needed for that.
        popup._inputRebirthStage.Value = typed;
        Assert.Equal(stored, Automata._rebirthStage);
        Assert.Equal(stored, _b.World.Settings.GetInt(ManagerAutomata.KeyRebirthStage, 0));
        // Submitting writes the stored number back into the field, so a typed 10000 then reads
        // 3001 and "abc" reads 700.
        popup.OnSubmitRebirthStage();
        Assert.Equal(stored.ToString(System.Globalization.CultureInfo.InvariantCulture), popup._inputRebirthStage.Value);
    }

    [Fact]
    public void The_popup_toggles_options_and_cycles_the_sale_grades()
    {
        _b.Core._popups!.OpenPopupAutomata();
        var popup = _b.Core._popups._popupAutomata!;
        Assert.True(_b.Host.RunUntil(() => !_b.Core._popups._isBusy, 3));
        Assert.Equal(1f, popup._aSpriteCheck[0]!.Alpha);
        popup.ClickOptions(0);
        Assert.Equal((0, 0f), (Automata._aOptions[0], popup._aSpriteCheck[0]!.Alpha));
        // The fallback of 1 differs from the expected 0, so a key that was not written fails the
        // test.
        Assert.Equal(0, _b.World.Settings.GetInt("automataOption0", 1));
        for (int i = 0; i < 6; i++) popup.ClickChangeEquipSellType();
        Assert.Equal((1, "(E~[FFD700]B[-])"), (Automata._typeEquipSell, popup._labelEquipSellChange!.Text));
        Assert.Equal(Book.Get("AutomataTitle"), popup._labelAutomataTitle!.Text);
    }
}
