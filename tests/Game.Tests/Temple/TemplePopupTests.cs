/*
 * Drives the temple popup inside a running game shell and compares what it shows with the state of
 * the temple manager behind it. Each test opens the popup through OpenTemple, then acts by
 * clicking buttons, answering dialogs and advancing the host until the busy flags clear. xUnit
 * creates a new instance for each test, so the shell and its progress are not shared between them.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Temple;

/// <summary>The temple popup from the HUD's temple button: its statues, their buttons and a prayer tapped with the mouse.</summary>
public sealed class TemplePopupTests : IDisposable
{
    /// <summary>
    /// The server answers with a fixed day, because the prayer is limited by day. The progress
    /// value has to be written before launch so that the game starts with it.
    /// </summary>
    private readonly ShellHost _r = new(server: WebAnswer.WithDate(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc)),
        beforeLaunch: w => w.Progress.SetInt("clearedStageMax", 150), start: ShellStart.Fight);

    public void Dispose() => _r.Dispose();

    /// <summary>
    /// Waits for the popup service to stop being busy as well as for the popup to exist, so that
    /// callers don't click while it is still opening.
    /// </summary>
    private PopupTemple OpenTemple()
    {
        _r.Host.Click(_r.Host.Find("PlayRoot/UIBottom/BtnTemple")!);
        Assert.True(_r.Host.RunUntil(() => _r.Popups._popupTemple != null && !_r.Popups._isBusy, 3), "the temple did not open");
        return _r.Popups._popupTemple!;
    }

    [Fact]
    public void TheTempleRisesFromBelowAndSinksBack()
    {
        var popup = OpenTemple();
        _r.Host.RunSeconds(0.5f);
        Assert.Equal(new System.Numerics.Vector3(PopupTemple.ShownX, PopupTemple.ShownY, 0), popup.GameObject.LocalPosition);
        // The popup's own slide out (the popup service would destroy it as the slide ends).
        popup.Close();
        _r.Host.RunSeconds(0.6f);
        Assert.Equal(PopupTemple.HiddenY, popup.GameObject.LocalPosition.Y, 1);
    }

    [Fact]
    public void StatuesShowTheirAmountsAndGateTheirButtons()
    {
        // With no fame the goddess button must be disabled as soon as the popup opens.
        _r.Set(Enums.DataPlay.FameStack, 0);
        var popup = OpenTemple();
        var temple = _r.Core._temple!;
        Assert.Equal(0, _r.Core._optimizer!._levelRank);
        // The expected amounts come from the same formula, fed with the heroes' live bonuses, so
        // this checks the wiring and not the arithmetic.
        var (fame, pieces) = ManagerTemple.GoddessAmounts(0, _r.Heroes._bonusGoddess, _r.Heroes._bonusPieceFame, false);
        Assert.Equal((fame, pieces), (temple._requiredFame, temple._amountPieceGoddess));
        Assert.True(popup._btnGoddess.IsDisabled);
        Assert.True(popup._btnWolf.IsDisabled);
        Assert.Equal(0.5f, popup._containerWolf.Alpha);
        Assert.Equal(2, temple._amountOrbWolf);
        Assert.False(popup._btnPrayer.IsDisabled);
        Assert.Contains(pieces.ToString(System.Globalization.CultureInfo.InvariantCulture), popup._labelGoddessDescription.Text);

        // Tests the edge of the price: exactly the required fame enables the button, one less
        // disables it. RefreshGoddess is called after each change so that the button is judged
        // against the new stack.
        _r.Set(Enums.DataPlay.FameStack, temple._requiredFame);
        popup.RefreshGoddess();
        Assert.False(popup._btnGoddess.IsDisabled);
        _r.Set(Enums.DataPlay.FameStack, temple._requiredFame - 1);
        popup.RefreshGoddess();
        Assert.True(popup._btnGoddess.IsDisabled);
    }

    [Fact]
    public void APrayerTappedOnTheSwordRaisesTheLeaderAndLocksTheSwordForTheDay()
    {
        var leader = _r.HireIdleLeader();
        int hero = leader._index;
        int before = _r.Creature.GetDataCreature(hero, Enums.DataCreature.CountPowerUp);
        var popup = OpenTemple();
        _r.Host.Click(popup._btnPrayer._button!.GameObject);
        _r.Answer(1);
        // The dialog must be finished too, since the prayer's outcome is read straight afterwards.
        Assert.True(_r.Host.RunUntil(() => !_r.Core._temple!._isBusy && !_r.Dialog.IsBusy(), 10));
        Assert.Equal(before + 1, _r.Creature.GetDataCreature(hero, Enums.DataCreature.CountPowerUp));
        Assert.True(popup._btnPrayer.IsDisabled);
    }

    [Fact]
    public void ATempleClosedWhileTheServerIsAskedLetsTheActionEnd()
    {
        _r.HireIdleLeader();
        // Silence is set before the click, so the prayer's request is still unanswered when the
        // popup is closed below.
        _r.Host.App.Web.AnswerAll(WebAnswer.Silence);
        var popup = OpenTemple();
        _r.Host.Click(popup._btnPrayer._button!.GameObject);
        _r.Host.Step(5);
        _r.Popups.ClosePopup(true);
        Assert.True(_r.Host.RunUntil(() => popup.IsDestroyed, 2));
        // The question still arrives after the popup is destroyed, so the action must be able to
        // finish without its popup.
        Assert.Equal(Book.Get("PlayTemple0"), _r.Question(1).TrimStart('\n'));
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => !_r.Core._temple._isBusy, 10));
        // A flag left set here would mean the abandoned prayer still holds the game manager.
        Assert.False(_r.Manager._isBusy);
        Assert.False(_r.Manager._isRebirthing);
        _r.RunUntilLit();

        // A temple opened again shows the sword ready (no day was used).
        _r.Host.App.Web.AnswerAll(WebAnswer.WithDate(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc)));
        Assert.False(OpenTemple()._btnPrayer.IsDisabled);
    }
}
