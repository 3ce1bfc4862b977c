using System.Numerics;

namespace IdleBattle.Engine;

public enum EmitShape { Point, Box, Circle, Ring }

/// <summary>
/// One layer of a particle effect: how many particles come, from where, how they move, grow, turn
/// and fade. Angles in degrees (90 is up), speeds in design units a second.
/// </summary>
public sealed record ParticleStyle
{
    public string Shape { get; init; } = ParticleImages.Soft;
    public BlendMode Blend { get; init; } = BlendMode.Additive;
    public float Rate { get; init; }
    public int Burst { get; init; }
    /// <summary>Seconds of emission in one cycle.</summary>
    public float Duration { get; init; } = 1f;
    public bool Loop { get; init; }
    public float StartDelay { get; init; }
    public float LifeMin { get; init; } = 0.5f;
    public float LifeMax { get; init; } = 1f;
    public float SpeedMin { get; init; } = 50f;
    public float SpeedMax { get; init; } = 150f;
    public float Direction { get; init; } = 90f;
    public float Spread { get; init; } = 360f;
    public Vector2 Gravity { get; init; }
    /// <summary>Share of the speed lost a second.</summary>
    public float Drag { get; init; }
    public float SizeStart { get; init; } = 20f;
    public float SizeEnd { get; init; } = 6f;
    public float SizeJitter { get; init; } = 0.3f;
    public Rgba ColorStart { get; init; } = Rgba.White;
    public Rgba ColorEnd { get; init; } = Rgba.White.WithAlpha(0);
    /// <summary>Share of the life spent fading in.</summary>
    public float FadeIn { get; init; } = 0.05f;
    public float SpinMin { get; init; }
    public float SpinMax { get; init; }
    public bool RandomRotation { get; init; } = true;
    /// <summary>Turned along the way it moves and drawn longer by <see cref="Stretch"/> (streaks, rain).</summary>
    public bool AlignToVelocity { get; init; }
    public float Stretch { get; init; } = 1f;
    public EmitShape EmitShape { get; init; }
    public Vector2 EmitSize { get; init; }
    public Vector2 Offset { get; init; }
    /// <summary>Side-to-side drift (units) and its speed (cycles a second), for snow and leaves.</summary>
    public float Sway { get; init; }
    public float SwaySpeed { get; init; } = 0.5f;
    public int MaxParticles { get; init; } = 300;
    /// <summary>Seconds simulated at once when the effect starts (so an endless effect begins in full swing).</summary>
    public float Prewarm { get; init; }
    /// <summary>Particles live in the effect's own space and move with it.</summary>
    public bool Local { get; init; } = true;
}

/// <summary>A particle effect: its kind and its layers.</summary>
public sealed record EffectDesign(string Kind, IReadOnlyList<ParticleStyle> Layers)
{
    public bool Looping => Layers.Any(l => l.Loop);

    public EffectDesign(string kind, params ParticleStyle[] layers) : this(kind, (IReadOnlyList<ParticleStyle>)layers) { }
}

/// <summary>Gives the design of an effect kind, or null when it does not know it.</summary>
public interface IEffectSource
{
    EffectDesign? Design(string kind);
}

/// <summary>The small images particles are drawn with (each world keeps the ones it made: <see cref="EffectLibrary.ParticleImage"/>).</summary>
public static class ParticleImages
{
    public const string Soft = "soft", Spark = "spark", Star = "star", Ring = "ring", Flake = "flake", Leaf = "leaf",
        Drop = "drop", Smoke = "smoke", Bubble = "bubble", Square = "square", Slash = "slash";

    internal static SpriteFrame Make(string name)
    {
        const int n = 64;
        var image = new Image(n, n, "particle-" + name);
        var p = new Painter(image);
        var c = new Vector2(n / 2f);
        var white = Rgba.White;
        switch (name)
        {
            case Spark:
                p.Fill(Engine.Shape.Ellipse(c.X, c.Y, n * 0.48f, n * 0.12f), Paint.Radial(c, n * 0.48f, white, white.WithAlpha(0)), 3);
                break;
            case Star:
                p.Fill(Engine.Shape.Star(c.X, c.Y, n * 0.48f, n * 0.1f, 4), Paint.Radial(c, n * 0.48f, white, white.WithAlpha(0.2f)));
                p.Fill(Engine.Shape.Circle(c.X, c.Y, n * 0.3f), Paint.Radial(c, n * 0.3f, white.WithAlpha(0.8f), white.WithAlpha(0)));
                break;
            case Ring:
                p.Stroke(Engine.Shape.Circle(c.X, c.Y, n * 0.4f), n * 0.08f, Paint.Solid(white));
                p.Glow(Engine.Shape.Circle(c.X, c.Y, n * 0.4f).Ring(n * 0.08f), n * 0.08f, white.WithAlpha(0.5f));
                break;
            case Flake:
                for (int i = 0; i < 3; i++)
                {
                    float a = i * MathF.PI / 3;
                    var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * n * 0.42f;
                    p.Fill(Engine.Shape.Capsule(c - d, c + d, n * 0.05f), Paint.Solid(white));
                }
                p.Fill(Engine.Shape.Circle(c.X, c.Y, n * 0.12f), Paint.Solid(white));
                break;
            case Leaf:
                p.Fill(Engine.Shape.Ellipse(c.X, c.Y, n * 0.44f, n * 0.2f).Rotate(30, c.X, c.Y), Paint.Vertical(0, n, white, white.Shade(0.7f)));
                p.Fill(Engine.Shape.Capsule(new Vector2(n * 0.15f, n * 0.7f), new Vector2(n * 0.85f, n * 0.3f), n * 0.02f), Paint.Solid(white.Shade(0.5f)));
                break;
            case Drop:
                p.Fill(Engine.Shape.Ellipse(c.X, c.Y, n * 0.48f, n * 0.07f), Paint.Linear(new Vector2(0, 0), new Vector2(n, 0), white.WithAlpha(0), white), 2);
                break;
            case Smoke:
                p.Fill(Engine.Shape.Circle(c.X, c.Y, n * 0.48f), Paint.Radial(c, n * 0.48f, (0, white.WithAlpha(0.8f)), (0.6f, white.WithAlpha(0.35f)), (1, white.WithAlpha(0))), 2);
                break;
            case Bubble:
                p.Stroke(Engine.Shape.Circle(c.X, c.Y, n * 0.42f), n * 0.05f, Paint.Solid(white.WithAlpha(0.9f)));
                p.Fill(Engine.Shape.Circle(c.X, c.Y, n * 0.4f), Paint.Solid(white.WithAlpha(0.12f)));
                p.Fill(Engine.Shape.Ellipse(n * 0.36f, n * 0.34f, n * 0.1f, n * 0.06f).Rotate(-40, n * 0.36f, n * 0.34f), Paint.Solid(white));
                break;
            case Square:
                p.Fill(Engine.Shape.Box(c.X, c.Y, n * 0.7f, n * 0.7f, n * 0.08f), Paint.Solid(white));
                break;
            case Slash:
                p.Fill(Engine.Shape.Circle(c.X, c.Y + n * 0.9f, n * 1.0f).Subtract(Engine.Shape.Circle(c.X, c.Y + n * 1.05f, n * 0.98f)).Intersect(Engine.Shape.Box(c.X, c.Y, n, n)),
                    Paint.Linear(new Vector2(0, 0), new Vector2(n, 0), (0, white.WithAlpha(0)), (0.5f, white), (1, white.WithAlpha(0))), 2);
                break;
            default:
                p.Fill(Engine.Shape.Circle(c.X, c.Y, n * 0.48f), Paint.Radial(c, n * 0.48f, (0, white), (0.35f, white.WithAlpha(0.6f)), (1, white.WithAlpha(0))));
                break;
        }
        return new SpriteFrame(p.Finish(), n);
    }
}
