/*
 * Runs the registered scenes on a headless host, steps three frames past the start scene, then
 * draws the opening onto a counting canvas to check its text.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests;

public class LaunchTests
{
    [Fact]
    public void The_start_scene_hands_over_to_the_opening()
    {
        Log.ToStandardError = false;
        using var host = new HeadlessHost();
        GameScenes.Register(host.World);
        host.LoadScene(GameScenes.Start);
        host.Step(3);
        Assert.Equal(GameScenes.Opening, host.World.CurrentScene);
        var canvas = new CountingCanvas();
        SceneDrawer.Draw(host.World, canvas);
        Assert.Contains("IdleBattle", canvas.Texts);
    }
}
