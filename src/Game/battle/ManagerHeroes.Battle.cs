using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The battle clock and the set-up calls the play scene makes. Stand-in: the clock only ticks the
/// wave timer while the fight runs; the heroes' attacks, clicks, the enemy's attack and the stat
/// recomputes are later battle and stat work.
/// </summary>
public partial class ManagerHeroes
{
    public DataPlay? _dataPlay;
    public DataCreature? _dataCreature;
    public DataTime? _dataTime;
    public DataItem? _dataItem;
    public DataRandomHero? _dataRandomHero;
    public DataString? _dataString;
    public ManagerEffect? _managerEffect;
    public ManagerHeroesImprove? _managerHeroesImprove;
    public ManagerHeroesPermanent? _managerHeroesPermanent;
    public ManagerHeroesBonus? _bonus;
    public ManagerHeroesRecruit? _recruit;
    public ManagerAltar? _managerAltar;
    public ManagerPlay? _managerPlay;
    public ManagerEnemy? _managerEnemy;

    /// <summary>The wave countdown on the HUD.</summary>
    public ContainerTimer? _containerTimer;

    /// <summary>The fight runs (the clock counts).</summary>
    public bool _isPlaying;
    /// <summary>Seconds to the next one-second tick of the wave timer.</summary>
    public float _timerForTimer = 1f;
    public float _cooldownAttackEnemy;
    public float _cooldownAttackEnemyMax;
    public int _countHeroes;
    public int _countRandomHeroes;
    public float _dpsTotal, _dpsTotalPhysical, _dpsTotalMagical, _dpsTotalChaos, _dpsTotalPure, _dpsTotalHoly;
    public float _dpsClickExtra, _dpsClickAuto, _dpc;
    public float _bonusRebirthStage;

    /// <summary>Click damage of a tap while the hero battle is not built.</summary>
    public float StandInClickDamage { get; set; } = 100f;

    protected override void OnFrame(float dt)
    {
        var play = _managerPlay;
        if (play == null || play._isBusy || play._isPausing || play._isRebirthing) return;
        var popups = Core._ins?._popups;
        if (popups != null && (popups._isPopupStageChooseOpen || popups._popall == Popall.Market)) return;
        if (!_isPlaying || _managerEnemy == null || _managerEnemy._hp <= 0) return;

        _timerForTimer -= dt;
        if (_timerForTimer <= 0 && _containerTimer != null && _containerTimer._second > 0) _containerTimer.TimerTick();
    }

    /// <summary>Places every hero in its slot view; no heroes are placed yet.</summary>
    public IEnumerator InitHeroes()
    {
        _countHeroes = 0;
        _countRandomHeroes = 0;
        yield break;
    }

    /// <summary>A tap on the enemy with the leader's click damage.</summary>
    public Enums.ClickEffectType ClickAttack(Enums.ClickType type, int indexContainer, int count, bool isAbsorb, int indexAdilia)
    {
        if (_managerEnemy == null || !_isPlaying) return Enums.ClickEffectType.Nothing;
        _managerEnemy.DealDamage(StandInClickDamage * count);
        return Enums.ClickEffectType.Normal;
    }

    public void UpdateFactorSupporterSlot(bool isUpdate) { }
    public void UpdateDoubleDelay() { }
    public void UpdateBonuses() { }
    public void RefreshLevelAll() { }
    public void ResetCooldownAll() { }
    public void UpdateDamageAll() { }
    public void UpdateDamageClickAll() { }

    public void UpdateBonusRebirthStage() { }
    public void UpdateBonusGoddess() { }
    public void UpdateBonusWolf() { }
    public void CheckFirstAttack() { }
    public void InitBattle(bool isDestroyer) { }
    /// <summary>The slow and weaken factors of the enemy in place; least forms for the training and invader loaders, replaced by the battle clock's factor updates.</summary>
    public void UpdateFactorSlower() { }
    public void UpdateFactorWeaker() { }
}
