using System.Collections;
using System.Numerics;
using IdleBattle.Engine;
using U = IdleBattle.Enums.Upgrade;

namespace IdleBattle;

/// <summary>
/// Buying upgrade levels: one level (or a leap of many for the gold kinds that have one) written, paid
/// and recomputed at once; the rebirth-stage kinds asked level by level; permanent buffs granted.
/// </summary>
public partial class ManagerUpgrade
{
    /// <summary>The gold kinds whose hold buys as many levels as the gold pays for.</summary>
    public static bool IsLeapKind(Enums.Upgrade kind) => kind is U.AntAnus or U.BeeAnus or U.BeetleAnus or U.AnusGoldStash
        or U.AnusPenetration or U.AnusInvasion or U.LuckChanceGold or U.LuckTimesGold or U.GoldAnusPrecision or U.GoldAnusGold
        or U.GoldAnus1 or U.GoldAnus2 or U.GoldAnus3 or U.GoldAnus4 or U.GoldAnus5;

    /// <summary>The kinds that raise the stage a rebirth starts from; each level is asked for.</summary>
    public static bool IsRebirthStageKind(Enums.Upgrade kind) =>
        kind is U.MedalRebirthStage or U.CoinRebirthStage or U.EssenceRebirthStage or U.PieceRebirthStage;

    private ManagerHeroes HeroesOwner => _managerHeroes;
    private ManagerGold Wallet => _managerGold;

    /// <summary>
    /// Buys levels of a kind at the price the caller showed: one level, or for a leap kind asked to leap as
    /// many as bank and stash pay for, never past the maximum. Pays the price for each level it adds and
    /// runs exactly the kind's recompute row. False when nothing was bought: a rebirth-stage kind (its
    /// question loop takes over), a number outside the kinds, or no level to add.
    /// </summary>
    public bool Upgrade(Enums.Upgrade upgrade, int requireGold, bool isLeap)
    {
        if (!IsKind(upgrade)) return false;
        if (IsRebirthStageKind(upgrade))
        {
            if (_isBusy) return false;
            _isBusy = true;
            StartRoutine(AskIfUpgradeRebirthStages(upgrade));
            return false;
        }
        var play = Play;
        int level = play.GetDataUpgrade(upgrade);
        long wanted = isLeap && IsLeapKind(upgrade) && requireGold > 0 ? HeldGold(play) / requireGold : 1;
        int newLevel = (int)Math.Min((long)level + wanted, LevelMax(upgrade));
        int added = newLevel - level;
        // A purchase that adds no level (at the maximum, or a leap the gold cannot pay) spends nothing.
        if (added < 1) return false;
        play.SetDataUpgrade(upgrade, newLevel);
        CurrencyPopup(upgrade)?.RefreshCurrentSlot();
        Spend(upgrade, (long)requireGold * added);
        HeroesOwner.Recompute(RecomputeOf(upgrade), newLevel);
        return true;
    }

    private static long HeldGold(DataPlay play) =>
        play.GetDataPlayLong(Enums.DataPlayLong.GoldBank) + play.GetDataPlayLong(Enums.DataPlayLong.GoldStash);

    /// <summary>Pays in the kind's currency (only gold kinds leap, so the other currencies pay one level's price).</summary>
    private void Spend(Enums.Upgrade kind, long amount)
    {
        var wallet = Wallet;
        int price = (int)Math.Min(amount, int.MaxValue);
        switch (UpgradeTypeOf(kind))
        {
            case Enums.UpgradeType.Gold: wallet.SpendGold(amount); break;
            case Enums.UpgradeType.MorrikCoin: wallet.SpendCoin(price, false); break;
            case Enums.UpgradeType.MorrikMedal: wallet.SpendMedal(price); break;
            case Enums.UpgradeType.MorrikEssence: wallet.SpitBlood(price); break;
            default: wallet.SpitDark(price, false); break;
        }
    }

    private bool CanPay(Enums.Upgrade kind, int price)
    {
        var wallet = Wallet;
        return UpgradeTypeOf(kind) switch
        {
            Enums.UpgradeType.Gold => wallet.IsPurchaseableGold(price, false),
            Enums.UpgradeType.MorrikCoin => wallet.IsPurchaseableCoin(price, false),
            Enums.UpgradeType.MorrikMedal => wallet.IsPurchaseableMedal(price, false),
            Enums.UpgradeType.MorrikEssence => wallet.IsPurchaseableEssence(price, false),
            _ => wallet.IsPurchaseablePiece(price, false),
        };
    }

    /// <summary>The open upgrade popup of the kind's currency (none when it is closed).</summary>
    private PopupUpgrade? CurrencyPopup(Enums.Upgrade kind) => World.Registry.Find<Core>()?._popups?.UpgradePopupOf(UpgradeTypeOf(kind));

    // ---- the rebirth-stage question loop ----------------------------------------------------------

    private ManagerScreen Screen => World.Registry.Find<Body>()?._screen ?? throw new InvalidOperationException("No screen service on the service holder.");

    /// <summary>
    /// Asks for one rebirth-stage level after another until the answer is no, the kind is at its maximum or
    /// its price cannot be paid. Below 100 rebirths and power-ups together it only says that they are needed.
    /// </summary>
    public IEnumerator AskIfUpgradeRebirthStages(Enums.Upgrade upgrade)
    {
        var play = Play;
        var screen = Screen;
        var dialog = screen._dialog ?? throw new InvalidOperationException("The screen service has no dialog.");
        int powers = PowerCount();
        screen.BeforeOpenDialog(true);
        if (powers <= 99)
        {
            yield return dialog.DialogLoop(Enums.DialogCharacter.Kayla, Book.Get("PlayUpgrade0"), Book.Get("DialogAnswerOk"), null, true, true);
        }
        else
        {
            while (true)
            {
                int level = play.GetDataUpgrade(upgrade), price = GetUpgradePrice(upgrade);
                if (IsMaxLevel(upgrade, level) || !CanPay(upgrade, price)) break;
                yield return dialog.DialogLoop(Enums.DialogCharacter.Kayla, RebirthStageQuestion(upgrade, level, price),
                    Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);
                if (dialog._answer != Enums.DialogAnswer.Answered1) break;
                BuyRebirthStageLevel(upgrade, level, price);
            }
        }
        screen.StartRoutine(screen.AfterCloseDialog(true));
        _isBusy = false;
    }

    private string RebirthStageQuestion(Enums.Upgrade upgrade, int level, int price)
    {
        var (colour, nameKey) = UpgradeTypeOf(upgrade) switch
        {
            Enums.UpgradeType.MorrikMedal => (Enums.ColorTypeString.Medal, "PlayUiMorrikMedal"),
            Enums.UpgradeType.MorrikCoin => (Enums.ColorTypeString.Coin, "PlayUiMorrikCoin"),
            Enums.UpgradeType.MorrikEssence => (Enums.ColorTypeString.Red, "PlayUiMorrikEssence"),
            _ => (Enums.ColorTypeString.Piece, "PlayUiMorrikPiece"),
        };
        string levelText = Enums.ColorInt(level, colour);
        string priceText = Enums.ColorInt(price, colour) + " " + Enums.ColorString(Book.Get(nameKey), colour);
        int stage = (World.Registry.Find<Core>()?._rebirth ?? throw new InvalidOperationException("Core._rebirth is not set.")).GetRequireRebirthStage();
        return Book.Format(Book.Get("PlayUpgrade1"), levelText, priceText, Enums.ColorInt(stage, Enums.ColorTypeString.Fame));
    }

    /// <summary>One level of a rebirth-stage kind after a yes: written, paid, shown and recomputed.</summary>
    private void BuyRebirthStageLevel(Enums.Upgrade upgrade, int level, int price)
    {
        Play.SetDataUpgrade(upgrade, Math.Max(0, Math.Min(level + 1, LevelMax(upgrade))));
        Spend(upgrade, price);
        var popup = CurrencyPopup(upgrade);
        popup?.RefreshCurrentSlot();
        if (_managerPlay._managerEffect is { } effect && popup != null)
            effect.StartRoutine(effect.PlayEffect(Enums.Effect.Upgrade, popup.EffectPoint(popup._currentUpgrade), 0, true));
        var misc = World.Registry.Find<Core>()?._misc ?? throw new InvalidOperationException("Core._misc is not set.");
        if (!misc._isRebirthStage || !misc._isRebirthMember) misc.RefreshRebirthBtn(false);
        HeroesOwner.Recompute(RecomputeOf(upgrade), level + 1);
    }

    // ---- permanent buffs ----------------------------------------------------------------------------

    /// <summary>
    /// Marks a permanent buff owned and recomputes what it feeds; the market's button follows while the
    /// market is open (the four first buffs' button both before and after the recompute) and the buff bar is rebuilt.
    /// </summary>
    public void Buff(Enums.Buff buff)
    {
        Play.SetDataPermanentBuff(buff, 1);
        if (buff is Enums.Buff.PermanentFame or Enums.Buff.PermanentGold or Enums.Buff.PermanentDps or Enums.Buff.PermanentClick)
            RefreshMarketButton(buff);
        HeroesOwner.Recompute(RecomputeOf(buff));
        RefreshMarketButton(buff);
        (World.Registry.Find<Core>()?._buff ?? throw new InvalidOperationException("Core._buff is not set.")).RefreshBuff();
    }

    private void RefreshMarketButton(Enums.Buff buff)
    {
        if (World.Registry.Find<Core>()?._popups is { _popall: Popall.Market, _popallMarket: { } market }) market.RefreshPermanentBtn(buff, 1);
    }

    /// <summary>The currency a kind is paid in.</summary>
    public static Enums.UpgradeType UpgradeTypeOf(Enums.Upgrade kind) => kind switch
    {
        U.GoldBag or U.HeroSlot or U.HeroFame or U.GoldFinder or U.BuffDmgClick or U.BuffDmg or U.AmplifyP or U.AmplifyM
            or U.ReduceMaxHp or U.DmgM or U.DmgP or U.DmgC or U.GoldStash or U.ItemSlot or U.Inventory or U.Detector or U.WarDrum
            or U.AmpliftP2 or U.AmplifyC or U.GoldStash2 or U.ChaosGem or U.BashChance or U.BashTimes or U.Double or U.CriticalTimes
            or U.MaxLevel or U.AntAnus or U.BeeAnus or U.BeetleAnus or U.ExtraClick or U.SoulChance or U.AnusGoldStash
            or U.DoubleDelayGold or U.SupporterSlot or U.Click2Dmg or U.Penetration or U.Invasion or U.AnusPenetration
            or U.AnusInvasion or U.LuckChanceGold or U.LuckTimesGold or U.GoldAnusPrecision or U.GoldAnusFinalDmg or U.GoldAnusGold
            or U.GoldAnus1 or U.GoldAnus2 or U.GoldAnus3 or U.GoldAnus4 or U.GoldAnus5 => Enums.UpgradeType.Gold,
        U.GoldBag2 or U.HeroSlot2 or U.HeroFame2 or U.GoldFinder2 or U.BuffDmgClick2 or U.BuffDmg2 or U.RecruitCount
            or U.RebirthMember or U.ItemSlotCoin or U.InventoryCoin or U.DetectorCoin or U.AmplifyM2 or U.AmplifyC2 or U.WarDrum2
            or U.ReduceMaxHp2 or U.BashChanceCoin or U.BashTimesCoin or U.DoubleCoin or U.CriticalTimesCoin or U.MaxLevelCoin
            or U.ExtraClickCoin or U.ExtraClickSpeedCoin or U.SoulChanceCoin or U.CoinRebirthStage or U.DoubleDelayCoin
            or U.AmplifyChaosCoin or U.CoinSupporterSlot or U.Click2DmgCoin or U.CoinPenetration or U.CoinLevelUpCost
            or U.CoinSkillLearnCost or U.CoinAnusPenetration or U.LuckChanceCoin or U.CoinFinalDmgSlot or U.CoinAnusDestroyer2
            or U.CoinAddDmg or U.CoinInvaderHp or U.CoinAnusMaxHp or U.CJewelDropRuby or U.CJewelDropSapphire
            or U.CJewelDropAmethyst or U.CArtifact or U.C42 or U.C43 or U.C44 or U.C45 or U.C46 or U.C47 or U.C48 => Enums.UpgradeType.MorrikCoin,
        U.MedalRebirthStage or U.MedalMaxLevel or U.MedalBashChance or U.MedalBashTimes or U.MedalCriticalChance
            or U.MedalCriticalTimes or U.MedalAmplifyP or U.MedalAmplifyM or U.MedalAmplifyChaosGem or U.MedalAmplifyClick
            or U.DoubleDelayMedal or U.MedalAttackSpeed or U.MedalAnusBaseDmg or U.MedalSupporterSlot or U.Click2DmgMedal
            or U.MedalPenetration or U.MedalInventory or U.MedalLevelUpCost or U.MedalMaxHp or U.MedalSkillLearnCost
            or U.MedalRecruitCount or U.MedalAltarFactor or U.MedalAnusGold or U.LuckChanceMedal or U.MedalFinalDmgLeader
            or U.MedalFame or U.MedalAltar or U.MedalDmgUpAdd or U.M28 or U.M29 or U.M30 or U.M31 or U.M32 or U.M33 or U.M34
            => Enums.UpgradeType.MorrikMedal,
        U.PieceChance or U.PieceDmgUp or U.PieceFinalDmgLeader or U.PiecePowerUp or U.PieceLastHit or U.PieceDestroyer2
            or U.PieceAmplifyChaos or U.PieceRecruitCount or U.PieceTerror or U.PiecePenetration or U.PiecePrecision or U.PieceFame
            or U.PieceAbsorb or U.PieceAmplifyP or U.PieceAmplifyM or U.PieceAmplifyC or U.PieceOrbDrop or U.PieceRebirthStage
            or U.PieceOrbDropMorrik or U.PieceAnusPenetration or U.PieceAnusDestroyer or U.Piece21 or U.Piece22 or U.Piece23
            or U.Piece24 or U.Piece25 or U.Piece26 or U.Piece27 or U.P28 or U.P29 or U.P30 or U.P31 or U.P32 or U.P33 or U.P34
            => Enums.UpgradeType.MorrikPiece,
        _ => Enums.UpgradeType.MorrikEssence,
    };
}
