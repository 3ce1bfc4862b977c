using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The games service: sign-in, leaderboards and the saved game, kept across scenes as
/// "PlayGameService". Stand-in: a local player who signs in on the next frame (unless told to
/// fail) and a saved game kept as a file in the user's data folder; leaderboards only keep the
/// best score of each board.
/// </summary>
public partial class PlayGameService : Component
{
    public bool _isOpening = true;
    public bool _isConnecting;
    public ManagerPlay? _managerPlay;
    [Wired] public ManagerOpening _managerOpening = null!;
    [Wired] public PlayGameServiceSavedGames _savedGames = null!;

    private bool _isSignedIn;

    /// <summary>A sign-in that is refused (a player without the service).</summary>
    public bool SignInFails { get; set; }

    /// <summary>The local player's id shown on the opening once signed in.</summary>
    public string PlayerId { get; set; } = "local-player";

    public Dictionary<Enums.Leaderboard, long> Scores { get; } = new();

    public bool IsConnected() => _isSignedIn;

    /// <summary>Asks for a sign-in; the answer comes on the next frame.</summary>
    public void Connect()
    {
        if (_isConnecting) return;
        _isConnecting = true;
        Tweens.DelayedCall(World, 0f, () =>
        {
            _isSignedIn = !SignInFails;
            if (_isSignedIn) _savedGames.Preload();
            RefreshOpening();
            _isConnecting = false;
        }, this);
    }

    /// <summary>Signs in with retries: polls every second until signed in or three seconds have passed.</summary>
    public IEnumerator ConnectionLoop()
    {
        if (IsConnected()) yield break;
        Connect();
        float waited = 0;
        while (!IsConnected() && waited < Enums._timeLimitConnection)
        {
            yield return Wait.Seconds(Enums._delayTry);
            waited += Enums._delayTry;
        }
    }

    public void Disconnect()
    {
        _isSignedIn = false;
        _managerOpening.DisableCloudLoad();
        RefreshOpening();
    }

    private void RefreshOpening()
    {
        var opening = _managerOpening;
        // The opening's manager is gone once the play scene runs.
        if (opening.IsDestroyed) return;
        if (opening._labelConnected != null) opening._labelConnected.Text = _isSignedIn ? PlayerId : "";
        opening._goBtnLogout?.SetActive(_isSignedIn);
        opening._goBtnLogin?.SetActive(!_isSignedIn);
    }

    public void SubmitScore(Enums.Leaderboard board, long score)
    {
        if (!_isSignedIn) return;
        if (!Scores.TryGetValue(board, out long best) || score > best) Scores[board] = score;
    }

    public void ShowLeaderBoardsUI() { }
}
