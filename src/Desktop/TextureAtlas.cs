using Raylib_cs;

namespace IdleBattle.Desktop;

/// <summary>
/// Small textures packed into shared pages: draws from images on one page stay in one batch draw,
/// where each texture of its own would start a new one (a software GL driver pays a great deal for
/// every draw). Each picture is kept with a border of its own edge pixels copied out, so bilinear
/// sampling at its edge reads what a clamped texture of its own would.
/// </summary>
internal sealed unsafe class TextureAtlas : IDisposable
{
    /// <summary>The side of a page, in texels (4 MB of RGBA).</summary>
    public const int PageSize = 1024;

    /// <summary>The largest side a picture may have to go on a page; larger ones keep their own texture.</summary>
    public const int MaxSide = 256;

    /// <summary>Texels of copied edge around each picture.</summary>
    public const int Border = 1;

    private sealed class Page(Texture2D texture)
    {
        public readonly Texture2D Texture = texture;
        public readonly AtlasShelves Shelves = new(PageSize, PageSize);
    }

    /// <summary>Where a picture sits: its page and its first texel inside the border.</summary>
    public readonly record struct Place(Texture2D Texture, int X, int Y, AtlasShelves.Slot Slot);

    private readonly List<Page> _pages = new();

    public int PageCount => _pages.Count;

    public static bool Fits(int width, int height) => width <= MaxSide && height <= MaxSide;

    /// <summary>Puts a picture (RGBA rows) on a page with room for it, a new page when none has.</summary>
    public Place Add(byte[] pixels, int width, int height)
    {
        int w = width + 2 * Border, h = height + 2 * Border;
        foreach (var page in _pages)
            if (page.Shelves.TryAdd(w, h, out var slot)) return Upload(page, slot, pixels, width, height);
        var fresh = new Page(NewPageTexture());
        _pages.Add(fresh);
        if (!fresh.Shelves.TryAdd(w, h, out var first)) throw new InvalidOperationException($"a {width}x{height} picture does not fit an empty page");
        return Upload(fresh, first, pixels, width, height);
    }

    /// <summary>Frees a picture's place; a page left empty is let go (the caller has flushed what is queued).</summary>
    public void Remove(Place place)
    {
        for (int i = 0; i < _pages.Count; i++)
        {
            var page = _pages[i];
            if (page.Texture.Id != place.Texture.Id) continue;
            page.Shelves.Remove(place.Slot);
            if (page.Shelves.IsEmpty)
            {
                Raylib.UnloadTexture(page.Texture);
                _pages.RemoveAt(i);
            }
            return;
        }
    }

    private static Texture2D NewPageTexture()
    {
        var blank = Raylib.GenImageColor(PageSize, PageSize, new Color(0, 0, 0, 0));
        var texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static Place Upload(Page page, AtlasShelves.Slot slot, byte[] pixels, int width, int height)
    {
        var bordered = WithBorder(pixels, width, height);
        fixed (byte* data = bordered)
            Raylib.UpdateTextureRec(page.Texture, new Rectangle(slot.X, slot.Y, width + 2 * Border, height + 2 * Border), data);
        return new Place(page.Texture, slot.X + Border, slot.Y + Border, slot);
    }

    /// <summary>The picture inside a frame of its own edge pixels, <see cref="Border"/> wide.</summary>
    internal static byte[] WithBorder(byte[] pixels, int width, int height)
    {
        int w = width + 2 * Border, h = height + 2 * Border;
        var result = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            int sy = Math.Clamp(y - Border, 0, height - 1);
            for (int x = 0; x < w; x++)
            {
                int sx = Math.Clamp(x - Border, 0, width - 1);
                Buffer.BlockCopy(pixels, (sy * width + sx) * 4, result, (y * w + x) * 4, 4);
            }
        }
        return result;
    }

    public void Dispose()
    {
        foreach (var page in _pages) Raylib.UnloadTexture(page.Texture);
        _pages.Clear();
    }
}

/// <summary>
/// Rows of boxes on one page: a box goes into the first row tall enough (and not much taller), into
/// a gap a freed box left or after the row's last box, else a new row opens below. A row whose boxes
/// are all freed opens again for any height up to its own.
/// </summary>
internal sealed class AtlasShelves(int width, int height)
{
    /// <summary>A box's place, and the row it is in.</summary>
    public readonly record struct Slot(int X, int Y, int Width, int Shelf);

    private sealed class Shelf(int y, int height)
    {
        public readonly int Y = y;
        public readonly int Height = height;
        public int End;
        public int Live;
        public readonly List<(int X, int Width)> Gaps = new();
    }

    private readonly List<Shelf> _shelves = new();
    private int _bottom;
    private int _live;

    public bool IsEmpty => _live == 0;

    public bool TryAdd(int w, int h, out Slot slot)
    {
        slot = default;
        if (w > width || h > height) return false;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (h > shelf.Height || (shelf.Live > 0 && shelf.Height > h + h / 2 + 4)) continue;
            if (TryPlace(shelf, i, w, out slot)) return true;
        }
        int rowHeight = (h + 3) / 4 * 4;
        if (_bottom + rowHeight > height) rowHeight = h;
        if (_bottom + rowHeight > height) return false;
        var row = new Shelf(_bottom, rowHeight);
        _bottom += rowHeight;
        _shelves.Add(row);
        return TryPlace(row, _shelves.Count - 1, w, out slot);
    }

    private bool TryPlace(Shelf shelf, int index, int w, out Slot slot)
    {
        for (int g = 0; g < shelf.Gaps.Count; g++)
        {
            var (x, gapWidth) = shelf.Gaps[g];
            if (gapWidth < w) continue;
            if (gapWidth == w) shelf.Gaps.RemoveAt(g);
            else shelf.Gaps[g] = (x + w, gapWidth - w);
            return Take(shelf, index, x, w, out slot);
        }
        if (shelf.End + w <= width)
        {
            shelf.End += w;
            return Take(shelf, index, shelf.End - w, w, out slot);
        }
        slot = default;
        return false;
    }

    private bool Take(Shelf shelf, int index, int x, int w, out Slot slot)
    {
        shelf.Live++;
        _live++;
        slot = new Slot(x, shelf.Y, w, index);
        return true;
    }

    public void Remove(Slot slot)
    {
        var shelf = _shelves[slot.Shelf];
        shelf.Live--;
        _live--;
        if (shelf.Live == 0)
        {
            shelf.Gaps.Clear();
            shelf.End = 0;
        }
        else shelf.Gaps.Add((slot.X, slot.Width));
    }
}
