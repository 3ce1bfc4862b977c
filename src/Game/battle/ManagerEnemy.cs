using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The enemy of the wave. Stand-in: it loads a plain enemy of the stage's HP curve, takes damage,
/// and on a kill pays the gold of its curve, books the first clear and starts the next wave; at the
/// end of the wave timer it regenerates (a boss sends the player a stage back). Options,
/// resistances, revival, runaways, models and the loot beyond gold are later battle work.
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
    public ContainerEnemy? _containerEnemy;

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

    /// <summary>Loads the enemy of the current stage and wave; it is in place on the next frame.</summary>
    public void LoadEnemy()
    {
        _flagLoaded = false;
        _currentStage = _dataPlay?.GetDataPlay(Enums.DataPlay.CurrentStage) ?? 1;
        _currentWave = _managerPlay?._currentWave ?? 1;
        var stages = Bank._ins?._stage;
        _isBoss = stages != null && stages.IsBossStage(_currentStage);
        _isUpdate = _currentStage > Statics._stageMax;
        UpdateMaxHp();
        _hp = _hpMax;
        _containerEnemy?.Show(this);
        _managerPlay?._managerStatus?.UpdateEnemyAmplify(_currentStage);
        Tweens.DelayedCall(World, 0f, () => _flagLoaded = true, this);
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

    /// <summary>Takes damage; at 0 HP the kill sequence starts.</summary>
    public void DealDamage(float damage)
    {
        if (_hp <= 0 || !_flagLoaded) return;
        _hp = Math.Max(0, _hp - damage);
        _containerEnemy?.ShowHp(this);
        if (_hp <= 0) StartRoutine(Death());
    }

    /// <summary>The kill sequence: gold, first clear, the boss celebration, then the next wave.</summary>
    public IEnumerator Death()
    {
        if (_isTraining || _isDestroyer || _isDestroyerClick) yield break;
        var play = _managerPlay!;
        if (_managerHeroes != null) _managerHeroes._isPlaying = false;
        play.RefreshStageBtns(true);
        bool isFirstClear = (_isBoss || _currentWave == 10) && play.IsFirstClear();
        yield return Wait.Seconds(0.165f);
        _containerEnemy?.Hide();
        float gold = GetGold(_currentStage, _currentWave, false, isFirstClear);
        if (gold != 0) _managerGold?.EarnGold(gold, true, true, false);
        yield return DropOrbAndToken(play);
        if (_isBoss && isFirstClear) yield return play.BossClear(1f);
        play.StartRoutine(play.NextWave(true));
    }

    /// <summary>Both drops are rolled, the orb first; a token that comes with an orb follows 0.25 s later.</summary>
    private static IEnumerator DropOrbAndToken(ManagerPlay play)
    {
        var buff = play._managerBuff ?? throw new InvalidOperationException("ManagerPlay._managerBuff is not wired.");
        bool orb = buff.IsOrbDrop(), token = buff.IsTokenDrop();
        if (orb) buff.EarnOrb(1);
        if (!token) yield break;
        if (orb) yield return Wait.Seconds(0.25f);
        buff.EarnToken(1);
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
}
