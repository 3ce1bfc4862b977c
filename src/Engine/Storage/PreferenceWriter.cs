namespace IdleBattle.Engine;

/// <summary>The changes of one store in a flush: whether the store was emptied first, then the rows to write (null deletes).</summary>
internal sealed class StoreChanges(string storeName, bool clear, Dictionary<string, PrefValue?> rows, PreferenceStore? owner = null)
{
    /// <summary>The store whose pending set <see cref="Rows"/> was, to take it back once written; null for rows that stay the store's own.</summary>
    private PreferenceStore? _owner = owner;

    public string StoreName { get; } = storeName;
    public bool Clear { get; private set; } = clear;
    public Dictionary<string, PrefValue?> Rows { get; } = rows;

    /// <summary>Puts a later flush's changes over these: a later emptying drops what came before.</summary>
    public void Absorb(StoreChanges later)
    {
        if (later.Clear)
        {
            Clear = true;
            Rows.Clear();
        }
        foreach (var (key, value) in later.Rows) Rows[key] = value;
    }

    /// <summary>The rows are written and will not be read again: their set goes back to its store for reuse.</summary>
    public void GiveBack()
    {
        _owner?.GiveBack(Rows);
        _owner = null;
    }
}

/// <summary>
/// What one flush (or a run of flushes written together) changes in the file: rows of unknown
/// stores to delete and the changes of both stores. A batch handed to the writer belongs to it:
/// the stores go on with fresh pending sets, so later sets never reach a batch already made.
/// </summary>
internal sealed class FlushBatch(List<(object Store, object Key)> foreignRows, StoreChanges progress, StoreChanges settings)
{
    public List<(object Store, object Key)> ForeignRows { get; } = foreignRows;
    public StoreChanges Progress { get; } = progress;
    public StoreChanges Settings { get; } = settings;
    /// <summary>How many flushes the batch holds.</summary>
    public int Flushes { get; private set; } = 1;

    /// <summary>Puts a later batch over this one, so writing the two at once leaves the file as writing them in turn.</summary>
    public void Absorb(FlushBatch later)
    {
        ForeignRows.AddRange(later.ForeignRows);
        Progress.Absorb(later.Progress);
        Settings.Absorb(later.Settings);
        Flushes += later.Flushes;
    }

    /// <summary>The batch is in the file: the stores may reuse its pending sets (nothing reads the batch after).</summary>
    public void GiveBack()
    {
        Progress.GiveBack();
        Settings.GiveBack();
    }

    /// <summary>The batch's write failed: as with a flush on the caller's thread, only the flush that writes it later counts.</summary>
    public void CountNoFlushes() => Flushes = 0;
}

/// <summary>A write that failed: why, and the words that lead its log line.</summary>
internal readonly record struct WriteFailure(SaveFailure Failure, string What);

/// <summary>
/// Writes flush batches on a thread of its own, in the order they were handed over. Batches that
/// wait while a write runs are written together in the next transaction (each key ends as the last
/// of them left it, so the file goes from one flush's state to a later one's, never between). A
/// failed batch is kept and written with the next one handed over, as a failed flush keeps its
/// changes for the next flush. Outcomes are collected for the game thread, which reports them.
/// Once writes have stopped coming for <see cref="QuietDelay"/>, the writer runs its quiet work
/// (the file copies its log in) on the same thread, so it never overlaps a write and never holds
/// up a hand-over; waiting for the writer waits for it too.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    private readonly Func<FlushBatch, WriteFailure?> _write;
    private readonly Action? _whenQuiet;
    private readonly object _gate = new();
    private readonly Queue<FlushBatch> _queue = new();
    private readonly List<WriteFailure?> _outcomes = new();
    private Thread? _thread;
    private bool _writing, _stopping;
    /// <summary>The quiet work is running: a wait for the writer waits for it, a dropping of the failed write's changes need not.</summary>
    private bool _quietWorkRunning;
    /// <summary>A write succeeded since the quiet work last ran. Only the writer thread touches it.</summary>
    private bool _quietWorkDue;
    /// <summary>A batch whose write failed, written again with the next one. Only the writer thread touches it (and, once it has ended, a write after the closing).</summary>
    private FlushBatch? _unwritten;
    private volatile bool _hasUnwritten;
    private volatile int _outcomeCount;
    private int _written;

    public PreferenceWriter(Func<FlushBatch, WriteFailure?> write, Action? whenQuiet = null)
    {
        _write = write;
        _whenQuiet = whenQuiet;
    }

    /// <summary>How long no write is handed over before the quiet work runs.</summary>
    public TimeSpan QuietDelay { get; set; } = TimeSpan.FromSeconds(1);

    /// <summary>Flushes whose changes are in the file.</summary>
    public int Written => Volatile.Read(ref _written);

    /// <summary>A failed write's changes wait for the next batch.</summary>
    public bool HasUnwritten => _hasUnwritten;

    /// <summary>Outcomes are waiting to be reported (cheap enough to ask every frame).</summary>
    public bool HasOutcomes => _outcomeCount > 0;

    /// <summary>
    /// Hands a batch over; the caller only takes a lock the writer holds for a queue operation. Once
    /// the writer is closed the batch is written on the caller's thread instead, after the writer
    /// thread's last write, and its outcome is collected as any other.
    /// </summary>
    public void Enqueue(FlushBatch batch)
    {
        lock (_gate)
        {
            if (!_stopping)
            {
                _queue.Enqueue(batch);
                _thread ??= StartThread();
                Monitor.PulseAll(_gate);
                return;
            }
        }
        WriteAfterClose(batch);
    }

    /// <summary>Held by a write on a caller's thread after the closing, so two such writes go one after the other.</summary>
    private readonly object _lateWriteGate = new();

    /// <summary>Writes a batch handed over after the closing, with a failed write's changes still waiting, as the writer thread would.</summary>
    private void WriteAfterClose(FlushBatch batch)
    {
        lock (_lateWriteGate)
        {
            // The thread no longer changes once closing; its last writes come first.
            _thread?.Join();
            lock (_gate) _writing = true;
            var whole = _unwritten ?? batch;
            if (_unwritten != null) whole.Absorb(batch);
            Write(whole);
        }
    }

    /// <summary>Waits until every batch handed over has been written (or has failed), and quiet work under way has ended.</summary>
    public void WaitIdle()
    {
        lock (_gate)
        {
            while (_queue.Count > 0 || _writing || _quietWorkRunning) Monitor.Wait(_gate);
        }
    }

    /// <summary>Forgets a failed write's changes (the file they were for is set aside). Only while no write runs.</summary>
    public void DropUnwritten()
    {
        lock (_gate)
        {
            if (_writing || _queue.Count > 0) throw new InvalidOperationException("The writer is busy.");
            _unwritten = null;
            _hasUnwritten = false;
        }
    }

    /// <summary>The outcomes since the last call, in the order the writes ended: null for a write that succeeded.</summary>
    public WriteFailure?[] TakeOutcomes()
    {
        lock (_gate)
        {
            var taken = _outcomes.ToArray();
            _outcomes.Clear();
            _outcomeCount = 0;
            return taken;
        }
    }

    private Thread StartThread()
    {
        // A background thread: a process that ends without closing the file loses only the writes
        // not yet committed, and SQLite's transaction keeps the file at the last one that was.
        var thread = new Thread(Run) { IsBackground = true, Name = "Preference writer" };
        thread.Start();
        return thread;
    }

    private void Run()
    {
        while (true)
        {
            var batch = TakeNext(out bool quiet);
            if (quiet) RunQuietWork();
            else if (batch != null) Write(batch);
            else return;
        }
    }

    private void Write(FlushBatch batch)
    {
        WriteFailure? outcome;
        try
        {
            outcome = _write(batch);
        }
        catch (Exception e)
        {
            outcome = new WriteFailure(new SaveFailure(SaveFailureKind.Other, e.Message), "Preference flush failed");
        }
        if (outcome != null) batch.CountNoFlushes();
        else batch.GiveBack();
        _unwritten = outcome == null ? null : batch;
        _hasUnwritten = _unwritten != null;
        _quietWorkDue |= outcome == null;
        lock (_gate)
        {
            if (outcome == null) _written += batch.Flushes;
            _outcomes.Add(outcome);
            _outcomeCount = _outcomes.Count;
            _writing = false;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>The quiet work, run while the writer counts as busy, so a wait for the writer (a quit, a pause) waits for it.</summary>
    private void RunQuietWork()
    {
        try
        {
            _whenQuiet!();
        }
        catch (Exception e)
        {
            // Nothing of a flush depends on it: it is tried again after the next write.
            Log.Info($"Preference writer's quiet work failed: {e.Message}");
        }
        lock (_gate)
        {
            _quietWorkRunning = false;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>
    /// The failed batch (if any) with every batch waiting, as one; null once stopping with nothing
    /// left, or with <paramref name="quiet"/> set when no batch came for the quiet delay after a
    /// write. The batches are joined outside the lock, so a flush handed over meanwhile never waits.
    /// </summary>
    private FlushBatch? TakeNext(out bool quiet)
    {
        quiet = false;
        FlushBatch[] waiting;
        lock (_gate)
        {
            while (_queue.Count == 0 && !_stopping)
            {
                if (!_quietWorkDue || _whenQuiet == null)
                {
                    Monitor.Wait(_gate);
                    continue;
                }
                // Woken early only by a hand-over or the closing, both seen by the loop.
                if (Monitor.Wait(_gate, QuietDelay) || _queue.Count > 0 || _stopping) continue;
                _quietWorkDue = false;
                _quietWorkRunning = true;
                quiet = true;
                return null;
            }
            if (_queue.Count == 0) return null;
            _writing = true;
            waiting = _queue.ToArray();
            _queue.Clear();
        }
        var batch = _unwritten ?? waiting[0];
        foreach (var later in waiting.AsSpan(_unwritten == null ? 1 : 0)) batch.Absorb(later);
        return batch;
    }

    /// <summary>Writes what was handed over, then ends the thread (quiet work not yet begun is left to the closing file).</summary>
    public void Dispose()
    {
        Thread? thread;
        lock (_gate)
        {
            _stopping = true;
            thread = _thread;
            Monitor.PulseAll(_gate);
        }
        thread?.Join();
    }
}
