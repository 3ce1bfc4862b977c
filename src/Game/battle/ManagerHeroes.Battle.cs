using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The battle clock and the set-up calls the play scene makes. Stand-in: the clock ticks the wave
/// timer and starts each attack slot's attack when its cooldown runs out while the fight runs; the
/// enemy's attack, the curse and tap windows, the automatic click and the factor updates are the
/// battle clock's later work.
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

    protected override void OnFrame(float dt)
    {
        var play = _managerPlay;
        if (play == null || play._isBusy || play._isPausing || play._isRebirthing) return;
        var popups = Core._ins?._popups;
        if (popups != null && (popups._isPopupStageChooseOpen || popups._popall == Popall.Market)) return;
        if (!_isPlaying || _managerEnemy == null || _managerEnemy._hp <= 0) return;

        for (int i = 0; i < Enums._totalAttackSlots; i++)
        {
            if (_arrayHeroContainer[i] is not { _stateSlot: Enums.SlotState.HasHero }) continue;
            if (_arrayCooldownAttack[i] > 0) _arrayCooldownAttack[i] -= dt;
            if (_arrayCooldownAttack[i] <= 0) StartRoutine(Attack(i));
        }

        _timerForTimer -= dt;
        if (_timerForTimer <= 0 && _containerTimer != null && _containerTimer._second > 0) _containerTimer.TimerTick();
    }

    /// <summary>
    /// Extra or automatic clicks: the whole units of the chance (up to four) plus one more with the
    /// chance of the remaining fraction, folded into one click hit. Stand-in for the battle clock's
    /// own, which also plays the click effects.
    /// </summary>
    public void ClickAnotherStart(Enums.ClickType type, float chance, int indexContainer, bool isAbsorb, int indexAdilia)
    {
        if (_managerPlay is { _isBusy: true } || Core._ins?._popups is { _isPopupStageChooseOpen: true } || !_isPlaying) return;
        int count = 0;
        for (int k = 0; k < 4 && chance >= 1; k++)
        {
            count++;
            chance -= 1;
        }
        if (World.Random.Value < chance) count++;
        if (count > 0) ClickAttackAnother(type, count, indexContainer, isAbsorb, indexAdilia);
    }

    /// <summary>One click hit standing for count clicks (stand-in for the battle clock's, which adds the effects).</summary>
    public void ClickAttackAnother(Enums.ClickType type, int count, int indexContainer, bool isAbsorb, int indexAdilia) =>
        ClickAttack(type, indexContainer, count, isAbsorb, indexAdilia);

    public void UpdateFactorSupporterSlot(bool isUpdate) { }
    public void UpdateBonusClick2Dmg() { }
    public void UpdateDoubleDelay() { }
    public void RefreshLevelAll() { }

    /// <summary>Hands the party's reductions and amplifications of the enemy to the bonus panel.</summary>
    public void RefreshDebuff()
    {
        var status = _managerPlay?._managerStatus;
        if (status == null) return;
        var enemy = _managerEnemy;
        bool isStrongFoe = enemy != null && (enemy._isBoss || enemy._isTraining || enemy._isDestroyer || enemy._isDestroyerClick || enemy._isDestroyerSpace);
        status.UpdateMaxHpBonus(_reduceMaxHp);
        status.UpdateAmplifyP(_amplifyP);
        status.UpdateAmplifyM(_amplifyM + (isStrongFoe ? _amplifyBossM : 0));
        status.UpdateAmplifyC(_amplifyC + (isStrongFoe ? _amplifyBossC : 0));
        status.UpdateAmplifyChaos(_amplifyChaos);
        status.UpdatePenetration(_bonusPenetration);
        status.UpdatePrecision(_bonusPrecision);
        status.UpdateOvercome(_terrorAll);
        status.UpdateAbsorb(_bonusAbsorb);
        status.UpdateWeaker(_bonusWeaker);
        status.UpdateSlower(_bonusSlower);
    }

    public void RefreshGoldBonus() => _managerPlay?._managerStatus?.UpdateGoldBonus(_managerPlay._managerGold?._bonusGold ?? 0f);
    public void UpdateBonusDestroyer() { }
    public void UpdateBonusDestroyerFinal() { }
    public void UpdateBonusRebirthStage() { }
    public void UpdateBonusPieceFame() { }
    public void UpdateBonusGoddess() { }
    public void UpdateBonusWolf() { }

    /// <summary>Recomputes the damage totals and hands them to the status panel.</summary>
    public void RefreshStatus()
    {
        var status = _managerPlay?._managerStatus;
        status?.RefreshStatus();
        status?.ToggleDps();
    }
}
