using IdleBattle.Authoring.DataPack;
namespace IdleBattle.Tests.DataPack;

/// <summary>
/// The balance the generator aims for, checked on the built rows with the game's own enemy HP curve
/// and hero damage rules (no upgrades, items or skills): a new player's first hero holds stage 1, a
/// small party clears the first boss.
/// </summary>
public sealed class BalanceTests : IDisposable
{
    private const float TapsPerSecond = 5;

    private readonly HeroLine _line = new();

    public void Dispose() => _line.Dispose();

    /// <summary>
    /// What the party deals per second while the player taps: each tap restarts the leader's own
    /// attack, so the leader deals the better of its attacks and the taps; the others attack.
    /// </summary>
    private float WithTaps(IReadOnlyList<int> party, int level)
    {
        var (dps, tap) = _line.Party(party, level);
        return dps.Skip(1).Sum() + Math.Max(dps[0], tap * TapsPerSecond);
    }

    /// <summary>The game's HP curve of a stage and wave; a boss has the boss factor on top.</summary>
    private static float MaxHp(int stage, int wave, bool boss = false) =>
        new ManagerEnemy().GetMaxHp(stage, wave, false) * (boss ? Enums._factorBossHp : 1f);

    private static int FirstOfRank(string rank)
    {
        var t = Repo.Table("creatureBase");
        return Enumerable.Range(0, t.CountEntities).First(h => t.GetColumn("rank")!.GetText(h) == rank);
    }

    private static float FactorHp(string table, int row) => Repo.Table(table).GetColumn("factorHp")!.GetFloat(row);

    [Fact]
    public void The_first_hero_at_level_one_kills_a_stage_one_monster_within_the_wave_timer()
    {
        int hero = FirstOfRank("E");
        var monsters = Repo.Table("stage").GetColumn("aMonster")!.GetIntList(0);
        float hp = MaxHp(1, 1) * monsters.Max(m => FactorHp("enemy", m));
        Assert.True(hp / WithTaps([hero], 1) < 15f);
    }

    [Fact]
    public void Three_heroes_at_level_25_clear_the_stage_ten_boss_in_time()
    {
        int boss = Repo.Table("stage").GetColumn("boss")!.GetInt(9);
        float hp = MaxHp(10, 1, boss: true) * FactorHp("boss", boss);
        var party = new[] { FirstOfRank("E"), FirstOfRank("D"), FirstOfRank("C") };
        float dps = WithTaps(party, 25);
        Assert.True(hp / dps < 30f, $"{hp} HP at {dps} per second");
    }

    [Theory]
    [InlineData(100, "B", 5, 200)]
    [InlineData(250, "A", 6, 350)]
    [InlineData(500, "S", 8, 600)]
    public void A_party_of_the_bands_rank_clears_its_milestone_boss_before_any_bonus(int stage, string rank, int heroes, int level)
    {
        var t = Repo.Table("creatureBase");
        var party = Enumerable.Range(0, t.CountEntities).Where(h => t.GetColumn("rank")!.GetText(h) == rank).Take(heroes).ToList();
        int boss = Repo.Table("stage").GetColumn("boss")!.GetInt(stage - 1);
        float hp = MaxHp(stage, 1, boss: true) * FactorHp("boss", boss);
        float dps = _line.Party(party, level).Dps.Sum();
        Assert.True(hp / dps < 30f, $"stage {stage}: {hp} HP at {dps} per second");
    }

    [Fact]
    public void The_party_that_clears_the_stage_100_boss_beats_the_first_training_dummy_a_few_levels_on()
    {
        var t = Repo.Table("creatureBase");
        var party = Enumerable.Range(0, t.CountEntities).Where(h => t.GetColumn("rank")!.GetText(h) == "B").Take(5).ToList();
        float Dealt(int level) => 30f * WithTaps(party, level);
        long dummy = ManagerDestroyer.GetTrainingHp(0, 0);
        int level = Enumerable.Range(200, 100).First(l => Dealt(l) >= dummy);
        Assert.True(level <= 225, $"the stage-100 party needs level {level} for the dummy's {dummy} HP");
        Assert.True(Dealt(200) >= Enums._destroyerBaseHp, "the stage-100 party also beats the first invader in its 30 seconds");
    }

    [Fact]
    public void The_stash_holds_the_most_gold_a_stage_100_kill_pays()
    {
        int boss = Repo.Table("stage").GetColumn("boss")!.GetInt(99);
        float g = new ManagerEnemy().GetGold(100, 1, true, false);
        float most = g * 1.2f * Repo.Table("boss").GetColumn("factorGold")!.GetFloat(boss) * 3f;
        Assert.True(most <= Enums._goldStashSizeBase, $"{most} gold");
    }

    [Fact]
    public void Each_rank_hits_about_twice_as_hard_as_the_last()
    {
        var t = Repo.Table("creatureBase");
        double Mean(string rank) => Enumerable.Range(0, t.CountEntities).Where(h => t.GetColumn("rank")!.GetText(h) == rank).Average(h => _line.HeroDps(h, 0));
        for (int r = 1; r < GameFacts.HeroRanks.Length; r++)
            Assert.InRange(Mean(GameFacts.HeroRanks[r]) / Mean(GameFacts.HeroRanks[r - 1]), 1.8, 3.0);
    }
}
