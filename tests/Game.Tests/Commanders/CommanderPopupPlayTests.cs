/*
 * Drives the commander popup through mouse clicks on the headless host and checks labels, button
 * states and saved records along the way. Opening and closing use the same HUD icon, so the
 * helpers must alternate: a recruiting day opens the popup, spends the points and closes it again
 * before the next. The day counter is handed from one recruiting phase to the next and finally to
 * the restart, so the scripted server clock only moves forward. A second shell on the same folder
 * then checks that position, name and specialty level were kept.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Commanders;

/// <summary>
/// A fresh install played with the mouse only through the commander popup: recruits on each scripted
/// server day until a commander can be hired, hires it from the viewer, deploys it as the leader from the
/// positions page, recruits on until it can learn a specialty and learns it, and finds it all again after
/// a restart on the same folder.
/// </summary>
public sealed class CommanderPopupPlayTests
{
    /// <summary>
    /// The date is read as local time and sent as UTC, so the game sees the intended local day in
    /// any time zone.
    /// </summary>
    private static WebAnswer At(DateTime local) => WebAnswer.WithDate(DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime());

    private static void Open(CommanderShell s)
    {
        s.Host.Click(s.Manager._containerCommanderIcon.GameObject);
        Assert.True(s.Host.RunUntil(() => !s.Core._popups!._isBusy, 5), "the popup did not finish opening");
    }

    /// <summary>
    /// Clicks the icon that opened the popup, which works as a toggle. Waiting for both no popup
    /// and not busy keeps the next Open from clicking during the closing.
    /// </summary>
    private static void Close(CommanderShell s)
    {
        s.Host.Click(s.Manager._containerCommanderIcon.GameObject);
        Assert.True(s.Host.RunUntil(() => s.Core._popups!._popup == Popup.None && !s.Core._popups._isBusy, 5), "the popup did not close");
    }

    private static void Click(CommanderShell s, Button button) => s.Host.Click(button.GameObject);

    /// <summary>
    /// Opens the popup on each new server day from the given one and spends the day's points with the
    /// recruit button, until some commander satisfies the wish; returns it and the next unused day.
    /// </summary>
    private static (int Commander, int NextDay) RecruitByMouseUntil(CommanderShell s, DateTime firstDay, int day, Func<int, bool> wish)
    {
        // The limit is fixed from the starting day before the counter moves, so each call gets up
        // to 60 days wherever it begins.
        for (int last = day + 60; day < last; day++)
        {
            s.Host.App.Web.AnswerAll(At(firstDay.AddDays(day)));
            Open(s);
            var page = s.Core._popups!._popupCommander!._popupCommanderRecruit;
            // The label carries colour codes in brackets: the remaining points are green at 4 and
            // red at 0. EndsWith leaves the text in front of them unchecked.
            Assert.EndsWith("[64FF64]4[-]/4", page._labelRecruitPoint.Text);
            // The button's own state ends the loop, so this also checks that it is disabled once
            // the points run out; the red 0 below confirms they were all spent.
            while (page._btnRecruit.IsEnabled)
            {
                Click(s, page._btnRecruit);
                Assert.True(s.Host.RunUntil(() => !s.Flags._isBusyCommander, 5), "the recruit did not end");
            }
            Assert.EndsWith("[FF0000]0[-]/4", page._labelRecruitPoint.Text);
            // Closed before the wish is tested, so the popup is shut on return and the caller's
            // next Open really opens it.
            Close(s);
            for (int c = 0; c < s.Manager._commander.Length; c++)
                if (wish(c)) return (c, day + 1);
        }
        throw new Xunit.Sdk.XunitException("no commander came to what was wished in 60 days");
    }

    [Fact]
    public void A_new_player_recruits_hires_and_deploys_a_leader_with_the_mouse_and_finds_it_after_a_restart()
    {
        string folder = Path.Combine(Path.GetTempPath(), "commander-popup-" + Guid.NewGuid().ToString("N"));
        var firstDay = new DateTime(2026, 4, 1, 10, 0, 0);
        int commander, restartDay;
        try
        {
            using (var s = new CommanderShell(folder, At(firstDay)))
            {
                s.Shell.RunToFight();
                int hero = s.Shell.HireFirstHero();
                s.Heroes.LevelUp(hero, 0, 300);
                int day;
                (commander, day) = RecruitByMouseUntil(s, firstDay, 0, c => s.Record(c).pieces >= DataCommander.RequirePieceCommander(0));

                Open(s);
                var popup = s.Core._popups!._popupCommander!;
                // Tab 1 is the commander list, tab 2 the positions page; the recruit page needs no
                // tab click after opening.
                Click(s, popup._arrayBtnTap[1]);
                var cell = popup._popupCommanderList._aPartCommanderList[commander];
                Assert.Contains(Book.Get("CommanderCanHire"), cell._labelSelect.Text);
                s.Host.Click(cell.GameObject);
                Assert.True(popup._viewer._isOpenNow);
                // With at least 10 pieces the hire is affordable, so the collider is on and the
                // button green.
                Assert.True(popup._viewer._boxColliderRankUpBtn.Enabled);
                Assert.Equal("btnGreen", popup._viewer._btnRankUp.NormalSprite);
                Click(s, popup._viewer._btnRankUp);
                Assert.Equal(1, s.Record(commander).rank);
                // The next rank costs 50 pieces, more than is left after the hire, so the button
                // turns red and stops taking clicks.
                Assert.False(popup._viewer._boxColliderRankUpBtn.Enabled);
                Assert.Equal("btnRed", popup._viewer._btnRankUp.NormalSprite);

                float damage = s.Heroes._arrayDamage[0];
                // Rebuilds the commander's multiplier after the hire; the damage check below
                // relies on the new rank being counted.
                s.Manager.UpdateMultiplier(commander);
                Click(s, popup._arrayBtnTap[2]);
                var leader = popup._popupCommanderPosition._aContainer[0];
                Assert.Equal(Book.Get("PositionDeploy"), leader._labelBtnDeploy.Text);
                // A single click completes the deployment: the commander is in position 0 and the
                // busy flag is down without a further choice in the list.
                Click(s, leader._btnDeploy);
                Assert.Equal(commander, s.Data.GetIndexCommanderInPosition(0));
                Assert.False(s.Flags._isBusyCommander);
                Assert.Equal(Book.Get("PositionDismiss"), leader._labelBtnDeploy.Text);
                Assert.Equal(Book._ins!._commander!.GetCommanderName(commander), leader._labelName.Text);
                Assert.True(s.Manager._containerCommanderIcon._spriteCommander.GameObject.ActiveSelf);
                Assert.True(s.Heroes._arrayDamage[0] > damage, "the leader's damage did not rise");
                Assert.NotEqual("0%", popup._popupCommanderPosition._labelBonusPhysical.Text);
                Close(s);

                // The wish now names one commander, since pieces of another cannot pay for its
                // specialty. At least one more day is played even if it already holds the 10
                // pieces, because the wish is tested after recruiting.
                int learner = commander;
                (_, day) = RecruitByMouseUntil(s, firstDay, day, c => c == learner && s.Record(c).pieces >= ManagerCommander.GetCostPieceSpecialtyLearn(0));
                int piecesBefore = s.Record(commander).pieces;
                Open(s);
                // The popup was closed and opened again in between, so its reference is fetched
                // anew.
                popup = s.Core._popups!._popupCommander!;
                Click(s, popup._arrayBtnTap[1]);
                s.Host.Click(popup._popupCommanderList._aPartCommanderList[commander].GameObject);
                var specialty = popup._viewer._popupCommanderSpecialty;
                Click(s, specialty._arrayBtnSpecialty[0]);
                Assert.Equal("btnGreen", specialty._btnLearn.NormalSprite);
                Click(s, specialty._btnLearn);
                // Learning the first level costs 10 pieces, the same price the wish above waited
                // for.
                Assert.Equal((1, piecesBefore - 10), (s.Record(commander).aSpecialtyLevel[0], s.Record(commander).pieces));
                Assert.Equal("1", specialty._arrayLabelSpecialtyLevel[0].Text);
                // The next unused day, so the restarted game sees a server date later than any
                // played before.
                restartDay = day;
                s.World.SetPaused(true);
            }
            using (var s = new CommanderShell(folder, At(firstDay.AddDays(restartDay))))
            {
                Open(s);
                var popup = s.Core._popups!._popupCommander!;
                Click(s, popup._arrayBtnTap[2]);
                var leader = popup._popupCommanderPosition._aContainer[0];
                Assert.Equal(Book._ins!._commander!.GetCommanderName(commander), leader._labelName.Text);
                // Checked in the list cell, on the positions page and later in the viewer, so the
                // three views must agree on the restored position.
                Assert.Equal(Book._ins._commander.GetPosition(0), popup._popupCommanderList._aPartCommanderList[commander]._labelPosition.Text);
                Assert.Equal(commander, leader._indexCommander);
                s.Host.Click(popup._popupCommanderList._aPartCommanderList[commander].GameObject);
                // The learned level must come back from the save: this shell has clicked no learn
                // button.
                Assert.Equal("1", popup._viewer._popupCommanderSpecialty._arrayLabelSpecialtyLevel[0].Text);
                Assert.Equal(Book._ins._commander.GetPosition(0), popup._viewer._labelPosition.Text);
                Assert.True(s.Manager._containerCommanderIcon._labelCommander.GameObject.ActiveSelf);
            }
        }
        finally
        {
            // Runs on failure too, after the shells have been disposed by their using blocks, so
            // no save folder is left behind.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
