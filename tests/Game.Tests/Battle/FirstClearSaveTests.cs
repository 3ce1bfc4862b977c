/*
 * Checks what survives when a game ends during a boss's celebration, by running two hosts one
 * after the other on the same save folder. The first host kills the stage 100 boss and is disposed
 * at a chosen moment; the second boots from the folder and its balances are compared. Coins and
 * medals are stored at the kill, whereas the invitation and its flag are stored only once the
 * invitation shows.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>A boss's first clear stores what it pays at the kill, so a game that ends during the celebration neither loses nor repeats it.</summary>
public sealed class FirstClearSaveTests : IDisposable
{
    /// <summary>
    /// A new GUID for each test instance keeps saves apart between tests, while both hosts within
    /// one test share the folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-firstclear-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder may not exist if a test fails before anything is saved, and cleanup should
        // not hide that failure.
        try { Directory.Delete(_folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    [Fact]
    public void A_game_that_ends_while_the_coins_fly_restarts_with_exactly_the_paid_balances()
    {
        int coins, medals, invitations;
        var b = ShellHost.AtFight(_folder);
        try
        {
            b.GoTo(100);
            coins = b.Value(Enums.DataPlay.MorrikCoin);
            medals = b.Value(Enums.DataPlay.MorrikMedal);
            invitations = b.Value(Enums.DataPlay.HeroInvitationA);
            Assert.Equal((6, 2), (b.Enemy._coinBoss, b.Enemy._medal));
            b.Kill();
            // The first coin has landed, the others are still in the air.
            b.TimeOf(() => b.Gold.GetShownBalance(Enums.UpgradeType.MorrikCoin) == coins + 1);
            // The stored value and the shown one differ on purpose here: all 6 coins are already
            // in the balance while the label has counted only the first.
            Assert.Equal((coins + 6, medals + 2), (b.Value(Enums.DataPlay.MorrikCoin), b.Value(Enums.DataPlay.MorrikMedal)));
            Assert.Equal((coins + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), b.Gold._labelMorrikCoin!.Text);
        }
        finally { b.Dispose(); }

        using var again = ShellHost.AtFight(_folder);
        Assert.Equal((coins + 6, medals + 2), (again.Value(Enums.DataPlay.MorrikCoin), again.Value(Enums.DataPlay.MorrikMedal)));
        Assert.Equal((coins + 6).ToString(System.Globalization.CultureInfo.InvariantCulture), again.Gold._labelMorrikCoin!.Text);
        Assert.Equal(100, again.Value(Enums.DataPlay.ClearedStage));
        // The first host ended before the invitation appeared, so neither the invitation nor its
        // flag may be stored; one without the other would lose or repeat the reward.
        Assert.Equal(invitations, again.Value(Enums.DataPlay.HeroInvitationA));
        Assert.Equal(0, again.World.Progress.GetInt("rewardStage100", 0));

        // The stage is cleared now: killing its boss again pays only gold.
        again.GoTo(100, isFirstClear: false);
        again.Kill();
        again.RunToNextFight();
        Assert.Equal(coins + 6, again.Value(Enums.DataPlay.MorrikCoin));
    }

    [Fact]
    public void The_stage_100_invitation_and_its_flag_are_stored_together_when_it_shows()
    {
        int invitations;
        var b = ShellHost.AtFight(_folder);
        try
        {
            b.GoTo(100);
            invitations = b.Value(Enums.DataPlay.HeroInvitationA);
            b.Kill();
            b.TimeOf(() => b.View._goInvitation!.ActiveInHierarchy);
        }
        finally { b.Dispose(); }

        using var again = ShellHost.AtFight(_folder);
        Assert.Equal(invitations + 1, again.Value(Enums.DataPlay.HeroInvitationA));
        Assert.Equal(1, again.World.Progress.GetInt("rewardStage100", 0));
        // With the flag stored, stage 100 no longer counts as owing its reward, so the restarted
        // game has no second invitation to give.
        Assert.False(again.Play.IsRewardStage(100));
    }
}
