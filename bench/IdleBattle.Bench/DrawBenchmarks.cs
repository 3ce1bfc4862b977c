/*
 * Measures the cost of drawing one scene of 500 sprites and 500 labels, without stepping the world
 * between draws. Setup builds the scene and draws it once; both benchmarks then clear the shared
 * canvas, draw and return its command count. They differ in that one first rewrites every label
 * from a round number that keeps rising across calls.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// One frame of 500 labels with colour markup and 500 sprites drawn on the headless canvas: with
/// the labels' layouts cached, and with every label's text changed each frame (markup parsed and
/// laid out again).
/// </summary>
[MemoryDiagnoser]
public class DrawBenchmarks
{
    private HeadlessHost _host = null!;
    private readonly List<Label> _labels = new();
    private readonly CountingCanvas _canvas = new() { Record = false };
    private int _round;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToStandardError = false;
        _host = new HeadlessHost();
        GeneratedAssets.Install(_host.World);
        string[] sprites = { "btnRed", "btnGreen", "decoGold", "ruby3", "frameSkillBlue", "pBarLargeGold", "iconSlotLeader", "buffDps" };
        var root = _host.World.CreateObject("bench");
        for (int i = 0; i < 500; i++)
        {
            // A grid of 25 columns and 20 rows: i = 26 lands in column 1, row 1, at (-716, 386).
            var at = new Vector2(-780 + i % 25 * 64, 430 - i / 25 * 44);
            Ui.Sprite(root, "s" + i, "ui", sprites[i % sprites.Length], at, depth: i % 7, size: new Vector2(60, 40));
            // Depth 10 keeps labels above the sprites, whose depths run from 0 to 6.
            var label = Ui.Label(root, "l" + i, Text(i, 0), at, 18, depth: 10);
            if (i % 3 == 0) { label.Overflow = Overflow.ShrinkContent; label.Width = 60; label.Height = 40; }
            _labels.Add(label);
        }
        SceneDrawer.Draw(_host.World, _canvas); // makes the sprites' images once
    }

    /// <summary>
    /// Every arm uses round, so a new round changes each label's text; for i = 6, round 3 turns
    /// "+6%" into "+9%".
    /// </summary>
    private static string Text(int i, int round) => (i % 4) switch
    {
        0 => $"[FF0000]{(i + round) * 1234:N0}[-] 골드",
        1 => $"Lv {i + round}",
        2 => $"[64FF64]+{i % 100 + round}%[-] [s]{i}[-]",
        _ => $"[66]영웅 {i}[ff] [007FFF]{round}[-]",
    };

    [Benchmark]
    public int Draw500LabelsAnd500Sprites()
    {
        _canvas.Clear();
        SceneDrawer.Draw(_host.World, _canvas);
        return _canvas.Commands;
    }

    [Benchmark]
    public int Draw500ChangedLabelsAnd500Sprites()
    {
        // Raised before the texts are built, so they differ from those of the previous call.
        _round++;
        for (int i = 0; i < _labels.Count; i++) _labels[i].Text = Text(i, _round);
        _canvas.Clear();
        SceneDrawer.Draw(_host.World, _canvas);
        return _canvas.Commands;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
