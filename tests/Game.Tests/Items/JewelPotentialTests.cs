/*
 * Checks how socketed jewels turn into damage and click bonuses in two stages. UpdatePotentialSlot
 * or UpdatePotentialSlotAll first works out four numbers per battle slot from the jewels of its
 * hero, then UpdateBonusesAll sums the party shares and writes each occupied slot's totals, so the
 * tests call them in that order. Every test places heroes through the shared fixture, fills
 * sockets in its jewel data and compares against values built from the four effect constants.
 */
using IdleBattle.Tests.Stats;

namespace IdleBattle.Tests.Items;

/// <summary>The jewel potentials of the battle slots: each slot's own jewels and the party shares.</summary>
public sealed class JewelPotentialTests : IDisposable
{
    private const int Level = 6;
    /// <summary>
    /// Four distinct values, so a result shows which effect table it came from. The expected click
    /// figures carry a further factor of 1.2, for example Single in a click effect gives 0.24.
    /// </summary>
    private const float Single = 0.2f, Extra = 0.05f, Both = 0.12f, All = 0.08f;
    /// <summary>
    /// The weight 0.75 returns as a literal in the expected shares of slots 13 and 20, so both must
    /// change together.
    /// </summary>
    private readonly PartyFixture _f = new(supporterWeight: 0.75f);
    private readonly ManagerJewel _jewel;
    private DataJewel Jewels => _f.State.Jewel;

    public JewelPotentialTests()
    {
        _jewel = _f.World.CreateObject("Jewel").AddComponent<ManagerJewel>(j =>
        {
            j._managerHeroes = _f.Heroes;
            j._dataJewel = Jewels;
        });
        // Only index 6 of each table is set here, so jewels in these tests must use Level to give
        // the expected numbers.
        Jewels._aEffectSingle[Level] = Single;
        Jewels._aEffectSingleExtra[Level] = Extra;
        Jewels._aEffectBoth[Level] = Both;
        Jewels._aEffectAll[Level] = All;
    }

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets its own fixture and
    /// releases it here.
    /// </summary>
    public void Dispose() => _f.Dispose();

    private (float, float, float, float) Own(int slot)
    {
        var p = _jewel._aPotentialSlot[slot];
        return (p.dmg, p.dmgAll, p.click, p.clickAll);
    }

    /// <summary>
    /// Compares to five decimals because the halved and multiplied floats need not match bit for
    /// bit.
    /// </summary>
    private static void AssertNear((float, float, float, float) expected, (float, float, float, float) actual)
    {
        Assert.Equal(expected.Item1, actual.Item1, 5);
        Assert.Equal(expected.Item2, actual.Item2, 5);
        Assert.Equal(expected.Item3, actual.Item3, 5);
        Assert.Equal(expected.Item4, actual.Item4, 5);
    }

    /// <summary>One jewel of the test level in one socket of the hero in slot 0: (dmg, dmgAll, click, clickAll) of the slot.</summary>
    [Theory]
    [InlineData(Jewel.Dmg, 1, Single, Extra, 0f, 0f)]
    [InlineData(Jewel.Dmg, 3, Single / 2, Extra / 2, 0f, 0f)]
    [InlineData(Jewel.DmgAll, 2, 0f, All, 0f, Extra * 1.2f)]
    [InlineData(Jewel.Click, 3, 0f, 0f, Single * 1.2f, Extra * 1.2f)]
    [InlineData(Jewel.Click, 5, 0f, 0f, Single * 0.6f, Extra * 0.6f)]
    [InlineData(Jewel.ClickAll, 4, 0f, Extra, 0f, All * 1.2f)]
    [InlineData(Jewel.Both, 5, Both, 0f, Both * 1.2f, 0f)]
    [InlineData(Jewel.Both, 1, Both / 2, 0f, Both * 0.6f, 0f)]
    public void A_socketed_jewel_adds_its_two_effects_in_full_in_its_own_socket_and_half_elsewhere(Jewel type, int socket, float dmg,
        float dmgAll, float click, float clickAll)
    {
        // Hero 4 stands in slot 0; sockets are stored by hero number, potentials by slot number. A
        // socket is a jewel's own when its number equals the type's: 1 Dmg, 2 DmgAll, 3 Click, 4
        // ClickAll, 5 Both.
        _f.Place(0, 4);
        Jewels.SetSlotMerc(4, socket, type, Level, false);
        _jewel.UpdatePotentialSlot(0);
        AssertNear((dmg, dmgAll, click, clickAll), Own(0));
    }

    [Fact]
    public void An_empty_socket_and_a_level_below_0_add_nothing()
    {
        _f.Place(0, 4);
        Jewels.SetSlotMerc(4, 1, Jewel.Empty, Level, false);
        // A real type in its own socket, so only the negative level can make it count for nothing.
        Jewels.SetSlotMerc(4, 2, Jewel.DmgAll, -1, false);
        _jewel.UpdatePotentialSlot(0);
        AssertNear((0f, 0f, 0f, 0f), Own(0));
    }

    [Fact]
    public void A_ruby_in_its_own_socket_raises_its_slot_and_shares_with_every_placed_hero()
    {
        _f.Place(0, 4);
        _f.Place(1, 9);
        Jewels.SetSlotMerc(4, 1, Jewel.Dmg, Level, false);
        _jewel.UpdatePotentialSlotAll();
        _jewel.UpdateBonusesAll();
        Assert.Equal(Extra, _jewel._potentialBuffDmg, 5);
        // The wearer gets its own effect plus the party share, 0.2 + 0.05 = 0.25, while the hero
        // in slot 1 gets just the 0.05.
        Assert.Equal(Single + Extra, _jewel._aPotentialDmg[0], 5);
        Assert.Equal(Extra, _jewel._aPotentialDmg[1], 5);
        Assert.Equal((0f, 0f), (_jewel._aPotentialClick[0], _jewel._aPotentialClick[1]));
    }

    [Fact]
    public void Slots_from_13_on_share_at_the_supporter_factor_and_random_heroes_read_their_own_sockets()
    {
        _f.Place(0, 4);
        _f.Place(12, 5);
        _f.Place(13, 6);
        var random = _f.Place(20, 7);
        // As a RandomHero with index 2, slot 20 reads entry 2 of the random table, not the sockets
        // of hero 7.
        random._typeSlot = Enums.SlotType.RandomHero;
        random._indexRandomHero = 2;
        Jewels.SetSlotMerc(5, 2, Jewel.DmgAll, Level, false);
        Jewels.SetSlotMerc(6, 2, Jewel.DmgAll, Level, false);
        Jewels.SetSlotMerc(2, 4, Jewel.ClickAll, Level, true);
        // A decoy: if slot 20 read hero 7's sockets, its damage total would exceed the party share
        // by Single.
        Jewels.SetSlotMerc(7, 1, Jewel.Dmg, Level, false);
        _jewel.UpdatePotentialSlotAll();
        _jewel.UpdateBonusesAll();

        // Slot 12 counts in full and slots 13 and 20 at 0.75: 0.08 + 0.06 + 0.0375 = 0.1775.
        Assert.Equal(All + 0.75f * All + 0.75f * Extra, _jewel._potentialBuffDmg, 5);
        Assert.Equal(Extra * 1.2f + 0.75f * Extra * 1.2f + 0.75f * All * 1.2f, _jewel._potentialBuffClick, 5);
        Assert.Equal(_jewel._potentialBuffDmg, _jewel._aPotentialDmg[20], 5);
        Assert.Equal(_jewel._potentialBuffDmg, _jewel._aPotentialDmg[13], 5);
        Assert.Equal(_jewel._potentialBuffClick, _jewel._aPotentialClick[20], 5);
    }

    [Fact]
    public void A_slot_without_a_hero_keeps_its_last_totals_and_adds_nothing_to_the_shares()
    {
        _f.Place(3, 4);
        Jewels.SetSlotMerc(4, 1, Jewel.Dmg, Level, false);
        _jewel.UpdatePotentialSlotAll();
        _jewel.UpdateBonusesAll();
        Assert.Equal(Single + Extra, _jewel._aPotentialDmg[3], 5);

        // The slot potentials are deliberately not recomputed, so slot 3 still holds its ruby
        // values and only its state keeps them out of the shares.
        _f.Slot(3)._stateSlot = Enums.SlotState.Opened;
        _f.Place(4, 9);
        _jewel.UpdateBonusesAll();
        Assert.Equal(0f, _jewel._potentialBuffDmg);
        Assert.Equal(0f, _jewel._aPotentialDmg[4]);
        Assert.Equal(Single + Extra, _jewel._aPotentialDmg[3], 5);
    }
}
