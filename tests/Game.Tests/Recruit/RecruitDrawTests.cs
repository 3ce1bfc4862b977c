/*
 * Drives the recruit manager through a ShellHost whose hero table and random rolls the tests
 * choose. A draw turns a roll into a rank by the fame-driven weights, or takes the rank from the
 * ticket, then picks a hero from that rank's list in Creature and returns hero indices, with -1
 * for an empty card. Drawn heroes leave those lists, and a hero replaced on the card ring goes
 * back. xUnit gives each test case its own host, but within one test the points, lists and cards
 * carry over from step to step, so the order of the calls matters.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Recruit;

/// <summary>Recruit points, the fame-driven weights, availability and the card draw, on a small hero table.</summary>
public sealed class RecruitDrawTests : IDisposable
{
    // A B hero and its S form, an orb-hungry A hero, a Z and a G hero, four B heroes of different attack codes.
    private const int FormB = 10, FormS = 11, OrbHero = 12, HeroZ = 20, HeroG = 21;
    /// <summary>
    /// FormB and FormS link to each other, so either one can block the other. The B rank holds
    /// FormB as well as 30 to 33, and two of those share attack code 2, which lets a ticket draw
    /// run through its candidates.
    /// </summary>
    private readonly ShellHost _r = ShellHost.ForRecruit(null,
        new Hero(FormB, "B", new[] { FormS }), new Hero(FormS, "S", new[] { FormB }), new Hero(OrbHero, "A", RequireOrb: 3),
        new Hero(HeroZ, "Z"), new Hero(HeroG, "G"),
        new Hero(30, "B", AttackCode: 0), new Hero(31, "B", AttackCode: 2), new Hero(32, "B", AttackCode: 2), new Hero(33, "B", AttackCode: 1));

    public void Dispose() => _r.Dispose();

    private static float[] Weights(Enums.RankRecruit kind, int fame)
    {
        // FillWeights writes into the caller's array, which needs WeightCount entries, nine here.
        // The order is that of the chance table: E, D, C, B, A, S, G, H, O.
        var weights = new float[ManagerHeroesRecruit.WeightCount];
        ManagerHeroesRecruit.FillWeights(kind, fame, weights);
        return weights;
    }

    [Fact]
    public void The_weights_follow_the_fame_and_the_kind_of_draw()
    {
        Assert.Equal(new[] { 4500, 600, 150, 30, 6, 1.6f, 0.2f, 0.008f, 0.02f }, Weights(Enums.RankRecruit.Random, 0));
        var rich = Weights(Enums.RankRecruit.Random, 5000);
        Assert.Equal(200f, rich[0]);
        Assert.Equal(750f, rich[1]);
        Assert.Equal(new[] { 375, 255, 58.5f, 19.6f, 2.7f, 0.118f, 0.27f }, rich[2..], new FloatTolerance(1e-4f));
        // Coin5 removes the E and D weights altogether and raises C, from 150 in a random draw at
        // the same fame to 171.6.
        var five = Weights(Enums.RankRecruit.Coin5, 0);
        Assert.Equal(0f, five[0]);
        Assert.Equal(0f, five[1]);
        Assert.Equal(171.6f, five[2], 1e-3f);
        Assert.Equal(0.04544f, five[7], 1e-7f);
        // A kind that names a rank has no weights at all, because the rank is already decided.
        Assert.Equal(new float[9], Weights(Enums.RankRecruit.S, 0));
    }

    [Fact]
    public void The_chance_table_shows_the_shares_of_each_draw()
    {
        var screen = _r.OpenRecruitScreen();
        // The colour codes are stripped so that the text can be compared. The shares are those of
        // fame 0: the weights add up to 5287.828, so E is 4500 / 5287.828 = 85.101%, while H and O
        // round down to 0%.
        string text = System.Text.RegularExpressions.Regex.Replace(screen._utils!.ChanceTable(), @"\[[0-9A-Fa-f]{6}\]|\[-\]", "");
        Assert.Contains("E 85.101%  D 11.347%  C 2.837%\nB 0.567%  A 0.113%  S 0.03%\nG 0.004%  H 0%  O 0%", text);
    }

    [Fact]
    public void The_point_cap_counts_the_three_special_heroes_once_hired()
    {
        (int Hero, int Hired, int G)[][] cases =
        {
            new (int, int, int)[0],
            new[] { (282, 1, 0) },
            new[] { (282, 1, 2) },
            new[] { (403, 1, 0), (420, 2, 0) },
            new[] { (282, 1, 1), (403, 1, 1), (420, 1, 1) },
            new[] { (282, 0, 3) },
        };
        // The base is 6. Hero 282 adds 4 once hired and 403 and 420 add 3 each; a nonzero IsG
        // doubles the share, but IsG 2 gives no more than 1, and being hired twice no more than
        // once. Without a hire IsG counts for nothing. All three with IsG give 6 + 8 + 6 + 6 = 26.
        int[] expected = { 6, 6 + 4, 6 + 8, 6 + 3 + 3, 6 + 8 + 6 + 6, 6 };
        for (int i = 0; i < cases.Length; i++)
        {
            // The cases share one host, so the three heroes are reset first; otherwise a hire from
            // an earlier case would raise the next cap.
            foreach (int hero in new[] { 282, 403, 420 })
            {
                _r.SetHero(hero, Enums.DataCreature.CountHired, 0);
                _r.SetHero(hero, Enums.DataCreature.IsG, 0);
            }
            foreach (var (hero, hired, g) in cases[i])
            {
                _r.SetHero(hero, Enums.DataCreature.CountHired, hired);
                _r.SetHero(hero, Enums.DataCreature.IsG, g);
            }
            Assert.Equal(expected[i], _r.Recruit.GetMaxRecruitPoint());
        }
    }

    [Fact]
    public void Points_accrue_one_an_hour_up_to_the_cap_and_stay_within_it()
    {
        var time = _r.Time;
        _r.Set(Enums.DataPlay.RecruitPoint, 0);
        time.SetTimeStackRecruitPoint(0);
        // One second short of an hour earns nothing, but the seconds are kept, so the next single
        // second completes the point.
        _r.Recruit.RefreshRecruitPoint(false, 3599);
        Assert.Equal((0, 3599), (_r.Value(Enums.DataPlay.RecruitPoint), time._timeStackRecruitPoint));
        _r.Recruit.RefreshRecruitPoint(false, 1);
        Assert.Equal((1, 0), (_r.Value(Enums.DataPlay.RecruitPoint), time._timeStackRecruitPoint));
        // 5400 seconds are one point and 1800 left over, which stay in the stack.
        _r.Recruit.RefreshRecruitPoint(false, 5400);
        Assert.Equal((2, 1800), (_r.Value(Enums.DataPlay.RecruitPoint), time._timeStackRecruitPoint));
        // With true as the first argument no points are added, however many seconds are passed.
        _r.Recruit.RefreshRecruitPoint(true, 99999);
        Assert.Equal(2, _r.Value(Enums.DataPlay.RecruitPoint));
        // Two hours are worth two points but only one fits under the cap of 6, and the stack ends
        // at 0 instead of saving the surplus.
        _r.Set(Enums.DataPlay.RecruitPoint, 5);
        _r.Recruit.RefreshRecruitPoint(false, 7200);
        Assert.Equal((6, 0), (_r.Value(Enums.DataPlay.RecruitPoint), time._timeStackRecruitPoint));
        // A value above the cap is pulled down to it even when no time has passed.
        _r.Set(Enums.DataPlay.RecruitPoint, 9);
        _r.Recruit.RefreshRecruitPoint(false, 0);
        Assert.Equal(6, _r.Value(Enums.DataPlay.RecruitPoint));

        // Adding is clamped at both ends: 2 - 3 gives 0, and 6 + 5 gives 6.
        _r.Set(Enums.DataPlay.RecruitPoint, 2);
        _r.Recruit.AddRecruitPoint(-3);
        Assert.Equal(0, _r.Value(Enums.DataPlay.RecruitPoint));
        _r.Set(Enums.DataPlay.RecruitPoint, 6);
        _r.Recruit.AddRecruitPoint(5);
        Assert.Equal(6, _r.Value(Enums.DataPlay.RecruitPoint));
        // Spending is all or nothing: asking for 7 of 6 returns false and takes no points.
        Assert.False(_r.Recruit.SpendRecruitPoint(7));
        Assert.Equal(6, _r.Value(Enums.DataPlay.RecruitPoint));
        Assert.True(_r.Recruit.SpendRecruitPoint(6));
        Assert.Equal(0, _r.Value(Enums.DataPlay.RecruitPoint));
    }

    [Fact]
    public void The_card_ring_writes_after_its_cursor_and_gives_back_the_hero_it_replaces()
    {
        _r.Recruit.RecruitCoupon(30);
        Assert.Equal(30, _r.Play.GetIndexMercRecruited(0));
        // With the cursor on 13 the next write wraps round to place 0, where hero 30 still lies
        // and is replaced.
        _r.Set(Enums.DataPlay.IndexPoolRecruited, 13);
        _r.Recruit.RecruitCoupon(31);
        Assert.Equal(0, _r.Value(Enums.DataPlay.IndexPoolRecruited));
        Assert.Equal(31, _r.Play.GetIndexMercRecruited(0));
        // The replaced hero can be drawn again, while the one now on the card is out of its rank's
        // list.
        Assert.Contains(30, _r.Creature._listHeroesB);
        Assert.DoesNotContain(31, _r.Creature._listHeroesB);
    }

    /// <summary>Empties every slot, stash place, card and pick, and takes the orbs away.</summary>
    private void Clear()
    {
        for (int slot = 0; slot < Enums._totalSlots; slot++)
        {
            // Empty slots hold -1 and are skipped, so InitHeroInSlot runs just for slots that had
            // a hero.
            if (_r.Play.GetIndexHeroInSlot(slot) == -1) continue;
            _r.Play.SetIndexHeroInSlot(slot, -1);
            _r.Heroes.InitHeroInSlot(slot, true);
        }
        _r.Heroes._countHeroes = 0;
        for (int place = 0; place < Enums._totalHeroStash; place++) _r.Play.SetIndexHeroInStash(place, -1);
        for (int card = 0; card < Statics._poolRecruitedMerc; card++) _r.Play.SetIndexMercRecruited(card, -1);
        // Picks count as recruited for CheckAvailable, so a leftover would make a linked form
        // unavailable in the next case.
        _r.Recruit._lHeroesPicked.Clear();
        // Without orbs OrbHero falls short of its 3 by default, which the case of the placed
        // OrbHero relies on.
        _r.Set(Enums.DataPlay.MorrikOrb, 0);
        _r.Core._slot!.RefreshSlots();
    }

    /// <summary>
    /// The order of the checks is part of the rule. A placed OrbHero without orbs gives
    /// NotEnoughOrb, not SameHero, so orbs come before slots. With FormB in the stash and FormS in
    /// a slot, asking for FormB gives Demotion, so slots come before the stash.
    /// </summary>
    [Fact]
    public void Availability_takes_the_first_state_that_matches()
    {
        (string Case, Action Setup, int Hero, CheckResult Expected)[] cases =
        {
            ("nothing placed", () => { }, FormS, CheckResult.Nothing),
            ("itself in a slot", () => _r.PlaceOutOfPool(0, FormB), FormB, CheckResult.SameHero),
            ("its lower form in a slot", () => _r.PlaceOutOfPool(0, FormB), FormS, CheckResult.PromotionSlot),
            ("its higher form in a slot", () => _r.PlaceOutOfPool(0, FormS), FormB, CheckResult.Demotion),
            ("its higher form in the stash", () => _r.Stash(7, FormS), FormB, CheckResult.Demotion),
            ("its lower form in the stash", () => _r.Stash(5, FormB), FormS, CheckResult.PromotionStash),
            ("itself on a card", () => _r.Card(FormS), FormS, CheckResult.SameHero),
            ("a linked form on a card", () => _r.Card(FormB), FormS, CheckResult.AlreadyRecruited),
            ("a linked form picked by the draw", () => _r.Recruit._lHeroesPicked.Add(FormB), FormS, CheckResult.AlreadyRecruited),
            ("too few orbs", () => _r.Set(Enums.DataPlay.MorrikOrb, 2), OrbHero, CheckResult.NotEnoughOrb),
            ("enough orbs", () => _r.Set(Enums.DataPlay.MorrikOrb, 3), OrbHero, CheckResult.Nothing),
            ("too few orbs while placed", () => { _r.PlaceOutOfPool(0, OrbHero); }, OrbHero, CheckResult.NotEnoughOrb),
            ("a slot before the stash", () => { _r.Stash(0, FormB); _r.PlaceOutOfPool(0, FormS); }, FormB, CheckResult.Demotion),
        };
        foreach (var (name, setup, hero, expected) in cases)
        {
            // Each setup starts from an empty board, since anything left from the previous case
            // could match first.
            Clear();
            setup();
            Assert.True(expected == _r.Recruit.CheckAvailable(hero), name);
        }
        Clear();
        // A promotion also records where the lower form stands. Slot 2 differs from the slot 0
        // used in the table, so a value left from an earlier case cannot pass.
        _r.PlaceOutOfPool(2, FormB);
        Assert.Equal(CheckResult.PromotionSlot, _r.Recruit.CheckAvailable(FormS));
        Assert.Equal(2, _r.Recruit._promotionSlot);
        Clear();
        _r.Stash(5, FormB);
        Assert.True(_r.Recruit.IsPromotion(FormS));
        Assert.Equal(5, _r.Recruit._promotionStash);
    }

    [Fact]
    public void A_draw_of_fourteen_never_yields_a_linked_form_of_an_earlier_pick_and_ends_empty_when_the_pools_run_dry()
    {
        // Seven pairs of linked E heroes and nothing else to draw.
        var heroes = Enumerable.Range(0, 14).Select(i => new Hero(100 + i, "E", new[] { 100 + (i ^ 1) })).ToArray();
        // i ^ 1 pairs neighbours: 100 with 101, 102 with 103, and so on. Replacing the whole table
        // leaves E as the one rank with heroes.
        _r.UseHeroes(heroes);
        // Each card: the rank roll (E), then the pick among the admitted heroes.
        _r.Script(0, 0.9f, 0, 0.1f, 0, 0.5f, 0, 0.7f, 0, 0.3f, 0, 0.6f, 0, 0.2f, 0);
        int[] cards = _r.Recruit.PickRecruitMerc(Enums.RankRecruit.Random, 14, -1);
        var drawn = cards.Where(h => h != -1).ToList();
        // Each pick rules out its partner, so fourteen heroes fill seven cards and the remaining
        // cards stay at -1.
        Assert.Equal(7, drawn.Count);
        Assert.All(drawn, h => Assert.DoesNotContain(100 + ((h - 100) ^ 1), drawn));
        Assert.All(cards.Skip(7), h => Assert.Equal(-1, h));
        // A bare PickRecruitMerc leaves its picks listed in the order drawn. The seven partners it
        // turned down are still in the E list.
        Assert.Equal(drawn, _r.Recruit._lHeroesPicked);
        Assert.Equal(7, _r.Creature._listHeroesE.Count);
    }

    /// <summary>The roll that lands in the H weight at a fame total.</summary>
    private static float RollForH(int fame)
    {
        // Aims at the middle of the H share, so that float rounding cannot push the roll into G or
        // O. At fame 0 this is (5287.8 + 0.004) / 5287.828, about 0.999995.
        var w = Weights(Enums.RankRecruit.Random, fame);
        float below = 0, sum = 0;
        for (int i = 0; i < w.Length; i++) sum += w[i];
        for (int i = 0; i < 7; i++) below += w[i];
        return (below + w[7] / 2) / sum;
    }

    /// <summary>
    /// With RebirthMember at 9 the H weight draws from Z, and at 8 from G. The last row shows there
    /// is no way back: at 9 with no Z hero the card stays empty although a G hero is available.
    /// </summary>
    [Theory]
    [InlineData(9, true, HeroZ)]
    [InlineData(8, true, HeroG)]
    [InlineData(9, false, -1)]
    public void The_H_weight_draws_the_Z_pool_only_at_the_ninth_rebirth_member(int rebirthMember, bool hasZ, int expected)
    {
        if (!hasZ) _r.UseHeroes(new Hero(HeroG, "G"));
        _r.Set(Enums.DataPlay.FameStack, 1_000_000);
        _r.Play.SetDataUpgrade(Enums.Upgrade.RebirthMember, rebirthMember);
        // The roll is computed after the fame is set and from CalFameTotal, so it rests on the
        // same total as the draw. The 0 then picks the first hero of the pool.
        _r.Script(RollForH(_r.Recruit.CalFameTotal()), 0);
        Assert.Equal(expected, _r.Recruit.PickRecruitMerc(Enums.RankRecruit.Random, 1, -1)[0]);
    }

    [Fact]
    public void A_ticket_draw_with_an_attack_code_draws_only_heroes_of_that_code_and_of_its_rank()
    {
        // A ticket fills one card even when fourteen are asked for, and unlike a random draw it
        // leaves no entry in _lHeroesPicked.
        int Draw(float roll)
        {
            _r.Script(roll);
            int[] cards = _r.Recruit.PickRecruitMerc(Enums.RankRecruit.B, 14, 2);
            Assert.All(cards.Skip(1), h => Assert.Equal(-1, h));
            Assert.Empty(_r.Recruit._lHeroesPicked);
            return cards[0];
        }
        // Heroes 31 and 32 have code 2. A roll of 0.99 over two candidates gives index 1, hero 32;
        // that one is then gone, so the same roll gives 31, and the third draw finds nobody.
        Assert.Equal(32, Draw(0.99f));
        Assert.Equal(31, Draw(0.99f));
        Assert.Equal(-1, Draw(0));
        // The filter leaves out FormB, which is also of rank B.
        Assert.Equal(new[] { 30, 33 }, _r.Creature._listHeroesB.Where(h => h >= 30));
        // The table has no C hero, and the ticket gives an empty card rather than turning to
        // another rank.
        _r.Script(0);
        Assert.Equal(-1, _r.Recruit.PickRecruitMerc(Enums.RankRecruit.C, 1, -1)[0]);
    }

    [Fact]
    public void A_paid_multiple_draw_pays_for_every_card_even_the_empty_ones_and_lays_them_on_the_ring()
    {
        var heroes = Enumerable.Range(0, 3).Select(i => new Hero(100 + i, "E")).ToArray();
        _r.UseHeroes(heroes);
        // Six points are the base cap, just enough to pay for six cards.
        _r.Recruit.AddRecruitPoint(6);
        _r.Set(Enums.DataPlay.FameStack, 40);
        _r.Script(0);
        // Recruit is a coroutine, so the host has to run for a while before its results can be
        // checked.
        _r.Recruit.StartRoutine(_r.Recruit.Recruit(Enums.RankRecruit.Random, true, 6, -1));
        _r.Host.RunSeconds(2);
        Assert.Equal(0, _r.Value(Enums.DataPlay.RecruitPoint));
        // Fame rises by one for each card paid for, 40 + 6, although three of the six stay empty.
        Assert.Equal(46, _r.Value(Enums.DataPlay.FameStack));
        Assert.Equal(5, _r.Value(Enums.DataPlay.IndexPoolRecruited));
        // A roll of 0 takes the first hero left in the list each time, hence the ascending order.
        // The empty cards are laid on the ring too, which puts the cursor at 5.
        Assert.Equal(new[] { 100, 101, 102, -1, -1, -1 }, Enumerable.Range(0, 6).Select(_r.Play.GetIndexMercRecruited));
        Assert.Empty(_r.Creature._listHeroesE);
        // The full routine clears the picks once it is done, where a direct random PickRecruitMerc
        // keeps them.
        Assert.Empty(_r.Recruit._lHeroesPicked);
    }
}

/// <summary>Compares floats within an absolute tolerance.</summary>
internal sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
{
    /// <summary>
    /// The bound is inclusive, and NaN equals nothing, not even itself.
    /// </summary>
    public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;
    /// <summary>
    /// Values that count as equal must share a hash code, and with a tolerance a constant is the
    /// simple way to ensure that.
    /// </summary>
    public int GetHashCode(float obj) => 0;
}
