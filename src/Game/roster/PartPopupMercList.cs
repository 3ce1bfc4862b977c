using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero popup's list page: 15 rows of two cells (slots 0 to 28 and a blank cell) on a few
/// recycled rows that scroll in a circle; below row 14 comes row 0 again.
/// </summary>
public sealed class PartPopupMercList : Component, IScrollHandler
{
    public const int Rows = 15, ShownRows = 4, CellsPerRow = 2;

    [Wired] public PartPopupMercUnit[] _units = new PartPopupMercUnit[ShownRows * CellsPerRow];
    /// <summary>The real index of the top shown row; rows below it count down.</summary>
    public int _indexTop;

    /// <summary>The list row a real index of the wrap shows: 0 at the start, 14 one step up, 1 one step down.</summary>
    public static int RowOf(int indexReal) =>
        indexReal <= 0 ? (-indexReal) % Rows : Rows - 1 - (indexReal - 1) % Rows;

    /// <summary>The wrap's row callback: the row's two cells take their slots and load.</summary>
    public void OnInitializeUnit(GameObject? rowObject, int indexWrap, int indexReal)
    {
        int row = RowOf(indexReal);
        for (int k = 0; k < CellsPerRow; k++)
        {
            var unit = _units[CellsPerRow * indexWrap + k];
            if (unit == null) continue;
            unit._index = CellsPerRow * row + k;
            unit.Load();
        }
    }

    /// <summary>Fills every shown row from the current top.</summary>
    public void ReloadAll()
    {
        for (int w = 0; w < ShownRows; w++) OnInitializeUnit(null, w, _indexTop - w);
    }

    /// <summary>Scrolls by whole rows: up shows the rows above (row 14 above row 0).</summary>
    public void Scroll(int rows)
    {
        _indexTop += rows;
        ReloadAll();
    }

    public void OnScroll(float delta) => Scroll(delta > 0 ? 1 : -1);

    public int FindIndex(int indexContainer) => Array.FindIndex(_units, u => u != null && u._index == indexContainer);

    /// <summary>Reloads the cell showing a slot; nothing when no cell shows it.</summary>
    public void ReloadUnit(int indexContainer)
    {
        int i = FindIndex(indexContainer);
        if (i != -1) _units[i]!.Load();
    }

    // ---- template --------------------------------------------------------------------------------

    private static readonly Vector2 UnitSize = new(340, 118);

    /// <summary>Builds the list on a page of the hero popup: the rows of cells and the two scroll arrows.</summary>
    public static PartPopupMercList Build(GameObject page)
    {
        int d = ScenePlay.PopupDepth + 3;
        var list = page.AddComponent<PartPopupMercList>();
        page.AddComponent<BoxCollider>(c => c.Size = new Vector2(720, 520));
        for (int w = 0; w < ShownRows; w++)
            for (int k = 0; k < CellsPerRow; k++)
                list._units[CellsPerRow * w + k] = BuildUnit(page, new Vector2(-175 + k * 350, 185 - w * 126), d, CellsPerRow * w + k);
        var up = ShellArt.Button(page, "BtnScrollUp", "btnBlue", new Vector2(-330, 250), new Vector2(48, 48), "<", d + 4, 24);
        up.Clicked += () => list.Scroll(1);
        var down = ShellArt.Button(page, "BtnScrollDown", "btnBlue", new Vector2(-330, -230), new Vector2(48, 48), ">", d + 4, 24);
        down.Clicked += () => list.Scroll(-1);
        return list;
    }

    private static PartPopupMercUnit BuildUnit(GameObject page, Vector2 at, int d, int number)
    {
        var go = Ui.Object(page, "Unit" + number, at, d);
        var all = Ui.Object(go, "All", Vector2.Zero, d);
        ShellArt.Panel(all, "Back", Vector2.Zero, UnitSize, new Rgba(0.14f, 0.15f, 0.24f, 0.95f), d);
        go.AddComponent<BoxCollider>(c => c.Size = UnitSize);
        var unit = go.AddComponent<PartPopupMercUnit>(u => u._goAll = all);
        unit._spriteModelBack = ShellArt.Panel(all, "SpriteModelBack", new Vector2(-120, 0), new Vector2(90, 104), new Rgba(0.3f, 0.3f, 0.35f), d + 1);
        unit._conModel = Ui.Object(all, "ConModel", new Vector2(-120, -40), d + 2);
        unit._spriteSlot = ShellArt.Sprite(all, "SpriteSlot", ShellArt.UiAtlas, "slotHero", new Vector2(-150, 40), new Vector2(26, 26), Rgba.White, d + 3);
        unit._spriteType = ShellArt.Sprite(all, "SpriteType", ShellArt.UiAtlas, "radioBack", new Vector2(-90, 40), new Vector2(26, 26), Rgba.White, d + 3);
        unit._spriteTitle = ShellArt.Sprite(all, "SpriteTitle", ShellArt.UiAtlas, "radioBack", new Vector2(150, 42), new Vector2(24, 24), Rgba.White, d + 3);
        unit._labelRank = Text(all, "LabelRank", new Vector2(-120, -44), 16, 60, d);
        unit._labelName = Text(all, "LabelName", new Vector2(40, 38), 17, 200, d);
        unit._labelPower = Text(all, "LabelPower", new Vector2(0, 14), 14, 120, d);
        unit._labelSet = Text(all, "LabelSet", new Vector2(110, 14), 14, 100, d);
        unit._goDPS = Ui.Object(all, "DPS", new Vector2(0, -10), d + 2);
        unit._labelDPS = Text(unit._goDPS, "LabelDPS", Vector2.Zero, 14, 140, d);
        unit._goClick = Ui.Object(all, "Click", new Vector2(120, -10), d + 2);
        unit._labelClick = Text(unit._goClick, "LabelClick", Vector2.Zero, 14, 100, d);
        unit._labelLastHit = Text(all, "LabelLastHit", new Vector2(40, -34), 14, 200, d);
        unit._goThings = Ui.Object(all, "Things", new Vector2(40, -52), d + 2);
        unit._worn = WornCells.Build(unit._goThings, 13, 12, d + 3);
        return unit;
    }

    private static Label Text(GameObject parent, string name, Vector2 at, float size, float width, int d)
    {
        var label = ShellArt.Text(parent, name, "", at, size, d + 3);
        label.Size = new Vector2(width, size * 1.5f);
        label.Overflow = Overflow.ShrinkContent;
        return label;
    }
}
