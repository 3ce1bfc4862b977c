using System.Collections;
using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Turns a redeemed coupon into rewards: its reward code and value become a cart of item keys that
/// is written into the stores, with the grants a key cannot hold (jewels, heroes, box artifacts,
/// token flags) made at once; then the views refresh and the reward dialog shows. Only codes this
/// build can grant, with a value in range, are redeemed at all: any other coupon is refused before
/// a use of it is taken.
/// </summary>
public partial class ManagerCouponReward : Component
{
    [Wired] public ManagerPlay _managerPlay = null!;

    public OrderedDictionary<string, int> _dicCart = new(StringComparer.Ordinal);
    /// <summary>From an accepted <see cref="UseCoupon"/> until its reward or its refusal is handled.</summary>
    public bool _isBusy;
    public readonly StringBuilder _stringBuilder = new();

    /// <summary>The reward codes that give one key of the value, and that key.</summary>
    private static readonly Dictionary<int, string> SingleKeys = new()
    {
        [0] = "morrikCoin", [1] = "morrikMedal", [2] = "morrikEssence", [3] = "morrikPiece",
        [4] = "heroInvitationC", [5] = "heroInvitationB", [6] = "heroInvitationA", [7] = "heroInvitationS", [8] = "heroInvitationG",
        [10] = "equipBox1", [11] = "equipBox2", [12] = "equipBox3", [13] = "equipBox4", [14] = "equipBox0", [15] = "equipBox9",
        [20] = "marketPortion", [21] = "marketRune", [22] = "marketStone", [23] = "marketHelm",
        [24] = "marketPermanentCriticalTimes", [25] = "marketPermanentBashTimes", [26] = "marketPermanentDouble", [27] = "marketPermanentMaxLevel",
        [30] = "marketHeroStash", [31] = "marketSupporterStash", [32] = "marketInventory", [33] = "marketAltar",
        [34] = "marketPrayer", [35] = "marketIllusionist", [36] = "marketGoddess", [37] = "marketGold",
        [38] = "marketSlotRed", [39] = "marketSlotRandom", [40] = "fameStack", [41] = "marketOrb", [42] = "marketAutomata",
        [50] = "morrikOrb", [51] = "morrikToken", [52] = "morrikNext", [53] = "morrikFinal",
    };

    /// <summary>The jewel codes 70 to 74, in the order code 75 gives all five.</summary>
    private static readonly (string Key, Jewel Type)[] Jewels =
    {
        ("jewelRuby", Jewel.Dmg), ("jewelTopaz", Jewel.DmgAll), ("jewelSapphire", Jewel.Click),
        ("jewelEmerald", Jewel.ClickAll), ("jewelAmethyst", Jewel.Both),
    };

    /// <summary>The box families of codes 100 to 123: identifier prefix and the owned marker of box 0.</summary>
    private static readonly (string Prefix, Enums.ProductPurchased First)[] Boxes =
    {
        ("kqz_box_basic_", Enums.ProductPurchased.n2Premium1), ("kqz_box_coin_", Enums.ProductPurchased.n2Pack1),
        ("kqz_box_medal_", Enums.ProductPurchased.MedalBox1), ("kqz_box_essence_", Enums.ProductPurchased.EssenceBox1),
        ("kqz_box_piece_", Enums.ProductPurchased.PieceBox1), ("kqz_box_token_", Enums.ProductPurchased.TokenBox1),
    };

    /// <summary>The 20 market keys: owned flags, set to 1 whatever the amount.</summary>
    private static readonly HashSet<string> MarketKeys = new(StringComparer.Ordinal)
    {
        "marketPortion", "marketRune", "marketStone", "marketHelm", "marketPermanentCriticalTimes", "marketPermanentBashTimes",
        "marketPermanentDouble", "marketPermanentMaxLevel", "marketHeroStash", "marketSupporterStash", "marketInventory",
        "marketAltar", "marketPrayer", "marketIllusionist", "marketGoddess", "marketGold", "marketSlotRed", "marketSlotRandom",
        "marketOrb", "marketAutomata",
    };

    /// <summary>Keys added to a progress-store key of the same name.</summary>
    private static readonly HashSet<string> CountedKeys = new(StringComparer.Ordinal)
    {
        "morrikCoin", "morrikMedal", "heroInvitationS", "heroInvitationG", "heroInvitationA", "heroInvitationB", "heroInvitationC",
        "equipBox1", "equipBox2", "equipBox3", "equipBox4", "fameStack",
    };

    /// <summary>Keys added to a play value.</summary>
    private static readonly Dictionary<string, Enums.DataPlay> PlayValueKeys = new(StringComparer.Ordinal)
    {
        ["morrikToken"] = Enums.DataPlay.MorrikToken, ["equipBox0"] = Enums.DataPlay.EquipBox0, ["equipBox9"] = Enums.DataPlay.EquipBox9,
        ["morrikNext"] = Enums.DataPlay.MorrikNext, ["morrikFinal"] = Enums.DataPlay.MorrikFinal,
    };

    protected override void OnBegin()
    {
        if (QuillfenData.Instance._quillfenMN is { } manager) manager._managerCouponReward = this;
    }

    public void Init() { }

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("The play scene's registry is gone.");
    private Bank Data => World.Registry.Find<Bank>() ?? throw new InvalidOperationException("No data holder.");

    /// <summary>Redeems a typed coupon; dropped while one is under way or without a network.</summary>
    public void UseCoupon(string code)
    {
        if (_isBusy || !World.App.IsNetworkReachable) return;
        var manager = QuillfenData.Instance._quillfenMN;
        if (manager == null) return;
        _isBusy = true;
        manager._managerCouponReward = this;
        manager.CouponCheck(code);
    }

    /// <summary>
    /// A coupon that cannot be redeemed: 1 database unreachable, 2 no such coupon, 3 no use left, 4 used
    /// on this device; or 5, granted but not saved, so its use was left.
    /// </summary>
    public void CouponErrMsg(int code)
    {
        Log.Info("쿠폰 에러코드 : " + code.ToString(CultureInfo.InvariantCulture));
        _isBusy = false;
    }

    /// <summary>
    /// Whether this build grants a reward: a code of the table (not 9, whose rank-H invitation is
    /// kept nowhere) with a value from 0 on; a hero code needs a hero of the table. The check is made
    /// on a copy of the hero count, so it can run in the database's transaction off the main thread.
    /// </summary>
    public Func<int, int, bool> Grantable()
    {
        int heroes = _managerPlay._dataCreature._lData.Count;
        return (code, value) => IsGrantable(code, value, heroes);
    }

    public static bool IsGrantable(int code, int value, int heroCount)
    {
        if (value < 0) return false;
        if (code is 10000 or 10001) return value < heroCount;
        return SingleKeys.ContainsKey(code) || code is >= 70 and <= 75 or >= 100 and <= 123;
    }

    /// <summary>Grants a reward, refreshes the views and shows the dialog; a real coupon then reports its grant.</summary>
    public void GetReward(int code, int value, bool isTest)
    {
        Grant(World, code, value, _dicCart);
        if (!IsHeroCode(code)) RefreshAfterEarning();
        DialogPurchase();
        if (!isTest) QuillfenData.Instance._quillfenMN?.CouponRetunDone();
        _isBusy = false;
    }

    private static bool IsHeroCode(int code) => code is 10000 or 10001;

    /// <summary>
    /// Grants a reward into the game's stores, which outlive the play scene, and writes it in one
    /// flush, whether or not the play scene is shown: the cart is filled and written, and the grants a
    /// key cannot hold are made. In the play scene its managers take the jewels and the box artifact
    /// (so that open views follow); outside it the jewels go to their store and the box artifact to the
    /// pending list, which the next play start places.
    /// </summary>
    public static void Grant(World world, int code, int value, OrderedDictionary<string, int> cart)
    {
        cart.Clear();
        Log.Info("쿠폰 사용 가능 : 보상 지급 코드 : " + code + "수량 : " + value);
        var progress = world.Progress;
        var bank = world.Registry.Find<Bank>() ?? throw new InvalidOperationException("No data holder.");
        using (progress.DeferFlushes())
        {
            FillCart(world, bank, code, value, cart);
            if (!IsHeroCode(code))
            {
                EarnProduct(progress, bank._play, cart);
                bank._play.LoadPurchases();
            }
            progress.Flush();
        }
    }

    private static void FillCart(World world, Bank bank, int code, int value, OrderedDictionary<string, int> cart)
    {
        if (SingleKeys.TryGetValue(code, out var key)) cart[key] = value;
        else if (code is >= 70 and <= 74) EarnJewel(world, bank, Jewels[code - 70], value, cart);
        else if (code == 75) foreach (var jewel in Jewels) EarnJewel(world, bank, jewel, value, cart);
        else if (code is >= 100 and <= 123) GrantBox(world, bank, code - 100, cart);
        else if (code == 10000)
        {
            cart["merc"] = value;
            GiveCouponHero(bank, value, false);
        }
        else if (code == 10001)
        {
            cart["merc"] = value;
            ManagerHeroesRecruit.RecruitCoupon(bank._play, bank._creature, value);
        }
    }

    private static void EarnJewel(World world, Bank bank, (string Key, Jewel Type) jewel, int value, OrderedDictionary<string, int> cart)
    {
        cart[jewel.Key] = value;
        if (world.Registry.Find<Core>() is { } core) core._jewel.EarnMultiple(jewel.Type, value, true);
        else bank._jewel.SetAmount((int)jewel.Type, 0, bank._jewel.GetAmount((int)jewel.Type, 0) + value);
    }

    /// <summary>A box of the shop: its cart as the shop fills it, its owned marker (token boxes their flag) and its box artifact.</summary>
    private static void GrantBox(World world, Bank bank, int index, OrderedDictionary<string, int> cart)
    {
        var (prefix, first) = Boxes[index / 4];
        int n = index % 4;
        foreach (var (k, v) in InAppPurchase.CartOf(prefix + n.ToString(CultureInfo.InvariantCulture))) cart[k] = v;
        var marker = first + n;
        if (first == Enums.ProductPurchased.TokenBox1) bank._inApp.SetSave(Enums.Product.BoxToken0 + n, 1);
        else bank._play.SetDataProductPurchased(marker, 1);
        if (world.Registry.Find<Core>() is { } core) core._artifact.EarnProduct(marker);
        else WaitForPlay(world.Progress, bank._artifact, marker);
    }

    /// <summary>The box artifact joins the pending list, whose artifacts the play start places where their parts have room.</summary>
    private static void WaitForPlay(PreferenceStore progress, DataArtifact artifacts, Enums.ProductPurchased marker)
    {
        var artifact = artifacts._aArtifactMarket[ManagerArtifact.GetIndexMarket(marker)];
        if (artifact.index != -1) ManagerArtifact.AddPending(progress, artifact);
    }

    /// <summary>Puts a hero on the next recruit card when forced or when it was hired before.</summary>
    public void GiveCouponHero(int indexHero, bool isForce) => GiveCouponHero(Data, indexHero, isForce);

    private static void GiveCouponHero(Bank bank, int indexHero, bool isForce)
    {
        if (isForce || bank._creature.GetDataCreature(indexHero, Enums.DataCreature.CountHired) > 0)
            ManagerHeroesRecruit.RecruitCoupon(bank._play, bank._creature, indexHero);
    }

    /// <summary>Writes the cart into the stores in cart order; keys without a rule (the artifact, a hero, the jewels) write nothing here.</summary>
    public void EarnProduct() => EarnProduct(World.Progress, _managerPlay._dataPlay, _dicCart);

    private static void EarnProduct(PreferenceStore progress, DataPlay play, OrderedDictionary<string, int> cart)
    {
        foreach (var (key, amount) in cart)
        {
            if (CountedKeys.Contains(key)) Add(progress, key, amount);
            else if (MarketKeys.Contains(key)) progress.SetInt(key, 1);
            else if (key == "morrikEssence") foreach (var k in new[] { "marketBloodBath", "marketBloodGlory", "marketBlood" }) Add(progress, k, amount);
            else if (key == "morrikPiece") foreach (var k in new[] { "marketDarkBath", "marketDarkGlory", "marketDark" }) Add(progress, k, amount);
            else if (key == "morrikOrb")
            {
                play.SetDataPlay(Enums.DataPlay.MorrikOrb, play.GetDataPlay(Enums.DataPlay.MorrikOrb) + amount);
                play.SetDataOrb(0, play.GetDataOrb(0) + amount);
            }
            else if (PlayValueKeys.TryGetValue(key, out var value)) play.SetDataPlay(value, play.GetDataPlay(value) + amount);
        }
    }

    // A coupon adds to a stored count as a purchase does (a fresh player's coins read as the starting coins).
    private static void Add(PreferenceStore store, string key, int amount) => InAppPurchase.Add(store, key, amount);

    private void RefreshAfterEarning()
    {
        var play = _managerPlay;
        var gold = play._managerGold;
        gold.RefreshMorrikCoin();
        gold.RefreshMorrikMedal();
        gold.RefreshMarketBlood();
        gold.RefreshMarketDark();
        gold.RefreshMorrikOrb();
        gold.RefreshMorrikToken();
        play.CheckActiveMorrikMedal();
        play.CheckActiveMorrikEssence();
        play.CheckActiveMorrikPiece();
        play.CheckActiveMorrikOrb();
        play.CheckActiveMorrikToken();
        Managers._automata.Init();
        play._managerSlot.RefreshSlots();
    }

    /// <summary>Starts the reward dialog.</summary>
    public void DialogPurchase() => StartRoutine(DialogReward());

    private IEnumerator DialogReward()
    {
        var screen = _managerPlay._managerScreen;
        screen.BeforeOpenDialog(false);
        _stringBuilder.Clear().Append(Book.Get("CouponReward")).Append("\n\n")
            .Append(_managerPlay._dataStringInApp.GetStringProduct(true, _dicCart));
        yield return screen._dialog.DialogLoop(Enums.DialogCharacter.Reina, _stringBuilder.ToString(), Book.Get("DialogAnswerOk"), null, false, true);
        yield return screen.AfterCloseDialog(false);
    }

    /// <summary>Reports the grant and ends the busy state (nothing calls it).</summary>
    public void GetRewardDone()
    {
        QuillfenData.Instance._quillfenMN?.CouponRetunDone();
        _isBusy = false;
    }
}
