using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The settings button's idle wiggle: two parts that turn opposite ways now and then (at a random
/// interval around <see cref="_tweenRate"/> seconds), and the same turn held while the button is pressed.
/// </summary>
public class TweenConfig : Component, ITouchHandler
{
    public float _tweenRate = 8f;
    public float _tweenCooldown;
    [Wired] public GameObject _transformAxisBig = null!;
    [Wired] public GameObject _transformAxitSmall = null!;
    public bool _isTweening;

    protected override void OnBegin() => _tweenCooldown = NextCooldown();

    /// <summary>Hidden mid-wiggle (its routine ends with it), the button starts from rest when it shows again.</summary>
    protected override void OnDisabled() => _isTweening = false;

    private float NextCooldown() => _tweenRate * World.Random.Range(0.4f, 1.6f);

    protected override void OnFrame(float dt)
    {
        if (_tweenCooldown > 0)
        {
            _tweenCooldown -= dt;
            return;
        }
        _tweenCooldown = NextCooldown();
        if (!_isTweening) StartRoutine(PlayAnim());
    }

    public IEnumerator PlayAnim()
    {
        _isTweening = true;
        Turn(10, 0.25f);
        yield return Wait.Seconds(0.25f);
        Turn(-10, 0.4f);
        yield return Wait.Seconds(0.4f);
        SpinBack(0.25f);
    }

    void ITouchHandler.OnPress(bool isDown) => OnTouch(isDown);

    public void OnTouch(bool isDown)
    {
        if (!isDown)
        {
            SpinBack(0.15f);
            return;
        }
        _isTweening = true;
        Turn(-10, 0.15f);
    }

    public void SpinLeft(float duration, float angle)
    {
        _isTweening = true;
        Turn(angle, duration);
    }

    public void SpinRight(float duration, float angle) => Turn(-angle, duration);

    /// <summary>Both parts back to rest; the wiggle ends when the small part arrives.</summary>
    public void SpinBack(float duration, float angle = 0)
    {
        _transformAxisBig.TweenRotateZ(0, duration, shortest: true);
        Small.TweenRotateZ(0, duration, shortest: true).OnComplete(() => _isTweening = false);
    }

    private GameObject Small => _transformAxitSmall;

    /// <summary>The big part to the angle and the small one to its opposite.</summary>
    private void Turn(float big, float duration)
    {
        _transformAxisBig.TweenRotateZ(big, duration, shortest: true);
        Small.TweenRotateZ(-big, duration, shortest: true);
    }
}
