using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The root of a visual effect: its particle system, the kind it shows and its render order. Made by
/// <see cref="ManagerEffect"/> from an effect template (a generated effect of the asset list).
/// </summary>
public class EffectObject : Component
{
    /// <summary>The render order of effects that name none.</summary>
    public const int DefaultRenderQueue = 3500;
    /// <summary>Depth of an effect of the default order at the scene's top level (over the battle, under the HUD).</summary>
    public const int TopLevelDepth = 90;
    /// <summary>Depths an effect of the default order draws above its parent (above a model's parts).</summary>
    public const int AboveParent = 10;
    /// <summary>Seconds between the checks of <see cref="DestroyAfterPlay"/>.</summary>
    public const float CheckSeconds = 2f;

    public int _renderQueue = DefaultRenderQueue;
    public GameObject? _go;
    public GameObject? _transform;
    public ParticleEffect? _particle;
    public GameObject? _child1, _child2, _child3, _child4, _child5;
    public Enums.Effect _effect;
    public Enums.AttachLoop _effectLoop;

    /// <summary>
    /// Makes an effect object from a template name under a parent (none: the scene's top level), stopped,
    /// or null for a template without a look (logged by the effect library). Ambiences and loops show no
    /// effect kind; a loop names its loop kind instead.
    /// </summary>
    public static EffectObject? Create(World world, GameObject? parent, string template, Enums.Effect effect = default, Enums.AttachLoop loop = Enums.AttachLoop.Nothing)
    {
        var particle = Effects.Create(parent, template, Vector2.Zero, world);
        if (particle == null) return null;
        var go = particle.GameObject;
        return go.AddComponent<EffectObject>(e =>
        {
            e._go = e._transform = go;
            e._particle = particle;
            e._effect = effect;
            e._effectLoop = loop;
        });
    }

    /// <summary>Applies the render order: the effect draws above its parent (or at the top-level effect depth), by the order's distance from the default.</summary>
    public void Init()
    {
        int lift = _renderQueue - DefaultRenderQueue;
        int depth = (GameObject.Parent is { } parent ? parent.Depth + AboveParent : TopLevelDepth) + lift;
        GameObject.Depth = depth;
        foreach (var child in new[] { _child1, _child2, _child3, _child4, _child5 })
            if (child != null) child.Depth = depth;
    }

    public bool IsLooping => _particle?.IsLooping == true;

    /// <summary>Alive with its children: emitting or showing particles.</summary>
    public bool IsAlive => _particle?.IsAlive == true;

    public void Play() => _particle?.Play();
    public void Stop() => _particle?.Stop();

    public void StopAndClear()
    {
        _particle?.Stop();
        _particle?.Clear();
    }

    /// <summary>A looping effect goes after 2 s; another goes at the first check, every 2 s, that finds no live particle.</summary>
    public IEnumerator DestroyAfterPlay()
    {
        if (IsLooping)
        {
            yield return Wait.Seconds(CheckSeconds);
            GameObject.Destroy();
            yield break;
        }
        do yield return Wait.Seconds(CheckSeconds);
        while (IsAlive);
        GameObject.Destroy();
    }

    /// <summary>
    /// Starts <see cref="DestroyAfterPlay"/> on the effect itself; an effect hidden with its parent
    /// cannot run a routine and goes at once.
    /// </summary>
    public void Retire()
    {
        if (IsDestroyed) return;
        if (GameObject.ActiveInHierarchy) StartRoutine(DestroyAfterPlay());
        else GameObject.Destroy();
    }
}
