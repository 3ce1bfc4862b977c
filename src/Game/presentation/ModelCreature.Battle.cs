using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>What the battle reads of a model: its height, base scale, the animations and effects it has, its attack's duration.</summary>
public partial class ModelCreature
{
    /// <summary>Seconds of the attack animation when the design gives none.</summary>
    public const float DefaultDurationAttack = 0.2f;

    public float _height = 150f;
    public Vector3 _vector3ScaleHero = Vector3.One;
    public bool _isAir;
    public bool _hasSpecialAnimation;
    public bool _hasDoubleAnimation;
    public bool _hasCriticalEffect;
    /// <summary>The impact effect of a strong hit.</summary>
    public int _effectAttackCritical = 1;
    public float _durationAttack = DefaultDurationAttack;

    private float _alphaTarget = 1f;

    private void BindBattleValues(ModelDesign design)
    {
        _height = design.Height;
        _vector3ScaleHero = design.BaseScale;
        _isAir = design.IsAir;
        _hasSpecialAnimation = design.HasSpecialAnimation;
        _hasDoubleAnimation = design.HasDoubleAnimation;
        _hasCriticalEffect = design.HasCriticalEffect;
        _effectAttackCritical = design.EffectAttackCritical;
        _durationAttack = design.DurationAttack;
    }

    /// <summary>Sets the model's alpha at once, or fades it from the last target in 0.5 s.</summary>
    public void FadeAlpha(bool isInstance, float alphaTarget)
    {
        if (_model is { } model)
        {
            if (isInstance) model.Alpha = alphaTarget;
            else
            {
                model.Alpha = _alphaTarget;
                model.FadeTo(alphaTarget, 0.5f);
            }
        }
        _alphaTarget = alphaTarget;
    }

    /// <summary>Releases the model after a delay (at once for 0).</summary>
    public IEnumerator DestroySelf(float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        Body._ins?.DestroyModel(this, 0);
    }
}
