/*
 * Runs the game shell to check how graphics options are loaded from settings, applied and stored
 * again. Each test starts a ShellHost, takes the effect manager from it and compares its state
 * with World.Settings. Switches are stored inverted, with 0 for on and 1 for off.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests;

/// <summary>The graphics options as stored, loaded and set, and the graphics mode's admission of attack slots.</summary>
public sealed class GraphicsOptionTests
{
    /// <summary>
    /// The callback fills the settings before launch, because options are read while the game
    /// starts. The caller disposes the shell.
    /// </summary>
    private static ShellHost Started(Action<World>? stored = null)
    {
        var shell = new ShellHost(beforeLaunch: stored);
        shell.StartGame();
        return shell;
    }

    [Fact]
    public void Stored_options_switch_off_what_they_name_and_values_outside_them_are_reset_to_on_and_normal()
    {
        // Built without the helper, since the expected errors must be announced between
        // construction and StartGame.
        using var shell = new ShellHost(beforeLaunch: w =>
        {
            w.Settings.SetInt("isEffectOn", 1);
            w.Settings.SetInt("isHeroTextOn", 3);
            w.Settings.SetInt("isAnimationOn", 0);
            w.Settings.SetInt("modeGraphic", 7);
        });
        // The two values the options never write are reset at launch, each with one line, before the options load.
        shell.Host.ExpectErrors("Stored value of 'isHeroTextOn'", "Stored value of 'modeGraphic'");
        shell.StartGame();
        var effect = shell.Manager._managerEffect!;
        // Only the stored 1 switches something off. The 3 was reset, the 0 means on, and options
        // with no stored value default to on.
        Assert.Equal((false, true, true, true, true, true), (effect._isEffectOn, effect._isHeroTextOn, effect._isAnimationOn,
            effect._isAmbienceOn, effect._isDamageTextOn, effect._isBackgroundOn));
        Assert.Equal(Enums.ModeGraphic.Normal, effect._modeGraphic);
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal((0, 0), (shell.World.Settings.GetInt("isHeroTextOn", -1), shell.World.Settings.GetInt("modeGraphic", -1)));
    }

    [Fact]
    public void A_mode_outside_the_four_admits_every_slot_and_is_not_stored_while_the_others_follow_the_heroes()
    {
        using var shell = Started();
        var effect = shell.Manager._managerEffect!;
        var slots = shell.Core._heroes!._arrayHeroContainer;
        // These values sit on both sides of the limits: mode 2 refuses 100 and admits 101, while
        // mode 3 refuses 7 and admits 8.
        slots[1]!._countPowerUp = 100;
        slots[2]!._countPowerUp = 101;
        slots[3]!._countAwaken = 7;
        slots[4]!._countAwaken = 8;
        (int Mode, bool[] Admitted)[] cases =
        {
            (0, new[] { true, true, true, true, true }),
            (1, new[] { true, false, false, false, false }),
            (2, new[] { false, false, true, false, false }),
            (3, new[] { false, false, false, false, true }),
            (7, new[] { true, true, true, true, true }),
        };
        foreach (var (mode, admitted) in cases)
        {
            effect.SetModeGraphic(mode);
            Assert.True(admitted.SequenceEqual(Enumerable.Range(0, 5).Select(effect.IsModeAdmitting)), $"mode {mode}");
        }
        // Mode 7 ran last, so finding 3 here shows it was applied without being stored.
        Assert.Equal(3, shell.World.Settings.GetInt("modeGraphic", 99));
    }

    [Fact]
    public void Switching_animations_off_freezes_the_enemy_and_switching_them_on_lets_it_move()
    {
        using var shell = Started();
        // The enemy model is taken from its container only once a fight is running.
        shell.RunToFight();
        var effect = shell.Manager._managerEffect!;
        var enemy = shell.Manager._containerEnemy!._modelCreature!;
        effect.SetAnimation(false);
        Assert.False(enemy._animator!.Enabled);
        // The counter must not move for either value of the second argument while the animator is
        // off.
        int played = enemy._animator.Played;
        enemy.PlayAnimation(Enums.Animation.Attack, false);
        enemy.PlayAnimation(Enums.Animation.Attack, true);
        Assert.Equal(played, enemy._animator.Played);
        effect.SetAnimation(true);
        Assert.True(enemy._animator.Enabled);
        // Zero means on, and the fallback of 99 would reveal a value that was never written.
        Assert.Equal(0, shell.World.Settings.GetInt("isAnimationOn", 99));
    }
}
