/*
 * Builds the settings popup as a tree of objects and stores the parts that change later in the
 * fields of one PopupConfig. BuildConfig creates the root, frame, collider and component, then
 * hands the component to BuildConfigMenu and BuildConfigSettings, which bind their buttons to its
 * methods and fill in the rest of its fields. Nearly all captions start empty, so the popup shows
 * no wording for them until the stored labels are given text. Toggle is the shared switch builder,
 * and what it returns is the check mark, not the whole row.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The settings popup's template: the menu column on the left, the settings on the right.</summary>
public static partial class ScenePlay
{
    /// <summary>
    /// Children are placed from the popup's centre, so x runs from -630 to 630 and y from -400 to
    /// 400. The menu back, 360 wide at x -430, spans -610 to -250 and leaves the rest to the
    /// settings.
    /// </summary>
    private static readonly Vector2 ConfigSize = new(1260, 800);
    private static readonly Rgba CaptionColour = new(0.9f, 0.92f, 1f);
    private static readonly Rgba HeadingColour = new(1f, 0.88f, 0.55f);

    private static PopupConfig BuildConfig(GameObject parent)
    {
        // Depths here are offsets from this base. The larger number draws in front: frame at d,
        // back at d + 1, then texts and buttons above them.
        int d = PopupDepth;
        var go = Ui.Object(parent, "PopupConfig", Vector2.Zero, d);
        // The frame is 14 larger than the back both ways, so 7 units show on each side as a
        // border. It has to stay at a lower depth than the back, or it would cover it.
        var frame = ShellArt.Panel(go, "Frame", Vector2.Zero, ConfigSize + new Vector2(14, 14), new Rgba(0.55f, 0.45f, 0.25f, 0.95f), d);
        ShellArt.Panel(go, "Back", Vector2.Zero, ConfigSize, new Rgba(0.08f, 0.09f, 0.15f, 0.98f), d + 1);
        // Touches on the popup stay on it (they must not reach the screen collider behind it).
        go.AddComponent<BoxCollider>(c => c.Size = ConfigSize);
        // The component must exist before the two builders run, because they turn its methods into
        // click handlers on the spot.
        var config = go.AddComponent<PopupConfig>(c => { c._transformThis = go; c._trnsformFrame = frame.GameObject; });

        config._labelConfigMenu = ShellArt.Text(go, "LabelConfigMenu", "", new Vector2(0, 360), 38, d + 2, HeadingColour);
        var close = ShellArt.Button(go, "BtnClose", "btnRed", new Vector2(ConfigSize.X / 2 - 44, ConfigSize.Y / 2 - 44), new Vector2(64, 64), "X", d + 3, 32);
        // Core and its popups are looked up at the tap, not while building, and the tap does
        // nothing if either is null. Closing goes through the popups manager instead of hiding
        // this object directly.
        close.Clicked += () => Core._ins?._popups?.ClosePopup(true);

        BuildConfigMenu(go, config, d);
        BuildConfigSettings(go, config, d);
        return config;
    }

    private static Label Caption(Button button) => Caption(button.GameObject);

    /// <summary>The game actions: one button each, in menu order; sign-in and database save share a place.</summary>
    private static void BuildConfigMenu(GameObject go, PopupConfig config, int d)
    {
        // Rows in this column are 74 apart (270, 196, 122 and so on down to -174). With buttons 62
        // tall that leaves a gap of 12.
        var menu = Ui.Object(go, "Menu", new Vector2(-430, 0), d + 2);
        ShellArt.Panel(menu, "Back", new Vector2(0, -10), new Vector2(360, 640), new Rgba(1, 1, 1, 0.05f), d + 2);
        // Makes one menu button with an empty caption and returns it, so the caller can keep its
        // caption, its object or both.
        Button Item(string name, string sprite, float y, Action click)
        {
            var b = ShellArt.Button(menu, name, sprite, new Vector2(0, y), new Vector2(320, 62), "", d + 3, 28);
            b.Clicked += click;
            return b;
        }
        // The number given to ClickMenu is an action, not a row: actions 4 and 5 share one row,
        // the fan site row has none, and exit is 6. Moving a row must not change its number.
        config._labelConfigRanking = Caption(Item("BtnRanking", "btnBlue", 270, () => config.ClickMenu(0)));
        config._labelConfigHeroDex = Caption(Item("BtnHeroDex", "btnPurple", 196, () => config.ClickMenu(1)));
        config._labelConfigItemDex = Caption(Item("BtnItemDex", "btnPurple", 122, () => config.ClickMenu(2)));
        config._labelConfigSave = Caption(Item("BtnSave", "btnGreen", 48, () => config.ClickMenu(3)));
        var login = Item("BtnFBLogin", "btnYellow", -26, () => config.ClickMenu(4));
        config._goFBLogin = login.GameObject;
        config._labelConfigFBLogin = Caption(login);
        // Stands on exactly the same spot as the login button, so only one of the two may be
        // active at a time. Login is the one shown at the start.
        var fbSave = Item("BtnFBSave", "btnYellow", -26, () => config.ClickMenu(5));
        config._goFBSave = fbSave.GameObject;
        config._labelConfigFBSave = Caption(fbSave);
        fbSave.GameObject.SetActive(false);
        // The click handler is empty because the tap's work belongs to the OpenLink component
        // added to the same object.
        var fanSite = Item("BtnFansite", "btnPink", -100, () => { });
        // The address is read from the settings when the component is set up, with the default as
        // fallback, and is not read again here on a tap.
        fanSite.GameObject.AddComponent<OpenLink>(l => l._url = World.Current.Settings.GetString(PopupConfig.FanSiteAddressKey, PopupConfig.DefaultFanSiteAddress));
        config._goFansite = fanSite.GameObject;
        config._labelConfigFansite = Caption(fanSite);
        config._labelConfigExit = Caption(Item("BtnExit", "btnRed", -174, () => config.ClickMenu(6)));
        config._labelUserCode = ShellArt.Text(menu, "LabelUserCode", "", new Vector2(0, -250), 22, d + 3, new Rgba(0.75f, 0.78f, 0.85f));
    }

    private static void BuildConfigSettings(GameObject go, PopupConfig config, int d)
    {
        // The holder's offset of 190 applies to everything below: the left column at -380 starts
        // at x -190 of the popup, and the right column at 20 starts at 210.
        var settings = Ui.Object(go, "Settings", new Vector2(190, 0), d + 2);
        config._labelConfigOption = ShellArt.Text(settings, "LabelConfigOption", "", new Vector2(-200, 290), 30, d + 3, HeadingColour);
        config._labelConfigGraphics = ShellArt.Text(settings, "LabelConfigGraphics", "", new Vector2(200, 290), 30, d + 3, HeadingColour);

        // Rows go down from top by step: 225, 163, 101, 39, -23, -85. The early rebirth row
        // follows at -147, the modes at -227 and the font row at -305, so changing top or step
        // moves those too.
        const float left = -380, right = 20, top = 225, step = 62;
        GameObject Check(string name, float x, float y, Action click, out Label caption) => Toggle(settings, name, new Vector2(x, y), click, d, out caption);
        // The _go fields of these switches hold the check mark alone. Setting one inactive clears
        // the tick and leaves the box, the caption and the tap area in place.
        config._goSfx = Check("ToggleSfx", left, top, config.ClickSfx, out var sfx);
        config._goMusic = Check("ToggleMusic", left, top - step, config.ClickMusic, out var music);
        config._goRotation = Check("ToggleRotation", left, top - 2 * step, config.ClickRotation, out var rotation);
        config._goAutoSave = Check("ToggleAutoSave", left, top - 3 * step, config.ClickAutoSave, out var autoSave);
        config._goScreenSaver = Check("ToggleScreenSaver", left, top - 4 * step, config.ClickScreenSaver, out var screenSaver);
        config._goStoryAlways = Check("ToggleStoryAlways", left, top - 5 * step, config.ClickStoryAlways, out var story);
        config._goAmbience = Check("ToggleAmbience", right, top, config.ClickAmbience, out var ambience);
        config._goEffect = Check("ToggleEffect", right, top - step, config.ClickEffect, out var effect);
        config._goDamageText = Check("ToggleDamageText", right, top - 2 * step, config.ClickDamageText, out var damage);
        config._goHeroText = Check("ToggleHeroText", right, top - 3 * step, config.ClickHeroText, out var hero);
        config._goAnimation = Check("ToggleAnimation", right, top - 4 * step, config.ClickAnimation, out var animation);
        config._goBackground = Check("ToggleBackground", right, top - 5 * step, config.ClickBackground, out var background);
        config._labelConfigSfx = sfx;
        config._labelConfigMusic = music;
        config._labelConfigRotation = rotation;
        config._labelConfigAutoSave = autoSave;
        config._labelConfigScreenSaver = screenSaver;
        config._labelConfigStoryAlways = story;
        config._labelConfigAmbience = ambience;
        config._labelConfigEffect = effect;
        config._labelConfigDamageText = damage;
        config._labelConfigHeroText = hero;
        config._labelConfigAnimation = animation;
        config._labelConfigBackground = background;

        // Early rebirth: a value that steps on each tap; the row shows only with a rebirth-stage bonus.
        var early = Ui.Object(settings, "ContainerEarlyRebirth", new Vector2(left, top - 6 * step), d + 3);
        // The container holds both the switch and its value, so hiding it removes the whole row,
        // while _goEarlyRebirth below is only the mark.
        config._goContainerEarlyRebirth = early;
        config._goEarlyRebirth = Toggle(early, "ToggleEarlyRebirth", Vector2.Zero, config.ClickEarlyRebirth, d, out var earlyCaption);
        config._labelConfigRebirthEarly = earlyCaption;
        // Anchored by its right edge at 330, inside the switch's button, which ends at 350. A
        // longer value therefore grows to the left.
        config._labelChangeEarlyRebirth = ShellArt.Text(early, "LabelChangeEarlyRebirth", "0", new Vector2(330, 0), 26, d + 5, new Rgba(1f, 0.85f, 0.3f), TextAlignment.Right);
        config._labelChangeEarlyRebirth.Pivot = Pivot.Right;

        // Graphics mode: four marks, exactly one shown.
        float modeY = top - 6 * step - 80;
        (string Name, Action Click, Action<GameObject, Label> Bind)[] modes =
        {
            ("ModeNormal", config.ClickModeNormal, (m, l) => { config._goModeNormal = m; config._labelConfigModeNormal = l; }),
            ("ModeLeader", config.ClickModeLeader, (m, l) => { config._goModeLeader = m; config._labelConfigModeLeader = l; }),
            ("Mode100", config.ClickMode100, (m, l) => { config._goMode100 = m; config._labelConfigMode100 = l; }),
            ("ModeAwaken", config.ClickModeAwaken, (m, l) => { config._goModeAwaken = m; config._labelConfigAwaken = l; }),
        };
        // The marks stand 200 apart at x -380, -180, 20 and 220, each 150 wide, leaving gaps of
        // 50. Bind puts each mark and caption into its own pair of fields, so a new mode needs its
        // own entry and fields.
        for (int i = 0; i < modes.Length; i++)
        {
            var mark = Toggle(settings, "Toggle" + modes[i].Name, new Vector2(left + i * 200, modeY), modes[i].Click, d, out var caption, 150);
            modes[i].Bind(mark, caption);
        }

        // Number font: a sample of how large numbers will look; each tap steps the font.
        var fonts = Ui.Object(settings, "ChangeFonts", new Vector2(left, modeY - 78), d + 3);
        config._goChangeFonts = fonts;
        var fontButton = ShellArt.Button(fonts, "BtnChangeFonts", "btnBlack", new Vector2(170, 0), new Vector2(380, 60), "", d + 3);
        fontButton.Clicked += config.ClickChangeFonts;
        // This caption gets its text here and is not stored on config, unlike the value label
        // beside it.
        var fontCaption = ShellArt.Text(fonts, "LabelFontCaption", Book.Get("PlayUiConfigFont"), new Vector2(0, 0), 24, d + 5, CaptionColour, TextAlignment.Left);
        fontCaption.Pivot = Pivot.Left;
        config._labelChangeFont = ShellArt.Text(fonts, "LabelChangeFont", "8000", new Vector2(330, 0), 24, d + 5, new Rgba(1f, 0.85f, 0.3f), TextAlignment.Right);
        config._labelChangeFont.Pivot = Pivot.Right;
    }

    /// <summary>A switch: a box with a check mark (returned) and a caption; a tap anywhere on it calls click.</summary>
    private static GameObject Toggle(GameObject parent, string name, Vector2 at, Action click, int d, out Label caption, float width = 360)
    {
        // The row's origin is near its left end, and the button's centre moves with the width so
        // that its left edge stays at -10. Width 360 gives -10 to 350, and width 150 gives -10 to
        // 140. Box and caption then need no adjusting.
        var row = Ui.Object(parent, name, at, d + 3);
        var button = ShellArt.Button(row, "Btn", "btnBlack", new Vector2(width / 2 - 10, 0), new Vector2(width, 54), null, d + 3);
        button.Clicked += click;
        ShellArt.Panel(row, "Box", new Vector2(18, 0), new Vector2(36, 36), new Rgba(0, 0, 0, 0.7f), d + 4);
        // Drawn above the box, which is above the button. It is not hidden here, so the caller's
        // setting has to be applied through the returned object.
        var mark = ShellArt.Panel(row, "Mark", new Vector2(18, 0), new Vector2(24, 24), new Rgba(0.35f, 0.95f, 0.45f), d + 5).GameObject;
        caption = ShellArt.Text(row, "Label", "", new Vector2(46, 0), 24, d + 5, CaptionColour, TextAlignment.Left);
        caption.Pivot = Pivot.Left;
        return mark;
    }
}
