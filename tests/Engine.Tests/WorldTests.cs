/*
 * Exercises the engine's World through hosts made by Hosts.New: component events, scene changes,
 * pausing, close requests and transforms, then the number conversion and formatting in Numbers.
 * The lifecycle tests add a Probe, advance frames with Step and compare the event names it
 * recorded, so order and count both matter. What happens at once is checked before Step, what is
 * deferred after it. Each World test builds and disposes its own hosts, so the tests share no
 * state.
 */
using System.Numerics;

namespace IdleBattle.Engine.Tests;

public class WorldTests
{
    /// <summary>
    /// Copies Field inside OnCreate, so SeenOnCreate stays null if the component woke before the
    /// field was set.
    /// </summary>
    private sealed class Wired : Component
    {
        public string? Field { get; set; }
        public string? SeenOnCreate { get; private set; }
        protected override void OnCreate() => SeenOnCreate = Field;
    }

    [Fact]
    public void Lifecycle_runs_create_then_begin_before_the_first_frame_then_destroy()
    {
        using var host = Hosts.New();
        var probe = host.World.CreateObject("p").AddComponent<Probe>();
        // Creating and enabling happen inside AddComponent, before a step; begin waits for the
        // first frame and is not repeated in the second.
        Assert.Equal(new[] { "create", "enabled" }, probe.Events);
        host.Step(2);
        Assert.Equal(new[] { "create", "enabled", "begin", "frame", "frame" }, probe.Events);
        probe.GameObject.Destroy();
        Assert.Equal(new[] { "disabled", "destroy" }, probe.Events.TakeLast(2));
        host.Step();
        Assert.Equal("destroy", probe.Events[^1]);
    }

    [Fact]
    public void Scene_builders_wire_fields_before_components_wake()
    {
        using var host = Hosts.New();
        Wired? wired = null;
        host.World.RegisterScene(1, w =>
        {
            wired = w.CreateObject("x").AddComponent<Wired>();
            // Assigned after AddComponent has returned, yet OnCreate must see it: inside a scene
            // builder waking is held back, unlike the immediate wake in the lifecycle test.
            wired.Field = "set by the scene";
        });
        host.LoadScene(1);
        Assert.Equal("set by the scene", wired!.SeenOnCreate);
    }

    [Fact]
    public void Inactive_objects_wake_when_first_activated_and_get_no_frames_while_hidden()
    {
        using var host = Hosts.New();
        var go = host.World.CreateObject("hidden");
        // Has to come before AddComponent: on an active object the probe would wake at once and
        // the list of events would not be empty.
        go.SetActive(false);
        var probe = go.AddComponent<Probe>();
        host.Step(3);
        Assert.Empty(probe.Events);
        go.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "create", "enabled", "begin", "frame" }, probe.Events);
        var child = host.World.CreateObject("child", go).AddComponent<Probe>();
        go.SetActive(false);
        Assert.Equal("disabled", child.Events[^1]);
    }

    [Fact]
    public void Loading_a_scene_destroys_its_objects_but_keeps_survivors_found_by_name()
    {
        using var host = Hosts.New();
        host.World.RegisterScene(0, w =>
        {
            var bank = w.CreateObject("DataBank");
            bank.SurvivesSceneLoad = true;
            bank.AddComponent<Probe>();
            w.CreateObject("Temporary").AddComponent<Probe>();
            // Requested while scene 0 is still being built, so it only becomes pending; the
            // objects of scene 0 can be found until the next step.
            w.LoadScene(1);
        });
        host.World.RegisterScene(1, w => w.CreateObject("Second"));
        host.LoadScene(0);
        var temporary = host.Find("Temporary")!.GetComponent<Probe>()!;
        Assert.Equal(1, host.World.PendingScene);
        host.Step();
        Assert.Equal(1, host.World.CurrentScene);
        Assert.NotNull(host.Find("DataBank"));
        Assert.NotNull(host.Find("Second"));
        Assert.Null(host.Find("Temporary"));
        Assert.Contains("destroy", temporary.Events);
        Assert.Throws<ArgumentOutOfRangeException>(() => host.World.LoadScene(9));
    }

    [Fact]
    public void Pause_reaches_every_active_component()
    {
        using var host = Hosts.New();
        var probe = host.World.CreateObject("p").AddComponent<Probe>();
        host.World.SetPaused(true);
        // Repeating the same value must raise no second event, so three calls leave one pause and
        // one resume.
        host.World.SetPaused(true);
        host.World.SetPaused(false);
        Assert.Equal(new[] { "pause", "resume" }, probe.Events.Where(e => e is "pause" or "resume"));
    }

    [Fact]
    public void Close_requests_go_to_the_games_handler_or_quit()
    {
        using var host = Hosts.New();
        host.World.RequestClose();
        Assert.True(host.App.IsQuitRequested);
        using var second = Hosts.New();
        int asked = 0;
        second.World.QuitRequestHandler = () => asked++;
        second.World.RequestClose();
        Assert.Equal(1, asked);
        Assert.False(second.App.IsQuitRequested);
    }

    [Fact]
    public void Transforms_compose_position_scale_and_rotation()
    {
        using var host = Hosts.New();
        var parent = host.World.CreateObject("parent");
        parent.LocalPosition = new Vector3(100, 50, 0);
        parent.LocalScale = new Vector3(2, 2, 1);
        parent.RotationZ = 90;
        var child = host.World.CreateObject("child", parent);
        child.LocalPosition = new Vector3(10, 0, 0);
        var p = child.WorldPosition;
        // The local (10, 0) is scaled by 2 to (20, 0), turned 90 degrees to (0, 20) and moved by
        // (100, 50), which gives (100, 70).
        Assert.Equal(100, p.X, 3);
        Assert.Equal(70, p.Y, 3);
        child.WorldPosition = new Vector2(0, 0);
        // Reading back the origin shows that the setter undoes the parent's move, turn and scale
        // to find the local position.
        Assert.Equal(0, child.WorldPosition.X, 3);
        Assert.Equal(0, child.WorldPosition.Y, 3);
        Assert.Same(child, host.Find("parent/child"));
    }

    /// <summary>
    /// NaN becomes 0, values outside the int range stop at its limits, and fractions are cut toward
    /// zero: -2.9 gives -2, not -3.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 0)]
    [InlineData(1e20, int.MaxValue)]
    [InlineData(-1e20, int.MinValue)]
    [InlineData(2.9, 2)]
    [InlineData(-2.9, -2)]
    public void Float_to_int_conversion_saturates(double value, int expected) =>
        Assert.Equal(expected, Numbers.ToInt(value));

    /// <summary>
    /// The framework's own format supplies the expected text. The values include midpoints,
    /// 8388607.5 as the largest float with a fraction, and 3e20, which is beyond the range of long.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(2.5f)]
    [InlineData(-2.5f)]
    [InlineData(-0.3f)]
    [InlineData(999.5f)]
    [InlineData(1234.6f)]
    [InlineData(8388607.5f)]
    [InlineData(123456789f)]
    [InlineData(-9.1e18f)]
    [InlineData(3e20f)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void A_grouped_float_reads_as_the_invariant_N0_format(float value) =>
        Assert.Equal(value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), Numbers.Grouped(value));

    /// <summary>
    /// The magnitude of long.MinValue is one more than long.MaxValue, so a formatter cannot simply
    /// negate it.
    /// </summary>
    [Theory]
    [InlineData(0L)]
    [InlineData(7L)]
    [InlineData(-999L)]
    [InlineData(1000L)]
    [InlineData(-1234567L)]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    public void A_grouped_whole_number_reads_as_the_invariant_N0_format(long value) =>
        Assert.Equal(value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), Numbers.Grouped(value));

    [Fact]
    public void The_build_runs_with_invariant_globalisation_so_no_machine_locale_reaches_the_number_formats()
    {
        Assert.True(AppContext.TryGetSwitch("System.Globalization.Invariant", out bool invariant) && invariant,
            "the build no longer sets InvariantGlobalization");
        // In invariant mode a named culture cannot be created and the current culture is the
        // invariant one, so the calls below that pass no culture still give comma groups and a
        // decimal point.
        Assert.Throws<System.Globalization.CultureNotFoundException>(() => new System.Globalization.CultureInfo("de-DE"));
        Assert.Equal("", System.Globalization.CultureInfo.CurrentCulture.Name);
        Assert.Equal("1,234,567", 1234567.ToString("N0"));
        Assert.Equal("0.5", 0.5f.ToString("0.##"));
    }
}
