/*
 * Pins the table of saved-game positions to literal numbers and names, without starting a game.
 * Totals by kind and the section boundaries are checked over the whole table, then chosen
 * positions are looked up by index and compared by name, kind and whether the reader restores
 * them. A position is an index into the table, so a slot inserted or removed in the middle shifts
 * the later ones and breaks the literals here. The tests share no state and need no order.
 */
namespace IdleBattle.Tests.Cloud;

/// <summary>The position table itself: its size, kinds, sections and marks (no game).</summary>
public sealed class CloudLayoutTests
{
    [Fact]
    public void The_layout_has_21693_positions_of_the_four_kinds_in_their_counts()
    {
        var slots = CloudLayout.Slots;
        // The four counts below add up to this total: 18587 + 8 + 3092 + 6 = 21693.
        Assert.Equal(21693, slots.Count);
        // Index and Position must agree, because the other tests fetch a slot by indexing Slots
        // with its position.
        Assert.All(slots, (s, p) => Assert.Equal(p, s.Position));
        var kinds = slots.GroupBy(s => s.Kind).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(18587, kinds[CloudKind.Int]);
        Assert.Equal(8, kinds[CloudKind.Long]);
        Assert.Equal(3092, kinds[CloudKind.Text]);
        Assert.Equal(6, kinds[CloudKind.Float]);
    }

    [Fact]
    public void Sections_are_tested_at_the_listed_lengths_and_carry_the_eight_label_steps()
    {
        var sections = CloudLayout.Sections;
        Assert.Equal(0, sections[0].Needs);
        // End is exclusive, so the first section covers positions 0 to 1039 and the next can start
        // at 1040.
        Assert.Equal(1039, sections[0].End - 1);
        var late = sections.Where(s => s.Start >= 11303).Select(s => s.Needs).ToArray();
        Assert.Equal(new[] { 11304, 14534, 14543, 14550, 14594, 14609, 14613, 15929, 18312, 18436, 18442, 18444, 18445, 19259, 19261, 21361, 21364, 21508, 21509, 21693 }, late);
        var steps = sections.Where(s => s.LabelStep != 0).Select(s => (s.Start, s.LabelStep)).ToArray();
        Assert.Equal(new[] { (1040, 3), (2051, 4), (3075, 5), (4098, 6), (5165, 7), (6067, 8), (7217, 9), (8571, 10) }, steps);
        // Each section is paired with its successor. Touching sections and gaps pass, an overlap
        // or a wrong order fails.
        Assert.All(sections.Zip(sections.Skip(1)), pair => Assert.True(pair.First.End <= pair.Second.Start));
    }

    [Theory]
    [InlineData(0, "time stamp")]
    [InlineData(20, "gold maximum")]
    [InlineData(22, "DpsTotalMax")]
    [InlineData(2402, "EquipBox9")]
    [InlineData(5278, "version")]
    [InlineData(8297, "random hero 0 name")]
    [InlineData(18442, "layout mark")]
    [InlineData(10792, "MorrikSoul")]
    public void Written_positions_the_reader_passes_over(int position, string name)
    {
        var slot = CloudLayout.Slots[position];
        Assert.False(slot.IsRead);
        Assert.Contains(name, slot.Name);
    }

    [Fact]
    public void Reserved_positions_are_where_the_layout_keeps_them()
    {
        // The ranges are start and count: 2403 with 7 covers 2403 to 2409.
        int[] reserved = [2301, 2302, .. Enumerable.Range(2403, 7), 3196, 5277, 5279, .. Enumerable.Range(14572, 20), .. Enumerable.Range(14712, 5),
            17903, 19259, 21360, 15227 + 5, 9986, 10784, 10787];
        Assert.All(reserved, p => Assert.Equal("reserved", CloudLayout.Slots[p].Name));
    }

    [Theory]
    [InlineData(19, "GoldBank", CloudKind.Long)]
    [InlineData(3057, "total played time", CloudKind.Long)]
    [InlineData(3722, "CountLastHit", CloudKind.Int)]
    [InlineData(7194, "hero 299 Level", CloudKind.Int)]
    [InlineData(7237, "isAutoSave", CloudKind.Int)]
    [InlineData(8340, "isAutoSave", CloudKind.Int)]
    [InlineData(11220, "random hero 0 name", CloudKind.Text)]
    [InlineData(14601, "random hero 3 name", CloudKind.Text)]
    [InlineData(14607, "DestroyerSpaceHp", CloudKind.Long)]
    [InlineData(17826, "random hero 4 cooldown", CloudKind.Float)]
    [InlineData(17859, "random hero 5 name", CloudKind.Text)]
    [InlineData(21361, "research record", CloudKind.Text)]
    [InlineData(21362, "in-app record", CloudKind.Text)]
    [InlineData(21507, "HeroStashPiece", CloudKind.Int)]
    [InlineData(21692, "CountOverClearedPower", CloudKind.Int)]
    public void Named_positions_hold_their_values(int position, string name, CloudKind kind)
    {
        var slot = CloudLayout.Slots[position];
        // The name needs only to contain the fragment, while the kind must match exactly.
        Assert.Contains(name, slot.Name);
        Assert.Equal(kind, slot.Kind);
    }
}
