using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>A world's effect designs by kind, from the sources registered on it (the game's look for each effect name).</summary>
public sealed class EffectLibrary : ISizedCache
{
    private readonly List<IEffectSource> _sources = new();
    private readonly Dictionary<string, SpriteFrame> _particleImages = new();

    public void AddSource(IEffectSource source)
    {
        lock (_sources) if (!_sources.Contains(source)) _sources.Add(source);
    }

    public void RemoveSource(IEffectSource source)
    {
        lock (_sources) _sources.Remove(source);
    }

    /// <summary>The design of a kind from the first source that knows it, else null.</summary>
    public EffectDesign? Design(string kind)
    {
        IEffectSource[] sources;
        lock (_sources) sources = _sources.ToArray();
        foreach (var s in sources)
            if (s.Design(kind) is { } d) return d;
        return null;
    }

    public IEnumerable<CacheSize> Sizes
    {
        get
        {
            lock (_particleImages)
                return new[] { new CacheSize("particle images", _particleImages.Count, SpriteLibrary.ImageBytes(_particleImages.Values)) };
        }
    }

    /// <summary>The small image particles of a shape are drawn with (made once).</summary>
    public SpriteFrame ParticleImage(string shape)
    {
        lock (_particleImages)
        {
            if (!_particleImages.TryGetValue(shape, out var frame)) _particleImages[shape] = frame = ParticleImages.Make(shape);
            return frame;
        }
    }
}

/// <summary>
/// Particle effects by kind, with the designs of the current world (<see cref="World.Effects"/>).
/// Effects are objects with a <see cref="ParticleEffect"/>; pools reuse them; a delay waits on the
/// game clock.
/// </summary>
public static class Effects
{
    public static void AddSource(IEffectSource source) => World.Current.Effects.AddSource(source);
    public static void RemoveSource(IEffectSource source) => World.Current.Effects.RemoveSource(source);

    /// <summary>The design of a kind in the current world, from its sources, else null.</summary>
    public static EffectDesign? Design(string kind) => World.Current.Effects.Design(kind);

    /// <summary>A stopped effect of a kind under a parent (null: a root), or null for an unknown kind (logged).</summary>
    public static ParticleEffect? Create(GameObject? parent, string kind, Vector2 position = default, World? world = null)
    {
        world ??= parent?.World ?? World.Current;
        var design = world.Effects.Design(kind);
        if (design == null)
        {
            Log.Error($"Effect '{kind}' is not known.");
            return null;
        }
        var go = world.CreateObject(kind, parent);
        go.LocalPosition = new Vector3(position, 0);
        if (parent != null) go.Depth = parent.Depth + 1;
        return go.AddComponent<ParticleEffect>(e => e.Design = design);
    }

    /// <summary>Creates and plays an effect after a delay of game seconds; destroyed once played out unless told otherwise.</summary>
    public static ParticleEffect? PlayAt(GameObject? parent, string kind, Vector2 position, float delay = 0, bool destroyAfterPlay = true, World? world = null)
    {
        var effect = Create(parent, kind, position, world);
        if (effect == null) return null;
        effect.DestroyWhenDone = destroyAfterPlay && !effect.IsLooping;
        if (delay <= 0) effect.Play();
        else Tweens.DelayedCall(effect.World, delay, effect.Play, owner: effect);
        return effect;
    }

    /// <summary>A looping effect on a model: at its torso when it has one, else at its root.</summary>
    public static ParticleEffect? Attach(CreatureModel model, string kind, Vector2 offset = default)
    {
        var anchor = model.Torso ?? model.GameObject;
        var effect = Create(anchor, kind, offset);
        if (effect == null) return null;
        effect.GameObject.Depth = model.BaseDepth + model.Parts.Count + 1;
        effect.Play();
        return effect;
    }

    /// <summary>Stops (and by default clears) every effect of the world; <see cref="ResumeAll"/> plays the stopped ones again.</summary>
    public static void StopAll(World world, bool clear = true)
    {
        foreach (var e in world.FindComponents<ParticleEffect>())
        {
            if (e.IsPlaying) e.StoppedByAll = true;
            e.Stop();
            if (clear) e.Clear();
        }
    }

    public static void ResumeAll(World world)
    {
        foreach (var e in world.FindComponents<ParticleEffect>())
        {
            if (!e.StoppedByAll) continue;
            e.StoppedByAll = false;
            e.Play();
        }
    }
}

/// <summary>A ring of reusable effects of one kind: each use takes the next entry, made again when it was destroyed.</summary>
public sealed class EffectPool
{
    private readonly ParticleEffect?[] _entries;
    private readonly GameObject? _parent;
    private readonly World _world;

    public EffectPool(World world, GameObject? parent, string kind, int size)
    {
        _world = world;
        _parent = parent;
        Kind = kind;
        _entries = new ParticleEffect?[Math.Max(1, size)];
        Cursor = _entries.Length - 1;
    }

    public string Kind { get; }
    public int Cursor { get; private set; }
    public int Size => _entries.Length;

    /// <summary>The next entry (the oldest, playing or not), placed and played.</summary>
    public ParticleEffect? Play(Vector2 position)
    {
        Cursor = (Cursor + 1) % _entries.Length;
        var e = _entries[Cursor];
        if (e == null || e.IsDestroyed) e = _entries[Cursor] = Effects.Create(_parent, Kind, position, _world);
        if (e == null) return null;
        e.GameObject.LocalPosition = new Vector3(position, 0);
        e.Play();
        return e;
    }
}
