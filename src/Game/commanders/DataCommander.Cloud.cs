using System.Globalization;

namespace IdleBattle;

/// <summary>
/// The commander values the saved game carries, each under its progress-store key. Least form:
/// the values live in their keys only until the commander store keeps them in memory.
/// </summary>
public partial class DataCommander
{
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private bool IsCommander(int c) => (uint)c < (uint)_commander.Count;

    /// <summary>A value of a commander of the table; 0 for any other commander and for <c>Morrik</c>, which is not stored.</summary>
    public int GetDataCommander(int c, Enums.DataCommander type) =>
        IsCommander(c) && type != Enums.DataCommander.Morrik ? World.Progress.GetInt("commander" + Number(c) + type, 0) : 0;

    public void SetDataCommander(int c, Enums.DataCommander type, int value)
    {
        if (IsCommander(c) && type != Enums.DataCommander.Morrik) World.Progress.SetInt("commander" + Number(c) + type, value);
    }

    public int GetDataInfo(Enums.DataCommanderInfo type) => World.Progress.GetInt("commanderInfo" + type, 0);

    public void SetDataInfo(Enums.DataCommanderInfo type, int value) => World.Progress.SetInt("commanderInfo" + type, value);

    public int GetIndexCommanderInPosition(int p) => World.Progress.GetInt("commanderSlot" + Number(p), -1);

    public void SetIndexCommanderInPosition(int p, int commander) => World.Progress.SetInt("commanderSlot" + Number(p), commander);
}
