using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The option enchant: one roll, or a chain that repeats until its goal, a cancel or the money runs out.</summary>
public partial class ManagerItemImprove
{
    /// <summary>How many options an item of a rank rolls: E and D one, C and B two, A and above three; any other letter one.</summary>
    public static int RolledOptions(string rank) => rank switch
    {
        "C" or "B" => 2,
        "A" or "S" or "G" or "X" or "H" or "O" => 3,
        _ => 1,
    };

    private static bool IsTopRank(string rank) => rank is "A" or "S" or "G" or "X" or "H" or "O";

    /// <summary>
    /// The weights (stay, up, down) of one roll from an option level; up is the cleared stage (at most 500)
    /// plus 400 for gold or 750 for coins. Level 4 never rises, levels 5 and 6 never change.
    /// </summary>
    public (float Stay, float Up, float Down) GetEnchantWeights(bool isCoin, int level)
    {
        int stage = Math.Min(Items._dataPlay?.GetDataPlay(Enums.DataPlay.ClearedStage) ?? 0, 500);
        float u = stage + (isCoin ? 750 : 400);
        return level switch
        {
            -1 => (600, u, 0),
            0 => (1200, u, 0),
            1 => (1800, u, isCoin ? 125 : 250),
            2 => (2400, u, isCoin ? 250 : 500),
            3 => (3000, u, isCoin ? 380 : 750),
            4 => (isCoin ? 3500 : 3000, 0, isCoin ? 280 : 600),
            _ => (0, 0, 0),
        };
    }

    /// <summary>
    /// One roll of one option code: the level stays, rises (below 4) or falls (above 0); a gold roll takes a new
    /// random kind, a coin roll keeps it except from an empty option; levels 5 and 6 keep everything.
    /// </summary>
    public int EnchantValue(bool isCoin, int value)
    {
        int level = value % 7, kind = value / 7;
        var (stay, up, down) = GetEnchantWeights(isCoin, level);
        int pick = GameUtility.ChooseObj(new[] { stay, up, down });
        int next = pick == 1 && level < 4 ? level + 1 : pick == 2 && level > 0 ? level - 1 : level;
        bool keepsKind = level >= 5 || (isCoin && level != -1);
        if (!keepsKind) kind = World.Random.RangeExclusive(0, 8);
        return next == -1 ? -1 : DataItem.AdjustValueForSave(kind, next);
    }

    /// <summary>
    /// The selected item already meets the goal: with the medal enchant on offer all three levels at 4 or more;
    /// for coins every rolled option at level 4; for gold every rolled option of option 0's kind (never while option 0 is empty).
    /// </summary>
    public bool IsStopEnchant(bool isCoin, string rank)
    {
        var s = Items;
        if (Forge is { _isMedalEnchant: true } && s._enchantLevel0 >= 4 && s._enchantLevel1 >= 4 && s._enchantLevel2 >= 4) return true;
        if (isCoin)
            return rank switch
            {
                "E" or "D" => s._enchantLevel0 > 3,
                "C" or "B" => s._enchantLevel0 >= 4 && s._enchantLevel1 > 3,
                _ when IsTopRank(rank) => s._enchantLevel0 >= 4 && s._enchantLevel1 >= 4 && s._enchantLevel2 > 3,
                _ => false,
            };
        if (s._enchantLevel0 == -1) return false;
        return rank switch
        {
            "E" or "D" => s._enchantLevel0 > 3,
            "C" or "B" => s._enchantType1 == s._enchantType0,
            _ when IsTopRank(rank) => s._enchantType1 == s._enchantType0 && s._enchantType2 == s._enchantType0,
            _ => false,
        };
    }

    private bool CanPayEnchant(bool isCoin, PopupForge forge) =>
        isCoin ? Gold.IsPurchaseableCoin(forge._costEnchantCoin, false) : Gold.IsPurchaseableGold(forge._costEnchantGold, false);

    /// <summary>The option enchant, single or chain, for gold or coins.</summary>
    public IEnumerator Enchant(bool isCoin, bool isChain)
    {
        if (Forge is not { } forge || !TryBegin()) yield break;
        var items = Items;
        int indexItem = Selected;
        string rank = RankOf(indexItem);
        bool ask;
        if (isChain)
        {
            items._isChainEnchantCanceled = false;
            ask = true;
        }
        else if (isCoin && !items._hasAnsweredForCoin)
        {
            items._hasAnsweredForCoin = true;
            ask = true;
        }
        else ask = IsStopEnchant(isCoin, rank);
        if (ask)
        {
            yield return Ask(Book.Get("ItemImbueAsk"));
            if (!IsYes)
            {
                items._isBusy = false;
                yield break;
            }
        }

        forge.DisableRunButtons(isChain);
        bool isKeepGoing = isChain;
        do
        {
            // A pass that cannot be paid leaves through the end below, which restores the buttons.
            if (!(isCoin ? Gold.TryPayCoin(forge._costEnchantCoin, true) : Gold.TryPayGold(forge._costEnchantGold))) break;
            int[] before = { items._enchantOption0, items._enchantOption1, items._enchantOption2 };
            for (int n = 0; n < RolledOptions(rank); n++) Data.SetItemOption(indexItem, n, EnchantValue(isCoin, before[n]));
            yield return Animate(false);
            Redraw(true);
            if (!isChain) break;
            if (IsStopEnchant(isCoin, rank) || !CanPayEnchant(isCoin, forge) || items._isChainEnchantCanceled) isKeepGoing = false;
            yield return Wait.Seconds(0.4f);
        } while (isKeepGoing);

        if (isChain) forge.ShowChainButtons(true);
        if (isCoin) Play.StartRoutine(Play.CloudSave(Enums.CloudSaveType.Spending));
        End();
    }
}
