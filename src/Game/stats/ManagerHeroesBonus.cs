using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The party's per-slot bonus sums. Stand-in: it holds the permanent-bonus link and the values the battle reads; the sums are later stat work.</summary>
public partial class ManagerHeroesBonus : Component
{
    public ManagerHeroesPermanent? _permanent;
    [Wired] public ManagerHeroes? _managerHeroes;
    /// <summary>Slot of the tempest summoner; −1 when none is in play.</summary>
    public int _indexTempest = -1;
    /// <summary>Fraction of a new enemy's HP removed at its start.</summary>
    public float _reduceInitialHp;
    /// <summary>Reductions of the enemy's shield factor and revival chance.</summary>
    public float _shield, _rebirth;

    /// <summary>The tempest summon strikes; until the stat work lands it only restarts the countdown.</summary>
    public void TempestBless() => _managerHeroes!._cooldownTempest = _managerHeroes._cooldownTempestMax;
    /// <summary>Base damage per placed hero of the Earth location and of the Xarfax individuality (its element sums fill them).</summary>
    public float _baseDmgEarth, _baseDmgXarfax;
}
