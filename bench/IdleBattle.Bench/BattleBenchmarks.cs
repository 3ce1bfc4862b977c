using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The battle on the headless play scene at stage 1 with the free first hire as leader: one hit of a
/// stacking hero that breaks the enemy's shield (resolution, damage number and bar tweens), and one
/// whole frame while the enemy attacks and the leader's auto-click strikes several times a second. Between iterations of 64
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
        _host = PlayStart.Enter();
        _enemy = Core._ins!._enemy!;
        _heroes = Core._ins._heroes!;
        PlayStart.HireFirstHero();
        PlayStart.Require(_host.RunUntil(() => _heroes is { _isPlaying: true, _countHeroes: 1 }, 120), "the fight did not start");

        _enemy._evasion = _enemy._block = _enemy._absorb = 0;
        _enemy._factorShield = 0.5f;
        _heroes._arrayStackTimes[1] = 0.1f;
        _heroes._chanceAutoClick = 2.4f;
        _heroes._timerForAutoClickMax = 0.1f;
        _heroes._cooldownAttackEnemyMax = 0.3f;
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
