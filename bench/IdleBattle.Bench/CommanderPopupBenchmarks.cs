using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// One frame (the world's step and the scene drawn on the headless canvas) with the commander popup open
/// on the headless play scene: on the list page with its 17 cells, eight of them pulsing "can hire" over no
/// cover; and on the recruit page while a recruit's fifteen places fade in one after another (the fades
/// start again whenever they have run out). A frame at 60 per second has 16.7 ms.
/// </summary>
[MemoryDiagnoser]
public class CommanderPopupBenchmarks
{
    private HeadlessHost _host = null!;
    private PopupCommander _popup = null!;
    private readonly CountingCanvas _canvas = new() { Record = false };
    private Routine? _fade;

    private void Open(int tab)
    {
        _host = PlayStart.Enter();
        var data = Bank._ins!._commander!;
        var commander = Core._ins!._commander!;
        for (int c = 0; c < 8; c++) data.SetDataCommander(c * 2, Enums.DataCommander.Piece, 10);
        commander.InitAll();
        var popups = Core._ins._popups!;
        popups.OpenPopupCommander();
        PlayStart.Require(_host.RunUntil(() => !popups._isBusy && popups._popupCommander != null, 10), "the commander popup did not open");
        _popup = popups._popupCommander!;
        _popup.ClickTap(tab);
        _host.Step();
        SceneDrawer.Draw(_host.World, _canvas); // makes the sprites' images once
    }

    [GlobalSetup(Target = nameof(FrameOnTheListPage))]
    public void SetupList() => Open(1);

    [GlobalSetup(Target = nameof(FrameDuringARecruitsFades))]
    public void SetupRecruit()
    {
        Open(0);
        var drawn = Core._ins!._commander!._arrayRecruitedPieces;
        Array.Fill(drawn, -1);
        for (int i = 0; i < 6; i++) drawn[i] = i * 2;
        _popup._popupCommanderRecruit.LoadPieceAll();
    }

    [Benchmark]
    public int FrameOnTheListPage() => Frame();

    [Benchmark]
    public int FrameDuringARecruitsFades()
    {
        var page = _popup._popupCommanderRecruit;
        if (_fade == null || _fade.IsDone)
        {
            var clear = page.DisappearPieces(true);
            while (clear.MoveNext()) { }
            _fade = page.StartRoutine(page.AppearPieces());
        }
        return Frame();
    }

    private int Frame()
    {
        return BenchFrame.StepAndDraw(_host, _canvas);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        GameDatabase.Unload();
    }
}
