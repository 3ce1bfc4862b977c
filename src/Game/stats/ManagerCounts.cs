using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>How many placed heroes share each trait code, kept by the hero counts.</summary>
public partial class ManagerCounts : Component
{
    public int[] _countGender = new int[Statics._totalGender];
    public int[] _countRace = new int[Statics._totalRace];
    public int[] _countHouse = new int[Statics._totalHouse];
    public int[] _countReligion = new int[Statics._totalReligion];
    public int[] _countLocation = new int[Statics._totalLocation];
    public int[] _countIndividuality = new int[Statics._totalIndividuality];

    /// <summary>Every trait count to 0.</summary>
    public void ClearCounts()
    {
        foreach (var counts in new[] { _countGender, _countRace, _countHouse, _countReligion, _countLocation, _countIndividuality })
            Array.Clear(counts);
    }
}
