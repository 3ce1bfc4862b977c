/*
 * Keeps the owned products and box flags in memory and brings them back in step with the
 * preference stores. ProductValues ties a product number to its key, store and backing field, and
 * the setter, getter and loader all go through that table, so its row order has to follow the enum
 * numbers. A set writes the store and then the field, while a get reads only the field, so a key
 * changed directly in a store stays unseen until LoadPurchases runs. Token boxes have no row here
 * and are looked up in the bank's in-app record instead.
 */
namespace IdleBattle;

/// <summary>Owned products and box flags, and the reload of everything that grants change in the stores.</summary>
public partial class DataPlay
{
    /// <summary>
    /// Backing fields for ProductValues rows. The _n2Premium and _n2Pack fields are saved under the
    /// box names "boxBasic0" to "boxBasic3" and "boxCoin0" to "boxCoin3", so search for the key as
    /// well as the field when tracing a value.
    /// </summary>
    private int _marketHeroStash, _n2Premium1, _n2Premium2, _n2Premium3, _n2Premium4, _n2Pack1, _n2Pack2, _n2Pack3, _n2Pack4;
    private int _marketMedalBox1, _marketMedalBox2, _marketMedalBox3, _marketMedalBox4, _marketSupporterStash, _marketInventory;
    /// <summary>
    /// _marketEssence is the product flag under "marketEssence", not the essence balance, which
    /// DataPlay.MorrikEssence keeps in _marketBlood.
    /// </summary>
    private int _marketEssence, _marketEssenceBox1, _marketEssenceBox2, _marketEssenceBox3, _marketEssenceBox4, _marketAltar;
    private int _marketPrayer, _marketIllusionist, _marketPieceBox1, _marketPieceBox2, _marketPieceBox3, _marketPieceBox4;
    private int _marketGoddess, _marketGold, _marketSlotRed, _marketSlotRandom, _marketOrb, _marketAutomata;

    /// <summary>
    /// Member repeats the row's own position so that LoadPurchases can hand it to LoadProduct.
    /// Field returns a reference to the backing field, which lets one delegate serve both reading
    /// and writing.
    /// </summary>
    private sealed record ProductValue(Enums.ProductPurchased Member, string Key, Store Store, IntField Field);

    /// <summary>The 33 stored products: single products in the progress store, box flags in the settings store.</summary>
    private static readonly ProductValue[] ProductValues =
    {
        new(Enums.ProductPurchased.HeroStash, "marketHeroStash", Store.Progress, p => ref p._marketHeroStash),
        new(Enums.ProductPurchased.n2Premium1, "boxBasic0", Store.Settings, p => ref p._n2Premium1),
        new(Enums.ProductPurchased.n2Premium2, "boxBasic1", Store.Settings, p => ref p._n2Premium2),
        new(Enums.ProductPurchased.n2Premium3, "boxBasic2", Store.Settings, p => ref p._n2Premium3),
        new(Enums.ProductPurchased.n2Premium4, "boxBasic3", Store.Settings, p => ref p._n2Premium4),
        new(Enums.ProductPurchased.n2Pack1, "boxCoin0", Store.Settings, p => ref p._n2Pack1),
        new(Enums.ProductPurchased.n2Pack2, "boxCoin1", Store.Settings, p => ref p._n2Pack2),
        new(Enums.ProductPurchased.n2Pack3, "boxCoin2", Store.Settings, p => ref p._n2Pack3),
        new(Enums.ProductPurchased.n2Pack4, "boxCoin3", Store.Settings, p => ref p._n2Pack4),
        new(Enums.ProductPurchased.MedalBox1, "boxMedal0", Store.Settings, p => ref p._marketMedalBox1),
        new(Enums.ProductPurchased.MedalBox2, "boxMedal1", Store.Settings, p => ref p._marketMedalBox2),
        new(Enums.ProductPurchased.MedalBox3, "boxMedal2", Store.Settings, p => ref p._marketMedalBox3),
        new(Enums.ProductPurchased.MedalBox4, "boxMedal3", Store.Settings, p => ref p._marketMedalBox4),
        new(Enums.ProductPurchased.SupporterSlot, "marketSupporterStash", Store.Progress, p => ref p._marketSupporterStash),
        new(Enums.ProductPurchased.Inventory, "marketInventory", Store.Progress, p => ref p._marketInventory),
        new(Enums.ProductPurchased.Essence, "marketEssence", Store.Progress, p => ref p._marketEssence),
        new(Enums.ProductPurchased.EssenceBox1, "boxEssence0", Store.Settings, p => ref p._marketEssenceBox1),
        new(Enums.ProductPurchased.EssenceBox2, "boxEssence1", Store.Settings, p => ref p._marketEssenceBox2),
        new(Enums.ProductPurchased.EssenceBox3, "boxEssence2", Store.Settings, p => ref p._marketEssenceBox3),
        new(Enums.ProductPurchased.EssenceBox4, "boxEssence3", Store.Settings, p => ref p._marketEssenceBox4),
        new(Enums.ProductPurchased.Altar, "marketAltar", Store.Progress, p => ref p._marketAltar),
        new(Enums.ProductPurchased.Prayer, "marketPrayer", Store.Progress, p => ref p._marketPrayer),
        new(Enums.ProductPurchased.Illusionist, "marketIllusionist", Store.Progress, p => ref p._marketIllusionist),
        new(Enums.ProductPurchased.PieceBox1, "boxPiece0", Store.Settings, p => ref p._marketPieceBox1),
        new(Enums.ProductPurchased.PieceBox2, "boxPiece1", Store.Settings, p => ref p._marketPieceBox2),
        new(Enums.ProductPurchased.PieceBox3, "boxPiece2", Store.Settings, p => ref p._marketPieceBox3),
        new(Enums.ProductPurchased.PieceBox4, "boxPiece3", Store.Settings, p => ref p._marketPieceBox4),
        new(Enums.ProductPurchased.Goddess, "marketGoddess", Store.Progress, p => ref p._marketGoddess),
        new(Enums.ProductPurchased.Gold, "marketGold", Store.Progress, p => ref p._marketGold),
        new(Enums.ProductPurchased.SlotRed, "marketSlotRed", Store.Progress, p => ref p._marketSlotRed),
        new(Enums.ProductPurchased.SlotRandom, "marketSlotRandom", Store.Progress, p => ref p._marketSlotRandom),
        new(Enums.ProductPurchased.Orb, "marketOrb", Store.Progress, p => ref p._marketOrb),
        new(Enums.ProductPurchased.Automata, "marketAutomata", Store.Progress, p => ref p._marketAutomata),
    };

    /// <summary>
    /// The cast to uint folds both bounds into one test: -1 becomes 4294967295 and fails just as 33
    /// does, while 0 to 32 pass. Null therefore means that the product has no row, which the setter
    /// ignores and the getter takes as a cue to try the token boxes.
    /// </summary>
    private static ProductValue? ProductEntry(Enums.ProductPurchased product) =>
        (uint)product < (uint)ProductValues.Length ? ProductValues[(int)product] : null;

    /// <summary>Stores a product value as given, key first; token boxes and other numbers are ignored.</summary>
    public void SetDataProductPurchased(Enums.ProductPurchased product, int value)
    {
        // The value is not limited to 0 and 1, but CountItemSlotAltar and CountItemSlotInventory
        // test for exactly 1, so a stored 2 would not open their extra places.
        var entry = ProductEntry(product);
        if (entry == null) return;
        // No flush follows, unlike SetDataPlay for a balance, so a caller that needs the purchase
        // on disk at once has to flush the store itself.
        StoreOf(entry.Store).SetInt(entry.Key, value);
        entry.Field(this) = value;
    }

    /// <summary>A product value; token boxes come from the token-box record; 0 for any other number.</summary>
    public int GetDataProductPurchased(Enums.ProductPurchased product)
    {
        var entry = ProductEntry(product);
        // A product with a row is answered from memory, without touching the store.
        if (entry != null) return entry.Field(this);
        // The nullable cast in the last arm gives the switch a "no token box" result that differs
        // from a real Enums.Product number, including 0.
        var tokenBox = product switch
        {
            Enums.ProductPurchased.TokenBox1 => Enums.Product.BoxToken0,
            Enums.ProductPurchased.TokenBox2 => Enums.Product.BoxToken1,
            Enums.ProductPurchased.TokenBox3 => Enums.Product.BoxToken2,
            Enums.ProductPurchased.TokenBox4 => Enums.Product.BoxToken3,
            _ => (Enums.Product?)null,
        };
        // The result falls back to 0 when the product is not a token box, when no Bank is
        // registered, or when the bank has no _inApp. A 0 for a token box can thus also mean that
        // the bank is not there yet.
        return tokenBox is { } box ? World.Registry.Find<Bank>()?._inApp?.GetSave(box) ?? 0 : 0;
    }

    private void LoadProduct(Enums.ProductPurchased product)
    {
        // Indexes the table without the bounds test of ProductEntry, so the argument must be a
        // product with a row; a token box number would throw. A missing key loads as 0, meaning
        // not owned.
        var entry = ProductValues[(int)product];
        entry.Field(this) = StoreOf(entry.Store).GetInt(entry.Key, 0);
    }

    /// <summary>
    /// Re-reads from the stores every value that grants write straight into them: fame, invitations,
    /// equipment boxes, balances, box flags, eight permanent buffs and the single products.
    /// Writes no key and flushes nothing.
    /// </summary>
    public void LoadPurchases()
    {
        // Only memory changes from here on: LoadDataPlay, LoadProduct and LoadPermanentBuff
        // overwrite the fields with what the stores hold. Grants must therefore have written their
        // keys before this method is called.
        LoadDataPlay(Enums.DataPlay.FameStack, 0);
        // Invitations belong here because SetDataPlay would otherwise build on a stale count: with
        // 2 in memory and 5 in the store, a caller adding one would save 3 and lose the grant.
        foreach (var invitation in new[]
                 {
                     Enums.DataPlay.HeroInvitationG, Enums.DataPlay.HeroInvitationS, Enums.DataPlay.HeroInvitationA,
                     Enums.DataPlay.HeroInvitationB, Enums.DataPlay.HeroInvitationC,
                 })
            LoadDataPlay(invitation, 0);
        foreach (var box in new[]
                 {
                     Enums.DataPlay.EquipBox9, Enums.DataPlay.EquipBox0, Enums.DataPlay.EquipBox1, Enums.DataPlay.EquipBox2,
                     Enums.DataPlay.EquipBox3, Enums.DataPlay.EquipBox4,
                 })
            LoadDataPlay(box, 0);
        // The coin balance is the one value here with a default other than 0: a save without the
        // key starts with Enums._startingCoin. Loading it with 0 would take the starting coins
        // from a new player.
        LoadDataPlay(Enums.DataPlay.MorrikCoin, Enums._startingCoin);
        // Useless and Uselesss are real stored balances under the keys "morrikEssence" and
        // "morrikPiece"; the essence and piece balances that carry those names as members are
        // loaded further down from other keys.
        foreach (var balance in new[]
                 {
                     Enums.DataPlay.MorrikMedal, Enums.DataPlay.Useless, Enums.DataPlay.Uselesss, Enums.DataPlay.MorrikOrb,
                     Enums.DataPlay.MorrikToken, Enums.DataPlay.MorrikNext, Enums.DataPlay.MorrikFinal,
                 })
            LoadDataPlay(balance, 0);
        // Selects the 20 box flags by their store, so a new settings row in ProductValues is
        // reloaded without a change here.
        foreach (var entry in ProductValues)
            if (entry.Store == Store.Settings) LoadProduct(entry.Member);
        // Together with the second buff loop this covers eight of the twelve permanent buffs. The
        // four PermanentCoin buffs are not reloaded here and keep their values in memory.
        foreach (var buff in new[] { Enums.Buff.PermanentFame, Enums.Buff.PermanentGold, Enums.Buff.PermanentDps, Enums.Buff.PermanentClick })
            LoadPermanentBuff(buff);
        // Reads the key "marketBlood", and the next call reads "marketDark"; the PlayValues table
        // maps these members to keys with unrelated names.
        LoadDataPlay(Enums.DataPlay.MorrikEssence, 0);
        LoadDataPlay(Enums.DataPlay.MorrikPiece, 0);
        foreach (var buff in new[]
                 {
                     Enums.Buff.PermanentBashTimes, Enums.Buff.PermanentCriticalTimes, Enums.Buff.PermanentDouble,
                     Enums.Buff.PermanentMaxLevel,
                 })
            LoadPermanentBuff(buff);
        // These are the 13 rows of ProductValues in the progress store, which with the 20 box
        // flags make up the whole table. The list is written by hand, so a new progress product
        // has to be added here too or its grant stays invisible until some other load.
        foreach (var product in new[]
                 {
                     Enums.ProductPurchased.HeroStash, Enums.ProductPurchased.SupporterSlot, Enums.ProductPurchased.Inventory,
                     Enums.ProductPurchased.Essence, Enums.ProductPurchased.Altar, Enums.ProductPurchased.Prayer,
                     Enums.ProductPurchased.Illusionist, Enums.ProductPurchased.Goddess, Enums.ProductPurchased.Gold,
                     Enums.ProductPurchased.SlotRed, Enums.ProductPurchased.SlotRandom, Enums.ProductPurchased.Orb,
                     Enums.ProductPurchased.Automata,
                 })
            LoadProduct(product);
    }
}
