using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The local realtime database: a tree of JSON values addressed by paths ("Coupon/ABC/Amount"),
/// kept in <see cref="FileName"/> in the data folder, apart from the preference stores (a cloud load
/// empties those; the database stays). Reads give copies; a set, a delete, a multi-path update and a
/// transaction each change the tree under one lock and write the whole file through a temporary
/// file, so a crash leaves the old file or the new one. A new database holds only <c>GameData</c>.
/// Beside the tree the file keeps the installation's local account (its user id and whether it is
/// signed in; never a token). Without a data folder everything stays in memory. The file is read
/// whole when the database opens; a damaged one (see <see cref="KeptJsonFile"/>) is moved aside with
/// one log line and the database starts anew. The game's requests go through <see cref="Request{T}"/>,
/// one at a time in the order they were made.
/// </summary>
public sealed class LocalRealtimeDatabase
{
    public const string FileName = "realtime-database.json";
    /// <summary>The largest database file read; a larger one is damaged.</summary>
    public const int MaxFileBytes = 32 * 1024 * 1024;

    private readonly object _gate = new();
    private readonly string? _path;
    private readonly Func<bool> _folderUsable;
    private readonly OrderedWorker _worker;
    /// <summary>Whether the data folder may be written, as the game thread found it when the running request was made.</summary>
    private bool? _requestFolderUsable;
    private JsonObject _root = new();
    private string? _uid;
    private bool _signedIn;
    private bool _readOnly, _toldUnwritable;

    /// <param name="version">The build's version: the start value of the <c>GameData</c> numbers.</param>
    /// <param name="folderUsable">False while the data folder's preference file cannot be saved: the file is then not written. Asked on the thread that calls or makes a request.</param>
    /// <param name="worker">Where requests run; inline when none is given.</param>
    public LocalRealtimeDatabase(string? folder, string version, Func<bool>? folderUsable = null, OrderedWorker? worker = null)
    {
        _path = folder == null ? null : Path.Combine(folder, FileName);
        _folderUsable = folderUsable ?? (() => true);
        _worker = worker ?? new OrderedWorker(runsInline: true);
        if (!Read()) _root = NewTree(version);
    }

    /// <summary>The database of a world's data folder (in memory for a world without a preference file), with a worker of its own.</summary>
    public static LocalRealtimeDatabase For(World world)
    {
        var preferences = world.Preferences;
        string? folder = preferences != null ? Path.GetDirectoryName(preferences.Path) : null;
        return new LocalRealtimeDatabase(folder, world.App.Version, () => preferences?.SaveFailure == null, world.NewOrderedWorker());
    }

    // ---- requests -----------------------------------------------------------------------------

    /// <summary>
    /// Runs a request on the database's worker, after every request made before it, with the database
    /// to itself: two saves made in turn land in the file in turn. Whether the data folder may be
    /// written is the game's state, so it is asked now, on the caller's thread, and holds for the request.
    /// </summary>
    public Task<T> Request<T>(Func<T> work)
    {
        bool folderUsable = _folderUsable();
        return _worker.Run(() =>
        {
            lock (_gate)
            {
                _requestFolderUsable = folderUsable;
                try { return work(); }
                finally { _requestFolderUsable = null; }
            }
        });
    }

    /// <summary>Waits until every request made has ended.</summary>
    public void WaitForRequests() => _worker.WaitIdle();

    /// <summary>Waits until every request made has ended, or the time-out has passed; gives whether they all ended.</summary>
    public bool WaitForRequests(TimeSpan timeout) => _worker.WaitIdle(timeout);

    /// <summary>Requests made that have not ended: the one running and those waiting behind it.</summary>
    public int UnfinishedRequests => _worker.Unfinished;

    private static JsonObject NewTree(string version)
    {
        double v = double.TryParse(version, NumberStyles.Float, CultureInfo.InvariantCulture, out double parsed) ? parsed : 0;
        return new JsonObject
        {
            ["GameData"] = new JsonObject { ["Android"] = v, ["AndroidChk"] = v, ["iOS"] = v, ["iOSChk"] = v },
        };
    }

    // ---- the local account ------------------------------------------------------------------

    /// <summary>The installation's local account: made when first asked for, then kept.</summary>
    public string AccountId
    {
        get
        {
            lock (_gate)
            {
                if (_uid != null) return _uid;
                _uid = "local-" + Guid.NewGuid().ToString("N")[..16];
                Write();
                return _uid;
            }
        }
    }

    /// <summary>Signs the installation's account in; gives its user id.</summary>
    public string SignIn()
    {
        string uid = AccountId;
        lock (_gate)
        {
            _signedIn = true;
            Write();
            return uid;
        }
    }

    public void SignOut()
    {
        lock (_gate)
        {
            _signedIn = false;
            Write();
        }
    }

    /// <summary>The signed-in user id, or none.</summary>
    public string? CurrentUser
    {
        get { lock (_gate) return _signedIn ? _uid : null; }
    }

    // ---- the tree ---------------------------------------------------------------------------

    /// <summary>A copy of the value at a path; none when nothing is there.</summary>
    public JsonNode? Get(string path)
    {
        var keys = Keys(path);
        lock (_gate) return Find(keys)?.DeepClone();
    }

    /// <summary>Sets the value at a path (none deletes it, and parents left empty with it).</summary>
    public void Set(string path, JsonNode? value)
    {
        var keys = Keys(path);
        lock (_gate)
        {
            Place(keys, value?.DeepClone());
            Write();
        }
    }

    /// <summary>Sets every path of the update, all in one change of the tree and one write of the file.</summary>
    public void Update(IReadOnlyDictionary<string, JsonNode?> entries)
    {
        var parsed = entries.Select(e => (Keys: Keys(e.Key), Value: e.Value?.DeepClone())).ToList();
        lock (_gate)
        {
            foreach (var (keys, value) in parsed) Place(keys, value);
            Write();
        }
    }

    /// <summary>
    /// Runs a change of one path under the lock: the function sees a copy of the current value and
    /// gives the new one (none deletes), or aborts by returning false. Gives whether it committed.
    /// </summary>
    public bool Transaction(string path, Func<JsonNode?, (bool Commit, JsonNode? Value)> change)
    {
        var keys = Keys(path);
        lock (_gate)
        {
            var (commit, value) = change(Find(keys)?.DeepClone());
            if (!commit) return false;
            Place(keys, value);
            Write();
            return true;
        }
    }

    /// <summary>
    /// The keys of a path (a leading or trailing "/" aside). A key is refused when empty or holding ".", "#", "$", "[", "]" or a
    /// control character, as the database's own rules do.
    /// </summary>
    public static string[] Keys(string path)
    {
        string trimmed = path.Trim('/');
        if (trimmed.Length == 0) throw new ArgumentException("The database path is empty.", nameof(path));
        var keys = trimmed.Split('/');
        foreach (var key in keys)
            if (!IsKey(key)) throw new ArgumentException($"'{key}' is not a database key.", nameof(path));
        return keys;
    }

    public static bool IsKey(string key) =>
        key.Length > 0 && !key.Any(c => c is '.' or '#' or '$' or '[' or ']' or '/' || char.IsControl(c));

    private JsonNode? Find(string[] keys)
    {
        JsonNode? node = _root;
        foreach (var key in keys)
        {
            if (node is not JsonObject map || !map.TryGetPropertyValue(key, out node)) return null;
        }
        return node;
    }

    private void Place(string[] keys, JsonNode? value)
    {
        if (value == null)
        {
            Remove(_root, keys, 0);
            return;
        }
        var map = _root;
        for (int i = 0; i < keys.Length - 1; i++)
        {
            if (map[keys[i]] is not JsonObject child)
            {
                child = new JsonObject();
                map[keys[i]] = child;
            }
            map = child;
        }
        map[keys[^1]] = value;
    }

    /// <summary>Removes the key and gives whether its parent was left empty.</summary>
    private static bool Remove(JsonObject map, string[] keys, int at)
    {
        if (at == keys.Length - 1) map.Remove(keys[at]);
        else if (map[keys[at]] is JsonObject child && Remove(child, keys, at + 1)) map.Remove(keys[at]);
        return map.Count == 0;
    }

    // ---- the file ---------------------------------------------------------------------------

    /// <summary>What the database file may hold, and what a damaged one leads to.</summary>
    private static readonly KeptFileRules Rules = new("The database file", MaxFileBytes, MaxDepth: 32,
        AfreshMoved: "the database starts anew", AfreshLeft: "the database starts anew for this run only, not written");

    /// <summary>
    /// The whole file at once, the tree under <c>data</c> to its last member: an account id of at most
    /// 64 characters, a sign-in flag and the tree, or it is damaged and nothing of it is kept.
    /// </summary>
    private bool Read()
    {
        if (_path == null) return false;
        var state = KeptJsonFile.Read(_path, Rules, file =>
        {
            var tree = KeptJsonFile.Object(file, "data") ?? throw new InvalidDataException("no data");
            string? uid = KeptJsonFile.Text(file, "uid", maxLength: 64);
            bool signedIn = KeptJsonFile.Flag(file, "signedIn") ?? false;
            file.Remove("data");
            _root = tree;
            _uid = uid;
            _signedIn = signedIn && uid != null;
        });
        _readOnly = state == KeptFileState.LeftDamaged;
        return state == KeptFileState.Read;
    }

    private void Write()
    {
        if (_path == null || _readOnly) return;
        if (!(_requestFolderUsable ?? _folderUsable()))
        {
            TellUnwritable("the data folder cannot be saved to");
            return;
        }
        var file = new JsonObject { ["uid"] = _uid, ["signedIn"] = _signedIn, ["data"] = _root.DeepClone() };
        try
        {
            ReplacedFile.WriteAllText(_path, file.ToJsonString());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TellUnwritable(e.Message);
        }
    }

    private void TellUnwritable(string reason)
    {
        if (_toldUnwritable) return;
        _toldUnwritable = true;
        Log.Info($"The database file '{_path}' is not written ({reason}); its changes are kept for this run only.");
    }
}
