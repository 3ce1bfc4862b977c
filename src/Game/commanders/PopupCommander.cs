using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The commander popup: five page tabs (recruit, list, positions, inventory, research), the viewer that
/// takes the list's place, and the handlers the pages' buttons call. Every handler does nothing while a
/// commander action holds the busy flag, except the three that act while choosing for a position.
/// </summary>
public partial class PopupCommander : SidePopup
{
    public const int TabCount = 5, PageNone = 5;
    public static readonly Vector3 StartPosition = new(-230, 852, 0);

    [Wired] public ManagerCommander _managerCommander = null!;
    [Wired] public PopupCommanderCommander _viewer = null!;
    [Wired] public PopupCommanderRecruit _popupCommanderRecruit = null!;
    [Wired] public PopupCommanderList _popupCommanderList = null!;
    [Wired] public PopupCommanderPosition _popupCommanderPosition = null!;
    [Wired] public PopupCommanderInventory _popupCommanderInventory = null!;
    [Wired] public PopupCommanderResearch _popupCommanderResearch = null!;
    [Wired] public PopupCommanderInfo _popupCommanderInfo = null!;
    public Button[] _arrayBtnTap = new Button[TabCount];

    /// <summary>The page shown, 0 to 4, or 5 for none.</summary>
    public int _indexTap;

    /// <summary>The commander last chosen in the list: the one the viewer shows, or the one a deploy puts in place; -1 before any.</summary>
    public int _indexClickedCommanderList = -1;

    /// <summary>0 while browsing; 1 while choosing a commander for a position (the manager's deploy toggles it).</summary>
    public int _stateCommanderList;

    private SM Flags => World.Registry.Find<SM>() ?? throw new InvalidOperationException("No SM object: the commander popup needs the busy flags.");
    private bool IsBusy => Flags._isBusyCommander;
    private bool IsChoosing => _stateCommanderList != 0;

    /// <summary>The daily recruit refresh, then the page, then the slide down into place.</summary>
    public override IEnumerator Open(float delay)
    {
        var refresh = StartRoutine(_managerCommander.RefreshCommanderRecruit());
        yield return Wait.Until(() => refresh.IsDone);
        UpdateTap();
        if (delay > 0) yield return Wait.Seconds(delay);
        var play = Core._ins?._play;
        play?._globalSfx?.PlaySfx(Enums.Sfx.Popup);
        StartRoutine(FreePopupsAfter(0.6f));
        GameObject.TweenMove(new Vector3(StartPosition.X, 0, 0), SlideSeconds).SetEase(Ease.OutBack);
        play?._screenCollider?.EnableCollider(ScreenColliderType.Full);
    }

    private static IEnumerator FreePopupsAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (Core._ins?._popups is { } popups) popups._isBusy = false;
    }

    public override void Close()
    {
        var go = GameObject;
        go.KillTweens();
        go.TweenMove(new Vector3(go.LocalPosition.X, StartPosition.Y, 0), SlideSeconds).SetEase(Ease.InBack);
    }

    /// <summary>Shows the page of the current tab; the viewer stays over the positions page when it is open.</summary>
    public void UpdateTap()
    {
        int tap = _indexTap;
        if (tap < 0 || tap > PageNone) return;
        for (int i = 0; i < TabCount; i++) ShellArt.SetButtonSprite(_arrayBtnTap[i], i == tap ? "btnTapOn" : "btnTapOff");
        if (tap != 2) CloseViewer();
        Show(_popupCommanderRecruit, tap == 0);
        // Under an open viewer the list stays as it is (active at alpha 0), so the back button can show it again.
        if (tap != 2 || !_viewer._isOpenNow) Show(_popupCommanderList, tap is 1 or 2);
        Show(_popupCommanderPosition, tap == 2);
        Show(_popupCommanderInventory, tap == 3);
        Show(_popupCommanderResearch, tap == 4);
    }

    private static void Show(CommanderPage page, bool open)
    {
        if (open)
        {
            page.GameObject.SetActive(true);
            page.Open();
        }
        else page.Close();
    }

    private void CloseViewer() => _viewer.Close();

    public void ClickTap(int indexTap)
    {
        if (IsBusy) return;
        _indexTap = indexTap;
        UpdateTap();
    }

    /// <summary>A list cell: deploys it while choosing, else opens the viewer on it.</summary>
    public void ClickCommanderList(int indexCommander)
    {
        if (_stateCommanderList == 1)
        {
            _indexClickedCommanderList = indexCommander;
            _managerCommander.Deploy();
            return;
        }
        if (_stateCommanderList != 0 || IsBusy) return;
        _indexClickedCommanderList = indexCommander;
        _popupCommanderList._widget.Alpha = 0;
        _popupCommanderList.SetTouchable(false);
        _viewer.GameObject.SetActive(true);
        _viewer.Open();
    }

    public void ClickCommanderBack()
    {
        if (IsBusy) return;
        CloseViewer();
        _popupCommanderList.LoadCommanderAll();
        _popupCommanderList._widget.Alpha = 1;
        _popupCommanderList.SetTouchable(true);
    }

    public void ClickCommanderTap(int indexTap)
    {
        if (IsBusy) return;
        _viewer._indexTap = indexTap;
        _viewer.UpdateTap();
    }

    public void ClickRecruit(int typeRecruit)
    {
        if (IsBusy) return;
        _managerCommander.ClickRecruit(typeRecruit);
    }

    public void ClickRecruitTap(int indexTap)
    {
        if (IsBusy) return;
        _popupCommanderRecruit._indexTypeRecruit = indexTap;
        _popupCommanderRecruit.UpdateTap();
    }

    public void ClickListTap(int indexTap)
    {
        if (IsBusy) return;
        _popupCommanderList.ClickTap(indexTap);
        _popupCommanderList.UpdateTap();
    }

    /// <summary>A position's button: buys a locked one, dismisses a held one, or toggles choosing for an empty one.</summary>
    public void ClickDeploy(int indexPosition, int isAble)
    {
        var m = _managerCommander;
        if (isAble != 1)
        {
            if (!IsBusy) m.PurchasePosition(indexPosition);
            return;
        }
        if (_popupCommanderPosition._aContainer[indexPosition]._indexCommander != -1)
        {
            if (!IsBusy) m.Dismiss(indexPosition);
            return;
        }
        if (IsChoosing || !IsBusy) m.ClickDeploy(indexPosition);
    }

    public void ClickRankUp()
    {
        if (IsBusy) return;
        _managerCommander.RankUp();
    }

    public void ClickEquip(int equip)
    {
        if (IsBusy) return;
        _viewer._indexEquip = equip;
        _viewer.UpdateEquipSelect();
    }

    public void ClickCommanderSkill(int indexBtnSkill) { }
    public void Init() { }
    public void Localization() { }
}
