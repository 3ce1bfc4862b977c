using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>Every scene and template sets every wire it declares, and a wire left empty is named in the log.</summary>
public class WiringTests
{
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

    public static TheoryData<int, string, string> BrokenWires => new()
    {
        { GameScenes.Start, "Book._research", "Book" },
        { GameScenes.Opening, "TextsOpening._labelCredit", "UIRoot/TextsOpening" },
        { GameScenes.Play, "ManagerStatus._prefabPopupStageChoose", "PlayRoot/Managers/ManagerStatus" },
    };

    [Theory]
    [MemberData(nameof(BrokenWires))]
    public void A_wire_left_empty_on_purpose_is_named_when_its_scene_is_built(int scene, string wire, string path)
    {
        var (type, field) = (wire.Split('.')[0], wire.Split('.')[1]);
        using var shell = new ShellHost(afterSceneBuild: (index, world) =>
        {
            if (index != scene) return;
            var component = world.Roots.SelectMany(Tree).SelectMany(go => go.Components).Single(c => c.GetType().Name == type);
            component.GetType().GetField(field)!.SetValue(component, null);
        });
        shell.Host.ExpectErrors("Wire left empty");
        if (scene == GameScenes.Opening) Assert.True(shell.Host.RunUntil(() => shell.World.CurrentScene == GameScenes.Opening, 5));
        if (scene == GameScenes.Play)
        {
            shell.RunToTitle();
            shell.Host.Click(new Vector2(0, 100));
            Assert.True(shell.Host.RunUntil(() => shell.World.CurrentScene == GameScenes.Play, 30));
        }
        Assert.Equal(new[] { $"Wire left empty: {wire} on '{path}' (scene {scene})." }, shell.Host.ExpectedErrors);
    }
}
