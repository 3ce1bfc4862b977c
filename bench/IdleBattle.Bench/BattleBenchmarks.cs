using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The battle on the headless play scene at stage 1: one hit of a stacking hero that breaks the
/// enemy's shield (resolution, damage number and bar tweens), and one whole frame while the enemy
/// attacks and the leader's auto-click strikes several times a second. Between iterations of 64
/// hits a second of play runs, so the numbers and bar tweens the hits start end as they do in play.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(64)]
public class BattleBenchmarks
{
    private HeadlessHost _host = null!;
    private ManagerEnemy _enemy = null!;
    private ManagerHeroes _heroes = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToStandardError = false;
        GameDatabase.Unload();
        _host = new HeadlessHost();
        var world = _host.World;
        foreach (var tutorial in Enum.GetNames<Enums.Tutorial>()) world.Settings.SetInt("tutorial" + tutorial, 1);
        world.Progress.SetInt("story", Statics._stageMax + 1);
        world.Progress.SetInt("storyMax", Statics._stageMax + 1);
        GameScenes.Register(world);
        _host.LoadScene(GameScenes.Start);
        Require(_host.RunUntil(() => GameDatabase.Current != null, 30), "the data did not load");
        Require(_host.RunUntil(() => world.FindComponents<ManagerOpening>().Any(o => !o.IsBusy() && o._boxColliderBtn is { Enabled: true }), 60), "no title");
        _host.Click(new Vector2(0, 100));
        Require(_host.RunUntil(() => Core._ins?._heroes is { _isPlaying: true }, 120), "the fight did not start");
        _enemy = Core._ins!._enemy!;
        _heroes = Core._ins._heroes!;

        _enemy._evasion = _enemy._block = _enemy._absorb = 0;
        _enemy._factorShield = 0.5f;
        _heroes._arrayStackTimes[1] = 0.1f;
        _heroes._arrayHeroContainer[0]!._stateSlot = Enums.SlotState.HasHero;
        _heroes._chanceAutoClick = 2.4f;
        _heroes._timerForAutoClickMax = 0.1f;
        _heroes._cooldownAttackEnemyMax = 0.3f;
    }

    private static void Require(bool ok, string what)
    {
        if (!ok) throw new InvalidOperationException(what);
    }

    [IterationSetup(Target = nameof(DealDamageShieldedStackingPhysicalHit))]
    public void RunASecond() => _host.Step(60);

    [Benchmark]
    public bool DealDamageShieldedStackingPhysicalHit()
    {
        _enemy._hp = _enemy._hpMax = 1e9f;
        _enemy._hpShield = 10;
        _heroes._arrayStackTimes2[1] = 1;
        return _enemy.DealDamage(Enums.AttackType.Physical, 100, 1, Enums.ClickType.Nothing, 0, 0, 1, 0, 1, false, false, 0, 1.5f);
    }

    [Benchmark]
    public void ClockFrameWithEnemyAttackAndAutoClick()
    {
        _enemy._hp = _enemy._hpMax = 1e9f;
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        GameDatabase.Unload();
    }
}
