using System.Numerics;
using System.Security.Cryptography;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The social sign-in, local form: a panel "로컬 플레이어로 로그인" (Accept, Cancel) covers the game
/// while the game clock stands still. Accept logs in the installation's local player with a fresh
/// access token kept in memory only (never logged, never stored); when the database client asked
/// for the login, the token goes on to its sign-in. Cancel ends the login and frees the title.
/// </summary>
public partial class FacebookMN : Component
{
    /// <summary>Depth of the sign-in panel: above every popup and toast.</summary>
    public const int PanelDepth = 30000;
    public static readonly string[] ReadPermissions = { "public_profile", "email" };

    /// <summary>The platform finished its initialisation.</summary>
    public bool _initDone;
    /// <summary>The next successful login goes on to the database sign-in.</summary>
    public bool _fbUSE;
    /// <summary>The token of the last successful login, in memory only.</summary>
    public string? _accessToken;
    /// <summary>The user of the last successful login.</summary>
    public string? _userID;

    private QuillfenData _data = null!;
    private GameObject? _panel;

    /// <summary>The platform's own login state.</summary>
    public bool IsLoggedIn { get; private set; }
    /// <summary>The sign-in panel is up.</summary>
    public bool IsPanelShown => _panel != null;
    public Button? AcceptButton { get; private set; }
    public Button? CancelButton { get; private set; }

    protected override void OnCreate()
    {
        _data = QuillfenData.Instance;
        _data._faceBookMN = this;
        GameObject.SurvivesSceneLoad = true;
        if (World.Registry.Find<LocalSignInPlatform>() is { Initialised: true })
        {
            // A second object on an initialised platform would otherwise never be ready to sign in.
            Log.Info("App activated");
            _initDone = true;
            return;
        }
        World.Registry.Get<LocalSignInPlatform>().Initialised = true;
        InitCallback();
    }

    protected override void OnDestroy()
    {
        ClosePanel();
        if (_data._faceBookMN == this) _data._faceBookMN = null;
    }

    public void InitCallback()
    {
        if (World.Registry.Find<LocalSignInPlatform>() is { Initialised: true })
        {
            Log.Info("App activated");
            Log.Info("페이스북 플러그인 로드 완료.");
            _initDone = true;
        }
        else Log.Error("Failed to Initialize the Facebook SDK");
    }

    /// <summary>The platform covers (false) or uncovers (true) the game: its clock stands still while covered.</summary>
    public void OnHideGame(bool isGameShown) => World.Clock.TimeScale = isGameShown ? 1f : 0f;

    /// <summary>Starts a login with the read permissions: the panel asks the player.</summary>
    public void FacebookLogin()
    {
        if (_panel != null) return;
        BuildPanel();
        OnHideGame(false);
    }

    /// <summary>The player's Accept: a new token for the local player.</summary>
    public void Accept()
    {
        if (_panel == null) return;
        ClosePanel();
        IsLoggedIn = true;
        AuthCallback(new LoginResult(true, Convert.ToHexString(RandomNumberGenerator.GetBytes(24)), LocalPlayerId(), ReadPermissions));
    }

    /// <summary>The player's Cancel.</summary>
    public void Cancel()
    {
        if (_panel == null) return;
        ClosePanel();
        AuthCallback(new LoginResult(false, null, null, []));
    }

    /// <summary>What a login gave: whether the player is logged in, the token, the user and the permissions granted.</summary>
    public sealed record LoginResult(bool LoggedIn, string? Token, string? UserId, IReadOnlyList<string> Permissions);

    public void AuthCallback(LoginResult result)
    {
        if (result.LoggedIn && result.Token != null)
        {
            _accessToken = result.Token;
            _userID = result.UserId;
            Log.Info("Facebook user : " + _userID);
            foreach (var permission in result.Permissions) Log.Info(permission);
            if (_fbUSE) _data._fireBaseMN?.FacebookLoginProcess(_accessToken);
            return;
        }
        Log.Info("User cancelled login");
        if (_data._quillfenMN?._managerOpening is { IsDestroyed: false } opening) opening.SetBusy(false);
    }

    /// <summary>True for the token of the current login only: the database takes no other.</summary>
    public bool IsIssuedToken(string? token) => IsLoggedIn && token != null && _accessToken != null
        && CryptographicOperations.FixedTimeEquals(System.Text.Encoding.UTF8.GetBytes(token), System.Text.Encoding.UTF8.GetBytes(_accessToken));

    public void FacebookLogOut()
    {
        IsLoggedIn = false;
        _accessToken = null;
    }

    /// <summary>The local player of this installation: the database account's user.</summary>
    private string LocalPlayerId() => _data._fireBaseMN?.mDB?.AccountId ?? "local-player";

    private void BuildPanel()
    {
        var panel = World.CreateObject("LocalSignInPanel");
        panel.SurvivesSceneLoad = true;
        panel.Depth = PanelDepth;
        Ui.Blocker(panel, "Blocker", PanelDepth);
        ShellArt.Block(panel, "Backdrop", Vector2.Zero, TouchBlocker.FullScreen, new Rgba(0f, 0f, 0f, 0.75f), PanelDepth + 1);
        ShellArt.Panel(panel, "Window", Vector2.Zero, new Vector2(620, 320), new Rgba(0.16f, 0.2f, 0.32f), PanelDepth + 2);
        ShellArt.Text(panel, "LabelTitle", Book.Get("LocalSignInTitle"), new Vector2(0, 80), 36, PanelDepth + 3);
        AcceptButton = ShellArt.Button(panel, "BtnAccept", "btnGreen", new Vector2(-140, -70), new Vector2(220, 70), Book.Get("LocalSignInAccept"), PanelDepth + 3);
        AcceptButton.Clicked += Accept;
        CancelButton = ShellArt.Button(panel, "BtnCancel", "btnBlack", new Vector2(140, -70), new Vector2(220, 70), Book.Get("LocalSignInCancel"), PanelDepth + 3);
        CancelButton.Clicked += Cancel;
        _panel = panel;
    }

    private void ClosePanel()
    {
        if (_panel == null) return;
        _panel.Destroy();
        _panel = null;
        AcceptButton = CancelButton = null;
        OnHideGame(true);
    }
}

/// <summary>The local sign-in platform's state on a world: initialised once, whatever objects come and go.</summary>
public sealed class LocalSignInPlatform
{
    public bool Initialised { get; set; }
}
