/*
 * Creates the stash popup's object tree and fills the fields that the rest of PopupHeroStash works
 * on. Build makes the frame and the popup component first, since cells and buttons need the
 * component for their back reference and click handlers, then adds the cells, the selection frame,
 * the drag glow and the controls. Cells start with empty texts and a neutral icon; their real
 * content and the visibility of the action buttons come from the refreshes that Open runs.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The stash popup's template: its frame, 12 cells in four rows of three, the page arrows and the three actions.</summary>
public partial class PopupHeroStash
{
    /// <summary>
    /// A cell is 10 smaller than the grid step of 234 by 160 in both directions, which leaves the
    /// gaps between cells.
    /// </summary>
    private static readonly Vector2 PopupSize = new(720, 820), CellSize = new(224, 150);

    public static PopupHeroStash Build(GameObject parent)
    {
        int d = ScenePlay.PopupDepth;
        var go = ScenePlay.SidePopupFrame(parent, "PopupHeroStash", PopupSize);
        var popup = go.AddComponent<PopupHeroStash>();
        SceneValues.Apply(popup, "PopupHeroStash");
        ShellArt.Text(go, "LabelTitle", Book.Get("PopHeroShelter"), new Vector2(0, 372), 30, d + 2, new Rgba(1f, 0.88f, 0.55f));
        for (int c = 0; c < Cells; c++) popup._aShelters[c] = BuildCell(go, popup, c, d);
        // It is 10 larger than a cell each way and one depth below the cell backs, which leaves a
        // rim of 5 round the selected cell.
        var selection = ShellArt.Panel(go, "Selection", Vector2.Zero, CellSize + new Vector2(10, 10), new Rgba(1f, 0.85f, 0.3f, 0.9f), d + 2);
        popup._goSelection = selection.GameObject;
        popup._goSelection.SetActive(false);
        var glow = ShellArt.Panel(go, "EffectDrag", Vector2.Zero, CellSize, new Rgba(1f, 0.95f, 0.6f), d + 6);
        // The glow is hidden by its alpha alone and stays active, because PlayEffectDrag just
        // moves it and starts the tween, and StopEffectDrag sets the alpha back to 0.
        glow.Alpha = 0;
        popup._goEffectDrag = glow.GameObject;
        popup._tweenAlphaEffectDrag = glow.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = glow);
        BuildControls(go, popup, d);
        return popup;
    }

    /// <summary>
    /// Fills the rows from left to right and top to bottom: cell 5 has column 5 % 3 = 2 and row 5 /
    /// 3 = 1, so it lies at (234, 102), and the last cell, 11, at (234, -218).
    /// </summary>
    private static Vector2 CellPosition(int c) => new(-234 + c % 3 * 234, 262 - c / 3 * 160);

    private static PartShelter BuildCell(GameObject go, PopupHeroStash popup, int c, int d)
    {
        var at = CellPosition(c);
        var cell = Ui.Object(go, "Shelter" + c, at, d + 3);
        ShellArt.Panel(cell, "Back", Vector2.Zero, CellSize, new Rgba(0.15f, 0.16f, 0.26f, 0.96f), d + 3);
        cell.AddComponent<BoxCollider>(b => b.Size = CellSize);
        // The part needs both values before it can be drawn or clicked, as it finds its place
        // through the popup and its own number.
        var part = cell.AddComponent<PartShelter>(p => { p._popupShelter = popup; p._index = c; });
        part._spriteType = ShellArt.Sprite(cell, "SpriteType", ShellArt.UiAtlas, "radioBack", new Vector2(-84, 42), new Vector2(44, 44), Rgba.White, d + 4);
        var name = ShellArt.Text(cell, "LabelName", "", new Vector2(24, 42), 17, d + 4);
        name.Size = new Vector2(160, 50);
        name.Overflow = Overflow.ShrinkContent;
        part._labelName = name;
        var things = Ui.Object(cell, "Things", new Vector2(0, -30), d + 4);
        part._worn = WornCells.Build(things, 14, 13, d + 5);
        part._goThings = things;
        // Price and button share this parent. Hiding it removes both, while hiding the button
        // alone leaves the text of an open condition readable.
        var purchase = Ui.Object(cell, "Purchase", Vector2.Zero, d + 4);
        var price = ShellArt.Text(purchase, "LabelPrice", "", new Vector2(0, -8), 16, d + 5);
        price.Size = new Vector2(210, 50);
        price.Overflow = Overflow.ShrinkContent;
        part._labelPrice = price;
        var buy = ShellArt.Button(purchase, "BtnPurchase", "btnYellow", new Vector2(0, -52), new Vector2(130, 40), Book.Get("wordPurchase"), d + 6, 18);
        // Wired once, though the cell serves a different place on each page; the popup works out
        // the place at the click.
        buy.Clicked += part.ClickBtn;
        part._btnPurchase = buy;
        part._goBtnPurchase = buy.GameObject;
        part._goPurchase = purchase;
        // Keeps the cell's centre for UpgradeSlot, which plays the purchase effect there.
        popup._aPosEffect[c] = new Vector3(at, 0);
        return part;
    }

    private static void BuildControls(GameObject go, PopupHeroStash popup, int d)
    {
        var up = ShellArt.Button(go, "BtnArrowUp", "btnBlue", new Vector2(-300, -345), new Vector2(64, 56), "<", d + 3, 30);
        // True goes one page back, and from the first page to the last.
        up.Clicked += () => popup.ClickArrow(true);
        popup._labelPage = ShellArt.Text(go, "LabelPage", "1", new Vector2(-240, -345), 26, d + 3);
        var down = ShellArt.Button(go, "BtnArrowDown", "btnBlue", new Vector2(-180, -345), new Vector2(64, 56), ">", d + 3, 30);
        down.Clicked += () => popup.ClickArrow(false);
        var toSlot = ShellArt.Button(go, "BtnToSlot", "btnGreen", new Vector2(-20, -345), new Vector2(140, 56), Book.Get("PopShelterToSlot"), d + 3, 18);
        toSlot.Clicked += popup.ClickToSlot;
        // The objects of the three actions are kept, not the buttons, because RefreshController
        // switches them on and off with the selection.
        popup._goBtnToSlot = toSlot.GameObject;
        var toSupporter = ShellArt.Button(go, "BtnToSupporter", "btnPurple", new Vector2(130, -345), new Vector2(140, 56), Book.Get("PopShelterToSupporter"), d + 3, 18);
        toSupporter.Clicked += popup.ClickToSupporter;
        popup._goBtnToSupporter = toSupporter.GameObject;
        var dismiss = ShellArt.Button(go, "BtnDismiss", "btnRed", new Vector2(280, -345), new Vector2(120, 56), Book.Get("PlayUiDismiss"), d + 3, 18);
        dismiss.Clicked += popup.ClickDismiss;
        popup._goBtnDismiss = dismiss.GameObject;
    }
}
