namespace IdleBattle;

/// <summary>
/// Least form until the stat pipeline sums the double-attack chances by attack type: the physical,
/// magic and chaos double sums the hero-data page shows. No source feeds them yet, so they stay 0
/// (the slots' double pass reads only the mixed sum).
/// </summary>
public partial class ManagerHeroes
{
    public float _bonusDoubleP, _bonusDoubleM, _bonusDoubleChaos;
}
