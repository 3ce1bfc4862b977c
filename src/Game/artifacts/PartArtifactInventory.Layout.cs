/*
 * Builds the artifact grid's object tree in code and wires it into its component. Build makes the
 * panels, dust bar, buttons and cells first and adds the component last, handing it the finished
 * pieces in one callback. The click handlers are attached before that component exists, so they
 * share a captured local that is filled at the end. Most labels start empty and get their text
 * from Localization and the Adjust methods, which must run before the grid reads properly.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public partial class PartArtifactInventory
{
    public static readonly Vector2 Size = new(600, 440);
    public const int Columns = 9;
    /// <summary>
    /// CellStep runs from centre to centre, leaving a gap of 6 between cells. Nine columns take 8 *
    /// 60 + 54 = 534 of the panel's 600 units, so a larger step or another column needs a wider
    /// Size.
    /// </summary>
    private const float CellSize = 54, CellStep = 60;

    /// <summary>
    /// The grid's template: a framed panel tinted per place, the title and close button, the dust bar,
    /// the three place buttons, 45 cells in rows of nine, the selection frame, the line under the grid
    /// and the break-up-all button.
    /// </summary>
    public static PartArtifactInventory Build(GameObject parent, PopupHeroArtifact page)
    {
        int d = ScenePlay.PopupDepth + 20;
        // The click lambdas capture this variable, not its present null. Once it is assigned
        // below, they reach the component; a click before that does nothing because of the ?.
        // operator.
        PartArtifactInventory? inventory = null;
        var go = Ui.Object(parent, "PartArtifactInventory", Vector2.Zero, d);
        var back = ShellArt.Panel(go, "Frame", Vector2.Zero, Size + new Vector2(8, 8), new Rgba(0.7f, 0.7f, 0.7f, 1f), d - 2);
        ShellArt.Panel(go, "Back", Vector2.Zero, Size, new Rgba(0.08f, 0.09f, 0.15f, 0.97f), d - 1);
        go.AddComponent<BoxCollider>(c => c.Size = Size);
        // Positions are measured from the panel's centre, so the top edge is 440 / 2 = 220. From
        // it follow the dust row at 156, the first grid row at 106 and the foot row at -194.
        float top = Size.Y / 2;
        var close = ShellArt.Button(go, "BtnClose", "btnRed", new Vector2(Size.X / 2 - 24, top - 24), new Vector2(38, 38), "X", d + 3, 20);
        close.Clicked += () => inventory?.ClickClose();
        var title = ShellArt.Text(go, "LabelTitle", "", new Vector2(-285, top - 24), 18, d + 2, null, TextAlignment.Left);
        // With the left pivot, x = -285 is where the text starts, 15 units inside the panel's left
        // edge at -300.
        title.Pivot = Pivot.Left;

        float rowDust = top - 64;
        var dustIcon = ShellArt.Sprite(go, "SpriteDust", ShellArt.UiAtlas, "iconDustRed", new Vector2(-272, rowDust), new Vector2(30, 30),
            new Rgba(0.9f, 0.3f, 0.3f), d + 1);
        var bar = ShellArt.Bar(go, "PBarDust", new Vector2(-140, rowDust), new Vector2(220, 18), "pBarLargeRed", new Rgba(0.85f, 0.25f, 0.25f),
            new Rgba(0.15f, 0.15f, 0.2f), d + 1);
        var dustLabel = ShellArt.Text(go, "LabelDust", "", new Vector2(-140, rowDust), 15, d + 3);
        dustLabel.Effect = LabelEffect.Outline;
        var (arrowUp, labelInventory) = PlaceButton(go, "BtnArrowUp", "btnGreen", new Vector2(60, rowDust), d, () => inventory?.ClickArrowUp());
        var (arrowDown, labelStash) = PlaceButton(go, "BtnArrowDown", "btnBlue", new Vector2(162, rowDust), d, () => inventory?.ClickArrowDown());
        var (altar, labelAltar) = PlaceButton(go, "BtnAltar", "btnRed", new Vector2(250, rowDust), d, () => inventory?.ClickAltar(), 70);

        float gridTop = rowDust - 50;
        var cells = new PartArtifact[Statics._artifactInventoryCountMax];
        for (int i = 0; i < cells.Length; i++)
        {
            // The remainder picks the column and the whole-number division picks the row, so the
            // division must come before the multiplication by CellStep. Cell 0 lands at (-240,
            // 106), cell 13 at column 4, row 1, which is (0, 46), and cell 44 at (240, -134).
            var at = new Vector2((i % Columns - (Columns - 1) / 2f) * CellStep, gridTop - i / Columns * CellStep);
            // The same i is the cell's own index and its place in the array. AdjustSelection looks
            // cells up by the selected slot number, so the two must stay equal.
            cells[i] = PartArtifact.Build(go, "Cell" + i, at, CellSize, ArtifactState.Inventory, i, d + 2, page);
        }
        var selector = ShellArt.Sprite(go, "SpriteSelector", ShellArt.UiAtlas, "frame0", Vector2.Zero, new Vector2(CellSize + 10, CellSize + 10),
            new Rgba(1f, 0.9f, 0.3f, 0.95f), d + 1);
        // Hidden until AdjustSelection finds a selected slot and moves it there; its zero position
        // is only a start.
        selector.GameObject.SetActive(false);

        float rowFoot = -top + 26;
        var line = ShellArt.Text(go, "LabelDropChance", "", new Vector2(-285, rowFoot), 15, d + 2, new Rgba(0.85f, 0.88f, 0.95f), TextAlignment.Left);
        line.Pivot = Pivot.Left;
        var (all, labelAll) = PlaceButton(go, "BtnDecompositionAll", "btnPurple", new Vector2(230, rowFoot), d, () => inventory?.ClickDecompositionAll(), 120);

        inventory = go.AddComponent<PartArtifactInventory>(p =>
        {
            p._page = page;
            p._aArtifact = cells;
            p._pBarDust = bar;
            p._spritePBarDust = bar._spritePBar!;
            p._spriteDust = dustIcon;
            p._labelDust = dustLabel;
            p._labelDropChance = line;
            p._conBtnDecompositionAll = all;
            p._conBtnArrowUp = arrowUp;
            p._conBtnArrowDown = arrowDown;
            p._conBtnAltar = altar;
            p._spriteSelector = selector;
            // The back variable holds the panel named "Frame", so AdjustType tints the border that
            // shows 4 units around the dark "Back" panel, not the dark panel itself.
            p._spriteBack = back;
            p._labelInventory = labelInventory;
            p._labelStash = labelStash;
            p._labelDecompositionAll = labelAll;
            p._labelBtnAltar = labelAltar;
            p._labelTitle = title;
        });
        return inventory;
    }

    /// <summary>
    /// Returns the button's object, which AdjustType shows or hides, and its label, which
    /// Localization fills. The child must be named "Label" and carry a Label component, or the
    /// lookup fails here.
    /// </summary>
    private static (GameObject, Label) PlaceButton(GameObject parent, string name, string sprite, Vector2 at, int d, Action click, float width = 96)
    {
        var button = ShellArt.Button(parent, name, sprite, at, new Vector2(width, 36), "", d + 2, 15);
        button.Clicked += click;
        var label = button.GameObject.Find("Label")!.GetComponent<Label>()!;
        label.Size = new Vector2(width - 6, 32);
        label.Overflow = Overflow.ShrinkContent;
        return (button.GameObject, label);
    }
}
