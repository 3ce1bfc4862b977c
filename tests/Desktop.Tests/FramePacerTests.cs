namespace IdleBattle.Desktop.Tests;

/// <summary>
/// The host's own frame pacing on a clock that only the waits move: the time a frame gives the game
/// is all of it, its wait included; the wait reads the window at once and then a slice apart, goes on
/// past the frame's time (waiting on the driver itself) until the frame is rendered, within a bound,
/// and a frame that ran over its time and is rendered does not wait.
/// </summary>
public sealed class FramePacerTests
{
    private sealed class FakeClock
    {
        public double Now;
        public readonly List<double> Sleeps = new();
        public readonly List<double> Reads = new();

        public FramePacer Pacer() => new(() => Now, seconds => { Sleeps.Add(seconds); Now += seconds; });
        public void Read() => Reads.Add(Now);
    }

    [Fact]
    public void A_frame_s_seconds_run_from_its_start_to_the_next_one_s_wait_and_work_included()
    {
        var clock = new FakeClock();
        var pacer = clock.Pacer();
        Assert.Equal(0f, pacer.BeginFrame());
        clock.Now += 0.004; // the step and the drawing
        pacer.WaitForNextFrame(60, WindowInput.ReadInterval, clock.Read, waitRendered: null);
        Assert.Equal(1 / 60.0, clock.Now, 9);
        Assert.Equal(1 / 60f, pacer.BeginFrame(), 5);

        clock.Now += 0.025; // a frame longer than its share: no wait
        pacer.WaitForNextFrame(60, WindowInput.ReadInterval, clock.Read, waitRendered: null);
        Assert.Equal(0.025f, pacer.BeginFrame(), 5);

        double start = clock.Now, sum = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            clock.Now += 0.003;
            pacer.WaitForNextFrame(30, WindowInput.ReadInterval, clock.Read, waitRendered: null);
            clock.Now += 0.0005; // the buffer swap after the wait
            sum += pacer.BeginFrame();
        }
        Assert.Equal(clock.Now - start, sum, 6); // the game's time is the clock's
        Assert.InRange(clock.Now - start, 1.0 - 1 / 30.0, 1.0); // on the beat of 30 a second: the swaps do not lengthen the frames
    }

    [Theory]
    [InlineData(WindowInput.ReadInterval)]
    [InlineData(WindowInput.RestingReadInterval)]
    public void The_wait_reads_the_window_at_once_and_then_a_slice_apart_and_in_one_piece_when_nothing_is_read(double interval)
    {
        var clock = new FakeClock();
        var pacer = clock.Pacer();
        pacer.BeginFrame();
        clock.Now += 0.0045;
        double start = clock.Now;
        pacer.WaitForNextFrame(60, interval, clock.Read, waitRendered: null);
        Assert.Equal(start, clock.Reads[0]);
        Assert.All(clock.Reads.Zip(clock.Reads.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, interval + 1e-12));
        Assert.Equal(1 / 60.0, clock.Reads[^1], 9);
        Assert.Equal(1 / 60.0, clock.Now, 9);

        clock.Sleeps.Clear();
        pacer.BeginFrame();
        clock.Now += 0.0045;
        pacer.WaitForNextFrame(60, interval, read: null, waitRendered: null);
        Assert.Single(clock.Sleeps);
    }

    [Theory]
    [InlineData(0.030, 0.030)] // rendered 30 ms after the frame started: shown then
    [InlineData(0.010, 1 / 60.0)] // rendered within the frame's time: shown when the time is up
    [InlineData(10.0, FramePacer.LongestRenderWait)] // never rendered: the wait gives up, and the swap waits for the rest
    public void Past_its_time_a_frame_waits_for_its_rendering_up_to_a_bound_still_reading(double renderedAt, double shownAt)
    {
        var clock = new FakeClock();
        var pacer = clock.Pacer();
        pacer.BeginFrame();
        clock.Now += 0.002;
        pacer.WaitForNextFrame(60, WindowInput.ReadInterval, clock.Read, seconds =>
        {
            // The driver's wait: it ends when the frame is rendered, or when its time is up.
            clock.Now = Math.Max(clock.Now, Math.Min(renderedAt, clock.Now + seconds));
            return clock.Now >= renderedAt;
        });
        Assert.Equal(shownAt, clock.Now, 9);
        Assert.All(clock.Reads.Zip(clock.Reads.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, WindowInput.ReadInterval + 1e-12));
    }
}

/// <summary>The software renderer's threads: two cores left to the rest from eight, one from four, and a setting of the user's kept.</summary>
public sealed class SoftwareRendererTests
{
    [Theory]
    [InlineData(15, null, 13)]
    [InlineData(8, null, 6)]
    [InlineData(7, null, 6)]
    [InlineData(4, null, 3)]
    [InlineData(3, null, null)] // too few to spare one
    [InlineData(1, null, null)]
    [InlineData(15, "4", null)] // the user's own choice stands
    public void The_renderer_is_asked_for_fewer_threads_than_the_cores_unless_the_user_chose(int cores, string? userSetting, int? threads) =>
        Assert.Equal(threads, SoftwareRenderer.ThreadsFor(cores, userSetting));
}
