using Microsoft.Data.Sqlite;

namespace IdleBattle.Engine;

/// <summary>Why the preference stores could not be written.</summary>
public enum SaveFailureKind
{
    /// <summary>The file could not be read and could not be moved aside: it is left as it is and nothing is written.</summary>
    Unreadable,
    /// <summary>The file is write-protected.</summary>
    ReadOnly,
    /// <summary>The folder cannot take the file or its journal (read-only, missing, no rights).</summary>
    FolderNotWritable,
    DiskFull,
    /// <summary>Another program holds the file.</summary>
    InUse,
    Other,
}

/// <summary>A failed write of the preference stores: the kind and the system's own words.</summary>
public sealed record SaveFailure(SaveFailureKind Kind, string Detail);

/// <summary>
/// The file that holds both preference stores (progress and settings) in one SQLite database.
/// A flush writes the pending changes of both stores in one transaction, so a process killed at
/// any moment leaves the file as it was before or after the last flush (while the file is open its
/// commits go to a write-ahead log beside it; closed, it is one ordinary file). A file that cannot be
/// read is logged and moved aside, never overwritten; one that cannot even be moved aside (or a
/// folder in its place) is left untouched and nothing is written for the rest of the run. A flush
/// that fails keeps its changes pending for the next one and says why in <see cref="SaveFailure"/>.
/// Opened with background writes, a flush only takes the pending changes (the stores go on with
/// fresh ones) and a writer thread writes them, in the order the flushes were made; the caller's
/// thread learns of failures at its next flush or <see cref="DeliverWrites"/>, and
/// <see cref="WaitForWrites"/> waits until every flush made is written.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    private const string ProgressName = "progress";
    private const string SettingsName = "settings";
    private SqliteConnection? _connection;
    /// <summary>The open connection commits to a write-ahead log (see <see cref="UseWriteAheadLog"/>).</summary>
    private bool _writeAheadLog;
    /// <summary>The file is known to be writable; the next write first turns to the write-ahead log.</summary>
    private bool _logAtFirstWrite;
    /// <summary>The file at the path is the one this run read or created: only then is it written.</summary>
    private bool _isOwnFile;

    /// <param name="path">The file.</param>
    /// <param name="writeInBackground">Flushes are written on a writer thread, so the caller never waits for the disk.</param>
    public PreferenceFile(string path, bool writeInBackground = false)
    {
        Path = path;
        if (writeInBackground) _writer = new PreferenceWriter(WriteInBackground, CopyLogInWhileQuiet);
        Progress = new PreferenceStore(this, ProgressName);
        Settings = new PreferenceStore(this, SettingsName);
        if (Directory.Exists(path))
        {
            KeepInPlace("a folder stands where the file should be");
            return;
        }
        if (!File.Exists(path))
        {
            TryConnect();
            return;
        }
        try
        {
            Connect();
            LoadValues();
            _isOwnFile = true;
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            Close();
            Progress = new PreferenceStore(this, ProgressName);
            Settings = new PreferenceStore(this, SettingsName);
            if (TryMoveAside(e)) TryConnect();
            else KeepInPlace(e.Message);
            return;
        }
        CheckWritable();
    }

    /// <summary>
    /// Tries a write that is rolled back (the file stays byte for byte as it was), so a write-protected
    /// file or a folder that cannot take the journal is known at start, not at the first save.
    /// </summary>
    private void CheckWritable()
    {
        try
        {
            using var tx = _connection!.BeginTransaction();
            Execute("INSERT OR REPLACE INTO prefs (store, key, kind, ivalue) VALUES ('', '', 1, 0);", tx);
            tx.Rollback();
        }
        catch (SqliteException e)
        {
            Close();
            Fail(Classify(e), $"Preference file '{Path}' cannot be written");
            return;
        }
        _logAtFirstWrite = true;
    }

    /// <summary>
    /// Once the file is known to be writable, from its first write on (a run that writes nothing
    /// leaves the file byte for byte as it found it), commits go to a write-ahead log beside it, without a
    /// disk sync of their own (the log is synced when it is copied into the file). A commit is still
    /// all or nothing, so a killed process leaves the last completed flush; a power loss may lose
    /// the last flushes but never damages the file. Where the log cannot be used (a file system
    /// without shared memory, say) the file keeps the rollback journal with a sync at every commit.
    /// The file is turned back into one with a rollback journal when closed (<see cref="Close"/>),
    /// so between runs it is a single ordinary file, as readable in a read-only folder as before.
    /// </summary>
    private void UseWriteAheadLog()
    {
        _writeAheadLog = SetJournal("WAL", out string detail) == "wal";
        if (_writeAheadLog) Execute("PRAGMA synchronous=NORMAL;");
        else Log.Info($"Preference file '{Path}' keeps its rollback journal ({detail}).");
    }

    /// <summary>Held by whatever uses or replaces the connection off the writer's own writes: its quiet copy and the closing.</summary>
    private readonly object _connectionGate = new();

    /// <summary>Copies of the log into the file made while the writer was quiet.</summary>
    public int QuietCopies => Volatile.Read(ref _quietCopies);
    private int _quietCopies;

    /// <summary>How long the writer waits with nothing to write before it copies the log into the file (background writes only).</summary>
    public TimeSpan QuietDelay
    {
        get => _writer?.QuietDelay ?? TimeSpan.Zero;
        set
        {
            if (_writer != null) _writer.QuietDelay = value;
        }
    }

    /// <summary>
    /// The writer's quiet work: once flushes pause, the log is copied into the file, so the copy's
    /// disk syncs fall where nothing waits for them, rather than in a later flush (or the closing),
    /// and the next flushes write the log from its start again. A copy that cannot run now (another
    /// connection reading) copies what it can and leaves the rest to a later one.
    /// </summary>
    private void CopyLogInWhileQuiet()
    {
        lock (_connectionGate)
        {
            if (_connection == null || !_writeAheadLog) return;
            Execute("PRAGMA wal_checkpoint(PASSIVE);");
            _quietCopies++;
        }
    }

    /// <summary>
    /// Asks for a journal mode once, without waiting for another connection to let go of the file:
    /// gives the mode the file has after (lower case), or null with SQLite's words when it failed.
    /// </summary>
    private string? SetJournal(string mode, out string detail)
    {
        // Called straight, not through a command: a command retries a busy file for its whole timeout.
        var db = _connection!.Handle!;
        int rc = SQLitePCL.raw.sqlite3_prepare_v2(db, $"PRAGMA journal_mode={mode};", out var statement);
        using (statement)
        {
            if (rc == SQLitePCL.raw.SQLITE_OK) rc = SQLitePCL.raw.sqlite3_step(statement);
            if (rc == SQLitePCL.raw.SQLITE_ROW)
            {
                detail = SQLitePCL.raw.sqlite3_column_text(statement, 0).utf8_to_string() ?? "";
                return detail.ToLowerInvariant();
            }
        }
        detail = SQLitePCL.raw.sqlite3_errmsg(db).utf8_to_string() ?? $"error {rc}";
        return null;
    }

    public string Path { get; }
    /// <summary>Progress values: play values, upgrades, heroes, items and the other records.</summary>
    public PreferenceStore Progress { get; }
    /// <summary>Settings and a few records.</summary>
    public PreferenceStore Settings { get; }
    /// <summary>Flushes written to the file.</summary>
    public int FlushCount => _writer?.Written ?? _flushCount;
    private int _flushCount;
    /// <summary>Set when flushes are written on a writer thread.</summary>
    private readonly PreferenceWriter? _writer;
    /// <summary>Where an unreadable file was moved, if that happened on open.</summary>
    public string? MovedAsidePath { get; private set; }
    /// <summary>Why the last write failed (or the file could not be opened for writing); null once a flush succeeds.</summary>
    public SaveFailure? SaveFailure { get; private set; }
    /// <summary>Raised when a flush fails after the file was last written fine (or never was): saving has stopped working.</summary>
    public event Action<SaveFailure>? SavingFailed;
    /// <summary>False when an unreadable file was left in place: nothing is written over it.</summary>
    public bool CanSave => SaveFailure is not { Kind: SaveFailureKind.Unreadable };

    private void Connect()
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        _connection.Open();
        // The journal is left as the file has it: a file another connection has open with the
        // write-ahead log is read through the log (see UseWriteAheadLog for the switch).
        Execute("PRAGMA synchronous=FULL;");
        // Temporary tables and indices SQLite makes for a statement stay in memory, never in a file.
        Execute("PRAGMA temp_store=MEMORY;");
        Execute("CREATE TABLE IF NOT EXISTS prefs (store TEXT NOT NULL, key TEXT NOT NULL, kind INTEGER NOT NULL, " +
                "ivalue INTEGER, fvalue REAL, svalue TEXT, PRIMARY KEY (store, key)) WITHOUT ROWID;");
    }

    /// <summary>
    /// Opens (creating when missing) the file and its folder; on failure the reason is kept and a
    /// later flush tries again. A file that appeared meanwhile (another run's, or one hidden until
    /// now) was never read by this run: it is not written, so the session's values cannot replace it.
    /// </summary>
    private bool TryConnect()
    {
        if (OpenForWriting() is not { } failure) return true;
        Fail(failure.Failure, failure.What);
        return false;
    }

    /// <summary>The opening of <see cref="TryConnect"/>, telling why it failed rather than reporting it (a writer thread reports nothing itself).</summary>
    private WriteFailure? OpenForWriting()
    {
        if (!_isOwnFile && File.Exists(Path))
            return new WriteFailure(new SaveFailure(SaveFailureKind.Other, "a save file appeared that this run has not read"), $"Preference file '{Path}' is not written");
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
            Connect();
            _isOwnFile = true;
            // A write after the closing leaves the file closed again at once: no log is worth turning to.
            _logAtFirstWrite = !_closed;
            return null;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Close();
            return new WriteFailure(Classify(e), $"Preference file '{Path}' cannot be opened for writing");
        }
    }

    /// <summary>
    /// Reads every row. A row that cannot be read (a NULL or unknown kind, a value missing, of the
    /// wrong type or outside its kind's range, an unknown store) is reset alone with one log line
    /// naming store, key and value: its key reads as absent and the row goes at the next flush.
    /// </summary>
    private void LoadValues()
    {
        using var cmd = _connection!.CreateCommand();
        cmd.CommandText = "SELECT store, key, kind, ivalue, fvalue, svalue FROM prefs;";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            object storeName = reader.GetValue(0), key = reader.GetValue(1);
            var store = storeName switch
            {
                ProgressName => Progress,
                SettingsName => Settings,
                _ => null,
            };
            var value = store != null && key is string ? ReadRow(reader) : null;
            if (value is { } v) store!.LoadValue((string)key, v);
            else ResetRow(store, storeName, key, reader);
        }
    }

    /// <summary>The row's value, or null when its kind and columns do not make one the stores can hold.</summary>
    private static PrefValue? ReadRow(SqliteDataReader reader)
    {
        object kind = reader.GetValue(2), integer = reader.GetValue(3), real = reader.GetValue(4), text = reader.GetValue(5);
        if (kind is not long k) return null;
        return (PrefKind)k switch
        {
            PrefKind.Int when integer is long i && i is >= int.MinValue and <= int.MaxValue => new PrefValue(PrefKind.Int, i, 0f, null),
            PrefKind.Long when integer is long l => new PrefValue(PrefKind.Long, l, 0f, null),
            PrefKind.Float when AsFiniteFloat(real) is float f => new PrefValue(PrefKind.Float, 0, f, null),
            PrefKind.Text when text is DBNull => new PrefValue(PrefKind.Text, 0, 0f, ""),
            PrefKind.Text when text is string t => new PrefValue(PrefKind.Text, 0, 0f, t),
            _ => null,
        };
    }

    private static float? AsFiniteFloat(object value)
    {
        double d = value switch
        {
            double r => r,
            long i => i,
            _ => double.NaN,
        };
        float f = (float)d;
        return float.IsFinite(f) ? f : null;
    }

    /// <summary>One line naming the row; the key (of a known store) is deleted at the next flush, so its default is read.</summary>
    private void ResetRow(PreferenceStore? store, object storeName, object key, SqliteDataReader reader)
    {
        Log.Error($"Stored value of {Quoted(key)} in the {Quoted(storeName)} store of '{Path}' (kind {Shown(reader.GetValue(2))}, " +
                  $"integer {Shown(reader.GetValue(3))}, float {Shown(reader.GetValue(4))}, text {Shown(reader.GetValue(5))}) " +
                  "cannot be read; it is reset.");
        if (store != null && key is string name) store.ResetUnreadable(name);
        else _foreignRows.Add((storeName, key));
    }

    /// <summary>Rows of no store this game has (or with a key that is no text): deleted at the next flush.</summary>
    private readonly List<(object Store, object Key)> _foreignRows = new();

    private static string Quoted(object value) => value is string s ? $"'{s}'" : Shown(value);

    /// <summary>A column's content for a log line: NULL, a number, a quoted text or a blob's length.</summary>
    private static string Shown(object value) => value switch
    {
        DBNull => "NULL",
        string s => $"'{(s.Length > 40 ? s[..40] + "…" : s)}'",
        byte[] b => $"blob of {b.Length} bytes",
        double d => d.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    /// <summary>Renames an unreadable file (and its journal) aside; false when it cannot be moved.</summary>
    private bool TryMoveAside(Exception cause)
    {
        string target = $"{Path}.unreadable-{DateTime.Now:yyyyMMdd-HHmmss}";
        for (int i = 1; File.Exists(target); i++) target = $"{Path}.unreadable-{DateTime.Now:yyyyMMdd-HHmmss}-{i}";
        try
        {
            File.Move(Path, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preference file '{Path}' could not be read ({cause.Message}) nor moved aside ({e.Message}).");
            return false;
        }
        foreach (var side in new[] { "-journal", "-wal", "-shm" })
        {
            try
            {
                if (File.Exists(Path + side)) File.Move(Path + side, target + side);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"'{Path + side}' could not be moved beside '{target}': {e.Message}");
            }
        }
        MovedAsidePath = target;
        Log.Error($"Preference file '{Path}' could not be read ({cause.Message}); moved to '{target}', starting empty.");
        return true;
    }

    /// <summary>
    /// Starts both stores empty without destroying anything: the file (and its journal) is renamed to
    /// "&lt;file&gt;.&lt;tag&gt;-&lt;time&gt;" and a new, empty file takes its place. Gives where the old file went,
    /// or null when there was no file to move. When it cannot be moved the stores and the file stay as
    /// they were (logged), so nothing is lost. Not while flushes are deferred.
    /// </summary>
    public string? StartAfresh(string tag)
    {
        if (_deferrals > 0) throw new InvalidOperationException("A fresh start cannot run while flushes are deferred.");
        if (!CanSave)
        {
            Log.Error($"Preference file '{Path}' is left as it is: it could not be read, so it is not set aside for a fresh start.");
            return null;
        }
        // The flushes made so far reach the old file before it is moved; a failed one is not carried to the new file.
        if (_writer != null)
        {
            _writer.WaitIdle();
            _writer.DropUnwritten();
            DeliverWrites();
        }
        lock (_connectionGate) return MoveAsideAndStartAfresh(tag);
    }

    private string? MoveAsideAndStartAfresh(string tag)
    {
        Close();
        string? target = null;
        if (File.Exists(Path))
        {
            target = AsidePath(tag);
            try
            {
                File.Move(Path, target);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Preference file '{Path}' could not be moved aside for a fresh start ({e.Message}); it is kept as it is.");
                return null;
            }
            MoveSideFiles(target);
        }
        Progress.Clear();
        Settings.Clear();
        _foreignRows.Clear();
        _isOwnFile = false;
        TryConnect();
        if (target != null) Log.Info($"Fresh start: preference file '{Path}' moved to '{target}'; both stores start empty.");
        return target;
    }

    private string AsidePath(string tag)
    {
        string target = $"{Path}.{tag}-{DateTime.Now:yyyyMMdd-HHmmss}";
        for (int i = 1; File.Exists(target); i++) target = $"{Path}.{tag}-{DateTime.Now:yyyyMMdd-HHmmss}-{i}";
        return target;
    }

    private void MoveSideFiles(string target)
    {
        foreach (var side in new[] { "-journal", "-wal", "-shm" })
        {
            try
            {
                if (File.Exists(Path + side)) File.Move(Path + side, target + side);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"'{Path + side}' could not be moved beside '{target}': {e.Message}");
            }
        }
    }

    /// <summary>The file cannot be read nor moved aside: the game runs on empty stores and never writes over it.</summary>
    private void KeepInPlace(string reason)
    {
        SaveFailure = new SaveFailure(SaveFailureKind.Unreadable, reason);
        Log.Error($"Preference file '{Path}' cannot be read ({reason}); it is left as it is and nothing is saved this run.");
    }

    private static SaveFailure Classify(Exception e) => new(e switch
    {
        SqliteException { SqliteErrorCode: 8 or 3 } => SaveFailureKind.ReadOnly, // SQLITE_READONLY, SQLITE_PERM
        SqliteException { SqliteErrorCode: 14 } => SaveFailureKind.FolderNotWritable, // SQLITE_CANTOPEN
        SqliteException { SqliteErrorCode: 13 } => SaveFailureKind.DiskFull, // SQLITE_FULL
        SqliteException { SqliteErrorCode: 5 or 6 } => SaveFailureKind.InUse, // SQLITE_BUSY, SQLITE_LOCKED
        SqliteException => SaveFailureKind.Other,
        _ => SaveFailureKind.FolderNotWritable,
    }, e.Message);

    /// <summary>Keeps the reason, logs it, and tells the listeners when saving has just stopped working.</summary>
    private void Fail(SaveFailure failure, string what)
    {
        bool wasSaving = SaveFailure == null;
        SaveFailure = failure;
        Log.Error($"{what}: {failure.Detail}");
        if (wasSaving) SavingFailed?.Invoke(failure);
    }

    private void Execute(string sql, SqliteTransaction? tx = null)
    {
        using var cmd = _connection!.CreateCommand();
        cmd.CommandText = sql;
        cmd.Transaction = tx;
        cmd.ExecuteNonQuery();
    }

    /// <summary>Open deferrals; while any is open a flush only notes that one was asked for.</summary>
    private int _deferrals;
    private bool _flushAsked;
    /// <summary>The outermost deferral opened with nothing pending: the file then held exactly the stores' values.</summary>
    private bool _openedInSync;

    /// <summary>
    /// Opens a deferral: until it is closed, flushes of either store are held back and the file is
    /// written once when the outermost deferral closes (if a flush was asked for meanwhile), so a
    /// run of store operations that each flush at once, such as a whole load, writes the file once.
    /// The outermost deferral first writes what is pending, so the file then matches the stores.
    /// </summary>
    public FlushDeferral DeferFlushes()
    {
        if (_deferrals == 0)
        {
            Flush();
            _openedInSync = !Progress.HasPendingChanges && !Settings.HasPendingChanges && _foreignRows.Count == 0;
        }
        _deferrals++;
        return new FlushDeferral(this);
    }

    /// <summary>
    /// Closes a deferral; the outermost writes once, or drops the pending changes when discarded (unless
    /// an earlier failed write left changes pending at the opening: those are kept for the next flush).
    /// </summary>
    internal void EndDeferral(bool discard)
    {
        if (--_deferrals > 0) return;
        bool asked = _flushAsked;
        _flushAsked = false;
        if (discard && _openedInSync)
        {
            // The caller put the stores back as they were when the deferral opened, which is what the file holds.
            Progress.MarkFlushed();
            Settings.MarkFlushed();
            return;
        }
        if (asked) Flush();
    }

    private bool HasChanges => Progress.HasPendingChanges || Settings.HasPendingChanges || _foreignRows.Count > 0;

    /// <summary>
    /// Writes the pending changes of both stores; on failure they stay pending and the error is logged.
    /// With background writes the changes are handed to the writer at once and written after.
    /// </summary>
    public void Flush()
    {
        if (_deferrals > 0)
        {
            _flushAsked = true;
            return;
        }
        if (_writer != null)
        {
            HandOver(_writer);
            if (_closed) EndWriteAfterClose();
            return;
        }
        if (!HasChanges) return;
        if (!CanSave) return;
        if (_connection == null && !TryConnect()) return;
        var batch = new FlushBatch(_foreignRows,
            new StoreChanges(Progress.StoreName, Progress.ClearPending, Progress.PendingRows),
            new StoreChanges(Settings.StoreName, Settings.ClearPending, Settings.PendingRows));
        if (WriteRows(batch) is { } failure)
        {
            Fail(failure.Failure, failure.What);
            return;
        }
        Progress.MarkFlushed();
        Settings.MarkFlushed();
        _foreignRows.Clear();
        _flushCount++;
        SaveFailure = null;
        if (_closed) Close();
    }

    /// <summary>
    /// A flush after the closing was written on the caller's thread: the file is closed again, and a
    /// failure is logged with the file, since no one reads the stores' state any more.
    /// </summary>
    private void EndWriteAfterClose()
    {
        ReportLastWrite();
        Close();
    }

    /// <summary>
    /// Tells the outcome of the writes not yet reported once nobody asks for them: when the last of
    /// them failed (an earlier failed one goes with each later write), its changes are lost, and the
    /// log says which file and why.
    /// </summary>
    private void ReportLastWrite()
    {
        var outcomes = _writer!.TakeOutcomes();
        if (outcomes.Length == 0) return;
        if (outcomes[^1] is not { } failure)
        {
            SaveFailure = null;
            return;
        }
        SaveFailure = failure.Failure;
        Log.Error($"Preference file '{Path}' could not take its last writes at close ({failure.What}: {failure.Failure.Detail}); they are lost.");
    }

    /// <summary>
    /// Takes the pending changes as a batch for the writer: the stores keep fresh, empty pending sets,
    /// so the game thread spends no more than swapping them. A failed write waiting for another try
    /// is retried even when nothing changed since.
    /// </summary>
    private void HandOver(PreferenceWriter writer)
    {
        DeliverWrites();
        if (!HasChanges && !writer.HasUnwritten) return;
        if (!CanSave) return;
        var foreign = new List<(object Store, object Key)>(_foreignRows);
        _foreignRows.Clear();
        var batch = new FlushBatch(foreign, Progress.TakePending(), Settings.TakePending());
        writer.Enqueue(batch);
    }

    /// <summary>
    /// Reports what the writer has finished since the last call (a failure logged and told as a
    /// synchronous flush tells it, a success clearing it). Called on the game thread: by every flush,
    /// by <see cref="WaitForWrites"/>, and once a frame by the world.
    /// </summary>
    public void DeliverWrites()
    {
        if (_writer is not { HasOutcomes: true } writer) return;
        foreach (var outcome in writer.TakeOutcomes())
        {
            if (outcome is { } failure) Fail(failure.Failure, failure.What);
            else SaveFailure = null;
        }
    }

    /// <summary>
    /// Waits until every flush made so far is written (a quit, a pause), then reports the outcomes;
    /// gives whether the file took them (false while <see cref="SaveFailure"/> says why not).
    /// </summary>
    public bool WaitForWrites()
    {
        _writer?.WaitIdle();
        DeliverWrites();
        return SaveFailure == null;
    }

    /// <summary>The writer thread's write of a batch: it opens the file first if a failure closed it.</summary>
    private WriteFailure? WriteInBackground(FlushBatch batch)
    {
        if (_connection == null && OpenForWriting() is { } failure) return failure;
        return WriteRows(batch);
    }

    /// <summary>Writes a batch in one transaction; on failure the connection is closed (reopened by the next write) and the reason returned.</summary>
    private WriteFailure? WriteRows(FlushBatch batch)
    {
        try
        {
            if (_logAtFirstWrite)
            {
                _logAtFirstWrite = false;
                UseWriteAheadLog();
            }
            using var tx = _connection!.BeginTransaction();
            using var upsert = new UpsertStatement(_connection);
            using var delete = _connection.CreateCommand();
            delete.Transaction = tx;
            delete.CommandText = "DELETE FROM prefs WHERE store = $s AND key = $k;";
            var dStore = delete.Parameters.Add("$s", SqliteType.Text);
            var dKey = delete.Parameters.Add("$k", SqliteType.Text);
            using var clear = _connection.CreateCommand();
            clear.Transaction = tx;
            clear.CommandText = "DELETE FROM prefs WHERE store = $s;";
            var cStore = clear.Parameters.Add("$s", SqliteType.Text);

            foreach (var (foreignStore, foreignKey) in batch.ForeignRows)
            {
                // Untyped, and matched with IS, so a NULL or blob store or key finds its row too.
                using var foreign = _connection.CreateCommand();
                foreign.Transaction = tx;
                foreign.CommandText = "DELETE FROM prefs WHERE store IS $s AND key IS $k;";
                foreign.Parameters.AddWithValue("$s", foreignStore);
                foreign.Parameters.AddWithValue("$k", foreignKey);
                foreign.ExecuteNonQuery();
            }
            foreach (var store in new[] { batch.Progress, batch.Settings })
            {
                if (store.Clear)
                {
                    cStore.Value = store.StoreName;
                    clear.ExecuteNonQuery();
                }
                foreach (var (key, value) in store.Rows)
                {
                    if (value is not PrefValue v)
                    {
                        dStore.Value = store.StoreName;
                        dKey.Value = key;
                        delete.ExecuteNonQuery();
                        continue;
                    }
                    upsert.Run(store.StoreName, key, v);
                }
                upsert.Finish();
            }
            tx.Commit();
            return null;
        }
        catch (SqliteException e)
        {
            // Reopened at the next flush: a file SQLite could only open read-only is opened anew once it can be written.
            Close();
            return new WriteFailure(Classify(e), "Preference flush failed");
        }
    }

    /// <summary>
    /// Closes the connection. A file using the write-ahead log has the log copied in and goes back
    /// to the rollback journal first, so what is left is the file alone (a copy of the folder is
    /// complete, and older builds read it as they always have); should that fail (another connection
    /// has the file open, the disk is full), the log stays beside the file: SQLite copies it in when
    /// the last connection closes, and a later run's open reads it.
    /// </summary>
    private void Close()
    {
        lock (_connectionGate) CloseConnection();
    }

    private void CloseConnection()
    {
        if (_connection == null) return;
        _logAtFirstWrite = false;
        if (_writeAheadLog)
        {
            _writeAheadLog = false;
            // Fails at once while another connection has the file open; the last one to close copies the log in.
            if (SetJournal("DELETE", out string detail) != "delete")
                Log.Info($"Preference file '{Path}' keeps its write-ahead log beside it for now ({detail}).");
        }
        _connection.Dispose();
        _connection = null;
    }

    /// <summary>
    /// Closes the file without flushing (pending changes are lost, as on a crash); flushes already
    /// made are written first. Whoever listened is closing too, so a failure among them is only logged.
    /// A flush made after the closing is written at once on the caller's thread, and the file closed again.
    /// </summary>
    public void Dispose()
    {
        if (_writer != null)
        {
            _writer.Dispose();
            ReportLastWrite();
        }
        _closed = true;
        Close();
    }

    /// <summary>The file was closed: later flushes are written on the caller's thread.</summary>
    private bool _closed;
}

/// <summary>
/// A held-back flush of a <see cref="PreferenceFile"/> (see <see cref="PreferenceFile.DeferFlushes"/>).
/// Closing it writes once; <see cref="Discard"/> closes it without writing, for a caller that has
/// put both stores back to their state at the opening. Closing twice does nothing.
/// </summary>
public sealed class FlushDeferral : IDisposable
{
    private PreferenceFile? _file;

    internal FlushDeferral(PreferenceFile file) => _file = file;

    /// <summary>
    /// Closes without writing. When this is the outermost deferral the pending changes are dropped,
    /// so the file stays byte for byte as it was when the deferral opened; inside another deferral
    /// they stay pending for the outer one to write.
    /// </summary>
    public void Discard() => Close(true);

    public void Dispose() => Close(false);

    private void Close(bool discard)
    {
        var file = _file;
        _file = null;
        file?.EndDeferral(discard);
    }
}

/// <summary>
/// The row write of a flush, prepared once and run for every pending value: it inserts the row or
/// replaces the stored value of its key. Values are bound straight to the statement, with no
/// parameter objects or boxing per row, since a load writes tens of thousands of rows in one flush.
/// Rows are written a block at a time by one statement with a row of values per row, which spends
/// the statement's own start and end once per block rather than once per row; the rows left over
/// at <see cref="Finish"/> go one by one.
/// </summary>
internal sealed class UpsertStatement : IDisposable
{
    private const int BlockRows = 64;
    private const string Head = "INSERT OR REPLACE INTO prefs (store, key, kind, ivalue, fvalue, svalue) VALUES ";
    private const int Columns = 6;

    private readonly SQLitePCL.sqlite3 _db;
    private readonly Statement _single, _block;
    private readonly (string Store, string Key, PrefValue Value)[] _waiting = new (string, string, PrefValue)[BlockRows];
    private int _waitingCount;
    /// <summary>The key's UTF-8 bytes, reused from row to row.</summary>
    private byte[] _key = new byte[64];

    public UpsertStatement(SqliteConnection connection)
    {
        _db = connection.Handle!;
        _single = new Statement(Prepare(1), 1);
        _block = new Statement(Prepare(BlockRows), BlockRows);
    }

    // Every column is written, and the table has no other index, trigger or constraint a replaced row
    // could touch, so replacing the row leaves what an update would; it takes about two thirds of the
    // time of an insert that turns into an update on conflict.
    private SQLitePCL.sqlite3_stmt Prepare(int rows)
    {
        var sql = new System.Text.StringBuilder(Head);
        for (int r = 0; r < rows; r++)
        {
            int p = r * Columns;
            sql.Append(r == 0 ? "" : ", ").Append($"(?{p + 1}, ?{p + 2}, ?{p + 3}, ?{p + 4}, ?{p + 5}, ?{p + 6})");
        }
        Check(SQLitePCL.raw.sqlite3_prepare_v2(_db, sql.Append(';').ToString(), out var statement));
        return statement;
    }

    /// <summary>Writes the row, or keeps it for the block it fills; the keys of one flush are all different, so their order does not matter.</summary>
    public void Run(string store, string key, PrefValue v)
    {
        _waiting[_waitingCount++] = (store, key, v);
        if (_waitingCount < BlockRows) return;
        Write(_block, 0);
        _waitingCount = 0;
    }

    /// <summary>Writes the rows still kept, one by one.</summary>
    public void Finish()
    {
        for (int i = 0; i < _waitingCount; i++) Write(_single, i);
        _waitingCount = 0;
    }

    /// <summary>Binds the kept rows from <paramref name="first"/> to the statement's rows and runs it.</summary>
    private void Write(Statement statement, int first)
    {
        var s = statement.Handle;
        for (int r = 0; r < statement.Rows; r++)
        {
            var (store, key, v) = _waiting[first + r];
            int p = r * Columns;
            if (!ReferenceEquals(store, statement.BoundStores[r]))
            {
                // A binding stays across runs, so the store is bound again only when it changes.
                Check(SQLitePCL.raw.sqlite3_bind_text(s, p + 1, store));
                statement.BoundStores[r] = store;
            }
            Check(SQLitePCL.raw.sqlite3_bind_text(s, p + 2, Utf8(key)));
            Check(SQLitePCL.raw.sqlite3_bind_int(s, p + 3, (int)v.Kind));
            Check(v.Kind is PrefKind.Int or PrefKind.Long ? SQLitePCL.raw.sqlite3_bind_int64(s, p + 4, v.Integer) : SQLitePCL.raw.sqlite3_bind_null(s, p + 4));
            Check(v.Kind == PrefKind.Float ? SQLitePCL.raw.sqlite3_bind_double(s, p + 5, v.Float) : SQLitePCL.raw.sqlite3_bind_null(s, p + 5));
            Check(v.Kind == PrefKind.Text ? SQLitePCL.raw.sqlite3_bind_text(s, p + 6, v.Text ?? "") : SQLitePCL.raw.sqlite3_bind_null(s, p + 6));
        }
        int done = SQLitePCL.raw.sqlite3_step(s);
        int reset = SQLitePCL.raw.sqlite3_reset(s);
        if (done != SQLitePCL.raw.SQLITE_DONE) Check(done);
        Check(reset);
    }

    private ReadOnlySpan<byte> Utf8(string text)
    {
        int most = System.Text.Encoding.UTF8.GetMaxByteCount(text.Length);
        if (most > _key.Length) _key = new byte[most];
        return _key.AsSpan(0, System.Text.Encoding.UTF8.GetBytes(text, _key));
    }

    private void Check(int code)
    {
        if (code != SQLitePCL.raw.SQLITE_OK && code != SQLitePCL.raw.SQLITE_DONE) SqliteException.ThrowExceptionForRC(code, _db);
    }

    public void Dispose()
    {
        _single.Handle.Dispose();
        _block.Handle.Dispose();
    }

    /// <summary>A prepared statement writing <see cref="Rows"/> rows, with the store bound to each row now.</summary>
    private sealed class Statement(SQLitePCL.sqlite3_stmt handle, int rows)
    {
        public SQLitePCL.sqlite3_stmt Handle { get; } = handle;
        public int Rows { get; } = rows;
        public string?[] BoundStores { get; } = new string?[rows];
    }
}
