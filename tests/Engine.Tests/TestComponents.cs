/*
 * Gives the engine tests a component that logs its lifecycle calls, a headless host with quiet
 * logging, and a source of white sprites. TestArt registers itself in the static Sprites when
 * constructed and leaves on Dispose, so a test has to dispose it or later tests would still get
 * its sprites.
 */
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
        // Recorded before the routine starts, so "begin" precedes whatever the routine adds to the
        // list.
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

/// <summary>Plain white sprites for any name of the test atlas, while alive.</summary>
public sealed class TestArt : ISpriteSource, IDisposable
{
    public const string Atlas = "test";

    public TestArt() => Sprites.AddSource(this);

    public SpriteFrame? Create(string atlas, string name)
    {
        // Null marks a name from another atlas as not provided here.
        if (atlas != Atlas) return null;
        var image = new Image(16, 16, name);
        // Fills every channel with 255, which gives opaque white.
        Array.Fill(image.Pixels, (byte)255);
        return new SpriteFrame(image, 0.16f);
    }

    public void Dispose() => Sprites.RemoveSource(this);
}
