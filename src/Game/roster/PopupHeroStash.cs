namespace IdleBattle;

/// <summary>The hero stash. Stand-in: the stash is later roster work.</summary>
public partial class PopupHeroStash : PopupStandIn
{
    public PopupHeroStash() => _colliderType = ScreenColliderType.HalfRight;

    public override void Close()
    {
        base.Close();
        Core._ins?._popups?.OnClosePopupBottom();
    }

    /// <summary>Refreshes a stash slot's buy button. Least form for the wallet's refreshes; the hero stash replaces it.</summary>
    public void RefreshSlotBtn(int slot) { }
}
