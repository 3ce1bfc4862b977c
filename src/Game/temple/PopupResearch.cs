using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The research popup: six tabs over one panel, the token tab (the daily lion and the four lion
/// upgrades), one tab per research tree and the lore tab. The page on show is the research manager's
/// state, which outlives the popup, so the popup reopens on the tab chosen last. It slides in from the
/// left to local x -450 and back out to -1500.
/// </summary>
public partial class PopupResearch : SidePopup, IResearchView
{
    public const float ShownX = -450, HiddenX = -1500;
    public const int TabCount = 6;

    [Wired] public GameObject _goToken = null!;
    [Wired] public GameObject _goLore = null!;
    [Wired] public PopupResearchToken _token = null!;
    /// <summary>The tree page on show; made anew for every visit of a tree.</summary>
    public PopupResearchResearch? _research;
    [Wired] public PopupResearchLore _lore = null!;
    /// <summary>Makes a tree page under the popup.</summary>
    [Wired] public Func<GameObject, PopupResearchResearch> _templateResearch = null!;
    [Wired] public Label[] _aLabelTap = new Label[TabCount];
    /// <summary>Set from the closing, cleared once the opening has slid in.</summary>
    public bool _isBusy = true;

    [Wired] public ManagerResearch _managerResearch = null!;

    private static readonly string[] TabKeys =
        { "WordProtector", "PlayUiMorrikCoin", "PlayUiMorrikMedal", "PlayUiMorrikEssence", "PlayUiMorrikPiece", "PlayUiMorrikToken" };

    public void Init()
    {
        Localization();
        _token.Localization();
    }

    public override IEnumerator Open(float delay)
    {
        _isBusy = true;
        Localization();
        _token.Localization();
        _token.Init();
        _managerResearch._view = this;
        _managerResearch._managerTemple._lionView = _token;
        AdjustState();
        var root = GameObject;
        _hiddenPosition = root.LocalPosition;
        if (delay > 0) yield return Wait.Seconds(delay);
        // Closed during the wait: it stays out.
        if (_isClosing) yield break;
        var play = World.Registry.Find<Core>()?._play;
        play?._globalSfx?.PlaySfx(Enums.Sfx.Popup);
        root.TweenMoveX(ShownX, SlideSeconds).SetEase(Ease.OutBack);
        yield return Wait.Seconds(SlideSeconds);
        GameUtility.RunAfterDuration(this, 0.6f, () =>
        {
            if (World.Registry.Find<Core>()?._popups is { } popups) popups._isBusy = false;
        });
        play?._screenCollider?.EnableCollider(ScreenColliderType.Full);
        _isBusy = false;
    }

    public override void Close()
    {
        _isBusy = true;
        if (_managerResearch._view == this) _managerResearch._view = null;
        if (_managerResearch._managerTemple._lionView == _token) _managerResearch._managerTemple._lionView = null;
        _token.StopLion();
        var root = GameObject;
        root.KillTweens();
        root.TweenMoveX(HiddenX, SlideSeconds).SetEase(Ease.InBack);
        World.Registry.Find<Core>()?._popups?.OnClosePopupBottom();
    }

    public void Localization()
    {
        for (int i = 0; i < TabCount; i++) _aLabelTap[i].Text = Book.Get(TabKeys[i]);
    }

    /// <summary>Shows the page of the research manager's state; a tree page is made anew, the one before destroyed.</summary>
    public void AdjustState()
    {
        if (_research != null)
        {
            if (!_research.IsDestroyed) _research.GameObject.Destroy();
            _research = null;
        }
        var state = _managerResearch._state;
        switch (state)
        {
            case PopupResearchState.Token:
                _goToken.SetActive(true);
                _goLore.SetActive(false);
                _token.RefreshAll();
                break;
            case >= PopupResearchState.ResearchCoin and <= PopupResearchState.ResearchPiece:
                _goToken.SetActive(false);
                _goLore.SetActive(false);
                _managerResearch._countResearch = _managerResearch._dataResearch.Catalogue(state).Length;
                _research = World.Build(() => _templateResearch(GameObject));
                _research.UpdateTotalPurchased();
                _research.UpdateAmplifyDmg();
                break;
            case PopupResearchState.Lore:
                _goToken.SetActive(false);
                _goLore.SetActive(true);
                _lore.UpdateTokenTotal();
                _lore.UpdateTokenAssigned();
                // Tokens may have come in (the daily lion) since the rows were loaded.
                _lore.UpdateBtnsAll();
                break;
        }
        AdjustTap();
    }

    /// <summary>The chosen tab's label green, the others in the plain colour.</summary>
    public void AdjustTap()
    {
        int state = (int)_managerResearch._state;
        if (state < 1 || state > TabCount) return;
        for (int i = 0; i < TabCount; i++)
            _aLabelTap[i].Color = Tools.GetColor(i == state - 1 ? Enums.Colors.Green : Enums.Colors.Original);
    }

    public void SetState(PopupResearchState state)
    {
        if (state == _managerResearch._state) return;
        _managerResearch._state = state;
        AdjustState();
    }

    /// <summary>Tabs 0 to 5 show the token page, the four trees and the lore page; another index does nothing.</summary>
    public void ClickTap(int indexTap)
    {
        if (indexTap < 0 || indexTap >= TabCount) return;
        SetState((PopupResearchState)(indexTap + 1));
    }

    public void OnResearchBought()
    {
        if (_research is not { IsDestroyed: false } page) return;
        page.UpdateTotalPurchased();
        page.UpdateAmplifyDmg();
        page.ReloadAll();
    }

    public void OnLionBought(int indexLion)
    {
        _token.RefreshActivation(indexLion);
        _token.RefreshActivationList();
        // The statue shows the new count at once, as the next daily lion pays it.
        _token.RefreshLion();
    }

    public void OnLoreChanged(int index)
    {
        _lore.UpdateTokenAssigned();
        _lore.ReloadUnit(index);
        _lore.UpdateBtnsAll();
    }
}
