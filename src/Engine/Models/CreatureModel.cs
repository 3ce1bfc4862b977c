using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>
/// A live creature model: a root (owners set its position and scale; its panel fades the whole
/// model), a pose object the animator moves (mirrored to face left or right), and the parts in
/// drawing order, part 0 the shadow. Made by <see cref="Models"/>.
/// </summary>
public sealed class CreatureModel : Component
{
    private readonly List<GameObject> _parts = new();
    private readonly List<Sprite> _sprites = new();
    private bool _facingRight = true;

    public ModelDesign Design { get; private set; } = null!;
    public int Number => Design.Number;
    public GameObject Pose { get; private set; } = null!;
    public GameObject? Torso { get; private set; }
    public Panel Fader { get; private set; } = null!;
    public ModelAnimator Animator { get; private set; } = null!;
    public IReadOnlyList<GameObject> Parts => _parts;
    public IReadOnlyList<Sprite> Sprites => _sprites;
    public int BaseDepth { get; private set; }

    internal static CreatureModel Build(GameObject parent, ModelDesign design) => parent.World.Build(() =>
    {
        var world = parent.World;
        var root = world.CreateObject($"Model{design.Number}", parent);
        root.LocalScale = design.BaseScale;
        var model = root.AddComponent<CreatureModel>(m => m.Design = design);
        model.Fader = root.AddComponent<Panel>();
        model.Pose = world.CreateObject("Pose", root);
        for (int i = 0; i < design.Parts.Count; i++)
        {
            var part = design.Parts[i];
            var go = world.CreateObject(part.Name, i == 0 ? root : model.Pose);
            go.LocalPosition = new Vector3(part.Pivot, 0);
            var art = world.CreateObject("Art", go);
            art.LocalPosition = new Vector3(part.Offset, 0);
            var sprite = art.AddComponent<Sprite>(s => { s.SetFrame(part.Frame); s.Color = design.ColorOriginal; });
            model._parts.Add(go);
            model._sprites.Add(sprite);
        }
        if (design.Torso is Vector2 torso)
        {
            model.Torso = world.CreateObject("Torso", model.Pose);
            model.Torso.LocalPosition = new Vector3(torso, 0);
        }
        model.Animator = root.AddComponent<ModelAnimator>();
        model.SetDepth(0);
        return model;
    });

    /// <summary>The rest position of part i (its pivot in model space).</summary>
    public Vector2 RestPosition(int part) => Design.Parts[part].Pivot;

    /// <summary>Turns the art to face right (true) or left, whatever way the template faces.</summary>
    public bool FacingRight
    {
        get => _facingRight;
        set
        {
            _facingRight = value;
            var s = Pose.LocalScale;
            float sign = value == Design.IsRight ? 1 : -1;
            Pose.LocalScale = new Vector3(sign * MathF.Abs(s.X), s.Y, s.Z);
        }
    }

    /// <summary>+1 when the pose's local x points the way the creature looks, else -1.</summary>
    public float Forward => _facingRight ? 1 : -1;

    /// <summary>Part i draws at depth base + i (so the shadow goes first); the torso anchor above them.</summary>
    public void SetDepth(int baseDepth)
    {
        BaseDepth = baseDepth;
        for (int i = 0; i < _parts.Count; i++)
        {
            _parts[i].Depth = baseDepth + i;
            _sprites[i].GameObject.Depth = baseDepth + i;
        }
        if (Torso != null) Torso.Depth = baseDepth + _parts.Count;
        Pose.Depth = baseDepth;
    }

    /// <summary>Sets one colour on every part (the tint of the whole creature).</summary>
    public void SetTint(Rgba tint)
    {
        foreach (var s in _sprites) s.Color = tint;
    }

    /// <summary>The whole model's alpha.</summary>
    public float Alpha
    {
        get => Fader.Alpha;
        set => Fader.Alpha = value;
    }

    /// <summary>Fades the whole model to an alpha (from where it is) on the game clock.</summary>
    public Tween<float> FadeTo(float alpha, float duration)
    {
        Tweens.Kill(World, Fader);
        return Fader.TweenAlpha(alpha, duration).SetEase(Ease.Linear);
    }

    public void ShowShadow(bool visible)
    {
        if (_parts.Count > 0) _parts[0].SetActive(visible);
    }

    /// <summary>The root's scale: the template's base scale times a factor (the owner's size class).</summary>
    public void SetScale(float factor) => GameObject.LocalScale = Design.BaseScale * new Vector3(factor, factor, 1);

    /// <summary>Hides the model and destroys it now or after some seconds.</summary>
    public void Release(float delay = 0) => Models.Release(this, delay);
}
