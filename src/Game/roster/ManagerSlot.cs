using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The states of the 29 slots. The hero slots follow the unlocked count (the HeroSlot upgrades, the
/// red slot and hero 384): unlocked slots are HasHero or Opened, the next one Closed, the rest
/// Hidden. Stand-in for the random-hero and supporter slots, whose purchases are later roster
/// work: a slot holding a hero is HasHero, any other Hidden.
/// </summary>
public partial class ManagerSlot : Component
{
    private const int HeroOneMoreSlot = 384;

    public DataPlay? _dataPlay;
    public DataCreature? _dataCreature;
    public DataRandomHero? _dataRandomHero;
    [Wired] public ManagerHeroes? _managerHeroes;

    public void RefreshSlots()
    {
        var heroes = _managerHeroes!;
        int opened = CountOpenedSlots();
        heroes._countOpenedSlots = opened;
        for (int i = 0; i < Enums._totalSlots; i++)
        {
            if (heroes._arrayHeroContainer[i] is not { } view) continue;
            bool hasHero = view._stateSlot == Enums.SlotState.HasHero;
            Enums.SlotState state;
            if (i >= Enums._totalHeroSlots) state = hasHero ? Enums.SlotState.HasHero : Enums.SlotState.Hidden;
            else if (i < opened) state = hasHero ? Enums.SlotState.HasHero : Enums.SlotState.Opened;
            else state = i == opened ? Enums.SlotState.Closed : Enums.SlotState.Hidden;
            view.SetState(state);
        }
    }

    /// <summary>Hero slots unlocked from slot 0: the two slot upgrades, the red slot, one for hero 384 ever hired, and the first.</summary>
    private int CountOpenedSlots()
    {
        var play = _dataPlay!;
        int count = play.GetDataUpgrade(Enums.Upgrade.HeroSlot) + play.GetDataUpgrade(Enums.Upgrade.HeroSlot2)
                    + play.GetDataProductPurchased(Enums.ProductPurchased.SlotRed) + 1;
        if (_dataCreature!.GetDataCreature(HeroOneMoreSlot, Enums.DataCreature.CountHired) >= 1) count++;
        return count;
    }

    /// <summary>How a supporter slot is opened; nothing until supporter slots land.</summary>
    public IEnumerator ExplainSupporterSlot(bool isMarketPurchasing) { yield break; }

    /// <summary>The paid purchase of a supporter slot; nothing until supporter slots land.</summary>
    public IEnumerator PurchaseSupporterSlot(Enums.SupporterSlotType type) { yield break; }
}
