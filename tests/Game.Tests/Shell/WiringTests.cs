/*
 * Walks the object trees of the scenes and popups to find wires that were left empty, then empties
 * some on purpose to see the build stop. Tree and EmptyWires serve the first check, which has to
 * open the popups before it can look into them. The broken scenes are made through a hook that
 * runs after a scene is built, the broken templates by calling their factories inside a world
 * build. In both cases the fault must name class and field, and a broken scene may lead nowhere
 * but to quitting, with nothing saved on the way.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>Every scene and template sets every wire it declares, and a wire left empty is named in the log.</summary>
public class WiringTests
{
    /// <summary>
    /// Gives the node itself first and then its children, depth first; EmptyFirstWire relies on
    /// this order for which wire counts as the first.
    /// </summary>
    private static IEnumerable<GameObject> Tree(GameObject node) => new[] { node }.Concat(node.Children.SelectMany(Tree));

    private static List<string> EmptyWires(World world) =>
        world.Roots.SelectMany(Tree).SelectMany(go => go.Components)
            .SelectMany(c => Wiring.EmptyWires(c).Select(w => $"{w} on '{c.GameObject.Path}'")).ToList();

    [Fact]
    public void The_scenes_and_the_popup_templates_set_every_wire()
    {
        using var shell = new ShellHost();
        Assert.Empty(EmptyWires(shell.World));
        shell.StartGame();
        shell.RunToFight();
        shell.Play.SetDataPlay(Enums.DataPlay.ClearedStage, 20);
        var popups = shell.Core._popups!;
        shell.Manager._managerStatus!.ClickOpenPopupStageChoose();
        shell.Host.RunSeconds(1);
        // Without these checks a popup that failed to open would add nothing to the tree, and the
        // search for empty wires at the end would pass without having seen it.
        Assert.NotNull(shell.Manager._managerStatus._popupStageChoose);
        shell.Manager._managerStatus.ClickClosePopupStageChoose();
        shell.Host.RunSeconds(1);
        popups.OpenPopupConfig();
        shell.Host.RunSeconds(1);
        Assert.NotNull(popups._popupConfig);
        popups.ClosePopup(false);
        shell.Host.RunSeconds(1);
        popups.OpenPopallRecruit();
        shell.Host.RunSeconds(1);
        Assert.NotNull(popups._popallRecruit);
        Assert.Empty(EmptyWires(shell.World));
        Assert.Empty(shell.Host.UnexpectedErrors);
    }

    /// <summary>
    /// Scene, wire as "Class._field" and object path. The wire is split at the dot to find the
    /// component and its field, and all three values reappear in the expected log line.
    /// </summary>
    public static TheoryData<int, string, string> BrokenWires => new()
    {
        { GameScenes.Start, "Book._research", "Book" },
        { GameScenes.Opening, "TextsOpening._labelCredit", "UIRoot/TextsOpening" },
        { GameScenes.Play, "ManagerStatus._prefabPopupStageChoose", "PlayRoot/Managers/ManagerStatus" },
    };

    [Theory]
    [MemberData(nameof(BrokenWires))]
    public void A_wire_left_empty_on_purpose_stops_its_scene_names_class_and_field_and_only_quits(int scene, string wire, string path)
    {
        var (type, field) = (wire.Split('.')[0], wire.Split('.')[1]);
        // The hook is called for the scenes as they are built, so the others have to be let
        // through untouched. Single also demands that exactly one component of the class exists,
        // otherwise the wire to empty would be unclear.
        using var shell = new ShellHost(afterSceneBuild: (index, world) =>
        {
            if (index != scene) return;
            var component = world.Roots.SelectMany(Tree).SelectMany(go => go.Components).Single(c => c.GetType().Name == type);
            component.GetType().GetField(field)!.SetValue(component, null);
        });
        shell.Host.ExpectErrors("Wire left empty");
        // The first two scenes come up by themselves, but the play scene is only built after a
        // click on the title.
        if (scene == GameScenes.Play)
        {
            shell.RunToTitle();
            shell.Host.Click(new Vector2(0, 100));
        }
        Assert.True(shell.Host.RunUntil(() => shell.World.Fault != null, 30), "the build did not stop");
        Assert.Equal(new[] { $"Wire left empty: {wire} on '{path}' (scene {scene})." }, shell.Host.ExpectedErrors);
        Assert.Equal(wire, shell.World.Fault!.FirstWire);
        Assert.Equal(scene, shell.World.CurrentScene);
        // Of the half-built scene nothing may remain: only objects that outlive a scene change are
        // still there, among them the screen panel that shows the notice.
        Assert.DoesNotContain(shell.World.Roots, r => !r.IsDestroyed && !r.SurvivesSceneLoad);
        Assert.Empty(shell.World.FindComponents<ManagerPlay>());

        // Remembered before the notice is answered and compared after the quit, to show that
        // leaving a broken build does not write the preferences.
        int flushes = shell.World.Preferences!.FlushCount;
        if (scene == GameScenes.Start)
        {
            // Before the opening there is no screen panel to tell the player on: the log line is all, and the game quits.
            Assert.True(shell.Host.App.IsQuitRequested);
            return;
        }
        var dialog = shell.World.FindObject(PanelScreen.Name)!.GetComponent<ManagerScreen>()!._dialog!;
        // The box is ready only once its answer is open and its button takes clicks; a click sent
        // while it is still opening could be lost.
        Assert.True(shell.Host.RunUntil(() => dialog._answer == Enums.DialogAnswer.Unanswered && dialog._aColliderBtns[1] is { Enabled: true }, 5),
            "no notice");
        Assert.EndsWith(BuildFault.CannotGoOnText + "\n" + wire + "\n\n" + Init.ReinstallText, dialog._labelQuestion!.Text);
        Assert.Equal(Init.QuitText, dialog._aLabelBtns[1]!.Text);
        shell.Host.Click(dialog._aContainersBtns[1]!);
        shell.Host.Step(2);
        Assert.True(shell.Host.App.IsQuitRequested);
        shell.Host.RunSeconds(2);
        Assert.Equal(flushes, shell.World.Preferences.FlushCount);
    }

    /// <summary>Every popup template the play scene holds, built with its first wire left empty, stops its build and names it.</summary>
    [Fact]
    public void Each_popup_template_built_with_a_wire_left_empty_stops_and_names_class_and_field()
    {
        using var shell = new ShellHost();
        shell.StartGame();
        shell.RunToFight();
        shell.Host.ExpectErrors("Wire left empty");
        var holders = new Component[] { shell.Core._popups!, shell.Manager._managerStatus! };
        // Templates are found by the prefix of their field, so a new popup is covered as soon as
        // its field follows the naming. The minimum count below keeps a changed prefix from
        // leaving the loop empty.
        var templates = holders.SelectMany(h => h.GetType().GetFields().Where(f => f.Name.StartsWith("_prefab", StringComparison.Ordinal))
            .Select(f => (Holder: h, Field: f))).ToList();
        Assert.True(templates.Count >= 10, $"only {templates.Count} templates found");
        var parent = shell.World.CreateObject("TemplateTests");
        int stopped = 0;
        foreach (var (holder, prefab) in templates)
        {
            var make = (Delegate)prefab.GetValue(holder)!;
            string? emptied = null;
            // The wire is emptied inside the build but after the factory has returned, so the
            // exception comes from the check that the build makes at its end. The name is kept in
            // an outer variable because a build that throws returns nothing.
            var error = Record.Exception(() => shell.World.Build(() => emptied = EmptyFirstWire((Component)make.DynamicInvoke(parent)!)));
            if (emptied == null) { Assert.Null(error); continue; } // a stand-in panel with no wires
            var fault = Assert.IsType<WiringException>(error);
            Assert.Equal(emptied, fault.FirstWire);
            Assert.StartsWith($"Wire left empty: {emptied} on ", shell.Host.ExpectedErrors.Last());
            stopped++;
        }
        // Templates without wires are skipped in the loop, so this count shows that enough of them
        // really went through the failing build.
        Assert.True(stopped >= 8, $"only {stopped} templates have wires");
    }

    /// <summary>Empties the first builder-set wire in a built tree; gives it as "Class._field", or null when the tree has none.</summary>
    private static string? EmptyFirstWire(Component built)
    {
        foreach (var component in Tree(built.GameObject).SelectMany(go => go.Components))
            foreach (var field in component.GetType().GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic))
            {
                // Passes over value types, which cannot hold null, and wires whose attribute names
                // another setter in By, since only those without one are the builder's duty.
                if (field.FieldType.IsValueType || !field.GetCustomAttributes(typeof(WiredAttribute), true).OfType<WiredAttribute>().Any(w => w.By == null)) continue;
                field.SetValue(component, null);
                // Uses the declaring class, so a wire inherited from a base class is reported
                // under the base class's name and not the component's own.
                return $"{field.DeclaringType!.Name}.{field.Name}";
            }
        return null;
    }
}
