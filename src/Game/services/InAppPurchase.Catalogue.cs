using P = IdleBattle.Enums.Product;
using M = IdleBattle.Enums.ProductPurchased;

namespace IdleBattle;

/// <summary>
/// The shop's catalogue: the identifier of each of the 48 products, what each box and permanent
/// product holds (its cart, in the order it is granted and listed), the owned marker a box sets and
/// the buff a permanent buff switches on. Pure tables: nothing here reads or writes a store.
/// </summary>
public partial class InAppPurchase
{
    /// <summary>The identifier of every product, by its number.</summary>
    private static readonly string[] Identifiers =
    {
        Enums.boxEssence0, Enums.boxEssence1, Enums.boxEssence2, Enums.boxEssence3,
        Enums.boxMedal0, Enums.boxMedal1, Enums.boxMedal2, Enums.boxMedal3,
        Enums.boxCoin0, Enums.boxCoin1, Enums.boxCoin2, Enums.boxCoin3,
        Enums.boxBasic0, Enums.boxBasic1, Enums.boxBasic2, Enums.boxBasic3,
        Enums.PERMANENT_BUFF_FAME, Enums.PERMANENT_BUFF_GOLD, Enums.PERMANENT_BUFF_DPS, Enums.PERMANENT_BUFF_CLICK,
        Enums.PERMANENT_BUFF_CRITICALTIMES, Enums.PERMANENT_BUFF_BASHTIMES, Enums.PERMANENT_BUFF_DOUBLE, Enums.PERMANENT_BUFF_MAXLEVEL,
        Enums.PERMANENT_BUFF_CRITICALCHANCE, Enums.PERMANENT_BUFF_COOLDOWN, Enums.PERMANENT_BUFF_STASH, Enums.PERMANENT_BUFF_ITEMDROP,
        Enums.PERMANENT_HERO_STASH, Enums.PERMANENT_INVENTORY, Enums.PERMANENT_ALTAR, Enums.PERMANENT_GOLD,
        Enums.PERMANENT_SUPPORTER_SLOT, Enums.PERMANENT_PRAYER, Enums.PERMANENT_ILLUSIONIST, Enums.PERMANENT_GODDESS,
        Enums.boxPiece0, Enums.boxPiece1, Enums.boxPiece2, Enums.boxPiece3,
        Enums.PERMANENT_ATTACK_SLOT, Enums.PERMANENT_AUTOMATA, Enums.PERMANENT_RANDOM_SLOT, Enums.PERMANENT_ORB,
        Enums.boxToken0, Enums.boxToken1, Enums.boxToken2, Enums.boxToken3,
    };

    /// <summary>A box: its cart and the owned marker its grant sets (the token packages keep theirs in the token record).</summary>
    private sealed record BoxEntry(M Marker, (string Key, int Amount)[] Cart);

    private static (string, int)[] C(params (string, int)[] entries) => entries;

    private static readonly Dictionary<string, BoxEntry> Boxes = new(StringComparer.Ordinal)
    {
        [Enums.boxBasic0] = new(M.n2Premium1, C(("morrikCoin", 750), ("heroInvitationS", 1), ("equipBox1", 2), ("artifact", 57))),
        [Enums.boxBasic1] = new(M.n2Premium2, C(("morrikCoin", 1500), ("heroInvitationS", 1), ("equipBox2", 1), ("artifact", 58))),
        [Enums.boxBasic2] = new(M.n2Premium3, C(("morrikCoin", 2500), ("heroInvitationS", 2), ("equipBox2", 2), ("artifact", 59))),
        [Enums.boxBasic3] = new(M.n2Premium4, C(("morrikCoin", 3500), ("heroInvitationG", 1), ("equipBox3", 1), ("artifact", 60))),
        [Enums.boxCoin0] = new(M.n2Pack1, C(("morrikCoin", 600), ("heroInvitationS", 2), ("equipBox1", 2), ("equipBox2", 1), ("artifact", 61))),
        [Enums.boxCoin1] = new(M.n2Pack2, C(("morrikCoin", 2000), ("heroInvitationS", 2), ("heroInvitationG", 1), ("equipBox2", 3), ("artifact", 62))),
        [Enums.boxCoin2] = new(M.n2Pack3, C(("morrikCoin", 4400), ("heroInvitationG", 2), ("equipBox3", 2), ("equipBox4", 1), ("artifact", 63))),
        [Enums.boxCoin3] = new(M.n2Pack4, C(("morrikCoin", 8000), ("heroInvitationG", 4), ("equipBox3", 2), ("equipBox4", 2), ("artifact", 64))),
        [Enums.boxMedal0] = new(M.MedalBox1, C(("morrikCoin", 750), ("morrikMedal", 800), ("heroInvitationS", 2), ("heroInvitationG", 1), ("equipBox2", 3), ("artifact", 65))),
        [Enums.boxMedal1] = new(M.MedalBox2, C(("morrikCoin", 1400), ("morrikMedal", 1350), ("heroInvitationG", 2), ("equipBox2", 2), ("equipBox3", 1), ("artifact", 66))),
        [Enums.boxMedal2] = new(M.MedalBox3, C(("morrikCoin", 2100), ("morrikMedal", 2000), ("heroInvitationG", 3), ("equipBox3", 2), ("equipBox4", 1), ("artifact", 67))),
        [Enums.boxMedal3] = new(M.MedalBox4, C(("morrikCoin", 3200), ("morrikMedal", 3100), ("heroInvitationG", 4), ("equipBox3", 2), ("equipBox4", 2), ("artifact", 68))),
        [Enums.boxEssence0] = new(M.EssenceBox1, C(("morrikCoin", 300), ("morrikMedal", 300), ("morrikEssence", 625), ("heroInvitationS", 2), ("heroInvitationG", 1), ("equipBox2", 3), ("artifact", 69))),
        [Enums.boxEssence1] = new(M.EssenceBox2, C(("morrikCoin", 500), ("morrikMedal", 500), ("morrikEssence", 1200), ("heroInvitationG", 2), ("equipBox2", 2), ("equipBox3", 1), ("artifact", 70))),
        [Enums.boxEssence2] = new(M.EssenceBox3, C(("morrikCoin", 825), ("morrikMedal", 825), ("morrikEssence", 1750), ("heroInvitationG", 3), ("equipBox3", 2), ("equipBox4", 1), ("artifact", 71))),
        [Enums.boxEssence3] = new(M.EssenceBox4, C(("morrikCoin", 1450), ("morrikMedal", 1450), ("morrikEssence", 2500), ("heroInvitationG", 4), ("equipBox3", 2), ("equipBox4", 2), ("artifact", 72))),
        [Enums.boxPiece0] = new(M.PieceBox1, C(("morrikCoin", 160), ("morrikMedal", 160), ("morrikEssence", 160), ("morrikPiece", 600), ("heroInvitationS", 2), ("heroInvitationG", 1), ("equipBox2", 3), ("artifact", 73))),
        [Enums.boxPiece1] = new(M.PieceBox2, C(("morrikCoin", 300), ("morrikMedal", 300), ("morrikEssence", 300), ("morrikPiece", 1100), ("heroInvitationG", 2), ("equipBox2", 2), ("equipBox3", 1), ("artifact", 74))),
        [Enums.boxPiece2] = new(M.PieceBox3, C(("morrikCoin", 500), ("morrikMedal", 500), ("morrikEssence", 500), ("morrikPiece", 1600), ("heroInvitationG", 3), ("equipBox3", 2), ("equipBox4", 1), ("artifact", 75))),
        [Enums.boxPiece3] = new(M.PieceBox4, C(("morrikCoin", 800), ("morrikMedal", 800), ("morrikEssence", 800), ("morrikPiece", 2500), ("heroInvitationG", 4), ("equipBox3", 2), ("equipBox4", 2), ("artifact", 76))),
        [Enums.boxToken0] = new(M.TokenBox1, C(("morrikMedal", 160), ("morrikEssence", 160), ("morrikPiece", 160), ("morrikToken", 500), ("heroInvitationS", 2), ("heroInvitationG", 1), ("equipBox2", 3), ("artifact", 325))),
        [Enums.boxToken1] = new(M.TokenBox2, C(("morrikMedal", 300), ("morrikEssence", 300), ("morrikPiece", 300), ("morrikToken", 900), ("heroInvitationG", 2), ("equipBox2", 2), ("equipBox3", 1), ("artifact", 326))),
        [Enums.boxToken2] = new(M.TokenBox3, C(("morrikMedal", 500), ("morrikEssence", 500), ("morrikPiece", 500), ("morrikToken", 1300), ("heroInvitationG", 3), ("equipBox3", 2), ("equipBox4", 1), ("artifact", 327))),
        [Enums.boxToken3] = new(M.TokenBox4, C(("morrikMedal", 800), ("morrikEssence", 800), ("morrikPiece", 800), ("morrikToken", 2000), ("heroInvitationG", 4), ("equipBox3", 2), ("equipBox4", 2), ("artifact", 328))),
    };

    /// <summary>The token packages, in order: each sets its flag of the token record.</summary>
    private static readonly string[] TokenPackages = { Enums.boxToken0, Enums.boxToken1, Enums.boxToken2, Enums.boxToken3 };

    /// <summary>A permanent product: the market key it owns (its cart, amount 1) and the buff it switches on in play.</summary>
    private static readonly Dictionary<string, (string MarketKey, Enums.Buff Buff)> Permanents = new(StringComparer.Ordinal)
    {
        [Enums.PERMANENT_BUFF_FAME] = ("marketPortion", Enums.Buff.PermanentFame),
        [Enums.PERMANENT_BUFF_GOLD] = ("marketRune", Enums.Buff.PermanentGold),
        [Enums.PERMANENT_BUFF_DPS] = ("marketStone", Enums.Buff.PermanentDps),
        [Enums.PERMANENT_BUFF_CLICK] = ("marketHelm", Enums.Buff.PermanentClick),
        [Enums.PERMANENT_BUFF_CRITICALTIMES] = ("marketPermanentCriticalTimes", Enums.Buff.PermanentCriticalTimes),
        [Enums.PERMANENT_BUFF_BASHTIMES] = ("marketPermanentBashTimes", Enums.Buff.PermanentBashTimes),
        [Enums.PERMANENT_BUFF_DOUBLE] = ("marketPermanentDouble", Enums.Buff.PermanentDouble),
        [Enums.PERMANENT_BUFF_MAXLEVEL] = ("marketPermanentMaxLevel", Enums.Buff.PermanentMaxLevel),
        [Enums.PERMANENT_HERO_STASH] = ("marketHeroStash", Enums.Buff.Nothing),
        [Enums.PERMANENT_INVENTORY] = ("marketInventory", Enums.Buff.Nothing),
        [Enums.PERMANENT_ALTAR] = ("marketAltar", Enums.Buff.Nothing),
        [Enums.PERMANENT_GOLD] = ("marketGold", Enums.Buff.Nothing),
        [Enums.PERMANENT_SUPPORTER_SLOT] = ("marketSupporterStash", Enums.Buff.Nothing),
        [Enums.PERMANENT_PRAYER] = ("marketPrayer", Enums.Buff.Nothing),
        [Enums.PERMANENT_ILLUSIONIST] = ("marketIllusionist", Enums.Buff.Nothing),
        [Enums.PERMANENT_GODDESS] = ("marketGoddess", Enums.Buff.Nothing),
        [Enums.PERMANENT_ATTACK_SLOT] = ("marketSlotRed", Enums.Buff.Nothing),
        [Enums.PERMANENT_AUTOMATA] = ("marketAutomata", Enums.Buff.Nothing),
        [Enums.PERMANENT_RANDOM_SLOT] = ("marketSlotRandom", Enums.Buff.Nothing),
        [Enums.PERMANENT_ORB] = ("marketOrb", Enums.Buff.Nothing),
    };

    /// <summary>The market keys of the permanent products: granting one sets it to 1, whatever the amount.</summary>
    private static readonly HashSet<string> MarketKeys = new(Permanents.Values.Select(p => p.MarketKey), StringComparer.Ordinal);

    /// <summary>The identifier of a product whatever the build; none outside 0 to 47.</summary>
    public static string? IdentifierOf(P product) => (uint)product < (uint)Identifiers.Length ? Identifiers[(int)product] : null;

    /// <summary>The product of an identifier; none for an identifier not in the catalogue.</summary>
    public static P? ProductOf(string idProduct)
    {
        int at = Array.IndexOf(Identifiers, idProduct);
        return at < 0 ? null : (P)at;
    }

    /// <summary>The four buffs sold for coins: they keep their identifier in every build.</summary>
    public static bool IsCoinPriced(P product) => product is P.CoinCriticalChance or P.CoinCooldown or P.CoinStash or P.CoinItemDrop;

    /// <summary>
    /// The identifier a purchase asks for: the coin-priced buffs always have theirs; a real-money
    /// product has none in the global build or when real-money products are switched off.
    /// </summary>
    public static string? GetIdProduct(P product, bool realMoneyOffered)
    {
        var id = IdentifierOf(product);
        if (id == null || IsCoinPriced(product)) return id;
        return realMoneyOffered ? id : null;
    }

    /// <summary>The cart of an identifier in grant order; empty for the coin-priced buffs and any identifier not listed.</summary>
    public static IReadOnlyList<(string Key, int Amount)> CartOf(string idProduct)
    {
        if (Boxes.TryGetValue(idProduct, out var box)) return box.Cart;
        if (Permanents.TryGetValue(idProduct, out var permanent)) return new[] { (permanent.MarketKey, 1) };
        return Array.Empty<(string, int)>();
    }

    /// <summary>False exactly for the permanent buffs and unlocks (16 to 23, 28 to 35, 40 to 43).</summary>
    public static bool IsConsumable(P product) =>
        product is not ((>= P.BuffFame and <= P.BuffMaxLevel) or (>= P.DwarfShelter and <= P.JanusGoddess) or (>= P.MysticSlotRed and <= P.MysticOrb));

    /// <summary>The owned marker of a box identifier (token packages answer their token-box marker); none for other identifiers.</summary>
    public static M? MarkerOf(string idProduct) => Boxes.TryGetValue(idProduct, out var box) ? box.Marker : null;

    /// <summary>The buff a permanent-buff identifier switches on; Nothing for any other.</summary>
    public static Enums.Buff BuffOf(string idProduct) => Permanents.TryGetValue(idProduct, out var p) ? p.Buff : Enums.Buff.Nothing;

    /// <summary>The token package number (0 to 3) of an identifier; -1 for any other.</summary>
    public static int TokenPackageOf(string idProduct) => Array.IndexOf(TokenPackages, idProduct);
}
