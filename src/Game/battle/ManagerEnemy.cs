using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The enemy of the wave. Stand-in: it loads a plain enemy of the stage's HP curve (with the boss
/// row's first-clear coins, medals and essence), takes damage and at 0 HP starts the kill routine or
/// the end of a training or invader fight; at the end of the wave timer it regenerates (a boss sends
/// the player a stage back). Options, resistances, revival and models are the enemy set-up's and
/// hit resolution's work (Battle I), which replaces this stand-in; the kill routine itself is
/// ManagerEnemy.Death.cs.
/// </summary>
public partial class ManagerEnemy : Component
{
    public DataPlay? _dataPlay;
    public DataCreature? _dataCreature;
    public DataString? _dataString;
    public ManagerEffect? _managerEffect;
    public ManagerPlay? _managerPlay;
    public ManagerHeroes? _managerHeroes;
    public ManagerGold? _managerGold;
    public ManagerDestroyer? _managerDestroyer;
    public ManagerCommander? _managerCommander;
    public ManagerItems? _managerItem;
    public ManagerBuff? _managerBuff;
    public ManagerMisc? _managerMisc;
    public MemoryOptimizer? _memoryOptimzer;
    public ContainerEnemy? _containerEnemy;
    /// <summary>The parent of the enemy's model, and the model's draw depth.</summary>
    public GameObject? _goContainer;
    public int _depthBase = 50;
    /// <summary>The enemy's name label.</summary>
    public Label? _labelName;

    public bool _isTraining, _isDestroyer, _isDestroyerClick, _isDestroyerSpace;
    public bool _isBoss;
    /// <summary>The enemy is the placeholder boss past the last stage.</summary>
    public bool _isUpdate;
    public bool _isRunaway;
    /// <summary>The enemy of the wave is in place.</summary>
    public bool _flagLoaded;
    public int _currentStage, _currentWave;
    public float _hp, _hpMax;
    /// <summary>The gold factor of the enemy's row.</summary>
    public float _factorGold = 1f;

    // Fields the enemy set-up fills (Battle I); the training and invader loaders set them too.
    public float _hpShield, _hpShieldMax, _rebirthMax;
    /// <summary>First-clear coins and medals of a boss (the boss row's values).</summary>
    public int _coinBoss, _medal;
    /// <summary>A scene value added to the piece chance (0).</summary>
    public float _piece;
    /// <summary>The enemy's model number, and whether it copies the look of the hero in slot _indexMirroring.</summary>
    public int _model;
    public bool _isMirroring;
    public int _indexMirroring = -1;
    /// <summary>The kind of a training fight (0 to 4).</summary>
    public int _trainingType;

    private bool IsInOtherFight => _isTraining || _isDestroyer || _isDestroyerClick || _isDestroyerSpace;

    /// <summary>Loads the enemy of the current stage and wave; it is in place on the next frame.</summary>
    public void LoadEnemy()
    {
        _flagLoaded = false;
        _currentStage = _dataPlay?.GetDataPlay(Enums.DataPlay.CurrentStage) ?? 1;
        _currentWave = _managerPlay?._currentWave ?? 1;
        var stages = Bank._ins?._stage;
        _isBoss = stages != null && stages.IsBossStage(_currentStage);
        _isUpdate = _currentStage > Statics._stageMax;
        ReadRewards(stages);
        UpdateMaxHp();
        _hp = _hpMax;
        _containerEnemy?.Show(this);
        _managerPlay?._managerStatus?.UpdateEnemyAmplify(_currentStage);
        Tweens.DelayedCall(World, 0f, () => _flagLoaded = true, this);
    }

    /// <summary>A boss's first-clear coins, medals and essence come from its row; other enemies pay none.</summary>
    private void ReadRewards(DataStage? stages)
    {
        _coinBoss = _medal = 0;
        _essence = 0;
        var bosses = Bank._ins?._boss?._lData;
        if (!_isBoss || stages == null || bosses == null) return;
        int boss = _isUpdate ? DataStage.PlaceholderBoss : stages.GetStage(_currentStage)._boss;
        if (boss < 0 || boss >= bosses.Count) return;
        _coinBoss = bosses[boss]._coin;
        _medal = bosses[boss]._medal;
        _essence = bosses[boss]._essence;
    }

    public void UpdateMaxHp()
    {
        float x = GetMaxHp(_currentStage, _currentWave, false);
        if (_isBoss) x *= Enums._factorBossHp;
        _hpMax = x;
    }

    /// <summary>The HP curve of a stage and wave (32-bit floats).</summary>
    public float GetMaxHp(int currentStage, int currentWave, bool withoutFactor)
    {
        float i = currentWave + (currentStage - 1) * 10 - 1;
        float m = HpMultiplier(currentStage);
        float hp = Enums._enemyHpBase + (i * Enums._enemyHpIncreaser + i * i * m);
        return withoutFactor ? hp : hp * 1f;
    }

    private static float HpMultiplier(int stage) => stage switch
    {
        <= 250 => Enums._enemyHpMultiplier,
        <= 300 => Enums._enemyHpMultiplier2,
        <= 325 => Enums._enemyHpMultiplier3,
        <= 350 => Enums._enemyHpMultiplier4,
        <= 375 => Enums._enemyHpMultiplier5,
        <= 400 => Enums._enemyHpMultiplier6,
        <= 425 => Enums._enemyHpMultiplier7,
        <= 435 => Enums._enemyHpMultiplier8,
        <= 445 => Enums._enemyHpMultiplier9,
        <= 450 => Enums._enemyHpMultiplier10,
        <= 455 => Enums._enemyHpMultiplier11,
        <= 460 => Enums._enemyHpMultiplier12,
        <= 470 => Enums._enemyHpMultiplier13,
        <= 480 => Enums._enemyHpMultiplier14,
        <= 490 => Enums._enemyHpMultiplier15,
        <= 500 => Enums._enemyHpMultiplier16,
        <= 1000 => 0.75f + 0.001f * (stage - 501),
        <= 1500 => 1.75f + 0.0025f * (stage - 1001),
        <= 2000 => 4.2f + 0.0065f * (stage - 1501),
        <= 2500 => 12f + 0.048f * (stage - 2001),
        _ => 50f + 0.4f * (stage - 2501),
    };

    /// <summary>The gold of one kill (without randomness when idle).</summary>
    public float GetGold(int currentStage, int currentWave, bool isIdle, bool isFirstClear)
    {
        int s = currentStage;
        float factor = _factorGold;
        if (currentStage >= 500)
        {
            s = (currentStage - 500) / 3 + 500;
            factor = 20f;
        }
        float i = currentWave + (s - 1) * 10 - 1;
        float g = Enums._goldDropBase + (i * Enums._goldDropIncreaser + i * i * Enums._goldDropMultiplier);
        if (isIdle) return g;
        float r = World.Random.Range(0.8f * g, 1.2f * g);
        return factor * r * (_isBoss ? 3f : 1f);
    }

    /// <summary>Takes damage; at 0 HP the kill routine, or the end of a training or invader fight, starts.</summary>
    public void DealDamage(float damage)
    {
        if (_hp <= 0 || !_flagLoaded) return;
        if (IsInOtherFight) _managerDestroyer?.RecordClick(Math.Min(damage, _hp));
        _hp = Math.Max(0, _hp - damage);
        _containerEnemy?.ShowHp(this);
        if (_hp > 0) return;
        var destroyer = _managerDestroyer;
        if (_isTraining && destroyer != null) destroyer.StartRoutine(destroyer.EndOfTraining());
        else if ((_isDestroyer || _isDestroyerClick) && destroyer != null) destroyer.StartRoutine(destroyer.DestroyerEnd());
        else if (!IsInOtherFight) StartRoutine(Death());
    }

    /// <summary>The wave timer ran out: a boss sends the player a stage back, any other enemy heals half its HP.</summary>
    public IEnumerator Regenerate()
    {
        if (_hp <= 0) yield break;
        var play = _managerPlay!;
        if (_managerHeroes != null) _managerHeroes._isPlaying = false;
        play.RefreshStageBtns(true);
        _hp = Math.Clamp(_hp + _hpMax / 2, 0, _hpMax);
        _containerEnemy?.ShowHp(this);
        yield return Wait.Seconds(0.3f);
        if (_managerHeroes != null) _managerHeroes._isPlaying = true;
        play.RefreshStageBtns(false);
        if (_isBoss) play.NavigatorStageBackward();
    }

    /// <summary>The enemy's shield regenerates once a second (enemies have no shield yet).</summary>
    public void RegenShield() { }

    // ---- least forms the kill routine and the training and invader fights call; the enemy's loot,
    // bars and runaway routine of Battle I replace them ----

    public int GetCoin() => _isBoss ? _coinBoss : 0;

    public int GetMedal() => _medal;

    /// <summary>The whole part of the chance (at most 6) for sure, one more with the probability of the fraction; one roll.</summary>
    public int GetGoodsByChance(float chance)
    {
        float r = World.Random.Value;
        int sure = Math.Clamp((int)MathF.Floor(chance), 0, 6);
        return r < chance - sure ? sure + 1 : sure;
    }

    public int GetEssence()
    {
        int n = GetGoodsByChance(_essence * (1 + (_managerGold?._bonusEssence ?? 0)));
        int cap = Tools.GetDifficulty(_currentStage) switch
        {
            Difficulty.Normal or Difficulty.Hell => 3,
            Difficulty.Akashic => 5,
            Difficulty.UpdateSoon => 6,
            _ => 4,
        };
        return Math.Min(n, cap);
    }

    /// <summary>Pieces from stage 501 on, no more than the fame can pay at the piece price (at least 1).</summary>
    public int GetPiece()
    {
        int stage = _currentStage;
        if (stage <= 500) return 0;
        float chance = stage <= 1000 ? 0.025f + 0.0005f * (stage - 500) : 0.275f + 0.00035f * (stage - 1000);
        chance = (chance + _piece) * (1 + (_managerGold?._bonusPiece ?? 0));
        int cap = Tools.GetDifficulty(stage) switch { Difficulty.Akashic => 5, Difficulty.UpdateSoon => 6, _ => 3 };
        int n = Math.Min(GetGoodsByChance(chance), cap);
        int fame = _dataPlay?.GetDataPlay(Enums.DataPlay.FameStack) ?? 0;
        return Math.Min(n, Math.Max(0, fame) / PiecePrice());
    }

    /// <summary>The fame one piece costs, never below 1.</summary>
    public int PiecePrice() => Math.Max(1, Numbers.ToInt(_managerHeroes?._bonusPieceFame ?? Enums._famePiece));

    public void TweenHp(float duration) => _containerEnemy?.ShowHp(this);

    public void TweenShield(float duration) { }

    /// <summary>A fresh enemy of the current stage and wave replaces the one on screen; play resumes once it is in place.</summary>
    public IEnumerator Runaway()
    {
        var play = _managerPlay!;
        var timer = _managerHeroes?._containerTimer;
        timer?.SetSecond(_isBoss ? ManagerPlay.BossWaveSeconds : ManagerPlay.NormalWaveSeconds);
        LoadEnemy();
        yield return Wait.Seconds(0.2f);
        yield return Wait.Until(() => _flagLoaded);
        _containerEnemy?._modelCreature?.PlayAnimation(Enums.Animation.Attack, false);
        yield return Wait.Seconds(0.3f);
        timer?.TimerStart();
        if (_managerHeroes != null) _managerHeroes._isPlaying = true;
        play.RefreshStageBtns(false);
        _managerHeroes?.CheckFirstAttack();
    }
}
