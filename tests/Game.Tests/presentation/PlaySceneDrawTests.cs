using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Presentation;

/// <summary>
/// The play scene drawn frame after frame with the kept draw list gives the same drawing commands, in
/// the same order, as a fresh walk of the tree, while the fight runs, a hero is hired and a popup opens;
/// every object's kept world matrix equals one worked out afresh.
/// </summary>
public sealed class PlaySceneDrawTests : IDisposable
{
    private readonly ShellHost _s = ShellHost.AtFight();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Every_frame_of_a_fight_draws_as_a_fresh_walk_would()
    {
        _s.RunUntilLit();
        for (int frame = 0; frame < 240; frame++)
        {
            if (frame == 60) _s.HireFirstHero();
            if (frame == 150) _s.Host.Click(_s.Host.Find("PlayRoot/UIBottom/BtnRecruit")!);
            _s.Host.Step();
            var kept = Drawn(walked: false);
            var walked = Drawn(walked: true);
            Assert.True(walked.SequenceEqual(kept), $"frame {frame} drew otherwise ({kept.Count} against {walked.Count} commands)");
        }
        foreach (var root in _s.World.Roots) AssertKeptMatrices(root);
    }

    private List<DrawRecord> Drawn(bool walked)
    {
        var canvas = new CountingCanvas { DesignSize = new Vector2(1600, 900) };
        if (walked) SceneDrawer.DrawWalked(_s.World, canvas);
        else SceneDrawer.Draw(_s.World, canvas);
        return canvas.Records;
    }

    private static void AssertKeptMatrices(GameObject node)
    {
        Assert.Equal(node.WalkLocalToWorld(), node.LocalToWorld);
        foreach (var child in node.Children) AssertKeptMatrices(child);
    }
}
