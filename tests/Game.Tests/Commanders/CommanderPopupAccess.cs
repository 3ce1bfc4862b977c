using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Commanders;

/// <summary>
/// Short ways into the commander popup for tests of the commander actions: every action reads the
/// commander it acts on from the popup (the list's choice, the viewer's commander), as in play.
/// </summary>
public static class CommanderPopupAccess
{
    /// <summary>Opens the commander popup as the HUD icon does (unless it is open) and waits for its opening.</summary>
    public static PopupCommander OpenCommanderPopup(this ShellHost shell)
    {
        var popups = shell.Popups;
        if (popups._popup != Popup.Commander) popups.OpenPopupCommander();
        Assert.True(shell.Host.RunUntil(() => !popups._isBusy && popups._popupCommander != null, 10), "the commander popup did not open");
        return popups._popupCommander!;
    }

    /// <summary>Shows a commander in the viewer, as a list cell's tap does while browsing.</summary>
    public static PopupCommanderCommander ViewCommander(this ShellHost shell, int commander)
    {
        var popup = shell.OpenCommanderPopup();
        popup.ClickCommanderList(commander);
        Assert.Equal(commander, popup._viewer._indexCommander);
        return popup._viewer;
    }

    /// <summary>Chooses a commander in the list for a position, as a list cell's tap does while choosing.</summary>
    public static void ChooseForPosition(this ShellHost shell, int commander, int position)
    {
        var popup = shell.OpenCommanderPopup();
        popup._indexClickedCommanderList = commander;
        shell.Core._commander!._positionSelected = position;
    }
}
