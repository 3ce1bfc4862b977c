using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

public enum HudPopup { Hero, Research }

public enum HudClose { Button, BackKey, TapOutside }

public enum HudMoment { Settled, AfterLevelUp, DuringOpenTween }

/// <summary>
/// The bottom and gold bars and the battle around the hero and research popups, on frames of a
/// steady window (1/60 s) and of a loaded one (0.3 s, which carry game time past several of the
/// popups' marks at once): after a close the bars are back within 0.6 s unless what is on screen
/// hides them, the screen takes taps again, and the battle clock runs.
/// </summary>
public sealed class HudReturnTests : IDisposable
{
    private const float Long = 0.3f, Steady = 1 / 60f;
    /// <summary>A tap on the enemy, right of the side popups.</summary>
    private static readonly Vector2 EnemySpot = new(330, 40);
    /// <summary>A release here, outside the popups, lands on the screen collider.</summary>
    private static readonly Vector2 Outside = new(600, -300);

    private readonly ShellHost _s = ShellHost.AtFight();

    public HudReturnTests()
    {
        _s.PlainEnemy();
        _s.ClickLeader();
        _s.Set(Enums.DataPlay.MorrikToken, 1);
        Assert.True(_s.Manager.CheckActiveMorrikToken());
    }

    public void Dispose() => _s.Dispose();

    private ManagerPopups Popups => _s.Popups;
    private bool BarsShown => Popups._transformUIBottom.ActiveSelf && Popups._transformUIGold.ActiveSelf;
    private bool BarsHidden => !Popups._transformUIBottom.ActiveSelf && !Popups._transformUIGold.ActiveSelf;
    private double Now => _s.World.Clock.Time;

    private void Frame(float dt)
    {
        _s.World.MakeCurrent();
        _s.World.Step(dt);
        _s.Host.ThrowOnUnexpectedErrors();
    }

    /// <summary>Frames of dt until the condition holds; false when it did not within the given game seconds.</summary>
    private bool FramesUntil(Func<bool> condition, float dt, double seconds)
    {
        double until = Now + seconds + 1e-6;
        while (!condition())
        {
            if (Now >= until) return false;
            Frame(dt);
        }
        return true;
    }

    /// <summary>Frames of dt for the given game seconds; false as soon as the condition fails in one of them.</summary>
    private bool HoldsFor(Func<bool> condition, float dt, double seconds)
    {
        double until = Now + seconds;
        while (Now < until)
        {
            Frame(dt);
            if (!condition()) return false;
        }
        return true;
    }

    private SidePopup? Opened(HudPopup kind) => kind == HudPopup.Hero ? Popups._popupHero : Popups._research;

    /// <summary>Opens the popup as the player does: a tap on the leader's slot or on the token counter.</summary>
    private SidePopup Open(HudPopup kind)
    {
        _s.Host.Click(kind == HudPopup.Hero ? _s.Slot(0).GameObject : _s.Host.Find("PlayRoot/UICurrencies/BtnToken")!);
        Assert.True(_s.Host.RunUntil(() => Opened(kind) != null, 1), "the popup was not made");
        return Opened(kind)!;
    }

    private void Settle(SidePopup popup) =>
        Assert.True(_s.Host.RunUntil(() => !Popups._isBusy && _s.Manager._screenCollider._collider.Enabled, 3), $"{popup.GetType().Name} did not settle");

    /// <summary>One level bought with the viewer's button, as a tap on it does.</summary>
    private void LevelUp()
    {
        var merc = _s.Viewer._merc!;
        int level = merc._level;
        _s.Gold.SetGoldBank(1_000_000_000);
        _s.Host.Click(_s.Viewer._btnLevelUp.GameObject);
        Assert.Equal(level + 1, merc._level);
    }

    private void Close(HudPopup kind, HudClose way)
    {
        switch (way)
        {
            case HudClose.Button when kind == HudPopup.Hero:
                _s.Host.Click(_s.HeroPopup.GameObject.Find("BtnClose")!);
                break;
            case HudClose.Button:
                // The token counter toggles its popup.
                _s.Host.Click(_s.Host.Find("PlayRoot/UICurrencies/BtnToken")!);
                break;
            case HudClose.BackKey:
                _s.Host.Key(Key.Escape);
                break;
            case HudClose.TapOutside:
                _s.Host.Click(Outside);
                break;
        }
    }

    /// <summary>Taps on the enemy that reach it (each takes HP).</summary>
    private int TapsThatHit(int count)
    {
        int hits = 0;
        for (int i = 0; i < count; i++)
        {
            float before = _s.Enemy._hp;
            _s.Host.Click(EnemySpot + new Vector2(i * 3, 0));
            if (_s.Enemy._hp < before) hits++;
        }
        return hits;
    }


    public static TheoryData<HudPopup, HudClose, HudMoment, float> Closes()
    {
        var data = new TheoryData<HudPopup, HudClose, HudMoment, float>();
        foreach (float dt in new[] { Long, Steady })
        {
            foreach (var way in Enum.GetValues<HudClose>())
            {
                data.Add(HudPopup.Hero, way, HudMoment.Settled, dt);
                data.Add(HudPopup.Hero, way, HudMoment.AfterLevelUp, dt);
                data.Add(HudPopup.Research, way, HudMoment.Settled, dt);
            }
            // While it slides in, only the hero popup's own close button takes a close.
            data.Add(HudPopup.Hero, HudClose.Button, HudMoment.DuringOpenTween, dt);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Closes))]
    public void After_a_close_the_bars_are_back_within_0_6_seconds_and_the_screen_takes_taps_again(HudPopup kind, HudClose way, HudMoment moment, float dt)
    {
        var popup = Open(kind);
        Assert.True(BarsHidden);
        if (moment == HudMoment.DuringOpenTween)
        {
            // In the overshoot of its slide, where it moves slowly enough for its close button to be hit.
            Assert.True(FramesUntil(() => popup.GameObject.LocalPosition.X > PopupMerc.ShownX + 80, dt, 1), "the popup did not slide in");
            Assert.True(_s.HeroPopup._isBusy, "the slide had ended");
        }
        else Settle(popup);
        if (moment == HudMoment.AfterLevelUp) LevelUp();

        Close(kind, way);
        Assert.True(FramesUntil(() => BarsShown, dt, 0.6 + dt), "the bottom and gold bars did not come back within 0.6 s");
        Assert.True(FramesUntil(() => popup.IsDestroyed, dt, 1), "the closed popup stayed");
        Assert.Equal(Popup.None, Popups._popup);
        Assert.True(HoldsFor(() => BarsShown && !_s.Manager._screenCollider._collider.Enabled, dt, 1.5),
            "the bars went again or the screen collider came back with no popup open");
        Assert.Equal(3, TapsThatHit(3));
        Assert.False(Popups._isBusy);
    }

    public static TheoryData<string, bool, float> Covers()
    {
        var data = new TheoryData<string, bool, float>();
        foreach (float dt in new[] { Long, Steady })
        {
            data.Add("token", false, dt);
            data.Add("stash", true, dt);
            data.Add("idle", true, dt);
            data.Add("recruit", false, dt);
        }
        return data;
    }

    /// <summary>
    /// The hero popup gives way to something that hides bars of its own: the research popup hides
    /// both, the hero stash the bottom bar, the idle screen the battle with its bottom bar, the
    /// recruit screen the gold bar and the battle. Each bar stays hidden while that is on screen and
    /// comes back once it is gone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Covers))]
    public void What_replaces_the_hero_popup_keeps_its_own_bars_hidden_and_they_return_after_it(string cover, bool goldShown, float dt)
    {
        Settle(Open(HudPopup.Hero));
        switch (cover)
        {
            case "token": Popups.OpenPopupToken(); break;
            case "stash": Popups.OpenPopupHeroStash(); break;
            case "idle": _s.Screen.StartForcedIdle(); break;
            case "recruit": Popups.OpenPopallRecruit(); break;
        }
        bool AsCovered() => !Popups._transformUIBottom.ActiveSelf && Popups._transformUIGold.ActiveSelf == goldShown;
        Assert.True(FramesUntil(AsCovered, dt, 1.1 + dt), $"the gold bar did not come back beside the {cover}");
        Assert.True(HoldsFor(AsCovered, dt, 2), $"a bar showed through the {cover}");

        switch (cover)
        {
            case "token":
            case "stash":
                Assert.True(_s.Host.RunUntil(() => !Popups._isBusy, 3));
                Popups.ClosePopup(true);
                break;
            case "idle":
                _s.Host.Drag(new Vector2(-300, 0), new Vector2(300, 0), 4);
                break;
            case "recruit":
                Assert.True(_s.Host.RunUntil(() => Popups._popallRecruit is { _colliderClose.Enabled: true }, 3));
                Popups._popallRecruit!.Close(false);
                break;
        }
        Assert.True(FramesUntil(() => BarsShown, dt, 1.5), $"the bars did not come back after the {cover}");
        Assert.True(HoldsFor(() => BarsShown, dt, 1), $"the bars went again after the {cover}");
    }

    [Theory]
    [InlineData(Long)]
    [InlineData(Steady)]
    public void A_popup_closed_by_the_idle_screen_while_it_opens_leaves_the_popups_free_after_the_wake(float dt)
    {
        Open(HudPopup.Hero);
        _s.Screen.StartForcedIdle();
        Assert.True(FramesUntil(() => Popups._popup == Popup.None, dt, 2), "the idle screen did not close the popup");
        _s.Host.Drag(new Vector2(-300, 0), new Vector2(300, 0), 4);
        Assert.True(FramesUntil(() => BarsShown && !Popups._isBusy, dt, 1.5), "the popups stayed busy or the bars hidden after the wake");
        Settle(Open(HudPopup.Hero));
        Close(HudPopup.Hero, HudClose.BackKey);
        Assert.True(FramesUntil(() => BarsShown && Popups._popup == Popup.None, dt, 1.5), "the hero popup did not open and close again");
    }

    /// <summary>
    /// The idle screen closes the side popup as it comes; a hero popup asked for over the recruit
    /// screen in that moment is closed before its opening ends. After the wake the popups and the
    /// back key answer again: the back key closes the recruit screen, the bars come back and the hero
    /// popup opens and closes.
    /// </summary>
    [Theory]
    [InlineData(Long)]
    [InlineData(Steady)]
    public void A_hero_popup_opened_over_the_recruit_screen_as_the_idle_screen_comes_leaves_the_popups_free_after_the_wake(float dt)
    {
        Popups.OpenPopallRecruit();
        Assert.True(_s.Host.RunUntil(() => Popups._popallRecruit is { _colliderClose.Enabled: true } && !Popups._isBusy, 3), "the recruit screen did not open");
        _s.Screen.StartForcedIdle();
        Popups.OpenPopupHero(0);
        Assert.True(FramesUntil(() => Popups._popup == Popup.None, dt, 2), "the idle screen did not close the hero popup");
        _s.Host.Drag(new Vector2(-300, 0), new Vector2(300, 0), 4);
        Assert.True(FramesUntil(() => !Popups._isBusy, dt, 1.5), "the popups stayed busy after the wake");

        _s.Host.Key(Key.Escape);
        Assert.True(FramesUntil(() => Popups._popall == Popall.None, dt, 2), "the back key did not close the recruit screen");
        Assert.True(FramesUntil(() => BarsShown, dt, 1), "the bars did not come back after the recruit screen");
        Settle(Open(HudPopup.Hero));
        Close(HudPopup.Hero, HudClose.BackKey);
        Assert.True(FramesUntil(() => BarsShown && Popups._popup == Popup.None && !Popups._isBusy, dt, 1.5), "the hero popup did not open and close again");
    }

    [Theory]
    [InlineData(Long)]
    [InlineData(Steady)]
    public void A_recruit_request_while_the_recruit_screen_leaves_does_not_keep_the_battle_hidden(float dt)
    {
        Popups.OpenPopallRecruit();
        Assert.True(_s.Host.RunUntil(() => Popups._popallRecruit is { _colliderClose.Enabled: true } && !Popups._isBusy, 3));
        Popups._popallRecruit!.Close(false);
        Assert.True(FramesUntil(() => Popups._isClosingPopall, dt, 2), "the recruit screen did not begin to leave");
        // An empty slot's tap asks for the recruit screen again.
        Popups.OpenPopallRecruit();
        Assert.True(FramesUntil(() => Popups._popall == Popall.None, dt, 2), "the recruit screen stayed");
        Assert.True(HoldsFor(() => BarsShown && _s.Manager._managerActiveness._isActive, dt, 2), "the battle or its bars stayed hidden");
    }

    [Theory]
    [InlineData(Long)]
    [InlineData(Steady)]
    public void After_a_close_in_long_or_short_frames_the_battle_clock_runs(float dt)
    {
        Settle(Open(HudPopup.Research));
        Close(HudPopup.Research, HudClose.BackKey);
        var timer = _s.Timer;
        int second = timer._second;
        Assert.True(FramesUntil(() => timer._second < second, dt, 1.5), "the wave timer stood still after the close");
        Assert.True(_s.Heroes._isPlaying);
        Assert.False(_s.Manager._isPausing);
    }
}

/// <summary>
/// The battle stands still only while one of its halts holds for its reason: a pausing story holds
/// it while its question is on screen and lets go when the question ends, even when the back key
/// closed the question it took the box over from in that very moment.
/// </summary>
public sealed class StoryHaltTests : IDisposable
{
    private readonly ShellHost _s = new(seenStories: false, beforeLaunch: w =>
    {
        foreach (var tutorial in Enum.GetValues<Enums.Tutorial>())
            w.Settings.SetInt("tutorial" + tutorial, tutorial == Enums.Tutorial.Skill ? 0 : 1);
        // Stage 5 not yet visited: its boss wave waits for its story, which pauses the battle.
        w.Progress.SetInt("clearedStageMax", 4);
        w.Progress.SetInt("story", 4);
        w.Progress.SetInt("storyMax", 4);
    });

    public StoryHaltTests()
    {
        _s.StartGame();
        _s.RunToFight();
        _s.HireIdleLeader();
    }

    public void Dispose() => _s.Dispose();

    private ManagerTutorial Tutorials => _s.Manager._managerTutorial;
    private bool QuestionOnScreen => _s.Dialog.GameObject.ActiveInHierarchy && _s.Dialog._isOpen && _s.Dialog._answer == Enums.DialogAnswer.Unanswered;

    [Fact]
    public void A_story_that_takes_over_a_question_closed_by_the_back_key_in_that_moment_stays_on_screen_and_ends_by_itself()
    {
        // A tutorial question waits when the boss wave's story comes.
        Tutorials.StartRoutine(Tutorials.Tutorial(Enums.Tutorial.Skill, false));
        Assert.True(_s.Host.RunUntil(() => _s.IsAsking(1), 3), "the tutorial question did not come");
        _s.Manager.NavigatorStage(5, false);
        // The back key goes down before and comes up in the frame after the story asks for the box.
        _s.World.Input.QueueKey(Key.Escape, true);
        Assert.True(_s.Host.RunUntil(() => Tutorials._isStory, 10), "the story did not begin");
        _s.World.Input.QueueKey(Key.Escape, false);
        _s.Host.Step();

        StoryHoldsTheBattleWhileOnScreenAndEndsByItself();
        Assert.True(_s.Host.RunUntil(() => _s.Heroes._isPlaying, 2), "the boss wave did not begin after the story");
    }

    /// <summary>
    /// The back key closes the waiting question (what it does while a question is open) in the
    /// same frame as the story asks for the box, before or after it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_story_asked_in_the_frame_the_back_key_closes_the_waiting_question_stays_on_screen_and_ends_by_itself(bool isClosedFirst)
    {
        Tutorials.StartRoutine(Tutorials.Tutorial(Enums.Tutorial.Skill, false));
        Assert.True(_s.Host.RunUntil(() => _s.IsAsking(1), 3), "the tutorial question did not come");
        if (isClosedFirst) _s.Manager.ExcuteESC();
        Tutorials.StartRoutine(Tutorials.Story(5, true));
        if (!isClosedFirst) _s.Manager.ExcuteESC();
        StoryHoldsTheBattleWhileOnScreenAndEndsByItself();
    }

    private void StoryHoldsTheBattleWhileOnScreenAndEndsByItself()
    {
        Assert.True(_s.Host.RunUntil(() => QuestionOnScreen && Tutorials._isStory, 2), "the story's question is not on screen");
        var timer = _s.Heroes._containerTimer!;
        int second = timer._second;
        // The halt holds for its reason: the story is on screen and the battle waits for it, until
        // the question closes by itself.
        double until = _s.World.Clock.Time + ManagerTutorial.PausingStoryTimeout + 1;
        while (QuestionOnScreen)
        {
            Assert.True(_s.Manager._isPausing);
            Assert.Equal(second, timer._second);
            Assert.True(_s.World.Clock.Time < until, "the story's question did not end by itself");
            _s.Host.RunSeconds(0.5f);
        }
        Assert.True(_s.Host.RunUntil(() => !_s.Manager._isPausing && !_s.Screen._isBlackScreen, 2), "the battle did not go on after the story");
        Assert.True(_s.Host.RunUntil(() => timer._second < second, 1.5f), "the wave timer stood still after the story");
    }
}
