using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The paid routines of the random heroes: the summon, the skill, stat and model re-roll loops, the
/// save and restore of the skill set and the rank-up. Each marks itself busy, dims the screen and
/// asks; a re-roll asks again after each paid step until the player answers no.
/// </summary>
public partial class ManagerRandomHeroes
{
    /// <summary>Recruit points a skill or stat re-roll takes while the player has them; a model re-roll starts at 2.</summary>
    public const int CostRecruitPointSkill = 3, CostRecruitPointModel = 2;
    private const float RerollPause = 0.1f;

    private enum Currency { Coin, Medal, Piece, Fame }

    private ManagerScreen Screen => Managers._play!._managerScreen!;
    private Dialog Dialog => Screen._dialog!;
    private ManagerGold Gold => Managers._gold!;
    private ManagerHeroesRecruit Recruit => Managers._heroes!._recruit!;
    private bool IsYes => Dialog._answer == Enums.DialogAnswer.Answered1;
    private int RecruitPoints => Play.GetDataPlay(Enums.DataPlay.RecruitPoint);
    private int RankOf(int index) => SceneArray.At(Data._rank, index);

    private IEnumerator Ask(Enums.DialogCharacter speaker, string text) =>
        Dialog.DialogLoop(speaker, text, Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);

    private IEnumerator Notice(string text) => Dialog.DialogLoop(Enums.DialogCharacter.Kayla, text, Book.Get("DialogAnswerOk"), null, true, true);

    private void End()
    {
        Screen.StartRoutine(Screen.AfterCloseDialog(true));
        _isBusy = false;
    }

    private static string PriceText(Currency currency, int amount)
    {
        var (key, colour) = currency switch
        {
            Currency.Coin => ("PlayUiMorrikCoin", Enums.ColorTypeString.Coin),
            Currency.Medal => ("PlayUiMorrikMedal", Enums.ColorTypeString.Medal),
            Currency.Piece => ("PlayUiMorrikPiece", Enums.ColorTypeString.Piece),
            _ => ("PlayUiRecruitFame", Enums.ColorTypeString.Fame),
        };
        return Enums.ColorString(Book.Get(key), colour) + " " + amount.ToString(CultureInfo.InvariantCulture);
    }

    private string RecruitPointText(int cost) => Format("RandomCostRP", cost, RecruitPoints);

    /// <summary>The wallet's currency of a price.</summary>
    private static ManagerGold.Money MoneyOf(Currency currency) => currency switch
    {
        Currency.Coin => ManagerGold.Money.Coin,
        Currency.Medal => ManagerGold.Money.Medal,
        Currency.Piece => ManagerGold.Money.Piece,
        _ => ManagerGold.Money.Fame,
    };

    private static string NotEnough(ManagerGold.Money money) => Book.Get(ManagerGold.NotEnoughKey(money));

    // ---- summon ----------------------------------------------------------------------------------

    /// <summary>The summon price of heroes 0 to 3: a currency amount and fame; null for the others.</summary>
    private static (Currency Currency, int Cost, int Fame)? SummonPrice(int index) => index switch
    {
        0 => (Currency.Coin, Enums._priceRandomHeroCoin0, Enums._priceRandomHeroFame0),
        1 => (Currency.Medal, Enums._priceRandomHeroMedal1, Enums._priceRandomHeroFame1),
        2 => (Currency.Piece, Enums._priceRandomHeroPiece2, Enums._priceRandomHeroFame2),
        3 => (Currency.Piece, Enums._priceRandomHeroPiece3, Enums._priceRandomHeroFame3),
        _ => null,
    };

    /// <summary>Asks to summon a random hero into its empty slot; the currency is checked before the fame, and nothing is spent when either falls short.</summary>
    public IEnumerator SummonRandomHero(int index)
    {
        if (SummonPrice(index) is not var (currency, cost0, cost1)) yield break;
        var play = Managers._play!;
        play._isBusy = true;
        _isBusy = true;
        Screen.BeforeOpenDialog(true);
        yield return Ask(Enums.DialogCharacter.Larvina, Format("RandomSummon", PriceText(currency, cost0), PriceText(Currency.Fame, cost1)));
        if (IsYes)
        {
            // The currency is tested before the fame; a fame price of 0 would pass.
            if (!Gold.TryPay(out var shortOf, new(MoneyOf(currency), cost0), new(ManagerGold.Money.Fame, cost1, CanBeZero: true)))
                yield return Notice(NotEnough(shortOf));
            else
            {
                GenerateRandomHero(index);
                var heroes = Managers._heroes!;
                heroes._countRandomHeroes++;
                heroes.CheckCountRandomHero(true, index);
                RefreshChain(index);
            }
        }
        End();
        play._isBusy = false;
    }

    // ---- re-rolls --------------------------------------------------------------------------------

    /// <summary>
    /// Pays one re-roll: recruit points from the points as they stand now (points the clock added
    /// while the question waited are kept), or coins. False (after the notice for coins) when short.
    /// </summary>
    private IEnumerator PayReroll(bool isRp, int cost, Action<bool> paid)
    {
        if (isRp)
        {
            paid(Recruit.SpendRecruitPoint(cost));
            yield break;
        }
        if (!Gold.TryPayCoin(cost, true))
        {
            yield return Notice(Book.Get("PlayNotEnoughCoin"));
            paid(false);
            yield break;
        }
        paid(true);
    }

    private void CountReroll(int index) =>
        Data.SetDataRandomHero(index, Enums.DataRandomHero.CountRandomize, Data._countRandomize[index] + 1);

    /// <summary>
    /// The price of a skill or stat re-roll: the recruit points while the player has them; from the
    /// first question with too few, the rank's coin price for the rest of the run.
    /// </summary>
    private string SkillOrStatPrice(Enums.RandomizeType type, int index, ref bool isRp, ref int cost)
    {
        if (RecruitPoints < cost) isRp = false;
        if (isRp) return RecruitPointText(cost);
        cost = Data.GetCostRandomize((int)type, RankOf(index));
        return PriceText(Currency.Coin, cost);
    }

    /// <summary>Re-rolls the five skills: 3 recruit points while the player has them, then the rank's coin price for the rest of the run.</summary>
    public IEnumerator RandomSkill(int index)
    {
        _isBusy = true;
        int cost = CostRecruitPointSkill;
        bool isRp = true;
        Screen.BeforeOpenDialog(true);
        // The skill list stays in sight above the dim while the question shows.
        var skillPanel = OpenSkillPanel();
        skillPanel?.LiftSkillViewer(Screen.GameObject, PanelScreen.DimDepth + 1);
        while (true)
        {
            string price = SkillOrStatPrice(Enums.RandomizeType.Skill, index, ref isRp, ref cost);
            var texts = new object[7];
            texts[0] = price;
            var skills = GetSkills(index);
            for (int k = 0; k < SkillSlots; k++) texts[k + 1] = PopupHeroMisc.GetStringRandomSkillWithValue(skills[k]);
            texts[6] = Enums.ColorInt(Data.GetTotalSkillValue(index), Enums.ColorTypeString.Orb);
            yield return Ask(Enums.DialogCharacter.Nothing, Format("RandomAskSkill", texts));
            if (!IsYes) break;
            bool paid = false;
            yield return PayReroll(isRp, cost, p => paid = p);
            if (!paid) break;
            CountReroll(index);
            RandomizeSkills(index);
            Managers._heroes!.LoadHeroInSlot(DataRandomHero.GetIndexContainer(index), false);
            Managers._heroes.RefreshLevelAll();
            RefreshChain(index);
            RefreshHeroPopup();
            yield return Wait.Seconds(RerollPause);
        }
        skillPanel?.ReturnSkillViewer();
        End();
    }

    /// <summary>The skill panel of the open hero popup, if one is open.</summary>
    private PopupMercSkill? OpenSkillPanel()
    {
        var popups = Managers._popups!;
        return popups.IsPopupOpen(Popup.Hero) ? popups._popupHero?._viewer?._skill : null;
    }

    /// <summary>Re-rolls the type, cooldown and damage factors, priced as the skill re-roll.</summary>
    public IEnumerator RandomStat(int index)
    {
        _isBusy = true;
        int cost = CostRecruitPointSkill;
        bool isRp = true;
        Screen.BeforeOpenDialogLight(true);
        var view = Managers._heroes!._arrayHeroContainer[DataRandomHero.GetIndexContainer(index)];
        while (true)
        {
            string price = SkillOrStatPrice(Enums.RandomizeType.Stat, index, ref isRp, ref cost);
            string Number(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);
            string question = string.Format(CultureInfo.InvariantCulture, Book.Get("RandomAskStat") + "\n\n" + Book.Get("RandomHeroStat"), price,
                Enums.GetAttackTypeString(view._attackType),
                Number(view._damageUp * Enums._dpsMultiplier * Enums._dmgBaseFactor), Number(view._damageUp * Enums._dpsMultiplier),
                Number(Data._attackCooldown[index]),
                Number(view._damageClickUp * Enums._clickMultiplier * Enums._dmgClickBaseFactor), Number(view._damageClickUp * Enums._clickMultiplier));
            yield return Ask(Enums.DialogCharacter.Nothing, question);
            if (!IsYes) break;
            bool paid = false;
            yield return PayReroll(isRp, cost, p => paid = p);
            if (!paid) break;
            CountReroll(index);
            var heroes = Managers._heroes!;
            heroes.CheckCountRandomHero(false, index);
            RandomizeStatus(index);
            heroes.CheckCountRandomHero(true, index);
            RefreshChain(index);
            RefreshHeroPopup();
            yield return Wait.Seconds(RerollPause);
        }
        End();
    }

    private static readonly string[] ModeLabels = { "I", "II", "III", "IV", "V", "VI" };

    /// <summary>The mode answers a rank offers: I always, II from C, III from A, IV from G; V and VI with the free Illusionist re-roll.</summary>
    public static string?[] GetModelModes(int rank, bool isIllusionist) => new[]
    {
        ModeLabels[0], rank >= 2 ? ModeLabels[1] : null, rank >= 4 ? ModeLabels[2] : null, rank >= 6 ? ModeLabels[3] : null,
        isIllusionist ? ModeLabels[4] : null, isIllusionist ? ModeLabels[5] : null,
    };

    /// <summary>
    /// Re-rolls the model from the chosen mode's pool: 2 recruit points while the player has them
    /// (once a coin price was set, that price in points), else coins; free with the Illusionist product.
    /// </summary>
    public IEnumerator RandomModel(int index, bool isFree)
    {
        _isBusy = true;
        bool isIllusionist = false, isRp = false;
        int cost = CostRecruitPointModel;
        Screen.BeforeOpenDialog(true);
        var view = Managers._heroes!._arrayHeroContainer[DataRandomHero.GetIndexContainer(index)];
        while (true)
        {
            string price;
            if (isFree && Play.GetDataProductPurchased(Enums.ProductPurchased.Illusionist) > 0)
            {
                isIllusionist = true;
                price = Book.Get("RandomModelCostFree");
            }
            else if (RecruitPoints >= cost)
            {
                isRp = true;
                price = RecruitPointText(cost);
            }
            else
            {
                isRp = false;
                cost = Data.GetCostRandomize((int)Enums.RandomizeType.Model, RankOf(index));
                price = PriceText(Currency.Coin, cost);
            }
            string question = Format("RandomAskModel0", price) + "\n\n" + Book.Get(isIllusionist ? "RandomAskModel2" : "RandomAskModel1");
            var modes = GetModelModes(RankOf(index), isIllusionist);
            yield return Dialog.DialogLoop(Enums.DialogCharacter.Nothing, question, modes[0], "취소", true, true, modes[1], modes[2], modes[3],
                answer5: modes[4], answer6: modes[5]);
            int mode = Dialog._answer - Enums.DialogAnswer.Answered1;
            if (mode is < 0 or > 5) break;
            if (!isIllusionist)
            {
                bool paid = false;
                yield return PayReroll(isRp, cost, p => paid = p);
                if (!paid) break;
                CountReroll(index);
            }
            RandomizeModel(index, mode);
            view._indexModel = Data._model[index];
            view.LoadModel();
            var body = World.Registry.Find<Body>()!;
            yield return Wait.Until(() => body._flagModelInstantiated);
            RefreshHeroPopup();
            yield return Wait.Until(() => body._flagModelInstantiated);
            RefreshAfterChange();
        }
        End();
    }

    // ---- skill set and rank ----------------------------------------------------------------------

    /// <summary>Saves the current skill set (free).</summary>
    public IEnumerator SaveSkill(int index)
    {
        _isBusy = true;
        Screen.BeforeOpenDialog(true);
        var saved = GetSavedSkills(index).Select(s => (object)PopupHeroMisc.GetStringRandomSkillWithValue(s)).ToArray();
        string question = Data.IsFirstSave(index) ? Book.Get("RandomAskSaveSkillFirst") : Format("RandomAskSaveSkill", saved);
        yield return Ask(Enums.DialogCharacter.Nothing, question);
        if (IsYes)
        {
            var current = GetSkills(index);
            for (int k = 0; k < SkillSlots; k++) Data.SetDataRandomHero(index, Enums.DataRandomHero.PreviosSkill0 + k, current[k]);
            RefreshHeroPopup();
        }
        End();
    }

    /// <summary>Swaps in the saved skill set for the rank's medal price (so a second restore returns to the first set).</summary>
    public IEnumerator PreviousSkill(int index)
    {
        _isBusy = true;
        Screen.BeforeOpenDialog(true);
        int cost = Data.GetCostRandomize((int)Enums.RandomizeType.PreviousSkill, RankOf(index));
        var texts = GetSavedSkills(index).Select(s => (object)PopupHeroMisc.GetStringRandomSkillWithValue(s)).Append(PriceText(Currency.Medal, cost)).ToArray();
        yield return Ask(Enums.DialogCharacter.Nothing, Format("RandomAskPreviousSkill", texts));
        if (IsYes)
        {
            if (Gold.TryPayMedal(cost))
            {
                PreviousSkills(index);
                RefreshChain(index);
                RefreshHeroPopup();
            }
            else yield return Notice(Book.Get("PlayNotEnoughMedal"));
        }
        End();
    }

    public const int RankX = 7, RankZ = 8;

    /// <summary>A rank-up is offered: below X, or at X after enough re-rolls.</summary>
    public bool CanOfferRankUp(int index)
    {
        int rank = RankOf(index);
        return rank < RankX || rank == RankX && Data._countRandomize[index] >= Enums._requireRandomRankH;
    }

    /// <summary>Raises the rank for medals (pieces from X to Z) once the hero has the rank's level; nothing at all at Z or at X before 5000 re-rolls.</summary>
    public IEnumerator RankUp(int index)
    {
        int rank = RankOf(index);
        if (!CanOfferRankUp(index)) yield break;
        _isBusy = true;
        Screen.BeforeOpenDialog(true);
        var data = Data;
        int cost = SceneArray.At(data._costMedalRankUp, rank);
        int level = SceneArray.At(data._reqLevelRankUp, rank);
        var currency = rank == RankX ? Currency.Piece : Currency.Medal;
        string text = Format("RandomAskRank", level, PriceText(currency, cost));
        if (SceneArray.At(data._level, index) < level)
        {
            yield return Notice(text);
            End();
            yield break;
        }
        yield return Ask(Enums.DialogCharacter.Larvina, text);
        if (IsYes)
        {
            if (!Gold.TryPay(out var shortOf, new ManagerGold.Cost(MoneyOf(currency), cost))) yield return Notice(NotEnough(shortOf));
            else
            {
                data.SetDataRandomHero(index, Enums.DataRandomHero.rank, rank + 1);
                RefreshChain(index);
                RefreshHeroPopup();
            }
        }
        End();
    }

    /// <summary>Redraws the hero popup when it is open (views refresh only while shown).</summary>
    private void RefreshHeroPopup()
    {
        var popups = Managers._popups!;
        if (popups.IsPopupOpen(Popup.Hero)) popups._popupHero?.RedrawHero();
    }
}
