namespace IdleBattle;

/// <summary>
/// The double-attack chances by attack type that the hero-data page shows. No bonus source writes a
/// typed double chance (the slots' double pass reads only the mixed sum), so these stay 0.
/// </summary>
public partial class ManagerHeroes
{
    public float _bonusDoubleP, _bonusDoubleM, _bonusDoubleChaos;
}
