using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Hero helpers of the roster. Stand-in: later roster work.</summary>
public partial class ManagerHeroesMisc : Component
{
    /// <summary>
    /// The attack slot whose hero a mirroring enemy copies: for a boss (and the mirror dummy) the hero
    /// with the most power-ups, the first such slot on a tie; otherwise a random placed attack slot;
    /// -1 when no hero is placed. Least form for the mirror dummy, replaced by the roster's own.
    /// </summary>
    public int GetTargetMirroring(bool isBoss)
    {
        var slots = Core._ins?._heroes?._arrayHeroContainer;
        if (slots == null) return -1;
        var placed = Enumerable.Range(0, Math.Min(Enums._totalAttackSlots, slots.Length))
            .Where(i => slots[i] is { _stateSlot: Enums.SlotState.HasHero }).ToList();
        if (placed.Count == 0) return -1;
        if (!isBoss) return placed[World.Random.RangeExclusive(0, placed.Count)];
        return placed.OrderByDescending(i => slots[i]!._countPowerUp).First();
    }
}
