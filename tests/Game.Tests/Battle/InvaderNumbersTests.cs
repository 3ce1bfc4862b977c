/*
 * Compares computed invader HP and coloured names with expected values, without playing a fight.
 * The tests take one shared game and only read from it, so the order in which the cases run has no
 * effect on them.
 */
namespace IdleBattle.Tests.Battle;

/// <summary>The invaders' and the training dummy's full HP and names, read from one booted game.</summary>
public sealed class InvaderNumbersTests(SharedFight shared) : IClassFixture<SharedFight>
{
    private readonly ShellHost _game = shared.Take();

    /// <summary>
    /// The values are compared exactly, with no tolerance, so even a change of numeric precision in
    /// the calculation fails here. Levels 79 and 80 sit on either side of the change of curve, and
    /// 149 is the last level tested below the cap: level 150 gives long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(Enums.InvaderType.Future, 0, 500_000L)]
    [InlineData(Enums.InvaderType.Future, 1, 680_500L)]
    [InlineData(Enums.InvaderType.Future, 10, 10_903_126L)]
    [InlineData(Enums.InvaderType.Future, 79, 18_782_798_223_507_456L)]
    [InlineData(Enums.InvaderType.Ancient, 0, 2_500_000L)]
    [InlineData(Enums.InvaderType.Ancient, 79, 25_918_224_960_847_872L)]
    [InlineData(Enums.InvaderType.Future, 80, 24_999_999_607_668_736L)]
    [InlineData(Enums.InvaderType.Ancient, 100, 799_999_987_445_399_552L)]
    [InlineData(Enums.InvaderType.Future, 149, 8_737_047_598_528_987_136L)]
    [InlineData(Enums.InvaderType.Future, 150, long.MaxValue)]
    public void The_full_hp_follows_the_kinds_curve_below_80_and_one_curve_above_and_stops_at_the_64_bit_limit(Enums.InvaderType type, int level, long hp) =>
        Assert.Equal(hp, _game.Destroyer.DestroyerGetMaxHp(level, type));

    /// <summary>
    /// Levels are stored from zero but shown from one, while the rank follows the stored level: 9
    /// reads "Lvl 10" in rank E and 10 reads "Lvl 11" in rank D.
    /// </summary>
    [Theory]
    [InlineData(0, "E")]
    [InlineData(9, "E")]
    [InlineData(10, "D")]
    [InlineData(69, "G")]
    [InlineData(99, "X")]
    [InlineData(100, "Z")]
    public void The_name_shows_the_level_plus_one_in_the_colour_of_its_rank(int level, string rank) =>
        Assert.Equal(Enums.ColorName("Lvl " + (level + 1) + " " + Book.Get("PlayDestroyerName1"), rank, -1),
            ManagerDestroyer.DestroyerGetName(level, Enums.InvaderType.Future));

    /// <summary>
    /// The dummy climbs the ranks on a much shorter scale than the invaders: D starts at level 3
    /// instead of 10, and X is reached by 19 instead of 99.
    /// </summary>
    [Theory]
    [InlineData(0, "E")]
    [InlineData(2, "E")]
    [InlineData(3, "D")]
    [InlineData(16, "S")]
    [InlineData(17, "G")]
    [InlineData(18, "G")]
    [InlineData(19, "X")]
    public void The_dummys_name_shows_the_level_plus_one_in_the_colour_of_its_rank(int level, string rank)
    {
        string plain = "Lvl " + (level + 1) + " " + Book.Get("TrainingBtn0") + " " + Book.Get("TrainingName");
        Assert.Equal(Enums.ColorName(plain, rank, -1), ManagerDestroyer.GetTrainingName(level, 0));
    }
}
