using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Placed heroes counted by trait value (element n: heroes whose trait code of that kind is n),
/// kept by the hero counts, and beside them the commanders' final-damage bonus per trait value.
/// </summary>
public partial class ManagerCounts : Component
{
    [Wired] public ManagerHeroes _managerHeroes = null!;

    public int[] _countGender = new int[Statics._totalGender];
    public int[] _countRace = new int[Statics._totalRace];
    public int[] _countHouse = new int[Statics._totalHouse];
    public int[] _countReligion = new int[Statics._totalReligion];
    public int[] _countLocation = new int[Statics._totalLocation];
    public int[] _countIndividuality = new int[Statics._totalIndividuality];

    public float[] _finalDmgGender = new float[Statics._totalGender];
    public float[] _finalDmgRace = new float[Statics._totalRace];
    public float[] _finalDmgHouse = new float[Statics._totalHouse];
    public float[] _finalDmgReligion = new float[Statics._totalReligion];
    public float[] _finalDmgLocation = new float[Statics._totalLocation];
    public float[] _finalDmgIndividuality = new float[Statics._totalIndividuality];

    /// <summary>Every trait count to 0; the commanders' final-damage bonuses stay.</summary>
    public void ClearCounts()
    {
        Array.Clear(_countGender);
        Array.Clear(_countRace);
        Array.Clear(_countHouse);
        Array.Clear(_countReligion);
        Array.Clear(_countLocation);
        Array.Clear(_countIndividuality);
    }
}
