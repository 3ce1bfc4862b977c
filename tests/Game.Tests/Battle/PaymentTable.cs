using IdleBattle.Engine;
using IdleBattle.Tests.Heroes;
using Money = IdleBattle.ManagerGold.Money;

namespace IdleBattle.Tests.Battle;

/// <summary>
/// One paid action of the game on its real play scene: how to set it up, its price, how to start it and
/// the answers it takes, what shows it was done, and the play scene it runs on (the first fight with
/// four hero slots open when none is named).
/// </summary>
public sealed record PaidAction(
    Func<ShellHost, ManagerGold.Cost[]> Setup,
    Action<ShellHost> Start,
    int[] Answers,
    Func<ShellHost, bool> IsApplied,
    Func<ShellHost>? Shell = null)
{
    public ShellHost Open() => Shell?.Invoke() ?? ShellHost.ForImprove();
}

/// <summary>
/// The payment table: for each paid action and each currency of its price, a balance one short of that
/// currency's part (the other parts covered) is refused and leaves both preference stores exactly as they
/// were; the covered price is taken exactly, part by part, and the action is done.
/// </summary>
public static class PaymentTable
{
    /// <summary>Every row of one action: one for each currency of its price.</summary>
    public static IEnumerable<object[]> Rows(IReadOnlyDictionary<string, PaidAction> actions, Func<string, Money[]> currencies) =>
        actions.Keys.SelectMany(name => currencies(name).Select(m => new object[] { name, m }));

    public static void Check(PaidAction action, Money shortCurrency)
    {
        using (var s = action.Open())
        {
            var price = action.Setup(s);
            Idle(s);
            Assert.Contains(price, c => c.Money == shortCurrency);
            SetBalances(s, price, shortCurrency);
            var before = Stores(s.World);
            Drive(s, action);
            var after = Stores(s.World);
            Assert.Empty(before.Keys.Union(after.Keys).Where(k => before.GetValueOrDefault(k) != after.GetValueOrDefault(k))
                .Select(k => $"{k}: {before.GetValueOrDefault(k)} -> {after.GetValueOrDefault(k)}"));
            Assert.False(action.IsApplied(s), "a refused payment did the action");
        }
        using (var s = action.Open())
        {
            var price = action.Setup(s);
            Idle(s);
            const int Spare = 7;
            SetBalances(s, price, null, Spare);
            Drive(s, action);
            foreach (var cost in price) Assert.Equal((cost.Money, (long)Spare), (cost.Money, Balance(s, cost.Money)));
            Assert.True(action.IsApplied(s), "a paid action was not done");
        }
    }

    /// <summary>The placed heroes attack no more, so nothing but the action changes the stores.</summary>
    private static void Idle(ShellHost s)
    {
        var heroes = s.Heroes;
        for (int slot = 0; slot < heroes._arrayCooldownAttack.Length; slot++)
            heroes._arrayCooldownAttackMax[slot] = heroes._arrayCooldownAttack[slot] = 1_000_000;
        s.Host.RunSeconds(2); // an attack already on its way lands
    }

    private static void SetBalances(ShellHost s, ManagerGold.Cost[] price, Money? shortCurrency, int spare = 0)
    {
        s.ImproveWallet();
        SetBalance(s, Money.Gold, 0);
        foreach (var cost in price) SetBalance(s, cost.Money, cost.Amount + (cost.Money == shortCurrency ? -1 : spare));
    }

    private static void SetBalance(ShellHost s, Money money, long value)
    {
        var play = s.Play;
        if (money == Money.Gold)
        {
            play.SetDataPlayLong(Enums.DataPlayLong.GoldStash, 0);
            play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, value);
        }
        else play.SetDataPlay(Key(money), (int)value);
    }

    private static long Balance(ShellHost s, Money money) => money == Money.Gold
        ? s.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank) + s.Play.GetDataPlayLong(Enums.DataPlayLong.GoldStash)
        : s.Play.GetDataPlay(Key(money));

    private static Enums.DataPlay Key(Money money) => money switch
    {
        Money.Coin => Enums.DataPlay.MorrikCoin,
        Money.Medal => Enums.DataPlay.MorrikMedal,
        Money.Essence => Enums.DataPlay.MorrikEssence,
        Money.Piece => Enums.DataPlay.MorrikPiece,
        _ => Enums.DataPlay.FameStack,
    };

    /// <summary>Starts the action and answers its questions: the scripted answers first, then "no" where offered, else the one button, until none comes.</summary>
    private static void Drive(ShellHost s, PaidAction action)
    {
        action.Start(s);
        bool Offers(int button) => s.IsAsking(button) && s.Dialog._aContainersBtns[button]!.ActiveInHierarchy;
        int asked = 0;
        while (s.Host.RunUntil(() => Offers(0) || Offers(1), 4))
        {
            Assert.True(++asked < 20, "the action keeps asking");
            int button = asked <= action.Answers.Length ? action.Answers[asked - 1] : Offers(0) ? 0 : 1;
            s.Host.Click(s.Dialog._aContainersBtns[button]!);
        }
        s.Host.RunSeconds(1);
    }

    /// <summary>Every key of both preference stores with its kind and value.</summary>
    private static Dictionary<string, string?> Stores(World world)
    {
        var all = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (var store in new[] { world.Progress, world.Settings })
            foreach (var key in store.Keys)
                all[store.StoreName + "/" + key] = store.Describe(key);
        return all;
    }
}
