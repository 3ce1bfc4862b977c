using Microsoft.Data.Sqlite;

namespace IdleBattle.Engine;

/// <summary>
/// The file that holds both preference stores (progress and settings) in one SQLite database.
/// A flush writes the pending changes of both stores in one transaction, so a process killed at
/// any moment leaves the file as it was before or after the last flush. A file that cannot be
/// read is logged and moved aside, never overwritten.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    private const string ProgressName = "progress";
    private const string SettingsName = "settings";
    private SqliteConnection? _connection;

    public PreferenceFile(string path)
    {
        Path = path;
        Progress = new PreferenceStore(this, ProgressName);
        Settings = new PreferenceStore(this, SettingsName);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        try
        {
            Open();
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            Close();
            MoveAside(e);
            Progress = new PreferenceStore(this, ProgressName);
            Settings = new PreferenceStore(this, SettingsName);
            Open();
        }
    }

    public string Path { get; }
    /// <summary>Progress values: play values, upgrades, heroes, items and the other records.</summary>
    public PreferenceStore Progress { get; }
    /// <summary>Settings and a few records.</summary>
    public PreferenceStore Settings { get; }
    public int FlushCount { get; private set; }
    /// <summary>Where an unreadable file was moved, if that happened on open.</summary>
    public string? MovedAsidePath { get; private set; }

    private void Open()
    {
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        _connection.Open();
        Execute("PRAGMA journal_mode=DELETE;");
        Execute("PRAGMA synchronous=FULL;");
        Execute("CREATE TABLE IF NOT EXISTS prefs (store TEXT NOT NULL, key TEXT NOT NULL, kind INTEGER NOT NULL, " +
                "ivalue INTEGER, fvalue REAL, svalue TEXT, PRIMARY KEY (store, key)) WITHOUT ROWID;");
        using var cmd = _connection.CreateCommand();
        cmd.CommandText = "SELECT store, key, kind, ivalue, fvalue, svalue FROM prefs;";
        using var reader = cmd.ExecuteReader();
        while (reader.Read())
        {
            var store = reader.GetString(0) switch
            {
                ProgressName => Progress,
                SettingsName => Settings,
                var other => throw new InvalidDataException($"Unknown preference store '{other}'."),
            };
            var kind = (PrefKind)reader.GetInt32(2);
            var value = kind switch
            {
                PrefKind.Int or PrefKind.Long => new PrefValue(kind, reader.GetInt64(3), 0f, null),
                PrefKind.Float => new PrefValue(kind, 0, (float)reader.GetDouble(4), null),
                PrefKind.Text => new PrefValue(kind, 0, 0f, reader.IsDBNull(5) ? "" : reader.GetString(5)),
                _ => throw new InvalidDataException($"Unknown preference kind {(int)kind}."),
            };
            store.LoadValue(reader.GetString(1), value);
        }
    }

    private void MoveAside(Exception cause)
    {
        string target = $"{Path}.unreadable-{DateTime.Now:yyyyMMdd-HHmmss}";
        for (int i = 1; File.Exists(target); i++) target = $"{Path}.unreadable-{DateTime.Now:yyyyMMdd-HHmmss}-{i}";
        File.Move(Path, target);
        foreach (var side in new[] { "-journal", "-wal", "-shm" })
            if (File.Exists(Path + side)) File.Move(Path + side, target + side);
        MovedAsidePath = target;
        Log.Error($"Preference file '{Path}' could not be read ({cause.Message}); moved to '{target}', starting empty.");
    }

    private void Execute(string sql)
    {
        using var cmd = _connection!.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>Writes the pending changes of both stores; on failure they stay pending and the error is logged.</summary>
    public void Flush()
    {
        if (_connection == null || (!Progress.HasPendingChanges && !Settings.HasPendingChanges)) return;
        try
        {
            using var tx = _connection.BeginTransaction();
            using var upsert = _connection.CreateCommand();
            upsert.Transaction = tx;
            upsert.CommandText = "INSERT INTO prefs (store, key, kind, ivalue, fvalue, svalue) VALUES ($s, $k, $kind, $i, $f, $t) " +
                                 "ON CONFLICT (store, key) DO UPDATE SET kind = excluded.kind, ivalue = excluded.ivalue, " +
                                 "fvalue = excluded.fvalue, svalue = excluded.svalue;";
            var pStore = upsert.Parameters.Add("$s", SqliteType.Text);
            var pKey = upsert.Parameters.Add("$k", SqliteType.Text);
            var pKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
            var pInt = upsert.Parameters.Add("$i", SqliteType.Integer);
            var pFloat = upsert.Parameters.Add("$f", SqliteType.Real);
            var pText = upsert.Parameters.Add("$t", SqliteType.Text);
            using var delete = _connection.CreateCommand();
            delete.Transaction = tx;
            delete.CommandText = "DELETE FROM prefs WHERE store = $s AND key = $k;";
            var dStore = delete.Parameters.Add("$s", SqliteType.Text);
            var dKey = delete.Parameters.Add("$k", SqliteType.Text);
            using var clear = _connection.CreateCommand();
            clear.Transaction = tx;
            clear.CommandText = "DELETE FROM prefs WHERE store = $s;";
            var cStore = clear.Parameters.Add("$s", SqliteType.Text);

            foreach (var store in new[] { Progress, Settings })
            {
                if (store.ClearPending)
                {
                    cStore.Value = store.StoreName;
                    clear.ExecuteNonQuery();
                }
                foreach (var (key, value) in store.Pending)
                {
                    if (value is not PrefValue v)
                    {
                        dStore.Value = store.StoreName;
                        dKey.Value = key;
                        delete.ExecuteNonQuery();
                        continue;
                    }
                    pStore.Value = store.StoreName;
                    pKey.Value = key;
                    pKind.Value = (int)v.Kind;
                    pInt.Value = v.Kind is PrefKind.Int or PrefKind.Long ? v.Integer : DBNull.Value;
                    pFloat.Value = v.Kind == PrefKind.Float ? (double)v.Float : DBNull.Value;
                    pText.Value = v.Kind == PrefKind.Text ? v.Text ?? "" : DBNull.Value;
                    upsert.ExecuteNonQuery();
                }
            }
            tx.Commit();
            Progress.MarkFlushed();
            Settings.MarkFlushed();
            FlushCount++;
        }
        catch (SqliteException e)
        {
            Log.Error($"Preference flush failed: {e.Message}");
        }
    }

    private void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }

    /// <summary>Closes the file without flushing (pending changes are lost, as on a crash).</summary>
    public void Dispose() => Close();
}
