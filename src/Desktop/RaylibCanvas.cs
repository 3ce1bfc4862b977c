using System.Numerics;
using IdleBattle.Engine;
using Raylib_cs;

namespace IdleBattle.Desktop;

/// <summary>
/// Draws design-space commands into the window: the 1600 x 900 design space is scaled to fit the
/// window and centred, with bars on the sides that do not fit.
/// </summary>
internal sealed class RaylibCanvas : ICanvas, IDisposable
{
    private readonly GlyphFont _font;

    public RaylibCanvas(string fontPath) => _font = new GlyphFont(fontPath);

    public Vector2 DesignSize => SceneDrawer.DesignSize;
    public float Scale { get; private set; } = 1f;
    public Vector2 Offset { get; private set; }

    /// <summary>Fits the design space into the current window size.</summary>
    public void Fit(int width, int height)
    {
        Scale = MathF.Min(width / DesignSize.X, height / DesignSize.Y);
        Offset = new Vector2((width - DesignSize.X * Scale) / 2, (height - DesignSize.Y * Scale) / 2);
    }

    public Vector2 ToScreen(Vector2 design) =>
        Offset + new Vector2(design.X + DesignSize.X / 2, DesignSize.Y / 2 - design.Y) * Scale;

    public Vector2 ToDesign(Vector2 screen)
    {
        var p = (screen - Offset) / Scale;
        return new Vector2(p.X - DesignSize.X / 2, DesignSize.Y / 2 - p.Y);
    }

    public void FillRect(Vector2 center, Vector2 size, float rotationDegrees, Rgba color)
    {
        var c = ToScreen(center);
        var s = size * Scale;
        Raylib.DrawRectanglePro(new Rectangle(c.X, c.Y, s.X, s.Y), s / 2, -rotationDegrees, ToColor(color));
    }

    public void DrawText(string text, Vector2 topLeft, float size, Rgba color)
    {
        var font = _font.For(text);
        Raylib.DrawTextEx(font, text, ToScreen(topLeft), size * Scale, 0, ToColor(color));
    }

    public Vector2 MeasureText(string text, float size) => Raylib.MeasureTextEx(_font.For(text), text, size, 0);

    public static Color ToColor(Rgba c) => new(
        (byte)Math.Clamp(c.R * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.G * 255f + 0.5f, 0, 255),
        (byte)Math.Clamp(c.B * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.A * 255f + 0.5f, 0, 255));

    public void Dispose() => _font.Dispose();
}

/// <summary>
/// A font whose atlas holds the codepoints drawn so far: a text with a new codepoint reloads the
/// atlas with it added. Codepoints the font file lacks show raylib's fallback glyph.
/// </summary>
internal sealed class GlyphFont : IDisposable
{
    private const int AtlasSize = 64;
    private readonly string _path;
    private readonly HashSet<int> _codepoints = new();
    private Font _font;
    private bool _loaded;

    public GlyphFont(string path)
    {
        _path = path;
        for (int c = 32; c < 127; c++) _codepoints.Add(c);
    }

    public Font For(string text)
    {
        bool added = false;
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 32 && _codepoints.Add(rune.Value)) added = true;
        if (added || !_loaded) Reload();
        return _font;
    }

    private void Reload()
    {
        if (_loaded) Raylib.UnloadFont(_font);
        var points = _codepoints.ToArray();
        _font = File.Exists(_path) ? Raylib.LoadFontEx(_path, AtlasSize, points, points.Length) : Raylib.GetFontDefault();
        if (_font.GlyphCount > 0) Raylib.SetTextureFilter(_font.Texture, TextureFilter.Bilinear);
        _loaded = true;
    }

    public void Dispose()
    {
        if (_loaded && File.Exists(_path)) Raylib.UnloadFont(_font);
        _loaded = false;
    }
}
