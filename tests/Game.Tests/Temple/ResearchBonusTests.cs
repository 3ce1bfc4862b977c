/*
 * Checks that bonus totals follow from the stored research record and can be rebuilt at any time.
 * The constructor fills the record with the scene's catalogues and puts the bonus holders on one
 * bare object. A test then writes purchases or lore choices into the record, calls an update
 * method and reads the totals from the holder's fields. The update has to follow the writes, since
 * those fields are what it fills.
 */
using IdleBattle.Tests.State;

namespace IdleBattle.Tests.Temple;

/// <summary>The research and lore bonus holders rebuilt from the record, with the scene's catalogues, on real stores (no play scene).</summary>
public sealed class ResearchBonusTests : IDisposable
{
    private readonly StateFixture _f = new();
    private readonly ManagerResearchBonus _bonus;
    private readonly ManagerLoreBonus _lore;
    private DataResearch Record => _f.Bank._research!;

    /// <summary>
    /// The catalogues go in first because the tests pick researches by their catalogue index. The
    /// managers are wired by hand, and both holders reach the record through the ManagerResearch in
    /// _top.
    /// </summary>
    public ResearchBonusTests()
    {
        SceneValues.Apply(Record, "DataResearch");
        var holder = _f.World.CreateObject("Research");
        var research = holder.AddComponent<ManagerResearch>();
        research._dataResearch = Record;
        research._dataPlay = _f.Play;
        _bonus = holder.AddComponent<ManagerResearchBonus>();
        _bonus._top = research;
        _lore = holder.AddComponent<ManagerLoreBonus>();
        _lore._top = research;
    }

    public void Dispose() => _f.Dispose();

    private void Buy(sResearch[] tree, params int[] indexes)
    {
        foreach (int i in indexes) Record.SetResearchPurchased(tree[i].id);
    }

    /// <summary>
    /// Five coin and three essence purchases make eight per-purchase shares. Doubling the
    /// coinAmplifyDmg effect holds only while essenceAmplifyDmg has the same value. The second
    /// rebuild would show doubled totals if the update added to the old ones instead of starting
    /// over.
    /// </summary>
    [Fact]
    public void EveryPurchaseAmplifiesItsTreeAndTheAmplifyResearchesAddTheirOwn()
    {
        // Coin 11 and essence 11 are the two team damage amplify researches.
        Buy(Record._aResearchCoin, 0, 1, 2, 3, 11);
        Buy(Record._aResearchEssence, 0, 1, 11);
        Assert.Equal("coinAmplifyDmg", Record._aResearchCoin[11].id);
        Assert.Equal("essenceAmplifyDmg", Record._aResearchEssence[11].id);
        float expected = 8 * Record._amplifyDmgPerPurchase + 2 * _bonus.GetEffect("coinAmplifyDmg");
        for (int rebuild = 0; rebuild < 2; rebuild++)
        {
            _bonus.UpdateBonusAll();
            Assert.Equal(expected, _bonus._amplifyDmg, 5);
            Assert.Equal(0f, _bonus._amplifyDmgClick);
            Assert.Equal(40000f, _bonus._dmgAdd);
            Assert.Equal(0.5f, _bonus._multiplyDmgAdd);
        }
    }

    /// <summary>
    /// One medal and one piece purchase give two per-purchase click shares, with a further 0.04 on
    /// top.
    /// </summary>
    [Fact]
    public void MedalAndPieceResearchesAmplifyClicks()
    {
        Buy(Record._aResearchMedal, 6);
        Buy(Record._aResearchPiece, 11);
        _bonus.UpdateResearch();
        Assert.Equal(0.04f, _bonus._amplifyPhysical);
        Assert.Equal(2 * Record._amplifyDmgClickPerPurchase + 0.04f, _bonus._amplifyDmgClick, 5);
    }

    [Fact]
    public void EachLionAddsItsTokenBonus()
    {
        _bonus.UpdateLion();
        Assert.Equal(0f, _bonus._token);
        for (int lion = 0; lion < 4; lion++) Record.SetLionPurchased(lion);
        _bonus.UpdateLion();
        // The repeated call would give eight lions' worth instead of four if the old sum were
        // carried over.
        _bonus.UpdateLion();
        Assert.Equal(4 * Record._effectLionActivation, _bonus._token, 5);
    }

    [Fact]
    public void UnknownResearchAddsNothing()
    {
        Assert.Equal(0f, _bonus.GetEffect("coinNothing"));
        _bonus.UpdateBonus(new sResearch { id = "coinNothing" });
        Assert.Equal(0f, _bonus._dmg);
    }

    /// <summary>
    /// The stored number is the chosen trait, with 0 for none. Genders are asked from 0 but stored
    /// from 1, so stored 1 answers gender 0 and stored 2 does not. Races compare directly: stored 3
    /// answers race 3 but not race 2. A trait of -1 skips the comparison.
    /// </summary>
    [Theory]
    // lore, stored, asked trait, gender, answer
    [InlineData(Lore.GenderDmgAdd, 1, 0, true, 25000f)]
    [InlineData(Lore.GenderDmgAdd, 2, 0, true, 0f)]
    [InlineData(Lore.RaceDmg, 3, 3, false, 3f)]
    [InlineData(Lore.RaceDmg, 3, 2, false, 0f)]
    [InlineData(Lore.RaceDmg, 0, 3, false, 0f)]
    [InlineData(Lore.RaceDmg, 5, -1, false, 3f)]
    [InlineData(Lore.NoneShield, 1, -1, false, 0.025f)]
    public void LoreAnswersOnlyItsChosenTrait(Lore id, int stored, int trait, bool isGender, float answer)
    {
        Record.SetLore(id, stored);
        Assert.Equal(answer, _lore.GetBonus(id, trait, isGender));
    }

    [Fact]
    public void AccountWideTotalsTakeUntypedEntriesOnly()
    {
        Record.SetLore(Lore.NoneCriticalTimes, 1);
        Record.SetLore(Lore.ReligionTerror, 2);
        _lore.UpdateBonusAll();
        _lore.UpdateBonusAll();
        Assert.Equal(1f, _lore._criticalTimes);
        Assert.Equal(0f, _lore._shield);
        Assert.Equal(0f, ManagerLoreBonus.GetEffect((Lore)46));
    }

    /// <summary>
    /// Four trees of twelve give 48 ids, so 48 distinct ones rule out a duplicate. Each id also
    /// needs a position in the stored record, or its purchase could not be kept. The lore ids are
    /// sorted on both sides because only completeness matters here, not catalogue order.
    /// </summary>
    [Fact]
    public void SceneCataloguesListEveryIdOnce()
    {
        var trees = new[] { Record._aResearchCoin, Record._aResearchMedal, Record._aResearchEssence, Record._aResearchPiece };
        Assert.All(trees, t => Assert.Equal(12, t.Length));
        var ids = trees.SelectMany(t => t).Select(e => e.id).ToList();
        Assert.Equal(48, ids.Distinct().Count());
        Assert.All(ids, id => Assert.True(sSaveResearch.ResearchPosition(id) >= 0, id));
        Assert.All(trees.SelectMany(t => t), e => Assert.True(e.cost > 0));
        Assert.Equal(Enum.GetValues<Lore>().OrderBy(l => l), Record._aLore.Select(l => l.id).OrderBy(l => l));
        Assert.Equal(MercType.Religion, Record._aLore.Single(l => l.id == Lore.ReligionTerror).type);
        // Its effect goes to heroes by their individuality, so the player chooses one for it.
        Assert.Equal(MercType.Individuality, Record._aLore.Single(l => l.id == Lore.IndividualtyDmgBase).type);
        Assert.All(Record._aLore, l => Assert.InRange(l.tokenRequired, 2, 6));
    }
}
