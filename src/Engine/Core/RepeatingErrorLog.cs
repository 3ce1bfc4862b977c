namespace IdleBattle.Engine;

/// <summary>
/// Logs errors that may repeat every frame without letting them fill the log: the first throw of
/// an error (the same place, exception type and throwing method) is logged in full with its stack
/// trace, the later ones only counted, and once a minute one line tells how many came since. An
/// error that stopped repeating is forgotten after its last count is told, so a later throw is
/// logged in full again.
/// </summary>
internal sealed class RepeatingErrorLog(TimeProvider time)
{
    /// <summary>How often a repeating error's count is told.</summary>
    public static readonly TimeSpan CountInterval = TimeSpan.FromMinutes(1);

    private readonly Dictionary<(string Where, Type Type, string? Site), Repeats> _errors = new();
    private readonly List<(string Where, Type Type, string? Site)> _forgotten = new();

    /// <summary>Logs the exception thrown at <paramref name="where"/> in full, or counts it when it repeats an error logged before.</summary>
    public void Report(Exception e, string where)
    {
        var key = (where, e.GetType(), e.TargetSite?.ToString());
        if (_errors.TryGetValue(key, out var repeats))
        {
            repeats.Count++;
            repeats.LastMessage = e.Message;
            return;
        }
        _errors[key] = new Repeats(time.GetTimestamp() + Ticks(CountInterval), e.Message);
        Log.Exception(e, where);
    }

    /// <summary>Writes the count of each repeating error whose minute has passed (cheap when none repeats; called once a frame).</summary>
    public void WriteDueCounts()
    {
        if (_errors.Count == 0) return;
        long now = time.GetTimestamp();
        foreach (var (key, repeats) in _errors)
        {
            if (now < repeats.DueAt) continue;
            if (repeats.Count == 0)
            {
                _forgotten.Add(key);
                continue;
            }
            Log.Error($"{key.Where}: {key.Type.Name}: {repeats.LastMessage} (repeated {repeats.Count} times in the last minute)");
            repeats.Count = 0;
            repeats.DueAt = now + Ticks(CountInterval);
        }
        foreach (var key in _forgotten) _errors.Remove(key);
        _forgotten.Clear();
    }

    private long Ticks(TimeSpan span) => (long)(span.TotalSeconds * time.TimestampFrequency);

    /// <summary>The throws of one error since its last line, and when the next line is due (in the time's timestamps).</summary>
    private sealed class Repeats(long dueAt, string lastMessage)
    {
        public long DueAt { get; set; } = dueAt;
        public string LastMessage { get; set; } = lastMessage;
        public int Count { get; set; }
    }
}
