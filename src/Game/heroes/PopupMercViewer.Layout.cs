/*
 * Builds the left half of the hero popup as sprites, labels, bars and buttons at fixed places
 * under the page object. Build adds the viewer component and, inside its callback, runs the
 * helpers that create the widgets and store them in the fields declared here. Labels are created
 * empty: Locailization, Init and the Adjust methods write their texts later and switch whole
 * groups on or off. Places are relative to the parent object, and depths count up from the page's
 * depth, so widgets that share a place are either layered by depth or shown in turn.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public partial class PopupMercViewer
{
    /// <summary>
    /// The null! only quiets the compiler. The fields from here to the level labels of the
    /// improvements are filled by Build and its helpers, and the Adjust methods read them without a
    /// null check, so a widget dropped from the layout must also go from those methods.
    /// </summary>
    [Wired] public Sprite _spriteTitle = null!, _spriteMercBack = null!, _spriteType = null!, _spriteCost = null!;
    [Wired] public Label _labelRank = null!, _labelType = null!, _labelLvlClassName = null!;
    [Wired] public Label _labelLevel = null!, _labelLevelUpCost = null!, _localLevelUpCost = null!, _labelLevelMaxMax = null!, _labelLevelMaxMin = null!;
    [Wired] public ProgressBar _spritePBarLevel = null!;
    [Wired] public GameObject _goBtnLevelUp = null!, _goLevelMax = null!;
    [Wired] public Button _btnLevelUp = null!;
    [Wired] public GameObject _goDPS = null!, _goClick = null!;
    [Wired] public Label _labelDPS = null!, _labelClick = null!, _labelFactorSupporter = null!, _labelFactorRandom = null!;
    [Wired] public Label _labelPower = null!, _labelCountPower = null!, _labelPowerBonus = null!, _labelCountLastHit = null!, _labelLastHitBonus = null!;
    [Wired] public Label _labelCountHiredTitle = null!, _labelCountHired = null!, _labelHiredBonus = null!, _labelFinalLevel = null!, _labelFinalLevelBonus = null!;
    [Wired] public Panel _conDemiGod = null!, _conAwaken = null!, _conMorrik = null!;
    [Wired] public GameObject _goBtnDemiGod = null!, _goBtnAwaken = null!, _goBtnMorrik = null!;
    [Wired] public Sprite _spriteDemiGod = null!, _spriteAwaken = null!, _spriteMorrik = null!;
    /// <summary>
    /// Nullable, unlike the icons they cover: the Adjust methods reach them through a null check
    /// and simply skip a missing overlay.
    /// </summary>
    public Sprite? _spriteDemiGodOvelay, _spriteAwakenOvelay, _spriteMorrikOvelay;
    [Wired] public ProgressBar _spritePBarDemiGod = null!, _spritePBarAwaken = null!, _spritePBarMorrik = null!;
    [Wired] public Label _labelLevelDemiGod = null!, _labelLevelAwaken = null!, _labelLevelMorrik = null!;

    /// <summary>Captions filled by <see cref="Locailization"/>; those of the detail panel sit in its layout.</summary>
    public Label? _localBtnLevelUp, _localClick, _localLevelMaxMax, _localLevelMaxMin, _localJewelDmg, _localJewelClick, _localNameChanger;
    /// <summary>
    /// A caption field that is null when Locailization runs is skipped there, so a panel that
    /// offers no such caption can leave its field unset.
    /// </summary>
    public Label? _localCountPower, _localCountLastHit, _localFinalLevel, _localCountDemiGod, _localCountAwaken, _localCountMorrik;
    public Label? _localDmgPhysical, _localDmgMagic, _localDmgChaos, _localDmgHoly, _localDmgPure, _localDmgTotal, _localDmgClick, _localCooldown;
    public Label? _localRace, _localGender, _localHouse, _localReligion, _localLocation, _localIndividuality;
    public Label? _localRandomRank, _localRandomStat, _localRandomModel, _localRandomModelFree, _localRandomSkill, _localRandomSkillSave, _localRandomSkillLoad;

    /// <summary>
    /// The centre line of this half: the improvement columns and most rows are placed at it or by
    /// an offset from it, so changing it moves them together, but not the widgets that give their
    /// own x, such as the count rows.
    /// </summary>
    private const float Left = -175f;
    private static readonly Rgba Caption = new(0.78f, 0.8f, 0.88f);

    /// <summary>The viewer's widgets on the left half of the popup (the skill and detail panels take the right half).</summary>
    public static PopupMercViewer Build(GameObject page, PopupMerc root)
    {
        // Base depth of the page's widgets, one above the page itself; every d + 1 or d + 2 below
        // layers a widget over its neighbours at d.
        int d = page.Depth + 1;
        // OnCreate subscribes to _btnLevelUp.Pressed, so BuildLevel has to fill that field before
        // OnCreate runs; keep the widget building inside this callback.
        var viewer = page.AddComponent<PopupMercViewer>(v =>
        {
            v._root = root;
            v._labelLvlClassName = Text(page, "LabelName", "", new Vector2(Left, 350), 24, d, 320);
            v._spriteTitle = ShellArt.Sprite(page, "SpriteTitle", ShellArt.UiAtlas, "btnGray", new Vector2(-300, 315), new Vector2(70, 32),
                new Rgba(0.5f, 0.5f, 0.5f), d);
            // Same place as the title sprite and one depth higher, so that the rank text is drawn
            // over its plate.
            v._labelRank = Text(page, "LabelRank", "", new Vector2(-300, 315), 22, d + 1, 70);
            v._spriteType = ShellArt.Sprite(page, "SpriteType", ShellArt.UiAtlas, "decoSword", new Vector2(-110, 315), new Vector2(30, 30),
                new Rgba(0.6f, 0.6f, 0.6f), d);
            v._labelType = Text(page, "LabelType", "", new Vector2(-50, 315), 18, d, 90);
            v._spriteMercBack = ShellArt.Panel(page, "SpriteMercBack", new Vector2(Left, 195), new Vector2(320, 210), new Rgba(0.75f, 0.75f, 0.75f), d);
            v._spriteMercBack.Alpha = 0.35f;
            // Only an empty holder: AdjustModel passes it to InstantiateModel as the place for the
            // slot's model. It shares its position with the magic circle and sits one depth above
            // it, which keeps the circle behind the model.
            var model = Ui.Object(page, "Model", new Vector2(Left, 105), d + 2);
            v._goModel = model;
            v._objectMagicCircle = ObjectMagicCircle.Build(Ui.Object(page, "Circle", new Vector2(Left, 105), d + 1));
            BuildDps(v, page, d);
            BuildLevel(v, page, d);
            BuildImprovements(v, page, d);
            BuildCounts(v, page, d);
        });
        // Comes after the widgets and field defaults are in place, so a scene value replaces a
        // default such as the hold time; applied earlier, it could be overwritten again.
        SceneValues.Apply(viewer, "Flags", "PopupMercViewer");
        return viewer;
    }

    /// <summary>
    /// Makes a label with a fixed box, where ShellArt.Text alone takes no width. The height follows
    /// from the font size: size 24 gives a box 36 high, enough for one line.
    /// </summary>
    private static Label Text(GameObject parent, string name, string text, Vector2 at, float size, int depth, float width,
        TextAlignment alignment = TextAlignment.Center, Rgba? colour = null)
    {
        var label = ShellArt.Text(parent, name, text, at, size, depth, colour, alignment);
        label.Size = new Vector2(width, size * 1.5f);
        // A longer translation or a large number shrinks to fit the box instead of running into
        // the next widget.
        label.Overflow = Overflow.ShrinkContent;
        return label;
    }

    private static void BuildDps(PopupMercViewer v, GameObject page, int d)
    {
        // The icon and number are children of this object, so AdjustDPS hides the whole line for a
        // supporter with one SetActive call.
        var dps = v._goDPS = Ui.Object(page, "DPS", new Vector2(Left, 70), d);
        ShellArt.Sprite(dps, "Icon", ShellArt.UiAtlas, "decoDpsAttack", new Vector2(-130, 0), new Vector2(26, 26), new Rgba(0.8f, 0.3f, 0.3f), d);
        v._labelDPS = Text(dps, "LabelDPS", "", new Vector2(20, 0), 20, d, 260);
        var click = v._goClick = Ui.Object(page, "Click", new Vector2(Left, 44), d);
        v._localClick = Text(click, "LocalClick", "", new Vector2(-90, 0), 16, d, 120, TextAlignment.Left, Caption);
        v._labelClick = Text(click, "LabelClick", "", new Vector2(50, 0), 18, d, 160);
        // Lies between the DPS line at 70 and the click line at 44. AdjustDPS shows it just for
        // supporters, for whom both of those lines are hidden.
        v._labelFactorSupporter = Text(page, "LabelFactorSupporter", "", new Vector2(Left, 57), 18, d, 320);
        // Shares its place with the click line. The two never show together, because AdjustDPS
        // turns the click line on for a plain hero and this one for a random hero.
        v._labelFactorRandom = Text(page, "LabelFactorRandom", "", new Vector2(Left, 44), 18, d, 320);
    }

    private static void BuildLevel(PopupMercViewer v, GameObject page, int d)
    {
        v._labelLevel = Text(page, "LabelLevel", "", new Vector2(Left, 16), 20, d, 320);
        // Bar returns a sprite wrapper; the ProgressBar behind it is kept, since AdjustLevel sets
        // its Value between 0 and 1 and swaps its Bar sprite.
        v._spritePBarLevel = ShellArt.Bar(page, "PBarLevel", new Vector2(Left, -8), new Vector2(300, 14), "pBarLargeGold",
            new Rgba(0.9f, 0.7f, 0.2f), new Rgba(0.1f, 0.1f, 0.12f), d)._progressBar!;
        var button = v._btnLevelUp = ShellArt.Button(page, "BtnLevelUp", "btnYellow", new Vector2(Left, -58), new Vector2(300, 70), null, d);
        // The caption, cost icon and cost labels below are parented to the button, so their places
        // are offsets from its centre and they vanish with it at the maximum level.
        var go = v._goBtnLevelUp = button.GameObject;
        v._localBtnLevelUp = Text(go, "LocalLevelUp", "", new Vector2(0, 14), 22, d + 1, 280);
        v._spriteCost = ShellArt.Sprite(go, "SpriteCost", ShellArt.UiAtlas, "decoGold", new Vector2(-110, -16), new Vector2(24, 24),
            new Rgba(0.9f, 0.75f, 0.2f), d + 1);
        v._localLevelUpCost = Text(go, "LocalLevelUpCost", "", new Vector2(-45, -16), 15, d + 1, 90);
        v._labelLevelUpCost = Text(go, "LabelLevelUpCost", "", new Vector2(60, -16), 18, d + 1, 130);
        // Takes the same place as the level-up button; AdjustLevel activates one and deactivates
        // the other, never both.
        var max = v._goLevelMax = Ui.Object(page, "LevelMax", new Vector2(Left, -58), d);
        v._localLevelMaxMax = Text(max, "LocalLevelMaxMax", "", new Vector2(-60, 14), 17, d, 160, TextAlignment.Left, Caption);
        v._labelLevelMaxMax = Text(max, "LabelLevelMaxMax", "", new Vector2(90, 14), 18, d, 120);
        v._localLevelMaxMin = Text(max, "LocalLevelMaxMin", "", new Vector2(-60, -14), 17, d, 160, TextAlignment.Left, Caption);
        v._labelLevelMaxMin = Text(max, "LabelLevelMaxMin", "", new Vector2(90, -14), 18, d, 120);
    }

    /// <summary>
    /// The columns stand at x -285, -175 and -65. Their 110 spacing leaves 5 units between captions
    /// 105 wide, so a wider caption needs a wider step. The order of each tuple must match
    /// Improvement's return: two sprites and two labels stand side by side there, and a swap would
    /// still compile.
    /// </summary>
    private static void BuildImprovements(PopupMercViewer v, GameObject page, int d)
    {
        (v._conDemiGod, v._goBtnDemiGod, v._spriteDemiGod, v._spriteDemiGodOvelay, v._spritePBarDemiGod, v._labelLevelDemiGod, v._localCountDemiGod) =
            Improvement(page, "DemiGod", Left - 110, "btnGBefore", d);
        (v._conAwaken, v._goBtnAwaken, v._spriteAwaken, v._spriteAwakenOvelay, v._spritePBarAwaken, v._labelLevelAwaken, v._localCountAwaken) =
            Improvement(page, "Awaken", Left, "btnAwakenBefore", d);
        (v._conMorrik, v._goBtnMorrik, v._spriteMorrik, v._spriteMorrikOvelay, v._spritePBarMorrik, v._labelLevelMorrik, v._localCountMorrik) =
            Improvement(page, "Morrik", Left + 110, "btnMorrik", d);
    }

    /// <summary>One improvement: caption, icon button with its overlay, level line and bar, under one fading container.</summary>
    private static (Panel, GameObject, Sprite, Sprite, ProgressBar, Label, Label) Improvement(GameObject page, string name, float x, string icon, int d)
    {
        var root = Ui.Object(page, "Con" + name, new Vector2(x, -155), d);
        var container = root.AddComponent<Panel>();
        var caption = Text(root, "Local" + name, "", new Vector2(0, 55), 15, d, 105, colour: Caption);
        var sprite = ShellArt.Sprite(root, "Sprite" + name, ShellArt.UiAtlas, icon, Vector2.Zero, new Vector2(76, 76), new Rgba(0.4f, 0.4f, 0.5f), d);
        var overlay = ShellArt.Sprite(root, "Overlay" + name, ShellArt.UiAtlas, "btnLionOverlayGreen", Vector2.Zero, new Vector2(76, 76),
            new Rgba(1, 1, 1, 0.3f), d + 1);
        // Starts hidden; AskAvailability or AdjustMorrik turns it on once the slot's state is
        // known.
        overlay.GameObject.SetActive(false);
        var button = Ui.Object(root, "Btn" + name, Vector2.Zero, d + 2);
        // The button is an object of its own without a sprite, drawn over icon and overlay.
        // AdjustImprove can therefore switch off taps while the dimmed icon stays visible. Its tap
        // area of 80 reaches slightly past the icon's 76.
        button.AddComponent<Button>(b => b.ColorTint = false).Collider.Size = new Vector2(80, 80);
        var level = Text(root, "LabelLevel" + name, "", new Vector2(0, -50), 15, d, 105);
        var bar = ShellArt.Bar(root, "PBar" + name, new Vector2(0, -66), new Vector2(90, 8), "pBarLargeBlue",
            new Rgba(0.3f, 0.5f, 0.9f), new Rgba(0.1f, 0.1f, 0.12f), d)._progressBar!;
        return (container, button, sprite, overlay, bar, level, caption);
    }

    /// <summary>
    /// Captions of the power and hire rows go to _label fields, because AdjustPower and
    /// SetLevelUpLook write them per slot; the other two go to _local fields that Locailization
    /// fills once. Each tuple holds three labels, so the compiler cannot catch a wrong order.
    /// </summary>
    private static void BuildCounts(PopupMercViewer v, GameObject page, int d)
    {
        // The power-up caption carries its count ("12" + the power-up word).
        (v._labelPower, v._labelCountPower, v._labelPowerBonus) = Count(page, "Power", -252, d);
        (v._localCountLastHit, v._labelCountLastHit, v._labelLastHitBonus) = Count(page, "LastHit", -288, d);
        (v._labelCountHiredTitle, v._labelCountHired, v._labelHiredBonus) = Count(page, "Hired", -324, d);
        (v._localFinalLevel, v._labelFinalLevel, v._labelFinalLevelBonus) = Count(page, "FinalLevel", -360, d);
    }

    /// <summary>A count row: its caption, the count and the two bonus lines.</summary>
    private static (Label, Label, Label) Count(GameObject page, string name, float y, int d)
    {
        var caption = Text(page, "Local" + name, "", new Vector2(-290, y), 16, d, 100, TextAlignment.Left, Caption);
        var count = Text(page, "LabelCount" + name, "", new Vector2(-205, y), 17, d, 70);
        // Bypasses the Text helper, whose box for size 13 would be 19.5 high and too low for the
        // two bonus lines. Rows lie 36 apart, so the box of 34 leaves 2 units between them.
        var bonus = ShellArt.Text(page, "LabelBonus" + name, "", new Vector2(-80, y), 13, d, null, TextAlignment.Left);
        bonus.Size = new Vector2(170, 34);
        bonus.Overflow = Overflow.ShrinkContent;
        return (caption, count, bonus);
    }
}
