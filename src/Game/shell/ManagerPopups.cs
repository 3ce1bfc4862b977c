using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public enum Popup
{
    None, Config, Hero, UpgradeGold, UpgradeCoin, UpgradeMedal, UpgradeEssence, UpgradePiece, HeroShelter, BuffStone, Temple,
    Token, Commander, Forge, Automata,
}

public enum Popall { None, Hire, Market }

/// <summary>
/// The play scene's popups: at most one side popup and one full-screen popup. A popup button opens
/// its popup, a second press closes it, another button switches (the first closes, the second shows
/// 0.6 s later), a release outside closes it; a closed popup is destroyed after its 0.5 s closing.
/// Requests that come while anything is busy are dropped. The bottom and gold bars follow one rule,
/// <see cref="RefreshBars"/>, asked again whenever something that hides them changes.
/// </summary>
public class ManagerPopups : Component
{
    /// <summary>Popup templates: each makes its popup under the given parent.</summary>
    [Wired] public Func<GameObject, PopupConfig> _prefabConfig = null!;
    [Wired] public Func<GameObject, PopupMerc> _prefabPopupHero = null!;
    [Wired] public Func<GameObject, PopupUpgrade> _prefabPopupUpgrade = null!;
    [Wired] public Func<GameObject, PopupHeroStash> _prefabPopupHeroStash = null!;
    [Wired] public Func<GameObject, PopupBuffStone> _prefabPopupBuffStone = null!;
    [Wired] public Func<GameObject, PopupTemple> _prefabPopupTemple = null!;
    [Wired] public Func<GameObject, PopupResearch> _prefabPopupToken = null!;
    [Wired] public Func<GameObject, PopupCommander> _prefabPopupCommander = null!;
    [Wired] public Func<GameObject, PopupForge> _prefabPopupForge = null!;
    [Wired] public Func<GameObject, PopupAutomata> _prefabPopupAutomata = null!;
    [Wired] public Func<GameObject, PopallHire> _prefabPopallRecruit = null!;
    [Wired] public Func<GameObject, PopallMarket> _prefabPopallMarket = null!;

    [Wired] public GameObject _transformRoot = null!;
    [Wired] public GameObject _transformRootPopall = null!;
    [Wired] public GameObject _transformUIBottom = null!;
    [Wired] public GameObject _transformUIGold = null!;

    public PopupConfig? _popupConfig;
    public PopupMerc? _popupHero;
    public PopupUpgrade? _popupUpgradeGold, _popupUpgradeCoin, _popupUpgradeMedal, _popupUpgradeEssence, _popupUpgradePiece;
    public PopupHeroStash? _popupHeroStash;
    public PopupBuffStone? _popupBuffStone;
    public PopupTemple? _popupTemple;
    public PopupResearch? _research;
    public PopupCommander? _popupCommander;
    public PopupForge? _popupForge;
    public PopupAutomata? _popupAutomata;
    public PopallHire? _popallRecruit;
    public PopallMarket? _popallMarket;

    public Popup _popup;
    public Popall _popall;
    public bool _isPopupStageChooseOpen;
    public bool _isOpenInventory;
    public bool _isOpenItemInfo;
    public bool _isOpenCommanderPosition;
    public bool _isBusy;
    /// <summary>
    /// The side popup whose opening set <see cref="_isBusy"/>: its opening frees the service when it
    /// ends. Cleared as soon as anything else sets the service busy.
    /// </summary>
    private SidePopup? _busyOpening;
    /// <summary>Bar returns still waiting out their 0.6 s after a hero, token or stash popup closed.</summary>
    public int _barsHeld;
    /// <summary>The full-screen popup has begun closing (it is destroyed 0.6 s later).</summary>
    public bool _isClosingPopall;
    public int _heroInfoType;
    public int _upgradePage;
    public int _shelterTap;

    [Wired] public ManagerPlay _managerPlay = null!;

    private ManagerPlay Play => _managerPlay;
    private ManagerEnemy Enemy => Play._managerEnemy;
    private ManagerEffect Effect => Play._managerEffect;
    private bool InOtherFight => Enemy._isTraining || Enemy._isDestroyer || Enemy._isDestroyerClick || Enemy._isDestroyerSpace;
    private bool Rebirthing => Play._isRebirthing;

    /// <summary>
    /// Any request is dropped while something is busy. A commander action holds its popup (it
    /// cannot close then), so no other popup may open over it and leave it behind.
    /// </summary>
    private bool IsRefused() =>
        _isBusy || Play._isBusy || _isPopupStageChooseOpen || Play._managerItems._isBusy
        || (_popup == Popup.Commander && World.Registry.Find<SM>() is { _isBusyCommander: true });

    public bool IsPopupOpen(Popup type) => type == Popup.None ? _popup != Popup.None : _popup == type;

    /// <summary>
    /// Whether a side popup of the kind (any kind with None) is open and not closing: a popup the
    /// service has begun closing keeps <see cref="_popup"/> for its 0.5 s, but no longer counts here.
    /// </summary>
    public bool IsPopupShowing(Popup type = Popup.None) =>
        (type == Popup.None || _popup == type) && _popup != Popup.None && Instance(_popup) is { IsDestroyed: false, _isClosing: false };

    private bool IsPopallShowing => _popall != Popall.None && !_isClosingPopall;

    public bool IsPopallOpen() => _popall != Popall.None;

    public bool IsUpgradePopupOpen() => _popup is Popup.UpgradeGold or Popup.UpgradeCoin or Popup.UpgradeMedal or Popup.UpgradeEssence or Popup.UpgradePiece;

    /// <summary>The upgrade popup of a currency while it is the open side popup; none otherwise.</summary>
    public PopupUpgrade? UpgradePopupOf(Enums.UpgradeType type)
    {
        var (kind, popup) = type switch
        {
            Enums.UpgradeType.Gold => (Popup.UpgradeGold, _popupUpgradeGold),
            Enums.UpgradeType.MorrikCoin => (Popup.UpgradeCoin, _popupUpgradeCoin),
            Enums.UpgradeType.MorrikMedal => (Popup.UpgradeMedal, _popupUpgradeMedal),
            Enums.UpgradeType.MorrikEssence => (Popup.UpgradeEssence, _popupUpgradeEssence),
            _ => (Popup.UpgradePiece, _popupUpgradePiece),
        };
        return _popup == kind && popup is { IsDestroyed: false } ? popup : null;
    }

    /// <summary>The upgrade popup in view re-dims the rows whose required stage is above the cleared stage.</summary>
    public void RefreshUpgradeRequireLevel()
    {
        if (IsUpgradePopupOpen()) (Instance(_popup) as PopupUpgrade)?.RefreshRequireLevel();
    }

    public void OpenPopupConfig() => Open(Popup.Config);
    public void OpenPopupHero(int indexContainer) => Open(Popup.Hero, indexContainer);
    public void OpenPopupUpgrade() => Open(Popup.UpgradeGold);
    public void OpenPopupCoin() => Open(Popup.UpgradeCoin);
    public void OpenPopupMedal() => Open(Popup.UpgradeMedal);
    public void OpenPopupEssence() => Open(Popup.UpgradeEssence);
    public void OpenPopupPiece() => Open(Popup.UpgradePiece);
    public void OpenPopupHeroStash() => Open(Popup.HeroShelter);
    public void OpenPopupBuffStone() => Open(Popup.BuffStone);
    public void OpenPopupTemple() => Open(Popup.Temple);
    public void OpenPopupToken() => Open(Popup.Token);
    public void OpenPopupCommander() => Open(Popup.Commander);
    public void OpenPopupForge() => Open(Popup.Forge);
    public void OpenPopupAutomata() => Open(Popup.Automata);

    private void Open(Popup kind, int indexContainer = 0)
    {
        if (IsRefused()) return;
        if (kind == Popup.Temple && (Enemy._isBoss || InOtherFight || Rebirthing)) return;
        if (kind == Popup.HeroShelter && InOtherFight) return;
        if (kind == Popup.Commander && Rebirthing) return;
        bool closesPopall = kind is Popup.UpgradeCoin or Popup.UpgradeMedal or Popup.UpgradeEssence or Popup.UpgradePiece
            or Popup.BuffStone or Popup.Token;
        if (closesPopall && IsPopallOpen())
        {
            if (_popall == Popall.Market) _popallMarket?.Close();
            else if (_popall == Popall.Hire) _popallRecruit?.Close(false);
            return;
        }
        if (kind is Popup.BuffStone or Popup.Token && Rebirthing) return;
        if (kind == _popup)
        {
            ClosePopup(true);
            return;
        }
        if (kind is Popup.HeroShelter or Popup.Commander) ClosePopupItem();

        _isBusy = true;
        _busyOpening = null;
        float delay = 0;
        if (_popup != Popup.None)
        {
            ClosePopup(false);
            delay = 0.6f;
        }
        _popup = kind;
        if (IsUpgradeKind(kind) || kind == Popup.HeroShelter)
        {
            var inventory = Play._containerInventoryBase;
            if (_isOpenInventory) inventory.CloseInventory(true);
            if (_isOpenItemInfo) inventory.CloseItemInfo(true);
        }

        var popup = Create(kind);
        if (popup == null)
        {
            _isBusy = false;
            _popup = Popup.None;
            return;
        }
        _busyOpening = popup;
        var routine = popup is PopupMerc hero ? hero.Open(delay, indexContainer) : popup.Open(delay);
        popup.StartRoutine(routine);
        var effect = Effect;
        StartRoutine(effect.StopAndClearSlotEffects(delay));
        if (kind == Popup.HeroShelter) StartRoutine(effect.StopAndClearEnemyEffects(delay));
        // The hero and token popups hide both bars, the stash the bottom bar.
        RefreshBars();
    }

    private static bool IsUpgradeKind(Popup kind) =>
        kind is Popup.UpgradeGold or Popup.UpgradeCoin or Popup.UpgradeMedal or Popup.UpgradeEssence or Popup.UpgradePiece;

    private static readonly Dictionary<Popup, Vector3> StartPositions = new()
    {
        [Popup.Config] = new(0, -5, 0), [Popup.Hero] = new(PopupMerc.HiddenX, -20, 0),
        [Popup.UpgradeGold] = new(-400, 1065, 0), [Popup.UpgradeCoin] = new(-400, 1065, 0), [Popup.UpgradeMedal] = new(-400, 1065, 0),
        [Popup.UpgradeEssence] = new(-400, 1065, 0), [Popup.UpgradePiece] = new(-400, 1065, 0),
        [Popup.HeroShelter] = new(1500, 0, 0), [Popup.BuffStone] = new(-400, -1067, 0), [Popup.Temple] = new(PopupTemple.ShownX, PopupTemple.HiddenY, 0),
        [Popup.Token] = new(PopupResearch.HiddenX, -20, 0), [Popup.Commander] = PopupCommander.StartPosition, [Popup.Forge] = new(-302, -852, 0),
        [Popup.Automata] = new(-400, -1065, 0),
    };

    private SidePopup? Create(Popup kind)
    {
        var root = _transformRoot;
        var popup = World.Build(() => Instantiate(kind, root));
        if (popup == null) return null;
        popup.GameObject.LocalPosition = StartPositions[kind];
        if (kind == Popup.Config)
        {
            popup._scales = true;
            popup.GameObject.LocalScale = new Vector3(0, 0, 1);
        }
        return popup;
    }

    /// <summary>Builds a popup from its template and keeps it in the popup's field.</summary>
    private SidePopup? Instantiate(Popup kind, GameObject root)
    {
        return kind switch
        {
            Popup.Config => _popupConfig = _prefabConfig(root),
            Popup.Hero => _popupHero = _prefabPopupHero(root),
            Popup.UpgradeGold => _popupUpgradeGold = Upgrade(root, Enums.UpgradeType.Gold),
            Popup.UpgradeCoin => _popupUpgradeCoin = Upgrade(root, Enums.UpgradeType.MorrikCoin),
            Popup.UpgradeMedal => _popupUpgradeMedal = Upgrade(root, Enums.UpgradeType.MorrikMedal),
            Popup.UpgradeEssence => _popupUpgradeEssence = Upgrade(root, Enums.UpgradeType.MorrikEssence),
            Popup.UpgradePiece => _popupUpgradePiece = Upgrade(root, Enums.UpgradeType.MorrikPiece),
            Popup.HeroShelter => _popupHeroStash = _prefabPopupHeroStash(root),
            Popup.BuffStone => _popupBuffStone = _prefabPopupBuffStone(root),
            Popup.Temple => _popupTemple = _prefabPopupTemple(root),
            Popup.Token => _research = _prefabPopupToken(root),
            Popup.Commander => _popupCommander = _prefabPopupCommander(root),
            Popup.Forge => _popupForge = _prefabPopupForge(root),
            Popup.Automata => _popupAutomata = _prefabPopupAutomata(root),
            _ => null,
        };
    }

    private PopupUpgrade? Upgrade(GameObject root, Enums.UpgradeType type)
    {
        var popup = _prefabPopupUpgrade(root);
        popup._upgradeType = type;
        return popup;
    }

    private SidePopup? Instance(Popup kind) => kind switch
    {
        Popup.Config => _popupConfig, Popup.Hero => _popupHero, Popup.UpgradeGold => _popupUpgradeGold,
        Popup.UpgradeCoin => _popupUpgradeCoin, Popup.UpgradeMedal => _popupUpgradeMedal,
        Popup.UpgradeEssence => _popupUpgradeEssence, Popup.UpgradePiece => _popupUpgradePiece,
        Popup.HeroShelter => _popupHeroStash, Popup.BuffStone => _popupBuffStone, Popup.Temple => _popupTemple,
        Popup.Token => _research, Popup.Commander => _popupCommander, Popup.Forge => _popupForge,
        Popup.Automata => _popupAutomata, _ => null,
    };

    /// <summary>Closes the open side popup; with isSetBusy the service stays busy until it is destroyed.</summary>
    public void ClosePopup(bool isSetBusy)
    {
        var kind = _popup;
        if (kind == Popup.None) return;
        if (kind == Popup.Commander && World.Registry.Find<SM>() is { _isBusyCommander: true }) return;
        if (kind == Popup.Forge && Play._managerItems._isBusy) return;
        var popup = Instance(kind);
        if (popup != null)
        {
            popup._isClosing = true;
            popup.Close();
        }
        if (kind == Popup.Commander) _isOpenCommanderPosition = false;
        // A popup closed before its opening ended never frees the service, so its close takes the
        // hold over and ends it, unless something else has set the service busy by then.
        bool holdsService = _isBusy && popup != null && _busyOpening == popup;
        if (isSetBusy)
        {
            _isBusy = true;
            _busyOpening = null;
        }
        var effect = Effect;
        StartRoutine(effect.ResumeSlotEffects(0.7f));
        StartRoutine(effect.ResumeEnemyEffect(0.7f));
        Play._screenCollider.DisableCollider();
        GameUtility.RunAfterDuration(this, 0.5f, () =>
        {
            if (popup != null && !popup.IsDestroyed) popup.GameObject.Destroy();
            // Only the popup closed here: a newer one of the same kind stays open.
            if (_popup == kind && Instance(kind) == popup) _popup = Popup.None;
            effect.ResumeLoop();
            bool stillHeld = holdsService && _busyOpening == popup;
            if (_busyOpening == popup) _busyOpening = null;
            if (isSetBusy || stillHeld) _isBusy = false;
        });
    }

    public void ClosePopupItem()
    {
        var inventory = Play._containerInventoryBase;
        if (_isOpenInventory) inventory.CloseInventory(false);
        if (_isOpenItemInfo) inventory.CloseItemInfo(false);
    }

    /// <summary>
    /// Called by the hero, token and stash popups as they close: 0.6 s later the bars come back,
    /// unless something on screen hides them then (a hero or token popup opened meanwhile among them).
    /// </summary>
    public void OnClosePopupBottom()
    {
        _barsHeld++;
        GameUtility.RunAfterDuration(this, 0.6f, () =>
        {
            _barsHeld--;
            RefreshBars();
        });
    }

    /// <summary>
    /// Shows or hides the bottom and gold bars from what is on screen now, whatever happened in
    /// which order before: an open hero or token popup hides both, the hero stash the bottom bar, a
    /// full-screen popup the gold bar, and the battle's layers hidden (idle screen, market, recruit
    /// screen) the bottom bar. While a close's 0.6 s are running, a bar may hide but not come back.
    /// </summary>
    public void RefreshBars()
    {
        bool sidePopup = IsPopupShowing(Popup.Hero) || IsPopupShowing(Popup.Token);
        bool battleShown = Play._managerActiveness._isActive;
        SetBar(_transformUIBottom, !sidePopup && !IsPopupShowing(Popup.HeroShelter) && battleShown);
        SetBar(_transformUIGold, !sidePopup && !IsPopallShowing);
    }

    private void SetBar(GameObject bar, bool isShown)
    {
        if (isShown && _barsHeld > 0) return;
        bar.SetActive(isShown);
    }

    public void OpenPopallRecruit() => OpenPopall(Popall.Hire);
    public void OpenPopallMarket() => OpenPopall(Popall.Market);

    /// <summary>
    /// Opens a full-screen popup. One that is still on screen or leaving refuses the request: its
    /// closing would destroy the new one and end its life-cycle before it shows the battle again.
    /// </summary>
    public void OpenPopall(Popall popall)
    {
        if (IsRefused() || popall == Popall.None || _popall != Popall.None) return;
        _isBusy = true;
        _busyOpening = null;
        ClosePopup(false);
        ClosePopupItem();
        var effect = Effect;
        effect.AnimationOnOff(false);
        effect.OnOffMagicCircle(false);
        effect.StopAndClearAllParticales();
        StartRoutine(effect.StopAndClearSlotEffects(0));
        StartRoutine(effect.StopAndClearEnemyEffects(0));
        _popall = popall;
        _isClosingPopall = false;
        var root = _transformRootPopall;
        if (popall == Popall.Market)
        {
            Play._boxColliderMarket.Enabled = false;
            var market = _popallMarket = World.Build(() => _prefabPopallMarket(root));
            market.StartRoutine(market.PopallLoop());
        }
        else
        {
            Play._boxColliderHire.Enabled = false;
            var recruit = _popallRecruit = World.Build(() => _prefabPopallRecruit(root));
            recruit.StartRoutine(recruit.PopallLoop());
        }
        GameUtility.RunAfterDuration(this, 0.6f, () => _isBusy = false);
        RefreshBars();
    }

    /// <summary>Called by a full-screen popup once its closing has begun.</summary>
    public void ClosePopall()
    {
        var effect = Effect;
        effect.AnimationOnOff(true);
        effect.OnOffMagicCircle(effect._isAnimationOn);
        var kind = _popall;
        _isClosingPopall = true;
        GameUtility.RunAfterDuration(this, 0.6f, () =>
        {
            if (kind == Popall.Market)
            {
                _popallMarket?.GameObject.Destroy();
                _popallMarket = null;
                Play._boxColliderMarket.Enabled = true;
            }
            else if (kind == Popall.Hire)
            {
                _popallRecruit?.GameObject.Destroy();
                _popallRecruit = null;
                Play._boxColliderHire.Enabled = true;
            }
            effect.ResumeAmbience();
            effect.ResumeLoop();
            _popall = Popall.None;
            _isClosingPopall = false;
        });
        RefreshBars();
        StartRoutine(effect.ResumeSlotEffects(0.7f));
        StartRoutine(effect.ResumeEnemyEffect(0.7f));
    }
}
