using System.Collections;

namespace IdleBattle.Engine.Tests;

/// <summary>A component that records what happens to it and runs routines given by the test.</summary>
public sealed class Probe : Component
{
    public List<string> Events { get; } = new();
    public Func<IEnumerator>? BeginRoutine { get; set; }

    protected override void OnCreate() => Events.Add("create");
    protected override void OnBegin()
    {
        Events.Add("begin");
        if (BeginRoutine != null) StartRoutine(BeginRoutine());
    }
    protected override void OnFrame(float dt) => Events.Add("frame");
    protected override void OnEnabled() => Events.Add("enabled");
    protected override void OnDisabled() => Events.Add("disabled");
    protected override void OnDestroy() => Events.Add("destroy");
    protected override void OnApplicationPause(bool paused) => Events.Add(paused ? "pause" : "resume");
}

public static class Hosts
{
    public static HeadlessHost New(IRandomSource? random = null)
    {
        Log.ToStandardError = false;
        return new HeadlessHost(random: random);
    }
}
