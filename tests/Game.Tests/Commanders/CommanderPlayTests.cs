/*
 * Plays commanders end to end on a headless host, calling the manager's actions directly instead
 * of clicking. The first test recruits day by day, hires, deploys and earns experience, then opens
 * a second shell on the same folder and compares it with values kept from the first. The second
 * test writes broken values before launch and checks what the game makes of them. Actions that
 * take time are awaited by running the host until a flag or value changes, with a limit so that a
 * hang fails the test.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Battle;

namespace IdleBattle.Tests.Commanders;

/// <summary>
/// Commanders from a fresh install on the headless host: days of recruits against the scripted server
/// clock until a commander can be hired, the hire, the leader's position, a kill's experience and a
/// restart on the same folder; and a damaged save that still starts and plays.
/// </summary>
public sealed class CommanderPlayTests
{
    /// <summary>
    /// Takes the given time as local wall-clock time and converts it to UTC for the answer, so the
    /// game's local day matches the test's day in whatever time zone the machine runs.
    /// </summary>
    private static WebAnswer At(DateTime local) => WebAnswer.WithDate(DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime());

    private static string NewFolder() => Path.Combine(Path.GetTempPath(), "commanders-" + Guid.NewGuid().ToString("N"));

    /// <summary>Recruits every point of each new server day until a commander holds enough pieces to be hired; gives it.</summary>
    private static int RecruitUntilHireable(CommanderShell s, DateTime firstDay)
    {
        for (int day = 0; day < 30; day++)
        {
            // The day's date is answered before the refresh runs; the refresh is then expected to
            // have filled the points to 4.
            s.Host.App.Web.AnswerAll(At(firstDay.AddDays(day)));
            s.Run(s.Manager.RefreshCommanderRecruit());
            Assert.Equal(4, s.Data.GetDataInfo(Enums.DataCommanderInfo.RecruitPoint));
            while (s.Data.GetDataInfo(Enums.DataCommanderInfo.RecruitPoint) > 0)
            {
                s.Manager.ClickRecruit(0);
                // A recruit runs over several frames, so the busy flag must drop before the next
                // click.
                Assert.True(s.Host.RunUntil(() => !s.Flags._isBusyCommander, 5), "the recruit did not end");
            }
            // Looked at only after the day's points are spent, so the commander found may hold
            // more than the 10 pieces needed. The lowest index wins if several qualify.
            for (int c = 0; c < s.Manager._commander.Length; c++)
                if (s.Record(c).pieces >= DataCommander.RequirePieceCommander(0)) return c;
        }
        throw new Xunit.Sdk.XunitException("no commander reached 10 pieces in 30 days");
    }

    [Fact]
    public void A_new_player_recruits_hires_and_leads_with_a_commander_and_finds_it_after_a_restart()
    {
        // These values outlive the first shell, so the restarted game can be compared with them.
        string folder = NewFolder();
        var firstDay = new DateTime(2026, 4, 1, 10, 0, 0);
        int commander, pieces, recruits;
        string name;
        try
        {
            using (var s = new CommanderShell(folder, At(firstDay)))
            {
                s.Shell.RunToFight();
                int hero = s.Shell.HireFirstHero();
                s.Heroes.LevelUp(hero, 0, 300);
                var icon = s.Manager._containerCommanderIcon;
                Assert.False(icon._spriteCommander.GameObject.ActiveSelf);

                commander = RecruitUntilHireable(s, firstDay);
                recruits = s.Data.GetDataInfo(Enums.DataCommanderInfo.TotalRecruit);
                // Each day spends exactly four points, so the total divides by 4 and the quotient
                // is the number of days played, at most the helper's 30.
                Assert.Equal(0, recruits % 4);
                Assert.InRange(recruits / 4, 2, 30);
                // What must remain once the hire has taken its 10 pieces.
                pieces = s.Record(commander).pieces - 10;

                // RankUp acts on the commander shown in the viewer, so it has to be viewed first.
                s.View(commander);
                s.Manager.RankUp();
                Assert.Equal((1, pieces), (s.Record(commander).rank, s.Record(commander).pieces));

                var status = s.Core._play!._managerStatus!;
                // Damage labels and damage are captured before the deployment, to prove that both
                // change with it.
                string[] panel = status._arrayLabelDps.Select(l => l!.Text).ToArray();
                float damage = s.Heroes._arrayDamage[0];
                // The hire shows in the multipliers at the next level-up or start: the record is rebuilt as play start does.
                s.Manager.UpdateMultiplier(commander);
                s.Core._popups!._popupCommander!.ClickCommanderBack();
                s.Manager.ClickDeploy(0);
                Assert.True(s.Flags._isBusyCommander);
                // ClickDeploy only opens the choice and raises the busy flag; Deploy then reads
                // the commander from the list's choice, so this index must be set between the two
                // calls.
                s.Core._popups!._popupCommander!._indexClickedCommanderList = commander;
                s.Manager.Deploy();
                Assert.False(s.Flags._isBusyCommander);
                Assert.True(icon._spriteCommander.GameObject.ActiveSelf);
                Assert.True(icon._labelCommander.GameObject.ActiveSelf);
                name = icon._labelCommander.Text;
                Assert.Contains(Book._ins!._commander!.GetCommanderName(commander), name);
                Assert.True(s.Heroes._arrayDamage[0] > damage, "the leader's damage did not rise");
                Assert.NotEqual(panel, status._arrayLabelDps.Select(l => l!.Text).ToArray());

                s.Shell.RunToFight();
                var enemy = s.Core._enemy!;
                // Starts the death routine by hand, so the experience does not depend on how long
                // the heroes need to win.
                enemy._hp = 0;
                enemy.StartRoutine(enemy.Death());
                Assert.True(s.Host.RunUntil(() => s.Record(commander).exp == 1, 5), "the kill gave no experience");
                Assert.Equal(1, s.Data.GetDataInfo(Enums.DataCommanderInfo.TotalExp));
                s.World.SetPaused(true);
            }
            // The recruiting loop uses day offsets 0 to 29, so this clock is never earlier than
            // the last day played.
            using (var s = new CommanderShell(folder, At(firstDay.AddDays(29))))
            {
                var r = s.Record(commander);
                Assert.Equal((1, pieces, 1, 1, 0), (r.rank, r.pieces, r.exp, r.expTotal, r.position));
                Assert.Equal(commander, s.Data.GetIndexCommanderInPosition(0));
                Assert.Equal(recruits, s.Data.GetDataInfo(Enums.DataCommanderInfo.TotalRecruit));
                Assert.Equal(name, s.Manager._containerCommanderIcon._labelCommander.Text);
                // The three are summed because the hired commander is whichever came first, and
                // its stats are not known beforehand.
                Assert.True(s.Buff._multiplierPhysical + s.Buff._multiplierMagic + s.Buff._multiplierClick > 0);
            }
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_save_with_values_past_the_table_and_a_level_of_five_thousand_starts_and_plays()
    {
        // The broken values go in before launch, so the game meets them while loading. Position 1
        // names a commander the table lacks and position 2 repeats commander 4.
        var s = new CommanderShell(beforeLaunch: w =>
        {
            w.Progress.SetInt("commanderSlot0", 4);
            w.Progress.SetInt("commanderSlot1", 99);
            w.Progress.SetInt("commanderSlot2", 4);
            w.Progress.SetInt("commander4Rank", 42);
            w.Progress.SetInt("commander4Level", 5000);
            w.Progress.SetInt("commander4Exp", -3);
            w.Progress.SetInt("commander4misc0", 5000);
            w.Progress.SetInt("commander4misc1", 5000);
            w.Progress.SetInt("commander4misc2", 5000);
            w.Progress.SetInt("commander99Piece", 7);
            // One below the largest int: the second of the three kills would carry a plain sum
            // past the limit.
            w.Settings.SetInt("commanderInfoTotalExp", int.MaxValue - 1);
        }, expectError: "which the table does not hold");
        using (s)
        {
            // The first position keeps commander 4; the unknown 99 and the repeated 4 are both
            // emptied to -1.
            Assert.Equal(new[] { 4, -1, -1 }, Enumerable.Range(0, 3).Select(s.Data.GetIndexCommanderInPosition));
            Assert.Equal(0, s.Data.GetDataCommander(99, Enums.DataCommander.Piece));
            Assert.Equal(0, s.Record(4).position);
            // The stored rank of 42 shows the background of rank 9, the highest that has one.
            Assert.Equal("backgroundH", s.Manager._containerCommanderIcon._spriteCommanderBack.SpriteName);
            s.Shell.RunToFight();
            s.Shell.HireFirstHero();
            for (int kill = 0; kill < 3; kill++)
            {
                // A new fight is awaited before each kill and the enemy is read again, since the
                // previous one has died.
                s.Shell.RunToFight();
                var enemy = s.Core._enemy!;
                enemy._hp = 0;
                enemy.StartRoutine(enemy.Death());
                Assert.True(s.Host.RunUntil(() => s.Record(4).expTotal == kill + 1, 5), "the kill gave no experience");
            }
            // The oversized level is kept as stored, neither cut down nor raised by the kills.
            Assert.Equal(5000, s.Record(4).level);
            Assert.True(s.Heroes._arrayDamage[0] > 0);
        }
    }
}
