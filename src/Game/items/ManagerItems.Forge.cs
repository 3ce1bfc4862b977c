namespace IdleBattle;

public partial class ManagerItems
{
    /// <summary>Reads the selected item's options for the forge. Least form until the forge lands (forge and jewels in play): the forge writes it here.</summary>
    public void RefreshEnchantStatus() { }
}
