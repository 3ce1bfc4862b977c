/*
 * Checks how ManagerAltar turns the items on altar positions into bonus sums, one public float
 * field for each kind of bonus. Place adds an item to the catalogue, writes its options, enchant
 * and upgrade state, and puts it on a position; UpdateBonus then rebuilds the sums. The altar
 * factor is kept apart: UpdateFactorAltar refreshes it from the upgrade level, and the sums stay
 * unscaled until the party reads them. Tests that need both refresh them before reading.
 */
using IdleBattle.Tests.Stats;

namespace IdleBattle.Tests.Items;

/// <summary>The altar sums of the items placed on the altar, and the factor the party reads them with.</summary>
public sealed class AltarTests : IDisposable
{
    private readonly PartyFixture _f = new();
    private ManagerAltar Altar => _f.Altar;
    private DataItem Item => _f.State.Item;

    public AltarTests()
    {
        // The altar reads items, play data, upgrades and heroes through these references, so they
        // must be set before any update call.
        Altar._dataItem = Item;
        Altar._dataPlay = _f.Play;
        Altar._managerUpgrade = Core._ins!._upgrade!;
        Altar._managerHeroes = _f.Heroes;
        // Indexed by enchant level minus one: level 1 gives 0.05 and level 4 gives 0.2.
        Item._arrayBonusEnchant = [0.05f, 0.1f, 0.15f, 0.2f];
    }

    public void Dispose() => _f.Dispose();

    /// <summary>Adds a catalogue item (rank S) and puts it on an altar position.</summary>
    private int Place(int altar, int mainType, float mainEffect, float mainEffectG = 0f, bool cantPowerUp = false,
        int o0 = -1, int o1 = -1, int o2 = -1, int enchant = 0, int upgraded = 0)
    {
        // The next free list position becomes the item's index, so index and list place agree for
        // the calls below.
        int i = Item._items.Count;
        Item._items.Add(new sDataItem { index = i, rank = "S", mainType = mainType, mainEffect = mainEffect, mainEffectG = mainEffectG, _cantPowerUp = cantPowerUp });
        Item.SetItemOption(i, 0, o0);
        Item.SetItemOption(i, 1, o1);
        Item.SetItemOption(i, 2, o2);
        // Option 3 holds the enchant level minus one. No enchant is stored as -1, like an empty
        // option, and level 3 as 2, which selects the bonus 0.15.
        Item.SetItemOption(i, 3, enchant - 1);
        Item.SetItemUpgraded(i, upgraded);
        Item.SetIndexItemAltar(altar, i);
        return i;
    }

    /// <summary>
    /// Level 5 gives 0.5 + 5 * 0.06 = 0.8. The factor is a stored field, so it has to be updated
    /// after the level changes.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(1, 0.56f)]
    [InlineData(5, 0.8f)]
    public void The_factor_is_one_half_plus_0_06_a_level_of_the_medal_altar_factor(int level, float factor)
    {
        _f.Play.SetDataUpgrade(Enums.Upgrade.MedalAltarFactor, level);
        Altar.UpdateFactorAltar();
        Assert.Equal(factor, Altar._factorAltar, 5);
    }

    [Fact]
    public void A_party_damage_item_adds_five_times_its_effect_which_the_party_reads_at_the_factor()
    {
        Place(0, 2, 0.1f);
        Altar.UpdateFactorAltar();
        Altar.UpdateBonus(false);
        // The altar sum is 5 * 0.1 = 0.5 without the factor. The party then reads it at the level
        // 0 factor: 0.5 * 0.5 = 0.25.
        Assert.Equal(0.5f, Altar._itemBuffDPS, 5);
        _f.Heroes.UpdateBonusDamage();
        Assert.Equal(0.25f, _f.Heroes._bonusDamage, 5);
    }

    /// <summary>One altar item: its sums after a rebuild.</summary>
    [Theory]
    [InlineData("a ClickDmgAll option of code 49 adds 0.015 to the click sum", 80, 49, -1, -1, 0, 0, "_itemBuffClick", 0.015f)]
    [InlineData("a DpsAll option of code 7 adds 0.015 to the damage sum", 80, 7, -1, -1, 0, 0, "_itemBuffDPS", 0.015f)]
    [InlineData("a GoldDrop option of code 35 adds 0.015 to the gold sum", 80, 35, -1, -1, 0, 0, "_itemGoldUp", 0.015f)]
    [InlineData("an ItemDrop option of code 48 adds 0.105 to the item sum", 80, 48, -1, -1, 0, 0, "_itemItemUp", 0.105f)]
    [InlineData("Dps, ExtraDmg and Cooldown options add nothing", 80, 4, 20, 27, 0, 0, null, 0f)]
    [InlineData("ClickDmg options add nothing", 8, 28, 34, -1, 0, 0, "_itemGoldUp", 0.1f)]
    [InlineData("three options of one digit-4 code count at rank S", 80, 11, 11, 11, 0, 0, "_itemBuffDPS", 3 * 0.09f)]
    [InlineData("Upgraded 4 counts the options at rank G", 80, 7, -1, -1, 0, 4, "_itemBuffDPS", 0.1125f)]
    [InlineData("a gold item adds its effect", 8, -1, -1, -1, 0, 0, "_itemGoldUp", 0.1f)]
    [InlineData("enchant level 3 adds the third enchant bonus", 8, -1, -1, -1, 3, 0, "_itemGoldUp", 0.1f * 1.15f)]
    [InlineData("a ranked-up item adds its upgraded effect", 8, -1, -1, -1, 0, 1, "_itemGoldUp", 0.3f)]
    [InlineData("Upgraded 4 keeps the plain effect", 8, -1, -1, -1, 0, 4, "_itemGoldUp", 0.1f)]
    [InlineData("click items add three times their effect", 5, -1, -1, -1, 0, 0, "_itemBuffClick", 0.3f)]
    [InlineData("base-damage items add three times their effect", 33, -1, -1, -1, 0, 0, "_itemBuffBaseDmg", 0.3f)]
    [InlineData("additional-damage items add 2.5 times their effect", 35, -1, -1, -1, 0, 0, "_itemBuffAdditionalDmg", 0.25f)]
    [InlineData("jewel-drop items add to their jewel's sum", 73, -1, -1, -1, 0, 0, "_itemJewelDropSapphire", 0.1f)]
    [InlineData("deadly-chance items add to the party's deadly chance", 90, -1, -1, -1, 0, 0, "_itemDeadlyChanceAll", 0.1f)]
    [InlineData("auto-click damage items add to their sum", 375, -1, -1, -1, 0, 0, "_itemBuffClickAutoDmg", 0.1f)]
    [InlineData("a main type outside the table adds nothing", 80, -1, -1, -1, 0, 0, null, 0f)]
    public void An_altar_item_adds_its_main_effect_and_party_wide_options(string why, int mainType, int o0, int o1, int o2, int enchant,
        int upgraded, string? field, float expected)
    {
        // The option rows mostly use main type 80, which adds nothing itself, so the sum comes
        // from the options alone. The effect 0.3 is the upgraded one: state 1 uses it, while state
        // 4 keeps 0.1 for the main effect and raises the options instead, from 0.015 to 0.1125 for
        // code 7.
        Place(7, mainType, 0.1f, 0.3f, o0: o0, o1: o1, o2: o2, enchant: enchant, upgraded: upgraded);
        Altar.UpdateBonus(false);
        // Goes through the public float fields by reflection, so a bonus that lands in a wrong sum
        // fails too. A null field name matches none, which means all sums must be 0. The factor is
        // left out because it is not a sum. A new public float field on the manager is checked
        // here as well.
        foreach (var f in typeof(ManagerAltar).GetFields().Where(f => f.FieldType == typeof(float) && f.Name != "_factorAltar"))
            Assert.True(Math.Abs((f.Name == field ? expected : 0f) - (float)f.GetValue(Altar)!) < 1e-5f, $"{why}: {f.Name} is {f.GetValue(Altar)}");
    }

    /// <summary>
    /// Both items store enchant level 4, worth 0.2. The first gives 0.1 * 1.2 = 0.12 and the
    /// second, marked _cantPowerUp, stays at 0.1.
    /// </summary>
    [Fact]
    public void An_item_that_takes_no_enchant_levels_adds_no_enchant_bonus()
    {
        Place(0, 8, 0.1f, enchant: 4);
        Place(1, 8, 0.1f, cantPowerUp: true, enchant: 4);
        Altar.UpdateBonus(false);
        Assert.Equal(0.1f * 1.2f + 0.1f, Altar._itemGoldUp, 5);
    }

    [Fact]
    public void Every_altar_position_counts_and_an_empty_altar_rebuilds_to_0_keeping_the_factor()
    {
        Place(0, 8, 0.1f);
        // Position 89 is far from position 0, so a rebuild that stops early would miss its 0.2.
        Place(89, 8, 0.2f);
        _f.Play.SetDataUpgrade(Enums.Upgrade.MedalAltarFactor, 2);
        Altar.UpdateFactorAltar();
        Altar.UpdateBonus(false);
        Assert.Equal(0.3f, Altar._itemGoldUp, 5);

        // Index -1 empties a position; the item itself stays in the catalogue and must no longer
        // count.
        Item.SetIndexItemAltar(0, -1);
        Item.SetIndexItemAltar(89, -1);
        // The rebuild has to start from 0, or the earlier 0.3 would remain. The factor 0.5 + 2 *
        // 0.06 = 0.62 is not part of it and must survive.
        Altar.UpdateBonus(false);
        Assert.Equal(0f, Altar._itemGoldUp);
        Assert.Equal(0.62f, Altar._factorAltar, 5);
    }
}
