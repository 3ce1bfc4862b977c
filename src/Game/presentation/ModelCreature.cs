using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A creature model as the battle uses it: the game's face of one engine creature model (the
/// generated figure of its model number). Animations go to the model's animator as triggers and
/// colours tint it; a model whose figure is not there (no design for the number) records what it
/// was asked and draws nothing.
/// </summary>
public partial class ModelCreature : Component
{
    public int _indexModel;
    public Enums.ModelOwner _owner;
    public bool _hasBlockAnimation;
    public bool _hasCriticalAnimation;
    public bool _hasSecondAttack;
    public bool _hasSpecialAnimation;
    public bool _hasDoubleAnimation;
    public bool _hasCriticalEffect;
    /// <summary>The impact effect of a strong hit.</summary>
    public int _effectAttackCritical = 1;
    /// <summary>Seconds of the attack animation.</summary>
    public float _durationAttack = 0.2f;

    /// <summary>The engine model that draws this creature, or null.</summary>
    public CreatureModel? _model;

    public Enums.Animation? LastAnimation { get; private set; }

    public static Enums.Colors GetColor(int code) => code switch
    {
        1 => Enums.Colors.Green,
        2 => Enums.Colors.Blue,
        3 => Enums.Colors.Yellow,
        4 => Enums.Colors.Red,
        5 => Enums.Colors.Gray,
        6 => Enums.Colors.Black,
        _ => Enums.Colors.Original,
    };

    /// <summary>Takes the capability flags of the model's template.</summary>
    public void Bind(CreatureModel model)
    {
        _model = model;
        var template = (ModelTemplate)model.Design;
        _hasBlockAnimation = template.HasBlockAnimation;
        _hasCriticalAnimation = template.HasCriticalAnimation;
        _hasSecondAttack = template.HasSecondAttack;
        _hasSpecialAnimation = template.HasSpecialAnimation;
        _hasDoubleAnimation = template.HasDoubleAnimation;
        _hasCriticalEffect = template.HasCriticalEffect;
        _effectAttackCritical = template.EffectAttackCritical;
        _durationAttack = template.DurationAttack;
        _height = template.Height;
        _vector3ScaleHero = template.BaseScale;
        _isAir = template.IsAir;
    }

    public void ChangeColor(Enums.Colors colour, float alpha)
    {
        if (_model == null) return;
        _model.SetTint(Tint(colour));
        _model.Alpha = alpha;
    }

    public void ChangeScale(bool isSet, bool isBasedOnCurrent, float scale) =>
        GameObject.LocalScale = isBasedOnCurrent ? GameObject.LocalScale * scale : new System.Numerics.Vector3(scale, scale, 1);

    public void PlayAnimation(Enums.Animation animation, bool forcePlay)
    {
        LastAnimation = animation;
        var animator = _model?.Animator;
        if (animator == null || (!forcePlay && animator.IsPlaying)) return;
        animator.SetTrigger(TriggerOf(animation));
    }

    private string TriggerOf(Enums.Animation animation) => animation switch
    {
        Enums.Animation.Struck => ModelAnimator.Struck,
        Enums.Animation.Critical => ModelAnimator.Critical,
        Enums.Animation.Double => ModelAnimator.Double,
        Enums.Animation.Attack2 => ModelAnimator.Attack2,
        Enums.Animation.Special => ModelAnimator.Special,
        Enums.Animation.Block => ModelAnimator.Block,
        Enums.Animation.Random => World.Random.Value < 0.5f ? ModelAnimator.Attack : ModelAnimator.Attack2,
        _ => ModelAnimator.Attack,
    };

    /// <summary>The tint of each game colour (the original colour leaves the art as drawn).</summary>
    private static Rgba Tint(Enums.Colors colour) => colour switch
    {
        Enums.Colors.Blue => new Rgba(0.45f, 0.6f, 1f),
        Enums.Colors.Green => new Rgba(0.5f, 1f, 0.5f),
        Enums.Colors.Yellow => new Rgba(1f, 0.95f, 0.45f),
        Enums.Colors.Red => new Rgba(1f, 0.45f, 0.45f),
        Enums.Colors.Gray or Enums.Colors.GrayLight => new Rgba(0.6f, 0.6f, 0.6f),
        Enums.Colors.Black => new Rgba(0.12f, 0.12f, 0.14f),
        Enums.Colors.Purple => new Rgba(0.8f, 0.5f, 1f),
        Enums.Colors.Orange => new Rgba(1f, 0.7f, 0.35f),
        Enums.Colors.GreenDark => new Rgba(0.35f, 0.7f, 0.35f),
        _ => Rgba.White,
    };
}
