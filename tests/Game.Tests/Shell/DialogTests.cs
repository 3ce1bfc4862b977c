/*
 * Drives the question dialog and the idle screen of a started game through clicks, drags and
 * running time. A question is a routine that ends once the dialog has an answer, a time-out or a
 * newer question, and the reason is left in the dialog's _answer. The dim layer belongs to the
 * screen services, so the caller dims before a question and undims after it, as Ask and the
 * takeover test show. The idle tests use the same screen object and check the battle UI it hides
 * and shows.
 */
using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>The question dialog and the dim layer around it, driven through the real buttons.</summary>
public sealed class DialogTests : IDisposable
{
    private readonly ShellHost _shell = new();
    /// <summary>
    /// Questions run as routines of this component, apart from the dialog and the screen, as a game
    /// object asking a question would run them.
    /// </summary>
    private readonly Caller _caller;

    public DialogTests()
    {
        _shell.StartGame();
        _caller = _shell.World.CreateObject("Caller").AddComponent<Caller>();
    }

    public void Dispose() => _shell.Dispose();

    private sealed class Caller : Component;

    private Dialog Dialog => _shell.Dialog;

    /// <summary>
    /// Dims the screen and starts the question without waiting for an answer. The routine runs up
    /// to its first wait at once, so the label can be read right after the call.
    /// </summary>
    private Routine Ask(string question, string? answer1, string? answer0, string? answer2 = null)
    {
        _shell.Screen.BeforeOpenDialog(true);
        return _caller.StartRoutine(Dialog.DialogLoop(Enums.DialogCharacter.Kayla, question, answer1, answer0, true, true, answer2));
    }

    [Fact]
    public void A_question_with_three_answers_returns_the_clicked_one()
    {
        var routine = Ask("Which?", "one", "zero", "two");
        // Clicks do nothing until the opening has finished, so the test waits for the collider and
        // not just for the button to be visible.
        Assert.True(_shell.Host.RunUntil(() => Dialog._aColliderBtns[2]!.Enabled, 2), "the buttons take taps once the box has opened");
        Assert.False(Dialog._aContainersBtns[3]!.ActiveSelf);
        _shell.Host.Click(Dialog._aContainersBtns[2]!);
        Assert.True(_shell.Host.RunUntil(() => routine.IsDone, 1));
        Assert.Equal(Enums.DialogAnswer.Answered2, Dialog._answer);
        Assert.False(Dialog.IsBusy());
    }

    [Fact]
    public void An_armed_time_out_ends_the_question_and_the_next_question_does_not_inherit_it()
    {
        _shell.Screen.BeforeOpenDialog(true);
        // Armed before the question starts and used up by it: 59 seconds leave it open, 60.5 end
        // it, and the next question stays open for 70.
        Dialog.SetTimeout(60);
        var routine = _caller.StartRoutine(Dialog.DialogLoop(Enums.DialogCharacter.Nothing, "Wait", "ok", null, false, false));
        _shell.Host.RunSeconds(59);
        Assert.False(routine.IsDone);
        _shell.Host.RunSeconds(1.5f);
        Assert.True(routine.IsDone);
        Assert.Equal(Enums.DialogAnswer.Timeout, Dialog._answer);
        var next = Ask("Again", "ok", null);
        _shell.Host.RunSeconds(70);
        Assert.False(next.IsDone);
    }

    [Fact]
    public void A_second_question_takes_the_box_over_and_the_dim_stays_until_the_last_one_undims()
    {
        var first = Ask("First", "yes", "no");
        _shell.Host.RunSeconds(1);
        var second = _caller.StartRoutine(Dialog.DialogLoop(Enums.DialogCharacter.Kayla, "Second", "yes", "no", false, true));
        _shell.Host.Step(2);
        Assert.True(first.IsDone);
        // The first routine ends because of the takeover, not because of an answer, so its caller
        // must not treat this value as a choice.
        Assert.Equal(Enums.DialogAnswer.NewDialog, Dialog._answer);
        Assert.True(Dialog.IsBusy());
        // This is the first question's undim, arriving while the second is open. It must leave the
        // dim in place, or the open box would stand on a bright screen. The same call after the
        // second answer does clear it.
        _shell.Screen.StartRoutine(_shell.Screen.AfterCloseDialog(true));
        _shell.Host.RunSeconds(1);
        Assert.True(_shell.Screen._isBlackScreen);
        Assert.Equal(ManagerScreen.DimAlpha, _shell.Screen._tweenScreenBlack!.Alpha, 3);
        // Just the end is compared, since a short question is padded with line breaks in front.
        Assert.EndsWith("Second", Dialog._labelQuestion!.Text);

        _shell.Answer(1);
        Assert.True(_shell.Host.RunUntil(() => second.IsDone, 1));
        _shell.Screen.StartRoutine(_shell.Screen.AfterCloseDialog(true));
        _shell.Host.RunSeconds(1);
        Assert.False(_shell.Screen._isBlackScreen);
        Assert.False(_shell.Screen._tweenScreenBlack.GameObject.ActiveSelf);
        Assert.False(Dialog.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Nine lines get one line break in front to fill ten, and ten lines get none.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 0)]
    public void A_short_question_is_pushed_to_the_bottom_of_a_ten_line_area(int lines, int padding)
    {
        string question = string.Join("\n", Enumerable.Range(1, lines).Select(i => "line " + i));
        Ask(question, "ok", null);
        Assert.Equal(new string('\n', padding) + question, Dialog._labelQuestion!.Text);
    }

    /// <summary>
    /// Sixteen is the last length that is typed out. The player is checked before any step, so
    /// typing has begun by the time Ask returns.
    /// </summary>
    [Theory]
    [InlineData(16, true)]
    [InlineData(17, false)]
    public void Only_questions_of_at_most_sixteen_lines_are_typed_out(int lines, bool typed)
    {
        Ask(string.Join("\n", Enumerable.Range(1, lines).Select(i => "line " + i)), "ok", null);
        Assert.Equal(typed, Dialog._typewriterSpeech!.IsPlaying);
    }

    [Fact]
    public void Unknown_buttons_are_ignored_and_the_close_button_times_out()
    {
        var routine = Ask("Close me", "ok", null);
        // An index without a button must leave the question open, neither throwing nor storing an
        // answer.
        Dialog.ClickAnswer(7);
        Assert.Equal(Enums.DialogAnswer.Unanswered, Dialog._answer);
        Assert.True(_shell.Host.RunUntil(() => Dialog._boxColliderBtnClose!.Enabled, 2));
        _shell.Host.Click(Dialog._boxColliderBtnClose!.GameObject);
        Assert.True(_shell.Host.RunUntil(() => routine.IsDone, 1));
        // The close button gives the same result as a time-out, so a caller can't tell the two
        // apart by the answer.
        Assert.Equal(Enums.DialogAnswer.Timeout, Dialog._answer);
    }
}

/// <summary>The idle screen of the screen services.</summary>
public sealed class IdleScreenTests : IDisposable
{
    private readonly ShellHost _shell = new();

    public IdleScreenTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    [Fact]
    public void After_150_seconds_without_a_touch_the_screen_goes_idle_and_only_a_long_drag_wakes_it()
    {
        var screen = _shell.Screen;
        _shell.Host.RunSeconds(151);
        Assert.True(screen._isIdle);
        Assert.False(_shell.Manager._managerActiveness!._goUI!.ActiveSelf);
        // A tap without movement does not count as a drag, so the screen stays idle.
        _shell.Host.Click(new System.Numerics.Vector2(0, 0));
        Assert.True(screen._isIdle);
        var input = _shell.World.Input;
        // The distance is measured from where the drag begins, at -300, and not from the press at
        // -310. Moving to 100 is therefore exactly 400 and not enough, while 100.01 is just over
        // and wakes the screen.
        _shell.Host.Press(new System.Numerics.Vector2(-310, 0));
        input.QueueMove(new System.Numerics.Vector2(-300, 0));   // the drag begins here
        _shell.Host.Step();
        input.QueueMove(new System.Numerics.Vector2(100, 0));
        _shell.Host.Step();
        Assert.True(screen._isIdle, "a drag of exactly 400 does not wake it");
        Assert.Equal(Book.Get(_shell.Bank._stringKey!._keyIdleDrag1), screen._labelIdle!.Text);
        input.QueueMove(new System.Numerics.Vector2(100.01f, 0));
        _shell.Host.Step();
        Assert.False(screen._isIdle);
        _shell.Host.Release(new System.Numerics.Vector2(100.01f, 0));
        _shell.Host.RunSeconds(1);
        Assert.True(_shell.Manager._managerActiveness._goUI!.ActiveSelf);
    }

    [Fact]
    public void A_wake_during_the_first_half_second_ends_the_idle_start_so_the_battle_stays_shown()
    {
        var screen = _shell.Screen;
        screen.StartForcedIdle();
        // A drag of 600 in five moves wakes the screen while the idle start is still under way.
        // The two seconds after it would let a start that was not stopped hide the battle.
        _shell.Host.Drag(new System.Numerics.Vector2(-300, 0), new System.Numerics.Vector2(300, 0), 5);
        Assert.False(screen._isIdle);
        _shell.Host.RunSeconds(2);
        Assert.True(_shell.Manager._managerActiveness!._goUI!.ActiveSelf);
        Assert.False(screen._tweenScreenBlackIdle!.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_the_screen_saver_off_nothing_happens_and_the_count_restarts()
    {
        _shell.World.Settings.SetInt(ManagerScreen.ScreenSaverKey, 0);
        _shell.Host.RunSeconds(151);
        Assert.False(_shell.Screen._isIdle);
        // The timer counts down, so a value above 140 after 151 seconds shows that it ran out once
        // and began again, about one second ago.
        Assert.True(_shell.Screen._timerCheckIdle > 140);
    }
}
