/*
 * Checks how errors that repeat every frame are kept from flooding the log, for component frames,
 * drawings and repeating calls. ExpectErrors names the messages a test provokes, and the matching
 * log lines are then read from ExpectedErrors. Each test steps the host until a full report or a
 * count appears, then compares the number told with the throws that really happened. A full report
 * is recognised by its line breaks, a count by being a single line.
 */
namespace IdleBattle.Engine.Tests;

/// <summary>
/// A component that throws every frame: its first throw is logged with the stack trace, the later
/// ones once a minute as a count. Headless time is stepped, so a minute is a minute of frames.
/// </summary>
public class FrameErrorTests
{
    private sealed class ThrowsEveryFrame : Component
    {
        public int Throws { get; private set; }

        protected override void OnFrame(float dt)
        {
            // Counted before throwing, so Throws includes the frame that fails.
            Throws++;
            throw new InvalidOperationException("the state is broken");
        }
    }

    [Fact]
    public void A_component_that_throws_every_frame_is_logged_in_full_once_then_once_a_minute_with_its_count()
    {
        using var host = Hosts.New();
        host.ExpectErrors("the state is broken");
        var thrower = host.World.CreateObject("broken").AddComponent<ThrowsEveryFrame>();
        host.Step();
        var first = Assert.Single(host.ExpectedErrors);
        Assert.Contains("ThrowsEveryFrame.OnFrame on 'broken'", first);
        // The second line of the entry is the top frame of the stack trace, which must point at
        // the method that threw.
        Assert.Contains($"{nameof(ThrowsEveryFrame)}.OnFrame(", first.Split('\n')[1]); // the stack trace follows
        double firstAt = host.Clock.RealTime;

        // Still inside the first minute: thousands of throws may have happened, but no second line
        // is due.
        host.RunSeconds(59);
        Assert.Single(host.ExpectedErrors);

        var told = new List<(double At, int Throws)>();
        for (int minute = 1; minute <= 2; minute++)
        {
            int before = host.ExpectedErrors.Count;
            Assert.True(host.RunUntil(() => host.ExpectedErrors.Count > before, 120), "a count is told within the minute");
            // Time and throw count are taken in the frame the line appears, so the expected number
            // can be worked out exactly below.
            told.Add((host.Clock.RealTime, thrower.Throws));
        }
        Assert.Equal(3, host.ExpectedErrors.Count);
        Assert.InRange(told[0].At - firstAt, 60, 61);
        Assert.InRange(told[1].At - told[0].At, 60, 61);
        // The first throw was told in full and is left out of the first count. The second count
        // covers just the throws since the first, hence the difference of the two totals.
        Assert.Equal($"ThrowsEveryFrame.OnFrame on 'broken': InvalidOperationException: the state is broken (repeated {told[0].Throws - 1} times in the last minute)",
            host.ExpectedErrors[1]);
        Assert.EndsWith($"(repeated {told[1].Throws - told[0].Throws} times in the last minute)", host.ExpectedErrors[2]);
        Assert.DoesNotContain('\n', host.ExpectedErrors[1] + host.ExpectedErrors[2]);
    }

    [Fact]
    public void An_error_that_stopped_has_its_last_count_told_and_is_logged_in_full_when_it_comes_back()
    {
        using var host = Hosts.New();
        host.ExpectErrors("the state is broken");
        var thrower = host.World.CreateObject("broken").AddComponent<ThrowsEveryFrame>();
        // Ten frames give one full report and nine repeats, the 9 expected below. The count must
        // come out although the component is disabled and throws no more.
        host.Step(10);
        thrower.Enabled = false;
        Assert.True(host.RunUntil(() => host.ExpectedErrors.Count == 2, 120), "the count of the last minute is told");
        Assert.EndsWith("(repeated 9 times in the last minute)", host.ExpectedErrors[1]);

        // More than a minute without the error adds no line and ends the run, so the next throw
        // counts as new and gets its stack trace again.
        host.RunSeconds(61);
        Assert.Equal(2, host.ExpectedErrors.Count);
        thrower.Enabled = true;
        host.Step();
        Assert.Equal(3, host.ExpectedErrors.Count);
        Assert.Contains('\n', host.ExpectedErrors[2]);
    }

    private sealed class BrokenDrawing : Widget
    {
        public override void Draw(ICanvas canvas) => throw new InvalidOperationException("the picture is broken");
    }

    [Fact]
    public void A_drawing_and_a_repeating_call_that_throw_every_frame_are_logged_in_full_once_then_counted()
    {
        using var host = Hosts.New();
        host.ExpectErrors("the picture is broken", "the call is broken");
        host.World.CreateObject("broken picture").AddComponent<BrokenDrawing>();
        Tweens.Repeat(host.World, 0, 1f / 60f, () => throw new InvalidOperationException("the call is broken"));
        var canvas = new CountingCanvas { DesignSize = new System.Numerics.Vector2(1600, 900) };
        // Drawing is not part of Step, so the loop draws once per frame: 120 throws, one told in
        // full and 119 repeated.
        for (int frame = 0; frame < 120; frame++)
        {
            host.Step();
            SceneDrawer.Draw(host.World, canvas);
        }
        Assert.Equal(2, host.ExpectedErrors.Count);
        Assert.Contains(host.ExpectedErrors, line => line.Contains("drawing BrokenDrawing", StringComparison.Ordinal) && line.Contains('\n'));
        Assert.Contains(host.ExpectedErrors, line => line.Contains("repeating call", StringComparison.Ordinal) && line.Contains('\n'));

        // RunUntil steps without drawing, so the drawing's count stays at exactly 119. The
        // repeating call goes on throwing meanwhile, which is why its line is checked without a
        // number.
        Assert.True(host.RunUntil(() => host.ExpectedErrors.Count == 4, 120), "each count is told within the minute");
        Assert.Contains(host.ExpectedErrors, line => line.StartsWith("repeating call: InvalidOperationException: the call is broken (repeated ", StringComparison.Ordinal));
        Assert.Contains(host.ExpectedErrors, line => line == "drawing BrokenDrawing: InvalidOperationException: the picture is broken (repeated 119 times in the last minute)");
    }
}
