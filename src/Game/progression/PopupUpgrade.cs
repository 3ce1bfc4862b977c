namespace IdleBattle;

/// <summary>The upgrade popup of one currency. Stand-in: the upgrade rows are later upgrade work.</summary>
public partial class PopupUpgrade : PopupStandIn
{
    public Enums.UpgradeType _upgradeType;
    public int RequireLevelRefreshes { get; private set; }

    public void RefreshRequireLevel() => RequireLevelRefreshes++;

    /// <summary>Enables a slot's buy button by its price. Least form for the wallet's refreshes; the upgrade popup replaces it.</summary>
    public void RefreshSlotBtn(int index) { }
}
