using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The local rewarded ad: a load finishes after about a second (or fails when ads are off); shown, it
/// covers the window with a placeholder (a moving picture, a countdown and a Skip button). Played to the
/// end it raises "earned" then "closed"; skipped, only "closed". The game clock stands still while it covers.
/// </summary>
public sealed class LocalRewardedAd : IDisposable
{
    public const float LoadSeconds = 1f;
    public const float PlaySeconds = 5f;
    /// <summary>Depth of the cover: above every popup and toast.</summary>
    public const int CoverDepth = 30000;

    private readonly World _world;
    private readonly LocalServiceOptions _options;
    private float _loadLeft = -1f, _playLeft;
    private float _savedTimeScale = 1f;
    private GameObject? _cover;
    private Sprite? _picture;
    private Label? _countdown;
    private float _playTime;

    public string UnitId { get; }
    public bool IsLoading => _loadLeft >= 0f;
    public bool IsLoaded { get; private set; }
    public bool IsShowing => _cover != null;
    /// <summary>The cover's Skip button while it shows.</summary>
    public Button? SkipButton { get; private set; }

    public event Action? Loaded;
    public event Action? FailedToLoad;
    public event Action? Opening;
    public event Action<string>? FailedToShow;
    public event Action<double, string>? UserEarnedReward;
    public event Action? Closed;

    public LocalRewardedAd(World world, string unitId, LocalServiceOptions options)
    {
        _world = world;
        UnitId = unitId;
        _options = options;
    }

    public void Load()
    {
        IsLoaded = false;
        _loadLeft = LoadSeconds;
    }

    /// <summary>Advances the load and the playing by real seconds (the game clock may stand still).</summary>
    public void Tick(float realSeconds)
    {
        if (IsLoading) TickLoad(realSeconds);
        if (IsShowing) TickPlay(realSeconds);
    }

    private void TickLoad(float realSeconds)
    {
        _loadLeft -= realSeconds;
        if (_loadLeft > 0f) return;
        _loadLeft = -1f;
        if (_options.NoAds)
        {
            FailedToLoad?.Invoke();
            return;
        }
        IsLoaded = true;
        Loaded?.Invoke();
    }

    /// <summary>Finishes a pending load at once (tests).</summary>
    public void CompleteLoad()
    {
        if (IsLoading) TickLoad(_loadLeft);
    }

    public void Show()
    {
        if (!IsLoaded || IsShowing) return;
        IsLoaded = false; // an ad plays once
        if (_options.AdShowFailure is { } message)
        {
            FailedToShow?.Invoke(message);
            return;
        }
        BuildCover();
        _playLeft = PlaySeconds;
        _playTime = 0f;
        _savedTimeScale = _world.Clock.TimeScale;
        _world.Clock.TimeScale = 0f;
        Opening?.Invoke();
        ShowCountdown();
    }

    /// <summary>The player's Skip: the ad closes without its reward.</summary>
    public void Skip()
    {
        if (!IsShowing) return;
        EndShow();
        Closed?.Invoke();
    }

    /// <summary>Plays the showing ad to its end at once (tests).</summary>
    public void PlayToEnd()
    {
        if (IsShowing) TickPlay(_playLeft + 0.001f);
    }

    private void TickPlay(float realSeconds)
    {
        if (!_options.AdNeverEnds) _playLeft -= realSeconds;
        _playTime += realSeconds;
        MovePicture();
        if (_playLeft > 0f)
        {
            ShowCountdown();
            return;
        }
        EndShow();
        UserEarnedReward?.Invoke(1, "Reward");
        Closed?.Invoke();
    }

    private void EndShow()
    {
        _world.Clock.TimeScale = _savedTimeScale;
        _cover?.Destroy();
        _cover = null;
        _picture = null;
        _countdown = null;
        SkipButton = null;
    }

    private void ShowCountdown()
    {
        if (_countdown != null) _countdown.Text = Book.Format(Book.Get("AdCountdown"), (int)MathF.Ceiling(Math.Max(0f, _playLeft)));
    }

    /// <summary>The placeholder picture drifts in a loop over the cover.</summary>
    private void MovePicture()
    {
        if (_picture == null) return;
        float t = _playTime;
        _picture.GameObject.LocalPosition = new Vector3(220f * MathF.Sin(t * 1.3f), 70f + 60f * MathF.Sin(t * 2.1f), 0);
        _picture.Color = new Rgba(0.5f + 0.5f * MathF.Sin(t * 2f), 0.6f, 0.5f + 0.5f * MathF.Cos(t * 1.7f));
    }

    private void BuildCover()
    {
        var cover = _world.CreateObject("AdCover");
        cover.SurvivesSceneLoad = true;
        cover.Depth = CoverDepth;
        Ui.Blocker(cover, "Blocker", CoverDepth);
        ShellArt.Block(cover, "Backdrop", Vector2.Zero, TouchBlocker.FullScreen, new Rgba(0.04f, 0.04f, 0.08f), CoverDepth + 1);
        ShellArt.Text(cover, "LabelTitle", Book.Get("AdPlaceholderTitle"), new Vector2(0, 260), 40, CoverDepth + 3);
        _picture = ShellArt.Panel(cover, "Picture", new Vector2(0, 70), new Vector2(260, 180), new Rgba(0.5f, 0.6f, 1f), CoverDepth + 2);
        _countdown = ShellArt.Text(cover, "LabelCountdown", "", new Vector2(0, -150), 30, CoverDepth + 3);
        SkipButton = ShellArt.Button(cover, "BtnSkip", "btnBlack", new Vector2(0, -250), new Vector2(220, 70), Book.Get("AdSkip"), CoverDepth + 3);
        SkipButton.Clicked += Skip;
        _cover = cover;
    }

    public void Dispose()
    {
        if (IsShowing) EndShow();
        IsLoaded = false;
        _loadLeft = -1f;
    }
}
