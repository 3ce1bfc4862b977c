using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The battle clock: one step per frame counts down the enemy's attack, the tempest strike, the
/// curse, every attack slot's cooldown, the wave timer's second, the tap window and the leader's
/// auto-click, and starts their routines when a countdown runs out. Also the multi-click helpers
/// and the factors that set the clock's speed and the heroes' strength against the enemy.
/// </summary>
public partial class ManagerHeroes
{
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataTime _dataTime = null!;
    [Wired] public DataItem _dataItem = null!;
    [Wired] public DataRandomHero _dataRandomHero = null!;
    [Wired] public DataString _dataString = null!;
    [Wired] public ManagerEffect _managerEffect = null!;
    [Wired] public ManagerHeroesImprove _managerHeroesImprove = null!;
    [Wired] public ManagerHeroesPermanent _managerHeroesPermanent = null!;
    [Wired] public ManagerHeroesBonus _bonus = null!;
    [Wired] public ManagerHeroesRecruit _recruit = null!;
    [Wired] public ManagerAltar _managerAltar = null!;
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerEnemy _managerEnemy = null!;

    /// <summary>The wave countdown on the HUD.</summary>
    [Wired] public ContainerTimer _containerTimer = null!;

    /// <summary>The fight runs (the clock counts).</summary>
    public bool _isPlaying;
    /// <summary>Per attack slot: time left to the slot's next attack.</summary>
    public float[] _arrayCooldownAttack = new float[Enums._totalSlots];
    /// <summary>Time left to the enemy's next attack; its period (0: the enemy never attacks).</summary>
    public float _cooldownAttackEnemy, _cooldownAttackEnemyMax;
    public float _cooldownTempest, _cooldownTempestMax;
    /// <summary>Curse time left on the enemy; cursed while above 0.</summary>
    public float _durationCurseEnemy;
    /// <summary>Seconds to the next one-second tick of the wave timer.</summary>
    public float _timerForTimer = 1f;
    /// <summary>A tap window is open, its time left and the taps it counted.</summary>
    public bool _flagClickTimer;
    public float _timerForClick;
    public int _countClickPerSecond;
    public float _timerForAutoClick;
    /// <summary>Speed of the heroes' countdowns and their damage factor against the current enemy (at most 1 each).</summary>
    public float _factorSlower = 1f, _factorWeaker = 1f;
    /// <summary>Cooldown a slot gets after a double attack.</summary>
    public float _doubleDelay = Enums._doubleCooldown;
    public int _countHeroes;
    public int _countRandomHeroes;
    public float _dpsTotal, _dpsTotalPhysical, _dpsTotalMagical, _dpsTotalChaos, _dpsTotalPure, _dpsTotalHoly;
    public float _dpsClickExtra, _dpsClickAuto, _dpc;

    private ManagerPopups? Popups => World.Registry.Find<Core>()?._popups;

    /// <summary>Play is busy, the stage chooser is open or the fight stands still.</summary>
    private bool IsHalted(ManagerPlay play) => play._isBusy || Popups is { _isPopupStageChooseOpen: true } || !_isPlaying;

    private bool HasHero(int slot) => _arrayHeroContainer[slot]._stateSlot == Enums.SlotState.HasHero;

    protected override void OnFrame(float dt)
    {
        var play = _managerPlay;
        var enemy = _managerEnemy;
        var popups = Popups;
        if (play._isBusy || popups is { _isPopupStageChooseOpen: true } || !_isPlaying || play._isPausing
            || popups is { _popall: Popall.Market } || _countHeroes < 1 || play._isRebirthing || enemy._hp <= 0)
            return;
        TickEnemyAttack(dt, enemy);
        TickTempest(dt);
        TickCurse(dt);
        TickHeroAttacks(dt);
        TickStageTimer(dt);
        TickClickWindow(dt);
        TickAutoClick(dt, enemy);
    }

    private void TickEnemyAttack(float dt, ManagerEnemy enemy)
    {
        if (_cooldownAttackEnemyMax <= 0) return;
        if (_cooldownAttackEnemy > 0) _cooldownAttackEnemy -= dt;
        else StartRoutine(enemy.AttakEnemy());
    }

    private void TickTempest(float dt)
    {
        if (_bonus._indexTempest == -1) return;
        if (_cooldownTempest > 0) _cooldownTempest -= dt;
        else _bonus.TempestBless();
    }

    private void TickCurse(float dt)
    {
        if (_durationCurseEnemy <= 0) return;
        _durationCurseEnemy -= dt;
        if (_durationCurseEnemy >= 0) return;
        _managerPlay._managerStatus!._labelCurse!.GameObject.SetActive(false);
        _managerEnemy._progressBarHP!.SetColor(Enums.Colors.Original);
    }

    private void TickHeroAttacks(float dt)
    {
        for (int i = 0; i < Enums._totalAttackSlots; i++)
        {
            if (!HasHero(i)) continue;
            if (_arrayCooldownAttack[i] > 0) _arrayCooldownAttack[i] -= dt * _factorSlower;
            else StartRoutine(Attack(i));
        }
    }

    private void TickStageTimer(float dt)
    {
        if (_timerForTimer > 0) _timerForTimer -= dt;
        else if (_containerTimer._second > 0) _containerTimer.TimerTick();
    }

    private void TickClickWindow(float dt)
    {
        if (!_flagClickTimer) return;
        if (_timerForClick > 0)
        {
            _timerForClick -= dt;
            return;
        }
        _timerForClick = 1f;
        _countClickPerSecond = 0;
        _flagClickTimer = false;
    }

    private void TickAutoClick(float dt, ManagerEnemy enemy)
    {
        if (!HasHero(0) || _chanceAutoClick <= 0) return;
        if (_timerForAutoClick > 0)
        {
            _timerForAutoClick -= dt * _factorSlower;
            return;
        }
        _timerForAutoClick = _timerForAutoClickMax;
        ClickAnotherStart(Enums.ClickType.Auto, _chanceAutoClick, 0, IsAbsorbedClick(enemy), -1);
    }

    /// <summary>A click is absorbed with half the enemy's net absorption chance (taps and auto-clicks alike).</summary>
    public bool IsAbsorbedClick(ManagerEnemy enemy) => World.Random.Value > 1 - (enemy._absorb - _bonusAbsorb) * 0.5f;

    /// <summary>Turns a chance into taps (whole units peeled off at most four times, the rest a chance of one more) dealt as one click.</summary>
    public void ClickAnotherStart(Enums.ClickType type, float chance, int indexContainer, bool isAbsorb, int indexAdilia)
    {
        if (IsHalted(_managerPlay)) return;
        int count = 0;
        float rest = chance;
        for (int k = 0; k < 4; k++)
        {
            if (rest < 1) continue;
            count++;
            rest -= 1;
        }
        if (rest > 0 && World.Random.Value <= rest) count++;
        else if (count == 0) return;
        ClickAttackAnother(type, count, indexContainer, isAbsorb, indexAdilia);
    }

    /// <summary>One click worth count taps, and its click effects at random spots 0.08 s apart.</summary>
    public void ClickAttackAnother(Enums.ClickType type, int count, int indexContainer, bool isAbsorb, int indexAdilia)
    {
        var effectType = ClickAttack(type, indexContainer, count, isAbsorb, indexAdilia);
        var effect = _managerEffect;
        if (effect is not { _isEffectOn: true }) return;
        var random = World.Random;
        for (int i = 0; i < count; i++)
        {
            float x = random.Range(1.1f, 1.8f);
            float y = random.Range(-0.45f, 0.35f);
            var spot = new Vector3(x, y, 0) * DesignUnitsPerWorldUnit;
            effect.PlayClickEffect(indexContainer, type, effectType, spot, i * 0.08f);
        }
    }

    /// <summary>
    /// The extra and automatic clicks' spots are given in the scene's world units; this many design
    /// units to one puts their box over the enemy.
    /// </summary>
    public const float DesignUnitsPerWorldUnit = 225f;

    public void UpdateFactorSlower() => _factorSlower = 1 - Math.Max(0, _managerEnemy._slower - _bonusSlower);

    public void UpdateFactorWeaker() => _factorWeaker = 1 - Math.Max(0, _managerEnemy._weaker - _bonusWeaker);

    /// <summary>The effect of an upgrade at its bought level.</summary>
    private float UpgradeEffect(Enums.Upgrade kind) => World.Registry.Find<Core>()!._upgrade!.GetUpgradeEffect(kind, _dataPlay.GetDataUpgrade(kind));

    public void UpdateDoubleDelay() =>
        _doubleDelay = Enums._doubleCooldown * (1 - (UpgradeEffect(Enums.Upgrade.DoubleDelayGold) + UpgradeEffect(Enums.Upgrade.DoubleDelayCoin)
            + UpgradeEffect(Enums.Upgrade.DoubleDelayMedal)));

    /// <summary>The supporter weight (one half plus the three upgrades); after an upgrade every value it feeds is rebuilt.</summary>
    public void UpdateFactorSupporterSlot(bool isUpgrade)
    {
        _factorSupporterSlot = UpgradeEffect(Enums.Upgrade.SupporterSlot) + 0.5f + UpgradeEffect(Enums.Upgrade.CoinSupporterSlot)
            + UpgradeEffect(Enums.Upgrade.MedalSupporterSlot) + 1e-10f;
        if (isUpgrade) Recompute(StatEvents.SupporterFactor);
    }
}
