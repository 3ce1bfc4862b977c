/*
 * Assembles in code the objects that ManagerScreen drives and stores them in the fields of that
 * manager or of its Dialog. Build creates the panel and the manager first, because the storage
 * notice and the dialog keep a reference back to it; BlackLayer then makes both full-screen covers
 * and BuildDialog the question box with its portrait. The covers, the dialog and the toast start
 * hidden and wait for their owners to reveal them. LayoutButtons does not run during the build:
 * the dialog receives it as a delegate, to be called once it is known which answers are shown.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Builds the screen panel "panelScreen": the dim layer, the question dialog, the bottom toast and
/// the idle screen, with <see cref="ManagerScreen"/> on top. It outlives scene loads once the
/// opening's loader has detached it.
/// </summary>
public static class PanelScreen
{
    public const string Name = "panelScreen";
    /// <summary>
    /// Higher depths draw in front. The gaps leave room for offsets: dialog parts add up to 8, the
    /// two labels at DialogDepth + 40 sit at 1050, the toast at 1100 still shows over them, and the
    /// idle screen covers them all.
    /// </summary>
    public const int DimDepth = 1000;
    public const int DialogDepth = 1010;
    public const int ToastDepth = 1100;
    public const int IdleDepth = 2000;

    private static readonly Vector2 BoxSize = new(1040, 600);

    public static ManagerScreen Build(World world, GameObject? parent)
    {
        var panel = Ui.Object(parent, Name, Vector2.Zero, DimDepth);
        var screen = panel.AddComponent<ManagerScreen>();
        screen._storageNotice = panel.AddComponent<StorageNotice>(n => n._managerScreen = screen);

        screen._tweenScreenBlack = BlackLayer(panel, "ScreenBlack", DimDepth);
        screen._tweenScreenBlack.GameObject.SetActive(false);
        screen._dialog = BuildDialog(world, panel, screen);
        screen._dialog.GameObject.SetActive(false);

        var toast = ShellArt.Text(panel, "LabelBottom", "", new Vector2(0, -390), 32, ToastDepth, new Rgba(1, 0.95f, 0.75f));
        // Unlike the covers, the toast object stays active and is hidden by zero alpha alone, so
        // showing it only takes a fade.
        toast.Alpha = 0;
        screen._labelBottom = toast;
        screen._tweenAlphaLabelBottom = toast.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = toast);

        screen._tweenScreenBlackIdle = BlackLayer(panel, "ScreenBlackIdle", IdleDepth);
        var idle = screen._tweenScreenBlackIdle.GameObject;
        idle.SetActive(false);
        screen._labelIdleStage = ShellArt.Text(idle, "LabelIdleStage", "", new Vector2(0, 60), 40, IdleDepth + 1);
        var hint = ShellArt.Text(idle, "LabelIdle", "", new Vector2(0, -40), 30, IdleDepth + 1, new Rgba(0.8f, 0.85f, 1f));
        screen._labelIdle = hint;
        screen._tweenAlphalIdle = hint.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = hint);
        hint.GameObject.SetActive(false);

        screen._labelPowerUp = ShellArt.Text(panel, "LabelPowerUp", "", new Vector2(0, 330), 30, DialogDepth + 40);
        screen._labelRebirthStastics = ShellArt.Text(panel, "LabelRebirthStastics", "", new Vector2(0, 280), 26, DialogDepth + 40);

        // Links a Body that already exists to this screen; with none at this moment the panel is
        // built all the same and nothing is linked.
        var body = Body._ins;
        if (body != null)
        {
            body._screen = screen;
            body._dialog = screen._dialog;
        }
        return screen;
    }

    private static TweenScreenBlack BlackLayer(GameObject parent, string name, int depth)
    {
        var sprite = ShellArt.Block(parent, name, Vector2.Zero, new Vector2(2000, 1800), new Rgba(0, 0, 0, 0), depth);
        var collider = sprite.GameObject.AddComponent<BoxCollider>(c => c.Size = new Vector2(2000, 1800));
        // The cover is created fully transparent, so its collider starts disabled; otherwise an
        // active but invisible layer could catch touches over the whole screen.
        collider.Enabled = false;
        var fade = sprite.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = sprite);
        return sprite.GameObject.AddComponent<TweenScreenBlack>(t => { t._goThis = sprite.GameObject; t._tweenAlpha = fade; t._boxColliderScreen = collider; });
    }

    private static Dialog BuildDialog(World world, GameObject panel, ManagerScreen screen)
    {
        var root = Ui.Object(panel, "Dialog", new Vector2(0, -40), DialogDepth);
        var dialog = root.AddComponent<Dialog>(d => d._managerScreen = screen);

        var box = Ui.Object(root, "Box", new Vector2(170, 0), DialogDepth);
        // Zero width and height hide the box until it is scaled up. The portrait holder hangs on
        // the root instead, so this scale does not affect it.
        box.LocalScale = new Vector3(0, 0, 1);
        dialog._transform = box;
        ShellArt.Panel(box, "Back", Vector2.Zero, BoxSize, new Rgba(0.09f, 0.1f, 0.16f, 0.97f), DialogDepth + 1);
        // Ten units larger than the back and one depth behind it, which leaves a rim of 5 units on
        // each side.
        ShellArt.Panel(box, "Frame", Vector2.Zero, BoxSize + new Vector2(10, 10), new Rgba(0.75f, 0.62f, 0.3f, 0.9f), DialogDepth);

        var scroll = Ui.ScrollView(box, "ScrollDialog", new Vector2(0, 50), new Vector2(960, 420), ScrollMovement.Vertical, DialogDepth + 2);
        dialog._scrolViewDialog = scroll;
        var content = scroll.GameObject.Find("Content") ?? world.CreateObject("Content", scroll.GameObject);
        var question = Ui.Label(content, "LabelQuestion", "", Vector2.Zero, 30, DialogDepth + 3);
        question.Pivot = Pivot.TopLeft;
        question.Alignment = TextAlignment.Left;
        // Width stays at 940 inside the 960 wide view and only the height follows the text, so a
        // long question grows past the view and is scrolled.
        question.Overflow = Overflow.ResizeHeight;
        question.Width = 940;
        dialog._labelQuestion = question;
        dialog._typewriterSpeech = question.GameObject.AddComponent<Typewriter>(t => t.CharsPerSecond = 60);

        for (int i = 0; i < Dialog.ButtonCount; i++)
        {
            // A copy for each pass: the handlers would otherwise share the loop variable and, when
            // clicked later, all pass ButtonCount instead of their own index.
            int index = i;
            var button = ShellArt.Button(box, "Btn" + i, Dialog.DefaultButtonSprite(i), new Vector2(0, -240), new Vector2(220, 76), "", DialogDepth + 4, 30);
            button.Clicked += () => dialog.ClickAnswer(index);
            dialog._aContainersBtns[i] = button.GameObject;
            dialog._aSpriteBtns[i] = button;
            dialog._aLabelBtns[i] = ScenePlay.Caption(button.GameObject);
            dialog._aColliderBtns[i] = button.Collider;
            button.Collider.Enabled = false;
        }
        // The answer buttons were all created at the same spot, so they overlap until this
        // delegate has spread out the active ones.
        dialog.LayoutButtons = LayoutButtons;

        var close = ShellArt.Button(box, "BtnClose", "btnBlack", new Vector2(BoxSize.X / 2 - 20, BoxSize.Y / 2 - 20), new Vector2(64, 64), "X", DialogDepth + 5, 32);
        close.Clicked += dialog.ClickClose;
        dialog._boxColliderBtnClose = close.Collider;
        close.Collider.Enabled = false;

        var holder = Ui.Object(root, "Character", new Vector2(Dialog.PortraitHiddenX, -10), DialogDepth + 6);
        dialog._transformCharacter = holder;
        var portrait = Ui.Sprite(holder, "SpriteHelper", "illust0", "kayla", Vector2.Zero, DialogDepth + 6, new Vector2(380, 520));
        dialog._goSpriteHelper = portrait.GameObject;
        dialog._spriteHelper = portrait;
        portrait.GameObject.SetActive(false);
        var plate = ShellArt.Panel(holder, "Name", new Vector2(0, -290), new Vector2(300, 64), new Rgba(0.2f, 0.14f, 0.3f, 0.95f), DialogDepth + 7);
        dialog._goName = plate.GameObject;
        dialog._tweenAlphaName = plate.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = plate);
        dialog._labelCharactername = ShellArt.Text(plate.GameObject, "LabelName", "", Vector2.Zero, 32, DialogDepth + 8);
        plate.GameObject.SetActive(false);
        return dialog;
    }

    /// <summary>The shown answer buttons in one row, in button order, centred under the question.</summary>
    private static void LayoutButtons(Dialog dialog)
    {
        var shown = dialog._aContainersBtns.Where(c => c != null && c.ActiveSelf).ToList();
        if (shown.Count == 0) return;
        // Up to four buttons keep the full 220, since 1000 / 4 - 12 = 238. Five get 1000 / 5 - 12
        // = 188, hence a step of 200 and x values of -400, -200, 0, 200 and 400.
        float width = Math.Min(220f, (BoxSize.X - 40) / shown.Count - 12);
        float step = width + 12;
        float x = -step * (shown.Count - 1) / 2;
        foreach (var go in shown)
        {
            go!.LocalPosition = new Vector3(x, -240, 0);
            var sprite = go.GetComponent<Sprite>();
            if (sprite != null) sprite.Size = new Vector2(width, 76);
            var collider = go.GetComponent<BoxCollider>();
            if (collider != null) collider.Size = new Vector2(width, 76);
            x += step;
        }
    }
}
