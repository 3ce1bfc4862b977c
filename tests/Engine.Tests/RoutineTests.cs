/*
 * Checks in which frame routines start, resume and end, using a host stepped by hand at 60 frames
 * a second. The bodies are local iterators that write to captured variables, which the test reads
 * between steps. A body runs inside StartRoutine up to its first wait and then goes on only as the
 * host steps. Later tests cover nested routines, the ways a routine is stopped, and failures.
 */
using System.Collections;

namespace IdleBattle.Engine.Tests;

public class RoutineTests
{
    /// <summary>
    /// The caller owns the host and has to dispose it, which the tests do with a using on the
    /// returned value. The owner is a component because routines are started on one and end with
    /// it.
    /// </summary>
    private static (HeadlessHost Host, Probe Owner) Setup()
    {
        var host = Hosts.New();
        var owner = host.World.CreateObject("owner").AddComponent<Probe>();
        return (host, owner);
    }

    [Fact]
    public void First_step_runs_inside_the_start_call_up_to_the_first_wait()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var log = new List<string>();
        IEnumerator Body()
        {
            log.Add("a");
            yield return Wait.Seconds(1);
            log.Add("b");
        }
        var r = owner.StartRoutine(Body());
        // No frame has been stepped yet, so "a" can only have come from the start call itself.
        Assert.Equal(new[] { "a" }, log);
        Assert.False(r.IsDone);
    }

    [Fact]
    public void A_routine_without_waits_is_done_when_start_returns()
    {
        var (host, owner) = Setup();
        using var _ = host;
        int runs = 0;
        IEnumerator Body() { runs++; yield break; }
        // The body ends in its first step, which runs inside the call, so no frame is needed for
        // the handle to be done.
        Assert.True(owner.StartRoutine(Body()).IsDone);
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData(0f, 1)]      // zero waits until the next frame
    [InlineData(0.5f, 30)]   // half a second at 60 frames per second
    [InlineData(1f, 60)]
    [InlineData(15f, 900)]
    public void Game_second_waits_resume_on_the_first_frame_they_have_passed(float seconds, int frames)
    {
        var (host, owner) = Setup();
        using var _ = host;
        long resumedAt = -1;
        IEnumerator Body()
        {
            yield return Wait.Seconds(seconds);
            resumedAt = host.Clock.FrameCount;
        }
        long start = host.Clock.FrameCount;
        owner.StartRoutine(Body());
        // Five frames more than needed, so that a late resume shows up as a wrong frame number and
        // not as the -1 of a routine that never resumed.
        host.Step(frames + 5);
        Assert.Equal(frames, resumedAt - start);
    }

    [Fact]
    public void Yield_null_waits_exactly_one_frame()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var frames = new List<long>();
        IEnumerator Body()
        {
            // The first entry is frame 0, written in the start call, and each null moves the next
            // one on by a frame. Five steps still give three entries, because the loop has ended.
            for (int i = 0; i < 3; i++) { frames.Add(host.Clock.FrameCount); yield return null; }
        }
        owner.StartRoutine(Body());
        host.Step(5);
        Assert.Equal(new long[] { 0, 1, 2 }, frames);
    }

    [Fact]
    public void Game_time_stops_with_time_scale_zero_but_real_seconds_pass()
    {
        var (host, owner) = Setup();
        using var _ = host;
        bool game = false, real = false;
        IEnumerator GameWait() { yield return Wait.Seconds(1); game = true; }
        IEnumerator RealWait() { yield return Wait.RealSeconds(1); real = true; }
        // Set before the routines start, so not a moment of game time passes for the first wait
        // while the real one runs out.
        host.Clock.TimeScale = 0;
        owner.StartRoutine(GameWait());
        owner.StartRoutine(RealWait());
        host.RunSeconds(2);
        Assert.True(real);
        Assert.False(game);
        host.Clock.TimeScale = 1;
        // The game wait still has its full second to go, since the two seconds before did not
        // count for it.
        host.RunSeconds(1.1f);
        Assert.True(game);
    }

    [Fact]
    public void Condition_waits_poll_once_per_frame_from_the_next_frame()
    {
        var (host, owner) = Setup();
        using var _ = host;
        int polls = 0;
        bool flag = false, done = false;
        IEnumerator Body()
        {
            yield return Wait.Until(() => { polls++; return flag; });
            done = true;
        }
        owner.StartRoutine(Body());
        // The start call reaches the wait but does not ask the condition; the first poll comes
        // with the next frame.
        Assert.Equal(0, polls);
        host.Step(3);
        Assert.Equal(3, polls);
        flag = true;
        // The fourth poll finds the flag set, and the body goes on in that same frame.
        host.Step();
        Assert.True(done);
        Assert.Equal(4, polls);
    }

    [Fact]
    public void A_parent_resumes_in_the_frame_its_nested_routine_ends()
    {
        var (host, owner) = Setup();
        using var _ = host;
        var log = new List<string>();
        IEnumerator Child()
        {
            log.Add($"child start {host.Clock.FrameCount}");
            yield return Wait.Seconds(0.5f);
            log.Add($"child end {host.Clock.FrameCount}");
        }
        IEnumerator Parent()
        {
            log.Add("parent start");
            // Yielding an iterator runs it as a nested routine, and its first part runs at once,
            // still in frame 0. The child's 0.5 s end in frame 30 and the parent goes on in that
            // frame, not in the one after.
            yield return Child();
            log.Add($"parent after {host.Clock.FrameCount}");
        }
        owner.StartRoutine(Parent());
        host.Step(40);
        Assert.Equal(new[] { "parent start", "child start 0", "child end 30", "parent after 30" }, log);
    }

    [Fact]
    public void Waiting_on_a_routine_handle_and_on_one_already_done()
    {
        var (host, owner) = Setup();
        using var _ = host;
        IEnumerator Quick() { yield break; }
        IEnumerator Slow() { yield return Wait.Seconds(1); }
        var slow = owner.StartRoutine(Slow());
        bool afterQuick = false, afterSlow = false;
        IEnumerator Body()
        {
            // This routine is already done when it is yielded, so the body goes straight on to the
            // next wait within the start call. That is why afterQuick is true before any step.
            yield return owner.StartRoutine(Quick());
            afterQuick = true;
            yield return slow;
            afterSlow = true;
        }
        owner.StartRoutine(Body());
        Assert.True(afterQuick);
        // The slow routine's second is 60 frames. After 59 the body still waits, and the step that
        // ends the routine also resumes the body.
        host.Step(59);
        Assert.False(afterSlow);
        host.Step();
        Assert.True(afterSlow);
    }

    [Fact]
    public void Many_copies_of_one_routine_run_at_once()
    {
        var (host, owner) = Setup();
        using var _ = host;
        int finished = 0;
        IEnumerator Body(float s) { yield return Wait.Seconds(s); finished++; }
        // The waits run from 0.01 s to 1 s, so the 1.05 s below outlast the longest. Each call to
        // Body makes an iterator of its own, so the copies share nothing but the counter.
        for (int i = 1; i <= 100; i++) owner.StartRoutine(Body(i / 100f));
        host.RunSeconds(1.05f);
        Assert.Equal(100, finished);
        // Finished routines are taken off the world's list and do not pile up there.
        Assert.Equal(0, host.World.Routines.Count);
    }

    [Fact]
    public void Destroying_or_hiding_the_owner_stops_its_routines_and_stop_ends_one()
    {
        using var host = Hosts.New();
        int ticks = 0;
        // Never ends by itself, so any tick after the first three would show a routine that
        // outlived its stop.
        IEnumerator Tick() { while (true) { ticks++; yield return null; } }
        var a = host.World.CreateObject("a").AddComponent<Probe>();
        var b = host.World.CreateObject("b").AddComponent<Probe>();
        var c = host.World.CreateObject("c").AddComponent<Probe>();
        a.StartRoutine(Tick());
        b.StartRoutine(Tick());
        var rc = c.StartRoutine(Tick());
        Assert.Equal(3, ticks);
        // Three ways to end a routine: destroying the owner's object, switching it off, and
        // stopping the handle. Each takes effect before the next frame, so the count stays at 3.
        a.GameObject.Destroy();
        b.GameObject.SetActive(false);
        rc.Stop();
        host.Step(5);
        Assert.Equal(3, ticks);
        Assert.True(rc.IsDone && rc.WasStopped);
    }

    [Fact]
    public void Stopping_a_parent_stops_its_nested_child()
    {
        var (host, owner) = Setup();
        using var _ = host;
        bool childEnded = false;
        IEnumerator Child() { yield return Wait.Seconds(1); childEnded = true; }
        IEnumerator Parent() { yield return Child(); }
        var parent = owner.StartRoutine(Parent());
        // At this point the child is inside its one-second wait. The two seconds that follow would
        // let it finish if only the parent had been stopped.
        parent.Stop();
        host.RunSeconds(2);
        Assert.False(childEnded);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_ends_without_stopping_the_frame()
    {
        var (host, owner) = Setup();
        using var _ = host;
        host.ExpectErrors("boom");
        // The null puts the throw into the next frame, so the exception rises while the host steps
        // and not inside StartRoutine.
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("boom"); }
        int good = 0;
        IEnumerator Good() { while (true) { good++; yield return null; } }
        var bad = owner.StartRoutine(Bad());
        owner.StartRoutine(Good());
        host.Step(3);
        Assert.True(bad.IsDone);
        // One run in the start call and one in each of three frames. The frame in which the other
        // routine failed is among them, so the failure did not cut it short.
        Assert.Equal(4, good);
        Assert.Single(host.ExpectedErrors);
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_owner()
    {
        var (host, owner) = Setup();
        using var _ = host;
        host.ExpectErrors("Routine not started");
        owner.GameObject.SetActive(false);
        bool ran = false;
        IEnumerator Body() { ran = true; yield break; }
        // A refused start logs an error and still returns a handle that is already done, so a
        // caller can use the result without a null check.
        Assert.True(owner.StartRoutine(Body()).IsDone);
        Assert.False(ran);
        Assert.Single(host.ExpectedErrors);
    }
}
