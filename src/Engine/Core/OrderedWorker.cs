namespace IdleBattle.Engine;

/// <summary>
/// Background work that must happen in the order it was asked for, such as the requests to one
/// file: each piece starts once the piece handed over before it has ended, never beside it, so what
/// one piece writes a later one sees and may overwrite. The pieces run on the thread pool, one
/// pool thread at a time while any wait, in the flow (the current world, the log) of the code that
/// handed them over. A worker made to run inline runs each piece at once on the caller's thread, as
/// a world whose time is stepped does with all its background work (<see cref="World.NewOrderedWorker"/>).
/// </summary>
public sealed class OrderedWorker(bool runsInline)
{
    private readonly object _gate = new();
    private readonly Queue<(Action Piece, ExecutionContext? Flow)> _waiting = new();
    /// <summary>A pool thread is running the waiting pieces; it clears this once none is left.</summary>
    private bool _draining;
    private int _unfinished;

    /// <summary>Pieces handed over that have not ended: the one running and those waiting behind it.</summary>
    public int Unfinished
    {
        get { lock (_gate) return _unfinished; }
    }

    /// <summary>Runs the work after every piece handed over before it; the task ends with its result or its exception.</summary>
    public Task<T> Run<T>(Func<T> work)
    {
        if (runsInline)
        {
            try { return Task.FromResult(work()); }
            catch (Exception e) { return Task.FromException<T>(e); }
        }
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() =>
        {
            try { done.SetResult(work()); }
            catch (Exception e) { done.SetException(e); }
        });
        return done.Task;
    }

    /// <summary>Waits until every piece handed over has ended (at once for a worker that runs inline).</summary>
    public void WaitIdle() => WaitIdle(Timeout.InfiniteTimeSpan);

    /// <summary>
    /// Waits until every piece handed over has ended, or the time-out has passed (a piece that never
    /// ends then holds up no more than that); gives whether they all ended.
    /// </summary>
    public bool WaitIdle(TimeSpan timeout)
    {
        bool bounded = timeout != Timeout.InfiniteTimeSpan;
        var waited = System.Diagnostics.Stopwatch.StartNew();
        lock (_gate)
        {
            while (_draining)
            {
                var left = bounded ? timeout - waited.Elapsed : timeout;
                if ((bounded && left < TimeSpan.Zero) || !Monitor.Wait(_gate, left)) return !_draining;
            }
            return true;
        }
    }

    private void Enqueue(Action piece)
    {
        lock (_gate)
        {
            _waiting.Enqueue((piece, ExecutionContext.Capture()));
            _unfinished++;
            if (_draining) return;
            _draining = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static worker => worker.Drain(), this, preferLocal: false);
    }

    private void Drain()
    {
        while (true)
        {
            (Action Piece, ExecutionContext? Flow) next;
            lock (_gate)
            {
                if (_waiting.Count == 0)
                {
                    _draining = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
                next = _waiting.Dequeue();
            }
            if (next.Flow == null) next.Piece();
            else ExecutionContext.Run(next.Flow, static piece => ((Action)piece!)(), next.Piece);
            lock (_gate) _unfinished--;
        }
    }
}
