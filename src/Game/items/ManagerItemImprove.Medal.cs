using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The forge actions paid with medals: option change, rank-up, option-rank step and medal enchant.</summary>
public partial class ManagerItemImprove
{
    /// <summary>
    /// The paid middle of a medal action: the question, the price checked again after the yes (a notice when
    /// short), the payment, the write and the hammer. Gives true when the item was changed.
    /// </summary>
    private IEnumerator PayMedals(string question, int price, Action write, Action<bool> done)
    {
        yield return Ask(question);
        if (!IsYes)
        {
            done(false);
            yield break;
        }
        if (!Gold.TryPayMedal(price))
        {
            yield return Notice(Book.Get("PlayNotEnoughMedal"));
            done(false);
            yield break;
        }
        write();
        yield return Animate(false);
        done(true);
    }

    /// <summary>The medal price of an option change: a tenth of the step to G.</summary>
    public int GetOptionChangePrice(string rank) => Data.GetMedalOptionUpgrade(true, rank) / 10;

    /// <summary>All three options take one new kind (never option 0's) at level 4.</summary>
    public IEnumerator ChangeOption()
    {
        if (!TryBegin()) yield break;
        int indexItem = Selected;
        int price = GetOptionChangePrice(RankOf(indexItem));
        bool changed = false;
        yield return PayMedals(Book.Format(Book.Get("ItemImbueChange"), price), price, () => Data.ItemOptionChange(indexItem), c => changed = c);
        if (changed) Redraw(true);
        End();
    }

    /// <summary>The once-only rank-up of an S item for 333 medals.</summary>
    public IEnumerator UpgradeMedal()
    {
        if (Items.HasForgeSelection && Data.IsItemUpgraded(Selected)) yield break;
        if (!TryBegin()) yield break;
        var items = Items;
        int indexItem = Selected;
        int price = Enums._priceMedalUpgrade;
        bool changed = false;
        yield return PayMedals(Book.Format(Book.Get("ItemRankUp"), price), price, () => Data.ItemUpgrade(indexItem), c => changed = c);
        if (changed)
        {
            Redraw(false);
            items._containerItemInfo?.RefreshBtns(false, items._selectedItemState);
            items.SelectedCell?.AdjustSprite(indexItem);
        }
        End();
    }

    /// <summary>The option-rank step S → G (isG) or G → X; a step to the rank already held does nothing.</summary>
    public IEnumerator EnchantRankGX(bool isG)
    {
        var items = Items;
        if (items._isBusy || !items.HasForgeSelection) yield break;
        var held = Data.GetItemOptionRank(Selected);
        if ((isG && held == Enums.ItemOptionRank.G) || (!isG && held == Enums.ItemOptionRank.X)) yield break;
        TryBegin();
        int indexItem = Selected;
        int price = Data.GetMedalOptionUpgrade(isG, RankOf(indexItem));
        string step = isG ? "[FF7F00]G[-]" : "[646464]X[-]";
        bool changed = false;
        yield return PayMedals(Book.Format(Book.Get("ItemOptionUp"), step, price), price, () => Data.ItemOptionUpgrade(indexItem, isG), c => changed = c);
        if (changed) Redraw(true);
        End();
    }

    /// <summary>The odd option of three takes the kind the other two share, keeping its level, for 35 medals.</summary>
    public IEnumerator EnchantMedal(int optionTo, int indexOption, int optionFrom)
    {
        yield return null;
        if (!TryBegin()) yield break;
        int indexItem = Selected;
        int price = Enums._priceMedalEnchant;
        int value = Data.GetOptionForMedalEnchant(optionTo, optionFrom);
        bool changed = false;
        yield return PayMedals(Book.Format(Book.Get("ItemOptionSame"), Data.GetOptionName(optionTo), price), price,
            () => Data.SetItemOption(indexItem, indexOption, value), c => changed = c);
        if (changed) Redraw(true);
        End();
    }
}
