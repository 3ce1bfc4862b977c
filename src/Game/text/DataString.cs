using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The general text getter on the data holder object; further name and story getters join it with the text work.</summary>
public partial class DataString : Component
{
    /// <summary>The name of boss number index: the text of "bn" followed by the index, or "error".</summary>
    public string GetBossName(int index) => Book.Get("bn" + index.ToString(CultureInfo.InvariantCulture));
}
