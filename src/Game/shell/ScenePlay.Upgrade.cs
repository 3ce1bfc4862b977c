/*
 * Builds the upgrade popup and the framed panel that it shares with the temple popup.
 * BuildUpgradePopup creates the component, applies its scene values, then lets the button, tab and
 * row builders store their widgets in PopupUpgrade's parallel arrays. One index means the same row
 * in all the row arrays, and input returns to the popup with that index. Texts start empty here,
 * so the popup has to fill them in.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The upgrade popup's template: the currency buttons and the page tabs on top, seven entry rows under them
/// (icon, name, level, effect text and a buy button that a hold turns into a leap), with the catalogues of
/// every currency from the scene values.
/// </summary>
public static partial class ScenePlay
{
    private static readonly Vector2 UpgradeSize = new(780, 690);
    private static readonly Rgba RowBack = new(0.16f, 0.17f, 0.26f, 0.95f);

    private static PopupUpgrade BuildUpgradePopup(GameObject parent)
    {
        int d = PopupDepth;
        var go = SidePopupFrame(parent, "PopupUpgrade", UpgradeSize);
        var popup = go.AddComponent<PopupUpgrade>(p => p._transformThis = go);
        // The scene values go in before the widgets, so the array elements written by the loops
        // below are not overwritten by them.
        SceneValues.Apply(popup, "PopupUpgrade");
        SceneValues.Apply(popup, "Flags", "PopupUpgrade");
        for (int t = 0; t < PopupUpgrade.TypeCount; t++)
        {
            // A for loop has one variable for all its rounds, so a handler capturing t would see
            // its final value, TypeCount, on every button. The copy gives each handler its own
            // number.
            int type = t;
            var button = ShellArt.Button(go, "BtnType" + t, "btnBlack", new Vector2(-320 + t * 135, 308), new Vector2(128, 46), "", d + 3, 20);
            button.Clicked += () => popup.ClickTapType(type);
            popup._arrayTapTypeSprite[t] = Required<Sprite>(go.World, button.GameObject);
            popup._arrayTapTypeLabel[t] = Caption(button.GameObject);
        }
        // The builders take i as a parameter, so their handlers capture a separate value per call
        // and need no copy.
        for (int i = 0; i < PopupUpgrade.TabCount; i++) BuildUpgradeTab(go, popup, i, d);
        for (int i = 0; i < PopupUpgrade.SlotCount; i++) BuildUpgradeRow(go, popup, i, d);
        return popup;
    }

    /// <summary>A side popup's framed panel that keeps its touches (off the screen collider behind it), with a close button at its top right.</summary>
    internal static GameObject SidePopupFrame(GameObject parent, string name, Vector2 size)
    {
        int d = PopupDepth;
        var go = Ui.Object(parent, name, Vector2.Zero, d);
        // The frame is 12 larger than the back panel in both directions and lies one depth behind
        // it, so a border of 6 shows on each side.
        ShellArt.Panel(go, "Frame", Vector2.Zero, size + new Vector2(12, 12), new Rgba(0.55f, 0.45f, 0.25f, 0.95f), d);
        ShellArt.Panel(go, "Back", Vector2.Zero, size, new Rgba(0.08f, 0.09f, 0.15f, 0.98f), d + 1);
        go.AddComponent<BoxCollider>(c => c.Size = size);
        // Placed from the top right corner, so it fits any size: for 780 by 690 the centre is
        // (356, 308), and the button ends 8 from the right edge and 11 from the top.
        var close = ShellArt.Button(go, "BtnClose", "btnRed", new Vector2(size.X / 2 - 34, size.Y / 2 - 37), new Vector2(52, 52), "X", d + 3, 28);
        // Core is looked up at the click, not while building, so the frame can be made before Core
        // is ready; a click without it does nothing.
        close.Clicked += () => Core._ins?._popups?.ClosePopup(true);
        return go;
    }

    private static void BuildUpgradeTab(GameObject go, PopupUpgrade popup, int i, int d)
    {
        var tab = ShellArt.Button(go, "Tab" + i, "btnBlack", new Vector2(-330 + i * 110, 248), new Vector2(104, 58), null, d + 3);
        // The handler captures this call's own i, which is also the tab's index in the popup's
        // arrays.
        tab.Clicked += () => popup.ClickTap(i);
        popup._arrayTapSprite[i] = ShellArt.Sprite(tab.GameObject, "Icon", "", "", new Vector2(-34, 0), new Vector2(28, 28), new Rgba(0.5f, 0.5f, 0.6f), d + 4);
        var label = ShellArt.Text(tab.GameObject, "Label", "", new Vector2(12, 0), 17, d + 5);
        label.LineSpacing = 0.9f;
        popup._arrayLabelTap[i] = label;
    }

    private static void BuildUpgradeRow(GameObject go, PopupUpgrade popup, int i, int d)
    {
        // Rows are 76 apart and 70 high, leaving gaps of 6. Row 0 is centred at 176 and row 6 at
        // -280, where its lower edge of -315 is still inside the popup's -345.
        var row = Ui.Object(go, "Slot" + i, new Vector2(0, 176 - i * 76), d + 2);
        popup._arrayContainerUpgrade[i] = row.AddComponent<Panel>();
        ShellArt.Panel(row, "Back", Vector2.Zero, new Vector2(762, 70), RowBack, d + 2);
        popup._arraySprite[i] = Ui.Sprite(row, "Icon", "", "", new Vector2(-344, 0), d + 3, new Vector2(58, 58));

        var name = ShellArt.Text(row, "LabelName", "", new Vector2(-305, 20), 21, d + 3, new Rgba(1f, 0.9f, 0.6f), TextAlignment.Left);
        name.Pivot = Pivot.Left;
        popup._arrayLabelName[i] = name;
        var level = ShellArt.Text(row, "LabelLevel", "", new Vector2(205, 20), 18, d + 3, new Rgba(0.8f, 0.85f, 1f), TextAlignment.Right);
        // The right pivot makes the level grow leftwards from 205, which keeps it 12 away from the
        // buy button's left edge at 217.
        level.Pivot = Pivot.Right;
        popup._arrayLabelLevel[i] = level;
        var description = ShellArt.Text(row, "LabelDescription", "", new Vector2(-305, 8), 16, d + 3, new Rgba(0.85f, 0.87f, 0.92f), TextAlignment.Left);
        description.Pivot = Pivot.TopLeft;
        // From -305 a width of 510 ends at 205, in line with the level. The height of 42 runs from
        // 8 down to -34, just inside the row's lower edge at -35, and longer text shrinks to fit.
        description.Width = 510;
        description.Height = 42;
        description.Overflow = Overflow.ShrinkContent;
        description.LineSpacing = 0.95f;
        popup._arrayLabelDescription[i] = description;

        BuildUpgradeButton(row, popup, i, d);
        var max = ShellArt.Text(row, "LabelMaxLevel", "", new Vector2(292, 0), 22, d + 4);
        // This label and the stage label share the button's place, so both start hidden, but in
        // different ways: this one by its alpha, the other by its inactive object. Code that shows
        // them must undo the matching one.
        max.Alpha = 0;
        popup._arrayLabelMaxLevel[i] = max;
        var stage = ShellArt.Text(row, "LabelRequireStage", "", new Vector2(292, 0), 18, d + 4, new Rgba(1f, 0.55f, 0.5f));
        stage.GameObject.SetActive(false);
        popup._arrayLabelRequireStage[i] = stage;
    }

    /// <summary>The buy button: its caption over the price with the currency's icon; press and release buy.</summary>
    private static void BuildUpgradeButton(GameObject row, PopupUpgrade popup, int i, int d)
    {
        // The button, its texts and the icon share this holder, so its panel and tween act on them
        // as one unit.
        var holder = Ui.Object(row, "ContainerBtn", new Vector2(292, 0), d + 3);
        popup._arrayContainerBtn[i] = holder.AddComponent<Panel>();
        var button = ShellArt.Button(holder, "BtnUpgrade", "btnYellow", Vector2.Zero, new Vector2(150, 60), null, d + 3);
        // Press and release arrive through one event. Only the press names the row; PressEnd takes
        // no index, so both must reach the same popup in that order.
        button.Pressed += down =>
        {
            if (down) popup.PressStart(i);
            else popup.PressEnd();
        };
        popup._arraySpriteBtn[i] = button;
        popup._arrayTweenBtn[i] = holder.AddComponent<TweenButton>(t => t._button = button);
        popup._labelBtnUpgrade[i] = ShellArt.Text(holder, "LabelBtnUpgrade", "", new Vector2(0, 14), 16, d + 5);
        popup._arraySpriteBtnDeco[i] = ShellArt.Sprite(holder, "Deco", ShellArt.UiAtlas, "decoGold", new Vector2(-54, -11), new Vector2(22, 22),
            new Rgba(1f, 0.8f, 0.2f), d + 5);
        popup._arrayLabelPrice[i] = ShellArt.Text(holder, "LabelPrice", "", new Vector2(10, -11), 19, d + 5);
    }
}
