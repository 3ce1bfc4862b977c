/*
 * Feeds the purchases of four areas (heroes, play screen, forge and recruit) to the shared check
 * in PaymentTable. Each class keeps a dictionary of PaidAction entries, and a Currencies switch
 * that names the currencies of each price; Rows joins the two into one theory row per action and
 * currency. Check then plays the action twice on separately opened scenes, first with that
 * currency one short and then with the price covered and 7 to spare. The action's name ties the
 * parts together, so a new entry also needs its arm in Currencies.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Heroes;
using Money = IdleBattle.ManagerGold.Money;

namespace IdleBattle.Tests.Battle;

/// <summary>The payment table of the hero improvements bought in the hero popup and its dialogs, and of its level-up.</summary>
public sealed class HeroPaymentTests
{
    /// <summary>
    /// The hero under test stands in slot 1, the same slot that OpenHeroPopup and the started
    /// routines are given.
    /// </summary>
    private static ContainerHero Hero(ShellHost s) => s.Slot(1);

    private static int Stored(ShellHost s, Enums.DataCreature kind) => s.Stored(ShellHost.HeroS, kind);

    /// <summary>
    /// Waits until the popup exists and has finished opening, because the power-ups and the
    /// level-up are started right after the setup and the level-up price is read from the popup's
    /// viewer.
    /// </summary>
    private static void OpenHeroPopup(ShellHost s)
    {
        var popups = s.Core._popups!;
        popups.OpenPopupHero(1);
        Assert.True(s.Host.RunUntil(() => popups._popupHero != null && !popups._isBusy, 3), "the hero popup did not open");
    }

    /// <summary>
    /// An entry gives, in order, the setup that returns the price, the start, the dialog buttons to
    /// press and the proof that the action was done. The setup must meet every condition other than
    /// the balance: if something else refused the action, the short run would still pass and just
    /// the paid run would fail.
    /// </summary>
    private static readonly Dictionary<string, PaidAction> Actions = new()
    {
        ["demigod step"] = new(
            s =>
            {
                s.PlaceHero(ShellHost.HeroS, powerUp: s.HeroesImprove._demiGodRequirePowerUp[0]);
                // One stage above the required one, with the power-up count exactly at its
                // requirement, leaves the balance as the only ground for a refusal.
                s.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, s.HeroesImprove._requireClearedStageG + 1);
                // A rank S hero's first step costs 1500 medals.
                return [new(Money.Essence, s.HeroesImprove._demiGodCostEssence[0]), new(Money.Medal, 1500), new(Money.Fame, s.HeroesImprove._demiGodCostFame[0])];
            },
            s => s.Heroes.StartCoroutineG(Hero(s)._index, 1, true), [1],
            s => Stored(s, Enums.DataCreature.IsG) == 1),
        ["awakening"] = new(
            s =>
            {
                s.PlaceHero(ShellHost.HeroS, powerUp: s.Play._arrayAwakenRequirePowerUp[0]);
                return [new(Money.Medal, s.Play._arrayAwakenPriceMedal[0]), new(Money.Essence, s.Play._arrayAwakenPriceEssence[0])];
            },
            s => s.Heroes.StartCoroutineAwaken(Hero(s)._index, 1, Hero(s)._indexRandomHero, true, Hero(s)._typeSlot), [1],
            s => Stored(s, Enums.DataCreature.CountAwaken) == 1),
        ["medal power-up"] = new(
            s =>
            {
                // Four power-ups are stored so that success shows as 5. Button 1 in the dialog
                // pays with medals.
                s.PlaceHero(ShellHost.HeroS, powerUp: 4);
                OpenHeroPopup(s);
                return [new(Money.Medal, Enums._priceMedalPowerUp)];
            },
            s => s.Heroes.StartCoroutinePowerUpMedal(), [1],
            s => Stored(s, Enums.DataCreature.CountPowerUp) == 5),
        ["essence power-up"] = new(
            s =>
            {
                // The same routine as the medal power-up is started here, but button 3 chooses
                // essence and fame instead.
                s.PlaceHero(ShellHost.HeroS, powerUp: 4);
                OpenHeroPopup(s);
                return [new(Money.Essence, Enums._pricePowerUpEssence), new(Money.Fame, Enums._pricePowerUpFame)];
            },
            s => s.Heroes.StartCoroutinePowerUpMedal(), [3],
            s => Stored(s, Enums.DataCreature.CountPowerUp) == 5),
        ["morrik level"] = new(
            s =>
            {
                // This action asks twice, so its answers hold button 1 two times; with a single
                // entry, the second question would get button 0 where it is offered.
                s.PlaceHero(ShellHost.HeroS);
                return [new(Money.Piece, s.HeroesImprove._morrikCostPiece[0])];
            },
            s => s.Heroes.StartCoroutineMorrik(Hero(s)._index, 1), [1, 1],
            s => Stored(s, Enums.DataCreature.CountMorrik) == 1),
        // The hero popup's level-up levels, then pays: the price is tested before anything changes.
        ["hero level-up"] = new(
            s =>
            {
                // The level is stored before the hero is placed and the popup opened, so that the
                // price read from the viewer belongs to the step from 5 to 6.
                s.Creature.SetDataCreature(ShellHost.HeroS, Enums.DataCreature.Level, 5);
                s.PlaceHero(ShellHost.HeroS);
                OpenHeroPopup(s);
                return [new(Money.Gold, s.HeroPopup._viewer!._requireGoldLevelUp)];
            },
            s => s.HeroPopup._viewer!.LevelUp(false), [],
            s => Stored(s, Enums.DataCreature.Level) == 6),
        ["last-hit transfer"] = new(
            s =>
            {
                // The stored count of 10 must be 0 after the transfer, which tells a done transfer
                // from a refused one.
                s.PlaceHero(ShellHost.HeroS, lastHit: 10);
                return [new(Money.Coin, Enums._coinTransLastHit)];
            },
            s => s.Heroes.StartCoroutineTransLastHit(Hero(s)._index, 1, Hero(s)._indexRandomHero, Hero(s)._typeSlot), [1],
            s => Stored(s, Enums.DataCreature.CountLastHit) == 0),
    };

    /// <summary>
    /// An action gives as many rows as its price has currencies: three for the demigod step, two
    /// for the awakening, eleven in all here.
    /// </summary>
    public static IEnumerable<object[]> Rows => PaymentTable.Rows(Actions, Currencies);

    /// <summary>
    /// The default arm serves the morrik level. An action without an arm of its own also lands
    /// there, and Check then fails because its price holds no pieces. A currency left out of an arm
    /// goes unnoticed: its shortage is simply not tested.
    /// </summary>
    private static Money[] Currencies(string action) => action switch
    {
        "demigod step" => [Money.Essence, Money.Medal, Money.Fame],
        "awakening" => [Money.Medal, Money.Essence],
        "medal power-up" => [Money.Medal],
        "essence power-up" => [Money.Essence, Money.Fame],
        "last-hit transfer" => [Money.Coin],
        "hero level-up" => [Money.Gold],
        _ => [Money.Piece],
    };

    [Theory, MemberData(nameof(Rows))]
    public void A_refused_payment_changes_nothing_and_a_paid_one_takes_exactly_its_price(string action, Money currency) =>
        PaymentTable.Check(Actions[action], currency);
}

/// <summary>The payment table of the purchases on the play screen: bought gold, supporter slots, stash places, random heroes, the orb mix and a gold upgrade.</summary>
public sealed class PlayPaymentTests
{
    private static ManagerRandomHeroes RandomHeroes(ShellHost s) => s.Core._randomHeroes!;

    /// <summary>
    /// The purchases are written as IEnumerator routines, so they are handed to the heroes manager,
    /// which runs them as the scene advances.
    /// </summary>
    private static void Start(ShellHost s, System.Collections.IEnumerator routine) => s.Heroes.StartRoutine(routine);

    /// <summary>
    /// Throws with a clear message when the popup is not open, so a failed setup is not mistaken
    /// for a refused payment.
    /// </summary>
    private static PopupUpgrade GoldUpgrades(ShellHost s) =>
        s.Core._popups!.UpgradePopupOf(Enums.UpgradeType.Gold) ?? throw new InvalidOperationException("the gold upgrade popup is not open");

    private static readonly Dictionary<string, PaidAction> Actions = new()
    {
        ["bought gold"] = new(
            s =>
            {
                // Check sets both gold balances to 0 after this setup, so any gold in the bank at
                // the end came from the purchase.
                s.Play.SetDataPlay(Enums.DataPlay.ClearedStage, 1);
                return [new(Money.Coin, 1)];
            },
            s => s.Manager.ClickPurchaseGold(), [1],
            s => s.Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank) > 0),
        ["supporter slot of three prices"] = new(
            _ => [new(Money.Medal, Enums._priceMedalSlotAll0), new(Money.Coin, Enums._priceCoinSlotAll1), new(Money.Fame, Enums._priceFameSupporterSlot)],
            s => Start(s, s.Slots.PurchaseSupporterSlot(Enums.SupporterSlotType.All2)), [1],
            s => s.Play.GetDataPlay(Enums.DataPlay.StashSupportAll2) == 1),
        ["essence supporter slot"] = new(
            _ => [new(Money.Essence, Enums._priceEssenceSupporterSlot)],
            s => Start(s, s.Slots.PurchaseSupporterSlot(Enums.SupporterSlotType.Essence)), [1],
            s => s.Play.GetDataPlay(Enums.DataPlay.StashSupportEssence) == 1),
        ["stash place"] = new(
            s =>
            {
                // With two places open, the next one has index 2 in the price array and in the
                // click, and buying it raises the stored count to 3.
                s.OpenStash(2);
                var popups = s.Core._popups!;
                popups.OpenPopupHeroStash();
                Assert.True(s.Host.RunUntil(() => !popups._isBusy, 3), "the stash popup did not open");
                return [new(Money.Gold, s.Play._arrayHeroSlotPrice[2])];
            },
            s => s.Core._popups!._popupHeroStash!.ClickUpgradeSlot(2), [],
            s => s.Play.GetDataPlay(Enums.DataPlay.HeroStashGold) == 3),
        ["random hero summon"] = new(
            _ => [new(Money.Coin, Enums._priceRandomHeroCoin0), new(Money.Fame, Enums._priceRandomHeroFame0)],
            s => Start(s, RandomHeroes(s).SummonRandomHero(0)), [1],
            s => s.Random.IsHired(0)),
        ["saved random skills"] = new(
            s =>
            {
                // The random hero is generated, counted and loaded into its slot by hand, which
                // avoids the summon's price. The cost of the swap depends on the hero's rank, so
                // it can be read only after the hero is generated.
                RandomHeroes(s).GenerateRandomHero(1);
                s.Heroes._countRandomHeroes++;
                s.Heroes.LoadHeroInSlot(DataRandomHero.GetIndexContainer(1), false);
                return [new(Money.Medal, s.Random.GetCostRandomize((int)Enums.RandomizeType.PreviousSkill, s.Random._rank[1]))];
            },
            s => Start(s, RandomHeroes(s).PreviousSkill(1)), [1],
            // The swap makes the drawn set the saved one (nothing was saved before).
            s => s.Random._previousSkill0[1] != -1),
        // The upgrade popup tests the price; the purchase then writes the level and pays.
        ["gold upgrade"] = new(
            s =>
            {
                // The page is chosen before the popup opens, and the price is read after it has
                // had time to open, because both the price and the kind of slot 0 come from the
                // popup.
                var popups = s.Core._popups!;
                popups._upgradePage = 0;
                popups.OpenPopupUpgrade();
                s.Host.RunSeconds(1.2f);
                return [new(Money.Gold, GoldUpgrades(s)._arrayRequirePrice[0])];
            },
            s =>
            {
                // A tap on slot 0's buy button: pressed, then released before the hold would leap.
                var popup = GoldUpgrades(s);
                popup.PressStart(0);
                popup.PressEnd();
            }, [],
            s => s.Play.GetDataUpgrade(GoldUpgrades(s).KindAt(0)) == 1),
        ["orb mix"] = new(
            s =>
            {
                // The count of type 0 and the total are both set to 12 so that they agree, and
                // InitOrb follows once both are written.
                s.Play.SetDataOrb(0, 12);
                s.Play.SetDataPlay(Enums.DataPlay.MorrikOrb, 12);
                s.Core._buff!.InitOrb();
                var popups = s.Core._popups!;
                popups.OpenPopupBuffStone();
                Assert.True(s.Host.RunUntil(() => popups._popup == Popup.BuffStone && !popups._isBusy, 3), "the buff stone popup did not open");
                // A fixed seed makes the deal the same in each run, so the check below cannot fail
                // now and then because all twelve orbs fell on type 0 again.
                s.World.Random = new GameRandom(new SeededRandom(7));
                return [new(Money.Piece, Enums._pieceMixOrb)];
            },
            s => s.Core._buff!.StartMixOrb(), [1],
            // Twelve orbs of one type are dealt anew over all the types.
            s => s.Play.GetDataOrb(0) < 12),
    };

    public static IEnumerable<object[]> Rows => PaymentTable.Rows(Actions, Currencies);

    /// <summary>
    /// The default arm serves the saved random skills, which cost medals.
    /// </summary>
    private static Money[] Currencies(string action) => action switch
    {
        "bought gold" => [Money.Coin],
        "supporter slot of three prices" => [Money.Medal, Money.Coin, Money.Fame],
        "essence supporter slot" => [Money.Essence],
        "stash place" => [Money.Gold],
        "random hero summon" => [Money.Coin, Money.Fame],
        "orb mix" => [Money.Piece],
        "gold upgrade" => [Money.Gold],
        _ => [Money.Medal],
    };

    [Theory, MemberData(nameof(Rows))]
    public void A_refused_payment_changes_nothing_and_a_paid_one_takes_exactly_its_price(string action, Money currency) =>
        PaymentTable.Check(Actions[action], currency);
}

/// <summary>The payment table of the forge: the enchant-level climb, the option enchants for gold and coins and the four medal actions.</summary>
public sealed class ForgePaymentTests
{
    /// <summary>
    /// An option is stored as kind * 7 + level, and -1 means empty. ThreeSame holds 25 three times,
    /// which is kind 3 at level 4. OddOut holds kind 2 twice and then kind 5 at level 0, so its
    /// third option is the one that differs.
    /// </summary>
    private static readonly ShellHost.ForgeItem Plain = new("E"), ThreeSame = new("A", 3 * 7 + 4, 3 * 7 + 4, 3 * 7 + 4),
        RankUp = new("S", 1, 1, 1, IsAvailableG: true), StepX = new("G", 1, 1, 1), OddOut = new("S", 2 * 7 + 3, 2 * 7 + 1, 5 * 7 + 0);

    /// <summary>An action on the selected item in the open forge, on the forge's play scene.</summary>
    private static PaidAction OnForge(ShellHost.ForgeItem item, Func<ShellHost, int, ManagerGold.Cost[]> price, Action<PopupForge> click, int[] answers,
        Func<ShellHost, int, bool> isApplied, Action<ShellHost, int>? setUp = null) => new(
        s =>
        {
            // The order matters: the item must be selected to have an index for setUp, and setUp
            // must write its values before the forge opens, because some prices are read from the
            // open forge. The proof looks the item up again by rank, since it receives nothing but
            // the host.
            int index = s.Select(item);
            setUp?.Invoke(s, index);
            s.OpenForge();
            return price(s, index);
        },
        s => click(s.Forge), answers,
        s => isApplied(s, s.ItemOf(item.Rank, item.IsAvailableG)),
        ShellHost.ForForge);

    /// <summary>
    /// A kind is drawn from eight, so 0.75 gives kind 6 and 3 / 8 + 0.01 gives kind 3; the added
    /// 0.01 keeps the value off the border between two kinds. ClickMedalEnchant serves two entries,
    /// and the selected item decides which action it performs: StepX goes from 4 to 5, while OddOut
    /// has its third option changed from 35 to 14, the kind of the other two at its old level 0.
    /// </summary>
    private static readonly Dictionary<string, PaidAction> Actions = new()
    {
        // Level 0 never falls: the attempt rises to level 1.
        ["item level-up"] = OnForge(Plain,
            (s, item) => [new(Money.Coin, s.ItemStore.GetItemLevelUpCoin(s.ItemImprove.EnchantLevelOf(item), Plain.Rank))],
            f => f.ClickLevelUp(), [1],
            (s, item) => s.ItemImprove.EnchantLevelOf(item) == 1),
        // Draws of 0.75 raise an empty option to level 0 of kind 6.
        ["gold enchant"] = OnForge(Plain,
            (s, _) => [new(Money.Gold, s.Forge._costEnchantGold)],
            f => f.ClickEnchantGold(), [],
            (s, item) => s.Option(item, 0) != -1,
            (s, _) => s.Script(0.75f)),
        ["coin enchant"] = OnForge(Plain,
            (s, _) => [new(Money.Coin, s.Forge._costEnchantCoin)],
            f => f.ClickEnchantCoin(), [1],
            (s, item) => s.Option(item, 0) != -1,
            (s, _) => s.Script(0.75f)),
        // The first kind drawn is option 0's own (3), so the next one (5) is taken.
        ["option change"] = OnForge(ThreeSame,
            (s, _) => [new(Money.Medal, s.ItemImprove.GetOptionChangePrice(ThreeSame.Rank))],
            f => f.ClickOptionChange(), [1],
            (s, item) => s.Option(item, 0) == 5 * 7 + 4,
            (s, _) => s.Script(3 / 8f + 0.01f, 5 / 8f + 0.01f)),
        ["rank-up"] = OnForge(RankUp,
            (_, _) => [new(Money.Medal, Enums._priceMedalUpgrade)],
            f => f.ClickMedalUpgrade(), [1],
            (s, item) => s.ItemStore.GetItemUpgraded(item) == 3,
            (s, item) => s.ItemStore.SetItemUpgraded(item, 5)),
        ["option-rank step"] = OnForge(StepX,
            (s, _) => [new(Money.Medal, s.ItemStore.GetMedalOptionUpgrade(false, StepX.Rank))],
            f => f.ClickMedalEnchant(), [1],
            (s, item) => s.ItemStore.GetItemUpgraded(item) == 5,
            (s, item) => s.ItemStore.SetItemUpgraded(item, 4)),
        ["medal enchant"] = OnForge(OddOut,
            (_, _) => [new(Money.Medal, Enums._priceMedalEnchant)],
            f => f.ClickMedalEnchant(), [1],
            (s, item) => s.Option(item, 2) == 2 * 7 + 0),
    };

    public static IEnumerable<object[]> Rows => PaymentTable.Rows(Actions, Currencies);

    private static Money[] Currencies(string action) => action switch
    {
        "gold enchant" => [Money.Gold],
        "item level-up" or "coin enchant" => [Money.Coin],
        _ => [Money.Medal],
    };

    [Theory, MemberData(nameof(Rows))]
    public void A_refused_payment_changes_nothing_and_a_paid_one_takes_exactly_its_price(string action, Money currency) =>
        PaymentTable.Check(Actions[action], currency);
}

/// <summary>The payment table of the recruit: the gold hire of a card's hero and the coin draws.</summary>
public sealed class RecruitPaymentTests
{
    /// <summary>
    /// Indexes into the small hero table of HireShell: 10 waits on a card to be hired, and 11
    /// already stands in slot 0.
    /// </summary>
    private const int Hired = 10, Placed = 11;

    /// <summary>The recruit's play scene with a small hero table, one hero already in slot 0 so that a hire costs gold, and an enemy that does not fall.</summary>
    private static ShellHost HireShell()
    {
        var s = ShellHost.ForRecruit(null, new Recruit.Hero(Hired, "E"), new Recruit.Hero(Placed, "D"));
        s.OpenHeroSlots(4);
        // With slot 0 taken, the hired hero goes to slot 1, where the hire entry looks for it.
        s.PlaceOutOfPool(0, Placed);
        s.Core._enemy!._hp = s.Core._enemy._hpMax = 1e15f; // the hired hero's blows bring in no kill gold
        return s;
    }

    /// <summary>The recruit's play scene with the packaged hero table, its draws scripted low (the commonest rank a kind draws).</summary>
    private static ShellHost DrawShell()
    {
        var s = ShellHost.ForRecruit();
        s.Script(0.1f);
        return s;
    }

    private static void Draw(ShellHost s, Enums.RankRecruit kind) => s.Recruit.StartRoutine(s.Recruit.Recruit(kind, false, 1, -1));

    /// <summary>A draw lays a hero on a card.</summary>
    private static bool IsDrawn(ShellHost s) => Enumerable.Range(0, Statics._poolRecruitedMerc).Any(card => s.Play.GetIndexMercRecruited(card) != -1);

    /// <summary>
    /// The draws count as done when any card holds a hero, so the cards must be empty at the start;
    /// otherwise the refused run would look like a paid one. Each entry names its own scene,
    /// because the default one is not set up for recruiting.
    /// </summary>
    private static readonly Dictionary<string, PaidAction> Actions = new()
    {
        ["hire"] = new(
            s =>
            {
                // The hero is laid on a card first, since the start takes the current card's index
                // from the play data. A price of 0 would leave nothing to refuse, hence the
                // assertion before the price is returned.
                s.Card(Hired);
                int price = s.Recruit.GetHirePrice("E");
                Assert.True(price > 0, "the hire is free");
                return [new(Money.Gold, price)];
            },
            s => s.Recruit.CheckAndHire(s.Value(Enums.DataPlay.IndexPoolRecruited), s.Recruit.GetHirePrice("E"), Hired), [],
            s => s.Play.GetIndexHeroInSlot(1) == Hired, HireShell),
        ["coin draw"] = new(_ => [new(Money.Coin, 1)], s => Draw(s, Enums.RankRecruit.Coin1), [], IsDrawn, DrawShell),
        ["five-coin draw"] = new(_ => [new(Money.Coin, 5)], s => Draw(s, Enums.RankRecruit.Coin5), [], IsDrawn, DrawShell),
    };

    public static IEnumerable<object[]> Rows => PaymentTable.Rows(Actions, Currencies);

    private static Money[] Currencies(string action) => action == "hire" ? [Money.Gold] : [Money.Coin];

    /// <summary>
    /// MemberData looks for Rows in the class that declares the test, which is why each of these
    /// classes repeats this short theory.
    /// </summary>
    [Theory, MemberData(nameof(Rows))]
    public void A_refused_payment_changes_nothing_and_a_paid_one_takes_exactly_its_price(string action, Money currency) =>
        PaymentTable.Check(Actions[action], currency);
}
