/*
 * Checks tweens frame by frame on a HeadlessHost, whose step is a sixtieth of a second, so
 * durations turn into exact frame counts. A test starts a tween on an object, sprite or plain
 * setter, steps the host, and compares the value, the completion count or the runner's list with
 * numbers worked out by hand. Nothing advances between calls to Step or RunSeconds. Easing curves
 * are also checked directly, without a host. Linear easing is set where a midway value matters,
 * since another curve would change it.
 */
using System.Numerics;

namespace IdleBattle.Engine.Tests;

public class TweenTests
{
    /// <summary>
    /// Frames are delay plus duration times 60: 1.4 seconds make 84 and 0.1 seconds make 6. A
    /// duration of 0 still needs one step.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 30)]
    [InlineData(1f, 0.4f, 84)]
    [InlineData(0.1f, 0f, 6)]
    [InlineData(0f, 0f, 1)]
    public void A_tween_reaches_its_end_on_the_frame_its_delay_and_duration_say_and_completes_once(float duration, float delay, int frames)
    {
        using var host = Hosts.New();
        var go = host.World.CreateObject("mover");
        int completions = 0;
        go.TweenMove(new Vector3(100, 50, 0), duration).SetDelay(delay).SetEase(Ease.Linear).OnComplete(() => completions++);
        // Stops one frame short, so finishing too early fails here and finishing too late fails
        // after the next step.
        host.Step(frames - 1);
        Assert.Equal(0, completions);
        // With duration 0 no step has run yet, and the test leaves open where the object stands
        // then.
        if (duration > 0) Assert.NotEqual(new Vector3(100, 50, 0), go.LocalPosition);
        host.Step();
        Assert.Equal(new Vector3(100, 50, 0), go.LocalPosition);
        Assert.Equal(1, completions);
        // Half a second more shows that a finished tween doesn't complete again.
        host.Step(30);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Linear_progress_is_exact_midway_and_the_start_is_read_when_the_delay_ends()
    {
        using var host = Hosts.New();
        var go = host.World.CreateObject("mover");
        go.TweenMoveX(100, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        host.Step(15);
        go.LocalPosition = new Vector3(20, 0, 0); // moved during the delay: the tween starts from here
        // Fifteen frames finish the delay and thirty cover half of the tween. From 20 to 100 the
        // midpoint is 60; a start read at creation would give 50.
        host.Step(15 + 30);
        Assert.Equal(60, go.LocalPosition.X, 2);
    }

    [Fact]
    public void Killing_stops_where_it_is_and_completes_only_when_asked()
    {
        using var host = Hosts.New();
        var go = host.World.CreateObject("mover");
        int completions = 0;
        var tween = go.TweenMoveY(100, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        host.Step(30);
        // A plain Kill leaves the object at its midway value and doesn't call OnComplete.
        tween.Kill();
        float y = go.LocalPosition.Y;
        host.Step(60);
        Assert.Equal(y, go.LocalPosition.Y);
        Assert.Equal(0, completions);
        Assert.False(tween.IsActive);

        var second = go.TweenMoveY(-50, 1f).OnComplete(() => completions++);
        // Completing jumps to the end value without a single step and calls OnComplete. A second
        // Kill on the ended tween must not call it again.
        second.Kill(complete: true);
        Assert.Equal(-50, go.LocalPosition.Y);
        Assert.Equal(1, completions);
        second.Kill(complete: true);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Ping_pong_swings_to_the_target_and_back_without_end()
    {
        using var host = Hosts.New();
        var sprite = Ui.Sprite(null, "s", "", "", Vector2.Zero);
        // Each half swing takes 30 frames: alpha goes from 1 to 0.2, is back at 0.6 after 15 more
        // frames and at 1 after another 15.
        sprite.TweenAlpha(0.2f, 0.5f).From(1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        host.Step(30);
        Assert.Equal(0.2f, sprite.Alpha, 3);
        host.Step(15);
        Assert.Equal(0.6f, sprite.Alpha, 3);
        host.Step(15);
        Assert.Equal(1f, sprite.Alpha, 3);
        host.Step(600);
        // Ten further seconds pass, and the loop count of -1 keeps the tween running.
        Assert.True(Tweens.IsTweening(host.World, sprite));
    }

    [Fact]
    public void Rotation_takes_absolute_angles_past_360_or_the_shortest_way()
    {
        using var host = Hosts.New();
        var a = host.World.CreateObject("a");
        a.TweenRotateZ(720, 1f).SetEase(Ease.Linear);
        // A quarter of a second at 720 degrees per second gives 180. The angle is not wrapped, so
        // the end reads 720 and not 0.
        host.Step(15);
        Assert.Equal(180, a.RotationZ, 2);
        host.Step(45);
        Assert.Equal(720, a.RotationZ, 2);

        var b = host.World.CreateObject("b");
        b.RotationZ = 350;
        // From 350 to 10 the short way is 20 degrees forward, so the result is 370, not a turn
        // back by 340.
        b.TweenRotateZ(10, 0.5f, shortest: true);
        host.Step(30);
        Assert.Equal(370, b.RotationZ, 2);
    }

    [Fact]
    public void Incremental_loops_keep_going_in_one_direction()
    {
        using var host = Hosts.New();
        var circle = host.World.CreateObject("circle");
        circle.TweenRotateZ(720, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        // Two and a half loops of 720 degrees give 1800. Each loop starts where the last one ended
        // instead of jumping back.
        host.Step(150);
        Assert.Equal(1800, circle.RotationZ, 1);
        circle.PauseTweens();
        // A paused second adds nothing and is not caught up on resuming: the next 30 frames add
        // just 360, giving 2160.
        host.Step(60);
        Assert.Equal(1800, circle.RotationZ, 1);
        circle.ResumeTweens();
        host.Step(30);
        Assert.Equal(2160, circle.RotationZ, 1);
    }

    [Theory]
    [InlineData(Ease.Linear)] [InlineData(Ease.InSine)] [InlineData(Ease.OutSine)] [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InBack)] [InlineData(Ease.OutBack)] [InlineData(Ease.InOutBack)] [InlineData(Ease.OutBounce)]
    [InlineData(Ease.OutExpo)] [InlineData(Ease.OutQuint)] [InlineData(Ease.OutQuad)]
    public void Every_ease_starts_at_0_and_ends_at_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
        // Close to the end the curve has to be near 1 already, so one that jumps to 1 in its last
        // moment fails.
        Assert.InRange(Easing.Evaluate(ease, 0.999f), 0.9f, 1.1f);
    }

    [Fact]
    public void Back_eases_overshoot_and_bounce_stays_within_the_range()
    {
        // Passing 1 or dropping below 0 is wanted for these curves, so callers must not assume
        // that eased progress stays between 0 and 1.
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
        // The bounce has to stay in range along the way; the extra 0.0001 allows for float
        // rounding.
        for (float t = 0; t <= 1; t += 0.01f) Assert.InRange(Easing.Evaluate(Ease.OutBounce, t), 0f, 1.0001f);
        Assert.Equal(0.5f, Easing.Evaluate(Ease.InOutSine, 0.5f), 4);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        using var host = Hosts.New();
        var go = host.World.CreateObject("shaken");
        go.LocalPosition = new Vector3(10, 20, 0);
        int done = 0;
        go.Shake(0.75f, 15, vibrato: 100, randomness: 90).OnComplete(() => done++);
        bool moved = false;
        // The shake lasts 0.75 seconds, or 45 frames. These 44 are checked on the way, and the
        // step after the loop is the one that must restore the exact start.
        for (int i = 0; i < 44; i++)
        {
            host.Step();
            var offset = go.LocalPosition - new Vector3(10, 20, 0);
            Assert.True(offset.Length() <= 15.01f);
            // Without this flag a shake that moved nothing would pass the strength check.
            moved |= offset.Length() > 1;
        }
        Assert.True(moved);
        host.Step();
        Assert.Equal(new Vector3(10, 20, 0), go.LocalPosition);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_end_without_completion_and_delayed_calls_honour_their_owner()
    {
        using var host = Hosts.New();
        var go = host.World.CreateObject("gone");
        int calls = 0;
        // The callbacks add 1, 10 and 100, so the sum tells which ones ran. A result of 100 means
        // just the call without an owner did.
        go.TweenScale(2f, 0.5f).OnComplete(() => calls++);
        Tweens.DelayedCall(host.World, 0.5f, () => calls += 10, owner: go);
        Tweens.DelayedCall(host.World, 0.5f, () => calls += 100);
        host.Step(10);
        // Comes at frame 10, before the three are due at frame 30. The later 30 steps go past that
        // point.
        go.Destroy();
        host.Step(30);
        Assert.Equal(100, calls);
        Assert.Equal(0, Tweens.For(host.World).Count);
    }

    [Fact]
    public void Tweens_made_or_ended_by_callbacks_in_a_pass_keep_the_order_and_the_first_step_rules()
    {
        using var host = Hosts.New();
        var runner = Tweens.For(host.World);
        var order = new List<string>();
        var early = host.World.CreateObject("early");
        var late = host.World.CreateObject("late");
        // Creation order matters here: this tween is made before the delayed call that kills it,
        // so it has had its step in that frame.
        var earlyTween = early.TweenMoveX(100, 1f).SetEase(Ease.Linear).OnUpdate(() => order.Add("early"));
        Tween? follow = null;
        Tweens.DelayedCall(host.World, 0.1f, () =>
        {
            earlyTween.Kill();                                                    // its turn already passed this frame
            follow = late.TweenMoveX(50, 0.1f).SetEase(Ease.Linear).OnUpdate(() => order.Add("follow"));
        });
        var lateTween = late.TweenMoveY(100, 1f).SetEase(Ease.Linear).OnUpdate(() => order.Add("late"));
        Tweens.DelayedCall(host.World, 0.1f, () => lateTween.Kill());             // ended before its turn: never steps again

        // A delay of 0.1 seconds is 6 frames, so both delayed calls fire within the last of these
        // steps. Distinct reduces the repeated updates to the order of first appearance.
        host.Step(6);
        Assert.Equal(new[] { "early", "late" }, order.Distinct());
        Assert.False(earlyTween.IsActive);
        Assert.False(lateTween.IsActive);
        Assert.Equal(0, late.LocalPosition.X);                                    // made this frame: first step next frame
        Assert.Same(follow, Assert.Single(runner.Of(late)));

        order.Clear();
        // The new tween needs 6 frames of its own. It ends at 50 exactly here because its first
        // step came in the frame after its creation.
        host.Step(6);
        Assert.Equal(new[] { "follow" }, order.Distinct());
        Assert.Equal(50, late.LocalPosition.X);
        Assert.False(follow!.IsActive);
        Assert.Equal(0, runner.Count);
    }

    [Fact]
    public void Value_tweens_write_through_their_setter_in_whole_steps_when_snapped()
    {
        using var host = Hosts.New();
        var seen = new List<float>();
        // Each value is rounded before the setter sees it: the first frame's 0.17 arrives as 0,
        // and the end arrives as 10.
        Tweens.Value(host.World, 0, 10, 1f, v => seen.Add(v)).SetEase(Ease.Linear).SetSnapping();
        host.Step(60);
        Assert.Equal(0, seen[0]);
        Assert.Equal(10, seen[^1]);
        Assert.All(seen, v => Assert.Equal(MathF.Round(v), v));
    }

    [Fact]
    public void Colour_tweens_blend_every_channel()
    {
        using var host = Hosts.New();
        var sprite = Ui.Sprite(null, "s", "", "", Vector2.Zero);
        sprite.TweenColor(new Rgba(1, 0.5f, 0, 0.75f), 2f).From(new Rgba(1, 1, 1, 0.5f)).SetEase(Ease.Linear);
        host.Step(60);
        // After one of two seconds each channel is halfway: green from 1 to 0.5 gives 0.75, blue
        // from 1 to 0 gives 0.5, and alpha from 0.5 to 0.75 gives 0.625.
        MarkupTests.AssertColour(new Rgba(1, 0.75f, 0.5f, 0.625f), sprite.Color);
    }

    [Fact]
    public void A_repeating_call_comes_first_after_its_delay_then_every_interval_until_its_owner_dies()
    {
        using var host = Hosts.New();
        var owner = host.World.CreateObject("recruit");
        var at = new List<long>();
        Tweens.Repeat(host.World, 5f, 10f, () => at.Add(host.Clock.FrameCount), owner);
        host.RunSeconds(26);
        // The delay of 5 seconds ends at frame 300, and each interval adds 600. The fourth call
        // would come at 2100, after the 1560 frames run so far.
        Assert.Equal(new long[] { 300, 900, 1500 }, at);
        owner.Destroy();
        // Runs past frames 2100 and 2700, where calls would be due if the owner were still alive.
        host.RunSeconds(20);
        Assert.Equal(3, at.Count);
    }
}
