/*
 * Checks how commanders placed in team positions feed the buff multipliers and the specialty sums
 * of a running play scene. A test shapes table rows, hires commanders and places them, then calls
 * the manager's update methods and reads the results from the shared buff and count objects. Setup
 * has to come before the update call, because the assertions read what that call last computed.
 * Expected numbers are worked out from stat points, rank, position and party counts.
 */
namespace IdleBattle.Tests.Commanders;

/// <summary>The team bonuses on the real play scene: multipliers by position and the specialty sums.</summary>
public sealed class CommanderBonusTests : IDisposable
{
    private readonly CommanderShell _s = new();

    public void Dispose() => _s.Dispose();

    private void Stats(int commander, int str, int intel, int luck, int charisma, int rank)
    {
        _s.EditRow(commander, r => r with { _statStr = str, _statInt = intel, _statLuck = luck, _statChar = charisma });
        _s.Hire(commander, rank);
    }

    /// <summary>
    /// Writes the link in both directions: the position's stored commander index and the commander
    /// record's own position. Setting one alone would leave the two disagreeing.
    /// </summary>
    private void Place(int commander, int position)
    {
        _s.Data.SetIndexCommanderInPosition(position, commander);
        _s.Record(commander).position = position;
    }

    /// <summary>
    /// Recomputes before reading, so the values reflect the latest placements. The order is
    /// physical, magic, chaos, holy, pure, click; the tests index into it, so m[5] is click.
    /// </summary>
    private float[] Multipliers()
    {
        _s.Manager.UpdateMultiplierAll();
        var b = _s.Buff;
        return new[] { b._multiplierPhysical, b._multiplierMagic, b._multiplierChaos, b._multiplierHoly, b._multiplierPure, b._multiplierClick };
    }

    [Fact]
    public void With_no_commander_deployed_every_bonus_is_zero()
    {
        // Commander 0 is hired with high stats but not placed, so the zeros below must come from
        // the empty positions and not from empty stats.
        Stats(0, 400, 400, 400, 400, 3);
        _s.Manager.UpdateBonusAll();
        Assert.All(Multipliers(), m => Assert.Equal(0f, m));
        var b = _s.Buff;
        Assert.All(new[] { b._bonusCriticalTimes, b._bonusGold, b._bonusGoldStash, b._jewelDropRuby, b._jewelDropTopaz, b._jewelDropSapphire,
            b._jewelDropEmerald, b._jewelDropAmethyst }, v => Assert.Equal(0f, v));
        Assert.All(_s.Counts._finalDmgRace, v => Assert.Equal(0f, v));
    }

    [Fact]
    public void The_leader_gives_all_four_stat_multipliers_times_one_point_two()
    {
        Stats(0, 400, 200, 100, 300, 3);
        Place(0, 0);
        var m = Multipliers();
        // 400 points * 0.0001 = 0.04, times 1.01 for a hired rank = 0.0404, times 1.2 for the
        // leader = 0.04848.
        Assert.Equal(0.04848f, m[0], 6);
        Assert.Equal(200 * 0.0001f * 1.01f * 1.2f, m[1], 6);
        Assert.Equal(100 * 0.0001f * 1.01f * 1.2f, m[2], 6);
        // Holy and pure stay at zero even under a leader; the four stats feed physical, magic,
        // chaos and click.
        Assert.Equal(0f, m[3]);
        Assert.Equal(0f, m[4]);
        Assert.Equal(300 * 0.0001f * 1.01f * 1.2f, m[5], 6);
    }

    [Fact]
    public void Without_a_leader_position_one_gives_only_click_and_position_two_only_magic()
    {
        Stats(1, 250, 250, 250, 250, 1);
        // Rank 0 leaves out the one percent, so 100 points give exactly 0.01 magic; commander 1 at
        // rank 1 gives 250 * 0.0001 * 1.01 = 0.02525 click. Neither gets the leader's 1.2.
        Stats(2, 100, 100, 100, 100, 0);
        Place(1, 1);
        Place(2, 2);
        var m = Multipliers();
        // Rounding to six places lets the float arrays be compared element by element without a
        // tolerance.
        Assert.Equal(new[] { 0f, 0.01f, 0f, 0f, 0f, 0.02525f }, m.Select(v => MathF.Round(v, 6)));
    }

    [Fact]
    public void A_deployed_leader_raises_the_heroes_damage_and_the_click()
    {
        _s.Shell.HireIdleLeader();
        var h = _s.Heroes;
        // The baseline is taken before the commander is deployed, so the ratios below measure that
        // deployment.
        float damage = h._arrayDamage[0], click = h._arrayDamageClick[0];
        Stats(0, 400, 400, 400, 400, 3);
        _s.Deploy(0, 0);
        Assert.Equal(0.04848f, _s.Buff._multiplierPhysical, 6);
        // The tolerance scales with the baseline, one part in ten thousand, because absolute
        // damage may be large.
        Assert.Equal(damage * 1.04848f, h._arrayDamage[0], damage * 1e-4f);
        Assert.Equal(click * (1 + 400 * 0.0001f * 1.01f * 1.2f), h._arrayDamageClick[0], click * 1e-4f);
    }

    /// <summary>Specialty 0 is a race-7 final-damage one with 10, 15 and 20 %; commander 0 holds it in slot 0.</summary>
    private void RaceSpecialty(int level, int firstSlot = 0)
    {
        _s.EditSpecialty(0, p => p with { _type = 0, _target = 1, _targetIndex = 7, _aEffect = new() { 0.10f, 0.15f, 0.20f } });
        _s.EditRow(0, r => r with { _aSpecialty = new() { firstSlot, 0, -1 } });
        _s.Hire(0);
        // Both slots get the same level, so a test that lists the specialty twice counts it twice
        // at equal strength.
        _s.Record(0).aSpecialtyLevel[0] = level;
        _s.Record(0).aSpecialtyLevel[1] = level;
        Place(0, 0);
        _s.Counts._countRace[7] = 4;
    }

    [Fact]
    public void A_final_damage_specialty_weighs_its_effect_by_the_party_heroes_of_its_trait()
    {
        RaceSpecialty(2);
        _s.EditRow(0, r => r with { _aSpecialty = new() { 0, -1, -1 } });
        _s.Manager.UpdateBonusAll();
        // Level 2 picks the second effect, 0.15, and four heroes of race 7 make 0.15 * 4 = 0.6.
        Assert.Equal(0.6f, _s.Counts._finalDmgRace[7], 5);
        Assert.Equal(0f, _s.Counts._finalDmgRace[6]);
        // With no hero of the race left the sum must fall back to 0, which also shows that an
        // update starts afresh instead of adding to the earlier 0.6.
        _s.Counts._countRace[7] = 0;
        _s.Manager.UpdateBonusAll();
        Assert.Equal(0f, _s.Counts._finalDmgRace[7]);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    public void A_slot_of_minus_one_ends_the_list_and_an_unlearned_specialty_adds_nothing(int level, int firstSlot)
    {
        RaceSpecialty(level, firstSlot);
        _s.Manager.UpdateBonusAll();
        // In the second case the list is 0, 0, -1 at level 1, so the specialty counts from two
        // slots: 2 * 0.10 * 4 = 0.8. The first case has -1 in front and level 0, and expects
        // nothing.
        float expected = level == 0 ? 0f : 2 * 0.10f * 4;
        Assert.Equal(expected, _s.Counts._finalDmgRace[7], 5);
    }

    [Fact]
    public void Jewel_specialties_add_their_effect_whatever_the_party_and_two_commanders_both_count()
    {
        _s.EditSpecialty(1, p => p with { _type = 6, _target = 1, _targetIndex = 7, _aEffect = new() { 0.01f, 0.02f } });
        // One commander leads and the other stands in position 2; both must add the same 0.02, so
        // the leader's 1.2 does not apply to specialties here.
        foreach (var (c, position) in new[] { (0, 0), (3, 2) })
        {
            _s.EditRow(c, r => r with { _aSpecialty = new() { 1, -1, -1 } });
            _s.Hire(c);
            _s.Record(c).aSpecialtyLevel[0] = 2;
            Place(c, position);
        }
        // A race-weighted sum would be zero with this count, so the 0.04 below proves that jewel
        // effects ignore the party.
        _s.Counts._countRace[7] = 0;
        _s.Manager.UpdateBonusAll();
        Assert.Equal(0.04f, _s.Buff._jewelDropSapphire, 6);
        Assert.Equal(0f, _s.Buff._jewelDropRuby);
    }

    [Fact]
    public void A_stored_level_past_the_specialty_levels_reads_its_top_level()
    {
        RaceSpecialty(5000);
        _s.EditRow(0, r => r with { _aSpecialty = new() { 0, -1, -1 } });
        _s.Manager.UpdateBonusAll();
        // Level 5000 is read as the last of the three effects: 0.20 * 4 heroes = 0.8.
        Assert.Equal(0.8f, _s.Counts._finalDmgRace[7], 5);
    }
}
