/*
 * Builds the object tree of the buff stone popup and connects it to a PopupBuffStone component.
 * BuildBuffStonePopup makes the frame and the component first, because the two panel builders
 * store their widgets in its fields and subscribe its click methods. Labels are created empty,
 * apart from the captions of the two mix buttons, which are read from Book during the build.
 * Depths count up from PopupDepth: panel backs at +2, their contents at +3 and the list text at
 * +4.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The buff stone popup's template: the stone and the ad points on top, the orb panel with its scrolling list below.</summary>
public static partial class ScenePlay
{
    /// <summary>
    /// Follows the upgrade popup's size, while the positions below are fixed numbers that do not
    /// adapt if that size changes.
    /// </summary>
    private static Vector2 StoneSize => UpgradeSize;

    private static PopupBuffStone BuildBuffStonePopup(GameObject parent)
    {
        int d = PopupDepth;
        var go = SidePopupFrame(parent, "PopupBuffStone", StoneSize);
        var popup = go.AddComponent<PopupBuffStone>(p => p._transformThis = go);
        popup._labelBuffTitle = ShellArt.Text(go, "LabelBuffTitle", "", new Vector2(0, 308), 32, d + 2, new Rgba(1f, 0.88f, 0.55f));

        BuildAdPointPanel(go, popup, d);
        BuildOrbPanel(go, popup, d);
        return popup;
    }

    /// <summary>
    /// Sets the pivot as well as the alignment, so the given x is the left edge of the text and
    /// stays put when the text changes length.
    /// </summary>
    private static Label LeftText(GameObject parent, string name, Vector2 at, float size, int depth, Rgba? colour = null)
    {
        var label = ShellArt.Text(parent, name, "", at, size, depth, colour, TextAlignment.Left);
        label.Pivot = Pivot.Left;
        return label;
    }

    private static void BuildAdPointPanel(GameObject go, PopupBuffStone popup, int d)
    {
        var panel = Ui.Object(go, "PanelAdPoint", new Vector2(0, 170), d + 2);
        ShellArt.Panel(panel, "Back", Vector2.Zero, new Vector2(760, 230), new Rgba(0.14f, 0.15f, 0.24f, 0.95f), d + 2);
        var stone = ShellArt.Sprite(panel, "SpriteBuffStone", ShellArt.UiAtlas, "decoMorrikStone", new Vector2(-300, 30), new Vector2(120, 120),
            new Rgba(0.6f, 0.4f, 0.8f), d + 3);
        popup._tweenColorBuffStone = stone.GameObject.AddComponent<TweenColorSprite>(t => t._widget = stone);
        popup._labelBuffStone = ShellArt.Text(panel, "LabelBuffStone", "", new Vector2(-300, -55), 20, d + 3, new Rgba(0.85f, 0.75f, 1f));
        var description = ShellArt.Text(panel, "LabelBuffDescription", "", new Vector2(-210, 95), 19, d + 3, new Rgba(0.88f, 0.9f, 0.95f), TextAlignment.Left);
        // Hung from its top left corner, the text grows downwards as it wraps at 560 units. The
        // watch button's top edge is at y 11, so from 95 there are 84 units before the two meet.
        description.Pivot = Pivot.TopLeft;
        description.Width = 560;
        description.Overflow = Overflow.ResizeHeight;
        popup._labelBuffDescription = description;

        popup._labelBuffAdPoint = LeftText(panel, "LabelBuffAdPoint", new Vector2(-210, 5), 22, d + 3, new Rgba(1f, 0.9f, 0.6f));
        popup._labelAdPoint = LeftText(panel, "LabelAdPoint", new Vector2(-40, 5), 26, d + 3);
        popup._labelRemainTime = LeftText(panel, "LabelRemainTime", new Vector2(-210, -45), 19, d + 3, new Rgba(0.75f, 0.8f, 0.9f));
        var watch = ShellArt.Button(panel, "BtnWatchAd", "btnGreen", new Vector2(270, -20), new Vector2(180, 62), "", d + 3, 22);
        watch.Clicked += popup.ClickWatchAd;
        // The tween wraps the button just made, giving the popup one handle on it.
        popup._tweenBtnWatchAd = watch.GameObject.AddComponent<TweenButton>(t => t._button = watch);
        popup._labelBuffBtnWatchAd = Caption(watch.GameObject);
    }

    private static void BuildOrbPanel(GameObject go, PopupBuffStone popup, int d)
    {
        // Centred at -147 and 376 high, the panel spans -335 to 41. The ad point panel above spans
        // 55 to 285, which leaves a gap of 14 units.
        var panel = Ui.Object(go, "PanelOrb", new Vector2(0, -147), d + 2);
        ShellArt.Panel(panel, "Back", Vector2.Zero, new Vector2(760, 376), new Rgba(0.14f, 0.15f, 0.24f, 0.95f), d + 2);
        var orb = ShellArt.Sprite(panel, "AnimatorMorrikOrb", ShellArt.UiAtlas, "MorrikOrbSmall", new Vector2(-345, 155), new Vector2(44, 44),
            new Rgba(0.7f, 0.45f, 1f), d + 3);
        popup._animatorMorrikOrb = orb.GameObject;
        popup._labelMorrikOrbCount = LeftText(panel, "LabelMorrikOrbCount", new Vector2(-312, 157), 24, d + 3);
        popup._labelMorrikOrbChance = LeftText(panel, "LabelMorrikOrbChance", new Vector2(-365, 117), 19, d + 3);

        var mix = ShellArt.Button(panel, "BtnMixOrb", "btnPiece", new Vector2(150, 140), new Vector2(150, 56), Book.Get("PopupBuffMixOrb"), d + 3, 20);
        mix.Clicked += popup.ClickMaxOrb;
        popup._tweenBtnMixOrb = mix.GameObject.AddComponent<TweenButton>(t => t._button = mix);
        var mixAd = ShellArt.Button(panel, "BtnMixOrbAd", "btnBlue", new Vector2(302, 140), new Vector2(140, 56), Book.Get("PopupBuffMixOrbAd"), d + 3, 17);
        // Both mix buttons call the same method without an argument, so the click itself does not
        // tell the popup which one was pressed.
        mixAd.Clicked += popup.ClickMaxOrb;
        popup._tweenBtnMixOrbAd = mixAd.GameObject.AddComponent<TweenButton>(t => t._button = mixAd);

        var scroll = Ui.ScrollView(panel, "ScrollOrbBuff", new Vector2(0, -45), new Vector2(730, 270), ScrollMovement.Vertical, d + 3);
        popup._scrolViewOrbBuff = scroll;
        // Inside a build the view wakes at its end, so its content object is made here for the view to adopt.
        var content = scroll.GameObject.Find("Content") ?? scroll.World.CreateObject("Content", scroll.GameObject);
        // One label holds the whole list. Pinned at its top left and resizing in height, it
        // extends downwards with its text, which gives the view something to scroll; its width of
        // 710 stays 20 below the view's 730.
        var list = Ui.Label(content, "LabelMorrikOrb", "", Vector2.Zero, 18, d + 4);
        list.Pivot = Pivot.TopLeft;
        list.Alignment = TextAlignment.Left;
        list.Overflow = Overflow.ResizeHeight;
        list.Width = 710;
        list.LineSpacing = 1.05f;
        popup._labelMorrikOrb = list;
    }
}
