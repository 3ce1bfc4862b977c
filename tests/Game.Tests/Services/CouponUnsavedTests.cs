using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.Services;

/// <summary>
/// A coupon redeemed while the preference file cannot be written (write-protected from the start, or
/// refusing rows in the middle of play as a disk that fills does): its use stays in the database, the
/// redemption ends with the not-saved result and the bottom toast says that progress cannot be saved,
/// the code is refused a second time, and the grant with its record reaches the file at the first
/// save that succeeds.
/// </summary>
public sealed class CouponUnsavedTests() : DataFolderTest("idlebattle-coupon-unsaved")
{
    private const string Code = "UNSAVED";
    private const int Medals = 10, Uses = 5;

    public static TheoryData<string> Protected => new() { "save file", "data folder" };

    [WriteProtectedTheory]
    [MemberData(nameof(Protected))]
    public void A_coupon_redeemed_while_the_save_cannot_be_written_from_the_start_keeps_its_use_and_is_never_granted_twice(string what)
    {
        using (var file = new PreferenceFile(PreferencePath))
        {
            file.Progress.SetInt("countAwaken", 1);
            file.Progress.Flush();
        }
        CouponTests.AddCoupon(new LocalRealtimeDatabase(Folder, "1"), Code, 1, Medals, Uses);
        var protection = new WriteProtection(what == "save file" ? PreferencePath : Folder);
        using var shell = new ShellHost(Folder);
        shell.Host.ExpectErrors("cannot be written", "cannot be opened for writing", "Preference flush failed", "its use is not taken");
        int medals;
        try
        {
            shell.RunToTitle();
            shell.Answer(1); // the opening's notice that progress cannot be saved
            shell.StartGame();
            shell.RunUntilLit();
            medals = RedeemTwiceUnsaved(shell);
        }
        finally { protection.Dispose(); }
        AssertWrittenByTheNextSave(shell, medals);
    }

    [Fact]
    public void A_coupon_redeemed_once_the_save_refuses_rows_in_play_keeps_its_use_and_is_never_granted_twice()
    {
        using var shell = ShellHost.AtFight(Folder);
        shell.Host.ExpectErrors("Preference flush failed", "its use is not taken");
        CouponTests.AddCoupon(Database, Code, 1, Medals, Uses);
        OtherConnection.Run(PreferencePath, "CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'the disk is full'); END;");
        int medals = RedeemTwiceUnsaved(shell);
        OtherConnection.Run(PreferencePath, "DROP TRIGGER refuse;");
        AssertWrittenByTheNextSave(shell, medals);
    }

    private static LocalRealtimeDatabase Database => QuillfenData.Instance._fireBaseMN!.mDB!;

    /// <summary>
    /// Redeems the coupon, which is granted for this run and told as not saved with its use left, then
    /// again, which is refused as used here; gives the medals stored before.
    /// </summary>
    private static int RedeemTwiceUnsaved(ShellHost shell)
    {
        var log = new List<string>();
        using var sink = shell.World.AddLogSink((_, line) => { lock (log) log.Add(line); });
        int medals = shell.World.Progress.GetInt("morrikMedal", 0);

        Redeem(shell);
        Assert.Equal(Uses, CouponTests.Amount(Database, Code));
        Assert.Contains("쿠폰 에러코드 : " + QuillfenManager.CouponNotSaved, log);
        Assert.Single(shell.Host.ExpectedErrors, l => l.Contains("Coupon " + Code + ": its use is not taken"));
        Assert.Equal(medals + Medals, shell.World.Progress.GetInt("morrikMedal", 0));
        Assert.Equal([Code], QuillfenData.Instance._quillData._couponSave);
        var toast = shell.Screen._labelBottom;
        Assert.Equal((StorageNotice.Text(shell.World.Preferences!, shell.World.Preferences!.SaveFailure!), 1f), (toast.Text, toast.Alpha));
        shell.Answer(1); // the reward dialog

        log.Clear();
        Redeem(shell);
        Assert.Contains("쿠폰 에러코드 : 4", log);
        Assert.Equal(medals + Medals, shell.World.Progress.GetInt("morrikMedal", 0));
        Assert.Equal(Uses, CouponTests.Amount(Database, Code));
        return medals;
    }

    private static void Redeem(ShellHost shell)
    {
        var coupons = shell.Manager._managerCouponReward;
        coupons.UseCoupon(Code);
        Assert.True(shell.Host.RunUntil(() => !coupons._isBusy, 2), "the coupon was never answered");
    }

    /// <summary>Once the file takes writes again, the next save stores the grant and the code's record, and the use is still left.</summary>
    private void AssertWrittenByTheNextSave(ShellHost shell, int medalsBefore)
    {
        shell.World.SetPaused(true);
        Assert.Null(shell.World.Preferences!.SaveFailure);
        using var stored = new PreferenceFile(PreferencePath);
        Assert.Equal(medalsBefore + Medals, stored.Progress.GetInt("morrikMedal", 0));
        Assert.True(QuillDataStream.TryRead(stored.Settings.GetString(QuillfenData.SaveKey, ""), out var record, out _));
        Assert.Equal([Code], record._couponSave);
        Assert.Equal(Uses, CouponTests.Amount(Database, Code));
    }
}
