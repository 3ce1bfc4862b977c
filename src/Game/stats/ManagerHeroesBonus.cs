using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The second bonus aggregator beside the hero manager's own sums: element damage, damage
/// amplification, automatic-click damage, base damage by attack type, deadly strikes, the counters to
/// the enemy's initial HP, shield and revival, the artifact and jewel drop bonuses, eight per-slot
/// arrays the attacks and damage formulas read, and the Tempest summon's blessing. Every value is
/// recomputed from its sources; nothing is stored.
/// </summary>
public partial class ManagerHeroesBonus : Component
{
    [Wired] public ManagerHeroesPermanent _permanent = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    /// <summary>Slot of the tempest summoner; −1 when none is in play.</summary>
    public int _indexTempest = -1;

    private ManagerHeroes Heroes => _managerHeroes;

    /// <summary>
    /// One blessing of the Tempest summon: its attack animation, its text over the slot, a blessed
    /// attack from the slot, and the countdown started again.
    /// </summary>
    public void TempestBless()
    {
        var heroes = Heroes;
        var c = heroes._arrayHeroContainer[_indexTempest] ?? throw new InvalidOperationException($"Slot {_indexTempest} has no view.");
        c._modelSummon?.PlayAnimation(Enums.Animation.Attack, false);
        (World.Registry.Find<Core>()?._heroesMisc ?? throw new InvalidOperationException("Core._heroesMisc is not set.")).TextySummon(_indexTempest);
        heroes.BlessedAttack(_indexTempest, c._attackType, true);
        heroes._cooldownTempest = heroes._cooldownTempestMax;
    }
}
