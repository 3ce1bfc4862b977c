using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// Taps through the effect service's click pools once they are filled (the bytes a tap costs, with no
/// new effect object), and one headless frame of a full battle line: 29 animated slot models, the
/// stage's ambience and the 19 attack slots' cached hits, one of them struck again each frame.
/// </summary>
[MemoryDiagnoser]
public class PresentationBenchmarks
{
    private const int Taps = 1000;
    private static readonly Vector3 At = new(330, 100, 0);

    private HeadlessHost _host = null!;
    private ManagerEffect _effect = null!;
    private readonly CountingCanvas _canvas = new() { Record = false };
    private int _frame;

    private HeadlessHost NewWorld()
    {
        Log.ToStandardError = false;
        var host = new HeadlessHost();
        GeneratedAssets.Install(host.World);
        host.World.CreateObject("Body").AddComponent<Body>();
        var sfx = host.World.CreateObject("GlobalSFX").AddComponent<GlobalSfx>();
        _effect = host.World.CreateObject("ManagerEffect").AddComponent<ManagerEffect>(e => e._globalSfx = sfx);
        _effect._containerEnemy = host.World.CreateObject("ContainerEnemy");
        _effect._containerEnemy.LocalPosition = new Vector3(330, 10, 0);
        host.Step();
        return host;
    }

    private int EffectObjects => _host.World.FindComponents<EffectObject>().Count();

    [GlobalSetup(Target = nameof(TapThroughTheClickPool))]
    public void SetupTaps()
    {
        _host = NewWorld();
        for (int i = 0; i < 10; i++) Tap(i);
    }

    private void Tap(int i)
    {
        var kind = i % 5 == 4 ? Enums.ClickEffectType.Critical : Enums.ClickEffectType.Normal;
        _effect.PlayClickEffect(0, Enums.ClickType.Normal, kind, At, 0);
        _host.Step();
    }

    /// <summary>A thousand taps, each a frame; returns the effect objects made meanwhile (0 once the pools are filled).</summary>
    [Benchmark(OperationsPerInvoke = Taps)]
    public int TapThroughTheClickPool()
    {
        int before = EffectObjects;
        for (int i = 0; i < Taps; i++) Tap(i);
        return EffectObjects - before;
    }

    [GlobalSetup(Target = nameof(FrameOfAFullBattleLine))]
    public void SetupBattleLine()
    {
        _host = NewWorld();
        var line = _host.World.CreateObject("PanelHero");
        for (int slot = 0; slot < Enums._totalSlots; slot++)
        {
            var holder = _host.World.CreateObject("ContainerHero" + slot, line);
            holder.LocalPosition = new Vector3(-200 - slot % 5 * 110, 120 - slot / 5 * 60, 0);
            var model = Models.CreateNow(holder, 1 + slot * 6)!;
            model.SetDepth(20 + slot);
        }
        _effect.PlayAmbience(Enums.Ambience.Rain);
        for (int slot = 0; slot < Enums._totalAttackSlots; slot++)
            _effect.ShowAttackEffect(slot, Enums.GetAttackEffect(1 + slot), 1 + slot, At, false);
        _host.Step(60);
    }

    /// <summary>A frame: the world's step and its drawing onto the headless canvas.</summary>
    [Benchmark]
    public int FrameOfAFullBattleLine()
    {
        int slot = _frame++ % Enums._totalAttackSlots;
        _effect.ShowAttackEffect(slot, Enums.GetAttackEffect(1 + slot), 1 + slot, At, false);
        return BenchFrame.StepAndDraw(_host, _canvas);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}
