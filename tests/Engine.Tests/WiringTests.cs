/*
 * Checks that fields marked as wires are filled when a build ends, and what happens when one is
 * not. World.Build runs a delegate, then inspects the components it made; an empty wire is logged,
 * kept as the world's fault and thrown. A field can instead name a later wiring step, which checks
 * it itself. For a scene load, the fault goes to the world's handler, or the app is asked to quit
 * when there is none.
 */
namespace IdleBattle.Engine.Tests;

public class WiringTests
{
    /// <summary>
    /// The component shares its name with the attribute. C# still reads [Wired] as WiredAttribute,
    /// since this class is no attribute.
    /// </summary>
    private sealed class Wired : Component
    {
        [Wired] public GameObject? _target;
        /// <summary>
        /// An array is checked slot by slot, so a half-filled one is reported with the index of the
        /// gap.
        /// </summary>
        [Wired] public Component?[] _parts = new Component?[2];
        [Wired] public Action? _onDone;
        public GameObject? _optional = null; // not marked: may stay empty
        [Wired] public GameObject? _self;
        /// <summary>
        /// This passes only because the check runs after OnCreate, not straight after the component
        /// is added.
        /// </summary>
        protected override void OnCreate() => _self = GameObject; // a component may wire itself when it wakes
    }

    [Fact]
    public void A_build_names_each_marked_field_left_empty_and_nothing_else()
    {
        using var host = Hosts.New();
        host.ExpectErrors("Wire left empty");
        var world = host.World;
        Wired? built = null;
        var fault = Assert.Throws<WiringException>(() => world.Build(() =>
        {
            var go = world.CreateObject("holder");
            var child = world.CreateObject("child", go);
            // Build throws and so returns nothing, so the component is also kept in an outer
            // variable for the last assertion. The callback fills the first part and the action,
            // leaving two wires empty.
            return built = child.AddComponent<Wired>(w => { w._parts[0] = w; w._onDone = () => { }; });
        }));
        Assert.Equal(new[]
        {
            "Wire left empty: Wired._target on 'holder/child' (scene -1).",
            "Wire left empty: Wired._parts[1] on 'holder/child' (scene -1).",
        }, host.ExpectedErrors);
        Assert.Equal(new[] { "Wired._target on 'holder/child' (scene -1).", "Wired._parts[1] on 'holder/child' (scene -1)." }, fault.Wires);
        Assert.Equal("Wired._target", fault.FirstWire);
        Assert.Same(fault, world.Fault);
        // Asked directly, the check gives the bare field names without object path or scene.
        Assert.Equal(new[] { "Wired._target", "Wired._parts[1]" }, Wiring.EmptyWires(built!));
    }

    private sealed class Stepped : Component
    {
        [Wired(nameof(Wire))] public GameObject? _found;
        [Wired] public GameObject? _built;
        /// <summary>
        /// The field is set before the check, as the check looks at its present value.
        /// </summary>
        public void Wire(GameObject? found) { _found = found; Wiring.CheckWiredBy(this, nameof(Wire)); }
    }

    [Fact]
    public void A_field_set_by_a_wiring_step_is_left_to_that_step_and_checked_when_it_returns()
    {
        using var host = Hosts.New();
        var world = host.World;
        var stepped = world.Build(() =>
        {
            var go = world.CreateObject("holder");
            // The found object is still null here, yet the build passes because that field belongs
            // to the Wire step.
            return go.AddComponent<Stepped>(s => s._built = go);
        });
        host.ExpectErrors("Wire left empty");
        var fault = Assert.Throws<WiringException>(() => stepped.Wire(null));
        Assert.Equal(new[] { "Stepped._found on 'holder' (after Wire)." }, fault.Wires);
        stepped.Wire(stepped.GameObject);
        // The failed call logged one line, and the second call, with the object given, added none.
        Assert.Single(host.ExpectedErrors);
    }

    [Fact]
    public void A_scene_left_with_an_empty_wire_is_taken_down_and_the_handler_is_told_once()
    {
        using var host = Hosts.New();
        host.ExpectErrors("Wire left empty");
        var world = host.World;
        var kept = world.CreateObject("kept");
        kept.SurvivesSceneLoad = true;
        world.RegisterScene(0, w => w.CreateObject("scene").AddComponent<Wired>());
        var told = new List<string>();
        world.FaultHandler = (w, e) => told.Add(e.FirstWire);
        world.LoadSceneNow(0);
        host.Step(3);
        // The three steps after the load show that the same fault is not reported again.
        Assert.Equal(new[] { "Wired._target" }, told);
        Assert.Equal(0, world.CurrentScene);

        using var bare = Hosts.New();
        bare.ExpectErrors("Wire left empty");
        var left = bare.World.CreateObject("left");
        left.SurvivesSceneLoad = true;
        bare.World.RegisterScene(0, w => w.CreateObject("scene").AddComponent<Wired>());
        bare.World.LoadSceneNow(0);
        // Destroyed roots may still be listed, so they are filtered out. What remains is the
        // object marked to survive a scene load.
        Assert.Equal(new[] { "left" }, bare.World.Roots.Where(r => !r.IsDestroyed).Select(r => r.Name));
        // With no fault handler set, the world asks the app to quit instead of running on with a
        // broken scene.
        Assert.True(bare.App.IsQuitRequested);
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
        // This component has empty wires but was made outside a build, so nothing inspects it,
        // even after a step.
        world.CreateObject("loose").AddComponent<Wired>();
        host.Step();
        Assert.Empty(host.ExpectedErrors);
    }
}
