using System.Collections;
using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The ticket panel of the recruit screen: the counts of the G, S, A, B and C invitation tickets (an
/// empty rank shows once the player has come far enough), the ticket draws, and the exchange of whole
/// bundles of C, B and A tickets, or of every one of them, for fame.
/// </summary>
public class HeroInvitationManager : Component
{
    /// <summary>One rank's ticket entry: its draw kind, its count, the stage record that shows it empty, and its bundle.</summary>
    private readonly record struct Ticket(Enums.RankRecruit Kind, Enums.DataPlay Count, int ShownFrom, int Bundle, int Fame);

    private static readonly Ticket G = new(Enums.RankRecruit.G, Enums.DataPlay.HeroInvitationG, 200, 0, Statics._bonusFameInvitationG);
    private static readonly Ticket S = new(Enums.RankRecruit.S, Enums.DataPlay.HeroInvitationS, 200, 0, Statics._bonusFameInvitationS);
    private static readonly Ticket A = new(Enums.RankRecruit.A, Enums.DataPlay.HeroInvitationA, 125, Statics._countFameExchangeInvitationA, Statics._bonusFameInvitationA);
    private static readonly Ticket B = new(Enums.RankRecruit.B, Enums.DataPlay.HeroInvitationB, 75, Statics._countFameExchangeInvitationB, Statics._bonusFameInvitationB);
    private static readonly Ticket C = new(Enums.RankRecruit.C, Enums.DataPlay.HeroInvitationC, 25, Statics._countFameExchangeInvitationC, Statics._bonusFameInvitationC);

    [Wired] public PopallHire _popallHire = null!;
    [Wired] public GameObject _goInvitationG = null!, _goInvitationS = null!, _goInvitationA = null!, _goInvitationB = null!, _goInvitationC = null!;
    [Wired] public GameObject _goBtnExchangeFame = null!;
    [Wired] public Sprite _spriteG = null!, _spriteS = null!, _spriteA = null!, _spriteB = null!, _spriteC = null!;
    [Wired] public Label _amountG = null!, _amountS = null!, _amountA = null!, _amountB = null!, _amountC = null!;

    private readonly StringBuilder _stringBuilder = new();

    private DataPlay Play => World.Registry.Find<Bank>()?._play ?? throw new InvalidOperationException("No play store on the data holder.");
    private PopallHire Screen => _popallHire;

    private int Count(Ticket ticket) => Play.GetDataPlay(ticket.Count);

    public void RefreshAll()
    {
        RefreshG();
        RefreshS();
        RefreshA();
        RefreshB();
        RefreshC();
    }

    public void RefreshG() => Refresh(G, _goInvitationG, _amountG);
    public void RefreshS() => Refresh(S, _goInvitationS, _amountS);
    public void RefreshA() => Refresh(A, _goInvitationA, _amountA);
    public void RefreshB() => Refresh(B, _goInvitationB, _amountB);
    public void RefreshC() => Refresh(C, _goInvitationC, _amountC);

    /// <summary>A rank's entry: shown with "X n" while it has tickets; without, hidden below its stage record and "X 0" from it on.</summary>
    private void Refresh(Ticket ticket, GameObject? entry, Label? amount)
    {
        int count = Count(ticket);
        bool shown = count >= 1 || Play.GetDataPlay(Enums.DataPlay.ClearedStageMax) >= ticket.ShownFrom;
        entry?.SetActive(shown);
        if (amount != null) amount.Text = _stringBuilder.Clear().Append("X ").Append(Math.Max(count, 0).ToString(CultureInfo.InvariantCulture)).ToString();
    }

    /// <summary>The exchange button shows while a whole bundle of C, B or A tickets is there.</summary>
    public bool RefreshBtnExchangeFame()
    {
        bool shown = Count(C) >= C.Bundle || Count(B) >= B.Bundle || Count(A) >= A.Bundle;
        _goBtnExchangeFame.SetActive(shown);
        return shown;
    }

    private bool IsScreenBusy => Screen is { _isBusy: true } or { _isHiring: true } or { _isRecruiting: true };

    /// <summary>A ticket button (2 C, 3 B, 4 A, 5 S, 6 G) starts a one-card ticket draw of its rank while a ticket is there.</summary>
    public void ClickInvitation(int rank)
    {
        if (IsScreenBusy) return;
        Ticket? ticket = rank switch { 2 => C, 3 => B, 4 => A, 5 => S, 6 => G, _ => null };
        if (ticket is not { } t || Count(t) <= 0) return;
        Screen.StartRoutine(Screen.RecruitLoop(t.Kind, 1));
    }

    public void ClickExchangeFame()
    {
        if (IsScreenBusy) return;
        StartRoutine(ExchangeFame());
    }

    /// <summary>
    /// The exchange: one question after another offering each whole bundle and the trade of every C, B
    /// and A ticket at its single rate, until the player cancels or nothing is left to trade. Each trade's
    /// fame goes onto the stack as it stands after the answer, so fame earned while the question waits is kept.
    /// </summary>
    public IEnumerator ExchangeFame()
    {
        var screen = Screen;
        screen._isBusy = true;
        string question = Book.Format(Book.Get("RecruitExchangeFame"),
            Book.Get("MiscInvitationC"), C.Bundle, C.Bundle * C.Fame, Book.Get("MiscInvitationB"), B.Bundle, B.Bundle * B.Fame,
            Book.Get("MiscInvitationA"), A.Bundle, A.Bundle * A.Fame);
        var dim = World.Registry.Find<Body>()!._screen!;
        var dialog = World.Registry.Find<Body>()!._dialog!;
        while (true)
        {
            int c = Count(C), b = Count(B), a = Count(A);
            dim.BeforeOpenDialog(true);
            yield return dialog.DialogLoop(Enums.DialogCharacter.Kayla, question,
                c >= C.Bundle ? "C" : null, Book.Get("AnswerCancel"), true, true,
                b >= B.Bundle ? "B" : null, a >= A.Bundle ? "A" : null, null,
                "btnBlack", "btnBlue", "btnYellow", "btnRed", "btnBlack",
                c + b + a >= 1 ? "CBA" : null, null, "btnPiece", "btnPink");
            int gain = Trade(dialog._answer);
            if (gain <= 0)
            {
                screen._isBusy = false;
                yield return dim.AfterCloseDialog(true);
                yield break;
            }
            Play.SetDataPlay(Enums.DataPlay.FameStack, Play.GetDataPlay(Enums.DataPlay.FameStack) + gain);
            screen.RefreshFame();
            ManagerHeroesRecruit.ShowFameGain(gain);
            dim.StartRoutine(dim.AfterCloseDialog(true));
            if (!RefreshBtnExchangeFame())
            {
                screen._isBusy = false;
                yield break;
            }
            yield return Wait.Seconds(0.3f);
        }
    }

    /// <summary>The trade of an answer, re-tested against the counts now; 0 when nothing is traded.</summary>
    private int Trade(Enums.DialogAnswer answer)
    {
        switch (answer)
        {
            case Enums.DialogAnswer.Answered1: return TradeBundle(C, RefreshC);
            case Enums.DialogAnswer.Answered2: return TradeBundle(B, RefreshB);
            case Enums.DialogAnswer.Answered3: return TradeBundle(A, RefreshA);
            case Enums.DialogAnswer.Answered5:
                int gain = C.Fame * Math.Max(Count(C), 0) + B.Fame * Math.Max(Count(B), 0) + A.Fame * Math.Max(Count(A), 0);
                foreach (var t in new[] { C, B, A }) Play.SetDataPlay(t.Count, 0);
                RefreshC();
                RefreshB();
                RefreshA();
                return gain;
            default: return 0;
        }
    }

    private int TradeBundle(Ticket ticket, Action refresh)
    {
        int count = Count(ticket);
        if (count < ticket.Bundle) return 0;
        Play.SetDataPlay(ticket.Count, count - ticket.Bundle);
        refresh();
        return ticket.Bundle * ticket.Fame;
    }
}
