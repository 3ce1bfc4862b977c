/*
 * Pins the numbers and texts the item store derives from option codes, enchant levels, ranks and
 * catalogue rows. An option code packs a kind and a level digit as kind times seven plus digit,
 * with -1 for no option, and the tests on worth, icon, name and text all take that code. The tests
 * that need a store build an ItemFixture and skip its launch, since the results come from
 * arguments, the loaded catalogue and tables set by hand. The text tests also hand the fixture the
 * text rows they expect to read.
 */
namespace IdleBattle.Tests.Items;

/// <summary>What options and main effects are worth and cost, and how items read.</summary>
public sealed class ItemOptionTests
{
    /// <summary>
    /// The number in a "sec" key is not the option kind or the main type: kind 7 reads sec16 and
    /// main type 17 reads sec26. The "uiItemOption" keys do end in the kind, and the bare key is
    /// the text for no option.
    /// </summary>
    private static readonly (string, string)[] Texts =
    {
        ("sec1", "영웅 데미지 {0}"), ("sec2", "모든 영웅 데미지 {0}"), ("sec7", "추가 데미지 {0}"), ("sec16", "모든 클릭 데미지 {0}"),
        ("sec26", "치명타 {0}"), ("sec46", "골드 획득량 {0}"), ("uiItemOption", "옵션 없음"), ("uiItemOption0", "데미지"),
        ("uiItemOption2", "추가 데미지"), ("uiItemOption7", "모든 클릭 데미지"),
    };

    /// <summary>
    /// Code 4 is kind 0, digit 4. Without an option rank, kind 0 grows by 0.09 a digit, starting at
    /// digit 0: codes 0, 4 and 6 give 0.09, 0.45 and 0.63. Option rank 1 lifts code 4 to 0.54,
    /// while -1 stays at 0 under the four ranks tried.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0f)]
    [InlineData(-1, 1, 0f)]
    [InlineData(-1, 2, 0f)]
    [InlineData(-1, 3, 0f)]
    [InlineData(4, 0, 0.45f)]
    [InlineData(4, 1, 0.54f)]
    [InlineData(0, 0, 0.09f)]
    [InlineData(6, 0, 0.63f)]
    [InlineData(0, 2, 0.72f)]
    [InlineData(0, 3, 0.9f)]
    [InlineData(10, 2, 0.1125f)]
    [InlineData(20, 0, 2100f)]
    [InlineData(16, 2, 2475f)]
    [InlineData(23, 3, 0.028f)]
    [InlineData(34, 0, 0.7875f)]
    [InlineData(44, 2, 0.10875f)]
    [InlineData(49, 0, 0.015f)]
    [InlineData(53, 3, 0.141f)]
    [InlineData(60, 0, 0.075f)]
    public void An_option_is_worth_its_kind_and_level_under_the_option_rank(int value, int optionRank, float expected)
    {
        using var f = new ItemFixture(ItemFixture.OfRanks("E"));
        Assert.Equal(expected, f.Item.GetOptionEffect(value, optionRank), 5);
    }

    /// <summary>
    /// The S rows show the plain level price: at level 9 S pays 28, E a quarter of it (7) and X one
    /// and a half times (42). Truncation shows at level 0, where a quarter of 10 is 2.5 and E pays
    /// 2. Level 21 gives 99999, and the unlisted rank Z still gets a price instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, "E", 2)]
    [InlineData(0, "D", 4)]
    [InlineData(0, "C", 5)]
    [InlineData(0, "B", 7)]
    [InlineData(0, "A", 8)]
    [InlineData(0, "S", 10)]
    [InlineData(0, "G", 12)]
    [InlineData(0, "X", 15)]
    [InlineData(2, "D", 5)]
    [InlineData(9, "E", 7)]
    [InlineData(9, "S", 28)]
    [InlineData(9, "X", 42)]
    [InlineData(10, "E", 50)]
    [InlineData(10, "C", 110)]
    [InlineData(10, "S", 200)]
    [InlineData(10, "G", 240)]
    [InlineData(20, "E", 550)]
    [InlineData(20, "S", 2200)]
    [InlineData(20, "X", 3300)]
    [InlineData(21, "S", 99999)]
    [InlineData(3, "Z", 16)]
    public void An_enchant_attempt_costs_the_level_price_times_the_rank_factor_truncated(int level, string rank, int coins)
    {
        using var f = new ItemFixture(ItemFixture.OfRanks("E"));
        Assert.Equal(coins, f.Item.GetItemLevelUpCoin(level, rank));
    }

    /// <summary>
    /// The flag changes the price within a rank: A costs 50 with it and 100 without. The E and B
    /// rows show that a rank without a regular price answers 90000 rather than throwing.
    /// </summary>
    [Theory]
    [InlineData(true, "A", 50)]
    [InlineData(false, "A", 100)]
    [InlineData(true, "S", 75)]
    [InlineData(false, "G", 150)]
    [InlineData(true, "H", 125)]
    [InlineData(false, "O", 175)]
    [InlineData(true, "E", 90000)]
    [InlineData(false, "B", 90000)]
    public void An_option_rank_up_costs_medals_by_rank(bool isG, string rank, int medals)
    {
        using var f = new ItemFixture(ItemFixture.OfRanks("E"));
        Assert.Equal(medals, f.Item.GetMedalOptionUpgrade(isG, rank));
    }

    /// <summary>
    /// Levels 0 and 10 sit just outside the range on either side, so these rows pin both of its
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.06f)]
    [InlineData(9, 0.3f)]
    [InlineData(10, 0f)]
    public void An_enchant_attempt_falls_back_only_from_levels_1_to_9(int level, float chance)
    {
        using var f = new ItemFixture(ItemFixture.OfRanks("E"));
        Assert.Equal(chance, f.Item.GetItemLevelDownChance(level), 5);
    }

    /// <summary>
    /// An option rank wins over the code, so even -1 shows itemOption5 under rank S. Without a rank
    /// the digit picks the sprite, except that digit 6 shows "nothing": itemOption6 appears here
    /// for rank G.
    /// </summary>
    [Theory]
    [InlineData(6, Enums.ItemOptionRank.Nothing, "nothing")]
    [InlineData(6, Enums.ItemOptionRank.G, "itemOption6")]
    [InlineData(3, Enums.ItemOptionRank.Nothing, "itemOption3")]
    [InlineData(-1, Enums.ItemOptionRank.Nothing, "nothing")]
    [InlineData(-1, Enums.ItemOptionRank.S, "itemOption5")]
    [InlineData(53, Enums.ItemOptionRank.X, "itemOption7")]
    public void The_option_icon_follows_the_option_rank_then_the_level_digit(int value, Enums.ItemOptionRank rank, string sprite)
    {
        using var f = new ItemFixture(ItemFixture.OfRanks("E"));
        Assert.Equal(sprite, f.Item.GetStringOptionSpriteName(value, rank));
    }

    /// <summary>
    /// Kind 2 reads as a flat number (+2100) and kinds 0 and 7 as percentages. Code 56 is kind 8,
    /// which has a worth but no text, hence null. In the last check 17 is kind 2, digit 3 and the
    /// result 16 is kind 2, digit 2: the kind is kept while the digit changes.
    /// </summary>
    [Fact]
    public void Option_names_and_texts_read_the_kinds_rows()
    {
        using var f = new ItemFixture(ItemFixture.OfRanks("E"), texts: Texts);
        Assert.Equal("모든 클릭 데미지", f.Item.GetOptionName(-1));
        Assert.Equal("추가 데미지", f.Item.GetOptionName(14));
        Assert.Equal("옵션 없음", f.Item.GetOptionString(-1, 3));
        Assert.Equal("영웅 데미지 [64FF64]+45%[-]", f.Item.GetOptionString(4, 0));
        Assert.Equal("추가 데미지 [64FF64]+2100[-]", f.Item.GetOptionString(20, 0));
        Assert.Equal("모든 클릭 데미지 [64FF64]+14.1%[-]", f.Item.GetOptionString(53, 3));
        Assert.Null(f.Item.GetOptionString(56, 0));
        Assert.Equal(16, f.Item.GetOptionForMedalEnchant(17, 9));
    }

    /// <summary>
    /// For example, kind 2 with digit 4 is 2 * 7 + 4 = 18. Digits run from 0 to 6, so 55 is the
    /// last code of kind 7 and 56 would begin kind 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 6, 6)]
    [InlineData(2, 4, 18)]
    [InlineData(7, 6, 55)]
    public void An_option_kind_and_level_digit_are_stored_as_kind_times_seven_plus_digit(int kind, int level, int code) =>
        Assert.Equal(code, DataItem.AdjustValueForSave(kind, level));

    [Fact]
    public void Names_show_the_catalogue_rank_colour_and_the_enchant_level()
    {
        using var f = new ItemFixture(ItemFixture.OfRanks("ES"), texts: Texts);
        // The rank-up is set on item 1 so that the check below proves the name keeps the colour of
        // its catalogue rank S.
        f.Item.SetItemUpgraded(1, 1);
        Assert.Equal("[FFFFFF]아이템0[-]", f.Item.GetStringItemName(0, 0));
        Assert.Equal("[9B37FF]아이템1[-] [FF0000]+12[-]", f.Item.GetStringItemName(1, 12));
    }

    [Fact]
    public void Main_texts_follow_the_main_type_with_the_enchant_and_specialized_parts()
    {
        var rows = new[]
        {
            new ItemFixture.Row(MainType: 2, MainEffect: 0.1f, MainEffectG: 0.2f, SpecializedEffect: 0.5f, SpecializedHero: 3),
            new ItemFixture.Row(MainType: 80, MainEffect: 0.1f),
            new ItemFixture.Row(MainType: 4, MainEffect: 30f),
            new ItemFixture.Row(MainType: 17, MainEffect: 0.25f),
        };
        using var f = new ItemFixture(rows, texts: Texts);
        // Replaces the bonus table with three levels; level n reads entry n - 1, so level 3 adds
        // 15%.
        f.Item._arrayBonusEnchant = [0.05f, 0.1f, 0.15f];
        var equipped = Enums.ItemState.Equip;
        Assert.Equal("모든 영웅 데미지 [64FF64]+50%[-]", f.Item.GetItemMainEffectString(0, -1, 2, 0, equipped, false));
        Assert.Equal("모든 영웅 데미지 [64FF64]+100%[-]", f.Item.GetItemMainEffectString(0, -1, 2, 0, equipped, true));
        // Hero 3 is the one row 0 is specialized for, so its 0.5 turns 50% into 75%. The next
        // check gives 50% again because the bonus does not count for an item in the inventory.
        Assert.Equal("모든 영웅 데미지 [64FF64]+75%[-]", f.Item.GetItemMainEffectString(0, 3, 2, 0, equipped, false));
        Assert.Equal("모든 영웅 데미지 [64FF64]+50%[-]", f.Item.GetItemMainEffectString(0, 3, 2, 0, Enums.ItemState.Inventory, false));
        // Level 3 adds 15% of the 50% main effect, which makes 57.5%, and the red part shows the
        // added 7.5% by itself.
        Assert.Equal("모든 영웅 데미지 [64FF64]+57.5%[-] [FF0000](+7.5%)[-]", f.Item.GetItemMainEffectString(0, -1, 2, 3, equipped, false));
        Assert.Equal("", f.Item.GetItemMainEffectString(1, -1, 80, 0, Enums.ItemState.Nothing, false));
        // Type 80 has no main text, so just the red bonus remains: 0.1 * 0.15 = 0.015.
        Assert.Equal(" [FF0000](+0.015)[-]", f.Item.GetItemMainEffectString(1, -1, 80, 3, Enums.ItemState.Nothing, false));
        Assert.Equal("추가 클릭 데미지 +33 [FF0000](+3)[-]", f.Item.GetItemMainEffectString(2, -1, 4, 2, Enums.ItemState.Nothing, false));
        // Rounded to three decimals: 0.25 * 1.05 = 0.2625 reads 0.263, and the bonus 0.0125 reads
        // 0.013.
        Assert.Equal("치명타 [64FF64]+0.263[-] [FF0000](+0.013)[-]", f.Item.GetItemMainEffectString(3, -1, 17, 1, Enums.ItemState.Nothing, false));
    }

    [Fact]
    public void The_enchant_bonus_and_the_specialized_effect_read_their_tables()
    {
        var rows = new[] { new ItemFixture.Row(SpecializedEffect: 0.3f, SpecializedHero: 5), new ItemFixture.Row(SpecializedHero: 5) };
        using var f = new ItemFixture(rows);
        f.Item._arrayBonusEnchant = Enumerable.Range(1, 20).Select(l => l / 100f).ToArray();
        Assert.Equal((0f, 1 / 100f, 20 / 100f, 0f), (f.Item.GetItemBonusEffect(0), f.Item.GetItemBonusEffect(1), f.Item.GetItemBonusEffect(20), f.Item.GetItemBonusEffect(21)));
        // The fixture fills unused hero columns with -1, so asking for hero -1 must give 0 instead
        // of matching one of them. The last value is 0 because item 1 names hero 5 but carries no
        // effect.
        Assert.Equal((0.3f, 0f, 0f, 0f), (f.Item.GetSpecializedEffect(0, 5), f.Item.GetSpecializedEffect(0, 4), f.Item.GetSpecializedEffect(0, -1), f.Item.GetSpecializedEffect(1, 5)));
        // An atlas covers 256 numbers, so 255 is the last in equips0 and 256 the first in equips1.
        Assert.Equal(("equips0", "equips0", "equips1"), (f.Item.GetAtlas(0), f.Item.GetAtlas(255), f.Item.GetAtlas(256)));
    }
}
