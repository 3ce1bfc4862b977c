using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// What a hero attack sets off besides its own hit: the joint attack of heroes 373 and 260, the
/// converging, blessed and cursed attacks, and the credit of a kill to the hero who dealt it.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>The joint attack's cooldown factor after a deadly strike.</summary>
    private const float AdiliaDeadlyCooldown = 2.5f;

    private static readonly Rgba LastHitColour = new(0.25f, 0.75f, 1f, 1f);
    private const float LastHitSeconds = 2.25f;

    /// <summary>
    /// The joint attack: hero 373 in slot i strikes with the values of hero 260 in slot a (bash,
    /// luck, extra clicks, damage, holy and pure damage, soulburn, blessing) and its own deadly
    /// strike; the hit, the animation, the cooldown and the kill credit are slot i's.
    /// </summary>
    public IEnumerator AttackAdilia(int i, int indexAdilia)
    {
        int a = indexAdilia;
        var hero = _arrayHeroContainer[i];
        var model = hero?._modelCreature;
        if (hero == null || model == null) yield break;
        var random = World.Random;
        float deadly = 1, bash = 1, luck = 1, criticalClick2 = 1, soulClick2 = 1;
        float pureDmg = _arrayDmgPure[a];
        var rolls = new AttackRolls();
        if (RollAbsorbAndTerror(i, hero, rolls)) yield break;
        bool isAbsorb = rolls.IsAbsorb;

        if (random.Value <= _bonus._aDeadlyChance[i]) deadly = _bonus._aDeadlyTimes[i];
        if (random.Value > 1 - _arrayBashChance[a]) bash = _arrayBashTimes[a];
        if (random.Value > 1 - _arrayLuckChance[a]) luck = _arrayLuckTimes[a];
        if (_arrayClick2Chance[a] > 0)
        {
            if (random.Value > 1 - (Enums._criticalChance + _bonusCriticalChance)) criticalClick2 = Enums._criticalTimes + _bonusCriticalTimes;
            if (random.Value > 1 - _bonusSoulChance) soulClick2 = Enums._soulClickTimes + _bonusSoulTimes;
        }
        float dmg = _arrayDamage[a] * random.Range(0.8f, 1.2f);
        _arrayCooldownAttack[i] = Math.Max(CooldownFloor, _arrayCooldownAttackMax[i] * (deadly > 1 ? AdiliaDeadlyCooldown : 1));
        _arrayIs2Attack[i] = false;
        bool isStrong = bash > 1 || criticalClick2 > 1 || soulClick2 > 1;
        var w = _attackWeights;
        w[WeightCritical] = model._hasCriticalAnimation && isStrong ? 4 : 0;
        w[WeightDouble] = 0;
        w[WeightPlain] = 1;
        if (GameUtility.ChooseObj(w) == WeightCritical) model.PlayAnimation(Enums.Animation.Critical, false);
        else PlayPlainAttack(i, model);
        yield return Wait.Seconds(model._durationAttack);

        if (IsHalted(_managerPlay) || !HasHeroWithModel(i)) yield break;
        var partner = _arrayHeroContainer[a];
        var view = _managerEnemy._containerEnemy!;
        if (isStrong && model._hasCriticalEffect) view.InstanceEffectAttack(i, partner?._modelCreature?._effectAttackCritical ?? model._effectAttackCritical, true);
        else view.InstanceEffectAttack(i, partner?._effectAttack ?? hero._effectAttack, false);
        if (_arrayClick2Chance[a] > 0) ClickAnotherStart(Enums.ClickType.Extra, _arrayClick2Chance[a], i, isAbsorb, a);
        _arrayDoubleCombos[i] = 0;
        hero.FxText(Enums.FxTextType.Adilia, 0, bash, 0, 0);
        float d = dmg * bash;
        if (luck > 1) d *= luck;
        if (deadly > 1) d *= deadly;
        float holy = _arrayDmgHoly[a] * bash * deadly * luck;
        bool killed = _managerEnemy.DealDamage(hero._attackType, d, i, Enums.ClickType.Nothing, holy, pureDmg,
            _arrayBlessedAttack2[a], _arraySoulburn[a], 1, isAbsorb, false, 0, 1);
        if (killed) LastKill(i);
        if (_arrayBlessedAttack2[i] > 1) _arrayBlessedAttack2[i] = 1;
    }

    /// <summary>Every other attack slot's cooldown falls by 0.8 × the converger's demigod factor (also below 0); the automatic click comes next frame.</summary>
    public void ConvergingAttack(int slot)
    {
        float b = Enums._convergingAttackBonus * _arrayHeroContainer[slot]._demiGodFactor;
        for (int j = 0; j < Enums._totalAttackSlots; j++)
        {
            if (j == slot) continue;
            _arrayCooldownAttack[j] -= b;
            _arrayIsConvergingAttack[j] = true;
        }
        _timerForAutoClick = 0;
        if (_managerEnemy.IsSideFight) _managerDestroyer._countConver++;
    }

    /// <summary>Raises the next hit of every attack slot by 2 × the blesser's factor × the share of its attack type.</summary>
    public void BlessedAttack(int slot, Enums.AttackType attackType, bool isTempest)
    {
        float b = Enums._blessedAttackBonus;
        if (!isTempest) b *= _arrayHeroContainer[slot]._demiGodFactor;
        for (int j = 0; j < Enums._totalAttackSlots; j++)
        {
            var target = _arrayHeroContainer[j];
            float share = BlessShare(attackType, target._attackType);
            if (share > 0) _arrayBlessedAttack2[j] += b * share;
        }
        if (_managerEnemy.IsSideFight) _managerDestroyer._countBless++;
    }

    /// <summary>The share of a blessing that a hero of one attack type gives a hero of another.</summary>
    public static float BlessShare(Enums.AttackType blesser, Enums.AttackType target)
    {
        const Enums.AttackType P = Enums.AttackType.Physical, M = Enums.AttackType.Magical, X = Enums.AttackType.Mixed,
            C = Enums.AttackType.Chaos, T = Enums.AttackType.Trinity;
        if (blesser == target && blesser is P or M or X or C or T) return 1f;
        return (blesser, target) switch
        {
            (P or M, X) or (X, P or M) => Half,
            (P or M or C, T) or (T, P or M or C) => Third,
            (X, T) or (T, X) => TwoThirds,
            _ => 0f,
        };
    }

    /// <summary>Curses the enemy: 2 s fresh, 2 s more on a cursed enemy; its hits take the curse factor meanwhile.</summary>
    public void CursedAttack(int slot)
    {
        _managerPlay._managerStatus!._labelCurse!.GameObject.SetActive(true);
        _managerEnemy._progressBarHP!.SetColor(Enums.Colors.Green);
        if (_durationCurseEnemy < 0) _durationCurseEnemy = Enums._curseDuration;
        else _durationCurseEnemy += Enums._curseDuration;
        if (_managerEnemy.IsSideFight) _managerDestroyer._countCurse++;
    }

    /// <summary>Credits a kill to the hero in the slot and shows "+1 last hit" over it on alternate widgets.</summary>
    public void LastKill(int indexContainer)
    {
        var hero = _arrayHeroContainer[indexContainer];
        if (hero == null) return;
        hero._countLastHit++;
        if (hero._typeSlot == Enums.SlotType.RandomHero)
            _dataRandomHero.SetDataRandomHero(hero._indexRandomHero, Enums.DataRandomHero.CountLastHit, hero._countLastHit);
        else _dataCreature.SetDataCreature(hero._index, Enums.DataCreature.CountLastHit, hero._countLastHit);
        _dataPlay.SetDataPlay(Enums.DataPlay.CountLastHit, _dataPlay.GetDataPlay(Enums.DataPlay.CountLastHit) + 1);
        if (!IsHeroTextShown(indexContainer, hero)) return;
        var widget = _isLastKillTextFirst ? _tweenFloatTextLastHit1 : _tweenFloatTextLastHit2;
        widget!.Show(Book.Get("MiscLastHitPlus"), hero._positionText, LastHitColour, LastHitSeconds);
        _isLastKillTextFirst = !_isLastKillTextFirst;
    }

    /// <summary>Hero texts show while they are on, the screen is awake, no popup covers the battle and the graphics mode shows that hero.</summary>
    public bool IsHeroTextShown(int indexContainer, ContainerHero hero)
    {
        var effect = _managerEffect;
        if (effect is not { _isHeroTextOn: true }) return false;
        if (_managerPlay._managerScreen is { _isIdle: true }) return false;
        if (Popups is { } popups && (popups.IsPopallOpen() || popups.IsPopupOpen(Popup.None))) return false;
        return effect._modeGraphic switch
        {
            Enums.ModeGraphic.Leader => indexContainer == 0,
            Enums.ModeGraphic.PowerUp => hero._countPowerUp >= 101,
            Enums.ModeGraphic.Awaken => hero._countAwaken >= 8,
            _ => true,
        };
    }
}
