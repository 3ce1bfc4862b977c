using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

public class LaunchTests
{
    [Fact]
    public void A_fresh_install_runs_from_the_start_scene_through_the_title_into_the_first_wave()
    {
        using var shell = new ShellHost();
        shell.Host.Step(2);
        Assert.Equal(GameScenes.Opening, shell.World.CurrentScene);
        shell.StartGame();
        Assert.Equal(GameScenes.Play, shell.World.CurrentScene);
        shell.RunToFight();
        Assert.Equal(1, shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage));
        Assert.Equal(1, shell.Manager._currentWave);
        Assert.Equal("1 / 10", shell.Manager._managerStatus!._labelWave!.Text);
        var timer = shell.Core._heroes!._containerTimer!;
        Assert.Equal(15, timer._secondMax);
        Assert.Matches("^00:1[0-5]$", timer._labelTimer!.Text);
    }
}
