/*
 * Checks that the headless app and the widgets' on-screen test follow the identity registered with
 * the world, including when it changes while the world runs. Visibility is observed through
 * VisibilityChanged events, which arrive when the host steps.
 */
using System.Numerics;

namespace IdleBattle.Engine.Tests;

/// <summary>The engine runs on what the application registers about itself, whatever it is.</summary>
public class AppIdentityTests
{
    private static readonly AppIdentity Small = new("Test bench", "7", new Vector2(400, 300));

    [Fact]
    public void A_headless_machine_reports_the_version_and_a_screen_of_the_design_space_its_world_registered()
    {
        using var host = Hosts.New();
        Assert.Same(AppIdentity.Unregistered, host.World.Identity);
        Assert.Equal("0", host.App.Version);
        Assert.Equal((0, 0), host.App.ScreenSize);

        host.World.Identity = Small;
        Assert.Equal("7", host.App.Version);
        Assert.Equal((400, 300), host.App.ScreenSize);
        Assert.Equal(new Vector2(400, 300), host.World.DesignSize);

        // Values set on the app itself win over those of the registered identity.
        host.App.Version = "12";
        host.App.ScreenSize = (640, 360);
        Assert.Equal("12", host.App.Version);
        Assert.Equal((640, 360), host.App.ScreenSize);
    }

    [Fact]
    public void Outside_any_clip_a_widget_is_on_screen_inside_the_registered_design_space_only()
    {
        using var host = Hosts.New();
        host.World.Identity = Small;
        var inside = Ui.Sprite(null, "inside", "", "", new Vector2(150, 100), size: new Vector2(20, 20));
        var outside = Ui.Sprite(null, "outside", "", "", new Vector2(250, 0), size: new Vector2(20, 20));
        var seen = new List<(string, bool)>();
        inside.VisibilityChanged += (_, p) => seen.Add(("inside", p));
        outside.VisibilityChanged += (_, p) => seen.Add(("outside", p));
        host.Step();
        // Small was registered before the widgets were made, so even the one beyond the edge
        // reports nothing: only changes are told.
        Assert.Empty(seen);
        // The design space reaches 200 to each side and 150 up and down. At x = 210 the 20-wide
        // sprite spans 200 to 220 and merely touches the edge, which counts as off screen; at y =
        // 140 the other spans 130 to 150 and is seen.
        inside.GameObject.LocalPosition = new Vector3(210, 0, 0);
        outside.GameObject.LocalPosition = new Vector3(0, 140, 0);
        host.Step();
        Assert.Equal(new[] { ("inside", false), ("outside", true) }, seen.OrderBy(s => s.Item1));
    }

    [Fact]
    public void Without_a_registered_design_space_nothing_is_off_screen()
    {
        using var host = Hosts.New();
        var far = Ui.Sprite(null, "far", "", "", new Vector2(5000, -5000), size: new Vector2(20, 20));
        var seen = new List<bool>();
        far.VisibilityChanged += (_, p) => seen.Add(p);
        // Registered after the widget was made, so the next step reports it as gone.
        host.World.Identity = Small;
        host.Step();
        Assert.Equal(new[] { false }, seen);
        host.World.Identity = AppIdentity.Unregistered;
        host.Step();
        Assert.Equal(new[] { false, true }, seen);
    }

    [Fact]
    public void The_data_folder_is_named_after_the_application_it_is_asked_for()
    {
        Assert.Equal("Test bench", Path.GetFileName(AppPaths.DefaultDataFolder("Test bench")));
    }
}
