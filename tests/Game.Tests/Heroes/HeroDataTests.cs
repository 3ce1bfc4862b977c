/*
 * Opens the hero popup on the real game and runs the hero-data coroutine on it, then reads the
 * pages from the dialog and from the strings that ManagerPlayActions keeps. Tests of the dialog
 * place a hero, call OpenOn and then StartHeroData, in that order, since the routine runs on the
 * open popup. Other tests call GetTypeSums and GetStringPBuff directly, where no popup is needed.
 */
namespace IdleBattle.Tests.Heroes;

/// <summary>Kayla's three-page hero-data dialog and the permanent-buff lines, on the real game with the hero popup open.</summary>
public sealed class HeroDataTests : IDisposable
{
    private const int HeroSMixed = 50, HeroA = 2;
    private readonly ShellHost _s = ShellHost.ForImprove();

    public void Dispose() => _s.Dispose();

    private ManagerPlayActions Actions => _s.Core._playActions!;
    private PopupMerc Popup => _s.Core._popups!._popupHero!;
    private DataString Texts => Book._ins!._global!;

    private void OpenOn(int slot)
    {
        var popups = _s.Core._popups!;
        popups.OpenPopupHero(slot);
        // Waits for the popup to exist and for the service to finish opening it, because Popup
        // dereferences the instance.
        Assert.True(_s.Host.RunUntil(() => popups._popupHero != null && !popups._isBusy, 3), "the hero popup did not open");
    }

    private void StartHeroData() => Popup.StartRoutine(Actions.GetHeroData());

    [Fact]
    public void A_mixed_hero_sees_half_the_physical_and_magic_sums_the_mixed_one_and_two_thirds_of_trinity()
    {
        _s.PlaceHero(HeroSMixed);
        OpenOn(1);
        var h = _s.Heroes;
        (h._bonusDmgP, h._bonusDmgM, h._bonusDmgMixed, h._bonusDmgTrinity) = (0.2f, 0.4f, 0.1f, 0.3f);
        StartHeroData();
        // Half of 0.2 + 0.4 is 0.3, the mixed bonus adds 0.1 and 0.6666 of 0.3 adds 0.19998, which
        // makes 0.59998 and reads as 59.998%.
        Assert.Contains(Texts.GetSkillEffect(153, 0.59998f, true, false), _s.Question(1));
        Assert.Contains("59.998%", Actions._stringBuff);
        Assert.True(Popup._isBusy);
        _s.Answer(0);
        _s.RunToEnd();
        Assert.False(Popup._isBusy);
        Assert.False(_s.Screen._isBlackScreen);
    }

    /// <summary>
    /// With 0.3 physical and 0.2 mixed, a Physical hero gets 0.3 + 0.1 = 0.4, a Mixed one the full
    /// 0.2 without any physical share, a Trinity one 0.13332 and a Holy one nothing.
    /// </summary>
    [Theory]
    [InlineData(Enums.AttackType.Physical, 0.3f + 0.5f * 0.2f)]
    [InlineData(Enums.AttackType.Mixed, 0.2f)]
    [InlineData(Enums.AttackType.Trinity, 0.6666f * 0.2f)]
    [InlineData(Enums.AttackType.Holy, 0f)]
    public void The_double_sum_takes_no_trinity_share_and_mixed_and_trinity_heroes_only_the_mixed_one(Enums.AttackType type, float expected)
    {
        var h = _s.Heroes;
        (h._bonusDoubleP, h._bonusDoubleMixed) = (0.3f, 0.2f);
        Assert.Equal(expected, Actions.GetTypeSums(type).Double, 5);
    }

    /// <summary>
    /// Button 1 leads to the base stats and is missing for a random hero; 0 closes, 2 shows the
    /// buffs and 3 the permanent buffs.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 3 })]
    [InlineData(true, new[] { 0, 2, 3 })]
    public void The_pages_switch_by_their_buttons_and_a_random_hero_is_offered_no_base_stats(bool isRandom, int[] buttons)
    {
        int slot = isRandom ? _s.PlaceRandomHero(0)._indexContainer : _s.PlaceHero(ShellHost.HeroS)._indexContainer;
        _s.Slots.RefreshSlots();
        OpenOn(slot);
        StartHeroData();
        Assert.Equal(buttons, _s.Buttons());
        _s.Answer(3);
        // Line breaks at the end are cut on both sides, so only the text of the page is compared.
        Assert.EndsWith(Actions._stringBuffPermanent.TrimEnd('\n'), _s.Question(0).TrimEnd('\n'));
        Assert.False(Popup._isBusy);
        Assert.Equal(buttons, _s.Buttons());
        _s.Answer(2);
        Assert.EndsWith(Actions._stringBuff, _s.Question(0));
        _s.Answer(0);
        _s.RunToEnd();
        Assert.False(_s.Screen._isBlackScreen);
    }

    /// <summary>
    /// Both heroes stand at demigod step 1, so the different text comes from the hero's row and not
    /// from its step.
    /// </summary>
    [Theory]
    [InlineData(ShellHost.HeroS, "PopBuffOriginalStatTextS")]
    [InlineData(HeroA, "PopBuffOriginalStatText")]
    public void The_base_page_of_a_rank_S_row_adds_its_demigod_values(int hero, string key)
    {
        _s.PlaceHero(hero, demiGod: 1);
        OpenOn(1);
        StartHeroData();
        _s.Answer(1);
        string page = _s.Question(0);
        // Compares the template only up to its first placeholder, since the values after it depend
        // on the hero.
        Assert.StartsWith(Book.Get(key).Split('{')[0], page.TrimStart('\n'));
        Assert.Equal(Actions._stringBuffBase, page.TrimStart('\n'));
        _s.Answer(0);
        _s.RunToEnd();
    }

    [Fact]
    public void The_permanent_page_has_no_lines_47_and_60()
    {
        Assert.Equal(("", ""), (Actions.GetStringPBuff(47), Actions.GetStringPBuff(60)));
        Assert.Equal("", Actions.GetStringPBuff(97));
        _s.PlaceHero(ShellHost.HeroS);
        OpenOn(1);
        StartHeroData();
        _s.Question(1);
        // Two of the passive effects, 47 and 60, give no line, hence the length less 2.
        int lines = _s.Creature._arrayPassiveEffect.Length - 2;
        // Split returns one piece more than there are line breaks, so the page must hold 2 + lines
        // breaks.
        Assert.Equal(2 + lines + 1, Actions._stringBuffPermanent.Split('\n').Length);
        Assert.DoesNotContain(Actions.GetStringPBuff(46) + "\n\n" + Actions.GetStringPBuff(48), Actions._stringBuffPermanent);
        Assert.Contains(Actions.GetStringPBuff(46) + "\n" + Actions.GetStringPBuff(48), Actions._stringBuffPermanent);
    }

    [Fact]
    public void A_hero_never_hired_is_dimmed_and_a_rank_Z_one_hides_its_name()
    {
        const int lineOfG = 1, heroG = 243, lineOfZ = 30, heroZ = 302;
        string nameG = Enums.ColorName(Texts.GetHeroName(heroG, 0, 0), "G", -1);
        // The line of a hero never hired is wrapped in [66] and [ff]. The G hero keeps its name
        // there, while the Z hero shows question marks.
        Assert.StartsWith("[66]" + nameG + " : ", Actions.GetStringPBuff(lineOfG));
        Assert.EndsWith("[ff]", Actions.GetStringPBuff(lineOfG));
        Assert.StartsWith("[66]" + Enums.GetRankColorString("????", "Z", 0) + " : ", Actions.GetStringPBuff(lineOfZ));

        // The hire count alone is enough to uncover the name and remove the dimming.
        _s.Creature.SetDataCreature(heroZ, Enums.DataCreature.CountHired, 1);
        string hired = Actions.GetStringPBuff(lineOfZ);
        Assert.StartsWith(Enums.ColorName(Texts.GetHeroName(heroZ, 0, 0), "Z", -1) + " : ", hired);
        Assert.DoesNotContain("[66]", hired);
    }

    [Theory]
    [InlineData(30, 302, 142, 10f, 15f)]
    [InlineData(52, 349, 186, 1f, 2f)]
    public void A_fixed_value_line_switches_to_its_demigod_value_once_the_factor_exceeds_1(int line, int hero, int type, float plain, float raised)
    {
        // Hired first, because the line of a hero never hired is dimmed and its closing tag would
        // stand after the effect text.
        _s.Creature.SetDataCreature(hero, Enums.DataCreature.CountHired, 1);
        string Effect(float v) => Texts.GetSkillEffect(type, v, false, true);
        Assert.EndsWith(Effect(plain), Actions.GetStringPBuff(line));
        _s.Creature.SetDataCreature(hero, Enums.DataCreature.IsG, 1);
        Assert.EndsWith(Effect(raised), Actions.GetStringPBuff(line));
    }
}
