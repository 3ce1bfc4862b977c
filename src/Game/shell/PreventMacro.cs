using System.Collections;
using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The attention question before a manual rebirth of a player with more than 100 rebirths: five
/// numbered buttons in five colours and one number written in one of those colours; the player
/// presses the button of the writing's colour (colour question) or the one with the number
/// (number question). The caller reads <see cref="_isCorrectAnswer"/> afterwards.
/// </summary>
public class PreventMacro : Component
{
    public const int Buttons = 5;

    [Wired] public ManagerPlay _managerPlay = null!;
    public bool _isCorrectAnswer;
    public readonly StringBuilder _stringBuilder = new();

    /// <summary>The last question asked (what a test can read).</summary>
    public string[] ButtonNumbers { get; } = new string[Buttons];
    public int[] ButtonColors { get; } = new int[Buttons];
    public bool IsColorQuestion { get; set; }
    public string TargetNumber { get; set; } = "";
    public int TargetColor { get; set; }

    private static readonly (string Sprite, string Code)[] Palette =
    {
        ("btnGreen", "[64FF64]"), ("btnRed", "[FF0000]"), ("btnBlue", "[007FFF]"), ("btnBlack", "[909090]"), ("btnWhite", "[FFFFFF]"),
    };

    public static string GetBtnColor(int color) => color is >= 0 and < Buttons ? Palette[color].Sprite : "btnBlack";

    /// <summary>The text in the colour's code, closed by "[-]".</summary>
    public string ColorString(string text, int color)
    {
        _stringBuilder.Clear();
        if (color is >= 0 and < Buttons) _stringBuilder.Append(Palette[color].Code);
        return _stringBuilder.Append(text).Append("[-]").ToString();
    }

    /// <summary>Asks the question; ends with the screen still dimmed for the caller to lift or reuse.</summary>
    public IEnumerator CheckMacro()
    {
        _isCorrectAnswer = false;
        var screen = _managerPlay._managerScreen;
        var dialog = screen?._dialog;
        if (screen == null || dialog == null) yield break;
        screen.BeforeOpenDialog(true);
        MakeQuestion(World.Random);

        string question = Book.Format(Book.Get(IsColorQuestion ? "MacroCheck0" : "MacroCheck1"),
            ColorString(TargetNumber, TargetColor));
        yield return dialog.DialogLoop(Enums.DialogCharacter.Larvina, question, ButtonNumbers[1], ButtonNumbers[0], true, true,
            ButtonNumbers[2], ButtonNumbers[3], ButtonNumbers[4], GetBtnColor(ButtonColors[0]), GetBtnColor(ButtonColors[1]), GetBtnColor(ButtonColors[2]),
            GetBtnColor(ButtonColors[3]), GetBtnColor(ButtonColors[4]));

        var answer = dialog._answer;
        int chosen = answer is >= Enums.DialogAnswer.Answered0 and <= Enums.DialogAnswer.Answered4
            ? answer - Enums.DialogAnswer.Answered0
            : 0;
        _isCorrectAnswer = IsRight(chosen);
    }

    /// <summary>Whether pressing a button answers the last question rightly.</summary>
    public bool IsRight(int button) =>
        IsColorQuestion ? ButtonColors[button] == TargetColor : ButtonNumbers[button] == TargetNumber;

    /// <summary>Five different numbers in 1 … 499, five different colours, and the target drawn from them.</summary>
    public void MakeQuestion(GameRandom random)
    {
        IsColorQuestion = random.RangeInclusive(0, 99) > 49;
        for (int k = 0; k < Buttons; k++)
        {
            string number;
            do number = random.RangeInclusive(1, 499).ToString(CultureInfo.InvariantCulture);
            while (Array.IndexOf(ButtonNumbers, number, 0, k) >= 0);
            ButtonNumbers[k] = number;
            int color;
            do color = random.RangeInclusive(0, Buttons - 1);
            while (Array.IndexOf(ButtonColors, color, 0, k) >= 0);
            ButtonColors[k] = color;
        }
        TargetNumber = ButtonNumbers[random.RangeInclusive(0, Buttons - 1)];
        TargetColor = ButtonColors[random.RangeInclusive(0, Buttons - 1)];
    }
}
