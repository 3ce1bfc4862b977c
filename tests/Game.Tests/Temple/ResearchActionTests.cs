/*
 * Drives the research manager's purchases and lore assignments in a hosted play scene and checks
 * the balance, the research store and the saved progress. A purchase runs as a routine that stops
 * at a question; the test answers it and steps the host until the routine ends. Lore calls take
 * effect directly, without a question. The test runner creates a new instance, and with it a new
 * host, for each test.
 */
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Temple;

/// <summary>Research, lion and lore actions in the play scene: the question, the second check, the payment and the record.</summary>
public sealed class ResearchActionTests : IDisposable
{
    private readonly ShellHost _r = ShellHost.AtFight();

    public void Dispose() => _r.Dispose();

    private DataResearch Store => _r.ResearchStore;
    private ManagerResearch Research => _r.ResearchManager;
    private int Coins => _r.Value(Enums.DataPlay.MorrikCoin);

    [Fact]
    public void ResearchCostingTheWholeBalanceIsBoughtDownToZero()
    {
        var entry = Store._aResearchCoin[1];
        // The balance equals the price exactly, the smallest amount that must be enough.
        _r.Set(Enums.DataPlay.MorrikCoin, entry.cost);
        Assert.True(Research.IsResearchPurchasable(PopupResearchState.ResearchCoin, 1));
        string expected = Book.Format(Book.Get("QesResearch"), Book._ins!._research!.GetResearchName(entry.id, PopupResearchState.ResearchCoin));
        var running = _r.Heroes.StartRoutine(Research.Research(PopupResearchState.ResearchCoin, 1));
        // The dialog shows leading line breaks that the formatted text lacks.
        Assert.Equal(expected, _r.Question(1).TrimStart('\n'));
        _r.Answer(1);
        Assert.True(_r.Host.RunUntil(() => running.IsDone, 10));
        Assert.Equal(0, Coins);
        Assert.True(Store.IsResearchPurchased(entry.id));
        Assert.Equal(Research._bonus!.GetEffect(entry.id), Research._bonus._dmg);
        // Reads the saved text, so the purchase must have been written out and not only kept in
        // memory.
        Assert.Contains($"\"{entry.id}\":1", _r.World.Progress.GetString(DataResearch.PrefKey));
    }

    public static TheoryData<string> NotYes => new() { "no", "closed", "spent while asking", "bought while asking" };

    [Theory]
    [MemberData(nameof(NotYes))]
    public void AnythingButAYesOnACoveredPriceChangesNothing(string how)
    {
        var entry = Store._aResearchCoin[0];
        _r.Set(Enums.DataPlay.MorrikCoin, entry.cost);
        string before = Store.SaveToString();
        var running = _r.Heroes.StartRoutine(Research.Research(PopupResearchState.ResearchCoin, 0));
        _r.Question(1);
        switch (how)
        {
            case "no": _r.Answer(0); break;
            case "closed": _r.Dialog.ClickClose(); break;
            // The balance was enough when the question appeared and is one short when the yes
            // arrives, so only a second check after the answer can refuse it.
            case "spent while asking": _r.Set(Enums.DataPlay.MorrikCoin, entry.cost - 1); _r.Answer(1); break;
            // The test itself makes this purchase, so the snapshot is taken again; the yes must
            // then leave the store alone and take no second payment.
            case "bought while asking": Store.SetResearchPurchased(entry.id); before = Store.SaveToString(); _r.Answer(1); break;
        }
        Assert.True(_r.Host.RunUntil(() => running.IsDone, 10));
        Assert.Equal(before, Store.SaveToString());
        Assert.Equal(how == "spent while asking" ? entry.cost - 1 : entry.cost, Coins);
    }

    [Fact]
    public void ShortBalanceAsksNothing()
    {
        // One coin below the price, the largest balance that must be refused.
        _r.Set(Enums.DataPlay.MorrikCoin, Store._costLionCoin - 1);
        _r.Run(Research.ActivateLion(0));
        Assert.False(Store.IsLionPurchased(0));
        Assert.Equal(Store._costLionCoin - 1, Coins);
    }

    [Fact]
    public void LionIsPaidInItsCurrencyAndRaisesTokenDrops()
    {
        _r.Set(Enums.DataPlay.MorrikMedal, Store._costLionMedal);
        _r.RunAnsweringYes(Research.ActivateLion(1));
        Assert.True(Store.IsLionPurchased(1));
        Assert.Equal(0, _r.Value(Enums.DataPlay.MorrikMedal));
        Assert.Equal(Store._effectLionActivation, Research._bonus!._token);
        Assert.Contains("\"lionMedal\":1", _r.World.Progress.GetString(DataResearch.PrefKey));
        // The next daily lion pays for the new lion at once.
        Assert.Equal(2, _r.Core._temple!._amountToken);
    }

    [Fact]
    public void AssignedTokensAreReservedUntilRetrieved()
    {
        var lore = Store._aLore;
        int four0 = Array.FindIndex(lore, l => l.tokenRequired == 4);
        int four1 = Array.FindIndex(lore, four0 + 1, l => l.tokenRequired == 4);
        int three = Array.FindIndex(lore, l => l.tokenRequired == 3);
        _r.Set(Enums.DataPlay.MorrikToken, 10);
        // Each lore reserves its tokenRequired, whatever the third argument is. The two lores of 4
        // hold 8 of the 10 tokens, so the one of 3 is refused with 2 left. Retrieving one frees 4,
        // leaving 6, and the same call succeeds. The balance stays 10 because tokens are reserved,
        // not spent.
        Research.LoreAssignment(four0, lore[four0].id, 2);
        Research.LoreAssignment(four1, lore[four1].id, 3);
        Research.LoreAssignment(three, lore[three].id, 1);
        Assert.Equal(0, Store.GetLore(lore[three].id));
        Research.LoreRetrieve(four1, lore[four1].id);
        Research.LoreAssignment(three, lore[three].id, 1);
        Assert.Equal(1, Store.GetLore(lore[three].id));
        Assert.Equal(2, Store.GetLore(lore[four0].id));
        Assert.Equal(10, _r.Value(Enums.DataPlay.MorrikToken));
    }

    [Fact]
    public void UntypedLoreStoresOne()
    {
        int index = Array.FindIndex(Store._aLore, l => l.type == MercType.None);
        _r.Set(Enums.DataPlay.MorrikToken, 10);
        // The 5 is ignored for a lore of type None, which stores 1.
        Research.LoreAssignment(index, Store._aLore[index].id, 5);
        Assert.Equal(1, Store.GetLore(Store._aLore[index].id));
    }

    [Fact]
    public void TokenJewelDropGrowsWithEveryToken()
    {
        _r.Set(Enums.DataPlay.MorrikToken, 100);
        // Compared to 5 decimals, since the product may carry float rounding.
        Assert.Equal(100 * Store._jewelDropPerToken, Research.GetBonusJewelDropByToken(), 5);
    }
}
