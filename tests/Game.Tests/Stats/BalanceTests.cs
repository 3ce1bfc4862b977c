using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Stats;

/// <summary>
/// The party sums in the real play scene of a fresh install. A new player's party (the first E hero
/// of the table as the leader) has no bonus source yet, so every sum keeps its neutral value and
/// the damage the battle deals with the sums equals the damage with every sum at 0.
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
        int first = _shell.Bank._creature!._lData.FindIndex(h => h._rank == "E");
        var leader = Heroes._arrayHeroContainer[0]!;
        leader._index = first;
        leader._stateSlot = Enums.SlotState.HasHero;
        _shell.Play.SetIndexHeroInSlot(0, first);

        foreach (var sum in ManagerHeroes.PartySumOperations) sum(Heroes);

        var moved = typeof(ManagerHeroes).GetFields()
            .Where(f => f.FieldType == typeof(float) && IsSum(f.Name) && f.Name != nameof(ManagerHeroes._bonusMinLevel) && (float)f.GetValue(Heroes)! != 0f)
            .Select(f => f.Name).ToList();
        Assert.Empty(moved);
        Assert.Equal(0.7f, Heroes._click2Dmg);
        Assert.Equal(0.00001f, Heroes._bonusMinLevel);
        Assert.All(Heroes._arrayBaseDmgBuff.Concat(Heroes._arrayFinalDmgBuff), v => Assert.Equal(0f, v));
        var gold = _shell.Core._gold!;
        Assert.Equal((0f, 0f, 0f, 0f, 0f), (gold._bonusGold, gold._bonusStashUp, gold._bonusEssence, gold._bonusPiece, _shell.Core._items!._bonusItemDrop));
    }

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
}
