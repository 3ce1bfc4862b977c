using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Morrik levels 0 to 15 of a hero or random hero, bought for pieces in Kukai's dialog, which comes
/// back 0.3 s after every purchase, reset or refusal until the player leaves. A reset returns 90 % of
/// the pieces paid. Nothing of it starts while a boss is on screen.
/// </summary>
public partial class ManagerHeroesImprove
{
    /// <summary>The effect kinds in the order the dialog lists them; the rest are shown as plain numbers.</summary>
    private static readonly (Enums.MorrikType Type, bool IsPercent)[] MorrikLines =
    {
        (Enums.MorrikType.MaxLevel, false), (Enums.MorrikType.Dmg, true), (Enums.MorrikType.DmgClick, true), (Enums.MorrikType.Skill, true),
        (Enums.MorrikType.DoubleBonus, true), (Enums.MorrikType.PMinLevel, false), (Enums.MorrikType.PBaseDmg, true), (Enums.MorrikType.Goddess, false),
    };

    private const float MorrikReopenSeconds = 0.3f;

    public IEnumerator Morrik(int indexHero, int indexContainer)
    {
        if (Play._isBusy || HeroPopup is { _isBusy: true } || Managers._enemy!._isBoss || Popups._isPopupStageChooseOpen) yield break;
        SetBusy(true);
        while (true)
        {
            var (level, hero) = ReadMorrik(indexHero, indexContainer);
            string name = Colored(hero);
            Screen.BeforeOpenDialog(true);
            if (level > Statics._limitMorrik - 1)
            {
                yield return Dialog.DialogLoop(Enums.DialogCharacter.Kukai, MorrikText(name, Statics._limitMorrik, -1), Book.Get("DialogAnswerOk"), null,
                    true, true, Book.Get("PlayMorrik4"), colorBtn0: "btnGreen", colorBtn1: null, colorBtn2: "btnRed");
                if (Answer == Enums.DialogAnswer.Answered2 && !Managers._enemy!._isBoss)
                {
                    int refund = MorrikRefund(Statics._limitMorrik);
                    yield return Ask(Enums.DialogCharacter.Kukai, MorrikRefundText(refund, name, Statics._limitMorrik));
                    if (Answer == Enums.DialogAnswer.Answered1) ResetMorrik(indexHero, indexContainer, Statics._limitMorrik, refund);
                }
                break;
            }

            int costPiece = SceneArray.At(_morrikCostPiece, level);
            bool canReset = level > 0;
            yield return Dialog.DialogLoop(Enums.DialogCharacter.Kukai, MorrikText(name, level, costPiece), Book.Get("PlayMorrik2"), Book.Get("PlayMorrik3"),
                true, true, canReset ? Book.Get("PlayMorrik4") : null, colorBtn0: "btnBlack", colorBtn1: "btnGreen",
                colorBtn2: canReset ? "btnRed" : "btnYellow");
            var answer = Answer;
            if (answer is Enums.DialogAnswer.Answered0 or Enums.DialogAnswer.Timeout) break;
            if (answer == Enums.DialogAnswer.Answered1)
            {
                if (Managers._enemy!._isBoss) break;
                yield return Ask(Enums.DialogCharacter.Kukai, PriceLine(costPiece) + "\n\n"
                    + Book.Format(Book.Get("PlayMorrik5"), name, Enums.ColorInt(level, Enums.ColorTypeString.Fame)));
                if (Answer == Enums.DialogAnswer.Answered1)
                {
                    if (Wallet.TryPayPiece(costPiece)) BuyMorrik(indexHero, indexContainer, level);
                    else yield return Notice("PlayNotEnoughPiece");
                }
            }
            else if (answer == Enums.DialogAnswer.Answered2)
            {
                int refund = MorrikRefund(level);
                yield return Ask(Enums.DialogCharacter.Kukai, MorrikRefundText(refund, name, level));
                if (Answer == Enums.DialogAnswer.Answered1) ResetMorrik(indexHero, indexContainer, level, refund);
            }
            yield return Wait.Seconds(MorrikReopenSeconds);
        }
        Finish();
    }

    /// <summary>The hero's Morrik level with its name and rank, read anew each time the dialog opens.</summary>
    private (int Level, (string Name, string Rank) Hero) ReadMorrik(int indexHero, int indexContainer)
    {
        var slot = Slot(indexContainer);
        if (slot._typeSlot == Enums.SlotType.RandomHero)
        {
            int r = slot._indexRandomHero;
            string rank = DataRandomHero.GetStringRank(SceneArray.At(RandomHeroes._rank, r));
            return (SceneArray.At(RandomHeroes._countMorrik, r), (Enums.ColorName(RandomHeroes.GetName(r), rank, -1), rank));
        }
        int g = Creature.GetDataCreature(indexHero, Enums.DataCreature.IsG);
        int level = Creature.GetDataCreature(indexHero, Enums.DataCreature.CountMorrik);
        return (level, (Texts.GetHeroName(indexHero, g, level), ShownRank(slot._rank, g)));
    }

    /// <summary>"PlayMorrik0" with the level and the eight effect lines; below the maximum (a price of 0 or more) the lines go on to the next level and the price follows.</summary>
    private string MorrikText(string name, int level, int costPiece)
    {
        bool atMax = costPiece < 0;
        var args = new object[10];
        args[0] = name;
        args[1] = atMax ? level : Enums.ColorInt(level, Enums.ColorTypeString.Fame);
        for (int i = 0; i < MorrikLines.Length; i++)
        {
            var (type, isPercent) = MorrikLines[i];
            string now = Enums.ColorFloat(GetMorrikEffect(type, level), Enums.ColorTypeString.Fame, isPercent);
            args[2 + i] = atMax ? now : now + " -> " + Enums.ColorFloat(GetMorrikEffect(type, level + 1), Enums.ColorTypeString.Red, isPercent);
        }
        string text = Book.Format(Book.Get("PlayMorrik0"), args);
        return atMax ? text : text + "\n\n" + PriceLine(costPiece);
    }

    private static string PriceLine(int costPiece) => Book.Format(Book.Get("PlayMorrik1"), Enums.ColorInt(costPiece, Enums.ColorTypeString.Fame));

    /// <summary>90 % of the pieces paid for the first `level` levels, truncated.</summary>
    private int MorrikRefund(int level) => Numbers.ToInt(Enums._pieceRefundMorrik * SceneArray.SumFirst(_morrikCostPiece, level));

    private static string MorrikRefundText(int refund, string name, int level)
    {
        var fame = Enums.ColorTypeString.Fame;
        return Book.Format(Book.Get("PlayMorrik6"), Enums.ColorInt(refund, fame), Enums.ColorFloat(Enums._pieceRefundMorrik, fame, true),
            name, Enums.ColorInt(level, fame));
    }

    /// <summary>The bought Morrik level (its pieces are paid).</summary>
    private void BuyMorrik(int indexHero, int indexContainer, int level)
    {
        SetMorrik(indexHero, indexContainer, level + 1);
        MoveInHistogram(Creature._arrayCountMorrik, level, level + 1);
        Creature._countMorrikTotal++;
        AfterMorrik(indexContainer);
    }

    private void ResetMorrik(int indexHero, int indexContainer, int level, int refund)
    {
        SetMorrik(indexHero, indexContainer, 0);
        MoveInHistogram(Creature._arrayCountMorrik, level, 0);
        Creature._countMorrikTotal -= level;
        Wallet.EarnPiece(refund, false, false);
        AfterMorrik(indexContainer);
    }

    private void SetMorrik(int indexHero, int indexContainer, int level)
    {
        var slot = Slot(indexContainer);
        if (slot._typeSlot == Enums.SlotType.RandomHero) RandomHeroes.SetDataRandomHero(slot._indexRandomHero, Enums.DataRandomHero.CountMorrik, level);
        else Creature.SetDataCreature(indexHero, Enums.DataCreature.CountMorrik, level);
    }

    /// <summary>After a level or a reset: the party's Morrik and permanent bonuses, the slot, the goddess bonus and the open popup's panels.</summary>
    private void AfterMorrik(int indexContainer)
    {
        InitBonusesMorrik();
        Stores._heroesPremanent!.InitBonuses();
        Heroes.LoadHeroInSlot(indexContainer, false);
        Heroes.UpdateBonusGoddess();
        Heroes.RefreshStatus();
        if (HeroPopup?._viewer is not { } viewer) return;
        viewer.AdjustPower();
        viewer.AdjustMorrik();
        viewer.AdjustLevel();
        viewer.AdjustDPS();
        viewer._skill!.Init();
        viewer._misc!.AdjustDmg();
        viewer._misc!.AdjustBonusAll();
    }
}
