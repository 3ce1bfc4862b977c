using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Stages and waves: a normal stage is ten waves with a 15-second timer each, a boss stage one wave
/// with 30 seconds; the stage past the last (3001) is a placeholder boss the player never leaves by
/// winning. Stage values are written to the play store as they change.
/// </summary>
public partial class ManagerPlay
{
    public const int NormalWaves = 10;
    public const int NormalWaveSeconds = 15;
    public const int BossWaveSeconds = 30;

    private bool IsInOtherFight =>
        _managerEnemy._isTraining || _managerEnemy._isDestroyer || _managerEnemy._isDestroyerClick || _managerEnemy._isDestroyerSpace;

    /// <summary>The stage table of this world's data bank.</summary>
    private DataStage Stages => World.Registry.Find<Bank>()!._stage!;

    /// <summary>Goes to a stage (clamped to 1 … 3001) and starts its first wave.</summary>
    public void NavigatorStage(int stage, bool isFirst)
    {
        if (_managerEnemy._isTraining)
        {
            _managerEnemy._isTraining = false;
            _managerDestroyer._isBusy = false;
        }
        stage = Math.Clamp(stage, 1, Statics._stageMax + 1);
        _dataPlay.SetDataPlay(Enums.DataPlay.CurrentStage, stage);
        _currentWave = 0;
        _managerMisc.AdjustBackground(isFirst);
        var ambience = stage > Statics._stageMax
            ? Enums.Ambience.FireRain
            : _managerEffect.GetAmbience(Stages.GetStage(stage)._ambience);
        _managerEffect.PlayAmbience(ambience);
        _managerStatus.SetStage(stage, false);
        if (Registry._popups!._isOpenInventory) _containerInventoryBase.UpdateDropBonus();
        StartRoutine(NextWave(true));
    }

    public void NavigatorStageForward()
    {
        _tweenBtnForward.Disable(true);
        NavigatorStage(Value(Enums.DataPlay.CurrentStage) + 1, false);
        if (_managerMisc._isRebirthStage) return;
        _managerMisc.RefreshRebirthBtn(false);
        _managerDestroyer.UpdateInvaderType();
        _managerMisc.RefreshTrainingBtn();
    }

    public void NavigatorStageBackward()
    {
        _tweenBtnBackward.Disable(true);
        NavigatorStage(Value(Enums.DataPlay.CurrentStage) - 1, false);
    }

    /// <summary>
    /// The wave routine: raises the wave (when asked), moves on after the last wave, or loads the
    /// wave's enemy, shows the wave and starts its timer and the heroes. A training or invader fight
    /// that begins during its waits takes the battle over and ends it.
    /// </summary>
    public IEnumerator NextWave(bool isAddWave)
    {
        _managerStatus.NormalizeStage();
        _managerHeroes._isPlaying = false;
        RefreshStageBtns(true);
        int s = Value(Enums.DataPlay.CurrentStage);
        if (isAddWave) _currentWave++;

        float step;
        var timer = _managerHeroes._containerTimer!;
        bool isBoss = Stages.IsBossStage(s);
        if (isBoss)
        {
            if (_currentWave == 2)
            {
                NavigatorStageForward();
                yield break;
            }
            _globalBgm.PlayBgm(Enums.Bgm.Boss);
            timer.SetSecond(BossWaveSeconds);
            step = 0.75f;
        }
        else
        {
            if (_currentWave == NormalWaves + 1)
            {
                NavigatorStageForward();
                yield break;
            }
            if (_globalBgm._stateBgm == Enums.Bgm.Boss) _globalBgm.PlayBgm(Enums.Bgm.Bgm);
            timer.SetSecond(NormalWaveSeconds);
            step = 0.25f;
        }
        _managerEnemy.LoadEnemy();

        yield return Wait.Seconds(step);
        yield return Wait.Until(() => _managerEnemy._flagLoaded);
        if (IsInOtherFight) yield break;
        _containerEnemy._modelCreature?.PlayAnimation(Enums.Animation.Attack, false);
        yield return Wait.Seconds(step);
        if (IsInOtherFight) yield break;
        _managerStatus.SetWave(s, _currentWave);
        yield return Wait.Seconds(step);
        if (IsInOtherFight) yield break;
        timer.TimerStart();

        var tutorial = _managerTutorial;
        if (Value(Enums.DataPlay.CurrentStage) == 1 && Value(Enums.DataPlay.ClearedStageMax) <= 1)
        {
            if (_currentWave == 3) tutorial.StartRoutine(tutorial.Tutorial(Enums.Tutorial.Click, false));
            else if (_currentWave == 6) tutorial.StartRoutine(tutorial.Tutorial(Enums.Tutorial.LevelUp, false));
        }
        else if (tutorial.IsPause(s))
        {
            yield return tutorial.Story(s, true);
            if (IsInOtherFight) yield break;
        }
        else tutorial.StartRoutine(tutorial.Story(s, false));

        _managerHeroes._isPlaying = true;
        RefreshStageBtns(false);
        _managerHeroes.CheckFirstAttack();
    }

    /// <summary>Books the current stage as cleared; false (and nothing changes) when it was cleared before.</summary>
    public bool IsFirstClear()
    {
        var play = _dataPlay;
        int current = play.GetDataPlay(Enums.DataPlay.CurrentStage);
        if (play.GetDataPlay(Enums.DataPlay.ClearedStage) >= current) return false;
        play.SetDataPlay(Enums.DataPlay.ClearedStage, current);
        if (play.GetDataPlay(Enums.DataPlay.ClearedStageMax) < current)
        {
            play.SetDataPlay(Enums.DataPlay.ClearedStageMax, current);
            _managerUpgrade.ExtendUpgradeLevels(current);
        }
        Registry._popups!.RefreshUpgradeRequireLevel();

        var misc = _managerMisc;
        if (!misc._isActiveBuffStone) misc.CheckActiveBuffStoneBtn();
        if (!misc._isActiveRebirthBtn) misc.CheckActiveRebirthBtn();
        if (!misc._isActiveTrainingBtn) misc.CheckActiveTraining();
        if (!misc._isActiveTempleBtn) misc.CheckActiveTempleBtn();
        if (!_isActiveMedalBtn) CheckActiveMorrikMedal();
        if (!_isActiveEssenceBtn) CheckActiveMorrikEssence();
        if (!_isActivePieceBtn) CheckActiveMorrikPiece();
        if (!_isActiveOrbBtn) CheckActiveMorrikOrb();
        if (!_isActiveTokenBtn) CheckActiveMorrikToken();
        return true;
    }

    /// <summary>The boss-victory celebration: music, four fireworks and the banner; every wait is scaled by f.</summary>
    public IEnumerator BossClear(float factorAnimationSpeed)
    {
        float f = factorAnimationSpeed;
        yield return Wait.Seconds(0.25f * f);
        _globalBgm.PlayBgm(Enums.Bgm.Victory);
        var random = World.Random;
        float[] delays = { 0, 0.6f * f, 1.4f * f, 1.9f * f };
        foreach (float delay in delays)
        {
            var at = new Vector3(360 + random.Range(-90, 90), 220 + random.Range(-45, 45), 0);
            _managerEffect.StartRoutine(_managerEffect.PlayEffect(Enums.Effect.Firework, at, delay, false));
        }
        yield return Wait.Seconds(1.5f * f);
        StartRoutine(_containerEnemy.PlayTypewriterEffectTextNewArea(false, "Boss Stage Clear!!", null, 2.5f, f));
        yield return Wait.Seconds(3f * f);
    }

    /// <summary>Sets the two stage arrows: both off while forced or while the heroes stand still.</summary>
    public void RefreshStageBtns(bool isForcedDisable)
    {
        if (isForcedDisable || !_managerHeroes._isPlaying)
        {
            _tweenBtnForward.Disable(true);
            _tweenBtnBackward.Disable(true);
            return;
        }
        int current = Value(Enums.DataPlay.CurrentStage);
        if (Value(Enums.DataPlay.ClearedStage) >= current && current < Statics._stageMax) _tweenBtnForward.Disable(false);
        if (_managerEnemy._isDestroyer || _managerEnemy._isDestroyerClick)
        {
            _tweenBtnForward.Disable(true);
            _tweenBtnBackward.Disable(true);
        }
        else _tweenBtnBackward.Disable(current == 1);
    }
}
