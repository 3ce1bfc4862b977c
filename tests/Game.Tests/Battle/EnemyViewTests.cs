/*
 * Drives the enemy view of a booted game through queued pointer input and direct calls, then reads
 * the view's labels, sprites and counters. The constructor brings each test to the same state: a
 * plain enemy, the leader's click set to 1 and the first tap window already closed. Tap tests then
 * go through Taps, which turns lost HP into a count of accepted attacks, and CloseWindow, which
 * lets the per-second limit start afresh. The remaining tests call the view's methods and let the
 * host run just long enough for tweens and effects.
 */
using System.Numerics;

namespace IdleBattle.Tests.Battle;

/// <summary>The enemy view: which taps attack, the float-text pools and the entrance looks.</summary>
public sealed class EnemyViewTests : IDisposable
{
    private readonly ShellHost _b = ShellHost.AtFight();

    public EnemyViewTests()
    {
        // The order matters: with a click of 1 on a plain enemy, one accepted tap costs one HP,
        // and Taps depends on that. The opening tap is placed away from Spot, so it adds nothing
        // to the same-spot streak that later tests build.
        _b.PlainEnemy();
        _b.ClickLeader(click: 1);
        // The first tap window closes in the frame it opens (its timer starts at 0); later ones last a second.
        Assert.Equal(1, Taps(new Vector2(250, -50)));
        CloseWindow();
    }

    public void Dispose() => _b.Dispose();

    private static readonly Vector2 Spot = new(330, 40);

    /// <summary>Taps within one frame; returns how many attacked (each takes 1 HP).</summary>
    private int Taps(params Vector2[] points)
    {
        // All points are queued before a single Step, so they share one frame and at most one
        // window. The count is the HP difference, rounded because HP is a float, so anything else
        // that hurt or healed the enemy in that frame would distort it.
        float before = _b.Enemy._hp;
        foreach (var p in points)
        {
            _b.World.Input.QueueMove(p);
            _b.World.Input.QueuePress(p);
            _b.World.Input.QueueRelease(p);
        }
        _b.Host.Step();
        return (int)MathF.Round(before - _b.Enemy._hp);
    }

    private int TapsOnSpot(int count) => Taps(Enumerable.Repeat(Spot, count).ToArray());

    /// <summary>
    /// The assertion makes a window that stays open fail here, with a limit of 2, and not later as
    /// a puzzling tap count.
    /// </summary>
    private void CloseWindow() => Assert.True(_b.Host.RunUntil(() => !_b.Heroes._flagClickTimer, 2));

    /// <summary>Forty taps on the spot in two windows (a window lets only 25 attack), all of which attack.</summary>
    private void FortyTapsOnSpot()
    {
        // Twenty per window stays under the limit of 25, so a refusal after these forty can only
        // come from the same-spot rule. The second CloseWindow leaves the following tap free of
        // any window.
        Assert.Equal(20, TapsOnSpot(20));
        CloseWindow();
        Assert.Equal(20, TapsOnSpot(20));
        CloseWindow();
    }

    /// <summary>
    /// After forty hits the 41st tap is refused and the counter reads -1, which still blocks the
    /// next three. A shift of 0.01 is enough to count as elsewhere, and after it Spot itself is
    /// accepted again.
    /// </summary>
    [Fact]
    public void Forty_taps_on_one_exact_point_attack_and_the_next_is_refused_until_a_tap_lands_elsewhere()
    {
        FortyTapsOnSpot();
        Assert.Equal(0, TapsOnSpot(1));
        Assert.Equal(-1, _b.View._countCheckPositionLastHit);
        Assert.Equal(0, TapsOnSpot(3));
        Assert.Equal(1, Taps(Spot + new Vector2(0.01f, 0)));
        Assert.Equal(2, TapsOnSpot(2));
    }

    [Fact]
    public void A_tap_window_lets_twenty_five_taps_attack_and_the_next_window_starts_again()
    {
        // The points lie one unit apart, so the same-spot rule stays out of play. Of the 30, 25
        // attack, and one more tap in the next frame is refused because the window is still open.
        var points = Enumerable.Range(0, 30).Select(i => Spot + new Vector2(i, 0)).ToArray();
        Assert.Equal(25, Taps(points));
        Assert.Equal(25, _b.Heroes._countClickPerSecond);
        Assert.Equal(0, Taps(Spot + new Vector2(0, 5)));
        CloseWindow();
        Assert.Equal(5, Taps(points[..5]));
    }

    [Fact]
    public void A_tap_refused_by_the_same_spot_rule_opens_no_window_and_counts_nothing()
    {
        FortyTapsOnSpot();
        Assert.Equal(0, TapsOnSpot(1));
        // FortyTapsOnSpot left the window closed and the count at zero, so a refused tap that
        // touched either would show here.
        Assert.False(_b.Heroes._flagClickTimer);
        Assert.Equal(0, _b.Heroes._countClickPerSecond);
    }

    [Fact]
    public void Taps_are_refused_while_the_fight_stands_still_and_store_no_point()
    {
        _b.Heroes._isPlaying = false;
        Assert.Equal(0, Taps(Spot));
        // The last accepted point is still the constructor's, so finding Spot here would mean that
        // the refused tap had been stored.
        Assert.NotEqual(new Vector3(Spot, 0), _b.View._positionLastHit);
        Assert.False(_b.Heroes._flagClickTimer);
    }

    [Fact]
    public void The_forty_sixth_damage_number_reuses_the_first_widget_and_the_tenth_other_text_the_first()
    {
        var view = _b.View;
        view.DisplayDmgText(Enums.AttackType.Physical, 1000, 1);
        int first = view._indexTextDmg;
        // Numbers 2 to 46 are 45 further calls, which brings the index round to where number 1 was
        // shown. The slot after it must still read 2,000, and the modulo covers a start in the
        // last slot.
        for (int n = 2; n <= 46; n++) view.DisplayDmgText(Enums.AttackType.Physical, n * 1000, 1);
        Assert.Equal(first, view._indexTextDmg);
        Assert.Equal("46,000", view._tweenFloatTextDmg[first]._label!.Text);
        Assert.Equal("2,000", view._tweenFloatTextDmg[(first + 1) % Statics._poolTextyDmg]._label!.Text);
        // Slot 0 is read directly here, so this half depends on where the text ring starts, unlike
        // the damage half, which reads its starting index first.
        for (int n = 1; n <= 10; n++) view.PlayText(Vector3.Zero, "t" + n, Engine.Rgba.White, 2, false);
        Assert.Equal("t10", view._tweenFloatText[0]._label!.Text);
    }

    /// <summary>
    /// The rows isolate one cause each: a negative amount gives blue, a blessed factor of 2 gives
    /// purple, and a factor of 1 leaves the colour of a physical hit.
    /// </summary>
    [Theory]
    [InlineData(-5f, 1f, 0f, 0f, 1f)]
    [InlineData(500f, 2f, 0.6f, 0.21f, 1f)]
    [InlineData(500f, 1f, 0.5f, 0.8f, 1f)]
    public void Damage_numbers_are_blue_for_a_heal_purple_when_blessed_and_else_by_attack_type(float dmg, float blessed, float r, float g, float bl)
    {
        var view = _b.View;
        view.DisplayDmgText(Enums.AttackType.Physical, dmg, blessed);
        var colour = view._tweenFloatTextDmg[view._indexTextDmg]._label!.Color;
        Assert.Equal((r, g, bl), (colour.R, colour.G, colour.B));
    }

    /// <summary>
    /// Stages 500 and 501 straddle the change: a plain enemy gains red eyes and a boss goes from
    /// the default sprite to purple. The training and invader rows have one colour each, tested at
    /// a single stage.
    /// </summary>
    [Theory]
    [InlineData(Enums.EnemyType.Enemy, 500, null)]
    [InlineData(Enums.EnemyType.Enemy, 501, "decoSkullEyeRed")]
    [InlineData(Enums.EnemyType.Boss, 500, "decoSkullEye")]
    [InlineData(Enums.EnemyType.Boss, 501, "decoSkullEyePurple")]
    [InlineData(Enums.EnemyType.Training, 1, "decoSkullEyeGreen")]
    [InlineData(Enums.EnemyType.Destroyer, 900, "decoSkullEyeBlue")]
    public void The_eyes_light_up_by_the_kind_of_enemy_and_the_stage(Enums.EnemyType type, int stage, string? sprite)
    {
        _b.Play.SetDataPlay(Enums.DataPlay.CurrentStage, stage);
        var view = _b.View;
        var effects = _b.Manager._managerEffect!;
        // Clears an appearance effect that may still be running from before, since the last
        // assertion must see only what this Spawn started.
        effects._effBossAppear?.StopAndClear();
        view.Spawn(type);
        Assert.Equal(sprite != null, view._spriteBossEyeLight1!.GameObject.ActiveSelf);
        if (sprite != null) Assert.Equal((sprite, sprite), (view._spriteBossEyeLight1.SpriteName, view._spriteBossEyeLight2!.SpriteName));
        _b.Host.RunSeconds(0.6f);
        // The entrance effect follows the kind of enemy and not the eyes: a plain enemy at stage
        // 501 has red eyes but no effect. A null effect counts as not alive.
        Assert.Equal(type != Enums.EnemyType.Enemy, effects._effBossAppear is { IsAlive: true });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void An_overkill_shows_the_hp_as_zero_and_not_below(int typeFonts)
    {
        var e = _b.Enemy;
        // Type 2 writes numbers in the Korean form, so the expected zero differs from the plain
        // "0" of the other type. The HP is set below zero directly, and half a second outlasts the
        // 0.1 second tween.
        _b.Manager._managerMisc!._typeFonts = typeFonts;
        e._hp = -21_159;
        e.TweenHp(0.1f);
        _b.Host.RunSeconds(0.5f);
        string shown = e._labelHP!._label!.Text;
        Assert.DoesNotContain("-", shown);
        Assert.Equal(typeFonts == 2 ? Enums.LongToKorean(0) : "0", shown);
    }

    [Fact]
    public void Recovery_and_revival_show_their_words_over_the_enemy()
    {
        var view = _b.View;
        view.Recovery();
        Assert.Equal(Book.Get("wordRecover"), view._tweenFloatText[view._indexText]._label!.Text);
        view.Rebirth();
        Assert.Equal(Book.Get("wordRebirth"), view._tweenFloatText[view._indexText]._label!.Text);
        // Both sides of the comparisons above come from Book.Get, so they would also agree on the
        // text "error"; this line rules that out for the revival word.
        Assert.NotEqual("error", Book.Get("wordRebirth"));
    }

    [Fact]
    public void A_new_area_banner_types_the_area_and_the_boss_and_then_both_lines_fade_away()
    {
        var view = _b.View;
        view.StartRoutine(view.PlayTypewriterEffectTextNewArea(true, "초록 들판", "보스", 1.5f, 1f));
        // The label holds the full area name at once while the typewriter effect is still playing,
        // so the text alone does not tell that typing has ended. The boss line is checked only
        // after 0.6 seconds.
        Assert.Equal("초록 들판", view._labelTextNewArea!.Text);
        Assert.True(view._typewriterEffectTextNewArea!.IsPlaying);
        _b.Host.RunSeconds(0.6f);
        Assert.Equal("보스", view._labelTextBoss!.Text);
        _b.Host.RunSeconds(3f);
        Assert.Equal((0f, 0f), (view._labelTextNewArea.Alpha, view._labelTextBoss.Alpha));
    }
}
