using System.Numerics;
using System.Runtime.CompilerServices;

namespace IdleBattle.Engine;

/// <summary>
/// A particle effect on its object: layers of particles simulated on the game clock and drawn as
/// tinted quads. <see cref="Play"/> starts emission from the beginning, <see cref="Stop"/> ends it
/// (live particles finish), <see cref="Clear"/> removes live particles, <see cref="Pause"/> freezes it.
/// </summary>
public sealed class ParticleEffect : Widget
{
    private Layer[] _layers = Array.Empty<Layer>();
    private EffectDesign _design = new("none");
    private EffectRandom? _random;
    private bool _played;

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin, Phase;
    }

    private sealed class Layer(ParticleStyle style)
    {
        public readonly ParticleStyle Style = style;
        // The style's numbers every step reads, kept with the layer's state.
        public readonly float StartDelay = style.StartDelay, Rate = style.Rate, Duration = style.Duration, Drag = style.Drag;
        public readonly Vector2 Gravity = style.Gravity;
        public readonly int Burst = style.Burst;
        public readonly bool Loop = style.Loop;
        /// <summary>The most particles the layer holds at once.</summary>
        public readonly int Capacity = Math.Max(1, style.MaxParticles);
        /// <summary>Room for the live particles: a burst's worth at first, grown as more come, up to the capacity.</summary>
        public Particle[] Particles = new Particle[Math.Clamp(style.Burst, 1, Math.Max(1, style.MaxParticles))];
        public int Count;
        public float Time, Pending;
        public bool BurstDone, Emitting;

        /// <summary>Room for one more particle, when the layer is not full (the room doubles, up to the capacity).</summary>
        public bool MakeRoom()
        {
            if (Count < Particles.Length) return true;
            if (Count >= Capacity) return false;
            Array.Resize(ref Particles, Math.Min(Capacity, Particles.Length * 2));
            return true;
        }
    }

    public EffectDesign Design
    {
        get => _design;
        set
        {
            _design = value;
            _layers = value.Layers.Select(s => new Layer(s)).ToArray();
        }
    }

    public string Kind => _design.Kind;
    public bool IsLooping => _design.Looping;
    /// <summary>Emitting now.</summary>
    public bool IsPlaying => _layers.Any(l => l.Emitting);
    /// <summary>Emitting or showing particles.</summary>
    public bool IsAlive => HasLiveLayer();
    public bool IsPaused { get; private set; }
    public int LiveParticles => _layers.Sum(l => l.Count);
    /// <summary>Destroys the effect's object once it has been played and has played out.</summary>
    public bool DestroyWhenDone
    {
        get => _destroyWhenDone;
        set { _destroyWhenDone = value; if (value) WantsFrames = true; }
    }

    private bool _destroyWhenDone;
    /// <summary>Set by <see cref="Effects.StopAll"/> on effects it stopped, so that ResumeAll plays them again.</summary>
    internal bool StoppedByAll { get; set; }

    public override Vector2 Size { get => Vector2.Zero; set { } }

    public void Play()
    {
        IsPaused = false;
        _played = true;
        WantsFrames = true;
        foreach (var l in _layers)
        {
            l.Time = 0; l.Pending = 0; l.BurstDone = false; l.Emitting = true;
            for (float t = 0; t < l.Style.Prewarm; t += 0.1f) Step(l, 0.1f); // an endless effect starts with the screen already full
        }
    }

    public void Stop()
    {
        foreach (var l in _layers) l.Emitting = false;
    }

    public void Clear()
    {
        foreach (var l in _layers) l.Count = 0;
    }

    public void Pause() => IsPaused = true;
    public void Resume() => IsPaused = false;

    /// <summary>Advances the simulation (each frame on the game clock; tests may call it).</summary>
    public void Simulate(float dt)
    {
        if (IsPaused || dt <= 0) return;
        foreach (var layer in _layers) Step(layer, dt);
        if (DestroyWhenDone && _played && !IsAlive) GameObject.Destroy();
    }

    protected internal override void OnFrame(float dt)
    {
        Simulate(dt);
        // Played out with nothing to destroy: the frames have nothing to do until it plays again.
        if (!(_destroyWhenDone && _played) && !HasLiveLayer()) WantsFrames = false;
    }

    /// <summary>A plain loop: effects destroyed once done ask this every frame.</summary>
    private bool HasLiveLayer()
    {
        foreach (var l in _layers)
            if (l.Emitting || l.Count > 0) return true;
        return false;
    }

    private void Step(Layer l, float dt)
    {
        if (!l.Emitting && l.Count == 0) return;
        if (l.Emitting)
        {
            l.Time += dt;
            float active = l.Time - l.StartDelay;
            if (active >= 0)
            {
                if (!l.BurstDone) { for (int i = 0; i < l.Burst; i++) Spawn(l); l.BurstDone = true; }
                if (l.Rate > 0)
                {
                    l.Pending += l.Rate * dt;
                    while (l.Pending >= 1) { Spawn(l); l.Pending -= 1; }
                }
                if (active >= l.Duration)
                {
                    if (l.Loop) { l.Time -= l.Duration; l.BurstDone = false; }
                    else l.Emitting = false;
                }
            }
        }
        Move(l.Particles, ref l.Count, dt, l.Gravity * dt, l.Drag > 0 ? MathF.Max(0, 1 - l.Drag * dt) : 1f, l.Drag > 0);
    }

    /// <summary>
    /// Ages and moves the live particles of a layer one step, dropping those whose life is over (the
    /// last one takes the place of a dropped one). The step's pull and the share of speed kept are the
    /// same for every particle, so they are worked out once a step. The loop runs every frame over
    /// hundreds of particles, so it is compiled fully optimised from its first call.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Move(Particle[] particles, ref int count, float dt, Vector2 pull, float kept, bool drags)
    {
        int n = count;
        for (int i = 0; i < n; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                p = particles[--n];
                i--;
                continue;
            }
            // The new velocity stays in registers for the move (writing and reading it back made each particle wait on its own store).
            var velocity = p.Velocity + pull;
            if (drags) velocity *= kept;
            p.Velocity = velocity;
            p.Position += velocity * dt;
            p.Rotation += p.Spin * dt;
        }
        count = n;
    }

    private void Spawn(Layer l)
    {
        if (!l.MakeRoom()) return;
        var s = l.Style;
        var random = _random ??= new EffectRandom(World.NextEffectSeed());
        float R() => random.NextSingle();
        float angle = (s.Direction + (R() - 0.5f) * s.Spread) * MathF.PI / 180f;
        float speed = s.SpeedMin + (s.SpeedMax - s.SpeedMin) * R();
        var at = s.EmitShape switch
        {
            EmitShape.Box => new Vector2((R() - 0.5f) * s.EmitSize.X, (R() - 0.5f) * s.EmitSize.Y),
            EmitShape.Circle => Polar(R() * MathF.Tau, MathF.Sqrt(R()) * s.EmitSize.X),
            EmitShape.Ring => Polar(R() * MathF.Tau, s.EmitSize.X),
            _ => Vector2.Zero,
        };
        if (!s.Local) at = Vector2.Transform(at, GameObject.LocalToWorld);
        l.Particles[l.Count++] = new Particle
        {
            Position = s.Offset + at,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Life = s.LifeMin + (s.LifeMax - s.LifeMin) * R(),
            Size = 1 + (R() - 0.5f) * 2 * s.SizeJitter,
            Rotation = s.RandomRotation ? R() * 360 : 0,
            Spin = s.SpinMin + (s.SpinMax - s.SpinMin) * R(),
            Phase = R() * MathF.Tau,
        };
    }

    private static Vector2 Polar(float a, float r) => new(MathF.Cos(a) * r, MathF.Sin(a) * r);

    public override void Draw(ICanvas canvas)
    {
        float alpha = FinalAlpha;
        if (alpha <= 0.001f) return;
        var world = GameObject.LocalToWorld;
        var tint = Color;
        foreach (var l in _layers)
        {
            if (l.Count == 0) continue;
            var s = l.Style;
            var frame = World.Effects.ParticleImage(s.Shape);
            canvas.SetBlend(s.Blend);
            for (int i = 0; i < l.Count; i++)
            {
                ref var p = ref l.Particles[i];
                float t = p.Age / p.Life;
                var c = Rgba.Lerp(s.ColorStart, s.ColorEnd, t) * tint;
                float fade = s.FadeIn > 0 && t < s.FadeIn ? t / s.FadeIn : 1f;
                c = c.WithAlpha(c.A * alpha * fade);
                if (c.A <= 0.003f) continue;
                float size = (s.SizeStart + (s.SizeEnd - s.SizeStart) * t) * p.Size;
                var pos = p.Position;
                if (s.Sway != 0) pos.X += MathF.Sin(p.Phase + p.Age * s.SwaySpeed * MathF.Tau) * s.Sway;
                float rotation = s.AlignToVelocity ? MathF.Atan2(p.Velocity.Y, p.Velocity.X) * 180 / MathF.PI : p.Rotation;
                float w = size * (s.AlignToVelocity ? s.Stretch : 1), h = size;
                var m = Matrix3x2.CreateRotation(rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(pos);
                if (s.Local) m *= world;
                canvas.DrawQuad(Quad.FromLocal(-w / 2, -h / 2, w / 2, h / 2, m), frame.Image, frame.Source, c);
            }
        }
        canvas.SetBlend(BlendMode.Alpha);
    }
}
