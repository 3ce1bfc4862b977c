using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>One whole headless frame as the window runs it: the world's step, then its drawing onto a counting canvas.</summary>
internal static class BenchFrame
{
    /// <summary>Steps the host once and draws the scene afresh; gives the number of draw commands.</summary>
    public static int StepAndDraw(HeadlessHost host, CountingCanvas canvas)
    {
        host.Step();
        canvas.Clear();
        SceneDrawer.Draw(host.World, canvas);
        return canvas.Commands;
    }
}
