using System.Collections;
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Which of the 29 slots are usable, offered or hidden, and the supporter slots' sale. Hero slots
/// open through the two HeroSlot upgrades, the red slot and hero 384; random-hero slots are offered
/// by progress; each supporter slot is bought its own way. It keeps no state of its own: the
/// unlocks are stored play values. Also the hire glow on the first empty hero slot and the glow
/// over a slot a dragged hero hovers.
/// </summary>
public partial class ManagerSlot : Component
{
    private const int HeroOneMoreSlot = 384, HeroOffersSlot16 = 381;
    private const int SupporterFirst = 19;
    private const int StageSupporters = 110, StageFame = 350, StageAll0 = 400, StageAll1 = 450;
    private const int RebirthsAll2 = 1000, HiresAll3 = 270, DemiGodsAll4 = 20;
    private const int StageRandom0 = 200, StageRandom1 = 500;

    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataRandomHero _dataRandomHero = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerGold _managerGold = null!;
    /// <summary>The glow over the slot a dragged hero hovers, and its pulse.</summary>
    [Wired] public GameObject _goEffectDrag = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaEffectDrag = null!;

    private DataPlay Play => _dataPlay;
    private int Value(Enums.DataPlay kind) => Play.GetDataPlay(kind);

    /// <summary>Recomputes the unlocked hero-slot count and the state of every slot, then the hire glow for a new player.</summary>
    public void RefreshSlots()
    {
        var heroes = _managerHeroes;
        int opened = CountOpenedSlots();
        heroes._countOpenedSlots = opened;
        for (int i = 0; i < Enums._totalSlots; i++)
        {
            if (heroes._arrayHeroContainer[i] is not { } view) continue;
            view.SetState(StateOf(i, view, opened));
        }
        var effect = heroes._managerEffect!;
        effect.DestroyLoopEffect(Enums.AttachLoop.Hire);
        if (World.Registry.Find<Core>()!._optimizer!._levelRank < 1) RefreshSlotHire();
    }

    private Enums.SlotState StateOf(int slot, ContainerHero view, int opened)
    {
        bool hasHero = view._stateSlot == Enums.SlotState.HasHero;
        if (slot < Enums._totalHeroSlots)
        {
            if (slot < opened) return hasHero ? Enums.SlotState.HasHero : Enums.SlotState.Opened;
            return slot == opened ? Enums.SlotState.Closed : Enums.SlotState.Hidden;
        }
        if (slot < Enums._totalAttackSlots)
        {
            int k = slot - Enums._totalHeroSlots;
            if (k >= 4) return Enums.SlotState.Hidden;
            if (hasHero) return Enums.SlotState.HasHero;
            return IsRandomSlotOffered(k) ? Enums.SlotState.Closed : Enums.SlotState.Hidden;
        }
        var kind = view._typeSupporterSlot;
        if (IsBought(kind)) return hasHero ? Enums.SlotState.HasHero : Enums.SlotState.Opened;
        return IsSupporterSlotOffered(kind) ? Enums.SlotState.Closed : Enums.SlotState.Hidden;
    }

    /// <summary>Hero slots unlocked from slot 0: the two slot upgrades, the red slot, one for hero 384 ever hired, and the first.</summary>
    private int CountOpenedSlots()
    {
        int count = Play.GetDataUpgrade(Enums.Upgrade.HeroSlot) + Play.GetDataUpgrade(Enums.Upgrade.HeroSlot2)
                    + Play.GetDataProductPurchased(Enums.ProductPurchased.SlotRed) + 1;
        if (Hired(HeroOneMoreSlot)) count++;
        return count;
    }

    private bool Hired(int hero) => _dataCreature.GetDataCreature(hero, Enums.DataCreature.CountHired) > 0;

    private bool IsRandomSlotOffered(int k) => k switch
    {
        0 => Value(Enums.DataPlay.ClearedStageMax) >= StageRandom0,
        1 => Value(Enums.DataPlay.ClearedStageMax) >= StageRandom1,
        2 => Value(Enums.DataPlay.MorrikPiece) >= 1,
        _ => Hired(HeroOffersSlot16),
    };

    /// <summary>The stored flag of a supporter slot, or for the market slot the owned product.</summary>
    private bool IsBought(Enums.SupporterSlotType kind) => kind == Enums.SupporterSlotType.Market
        ? Play.GetDataProductPurchased(Enums.ProductPurchased.SupporterSlot) == 1
        : Value(BoughtFlag(kind)) == 1;

    private static Enums.DataPlay BoughtFlag(Enums.SupporterSlotType kind) => kind switch
    {
        Enums.SupporterSlotType.Essence => Enums.DataPlay.StashSupportEssence,
        Enums.SupporterSlotType.Coin => Enums.DataPlay.StashSupportCoin,
        Enums.SupporterSlotType.Medal => Enums.DataPlay.StashSupportMedal,
        Enums.SupporterSlotType.Fame => Enums.DataPlay.StashSupportFame,
        Enums.SupporterSlotType.All0 => Enums.DataPlay.StashSupportAll0,
        Enums.SupporterSlotType.All1 => Enums.DataPlay.StashSupportAll1,
        Enums.SupporterSlotType.All2 => Enums.DataPlay.StashSupportAll2,
        Enums.SupporterSlotType.All3 => Enums.DataPlay.StashSupportAll3,
        _ => Enums.DataPlay.StashSupportAll4,
    };

    private bool IsSupporterSlotOffered(Enums.SupporterSlotType kind)
    {
        int cleared = Value(Enums.DataPlay.ClearedStageMax);
        var creature = _dataCreature;
        return kind switch
        {
            Enums.SupporterSlotType.Essence => _managerPlay._isActiveEssenceBtn,
            Enums.SupporterSlotType.Coin or Enums.SupporterSlotType.Medal or Enums.SupporterSlotType.Market => cleared >= StageSupporters,
            Enums.SupporterSlotType.Fame => cleared >= StageFame,
            Enums.SupporterSlotType.All0 => cleared >= StageAll0,
            Enums.SupporterSlotType.All1 => cleared >= StageAll1,
            Enums.SupporterSlotType.All2 => Value(Enums.DataPlay.RebirthCount) >= RebirthsAll2,
            // Pure heroes do not count towards this slot.
            Enums.SupporterSlotType.All3 => creature._countHeroesPhysicalHired + creature._countHeroesMagicHired + creature._countHeroesMixedHired
                                            + creature._countHeroesChaosHired + creature._countHeroesTrinityHired >= HiresAll3,
            _ => creature._countDemiGodTotal >= DemiGodsAll4,
        };
    }

    /// <summary>The hire glow and the hire prompt on the lowest empty hero slot.</summary>
    public void RefreshSlotHire()
    {
        var heroes = _managerHeroes;
        for (int i = 0; i < Enums._totalHeroSlots; i++)
        {
            if (heroes._arrayHeroContainer[i] is not { _stateSlot: Enums.SlotState.Opened } view) continue;
            heroes._managerEffect!.AttachLoopEffect(view._spritePlatform!.GameObject, Enums.AttachLoop.Hire, true);
            if (view._labelLevelvName is { } label)
            {
                label.GameObject.SetActive(true);
                label.Text = Book.Get("PlayContainerHero1");
            }
            return;
        }
    }

    /// <summary>The supporter weight as a percentage, as the slot texts show it.</summary>
    private string WeightPercent() =>
        (_managerHeroes._factorSupporterSlot * 100).ToString("0.##", CultureInfo.InvariantCulture);

    private ManagerScreen Screen => _managerPlay._managerScreen!;

    /// <summary>Explains the supporter slots (or, for the market slot, that it comes with a product).</summary>
    public IEnumerator ExplainSupporterSlot(bool isMarketPurchasing)
    {
        var play = _managerPlay;
        play._isBusy = true;
        Screen.BeforeOpenDialog(true);
        string text = isMarketPurchasing ? Book.Get("PlaySlot0") : Format("PlaySlot1", WeightPercent());
        yield return Screen._dialog!.DialogLoop(Enums.DialogCharacter.Larvina, text, Book.Get("DialogAnswerOk"), null, true, true);
        Screen.StartRoutine(Screen.AfterCloseDialog(true));
        play._isBusy = false;
    }

    private static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Book.Get(key), values);

    /// <summary>What a supporter slot costs: its price in each currency (0 = not asked).</summary>
    private readonly record struct SlotPrice(int Coins, int Medals, int Fame, int Essence);

    private static SlotPrice PriceOf(Enums.SupporterSlotType kind) => kind switch
    {
        Enums.SupporterSlotType.Coin => new(Enums._priceCoinSupporterSlot, 0, 0, 0),
        Enums.SupporterSlotType.Medal => new(0, Enums._priceMedalSupporterSlot, 0, 0),
        Enums.SupporterSlotType.Fame => new(0, 0, Enums._priceFameSupporterSlot, 0),
        Enums.SupporterSlotType.All0 => new(0, Enums._priceMedalSlotAll0, Enums._priceFameSupporterSlot, 0),
        Enums.SupporterSlotType.All1 => new(Enums._priceCoinSlotAll1, 0, Enums._priceFameSupporterSlot, 0),
        Enums.SupporterSlotType.All2 or Enums.SupporterSlotType.All3 or Enums.SupporterSlotType.All4 =>
            new(Enums._priceCoinSlotAll1, Enums._priceMedalSlotAll0, Enums._priceFameSupporterSlot, 0),
        Enums.SupporterSlotType.Essence => new(0, 0, 0, Enums._priceEssenceSupporterSlot),
        _ => default,
    };

    /// <summary>The purchase question of a supporter slot, with the weight and the prices its text names.</summary>
    private string PurchaseQuestion(Enums.SupporterSlotType kind)
    {
        string p = WeightPercent();
        var price = PriceOf(kind);
        string Requirement(string key, int need) => Format(key, need, p, price.Medals, price.Coins, price.Fame);
        return kind switch
        {
            Enums.SupporterSlotType.Coin => Format("PlaySlot2", p, price.Coins),
            Enums.SupporterSlotType.Medal => Format("PlaySlot3", p, price.Medals),
            Enums.SupporterSlotType.Market => Format("PlaySlot11", p),
            Enums.SupporterSlotType.Fame => Format("PlaySlot4", p, price.Fame),
            Enums.SupporterSlotType.All0 => Format("PlaySlot5", p, price.Medals, price.Fame),
            Enums.SupporterSlotType.All1 => Format("PlaySlot6", p, price.Coins, price.Fame),
            Enums.SupporterSlotType.All2 => Requirement("PlaySlot7", RebirthsAll2),
            Enums.SupporterSlotType.All3 => Requirement("PlaySlot8", HiresAll3),
            Enums.SupporterSlotType.All4 => Requirement("PlaySlot9", DemiGodsAll4),
            _ => Format("PlaySlot10", p, price.Essence),
        };
    }

    /// <summary>
    /// Asks whether to buy a closed supporter slot; on yes checks each price in turn (medals, coins,
    /// fame, essence as the slot asks them) and either names the first that falls short, paying
    /// nothing, or pays them all and marks the slot bought. The market slot is bought in the shop.
    /// </summary>
    public IEnumerator PurchaseSupporterSlot(Enums.SupporterSlotType type)
    {
        var play = _managerPlay;
        var dialog = Screen._dialog!;
        play._isBusy = true;
        Screen.BeforeOpenDialog(true);
        yield return dialog.DialogLoop(Enums.DialogCharacter.Larvina, PurchaseQuestion(type), Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);
        if (dialog._answer == Enums.DialogAnswer.Answered1 && type != Enums.SupporterSlotType.Market)
        {
            if (!TryPay(PriceOf(type), out var shortOf))
                yield return dialog.DialogLoop(Enums.DialogCharacter.Kayla, Book.Get(ManagerGold.NotEnoughKey(shortOf)), Book.Get("DialogAnswerOk"), null, true, true);
            else
            {
                Play.SetDataPlay(BoughtFlag(type), 1);
                RefreshSlots();
            }
        }
        Screen.StartRoutine(Screen.AfterCloseDialog(true));
        play._isBusy = false;
    }

    /// <summary>
    /// Pays the slot's price parts that are above 0, tested in the order medals, coins, fame, essence;
    /// the first one the balances do not cover is given back and nothing is paid.
    /// </summary>
    private bool TryPay(SlotPrice price, out ManagerGold.Money shortOf)
    {
        Span<ManagerGold.Cost> costs = stackalloc ManagerGold.Cost[4];
        int n = 0;
        if (price.Medals > 0) costs[n++] = new(ManagerGold.Money.Medal, price.Medals);
        if (price.Coins > 0) costs[n++] = new(ManagerGold.Money.Coin, price.Coins);
        if (price.Fame > 0) costs[n++] = new(ManagerGold.Money.Fame, price.Fame);
        if (price.Essence > 0) costs[n++] = new(ManagerGold.Money.Essence, price.Essence);
        return _managerGold.TryPay(out shortOf, costs[..n]);
    }

    /// <summary>The first bought supporter slot, in slot order, whose stored entry holds no hero; -1 when none.</summary>
    public int GetEmptySupporterSlot()
    {
        var heroes = _managerHeroes;
        for (int slot = SupporterFirst; slot < Enums._totalSlots; slot++)
        {
            var kind = heroes._arrayHeroContainer[slot]._typeSupporterSlot;
            if (IsBought(kind) && heroes.GetHeroInSlot(slot) == -1) return slot;
        }
        return -1;
    }

    /// <summary>The glow over a slot a dragged hero hovers: at the slot, smaller over the random-hero and supporter slots, pulsing.</summary>
    public void PlayEffectDrag(int indexSlot)
    {
        var glow = _goEffectDrag;
        var slot = _managerHeroes._arrayHeroContainer[indexSlot];
        glow.LocalPosition = slot.GameObject.LocalPosition;
        float scale = indexSlot <= Enums._totalHeroSlots ? 1f : 0.8f;
        glow.LocalScale = new Vector3(scale, scale, 1);
        _tweenAlphaEffectDrag.PlayPingPong(0.4f, 0.8f, 0.5f, 0);
    }

    public void StopEffectDrag()
    {
        var tween = _tweenAlphaEffectDrag;
        tween.Stop();
        tween.Alpha = 0;
    }
}
