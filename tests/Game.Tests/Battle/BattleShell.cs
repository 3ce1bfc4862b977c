using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Battle;

/// <summary>
/// The play scene at the first wave's fight, with short ways to the battle's managers, a scripted
/// random source on demand, and an enemy that can be made to stand still with plenty of HP.
/// </summary>
public sealed class BattleShell : IDisposable
{
    public BattleShell(Action<World>? beforeLaunch = null)
    {
        Shell = new ShellHost(beforeLaunch: beforeLaunch);
        Shell.StartGame();
        Shell.RunToFight();
    }

    public ShellHost Shell { get; }
    public HeadlessHost Host => Shell.Host;
    public World World => Shell.World;
    public ManagerEnemy Enemy => Shell.Core._enemy!;
    public ManagerHeroes Heroes => Shell.Core._heroes!;
    public ContainerEnemy View => Shell.Manager._containerEnemy!;
    public ContainerTimer Timer => Heroes._containerTimer!;

    /// <summary>Every later roll comes from these values (the last one repeats).</summary>
    public ScriptedRandom Script(params float[] values)
    {
        var script = new ScriptedRandom(values);
        World.Random = new GameRandom(script);
        return script;
    }

    /// <summary>An enemy with no defences, no resistances, no attack and the given HP.</summary>
    public void PlainEnemy(float hp = 1_000_000)
    {
        var e = Enemy;
        e._hp = e._hpMax = hp;
        e._evasion = e._block = e._absorb = e._terror = e._slower = e._weaker = 0;
        e._resistPhysical = e._resistMagical = e._resistClick = 1;
        e._factorShield = e._hpShield = e._hpShieldMax = 0;
        e._rebirth = e._rebirthMax = 0;
        Heroes._cooldownAttackEnemyMax = 0;
    }

    /// <summary>
    /// The free first hire as an idle leader (see <see cref="ShellHost.HireIdleLeader"/>) whose taps deal
    /// exactly the given click damage: every roll is scripted at 0.5 from here on.
    /// </summary>
    public ContainerHero Leader(float click = 1)
    {
        var leader = Shell.HireIdleLeader();
        Heroes._arrayDamageClick[0] = click;
        Script(0.5f);
        return leader;
    }

    public void Dispose() => Shell.Dispose();
}
