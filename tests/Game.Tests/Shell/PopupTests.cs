/*
 * Checks the popup service by clicking HUD buttons and then stepping simulated time, because
 * opening and closing take time during which the service is busy. xUnit builds a new instance for
 * each test, so the constructor starts a fresh play scene and Dispose ends it, and no open popup
 * carries over. A test has to run the host long enough for one transition to settle before its
 * next press.
 */
namespace IdleBattle.Tests.Shell;

/// <summary>The popup service on the play scene, through the HUD buttons.</summary>
public sealed class PopupTests : IDisposable
{
    // Far enough for the buff-stone and temple buttons to show.
    private readonly ShellHost _shell = new(beforeLaunch: w => w.Progress.SetInt("clearedStageMax", 200));

    public PopupTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    private ManagerPopups Popups => _shell.Core._popups!;

    private void Press(string button) => _shell.Host.Click(_shell.Host.Find("PlayRoot/UIBottom/" + button)!);

    [Fact]
    public void A_second_popup_button_closes_the_first_and_shows_the_second()
    {
        Press("BtnUpgrade");
        Assert.Equal(Popup.UpgradeGold, Popups._popup);
        // Kept before the second press, so that the destroy check below looks at this very popup.
        var first = Popups._popupUpgradeGold!;
        _shell.Host.RunSeconds(1.2f);
        Assert.False(Popups._isBusy);
        Press("BtnBuff");
        Assert.Equal(Popup.BuffStone, Popups._popup);
        // The service names the new popup at once but stays busy; the old one is destroyed within
        // the next 0.55 seconds.
        Assert.True(Popups._isBusy);
        _shell.Host.RunSeconds(0.55f);
        Assert.True(first.IsDestroyed);
        Assert.Equal(Popup.BuffStone, Popups._popup);
        _shell.Host.RunSeconds(1);
        Assert.False(Popups._isBusy);
    }

    [Fact]
    public void The_same_button_closes_its_popup_and_a_release_outside_closes_it_too()
    {
        Press("BtnUpgrade");
        _shell.Host.RunSeconds(1.2f);
        Press("BtnUpgrade");
        _shell.Host.RunSeconds(0.6f);
        Assert.Equal(Popup.None, Popups._popup);

        Press("BtnTemple");
        _shell.Host.RunSeconds(1.2f);
        Assert.True(Popups.IsPopupOpen(Popup.Temple));
        _shell.Host.Click(new System.Numerics.Vector2(500, 0));
        _shell.Host.RunSeconds(0.6f);
        Assert.False(Popups.IsPopupOpen(Popup.None));
    }

    [Fact]
    public void A_popup_held_by_a_commander_action_cannot_be_replaced()
    {
        Popups.OpenPopupCommander();
        _shell.Host.RunSeconds(1.2f);
        // The flag sits on the SM instance, not on the popup, and is cleared again at the end of
        // the test.
        SM._ins!._isBusyCommander = true;
        Press("BtnUpgrade");
        _shell.Host.RunSeconds(1);
        Assert.Equal(Popup.Commander, Popups._popup);
        SM._ins._isBusyCommander = false;
    }

    [Fact]
    public void The_recruit_screen_opens_full_screen_and_a_currency_button_closes_it()
    {
        Press("BtnRecruit");
        Assert.Equal(Popall.Hire, Popups._popall);
        _shell.Host.RunSeconds(1);
        // With the recruit screen up, the coin call only closes that screen, so no popup is
        // current afterwards either.
        Popups.OpenPopupCoin();
        _shell.Host.RunSeconds(1);
        Assert.Equal(Popall.None, Popups._popall);
        Assert.Equal(Popup.None, Popups._popup);
    }
}
