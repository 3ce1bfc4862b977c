/*
 * Plays effects on a host stepped by hand and checks when they emit, stop and are destroyed.
 * TestEffects supplies the designs: its constructor adds it to the static Effects sources and
 * Dispose takes it out again, so a test holds it in a using for as long as it plays effects.
 * Particle counts are read straight from the effect after a known number of frames, at 60 frames a
 * second. The remaining tests cover reuse through a pool, lookup of designs and attaching to a
 * model.
 */
using System.Numerics;

namespace IdleBattle.Engine.Tests;

public class EffectTests
{
    /// <summary>
    /// Burst emits 12 particles at once that live 0.5 s and then has nothing more to give; Aura
    /// emits 20 a second that live 1 s, without end. Any other kind gives null, which the tests use
    /// for the unknown-kind path.
    /// </summary>
    private sealed class TestEffects : IEffectSource, IDisposable
    {
        public TestEffects() => Effects.AddSource(this);

        public EffectDesign? Design(string kind) => kind switch
        {
            "Burst" => new EffectDesign(kind, new ParticleStyle { Burst = 12, Duration = 0.1f, LifeMin = 0.5f, LifeMax = 0.5f }),
            "Aura" => new EffectDesign(kind, new ParticleStyle { Rate = 20, Loop = true, Duration = 1, LifeMin = 1, LifeMax = 1 }),
            _ => null,
        };

        public void Dispose() => Effects.RemoveSource(this);
    }

    [Fact]
    public void A_one_shot_effect_plays_after_its_delay_and_is_destroyed_once_played_out()
    {
        using var host = Hosts.New();
        using var effects = new TestEffects();
        var effect = Effects.PlayAt(null, "Burst", new Vector2(10, 20), delay: 0.5f)!;
        // 29 frames are 0.483 s, just short of the 0.5 s delay; two more frames pass it.
        host.Step(29);
        Assert.Equal(0, effect.LiveParticles);
        host.Step(2);
        Assert.Equal(12, effect.LiveParticles);
        var canvas = new CountingCanvas();
        SceneDrawer.Draw(host.World, canvas);
        Assert.Equal(12, canvas.Records.Count);
        Assert.Equal(BlendMode.Alpha, canvas.Blend);
        // Longer than the particles' 0.5 s life, so the last one has died and the effect has
        // removed itself.
        host.RunSeconds(0.6f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void Looping_effects_emit_until_stopped_and_unknown_kinds_are_logged()
    {
        using var host = Hosts.New();
        using var effects = new TestEffects();
        host.ExpectErrors("NoSuchEffect");
        Assert.Null(Effects.Create(null, "NoSuchEffect"));
        Assert.Single(host.ExpectedErrors);

        var aura = Effects.PlayAt(null, "Aura", Vector2.Zero)!;
        Assert.True(aura.IsLooping);
        host.RunSeconds(5);
        // 20 particles a second living 1 s each settle near 20 alive; the bound of 18 leaves room
        // for frame rounding.
        Assert.True(aura.IsPlaying && aura.LiveParticles >= 18);
        // StopAll clears the live particles at once and keeps the loop from emitting until
        // ResumeAll, but leaves the effect in place.
        Effects.StopAll(host.World);
        Assert.Equal(0, aura.LiveParticles);
        host.RunSeconds(1);
        Assert.Equal(0, aura.LiveParticles);
        Effects.ResumeAll(host.World);
        host.RunSeconds(0.5f);
        Assert.True(aura.LiveParticles > 0);
        // Stop ends the emission. After 1.1 s the last particles, which live 1 s, are gone, yet a
        // looping effect is not destroyed as a one-shot is.
        aura.Stop();
        host.RunSeconds(1.1f);
        Assert.False(aura.IsAlive);
        Assert.False(aura.IsDestroyed);
    }

    [Fact]
    public void A_pool_reuses_its_entries_in_a_ring()
    {
        using var host = Hosts.New();
        using var effects = new TestEffects();
        var pool = new EffectPool(host.World, null, "Burst", 4);
        // With four entries, the fifth play comes round to the first entry again.
        var used = Enumerable.Range(0, 5).Select(i => pool.Play(new Vector2(i, 0))!).ToList();
        Assert.Same(used[0], used[4]);
        Assert.Equal(4, used.Distinct().Count());
        used[1].GameObject.Destroy();
        pool.Play(Vector2.Zero);
        var remade = pool.Play(Vector2.Zero)!;
        Assert.NotSame(used[1], remade);
        Assert.False(remade.IsDestroyed);
    }

    [Fact]
    public void Only_the_registered_sources_give_designs()
    {
        using var host = Hosts.New();
        Assert.Null(Effects.Design("Fog"));
        Assert.Null(Effects.Design("Burst"));
        // The kind is known just inside this using: the same lookup gives null before the source
        // is added and after it is removed.
        using (new TestEffects())
            Assert.Equal("Burst", Effects.Design("Burst")!.Kind);
        Assert.Null(Effects.Design("Burst"));
        host.ExpectErrors("'Rain' is not known");
        Assert.Null(Effects.PlayAt(null, "Rain", Vector2.Zero));
    }

    [Fact]
    public void An_effect_attached_to_a_model_follows_its_torso()
    {
        using var host = Hosts.New();
        using var models = new TestModels();
        using var effects = new TestEffects();
        var model = Models.CreateNow(host.World.CreateObject("enemy"), 1)!;
        var aura = Effects.Attach(model, "Aura", new Vector2(0, 5))!;
        Assert.Equal(model.Torso, aura.GameObject.Parent);
        Assert.True(aura.IsPlaying);
    }
}
