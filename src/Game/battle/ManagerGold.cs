using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The wallet. Stand-in: gold is earned into the stash (or the bank) and shown on the HUD's gold
/// labels; the stash capacity, the gold robot, the purchases and the other currencies' labels are
/// later battle work.
/// </summary>
public partial class ManagerGold : Component
{
    public const long GoldBankCap = 9999999999999;

    public DataPlay? _dataPlay;
    public ManagerEffect? _managerEffect;
    [Wired] public ManagerHeroes? _managerHeroes;
    [Wired] public Label? _labelGoldStash;
    [Wired] public Label? _labelGoldBank;

    /// <summary>The party's gold bonus as a fraction (0.5 = +50 %).</summary>
    public float _bonusGold;
    public float _bonusEssence;
    public float _bonusPiece;
    /// <summary>The party's gold-stash size bonus as a fraction (written by the stat pipeline).</summary>
    public float _bonusStashUp;
    /// <summary>Gold the stash can hold.</summary>
    public long _stashSizeCurrent = GoldBankCap;
    /// <summary>Coins spent since the last save after spending.</summary>
    public int _spentCoinForSave;

    /// <summary>Adds gold (with the bonus when asked), truncated to a whole number, to the stash or the bank.</summary>
    public void EarnGold(double earning, bool isShow, bool checkBonus, bool directBank)
    {
        var play = _dataPlay;
        if (play == null) return;
        if (checkBonus) earning *= 1 + _bonusGold;
        long gold = Numbers.ToLong(earning);
        if (directBank)
        {
            long bank = play.GetDataPlayLong(Enums.DataPlayLong.GoldBank);
            play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, Math.Min(GoldBankCap, SaturatingAdd(bank, gold)));
        }
        else
        {
            long stash = play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);
            play.SetDataPlayLong(Enums.DataPlayLong.GoldStash, Math.Clamp(SaturatingAdd(stash, gold), 0, _stashSizeCurrent));
        }
        RefreshBtns();
    }

    private static long SaturatingAdd(long a, long b)
    {
        long sum = unchecked(a + b);
        if (((a ^ sum) & (b ^ sum)) < 0) return a < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }

    /// <summary>True when more than 1000 coins were spent since it last said so (the count then restarts).</summary>
    public bool IsSaveSpending()
    {
        if (_spentCoinForSave < 1001) return false;
        _spentCoinForSave = 0;
        return true;
    }

    /// <summary>Redraws the gold labels and the level-up-all button, whose price depends on the gold.</summary>
    public void RefreshBtns()
    {
        UpdateGoldStash();
        RefreshGoldBank();
        _managerMisc?.RefreshLevelUpAllBtn();
    }

    public void UpdateGoldStash()
    {
        if (_labelGoldStash != null && _dataPlay != null)
            _labelGoldStash.Text = Tools.NumberToString(_dataPlay.GetDataPlayLong(Enums.DataPlayLong.GoldStash), Enums.ColorTypeString.Gold);
    }

    public void RefreshGoldBank()
    {
        if (_labelGoldBank != null && _dataPlay != null)
            _labelGoldBank.Text = Tools.NumberToString(_dataPlay.GetDataPlayLong(Enums.DataPlayLong.GoldBank), Enums.ColorTypeString.Yellow);
    }

    public void RefreshMorrikCoin() { }
    public void RefreshMorrikMedal() { }
    public void RefreshMorrikOrb() { }
    public void RefreshMorrikToken() { }
    public void RefreshMarketBlood() { }
    public void RefreshMarketDark() { }

    /// <summary>Buys gold for one coin (not built yet: nothing happens).</summary>
    public IEnumerator PurchaseGold() { yield break; }
}
