using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Plays a model's animations one by one or all in a row, naming each on a label; an animation the
/// model lacks only shows its name with "없음" (none).
/// </summary>
public class TesterAnimation : Component
{
    [Wired] public Label _labelAnimation = null!;
    /// <summary>The model played; the panel gives it once the model is made (until then only the label changes).</summary>
    public ModelCreature? _modelCreature;
    public bool _isShowLabel = true;
    public int _playTimes = 2;

    public const float StartDelay = 1.5f;
    public const float StepDelay = 0.5f;

    public void PlayAnimation(Enums.Animation animation)
    {
        _labelAnimation.Alpha = _isShowLabel ? 1f : 0f;
        switch (animation)
        {
            case Enums.Animation.Attack:
            case Enums.Animation.Struck:
                Play(animation);
                break;
            case Enums.Animation.Critical:
            case Enums.Animation.Double:
            case Enums.Animation.Attack2:
            case Enums.Animation.Special:
            case Enums.Animation.Block:
                if (Has(animation)) Play(animation);
                else _labelAnimation.Text = animation + " 없음";
                break;
            case Enums.Animation.Random:
                StartRoutine(PlayAnimationAll());
                break;
        }
    }

    /// <summary>Whether the model has that animation (attack and struck every model has).</summary>
    public bool Has(Enums.Animation animation) => _modelCreature is { } m && animation switch
    {
        Enums.Animation.Critical => m._hasCriticalAnimation,
        Enums.Animation.Double => m._hasDoubleAnimation,
        Enums.Animation.Attack2 => m._hasSecondAttack,
        Enums.Animation.Special => m._hasSpecialAnimation,
        Enums.Animation.Block => m._hasBlockAnimation,
        Enums.Animation.Attack or Enums.Animation.Struck => true,
        _ => false,
    };

    private void Play(Enums.Animation animation)
    {
        _labelAnimation.Text = animation.ToString();
        _modelCreature?.PlayAnimation(animation, false);
    }

    /// <summary>Every animation the model has, each played <see cref="_playTimes"/> times, attack first and struck last.</summary>
    public IEnumerator PlayAnimationAll()
    {
        _labelAnimation.Text = "";
        yield return Wait.Seconds(StartDelay);
        var groups = new[] { Enums.Animation.Attack, Enums.Animation.Attack2, Enums.Animation.Critical, Enums.Animation.Double, Enums.Animation.Special, Enums.Animation.Block };
        foreach (var animation in groups)
        {
            if (!Has(animation)) continue;
            for (int i = 0; i < _playTimes; i++)
            {
                PlayAnimation(animation);
                yield return Wait.Seconds(StepDelay);
            }
            yield return Wait.Seconds(StepDelay);
        }
        for (int i = 0; i < _playTimes; i++)
        {
            PlayAnimation(Enums.Animation.Struck);
            yield return Wait.Seconds(StepDelay);
        }
    }
}
