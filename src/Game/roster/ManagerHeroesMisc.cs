using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Hero helpers of the roster: the mirroring target and which slot has a press pending. The drag and drop of heroes is later roster work.</summary>
public partial class ManagerHeroesMisc : Component
{
    [Wired] public ManagerHeroes? _managerHeroes;

    /// <summary>
    /// The slot whose hero a mirroring enemy copies: −1 when no hero is placed; for a boss the hero
    /// slot with the most power-ups (the first of equals, slot 0 when none has any); otherwise a
    /// filled attack slot drawn uniformly.
    /// </summary>
    public int GetTargetMirroring(bool isBoss)
    {
        var slots = _managerHeroes!._arrayHeroContainer;
        if (!slots.Any(IsFilled)) return -1;
        if (isBoss)
        {
            int best = 0, most = 0;
            for (int i = 0; i < Enums._totalHeroSlots; i++)
            {
                if (!IsFilled(slots[i]) || slots[i]!._countPowerUp <= most) continue;
                most = slots[i]!._countPowerUp;
                best = i;
            }
            return best;
        }
        Span<int> filled = stackalloc int[Enums._totalAttackSlots];
        int count = 0;
        for (int i = 0; i < Enums._totalAttackSlots; i++)
            if (IsFilled(slots[i])) filled[count++] = i;
        return count == 0 ? -1 : filled[World.Random.RangeExclusive(0, count)];
    }

    private static bool IsFilled(ContainerHero? slot) => slot is { _stateSlot: Enums.SlotState.HasHero };

    /// <summary>The Tempest summon's blessing text over the slot's hero (shown under the hero-text rules).</summary>
    public void TextySummon(int indexSlot) => _managerHeroes!._arrayHeroContainer[indexSlot]?.FxText(Enums.FxTextType.BlessedAttack, 0, 0, 0, 0);

    /// <summary>The slot whose press awaits its release; -1 when none.</summary>
    public int _indexBattlerPressed = -1;
}
