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

    /// <summary>Told of every feed as it happens.</summary>
    public Action<string, int>? OnFed { get; set; }

    public void RefreshAdPoint(int seconds) => Feed("AdPoint", seconds);
    public void BuffChecker(int seconds) => Feed("Buff", seconds);

    private void Feed(string counter, int seconds)
    {
        Fed.Add((counter, seconds));
        OnFed?.Invoke(counter, seconds);
    }
    public void InitOrb() { }
    public void RefreshBuff() { }
    public void ShowBuff(int index) { }
}
