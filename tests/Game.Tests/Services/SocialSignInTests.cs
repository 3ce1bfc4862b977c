/*
 * Plays the social sign-in from its panel to the database user, then saves, loads and signs out on
 * top of it. Tests reach the two services through the QuillfenData singleton, which a started
 * ShellHost fills, so a host must exist before Social or Client is read. Two helpers lead from the
 * title to the open panel and on to the load button. Hosts built on the same folder share the
 * stored database and preferences, which is how the restart test carries a sign-in over. The last
 * tests check the parsing of save stamps alone, with no host.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.Services;

/// <summary>The local social sign-in on the title and in play, the database save and load behind it, and the sign-out.</summary>
public sealed class SocialSignInTests() : DataFolderTest("idlebattle-signin")
{
    private static FacebookMN Social => QuillfenData.Instance._faceBookMN!;
    private static FirebaseMN Client => QuillfenData.Instance._fireBaseMN!;

    /// <summary>
    /// Ends with the panel open and unanswered, so the caller decides between accept and cancel.
    /// The button is waited for because it need not be active as soon as the title is reached.
    /// </summary>
    private static void ClickTitleSignIn(ShellHost shell)
    {
        shell.RunToTitle();
        Assert.True(shell.Host.RunUntil(() => shell.Opening._goFBLogin.ActiveInHierarchy, 5), "the title shows no sign-in");
        shell.Host.Click(shell.Opening._goFBLogin);
        Assert.True(Social.IsPanelShown);
    }

    /// <summary>
    /// The load button is the sign that the whole chain has ended, from the accepted panel to the
    /// signed-in database user. Callers may read the user code straight after it.
    /// </summary>
    private static void SignInOnTitle(ShellHost shell)
    {
        ClickTitleSignIn(shell);
        shell.Host.Click(Social.AcceptButton!.GameObject);
        Assert.True(shell.Host.RunUntil(() => shell.Opening._goFBLoad.ActiveInHierarchy, 2), "the title never showed the load button");
    }

    [Fact]
    public void The_panel_stops_the_clock_and_a_cancel_logs_and_frees_the_title()
    {
        using var shell = new ShellHost(Folder);
        var lines = new List<string>();
        using var sink = shell.World.AddLogSink((_, l) => lines.Add(l));
        ClickTitleSignIn(shell);
        Assert.True(shell.Opening.IsBusy());
        // A time scale of 0 stops scaled game time while the panel is open, so a path that closes
        // the panel must put it back to 1, as the cancel below does.
        Assert.Equal(0f, shell.World.Clock.TimeScale);

        shell.Host.Click(Social.CancelButton!.GameObject);

        Assert.Contains("User cancelled login", lines);
        Assert.False(shell.Opening.IsBusy());
        Assert.Equal(1f, shell.World.Clock.TimeScale);
        Assert.Null(QuillfenData.Instance._userCode);
        Assert.True(shell.Opening._goFBLogin.ActiveInHierarchy);
    }

    [Fact]
    public void Accept_signs_in_with_a_token_that_is_never_logged_nor_stored()
    {
        using var shell = new ShellHost(Folder);
        var lines = new List<string>();
        using var sink = shell.World.AddLogSink((_, l) => lines.Add(l));
        SignInOnTitle(shell);

        // The database's user is the source here: the user code and the title's label must both
        // repeat it.
        string uid = Client.mDB!.CurrentUser!;
        Assert.Equal(uid, QuillfenData.Instance._userCode);
        Assert.Equal(uid, shell.Opening._labelFirebaseID.Text);
        Assert.False(shell.Opening._goFBLogin.ActiveInHierarchy);
        Assert.False(shell.Opening.IsBusy());
        // The token lives in memory on the social service. Both the log and the database file are
        // searched for its exact text.
        string token = Social._accessToken!;
        Assert.DoesNotContain(lines, l => l.Contains(token, StringComparison.Ordinal));
        Assert.DoesNotContain(token, File.ReadAllText(Path.Combine(Folder, LocalRealtimeDatabase.FileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_login_the_database_did_not_ask_for_signs_nobody_in()
    {
        using var shell = new ShellHost(Folder);
        shell.RunToTitle();
        // The flag is false because the database client did not start this login. The panel can
        // then be accepted and the social side logged in, while the database user and the user
        // code both stay null.
        Assert.False(Social._fbUSE);
        Social.FacebookLogin();
        Social.Accept();
        shell.Host.Step(3);
        Assert.True(Social.IsLoggedIn);
        Assert.Null(Client.mDB!.CurrentUser);
        Assert.Null(QuillfenData.Instance._userCode);
    }

    [Fact]
    public void Only_the_token_the_sign_in_issued_signs_in_to_the_database()
    {
        using var shell = new ShellHost(Folder);
        shell.RunToTitle();
        // The expected error is announced before the call that logs it. The forged text goes
        // straight to the client, past the panel, so no issued token matches it.
        shell.Host.ExpectErrors("the token was not issued");
        Client.FacebookLoginProcess("forged");
        shell.Host.Step(2);
        Assert.Null(Client.mDB!.CurrentUser);
    }

    [Fact]
    public void A_sign_out_clears_the_user_code_and_the_title_shows_the_sign_in_again()
    {
        using var shell = new ShellHost(Folder);
        SignInOnTitle(shell);
        // The sign-out starts at the database client, yet it must also log out the social service
        // and bring the title's button back, which gets two steps to happen.
        Client.LogOut();
        shell.Host.Step(2);
        Assert.Null(QuillfenData.Instance._userCode);
        Assert.False(QuillfenData.Instance._quillfenMN!.CheckFacebookLogin());
        Assert.True(shell.Opening._goFBLogin.ActiveInHierarchy);
        Assert.False(Social.IsLoggedIn);
    }

    [Fact]
    public void A_sign_in_from_the_settings_menu_turns_its_row_into_the_database_save()
    {
        using var shell = new ShellHost(Folder);
        shell.StartGame();
        shell.RunUntilLit();
        shell.Host.Click(shell.Host.Find("PlayRoot/UIBottom/BtnConfig")!);
        // The popup is given a second to open before its rows are read and clicked.
        shell.Host.RunSeconds(1);
        var config = shell.Popups._popupConfig!;
        Assert.True(config._goFBLogin.ActiveInHierarchy);

        shell.Host.Click(config._goFBLogin);
        Assert.True(Social.IsPanelShown);
        shell.Host.Click(Social.AcceptButton!.GameObject);
        shell.Host.Step(2);

        // The sign-in and save rows swap places, so a signed-in player can't start a second
        // sign-in from this menu.
        Assert.False(config._goFBLogin.ActiveInHierarchy);
        Assert.True(config._goFBSave.ActiveInHierarchy);
        Assert.Equal("User Code : " + Client.mDB!.CurrentUser, config._labelUserCode.Text);
    }

    [Fact]
    public void A_database_save_without_a_signed_in_user_writes_nothing_and_starts_the_sign_in()
    {
        using var shell = ShellHost.AtFight(Folder);
        // A user code is present but the database has no signed-in user. The save must go by the
        // database's user: it opens the panel and leaves the UserData node absent, not written
        // under the old code.
        QuillfenData.Instance._userCode = "kept-from-before";
        QuillfenData.Instance._quillfenMN!.SaveToFireBaseSave();
        shell.Host.Step(2);
        Assert.True(Social.IsPanelShown);
        Assert.Null(Client.mDB!.Get("UserData"));
        // Closes the panel the save opened, so the sign-in doesn't stay pending when the host is
        // disposed.
        Social.Cancel();
    }

    [Fact]
    public void A_save_whose_stamp_reads_as_no_date_is_summarised_without_a_date()
    {
        using var shell = new ShellHost(Folder);
        shell.RunToTitle();
        // The default DateTime stands for a stamp that could not be read. The summary's first line
        // then ends right after the colon instead of showing a date in year 1.
        shell.Opening._dateTimeLastSaveFB = default;
        string summary = shell.Opening.Summary(true);
        Assert.StartsWith(Book.Get("OpeningLastTime") + " : \n", summary);
    }

    [Fact]
    public void A_second_sign_in_object_on_the_ready_platform_is_ready_too()
    {
        using var shell = new ShellHost(Folder);
        shell.RunToTitle();
        var second = shell.World.CreateObject("Second").AddComponent<FacebookMN>();
        // There is no step between adding the component and this check, so it must become ready
        // while it is being added, without waiting for another platform start.
        Assert.True(second._initDone);
    }

    [Fact]
    public void Sign_in_save_from_the_settings_restart_and_load_the_database_save_on_the_title()
    {
        // Kept outside the first host's block, because the second run must come back with the same
        // user.
        string uid;
        using (var first = new ShellHost(Folder))
        {
            SignInOnTitle(first);
            uid = QuillfenData.Instance._userCode!;
            first.StartGame();
            first.RunUntilLit();
            // An easily recognised amount that the second run must get back from the database
            // save.
            first.Set(Enums.DataPlay.MorrikCoin, 4242);
            first.Host.Click(first.Host.Find("PlayRoot/UIBottom/BtnConfig")!);
            first.Host.RunSeconds(1);
            var config = first.Popups._popupConfig!;
            Assert.True(first.Host.RunUntil(() => config._goFBSave.ActiveInHierarchy, 2), "the settings show no database save");
            first.Host.Click(config._goFBSave);
            first.Answer(1);
            Assert.True(first.Host.RunUntil(() => Client.mDB!.Get("UserData/" + uid + "/Save0") != null, 5), "nothing was saved");
            var slot = Assert.IsType<JsonObject>(Client.mDB!.Get("UserData/" + uid + "/Save0"));
            // Descending ordinal order puts TimeStamp before Data, so the check doesn't depend on
            // the order in which the slot stores its keys. It also fails if a third key appears.
            Assert.Equal(["TimeStamp", "Data"], slot.Select(p => p.Key).Order(StringComparer.Ordinal).Reverse());
            Assert.True(FirebaseMN.TryParseStamp(slot["TimeStamp"]!.GetValue<string>(), out _));
            // Pausing and flushing before the host is disposed puts the preferences on disk, where
            // the second host looks for the kept sign-in.
            first.World.SetPaused(true);
            first.World.Preferences!.Flush();
        }

        using var second = new ShellHost(Folder);
        second.RunToTitle();
        Assert.True(second.Host.RunUntil(() => second.Opening._goFBLoad.ActiveInHierarchy, 5), "the kept sign-in shows no load button");
        Assert.Equal(uid, QuillfenData.Instance._userCode);
        Assert.False(second.Opening._goFBLogin.ActiveInHierarchy);
        // Overwrites the amount in the second run, so 4242 at the end can come from the loaded
        // save and not from local data left in the folder.
        second.Set(Enums.DataPlay.MorrikCoin, 1);

        second.Host.Click(second.Opening._goFBLoad);
        // The load asks three questions in a row, and each needs answer 1 to go on.
        for (int i = 0; i < 3; i++) second.Answer(1);
        Assert.True(second.Host.RunUntil(() => !second.Opening.IsBusy(), 20), "the load did not end");

        Assert.Equal(4242, second.Value(Enums.DataPlay.MorrikCoin));
    }

    /// <summary>
    /// The forms are month first with slashes, year first with a space, and the round-trip form
    /// with an offset. Just the year is compared: converting the offset to local time may move the
    /// hour or day, but 28 December stays in 2026.
    /// </summary>
    [Theory]
    [InlineData("12/28/2026 08:41:44")]
    [InlineData("2026-12-28 08:41:44")]
    [InlineData("2026-12-28T08:41:44.0000000+09:00")]
    public void A_stamp_in_another_date_form_still_reads(string stamp)
    {
        Assert.True(FirebaseMN.TryParseStamp(stamp, out var date));
        Assert.Equal(2026, date.Year);
    }

    [Fact]
    public void A_stamp_that_reads_as_no_date_shows_no_date()
    {
        // The day-first form with a Korean morning marker must be refused by returning false, not
        // by throwing. The next check shows that the machine's own culture form is still accepted.
        Assert.False(FirebaseMN.TryParseStamp("28. 12. 2026 오전 8:41", out _));
        Assert.True(FirebaseMN.TryParseStamp(new DateTime(2026, 12, 28, 8, 41, 44).ToString(CultureInfo.CurrentCulture), out _));
    }
}
