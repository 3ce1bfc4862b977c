namespace IdleBattle.Engine;

/// <summary>
/// What a routine may yield. <c>yield return null</c> waits one frame; a <see cref="Routine"/> or
/// an <see cref="System.Collections.IEnumerator"/> waits until that routine ends (an enumerator is
/// started on the same owner first); the objects made here wait for time or a condition.
/// </summary>
public abstract class WaitInstruction
{
    /// <summary>Called once when the routine yields this instruction.</summary>
    internal abstract void Arm(Clock clock);

    /// <summary>Polled once per frame (never in the frame it was armed).</summary>
    internal abstract bool IsDone(Clock clock);
}

public static class Wait
{
    /// <summary>N seconds of game time (scaled). 0 waits until the next frame.</summary>
    public static WaitInstruction Seconds(float seconds) => new WaitGameSeconds(seconds);

    /// <summary>N seconds of real time, whatever the time scale.</summary>
    public static WaitInstruction RealSeconds(float seconds) => new WaitRealSeconds(seconds);

    /// <summary>Until the condition holds; tested once per frame from the next frame on.</summary>
    public static WaitInstruction Until(Func<bool> condition) => new WaitUntil(condition);

    /// <summary>While the condition holds.</summary>
    public static WaitInstruction While(Func<bool> condition) => new WaitUntil(() => !condition());

    /// <summary>Until a background task has completed (success, fault or cancel).</summary>
    public static WaitInstruction ForTask(Task task) => new WaitUntil(() => task.IsCompleted);

    /// <summary>One frame (the same as yielding null).</summary>
    public static WaitInstruction Frame() => new WaitFrames(1);

    private sealed class WaitGameSeconds(float seconds) : WaitInstruction
    {
        private double _until;
        internal override void Arm(Clock clock) => _until = clock.Time + seconds;
        internal override bool IsDone(Clock clock) => clock.Time >= _until;
    }

    private sealed class WaitRealSeconds(float seconds) : WaitInstruction
    {
        private double _until;
        internal override void Arm(Clock clock) => _until = clock.RealTime + seconds;
        internal override bool IsDone(Clock clock) => clock.RealTime >= _until;
    }

    private sealed class WaitUntil(Func<bool> condition) : WaitInstruction
    {
        internal override void Arm(Clock clock) { }
        internal override bool IsDone(Clock clock) => condition();
    }

    private sealed class WaitFrames(int frames) : WaitInstruction
    {
        private long _until;
        internal override void Arm(Clock clock) => _until = clock.FrameCount + frames;
        internal override bool IsDone(Clock clock) => clock.FrameCount >= _until;
    }
}
