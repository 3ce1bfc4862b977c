/*
 * Checks how touches and keys given to a HeadlessHost reach components. Make places a box collider
 * with a recording Target, the test clicks, drags or queues touches, and the recorded names show
 * which calls arrived and in what order. Other tests listen to the global hooks on World.Input, or
 * read keys and text from a component during its frame.
 */
using System.Numerics;

namespace IdleBattle.Engine.Tests;

public class TouchTests
{
    /// <summary>
    /// Writes each call down as a word, so a test can compare a whole gesture, including its order,
    /// with one list.
    /// </summary>
    private sealed class Target : Component, ITouchHandler, IDragHandler
    {
        public List<string> Events { get; } = new();
        public void OnPress(bool isDown) => Events.Add(isDown ? "down" : "up");
        public void OnClick() => Events.Add("click");
        public void OnDragStart() => Events.Add("drag start");
        public void OnDrag(Vector2 delta) => Events.Add("drag");
        public void OnDragEnd() => Events.Add("drag end");
    }

    private static Target Make(HeadlessHost host, string name, Vector2 at, int depth, Vector2 size)
    {
        var go = host.World.CreateObject(name);
        go.LocalPosition = new Vector3(at, 0);
        go.Depth = depth;
        // The size is set in the callback given to AddComponent, so the collider and its size are
        // set up in one step.
        go.AddComponent<BoxCollider>(c => c.Size = size);
        return go.AddComponent<Target>();
    }

    [Fact]
    public void A_click_reaches_the_topmost_enabled_collider_under_the_point()
    {
        using var host = Hosts.New();
        var back = Make(host, "back", Vector2.Zero, 0, new Vector2(400, 400));
        var front = Make(host, "front", new Vector2(50, 0), 5, new Vector2(100, 100));
        // The point lies in both boxes. The front one has depth 5 against 0 and takes all three
        // events, so the back one sees nothing.
        host.Click(50, 0);
        Assert.Equal(new[] { "down", "up", "click" }, front.Events);
        Assert.Empty(back.Events);
        // Left of the front box but inside the back one.
        host.Click(-150, 0);
        Assert.Equal(new[] { "down", "up", "click" }, back.Events);
        // A disabled collider no longer blocks the point, so the same click now falls through and
        // adds three more events to the back target, six in all.
        front.GameObject.GetComponent<BoxCollider>()!.Enabled = false;
        host.Click(50, 0);
        Assert.Equal(6, back.Events.Count);
        // Outside both boxes: the count stays at six.
        host.Click(500, 0);
        Assert.Equal(6, back.Events.Count);
    }

    [Fact]
    public void A_release_outside_the_collider_or_after_a_drag_is_no_click()
    {
        using var host = Hosts.New();
        var target = Make(host, "t", Vector2.Zero, 0, new Vector2(100, 100));
        host.Press(Vector2.Zero);
        // The release is 300 away with no move in between. The jump itself still counts as a drag,
        // so its start and movement are reported before "up", and "drag end" comes last.
        host.Release(new Vector2(0, 300));
        Assert.Equal(new[] { "down", "drag start", "drag", "up", "drag end" }, target.Events);
        target.Events.Clear();
        var starts = 0;
        host.World.Input.OnDragStartAny += _ => starts++;
        // The path ends at x = 30, inside the box that reaches to 50, so it is the drag and not
        // leaving the box that prevents the click.
        host.Drag(Vector2.Zero, new Vector2(30, 0), 3);
        Assert.Equal("down", target.Events[0]);
        Assert.DoesNotContain("click", target.Events);
        Assert.Equal(1, starts);
    }

    /// <summary>Touches handed over within one frame, as a window gives clicks shorter than a frame: (m)ove, (p)ress, (r)elease, x positions on a 100-wide target at 0.</summary>
    public static TheoryData<string, string> OneFrameTouches => new()
    {
        { "p0 r0", "down up click" },
        { "p0 r0 p10 r10", "down up click down up click" },
        { "p0 m20 r20", "down drag start drag up drag end" },
        { "p0 m4 r4", "down up click" }, // short of the drag distance
        { "p0 r300", "down drag start drag up drag end" }, // released outside: a drag, no click
        { "p0 p5 r5", "down up click down up click" }, // a press whose release never came is ended by the next press
    };

    [Theory]
    [MemberData(nameof(OneFrameTouches))]
    public void Touches_within_one_frame_are_taken_in_order_as_slower_ones(string touches, string events)
    {
        using var host = Hosts.New();
        var target = Make(host, "t", Vector2.Zero, 0, new Vector2(100, 100));
        foreach (var touch in touches.Split(' '))
        {
            // The letter is the action and the rest is x: "p10" presses at (10, 0). The invariant
            // culture keeps the parsing independent of the machine's settings.
            var at = new Vector2(float.Parse(touch[1..], System.Globalization.CultureInfo.InvariantCulture), 0);
            switch (touch[0])
            {
                case 'm': host.World.Input.QueueMove(at); break;
                // A press is preceded by a move to the same place, so the pointer is already there
                // when the press is handled.
                case 'p': host.World.Input.QueueMove(at); host.World.Input.QueuePress(at); break;
                default: host.World.Input.QueueRelease(at); break;
            }
        }
        // A single step has to work through the whole queue. Keeping just the last state would
        // lose the first click of "p0 r0 p10 r10".
        host.Step();
        Assert.Equal(events, string.Join(' ', target.Events));
    }

    [Fact]
    public void Global_hooks_see_presses_anywhere_and_the_last_position()
    {
        using var host = Hosts.New();
        var presses = new List<(bool, Vector2)>();
        host.World.Input.OnAnyPress += (down, p) => presses.Add((down, p));
        host.Click(new Vector2(10, 20));
        // No object exists in this world, so the hook fires without a collider under the point,
        // once for down and once for up.
        Assert.Equal(new[] { (true, new Vector2(10, 20)), (false, new Vector2(10, 20)) }, presses);
        Assert.Equal(new Vector2(10, 20), host.World.Input.LastPosition);
    }

    [Fact]
    public void Keys_and_typed_text_last_one_frame()
    {
        using var host = Hosts.New();
        bool sawEscape = false;
        string typed = "";
        var go = host.World.CreateObject("reader");
        // Text is added up over frames, so text that stayed for a second frame would appear twice
        // in the result.
        go.AddComponent(new Reader(i => { sawEscape |= i.GetKeyDown(Key.Escape); typed += i.TypedText; }));
        host.Key(Key.Escape);
        host.Type("한글");
        host.Step();
        Assert.True(sawEscape);
        Assert.Equal("한글", typed);
    }

    private sealed class Reader(Action<TouchInput> read) : Component
    {
        protected override void OnFrame(float dt) => read(World.Input);
    }

    [Fact]
    public void Setting_the_global_hooks_replaces_the_ones_registered_before()
    {
        using var host = Hosts.New();
        int first = 0, second = 0, drags = 0;
        host.World.Input.OnAnyPress += (_, _) => first++;
        host.World.Input.SetGlobalHooks((_, _) => second++, null, _ => drags++, null);
        // A drag contains one press and one release, which is why the new hook counts 2. The hook
        // registered before stays at 0 because it was replaced, not joined.
        host.Drag(Vector2.Zero, new Vector2(100, 0), 4);
        Assert.Equal((0, 2), (first, second));
        Assert.True(drags > 0);
    }
}
