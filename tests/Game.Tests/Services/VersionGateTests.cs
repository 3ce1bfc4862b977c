/*
 * Checks which builds keep the objects marked with QuillfenHidden, first on a bare host with one
 * marked object and then on the coupon tab of the full game. GameVersionChk settles the answer on
 * the manager, and the marker acts on it in a later step. Until that call the marker just waits.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Services;

/// <summary>The version gate of the objects marked to hide: a build newer than the database's number hides them.</summary>
public class VersionGateTests
{
    /// <summary>
    /// The version is set before the manager is created, and one step lets the new components
    /// start. The host is handed to the caller, who must dispose it.
    /// </summary>
    private static (HeadlessHost Host, QuillfenManager Manager, GameObject Marked) Start(string version)
    {
        var host = new HeadlessHost();
        host.App.Version = version;
        var manager = host.World.CreateObject("Services").AddComponent<QuillfenManager>();
        var marked = host.World.CreateObject("Marked");
        marked.AddComponent<QuillfenHidden>();
        host.Step();
        return (host, manager, marked);
    }

    /// <summary>
    /// For build 305, the numbers 305 and 306 are not below it and keep the object, while 304.9 is
    /// below and hides it. The first argument stays 305 in each case, so the second one decides.
    /// </summary>
    [Theory]
    [InlineData(305f, true)]
    [InlineData(306f, true)]
    [InlineData(304.9f, false)]
    public void A_build_no_newer_than_the_number_keeps_the_marked_objects(float androidChk, bool kept)
    {
        var (host, manager, marked) = Start("305");
        using var _ = host;
        manager.GameVersionChk(305f, androidChk);
        host.Step(2);
        Assert.True(manager._hiddenChk);
        // Against what its name suggests, CouponDisable is true when the marked objects stay.
        Assert.Equal(kept, manager.CouponDisable);
        Assert.Equal(kept, marked.ActiveSelf);
        // Once the object is kept, the marker switches itself off and has no more work to do.
        if (kept) Assert.False(marked.GetComponent<QuillfenHidden>()!.Enabled);
    }

    [Fact]
    public void The_marked_objects_stay_while_the_gate_is_not_evaluated()
    {
        var (host, manager, marked) = Start("305");
        using var _ = host;
        host.Step(5);
        Assert.False(manager._hiddenChk);
        Assert.True(marked.ActiveSelf);
        // Still enabled means still waiting: five steps without a verdict must neither hide the
        // object nor end the marker.
        Assert.True(marked.GetComponent<QuillfenHidden>()!.Enabled);
    }
}

/// <summary>The market's coupon tab carries the version gate's marker.</summary>
public sealed class CouponTabGateTests() : IdleBattle.TestSupport.DataFolderTest("idlebattle-gate")
{
    /// <summary>
    /// Returns the tab whether it is shown or not, so the tests check ActiveSelf themselves. The
    /// market must be opened first, because the tab is looked up inside its popup.
    /// </summary>
    private GameObject CouponTab(ShellHost shell)
    {
        shell.Host.Click(shell.Host.Find("PlayRoot/UIBottom/BtnShop")!);
        shell.Host.RunSeconds(1);
        return shell.Popups._popallMarket!.GameObject.FindDeep(ScenePlay.MarketTabPrefix + MarketState.Coupon)!;
    }

    [Fact]
    public void A_new_database_keeps_the_coupon_tab()
    {
        using var shell = ShellHost.AtFight(Folder);
        var tab = CouponTab(shell);
        Assert.True(tab.ActiveSelf);
        Assert.True(QuillfenData.Instance._quillfenMN!.CouponDisable);
    }

    [Fact]
    public void A_database_whose_number_is_below_the_build_hides_the_coupon_tab()
    {
        // The file must exist before the host starts, or the host would make a new database whose
        // numbers keep the tab. AndroidChk at 99.5 is the number below the build.
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, LocalRealtimeDatabase.FileName),
            """{"uid":null,"signedIn":false,"data":{"GameData":{"Android":100,"AndroidChk":99.5,"iOS":100,"iOSChk":100}}}""");
        using var shell = ShellHost.AtFight(Folder);
        var tab = CouponTab(shell);
        shell.Host.Step(2);
        Assert.False(tab.ActiveSelf);
    }
}
