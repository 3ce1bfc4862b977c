/*
 * Builds the whole inventory screen in code and wires its parts together; no stored layout is
 * read. Build makes the root and its two panels, lets BuildGrid, BuildShelf and BuildItemInfo fill
 * them, then hands the finished parts to the frame component and to the item manager, through
 * which the parts reach one another later. Clicks are bound here too: the page arrows go to the
 * grid, and the other buttons go straight to methods of the item manager. Captions are mostly left
 * empty, and several of their labels are passed to the texts object. Nothing here fills in items
 * or counts, so InitSlots and RefreshBoxes must run before the grid and the shelf show real
 * content.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The inventory's template: a screen-wide touch area, the inventory on the right half (drop label,
/// sell-all button, 14 cells in two rows between the page arrows, the altar label and the box
/// shelf) and the item panel above it, between the HUD and the side popups so that the hero popup
/// on the left stays usable beside them. Both start hidden.
/// </summary>
public partial class ContainerInventoryBase
{
    /// <summary>
    /// Every depth in the inventory is an offset from this one. The highest set here is the won
    /// item at 219 (200 + 10 + 3 + 6), so a layer meant to lie wholly above or below must stay
    /// clear of 200 to 219.
    /// </summary>
    public const int Depth = 200;
    /// <summary>
    /// Both panels can share a depth because their backs are stacked, not overlapped: with the
    /// sizes below, the inventory covers y -385 to 55 and the item panel 60 to 340. Moving or
    /// enlarging either one breaks that.
    /// </summary>
    private const int InventoryDepth = Depth + 10, InfoDepth = Depth + 10;
    private static readonly Vector2 InventoryAt = new(410, -165), InventorySize = new(740, 440);
    private static readonly Vector2 InfoAt = new(410, 200), InfoSize = new(740, 280);
    /// <summary>
    /// The step is the distance between cell centres, so neighbours stand 10 apart.
    /// </summary>
    private const float CellSize = 80, CellStep = 90;

    /// <summary>
    /// Needs the data holder and its two stores to exist already, since BuildGrid reads them. On
    /// return the item manager's references are set, both panels are hidden and the touch area is
    /// off, so whoever opens the inventory has to switch these on.
    /// </summary>
    public static ContainerInventoryBase Build(GameObject root, ManagerItems items, ManagerPlay play, ManagerAltar altar, TextsPlay texts)
    {
        var go = Ui.Object(root, "ContainerInventoryBase", Vector2.Zero, Depth);
        var collider = go.AddComponent<BoxCollider>(c => c.Size = new Vector2(2000, 1800));
        collider.Enabled = false;
        // Panels sit 10 above the root's touch area, so that their own colliders can take a tap
        // before it does.
        var inventory = Ui.Object(go, "Inventory", InventoryAt, InventoryDepth);
        var info = Ui.Object(go, "ItemInfo", InfoAt, InfoDepth);
        var grid = BuildGrid(inventory, items, altar);
        var shelf = BuildShelf(inventory, items);
        var panel = BuildItemInfo(info, items, texts);
        var frame = go.AddComponent<ContainerInventoryBase>(b =>
        {
            b._managerItem = items;
            b._managerPlay = play;
            b._goInventory = inventory;
            b._goItemInfo = info;
            b._containerInventory = grid;
            b._containerItemInfo = panel;
            b._containerEquipBoxes = shelf;
            b._boxCollider = collider;
            // With the left pivot, x -350 is where the text begins, 20 inside the panel's edge at
            // -370, and longer text grows to the right towards the sell-all button, which starts
            // at x 187.
            b._labelDropChance = ShellArt.Text(inventory, "LabelDropChance", "", new Vector2(-350, 188), 20, InventoryDepth + 2,
                new Rgba(0.85f, 0.9f, 1f), TextAlignment.Left);
            b._labelDropChance.Pivot = Pivot.Left;
        });
        // The grid exists before the frame that holds it, so this link can only be made
        // afterwards. A page move uses it to close the item panel and refresh the shelf, so it
        // must be set before the first arrow click.
        grid._inventoryBase = frame;
        var sellAll = ShellArt.Button(inventory, "BtnSellAll", "btnYellow", new Vector2(272, 188), new Vector2(170, 48), "", InventoryDepth + 2, 22);
        sellAll.Clicked += items.SellAllItem;
        // The button is made with an empty caption; its child label goes to the texts object to be
        // filled. A missing child would leave null here, not throw.
        texts._labelInventory_BtnSellAll = sellAll.GameObject.Find("Label")?.GetComponent<Label>();
        frame._goBtnSellAll = sellAll.GameObject;
        // The parts find each other through the item manager: RefreshBoxes, for one, reads the
        // grid's state by way of _containerInventory to learn whether an altar page is showing,
        // and fails if that is unset.
        items._containerInventoryBase = frame;
        items._containerInventory = grid;
        items._containerItemInfo = panel;
        items._containerEquipBoxes = shelf;
        inventory.SetActive(false);
        info.SetActive(false);
        return frame;
    }

    /// <summary>
    /// A framed panel that keeps its touches (they must not reach the touch area that closes it),
    /// with the fade of its whole group.
    /// </summary>
    private static TweenAlphaSprite FramedPanel(GameObject go, Vector2 size, int d)
    {
        // The frame is 12 larger than the back in both directions, which leaves a rim of 6 on each
        // side.
        ShellArt.Panel(go, "Frame", Vector2.Zero, size + new Vector2(12, 12), new Rgba(0.55f, 0.45f, 0.25f, 0.95f), d);
        ShellArt.Panel(go, "Back", Vector2.Zero, size, new Rgba(0.08f, 0.09f, 0.15f, 0.97f), d + 1);
        go.AddComponent<BoxCollider>(c => c.Size = size);
        var group = go.AddComponent<Panel>();
        // The tween is pointed at the Panel component and not at a single sprite, so one alpha
        // value fades everything in the group.
        return go.AddComponent<TweenAlphaSprite>(t => { t._isWidget = false; t._panel = group; });
    }

    private static ContainerInventory BuildGrid(GameObject inventory, ManagerItems items, ManagerAltar altar)
    {
        int d = InventoryDepth;
        var fade = FramedPanel(inventory, InventorySize, d);
        // Drawn one depth below the cells and 14 larger, so only a rim of 7 shows around the
        // chosen cell. It must remain a sibling of the cells, because AdjustSelection copies a
        // cell's local position onto it.
        var selection = ShellArt.Sprite(inventory, "Selection", ShellArt.UiAtlas, "itemBack", Vector2.Zero, new Vector2(CellSize + 14, CellSize + 14),
            new Rgba(1f, 0.85f, 0.3f), d + 2);
        selection.Color = new Rgba(1f, 0.85f, 0.3f);
        var grid = inventory.AddComponent<ContainerInventory>(g =>
        {
            g._managerItems = items;
            g._managerAltar = altar;
            g._tweenAlpha = fade;
            // One object serves both fields: the first is used to show or hide the frame, the
            // second to move it.
            g._goSelection = g._transformSelection = selection.GameObject;
            // The stores come from the data holder, which the start scene made before any play scene.
            g._dataItem = Bank._ins!._item!;
            g._dataPlay = Bank._ins!._play!;
            for (int cell = 0; cell < ContainerInventory.CellCount; cell++)
            {
                // Seven columns and two rows, filled left to right: cell 9 is column 2 of row 1,
                // so it lands at x -270 + 180 = -90 and y 100 - 90 = 10. An altar page uses just
                // the first 10 cells, a full row and three more.
                var at = new Vector2(-270 + cell % 7 * CellStep, 100 - cell / 7 * CellStep);
                var view = ContainerItem.Build(inventory, "Slot" + cell, at, CellSize, Enums.ItemState.Inventory, cell, d + 3);
                g._arrayContainerItems[cell] = view;
                g._arrayGoSlots[cell] = g._arrayTransformSlots[cell] = view.GameObject;
                // The picture is switched apart from its slot, so a bought but empty cell stays
                // visible without an item.
                g._arrayGoItems[cell] = view._sprite!.GameObject;
                g._arrayBoxColliders[cell] = view._collider;
            }
            g._spriteBtnInventoryLeft = Arrow(inventory, "BtnLeft", -342, d);
            g._spriteBtnInventoryRight = Arrow(inventory, "BtnRight", 342, d);
            // Shares its place with the box shelf, whose boxes reach from y -165 to -75. They
            // don't collide because the label shows only on altar pages, where RefreshBoxes hides
            // the boxes.
            g._labelAltarFactor = ShellArt.Text(inventory, "LabelAltarFactor", "", new Vector2(0, -100), 24, d + 2, new Rgba(1f, 0.85f, 0.55f));
        });
        selection.GameObject.SetActive(false);
        grid._spriteBtnInventoryLeft!.Clicked += grid.ClickLeft;
        grid._spriteBtnInventoryRight!.Clicked += grid.ClickRight;
        return grid;
    }

    /// <summary>A page arrow; the left one is the right arrow mirrored.</summary>
    private static Button Arrow(GameObject inventory, string name, float x, int d)
    {
        var arrow = ShellArt.Button(inventory, name, "sliderArrowRight", new Vector2(x, 55), new Vector2(52, 26), null, d + 3);
        // The touch area is much taller than the 26 high picture. Its inner edge, 342 - 28 = 314,
        // stays just clear of the outermost cell, which ends at 270 + 40 = 310; a wider one would
        // cover the cells.
        arrow.Collider.Size = new Vector2(56, 120);
        // Mirroring by scale lets RefreshArrowBtns give both arrows the same sprite names and
        // still have them point opposite ways.
        if (x < 0) arrow.GameObject.LocalScale = new Vector3(-1, 1, 1);
        return arrow;
    }

    private static ContainerEquipBoxes BuildShelf(GameObject inventory, ManagerItems items)
    {
        int d = InventoryDepth + 3;
        var shelf = Ui.Object(inventory, "ContainerEquipBoxes", new Vector2(0, -120), d);
        // An empty holder: OpenBox attaches the glow to it on the first opening and moves it to
        // the box being opened. Its depth lies above all box parts, and the won item's depth above
        // that.
        var effect = Ui.Object(shelf, "Effect", Vector2.Zero, d + 4);
        effect.SetActive(false);
        // The atlas and sprite named here are only a start value; DisplayEarnItem sets the won
        // item's picture. Being a child of the shelf, like the boxes, lets it take over a box's
        // local position directly.
        var picture = Ui.Sprite(shelf, "SpriteItem", "equips0", "000", Vector2.Zero, d + 6, new Vector2(64, 64));
        var alpha = picture.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = picture);
        picture.GameObject.SetActive(false);
        var boxes = shelf.AddComponent<ContainerEquipBoxes>(b =>
        {
            b._managerItem = items;
            b._goEffect = effect;
            b._goItem = picture.GameObject;
            b._spriteItem = picture;
            b._tweenAlphaItem = alpha;
        });
        for (int i = 0; i < ContainerEquipBoxes.KindCount; i++)
        {
            // Position i must follow BoxKinds, since ShelfIndex turns a kind back into this index
            // when a box opens. Kind 9 comes first at x -275, kind 0 next at -165, and the last
            // one, kind 4, stands at 275.
            int kind = ManagerItems.BoxKinds[i];
            string number = kind.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var box = ShellArt.Button(shelf, "Box" + number, "btnBlack", new Vector2(-275 + i * 110, 0), new Vector2(90, 90), null, d);
            var art = ShellArt.Sprite(box.GameObject, "SpriteBox", ShellArt.UiAtlas, "box" + number, new Vector2(0, 6), new Vector2(64, 64),
                new Rgba(0.6f, 0.45f, 0.25f), d + 1);
            box.Target = art;
            box.Clicked += OpenerOf(items, kind);
            boxes._goBoxes[i] = box.GameObject;
            var label = ShellArt.Text(box.GameObject, "LabelBox", "", new Vector2(0, -58), 15, d + 3, new Rgba(0.95f, 0.92f, 0.8f));
            // Slightly narrower than the 110 between boxes, so that a long name with its count
            // shrinks instead of running into its neighbour.
            label.Size = new Vector2(108, 22);
            label.Overflow = Overflow.ShrinkContent;
            boxes._labelBoxes[i] = label;
            // Leaves both lid entries null for this kind; the code that opens and closes lids
            // skips null entries.
            if (kind == 9) continue;
            // The two lids are separate blocks, 16 apart in height, and opening a box swaps which
            // one is active. RefreshBoxes closes the lid again.
            boxes._goBoxTopClosed[i] = ShellArt.Block(box.GameObject, "BoxTopClosed", new Vector2(0, 34), new Vector2(70, 10), new Rgba(0.45f, 0.3f, 0.15f), d + 2).GameObject;
            var open = ShellArt.Block(box.GameObject, "BoxTopOpen", new Vector2(0, 50), new Vector2(70, 10), new Rgba(0.45f, 0.3f, 0.15f), d + 2).GameObject;
            open.SetActive(false);
            boxes._goBoxTopOpen[i] = open;
        }
        return boxes;
    }

    /// <summary>
    /// Kind 9 is served by the default arm, and so is any kind without an arm of its own: a kind
    /// added to BoxKinds needs one here, or its button would open box 9.
    /// </summary>
    private static Action OpenerOf(ManagerItems items, int kind) => kind switch
    {
        0 => items.OpenItemBox0, 1 => items.OpenItemBox1, 2 => items.OpenItemBox2,
        3 => items.OpenItemBox3, 4 => items.OpenItemBox4, _ => items.OpenItemBox9,
    };

    private static ContainerItemInfo BuildItemInfo(GameObject info, ManagerItems items, TextsPlay texts)
    {
        int d = InfoDepth;
        var fade = FramedPanel(info, InfoSize, d);
        Label Line(string name, float y, float size, Rgba? colour = null)
        {
            var label = ShellArt.Text(info, name, "", new Vector2(0, y), size, d + 2, colour);
            // The height follows the font size, so a line of size 26 gets 39. Text too long for
            // the 700 width shrinks and stays within the 740 wide panel.
            label.Size = new Vector2(700, size * 1.5f);
            label.Overflow = Overflow.ShrinkContent;
            return label;
        }
        (GameObject Row, Label Label, Sprite Icon) Option(int i)
        {
            // Rows lie at y 8, -24 and -56. The last ends at -70, just above the buttons, whose
            // top is at -77, so a fourth row would not fit. The caller drops the row object of
            // option 0, so the panel can hide only rows 1 and 2 as a whole.
            var row = Ui.Object(info, "Option" + i, new Vector2(0, 8 - i * 32), d + 2);
            var icon = ShellArt.Sprite(row, "SpriteOption", ShellArt.UiAtlas, "nothing", new Vector2(-330, 0), new Vector2(26, 26), new Rgba(0.5f, 0.5f, 0.6f), d + 2);
            var label = ShellArt.Text(row, "LabelOption", "", new Vector2(-305, 0), 18, d + 2, alignment: TextAlignment.Left);
            label.Pivot = Pivot.Left;
            label.Size = new Vector2(640, 28);
            label.Overflow = Overflow.ShrinkContent;
            return (row, label, icon);
        }
        var panel = info.AddComponent<ContainerItemInfo>(p =>
        {
            p._managerItems = items;
            p._tweenAlpha = fade;
            p._labelName = Line("LabelName", 110, 26);
            p._labelRank = ShellArt.Text(info, "LabelRank", "", new Vector2(320, 110), 30, d + 3);
            p._labelMain = Line("LabelMain", 74, 20);
            p._labelSpecialized = Line("LabelSpecialized", 44, 18);
            (_, p._labelOption0, p._spriteOption0) = Option(0);
            (p._goOption1, p._labelOption1, p._spriteOption1) = Option(1);
            (p._goOption2, p._labelOption2, p._spriteOption2) = Option(2);
            // The four buttons stand 170 apart and are 156 wide, which leaves gaps of 14.
            var equip = ShellArt.Button(info, "BtnEquip", "btnGreen", new Vector2(-255, -104), new Vector2(156, 54), "", d + 3, 24);
            equip.Clicked += items.ItemUse;
            texts._labelItemInfo_BtnEquip = equip.GameObject.Find("Label")?.GetComponent<Label>();
            p._goBtnOn = equip.GameObject;
            p._tweenBtnYes = equip.GameObject.AddComponent<TweenButton>(t => t._button = equip);
            var second = ShellArt.Button(info, "BtnNo", "btnRed", new Vector2(-85, -104), new Vector2(156, 54), "", d + 3, 24);
            second.Clicked += items.ItemDelete;
            p._goBtnOff = second.GameObject;
            p._tweenBtnNo = second.GameObject.AddComponent<TweenButton>(t => t._button = second);
            // This caption goes to the panel itself and not to the texts object, unlike those of
            // the other three buttons. The child label is required here: without it the build
            // throws.
            p._labelBtnNo = second.GameObject.Find("Label")!.GetComponent<Label>()!;
            var forge = ShellArt.Button(info, "BtnForge", "btnPurple", new Vector2(85, -104), new Vector2(156, 54), "", d + 3, 24);
            forge.Clicked += items.ClickForge;
            texts._labelItemInfo_BtnImbue = forge.GameObject.Find("Label")?.GetComponent<Label>();
            p._goBtnForge = forge.GameObject;
            var altar = ShellArt.Button(info, "BtnAltar", "btnBlue", new Vector2(255, -104), new Vector2(156, 54), "", d + 3, 24);
            altar.Clicked += items.ClickAltar;
            texts._labelItemInfo_BtnAltar = altar.GameObject.Find("Label")?.GetComponent<Label>();
            p._goBtnAltar = altar.GameObject;
        });
        return panel;
    }
}
