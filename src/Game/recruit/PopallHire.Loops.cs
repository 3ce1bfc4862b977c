using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The recruit buttons: a manual draw (after the card check and, for coins and tickets, their question),
/// an automatic run that draws cycle after cycle until a wanted hero lies on the cards, and the free draw
/// after a rewarded video.
/// </summary>
public partial class PopallHire
{
    /// <summary>Coins below 50 draws' worth ask before a coin draw (once a screen).</summary>
    public const int CoinQuestionDraws = 50;

    private static readonly string[] DialogSprites = { "btnRed", "btnGreen", "btnYellow", "btnPurple", "btnBlack", "btnPiece", "btnPink" };

    private ManagerGold Wallet => Managers._gold ?? throw new InvalidOperationException("Core._gold is not set.");
    private ManagerScreen Dim => World.Registry.Find<Body>()?._screen ?? throw new InvalidOperationException("No screen service.");
    private Dialog Question => World.Registry.Find<Body>()?._dialog ?? throw new InvalidOperationException("No dialog.");

    private int Points => Play.GetDataPlay(Enums.DataPlay.RecruitPoint);

    /// <summary>A recruit button by its type 0 to 8; while a draw runs, an automatic button asks the run to stop.</summary>
    public void ClickRecruit(int type)
    {
        if (_isBusy || _isHiring || _isClose) return;
        if (_isRecruiting)
        {
            if (type is >= 6 and <= 8) _isStopAuto = true;
            return;
        }
        var wallet = Wallet;
        switch (type)
        {
            case 0 when Points >= 1: StartRoutine(RecruitLoop(Enums.RankRecruit.Random, 1)); break;
            case 1 when Points >= 2: StartRoutine(RecruitLoop(Enums.RankRecruit.Random, _countMultiple)); break;
            case 2 when wallet.IsPurchaseableCoin(1, false): StartRoutine(RecruitLoop(Enums.RankRecruit.Coin1, 1)); break;
            case 3 when wallet.IsPurchaseableCoin(14, false): StartRoutine(RecruitLoop(Enums.RankRecruit.Coin1, 14)); break;
            case 4 when wallet.IsPurchaseableCoin(5, false): StartRoutine(RecruitLoop(Enums.RankRecruit.Coin5, 1)); break;
            case 5 when wallet.IsPurchaseableCoin(70, false): StartRoutine(RecruitLoop(Enums.RankRecruit.Coin5, 14)); break;
            case 6 when Points >= 15: StartRoutine(RecruitAutoLoop(Enums.RankRecruit.Random)); break;
            case 7 when wallet.IsPurchaseableCoin(14, false): StartRoutine(RecruitAutoLoop(Enums.RankRecruit.Coin1)); break;
            case 8 when wallet.IsPurchaseableCoin(70, false): StartRoutine(RecruitAutoLoop(Enums.RankRecruit.Coin5)); break;
        }
    }

    // ---- the card check ------------------------------------------------------------------------------

    private bool IsNeverHired(int hero) => Creature.GetDataCreature(hero, Enums.DataCreature.CountHired) == 0;

    /// <summary>The notice of the first card that blocks a new draw (an X or Z hero, a never-hired O hero, a never-hired hero under the smart recruit, an unskippable mark); none when nothing blocks.</summary>
    public string? BlockingNotice()
    {
        bool smart = _utils._targetIsFirst == 1;
        for (int card = 0; card < Statics._poolRecruitedMerc; card++)
        {
            int h = Play.GetIndexMercRecruited(card);
            if ((uint)h >= (uint)Creature._lData.Count) continue;
            string r = Creature._lData[h]._rank;
            bool never = IsNeverHired(h);
            if (r is "X" or "Z") return Book.Format(Book.Get("RecruitCantRank"), Tools.GetRankString(r));
            if (r == "O" && never) return Book.Format(Book.Get("RecruitCantRankFirst"), Tools.GetRankString("O"));
            if (smart && never) return Book.Format(Book.Get("RecruitCantRankFirst"), Tools.GetRankString(r));
            if (_cards._aCards[card] is { _target: RecruitedTarget.Unskippable }) return Book.Get("RecruitCantTarget");
        }
        return null;
    }

    /// <summary>Whether the cards hold something worth stopping an automatic run for.</summary>
    private bool HasWantedCard()
    {
        bool smart = _utils._targetIsFirst == 1;
        for (int card = 0; card < Statics._poolRecruitedMerc; card++)
        {
            int h = Play.GetIndexMercRecruited(card);
            if ((uint)h >= (uint)Creature._lData.Count) continue;
            string r = Creature._lData[h]._rank;
            bool never = IsNeverHired(h);
            if (r is "X" or "Z" || (r == "O" && never) || (smart && never)) return true;
            if (_cards._aCards[card] is { _target: RecruitedTarget.Target or RecruitedTarget.Unskippable }) return true;
        }
        return false;
    }

    /// <summary>Shows a blocking card's notice and waits for its answer; false when nothing blocks.</summary>
    private IEnumerator ShowBlockingNotice(string notice)
    {
        Dim.BeforeOpenDialog(true);
        yield return Ask(notice, Book.Get("DialogAnswerOk"), null);
        yield return Dim.AfterCloseDialog(true);
    }

    private IEnumerator Ask(string question, string? answer1, string? answer0) =>
        Question.DialogLoop(Enums.DialogCharacter.Kayla, question, answer1, answer0, true, true, colorBtn0: DialogSprites[0],
            colorBtn1: DialogSprites[1], colorBtn2: DialogSprites[2], colorBtn3: DialogSprites[3], colorBtn4: DialogSprites[4],
            colorBtn5: DialogSprites[5], colorBtn6: DialogSprites[6]);

    // ---- the manual draw -----------------------------------------------------------------------------

    /// <summary>
    /// One manual draw: nothing when a card blocks; a coin draw with coins below 50 draws' worth asks once
    /// a screen; a ticket draw asks for the attack type every time; then the draw starts and runs on its own.
    /// </summary>
    public IEnumerator RecruitLoop(Enums.RankRecruit rankRecruit, int countMultiple)
    {
        if (BlockingNotice() is { } notice)
        {
            yield return ShowBlockingNotice(notice);
            yield break;
        }
        if (rankRecruit is Enums.RankRecruit.Coin1 or Enums.RankRecruit.Coin5 && !_hasAskedCoinAlready && CoinQuestion(rankRecruit, countMultiple) is { } question)
        {
            Dim.BeforeOpenDialog(true);
            yield return Ask(question, Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"));
            StartRoutine(Dim.AfterCloseDialog(true));
            if (Question._answer != Enums.DialogAnswer.Answered1) yield break;
            _hasAskedCoinAlready = true;
        }
        int attackCode = -1;
        if (ManagerHeroesRecruit.TicketRank(rankRecruit) != null)
        {
            var chosen = new int?[1];
            yield return AskAttackType(rankRecruit, chosen);
            if (chosen[0] is not { } code) yield break;
            attackCode = code;
            countMultiple = 1;
        }
        if (rankRecruit == Enums.RankRecruit.AdReward) countMultiple = 1;
        _isRecruiting = true;
        RefreshRecruitBtn();
        RefreshRecruitBtnCoin();
        _managerHeroInvitation.RefreshBtnExchangeFame();
        StartRoutine(Recruiter.Recruit(rankRecruit, false, countMultiple, attackCode));
    }

    /// <summary>The coin question, or none when the coins hold 50 draws of this size (or for other sizes than 1 and 14).</summary>
    public string? CoinQuestion(Enums.RankRecruit kind, int countMultiple)
    {
        bool five = kind == Enums.RankRecruit.Coin5;
        int p = five ? 5 : 1;
        int fame = five ? Statics._bonusFameCoin5 : Statics._bonusFameCoin1;
        string lowest = Tools.GetRankString(five ? "C" : "D");
        int coins = Play.GetDataPlay(Enums.DataPlay.MorrikCoin);
        if (countMultiple != 1 && countMultiple != 14) return null;
        if (coins >= CoinQuestionDraws * p * countMultiple) return null;
        if (countMultiple == 1)
            return Book.Format(Book.Get("PopHireCoin"), p, lowest, Enums.ColorString(fame.ToString(System.Globalization.CultureInfo.InvariantCulture), Enums.ColorTypeString.Fame));
        return Book.Format(Book.Get("PopHireCoinMultiple"), p, Enums.ColorString("14", Enums.ColorTypeString.Fame), lowest,
            Enums.ColorString((14 * fame).ToString(System.Globalization.CultureInfo.InvariantCulture), Enums.ColorTypeString.Fame), 14 * p);
    }

    /// <summary>The ticket question: every type or one attack type; cancel, the seventh button or a time-out choose none.</summary>
    private IEnumerator AskAttackType(Enums.RankRecruit kind, int?[] chosen)
    {
        var (name, fame) = kind switch
        {
            Enums.RankRecruit.S => ("MiscInvitationS", Statics._bonusFameInvitationS),
            Enums.RankRecruit.A => ("MiscInvitationA", Statics._bonusFameInvitationA),
            Enums.RankRecruit.B => ("MiscInvitationB", Statics._bonusFameInvitationB),
            Enums.RankRecruit.C => ("MiscInvitationC", Statics._bonusFameInvitationC),
            _ => ("MiscInvitationG", Statics._bonusFameInvitationG),
        };
        string question = Book.Format(Book.Get("PopHireCards"), Book.Get(name),
            Enums.ColorString(fame.ToString(System.Globalization.CultureInfo.InvariantCulture), Enums.ColorTypeString.Fame));
        Dim.BeforeOpenDialog(true);
        yield return Question.DialogLoop(Enums.DialogCharacter.Kayla, question, Book.Get("wordAllType"), Book.Get("AnswerCancel"), true, true,
            Book.Get("EnumP"), Book.Get("EnumM"), Book.Get("EnumMix"), "btnBlack", "btn", "btnBlue", "btnPurple", "btnYellow",
            Book.Get("EnumChaos"), null, "btnGreen", "btnPink");
        StartRoutine(Dim.AfterCloseDialog(true));
        chosen[0] = Question._answer switch
        {
            Enums.DialogAnswer.Answered1 => -1,
            Enums.DialogAnswer.Answered2 => 0,
            Enums.DialogAnswer.Answered3 => 1,
            Enums.DialogAnswer.Answered4 => 2,
            Enums.DialogAnswer.Answered5 => 3,
            _ => null,
        };
    }

    // ---- the automatic run ---------------------------------------------------------------------------

    /// <summary>
    /// An automatic run: after the card check and a yes, cycles of up to 14 cards (points: as many as
    /// there are points) until the cards hold a wanted hero, the points or coins run short, or a stop is pressed.
    /// </summary>
    public IEnumerator RecruitAutoLoop(Enums.RankRecruit rankRecruit)
    {
        if (BlockingNotice() is { } notice)
        {
            yield return ShowBlockingNotice(notice);
            yield break;
        }
        yield return Question.Simple(Enums.DialogCharacter.Kayla, Book.Get("RecruitAuto"), Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"));
        if (Question._answer != Enums.DialogAnswer.Answered1) yield break;
        _isRecruiting = true;
        RefreshRecruitBtn();
        RefreshRecruitBtnCoin();
        int n = 14;
        while (true)
        {
            int p = Points, c = Play.GetDataPlay(Enums.DataPlay.MorrikCoin);
            switch (rankRecruit)
            {
                case Enums.RankRecruit.Coin5: if (c < 70) _isStopAuto = true; else _isAutoCoin5 = true; break;
                case Enums.RankRecruit.Coin1: if (c < 14) _isStopAuto = true; else _isAutoCoin1 = true; break;
                default:
                    if (p <= 0) _isStopAuto = true;
                    else
                    {
                        n = Math.Min(p, 14);
                        _isAuto = true;
                    }
                    break;
            }
            yield return Recruiter.Recruit(rankRecruit, true, n, -1);
            if (_isStopAuto || HasWantedCard()) break;
            yield return Wait.Seconds(0.1f);
        }
        _isAuto = _isAutoCoin1 = _isAutoCoin5 = _isStopAuto = false;
        _isRecruiting = false;
        RefreshHireBtn();
        RefreshRecruitBtn();
        RefreshRecruitBtnCoin();
    }

    // ---- the ad draw -------------------------------------------------------------------------------------

    public void ClickRecruitAd()
    {
        if (_isBusy || _isHiring || _isClose || _isRecruiting || _rankOriginal is "X" or "Z" || !IsAdReady()) return;
        StartRoutine(RecruitAd());
    }

    /// <summary>The ad question; a yes with a video ready and none playing shows it for the free draw.</summary>
    public IEnumerator RecruitAd()
    {
        _isBusy = true;
        Dim.BeforeOpenDialog(true);
        yield return Ask(Book.Get("PopRecruitAd"), Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"));
        StartRoutine(Dim.AfterCloseDialog(true));
        if (Question._answer == Enums.DialogAnswer.Answered1 && IsAdReady() && World.Registry.Find<SM>() is not { _isWatchingAd: true })
            QuillfenData.Instance._quillfenMN?.CallAds(1);
        _isBusy = false;
    }

    /// <summary>The video of a free draw was watched: the draw starts.</summary>
    public void AdReward()
    {
        StartRoutine(RecruitLoop(Enums.RankRecruit.AdReward, 1));
        RefreshRecruitBtnAd();
    }
}
