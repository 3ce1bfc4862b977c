using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The two moves of a hero's counters onto the leader (container 0), asked by Larvina: its last hits
/// for 150 coins or a rewarded ad (above 50000 only half move), and its power-ups above what its
/// demigod step and awakening require for 5 coins each (at most 500), or the take of 50 power-ups
/// from the leader for 125 medals. Nothing is written before the payment.
/// </summary>
public partial class ManagerHeroesImprove
{
    /// <summary>Above this many last hits only half of them move.</summary>
    private const int LastHitWholeMax = 50000;
    private const float TransferStepSeconds = 0.5f;
    /// <summary>
    /// Real seconds a watched ad may take to answer. The relay always answers a video it shows, but a
    /// transfer must never hold play busy for good when no answer comes.
    /// </summary>
    public const float AdAnswerTimeoutSeconds = 120f;

    /// <summary>The leader's own slot, the leader itself or any busy flag: a transfer does not start.</summary>
    private bool IsTransferRefused(int indexHero, int slot) =>
        IsRefused() || slot == 0 || Slot(0)._index == indexHero;

    public IEnumerator TransLastHit(int indexHero, int indexContainer, int indexRandomHero, Enums.SlotType typeSlot)
    {
        if (IsTransferRefused(indexHero, indexContainer)) yield break;
        SetBusy(true);
        bool isRandom = typeSlot == Enums.SlotType.RandomHero;
        int leader = Slot(0)._index;
        int countLastHitLeader = Creature.GetDataCreature(leader, Enums.DataCreature.CountLastHit);
        int countLastHit = isRandom ? SceneArray.At(RandomHeroes._countLastHit, indexRandomHero) : Creature.GetDataCreature(indexHero, Enums.DataCreature.CountLastHit);
        int countLastHitTrans = countLastHit <= LastHitWholeMax ? countLastHit : countLastHit / 2;
        int costTrans = Enums._coinTransLastHit;

        Screen.BeforeOpenDialog(true);
        string question = Book.Format(Book.Get("PlayTransLastHit"), TransferName(indexHero, indexContainer), LeaderName(), countLastHitTrans, costTrans);
        bool adReady = IsAdReady();
        if (adReady) question += "\n\n" + Enums.ColorString(Book.Get("TransLastHitAd"), Enums.ColorTypeString.SkyBlue);
        yield return Dialog.DialogLoop(Enums.DialogCharacter.Larvina, question, Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true,
            adReady ? Book.Get("PlayUiBuffBtnWatchAd") : null, colorBtn0: "btnRed", colorBtn1: "btnGreen", colorBtn2: "btnBlue");

        if (Answer == Enums.DialogAnswer.Answered1)
        {
            if (!Wallet.TryPayCoin(costTrans, false))
            {
                yield return Notice("PlayNotEnoughCoin");
                Finish();
                yield break;
            }
        }
        else if (Answer == Enums.DialogAnswer.Answered2)
        {
            yield return WatchAdForTransfer();
            if (_adReward != 1)
            {
                Finish();
                yield break;
            }
        }
        else
        {
            Finish();
            yield break;
        }

        if (isRandom) RandomHeroes.SetDataRandomHero(indexRandomHero, Enums.DataRandomHero.CountLastHit, countLastHit - countLastHitTrans);
        else Creature.SetDataCreature(indexHero, Enums.DataCreature.CountLastHit, countLastHit - countLastHitTrans);
        Creature.SetDataCreature(leader, Enums.DataCreature.CountLastHit, countLastHitTrans + countLastHitLeader);
        yield return Wait.Seconds(TransferStepSeconds);
        Heroes.LoadHeroInSlot(indexContainer, true);
        yield return Wait.Seconds(TransferStepSeconds);
        Heroes.LoadHeroInSlot(0, true);
        InitBonusBaseDmgAwaken();
        Heroes.UpdateBonuses();
        Heroes.RefreshStatus();
        Heroes.RefreshGoldBonus();
        ReopenPopup(indexContainer);
        Finish();
    }

    private bool IsAdReady() => World.App.IsNetworkReachable && QuillfenData.Instance._admobMN is { } ads && ads.ChkRewardAds();

    /// <summary>
    /// Shows the rewarded ad and waits for its answer in <see cref="_adReward"/>. When the ad can no
    /// longer be shown (none is ready any more, or one is being watched) no answer would ever come,
    /// so it ends at once as failed; a wait that runs past its time-out ends as failed too.
    /// </summary>
    private IEnumerator WatchAdForTransfer()
    {
        _adReward = 0;
        if (!IsAdReady() || World.Registry.Find<SM>() is { _isWatchingAd: true })
        {
            _adReward = 2;
            yield break;
        }
        QuillfenData.Instance._quillfenMN!.CallAds(2);
        double deadline = World.Clock.RealTime + AdAnswerTimeoutSeconds;
        yield return Wait.Until(() => _adReward != 0 || World.Clock.RealTime >= deadline);
        if (_adReward == 0) _adReward = 2;
    }

    public IEnumerator TransPowerUp(int indexHero, int indexRandomHero, Enums.SlotType typeSlot, int indexContainer, bool isAbleTrans, bool isAbleTake)
    {
        if (IsTransferRefused(indexHero, indexContainer)) yield break;
        SetBusy(true);
        bool isRandom = typeSlot == Enums.SlotType.RandomHero;
        var slot = Slot(indexContainer);
        int n = isRandom ? SceneArray.At(RandomHeroes._countPowerUp, indexRandomHero) : Creature.GetDataCreature(indexHero, Enums.DataCreature.CountPowerUp);
        int d = isRandom ? SceneArray.At(RandomHeroes._demiGod, indexRandomHero) : slot._demiGod;
        int a = isRandom ? SceneArray.At(RandomHeroes._countAwaken, indexRandomHero) : slot._countAwaken;
        int transPowerUp = n - GetRequireTransPowerUp(d, a);
        int costTrans = transPowerUp * Enums._coinTrans >= Enums._coinTransMax ? Enums._coinTransMax : transPowerUp * Enums._coinTrans;
        int leader = Slot(0)._index;
        int countPowerUpLeader = Creature.GetDataCreature(leader, Enums.DataCreature.CountPowerUp);

        Screen.BeforeOpenDialog(true);
        if (!isAbleTrans && !isAbleTake)
        {
            Finish();
            yield break;
        }
        string viewed = TransferName(indexHero, indexContainer), leaderName = LeaderName();
        string question = (isAbleTrans ? Book.Format(Book.Get("PlayTransPowerUp2"), viewed, leaderName, transPowerUp, costTrans) : "")
                          + (isAbleTake ? Book.Format(Book.Get("PlayTransPowerUp3"), viewed, leaderName, Enums._costMedalTakePowerUp) : "");
        yield return Dialog.DialogLoop(Enums.DialogCharacter.Larvina, question, isAbleTrans ? Book.Get("PopTransPowerUp") : null, Book.Get("AnswerCancel"),
            true, true, null, isAbleTake ? Book.Get("PlayUiTakePowerUp") : null, colorBtn0: "btnRed", colorBtn1: "btnGreen", colorBtn3: "btnPurple");

        if (Answer == Enums.DialogAnswer.Answered1 && isAbleTrans)
        {
            string again = Book.Format(Book.Get("QesAskAgain"), Enums.ColorString(Book.Get("PopTransPowerUp"), Enums.ColorTypeString.Fame));
            yield return Dialog.Simple(Enums.DialogCharacter.Larvina, again, Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"));
            if (Answer != Enums.DialogAnswer.Answered1)
            {
                SetBusy(false);
                yield break;
            }
            if (!Wallet.IsPurchaseableCoin(costTrans, false))
            {
                yield return Notice("PlayNotEnoughCoin");
                Finish();
                yield break;
            }
            if (n <= 0 || !Wallet.TryPayCoin(costTrans, false))
            {
                Finish();
                yield break;
            }
            SetPowerUp(indexHero, indexRandomHero, isRandom, n - transPowerUp);
            Creature.SetDataCreature(leader, Enums.DataCreature.CountPowerUp, transPowerUp + countPowerUpLeader);
        }
        else if (Answer == Enums.DialogAnswer.Answered3 && isAbleTake)
        {
            if (!Wallet.IsPurchaseableMedal(Enums._costMedalTakePowerUp, false))
            {
                yield return Notice("PlayNotEnoughMedal");
                Finish();
                yield break;
            }
            if (Slot(0)._countPowerUp < GetRequirePowerUpForTake() || !Wallet.TryPayMedal(Enums._costMedalTakePowerUp))
            {
                Finish();
                yield break;
            }
            Creature.SetDataCreature(leader, Enums.DataCreature.CountPowerUp, countPowerUpLeader - Enums._amountTakePowerUp);
            SetPowerUp(indexHero, indexRandomHero, isRandom, n + Enums._amountTakePowerUp);
        }
        else
        {
            Finish();
            yield break;
        }

        Undim();
        yield return Wait.Seconds(TransferStepSeconds);
        Heroes.LoadHeroInSlot(indexContainer, true);
        yield return Wait.Seconds(TransferStepSeconds);
        Heroes.LoadHeroInSlot(0, false);
        yield return Wait.Seconds(TransferStepSeconds);
        Heroes.RefreshStatus();
        ReopenPopup(indexContainer);
        SetBusy(false);
    }

    private void SetPowerUp(int indexHero, int indexRandomHero, bool isRandom, int count)
    {
        if (isRandom) RandomHeroes.SetDataRandomHero(indexRandomHero, Enums.DataRandomHero.CountPowerUp, count);
        else Creature.SetDataCreature(indexHero, Enums.DataCreature.CountPowerUp, count);
    }

    /// <summary>The viewed hero's coloured name: a random hero's from its own store, a table hero's with the slot's demigod step and Morrik level.</summary>
    private string TransferName(int indexHero, int indexContainer)
    {
        var slot = Slot(indexContainer);
        if (slot._typeSlot == Enums.SlotType.RandomHero)
        {
            int r = slot._indexRandomHero;
            string rank = ShownRank(DataRandomHero.GetStringRank(SceneArray.At(RandomHeroes._rank, r)), SceneArray.At(RandomHeroes._demiGod, r));
            return Enums.ColorName(RandomHeroes.GetName(r), rank, -1);
        }
        return TableHeroName(indexHero, slot);
    }

    private string LeaderName() => TableHeroName(Slot(0)._index, Slot(0));

    private string TableHeroName(int indexHero, ContainerHero slot) =>
        Enums.ColorName(Texts.GetHeroName(indexHero, slot._demiGod, slot._countMorrik), ShownRank(Creature._lData[indexHero]._rank, slot._demiGod), -1);
}
