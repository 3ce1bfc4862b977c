using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A creature model as its owners use it: the template's data (parts, base scale, facing, height,
/// what it can show) and the operations on a live model: set-up by owner and slot kind, scale, tint,
/// fade, draw depth, animation triggers and release. It sits on the root of an engine
/// <see cref="CreatureModel"/>, which draws and animates the parts.
/// </summary>
public partial class ModelCreature : Component
{
    public GameObject? _goThis;
    public GameObject? _transform;
    /// <summary>The root panel whose alpha fades the whole model.</summary>
    public Panel? _widget;
    /// <summary>The parts in draw order; part 0 is the shadow.</summary>
    public GameObject[] _arrayGoParts = Array.Empty<GameObject>();
    public Sprite[] _arrayUISprites = Array.Empty<Sprite>();
    public ModelAnimator? _animator;
    public Vector3 _vector3ScaleHero = Vector3.One;
    public bool _isRight = true;
    public bool _isAir;
    public float _height = 150f;
    public Enums.Colors _color = Enums.Colors.Original;
    public Rgba _colorOriginal = Rgba.White;
    public float _alphaTarget = 1f;
    public float _durationAttack = 0.2f;
    public int _indexModel;
    public TweenAlphaSprite? _tweenAlpha;
    public EffectObject? _effAttached;
    public bool _hasSpecialAnimation, _hasCriticalAnimation, _hasDoubleAnimation, _hasBlockAnimation, _hasSecondAttack, _hasCriticalEffect;
    public int _effectAttackCritical;
    public GameObject? _goTorso;

    /// <summary>The engine model that draws this creature.</summary>
    public CreatureModel? _model;

    /// <summary>Takes the template's data from the engine model it sits on.</summary>
    public void Bind(CreatureModel model)
    {
        _model = model;
        _goThis = _transform = model.GameObject;
        _widget = model.Fader;
        _arrayGoParts = model.Parts.ToArray();
        _animator = model.Animator;
        var design = model.Design;
        _indexModel = design.Number;
        _vector3ScaleHero = design.BaseScale;
        _isRight = design.IsRight;
        _isAir = design.IsAir;
        _height = design.Height;
        _colorOriginal = design.ColorOriginal;
        _goTorso = model.Torso;
        if (design is ModelTemplate t)
        {
            _durationAttack = t.DurationAttack;
            _hasSpecialAnimation = t.HasSpecialAnimation;
            _hasCriticalAnimation = t.HasCriticalAnimation;
            _hasDoubleAnimation = t.HasDoubleAnimation;
            _hasBlockAnimation = t.HasBlockAnimation;
            _hasSecondAttack = t.HasSecondAttack;
            _hasCriticalEffect = t.HasCriticalEffect;
            _effectAttackCritical = t.EffectAttackCritical;
        }
        _tweenAlpha = model.GameObject.AddComponent<TweenAlphaSprite>(a => { a._isWidget = false; a._panel = model.Fader; });
    }

    /// <summary>Scale, facing, animator and shadow of an owner and slot kind.</summary>
    public void Init(Enums.ModelOwner modelOwner, Enums.SlotType typeSlot)
    {
        _alphaTarget = 1;
        var (animatorOff, shadowOff, factor, facesRight) = Setup(modelOwner, typeSlot);
        if (animatorOff && _animator != null) _animator.Enabled = false;
        if (shadowOff) ShadowActive(false);
        if (_transform != null) _transform.LocalScale = _vector3ScaleHero * factor;
        _arrayUISprites = _model?.Sprites.ToArray() ?? GameObject.GetComponentsInChildren<Sprite>().ToArray();
        if (_model != null) _model.FacingRight = facesRight;
    }

    /// <summary>Per owner: animator off, shadow hidden, scale factor and the wanted facing.</summary>
    public static (bool AnimatorOff, bool ShadowOff, float Factor, bool FacesRight) Setup(Enums.ModelOwner owner, Enums.SlotType slot) => owner switch
    {
        Enums.ModelOwner.Hero => (false, false, slot switch
        {
            Enums.SlotType.Supporter => Statics._modelScaleSupporter,
            Enums.SlotType.RandomHero => Statics._modelScaleRandomMerc,
            _ => 1f,
        }, true),
        Enums.ModelOwner.Enemy => (false, false, Statics._modelScaleEnemy, false),
        Enums.ModelOwner.Boss => (false, false, Statics._modelScaleBoss, false),
        Enums.ModelOwner.DragSlot => (true, true, 1f, true),
        Enums.ModelOwner.DragShelter => (true, true, 1f, false),
        Enums.ModelOwner.List => (true, false, Statics._modelScaleList, true),
        _ => (false, false, Statics._modelScaleViewer, true),
    };

    public void ShadowActive(bool isActive)
    {
        if (_arrayGoParts.Length > 0) _arrayGoParts[0].SetActive(isActive);
    }

    /// <summary>A uniform scale; or the current scale times a factor; or the template's base scale times it.</summary>
    public void ChangeScale(bool isSet, bool isBasedOnCurrent, float scale)
    {
        if (_transform == null) return;
        _transform.LocalScale = isSet ? new Vector3(scale, scale, scale)
            : isBasedOnCurrent ? _transform.LocalScale * scale
            : _vector3ScaleHero * scale;
    }

    /// <summary>Sets the model's alpha at once, or fades to it in 0.5 s from the last alpha it was set or faded to.</summary>
    public void FadeAlpha(bool isInstance, float alphaTarget)
    {
        if (isInstance) { if (_widget != null) _widget.Alpha = alphaTarget; }
        else _tweenAlpha?.Play(_alphaTarget, alphaTarget, 0.5f, 0, true);
        _alphaTarget = alphaTarget;
    }

    /// <summary>The tint of a colour code of the table data.</summary>
    public static Enums.Colors GetColor(int color) => color switch
    {
        1 => Enums.Colors.Green,
        2 => Enums.Colors.Blue,
        3 => Enums.Colors.Yellow,
        4 => Enums.Colors.Red,
        5 => Enums.Colors.Gray,
        6 => Enums.Colors.Black,
        _ => Enums.Colors.Original,
    };

    /// <summary>Stores the alpha for the next fade and, when the colour changes, tints every sprite of the model.</summary>
    public void ChangeColor(Enums.Colors colorNew, float alpha)
    {
        _alphaTarget = alpha;
        if (colorNew == _color) return;
        var tint = Tint(colorNew);
        foreach (var sprite in _arrayUISprites) sprite.Color = tint;
        _color = colorNew;
    }

    public Rgba Tint(Enums.Colors color) => color switch
    {
        Enums.Colors.Original => _colorOriginal,
        Enums.Colors.Blue => new(0.7f, 0.7f, 1f),
        Enums.Colors.Green => new(0.7f, 1f, 0.7f),
        Enums.Colors.Yellow => new(1f, 1f, 0.4f),
        Enums.Colors.Red => new(1f, 0.7f, 0.7f),
        Enums.Colors.Gray => new(0.4f, 0.4f, 0.4f),
        Enums.Colors.Black => new(0f, 0f, 0f),
        _ => Rgba.White,
    };

    /// <summary>Part i draws at depth + i, so the shadow goes first.</summary>
    public void AdjustDepthParts(int depth)
    {
        if (_model != null) _model.SetDepth(depth);
        else for (int i = 0; i < _arrayGoParts.Length; i++) _arrayGoParts[i].Depth = depth + i;
    }

    /// <summary>
    /// Sets the animation's trigger; unless forced, nothing while animations are off, the idle screen
    /// shows or a full-screen popup is open. <see cref="Enums.Animation.Random"/> sets nothing.
    /// </summary>
    public void PlayAnimation(Enums.Animation animationType, bool forcePlay)
    {
        if (!forcePlay && IsHeld()) return;
        if (Trigger(animationType) is not { } trigger) return;
        LastAnimation = animationType;
        _animator?.SetTrigger(trigger);
    }

    /// <summary>The animation whose trigger was set last; null before the first.</summary>
    public Enums.Animation? LastAnimation { get; private set; }

    private bool IsHeld()
    {
        var body = World.Registry.Find<Body>();
        return body?._effect is { _isAnimationOn: false } || body?._screen is { _isIdle: true } || World.Registry.Find<Core>()?._popups?.IsPopallOpen() == true;
    }

    public static string? Trigger(Enums.Animation animation) => animation switch
    {
        Enums.Animation.Attack => BattleMotions.Attack,
        Enums.Animation.Struck => BattleMotions.Struck,
        Enums.Animation.Critical => BattleMotions.Critical,
        Enums.Animation.Double => BattleMotions.Double,
        Enums.Animation.Attack2 => BattleMotions.Attack2,
        Enums.Animation.Special => BattleMotions.Special,
        Enums.Animation.Block => BattleMotions.Block,
        _ => null,
    };

    /// <summary>Waits the delay (when not 0) and releases the model; it is not hidden first.</summary>
    public IEnumerator DestroySelf(float delay)
    {
        if (delay != 0) yield return Wait.Seconds(delay);
        GameObject.Destroy();
    }
}
