namespace IdleBattle.Tests.DataPack;

/// <summary>
/// The skill rows the hero attack, the hit reactions and the damage formulas read by number: each
/// row exists and the effect value each rule multiplies by is not 0, so no rule silently does nothing.
/// </summary>
public sealed class BattleRuleRowsTests
{
    public static TheoryData<int, int> RuleValues => new()
    {
        // the attack routine and the block counter-strike
        { 434, 0 }, { 724, 0 }, { 735, 2 }, { 736, 1 }, { 740, 0 }, { 875, 1 }, { 877, 0 }, { 882, 1 }, { 721, 1 },
        // the hero damage's trait and hero terms
        { 852, 0 }, { 728, 1 }, { 557, 1 }, { 490, 1 }, { 400, 0 }, { 865, 0 }, { 851, 0 }, { 593, 1 }, { 843, 0 }, { 158, 1 },
        { 691, 1 }, { 606, 0 }, { 606, 1 }, { 850, 0 }, { 397, 0 }, { 268, 1 }, { 371, 1 }, { 369, 1 }, { 784, 0 }, { 846, 0 },
        { 686, 1 }, { 444, 1 }, { 453, 1 }, { 475, 1 }, { 515, 1 }, { 524, 1 }, { 529, 1 }, { 544, 1 }, { 551, 1 }, { 567, 0 },
        { 565, 0 }, { 597, 1 }, { 608, 0 }, { 811, 0 }, { 648, 1 }, { 659, 0 }, { 665, 0 }, { 683, 1 }, { 699, 1 }, { 707, 1 },
        { 734, 0 }, { 774, 1 }, { 782, 1 }, { 801, 0 }, { 820, 1 }, { 863, 1 },
        // the click damage's hero terms
        { 618, 0 }, { 554, 1 }, { 490, 0 },
    };

    [Theory]
    [MemberData(nameof(RuleValues))]
    public void A_skill_row_a_battle_rule_reads_exists_with_a_value_that_is_not_0(int row, int slot)
    {
        var skills = Repo.Table("skills");
        Assert.InRange(row, 0, skills.CountEntities - 1);
        Assert.NotEqual(0f, skills.GetColumn("effect" + slot)!.GetFloat(row));
    }
}
