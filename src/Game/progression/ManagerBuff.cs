using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Timed, permanent and orb buffs and ad points. Stand-in: it records the seconds the clock feeds
/// it; the buffs and their icons are later buff work.
/// </summary>
public partial class ManagerBuff : Component
{
    public DataPlay? _dataPlay;
    public DataTime? _dataTime;
    public DataString? _dataString;

    /// <summary>The number of timed buffs running now.</summary>
    public int _countTimedBuff;

    /// <summary>Every feed of the clock, in order: ("AdPoint" | "Buff", seconds).</summary>
    public List<(string Counter, int Seconds)> Fed { get; } = new();

    public void RefreshAdPoint(int seconds) => Fed.Add(("AdPoint", seconds));
    public void BuffChecker(int seconds) => Fed.Add(("Buff", seconds));
    public void InitOrb() { }
    public void RefreshBuff() { }
    public void ShowBuff(int index) { }
}
