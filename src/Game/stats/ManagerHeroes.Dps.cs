namespace IdleBattle;

/// <summary>
/// Expected damage figures for the player: the battle is random, so each slot's per-slot arrays are
/// turned into its expected damage per second (hits, pure and holy damage, extra and automatic
/// clicks), the expected damage of one tap, and the party's totals by attack type. They change
/// nothing in the battle and are recomputed with the status refresh.
/// </summary>
public partial class ManagerHeroes
{
    private const float ShortestPeriod = 0.05f, StackWindow = 12.5f, ClickChanceCap = 5f;

    /// <summary>
    /// The slot's mean time between attacks: a second attack's quick follow-up or a double's short
    /// pause replaces the full period in their share of the attacks; 0 when shorter than 0.05 s.
    /// </summary>
    private float AttackPeriod(int slot)
    {
        float dc = Math.Min(_arrayDoubleChance[slot], 1f);
        float h = 0.5f * Math.Min(_array2AttackChance[slot], 1f);
        float max = _arrayCooldownAttackMax[slot];
        float t = h > dc ? h * Statics._delay2Attack + (1 - h) * max : dc * _doubleDelay + (1 - dc) * max;
        return t < ShortestPeriod ? 0f : t;
    }

    /// <summary>Expected damage per second of the slot's hits (isNext: at the next level; isTotal: with its pure and holy damage).</summary>
    public virtual float CalDps(int slot, bool isNext, bool isTotal)
    {
        float t = AttackPeriod(slot);
        if (t == 0) return 0f;
        var h = SlotView(slot);
        var bonus = BonusSource;
        int n = _arrayCountdownMax[slot];
        float k = n >= 1 ? (_arrayCountdownTimes[slot] + n - 1) / n : 1f;
        float z = h._index == 261 && h._ableSkill4 == 1 ? GetZeldaFactor(h._demiGodFactor) : 1f;
        float bc = Math.Min(_arrayBashChance[slot], 1f), kc = Math.Min(bonus._aDeadlyChance[slot], 1f), lc = Math.Min(_arrayLuckChance[slot], 1f);
        float dc = Math.Min(_arrayDoubleChance[slot], 1f);
        float b = (1 - bc) + (1 - dc + dc * _arrayDoubleTimes[slot]) * bc * _arrayBashTimes[slot];
        float d = (1 - kc) + kc * bonus._aDeadlyTimes[slot] * (Statics._deadlyDpsFactor + 0.5f * bonus._aDeadlyDelay[slot]);
        float lk = (1 - lc) + lc * _arrayLuckTimes[slot];
        float st = CalStackTimes(t, _arrayStackTimes[slot]);
        float w = GetFactorSlot(slot);
        float dmg = isNext ? _arrayDamageNext[slot] : _arrayDamage[slot];
        float o = st * k * w * lk * d * z * (dmg / t) * b;
        o = AmplifyByType(h._attackType, o);
        if (!isTotal) return o;
        return o + w * _arrayDmgPure[slot] / t + w * lk * d * ((1 - bc) + bc * _arrayBashTimes[slot]) * _arrayDmgHoly[slot] / t;
    }

    private float AmplifyByType(Enums.AttackType type, float o) => type switch
    {
        Enums.AttackType.Physical => o * (1 + _amplifyP),
        Enums.AttackType.Magical => o * (1 + _amplifyM),
        Enums.AttackType.Mixed => 0.5f * o * (1 + _amplifyM) + 0.5f * o * (1 + _amplifyP),
        Enums.AttackType.Chaos => o * (1 + _amplifyChaos),
        Enums.AttackType.Trinity => Third * o * (3 + _amplifyP + _amplifyM + _amplifyChaos),
        _ => o,
    };

    /// <summary>Hero 261's mean hit over its damage spread, from −0.5 to three times its demigod factor.</summary>
    public static float GetZeldaFactor(float demiGodFactor) => (3 * demiGodFactor - 0.5f) * 0.5f;

    /// <summary>
    /// The mean stack multiplier over the attacks of 12.5 seconds, each hit adding stackTimes. A
    /// period longer than the window still counts its one attack (the window holds no whole attack,
    /// and the mean of none has no value).
    /// </summary>
    public static float CalStackTimes(float cooldown, float stackTimes)
    {
        if (stackTimes == 0) return 1f;
        int n = Math.Max((int)(StackWindow / cooldown), 1);
        float sum = 0f;
        for (int k = 0; k < n; k++) sum += 1 + stackTimes * k;
        return sum / n;
    }

    /// <summary>Expected damage per second of the slot's pure damage (Pure), holy damage (Holy) or both (any other type).</summary>
    public float CalDpsEtc(Enums.AttackType attackType, int slot)
    {
        float t = AttackPeriod(slot);
        if (t == 0) return 0f;
        var bonus = BonusSource;
        float bc = Math.Min(_arrayBashChance[slot], 1f), kc = Math.Min(bonus._aDeadlyChance[slot], 1f), lc = Math.Min(_arrayLuckChance[slot], 1f);
        float lk = (1 - lc) + lc * _arrayLuckTimes[slot];
        float d = (1 - kc) + kc * bonus._aDeadlyTimes[slot];
        float b = (1 - bc) + bc * _arrayBashTimes[slot];
        float w = GetFactorSlot(slot);
        return attackType switch
        {
            Enums.AttackType.Holy => w * lk * d * b * _arrayDmgHoly[slot] / t,
            Enums.AttackType.Pure => w * _arrayDmgPure[slot] / t,
            _ => w * (_arrayDmgPure[slot] + lk * d * b * _arrayDmgHoly[slot]) / t,
        };
    }

    /// <summary>Expected damage per second of the slot's extra clicks (Extra) or of the leader's automatic click (Auto, slot 0 only).</summary>
    public virtual float CalDpsClick(Enums.ClickType type, int slot)
    {
        float ca = Math.Min(_chanceAutoClick, ClickChanceCap), ce = Math.Min(_arrayClick2Chance[slot], ClickChanceCap);
        if (type == Enums.ClickType.Auto && (slot != 0 || ca == 0)) return 0f;
        if (type == Enums.ClickType.Extra && ce == 0) return 0f;
        if (type is not (Enums.ClickType.Auto or Enums.ClickType.Extra)) return 0f;
        float dc = Math.Min(_arrayDoubleChance[slot], 1f);
        float tc = dc * _doubleDelay + (1 - dc) * _arrayCooldownAttackMax[slot];
        if (tc < ShortestPeriod) return 0f;
        if (type == Enums.ClickType.Auto) return ca * CalDpc(0) * (1 + BonusSource._clickAutoDmg) / _timerForAutoClickMax;
        return ce * CalDpc(slot) * _arrayClick2Damage[slot] * GetFactorSlot(slot) / tc;
    }

    /// <summary>Expected damage of one tap from the slot: its click damage with luck, soul and critical at their chances.</summary>
    public float CalDpc(int slot)
    {
        float l = _arrayLuckChance[slot], s = _bonusSoulChance, c = Enums._criticalChance + _bonusCriticalChance;
        return _arrayDamageClick[slot] * ((1 - l) + l * _arrayLuckTimes[slot]) * ((1 - s) + s * (Enums._soulClickTimes + _bonusSoulTimes))
            * (c * (Enums._criticalTimes + _bonusCriticalTimes) * (1 + 0.5f * _amplifyC) + (1 - c) * (1 + _amplifyC));
    }

    /// <summary>The party's damage totals over the attack slots holding a hero, each hero's hits by its attack type.</summary>
    public void CalDpsTotal()
    {
        using var call = Record();
        float physical = 0, magical = 0, chaos = 0, pure = 0, holy = 0, extra = 0, auto = 0;
        for (int slot = 0; slot < Enums._totalAttackSlots; slot++)
        {
            if (!HasHero(slot)) continue;
            float d = CalDps(slot, false, false);
            auto += CalDpsClick(Enums.ClickType.Auto, slot);
            extra += CalDpsClick(Enums.ClickType.Extra, slot);
            pure += CalDpsEtc(Enums.AttackType.Pure, slot);
            holy += CalDpsEtc(Enums.AttackType.Holy, slot);
            switch (SlotView(slot)._attackType)
            {
                case Enums.AttackType.Physical: physical += d; break;
                case Enums.AttackType.Magical: magical += d; break;
                case Enums.AttackType.Mixed:
                    magical += d * 0.5f;
                    physical += d * 0.5f;
                    break;
                case Enums.AttackType.Chaos: chaos += d; break;
                case Enums.AttackType.Trinity:
                    chaos += Third * d;
                    magical += Third * d;
                    physical += Third * d;
                    break;
            }
        }
        _dpsTotal = auto + (extra + (holy + (pure + (chaos + (magical + physical)))));
        (_dpsTotalPhysical, _dpsTotalMagical, _dpsTotalChaos, _dpsTotalPure, _dpsTotalHoly) = (physical, magical, chaos, pure, holy);
        (_dpsClickExtra, _dpsClickAuto) = (extra, auto);
        _dpc = CalDpc(0);
    }
}
