using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// One refresh of the hero popup's viewer page on the headless play scene: the leader viewed, with
/// its model already shown, so the refresh redraws every panel, the skill panel, the detail panel's
/// damage split, 24 bonus rows, background and item rows (what every level-up, skill and
/// improvement purchase asks for).
/// </summary>
[MemoryDiagnoser]
public class HeroPopupBenchmarks
{
    private HeadlessHost _host = null!;
    private PopupMercViewer _viewer = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = PlayStart.Enter();
        PlayStart.HireFirstHero();
        var popups = Core._ins!._popups!;
        PlayStart.Require(_host.RunUntil(() => !popups._isBusy && Core._ins._heroes!._arrayHeroContainer[0]!._modelCreature != null, 10), "no leader");
        popups.OpenPopupHero(0);
        PlayStart.Require(_host.RunUntil(() => popups._popupHero is { _isBusy: false } && !popups._isBusy, 10), "the hero popup did not open");
        _viewer = popups._popupHero!._viewer!;
    }

    [Benchmark]
    public string ViewerOpenRefresh()
    {
        _viewer.Open();
        return _viewer._labelLevel!.Text;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        GameDatabase.Unload();
    }
}
