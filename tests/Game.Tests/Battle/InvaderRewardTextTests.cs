/*
 * Checks the lines that tell a player which bonus or slot comes next and at which level. Expected
 * lines are built from the same text table as the game's, through the Level helper, so the tests
 * pin the target level and the choice of text but not the wording. One shared game serves the
 * cases, which only read from it.
 */
using System.Globalization;

namespace IdleBattle.Tests.Battle;

/// <summary>The texts that announce the next invader and training rewards, read from one booted game.</summary>
public sealed class InvaderRewardTextTests(SharedFight shared) : IClassFixture<SharedFight>
{
    private readonly ShellHost _game = shared.Take();

    private ManagerDestroyer Destroyer => _game.Destroyer;

    private static string Level(int target, string text) => string.Format(CultureInfo.InvariantCulture, Book.Get("PlayDestroyerLevel"), target, text);

    /// <summary>
    /// The next bonus lies at the next multiple of five, and its table row is target / 5 - 1: level
    /// 7 leads to 10 and row 1, level 147 to 150 and row 29.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(7, 10, 1)]
    [InlineData(147, 150, 29)]
    public void The_next_bonus_is_the_one_of_the_next_fifth_level(int level, int target, int row)
    {
        // Each tested row needs the skill number that words its effect, while the size of the
        // bonus is taken from the game's table.
        string effect = _game.Manager._dataString!.GetSkillEffect(row == 0 ? 47 : row == 1 ? 2 : 177, Destroyer._destroyerBuff[row], true, false);
        Assert.Equal(Level(target, effect), Destroyer.DestroyerBuffStringWithLevel(level, Enums.InvaderType.Future, 0));
    }

    [Fact]
    public void Past_level_150_there_is_no_next_bonus_and_other_levels_describe_none()
    {
        // With no bonus left, the line keeps its format but carries target 0 and the word for
        // none.
        Assert.Equal(Level(0, Book.Get("MiscNone")), Destroyer.DestroyerBuffStringWithLevel(150, Enums.InvaderType.Future, 0));
        // This method takes the level just beaten: beating 5 leads to 6, which is no multiple of
        // five. Beating 4 would reach 5, but training levels have no such bonus.
        Assert.Equal(Book.Get("MiscNone"), Destroyer.DestroyerBuffString2(5, Enums.InvaderType.Future));
        Assert.Equal(Book.Get("MiscNone"), Destroyer.DestroyerBuffString2(4, Enums.InvaderType.Training));
    }

    /// <summary>
    /// Each kind has its own slot levels. Training also changes the sort of slot: from 13 the next
    /// is an inventory slot at 14, and from 14 an altar slot at 15.
    /// </summary>
    [Theory]
    [InlineData(Enums.InvaderType.Future, 64, 65, "MiscAltarSlot")]
    [InlineData(Enums.InvaderType.Ancient, 0, 35, "MiscAltarSlot")]
    [InlineData(Enums.InvaderType.Training, 0, 3, "DexItemInventory")]
    [InlineData(Enums.InvaderType.Training, 13, 14, "DexItemInventory")]
    [InlineData(Enums.InvaderType.Training, 14, 15, "MiscAltarSlot")]
    public void The_next_slot_is_announced_with_its_level(Enums.InvaderType type, int level, int target, string key) =>
        Assert.Equal(Level(target, Book.Get(key) + " [64FF64]+1[-]"), Destroyer.DestroyerETCStringWithLevel(level, type, 0));

    [Fact]
    public void From_invader_level_65_and_past_training_level_18_no_slot_is_announced()
    {
        // The two ends differ in form: an invader at 65 gets the bare word for none, while
        // training at 19 gets it inside the level line with target 0.
        Assert.Equal(Book.Get("MiscNone"), Destroyer.DestroyerETCStringWithLevel(65, Enums.InvaderType.Future, 0));
        Assert.Equal(Level(0, Book.Get("MiscNone")), Destroyer.DestroyerETCStringWithLevel(19, Enums.InvaderType.Training, 0));
        Assert.Equal(Book.Get("MiscNone"), Destroyer.DestroyerETCString2(14, Enums.InvaderType.Training, 1));
    }
}
