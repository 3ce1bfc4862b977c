using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Stats;

/// <summary>
/// The party sums in the real play scene of a fresh install. A new player's party (the free first
/// hire, the first E hero of the recruit pool, as the leader) has no bonus source yet, so every sum
/// keeps its neutral value and the damage the battle deals with the sums equals the damage with
/// every sum at 0.
/// </summary>
public sealed class BalanceTests : IDisposable
{
    private readonly ShellHost _shell = new();

    public BalanceTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    private ManagerHeroes Heroes => _shell.Core._heroes!;

    [Fact]
    public void The_stage_1_party_leaves_every_sum_at_its_neutral_value()
    {
        HireStage1Party();
        RunEverySum();

        var moved = typeof(ManagerHeroes).GetFields()
            .Where(f => f.FieldType == typeof(float) && IsSum(f.Name) && f.Name != nameof(ManagerHeroes._bonusMinLevel) && f.Name != nameof(ManagerHeroes._bonusPieceFame) && (float)f.GetValue(Heroes)! != 0f)
            .Select(f => f.Name).ToList();
        Assert.Empty(moved);
        Assert.Equal(0.7f, Heroes._click2Dmg);
        Assert.Equal(0.00001f, Heroes._bonusMinLevel);
        Assert.Equal(Enums._famePiece, Heroes._bonusPieceFame);
        Assert.All(Heroes._arrayBaseDmgBuff.Concat(Heroes._arrayFinalDmgBuff), v => Assert.Equal(0f, v));
        var gold = _shell.Core._gold!;
        Assert.Equal((0f, 0f, 0f, 0f, 0f), (gold._bonusGold, gold._bonusStashUp, gold._bonusEssence, gold._bonusPiece, _shell.Core._items!._bonusItemDrop));
    }

    [Fact]
    public void The_stage_1_party_deals_through_the_real_sums_exactly_what_it_deals_with_every_sum_at_0()
    {
        HireStage1Party();
        RunEverySum();
        var withSums = Damage();
        SetEverySumToZero();
        var withZeros = Damage();
        Assert.Equal(withZeros, withSums);
        Assert.True(withSums.Hit > 0 && withSums.Tap > 0, $"the party deals nothing: {withSums}");
    }

    /// <summary>The free first hire in slot 0, in the first wave's fight; its own attack waits until a test starts it.</summary>
    private void HireStage1Party()
    {
        _shell.RunToFight();
        var leader = _shell.HireIdleLeader();
        Assert.Equal(_shell.Bank._creature!._lData.First(h => h._rank == "E")._index, leader._index);
    }

    private void RunEverySum()
    {
        foreach (var sum in ManagerHeroes.PartySumOperations) sum(Heroes);
    }

    /// <summary>Every party-wide sum of the hero manager, the wallet and the items at 0, the defaults included.</summary>
    private void SetEverySumToZero()
    {
        foreach (var f in typeof(ManagerHeroes).GetFields().Where(f => f.FieldType == typeof(float) && (IsSum(f.Name) || f.Name == nameof(ManagerHeroes._click2Dmg))))
            f.SetValue(Heroes, 0f);
        Array.Clear(Heroes._arrayBaseDmgBuff);
        Array.Clear(Heroes._arrayFinalDmgBuff);
        var gold = _shell.Core._gold!;
        gold._bonusGold = gold._bonusStashUp = gold._bonusEssence = gold._bonusPiece = 0;
        _shell.Core._items!._bonusItemDrop = 0;
    }

    /// <summary>
    /// The leader's hit and click damage from the damage formulas, and what one attack and one tap
    /// take from the enemy's HP (every roll at 0.5: no bash, luck, soul or critical, no dodge or block).
    /// </summary>
    private (float Hero, float Click, float Hit, float Tap) Damage()
    {
        Heroes.UpdateDamageAll();
        Heroes.UpdateDamageClickAll();
        var enemy = _shell.Core._enemy!;
        enemy._hp = enemy._hpMax = 100_000;
        _shell.World.Random = new GameRandom(new ScriptedRandom(0.5f));
        float before = enemy._hp;
        Heroes._arrayCooldownAttack[0] = 0;
        Assert.True(_shell.Host.RunUntil(() => enemy._hp < before, 2), "the leader does not attack");
        float hit = before - enemy._hp;
        before = enemy._hp;
        Heroes.ClickAttack(Enums.ClickType.Normal, 0, 1, false, -1);
        return (Heroes._arrayDamage[0], Heroes._arrayDamageClick[0], hit, before - enemy._hp);
    }

    public static TheoryData<int, string[], int> MilestoneParties => new()
    {
        { 10, ["E", "D", "C"], 25 },
        { 100, ["B", "B", "B", "B", "B"], 200 },
    };

    /// <summary>
    /// The hero table's milestones through the real pipeline, before any bonus: the party, loaded into
    /// the hero slots at its level, deals the boss's HP within the boss timer by its damage per second.
    /// </summary>
    [Theory, MemberData(nameof(MilestoneParties))]
    public void A_milestone_party_beats_its_boss_within_the_boss_timer(int stage, string[] ranks, int level)
    {
        _shell.RunToFight();
        var creature = _shell.Bank._creature!;
        var party = ranks.Select((rank, k) => creature._lData.Where(h => h._rank == rank).Skip(ranks.Take(k).Count(r => r == rank)).First()._index).ToList();
        for (int slot = 0; slot < party.Count; slot++)
        {
            creature.SetDataCreature(party[slot], Enums.DataCreature.Level, level);
            _shell.Play.SetIndexHeroInSlot(slot, party[slot]);
            Heroes.LoadHeroInSlot(slot, true);
        }
        Heroes.UpdateBonuses();
        Assert.All(Enumerable.Range(0, party.Count), slot => Assert.Equal(100, Heroes._arrayMaxLevel[slot]));
        Heroes.CalDpsTotal();
        var bank = _shell.Bank;
        int boss = bank._stage!.GetStage(stage)._boss;
        float hp = new ManagerEnemy().GetMaxHp(stage, 1, true) * bank._boss!._lData[boss]._factorHp * Enums._factorBossHp;
        Assert.True(Heroes._dpsTotal * BossTimer >= hp, $"stage {stage}: {hp} HP against {Heroes._dpsTotal} a second");
    }

    /// <summary>Seconds a boss wave lasts.</summary>
    private const float BossTimer = 30f;

    private static bool IsSum(string name) =>
        name.StartsWith("_bonus", StringComparison.Ordinal) || name.StartsWith("_amplify", StringComparison.Ordinal)
        || name is "_terrorAll" or "_chanceAutoClick" or "_reduceMaxHp";

    [Fact]
    public void The_panel_shows_the_boss_amplify_exactly_while_a_boss_dummy_or_invader_is_shown()
    {
        var enemy = _shell.Core._enemy!;
        var status = _shell.Manager._managerStatus!;
        Heroes._amplifyM = 0.1f;
        Heroes._amplifyBossM = 0.2f;
        Heroes._amplifyC = 0.05f;
        Heroes._amplifyBossC = 0.3f;
        Action<bool>[] bossLike =
        [
            on => enemy._isBoss = on, on => enemy._isTraining = on, on => enemy._isDestroyer = on,
            on => enemy._isDestroyerClick = on, on => enemy._isDestroyerSpace = on,
        ];
        foreach (var set in bossLike) set(false);
        Heroes.RefreshDebuff();
        Assert.Equal((Book.Get("PlayStatus5") + "\n-10%", Book.Get("PlayStatus6") + "\n-5%"), (status._labelAmplifyM!.Text, status._labelAmplifyC!.Text));
        foreach (var set in bossLike)
        {
            set(true);
            Heroes.RefreshDebuff();
            Assert.Equal((Book.Get("PlayStatus5") + "\n-30%", Book.Get("PlayStatus6") + "\n-35%"), (status._labelAmplifyM.Text, status._labelAmplifyC.Text));
            set(false);
        }
    }

    [Fact]
    public void The_gold_line_shows_the_wallets_gold_bonus()
    {
        _shell.Core._gold!._bonusGold = 0.25f;
        Heroes.RefreshGoldBonus();
        Assert.Equal(Book.Get("PlayStatus2") + " + 25%", _shell.Manager._managerStatus!._labelGoldBonus!.Text);
    }

    public static TheoryData<(Enums.Upgrade Kind, int Level)[], int> PieceFameLevels => new()
    {
        { [], 15 },
        { [(Enums.Upgrade.MedalFame, 1)], 14 },
        { [(Enums.Upgrade.EssenceFame, 3)], 12 },
        { [(Enums.Upgrade.PieceFame, 5)], 10 },
        { [(Enums.Upgrade.MedalFame, 2), (Enums.Upgrade.EssenceFame, 2), (Enums.Upgrade.PieceFame, 2)], 9 },
        { [(Enums.Upgrade.MedalFame, 10), (Enums.Upgrade.PieceFame, 10)], 1 },
    };

    [Theory, MemberData(nameof(PieceFameLevels))]
    public void A_piece_costs_15_fame_less_one_per_level_of_the_three_fame_upgrades_and_never_below_1((Enums.Upgrade Kind, int Level)[] levels, int price)
    {
        foreach (var (kind, level) in levels) _shell.Play.SetDataUpgrade(kind, level);
        Heroes.UpdateBonusPieceFame();
        Assert.Equal(price, _shell.Core._enemy!.PiecePrice());
    }
}
