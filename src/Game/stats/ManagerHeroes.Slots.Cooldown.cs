namespace IdleBattle;

/// <summary>
/// The attack period of each attack slot and the automatic click's period. Speed bonuses add to a
/// divisor that starts at 1 and never falls below 0.1, so no slowing makes a period longer than ten
/// times the hero's base; a cooldown cut then shortens it, and no period is below 0.08 s.
/// </summary>
public partial class ManagerHeroes
{
    private const float CooldownDivisorFloor = 0.1f;

    /// <summary>Rewrites every attack slot's period; the running timers are left alone.</summary>
    public void UpdateAttackCooldownAll()
    {
        var reduce = BonusSource._aCooldownReduce;
        foreach (int j in AttackSlots)
        {
            var h = SlotView(j);
            float t = ShareByType(h._attackType, _bonusAttackCooldownPhysical, _bonusAttackCooldownMagic, _bonusAttackCooldownMixed,
                _bonusAttackCooldownChaos, _bonusAttackCooldownTrinity);
            if (h._typeReligion == 8 && Holder(379, 3) is { } p379) t += E0(739) * Religion(8) * p379._demiGodFactor;
            if (h._typeIndividuality == 6 && Holder(381, 3) is { } p381) t += E0(745) * Individuality(6) * p381._demiGodFactor;
            t += CooldownHeroTerm(h);
            float own = h._bonusCooldownAttack + h._itemCooldown + ArtifactOf(h)._itemCooldown;
            float d = t + _bonusAttackCooldown + (1 + GetFactorSlot(j) * own) + LoreOf(Lore.RaceCooldown, h._typeRace);
            if (d < CooldownDivisorFloor) d = CooldownDivisorFloor;
            float cooldown = h._cooldownAttack / d;
            if (reduce[j] > 0) cooldown *= 1 - reduce[j];
            _arrayCooldownAttackMax[j] = cooldown < CooldownFloor ? CooldownFloor : cooldown;
        }
    }

    private float CooldownHeroTerm(ContainerHero h)
    {
        float own = h._demiGodFactor;
        return h._index switch
        {
            263 when Own(h, 1) && IsOnSlot(27, 62, 72, 347) => E1(439) * own,
            302 when Own(h, 4) => E1(541) * ItemsOwner._bonusItemDrop * own,
            305 when Own(h, 2) && IsOnSlot(117, 118, 119) => E1(546) * own,
            325 when Own(h, 4) && IsOnSlot(270) => E0(597) * own,
            333 => Enums._judaAttackSpeed * own,
            383 when Own(h, 2) && SlotView(0)._typeGender == 1 => E0(750) * own,
            _ => 0f,
        };
    }

    /// <summary>Every attack slot starts a full period (after a hire).</summary>
    public void UpdateAttackCooldownDefault()
    {
        using var call = Record();
        foreach (int j in AttackSlots) _arrayCooldownAttack[j] = _arrayCooldownAttackMax[j];
    }

    /// <summary>The leader's automatic click comes every 2.5 s, faster with the auto-click speed.</summary>
    public void UpdateAutoClickCooldown() => _timerForAutoClickMax = Enums._delayExtraClick / (_bonusAutoClickSpeed + 1);
}
