/*
 * Drives a title sign-in through the real buttons while the database behind it fails, and checks
 * that the failure reaches the message label and the title's buttons. The test swaps its own
 * database into the client after the title is up, so the start-up uses a working one and just the
 * sign-in meets the broken one.
 */
using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.Services;

/// <summary>A database sign-in whose work throws ends as a failed sign-in on the title, never as a success.</summary>
public sealed class SignInFailureTests() : DataFolderTest("idlebattle-signinfail")
{
    private static FacebookMN Social => QuillfenData.Instance._faceBookMN!;
    private static FirebaseMN Client => QuillfenData.Instance._fireBaseMN!;

    [Fact]
    public void A_sign_in_whose_work_throws_shows_the_failure_and_frees_the_title()
    {
        using var shell = new ShellHost(Folder);
        var lines = new List<string>();
        // The lock keeps log calls made at the same time from corrupting the list.
        using var sink = shell.World.AddLogSink((_, l) => { lock (lines) lines.Add(l); });
        shell.RunToTitle();
        // A database whose writes throw once its account is made: the sign-in's work fails inside the request.
        bool broken = false;
        // The delegate reads the captured flag at each call, so the same database works at first
        // and throws after the flag is set.
        var db = new LocalRealtimeDatabase(Path.Combine(Folder, "broken"), shell.World.App.Version, () => broken ? throw new IOException("the disk was removed") : true);
        // Reading the account id makes the account, so it has to come before the flag is set.
        _ = db.AccountId;
        broken = true;
        Client.mDB = db;
        shell.Host.ExpectErrors("SignInWithCredentialAsync encountered an error: the disk was removed", "The database request failed: the disk was removed");
        var opening = shell.Opening;
        Assert.True(shell.Host.RunUntil(() => opening._goFBLogin.ActiveInHierarchy, 5), "the title shows no sign-in");

        shell.Host.Click(opening._goFBLogin);
        shell.Host.Click(Social.AcceptButton!.GameObject);
        Assert.True(shell.Host.RunUntil(() => !opening.IsBusy(), 2), "the sign-in never ended");
        shell.Host.Step();

        Assert.Equal("페이스북에 로그인 실패.", QuillfenData.Instance._quillfenMN!._labelMessage!.Text);
        Assert.DoesNotContain("Success Login", lines);
        Assert.Null(QuillfenData.Instance._userCode);
        // The title is back where it began: sign-in offered, load and sign-out hidden.
        Assert.Equal((true, false, false), (opening._goFBLogin.ActiveInHierarchy, opening._goFBLoad.ActiveInHierarchy, opening._goFBLogout.ActiveInHierarchy));
    }
}
