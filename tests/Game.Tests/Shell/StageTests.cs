/*
 * Plays waves on a fresh game for each test and checks where a kill, an expired timer or a direct
 * jump leaves the player. Kills go through KillWave, which ends one fight and returns before the
 * next begins, so a test calls RunToFight again before it reads the new wave. Timer tests hire an
 * idle leader, which makes the battle clock run without adding damage.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Battle;

namespace IdleBattle.Tests.Shell;

/// <summary>Stages and waves on the play scene: kills move through the waves and stages, the timer lets the enemy heal or sends the player back from a boss.</summary>
public sealed class StageTests : IDisposable
{
    private readonly ShellHost _shell = new();

    public StageTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    private ManagerEnemy Enemy => _shell.Core._enemy!;
    private int Stage => _shell.Play.GetDataPlay(Enums.DataPlay.CurrentStage);

    private void KillWave()
    {
        // The enemy must be in place before it can be killed. Waiting afterwards for the fight to
        // stop matters too: otherwise the next RunToFight could return at once on the wave just
        // won.
        _shell.RunToFight();
        Enemy.Kill();
        Assert.True(_shell.Host.RunUntil(() => _shell.Core._heroes!._isPlaying == false, 1));
    }

    [Fact]
    public void Ten_kills_clear_a_normal_stage_and_the_next_stage_starts_at_its_first_wave()
    {
        var stages = _shell.Bank._stage!;
        Assert.False(stages.IsBossStage(1));
        // After kill 1 the wave is 2, after kill 9 it is 10, all on stage 1. Only the tenth kill
        // books the stage as cleared.
        for (int wave = 1; wave <= 9; wave++)
        {
            KillWave();
            _shell.RunToFight();
            Assert.Equal(wave + 1, _shell.Manager._currentWave);
            Assert.Equal(1, Stage);
        }
        Assert.Equal(0, _shell.Play.GetDataPlay(Enums.DataPlay.ClearedStage));
        KillWave();
        _shell.RunToFight();
        Assert.Equal(2, Stage);
        Assert.Equal(1, _shell.Manager._currentWave);
        Assert.Equal(1, _shell.Play.GetDataPlay(Enums.DataPlay.ClearedStage));
        Assert.Equal(1, _shell.Play.GetDataPlay(Enums.DataPlay.ClearedStageMax));
        Assert.True(_shell.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash) > 0, "kills pay gold");
        // Reads the settings store by its key, to show that the new stage was also stored there.
        Assert.Equal(2, _shell.World.Settings.GetInt("currentStage", 0));
    }

    [Fact]
    public void On_a_normal_wave_the_timer_running_out_heals_the_enemy_and_the_wave_goes_on()
    {
        _shell.RunToFight();
        _shell.HireIdleLeader();
        // Takes three quarters of the health, so the heal of one half fits under the maximum and
        // can be measured in full.
        Enemy.Hit(Enums.AttackType.Chaos, Enemy._hpMax * 0.75f);
        float left = Enemy._hp;
        // Just past the 15 seconds of a normal wave, so the timer has run out once and starts
        // again at 14 or 15.
        _shell.Host.RunSeconds(15.5f);
        Assert.Equal(1, _shell.Manager._currentWave);
        Assert.Equal(1, Stage);
        Assert.Equal(left + Enemy._hpMax / 2, Enemy._hp, 1);
        Assert.InRange(_shell.Core._heroes!._containerTimer!._second, 14, 15);
    }

    /// <summary>Also while the idle screen hides the battle: the boss's hidden model leaves at once.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boss_that_outlasts_its_thirty_seconds_sends_the_player_one_stage_back(bool isIdle)
    {
        var stages = _shell.Bank._stage!;
        // Searches stages 2 to 101 for the first boss instead of fixing its number; it throws if
        // there is none.
        int boss = Enumerable.Range(2, 100).First(stages.IsBossStage);
        _shell.Play.SetDataPlay(Enums.DataPlay.ClearedStage, boss);
        _shell.HireIdleLeader();
        _shell.Manager.NavigatorStage(boss, false);
        _shell.RunToFight();
        Assert.Equal("1 / 1", _shell.Manager._managerStatus!._labelWave!.Text);
        Assert.Equal(30, _shell.Core._heroes!._containerTimer!._secondMax);
        // Kept from before the timeout, so that this very model can be checked after another enemy
        // has taken its place.
        var bossModel = _shell.Core._play!._containerEnemy!._modelCreature!.GameObject;
        if (isIdle)
        {
            _shell.Screen.StartForcedIdle();
            // The model must be hidden before the timer runs out, or the idle case would test the
            // same as the other.
            Assert.True(_shell.Host.RunUntil(() => !bossModel.ActiveInHierarchy, 2), "the idle screen does not hide the battle");
        }
        _shell.Host.RunSeconds(31f);
        _shell.RunToFight();
        Assert.Equal(boss - 1, Stage);
        Assert.True(bossModel.IsDestroyed);
    }

    [Fact]
    public void Killing_a_boss_books_its_first_clear_and_moves_on_after_the_celebration()
    {
        var stages = _shell.Bank._stage!;
        int boss = Enumerable.Range(2, 100).First(stages.IsBossStage);
        // The stage before the boss is the last one cleared, so this kill is the boss's first
        // clear.
        _shell.Play.SetDataPlay(Enums.DataPlay.ClearedStage, boss - 1);
        _shell.Manager.NavigatorStage(boss, false);
        KillWave();
        // The clear is booked as soon as the fight stops, while the move to the next stage comes
        // only after the celebration.
        Assert.Equal(boss, _shell.Play.GetDataPlay(Enums.DataPlay.ClearedStage));
        _shell.RunToFight();
        Assert.Equal(boss + 1, Stage);
        Assert.Equal(4, ((NullAudioBackend)_shell.World.Audio.Backend).Played.Count(p => p.Clip == "Firework"));
    }

    /// <summary>
    /// 0 is raised to stage 1, which has ten waves; 5000 is lowered to 3001, which has a single
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5000, 3001)]
    public void Navigating_clamps_the_stage_to_the_first_and_the_placeholder_past_the_last(int asked, int expected)
    {
        _shell.Manager.NavigatorStage(asked, false);
        Assert.Equal(expected, Stage);
        _shell.RunToFight();
        Assert.Equal(expected == 3001 ? "1 / 1" : "1 / 10", _shell.Manager._managerStatus!._labelWave!.Text);
        if (expected == 3001) Assert.Equal(Enums.Ambience.FireRain, _shell.Manager._managerEffect!._stateAmbience);
    }

    [Fact]
    public void The_stage_arrows_follow_the_cleared_stage_and_stage_one_has_no_way_back()
    {
        _shell.RunToFight();
        // Nothing is cleared on a fresh game, so stage one has no way forward either. With 3
        // cleared, stage 2 is open on both sides.
        Assert.True(_shell.Manager._tweenBtnBackward!.IsDisabled);
        Assert.True(_shell.Manager._tweenBtnForward!.IsDisabled);
        _shell.Play.SetDataPlay(Enums.DataPlay.ClearedStage, 3);
        _shell.Manager.NavigatorStage(2, false);
        _shell.RunToFight();
        Assert.False(_shell.Manager._tweenBtnBackward.IsDisabled);
        Assert.False(_shell.Manager._tweenBtnForward.IsDisabled);
    }
}
