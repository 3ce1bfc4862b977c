using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// One attack of the hero in an attack slot, as a two-step routine. The first step makes every roll
/// in a fixed order and restarts the slot's cooldown (or freezes it on a terror), then plays the
/// attack animation and waits its duration; the second step lands the hit: impact effect, extra
/// clicks, the float text over the hero, the special attacks and the enemy's hit resolution.
/// </summary>
public partial class ManagerHeroes
{
    private const int WeightCritical = 0, WeightDouble = 1, WeightPlain = 2;

    /// <summary>Animation weights of the attack being chosen (reused: the choice is made at once).</summary>
    private readonly float[] _attackWeights = new float[3];

    /// <summary>What the first step of one attack rolled, for its second step.</summary>
    private sealed class AttackRolls
    {
        public float Bash = 1, Deadly = 1, Luck = 1, DoubleTimes = 1, DmgMultiplier = 1;
        public float CriticalClick2 = 1, SoulClick2 = 1, FixedDmg, PureDmg, Paralysis, StackTimes = 1, Dmg;
        public bool IsDouble, IsConvergingAttack, IsBlessedAttack, IsCursedAttack, IsForceKill, IsCountdown, Is2Attack, IsSpecial, IsAbsorb;
        public int CountdownText;

        /// <summary>A hit that shows the strong impact effect (a blessing or a double alone is not strong).</summary>
        public bool IsStrong => Bash > 1 || Deadly > 1 || CriticalClick2 > 1 || SoulClick2 > 1 || IsConvergingAttack || IsCursedAttack
                                || IsForceKill || IsCountdown || IsSpecial || FixedDmg > 0;
    }

    /// <summary>One attack of the hero in attack slot i; started by the battle clock when the slot's cooldown runs out.</summary>
    public IEnumerator Attack(int i)
    {
        var enemy = _managerEnemy;
        if (IsHalted(_managerPlay) || !HasHeroWithModel(i) || enemy._hp <= 0) yield break;
        var hero = _arrayHeroContainer[i];
        var model = hero._modelCreature!;
        var random = World.Random;
        float dgf = hero._demiGodFactor;

        if (hero._index == 373 && hero._ableSkill4 == 1 && random.Value < E0(724) * dgf)
        {
            int adilia = FindMercOnSlot(260);
            if (adilia != -1)
            {
                StartRoutine(AttackAdilia(i, adilia));
                yield break;
            }
        }

        var r = new AttackRolls
        {
            IsDouble = random.Value < _arrayDoubleChance[i],
            IsConvergingAttack = random.Value < _arrayConvergingAttack[i],
            IsBlessedAttack = random.Value < _arrayBlessedAttack[i],
            IsCursedAttack = random.Value < _arrayCursedAttack[i],
        };
        if (!_managerEnemy.IsSideFight)
        {
            float forceKill = _bonus._aForcekill[i];
            r.IsForceKill = random.Value <= (enemy._isBoss ? forceKill * 0.1f : forceKill);
        }
        r.PureDmg = _arrayDmgPure[i];
        r.Is2Attack = random.Value <= _array2AttackChance[i];
        if (_arrayIs2Attack[i]) r.Is2Attack = false;
        else if (r.Is2Attack) r.IsDouble = false;
        RollSpecials(i, hero, r);
        if (RollAbsorbAndTerror(i, hero, r)) yield break;

        float wait = 0;
        if (!r.IsForceKill) wait = RollHit(i, hero, model, r);
        PlayAttackAnimation(i, model, r);
        _arrayIsDoubleAnimation[i] = r.IsDouble;
        yield return Wait.Seconds(wait);

        if (IsHalted(_managerPlay) || !HasHeroWithModel(i)) yield break;
        LandHit(i, hero, r);
    }

    /// <summary>The named heroes' own strikes: the blessing of 379, the countdown of 367, the specials of 378, 443 and 444.</summary>
    private void RollSpecials(int i, ContainerHero hero, AttackRolls r)
    {
        var random = World.Random;
        float dgf = hero._demiGodFactor;
        switch (hero._index)
        {
            case 317:
                int partner = FindMercOnSlot(379);
                if (partner != -1) _arrayBlessedAttack2[partner] += Enums._blessedAttackBonus * _arrayHeroContainer[partner]._demiGodFactor;
                break;
            case 367 when _arrayCountdownMax[i] >= 1:
                if (_arrayCountdown[i] != 0)
                {
                    r.CountdownText = _arrayCountdown[i];
                    _arrayCountdown[i]--;
                }
                else
                {
                    r.IsCountdown = true;
                    r.DmgMultiplier = _arrayCountdownTimes[i];
                    _arrayCountdown[i] = _arrayCountdownMax[i] - 1;
                }
                break;
            case 378 when hero._ableSkill4 == 1:
                if (random.Value > 1 - dgf * 0.1f)
                {
                    r.IsSpecial = true;
                    r.DmgMultiplier = E1(736) * dgf;
                    r.Paralysis = dgf * 1.3f;
                }
                break;
            case 443 when hero._ableSkill4 == 1:
                if (random.Value > 1 - dgf * 0.2f)
                {
                    r.IsSpecial = true;
                    r.DmgMultiplier = E1(882) * dgf;
                }
                break;
            case 444:
                if (random.Value > 1 - dgf * 0.15f)
                {
                    r.IsSpecial = true;
                    r.DmgMultiplier = E0(877) * dgf;
                }
                break;
        }
    }

    /// <summary>
    /// Rolls absorb, then terror. A terror freezes the hero for three periods, resets its double
    /// counter and drops every roll made so far (true: the attack ends).
    /// </summary>
    private bool RollAbsorbAndTerror(int i, ContainerHero hero, AttackRolls r)
    {
        var random = World.Random;
        float t = _managerEnemy._terror - _arrayTerror[i];
        if (i == 0) t /= 2;
        r.IsAbsorb = random.Value > 1 - AbsorbChance(i);
        if (random.Value <= 1 - t) return false;
        Freeze(i, hero);
        return true;
    }

    private void Freeze(int i, ContainerHero hero)
    {
        hero.FxText(i == 0 ? Enums.FxTextType.TerrorLeader : Enums.FxTextType.Terror, 0, 0, 0, 0);
        if (i == 0) _timerForAutoClick = _arrayCooldownAttackMax[0] * 3;
        _arrayCooldownAttack[i] = Math.Max(CooldownFloor, _arrayCooldownAttackMax[i] * 3);
        _arrayDoubleCombos[i] = 0;
    }

    /// <summary>Bash, deadly strike, luck, fixed damage, the extra click's critical and soul, the damage; restarts the cooldown and gives the wait.</summary>
    private float RollHit(int i, ContainerHero hero, ModelCreature model, AttackRolls r)
    {
        var random = World.Random;
        var bonus = _bonus;
        float dgf = hero._demiGodFactor;
        if (random.Value > 1 - _arrayBashChance[i]) r.Bash = _arrayBashTimes[i];
        if (random.Value <= bonus._aDeadlyChance[i])
        {
            r.Deadly = bonus._aDeadlyTimes[i];
            r.IsDouble = false;
        }
        if (random.Value > 1 - _arrayLuckChance[i]) r.Luck = _arrayLuckTimes[i];
        if (random.Value > 1 - hero._fixedDmgChance) r.FixedDmg = hero._fixedDmg;
        if (_arrayClick2Chance[i] > 0)
        {
            if (random.Value > 1 - (Enums._criticalChance + _bonusCriticalChance)) r.CriticalClick2 = Enums._criticalTimes + _bonusCriticalTimes;
            if (random.Value > 1 - _bonusSoulChance) r.SoulClick2 = Enums._soulClickTimes + _bonusSoulTimes;
        }
        if (hero._attackType is Enums.AttackType.Pure or Enums.AttackType.Holy) r.Dmg = _arrayDamage[i];
        else if (hero._index == 261 && hero._ableSkill4 == 1) r.Dmg = _arrayDamage[i] * random.Range(-0.5f, E0(434) * dgf);
        else r.Dmg = _arrayDamage[i] * random.Range(0.8f - _arrayDeviation[i], 1.2f + _arrayDeviation[i]);

        if (r.Is2Attack)
        {
            _arrayIs2Attack[i] = true;
            _arrayCooldownAttack[i] = Statics._delay2Attack;
            return Statics._delay2Attack;
        }
        _arrayIs2Attack[i] = false;
        if (r.IsDouble)
        {
            _arrayCooldownAttack[i] = Math.Max(CooldownFloor, _doubleDelay);
            r.DoubleTimes = _arrayDoubleTimes[i];
            return Enums._doubleDuration;
        }
        float c = _arrayCooldownAttackMax[i];
        if (r.Deadly > 1) c += Statics._deadlyDelay * c * (1 - bonus._aDeadlyDelay[i]);
        _arrayCooldownAttack[i] = Math.Max(CooldownFloor, c);
        return model._durationAttack;
    }

    /// <summary>The special animation for a special strike; otherwise critical 2, double 3 and plain 1 by weight.</summary>
    private void PlayAttackAnimation(int i, ModelCreature model, AttackRolls r)
    {
        if (model._hasSpecialAnimation && (r.IsSpecial || r.IsCountdown || r.IsForceKill || r.Deadly > 1 || r.IsConvergingAttack || r.IsCursedAttack))
        {
            model.PlayAnimation(Enums.Animation.Special, false);
            return;
        }
        var w = _attackWeights;
        w[WeightCritical] = model._hasCriticalAnimation && (r.Bash > 1 || r.Deadly > 1 || r.CriticalClick2 > 1 || r.SoulClick2 > 1
            || r.IsConvergingAttack || r.IsCursedAttack || r.IsForceKill || r.FixedDmg > 0) ? 2 : 0;
        w[WeightDouble] = model._hasDoubleAnimation && (r.IsBlessedAttack || r.IsDouble || _arrayIsDoubleAnimation[i]) ? 3 : 0;
        w[WeightPlain] = 1;
        switch (GameUtility.ChooseObj(w))
        {
            case WeightCritical: model.PlayAnimation(Enums.Animation.Critical, false); break;
            case WeightDouble: model.PlayAnimation(Enums.Animation.Double, false); break;
            default: PlayPlainAttack(i, model); break;
        }
    }

    /// <summary>The two plain attack animations take turns when the model has a second one.</summary>
    private void PlayPlainAttack(int i, ModelCreature model)
    {
        if (model._hasSecondAttack && _arrayBoolAttack[i])
        {
            model.PlayAnimation(Enums.Animation.Attack2, false);
            _arrayBoolAttack[i] = false;
        }
        else
        {
            model.PlayAnimation(Enums.Animation.Attack, false);
            _arrayBoolAttack[i] = true;
        }
    }

    /// <summary>The second step: impact, extra clicks, float text and specials, the hit and the kill credit.</summary>
    private void LandHit(int i, ContainerHero hero, AttackRolls r)
    {
        var model = hero._modelCreature!;
        var view = _managerEnemy._containerEnemy!;
        if (r.IsStrong && model._hasCriticalEffect) view.InstanceEffectAttack(i, model._effectAttackCritical, true);
        else view.InstanceEffectAttack(i, hero._effectAttack, false);

        float a = 0, holy = 0;
        if (r.IsForceKill) hero.FxText(Enums.FxTextType.ForceKill, 0, 0, 0, 0);
        else
        {
            if (_arrayClick2Chance[i] > 0) ClickAnotherStart(Enums.ClickType.Extra, _arrayClick2Chance[i], i, r.IsAbsorb, -1);
            _arrayDoubleCombos[i] = r.IsDouble ? _arrayDoubleCombos[i] + 1 : 0;
            ShowHitText(i, hero, r);
            holy = _arrayDmgHoly[i] * r.Bash;
            a = r.Dmg * r.Bash;
            if (r.IsDouble) { a *= r.DoubleTimes; holy *= r.DoubleTimes; }
            MultiplyAboveOne(r.Deadly, ref a, ref holy);
            MultiplyAboveOne(r.Luck, ref a, ref holy);
            MultiplyAboveOne(r.DmgMultiplier, ref a, ref holy);
            if (_arrayStackTimes[i] != 0) r.StackTimes = _arrayStackTimes2[i] > 0 ? _arrayStackTimes2[i] : 0;
        }
        ApplyDamageSpecials(hero, r, ref a, ref holy);

        bool killed = _managerEnemy.DealDamage(hero._attackType, a, i, Enums.ClickType.Nothing, holy, r.PureDmg,
            _arrayBlessedAttack2[i], _arraySoulburn[i], 1, r.IsAbsorb, r.IsForceKill, r.Paralysis, r.StackTimes);
        if (killed) LastKill(i);
        if (r.IsForceKill) return;
        if (_arrayBlessedAttack2[i] > 1) _arrayBlessedAttack2[i] = 1;
    }

    /// <summary>A multiplier of the hit counts only when it is above 1.</summary>
    private static void MultiplyAboveOne(float factor, ref float a, ref float holy)
    {
        if (factor <= 1) return;
        a *= factor;
        holy *= factor;
    }

    /// <summary>The float text of the hit and the special attack it sets off, the first case that holds.</summary>
    private void ShowHitText(int i, ContainerHero hero, AttackRolls r)
    {
        int combos = _arrayDoubleCombos[i];
        void Text(Enums.FxTextType type) => hero.FxText(type, combos, r.Bash, r.FixedDmg, r.CountdownText);
        if (r.IsSpecial)
        {
            var type = hero._index switch { 444 => Enums.FxTextType.Kukai, 443 => Enums.FxTextType.DarkKnight, _ => Enums.FxTextType.Anubis };
            hero.FxText(type, 0, 0, 0, 0);
        }
        else if (r.FixedDmg > 0)
        {
            Text(Enums.FxTextType.FixedDmg);
            r.PureDmg += r.FixedDmg;
        }
        else if (r.IsConvergingAttack)
        {
            ConvergingAttack(i);
            Text(Enums.FxTextType.ConvergingAttack);
        }
        else if (r.IsBlessedAttack)
        {
            BlessedAttack(i, hero._attackType, false);
            Text(Enums.FxTextType.BlessedAttack);
        }
        else if (r.IsCursedAttack)
        {
            CursedAttack(i);
            Text(Enums.FxTextType.CursedAttack);
        }
        else if (r.Deadly > 1) Text(Enums.FxTextType.DeadlyStrike);
        else if (combos >= 1) Text(Enums.FxTextType.Double);
        else if (r.Is2Attack) Text(Enums.FxTextType.TwoAttack);
        else if (_arrayIsConvergingAttack[i])
        {
            Text(Enums.FxTextType.ConvergingAttack2);
            _arrayIsConvergingAttack[i] = false;
        }
        else if (r.Bash > 1) Text(Enums.FxTextType.Bash);
        else if (_arrayCountdownMax[i] >= 1) hero.FxText(Enums.FxTextType.Countdown, 0, 0, 0, r.CountdownText);
    }

    /// <summary>Damage specials of named heroes; on a force kill they act on zeros.</summary>
    private void ApplyDamageSpecials(ContainerHero hero, AttackRolls r, ref float a, ref float holy)
    {
        float dgf = hero._demiGodFactor;
        switch (hero._index)
        {
            case 378:
            {
                float b = E2(735) * dgf;
                holy += a * b;
                a *= 1 - b;
                break;
            }
            case 379 when hero._ableSkill4 == 1 && IsNamedFoe():
                a *= E0(740) * dgf;
                break;
            case 438:
            {
                float b = E1(875) * dgf;
                r.PureDmg += a * b;
                a *= 1 - b;
                break;
            }
            case 444 when r.IsSpecial:
                holy += a;
                a = 0;
                break;
        }
    }

    /// <summary>The foes hero 379 hits harder: bosses 31, 40 and 83, monsters 299 and 322 to 327.</summary>
    private bool IsNamedFoe()
    {
        var e = _managerEnemy;
        return e._isBoss ? e._index is 31 or 40 or 83 : e._index is 299 or (>= 322 and <= 327);
    }
}
