using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The party's per-slot bonus sums. Stand-in: it holds the permanent-bonus link; the sums are later stat work.</summary>
public partial class ManagerHeroesBonus : Component
{
    public ManagerHeroesPermanent? _permanent;
    public int _indexTempest = -1;
    public float _reduceInitialHp;
    /// <summary>Base damage per placed hero of the Earth location and of the Xarfax individuality (its element sums fill them).</summary>
    public float _baseDmgEarth, _baseDmgXarfax;
}
