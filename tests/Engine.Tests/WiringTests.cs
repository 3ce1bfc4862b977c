namespace IdleBattle.Engine.Tests;

public class WiringTests
{
    private sealed class Wired : Component
    {
        [Wired] public GameObject? _target;
        [Wired] public Component?[] _parts = new Component?[2];
        [Wired] public Action? _onDone;
        public GameObject? _optional = null; // not marked: may stay empty
        [Wired] public GameObject? _self;
        protected override void OnCreate() => _self = GameObject; // a component may wire itself when it wakes
    }

    [Fact]
    public void A_build_names_each_marked_field_left_empty_and_nothing_else()
    {
        using var host = Hosts.New();
        host.ExpectErrors("Wire left empty");
        var world = host.World;
        var built = world.Build(() =>
        {
            var go = world.CreateObject("holder");
            var child = world.CreateObject("child", go);
            return child.AddComponent<Wired>(w => { w._parts[0] = w; w._onDone = () => { }; });
        });
        Assert.Equal(new[]
        {
            "Wire left empty: Wired._target on 'holder/child' (scene -1).",
            "Wire left empty: Wired._parts[1] on 'holder/child' (scene -1).",
        }, host.ExpectedErrors);
        Assert.Equal(new[] { "Wired._target", "Wired._parts[1]" }, Wiring.EmptyWires(built));
    }

    [Fact]
    public void A_fully_wired_build_logs_nothing_and_components_added_outside_a_build_are_not_checked()
    {
        using var host = Hosts.New();
        var world = host.World;
        var wired = world.Build(() =>
        {
            var go = world.CreateObject("holder");
            return go.AddComponent<Wired>(w => { w._target = go; w._parts = new Component?[] { w, w }; w._onDone = () => { }; });
        });
        Assert.Empty(Wiring.EmptyWires(wired));
        world.CreateObject("loose").AddComponent<Wired>();
        host.Step();
        Assert.Empty(host.ExpectedErrors);
    }
}
