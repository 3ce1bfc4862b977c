using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace IdleBattle.Desktop;

/// <summary>
/// The window's quads, written straight into one vertex buffer and drawn in runs of one texture
/// each: a quad costs a few stores instead of a dozen calls into the library, and alpha and
/// additive quads share one blend state. The shader multiplies the colour by its alpha itself and
/// blends with (one, one minus source alpha); each vertex says how much of that alpha covers what is
/// under it: all of it for alpha drawing (the usual mix), none for additive (the colour times its
/// alpha is added). Both give what the driver's alpha and additive modes give, from the same
/// straight-alpha textures.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>Quads a buffer holds (16-bit indices reach 16,384 quads); a fuller frame draws in several goes.</summary>
    public const int Capacity = 16384;

    private const int GlOne = 1, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006, GlFloat = 0x1406, GlUnsignedByte = 0x1401;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private struct Vertex
    {
        public float X, Y, U, V;
        public uint Color;
        public float Cover;
    }

    private const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out float fragCover;
        uniform vec2 screenSize;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragCover = vertexNormal.x;
            gl_Position = vec4(vertexPosition.x * 2.0 / screenSize.x - 1.0, 1.0 - vertexPosition.y * 2.0 / screenSize.y, 0.0, 1.0);
        }
        """;

    private const string FragmentCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in float fragCover;
        out vec4 finalColor;
        uniform sampler2D texture0;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor;
            finalColor = vec4(c.rgb * c.a, c.a * fragCover);
        }
        """;

    private readonly Shader _shader;
    private readonly int _screenSizeAt;
    private readonly uint _vao, _vbo, _ebo;
    private readonly Vertex* _vertices;
    private readonly List<(uint Texture, int First, int Count)> _runs = new();
    private int _quads;
    private Vector2 _screen;

    private QuadBatch(Shader shader)
    {
        _shader = shader;
        _screenSizeAt = Raylib.GetShaderLocation(shader, "screenSize");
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
            Rlgl.SetVertexAttribute(2, 1, GlFloat, false, stride, 20);              // cover, in the normal's place
            Rlgl.EnableVertexAttribute(2);
            _ebo = Rlgl.LoadVertexBufferElement(indices, Capacity * 6 * sizeof(ushort), false);
            Rlgl.DisableVertexArray();
        }
        finally { NativeMemory.Free(indices); }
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
    public void Add(uint texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, float u0, float v0, float u1, float v1, Color c, float cover)
    {
        if (_quads == Capacity) Flush();
        int count = _runs.Count;
        if (count > 0 && _runs[count - 1].Texture == texture)
        {
            var last = _runs[count - 1];
            _runs[count - 1] = (texture, last.First, last.Count + 1);
        }
        else _runs.Add((texture, _quads, 1));
        uint colour = c.R | (uint)c.G << 8 | (uint)c.B << 16 | (uint)c.A << 24;
        var v = _vertices + _quads * 4;
        v[0] = new Vertex { X = tl.X, Y = tl.Y, U = u0, V = v0, Color = colour, Cover = cover };
        v[1] = new Vertex { X = bl.X, Y = bl.Y, U = u0, V = v1, Color = colour, Cover = cover };
        v[2] = new Vertex { X = br.X, Y = br.Y, U = u1, V = v1, Color = colour, Cover = cover };
        v[3] = new Vertex { X = tr.X, Y = tr.Y, U = u1, V = v0, Color = colour, Cover = cover };
        _quads++;
    }

    /// <summary>Batch draws queued so far: one a run of one texture.</summary>
    public int Runs => _runs.Count;

    /// <summary>Draws what is queued, a draw a run.</summary>
    public void Flush()
    {
        if (_quads == 0) return;
        Rlgl.EnableShader(_shader.Id);
        var screen = _screen;
        Rlgl.SetUniform(_screenSizeAt, &screen, (int)ShaderUniformDataType.Vec2, 1);
        Rlgl.EnableVertexArray(_vao);
        Rlgl.UpdateVertexBuffer(_vbo, _vertices, _quads * 4 * sizeof(Vertex), 0);
        Rlgl.ActiveTextureSlot(0);
        foreach (var (texture, first, count) in _runs)
        {
            Rlgl.EnableTexture(texture);
            Rlgl.DrawVertexArrayElements(first * 6, count * 6, null);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        _runs.Clear();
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
