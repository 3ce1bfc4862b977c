/*
 * Turns the name of an effect into an EffectDesign, a named stack of one or more ParticleStyle
 * layers. Design is the way in: it tries the attack, click and loop tables and the weather styles,
 * then a switch of one-shot effects, and gives null for a name that nothing matches. Attack,
 * Click, Loop and MagicCircle assemble whole designs, while the smaller builders from Burst to
 * Firework each return one layer, which callers often adjust through a with expression. The tables
 * are read-only and shared, and nothing else is kept between calls, so no call depends on an
 * earlier one.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The look of each effect the game plays by name: tap sparks, the heroes' attack hits by element,
/// the one-shot effects of the battle and the menus, the looping auras, the weather ambiences (the
/// game's weathers) and the magic circle: every effect of the asset list. The game's enumeration
/// names "Bubble" and "Secret" give the same looks as the templates "Bubbles" and "SecretPlace".
/// </summary>
public sealed class GeneratedEffects : IEffectSource
{
    /// <summary>
    /// Picks the arm of the switch in Attack that builds the layers. Ring has no arm under its own
    /// name: the discard arm draws it, so a new value added here without an arm would also come out
    /// as a ring with smoke and sparks.
    /// </summary>
    private enum Look { Slash, Burst, Flame, Shards, Smoke, Stars, Sparks, Bubbles, Leaves, Drops, Ring }

    /// <summary>
    /// Keys are matched exactly, case included, and because the entries use the indexer a repeated
    /// key would silently replace the earlier one. Scale multiplies sizes and speeds but not
    /// lifetimes, particle counts or gravity: AttackDagger at 0.7 draws a slash growing from 105 to
    /// 133 instead of 150 to 190, in the same 0.22 of life. What Main and Second colour depends on
    /// the look; Flame, for instance, starts in Second and fades towards Main.
    /// </summary>
    private static readonly Dictionary<string, (Look Look, Rgba Main, Rgba Second, float Scale)> Attacks = new()
    {
        ["AttackSword"] = (Look.Slash, new(1f, 1f, 1f), new(0.8f, 0.9f, 1f), 1f),
        ["AttackDagger"] = (Look.Slash, new(0.9f, 0.95f, 1f), new(0.7f, 0.8f, 1f), 0.7f),
        ["AttackPunch"] = (Look.Burst, new(1f, 0.9f, 0.7f), new(1f, 0.7f, 0.4f), 0.9f),
        ["AttackBite"] = (Look.Drops, new(0.95f, 0.2f, 0.2f), new(1f, 0.6f, 0.6f), 0.9f),
        ["AttackFire"] = (Look.Flame, new(1f, 0.55f, 0.15f), new(1f, 0.85f, 0.3f), 1f),
        ["AttackIce"] = (Look.Shards, new(0.6f, 0.9f, 1f), new(0.9f, 1f, 1f), 1f),
        ["AttackDark"] = (Look.Smoke, new(0.45f, 0.15f, 0.6f), new(0.8f, 0.4f, 1f), 1f),
        ["AttackLight"] = (Look.Stars, new(1f, 0.95f, 0.6f), new(1f, 1f, 1f), 1f),
        ["AttackWater"] = (Look.Bubbles, new(0.4f, 0.7f, 1f), new(0.8f, 0.95f, 1f), 1f),
        ["AttackThunder"] = (Look.Sparks, new(1f, 0.95f, 0.35f), new(0.8f, 0.9f, 1f), 1f),
        ["AttackLeaves"] = (Look.Leaves, new(0.45f, 0.85f, 0.35f), new(0.8f, 1f, 0.5f), 1f),
        ["AttackPoison"] = (Look.Bubbles, new(0.5f, 0.9f, 0.25f), new(0.7f, 0.3f, 0.8f), 1f),
        ["AttackBash"] = (Look.Ring, new(1f, 0.85f, 0.6f), new(0.8f, 0.7f, 0.55f), 1.3f),
        ["AttackGunShot"] = (Look.Sparks, new(1f, 0.8f, 0.4f), new(1f, 1f, 0.8f), 0.6f),
        ["AttackChaos"] = (Look.Stars, new(0.95f, 0.25f, 0.6f), new(0.5f, 0.2f, 0.9f), 1f),
        ["AttackThunderLarge"] = (Look.Sparks, new(1f, 0.95f, 0.35f), new(1f, 1f, 1f), 1.6f),
        ["AttackLightAnother"] = (Look.Stars, new(1f, 1f, 0.8f), new(0.7f, 0.9f, 1f), 1.1f),
        ["AttackFlame"] = (Look.Flame, new(1f, 0.45f, 0.1f), new(1f, 0.9f, 0.4f), 1.3f),
        ["AttackFlamePurple"] = (Look.Flame, new(0.7f, 0.3f, 1f), new(1f, 0.6f, 1f), 1.3f),
        ["AttackSwordGreen"] = (Look.Slash, new(0.4f, 1f, 0.5f), new(0.8f, 1f, 0.8f), 1.1f),
        ["AttackSwordRed"] = (Look.Slash, new(1f, 0.3f, 0.3f), new(1f, 0.7f, 0.5f), 1.1f),
        ["AttackSwordPurple"] = (Look.Slash, new(0.75f, 0.35f, 1f), new(1f, 0.7f, 1f), 1.1f),
        ["AttackSmash"] = (Look.Ring, new(1f, 0.7f, 0.4f), new(1f, 0.4f, 0.2f), 1.6f),
        ["AttackLightOrange"] = (Look.Stars, new(1f, 0.7f, 0.3f), new(1f, 0.95f, 0.6f), 1.1f),
        ["AttackBloodStar"] = (Look.Stars, new(0.9f, 0.1f, 0.2f), new(1f, 0.5f, 0.5f), 1.2f),
        ["AttackChaosLarge"] = (Look.Stars, new(0.95f, 0.2f, 0.6f), new(0.5f, 0.2f, 1f), 1.6f),
        ["AttackBloodPoison"] = (Look.Drops, new(0.6f, 0.9f, 0.2f), new(0.9f, 0.2f, 0.2f), 1.1f),
        ["AttackFlameChaos"] = (Look.Flame, new(0.95f, 0.2f, 0.5f), new(1f, 0.6f, 0.2f), 1.4f),
        ["AttackThunderChaos"] = (Look.Sparks, new(0.95f, 0.3f, 0.8f), new(1f, 0.9f, 0.4f), 1.4f),
        ["AttackThunderBlue"] = (Look.Sparks, new(0.4f, 0.7f, 1f), new(0.9f, 0.95f, 1f), 1.4f),
        ["AttackBlueStar"] = (Look.Stars, new(0.35f, 0.6f, 1f), new(0.8f, 0.9f, 1f), 1.2f),
        ["AttackMagicHigh"] = (Look.Stars, new(0.6f, 0.4f, 1f), new(0.3f, 1f, 0.9f), 1.7f),
        ["AttackBlood"] = (Look.Drops, new(0.85f, 0.08f, 0.12f), new(1f, 0.4f, 0.4f), 1f),
        ["AttackStone"] = (Look.Shards, new(0.6f, 0.52f, 0.42f), new(0.85f, 0.8f, 0.7f), 1f),
        ["AttackStone2"] = (Look.Shards, new(0.5f, 0.45f, 0.5f), new(0.8f, 0.75f, 0.8f), 1.3f),
        ["AttackLightYellow"] = (Look.Stars, new(1f, 0.95f, 0.3f), new(1f, 1f, 0.8f), 1.3f),
    };

    /// <summary>
    /// Has no column for critical hits: Design reads that from the key itself, so the spelling of a
    /// key also chooses its layers. Scale is a factor for speeds and sizes, as in the attack table.
    /// </summary>
    private static readonly Dictionary<string, (Rgba Main, Rgba Second, float Scale)> Clicks = new()
    {
        ["Click"] = (new(1f, 1f, 0.85f), new(1f, 0.85f, 0.4f), 0.7f), ["Click2"] = (new(0.85f, 0.95f, 1f), new(0.6f, 0.8f, 1f), 0.55f),
        ["Click3"] = (new(1f, 0.9f, 0.7f), new(1f, 0.7f, 0.3f), 0.7f), ["Click4"] = (new(0.7f, 1f, 0.7f), new(0.4f, 0.9f, 0.5f), 0.6f),
        ["ClickCritical"] = (new(1f, 0.6f, 0.2f), new(1f, 0.3f, 0.2f), 1.1f), ["ClickCritical2"] = (new(0.6f, 0.8f, 1f), new(0.3f, 0.5f, 1f), 0.9f),
        ["ClickCritical3"] = (new(1f, 0.55f, 0.2f), new(1f, 0.9f, 0.3f), 1f), ["ClickCritical4"] = (new(0.5f, 1f, 0.5f), new(0.2f, 0.8f, 0.3f), 0.9f),
        ["ClickSoul"] = (new(0.8f, 0.5f, 1f), new(0.5f, 0.9f, 1f), 0.8f), ["ClickSoulCritical"] = (new(0.85f, 0.4f, 1f), new(1f, 0.5f, 0.8f), 1.2f),
        ["ClickSoulAuto"] = (new(0.7f, 0.55f, 1f), new(0.5f, 0.8f, 1f), 0.6f), ["ClickSoulCriticalAuto"] = (new(0.8f, 0.45f, 1f), new(1f, 0.6f, 0.9f), 1f),
        ["ClickSoulExtra"] = (new(0.6f, 1f, 0.8f), new(0.8f, 0.5f, 1f), 0.7f), ["ClickSoulCriticalExtra"] = (new(0.55f, 1f, 0.7f), new(0.9f, 0.5f, 1f), 1.1f),
    };

    /// <summary>
    /// Size is the starting size itself, not a factor, and Shape also sets how far the particles
    /// sway in Loop. Secret and SecretPlace repeat the same values by hand, so a change to one has
    /// to be made to the other for the two names to keep looking alike.
    /// </summary>
    private static readonly Dictionary<string, (Rgba Colour, string Shape, float Size)> Loops = new()
    {
        ["Boss"] = (new(1f, 0.25f, 0.15f), ParticleImages.Soft, 26), ["Hire"] = (new(1f, 0.85f, 0.35f), ParticleImages.Star, 16),
        ["Bat"] = (new(0.45f, 0.2f, 0.6f), ParticleImages.Spark, 14), ["Aura1"] = (new(0.35f, 0.6f, 1f), ParticleImages.Soft, 22),
        ["Aura2"] = (new(0.7f, 0.35f, 1f), ParticleImages.Soft, 22), ["Poison"] = (new(0.5f, 0.95f, 0.3f), ParticleImages.Bubble, 12),
        ["SecretPlace"] = (new(0.75f, 0.5f, 1f), ParticleImages.Star, 12), ["Secret"] = (new(0.75f, 0.5f, 1f), ParticleImages.Star, 12),
        ["FairyDust"] = (new(1f, 0.6f, 0.85f), ParticleImages.Star, 12), ["FireFly"] = (new(0.8f, 1f, 0.4f), ParticleImages.Soft, 10),
        ["G"] = (new(1f, 0.8f, 0.25f), ParticleImages.Soft, 26),
    };

    /// <summary>
    /// The first match wins, so a table key hides a weather of the same name. A null kind throws in
    /// the first lookup, while an unknown one returns null, which the caller must expect. Each
    /// table and switch result is built anew and carries the name that was asked for.
    /// </summary>
    public EffectDesign? Design(string kind)
    {
        // Attack turns the row into layers. AttackFire, for example, becomes 22 flame particles
        // that start yellow and fade to orange while a positive gravity lifts them, plus 8 yellow
        // sparks.
        if (Attacks.TryGetValue(kind, out var a)) return Attack(kind, a.Look, a.Main, a.Second, a.Scale);
        // The test is case-sensitive and looks anywhere in the name: ClickSoulCriticalAuto gets
        // the richer critical layers, ClickSoulAuto the plain ones.
        if (Clicks.TryGetValue(kind, out var c)) return Click(kind, c.Main, c.Second, c.Scale, kind.Contains("Critical"));
        // GrowingRing makes a single ring, so it is changed into a repeating source: Burst drops
        // to 0 and Rate alone supplies the rings, with Duration raised from 0.05 to 1 for the
        // loop.
        if (kind == "MagicRing") return new EffectDesign(kind, GrowingRing(new Rgba(0.6f, 0.8f, 1f), 40, 150, 1.4f) with { Loop = true, Rate = 1.2f, Burst = 0, Duration = 1 });
        if (Loops.TryGetValue(kind, out var l)) return Loop(kind, l.Colour, l.Shape, l.Size);
        // The style comes from the weather Bubbles, so Kind is replaced to make the design answer
        // to the name that was asked for.
        if (kind == "Bubble") return WeatherStyles.Design(Weather.Bubbles) with { Kind = kind };
        // TryParse is more lenient than the names used here: it ignores spaces around a name, for
        // instance. Comparing with ToString turns away " Bubbles" with its leading space, which
        // would otherwise parse as Bubbles.
        if (Enum.TryParse<Weather>(kind, out var weather) && kind == weather.ToString()) return WeatherStyles.Design(weather);
        if (kind == "MagicCircle") return MagicCircle(kind);
        // Names that share an arm, such as LevelUp and HeroLevelUp, share the look but keep their
        // own kind. The sizes given to GrowingRing, Glow, Rising and Fountain are absolute,
        // whereas the last argument of Burst, Sparks, Shards and Puff is a factor. EnemyAbsorb
        // passes its ring sizes from large to small, 220 to 30, so that ring closes inwards.
        return kind switch
        {
            "DropGold" => new EffectDesign(kind, Fountain(new Rgba(1f, 0.82f, 0.25f), ParticleImages.Soft, 18, 16), Fountain(new Rgba(1f, 1f, 0.8f), ParticleImages.Star, 6, 18)),
            "EnemyGuard" => new EffectDesign(kind, GrowingRing(new Rgba(0.45f, 0.7f, 1f), 60, 170, 0.35f), Glow(new Rgba(0.4f, 0.6f, 1f), 160, 0.3f)),
            "EnemyBlock" => new EffectDesign(kind, GrowingRing(new Rgba(1f, 1f, 1f), 40, 130, 0.25f), Sparks(new Rgba(1f, 1f, 0.9f), 10, 1f)),
            "EnemyRecovery" => new EffectDesign(kind, Rising(new Rgba(0.45f, 1f, 0.5f), ParticleImages.Soft, 18, 20), GrowingRing(new Rgba(0.4f, 1f, 0.5f), 60, 160, 0.5f)),
            "EnemyRebirth" => new EffectDesign(kind, Rising(new Rgba(1f, 0.85f, 0.4f), ParticleImages.Star, 16, 22), GrowingRing(new Rgba(1f, 0.9f, 0.5f), 40, 220, 0.6f)),
            "EnemyAbsorb" => new EffectDesign(kind, GrowingRing(new Rgba(0.75f, 0.35f, 1f), 220, 30, 0.5f), Glow(new Rgba(0.6f, 0.3f, 1f), 120, 0.5f)),
            "EnemySpawn" or "Puff" => new EffectDesign(kind, Puff(new Rgba(0.85f, 0.85f, 0.9f, 0.75f), 1f)),
            "EnemyDeath" => new EffectDesign(kind, Puff(new Rgba(0.5f, 0.45f, 0.55f, 0.8f), 1.6f), Sparks(new Rgba(1f, 0.7f, 0.4f), 16, 1.3f)),
            "HeroSpawn" => new EffectDesign(kind, GrowingRing(new Rgba(0.7f, 0.85f, 1f), 30, 180, 0.45f), Rising(new Rgba(0.8f, 0.9f, 1f), ParticleImages.Star, 12, 18)),
            "LevelUp" or "HeroLevelUp" => new EffectDesign(kind, Rising(new Rgba(1f, 0.85f, 0.3f), ParticleImages.Star, 20, 22), GrowingRing(new Rgba(1f, 0.9f, 0.4f), 30, 160, 0.5f)),
            "SkillLearn" => new EffectDesign(kind, Rising(new Rgba(0.45f, 0.9f, 1f), ParticleImages.Star, 18, 20)),
            "Upgrade" => new EffectDesign(kind, Burst(new Rgba(1f, 0.9f, 0.4f), 18, 1f), GrowingRing(new Rgba(1f, 0.95f, 0.6f), 20, 140, 0.35f)),
            "Firework" => new EffectDesign(kind, Firework(new Rgba(1f, 0.75f, 0.3f)), Firework(new Rgba(1f, 0.4f, 0.7f)) with { StartDelay = 0.05f }, Glow(new Rgba(1f, 0.9f, 0.7f), 220, 0.25f)),
            "BossAppear" => new EffectDesign(kind, Puff(new Rgba(0.35f, 0.05f, 0.08f, 0.85f), 2.2f), GrowingRing(new Rgba(1f, 0.25f, 0.2f), 60, 320, 0.7f), Sparks(new Rgba(1f, 0.4f, 0.3f), 24, 1.8f)),
            "JewelCombine" => new EffectDesign(kind, Burst(new Rgba(1f, 0.4f, 0.6f), 10, 0.8f) with { Shape = ParticleImages.Star }, Burst(new Rgba(0.4f, 0.8f, 1f), 10, 0.8f) with { Shape = ParticleImages.Star },
                Burst(new Rgba(0.5f, 1f, 0.5f), 10, 0.8f) with { Shape = ParticleImages.Star }),
            "ArtifactDecomposition" => new EffectDesign(kind, Shards(new Rgba(0.7f, 0.4f, 1f), 16, 1f), Puff(new Rgba(0.55f, 0.35f, 0.75f, 0.7f), 1f)),
            _ => null,
        };
    }

    // ---- looks -------------------------------------------------------------------------------

    private static EffectDesign Attack(string kind, Look look, Rgba main, Rgba second, float s) => look switch
    {
        Look.Slash => new EffectDesign(kind, new ParticleStyle
        {
            Shape = ParticleImages.Slash, Burst = 1, Duration = 0.05f, LifeMin = 0.22f, LifeMax = 0.22f, SpeedMin = 0, SpeedMax = 0,
            SizeStart = 150 * s, SizeEnd = 190 * s, SizeJitter = 0, ColorStart = main, ColorEnd = second.WithAlpha(0), FadeIn = 0,
        }, Sparks(second, 8, s)),
        Look.Burst => new EffectDesign(kind, Burst(main, 14, s), GrowingRing(second, 20 * s, 140 * s, 0.3f)),
        Look.Flame => new EffectDesign(kind, new ParticleStyle
        {
            Burst = 22, Duration = 0.05f, LifeMin = 0.4f, LifeMax = 0.7f, SpeedMin = 60 * s, SpeedMax = 200 * s, Direction = 90, Spread = 140,
            Gravity = new Vector2(0, 250), SizeStart = 44 * s, SizeEnd = 8 * s, ColorStart = second, ColorEnd = main.WithAlpha(0),
        }, Sparks(second, 8, s)),
        Look.Shards => new EffectDesign(kind, Shards(main, 12, s), GrowingRing(second, 20 * s, 120 * s, 0.25f)),
        Look.Smoke => new EffectDesign(kind, Puff(main.WithAlpha(0.8f), s), Burst(second, 10, s)),
        Look.Stars => new EffectDesign(kind, Burst(main, 10, s) with { Shape = ParticleImages.Star, SpinMin = -240, SpinMax = 240, SizeStart = 34 * s }, Glow(second, 150 * s, 0.2f)),
        Look.Sparks => new EffectDesign(kind, Sparks(main, 18, s), Glow(second, 140 * s, 0.15f)),
        Look.Bubbles => new EffectDesign(kind, new ParticleStyle
        {
            Shape = ParticleImages.Bubble, Blend = BlendMode.Alpha, Burst = 12, Duration = 0.05f, LifeMin = 0.5f, LifeMax = 0.8f,
            SpeedMin = 80 * s, SpeedMax = 220 * s, Drag = 2, SizeStart = 14 * s, SizeEnd = 26 * s, ColorStart = main, ColorEnd = second.WithAlpha(0),
        }, Burst(second, 6, s * 0.8f)),
        Look.Leaves => new EffectDesign(kind, new ParticleStyle
        {
            Shape = ParticleImages.Leaf, Blend = BlendMode.Alpha, Burst = 10, Duration = 0.05f, LifeMin = 0.5f, LifeMax = 0.8f,
            SpeedMin = 150 * s, SpeedMax = 280 * s, Drag = 3, SpinMin = -400, SpinMax = 400, SizeStart = 24 * s, SizeEnd = 18 * s,
            ColorStart = main, ColorEnd = second.WithAlpha(0),
        }),
        Look.Drops => new EffectDesign(kind, new ParticleStyle
        {
            Shape = ParticleImages.Drop, Blend = BlendMode.Alpha, Burst = 14, Duration = 0.05f, LifeMin = 0.4f, LifeMax = 0.6f,
            SpeedMin = 150 * s, SpeedMax = 350 * s, Gravity = new Vector2(0, -900), AlignToVelocity = true, Stretch = 2.5f,
            SizeStart = 14 * s, SizeEnd = 10 * s, ColorStart = main, ColorEnd = main.WithAlpha(0),
        }, Burst(second, 6, s * 0.7f)),
        _ => new EffectDesign(kind, GrowingRing(main, 30 * s, 200 * s, 0.3f), Puff(second.WithAlpha(0.6f), s * 0.8f), Sparks(main, 10, s)),
    };

    /// <summary>
    /// Two white rune rings the owner tints by awakening level, turning slowly the opposite ways
    /// (720 degrees in 30 and 35 seconds).
    /// </summary>
    private static EffectDesign MagicCircle(string kind)
    {
        // One particle lives as long as the loop lasts, 35 for both, so a new ring takes over as
        // the old one ends. Equal start and end values and a FadeIn of 0 keep size and brightness
        // constant, since any fade would show as a blink at each restart. Change Duration and both
        // lifetimes together.
        ParticleStyle Circle(float size, float degreesPerSecond, float alpha) => new()
        {
            Shape = ParticleImages.Ring, Blend = BlendMode.Additive, Burst = 1, Loop = true, Duration = 35, LifeMin = 35, LifeMax = 35,
            SpeedMin = 0, SpeedMax = 0, SizeStart = size, SizeEnd = size, SizeJitter = 0, ColorStart = Rgba.White.WithAlpha(alpha),
            ColorEnd = Rgba.White.WithAlpha(alpha), FadeIn = 0, SpinMin = degreesPerSecond, SpinMax = degreesPerSecond, RandomRotation = false,
        };
        // The float suffix matters: in whole numbers -720 / 35 would be -20, or 700 degrees in 35
        // seconds, instead of the two full turns that bring the middle ring back to its starting
        // angle. The third layer is a fainter star inside both rings, turning at the same 24
        // degrees per second as the outer one.
        return new EffectDesign(kind, Circle(260, 720f / 30, 0.85f), Circle(190, -720f / 35, 0.7f),
            Circle(150, 720f / 30, 0.4f) with { Shape = ParticleImages.Star, Blend = BlendMode.Additive });
    }

    /// <summary>
    /// A critical hit gets more particles, a wider ring and six extra stars in the second colour.
    /// ClickCritical at scale 1.1 sends its ring from 11 to 143, Click at 0.7 from 7 to 63.
    /// </summary>
    private static EffectDesign Click(string kind, Rgba main, Rgba second, float s, bool critical) =>
        critical
            ? new EffectDesign(kind, Burst(main, 14, s), GrowingRing(second, 10 * s, 130 * s, 0.25f), Burst(second, 6, s) with { Shape = ParticleImages.Star })
            : new EffectDesign(kind, Burst(main, 8, s), GrowingRing(second, 10 * s, 90 * s, 0.2f));

    /// <summary>
    /// Sets no Shape, so callers that want stars replace it through a with expression. The end
    /// colour is the start colour at zero alpha, so particles fade out without changing hue.
    /// Lifetimes stay fixed whatever s is, which keeps small and large effects equally quick; at
    /// 0.7 the speeds run from 84 to 224.
    /// </summary>
    private static ParticleStyle Burst(Rgba c, int count, float s) => new()
    {
        Burst = count, Duration = 0.05f, LifeMin = 0.25f, LifeMax = 0.45f, SpeedMin = 120 * s, SpeedMax = 320 * s, Drag = 4,
        SizeStart = 26 * s, SizeEnd = 4 * s, ColorStart = c, ColorEnd = c.WithAlpha(0),
    };

    /// <summary>
    /// Faster and shorter-lived than Burst. AlignToVelocity has to stay with Stretch, so that the
    /// lengthened spark points along its path. At scale 1.6, as in AttackThunderLarge, speeds run
    /// from 480 to 992.
    /// </summary>
    private static ParticleStyle Sparks(Rgba c, int count, float s) => new()
    {
        Shape = ParticleImages.Spark, Burst = count, Duration = 0.05f, LifeMin = 0.18f, LifeMax = 0.32f, SpeedMin = 300 * s, SpeedMax = 620 * s,
        Drag = 3, AlignToVelocity = true, Stretch = 3, SizeStart = 14 * s, SizeEnd = 6 * s, ColorStart = c, ColorEnd = c.WithAlpha(0),
    };

    /// <summary>
    /// Negative Y gravity pulls the pieces down, and it does not grow with s, so larger effects
    /// throw their shards farther before they drop. Alpha blending lets dark stone colours cover
    /// what is behind them, where additive blending could only brighten it.
    /// </summary>
    private static ParticleStyle Shards(Rgba c, int count, float s) => new()
    {
        Shape = ParticleImages.Square, Blend = BlendMode.Alpha, Burst = count, Duration = 0.05f, LifeMin = 0.4f, LifeMax = 0.6f,
        SpeedMin = 200 * s, SpeedMax = 380 * s, Gravity = new Vector2(0, -700), SpinMin = -500, SpinMax = 500,
        SizeStart = 16 * s, SizeEnd = 10 * s, ColorStart = c, ColorEnd = c.WithAlpha(0),
    };

    /// <summary>
    /// Equal lifetimes and no size jitter make the single ring go exactly from one size to the
    /// other. Both sizes are absolute, so callers with a scale multiply them first, and a from
    /// larger than to makes the ring shrink.
    /// </summary>
    private static ParticleStyle GrowingRing(Rgba c, float from, float to, float life) => new()
    {
        Shape = ParticleImages.Ring, Burst = 1, Duration = 0.05f, LifeMin = life, LifeMax = life, SpeedMin = 0, SpeedMax = 0,
        SizeStart = from, SizeEnd = to, SizeJitter = 0, ColorStart = c, ColorEnd = c.WithAlpha(0), FadeIn = 0, RandomRotation = false,
    };

    /// <summary>
    /// A single motionless flash that swells by a fifth as it fades: EnemyGuard's glow goes from
    /// 160 to 192 in 0.3 of life.
    /// </summary>
    private static ParticleStyle Glow(Rgba c, float size, float life) => new()
    {
        Burst = 1, Duration = 0.05f, LifeMin = life, LifeMax = life, SpeedMin = 0, SpeedMax = 0, SizeStart = size, SizeEnd = size * 1.2f,
        SizeJitter = 0, ColorStart = c.WithAlpha(0.8f), ColorEnd = c.WithAlpha(0), FadeIn = 0,
    };

    /// <summary>
    /// The colour is used as given, so its alpha sets how dense the smoke starts: 0.75 for
    /// EnemySpawn, 0.85 for BossAppear. Alpha blending is needed for the dark tints, which would
    /// hardly show if added as light. At BossAppear's 2.2 each cloud grows from 132 to 286.
    /// </summary>
    private static ParticleStyle Puff(Rgba c, float s) => new()
    {
        Shape = ParticleImages.Smoke, Blend = BlendMode.Alpha, Burst = 9, Duration = 0.05f, LifeMin = 0.5f, LifeMax = 0.8f,
        SpeedMin = 40 * s, SpeedMax = 110 * s, Drag = 2, SizeStart = 60 * s, SizeEnd = 130 * s, ColorStart = c, ColorEnd = c.WithAlpha(0),
    };

    /// <summary>
    /// Takes an absolute size and no scale, so speeds and the emitting area are the same for each
    /// caller. Particles start spread over a box 140 wide and 40 high and drift upwards, shrinking
    /// to 0.3 of their size: 22 becomes 6.6 for LevelUp.
    /// </summary>
    private static ParticleStyle Rising(Rgba c, string shape, int count, float size) => new()
    {
        Shape = shape, Burst = count, Duration = 0.05f, LifeMin = 0.8f, LifeMax = 1.2f, SpeedMin = 50, SpeedMax = 140, Direction = 90, Spread = 30,
        EmitShape = EmitShape.Box, EmitSize = new Vector2(140, 40), SizeStart = size, SizeEnd = size * 0.3f, ColorStart = c, ColorEnd = c.WithAlpha(0),
        SpinMin = -120, SpinMax = 120, FadeIn = 0.15f,
    };

    /// <summary>
    /// Launch speed and gravity are balanced against the lifetime: a piece sent straight up at 460
    /// against 1000 of gravity turns after about 0.46, and even the shortest life of 0.6 leaves it
    /// time to fall. The end alpha is 0.2, not 0, so pieces are still faintly visible when they
    /// disappear.
    /// </summary>
    private static ParticleStyle Fountain(Rgba c, string shape, int count, float size) => new()
    {
        Shape = shape, Burst = count, Duration = 0.05f, LifeMin = 0.6f, LifeMax = 0.9f, SpeedMin = 250, SpeedMax = 460, Direction = 90, Spread = 70,
        Gravity = new Vector2(0, -1000), SizeStart = size, SizeEnd = size * 0.7f, ColorStart = c, ColorEnd = c.WithAlpha(0.2f),
    };

    /// <summary>
    /// Weaker drag than in Burst, 1.6 against 4, and longer lives let the stars spread wide, while
    /// the light gravity makes them sink slowly. The Firework effect stacks two of these, 72 stars
    /// in two colours, with the second starting 0.05 later.
    /// </summary>
    private static ParticleStyle Firework(Rgba c) => new()
    {
        Shape = ParticleImages.Star, Burst = 36, Duration = 0.05f, LifeMin = 0.9f, LifeMax = 1.4f, SpeedMin = 180, SpeedMax = 380, Drag = 1.6f,
        Gravity = new Vector2(0, -160), SizeStart = 22, SizeEnd = 6, ColorStart = c, ColorEnd = c.WithAlpha(0), SpinMin = -200, SpinMax = 200,
    };

    /// <summary>
    /// Emission comes from Rate and repeats, so the design has no end of its own. Particles appear
    /// within a circle sized by the X of EmitSize, then drift upwards while shrinking to a fifth:
    /// Boss goes from 26 to 5.2. Soft shapes sway 6 and others 12, so a new shape in the table gets
    /// the wider sway unless it is added to this test.
    /// </summary>
    private static EffectDesign Loop(string kind, Rgba c, string shape, float size) => new(kind, new ParticleStyle
    {
        Shape = shape, Rate = 12, Loop = true, Duration = 1, LifeMin = 0.9f, LifeMax = 1.4f, SpeedMin = 20, SpeedMax = 60, Direction = 90, Spread = 50,
        EmitShape = EmitShape.Circle, EmitSize = new Vector2(55, 0), SizeStart = size, SizeEnd = size * 0.2f, ColorStart = c, ColorEnd = c.WithAlpha(0),
        FadeIn = 0.2f, SpinMin = -90, SpinMax = 90, Sway = shape == ParticleImages.Soft ? 6 : 12, SwaySpeed = 0.8f,
    });
}
