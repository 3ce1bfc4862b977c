using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Improvement steps of the six generated random heroes, by random-hero number.</summary>
public partial class DataRandomHero : Component
{
    public int[] _demiGod = new int[Enums._totalRandomHeroes];
    public int[] _countAwaken = new int[Enums._totalRandomHeroes];
    public int[] _countMorrik = new int[Enums._totalRandomHeroes];
}
