/*
 * Checks that worlds stay apart when several exist at once. Hosts are created, stepped and
 * disposed in mixed order, and the tests look at which world is current, what its registry holds
 * and where log lines go. The current world belongs to the running async flow, so parallel runs
 * must not see one another. The last tests cover the host's own promises: background work runs
 * inline, unexpected errors fail the run, and time-outs follow the stepped clock.
 */
namespace IdleBattle.Engine.Tests;

/// <summary>Each world keeps its own state, and the current world follows the host that steps.</summary>
public class WorldStateTests
{
    private sealed class Counter
    {
        public int Value;
    }

    private sealed class CurrentReader : Component
    {
        /// <summary>
        /// Notes the current world during each frame, which may differ from the one current before
        /// and after the step.
        /// </summary>
        public readonly List<World?> Seen = new();
        protected override void OnFrame(float dt) => Seen.Add(World.CurrentOrNull);
    }

    [Fact]
    public void The_current_world_is_the_one_stepping_then_the_host_that_stepped_last()
    {
        using var first = Hosts.New();
        var reader = first.World.CreateObject("reader").AddComponent<CurrentReader>();
        using var second = Hosts.New();
        Assert.Same(second.World, World.Current);
        first.World.Step(HeadlessHost.FrameSeconds);
        // Stepping the world directly makes it current for the step and then restores the previous
        // one. Stepping through the host, as below, leaves it current.
        Assert.Same(second.World, World.Current);
        first.Step();
        Assert.Equal(new[] { first.World, first.World }, reader.Seen);
        Assert.Same(first.World, World.Current);
        second.World.MakeCurrent();
        Assert.Same(second.World, World.Current);
    }

    [Fact]
    public void Registered_state_belongs_to_its_world_and_goes_with_it()
    {
        using var first = Hosts.New();
        first.World.Registry.Get<Counter>().Value = 3;
        // Not a using declaration, because the test disposes this host midway and then looks at
        // what is left.
        var second = Hosts.New();
        // Get makes the entry on first request, so the second world starts from 0 and not from the
        // first world's 3.
        Assert.Equal(0, second.World.Registry.Get<Counter>().Value);
        second.World.Registry.Get<Counter>().Value = 5;
        Assert.Equal(3, first.World.Registry.Get<Counter>().Value);
        second.Dispose();
        Assert.Null(second.World.Registry.Find<Counter>());
        // The disposed world was the current one, and no other takes its place, although the first
        // host is still alive.
        Assert.Null(World.CurrentOrNull);
        Assert.Throws<InvalidOperationException>(() => World.Current);
    }

    [Fact]
    public void Removing_an_entry_keeps_a_newer_one_of_its_type()
    {
        using var host = Hosts.New();
        var registry = host.World.Registry;
        var old = new Counter();
        var newer = new Counter();
        registry.Set(old);
        registry.Set(newer);
        // Removal goes by instance: the old entry was already replaced, so a late clean-up must
        // not take the newer one out.
        registry.Remove(old);
        Assert.Same(newer, registry.Find<Counter>());
        registry.Remove(newer);
        Assert.Null(registry.Find<Counter>());
    }

    [Fact]
    public async Task Worlds_in_parallel_flows_never_see_each_other()
    {
        // Yields between frames so that the runs interleave and may resume on other threads. The
        // current world has to come back with the flow each time.
        async Task<(World Made, IReadOnlyList<World?> Seen, int Count)> Run(int frames)
        {
            await Task.Yield();
            using var host = Hosts.New();
            var reader = host.World.CreateObject("reader").AddComponent<CurrentReader>();
            var counter = host.World.Registry.Get<Counter>();
            for (int i = 0; i < frames; i++)
            {
                host.Step();
                counter.Value++;
                await Task.Yield();
                Assert.Same(host.World, World.Current);
            }
            // The result is worked out before the host is disposed, so World.Current is still
            // valid here.
            return (host.World, reader.Seen, World.Current.Registry.Get<Counter>().Value);
        }
        var runs = await Task.WhenAll(Enumerable.Range(1, 8).Select(n => Task.Run(() => Run(20 + n))));
        for (int n = 0; n < runs.Length; n++)
        {
            Assert.All(runs[n].Seen, w => Assert.Same(runs[n].Made, w));
            // WhenAll keeps the order of its tasks, so index 0 ran 21 frames and index 7 ran 28.
            // The differing counts would expose a shared counter.
            Assert.Equal(21 + n, runs[n].Count);
        }
    }

    [Fact]
    public async Task Background_work_of_a_stepped_world_runs_inline_and_sees_its_world()
    {
        using var host = Hosts.New();
        var task = host.World.RunInBackground(() => World.Current);
        // The work has finished by the time the call returns, which keeps stepped tests
        // repeatable.
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Same(host.World, await task);
        var failed = host.World.RunInBackground<int>(() => throw new InvalidOperationException("no"));
        // An exception from the work is stored in the task and does not escape from the call
        // itself.
        Assert.True(failed.IsFaulted);
    }

    [Fact]
    public void Lines_logged_in_a_world_reach_its_sinks_and_the_flow_that_wrote_them()
    {
        using var host = Hosts.New();
        var lines = new List<string>();
        using var sink = host.World.AddLogSink((_, line) => lines.Add(line));
        using var capture = new LogCapture();
        Log.Info("one");
        using (var other = Hosts.New())
        {
            // The other host is current here, so this line misses the first world's sink, while
            // the capture follows the flow and receives both.
            Log.Info("two");
        }
        Assert.Equal(new[] { "one" }, lines);
        Assert.Equal(new[] { "one", "two" }, capture.Lines.Select(l => l.Line));
    }

    [Fact]
    public void An_unexpected_error_fails_the_next_step_and_the_end_of_the_run()
    {
        // Not a using declaration, because disposing is expected to throw and is asserted below.
        var host = Hosts.New();
        host.ExpectErrors("expected");
        Log.Error("an expected line");
        host.Step();
        Log.Error("a crash");
        var failure = Assert.Throws<UnexpectedErrorsException>(() => host.Step());
        // The failure lists the unannounced error alone. The announced line, matched by the word
        // it contains, went through the earlier step.
        Assert.Equal(new[] { "a crash" }, failure.Errors);
        Log.Error("another crash");
        Assert.Throws<UnexpectedErrorsException>(host.Dispose);
        Assert.Equal(new[] { "an expected line" }, host.ExpectedErrors);
    }

    [Fact]
    public void Time_outs_of_a_stepped_world_fire_on_its_clock()
    {
        using var host = Hosts.New();
        // The time-out takes the world's time provider, so it counts stepped time and not real
        // time: still pending after 1.95 seconds, fired after 2.05.
        using var cts = new CancellationTokenSource(TimeSpan.FromSeconds(2), host.World.TimeProvider);
        host.RunSeconds(1.95f);
        Assert.False(cts.IsCancellationRequested);
        host.RunSeconds(0.1f);
        Assert.True(cts.IsCancellationRequested);
    }
}
