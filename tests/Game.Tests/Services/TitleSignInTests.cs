/*
 * Checks the title's games-service box through a sign-out and a new sign-in, with a saved game
 * waiting in the local slot. One host plays just far enough to produce a save text, and a second
 * host on the outer folder then finds that text and offers it. The order matters, since the slot
 * must be filled before the second title starts.
 */
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.Services;

/// <summary>The title's games-service box: the signed-in local player with the sign-out button, and what signing out and in again does to the saved-game offer.</summary>
public sealed class TitleSignInTests() : DataFolderTest("idlebattle-titlesignin")
{
    [Fact]
    public void The_title_shows_the_player_and_sign_out_forgets_the_offer_until_the_next_sign_in_reads_it_again()
    {
        // The first host gets a subfolder, so its own settings and local save don't reach the
        // title under test. Just the encoded text crosses over.
        string played = Path.Combine(Folder, "played");
        string text;
        using (var first = new ShellHost(played, start: ShellStart.Fight)) text = first.EncodeCloud();
        new LocalSavedGameSlot(Folder).WriteText(text);

        using var s = new ShellHost(Folder);
        s.RunToTitle();
        var opening = s.Opening;
        var games = opening._playGameService;
        Assert.True(s.Host.RunUntil(() => opening._goContainerSave.ActiveSelf, 5), "the saved game was not offered");
        string player = games.GetUserId();
        Assert.StartsWith("local-", player);
        Assert.Equal((player, true, false), (opening._labelConnected.Text, opening._goBtnLogout.ActiveInHierarchy, opening._goBtnLogin.ActiveInHierarchy));

        s.Host.Click(opening._goBtnLogout);
        // No step runs after the click, so the sign-out has to update the connection, label,
        // buttons and offer at once.
        Assert.False(games.IsConnected());
        Assert.Equal(("", false, true), (opening._labelConnected.Text, opening._goBtnLogout.ActiveInHierarchy, opening._goBtnLogin.ActiveInHierarchy));
        Assert.False(opening._goContainerSave.ActiveSelf, "a signed-out title still offers the saved game");
        // Both the load result and the loaded flag go back to their starting state, so the next
        // sign-in has to read the slot again.
        Assert.Equal(Enums.PlayResult.NoResult, opening._playGameServiceSavedGames._resultLoad);
        Assert.False(s.Bank._save!._hasLoadedCloudSave);

        s.Host.Click(opening._goBtnLogin);
        Assert.True(s.Host.RunUntil(() => games.IsConnected(), 2), "the sign-in did not answer");
        // The same player id returns, so signing out doesn't create a new local player.
        Assert.Equal((player, true, false), (opening._labelConnected.Text, opening._goBtnLogout.ActiveInHierarchy, opening._goBtnLogin.ActiveInHierarchy));
        Assert.True(s.Host.RunUntil(() => opening._goContainerSave.ActiveSelf, 3), "the sign-in did not read the saved game again");
    }
}
