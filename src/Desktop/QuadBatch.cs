using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace IdleBattle.Desktop;

/// <summary>
/// The window's quads, written straight into one vertex buffer and drawn in runs that each sample
/// up to <see cref="Units"/> textures (a vertex names its texture's unit): a quad costs a few stores
/// instead of a dozen calls into the library, a change of texture needs no new draw (a software
/// driver pays about as much for a draw as for seventy quads), and alpha and additive quads share
/// one blend state. The shader multiplies the colour by its alpha itself and
/// blends with (one, one minus source alpha); each vertex says how much of that alpha covers what is
/// under it: all of it for alpha drawing (the usual mix), none for additive (the colour times its
/// alpha is added). Both give what the driver's alpha and additive modes give, from the same
/// straight-alpha textures.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Quads a buffer holds: the fullest play frame queues about 1,300, and every quad of room costs
    /// its vertices twice (here and in the driver's copy), so a rarer fuller frame draws in several goes.
    /// </summary>
    public const int Capacity = 2048;

    /// <summary>Textures one draw samples: the texture units the shader reads.</summary>
    public const int Units = 8;

    /// <summary>The units of those kept for glyph atlases.</summary>
    public const int GlyphUnits = 2;

    private const int GlOne = 1, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006, GlFloat = 0x1406, GlUnsignedByte = 0x1401;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private struct Vertex
    {
        public float X, Y, U, V;
        public uint Color;
        public float Cover, Unit, Kind;
        public Vector4 A, B, C;
    }

    /// <summary>
    /// What a quad's shader does beyond sampling its texture coordinates: nothing (<see cref="Plain"/>),
    /// an outline (<see cref="Outline"/>) or a nine-slice (<see cref="Sliced"/>), with their numbers.
    /// </summary>
    public readonly record struct Shape(int Kind, Vector4 A, Vector4 B, Vector4 C)
    {
        public const int PlainKind = 0, OutlineKind = 1, SlicedKind = 2;

        public static Shape Plain => default;

        /// <summary>
        /// A glyph's quad turned into its outline, in texture coordinates: the four copies of the
        /// glyph sit at ±(u1, v) and ±(u2, −v) from each pixel, each covering only the glyph's box
        /// (as the glyph's own quad does, so no neighbour on the atlas shows).
        /// </summary>
        public static Shape Outline(float u1, float u2, float v, float left, float top, float right, float bottom) =>
            new(OutlineKind, new(u1, u2, v, 0), new(left, top, right, bottom), default);

        /// <summary>
        /// A nine-slice drawn as one quad: its texture coordinates run from 0 to 1 across the quad and
        /// are cut at <paramref name="cuts"/> (left, right, top, bottom edge of the centre); each third
        /// maps onto its part of the texture, between the four coordinates of each axis.
        /// </summary>
        public static Shape Sliced(Vector4 cuts, Vector4 us, Vector4 vs) => new(SlicedKind, cuts, us, vs);
    }

    private const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec4 vertexShapeA;
        in vec4 vertexShapeB;
        in vec4 vertexShapeC;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out float fragCover;
        flat out int fragUnit;
        flat out int fragKind;
        flat out vec4 fragA;
        flat out vec4 fragB;
        flat out vec4 fragC;
        uniform vec2 screenSize;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragA = vertexShapeA;
            fragB = vertexShapeB;
            fragC = vertexShapeC;
            fragKind = int(vertexNormal.z + 0.5);
            fragColor = vertexColor;
            fragCover = vertexNormal.x;
            fragUnit = int(vertexNormal.y + 0.5);
            gl_Position = vec4(vertexPosition.x * 2.0 / screenSize.x - 1.0, 1.0 - vertexPosition.y * 2.0 / screenSize.y, 0.0, 1.0);
        }
        """;

    private const string FragmentCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in float fragCover;
        flat in int fragUnit;
        flat in int fragKind;
        flat in vec4 fragA;
        flat in vec4 fragB;
        flat in vec4 fragC;
        out vec4 finalColor;
        uniform sampler2D textures[8];
        uniform int outlineCopies;
        vec4 texel(vec2 uv)
        {
            // Constant indices only (the language version asks for them); a quad takes one branch, so
            // the sampling's derivatives stay whole (the glyph atlases are mipmapped).
            if (fragUnit < 4)
            {
                if (fragUnit < 2) return fragUnit == 0 ? texture(textures[0], uv) : texture(textures[1], uv);
                return fragUnit == 2 ? texture(textures[2], uv) : texture(textures[3], uv);
            }
            if (fragUnit < 6) return fragUnit == 4 ? texture(textures[4], uv) : texture(textures[5], uv);
            return fragUnit == 6 ? texture(textures[6], uv) : texture(textures[7], uv);
        }
        // Where a coordinate running 0 to 1 across a nine-slice falls on the texture: the thirds before
        // cuts.x, between the cuts and after cuts.y each run between two of the four coordinates.
        float sliced(float s, vec2 cuts, vec4 at)
        {
            if (s < cuts.x) return mix(at.x, at.y, s / max(cuts.x, 1e-6));
            if (s > cuts.y) return mix(at.z, at.w, (s - cuts.y) / max(1.0 - cuts.y, 1e-6));
            return mix(at.y, at.z, (s - cuts.x) / max(cuts.y - cuts.x, 1e-6));
        }
        void main()
        {
            // The kinds of Shape: 0 plain, 1 outline, 2 nine-slice.
            if (fragKind != 1)
            {
                vec2 uv = fragTexCoord;
                if (fragKind == 2) uv = vec2(sliced(uv.x, fragA.xy, fragB), sliced(uv.y, fragA.zw, fragC));
                vec4 c = texel(uv) * fragColor;
                finalColor = vec4(c.rgb * c.a, c.a * fragCover);
                return;
            }
            vec2 a = fragA.xz, b = vec2(fragA.y, -fragA.z);
            vec2 moves[4] = vec2[4](a, -a, b, -b);
            float uncovered = 1.0, added = 0.0;
            // The copies in a loop the compiler cannot unroll (its count is a uniform): one read of each
            // glyph unit serves all four, which keeps the shader small and its variants quick to compile.
            for (int i = 0; i < outlineCopies; i++)
            {
                vec2 uv = fragTexCoord + moves[i];
                // A copy covers only its glyph's box, as a glyph's own quad does; glyph atlases sit in the last two units.
                vec2 inside = step(fragB.xy, uv) * step(uv, fragB.zw);
                float glyph = fragUnit == 6 ? texture(textures[6], uv).a : texture(textures[7], uv).a;
                float covered = fragColor.a * glyph * inside.x * inside.y;
                uncovered *= 1.0 - covered;
                added += covered;
            }
            // Copies of one colour mixed one over another leave uncovered the product of what each
            // leaves uncovered; added, they add up.
            float alpha = mix(added, 1.0 - uncovered, fragCover);
            finalColor = vec4(fragColor.rgb * alpha, alpha * fragCover);
        }
        """;

    private readonly Shader _shader;
    private readonly int _screenSizeAt, _texturesAt;
    private readonly uint _vao, _vbo, _ebo;
    private readonly Vertex* _vertices;
    /// <summary>The first quads of runs of quads, each sampling the textures of its block of <see cref="Units"/> units in <see cref="_units"/> (0: none).</summary>
    private readonly List<int> _runs = new();

    /// <summary>The texture the last quad sampled and its unit (quads in a row mostly share one).</summary>
    private uint _lastTexture;
    private int _lastUnit;
    private readonly List<uint> _units = new();
    private int _quads;
    private Vector2 _screen;

    private QuadBatch(Shader shader)
    {
        _shader = shader;
        _screenSizeAt = Raylib.GetShaderLocation(shader, "screenSize");
        _texturesAt = Raylib.GetShaderLocation(shader, "textures");
        int copies = 4;
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "outlineCopies"), &copies, ShaderUniformDataType.Int);
        _vertices = (Vertex*)NativeMemory.Alloc((nuint)(Capacity * 4 * sizeof(Vertex)));
        var indices = (ushort*)NativeMemory.Alloc((nuint)(Capacity * 6 * sizeof(ushort)));
        try
        {
            for (int q = 0; q < Capacity; q++)
            {
                ushort v = (ushort)(q * 4);
                ushort* i = indices + q * 6;
                (i[0], i[1], i[2], i[3], i[4], i[5]) = (v, (ushort)(v + 1), (ushort)(v + 2), v, (ushort)(v + 2), (ushort)(v + 3));
            }
            _vao = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(_vao);
            _vbo = Rlgl.LoadVertexBuffer(null, Capacity * 4 * sizeof(Vertex), true);
            int stride = sizeof(Vertex);
            Rlgl.SetVertexAttribute(0, 2, GlFloat, false, stride, 0);               // position
            Rlgl.EnableVertexAttribute(0);
            Rlgl.SetVertexAttribute(1, 2, GlFloat, false, stride, 8);               // texture coordinates
            Rlgl.EnableVertexAttribute(1);
            Rlgl.SetVertexAttribute(3, 4, GlUnsignedByte, true, stride, 16);        // colour
            Rlgl.EnableVertexAttribute(3);
            Rlgl.SetVertexAttribute(2, 3, GlFloat, false, stride, 20);              // cover, texture unit and shape kind, in the normal's place
            Rlgl.EnableVertexAttribute(2);
            Attribute(shader, "vertexShapeA", 4, stride, 32);
            Attribute(shader, "vertexShapeB", 4, stride, 48);
            Attribute(shader, "vertexShapeC", 4, stride, 64);
            _ebo = Rlgl.LoadVertexBufferElement(indices, Capacity * 6 * sizeof(ushort), false);
            Rlgl.DisableVertexArray();
        }
        finally { NativeMemory.Free(indices); }
    }

    /// <summary>Feeds a shader input of its own (the linker gave it a place) from each vertex's floats at an offset.</summary>
    private static void Attribute(Shader shader, string name, int size, int stride, int offset)
    {
        int at = Raylib.GetShaderLocationAttrib(shader, name);
        if (at < 0) throw new InvalidOperationException($"The quad shader has no input '{name}'.");
        Rlgl.SetVertexAttribute((uint)at, size, GlFloat, false, stride, offset);
        Rlgl.EnableVertexAttribute((uint)at);
    }

    /// <summary>The batch, or null where the driver cannot build its shader (the canvas then draws through the library's batch).</summary>
    public static QuadBatch? TryCreate()
    {
        var shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault()) return null;
        return new QuadBatch(shader);
    }

    /// <summary>Quads queued since the last draw.</summary>
    public int Queued => _quads;

    /// <summary>Starts a frame on a screen of this size, in the blend state both mixes share.</summary>
    public void Begin(int width, int height)
    {
        Draws = 0;
        _screen = new Vector2(width, height);
        Rlgl.SetBlendFactors(GlOne, GlOneMinusSrcAlpha, GlFuncAdd);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Custom);
    }

    /// <summary>Draws what is queued and gives the driver's blend state back.</summary>
    public void End()
    {
        Flush();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
    }

    /// <summary>Queues a quad (corners in window pixels); cover 1 mixes by its alpha, 0 adds.</summary>
    public void Add(uint texture, bool glyphs, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, float u0, float v0, float u1, float v1, Color c, float cover, in Shape shape)
    {
        if (_quads == Capacity) Flush();
        if (texture != _lastTexture || _quads == 0) (_lastTexture, _lastUnit) = (texture, UnitOf(texture, glyphs));
        float unit = _lastUnit, kind = shape.Kind;
        uint colour = c.R | (uint)c.G << 8 | (uint)c.B << 16 | (uint)c.A << 24;
        var v = _vertices + _quads * 4;
        v[0] = new Vertex { X = tl.X, Y = tl.Y, U = u0, V = v0, Color = colour, Cover = cover, Unit = unit, Kind = kind, A = shape.A, B = shape.B, C = shape.C };
        v[1] = new Vertex { X = bl.X, Y = bl.Y, U = u0, V = v1, Color = colour, Cover = cover, Unit = unit, Kind = kind, A = shape.A, B = shape.B, C = shape.C };
        v[2] = new Vertex { X = br.X, Y = br.Y, U = u1, V = v1, Color = colour, Cover = cover, Unit = unit, Kind = kind, A = shape.A, B = shape.B, C = shape.C };
        v[3] = new Vertex { X = tr.X, Y = tr.Y, U = u1, V = v0, Color = colour, Cover = cover, Unit = unit, Kind = kind, A = shape.A, B = shape.B, C = shape.C };
        _quads++;
    }

    /// <summary>
    /// The unit of a texture in the last run, given one there if its units have room, else in a new
    /// run. Glyph atlases take the last <see cref="GlyphUnits"/> units and pictures the others, so an
    /// outline's four reads need choose among two textures only: the shader stays small, and the
    /// driver compiles each of its variants quickly.
    /// </summary>
    private int UnitOf(uint texture, bool glyphs)
    {
        int from = glyphs ? Units - GlyphUnits : 0, to = glyphs ? Units : Units - GlyphUnits;
        if (_runs.Count > 0 && Place(texture, (_runs.Count - 1) * Units, from, to) is int unit) return unit;
        _runs.Add(_quads);
        for (int u = 0; u < Units; u++) _units.Add(0);
        Draws++;
        return Place(texture, (_runs.Count - 1) * Units, from, to)!.Value;
    }

    /// <summary>The unit among from..to of a run's block that holds the texture or is given it, or null when all hold others.</summary>
    private int? Place(uint texture, int block, int from, int to)
    {
        for (int u = from; u < to; u++)
        {
            uint held = _units[block + u];
            if (held == texture) return u;
            if (held != 0) continue;
            _units[block + u] = texture;
            return u;
        }
        return null;
    }

    /// <summary>Draws started this frame (a run each).</summary>
    public int Draws { get; private set; }

    /// <summary>Draws what is queued, a draw a run.</summary>
    public void Flush()
    {
        if (_quads == 0) return;
        Rlgl.EnableShader(_shader.Id);
        var screen = _screen;
        Rlgl.SetUniform(_screenSizeAt, &screen, (int)ShaderUniformDataType.Vec2, 1);
        int* samplers = stackalloc int[Units];
        for (int u = 0; u < Units; u++) samplers[u] = u;
        Rlgl.SetUniform(_texturesAt, samplers, (int)ShaderUniformDataType.Int, Units);
        Rlgl.EnableVertexArray(_vao);
        Rlgl.UpdateVertexBuffer(_vbo, _vertices, _quads * 4 * sizeof(Vertex), 0);
        for (int r = 0; r < _runs.Count; r++)
        {
            for (int u = 0; u < Units; u++)
            {
                uint texture = _units[r * Units + u];
                if (texture == 0) continue;
                Rlgl.ActiveTextureSlot(u);
                Rlgl.EnableTexture(texture);
            }
            int first = _runs[r], end = r + 1 < _runs.Count ? _runs[r + 1] : _quads;
            Rlgl.DrawVertexArrayElements(first * 6, (end - first) * 6, null);
        }
        Rlgl.DisableVertexArray();
        for (int u = Units - 1; u >= 0; u--)
        {
            Rlgl.ActiveTextureSlot(u);
            Rlgl.DisableTexture();
        }
        Rlgl.DisableShader();
        _runs.Clear();
        _units.Clear();
        _quads = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vao);
        Rlgl.UnloadVertexBuffer(_vbo);
        Rlgl.UnloadVertexBuffer(_ebo);
        Raylib.UnloadShader(_shader);
        NativeMemory.Free(_vertices);
    }
}
