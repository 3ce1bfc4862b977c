/*
 * Shows the butler's settings and passes the player's clicks and typed stage on to
 * ManagerAutomata, which holds the state the popup displays. Build creates the widgets with empty
 * texts, connects their events and stores them in the popup's fields, so it has to run before
 * anything that draws. Open then fills in the fixed captions and copies the manager's current
 * values into the labels, check marks and stage input. The click handlers only forward to the
 * manager; the Adjust, Update and Refresh methods are what redraw the popup. The butler model's
 * animator is also driven from here, on opening and closing.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The butler's popup: its name and description, the switch, the five options with their check
/// marks, the two sale grades and the stage past which option 3 rebirths.
/// </summary>
public partial class PopupAutomata : SidePopup
{
    /// <summary>
    /// Sizes the widget arrays and bounds the loops that index OptionKeys and the manager's
    /// _aOptions, so raising it needs a matching entry in both.
    /// </summary>
    public const int ShownOptions = 5;
    /// <summary>
    /// The position in this array is the option number, shared with the rows, the check marks and
    /// the manager's _aOptions; reordering the keys would put captions on the wrong options. Each
    /// key is also used with "Story" appended for the longer text.
    /// </summary>
    private static readonly string[] OptionKeys = { "AutomataOptionRebirth", "AutomataOptionDestroyer", "AutomataOptionEquip", "AutomataOptionAuto", "AutomataOptionArtifact" };

    [Wired] public Label _labelButlerName = null!, _labelButlerDescription = null!, _labelButlerStatus = null!, _labelAutomataBtn = null!, _labelAutomataTitle = null!;
    [Wired] public Button _spriteAutomataBtn = null!;
    [Wired] public Sprite[] _aSpriteCheck = new Sprite[ShownOptions];
    [Wired] public Label[] _aLabelOption = new Label[ShownOptions];
    [Wired] public Label[] _aLabelOptionStory = new Label[ShownOptions];
    [Wired] public Label _labelEquipSellChange = null!, _labelArtifactSellChange = null!, _labelBtnEquipSellChange = null!, _labelBtnArtifactSellChange = null!;
    [Wired] public InputField _inputRebirthStage = null!;

    /// <summary>
    /// Looked up again on each use, so no stale manager is kept. It throws when Core or its
    /// _automata is missing; Build never reads it, but opening, closing and the click handlers do.
    /// </summary>
    private ManagerAutomata Automata => World.Registry.Find<Core>()?._automata ?? throw new InvalidOperationException("Core._automata is not set.");

    public void Init()
    {
        Localization();
        InitInputRebirthStage();
    }

    /// <summary>
    /// Covers only texts that depend on the language alone. The butler's name, status and sale
    /// grades are drawn by their own methods, so a language change while open needs those called
    /// too.
    /// </summary>
    public void Localization()
    {
        Set(_labelAutomataTitle, Book.Get("AutomataTitle"));
        for (int i = 0; i < ShownOptions; i++)
        {
            Set(_aLabelOption[i], Book.Get(OptionKeys[i]));
            Set(_aLabelOptionStory[i], Book.Get(OptionKeys[i] + "Story"));
        }
        Set(_labelBtnEquipSellChange, Book.Get("AutomataOptionEquipChange"));
        // Both change buttons share one caption key, so editing that text alters both.
        Set(_labelBtnArtifactSellChange, Book.Get("AutomataOptionEquipChange"));
    }

    private static void Set(Label label, string text) => label.Text = text;

    public void InitInputRebirthStage()
    {
        // Written with the invariant culture because OnValueChangeRebirthStage parses with it.
        _inputRebirthStage.Value = Automata._rebirthStage.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// There is no yield here, so this is a plain method: the popup is filled as soon as Open is
    /// called, before the returned routine is stepped.
    /// </summary>
    public override IEnumerator Open(float delay)
    {
        Init();
        RefreshButler();
        AdjustBtnActivate();
        for (int i = 0; i < ShownOptions; i++) AdjustOption(i);
        UpdateOptionEquipSell();
        UpdateOptionArtifactSell();
        return base.Open(delay);
    }

    public override void Close()
    {
        // Stops the animator only if a model exists, is not destroyed and has one. The activation
        // state is left alone, so the next Open turns the animator on again through
        // AdjustBtnActivate if the butler is active.
        if (Automata._modelButler is { IsDestroyed: false, _animator: { } animator }) animator.Enabled = false;
        base.Close();
    }

    public void RefreshButler()
    {
        // The timer is divided by 60 before it goes into the description, so 600 shows as 10.
        Set(_labelButlerDescription, string.Format(CultureInfo.InvariantCulture, Book.Get("AutomataDescription"),
            Enums.ColorInt(Numbers.ToInt(Statics._timerAutomata / 60), Enums.ColorTypeString.Blue)));
        Set(_labelButlerName, Enums.ColorString(Book.Get("AutomataName"), Enums.ColorTypeString.Fame));
    }

    public void AdjustBtnActivate()
    {
        bool on = Automata._isActivated;
        Set(_labelButlerStatus, on ? Enums.ColorString(Book.Get("AutomataActivated"), Enums.ColorTypeString.Fame)
            : Enums.ColorString(Book.Get("AutomataDeactivated"), Enums.ColorTypeString.Red));
        // The label above tells the state, while the button tells what a press will do: red with
        // the "off" caption while active, green with the "on" caption otherwise.
        ShellArt.SetButtonSprite(_spriteAutomataBtn, on ? "btnRed" : "btnGreen");
        Set(_labelAutomataBtn, Book.Get(on ? "AutomataBtnOff" : "AutomataBtnOn"));
        if (Automata._modelButler is { IsDestroyed: false, _animator: { } animator }) animator.Enabled = on;
    }

    public void AdjustOption(int index)
    {
        // The unsigned cast rejects negative indexes with the same comparison, since -1 becomes
        // 4294967295. An index out of range is ignored, and any stored value other than 1 hides
        // the mark.
        if ((uint)index < ShownOptions) _aSpriteCheck[index].Alpha = Automata._aOptions[index] == 1 ? 1 : 0;
    }

    public void UpdateOptionEquipSell() => Set(_labelEquipSellChange, ManagerAutomata.GetSellGradeLabel(Automata._typeEquipSell));

    public void UpdateOptionArtifactSell() => Set(_labelArtifactSellChange, ManagerAutomata.GetSellGradeLabel(Automata._typeArtifactSell));

    /// <summary>A change that parses as a whole number sets the stage (clamped); any other text changes nothing.</summary>
    public void OnValueChangeRebirthStage()
    {
        // Only digits with an optional leading sign pass; empty text, spaces, "1,000" or a number
        // too large for an int leave the stored stage as it was. The input is not rewritten here,
        // so it can differ from the stored stage until submit or loss of focus.
        if (int.TryParse(_inputRebirthStage.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
            Automata.CheckValidateRebirthStage(value);
    }

    /// <summary>On submit the input shows the stored stage again.</summary>
    public void OnSubmitRebirthStage() => InitInputRebirthStage();

    public void ClickActivation() => Automata.Activate();
    public void ClickOptions(int index) => Automata.ClickOptions(index);
    public void ClickChangeEquipSellType() => Automata.ClickChangeEquipSellType();
    public void ClickChangeArtifactSellType() => Automata.ClickChangeArtifactSellType();

    // ---- template --------------------------------------------------------------------------------

    private static readonly Vector2 Size = new(780, 690);

    public static PopupAutomata Build(GameObject parent)
    {
        // Base depth for the whole popup: texts and controls are placed at fixed steps above it,
        // which keeps each check mark (d + 4) over its box (d + 3).
        int d = ScenePlay.PopupDepth;
        var go = ScenePlay.SidePopupFrame(parent, "PopupAutomata", Size);
        var popup = go.AddComponent<PopupAutomata>();
        var gold = new Rgba(1f, 0.88f, 0.55f);
        popup._labelAutomataTitle = ShellArt.Text(go, "LabelTitle", "", new Vector2(0, 308), 32, d + 2, gold);
        popup._labelButlerName = ShellArt.Text(go, "LabelButlerName", "", new Vector2(-250, 250), 26, d + 2);
        var description = ShellArt.Text(go, "LabelButlerDescription", "", new Vector2(80, 250), 19, d + 2, new Rgba(0.85f, 0.87f, 0.93f));
        description.Width = 420;
        description.Overflow = Overflow.ResizeHeight;
        popup._labelButlerDescription = description;
        popup._labelButlerStatus = ShellArt.Text(go, "LabelButlerStatus", "", new Vector2(-250, 200), 20, d + 2);
        var activate = ShellArt.Button(go, "BtnActivate", "btnGreen", new Vector2(250, 195), new Vector2(180, 56), "", d + 3, 22);
        activate.Clicked += popup.ClickActivation;
        popup._spriteAutomataBtn = activate;
        popup._labelAutomataBtn = CaptionOf(activate);
        for (int i = 0; i < ShownOptions; i++) BuildOption(go, popup, i, d);
        // Must follow the loop, because it looks up an option row the loop creates.
        BuildRebirthStageInput(go, popup, d);
        return popup;
    }

    private static void BuildOption(GameObject go, PopupAutomata popup, int index, int d)
    {
        // Rows are 82 apart and 74 high, leaving a gap of 8: row 0 is centred at y 120, row 4 at
        // -208. The object's name matters, as BuildRebirthStageInput finds its row by it.
        var row = Ui.Object(go, "Option" + index, new Vector2(0, 120 - index * 82), d + 2);
        ShellArt.Panel(row, "Back", Vector2.Zero, new Vector2(740, 74), new Rgba(0.14f, 0.15f, 0.24f, 0.95f), d + 2);
        var box = ShellArt.Button(row, "BtnCheck", "btnBlack", new Vector2(-330, 0), new Vector2(52, 52), "", d + 3, 20);
        // The lambda captures this call's own index parameter, so each box reports its own option.
        box.Clicked += () => popup.ClickOptions(index);
        popup._aSpriteCheck[index] = ShellArt.Sprite(row, "SpriteCheck", ShellArt.UiAtlas, "selector1", new Vector2(-330, 0), new Vector2(36, 36),
            new Rgba(1f, 0.85f, 0.3f), d + 4);
        var title = ShellArt.Text(row, "LabelOption", "", new Vector2(-290, 16), 21, d + 3, new Rgba(1f, 0.9f, 0.6f), TextAlignment.Left);
        title.Pivot = Pivot.Left;
        popup._aLabelOption[index] = title;
        var story = ShellArt.Text(row, "LabelOptionStory", "", new Vector2(-290, -14), 16, d + 3, new Rgba(0.78f, 0.8f, 0.88f), TextAlignment.Left);
        story.Pivot = Pivot.Left;
        // The text starts at x -290. A width of 400 ends it at 110, clear of the stage input that
        // begins at 170 and the grade controls on the right; rows without such controls can run to
        // 310.
        story.Width = index is ManagerAutomata.OptionEquip or ManagerAutomata.OptionArtifact or ManagerAutomata.OptionAuto ? 400 : 600;
        story.Overflow = Overflow.ShrinkContent;
        popup._aLabelOptionStory[index] = story;
        if (index == ManagerAutomata.OptionEquip) BuildGrade(row, popup, true, d);
        if (index == ManagerAutomata.OptionArtifact) BuildGrade(row, popup, false, d);
    }

    /// <summary>The caption label a button made with a caption carries.</summary>
    private static Label CaptionOf(Button button) =>
        button.GameObject.Find("Label")?.GetComponent<Label>() ?? throw new InvalidOperationException($"Button '{button.GameObject.Name}' has no caption.");

    /// <summary>
    /// Both sale rows get the same layout; isEquip only decides which fields receive the widgets
    /// and which handler the button calls.
    /// </summary>
    private static void BuildGrade(GameObject row, PopupAutomata popup, bool isEquip, int d)
    {
        var grade = ShellArt.Text(row, "LabelSellGrade", "", new Vector2(190, 0), 20, d + 3);
        var change = ShellArt.Button(row, "BtnSellChange", "btnPurple", new Vector2(305, 0), new Vector2(110, 50), "", d + 3, 18);
        var caption = CaptionOf(change);
        if (isEquip)
        {
            popup._labelEquipSellChange = grade;
            popup._labelBtnEquipSellChange = caption;
            change.Clicked += popup.ClickChangeEquipSellType;
        }
        else
        {
            popup._labelArtifactSellChange = grade;
            popup._labelBtnArtifactSellChange = caption;
            change.Clicked += popup.ClickChangeArtifactSellType;
        }
    }

    private static void BuildRebirthStageInput(GameObject go, PopupAutomata popup, int d)
    {
        var row = go.Find("Option" + ManagerAutomata.OptionAuto)!;
        ShellArt.Panel(row, "InputBack", new Vector2(250, 0), new Vector2(160, 50), new Rgba(0.05f, 0.05f, 0.1f, 0.95f), d + 3);
        var input = Ui.Input(row, "InputRebirthStage", new Vector2(250, 0), new Vector2(160, 50), 5, d + 4);
        input.Changed += _ => popup.OnValueChangeRebirthStage();
        input.Submitted += _ => popup.OnSubmitRebirthStage();
        // Losing focus acts like a submit, so unparsable or clamped text is replaced by the stored
        // stage.
        input.SelectionChanged += selected => { if (!selected) popup.OnSubmitRebirthStage(); };
        popup._inputRebirthStage = input;
    }
}
