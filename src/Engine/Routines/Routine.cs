/*
 * Runs C# iterators as routines spread over frames. RoutineScheduler.Start registers a routine and
 * steps it at once; Step advances the iterator until it yields something to wait for, and Update
 * later steps those whose wait is over. A routine waits either on a WaitInstruction, polled by
 * Update, or on another routine, whose End wakes it through its Waiters list. Stopping, failing
 * and finishing all pass through End, which marks the routine done and takes it off its owner's
 * list.
 */
using System.Collections;

namespace IdleBattle.Engine;

/// <summary>A running resumable routine (a C# iterator) owned by a component.</summary>
public sealed class Routine
{
    internal readonly IEnumerator Body;
    internal WaitInstruction? WaitFor;
    internal long ArmedFrame;
    internal Routine? WaitingOn;
    internal Routine? NestedChild;
    internal List<Routine>? Waiters;
    private readonly RoutineScheduler? _scheduler;

    internal Routine(RoutineScheduler? scheduler, Component? owner, IEnumerator body)
    {
        _scheduler = scheduler;
        Owner = owner;
        Body = body;
    }

    public Component? Owner { get; }

    /// <summary>True once the routine has run to its end, failed or been stopped.</summary>
    public bool IsDone { get; internal set; }

    public bool WasStopped { get; internal set; }

    public void Stop() => _scheduler?.Stop(this);

    /// <summary>
    /// With no scheduler, Stop does nothing on it, and a routine that yields it carries on without
    /// waiting.
    /// </summary>
    internal static Routine Finished(IEnumerator body) => new(null, null, body) { IsDone = true };
}

/// <summary>Runs every routine of a world; resumes them once per frame after the frame callbacks.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> _running = new();
    private readonly Dictionary<Component, List<Routine>> _byOwner = new(ReferenceEqualityComparer.Instance);
    private readonly Clock _clock;
    /// <summary>
    /// One instance serves all routines because it holds no state; the one-frame delay comes from
    /// the ArmedFrame test in Update.
    /// </summary>
    private static readonly WaitInstruction NextFrame = Wait.Until(static () => true);

    internal RoutineScheduler(Clock clock) => _clock = clock;

    public int Count => _running.Count;

    /// <summary>Starts a routine on an owner and runs its first step now.</summary>
    public Routine Start(Component owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Error($"Routine not started: '{owner.GameObject.Path}' is inactive or destroyed.");
            return Routine.Finished(body);
        }
        var routine = new Routine(this, owner, body);
        _running.Add(routine);
        if (!_byOwner.TryGetValue(owner, out var list)) _byOwner[owner] = list = new List<Routine>();
        list.Add(routine);
        Step(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        if (!_byOwner.TryGetValue(owner, out var list)) return;
        // Iterates over a copy, since stopping a routine removes it from this list.
        foreach (var r in list.ToArray()) Stop(r);
    }

    internal void Stop(Routine routine)
    {
        if (routine.IsDone) return;
        routine.WasStopped = true;
        // The child's End re-arms this routine as a waiter, so the child must stop before the End
        // call below clears that wait again.
        routine.NestedChild?.Stop();
        routine.WaitingOn?.Waiters?.Remove(routine);
        End(routine, resumeWaitersNow: false);
    }

    /// <summary>Resumes every routine whose wait has ended; called once per frame.</summary>
    internal void Update()
    {
        // Routines started during this pass are appended past the count, having already run their
        // first step. Ended ones are removed only after the loop, so indexes stay valid.
        int count = _running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _running[i];
            if (r.IsDone || r.WaitingOn != null || r.WaitFor == null) continue;
            // A wait armed in frame 10 is first tested in frame 11, even if its condition already
            // holds.
            if (r.ArmedFrame >= _clock.FrameCount) continue;
            if (!r.WaitFor.IsDone(_clock)) continue;
            r.WaitFor = null;
            Step(r);
        }
        _running.RemoveWhere(static r => r.IsDone);
    }

    private void Step(Routine r)
    {
        while (true)
        {
            bool more;
            try { more = r.Body.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"routine on '{r.Owner?.GameObject.Path}'");
                // A failure counts as a normal end: waiters resume and WasStopped stays false.
                more = false;
            }
            if (r.IsDone) return; // stopped from inside its own step
            if (!more) { End(r, resumeWaitersNow: true); return; }

            switch (r.Body.Current)
            {
                case WaitInstruction wait:
                    Arm(r, wait);
                    return;
                case Routine other:
                    if (other.IsDone) continue;
                    WaitOn(r, other);
                    return;
                case IEnumerator nested:
                    var child = Start(r.Owner!, nested);
                    // The child may end within its first step, or not start when the owner is
                    // inactive; either way the parent steps on in the same frame.
                    if (child.IsDone) continue;
                    r.NestedChild = child;
                    WaitOn(r, child);
                    return;
                default:
                    Arm(r, NextFrame);
                    return;
            }
        }
    }

    private void Arm(Routine r, WaitInstruction wait)
    {
        wait.Arm(_clock);
        r.WaitFor = wait;
        r.ArmedFrame = _clock.FrameCount;
    }

    private static void WaitOn(Routine r, Routine other)
    {
        r.WaitingOn = other;
        (other.Waiters ??= new List<Routine>()).Add(r);
    }

    private void End(Routine r, bool resumeWaitersNow)
    {
        r.IsDone = true;
        r.WaitFor = null;
        if (r.Owner != null && _byOwner.TryGetValue(r.Owner, out var list))
        {
            list.Remove(r);
            if (list.Count == 0) _byOwner.Remove(r.Owner);
        }
        if (r.Waiters == null) return;
        // Detached before the loop, because a resumed waiter runs its own code here and may stop
        // other waiters, hence the IsDone check.
        var waiters = r.Waiters.ToArray();
        r.Waiters = null;
        foreach (var w in waiters)
        {
            if (w.IsDone) continue;
            w.WaitingOn = null;
            w.NestedChild = null;
            // After a normal end waiters continue in this frame; after a stop they wait until the
            // next, so Stop runs no waiter's code.
            if (resumeWaitersNow) Step(w);
            else Arm(w, NextFrame);
        }
    }
}
