using IdleBattle.Authoring.DataPack;
using IdleBattle.Engine;

namespace IdleBattle.Tests.DataPack;

/// <summary>
/// The upgrade shop's path for a new player, on the built data: every catalogue entry's first level is
/// priced, and costs less than what the stages up to its required stage pay. The path assumes a rebirth
/// every 100 stages of progress (the least a rebirth asks), each run replaying the stages from the first:
/// kills pay gold at their lowest draw, bosses pay their first-clear coins, medals, essence (within the
/// band's cap) and, past stage 500, the expected pieces; every rebirth pays its coins.
/// </summary>
public sealed class UpgradeBalanceTests : IDisposable
{
    private const int Currencies = 5;

    private readonly HeadlessHost _host = new();
    private readonly DataPlay _play;
    private readonly ManagerUpgrade _upgrade;
    private readonly double[][] _cumulative;

    public UpgradeBalanceTests()
    {
        Log.ToStandardError = false;
        var holder = _host.World.CreateObject("DataBank");
        _play = holder.AddComponent<DataPlay>();
        SceneValues.Apply(_play, "DataPlay");
        _upgrade = holder.AddComponent<ManagerUpgrade>(u => u._dataPlay = _play);
        SceneValues.Apply(_upgrade, "ManagerUpgrade");
        _cumulative = OnePass();
    }

    public void Dispose() => _host.Dispose();

    private sealed class Catalogue
    {
        public Enums.Upgrade[] _arrayUpgradeType = [], _arrayUpgradeTypeCoin = [], _arrayUpgradeTypeMedal = [], _arrayUpgradeTypeEssence = [], _arrayUpgradeTypePiece = [];
        public int[] _arrayRequireStage = [], _arrayRequireStageCoin = [], _arrayRequireStageMedal = [], _arrayRequireStageEssence = [], _arrayRequireStagePiece = [];
    }

    /// <summary>What a first pass over stages 1 to s pays, by currency (gold, coins, medals, essence, pieces), for s = 0 to 3000.</summary>
    private static double[][] OnePass()
    {
        var stages = Repo.Table("stage");
        var bosses = Repo.Table("boss");
        var enemies = Repo.Table("enemy");
        var sums = new double[Statics._stageMax + 1][];
        sums[0] = new double[Currencies];
        for (int s = 1; s <= Statics._stageMax; s++)
        {
            var pay = (double[])sums[s - 1].Clone();
            int row = (s - 1) % GameFacts.StageRows;
            var band = ManagerEnemy.Band(s);
            if (stages.GetColumn("isBoss")!.GetBool(row))
            {
                int boss = stages.GetColumn("boss")!.GetInt(row);
                pay[0] += LowGold(s, 1, bosses.GetColumn("factorGold")!.GetFloat(boss), isBoss: true);
                pay[1] += bosses.GetColumn("coin")!.GetInt(boss);
                pay[2] += bosses.GetColumn("medal")!.GetInt(boss);
                pay[3] += Math.Min(ManagerEnemy.SureGoods(bosses.GetColumn("essence")!.GetFloat(boss)), ManagerEnemy.EssenceCap(band));
                pay[4] += Math.Min(ManagerEnemy.StagePieceChance(s), ManagerEnemy.PieceCap(band));
            }
            else
            {
                var monsters = stages.GetColumn("aMonster")!.GetIntList(row);
                float factor = monsters.Min(m => enemies.GetColumn("factorGold")!.GetFloat(m));
                for (int wave = 1; wave <= 10; wave++) pay[0] += LowGold(s, wave, factor, isBoss: false);
            }
            sums[s] = pay;
        }
        return sums;
    }

    /// <summary>A kill's gold at the lowest draw the game makes, with the row's factor (or the fixed one past its stage) and the boss's times.</summary>
    private static double LowGold(int stage, int wave, float factorGold, bool isBoss) =>
        ManagerEnemy.GoldFactor(stage, factorGold) * (ManagerEnemy.GoldDrawLow * ManagerEnemy.GoldCurve(stage, wave))
        * (isBoss ? ManagerEnemy.BossGoldTimes : 1f);

    /// <summary>All runs up to reaching the stage: one reaching each hundred below it, then one reaching it; the rebirths' coins.</summary>
    private double Income(int currency, int stage)
    {
        double total = 0;
        int rebirths = 0;
        for (int reach = 100; reach < stage; reach += 100, rebirths++) total += _cumulative[reach][currency];
        total += _cumulative[stage][currency];
        if (currency == 1)
            for (int n = 0; n < rebirths; n++) total += ManagerRebirth.GetRewardCoin(n);
        return total;
    }

    private static readonly string[] Suffixes = { "", "Coin", "Medal", "Essence", "Piece" };

    public static TheoryData<int> CurrencyIndexes => new(Enumerable.Range(0, Currencies));

    [Theory, MemberData(nameof(CurrencyIndexes))]
    public void Every_entry_is_priced_and_its_first_level_costs_less_than_the_stages_before_it_pay(int currency)
    {
        var catalogue = SceneValues.Load<Catalogue>("PopupUpgrade");
        var kinds = (Enums.Upgrade[])typeof(Catalogue).GetField("_arrayUpgradeType" + Suffixes[currency])!.GetValue(catalogue)!;
        var stages = (int[])typeof(Catalogue).GetField("_arrayRequireStage" + Suffixes[currency])!.GetValue(catalogue)!;
        var wrong = new List<string>();
        for (int e = 0; e < kinds.Length; e++)
        {
            var kind = kinds[e];
            int max = _upgrade.LevelMax(kind);
            for (int level = 0; level < Math.Min(max, 300); level++)
            {
                _play.SetDataUpgrade(kind, level);
                if (_upgrade.GetUpgradePrice(kind) <= 0) wrong.Add($"{kind} level {level}: price {_upgrade.GetUpgradePrice(kind)}");
            }
            _play.SetDataUpgrade(kind, 0);
            int first = _upgrade.GetUpgradePrice(kind);
            double income = Income(currency, stages[e]);
            if (first >= income) wrong.Add($"{kind} at stage {stages[e]}: first level {first}, the path pays {income:0}");
        }
        Assert.Empty(wrong);
    }

    /// <summary>The second hero slot's price is paid by the first stages' kills.</summary>
    [Fact]
    public void The_second_hero_slot_is_paid_by_the_first_three_stages()
    {
        _play.SetDataUpgrade(Enums.Upgrade.HeroSlot, 0);
        Assert.True(_upgrade.GetUpgradePrice(Enums.Upgrade.HeroSlot) <= Income(0, 3), $"the first three stages pay {Income(0, 3):0} gold");
    }

    [Fact]
    public void The_first_rebirths_coins_buy_a_first_level_of_every_first_coin_page_entry()
    {
        var catalogue = SceneValues.Load<Catalogue>("PopupUpgrade");
        foreach (var kind in catalogue._arrayUpgradeTypeCoin.Take(7))
        {
            _play.SetDataUpgrade(kind, 0);
            Assert.True(_upgrade.GetUpgradePrice(kind) <= ManagerRebirth.GetRewardCoin(0), kind.ToString());
        }
    }

    [Fact]
    public void The_builder_knows_the_games_kinds_currencies_and_maximum_fields()
    {
        var kinds = Enum.GetValues<Enums.Upgrade>().Where(ManagerUpgrade.IsKind).ToArray();
        Assert.Equal(kinds.Select(k => k.ToString()), UpgradeFacts.Kinds);
        foreach (var kind in kinds)
        {
            int currency = Array.FindIndex(UpgradeFacts.KindsByCurrency, list => list.Contains(kind.ToString()));
            Assert.Equal((int)ManagerUpgrade.UpgradeTypeOf(kind), currency);
            Assert.NotNull(typeof(ManagerUpgrade).GetField(UpgradeFacts.MaxField(kind.ToString())));
        }
        foreach (var (array, _, _) in UpgradeFacts.PriceArrays) Assert.NotNull(typeof(DataPlay).GetField(array));
        var leapKinds = kinds.Where(ManagerUpgrade.IsLeapKind);
        Assert.All(leapKinds, k => Assert.Equal(Enums.UpgradeType.Gold, ManagerUpgrade.UpgradeTypeOf(k)));
    }

    [Fact]
    public void Prices_rise_with_the_level_up_to_each_kinds_maximum_apart_from_the_marked_cheaper_steps()
    {
        // Cheaper steps the price rules give on purpose: the rebirth-stage tails and the last-hit steps.
        var steps = new HashSet<Enums.Upgrade>
        {
            Enums.Upgrade.CoinRebirthStage, Enums.Upgrade.MedalRebirthStage, Enums.Upgrade.MedalBashTimes,
            Enums.Upgrade.EssenceLastHit, Enums.Upgrade.PieceLastHit,
        };
        var wrong = new List<string>();
        foreach (var kind in Enum.GetValues<Enums.Upgrade>().Where(k => ManagerUpgrade.IsKind(k) && !steps.Contains(k)))
        {
            int last = 0;
            for (int level = 0; level < Math.Min(_upgrade.LevelMax(kind), 300); level++)
            {
                _play.SetDataUpgrade(kind, level);
                int price = _upgrade.GetUpgradePrice(kind);
                if (price < last) { wrong.Add($"{kind} falls at level {level}"); break; }
                last = price;
            }
        }
        Assert.Empty(wrong);
    }
}
