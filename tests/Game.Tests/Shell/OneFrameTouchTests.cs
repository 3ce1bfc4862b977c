using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>
/// Touches whose press and release both reach the game in one frame, as the window hands over a click
/// shorter than a frame: each is a tap on what lies under it (a button, a slot, the enemy), a move
/// past the drag distance in between still makes it a drag, several taps in one frame each count
/// under the game's limit of 25 attacking taps a second, and a press with its release in the next
/// frame is the same tap.
/// </summary>
public sealed class OneFrameTouchTests : IDisposable
{
    private readonly ShellHost _shell = ShellHost.AtFight();

    public void Dispose() => _shell.Dispose();

    private TouchInput Input => _shell.World.Input;

    /// <summary>Each case: its set-up, the touches of each frame and what must follow.</summary>
    private static readonly Dictionary<string, (Action<ShellHost> SetUp, Func<ShellHost, Touch[][]> Frames, Action<ShellHost> Check)> UiCases = new()
    {
        ["a tap on the menu button"] = (_ => { }, s => [[Tap(Centre(s, "BtnConfig"))]], SettingsOpen),
        ["a press in one frame, its release in the next"] = (_ => { }, s => [[Press(Centre(s, "BtnConfig"))], [Release(Centre(s, "BtnConfig"))]], SettingsOpen),
        ["a drag from the menu button"] = (_ => { }, s => [[Drag(Centre(s, "BtnConfig"), Centre(s, "BtnConfig") + new Vector2(0, 30))]],
            s => Assert.Equal(Popup.None, s.Popups._popup)),
        ["a tap on a hero's slot"] = (TwoHeroes, s => [[Tap(Centre(s.Slot(0).GameObject))]], s => Assert.True(s.Popups.IsPopupOpen(Popup.Hero))),
        ["a drag of a hero onto the next slot"] = (TwoHeroesDraggedOnce, s => [[Drag(Centre(s.Slot(1).GameObject), Centre(s.Slot(0).GameObject))]], SwappedBack),
    };

    public static TheoryData<string> UiNames => new(UiCases.Keys);

    [Theory]
    [MemberData(nameof(UiNames))]
    public void Touches_on_the_screen_that_reach_the_game_in_one_frame_are_taps_and_drags_as_slower_ones(string name)
    {
        var (setUp, frames, check) = UiCases[name];
        setUp(_shell);
        foreach (var frame in frames(_shell)) Give(frame);
        check(_shell);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(30, 25)] // the game's limit of attacking taps a second
    public void Taps_on_the_enemy_in_one_frame_each_attack_up_to_the_game_s_limit(int taps, int attacking)
    {
        _shell.HireIdleLeader();
        Assert.True(_shell.Host.RunUntil(() => _shell.Heroes._isPlaying && !_shell.Manager._isBusy, 10), "the leader's wave did not start");
        _shell.PlainEnemy();
        _shell.Script(0.5f); // every draw the same, so every tap deals the same damage
        var point = EnemyPoint();
        double hp = _shell.Enemy._hp;
        _shell.Host.Click(point);
        double oneTap = hp - _shell.Enemy._hp;
        Assert.True(oneTap > 0, "a tap over two frames dealt no damage");
        Assert.True(_shell.Host.RunUntil(() => !_shell.Heroes._flagClickTimer, 3), "the tap window did not close");

        hp = _shell.Enemy._hp;
        Give(Enumerable.Range(0, taps).Select(i => Tap(point + new Vector2(i % 5, i / 5))).ToArray());
        Assert.Equal(attacking * oneTap, hp - _shell.Enemy._hp, 3);
    }

    /// <summary>One frame: the touches queued in order as the window hands them over, then a step.</summary>
    private void Give(Touch[] touches)
    {
        foreach (var touch in touches)
            foreach (var (kind, point) in touch.Events)
            {
                if (kind == 'm') Input.QueueMove(point);
                else if (kind == 'p') Input.QueuePress(point);
                else Input.QueueRelease(point);
            }
        _shell.Host.Step();
    }

    /// <summary>A touch's events: moves (m), a press (p), a release (r), each at a point.</summary>
    private sealed record Touch((char Kind, Vector2 Point)[] Events);

    private static Touch Tap(Vector2 at) => new([('m', at), ('p', at), ('r', at)]);
    private static Touch Press(Vector2 at) => new([('m', at), ('p', at)]);
    private static Touch Release(Vector2 at) => new([('r', at)]);
    private static Touch Drag(Vector2 from, Vector2 to) => new([('m', from), ('p', from), ('m', Vector2.Lerp(from, to, 0.5f)), ('m', to), ('r', to)]);

    private static Vector2 Centre(ShellHost s, string name) => Centre(s.World.FindObject(name)!);

    private static Vector2 Centre(GameObject go) => HeadlessHost.Centre(go);

    /// <summary>A point on the enemy that a touch reaches.</summary>
    private Vector2 EnemyPoint()
    {
        var point = Centre(_shell.View.GameObject);
        Assert.Equal(_shell.View.GameObject, Input.HitTest(point)?.GameObject);
        return point;
    }

    private static void SettingsOpen(ShellHost s) => Assert.Equal(Popup.Config, s.Popups._popup);

    private static void TwoHeroes(ShellHost s)
    {
        s.OpenHeroSlots(3);
        s.Place(0, s.HeroOfRank("D"));
        s.Place(1, s.HeroOfRank("C"));
    }

    /// <summary>
    /// The two heroes, swapped by a drag over several frames: the drag copy of a hero's model is made
    /// once and kept, and a drop is taken only once the copy exists (the making takes a frame or more).
    /// </summary>
    private static void TwoHeroesDraggedOnce(ShellHost s)
    {
        TwoHeroes(s);
        s.Host.Drag(Centre(s.Slot(0).GameObject), Centre(s.Slot(1).GameObject), 12);
        Assert.True(s.Host.RunUntil(() => s.Play.GetIndexHeroInSlot(1) == s.HeroOfRank("D") && !s.Manager._isBusy, 5), "the first drag did not swap");
        s.Host.RunSeconds(1);
    }

    private static void SwappedBack(ShellHost s)
    {
        Assert.True(s.Host.RunUntil(() => s.Play.GetIndexHeroInSlot(0) == s.HeroOfRank("D") && !s.Manager._isBusy, 5), "the heroes did not swap back");
        Assert.Equal(s.HeroOfRank("C"), s.Play.GetIndexHeroInSlot(1));
        Assert.False(s.Popups.IsPopupOpen(Popup.Hero));
    }
}
