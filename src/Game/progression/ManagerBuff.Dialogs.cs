using System.Collections;
using System.Globalization;
using B = IdleBattle.Enums.Buff;

namespace IdleBattle;

/// <summary>The dialogs behind the buff bar's icons and after a buff video, and the description of every buff.</summary>
public partial class ManagerBuff
{
    private ManagerScreen Screen => World.Registry.Find<Body>()?._screen ?? throw new InvalidOperationException("No screen service on the service holder.");
    private Dialog Dialog => Screen._dialog ?? throw new InvalidOperationException("The screen service has no dialog.");

    /// <summary>A tap on bar slot i: the invader slots describe their invader's bonuses, any other slot the buffs on the bar.</summary>
    public void ShowBuff(int i)
    {
        if (Dialog.IsBusy()) return;
        int n = _countPermanentBuff + _countTimedBuff;
        StartRoutine(i == n ? DialogBuffDestroyer(Enums.InvaderType.Future)
            : i == n + 1 ? DialogBuffDestroyer(Enums.InvaderType.Ancient)
            : DialogBuff());
    }

    /// <summary>Dims, shows the text with one OK answer and undims once it is answered.</summary>
    private IEnumerator Notice(Enums.DialogCharacter speaker, string text, bool isLively)
    {
        var screen = Screen;
        screen.BeforeOpenDialog(true);
        yield return Dialog.DialogLoop(speaker, text, Book.Get("DialogAnswerOk"), null, isLively, isLively);
        screen.StartRoutine(screen.AfterCloseDialog(isLively));
    }

    /// <summary>Every buff on the bar, in bar order.</summary>
    public IEnumerator DialogBuff()
    {
        var sb = _stringBuilder.Clear().Append(Book.Get("BuffOriginal"));
        foreach (var buff in _arrayBuff)
            if (buff != B.Nothing) sb.Append(GetStringBuff(buff));
        return Notice(Enums.DialogCharacter.Kayla, sb.ToString(), true);
    }

    /// <summary>The timed buff a video has just granted.</summary>
    public IEnumerator DialogRewardVideoAd(int selectedBuff)
    {
        string text = Book.Get("BuffStone") + (selectedBuff >= 0 && selectedBuff < TimedBuffs.Length ? GetStringBuff(TimedBuffs[selectedBuff].Buff) : "");
        return Notice(Enums.DialogCharacter.Jaina, text, false);
    }

    /// <summary>An invader's bonuses: one line for every five levels reached, up to 150.</summary>
    public IEnumerator DialogBuffDestroyer(Enums.InvaderType type) => Notice(Enums.DialogCharacter.Rne, InvaderBuffText(type), true);

    public string InvaderBuffText(Enums.InvaderType type)
    {
        bool future = type == Enums.InvaderType.Future;
        int level = Play.GetDataPlay(future ? Enums.DataPlay.DestroyerLevel : Enums.DataPlay.DestroyerClickLevel);
        var invaders = _managerDestroyer;
        var sb = _stringBuilder.Clear().Append(Book.Get(future ? "BuffFuture" : "BuffAncient"));
        for (int t = 5; t <= 150 && level >= t; t += 5)
            sb.Append(Book.Format(Book.Get("BuffLevel"), t, invaders.DestroyerBuffString2(t - 1, type, 0))).Append('\n');
        return sb.ToString();
    }

    private DataString Strings => _dataString;

    private string Phrase(int type, float value, bool isPercent) => Strings.GetSkillEffect(type, value, isPercent, false);

    /// <summary>A line break, the buff's effect phrases, then "permanent" or the minutes a timed buff has left.</summary>
    public string GetStringBuff(Enums.Buff typeBuff)
    {
        int timed = TimedIndex(typeBuff);
        if (timed >= 0)
        {
            var (buff, effect, _) = TimedBuffs[timed];
            int remaining = Time.GetBuffRemainSeconds(buff);
            float value = remaining >= 1 ? effect : 0f;
            string minutes = (remaining / 60).ToString("0", CultureInfo.InvariantCulture);
            return "\n" + Phrase(TimedPhrase(buff), value, true) + Book.Format(" ([007FFF]{0}[-]" + Book.Get("EnumMin") + ")", minutes);
        }
        string permanent = Book.Get("BuffPermanent"), coin = Book.Get("BuffPCoin");
        return "\n" + typeBuff switch
        {
            B.PermanentFame => Phrase(49, Enums._effectPermanentFame, true) + " " + Phrase(49, Enums._effectPermanentFameConst, false) + permanent,
            B.PermanentGold => Phrase(46, Enums._effectPermanentGold, true) + " " + permanent,
            B.PermanentDps => Phrase(2, Enums._effectPermanentDPS, true) + " " + Phrase(17, Enums._effectPermanentBaseDmg, true) + " " + permanent,
            B.PermanentClick => Phrase(16, Enums._effectPermanentClick, true) + " " + Phrase(17, Enums._effectPermanentBaseDmg, true) + " " + permanent,
            B.PermanentCoinCooldown => Phrase(10, Enums._effectPermanentCooldown, true) + " " + coin,
            B.PermanentCoinStash => Phrase(47, Enums._effectPermanentGoldStash, true) + " " + coin,
            B.PermanentCoinCriticalChance => Phrase(38, Enums._effectPermanentCriticalChance, true) + " " + coin,
            B.PermanentCoinItemDrop => Phrase(48, Enums._effectPermanentItemDrop, true) + " " + coin,
            B.PermanentBashTimes => Phrase(27, Enums._effectPermanentBashTimes, false) + " " + Phrase(264, Enums._effectPermanentFinalDmg, true) + permanent,
            B.PermanentCriticalTimes => Phrase(39, Enums._effectPermanentCriticalTimes, false) + " " + Phrase(139, Enums._effectPermanentLuckTimes, false) + permanent,
            B.PermanentDouble => Phrase(33, Enums._effectPermanentDouble, true) + " " + Phrase(264, Enums._effectPermanentFinalDmg, true) + permanent,
            B.PermanentMaxLevel => Phrase(19, Enums._effectPermanentMaxLevel, false) + " " + Phrase(191, Enums._effectPermanentMinLevel, false) + permanent,
            _ => "",
        };
    }

    /// <summary>The effect phrase type of each timed buff.</summary>
    private static int TimedPhrase(B buff) => buff switch
    {
        B.Dps => 2, B.Click => 16, B.CriticalChance => 38, B.Gold => 46, B.MaxHp => 55, _ => 10,
    };
}
