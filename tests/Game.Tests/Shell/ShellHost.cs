using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>How far the shell runs the game before a test takes over.</summary>
public enum ShellStart
{
    /// <summary>Scene 0 is loaded; nothing has been stepped.</summary>
    Scene0,
    /// <summary>The title was tapped and the play scene has finished its start.</summary>
    Loaded,
    /// <summary>Loaded, and the dim screen of the start is lifted.</summary>
    Lit,
    /// <summary>The first wave's heroes fight and the dim screen is lifted.</summary>
    Fight,
}

/// <summary>
/// The game on the headless host from scene 0, on the real packaged database, with the server clock
/// refused at once unless a test gives the server's answer. Keeps the data folder when one is given,
/// so a second host can restart the same installation. Unless told otherwise it starts as a player
/// who has seen every tutorial and story, so no dialog interrupts. The one test shell of the play
/// scene: its other files add the short ways and steps of each area (battle, roster, hero
/// improvements, hero popup, recruit, items, forge, jewels), and the <c>For…</c> factories set up
/// the start an area's tests share.
/// </summary>
public partial class ShellHost : IDisposable
{
    /// <param name="start">How far the game is run before the constructor returns.</param>
    /// <param name="afterSceneBuild">Runs at the end of each scene's build, before its objects wake (with the scene's index).</param>
    public ShellHost(string? folder = null, WebAnswer? server = null, Action<World>? beforeLaunch = null, bool seenStories = true,
        Action<int, World>? afterSceneBuild = null, ShellStart start = ShellStart.Scene0)
    {
        Log.ToStandardError = false;
        Host = new HeadlessHost(folder);
        Host.App.Web.AnswerAll(server ?? WebAnswer.Refused);
        if (seenStories) MarkStoriesSeen(World);
        beforeLaunch?.Invoke(World);
        GameScenes.Register(World);
        if (afterSceneBuild != null) WrapScenes(afterSceneBuild);
        Host.LoadScene(GameScenes.Start);
        RunTo(start);
    }

    /// <summary>The play scene at the first wave's fight, lit (the start most play tests share).</summary>
    public static ShellHost AtFight(string? folder = null, Action<World>? beforeLaunch = null) =>
        new(folder, beforeLaunch: beforeLaunch, start: ShellStart.Fight);

    private void RunTo(ShellStart start)
    {
        if (start == ShellStart.Scene0) return;
        StartGame();
        if (start == ShellStart.Fight) RunToFight();
        if (start >= ShellStart.Lit) RunUntilLit();
    }

    private void WrapScenes(Action<int, World> afterSceneBuild)
    {
        (int Index, Action<World> Build)[] scenes =
            { (GameScenes.Start, SceneStart.Build), (GameScenes.Opening, SceneOpening.Build), (GameScenes.Play, ScenePlay.Build) };
        foreach (var (index, build) in scenes)
            World.RegisterScene(index, w => { build(w); afterSceneBuild(index, w); });
    }

    /// <summary>Every tutorial shown and every story's stage passed, as for a player who has played on.</summary>
    public static void MarkStoriesSeen(World world)
    {
        foreach (var tutorial in Enum.GetNames<Enums.Tutorial>()) world.Settings.SetInt("tutorial" + tutorial, 1);
        world.Progress.SetInt("story", Statics._stageMax + 1);
        world.Progress.SetInt("storyMax", Statics._stageMax + 1);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public Bank Bank => World.Registry.Find<Bank>()!;
    public DataPlay Play => Bank._play!;
    public DataTime Time => Bank._time!;
    public ManagerScreen Screen => World.Registry.Find<Body>()!._screen!;
    public Dialog Dialog => Screen._dialog!;
    public ManagerOpening Opening => World.FindComponents<ManagerOpening>().Single();
    public Core Core => World.Registry.Find<Core>()!;
    public ManagerPlay Manager => Core._play!;
    public DataCreature Creature => Bank._creature!;
    public DataRandomHero Random => Bank._randomHero!;
    public DataItem ItemStore => Bank._item!;
    public DataJewel JewelStore => Bank._jewel!;
    public ManagerHeroes Heroes => Core._heroes!;
    public ManagerGold Gold => Core._gold!;
    public ManagerPopups Popups => Core._popups!;
    public ManagerItems Items => Core._items!;
    public double Now => World.Clock.Time;

    public int Value(Enums.DataPlay key) => Play.GetDataPlay(key);
    public void Set(Enums.DataPlay key, int value) => Play.SetDataPlay(key, value);

    /// <summary>Every later draw of the world's random source, in order (the last one repeats).</summary>
    public ScriptedRandom Script(params float[] values)
    {
        var source = new ScriptedRandom(values);
        World.Random = new GameRandom(source);
        return source;
    }

    private ContainerHero? _leader;

    /// <summary>The hero in slot 0 that an area's start placed (see the <c>For…</c> factories).</summary>
    public ContainerHero Leader
    {
        get => _leader ?? throw new InvalidOperationException("This shell's start placed no leader.");
        private set => _leader = value;
    }

    /// <summary>Runs until the title takes taps (the loader and the finish animation have run).</summary>
    public void RunToTitle()
    {
        Assert.True(Host.RunUntil(() => GameDatabase.Current != null, 20), "the time stamps did not load");
        Assert.True(Host.RunUntil(() => World.CurrentScene == GameScenes.Opening && World.FindComponents<ManagerOpening>().Any(o => !o.IsBusy() && o._boxColliderBtn is { Enabled: true }),
            30), "the title did not become ready");
    }

    /// <summary>Taps the title and runs until the play scene has finished its start, answering the opening tutorials on the way.</summary>
    public void StartGame()
    {
        RunToTitle();
        Host.Click(new Vector2(0, 100));
        double until = World.Clock.RealTime + 60;
        while (World.Registry.Find<Core>()?._play is not { _isGameLoaded: true })
        {
            Assert.True(World.Clock.RealTime < until, "the play scene did not load");
            if (IsAsking(1)) Host.Click(Dialog._aContainersBtns[1]!);
            else Host.Step();
        }
    }

    /// <summary>A question waits and its answer button takes taps.</summary>
    public bool IsAsking(int button) =>
        World.Registry.Find<Body>()?._screen?._dialog is { } d && d._answer == Enums.DialogAnswer.Unanswered && d._aColliderBtns[button] is { Enabled: true };

    /// <summary>Runs until the play scene has lifted the dim screen of its start (0.6 s after it loads).</summary>
    public void RunUntilLit() => Assert.True(Host.RunUntil(() => !Screen._isBlackScreen, 2), "the dim screen stayed up");

    /// <summary>Runs until the wave's heroes fight (its enemy is in place and its timer runs).</summary>
    public void RunToFight() =>
        Assert.True(Host.RunUntil(() => Core._heroes is { _isPlaying: true }, 10), "the wave did not start");

    /// <summary>
    /// Puts the E pool's first hero on the next recruit card and hires it at its price (the first hire is
    /// free); it goes to the first open hero slot. Gives the hero.
    /// </summary>
    public int HireFirstHero()
    {
        var recruit = Core._heroes!._recruit!;
        int hero = Bank._creature!._listHeroesE[0];
        recruit.RecruitCoupon(hero);
        recruit.CheckAndHire(Play.GetDataPlay(Enums.DataPlay.IndexPoolRecruited), recruit.GetHirePrice("E"), hero);
        return hero;
    }

    /// <summary>
    /// Hires the recruit pool's first hero into slot 0 (the free first hire) so that the battle clock
    /// runs, and puts the leader's own attack far off so that only what a test does hits the enemy.
    /// </summary>
    public ContainerHero HireIdleLeader()
    {
        var heroes = Core._heroes!;
        HireFirstHero();
        var leader = heroes._arrayHeroContainer[0]!;
        Assert.Equal(Enums.SlotState.HasHero, leader._stateSlot);
        heroes._arrayCooldownAttackMax[0] = heroes._arrayCooldownAttack[0] = 1000;
        return leader;
    }

    public void Answer(int button)
    {
        Assert.True(Host.RunUntil(() => IsAsking(button), 10), "no question waits");
        Host.Click(Dialog._aContainersBtns[button]!);
    }

    public void Dispose() => Host.Dispose();
}
