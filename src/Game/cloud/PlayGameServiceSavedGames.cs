using System.Text.Json;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>What the games service keeps beside a saved game's bytes.</summary>
public sealed record SavedGameMetadata(string Description, TimeSpan TotalTimePlayed, DateTime LastModified);

/// <summary>The answer to a conflict: the copy the game chose.</summary>
public sealed class ConflictResolver
{
    public SavedGameMetadata? Chosen { get; private set; }
    public void ChooseMetadata(SavedGameMetadata chosen) => Chosen = chosen;
}

/// <summary>
/// The games service's saved game "MySave": read while the opening shows, handed to the save summary,
/// written whenever the play scene asks for a cloud save; of two copies that disagree, the one with
/// more last hits is kept. The service is local (<see cref="LocalSavedGameSlot"/>): a slot in the data
/// folder whose answers come on later frames.
/// </summary>
public partial class PlayGameServiceSavedGames : Component
{
    public const string SaveName = "MySave";

    [Wired] public PlayGameService _playGameService = null!;
    [Wired] public DataSave _dataSave = null!;
    [Wired] public ManagerOpening _managerOpening = null!;
    public bool _isLoading;
    public Enums.PlayResult _resultLoad = Enums.PlayResult.NoResult;
    public Enums.PlayResult _resultSave = Enums.PlayResult.NoResult;

    private DataSave Save => _dataSave;

    /// <summary>A save that is never answered (a service that hangs).</summary>
    public bool SaveNeverAnswers { get; set; }
    /// <summary>Opens, reads and writes that fail.</summary>
    public bool Fails { get; set; }
    /// <summary>Reads whose data answer fails (the open succeeds).</summary>
    public bool ReadFails { get; set; }

    public LocalSavedGameSlot Slot => new(Folder);

    /// <summary>Where the saved game's bytes live.</summary>
    public string SavePath => Slot.DataPath;

    private string Folder
    {
        get
        {
            string? folder = World.Preferences != null ? Path.GetDirectoryName(World.Preferences.Path) : null;
            return folder ?? AppPaths.DefaultDataFolder(GameInfo.Name);
        }
    }

    private bool InOpening => World.Registry.Find<SM>()?._scene == SMScene.Opening;

    /// <summary>Opens the saved game for a possible load (only on the opening).</summary>
    public void Preload()
    {
        if (!InOpening) return;
        _isLoading = true;
        Open(OnSavedGameOpened);
    }

    /// <summary>Asks the service to open "MySave"; a second copy beside it is settled by <see cref="OnConflict"/> first.</summary>
    private void Open(Action<bool, SavedGameMetadata?> completion) =>
        Tweens.DelayedCall(World, 0f, () =>
        {
            if (Fails || !_playGameService.IsConnected())
            {
                completion(false, null);
                return;
            }
            var slot = Slot;
            if (slot.HasConflict && slot.ReadCopies() is var (original, originalData, unmerged, unmergedData))
            {
                var resolver = new ConflictResolver();
                OnConflict(resolver, original, originalData, unmerged, unmergedData);
                slot.Resolve(keepUnmerged: ReferenceEquals(resolver.Chosen, unmerged));
            }
            completion(true, slot.ReadMetadata());
        }, this);

    public void OnSavedGameOpened(bool status, SavedGameMetadata? metadata)
    {
        if (!InOpening) return;
        if (status)
        {
            Log.Info("세이브 파일 로드 성공 : " + metadata?.Description);
            LoadGameData(metadata);
        }
        else Log.Info("세이브 파일 로드 실패");
        _isLoading = false;
    }

    public void LoadGameData(SavedGameMetadata? metadata) =>
        Tweens.DelayedCall(World, 0f, () =>
        {
            byte[]? data = ReadFails ? null : Slot.ReadData();
            OnSavedGameDataRead(data != null, data ?? Array.Empty<byte>());
        }, this);

    public void OnSavedGameDataRead(bool status, byte[] data)
    {
        if (!InOpening) return;
        _resultLoad = Enums.PlayResult.NoResult;
        if (!status)
        {
            _resultLoad = Enums.PlayResult.Fail;
            return;
        }
        if (data.Length == 0)
        {
            _resultLoad = Enums.PlayResult.SuccessButNoData;
            return;
        }
        Log.Info("세이브 파일 읽기 성공. byte data length : " + data.Length);
        if (!Save.ParsingCloudData(false, Tools.GetString(data)))
        {
            // Refused (and logged) once: no offer to load it, and no second read while the title shows.
            _resultLoad = Enums.PlayResult.SuccessButNoData;
            return;
        }
        Log.Info("데이터 파싱 성공. _cloudData length : " + (Save._dataPlay?._cloudData?.Length ?? 0));
        _resultLoad = Enums.PlayResult.Success;
        _managerOpening.ActiveCloudLoad();
    }

    /// <summary>Encodes the whole state and writes the saved game.</summary>
    public void SaveGameStart()
    {
        _resultSave = Enums.PlayResult.NoResult;
        Log.Info("세이브 시작");
        if (SaveNeverAnswers) return;
        Open(SaveGameProcess);
    }

    public void SaveGameProcess(bool status, SavedGameMetadata? metadata)
    {
        if (!status)
        {
            Log.Info("세이브 실패");
            _resultSave = Enums.PlayResult.Fail;
            return;
        }
        Log.Info("세이브 파일 로드 성공 : " + metadata?.Description);
        var play = World.Registry.Find<Bank>()!._play!;
        play.EncodeCloudData();
        string text = play._cloudData!;
        byte[] bytes = Tools.GetBytes(text);
        var now = World.LocalNow;
        var update = new SavedGameMetadata("Saved game at " + now.ToString("G", System.Globalization.CultureInfo.CurrentCulture),
            TimeSpan.FromTicks(play.GetDataPlay(Enums.DataPlay.CountLastHit)), now);
        Tweens.DelayedCall(World, 0f, () => OnSavedGameWritten(!Fails && Slot.Write(bytes, update), update), this);
    }

    public void OnSavedGameWritten(bool status, SavedGameMetadata? metadata)
    {
        Log.Info(status ? "세이브 파일 쓰기 성공" : "세이브 파일 쓰기 실패");
        _resultSave = status ? Enums.PlayResult.Success : Enums.PlayResult.Fail;
    }

    /// <summary>
    /// Of two copies, the one with more last hits wins (the unmerged one on a tie). A copy that does not
    /// parse or is too short to hold the last hits loses to one that does; when neither does, the original stays.
    /// </summary>
    public void OnConflict(ConflictResolver resolver, SavedGameMetadata original, byte[] originalData,
        SavedGameMetadata unmerged, byte[] unmergedData)
    {
        Log.Info("!!!conflictCallBack!!!");
        int? originalHits = LastHits(originalData), unmergedHits = LastHits(unmergedData);
        bool keepUnmerged = (originalHits, unmergedHits) switch
        {
            (null, null) => false,
            (null, _) => true,
            (_, null) => false,
            var (o, u) => u >= o,
        };
        resolver.ChooseMetadata(keepUnmerged ? unmerged : original);
    }

    private static int? LastHits(byte[] data)
    {
        var values = DataPlay.ParseCloudArray(Tools.GetString(data), out _);
        int at = CloudLayout.LastHitPosition;
        return values != null && values.Count > at ? values[at].AsInt : null;
    }
}
