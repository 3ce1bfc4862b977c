using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The enemy's life events, each a routine of the enemy: its attack on the heroes, its revival at
/// zero HP, its regeneration when the wave timer runs out, its flight (a fresh enemy replaces a
/// runaway one) and its death.
/// </summary>
public partial class ManagerEnemy
{
    /// <summary>The enemy strikes one attack slot, or every slot; a blocking hero stops it.</summary>
    public IEnumerator AttakEnemy()
    {
        _isAttacking = true;
        bool isAttackAll = World.Random.Value > 1 - _chanceAttackAll;
        var model = _containerEnemy._modelCreature!;
        model.PlayAnimation(AttackAnimation(model, isAttackAll), false);
        var heroes = _managerHeroes;
        heroes._cooldownAttackEnemy = heroes._cooldownAttackEnemyMax;
        yield return Wait.Seconds(0.25f);

        int blocker = WhoIsBlock(isAttackAll);
        if (blocker != -1) heroes.Block(blocker);
        else if (isAttackAll)
            for (int i = 0; i < Enums._totalAttackSlots; i++) heroes.Struck(i);
        else heroes.Struck(World.Random.RangeExclusive(0, Enums._totalAttackSlots));
        yield return Wait.Seconds(isAttackAll ? 0.2f : 0.1f);
        _isAttacking = false;
    }

    /// <summary>The critical animation for an all-slot attack when the model has one, else its one attack or its two in turn.</summary>
    private Enums.Animation AttackAnimation(ModelCreature model, bool isAttackAll)
    {
        if (isAttackAll && model._hasCriticalAnimation) return Enums.Animation.Critical;
        if (!model._hasSecondAttack) return Enums.Animation.Attack;
        _isAttack1 = !_isAttack1;
        return _isAttack1 ? Enums.Animation.Attack2 : Enums.Animation.Attack;
    }

    /// <summary>A value kept within 0 and its maximum (0 when the maximum is below 0).</summary>
    private static float WithinMax(float value, float max) => Math.Max(0f, Math.Min(value, max));

    /// <summary>The revival: half the recomputed maximum HP and shield, then the initial-HP cut; the next chance is halved.</summary>
    public IEnumerator Rebirth()
    {
        var heroes = _managerHeroes;
        var play = _managerPlay;
        heroes._isPlaying = false;
        play.RefreshStageBtns(true);
        ClearFloatText();
        UpdateMaxHp();
        UpdateShield();
        _hp = WithinMax(0.5f * _hpMax, _hpMax);
        _hpShield = WithinMax(0.5f * _hpShieldMax, _hpShieldMax);
        _rebirth = WithinMax(0.5f * _rebirth, _rebirthMax);
        UpdateInitialHp();
        heroes.InitCurse();
        heroes.InitStackTimes();
        TweenHp(0.4f);
        TweenShield(1f);
        _containerEnemy.Rebirth();
        yield return Wait.Seconds(0.3f);
        Resume();
    }

    /// <summary>The heroes fight on and the stage arrows come back.</summary>
    private void Resume()
    {
        _managerPlay._managerStatus!.UpdateEnemyAmplify(_currentStage);
        _managerHeroes._isPlaying = true;
        _managerPlay.RefreshStageBtns(false);
    }

    /// <summary>
    /// The wave timer ran out: a runaway enemy flees, any other heals half its maximum HP and shield;
    /// a boss that survives sends the player one stage back.
    /// </summary>
    public IEnumerator Regenerate()
    {
        if (_hp <= 0) yield break;
        var heroes = _managerHeroes;
        var play = _managerPlay;
        heroes._isPlaying = false;
        play.RefreshStageBtns(true);
        ClearFloatText();
        Enums.Tutorial tutorial;
        if (_isRunaway)
        {
            StartRoutine(Runaway());
            tutorial = Enums.Tutorial.Runaway;
        }
        else
        {
            UpdateMaxHp();
            UpdateShield();
            _hp = WithinMax(_hp + 0.5f * _hpMax, _hpMax);
            _hpShield = WithinMax(_hpShield + 0.5f * _hpShieldMax, _hpShieldMax);
            UpdateInitialHp();
            heroes.InitCurse();
            heroes.InitStackTimes();
            TweenHp(0.4f);
            TweenShield(1f);
            _containerEnemy.Recovery();
            yield return Wait.Seconds(0.3f);
            Resume();
            tutorial = Enums.Tutorial.Regenerate;
            if (_isBoss)
            {
                play.NavigatorStageBackward();
                tutorial = Enums.Tutorial.FailedToKillBoss;
            }
        }
        if (_dataPlay.GetDataPlay(Enums.DataPlay.RebirthCount) == 0)
        {
            var tutorials = play._managerTutorial!;
            tutorials.StartRoutine(tutorials.Tutorial(tutorial, false));
        }
    }

    /// <summary>A fresh enemy of the same stage and wave replaces this one, with a new wave timer; the heroes go on once it is in place.</summary>
    public IEnumerator Runaway()
    {
        var timer = _managerHeroes._containerTimer!;
        timer.SetSecond(_isBoss ? 30 : 15);
        LoadEnemy();
        yield return Wait.Seconds(0.2f);
        yield return Wait.Until(() => _flagLoaded);
        _containerEnemy._modelCreature!.PlayAnimation(Enums.Animation.Attack, false);
        yield return Wait.Seconds(0.3f);
        timer.TimerStart();
        _managerHeroes._isPlaying = true;
        _managerPlay.RefreshStageBtns(false);
        _managerHeroes.CheckFirstAttack();
    }
}
