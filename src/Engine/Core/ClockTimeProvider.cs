namespace IdleBattle.Engine;

/// <summary>
/// Time read from a world's clock (its unscaled real time): timers fire when a step passes their
/// due time, never between steps. Headless worlds measure time-outs with it, so a time-out takes
/// frames, not waiting.
/// </summary>
public sealed class ClockTimeProvider(Clock clock) : TimeProvider
{
    /// <summary>The instant the clock's zero stands for.</summary>
    public static readonly DateTimeOffset Start = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly List<SteppedTimer> _timers = new();
    private readonly Clock _clock = clock;

    public override DateTimeOffset GetUtcNow() => Start + TimeSpan.FromSeconds(_clock.RealTime);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(_clock.RealTime * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SteppedTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Fires the timers now due (the world calls it after its clock advanced).</summary>
    public void Advance()
    {
        // Timers not yet due cost one comparison each; the list of due ones is made only when there are some.
        SteppedTimer[]? due = null;
        int count = 0;
        lock (_timers)
        {
            double now = _clock.RealTime;
            for (int i = 0; i < _timers.Count; i++)
            {
                var timer = _timers[i];
                if (timer.DueAt <= now) (due ??= new SteppedTimer[_timers.Count - i])[count++] = timer;
            }
        }
        for (int i = 0; i < count; i++) due![i].Fire();
    }

    private sealed class SteppedTimer(ClockTimeProvider owner, TimerCallback callback, object? state) : ITimer
    {
        private TimeSpan _period = Timeout.InfiniteTimeSpan;

        public double DueAt { get; private set; } = double.PositiveInfinity;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (owner._timers)
            {
                owner._timers.Remove(this);
                _period = period;
                if (dueTime == Timeout.InfiniteTimeSpan) { DueAt = double.PositiveInfinity; return true; }
                DueAt = owner._clock.RealTime + dueTime.TotalSeconds;
                owner._timers.Add(this);
            }
            return true;
        }

        public void Fire()
        {
            lock (owner._timers)
            {
                if (!owner._timers.Contains(this)) return;
                owner._timers.Remove(this);
                if (_period != Timeout.InfiniteTimeSpan && _period > TimeSpan.Zero)
                {
                    DueAt += _period.TotalSeconds;
                    owner._timers.Add(this);
                }
            }
            callback(state);
        }

        public void Dispose()
        {
            lock (owner._timers) owner._timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
