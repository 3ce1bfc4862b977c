using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The party's per-slot bonus sums. Stand-in: it holds the permanent-bonus link; the sums are later stat work.</summary>
public partial class ManagerHeroesBonus : Component
{
    public ManagerHeroesPermanent? _permanent;
    public int _indexTempest = -1;
    public float _reduceInitialHp;
}
