/*
 * Checks the short texts a hero view floats during battle by placing heroes in a fixture, calling
 * FxText and reading back the slot's last text and label colour. The tests cover how the kind,
 * double count and bash factor choose word and colour, and when the graphic mode or the text
 * switch suppresses the text.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Battle;

/// <summary>The float texts over a hero: the word, the number, the colour and whether it shows.</summary>
public sealed class FxTextTests : IDisposable
{
    private readonly BattleFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The text is null for a slot that has shown nothing, which the suppression tests rely on; the
    /// colour comes from the label itself.
    /// </summary>
    private (string? Text, Rgba Colour) Shown(int slot)
    {
        var label = _f.Slot(slot)._tweenFloatText!._label!;
        return (_f.Slot(slot)._tweenFloatText!.LastText, label.Color);
    }

    [Fact]
    public void A_fixed_damage_hit_shows_its_whole_number_in_gold_with_the_countdown_in_brackets()
    {
        // The damage 512.6 is rounded to 513, not cut to 512, and the countdown of 3 follows in
        // brackets.
        _f.Place(0, 5).FxText(Enums.FxTextType.FixedDmg, 0, 1, 512.6f, 3);
        Assert.Equal(("513 (3)", new Rgba(1f, 0.85f, 0f)), Shown(0));
    }

    /// <summary>
    /// A count of 3 gives the prefix "3 ", while a count of 1 shows the bare word. The last row
    /// raises only the bash factor to 2, and the green part drops from 0.5 to 0.
    /// </summary>
    [Theory]
    [InlineData(3, 1f, "3 ", 0.5f, 0f)]
    [InlineData(1, 1f, "", 0.5f, 0f)]
    [InlineData(3, 2f, "3 ", 0f, 0f)]
    public void A_double_shows_its_count_from_two_on_in_orange_and_a_bash_makes_it_red(int countDouble, float bash, string prefix, float green, float blue)
    {
        _f.Place(0, 5).FxText(Enums.FxTextType.Double, countDouble, bash, 0, 0);
        Assert.Equal((prefix + Book.Get("PlayFxTextDouble"), new Rgba(1f, green, blue)), Shown(0));
    }

    [Fact]
    public void A_second_converging_text_is_green_cyan_on_a_plain_hit_and_takes_the_hit_colour_on_a_double()
    {
        var view = _f.Place(0, 5);
        // The second argument is the double count: 0 gives the kind's own green-cyan, and 1
        // already switches to the orange of a double.
        view.FxText(Enums.FxTextType.ConvergingAttack2, 0, 1, 0, 0);
        Assert.Equal(new Rgba(0.25f, 1f, 0.75f), Shown(0).Colour);
        view.FxText(Enums.FxTextType.ConvergingAttack2, 1, 1, 0, 0);
        Assert.Equal(new Rgba(1f, 0.5f, 0f), Shown(0).Colour);
    }

    [Fact]
    public void In_Leader_mode_only_the_leaders_texts_show()
    {
        _f.Effect._modeGraphic = Enums.ModeGraphic.Leader;
        _f.Place(0, 5).FxText(Enums.FxTextType.Struck, 0, 0, 0, 0);
        _f.Place(1, 6).FxText(Enums.FxTextType.Struck, 0, 0, 0, 0);
        Assert.Equal(Book.Get("PlayFxTextAttacked"), Shown(0).Text);
        Assert.Null(Shown(1).Text);
    }

    [Fact]
    public void A_kind_past_the_last_and_hero_texts_switched_off_show_nothing()
    {
        var view = _f.Place(0, 5);
        // This must precede any visible text on the slot, because both checks expect the last text
        // to be still null.
        view.FxText((Enums.FxTextType)21, 0, 0, 0, 0);
        Assert.Null(Shown(0).Text);
        _f.Effect._isHeroTextOn = false;
        view.FxText(Enums.FxTextType.Bash, 0, 2, 0, 0);
        Assert.Null(Shown(0).Text);
    }

    /// <summary>
    /// A countdown of 0 gives an empty string. Above zero the flag picks the form: 4 alone is "4!",
    /// and 4 after other text is " (4)" with its leading space.
    /// </summary>
    [Theory]
    [InlineData(0, false, "")]
    [InlineData(4, true, "4!")]
    [InlineData(4, false, " (4)")]
    public void The_countdown_text(int countdown, bool isAlone, string expected) =>
        Assert.Equal(expected, _f.Place(0, 5).GetCountdown(countdown, isAlone));
}
