using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The enchant-level climb (+1 to +20) for coins, with its fall chances, and its reset for 90 % of the climb.</summary>
public partial class ManagerItemImprove
{
    public const int MaxEnchantLevel = 20;

    /// <summary>The stored enchant level (option slot 3 holds level - 1).</summary>
    public int EnchantLevelOf(int indexItem) => Data.GetItemOption(indexItem, 3) + 1;

    /// <summary>
    /// Asks before each attempt and climbs until a no, too few coins or level 20. A fall never goes below
    /// level 0, and an attempt whose fall chance is 0 always rises.
    /// </summary>
    public IEnumerator LevelUpItem(int indexItem)
    {
        if (!Items.IsCatalogueItem(indexItem) || !TryBegin()) yield break;
        var items = Items;
        var data = Data;
        string rank = RankOf(indexItem);
        while (true)
        {
            int level = EnchantLevelOf(indexItem);
            float chanceDown = data.GetItemLevelDownChance(level);
            int cost = data.GetItemLevelUpCoin(level, rank);
            if (!Gold.IsPurchaseableCoin(cost, false)) break;
            yield return Ask(Book.Format(Book.Get("ItemEnchantAsk"), data.GetStringItemName(indexItem, level),
                Enums.ColorFloat(1f - chanceDown, Enums.ColorTypeString.Fame, true), Enums.ColorInt(cost, Enums.ColorTypeString.Coin)));
            if (!IsYes || !Gold.TryPayCoin(cost, true)) break;

            Forge?.DisableForgeButtons();
            bool isLevelUp = IsLevelUp(chanceDown);
            level = isLevelUp ? level + 1 : Math.Max(0, level - 1);
            data.SetItemOption(indexItem, 3, level - 1);
            yield return Animate(true);

            Redraw(false);
            items.SelectedCell?.AdjustEnchant(items._indexSelectedItem);
            yield return Notice(Book.Get(isLevelUp ? "ItemEnchantS" : "ItemEnchantF"));
            if (level >= MaxEnchantLevel) break;
        }
        End();
        Play.StartRoutine(Play.CloudSave(Enums.CloudSaveType.Spending));
    }

    /// <summary>
    /// 90 % of what climbing to the level costs without falls, in single precision and truncated
    /// (at level 20 of rank S: 0.9f × 11190 = 10071).
    /// </summary>
    public int GetResetRefund(int indexItem)
    {
        int level = EnchantLevelOf(indexItem);
        string rank = RankOf(indexItem);
        int sum = 0;
        for (int l = 0; l < level; l++) sum += Data.GetItemLevelUpCoin(l, rank);
        float refund = (float)(0.9f * sum);
        return Numbers.ToInt(refund);
    }

    /// <summary>Sets the enchant level back to 0 for the refund, after a question.</summary>
    public IEnumerator ResetLevelUpItem(int indexItem)
    {
        if (!Items.IsCatalogueItem(indexItem) || !TryBegin()) yield break;
        var items = Items;
        int coinRefund = GetResetRefund(indexItem);
        yield return Ask(Book.Format(Book.Get("ItemEnchantZero"), Enums.ColorInt(coinRefund, Enums.ColorTypeString.Coin)));
        if (!IsYes)
        {
            items._isBusy = false;
            yield break;
        }
        Forge?.DisableForgeButtons();
        Data.SetItemOption(indexItem, 3, -1);
        Gold.EarnCoin(coinRefund, true, false);
        yield return Animate(true);
        Redraw(false);
        items.SelectedCell?.AdjustEnchant(items._indexSelectedItem);
        End();
    }
}
