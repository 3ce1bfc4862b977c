using System.Text.Json.Nodes;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The local games service: a player made once per installation and the best score of each board,
/// kept in a services file in the data folder, apart from the preference stores (a cloud load empties
/// those; the player and the boards stay). Without a data folder (a host in memory) it keeps them in memory.
/// A damaged file is moved aside, never overwritten: the player signs in anew and the boards start empty.
/// </summary>
public sealed class LocalGamesService
{
    public const string FileName = "games-service.json";
    /// <summary>The largest services file read; a larger one is damaged.</summary>
    public const int MaxFileBytes = 64 * 1024;

    private readonly string? _path;
    private readonly Func<bool> _folderUsable;
    private bool _toldUnwritable;
    private readonly Dictionary<string, long> _best = new();
    private string? _playerId;

    public bool IsSignedIn { get; private set; }

    /// <param name="folderUsable">False while the data folder's preference file cannot be saved: the folder is then left as it is found.</param>
    public LocalGamesService(string? folder, Func<bool>? folderUsable = null)
    {
        _path = folder == null ? null : Path.Combine(folder, FileName);
        _folderUsable = folderUsable ?? (() => true);
        Read();
    }

    /// <summary>The services file of a world's data folder (none for a world without a preference file).</summary>
    public static LocalGamesService For(World world)
    {
        var preferences = world.Preferences;
        string? folder = preferences != null ? Path.GetDirectoryName(preferences.Path) : null;
        return new LocalGamesService(folder, () => preferences?.SaveFailure == null);
    }

    /// <summary>The local player's identifier: made at the first sign-in of the installation, then kept.</summary>
    public string PlayerId => _playerId ?? "";

    public void SignIn()
    {
        if (_playerId == null)
        {
            _playerId = "local-" + Guid.NewGuid().ToString("N")[..12];
            Write();
        }
        IsSignedIn = true;
    }

    public void SignOut() => IsSignedIn = false;

    /// <summary>Keeps the score when it beats the board's best; false when not signed in.</summary>
    public bool Report(string boardId, long score)
    {
        if (!IsSignedIn) return false;
        if (_best.TryGetValue(boardId, out long best) && best >= score) return true;
        _best[boardId] = score;
        Write();
        return true;
    }

    /// <summary>The best score of a board; null when none was reported.</summary>
    public long? Best(string boardId) => _best.TryGetValue(boardId, out long v) ? v : null;

    /// <summary>What the services file may hold, and what a damaged one leads to.</summary>
    private static readonly KeptFileRules Rules = new("The games-service file", MaxFileBytes, MaxDepth: 8,
        AfreshMoved: "the player signs in anew", AfreshLeft: "the player signs in anew for this run only");

    private bool _readOnly;

    /// <summary>The whole file at once: a player of one to 64 characters and whole-number scores, or it is damaged and nothing of it is kept.</summary>
    private void Read()
    {
        if (_path == null) return;
        var state = KeptJsonFile.Read(_path, Rules, root =>
        {
            string id = KeptJsonFile.Text(root, "player", maxLength: 64) is { Length: > 0 } text ? text : throw new InvalidDataException("no player");
            var scores = KeptJsonFile.Object(root, "scores") ?? throw new InvalidDataException("no scores");
            var best = new Dictionary<string, long>();
            foreach (var (board, value) in scores) best[board] = KeptJsonFile.Integer(value, board);
            _playerId = id;
            foreach (var (k, v) in best) _best[k] = v;
        });
        _readOnly = state == KeptFileState.LeftDamaged;
    }

    private void Write()
    {
        if (_path == null || _readOnly) return;
        if (!_folderUsable())
        {
            TellUnwritable("the data folder cannot be saved to");
            return;
        }
        var scores = new JsonObject();
        foreach (var (k, v) in _best) scores[k] = v;
        var root = new JsonObject { ["player"] = _playerId, ["scores"] = scores };
        try
        {
            ReplacedFile.WriteAllText(_path, root.ToJsonString());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TellUnwritable(e.Message);
        }
    }

    /// <summary>The player and the scores live on in memory for this run; the storage notice already told the player of the folder.</summary>
    private void TellUnwritable(string reason)
    {
        if (_toldUnwritable) return;
        _toldUnwritable = true;
        Log.Info($"The games-service file '{_path}' is not written ({reason}); the player and the scores are kept for this run only.");
    }
}
