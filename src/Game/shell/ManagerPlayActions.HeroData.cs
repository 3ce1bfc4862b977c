using System.Collections;
using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Kayla's hero-data dialog, opened by a tap on the hero in the hero popup: three pages built once
/// when it opens (the party's current buffs with the viewed hero's attack type worked out, every
/// permanent hero buff, and the viewed hero's base stats), between which its buttons switch until OK.
/// </summary>
public partial class ManagerPlayActions
{
    [Wired] public ManagerHeroes _managerHeroes = null!;
    private readonly StringBuilder _stringBuilder = new();
    public string _stringBuff = "";
    public string _stringBuffPermanent = "";
    /// <summary>Written only for a hero or supporter slot: after a random hero it keeps the last such hero's text.</summary>
    public string _stringBuffBase = "";
    /// <summary>The dialog was opened on a random hero, whose pages offer no base stats.</summary>
    private bool _isRandomViewed;

    /// <summary>Passive values 47 and 60 have no line on the permanent page.</summary>
    private static bool HasPermanentLine(int index) => index is not (47 or 60);

    private ManagerScreen HeroDataScreen => _managerPlay._managerScreen!;
    private Dialog HeroDataDialog => HeroDataScreen._dialog!;

    public IEnumerator GetHeroData()
    {
        var screen = HeroDataScreen;
        var popup = World.Registry.Find<Core>()!._popups!._popupHero!;
        screen.BeforeOpenDialog(true);
        popup._isBusy = true;
        var viewer = popup._viewer!;
        var merc = viewer._merc!;
        _isRandomViewed = viewer._typeSlot == Enums.SlotType.RandomHero;
        _stringBuff = CurrentBuffsText(merc._attackType);
        _stringBuffPermanent = PermanentBuffsText();
        if (!_isRandomViewed) _stringBuffBase = BaseStatsText(World.Registry.Find<Bank>()!._creature!._lData[merc._index]);

        yield return AskHeroData(_stringBuff, !_isRandomViewed);
        NextHeroDataPage(!_isRandomViewed);
        if (viewer._model is { } model) model.PlayAnimation(model._hasCriticalAnimation ? Enums.Animation.Critical : Enums.Animation.Attack, false);
        popup._isBusy = false;
    }

    /// <summary>Page Current.</summary>
    public IEnumerator HeroBuffText0() => HeroDataPage(_stringBuff, !_isRandomViewed);

    /// <summary>Page Permanent.</summary>
    public IEnumerator HeroBuffText1() => HeroDataPage(_stringBuffPermanent, !_isRandomViewed);

    /// <summary>Page Base (it always offers itself again).</summary>
    public IEnumerator HeroBuffText2() => HeroDataPage(_stringBuffBase, true);

    private IEnumerator HeroDataPage(string text, bool offersBase)
    {
        HeroDataScreen.BeforeOpenDialog(true);
        yield return AskHeroData(text, offersBase);
        NextHeroDataPage(offersBase);
    }

    private IEnumerator AskHeroData(string text, bool offersBase) =>
        HeroDataDialog.DialogLoop(Enums.DialogCharacter.Kayla, text, offersBase ? Book.Get("PopBuffOriginalStat") : null, Book.Get("DialogAnswerOk"),
            true, true, Book.Get("PopBuff"), Book.Get("PopBuffPermanent"), null, colorBtn0: "btnGreen", colorBtn1: "btnYellow",
            colorBtn2: "btn", colorBtn3: "btnBlue");

    /// <summary>The page the answer chose, or the dialog closed (OK or a time-out).</summary>
    private void NextHeroDataPage(bool offersBase)
    {
        var answer = HeroDataDialog._answer;
        if (answer == Enums.DialogAnswer.Answered3) StartRoutine(HeroBuffText1());
        else if (answer == Enums.DialogAnswer.Answered2) StartRoutine(HeroBuffText0());
        else if (answer == Enums.DialogAnswer.Answered1 && offersBase) StartRoutine(HeroBuffText2());
        else HeroDataScreen.StartRoutine(HeroDataScreen.AfterCloseDialog(true));
    }

    /// <summary>The seven sums of one attack type: damage, cooldown, final damage, bash chance, bash times, double and luck chance.</summary>
    public readonly record struct TypeSums(float Damage, float Cooldown, float FinalDmg, float BashChance, float BashTimes, float Double, float LuckChance);

    /// <summary>
    /// The party's type-specific sums as they apply to a hero of an attack type: its own sum plus a share
    /// of the mixed (a half) and trinity (a third) sums; a mixed hero takes half of the physical and
    /// magic sums, a trinity hero a third of each single type. Types without a split get zeros.
    /// </summary>
    public TypeSums GetTypeSums(Enums.AttackType type)
    {
        var h = _managerHeroes;
        float Split(float p, float m, float mix, float c, float t) => type switch
        {
            Enums.AttackType.Physical => p + 0.5f * mix + 0.3333f * t,
            Enums.AttackType.Magical => m + 0.5f * mix + 0.3333f * t,
            Enums.AttackType.Mixed => 0.5f * (p + m) + mix + 0.6666f * t,
            Enums.AttackType.Chaos => c + 0.3333f * t,
            Enums.AttackType.Trinity => 0.3333f * (p + m + c) + 0.6666f * mix + t,
            _ => 0f,
        };
        // The double sum has no trinity share, and mixed and trinity heroes take only its mixed share.
        float doubleSum = type switch
        {
            Enums.AttackType.Mixed => h._bonusDoubleMixed,
            Enums.AttackType.Trinity => 0.6666f * h._bonusDoubleMixed,
            _ => Split(h._bonusDoubleP, h._bonusDoubleM, h._bonusDoubleMixed, h._bonusDoubleChaos, 0),
        };
        return new TypeSums(
            Split(h._bonusDmgP, h._bonusDmgM, h._bonusDmgMixed, h._bonusDmgC, h._bonusDmgTrinity),
            Split(h._bonusAttackCooldownPhysical, h._bonusAttackCooldownMagic, h._bonusAttackCooldownMixed, h._bonusAttackCooldownChaos, h._bonusAttackCooldownTrinity),
            Split(h._bonusFinalDmgP, h._bonusFinalDmgM, 0, h._bonusFinalDmgC, 0),
            Split(h._bonusBashChancePhysical, h._bonusBashChanceM, h._bonusBashChanceMixed, h._bonusBashChanceChaos, h._bonusBashChanceTrinity),
            Split(h._bonusBashTimesP, h._bonusBashTimesM, h._bonusBashTimesMixed, h._bonusBashTimesChaos, h._bonusBashTimesTrinity),
            doubleSum,
            Split(0, 0, 0, 0, h._bonusLuckChanceTrinity));
    }

    private string CurrentBuffsText(Enums.AttackType type)
    {
        var h = _managerHeroes;
        var texts = World.Registry.Find<Book>()!._global!;
        var sums = GetTypeSums(type);
        var sb = _stringBuilder.Clear();
        sb.Append(Book.Get("PopBuff")).Append("\n\n");
        (int Type, float Value, bool IsPercent)[] party =
        {
            (2, h._bonusDamage, true), (10, h._bonusAttackCooldown, true), (16, h._bonusDamageClick, true), (17, h._bonusBaseDmg, true),
            (150, h._bonusFinalDmg, true), (19, h._bonusMaxLevel, false), (192, h._bonusMinLevel, false), (21, h._bonusBashChance, true),
            (27, h._bonusBashTimes, false), (33, h._bonusDouble, true),
        };
        for (int i = 0; i < party.Length; i++)
            sb.Append(texts.GetSkillEffect(party[i].Type, party[i].Value, party[i].IsPercent, false)).Append(i < party.Length - 1 ? "\n" : "\n ");
        sb.Append(Book.Get("PopDouble")).Append(' ').Append(Book.Get("PopDelay")).Append(' ')
            .Append(Enums.ColorFloat(h._doubleDelay, Enums.ColorTypeString.Fame, false));
        (int Type, float Value, bool IsPercent)[] byType =
        {
            (172, h._bonusDmgUpAdd * Enums._dpsMultiplier, false), (182, h._bonusDmgUpAddClick * Enums._clickMultiplier, false),
            (153, sums.Damage, true), (154, sums.Cooldown, true), (155, sums.FinalDmg, true), (156, sums.BashChance, true),
            (157, sums.BashTimes, false), (158, sums.Double, true), (216, sums.LuckChance, true),
        };
        foreach (var (t, v, p) in byType) sb.Append('\n').Append(texts.GetSkillEffect(t, v, p, false));
        sb.Append('\n').Append(' ').Append(Book.Format(Book.Get("HeroBuffPiece"), Enums.ColorInt((int)h._bonusPieceFame, Enums.ColorTypeString.Fame)));
        return sb.ToString();
    }

    private string PermanentBuffsText()
    {
        var sb = _stringBuilder.Clear();
        sb.Append(Book.Get("PopBuffPermanent")).Append("\n\n");
        int count = World.Registry.Find<Bank>()!._creature!._arrayPassiveEffect.Length;
        for (int index = 1; index <= count; index++)
            if (HasPermanentLine(index)) sb.Append(GetStringPBuff(index)).Append('\n');
        return sb.ToString();
    }

    /// <summary>The table row's stats as the party sees them; a rank S row adds its demigod values.</summary>
    private static string BaseStatsText(sDataCreatureBase row)
    {
        float dps = Enums._dpsMultiplier, click = Enums._clickMultiplier;
        object[] args =
        {
            row._damage * dps, row._damageUp * dps, row._attackCooldown, row._damageClick * click, row._damageClickUp * click,
            row._damageG * dps, row._damageUpG * dps, row._attackCooldownG, row._damageClickG * click, row._damageClickUpG * click,
        };
        return row._rank == "S"
            ? Book.Format(Book.Get("PopBuffOriginalStatTextS"), args)
            : Book.Format(Book.Get("PopBuffOriginalStatText"), args[..5]);
    }
}
