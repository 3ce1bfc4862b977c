using Raylib_cs;

namespace IdleBattle.Desktop;

/// <summary>
/// Alpha and additive drawing under one blend state, so a change between them needs no flush of
/// the batch. The shader multiplies the colour by its alpha itself and blends with (one, one minus
/// source alpha); a quad's vertices say how much of that alpha covers what is under it: all of it
/// for alpha drawing (the usual mix), none for additive (the colour times its alpha is added).
/// Both give what the driver's alpha and additive blend modes give, from the same straight-alpha
/// textures.
/// </summary>
internal sealed class OneBlendShader : IDisposable
{
    private const int GlOne = 1, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    // The normal's z carries "additive" (1) or "alpha" (0): a driver that drops the normal draws alpha.
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out float fragCover;
        uniform mat4 mvp;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragCover = 1.0 - vertexNormal.z;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in float fragCover;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(c.rgb * c.a, c.a * fragCover);
        }
        """;

    private readonly Shader _shader;

    private OneBlendShader(Shader shader) => _shader = shader;

    /// <summary>The shader, or null where it cannot be built (the canvas then switches blend modes, flushing).</summary>
    public static OneBlendShader? TryLoad()
    {
        var shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault()) return null;
        return new OneBlendShader(shader);
    }

    /// <summary>The z of the normal a quad's vertices carry for a blend mode.</summary>
    public static float NormalZ(IdleBattle.Engine.BlendMode mode) => mode == IdleBattle.Engine.BlendMode.Additive ? 1f : 0f;

    public unsafe void Begin()
    {
        Raylib.BeginShaderMode(_shader);
        Rlgl.SetBlendFactors(GlOne, GlOneMinusSrcAlpha, GlFuncAdd);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Custom);
    }

    public void End()
    {
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
