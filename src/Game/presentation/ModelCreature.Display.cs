using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The model's measures and its fading and release.</summary>
public partial class ModelCreature
{
    /// <summary>Height of the model in its own units, its base scale and whether it flies.</summary>
    public float _height;
    public Vector3 _vector3ScaleHero = Vector3.One;
    public bool _isAir;

    private float _alphaTarget = 1f;

    /// <summary>Sets the alpha at once, or tweens it from the last target in 0.5 s.</summary>
    public void FadeAlpha(bool isInstance, float alphaTarget)
    {
        float from = _alphaTarget;
        _alphaTarget = alphaTarget;
        if (_model == null) return;
        if (isInstance)
        {
            _model.Alpha = alphaTarget;
            return;
        }
        _model.Alpha = from;
        _model.FadeTo(alphaTarget, 0.5f);
    }

    /// <summary>Releases the model after the delay (at once for 0).</summary>
    public IEnumerator DestroySelf(float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        Body._ins!.DestroyModel(this, 0);
    }
}
