/*
 * Pins the exact strings the artifact store builds for names, sets, parts, effects and options. A
 * test makes its own fixture from an eight-row catalogue and the small text table, asks the store
 * for a line and compares it whole, colour tags included. The expected amounts follow one level
 * scale, 0.55 of the full value at level 0 plus 0.05 a level, so level 9 gives all of it.
 */
namespace IdleBattle.Tests.Artifacts;

/// <summary>Artifact names, set and part names, and the effect and option lines with their conditions and level colours.</summary>
public sealed class ArtifactTextTests
{
    private static readonly (string, string)[] Texts =
    {
        ("an3", "바람검"), ("an7", "별투구"), ("anSet12", "공포군주"), ("anSet33", "폭풍"), ("anSet5", "그림자"),
        ("artifactWeapon", "무기"), ("artifact", "유물"),
        ("sec0", "알 수 없음 {0}"), ("sec16", "모든 클릭 데미지 {0}"), ("sec1", "데미지 {0}"), ("sec175", "공포 {0}"), ("sec307", "치명 확률 {0}"),
        ("sec32e", "연속 공격을 하지 않음"), ("sec43e", "두 번 클릭을 하지 않음"), ("sec32", "연속 공격 {0}"), ("sec43", "두 번 클릭 {0}"),
        ("sec306", "동료 소환 {0}"), ("sec367", "폭풍의 동료 {0}"), ("sec2", "모든 영웅 데미지 {0}"),
        ("artifactOptional", "({0} {1}) "), ("artifactNegative", "({0} {1} 제외) "), ("artifactCompleted", "({0} 세트) "),
        ("Race", "종족"), ("Race6", "엘프"), ("wordMerc", "용병"), ("hn4", "기사"), ("WordArtifact", "유물"),
    };

    /// <summary>
    /// Row 7 is swapped for one of rank 10 so that one name in the catalogue has the top rank's
    /// colour; the name test relies on it.
    /// </summary>
    private static ArtifactFixture Fixture() => new(
        ArtifactFixture.Catalogue(8).Select(r => r._index == 7 ? ArtifactFixture.Row(7, rank: 10) : r), texts: Texts);

    [Fact]
    public void An_effect_line_shows_the_amount_at_its_level_and_the_level_colour()
    {
        // 0.2 at level 0 is 0.2 × 0.55 = 11%, and at level 9 the full 20%, where a second colour
        // tag wraps the whole line. A negative amount turns red: -0.1 × 0.55 = -5.5%.
        using var f = Fixture();
        Assert.Equal("모든 클릭 데미지 [64FF64]+11%[-]", f.Store.GetStringEffect(5, 0.2f, 0));
        Assert.Equal("[34FDE7]모든 클릭 데미지 [64FF64]+20%[-][-]", f.Store.GetStringEffect(5, 0.2f, 9));
        Assert.Equal("데미지 [FF0000]-5.5%[-]", f.Store.GetStringEffect(0, -0.1f, 0));
    }

    /// <summary>
    /// At -4 or below, ids 18 and 27 switch to a sentence without an amount, while -3.9 still
    /// prints -3.9 × 0.55 = -214.5%. Ids 4, 84 and 551 fall back to the unknown text but keep their
    /// amount. The rest put a condition in front: a set, a race, a race excluded, or a mercenary.
    /// </summary>
    [Theory]
    [InlineData(18, -4f, "연속 공격을 하지 않음")]
    [InlineData(27, -4f, "두 번 클릭을 하지 않음")]
    [InlineData(18, -5f, "연속 공격을 하지 않음")]
    [InlineData(18, -3.9f, "연속 공격 [FF0000]-214.5%[-]")]
    [InlineData(4, 0.1f, "알 수 없음 [64FF64]+5.5%[-]")]
    [InlineData(84, 0.1f, "알 수 없음 [64FF64]+5.5%[-]")]
    [InlineData(551, 0.1f, "알 수 없음 [64FF64]+5.5%[-]")]
    [InlineData(444, 0.25f, "(공포군주 세트) [34FDE7]동료 소환 25[-]")]
    [InlineData(511, 0.25f, "(폭풍 세트) [34FDE7]폭풍의 동료 0.25[-]")]
    [InlineData(233, 0.2f, "(종족 엘프 제외) 공포 [64FF64]+11%[-]")]
    [InlineData(234, 0.2f, "(종족 엘프) 공포 [64FF64]+11%[-]")]
    [InlineData(452, 0.2f, "(그림자 세트) 치명 확률 [64FF64]+11%[-]")]
    [InlineData(202, 0.2f, "(용병 기사) 모든 영웅 데미지 [64FF64]+11%[-]")]
    public void Effect_lines_by_id(int id, float effect, string expected)
    {
        using var f = Fixture();
        Assert.Equal(expected, f.Store.GetStringEffect(id, effect, 0));
        // These two ids print a bare number that the level doesn't scale, so level 7 must give the
        // same line as level 0.
        if (id is 444 or 511) Assert.Equal(expected, f.Store.GetStringEffect(id, effect, 7));
    }

    [Fact]
    public void An_option_line_has_its_amount_and_only_a_level_colour_from_level_1()
    {
        using var f = Fixture();
        // The full amount here is 150%: × 0.55 gives 82.5% at level 0 and × 0.6 gives 90% at level
        // 1. Option -1 doesn't throw but gives the unknown text with +0%.
        Assert.Equal("데미지 [64FF64]+82.5%[-]", f.Store.GetStringOption(0, 0, 4));
        Assert.Equal("[64FF64]데미지 [64FF64]+90%[-][-]", f.Store.GetStringOption(0, 1, 4));
        Assert.Equal("알 수 없음 [64FF64]+0%[-]", f.Store.GetStringOption(-1, 0, 4));
    }

    [Fact]
    public void Names_sets_and_parts()
    {
        using var f = Fixture();
        Assert.Equal("바람검", f.Store.GetName(3, false));
        Assert.Equal("[FFFFFF]바람검[-]", f.Store.GetName(3, true));
        Assert.Equal("[800000]별투구[-]", f.Store.GetName(7, true));
        // Set 0 means no set and gives null, not an empty text, while parts 4 and -1 get the
        // general word.
        Assert.Null(f.Store.GetStringSet(0));
        Assert.Equal("공포군주", f.Store.GetStringSet(12));
        Assert.Equal(("무기", "유물", "유물"), (f.Store.GetStringPart(0), f.Store.GetStringPart(4), f.Store.GetStringPart(-1)));
    }
}
