/*
 * Builds the jewel panel's objects in code and wires their components. Build makes the panel and
 * its socket row at once, but only stores BuildInventory and BuildViewer as templates;
 * OpenInventory and OpenViewer call them when needed. Sockets, inventory cells and the viewer's
 * cell all come from Cell, and both windows stand on Frame. Depths are offsets from a base d, with
 * higher values drawn in front. Captions start empty and are filled later by the components'
 * Localization and Adjust methods.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public partial class PopupHeroJewel
{
    /// <summary>Where the socket row lies in the panel (the inventory and viewer open at their own places to its right).</summary>
    public static readonly Vector2 RowPosition = new(0, -262);
    /// <summary>
    /// Cells of 64 placed 72 apart leave a gap of 8 between neighbours.
    /// </summary>
    private const float CellSize = 64, CellStep = 72;
    /// <summary>
    /// Indexed by socket from 0, so the order must follow the Jewel values 1 to 5: entry k frames
    /// the socket whose own type is k + 1.
    /// </summary>
    private static readonly string[] SocketFrames = { "frameJewelRed", "frameJewelYellow", "frameJewelBlue", "frameJewelGreen", "frameJewelPurple" };

    /// <summary>
    /// The jewel panel of a viewer page: its object under the page with the socket row (captions, five socket
    /// cells, the selection frame and the two potentials) and the templates of the inventory and the viewer.
    /// </summary>
    public static PopupHeroJewel Build(GameObject page, PopupMercViewer viewer, Vector2 at)
    {
        int d = ScenePlay.PopupDepth + 4;
        var go = Ui.Object(page, "PopupHeroJewel", at, d);
        var panel = go.AddComponent<PopupHeroJewel>(p =>
        {
            p._viewer = viewer;
            p._templateJewelInventory = BuildInventory;
            p._templateJewelViewer = BuildViewer;
        });
        // The panel has to exist before the row, since each socket cell is handed a reference to
        // it.
        var rowObject = Ui.Object(go, "PartJewelMerc", RowPosition, d);
        // The sockets lie at x = -150, -78, -6, 66 and 138, which leaves the captions at 240 and
        // the potentials at 320 clear. Cells carry the index k from 0, while the socket numbers
        // used by TypeInSocket run from 1.
        panel._partJewelMerc = rowObject.AddComponent<PartJewelMerc>(row =>
        {
            row._viewer = viewer;
            for (int k = 0; k < 5; k++)
                row._aJewel[k] = Cell(rowObject, "Socket" + k, new Vector2(-150 + k * CellStep, 0), JewelState.Merc, k, panel, d, SocketFrames[k]);
            row._spriteSelection = Selection(rowObject, d);
            row._conDmg = ShellArt.Text(rowObject, "ConDmg", "", new Vector2(240, 14), 17, d + 1, new Rgba(0.85f, 0.85f, 0.9f));
            row._labelPotentialDmg = ShellArt.Text(rowObject, "LabelPotentialDmg", "", new Vector2(320, 14), 18, d + 1, new Rgba(1f, 0.6f, 0.5f));
            row._conClick = ShellArt.Text(rowObject, "ConClick", "", new Vector2(240, -14), 17, d + 1, new Rgba(0.85f, 0.85f, 0.9f));
            row._labelPotentialClick = ShellArt.Text(rowObject, "LabelPotentialClick", "", new Vector2(320, -14), 18, d + 1, new Rgba(0.55f, 0.75f, 1f));
        });
        // The row stays hidden until OpenMercSlot finds a demigod step of 2 or more, and is filled
        // only then.
        rowObject.SetActive(false);
        // The link back is not set here: viewer._jewel must point to this panel before Init runs,
        // because the row reaches its panel through that field.
        return panel;
    }

    /// <summary>One jewel cell: its frame takes the tap, the jewel over its halo, the amount in its corner.</summary>
    private static PartJewel Cell(GameObject parent, string name, Vector2 at, JewelState state, int index, PopupHeroJewel? panel, int d,
        string frame = "frameJewelBlack")
    {
        // The layers stack upwards from here: frame at d + 1, halo at d + 2, jewel at d + 3 and
        // amount at d + 4. Their sizes are 64 for the frame, 72 for the halo, so that it shows
        // around the edge, and 52 for the jewel.
        var button = ShellArt.Button(parent, name, frame, at, new Vector2(CellSize, CellSize), null, d + 1);
        button.ColorTint = false;
        var go = button.GameObject;
        var halo = ShellArt.Sprite(go, "SpriteHalo", ShellArt.UiAtlas, "selector1", Vector2.Zero, new Vector2(CellSize + 8, CellSize + 8), Rgba.White, d + 2);
        var sprite = Ui.Sprite(go, "Sprite", "jewels0", "ruby0", Vector2.Zero, d + 3, new Vector2(CellSize - 12, CellSize - 12));
        var amount = ShellArt.Text(go, "LabelAmount", "", new Vector2(20, -20), 16, d + 4);
        amount.Effect = LabelEffect.Outline;
        var cell = go.AddComponent<PartJewel>(c =>
        {
            c._sprite = sprite;
            c._spriteHalo = halo;
            // Only sockets hand over their frame sprite; inventory and viewer cells leave this
            // null, so code using _spriteType must allow for that.
            c._spriteType = state == JewelState.Merc ? go.GetComponent<Sprite>() : null;
            c._labelAmount = amount;
            c._collider = button.Collider;
            c._state = state;
            c._indexSlot = index;
            // Null for inventory and viewer cells, whose owners set it in their own Init once the
            // viewer page is known.
            c._panel = panel;
        });
        // Subscribed after AddComponent because the handler belongs to the component it returns.
        button.Clicked += cell.OnTap;
        // A new cell shows its bare frame until these three objects are switched on.
        sprite.GameObject.SetActive(false);
        halo.GameObject.SetActive(false);
        amount.GameObject.SetActive(false);
        return cell;
    }

    /// <summary>
    /// The frame must share its parent with the cells it marks, because both AdjustSelection
    /// methods copy a cell's LocalPosition straight onto it.
    /// </summary>
    private static Sprite Selection(GameObject parent, int d)
    {
        // Behind the cells and a little larger, so it rims the selected cell without covering its jewel.
        var frame = ShellArt.Sprite(parent, "SpriteSelection", ShellArt.UiAtlas, "frame0", Vector2.Zero, new Vector2(CellSize + 14, CellSize + 14),
            new Rgba(1f, 0.9f, 0.3f, 0.9f), d);
        frame.GameObject.SetActive(false);
        return frame;
    }

    /// <summary>A framed panel that keeps its touches, with a close button at its top right.</summary>
    private static GameObject Frame(GameObject parent, string name, Vector2 size, int d, Action close)
    {
        var go = Ui.Object(parent, name, Vector2.Zero, d);
        // The border is 8 larger than the back in each direction, so 4 shows on every side. Both
        // lie below d, which keeps d and above free for the content.
        ShellArt.Panel(go, "Frame", Vector2.Zero, size + new Vector2(8, 8), new Rgba(0.45f, 0.4f, 0.6f, 0.95f), d - 2);
        ShellArt.Panel(go, "Back", Vector2.Zero, size, new Rgba(0.08f, 0.09f, 0.15f, 0.98f), d - 1);
        go.AddComponent<BoxCollider>(c => c.Size = size);
        // Placed from the top right corner: a 420 by 400 window puts the centre at (184, 174),
        // leaving a margin of 6 to both edges.
        var button = ShellArt.Button(go, "BtnClose", "btnRed", new Vector2(size.X / 2 - 26, size.Y / 2 - 26), new Vector2(40, 40), "X", d + 3, 22);
        button.Clicked += close;
        return go;
    }

    /// <summary>The jewel inventory's template: five type tabs, 20 cells in rows of five, the selection frame and the drop chance.</summary>
    public static PartJewelInventory BuildInventory(GameObject parent)
    {
        int d = ScenePlay.PopupDepth + 20;
        // Declared before the frame because the close handler captures the variable, not its
        // value. It is null while building and holds the component by the time a press comes.
        PartJewelInventory? inventory = null;
        var go = Frame(parent, "PartJewelInventory", new Vector2(420, 400), d, () => inventory?.ClickClose());
        inventory = go.AddComponent<PartJewelInventory>(p =>
        {
            for (int t = 0; t < 5; t++)
            {
                // A copy for each pass: the loop variable is shared by the handlers, so capturing
                // t itself would make every tab report 5.
                int tab = t;
                var button = ShellArt.Button(go, "Tab" + t, "btnWhite", new Vector2(-172 + t * 76, 162), new Vector2(72, 36), "", d + 2, 15);
                // AdjustTap colours this same sprite to mark the shown tab, so the button's own
                // tinting is off.
                button.ColorTint = false;
                button.Clicked += () => inventory?.ClickTap(tab);
                p._aSpriteTap[t] = button.GameObject.GetComponent<Sprite>()!;
                p._aLabelTap[t] = button.GameObject.Find("Label")!.GetComponent<Label>()!;
            }
            // Integer division gives the row and the remainder the column: cell 7 is column 2, row
            // 1, at (0, 24), and cell 19 ends the grid at (144, -120). Changing CellCount alone
            // would add rows running into the drop chance line at y = -174.
            for (int i = 0; i < PartJewelInventory.CellCount; i++)
                p._aJewel[i] = Cell(go, "Cell" + i, new Vector2(-144 + i % 5 * CellStep, 96 - i / 5 * CellStep), JewelState.Inventory, i, null, d);
            p._spriteSelection = Selection(go, d);
            p._labelDropChance = ShellArt.Text(go, "LabelDropChance", "", new Vector2(0, -174), 16, d + 2, new Rgba(0.85f, 0.88f, 0.95f));
        });
        return inventory;
    }

    /// <summary>The jewel viewer's template: the jewel's cell, its lines and the four buttons.</summary>
    public static PartJewelViewer BuildViewer(GameObject parent)
    {
        int d = ScenePlay.PopupDepth + 20;
        PartJewelViewer? viewer = null;
        var go = Frame(parent, "PartJewelViewer", new Vector2(400, 220), d, () => viewer?.ClickClose());
        viewer = go.AddComponent<PartJewelViewer>(v =>
        {
            // The cell's right edge is at -118, so the name, amount and slot lines start at -105
            // beside it, while the effect lines start at -185 below it.
            v._jewel = Cell(go, "Jewel", new Vector2(-150, 50), JewelState.Viewer, 0, null, d);
            v._labelName = Line(go, "LabelName", new Vector2(-105, 78), 18, d);
            v._labelAmount = Line(go, "LabelAmount", new Vector2(-105, 52), 16, d);
            v._labelSlot = Line(go, "LabelSlot", new Vector2(-105, 30), 16, d);
            v._labelEffect0 = Line(go, "LabelEffect0", new Vector2(-185, -4), 16, d);
            v._labelEffect1 = Line(go, "LabelEffect1", new Vector2(-185, -26), 16, d);
            (v._btnEquip, v._labelBtnEquip) = ViewerButton(go, "BtnEquip", "btnGreen", new Vector2(-140, -74), d, () => viewer?.ClickBtn(0));
            (v._btnUnequip, v._labelBtnUnequip) = ViewerButton(go, "BtnUnequip", "btnRed", new Vector2(-140, -74), d, () => viewer?.ClickBtn(1));
            (v._btnCombine, v._labelBtnCombine) = ViewerButton(go, "BtnCombine", "btnBlue", new Vector2(0, -74), d, () => viewer?.ClickBtn(2));
            (v._btnCombineMultiple, v._labelBtnCombineMultiple) = ViewerButton(go, "BtnCombineMultiple", "btnPurple", new Vector2(140, -74), d,
                () => viewer?.ClickBtn(3));
        });
        return viewer;
    }

    /// <summary>
    /// With the pivot and the alignment both left, the given point is where the text starts, so
    /// lines of different length keep a common left edge.
    /// </summary>
    private static Label Line(GameObject parent, string name, Vector2 at, float size, int d)
    {
        var label = ShellArt.Text(parent, name, "", at, size, d + 2, null, TextAlignment.Left);
        label.Pivot = Pivot.Left;
        return label;
    }

    /// <summary>
    /// Returns the label along with the button so that Localization can write the caption. The
    /// number in each click handler has to match the cases of PartJewelViewer.ClickBtn.
    /// </summary>
    private static (Button, Label) ViewerButton(GameObject parent, string name, string sprite, Vector2 at, int d, Action click)
    {
        var button = ShellArt.Button(parent, name, sprite, at, new Vector2(130, 50), "", d + 2, 18);
        button.Clicked += click;
        return (button, button.GameObject.Find("Label")!.GetComponent<Label>()!);
    }
}
