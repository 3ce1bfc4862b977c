using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The lore queries of one recompute on the play scene as its builder wires it: every one of the 29 hero
/// slots asks each of the 46 lore entries for its trait, with a third of the entries assigned (so both the
/// answering and the refusing paths run). It allocates nothing.
/// </summary>
[MemoryDiagnoser]
public class ResearchBenchmarks
{
    private const int Slots = 29;
    private HeadlessHost _host = null!;
    private ManagerLoreBonus _lore = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, var bank, var core) = BenchPlayScene.Open();
        var record = bank._research!;
        for (int lore = 0; lore < 46; lore += 3) record._save[sSaveResearch.LorePosition((Lore)lore)] = 1 + lore % 4;
        _lore = core._research!._loreBonus;
    }

    [Benchmark]
    public float LoreQueriesOfARecompute()
    {
        float sum = 0;
        for (int slot = 0; slot < Slots; slot++)
            for (int lore = 0; lore < 46; lore++)
                sum += _lore.GetBonus((Lore)lore, slot % 5, lore % 10 == 0);
        return sum;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}

/// <summary>
/// One frame of the coin tree page scrolling on the play scene as its builders wire it: the view moves by a
/// third of a row each frame, so the recycling list moves a row to the other end and reloads it every third
/// frame, and the frame is laid out and drawn as the window would. (The scene's own frame is not stepped:
/// the bench scene has no opening for the play start to run on, so the list's frame work is called as
/// the page's frame calls it.)
/// </summary>
[MemoryDiagnoser]
public class ResearchPageBenchmarks
{
    private HeadlessHost _host = null!;
    private PopupResearchResearch _page = null!;
    private readonly CountingCanvas _canvas = new() { Record = false };
    private float _scroll;

    [GlobalSetup]
    public void Setup()
    {
        (_host, var bank, var core) = BenchPlayScene.Open();
        SceneValues.Apply(bank._research!, "DataResearch");
        var research = core._research!;
        research._state = PopupResearchState.ResearchCoin;
        research._countResearch = bank._research!._aResearchCoin.Length;
        var root = core._popups!._transformRoot;
        _page = _host.World.Build(() => PopupResearch.BuildTree(root, research));
        _page.UpdateTopPanel();
        // What the page does when it begins.
        _page._wrapper.InitializeItem = _page.OnInitializeUnit;
        _page.Localization();
        _page._wrapper.SortBasedOnScrollMovement();
        SceneDrawer.Draw(_host.World, _canvas); // makes the sprites' images once
    }

    [Benchmark]
    public float AFrameOfATreePageScrolling()
    {
        _scroll += PopupResearch.TreeRowSize / 3;
        _page._scrollView.ScrollPosition = new System.Numerics.Vector2(0, _scroll);
        _page._wrapper.WrapRows();
        _canvas.Clear();
        SceneDrawer.Draw(_host.World, _canvas);
        return _page._scrollView.ScrollPosition.Y;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
