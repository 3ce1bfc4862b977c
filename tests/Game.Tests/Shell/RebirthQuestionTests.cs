/*
 * Covers the check that comes before a manual rebirth, both in the running game and on a bare
 * PreventMacro. The shell tests call ReadyToRebirth first, press the rebirth button, and wait for
 * the shared dialog, which shows first the attention question and then the rebirth question. The
 * question is random, so these tests read the expected buttons and the right answer from the macro
 * itself. The last two tests need no shell and check the judging rule and the question maker
 * directly.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>The attention question before a manual rebirth of a player with more than 100 rebirths.</summary>
public sealed class RebirthQuestionTests : IDisposable
{
    /// <summary>
    /// Stays null in the tests that work on a bare PreventMacro, which is why Dispose accepts null.
    /// </summary>
    private ShellHost? _shell;

    public void Dispose() => _shell?.Dispose();

    /// <summary>A game ready to be reborn: stage 250 cleared and a hero in the leader's slot.</summary>
    private ShellHost ReadyToRebirth(int rebirthCount)
    {
        _shell = new ShellHost(beforeLaunch: w =>
        {
            w.Progress.SetInt("clearedStage", 250);
            w.Progress.SetInt("clearedStageMax", 250);
            w.Progress.SetInt("rebirthCount", rebirthCount);
        });
        _shell.StartGame();
        // Done after StartGame, since it reaches into the hero containers of the running game.
        _shell.Core._heroes!._arrayHeroContainer[0]!._index = 1;
        return _shell;
    }

    /// <summary>
    /// Usable only after ReadyToRebirth has set the shell.
    /// </summary>
    private PreventMacro Macro => _shell!.Manager._preventMacro!;

    private void PressRebirth() => _shell!.Host.Click(_shell.Host.Find("PlayRoot/UIBottom/BtnRebirth")!);

    [Fact]
    public void With_101_rebirths_the_question_shows_five_numbered_buttons_in_five_colours()
    {
        // 101 is the lowest count that brings the attention question; the test with 100 covers the
        // other side of the limit.
        var shell = ReadyToRebirth(101);
        PressRebirth();
        Assert.True(shell.Host.RunUntil(() => shell.IsAsking(0), 2), "the question comes");
        var dialog = shell.Dialog;
        Assert.Equal(Enums.DialogCharacter.Larvina, dialog._character);
        for (int k = 0; k < 5; k++)
        {
            Assert.True(dialog._aContainersBtns[k]!.ActiveSelf);
            Assert.Equal(Macro.ButtonNumbers[k], dialog._aLabelBtns[k]!.Text);
            Assert.Equal(PreventMacro.GetBtnColor(Macro.ButtonColors[k]), dialog._aSpriteBtns[k]!.GameObject.GetComponent<Sprite>()!.SpriteName);
        }
        Assert.False(dialog._aContainersBtns[5]!.ActiveSelf);
        Assert.False(dialog._aContainersBtns[6]!.ActiveSelf);
        // The target carries its colour as markup, so number 17 in colour 1 reads "[FF0000]17[-]"
        // inside the question.
        string target = Macro.ColorString(Macro.TargetNumber, Macro.TargetColor);
        Assert.EndsWith(Book.Format(Book.Get(Macro.IsColorQuestion ? "MacroCheck0" : "MacroCheck1"), target), dialog._labelQuestion!.Text);

        // Asks the macro which button is right, as this changes from one question to the next;
        // First throws if none of the five is.
        int right = Enumerable.Range(0, 5).First(Macro.IsRight);
        shell.Answer(right);
        // IsAsking(0) can hold for either question, so the text is what shows that the second one
        // has come.
        Assert.True(shell.Host.RunUntil(() => shell.IsAsking(0) && dialog._labelQuestion!.Text.Contains(Book.Get("PlayRebirth12")), 3),
            "a right answer goes on to the rebirth question");
        Assert.True(Macro._isCorrectAnswer);
        shell.Answer(0);
        shell.Host.RunSeconds(1.5f);
        Assert.False(shell.Screen._isBlackScreen);
        Assert.False(shell.Manager._isBusy);
        Assert.False(shell.Manager._isRebirthing);
    }

    [Fact]
    public void With_100_rebirths_the_rebirth_question_comes_without_the_attention_question()
    {
        var shell = ReadyToRebirth(100);
        PressRebirth();
        Assert.True(shell.Host.RunUntil(() => shell.IsAsking(0), 2), "the rebirth question comes");
        Assert.Contains(Book.Get("PlayRebirth12"), shell.Dialog._labelQuestion!.Text);
        // An inactive third button tells this dialog from the attention question, which shows
        // five.
        Assert.False(shell.Dialog._aContainersBtns[2]!.ActiveSelf);
        shell.Answer(0);
        shell.Host.RunSeconds(1.5f);
        Assert.False(shell.Screen._isBlackScreen);
    }

    [Fact]
    public void Closing_the_question_without_choosing_judges_the_first_button()
    {
        var shell = ReadyToRebirth(150);
        PressRebirth();
        Assert.True(shell.Host.RunUntil(() => shell.Dialog._boxColliderBtnClose is { Enabled: true }, 2));
        // Read before the click. The first button may be right or wrong, and the test holds in
        // both cases because it only compares the two judgements.
        bool firstIsRight = Macro.IsRight(0);
        shell.Host.Click(shell.Dialog._boxColliderBtnClose!.GameObject);
        shell.Host.RunSeconds(1);
        Assert.Equal(firstIsRight, Macro._isCorrectAnswer);
        Assert.False(shell.Screen._isBlackScreen);
    }

    /// <summary>
    /// Button 0 is "17" on green and button 1 is "230" in colour 1, while the target is "17"
    /// written in colour 1. A colour question therefore takes button 1 as right, and a number
    /// question takes button 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 0, true)]
    [InlineData(false, 1, false)]
    public void The_target_written_in_red_on_the_green_button_is_judged_by_colour_or_by_number(bool isColour, int pressed, bool right)
    {
        var macro = new PreventMacro { IsColorQuestion = isColour, TargetNumber = "17", TargetColor = 1 };
        string[] numbers = { "17", "230", "4", "99", "480" };
        int[] colours = { 0, 1, 2, 3, 4 };
        numbers.CopyTo(macro.ButtonNumbers, 0);
        colours.CopyTo(macro.ButtonColors, 0);
        Assert.Equal("btnGreen", PreventMacro.GetBtnColor(macro.ButtonColors[0]));
        Assert.Equal("[FF0000]17[-]", macro.ColorString("17", 1));
        Assert.Equal(right, macro.IsRight(pressed));
    }

    [Fact]
    public void The_five_numbers_are_always_different_in_1_to_499_and_the_colours_are_always_all_five()
    {
        var macro = new PreventMacro();
        // A fixed seed makes the 500 questions the same on each run.
        var random = new GameRandom(new SeededRandom(7));
        var kinds = new HashSet<bool>();
        for (int i = 0; i < 500; i++)
        {
            macro.MakeQuestion(random);
            var numbers = macro.ButtonNumbers.Select(int.Parse).ToArray();
            Assert.Equal(5, numbers.Distinct().Count());
            Assert.All(numbers, n => Assert.InRange(n, 1, 499));
            // Sorted, the colours must be exactly 0 to 4, so none is missing and none appears
            // twice.
            Assert.Equal(new[] { 0, 1, 2, 3, 4 }, macro.ButtonColors.OrderBy(c => c));
            Assert.Contains(macro.TargetNumber, macro.ButtonNumbers);
            kinds.Add(macro.IsColorQuestion);
        }
        // Two entries mean that both true and false came up, so the checks above ran on both kinds
        // of question.
        Assert.Equal(2, kinds.Count);
    }
}
