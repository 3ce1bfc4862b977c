/*
 * Opens the buff stone popup from its button in the play scene and checks its labels, its buttons
 * and the two ways to mix orbs. A mix first asks a question: answer 1 pays ten pieces and answer 2
 * plays a video, and the popup stays busy until the outcome is known. The shell decides whether a
 * video is ready and whether it is watched to the end or skipped. Tests set ad points, pieces and
 * orbs in the play data, mostly before opening, because the popup fills its labels from them.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Progression;

/// <summary>The buff stone popup in the play scene: ad points and their refill time, the orb list and chance, watching and mixing.</summary>
public sealed class PopupBuffStoneTests : IDisposable
{
    /// <summary>
    /// The best stage goes into the saved progress before launch, so the game already starts with
    /// it.
    /// </summary>
    private readonly ShellHost _shell = new(beforeLaunch: w => w.Progress.SetInt("clearedStageMax", 10));

    public PopupBuffStoneTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    private DataPlay Play => _shell.Play;
    private ManagerPopups Popups => _shell.Core._popups!;

    private PopupBuffStone Open()
    {
        _shell.Host.Click(_shell.Host.Find("PlayRoot/UIBottom/BtnBuff")!);
        // Gives the popup time to finish opening; the assertion below then catches a click that
        // opened nothing.
        _shell.Host.RunSeconds(1.2f);
        Assert.Equal(Popup.BuffStone, Popups._popup);
        return Popups._popupBuffStone!;
    }

    private void Orbs(params (int Type, int Count)[] counts)
    {
        // Sets the count of each named type, and the total after it, because the popup's shares
        // divide one by the other. Types that are not named keep the count they had.
        foreach (var (type, count) in counts) Play.SetDataOrb(type, count);
        Play.SetDataPlay(Enums.DataPlay.MorrikOrb, counts.Sum(c => c.Count));
        _shell.Core._buff!.InitOrb();
    }

    [Fact]
    public void Without_orbs_or_ad_points_the_list_says_so_and_every_button_is_off()
    {
        Play.SetDataPlay(Enums.DataPlay.AdPoint, 0);
        var stone = Open();
        Assert.Equal(Book.Get("PopupBuffOrbEmpty"), stone._labelMorrikOrb!.Text);
        var view = stone._scrolViewOrbBuff!;
        Assert.Same(view.Content, stone._labelMorrikOrb.GameObject.Parent);
        // The area is two units larger than the view in each direction, one unit per side, so a
        // label lying right on the edge still counts as inside.
        var area = Rect.FromCenter(view.GameObject.WorldPosition, view.ViewSize + new System.Numerics.Vector2(2, 2));
        Assert.True(area.Contains(stone._labelMorrikOrb.GameObject.WorldPosition), "the orb list starts inside its view");
        Assert.True(stone._tweenBtnMixOrb!.IsDisabled);
        Assert.True(stone._tweenBtnMixOrbAd!.IsDisabled);
        Assert.True(stone._tweenBtnWatchAd!.IsDisabled);
        Assert.Equal("[FF0000]0[-]/6", stone._labelAdPoint!.Text);
        Assert.Equal(Book.Get("MiscOrb") + " ([64FF64]0[-])", stone._labelMorrikOrbCount!.Text);
        // The orb chance is zero at the stage a new game starts on, so the popup shows 0%.
        Assert.Equal("드랍 확률 : [007FFF]0%[-]", stone._labelMorrikOrbChance!.Text);
        Assert.Equal(Book.Get("PlayUiBuffTitle"), stone._labelBuffTitle!.Text);
    }

    /// <summary>
    /// 4800 - 2400 leaves 2400 seconds, shown as 40 minutes. With 4799 one second is left, which
    /// rounds down to 0.
    /// </summary>
    [Theory]
    [InlineData(2400, "40")]
    [InlineData(4799, "0")]
    public void The_refill_time_shows_the_minutes_to_the_next_point(int stack, string minutes)
    {
        var stone = Open();
        _shell.World.Settings.SetInt("timeStackAdPoint", stack);
        Play.SetDataPlay(Enums.DataPlay.AdPoint, 2);
        // Adds no time; it takes up the stack written to the settings and refreshes the labels of
        // the open popup.
        _shell.Core._buff!.RefreshAdPoint(0);
        Assert.Equal(Book.Format(Book.Get("PopAd1"), minutes), stone._labelRemainTime!.Text);
        Assert.Equal("[00FF7f]2[-]/6", stone._labelAdPoint!.Text);
        // An empty stack gives a different text instead of a number of minutes. Setting it does
        // not redraw the label, hence the refresh after it.
        _shell.Time.SetTimeStackAdPoint(0);
        stone.RefreshRemainTime();
        Assert.Equal(Book.Get("PopAd0"), stone._labelRemainTime.Text);
    }

    [Fact]
    public void The_orb_list_shows_each_owned_type_with_its_count_share_and_effect()
    {
        // 2 of 8 orbs are 25% and 6 of 8 are 75%. The types are passed out of order, so the list
        // cannot depend on that.
        Orbs((3, 2), (0, 6));
        _shell.AdNotReady();
        var stone = Open();
        string list = stone._labelMorrikOrb!.Text;
        Assert.Contains("([64FF64]2[-], [007FFF]25%[-]) " + stone.GetStringOrbBuff(3), list);
        Assert.Contains("([64FF64]6[-], [007FFF]75%[-]) ", list);
        // A type with no orbs gives an empty line, so it takes no room in the list.
        Assert.Equal("", stone.GetStringOrbBuffLine(5, 8));
        Assert.False(stone._tweenBtnMixOrb!.IsDisabled);
        Assert.True(stone._tweenBtnMixOrbAd!.IsDisabled, "no video is ready");
    }

    /// <summary>
    /// 15 pieces less the price of ten leave 5.
    /// </summary>
    [Fact]
    public void Mixing_for_pieces_asks_first_and_pays_ten_pieces()
    {
        Orbs((0, 12));
        Play.SetDataPlay(Enums.DataPlay.MorrikPiece, 15);
        _shell.AdNotReady();
        var stone = Open();
        _shell.Host.Click(stone._tweenBtnMixOrb!.GameObject);
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1), 3));
        Assert.Equal(Enums.DialogCharacter.Larvina, _shell.Dialog._character);
        // Index 2 is the button of answer 2, the video.
        Assert.False(_shell.Dialog._aContainersBtns[2]!.ActiveSelf, "with no video ready there is no video answer");
        Assert.True(stone._isBusy);
        _shell.Answer(1);
        _shell.Host.RunSeconds(1);
        Assert.Equal(5, Play.GetDataPlay(Enums.DataPlay.MorrikPiece));
        // The draws are not scripted, so the types may change; only the sum of 12 is certain.
        Assert.Equal(12, Enumerable.Range(0, 35).Sum(Play.GetDataOrb));
        Assert.False(stone._isBusy);
    }

    [Fact]
    public void Without_ten_pieces_a_yes_only_says_so()
    {
        Orbs((0, 12));
        // One piece short of the price.
        Play.SetDataPlay(Enums.DataPlay.MorrikPiece, 9);
        var stone = Open();
        stone.ClickMaxOrb();
        _shell.Answer(1);
        // A second dialog follows the question. Waiting for its text as well tells it from the
        // first one, which could still be up.
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1) && _shell.Dialog._labelQuestion!.Text.EndsWith(Book.Get("PlayNotEnoughPiece")), 3));
        // The notice needs an answer too; only after it does the popup stop being busy.
        _shell.Answer(1);
        _shell.Host.RunSeconds(1);
        Assert.Equal(9, Play.GetDataPlay(Enums.DataPlay.MorrikPiece));
        Assert.Equal(12, Play.GetDataOrb(0));
        Assert.False(stone._isBusy);
    }

    [Fact]
    public void Mixing_by_video_waits_for_its_outcome_and_a_failure_ends_the_wait_with_nothing_mixed()
    {
        Orbs((0, 12));
        _shell.AdReady();
        var stone = Open();
        Assert.False(stone._tweenBtnMixOrbAd!.IsDisabled);
        // Asks the same question as the mix for pieces; here answer 2 chooses the video.
        stone.ClickMaxOrb();
        _shell.Answer(2);
        Assert.True(_shell.Host.RunUntil(() => SM._ins!._isWatchingAd, 3));
        _shell.Host.RunSeconds(1);
        Assert.True(stone._isBusy, "the mix waits for the video");
        // The skipped video must still end the wait, or the popup would stay busy. The 12 orbs in
        // type 0 show that nothing was dealt.
        _shell.SkipAd();
        _shell.Host.RunSeconds(1);
        Assert.False(stone._isBusy);
        Assert.Equal(12, Play.GetDataOrb(0));

        _shell.AdReady();
        // A draw of 1 moves the orbs to type 28, the highest open at this best stage, so a mix
        // that really ran can be told from the untouched start.
        _shell.World.Random = new GameRandom(new ScriptedRandom(1f));
        stone.ClickMaxOrb();
        _shell.Answer(2);
        Assert.True(_shell.Host.RunUntil(() => SM._ins!._isWatchingAd, 3));
        _shell.WatchAdToEnd();
        _shell.Host.RunSeconds(1);
        Assert.Equal(12, Play.GetDataOrb(28));
        Assert.False(stone._isBusy);
    }

    [Fact]
    public void Watching_takes_an_ad_point_and_the_watched_video_grants_a_buff()
    {
        Play.SetDataPlay(Enums.DataPlay.AdPoint, 2);
        _shell.AdReady();
        var stone = Open();
        Assert.False(stone._tweenBtnWatchAd!.IsDisabled);
        // The point is taken at the click, while the video is still to be watched; the buff comes
        // only after its end.
        _shell.Host.Click(stone._tweenBtnWatchAd.GameObject);
        Assert.Equal(1, Play.GetDataPlay(Enums.DataPlay.AdPoint));
        Assert.True(SM._ins!._isWatchingAd);
        _shell.WatchAdToEnd();
        Assert.Equal(1, _shell.Core._buff!._countTimedBuff);

        // A video is ready again, so the network is the only thing left to disable the button.
        _shell.AdReady();
        ((HeadlessApp)_shell.World.App).IsNetworkReachable = false;
        stone.RefreshWatchAdBtn();
        Assert.True(stone._tweenBtnWatchAd.IsDisabled, "no network, no video");
    }
}
