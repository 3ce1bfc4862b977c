using System.Numerics;

namespace IdleBattle.Engine;

public enum GridArrangement { Horizontal, Vertical }
public enum GridSorting { None, ByName }

/// <summary>
/// Lays its active children out in cells: the first at the object origin, then along the
/// arrangement (right, or down), wrapping after <see cref="MaxPerLine"/> cells (0: one line).
/// </summary>
public sealed class Grid : Component
{
    public float CellWidth { get; set; } = 100;
    public float CellHeight { get; set; } = 100;
    public int MaxPerLine { get; set; }
    public GridArrangement Arrangement { get; set; }
    public GridSorting Sorting { get; set; }
    public bool HideInactive { get; set; } = true;
    /// <summary>Set to reposition at the next frame.</summary>
    public bool RepositionNow
    {
        get => _repositionNow;
        set { _repositionNow = value; WantsFrames = value; } // the frame has work only when asked
    }

    private bool _repositionNow;
    public event Action? Repositioned;

    protected internal override void OnCreate() => WantsFrames = _repositionNow;

    protected internal override void OnBegin() => Reposition();

    protected internal override void OnFrame(float dt)
    {
        if (!RepositionNow) return;
        RepositionNow = false;
        Reposition();
    }

    /// <summary>The children in layout order.</summary>
    public List<GameObject> Cells()
    {
        var list = GameObject.Children.Where(c => !c.IsDestroyed && (!HideInactive || c.ActiveSelf)).ToList();
        if (Sorting == GridSorting.ByName) list.Sort(static (a, b) => string.CompareOrdinal(a.Name, b.Name));
        return list;
    }

    public void Reposition()
    {
        var cells = Cells();
        for (int i = 0; i < cells.Count; i++)
        {
            int line = MaxPerLine > 0 ? i / MaxPerLine : 0;
            int along = MaxPerLine > 0 ? i % MaxPerLine : i;
            var p = Arrangement == GridArrangement.Horizontal
                ? new Vector2(along * CellWidth, -line * CellHeight)
                : new Vector2(line * CellWidth, -along * CellHeight);
            cells[i].LocalPosition = new Vector3(p, cells[i].LocalPosition.Z);
        }
        Repositioned?.Invoke();
    }
}

/// <summary>
/// A recycling list inside a scroll view's content: a few row objects stand for many entries.
/// Rows that scroll out of one end move to the other and are re-pointed through
/// <see cref="InitializeItem"/> (row, row position among the rows, real index). Real indices run
/// 0, -1, -2 … downwards (vertical lists) and 0, 1, 2 … to the right; with
/// <see cref="MinIndex"/> = <see cref="MaxIndex"/> the list has no ends.
/// </summary>
public sealed class WrapContent : Component
{
    private readonly List<GameObject> _rows = new();

    public float ItemSize { get; set; } = 100;
    public int MinIndex { get; set; }
    public int MaxIndex { get; set; }
    public Action<GameObject, int, int>? InitializeItem { get; set; }

    private ScrollView? Scroll => GameObject.Parent?.GetComponent<ScrollView>();
    private bool Horizontal => Scroll?.Movement == ScrollMovement.Horizontal;
    private bool Limited => MinIndex != MaxIndex;

    public IReadOnlyList<GameObject> Rows => _rows;

    protected internal override void OnBegin() => SortBasedOnScrollMovement();

    /// <summary>Takes the active children (by name), places them from index 0 on and initialises each.</summary>
    public void SortBasedOnScrollMovement()
    {
        _rows.Clear();
        _rows.AddRange(GameObject.Children.Where(c => c.ActiveSelf && !c.IsDestroyed).OrderBy(c => c.Name, StringComparer.Ordinal));
        for (int i = 0; i < _rows.Count; i++)
        {
            int real = Horizontal ? i : -i;
            Place(_rows[i], real);
            Init(_rows[i], i, real);
        }
        UpdateBounds();
    }

    protected internal override void OnFrame(float dt) => WrapRows();

    /// <summary>Moves the rows that left the ring around the view to its other end.</summary>
    public void WrapRows()
    {
        var scroll = Scroll;
        if (scroll == null || _rows.Count == 0) return;
        float extents = ItemSize * _rows.Count / 2f;
        float centre = Horizontal ? scroll.ScrollPosition.X + scroll.ViewSize.X / 2 : -scroll.ScrollPosition.Y - scroll.ViewSize.Y / 2;
        for (int i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            float pos = Horizontal ? row.LocalPosition.X : row.LocalPosition.Y;
            float target = pos;
            for (int guard = 0; guard < 10000; guard++)
            {
                float distance = target - centre;
                float next = distance < -extents ? target + extents * 2 : distance > extents ? target - extents * 2 : target;
                if (next == target) break;
                int nextReal = (int)MathF.Round(next / ItemSize);
                if (Limited && (nextReal < MinIndex || nextReal > MaxIndex)) break;
                target = next;
            }
            if (target == pos) continue;
            int real = (int)MathF.Round(target / ItemSize);
            Place(row, real);
            Init(row, i, real);
        }
    }

    private void Place(GameObject row, int real)
    {
        var p = row.LocalPosition;
        row.LocalPosition = Horizontal ? p with { X = real * ItemSize } : p with { Y = real * ItemSize };
    }

    private void Init(GameObject row, int wrapIndex, int real)
    {
        try { InitializeItem?.Invoke(row, wrapIndex, real); }
        catch (Exception e) { Log.Exception(e, $"list row '{row.Path}'"); }
    }

    private void UpdateBounds()
    {
        var scroll = Scroll;
        if (scroll == null) return;
        if (!Limited) { scroll.RestrictWithinBounds = false; scroll.ContentBoundsOverride = null; return; }
        scroll.RestrictWithinBounds = true;
        float half = ItemSize / 2;
        var view = scroll.ViewSize;
        scroll.ContentBoundsOverride = Horizontal
            ? new Rect(new Vector2(MinIndex * ItemSize - half, -view.Y), new Vector2(MaxIndex * ItemSize + half, 0))
            : new Rect(new Vector2(0, MinIndex * ItemSize - half), new Vector2(view.X, MaxIndex * ItemSize + half));
    }
}
