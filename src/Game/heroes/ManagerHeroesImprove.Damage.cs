namespace IdleBattle;

/// <summary>The damage a hero gains from how often it was hired, from its medal power-ups and from its last hits.</summary>
public partial class ManagerHeroesImprove
{
    /// <summary>
    /// Damage percent of a hire count (isDPS: hero damage, else click damage). A random hero's
    /// count is its re-roll count and grows by one flat step; a table hero's steps shrink every 25.
    /// </summary>
    public float GetHiredDmg(int count, bool isDPS, int indexContainer, string rank)
    {
        var slots = Heroes._arrayHeroContainer;
        bool isRandom = (uint)indexContainer < (uint)slots.Length && slots[indexContainer] is { _typeSlot: Enums.SlotType.RandomHero };
        if (isRandom)
        {
            if (rank == "Z" || count <= 5000) return count * (isDPS ? 0.0004f : 0.00008f);
            return isDPS ? 2f + (count - 5000) * 0.0002f : 0.4f + (count - 5000) * 0.00004f;
        }
        float f1 = isDPS ? Enums._factorHiredDmg1 : Enums._factorHiredDmgClick1;
        float f2 = isDPS ? Enums._factorHiredDmg2 : Enums._factorHiredDmgClick2;
        float f3 = isDPS ? Enums._factorHiredDmg3 : Enums._factorHiredDmgClick3;
        float f4 = isDPS ? Enums._factorHiredDmg4 : Enums._factorHiredDmgClick4;
        float f5 = isDPS ? Enums._factorHiredDmg5 : Enums._factorHiredDmgClick5;
        return count switch
        {
            <= 25 => f1 * count,
            <= 50 => 25 * f1 + f2 * (count - 25),
            <= 75 => 25 * f1 + 25 * f2 + f3 * (count - 50),
            <= 100 => 25 * (f1 + f2 + f3) + f4 * (count - 75),
            _ => 25 * (f1 + f2 + f3 + f4) + f5 * (count - 100),
        };
    }

    /// <summary>Damage percent of a power-up count: steep for the first five, gentler for the next five, then flat.</summary>
    public float GetPowerUpDmg(int level, bool isDPS)
    {
        float p1 = isDPS ? Enums._factorPowerUpDmg1 : Enums._factorPowerUpDmgClick1;
        float p2 = isDPS ? Enums._factorPowerUpDmg2 : Enums._factorPowerUpDmgClick2;
        float p3 = isDPS ? Enums._factorPowerUpDmg3 : Enums._factorPowerUpDmgClick3;
        float value = level switch
        {
            <= 5 => p1 * level,
            <= 10 => 5 * p1 + p2 * (level - 5),
            _ => 5 * p1 + 5 * p2 + p3 * (level - 10),
        };
        return value * (1 + Heroes._bonusPowerUp);
    }

    /// <summary>Damage percent of the last hits a hero dealt (the hero viewer shows it).</summary>
    public float GetBonusLastHit(int lastHit, bool isClick) =>
        (isClick ? Enums._factorLastKillDmgClick : Enums._factorLastKillDmg) * lastHit * (1 + Heroes._bonusLastHit);
}
