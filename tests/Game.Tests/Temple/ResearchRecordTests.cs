/*
 * Pins down how research purchases and lore choices are kept as one JSON text in the progress
 * store. Loading replaces the whole record or, if the text is malformed, leaves it untouched; a
 * purchase writes the text back and flushes it. The tests change the record through its setters or
 * by loading text, then compare its answers with the stored string. Member names and order are
 * part of the saved format, so changing them affects existing saves.
 */
using IdleBattle.Tests.State;

namespace IdleBattle.Tests.Temple;

/// <summary>The research record: its stored text, the id and lore lookups and the token counts, on real stores.</summary>
public sealed class ResearchRecordTests : IDisposable
{
    private readonly StateFixture _f = new();
    private DataResearch Research => _f.Bank._research!;

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The 98 members are 4 lions, 48 researches and 46 lore entries, in that order. Counting
    /// commas works because each value is a plain number.
    /// </summary>
    [Fact]
    public void AllZeroTextHasEveryMemberInOrderWithoutSpaces()
    {
        string text = Research.SaveToString();
        Assert.StartsWith("{\"lionCoin\":0,\"lionMedal\":0,", text);
        Assert.EndsWith("\"loreNoneClickAutoDmg\":0}", text);
        Assert.DoesNotContain(" ", text);
        Assert.Equal(98, text.Split(',').Length);
    }

    /// <summary>
    /// Loading with no stored text writes the zero record under the key but leaves the flush to a
    /// later save.
    /// </summary>
    [Fact]
    public void MissingKeyStoresTheZeroRecordWithoutAFlush()
    {
        int flushes = _f.FlushCount;
        Research.LoadFromPrefs();
        Assert.Equal(Research.SaveToString(), _f.Progress.GetString(DataResearch.PrefKey));
        Assert.Equal(flushes, _f.FlushCount);
        Assert.False(Research.IsLionPurchased(0));
    }

    [Fact]
    public void FirstKeepsTheRecordAndStoresIt()
    {
        Research.SetResearchPurchased("coinDmg");
        // The key is deleted so that its later content can only come from the load. The First text
        // is not parsed as a record: what is in memory stays and is written out.
        _f.Progress.DeleteKey(DataResearch.PrefKey);
        Assert.True(Research.LoadFromString(DataResearch.First));
        Assert.True(Research.IsResearchPurchased("coinDmg"));
        Assert.Contains("\"coinDmg\":1", _f.Progress.GetString(DataResearch.PrefKey));
    }

    [Fact]
    public void PartialTextZeroesEveryOtherMember()
    {
        Research.SetResearchPurchased("coinDmg");
        Research.SetLore(Lore.RaceDmg, 3);
        // A load is not a merge. Members absent from the text go back to 0, and unknown names are
        // skipped without refusing the text.
        Assert.True(Research.LoadFromString("{\"lionCoin\":1,\"unknown\":5}"));
        Assert.True(Research.IsLionPurchased(0));
        Assert.False(Research.IsResearchPurchased("coinDmg"));
        Assert.Equal(0, Research.GetLore(Lore.RaceDmg));
    }

    /// <summary>
    /// The lookup id and the stored member name differ in spelling. Only the catalogue's spelling
    /// finds the entry, so changing either one alone would cut the link between catalogue and save.
    /// </summary>
    [Fact]
    public void MedalPhysicalAmplifyIsKeyedByItsCatalogueSpelling()
    {
        Research.SetResearchPurchased("medalAmplifyPhysical");
        Assert.DoesNotContain("\"medalAmplifyPhysical\":1", Research.SaveToString());
        Research.SetResearchPurchased("medalAmplifyPhyiscal");
        Assert.Contains("\"medalAmplifyPhysical\":1", Research.SaveToString());
        Assert.True(Research.IsResearchPurchased("medalAmplifyPhyiscal"));
        Assert.False(Research.IsResearchPurchased("medalAmplifyPhysical"));
    }

    /// <summary>
    /// An id that matches nothing changes no member, yet the call still writes the text and flushes
    /// exactly once.
    /// </summary>
    [Fact]
    public void UnknownIdStillSavesTheRecord()
    {
        int flushes = _f.FlushCount;
        Research.SetResearchPurchased("coinNothing");
        Assert.Equal(flushes + 1, _f.FlushCount);
        Assert.Equal(Research.SaveToString(), _f.Progress.GetString(DataResearch.PrefKey));
    }

    [Fact]
    public void OnlyAStoredOneIsBought()
    {
        // Only the value 1 means bought, so a stored 2 counts as not bought until a purchase
        // overwrites it with 1.
        Assert.True(Research.LoadFromString("{\"coinDmg\":2,\"lionPiece\":2}"));
        Assert.False(Research.IsResearchPurchased("coinDmg"));
        Assert.False(Research.IsLionPurchased(3));
        Research.SetResearchPurchased("coinDmg");
        Assert.True(Research.IsResearchPurchased("coinDmg"));
        // Lion indices outside 0 to 3 answer false instead of throwing.
        Assert.False(Research.IsLionPurchased(4));
        Assert.False(Research.IsLionPurchased(-1));
    }

    [Fact]
    public void LoreFieldsFollowTheirOwnOrder()
    {
        // The stored neighbours show that each value lands in its own member. The id 46 is past
        // the last lore entry, so its write is dropped and its read gives 0.
        Research.SetLore(Lore.RaceBashChance, 4);
        Research.SetLore(Lore.IndividualtyDmgBase, 2);
        Research.SetLore((Lore)46, 9);
        string text = Research.SaveToString();
        Assert.Contains("\"loreHouseDmgBase\":0,\"loreRaceBashChance\":4,\"loreHouseBashChance\":0,\"loreLocationClick2Dmg\"", text);
        Assert.Contains("\"loreIndividualtyDmgBase\":2", text);
        Assert.Equal(4, Research.GetLore(Lore.RaceBashChance));
        Assert.Equal(0, Research.GetLore((Lore)46));
    }

    [Fact]
    public void WriteReadWriteIsStable()
    {
        Research.SetResearchPurchased("pieceJewel");
        Research.SetLore(Lore.GenderDmgAdd, 2);
        Research._save[1] = 1;
        string first = Research.SaveToString();
        // The record is set up afresh before loading, so the values must come back from the text
        // itself.
        Research.Init();
        Assert.True(Research.LoadFromString(first));
        Assert.Equal(first, Research.SaveToString());
    }

    /// <summary>
    /// The cases are plain words, an array instead of an object, a text value, a fraction and a
    /// missing closing brace. A refusal must leave earlier purchases in place, so nothing may be
    /// written before the whole text has been accepted.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"lionCoin\":\"one\"}")]
    [InlineData("{\"lionCoin\":1.5}")]
    [InlineData("{\"lionCoin\":1")]
    public void MalformedTextIsRefusedAndTheRecordKept(string text)
    {
        Research.SetResearchPurchased("coinOrb");
        Assert.False(Research.LoadFromString(text));
        Assert.True(Research.IsResearchPurchased("coinOrb"));
    }

    [Fact]
    public void DamagedStoredTextStartsAllZeroAndIsKept()
    {
        const string damaged = "{\"lionCoin\":1,";
        _f.Progress.SetString(DataResearch.PrefKey, damaged);
        // The expected error is announced before the load that logs it. The load then copies the
        // damaged text to its own key and overwrites the main key with a zero record. The lionCoin
        // value in the broken text is not taken over.
        _f.Host.ExpectErrors("research record");
        Research.LoadFromPrefs();
        Assert.Single(_f.Host.ExpectedErrors);
        Assert.Equal(damaged, _f.Progress.GetString(DataResearch.DamagedPrefKey));
        Assert.False(Research.IsLionPurchased(0));
        Assert.Equal(Research.SaveToString(), _f.Progress.GetString(DataResearch.PrefKey));
    }

    [Fact]
    public void TokensAssignedCountCatalogueEntriesOnly()
    {
        // RaceDmg is listed twice and counts 4 + 4 = 8. NoneShield is listed but not assigned, and
        // HouseDmgBase is assigned but not listed, so neither adds anything. Of 10 tokens 2
        // remain, so a price of 2 passes and 3 does not.
        Research._aLore = new[]
        {
            new sLore { id = Lore.RaceDmg, type = MercType.Race, tokenRequired = 4 },
            new sLore { id = Lore.NoneShield, type = MercType.None, tokenRequired = 4 },
            new sLore { id = Lore.RaceDmg, type = MercType.Race, tokenRequired = 4 },
        };
        _f.Play.SetDataPlay(Enums.DataPlay.MorrikToken, 10);
        Research.SetLore(Lore.RaceDmg, 2);
        Research.SetLore(Lore.HouseDmgBase, 1);
        Assert.Equal(8, Research.GetLoreTokenAssigned());
        Assert.Equal(2, Research.GetLoreTokenRemain());
        Assert.True(Research.IsPurchaseableToken(2));
        Assert.False(Research.IsPurchaseableToken(3));
        Assert.False(Research.IsPurchaseableToken(0));
        Assert.True(Research.IsPurchaseableToken(-1));
    }
}
