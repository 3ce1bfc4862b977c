namespace IdleBattle.Engine.Tests;

/// <summary>
/// The world steps only components with per-frame work, in the order they woke, and objects keep
/// their active-in-hierarchy state only until something in the tree changes.
/// </summary>
public class FrameListTests
{
    private sealed class Ticker : Component
    {
        public static readonly List<string> Order = new();
        protected override void OnFrame(float dt) => Order.Add(Name);
    }

    private sealed class Still : Component;

    [Fact]
    public void Only_components_with_frame_work_are_stepped_in_wake_order_and_destroyed_ones_leave()
    {
        using var host = Hosts.New();
        var world = host.World;
        Ticker.Order.Clear();
        var names = new[] { "a", "b", "c", "d" };
        var objects = names.Select(n => world.CreateObject(n)).ToArray();
        objects[2].AddComponent<Ticker>();
        objects[0].AddComponent<Still>();
        objects[0].AddComponent<Ticker>();
        objects[3].AddComponent<Ticker>();
        objects[1].AddComponent<Still>();
        objects[1].AddComponent<Ticker>();
        Assert.Equal(4, world.FramedComponentCount);

        host.Step(2);
        Assert.Equal(new[] { "c", "a", "d", "b", "c", "a", "d", "b" }, Ticker.Order);

        Ticker.Order.Clear();
        objects[3].SetActive(false);
        objects[0].Destroy();
        host.Step();
        Assert.Equal(new[] { "c", "b" }, Ticker.Order);
        Assert.Equal(3, world.FramedComponentCount);

        Ticker.Order.Clear();
        objects[3].SetActive(true);
        host.Step();
        Assert.Equal(new[] { "c", "d", "b" }, Ticker.Order);
    }

    /// <summary>Steps only while woken; its frame may hide, show or destroy another object.</summary>
    private sealed class Sleeper : Component
    {
        public Action? OnStep;
        public void Wake() => WantsFrames = true;
        public void Sleep() => WantsFrames = false;
        protected override void OnFrame(float dt)
        {
            Ticker.Order.Add(Name);
            OnStep?.Invoke();
        }
    }

    [Fact]
    public void A_change_made_during_a_frame_holds_for_the_components_after_it_and_sleepers_keep_their_place()
    {
        using var host = Hosts.New();
        var world = host.World;
        Ticker.Order.Clear();
        var a = world.CreateObject("a").AddComponent<Sleeper>();
        var b = world.CreateObject("b").AddComponent<Ticker>();
        var c = world.CreateObject("c").AddComponent<Sleeper>();
        var d = world.CreateObject("d").AddComponent<Ticker>();
        host.Step();
        Assert.Equal(new[] { "a", "b", "c", "d" }, Ticker.Order);

        // a hides d and shows it again the next frame; c sleeps, then wakes and keeps its place.
        Ticker.Order.Clear();
        a.OnStep = () => d.GameObject.SetActive(false);
        c.Sleep();
        host.Step();
        Assert.Equal(new[] { "a", "b" }, Ticker.Order);

        Ticker.Order.Clear();
        a.OnStep = () => { d.GameObject.SetActive(true); c.Wake(); };
        host.Step();
        Assert.Equal(new[] { "a", "b", "c", "d" }, Ticker.Order);

        // A sleeper woken by a component before it runs in the same frame; one after it runs next frame.
        Ticker.Order.Clear();
        a.OnStep = null;
        c.Sleep();
        host.Step();
        c.OnStep = () => a.Sleep();
        a.OnStep = c.Wake;
        Assert.Equal(new[] { "a", "b", "d" }, Ticker.Order);
        Ticker.Order.Clear();
        host.Step();
        Assert.Equal(new[] { "a", "b", "c", "d" }, Ticker.Order);
        Ticker.Order.Clear();
        host.Step();
        Assert.Equal(new[] { "b", "c", "d" }, Ticker.Order);

        // A destroyed component gets no more frames, from the frame it is destroyed in.
        Ticker.Order.Clear();
        c.OnStep = () => d.GameObject.Destroy();
        host.Step();
        Assert.Equal(new[] { "b", "c" }, Ticker.Order);
    }

    [Fact]
    public void Active_in_hierarchy_follows_every_change_above_an_object()
    {
        using var host = Hosts.New();
        var world = host.World;
        var root = world.CreateObject("root");
        var middle = world.CreateObject("middle", root);
        var leaf = world.CreateObject("leaf", middle);
        var other = world.CreateObject("other");
        var probe = leaf.AddComponent<Probe>();
        Assert.True(leaf.ActiveInHierarchy);

        root.SetActive(false);
        Assert.False(leaf.ActiveInHierarchy);
        Assert.False(probe.IsActiveAndEnabled);
        root.SetActive(true);
        Assert.True(leaf.ActiveInHierarchy);

        other.SetActive(false);
        middle.SetParent(other);
        Assert.False(leaf.ActiveInHierarchy);
        middle.SetParent(root);
        Assert.True(leaf.ActiveInHierarchy);

        middle.Destroy();
        Assert.False(leaf.ActiveInHierarchy);
        Assert.True(root.ActiveInHierarchy);
    }
}
