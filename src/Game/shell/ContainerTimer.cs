/*
 * Counts a fight down in whole seconds and picks what follows at zero. SetSecond loads the count
 * and its restart value, TimerStart shows it and sets the one-second timer held in _managerHeros,
 * and TimerTick takes a second off and sets that timer again. SetSecond has to come before
 * TimerStart, which loads no count itself.
 */
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The wave countdown on the HUD: "00:15" for a normal wave, "00:30" for a boss.</summary>
public class ContainerTimer : Component
{
    public GameObject? _transformLabel;
    [Wired] public ManagerHeroes _managerHeros = null!;
    [Wired] public ManagerEnemy _managerEnemy = null!;
    [Wired] public ManagerDestroyer _managerDestroyer = null!;
    [Wired] public ManagerEffect _managerEffect = null!;
    [Wired] public ManagerScreen _managerScreen = null!;
    [Wired] public Label _labelTimer = null!;
    public int _second;
    public int _secondMax;

    public void SetSecond(int second)
    {
        _second = second;
        _secondMax = second;
    }

    public void TimerStart()
    {
        _managerHeros._timerForTimer = 1f;
        SetTime();
    }

    /// <summary>One second of the countdown; at 0 the fight's end (or the enemy's regeneration) starts and the count restarts.</summary>
    public void TimerTick()
    {
        _second--;
        _managerHeros._timerForTimer = 1f;
        SetTime();
        // Only exactly 0 ends the count, so it must start above 0: from 15, fourteen ticks call
        // RegenShield and the fifteenth goes on below.
        if (_second != 0)
        {
            _managerEnemy.RegenShield();
            return;
        }
        var enemy = _managerEnemy;
        if (enemy != null)
        {
            // Training is tested first, so it wins when a destroyer flag is set too.
            if (enemy._isTraining) StartRoutine(_managerDestroyer.EndOfTraining());
            else if (enemy._isDestroyer || enemy._isDestroyerClick) StartRoutine(_managerDestroyer.DestroyerEnd());
            else StartRoutine(enemy.Regenerate());
        }
        // The count is refilled without waiting for the routine started above to finish.
        _second = _secondMax;
        SetTime();
    }

    public void SetTime()
    {
        _labelTimer.Text = "00:" + _second.ToString("00", CultureInfo.InvariantCulture);
        var label = _transformLabel ?? _labelTimer.GameObject;
        if (_managerEffect._isAnimationOn && !_managerScreen._isIdle)
        {
            // Stops a pulse still running, so two tweens never drive the scale together.
            label.KillTweens();
            label.LocalScale = new Vector3(0.9f, 0.9f, 1);
            label.TweenScale(Vector3.One, 0.15f);
        }
    }
}
