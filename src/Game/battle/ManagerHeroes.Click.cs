namespace IdleBattle;

/// <summary>
/// One click hit on the enemy: the player's tap (Normal, from the leader), the extra clicks a
/// hero's attack starts and the leader's automatic click, each folding 1 to 5 clicks into one hit.
/// The click damage is computed beforehand; a click only rolls and multiplies.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>
    /// Lands one click hit and tells which kind it was; Nothing when refused. indexAdilia, when not
    /// -1, is the slot whose click values a joint attack's extra clicks use; the kill, the clickburn
    /// and the statistics go to indexContainer.
    /// </summary>
    public Enums.ClickEffectType ClickAttack(Enums.ClickType type, int indexContainer, int count, bool isAbsorb, int indexAdilia)
    {
        if (IsHalted(_managerPlay) || _countHeroes < 1) return Enums.ClickEffectType.Nothing;
        int s = indexAdilia != -1 ? indexAdilia : indexContainer;
        float c = _arrayDamageClick[s];
        var random = World.Random;
        float d = random.Range(0.8f * c, 1.2f * c);
        float luckRoll = random.Value;
        float e = random.Value > 1 - _bonusSoulChance ? Enums._soulClickTimes + _bonusSoulTimes : 1f;
        float f = random.Value > 1 - (Enums._criticalChance + _bonusCriticalChance) ? Enums._criticalTimes + _bonusCriticalTimes : 1f;
        float g = d * (luckRoll > 1 - _arrayLuckChance[s] ? _arrayLuckTimes[s] : 1f) * count;

        float soulburn = _arrayClickburn[indexContainer];
        switch (type)
        {
            case Enums.ClickType.Extra:
                g *= _arrayClick2Damage[s];
                break;
            case Enums.ClickType.Auto:
                g *= 1 + _bonus._clickAutoDmg;
                soulburn = 0;
                break;
            case Enums.ClickType.Normal:
                _arrayCooldownAttack[0] = _arrayCooldownAttackMax[0];
                PlayLeaderTap(f > 1);
                break;
        }

        bool isCritical = f > 1;
        var attackType = isCritical ? Enums.AttackType.ClickCritical : Enums.AttackType.Click;
        float damage = isCritical ? e * f * g : e * g;
        bool killed = _managerEnemy.DealDamage(attackType, damage, indexContainer, type, 0, 0, 0, soulburn, count, isAbsorb, false, 0, 1);
        if (killed) LastKill(indexContainer);
        if (e > 1) return isCritical ? Enums.ClickEffectType.SoulCritical : Enums.ClickEffectType.Soul;
        return isCritical ? Enums.ClickEffectType.Critical : Enums.ClickEffectType.Normal;
    }

    /// <summary>The leader swings with the player's tap: a critical one with its critical animation.</summary>
    private void PlayLeaderTap(bool isCritical)
    {
        var model = _arrayHeroContainer[0]._modelCreature;
        if (model == null) return;
        model.PlayAnimation(isCritical && model._hasCriticalAnimation ? Enums.Animation.Critical : Enums.Animation.Attack, false);
    }
}
