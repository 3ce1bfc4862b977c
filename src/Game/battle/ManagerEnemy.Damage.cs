using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Hit resolution: every hit on the enemy ends in <see cref="DealDamage"/>, which in a fixed order
/// lets it be evaded or blocked, adds the separate holy, pure and soulburn hits, turns it into
/// damage taken, applies it to the shield and the HP, shows the number and, at zero HP, lets the
/// enemy revive or die. Also the shield, the HP and shield bars and the float-text reset.
/// </summary>
public partial class ManagerEnemy
{
    /// <summary>A training or invader fight.</summary>
    public bool IsSideFight => _isTraining || _isDestroyer || _isDestroyerClick || _isDestroyerSpace;

    /// <summary>A boss, a training dummy or an invader: magical and click hits add the party's boss amplification.</summary>
    private bool IsStrongFoe => _isBoss || IsSideFight;

    private bool IsCursed => _managerHeroes._durationCurseEnemy > 0;

    private static bool IsClick(Enums.AttackType type) => type is Enums.AttackType.Click or Enums.AttackType.ClickCritical;

    /// <summary>Resolves one hit; true when it, or one of its separate hits, killed the enemy and started its death or the fight's end.</summary>
    public virtual bool DealDamage(Enums.AttackType attackType, float damage, int attacker, Enums.ClickType clickType, float holyDmg, float pureDmg,
        float blessedAttack, float soulburn, int countClick, bool isAbsorb, bool isForceKill, float paralysis, float stackTimes)
    {
        var heroes = _managerHeroes;
        if (!heroes._isPlaying || _hp <= 0) return false;
        bool isClick = IsClick(attackType);
        float shown, a = 1f;
        bool isHpBar = true, isShieldBar = false;
        if (isForceKill)
        {
            shown = _hp;
            _hp = 0;
        }
        else
        {
            float evasion = _evasion - heroes._bonusPrecision;
            float block = _block - heroes._bonusPenetration;
            if (holyDmg > 0)
            {
                if (IsCursed) holyDmg *= Enums._curse;
                if (DealExtraDamage(Enums.AttackType.Holy, holyDmg, attacker)) return true;
            }
            if (pureDmg > 0)
            {
                var random = World.Random;
                float r1 = random.Value, r2 = random.Value;
                if (r1 > evasion && r2 > block && DealExtraDamage(Enums.AttackType.Pure, pureDmg, attacker)) return true;
            }
            if (damage == 0) return false;
            if (IsSideFight && !isClick) _managerDestroyer._arrayCountAttack[attacker]++;
            if (World.Random.Value <= evasion)
            {
                if (_managerEffect._isAnimationOn) _containerEnemy.Evasion();
                return false;
            }
            if (World.Random.Value <= block)
            {
                Blocked();
                return false;
            }
            if (!IsSideFight && soulburn > 0 && DealExtraDamage(Enums.AttackType.Soulburn, _hp * soulburn, attacker)) return true;
            if (_isDestroyer || _isDestroyerClick) damage = (heroes._bonusDestroyer + 1) * damage * (heroes._bonusDestroyerFinal + 1);
            a = MirrorFactor(attacker);
            float value = DamageTaken(attackType, damage, blessedAttack) * a;
            if (IsCursed) value *= Enums._curse;
            if (isAbsorb) value = -value;
            if (paralysis != 0 && heroes._cooldownAttackEnemy < paralysis) heroes._cooldownAttackEnemy = paralysis;
            float dealt = value * heroes._factorWeaker;
            shown = ApplyHit(dealt, isClick, attacker, stackTimes, ref isHpBar, ref isShieldBar);
        }
        if (IsSideFight) RecordHit(isClick, clickType, attacker, shown, countClick);
        DisplayDmgText(attackType, attacker, shown, blessedAttack);
        React(isAbsorb, shown, a, damage);
        if (!_isAttacking) _containerEnemy.Struck();
        if (isHpBar) TweenHp(0.33f);
        if (isShieldBar) TweenShield(0.5f);
        if (_hp > 0) return false;
        return EndAtZeroHp(withRevival: true);
    }

    /// <summary>The blocked hit: the block (or attack) animation and the block effect.</summary>
    private void Blocked()
    {
        var model = _containerEnemy._modelCreature!;
        model.PlayAnimation(model._hasBlockAnimation ? Enums.Animation.Block : Enums.Animation.Attack, false);
        PlayEnemyEffect(Enums.Effect.EnemyBlock);
    }

    /// <summary>A hero deals nothing to its own mirror image, the leader half.</summary>
    private float MirrorFactor(int attacker) => _isMirroring && attacker == _indexMirroring ? (attacker == 0 ? 0.5f : 0f) : 1f;

    /// <summary>Damage taken by attack type, before the mirror, curse, absorption and weakening.</summary>
    private float DamageTaken(Enums.AttackType type, float damage, float blessedAttack)
    {
        var h = _managerHeroes;
        float physical = _resistPhysical + h._amplifyP;
        float magical = _resistMagical + h._amplifyM;
        float chaos = h._amplifyChaos + 1;
        float click = _resistClick + h._amplifyC + (IsStrongFoe ? h._amplifyBossC : 0);
        return type switch
        {
            Enums.AttackType.Physical => damage * physical * blessedAttack,
            Enums.AttackType.Magical => damage * (magical + (IsStrongFoe ? h._amplifyBossM : 0)) * blessedAttack,
            Enums.AttackType.Mixed => (damage * 0.5f * magical + damage * 0.5f * physical) * blessedAttack,
            Enums.AttackType.Chaos => damage * chaos * blessedAttack,
            Enums.AttackType.Click => damage * click,
            Enums.AttackType.ClickCritical => 0.5f * damage + 0.5f * damage * click,
            Enums.AttackType.Trinity => Trinity(damage * 0.3333f, magical, physical, chaos) * blessedAttack,
            _ => damage * blessedAttack,
        };
    }

    private static float Trinity(float c, float magical, float physical, float chaos) => c * magical + c * physical + c * chaos;

    /// <summary>Applies the dealt damage to the shield and the HP; returns the number shown.</summary>
    private float ApplyHit(float dealt, bool isClick, int attacker, float stackTimes, ref bool isHpBar, ref bool isShieldBar)
    {
        if (dealt >= 0 && _factorShield > 0 && _hpShield > 0)
        {
            isShieldBar = true;
            if (dealt <= _hpShield)
            {
                _hpShield -= dealt;
                isHpBar = false;
                return dealt;
            }
            _hpShield = 0;
        }
        dealt = Stack(dealt, isClick, attacker, stackTimes);
        _hp -= dealt;
        return dealt;
    }

    /// <summary>A stacking hero's hit is multiplied by its stack multiplier, which moves by the hero's step (down for a healing hit).</summary>
    private float Stack(float dealt, bool isClick, int attacker, float stackTimes)
    {
        var heroes = _managerHeroes;
        if (isClick || heroes._arrayStackTimes[attacker] == 0) return dealt;
        float step = heroes._arrayStackTimes[attacker];
        heroes._arrayStackTimes2[attacker] += dealt < 0 ? -step : step;
        return dealt * stackTimes;
    }

    /// <summary>The damage records of a training or invader fight.</summary>
    private void RecordHit(bool isClick, Enums.ClickType clickType, int attacker, float shown, int countClick)
    {
        var d = _managerDestroyer;
        if (!isClick)
        {
            d._dmgTestDPS += shown;
            d._arrayDmgTest[attacker] += shown;
            return;
        }
        switch (clickType)
        {
            case Enums.ClickType.Extra:
                d._dmgTestExtraClick += shown;
                d._arrayDmgTestClick[attacker] += shown;
                break;
            case Enums.ClickType.Auto:
                d._dmgTestAutoClick += shown;
                d._countClickAuto += countClick;
                break;
            case Enums.ClickType.Normal:
                d._dmgTestClick += shown;
                d._countClickTest++;
                break;
        }
    }

    /// <summary>The enemy's reaction: absorbing, healed, or guarding against a hit that did little.</summary>
    private void React(bool isAbsorb, float shown, float a, float damage)
    {
        var model = _containerEnemy._modelCreature!;
        if (isAbsorb)
        {
            model.PlayAnimation(Enums.Animation.Attack, false);
            PlayEnemyEffect(Enums.Effect.EnemyAbsorb);
        }
        else if (shown < 0)
        {
            model.PlayAnimation(Enums.Animation.Attack, false);
            PlayEnemyEffect(Enums.Effect.EnemyRecovery);
        }
        else if (a <= 0.5f || shown < damage * 0.5f) PlayEnemyEffect(Enums.Effect.EnemyGuard);
    }

    /// <summary>An effect at half the enemy's height after 0.1 s.</summary>
    private void PlayEnemyEffect(Enums.Effect effect)
    {
        var effects = _managerEffect;
        effects.StartRoutine(effects.PlayEffect(effect, new Vector3(0, _containerEnemy._height * 0.5f, 0), 0.1f, false));
    }

    /// <summary>Zero HP: a training or invader fight ends; otherwise the enemy may revive (false) or dies (true).</summary>
    private bool EndAtZeroHp(bool withRevival)
    {
        var destroyer = _managerDestroyer;
        if (_isTraining)
        {
            destroyer.StartRoutine(destroyer.EndOfTraining());
            return true;
        }
        if (_isDestroyer || _isDestroyerClick)
        {
            destroyer.StartRoutine(destroyer.DestroyerEnd());
            return true;
        }
        if (withRevival && World.Random.Value <= _rebirth - _managerHeroes._bonus!._rebirth)
        {
            StartRoutine(Rebirth());
            return false;
        }
        StartRoutine(Death());
        return true;
    }

    /// <summary>A holy, pure or soulburn hit: no evasion, block, resistance, weakening or shield; a soulburn hit alone never kills.</summary>
    public bool DealExtraDamage(Enums.AttackType attackType, float damage, int attacker)
    {
        if (!_managerHeroes._isPlaying || _hp <= 0) return false;
        damage *= MirrorFactor(attacker);
        _hp -= damage;
        bool killed = false;
        if (attackType != Enums.AttackType.Soulburn)
        {
            DisplayDmgText(attackType, attacker, damage, 0);
            if (_hp <= 0)
            {
                _containerEnemy.Struck();
                EndAtZeroHp(withRevival: false);
                killed = true;
            }
        }
        TweenHp(0.33f);
        if (IsSideFight)
        {
            _managerDestroyer._dmgTestDPS += damage;
            _managerDestroyer._arrayDmgTest[attacker] += damage;
        }
        return killed;
    }

    /// <summary>The attack slot that blocks the enemy's attack (its chance counts half against an all-slot attack), or −1.</summary>
    public int WhoIsBlock(bool isAttackAll)
    {
        var blocks = _managerHeroes._arrayBlock;
        for (int i = 0; i < Enums._totalAttackSlots; i++)
        {
            float b = blocks[i];
            if (b <= 0) continue;
            if (World.Random.Value < (isAttackAll ? b * 0.5f : b)) return i;
        }
        return -1;
    }

    /// <summary>Shows a damage number when the settings and the graphics mode let the attacker's hits show.</summary>
    public void DisplayDmgText(Enums.AttackType attackType, int attacker, float dealtDamage, float blessedAttack)
    {
        var effect = _managerEffect;
        if (!effect._isDamageTextOn || World.Registry.Find<Body>()!._screen!._isIdle) return;
        var popups = World.Registry.Find<Core>()!._popups!;
        if (popups.IsPopallOpen() || popups._isOpenItemInfo) return;
        var hero = _managerHeroes._arrayHeroContainer[attacker];
        bool isShown = effect._modeGraphic switch
        {
            Enums.ModeGraphic.Leader => attacker == 0,
            Enums.ModeGraphic.PowerUp => hero is { _countPowerUp: > 100 },
            Enums.ModeGraphic.Awaken => hero is { _countAwaken: > 7 },
            _ => true,
        };
        if (isShown) _containerEnemy.DisplayDmgText(attackType, dealtDamage, blessedAttack);
    }

    /// <summary>Once a wave-timer second: the shield grows by a tenth of its maximum (uncapped).</summary>
    public void RegenShield()
    {
        if (_factorShield <= 0) return;
        _hpShield += _hpShieldMax * 0.1f;
        TweenShield(0.5f);
    }

    /// <summary>Brings the HP label and bar to the HP (at least 0); the bar turns blue above the maximum while the enemy is not cursed.</summary>
    public void TweenHp(float duration)
    {
        if (_hpMax == 0) return;
        // An overkill leaves the HP below zero; the label and bar stop at zero.
        float shown = MathF.Max(_hp, 0);
        if (_managerMisc._typeFonts == 2) _labelHP.SetStringLabel(Enums.LongToKorean(Numbers.ToLong(shown)));
        else _labelHP.Play(shown, duration);
        _progressBarHP.Play(shown / _hpMax, duration, _managerEffect._isAnimationOn);
        if (!IsCursed) _progressBarHP.SetColor(_hp > _hpMax ? Enums.Colors.Blue : Enums.Colors.Original);
    }

    public void TweenShield(float duration) =>
        _pBarShield.Play(_factorShield != 0 ? _hpShield / _hpShieldMax : 0, duration, _managerEffect._isAnimationOn);

    /// <summary>The shield maximum from the maximum HP; the shield itself is not touched.</summary>
    public void UpdateShield() => _hpShieldMax = _factorShield != 0 ? _hpMax * (_factorShield - _managerHeroes._bonus!._shield) : 0;

    /// <summary>Hides every float text over the enemy.</summary>
    public void ClearFloatText() => _containerEnemy.ClearFloatTexts();

    /// <summary>The enemy's running number: 0 for stage 1, wave 1.</summary>
    public float GetIndex(int currentStage, int currentWave) => currentWave + (currentStage - 1) * 10 - 1;
}
