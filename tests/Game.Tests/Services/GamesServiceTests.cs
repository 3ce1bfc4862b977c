/*
 * Drives the games service inside a booted ShellHost and judges it by its counters, its scores,
 * its list screen and the lines it logs. Each test calls Boot, which fills the shared _shell and
 * routes log lines with their time into _log; the Games property then looks the service up in that
 * host. Boot replaces the host but keeps _folder, so a second Boot in a test plays a restart on
 * the same files. Waits are measured on the world's clock while the host is stepped, so the
 * expected ranges leave a little room for the step that ends a wait.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Services;

public class GamesServiceTests : IDisposable
{
    /// <summary>
    /// The test runner builds a new instance of the class for each test, so the GUID gives each
    /// test a folder of its own and no saved player or score passes between tests.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-games-" + Guid.NewGuid().ToString("N"));
    private readonly List<(double Time, string Line)> _log = new();
    private ShellHost? _shell;

    public void Dispose()
    {
        // The host works in the folder, so it is disposed before the folder is deleted. Both steps
        // tolerate a test that ended before a host or a folder existed.
        _shell?.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    /// <summary>
    /// Both settings go in before launch: with refuse, the launch's own sign-in already meets the
    /// refusal, and the sink catches lines logged during the start. _log is not cleared here, so
    /// lines of an earlier boot stay in it.
    /// </summary>
    private ShellHost Boot(ShellStart start, bool refuse = false)
    {
        _shell?.Dispose();
        _shell = new ShellHost(_folder, start: start, beforeLaunch: w =>
        {
            w.Registry.Get<LocalServiceOptions>().NoGamesService = refuse;
            w.AddLogSink((_, line) => _log.Add((w.Clock.RealTime, line)));
        });
        return _shell;
    }

    /// <summary>
    /// Looked up at each use rather than cached, so after a second Boot it gives the new world's
    /// service. It throws until the object exists, which is why tests starting at Scene0 wait for
    /// FindObject first.
    /// </summary>
    private PlayGameService Games => _shell!.World.FindObject("PlayGameService")!.GetComponent<PlayGameService>()!;

    [Fact]
    public void The_first_check_comes_thirty_seconds_after_creation_and_asks_nothing_when_signed_in()
    {
        var shell = Boot(ShellStart.Scene0, refuse: true);
        Assert.True(shell.Host.RunUntil(() => shell.World.FindObject("PlayGameService") != null, 5));
        double created = shell.World.Clock.Time;
        // The host starts refused, so the service stays signed out and the check has a reason to
        // ask. The count must reach 2 about thirty seconds after the object was first seen.
        Assert.True(shell.Host.RunUntil(() => Games.ConnectRequests == 2, 40), "no second sign-in");
        Assert.InRange(shell.World.Clock.Time - created, 29.9, 30.2);
        Assert.False(Games.IsConnected());

        Games.SignInFails = false;
        Games.Connect();
        shell.Host.Step(2);
        Assert.True(Games.IsConnected());
        // The count is taken after the successful Connect, so that request is not charged to the
        // check. The 31 seconds that follow are longer than the thirty-second delay measured
        // above.
        int asked = Games.ConnectRequests;
        shell.Host.RunSeconds(31);
        Assert.Equal(asked, Games.ConnectRequests);
    }

    [Fact]
    public void A_connection_wait_ends_at_once_when_signed_in_and_after_two_waits_when_never_signed_in()
    {
        var shell = Boot(ShellStart.Scene0);
        Assert.True(shell.Host.RunUntil(() => shell.World.FindObject("PlayGameService") != null && Games.IsConnected(), 5));
        int asked = Games.ConnectRequests;
        // A first MoveNext that returns false means the routine ended without yielding, so a
        // caller loses no frame when already signed in.
        Assert.False(Games.ConnectionLoop().MoveNext());
        Assert.Equal(asked, Games.ConnectRequests);

        Games.Disconnect();
        // Set before the loop starts; otherwise the loop's own request could sign in and end the
        // wait early. The two waits then take 2.0 to 2.2 seconds together and cost one request,
        // not one for each wait.
        Games.SignInFails = true;
        double start = shell.World.Clock.RealTime;
        var loop = Games.StartRoutine(Games.ConnectionLoop());
        Assert.True(shell.Host.RunUntil(() => loop.IsDone, 5));
        Assert.InRange(shell.World.Clock.RealTime - start, 2.0, 2.2);
        Assert.Equal(asked + 1, Games.ConnectRequests);
    }

    [Fact]
    public void The_boards_get_the_ten_records_in_order_a_tenth_apart_and_the_list_shows_them_until_closed()
    {
        var shell = Boot(ShellStart.Fight);
        var status = shell.Core._play!._managerStatus;
        // The fractions show where rounding happens: each part is cut to a whole number before the
        // sum, so DpsT is 10 + 20 + 30 + 1234 = 1294, while the sum of the raw values, 1295.4,
        // would give 1295. The click damage counts towards the total.
        status._dpc = 1234.9f;
        status._dpsTotalPhysical = 10.5f;
        status._dpsTotalMagical = 20f;
        status._dpsTotalChaos = 30f;
        Assert.Equal(new[] { (Enums.Leaderboard.DpsT, 1294L), (Enums.Leaderboard.DpsP, 10L), (Enums.Leaderboard.DpsM, 20L),
            (Enums.Leaderboard.DpsChaos, 30L), (Enums.Leaderboard.DmgC, 1234L) }, Games.Records().Take(5));

        // Marks the end of the log so far, so that only lines written by this showing are
        // examined.
        int first = _log.Count;
        Games.ShowLeaderBoardsUI();
        var sent = Games.Records().ToList();
        Assert.True(shell.Host.RunUntil(() => Games.Screen != null, 3));
        var reports = _log.Skip(first).Where(l => l.Line.StartsWith("Report Score Success : ")).ToList();
        // Splitting "Report Score Success : Stage 7" at the spaces puts the board's name at index
        // 4. The sequence comparison fixes the order as well as the set of boards.
        Assert.Equal(new[] { "DpsT", "DpsP", "DpsM", "DpsChaos", "DmgC", "TotalDemiGods", "Stage", "Rebirth", "Kills", "TotalMercenaries" },
            reports.Select(r => r.Line.Split(' ')[4]));
        // Scores are compared for the last five records only; the five damage boards before them
        // are checked by name and order.
        Assert.Equal(sent.Select(r => $"Report Score Success : {r.Board} {r.Score}").Skip(5), reports.Skip(5).Select(r => r.Line));
        for (int i = 1; i < reports.Count; i++) Assert.InRange(reports[i].Time - reports[i - 1].Time, 0.099, 0.12);
        long dmgC = sent[4].Score;
        Assert.Equal(dmgC, Games.Scores[Enums.Leaderboard.DmgC]);
        // The row is matched with thousands separators and the space after them: 1234 is sought as
        // "1,234 ", which a longer number such as 1,234,567 does not match.
        Assert.Contains(Games.Screen!._rows, r => r.Text.StartsWith(dmgC.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " ") && r.Text.EndsWith(Games.GetUserId()));

        shell.Host.Click(Games.Screen._btnClose!.GameObject);
        Assert.Null(Games.Screen);
        // Opening the list again after the close button shows that closing leaves the service
        // ready for another showing; this time Escape closes it.
        Games.ShowLeaderBoardsUI();
        Assert.True(shell.Host.RunUntil(() => Games.Screen != null, 3));
        shell.Host.Key(Key.Escape);
        Assert.Null(Games.Screen);
    }

    [Fact]
    public void Signed_out_the_submissions_do_nothing_but_their_waits_run_and_the_list_opens()
    {
        var shell = Boot(ShellStart.Fight);
        Games.Disconnect();
        int first = _log.Count;
        double start = shell.World.Clock.RealTime;
        Games.ShowLeaderBoardsUI();
        Assert.True(shell.Host.RunUntil(() => Games.Screen != null, 3));
        // Ten records a tenth of a second apart take about one second, and that second passes even
        // though nothing is submitted.
        Assert.InRange(shell.World.Clock.RealTime - start, 0.99, 1.1);
        Assert.DoesNotContain(_log.Skip(first), l => l.Line.StartsWith("Report Score"));
        Assert.Empty(Games.Scores);
    }

    [Fact]
    public void Scores_keep_the_best_a_board_and_the_invader_space_score_is_logged_and_dropped()
    {
        Boot(ShellStart.Fight);
        Games.SubmitScore(Enums.Leaderboard.Invader, 5);
        Games.SubmitScore(Enums.Leaderboard.Invader, 3);
        Games.SubmitScore(Enums.Leaderboard.InvaderSpace, 9);
        // The lower 3 does not replace the 5, and comparing the whole dictionary also proves that
        // InvaderSpace left no entry.
        Assert.Equal(new Dictionary<Enums.Leaderboard, long> { [Enums.Leaderboard.Invader] = 5 }, Games.Scores);
        Assert.Contains(_log, l => l.Line.Contains("InvaderSpace") && l.Line.Contains("dropped"));
        Assert.Equal(13, Leaderboards.Boards.Length);
        // An identifier stored in the settings wins over the built-in one; Stage has no stored
        // value here and so falls back to DefaultId.
        _shell!.World.Settings.SetString(Leaderboards.Key(Enums.Leaderboard.Kills), "board-of-kills");
        Assert.Equal("board-of-kills", Leaderboards.Id(_shell.World.Settings, Enums.Leaderboard.Kills));
        Assert.Equal(Leaderboards.DefaultId(Enums.Leaderboard.Stage), Leaderboards.Id(_shell.World.Settings, Enums.Leaderboard.Stage));
    }

    [Fact]
    public void The_player_and_the_scores_outlive_a_restart_and_a_damaged_file_is_moved_aside_with_one_line()
    {
        Boot(ShellStart.Fight);
        string id = Games.GetUserId();
        Assert.StartsWith("local-", id);
        Games.SubmitScore(Enums.Leaderboard.Stage, 7);
        _shell!.World.Settings.DeleteAll(); // a cloud load empties the stores; the services file stays
        Boot(ShellStart.Lit);
        Assert.Equal(id, Games.GetUserId());
        Assert.Equal(7L, Games.Scores[Enums.Leaderboard.Stage]);

        _shell!.Dispose();
        _shell = null;
        string file = Path.Combine(_folder, LocalGamesService.FileName);
        // The object is never closed, so the text cannot be parsed as JSON.
        File.WriteAllText(file, "{\"player\": 12, ");
        _log.Clear();
        // Built without a start stage, unlike in Boot, so that ExpectErrors can announce the error
        // before StartGame runs.
        _shell = new ShellHost(_folder, beforeLaunch: w => w.AddLogSink((_, line) => _log.Add((w.Clock.RealTime, line))));
        _shell.Host.ExpectErrors("games-service file");
        _shell.StartGame();
        // The damaged file gives back neither player nor scores: a new identifier is made, and the
        // unreadable file is kept once under a ".damaged-" name.
        Assert.NotEqual(id, Games.GetUserId());
        Assert.Empty(Games.Scores);
        Assert.Single(_log, l => l.Line.Contains("games-service file"));
        Assert.Single(Directory.GetFiles(_folder, LocalGamesService.FileName + ".damaged-*"));
    }
}
