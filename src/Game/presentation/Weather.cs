/*
 * Turns a weather value into a particle description that an effect can play; nothing here moves or
 * draws a particle. Design picks the recipe and names it after the enum member. Rain, snow, leaves
 * and the fire streaks go through Falling, glowing sparks through Embers, while fog and bubbles
 * spell out their own style. The code holds no changing state, so calls may come in any order, and
 * each call builds a new design.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The game's weathers and ambiences over the whole screen; the effect names of the same spelling play them.</summary>
public enum Weather { EmberTitle, EmberLight, FireRain, Fog, Rain, RainStorm, Snow, SnowStorm, LeavesGreen, LeavesBrown, Bubbles }

/// <summary>The particle designs of each weather: endless, over the 1600 x 900 screen around the effect's origin.</summary>
public static class WeatherStyles
{
    /// <summary>
    /// Top and Bottom lie 30 units beyond the screen edges at 450 and -450, so particles start out
    /// of sight; Wide overhangs the 1600-wide screen by 50 on each side.
    /// </summary>
    private static readonly Vector2 Top = new(0, 480), Bottom = new(0, -480), Wide = new(1700, 20);

    /// <summary>
    /// Bubbles has no arm of its own: the default draws it, so a new enum member without an arm
    /// would also show bubbles, under its own name.
    /// </summary>
    public static EffectDesign Design(Weather weather) => weather switch
    {
        Weather.EmberTitle => new EffectDesign(weather.ToString(),
            Embers(26, new Rgba(1f, 0.6f, 0.2f), 5, 12),
            Embers(8, new Rgba(1f, 0.9f, 0.5f), 8, 18) with { SpeedMin = 60, SpeedMax = 120 }),
        Weather.EmberLight => new EffectDesign(weather.ToString(), Embers(12, new Rgba(1f, 0.7f, 0.35f), 4, 9)),
        Weather.FireRain => new EffectDesign(weather.ToString(),
            Falling(36, ParticleImages.Spark, new Rgba(1f, 0.55f, 0.15f), 10, 700, 900, -115, stretch: 5f, blend: BlendMode.Additive),
            Embers(10, new Rgba(1f, 0.4f, 0.1f), 5, 10)),
        Weather.Fog => new EffectDesign(weather.ToString(), new ParticleStyle
        {
            Shape = ParticleImages.Smoke, Blend = BlendMode.Alpha, Rate = 1.2f, Loop = true, Duration = 10, Prewarm = 16,
            LifeMin = 16, LifeMax = 22, SpeedMin = 10, SpeedMax = 25, Direction = 0, Spread = 20,
            SizeStart = 420, SizeEnd = 520, ColorStart = new Rgba(0.85f, 0.9f, 0.95f, 0.16f), ColorEnd = new Rgba(0.85f, 0.9f, 0.95f, 0),
            FadeIn = 0.3f, EmitShape = EmitShape.Box, EmitSize = new Vector2(1800, 500), Offset = new Vector2(-150, -120), MaxParticles = 60,
        }),
        Weather.Rain => new EffectDesign(weather.ToString(), Falling(110, ParticleImages.Drop, new Rgba(0.75f, 0.85f, 1f, 0.55f), 12, 900, 1100, -100, stretch: 4f)),
        Weather.RainStorm => new EffectDesign(weather.ToString(), Falling(220, ParticleImages.Drop, new Rgba(0.75f, 0.85f, 1f, 0.6f), 14, 1200, 1500, -112, stretch: 5f)),
        Weather.Snow => new EffectDesign(weather.ToString(), Falling(30, ParticleImages.Flake, new Rgba(1, 1, 1, 0.9f), 12, 40, 80, -90, sway: 30, spin: 60)),
        Weather.SnowStorm => new EffectDesign(weather.ToString(), Falling(110, ParticleImages.Flake, new Rgba(1, 1, 1, 0.85f), 10, 250, 400, -125, sway: 20, spin: 200)),
        Weather.LeavesGreen => new EffectDesign(weather.ToString(), Falling(9, ParticleImages.Leaf, new Rgba(0.45f, 0.8f, 0.3f), 22, 50, 90, -100, sway: 60, spin: 120)),
        Weather.LeavesBrown => new EffectDesign(weather.ToString(), Falling(9, ParticleImages.Leaf, new Rgba(0.8f, 0.5f, 0.2f), 22, 50, 90, -100, sway: 60, spin: 120)),
        _ => new EffectDesign(weather.ToString(), new ParticleStyle
        {
            Shape = ParticleImages.Bubble, Blend = BlendMode.Alpha, Rate = 10, Loop = true, Duration = 5, Prewarm = 10,
            LifeMin = 8, LifeMax = 12, SpeedMin = 50, SpeedMax = 100, Direction = 90, Spread = 10,
            SizeStart = 16, SizeEnd = 30, SizeJitter = 0.5f, ColorStart = new Rgba(0.8f, 0.95f, 1f, 0.7f), ColorEnd = new Rgba(0.8f, 0.95f, 1f, 0.2f),
            FadeIn = 0.1f, EmitShape = EmitShape.Box, EmitSize = Wide, Offset = Bottom, Sway = 18, SwaySpeed = 0.4f,
        }),
    };

    /// <summary>
    /// The sizes are passed small first, but an ember starts large and shrinks while its alpha runs
    /// to 0, so it doesn't vanish abruptly. At 26 per second and at most 11 seconds of life, about
    /// 286 are alive, below the cap of 400.
    /// </summary>
    private static ParticleStyle Embers(float rate, Rgba colour, float small, float large) => new()
    {
        Shape = ParticleImages.Soft, Blend = BlendMode.Additive, Rate = rate, Loop = true, Duration = 5, Prewarm = 8,
        LifeMin = 6, LifeMax = 11, SpeedMin = 25, SpeedMax = 75, Direction = 90, Spread = 40,
        SizeStart = large, SizeEnd = small, SizeJitter = 0.4f, ColorStart = colour, ColorEnd = colour.WithAlpha(0),
        FadeIn = 0.15f, EmitShape = EmitShape.Box, EmitSize = new Vector2(1700, 500), Offset = new Vector2(0, -300), Sway = 25, SwaySpeed = 0.3f,
        MaxParticles = 400,
    };

    /// <summary>
    /// Directions are in degrees with -90 straight down; lower values such as -115 slant to the
    /// left, which is why the box is shifted 250 to the right.
    /// </summary>
    private static ParticleStyle Falling(float rate, string shape, Rgba colour, float size, float speedMin, float speedMax, float direction,
        float stretch = 1, float sway = 0, float spin = 0, BlendMode blend = BlendMode.Alpha)
    {
        // Life follows from the slowest speed, so that even this particle crosses the screen: snow
        // at 40 gives 1000 / 40 + 1 = 26 seconds, or 1040 units of path. The floor of 1 prevents
        // division by zero.
        float life = 1000 / MathF.Max(1, speedMin) + 1;
        // Prewarm covers one life but stops at 14, which shortens it for snow (26) and leaves
        // (21).
        return new ParticleStyle
        {
            Shape = shape, Blend = blend, Rate = rate, Loop = true, Duration = 5, Prewarm = MathF.Min(life, 14),
            LifeMin = life, LifeMax = life * 1.2f, SpeedMin = speedMin, SpeedMax = speedMax, Direction = direction, Spread = 6,
            SizeStart = size, SizeEnd = size, SizeJitter = 0.35f, ColorStart = colour, ColorEnd = colour.WithAlpha(colour.A * 0.6f),
            FadeIn = 0.02f, EmitShape = EmitShape.Box, EmitSize = new Vector2(2200, 40), Offset = Top + new Vector2(250, 0),
            AlignToVelocity = stretch > 1, Stretch = stretch, Sway = sway, SwaySpeed = 0.35f, SpinMin = -spin, SpinMax = spin,
            MaxParticles = 1200,
        };
    }
}
