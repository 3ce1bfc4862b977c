/*
 * Checks how orbs and tokens drop, are earned and are mixed, and how orb counts become bonuses.
 * Script replaces the world's random source with chosen draws: for a type 0 picks the lowest and 1
 * the highest open one, and for a drop 0 hits and 1 misses. Stages and counts are written straight
 * into the play data. An orb is held twice, in the MorrikOrb total and in the count of its type,
 * and the earning and mixing tests check that both sides agree. The recompute log shows which
 * bonus steps ran and how often.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Progression;

/// <summary>Orbs and tokens in the play scene: their types, bonuses, drop chances, earning, mixing and the kill drops.</summary>
public sealed class OrbTests : IDisposable
{
    private readonly ShellHost _shell = new();

    public OrbTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    private ManagerBuff Buff => _shell.Core._buff!;
    private ManagerHeroes Heroes => _shell.Core._heroes!;
    private DataPlay Play => _shell.Play;

    private void Script(params float[] values) => _shell.World.Random = new GameRandom(new ScriptedRandom(values));

    private int Stage { set => Play.SetDataPlay(Enums.DataPlay.CurrentStage, value); }

    /// <summary>
    /// Reads the 35 types, 0 to 34, anew at each use, so it shows the counts of that moment and not
    /// a kept copy.
    /// </summary>
    private int[] Counts => Enumerable.Range(0, 35).Select(Play.GetDataOrb).ToArray();

    /// <summary>
    /// Below a best stage of 2000 types 0 to 28 are open, from 2000 up to 30, and from 2500 up to
    /// 34.
    /// </summary>
    [Theory]
    [InlineData(1999, 28)]
    [InlineData(2000, 30)]
    [InlineData(2499, 30)]
    [InlineData(2500, 34)]
    public void A_new_orb_lands_only_on_the_types_the_best_cleared_stage_opens(int best, int highest)
    {
        Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, best);
        // A draw of 1 picks the highest open type and the later draw of 0 picks type 0, so both
        // ends of the range are checked.
        Script(1f);
        Buff.EarnOrb(1);
        Assert.Equal(1, Play.GetDataOrb(highest));
        Assert.Equal(1, Play.GetDataPlay(Enums.DataPlay.MorrikOrb));
        Script(0f);
        Buff.EarnOrb(1);
        Assert.Equal(1, Play.GetDataOrb(0));
    }

    /// <summary>
    /// Inside a band the chance is its start value plus a step for each stage past the band's
    /// start. A band's last stage still belongs to it: orbs at stage 1000 use 500 steps of the
    /// first band, and 1001 is step 1 of the next. At the lowest stage listed and past 3000 the
    /// chance is zero.
    /// </summary>
    [Theory]
    [InlineData(true, 500, 0f)]
    [InlineData(true, 501, 0.0006f + 0.0000038f * 1)]
    [InlineData(true, 1000, 0.0006f + 0.0000038f * 500)]
    [InlineData(true, 1001, 0.0025f + 0.00001f * 1)]
    [InlineData(true, 3000, 0.025f + 0.00002f * 500)]
    [InlineData(true, 3001, 0f)]
    [InlineData(false, 1000, 0f)]
    [InlineData(false, 1500, 0.0001f + 0.0000014f * 500)]
    [InlineData(false, 3000, 0.04f + 0.00004f * 500)]
    [InlineData(false, 3001, 0f)]
    public void The_orb_and_token_chances_rise_band_by_band_from_stages_500_and_1000_up_to_3000(bool isOrb, int stage, float chance)
    {
        Stage = stage;
        Assert.Equal(chance, isOrb ? Buff.GetChanceOrbDrop() : Buff.GetChanceTokenDrop());
    }

    [Fact]
    public void The_chances_at_the_band_ends_are_about_the_round_figures()
    {
        Stage = 3000;
        // 0.025 + 500 × 0.00002 is 0.035, and for tokens 0.04 + 500 × 0.00004 is 0.06. The
        // comparison rounds to six decimals because float sums need not hit these figures exactly.
        Assert.Equal(0.035f, Buff.GetChanceOrbDrop(), 6);
        Assert.Equal(0.06f, Buff.GetChanceTokenDrop(), 6);
        Stage = 501;
        Assert.Equal(0.0006038f, Buff.GetChanceOrbDrop(), 7);
    }

    [Fact]
    public void The_orb_bonus_grows_the_chance_with_its_morrik_and_void_parts_past_their_stages()
    {
        // The parts add up by stage: 0.5 at 1500, 0.75 from 1501 with the morrik part, and 1 from
        // 2001 with the void part as well.
        Heroes._bonusOrbDrop = 0.5f;
        Heroes._bonusOrbDropMorrik = 0.25f;
        Heroes._bonusOrbDropVoid = 0.25f;
        Stage = 1500;
        Assert.Equal(0.5f, Buff.GetBonusChanceOrbDrop());
        Stage = 1501;
        Assert.Equal(0.75f, Buff.GetBonusChanceOrbDrop());
        Stage = 2001;
        Assert.Equal(1f, Buff.GetBonusChanceOrbDrop());
        // A bonus of 1 doubles the chance, as the base is multiplied by 1 plus the bonus. Stage
        // 2001 is the first step of its band.
        Assert.Equal((0.02f + 0.00001f) * 2f, Buff.GetChanceOrbDrop());
    }

    [Fact]
    public void A_chance_of_zero_never_drops_even_on_a_draw_of_zero()
    {
        Stage = 500;
        // A draw of 0 is the luckiest there is, yet it must not drop anything while the chance
        // itself is zero.
        Script(0f);
        Assert.False(Buff.IsOrbDrop());
        Assert.False(Buff.IsTokenDrop());
        Stage = 501;
        // Each call takes one draw: the first gets 0 and drops, the second gets 1 and does not.
        Script(0f, 1f);
        Assert.True(Buff.IsOrbDrop());
        Assert.False(Buff.IsOrbDrop());
    }

    [Fact]
    public void An_orb_sets_its_types_field_to_the_count_times_the_factor_and_recomputes_its_row()
    {
        var log = Heroes.RecomputeLog = new List<string>();
        Script(0f);
        Buff.EarnOrb(1);
        Assert.Equal(0.005f, Buff._bonusDamage);
        Assert.Equal(new[] { "ManagerHeroes.UpdateBonusDamage", "ManagerHeroes.UpdateDamageAll", "ManagerHeroes.RefreshStatus" }, log);
        Play.SetDataOrb(21, 10);
        // Writing a count changes only the data; InitOrb works out the bonus fields from it.
        Buff.InitOrb();
        Assert.Equal(10 * 0.0009f, Buff._bonusGold);
        // Types run from 0 to 34. These two lie just outside, and the calls must return without
        // throwing.
        Buff.AdjustOrb(35, true);
        Buff.AdjustOrb(-1, true);
    }

    [Fact]
    public void Earning_three_orbs_at_once_recomputes_everything_once()
    {
        var log = Heroes.RecomputeLog = new List<string>();
        // Three draws for three orbs. The recompute must follow once after the last orb, not once
        // for each, so the gold step is logged a single time.
        Script(0f, 0.5f, 1f);
        Buff.EarnOrb(3);
        Assert.Equal(3, Play.GetDataPlay(Enums.DataPlay.MorrikOrb));
        Assert.Equal(3, Counts.Sum());
        Assert.Equal(1, log.Count(s => s == "ManagerHeroes.UpdateBonusGold"));
        Assert.Equal("ManagerHeroes.UpdateBonusDamage", log[0]);
        Assert.Equal("ManagerHeroes.RefreshDebuff", log[^1]);
        Assert.Contains("ManagerGold.UpdateGoldStash", log);
        Assert.Contains("ManagerHeroesBonus.UpdateDeadlyAll", log);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(5)]
    [InlineData(0)]
    public void Mixing_re_deals_the_orbs_in_batches_and_keeps_the_total(int total)
    {
        Play.SetDataPlay(Enums.DataPlay.MorrikOrb, total);
        // The total and the count of a type are separate data, so both have to be set for a
        // consistent start.
        Play.SetDataOrb(4, total);
        var log = Heroes.RecomputeLog = new List<string>();
        // A fixed seed deals the orbs the same way on each run.
        _shell.World.Random = new GameRandom(new SeededRandom(7));
        Buff.MixOrb();
        Assert.Equal(total, Counts.Sum());
        Assert.Equal(total, Play.GetDataPlay(Enums.DataPlay.MorrikOrb));
        // The best stage here is below 2000, so types from 29 up are closed and must stay empty.
        Assert.All(Counts.Skip(29), c => Assert.Equal(0, c));
        Assert.Contains("ManagerHeroes.RefreshDebuff", log);
        // The bonus must follow the new counts and not the ones from before the mix.
        Assert.Equal(Counts[0] * ManagerBuff.OrbFactor(0), Buff._bonusDamage);
    }

    [Fact]
    public void Sixty_orbs_are_dealt_in_batches_of_one_to_nine_and_five_in_batches_of_one()
    {
        Play.SetDataPlay(Enums.DataPlay.MorrikOrb, 60);
        // Type 0 each time, the batch draw at its top: floor(60 / 6) = 10, so batches of at most 9.
        Script(0f, 1f, 0f, 1f, 0f, 1f, 0f, 1f, 0f, 1f, 0f, 1f, 0f, 1f);
        // No count is set for any type beforehand: the mix deals out the MorrikOrb total.
        Buff.MixOrb();
        Assert.Equal(new[] { 60 }, Counts.Where(c => c > 0));
        Assert.True(_shell.World.Random.Source is ScriptedRandom { Drawn: 14 }, "seven batches of 9 (the last cut to 6), each a type and a batch draw");

        // floor(5 / 6) is 0, so there is no batch size to draw, and five type draws are served by
        // the one scripted value. Type 0 ends at 5, not 65, because a mix replaces the old counts.
        Play.SetDataPlay(Enums.DataPlay.MorrikOrb, 5);
        Script(0f);
        Buff.MixOrb();
        Assert.Equal(5, Play.GetDataOrb(0));
        Assert.True(_shell.World.Random.Source is ScriptedRandom { Drawn: 5 }, "five batches of 1, with no batch draw");
    }

    [Fact]
    public void A_token_adds_to_the_tokens()
    {
        Buff.EarnToken(2);
        Assert.Equal(2, Play.GetDataPlay(Enums.DataPlay.MorrikToken));
    }
}
