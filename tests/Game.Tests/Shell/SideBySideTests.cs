using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>Two games in one process keep apart: each world has its own singletons, database and state.</summary>
public class SideBySideTests
{
    [Fact]
    public void Two_games_step_in_turn_and_never_share_their_state()
    {
        using var first = new ShellHost();
        using var second = new ShellHost();
        first.StartGame();
        second.StartGame();
        Assert.NotSame(first.Bank, second.Bank);
        Assert.NotSame(first.Core, second.Core);

        // Game code called between steps runs in the current world: the host that stepped last, or the one made current.
        first.World.MakeCurrent();
        first.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, 40);
        first.Manager.NavigatorStage(30, false);
        for (int i = 0; i < 120; i++)
        {
            first.Host.Step();
            second.Host.Step();
        }
        Assert.Equal(30, first.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
        Assert.Equal(1, second.Play.GetDataPlay(Enums.DataPlay.CurrentStage));

        second.World.MakeCurrent();
        Assert.Same(second.Bank, Bank._ins);
        Assert.Same(second.Core, Core._ins);
        Assert.Same(second.World.Registry.Find<Book>(), Book._ins);
        var secondDatabase = GameDatabase.Current;
        first.World.MakeCurrent();
        Assert.Same(first.Bank, Bank._ins);
        Assert.NotSame(secondDatabase, GameDatabase.Current);
        Assert.Same(first.Bank._play, Bank._ins!._play);
    }
}
