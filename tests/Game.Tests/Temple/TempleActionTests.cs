/*
 * Runs the temple's four daily actions (prayer, goddess, wolf and lion) in the play scene against
 * a scripted server date. A button starts an action, which asks the server for the time, grants
 * its reward or refuses, and reports in a dialog. The last use is kept as a time stamp and
 * compared with the server's time, which limits an action to once a day. Cloud saves follow a
 * reward, so most tests go through Act, which waits for the dialog, the temple and the saves to
 * finish.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Temple;

/// <summary>The temple's daily actions in the play scene, with the server clock scripted.</summary>
public sealed class TempleActionTests : IDisposable
{
    private static readonly DateTime ServerDay = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    private readonly ShellHost _r = new(server: WebAnswer.WithDate(ServerDay), start: ShellStart.Fight);

    public void Dispose() => _r.Dispose();

    private ManagerTemple Temple => _r.Core._temple!;

    /// <summary>Starts an action by its button, reads its dialog, answers it and runs until the temple is free and the saves have ended.</summary>
    private string Act(int button)
    {
        Temple.ClickBtns(button);
        // The text is read before the answer closes the dialog. Leading line breaks are trimmed so
        // that callers can compare it with the book's sentence.
        string told = _r.Question(1).TrimStart('\n');
        _r.Answer(1);
        // The temple being free is not enough: a cloud save still running could make the next
        // action's save be skipped.
        Assert.True(_r.Host.RunUntil(() => !Temple._isBusy && !_r.Dialog.IsBusy() && _r.Manager._isCloudSavedEnded && !_r.Manager._isCloudSaving, 10));
        return told;
    }

    private int PowerUp(int hero) => _r.Creature.GetDataCreature(hero, Enums.DataCreature.CountPowerUp);

    [Fact]
    public void PrayerWithTheProductRaisesTheLeaderTwiceAndOnlyOnceADay()
    {
        // A hero must lead the line, or the prayer button does nothing.
        var leader = _r.HireIdleLeader();
        int hero = leader._index;
        _r.Play.SetDataProductPurchased(Enums.ProductPurchased.Prayer, 1);
        int before = PowerUp(hero), daily = _r.Value(Enums.DataPlay.CountDailyPowerUp);
        var saved = _r.Manager._playGameServiceSavedGames!;
        string told = Act(0);
        Assert.Equal(before + 2, PowerUp(hero));
        Assert.Equal(daily + 2, _r.Value(Enums.DataPlay.CountDailyPowerUp));
        // The sentence is cut at its first placeholder, so only its fixed beginning is compared.
        Assert.Contains(Book.Get("PlayTemple3").Split('{')[0], told);
        Assert.True(_r.Host.RunUntil(() => File.Exists(saved.SavePath), 10), "the saved game was not written");
        Assert.False(_r.Manager._isBusy);
        Assert.False(_r.Manager._isRebirthing);

        // The second prayer on the same server day gets the already-used message, and the power-up
        // count stays where it was.
        Assert.Equal(Book.Get("PlayTemple1"), Act(0));
        Assert.Equal(before + 2, PowerUp(hero));
    }

    [Fact]
    public void APrayerSetsOffSixFireworksAQuarterSecondApartAndSavesTwice()
    {
        _r.HireIdleLeader();
        _r.Play.SetDataProductPurchased(Enums.ProductPurchased.Prayer, 1);
        _r.Manager._managerMisc._isAutoSave = true;
        var heard = (NullAudioBackend)_r.World.Audio.Backend;
        var bursts = new List<double>();
        int saves = 0;
        bool saving = false;
        // Each frame: the times of the firework sounds heard since the last frame, and each cloud save that starts.
        void Watch()
        {
            // Each sound is stamped with the clock of the frame in which it is seen. The list is
            // then cleared so that the next frame does not count it again.
            foreach (var _ in heard.Played.Where(p => p.Clip == "Firework")) bursts.Add(_r.World.Clock.Time);
            heard.Played.Clear();
            // A save is counted only when the flag turns from false to true, so one that lasts
            // many frames counts once.
            if (_r.Manager._isCloudSaving && !saving) saves++;
            saving = _r.Manager._isCloudSaving;
        }
        heard.Played.Clear();
        Temple.ClickBtns(0);
        // The closing dialog waits until the first save has ended, so the second one is not skipped as a save in progress.
        Assert.True(_r.Host.RunUntil(() => { Watch(); return _r.IsAsking(1) && !_r.Manager._isCloudSaving && saves == 1; }, 15));
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => { Watch(); return saves == 2 && !_r.Manager._isCloudSaving; }, 15), $"{saves} cloud saves");
        Assert.Equal(6, bursts.Count);
        // Six bursts have five gaps between them. The tolerance of 0.02 seconds allows for bursts
        // landing on whole frames.
        for (int k = 1; k < bursts.Count; k++) Assert.Equal(0.25, bursts[k] - bursts[k - 1], 0.02);
    }

    [Fact]
    public void WithoutServerTimeNothingIsPaidOrStamped()
    {
        _r.Host.App.Web.AnswerAll(WebAnswer.Refused);
        // Fame is far above the required 10, so the missing server time is the only thing that can
        // stop the trade.
        _r.Set(Enums.DataPlay.FameStack, 100);
        Temple._requiredFame = 10;
        Temple._amountPieceGoddess = 3;
        int pieces = _r.Value(Enums.DataPlay.MorrikPiece);
        Assert.Equal(Book.Get("PlayTemple0"), Act(1));
        Assert.Equal(100, _r.Value(Enums.DataPlay.FameStack));
        Assert.Equal(pieces, _r.Value(Enums.DataPlay.MorrikPiece));
        Assert.Null(_r.Time.GetDataTimeStamp(Enums.DataTimeStamp.GoddessDaily));
    }

    [Fact]
    public void GoddessTradesFameForPiecesOnceADay()
    {
        // The trade takes 22 of the 30 fame and leaves 8. That is too little for another, yet the
        // second try reports the day as used, so the day is checked before the fame.
        _r.Set(Enums.DataPlay.FameStack, 30);
        Temple._requiredFame = 22;
        Temple._amountPieceGoddess = 3;
        int pieces = _r.Value(Enums.DataPlay.MorrikPiece);
        Act(1);
        Assert.Equal(8, _r.Value(Enums.DataPlay.FameStack));
        Assert.Equal(pieces + 3, _r.Value(Enums.DataPlay.MorrikPiece));
        Assert.Equal(3, _r.World.Progress.GetInt("marketDarkBath", 0));
        Assert.Equal(_r.Time.GetDataTimeStamp(Enums.DataTimeStamp.Server), _r.Time.GetDataTimeStamp(Enums.DataTimeStamp.GoddessDaily));
        Assert.Equal(Book.Get("PlayTemple1"), Act(1));
        Assert.Equal(8, _r.Value(Enums.DataPlay.FameStack));
    }

    [Fact]
    public void GoddessShortOfFameReleasesWithoutAStamp()
    {
        // Fame is one short of the price. The temple becomes free without an answer being given,
        // and with no stamp written the player can try again the same day.
        _r.Set(Enums.DataPlay.FameStack, 21);
        Temple._requiredFame = 22;
        Temple._amountPieceGoddess = 3;
        Temple.ClickBtns(1);
        Assert.True(_r.Host.RunUntil(() => !Temple._isBusy, 10));
        Assert.Equal(21, _r.Value(Enums.DataPlay.FameStack));
        Assert.Null(_r.Time.GetDataTimeStamp(Enums.DataTimeStamp.GoddessDaily));
        Assert.False(_r.Manager._isBusy);
    }

    [Fact]
    public void WolfAndLionGrantTheirAmounts()
    {
        // Lions 1 and 3 bought: the daily lion gives 3 tokens; the wolf at rank step 0 gives 2 orbs.
        _r.ResearchStore.SetLionPurchased(1);
        _r.ResearchStore.SetLionPurchased(3);
        // The amounts are held in fields, so they are worked out again after the lions are bought.
        // One token plus one for each of the two lions makes 3.
        Temple.RefreshAmounts();
        Assert.Equal((2, 3), (Temple._amountOrbWolf, Temple._amountToken));
        int orbs = _r.Value(Enums.DataPlay.MorrikOrb), tokens = _r.Value(Enums.DataPlay.MorrikToken);
        Act(2);
        Act(3);
        Assert.Equal(orbs + 2, _r.Value(Enums.DataPlay.MorrikOrb));
        Assert.Equal(tokens + 3, _r.Value(Enums.DataPlay.MorrikToken));
    }

    [Fact]
    public void AStampAfterTheServerTimeCountsAsUsed()
    {
        // The stamp lies on a later day than the server's date, so the check cannot merely ask
        // whether both fall on the same day.
        _r.Time.SetDataTimeStamp(Enums.DataTimeStamp.WolfDaily, "2027-01-01 00:00:00");
        Assert.Equal(Book.Get("PlayTemple1"), Act(2));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-1)]
    public void RefusedStartsShowNothing(int button)
    {
        // Button 0 is refused here because no hero leads the line.
        Temple.ClickBtns(button);
        _r.Host.RunSeconds(1);
        Assert.False(Temple._isBusy);
        Assert.False(_r.IsAsking(1));
        // One earlier web request is allowed for. A second would mean that the refused button had
        // still asked for the server time.
        Assert.Empty(_r.Host.App.Web.Requests.Skip(1));
    }
}
