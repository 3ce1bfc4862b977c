using IdleBattle.Engine;
using IdleBattle.Tests.Battle;

namespace IdleBattle.Tests.Shell;

/// <summary>
/// The battle's short ways: go to a stage, kill the enemy, make it stand still with plenty of HP,
/// hire a leader whose taps deal a set damage and note the moment something first happens.
/// </summary>
public partial class ShellHost
{
    public ManagerEnemy Enemy => Core._enemy!;
    public ManagerDestroyer Destroyer => Core._destroyer!;
    public ContainerEnemy View => Core._play!._containerEnemy!;
    public ContainerTimer Timer => Heroes._containerTimer!;

    /// <summary>Goes to a stage as a first (or a repeated) clear and runs until its first wave fights.</summary>
    public void GoTo(int stage, bool isFirstClear = true)
    {
        int cleared = isFirstClear ? stage - 1 : stage;
        Play.SetDataPlay(Enums.DataPlay.ClearedStage, cleared);
        if (Value(Enums.DataPlay.ClearedStageMax) < cleared) Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, cleared);
        Manager.NavigatorStage(stage, false);
        RunToFight();
    }

    /// <summary>A boss stage of the first band at or after the stage.</summary>
    public int BossStageFrom(int stage) => Enumerable.Range(stage, 500).First(s => Bank._stage!.IsBossStage(s));

    /// <summary>
    /// The enemy dies at once: a training dummy or an invader by a killing hit (its fight ends), a
    /// stage enemy by its kill routine straight away, with no draw of a hit before it (no damage
    /// number, no revival roll).
    /// </summary>
    public void Kill()
    {
        var e = Enemy;
        if (e._isTraining || e._isDestroyer || e._isDestroyerClick || e._isDestroyerSpace)
        {
            e.Kill();
            return;
        }
        e._hp = 0;
        e.StartRoutine(e.Death());
    }

    /// <summary>Steps until the condition holds and gives the game time it first held.</summary>
    public double TimeOf(Func<bool> condition, float maxSeconds = 20)
    {
        Assert.True(Host.RunUntil(condition, maxSeconds), "it did not happen in time");
        return Now;
    }

    /// <summary>Runs until the next wave after a kill is fighting.</summary>
    public void RunToNextFight() => Assert.True(Host.RunUntil(() => Core._heroes is { _isPlaying: true }, 30), "the next wave did not start");

    /// <summary>The currency icon pool entries that are on screen with that sprite.</summary>
    public int FlyingIcons(string sprite) =>
        View._arrayTweenAlphaMorrikCoin.Count(t => t != null && t.GameObject.ActiveInHierarchy && ((Sprite)t._widget!).SpriteName == sprite);

    /// <summary>
    /// The objects of the world, shown or hidden, outside creature models (models come and go with the
    /// enemies) and effects (each kind of effect is made once, at its first use, and kept).
    /// </summary>
    public int ObjectsOutsideModels() => World.Roots.Sum(CountOutsideModels);

    private static int CountOutsideModels(GameObject go) =>
        go.GetComponent<CreatureModel>() != null || go.GetComponent<ModelCreature>() != null || go.GetComponent<EffectObject>() != null
            ? 0 : 1 + go.Children.Sum(CountOutsideModels);

    /// <summary>An enemy with no defences, no resistances, no attack and the given HP.</summary>
    public void PlainEnemy(float hp = 1_000_000)
    {
        Enemy._hp = Enemy._hpMax = hp;
        Defenceless();
    }

    /// <summary>The enemy in place keeps its HP but loses every defence, resistance and its attack.</summary>
    public void Defenceless()
    {
        var e = Enemy;
        e._evasion = e._block = e._absorb = e._terror = e._slower = e._weaker = 0;
        e._resistPhysical = e._resistMagical = e._resistClick = 1;
        e._factorShield = e._hpShield = e._hpShieldMax = 0;
        e._rebirth = e._rebirthMax = 0;
        Heroes._cooldownAttackEnemyMax = 0;
    }

    /// <summary>
    /// The free first hire as an idle leader (see <see cref="HireIdleLeader"/>) whose taps deal
    /// exactly the given click damage: every roll is scripted at 0.5 from here on.
    /// </summary>
    public ContainerHero ClickLeader(float click = 1)
    {
        var leader = HireIdleLeader();
        Heroes._arrayDamageClick[0] = click;
        Script(0.5f);
        return leader;
    }
}
