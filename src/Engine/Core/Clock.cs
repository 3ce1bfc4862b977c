namespace IdleBattle.Engine;

/// <summary>
/// The one clock of a world: game time (scaled by <see cref="TimeScale"/>), real time and the frame
/// count. Hosts advance it; everything else reads it.
/// </summary>
public sealed class Clock
{
    /// <summary>The longest game step one frame may take, so a stall does not jump the game ahead.</summary>
    public const float MaxFrameSeconds = 1f / 3f;

    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public long FrameCount { get; private set; }
    public float TimeScale { get; set; } = 1f;

    /// <summary>Frames per second the host aims for (the game asks for 60).</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void Advance(float realSeconds)
    {
        realSeconds = Math.Clamp(realSeconds, 0f, MaxFrameSeconds);
        UnscaledDeltaTime = realSeconds;
        DeltaTime = realSeconds * Math.Max(0f, TimeScale);
        RealTime += realSeconds;
        Time += DeltaTime;
        FrameCount++;
    }
}
