/*
 * Exercises the tween widgets, the sprite name lookups and the magic circle on headless hosts,
 * where time moves only through stepping. Widget tests build a control, attach its tween with its
 * references set in the callback, then press, play or run time and read scale, colour, text and
 * the recorded sounds. Checks made before running time pin what a call does at once; those after
 * it pin where the animation ends. Run times are a little longer than the tween they wait for, and
 * values are compared to a few decimals because they come from float interpolation.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests;

/// <summary>The tween widgets on a bare world, with the sound player they find by name.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly Body _body;
    private readonly ManagerScreen _screen;

    public WidgetTests()
    {
        Log.ToStandardError = false;
        _host = new HeadlessHost();
        GeneratedAssets.Install(_host.World);
        _host.World.CreateObject("GlobalSFX").AddComponent<GlobalSfx>();
        _body = _host.World.CreateObject("Body").AddComponent<Body>();
        _screen = _host.World.CreateObject("panelScreen").AddComponent<ManagerScreen>();
        // The body gets its screen before the first frame runs. The idle test later flips the flag
        // on this same screen object to change how counters behave.
        _body._screen = _screen;
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private List<(string Clip, float Volume)> Heard => ((NullAudioBackend)_host.World.Audio.Backend).Played;

    /// <summary>
    /// Places a 100 by 60 button at the origin, so a touch at zero hits it. The frame stepped after
    /// attaching the tween comes before the test uses it, and the returned sprite is the one whose
    /// colour the tween changes.
    /// </summary>
    private (TweenButton Tween, Sprite Sprite) Button(TweenButton.BtnType type)
    {
        var button = Ui.Button(null, "Btn", "ui", "btnBlue", Vector2.Zero, new Vector2(100, 60), "OK", 10);
        var tween = button.GameObject.AddComponent<TweenButton>(t => { t._button = button; t._btnType = type; });
        _host.Step();
        return (tween, (Sprite)button.Target!);
    }

    [Fact]
    public void A_normal_button_goes_down_on_press_and_up_on_release_with_its_sounds()
    {
        var (button, sprite) = Button(TweenButton.BtnType.Normal);
        _host.Press(Vector2.Zero);
        // Lets the press animation finish before measuring: the scale settles at 0.9 and the
        // sprite at the dark tint. Releasing brings both back.
        _host.RunSeconds(0.2f);
        Assert.Equal(0.9f, button.GameObject.LocalScale.X, 3);
        Assert.Equal(TweenButton.Dark, sprite.Color);
        _host.Release(Vector2.Zero);
        _host.RunSeconds(0.2f);
        Assert.Equal(1f, button.GameObject.LocalScale.X, 3);
        Assert.Equal(Rgba.White, sprite.Color);
        Assert.Equal(new[] { "BtnPress", "BtnUp" }, Heard.Select(h => h.Clip));
    }

    [Fact]
    public void A_toggle_pressed_twice_shows_down_then_up_and_its_release_does_nothing()
    {
        var (button, _) = Button(TweenButton.BtnType.Toggle);
        var label = button._labelBtn!;
        // The toggle writes its texts into the label assigned here, which is the button's own
        // caption, so the test sees the state by reading one label.
        button._labelToggle = label;
        button._stringToggleDown = "켜짐";
        button._stringToggleUp = "꺼짐";
        _host.Click(Vector2.Zero);
        Assert.True(button._isDowned);
        Assert.Equal("켜짐", label.Text);
        _host.Click(Vector2.Zero);
        Assert.False(button._isDowned);
        Assert.Equal("꺼짐", label.Text);
        // Two full clicks contain two presses and two releases, yet just two sounds are heard: the
        // first press goes down, the second comes up, and the releases add nothing.
        Assert.Equal(new[] { "BtnPress", "BtnUp" }, Heard.Select(h => h.Clip));
    }

    [Fact]
    public void A_disabled_button_takes_no_touch_and_keeps_its_grey_and_enabling_whitens_it_whatever_the_colour_switch()
    {
        var (button, sprite) = Button(TweenButton.BtnType.Normal);
        button.Disable(true);
        Assert.True(button.IsDisabled);
        _host.Click(Vector2.Zero);
        Assert.Empty(Heard);
        // Darken(false) would normally return the button to white; while disabled it must leave
        // the grey alone.
        button.Darken(false);
        Assert.Equal(TweenButton.Grey, sprite.Color);
        // With colour changes switched off, enabling still has to whiten the sprite, or the button
        // would stay grey after becoming usable.
        button._isColorChange = false;
        button.Disable(false);
        Assert.Equal(Rgba.White, sprite.Color);
        Assert.False(button.IsDisabled);
    }

    /// <summary>
    /// The label starts empty, so whatever text a test reads later was written by the counter.
    /// </summary>
    private TweenLabelNumber Counter()
    {
        var label = Ui.Label(null, "Count", "", Vector2.Zero, 30);
        var counter = label.GameObject.AddComponent<TweenLabelNumber>(t => t._label = label);
        _host.Step();
        return counter;
    }

    [Fact]
    public void On_the_idle_screen_a_count_shows_its_whole_number_at_once()
    {
        var counter = Counter();
        _screen._isIdle = true;
        // The fraction is cut, not rounded: 12.7 shows 12, where rounding would give 13. No tween
        // is created, so there is no later frame that could change the text.
        counter.Play(12.7f, 1);
        Assert.Equal("12", counter._label!.Text);
        Assert.Null(counter._tween);
    }

    [Fact]
    public void A_count_writes_its_first_value_at_once_then_each_whole_step_and_ends_on_its_target()
    {
        var counter = Counter();
        counter._suffix = " G";
        counter.Play(10000, 1);
        var shown = new List<string>();
        for (int i = 0; i < 80; i++)
        {
            _host.Step();
            // Records a text only when it differs from the last one. The list starts empty and its
            // last entry reads as null, so the first text is always taken.
            if (shown.LastOrDefault() != counter._label!.Text) shown.Add(counter._label.Text);
        }
        Assert.Equal("0 G", shown[0]);
        Assert.Equal("10,000 G", shown[^1]);
        // More than ten different texts prove that the count passes through steps instead of
        // jumping from 0 to 10,000.
        Assert.True(shown.Count > 10);
        // The suffix set earlier stays in force for values written directly, numbers and plain
        // strings alike.
        counter.SetLabel(5);
        Assert.Equal("5 G", counter._label!.Text);
        counter.SetStringLabel("MAX");
        Assert.Equal("MAX G", counter._label.Text);
    }

    [Fact]
    public void The_black_overlay_blocks_taps_from_the_start_of_a_fade_in_and_frees_them_at_the_start_of_a_fade_out()
    {
        var sprite = Ui.Sprite(null, "Black", "ui", "btnBlack", Vector2.Zero, 50, new Vector2(2000, 2000));
        sprite.Alpha = 0;
        var collider = sprite.GameObject.AddComponent<BoxCollider>(c => c.Size = new Vector2(2000, 2000));
        var fade = sprite.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = sprite);
        var black = sprite.GameObject.AddComponent<TweenScreenBlack>(t => { t._goThis = sprite.GameObject; t._tweenAlpha = fade; t._boxColliderScreen = collider; });
        black.Tween(0.5f, 0.3f, true);
        // Checked before any time runs: taps are blocked while the overlay is still fully
        // transparent, so nothing beneath can be hit during the fade.
        Assert.True(collider.Enabled);
        Assert.Equal(0f, black.Alpha);
        _host.RunSeconds(0.4f);
        Assert.Equal(0.5f, black.Alpha, 3);
        black.Tween(0, 0.3f, true);
        // The reverse at fade-out: taps are freed while the overlay still stands at 0.5, before
        // the picture has changed.
        Assert.False(collider.Enabled);
        Assert.Equal(0.5f, black.Alpha, 3);
        _host.RunSeconds(0.4f);
        Assert.Equal(0f, black.Alpha, 3);
    }

    [Fact]
    public void A_bar_changes_its_sprite_only_for_a_new_bar_colour()
    {
        var bar = Ui.ProgressBar(null, "Bar", Vector2.Zero, new Vector2(200, 20), "ui", "progressBarRed", "nothing");
        var tween = bar.GameObject.AddComponent<TweenProgressBar>(t => { t._progressBar = bar; t._spritePBar = bar.Bar; });
        // A marker name that no colour would set, so any write to the sprite shows. Original and
        // Red leave it in place on this red bar; Green replaces it.
        bar.Bar!.SpriteName = "custom";
        tween.SetColor(Enums.Colors.Original);
        tween.SetColor(Enums.Colors.Red);
        Assert.Equal("custom", bar.Bar.SpriteName);
        tween.SetColor(Enums.Colors.Green);
        Assert.Equal("progressBarGreen", bar.Bar.SpriteName);
        tween.Play(0.2f, 1, false);
        // No time has run since Play, so the bar must take its starting value of 0.2 within the
        // call.
        Assert.Equal(0.2f, bar.Value, 3);
    }

    [Fact]
    public void A_panels_back_and_forth_animates_the_panel()
    {
        var go = _host.World.CreateObject("Group");
        var panel = go.AddComponent<Panel>();
        // With the widget switch off the tween drives the panel on the same object, so no widget
        // is assigned.
        var fade = go.AddComponent<TweenAlphaSprite>(t => t._isWidget = false);
        _host.Step();
        // Goes from 1 to 0 in half a second and back in the next half, so the two readings below
        // catch the turning point and the return.
        fade.PlayPingPong(1, 0, 0.5f, 0);
        _host.RunSeconds(0.5f);
        Assert.Equal(0f, panel.Alpha, 2);
        _host.RunSeconds(0.5f);
        Assert.Equal(1f, panel.Alpha, 2);
        fade.PlayInstant(0.3f);
        Assert.Equal(0.3f, panel.Alpha);
        Assert.True(fade.IsPlaying, "an instant set leaves the running tween");
    }

    [Fact]
    public void A_float_text_pops_rises_and_fades_out()
    {
        var label = Ui.Label(null, "Float", "", Vector2.Zero, 30);
        var fade = label.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = label);
        var text = label.GameObject.AddComponent<TweenFloatText>(t => { t._label = label; t._tweenAlpha = fade; });
        _host.Step();
        // The timeline checked below: scale 0 at the call, above 1.5 after 0.15 s, back to 1 and
        // still opaque at 0.35 s, invisible at 1.45 s. By then the text has risen 25 units, from Y
        // 100 to 125.
        text.Show("1,234", new Vector3(0, 100, 0), new Rgba(1, 0.5f, 0), 1);
        Assert.Equal(Vector3.Zero, label.GameObject.LocalScale);
        _host.RunSeconds(0.15f);
        Assert.True(label.GameObject.LocalScale.X > 1.5f);
        _host.RunSeconds(0.2f);
        Assert.Equal(1f, label.GameObject.LocalScale.X, 2);
        Assert.Equal(1f, label.Alpha);
        _host.RunSeconds(1.1f);
        Assert.Equal(125f, label.GameObject.LocalPosition.Y, 2);
        Assert.Equal(0f, label.Alpha, 2);
        Assert.Equal("1,234", label.Text);
    }

    [Fact]
    public void The_settings_button_wiggles_now_and_then_and_comes_back_to_rest()
    {
        var big = _host.World.CreateObject("Big");
        var small = _host.World.CreateObject("Small", big);
        var config = big.AddComponent<TweenConfig>(t => { t._transformAxisBig = big; t._transformAxitSmall = small; });
        _host.Step();
        // The wait before a wiggle is drawn between 8 × 0.4 = 3.2 and 8 × 1.6 = 12.8 seconds. That
        // is why the wait below allows 13: a shorter limit would fail on long draws.
        Assert.InRange(config._tweenCooldown, 8 * 0.4f, 8 * 1.6f);
        Assert.True(_host.RunUntil(() => config._isTweening, 13));
        _host.RunSeconds(0.25f);
        // A quarter second into the wiggle the two axes stand at opposite angles of 10 degrees;
        // the small one is a child of the big one.
        Assert.Equal(10f, big.RotationZ, 3);
        Assert.Equal(-10f, small.RotationZ, 3);
        Assert.True(_host.RunUntil(() => !config._isTweening, 2));
        Assert.Equal(0f, big.RotationZ, 3);
        Assert.Equal(0f, small.RotationZ, 3);
    }
}

/// <summary>Sprite names by hero attributes and the magic circle's look by awakening level.</summary>
public sealed class SpriteNameTests
{
    private static readonly ManagerSprite Sprite = new();

    /// <summary>
    /// A code of 0 or more wins over the type: code 0 with Holy gives decoSword. With -1 the type
    /// decides, and a type without a mark, such as Click, gives null.
    /// </summary>
    [Theory]
    [InlineData(5, Enums.AttackType.Nothing, "decoHoly")]
    [InlineData(-1, Enums.AttackType.Holy, "decoHoly")]
    [InlineData(0, Enums.AttackType.Holy, "decoSword")]
    [InlineData(-1, Enums.AttackType.Pure, "decoPure")]
    [InlineData(4, Enums.AttackType.Nothing, "decoPure")]
    [InlineData(-1, Enums.AttackType.Click, null)]
    public void Attack_type_marks(int code, Enums.AttackType type, string? sprite) => Assert.Equal(sprite, Sprite.GetAttackType(code, type));

    /// <summary>
    /// The slot number matters for heroes, where 0 is the leader; an undefined slot type yields
    /// null.
    /// </summary>
    [Theory]
    [InlineData(Enums.SlotType.Hero, 0, "iconSlotLeader")]
    [InlineData(Enums.SlotType.Hero, 5, "slotHero")]
    [InlineData(Enums.SlotType.Supporter, 20, "supporterSlot")]
    [InlineData(Enums.SlotType.RandomHero, 13, "iconSlotRandom")]
    [InlineData((Enums.SlotType)9, 0, null)]
    public void Slot_marks(Enums.SlotType type, int slot, string? sprite) => Assert.Equal(sprite, Sprite.GetSlotType(type, slot));

    /// <summary>
    /// Null, empty and lower-case a share the look of E, while the unknown letter Z gets that of H.
    /// Title and backdrop must fall back alike, since both are checked with the same rank.
    /// </summary>
    [Theory]
    [InlineData("E", "btnGray", 0.75f, 0.75f, 0.75f)]
    [InlineData("", "btnGray", 0.75f, 0.75f, 0.75f)]
    [InlineData(null, "btnGray", 0.75f, 0.75f, 0.75f)]
    [InlineData("B", "btnYellow", 0.75f, 0.6f, 0.15f)]
    [InlineData("H", "btnPink", 0.8f, 0.08f, 0.48f)]
    [InlineData("Z", "btnPink", 0.8f, 0.08f, 0.48f)]
    [InlineData("O", "btnCyan", 0f, 0.8f, 0.8f)]
    [InlineData("a", "btnGray", 0.75f, 0.75f, 0.75f)]
    public void Rank_buttons_and_backdrops(string? rank, string title, float r, float g, float b)
    {
        Assert.Equal(title, Sprite.GetTitle(rank));
        Assert.Equal(new Rgba(r, g, b), Sprite.GetModelBack(rank));
    }

    [Theory]
    [InlineData(9, true, 1f, 1f, 1f, 1f, 28f)]
    [InlineData(10, false, 0.39f, 1f, 0.39f, 0.45f, 29f)]
    [InlineData(6, false, 0.35f, 0f, 0.7f, 0.75f, 33f)]
    [InlineData(16, true, 0f, 0f, 0f, 1f, 35f)]
    [InlineData(16, false, 0f, 0f, 0f, 0.75f, 35f)]
    public void The_circle_takes_the_colour_and_spin_of_its_awakening(int level, bool bottom, float r, float g, float b, float a, float duration)
    {
        using var host = new HeadlessHost();
        GeneratedAssets.Install(host.World);
        var circle = ObjectMagicCircle.Build(host.World.CreateObject("Slot"));
        // The bottom flag affects opacity: level 16 is drawn at 1 when set and at 0.75 when not,
        // with colour and duration unchanged.
        circle.RefreshMagicCirlce(level, 40, bottom, Enums.ModeGraphic.Normal, 3, 200);
        Assert.Equal(new Rgba(r, g, b, a), circle._spriteMagicCircle1!.Color);
        Assert.Equal(circle._spriteMagicCircle1.Color, circle._spriteMagicCircle2!.Color);
        Assert.Equal(duration, circle._duration);
        // The first circle lies one depth above the given value and the second exactly on it: 41
        // and 40 for 40.
        Assert.Equal((41, 40), (circle._goMagicCircle1!.Depth, circle._goMagicCircle2!.Depth));
        Assert.Equal((3, 200), (circle._slot, circle._powerUp));
        // A quarter of the duration brings the circle to 180 degrees, so for a duration of 28 that
        // is 7 seconds. Comparing to whole degrees absorbs the error from frame steps.
        host.RunSeconds(duration / 4);
        Assert.Equal(180f, circle._goMagicCircle1.RotationZ, 0);
    }

    [Fact]
    public void Level_zero_hides_the_circle_and_keeps_its_spin_and_a_stopped_circle_stands_still()
    {
        using var host = new HeadlessHost();
        GeneratedAssets.Install(host.World);
        var circle = ObjectMagicCircle.Build(host.World.CreateObject("Slot"));
        circle.RefreshMagicCirlce(16, 40, true, Enums.ModeGraphic.Normal, 0, 0);
        // Level 0 follows level 16 so there is a spin of 35 to keep; hiding must not reset it.
        circle.RefreshMagicCirlce(0, 40, true, Enums.ModeGraphic.Normal, 0, 0);
        Assert.False(circle._goMagicCircle1!.ActiveSelf);
        Assert.Equal(35f, circle._duration);
        // Level 17 arrives while the circle is hidden and has to leave it hidden. Level 1 after it
        // sets the circle up again for the spin checks.
        circle.RefreshMagicCirlce(17, 40, true, Enums.ModeGraphic.Normal, 0, 0);
        Assert.False(circle._goMagicCircle1.ActiveSelf);
        circle.RefreshMagicCirlce(1, 40, true, Enums.ModeGraphic.Normal, 0, 0);
        host.RunSeconds(1);
        circle.Stop();
        // The angle is taken right after stopping. A second later it must be exactly the same, and
        // only after Resume may it grow beyond this value.
        float at = circle._goMagicCircle1.RotationZ;
        host.RunSeconds(1);
        Assert.Equal(at, circle._goMagicCircle1.RotationZ);
        circle.Resume();
        host.RunSeconds(1);
        Assert.True(circle._goMagicCircle1.RotationZ > at);
    }
}
