using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero popup's viewer page. Stand-in until the hero popup family lands: the hero's line, the
/// next level's price and the level-up button. A release before the hold time buys one level; a
/// hold buys the leap once (to the slot's maximum level, or a supporter's last skill level, with
/// every unlearned skill) and its release buys nothing. A random hero's levels are bought with
/// coins once random heroes land; until then its button stays hidden.
/// </summary>
public partial class PopupMercViewer : Component
{
    private static readonly Vector3 LevelUpEffectPosition = new(-628, 160, 0);

    /// <summary>How long the level-up button is held for the leap (scene value).</summary>
    public float _timeForPress = 0.7f;
    public float _timerForPress;
    public bool _isLevelUpPressed, _flagLevelUp;
    /// <summary>Gold of the next single level.</summary>
    public long _requireGoldLevelUp;
    [Wired] public PopupMerc? _popup;
    [Wired] public Label? _labelName, _labelLevel, _labelHint;
    [Wired] public Button? _btnLevelUp;

    private static ManagerHeroes Heroes => Core._ins!._heroes!;
    private ContainerHero Merc => _popup!.Viewed;
    private int Slot => _popup!._indexContainer;

    protected override void OnCreate()
    {
        _btnLevelUp!.Pressed += isDown =>
        {
            if (isDown) LevelUpBtnPress();
            else LevelUpBtnRelease();
        };
    }

    public void LevelUpBtnPress()
    {
        _isLevelUpPressed = true;
        _flagLevelUp = false;
        _timerForPress = _timeForPress;
    }

    public void LevelUpBtnRelease()
    {
        if (!_isLevelUpPressed) return;
        _isLevelUpPressed = false;
        if (!_flagLevelUp) LevelUp(false);
    }

    protected override void OnFrame(float dt)
    {
        if (!_isLevelUpPressed || _flagLevelUp) return;
        if (_timerForPress > 0)
        {
            _timerForPress -= dt;
            return;
        }
        _flagLevelUp = true;
        if (Merc._typeSlot != Enums.SlotType.RandomHero) LevelUp(true);
    }

    /// <summary>Buys one level or the leap when the gold covers it and the target is within the slot's maximum.</summary>
    public void LevelUp(bool isLeap)
    {
        var merc = Merc;
        if (merc._typeSlot == Enums.SlotType.RandomHero || _popup!.IsRefused())
        {
            _isLevelUpPressed = false;
            return;
        }
        var heroes = Heroes;
        var gold = Core._ins!._gold!;
        int target = isLeap ? LeapTarget(merc) : merc._level + 1;
        long price = isLeap ? LeapPrice(merc, target) : _requireGoldLevelUp;
        if (!gold.IsPurchaseableGoldLong(price, false) || target > heroes.MaxLevelOf(Slot))
        {
            _isLevelUpPressed = false;
            return;
        }
        heroes.LevelUp(merc._index, Slot, target);
        gold.SpendGoldLong(price);
        if (isLeap) LearnAll(merc);
        else merc.UpdateCostLevelUp100();
        heroes.RefreshSkill(Slot);
        _popup.RedrawHero();
        var effect = heroes._managerEffect!;
        effect.StartRoutine(effect.PlayEffect(Enums.Effect.HeroLevelUp, LevelUpEffectPosition, 0, true));
    }

    private int LeapTarget(ContainerHero merc) =>
        merc._typeSlot == Enums.SlotType.Supporter ? Enums.RequireLevelForSkill(4, merc._rank) : Heroes.MaxLevelOf(Slot);

    /// <summary>The single levels from the current level to the target plus every unlearned skill.</summary>
    private long LeapPrice(ContainerHero merc, int target)
    {
        long price = Heroes.GetLeapPrice(merc._rank, merc._level, target);
        var creature = Bank._ins!._creature!;
        for (int k = 0; k < 5; k++)
            if (merc.AbleSkill(k) == 0) price += creature.GetSkillPrice(k, merc.IndexSkill(k), merc._rank);
        return price;
    }

    private static void LearnAll(ContainerHero merc)
    {
        merc._ableSkill0 = merc._ableSkill1 = merc._ableSkill2 = merc._ableSkill3 = merc._ableSkill4 = 1;
        var creature = Bank._ins!._creature!;
        for (var k = Enums.DataCreature.Skill0; k <= Enums.DataCreature.Skill4; k++) creature.SetDataCreature(merc._index, k, 1);
        merc._costLevelUp100 = 0;
    }

    public void Redraw()
    {
        AdjustName();
        AdjustLevel();
        AdjustDPS();
        AdjustMorrik();
        _jewel!.Init();
    }

    public void AdjustName()
    {
        var merc = Merc;
        _labelName!.Text = Tools.GetLvClassName(merc._level, merc._name, merc._rank, merc._class, merc._countAwaken);
    }

    /// <summary>The next level's price, or the maximum level; the level-up button only while a level can be bought.</summary>
    public void AdjustLevel()
    {
        var merc = Merc;
        var heroes = Heroes;
        _requireGoldLevelUp = heroes.GetLevelUpPrice(merc._rank, merc._level, false);
        bool atMax = merc._level >= heroes.MaxLevelOf(Slot);
        bool isRandom = merc._typeSlot == Enums.SlotType.RandomHero;
        _labelLevel!.Text = atMax
            ? Book.Get("PlayUiMaxLevel")
            : Book.Get("PlayUiGoldCost") + " " + Tools.NumberToString(_requireGoldLevelUp, Enums.ColorTypeString.Gold);
        _btnLevelUp!.GameObject.SetActive(!isRandom && (!atMax || merc._costLevelUp100 > 0));
        _labelHint!.GameObject.SetActive(_btnLevelUp.GameObject.ActiveSelf);
    }

    public void AdjustDPS() { }
    public void AdjustMorrik() { }
}

/// <summary>
/// The hero popup's skill panel. Stand-in until the hero popup family lands: the first unlearned
/// skill is the selected one; its learn button buys it with every unlearned skill below it and,
/// when the level is short, the levels up to its required level.
/// </summary>
public partial class PopupMercSkill : Component
{
    public int _selectedSkill;
    public long _requireGoldSkill;
    [Wired] public PopupMerc? _popup;
    [Wired] public Label? _labelSkill;
    [Wired] public Button? _btnLearn;

    private static ManagerHeroes Heroes => Core._ins!._heroes!;

    /// <summary>Selects the first unlearned skill (the last one when all are learned).</summary>
    public void Init()
    {
        var merc = _popup!.Viewed;
        int first = Enumerable.Range(0, 5).FirstOrDefault(k => merc.AbleSkill(k) == 0, 4);
        ClickSkill(first);
    }

    public void AdjustIconAll() { }

    /// <summary>Selects a skill slot and prices it.</summary>
    public void ClickSkill(int index)
    {
        var merc = _popup!.Viewed;
        _selectedSkill = Math.Clamp(index, 0, 4);
        _requireGoldSkill = LearnPrice(merc, _selectedSkill);
        bool learned = merc.AbleSkill(_selectedSkill) == 1;
        bool shown = merc._typeSlot != Enums.SlotType.RandomHero && !learned;
        _btnLearn!.GameObject.SetActive(shown);
        int need = Enums.RequireLevelForSkill(_selectedSkill, merc._rank);
        _labelSkill!.Text = learned
            ? Book.Get("MercSkillAllLearned")
            : string.Format(CultureInfo.InvariantCulture, Book.Get("MercSkillNext"), _selectedSkill + 1, need,
                Tools.NumberToString(_requireGoldSkill, Enums.ColorTypeString.Gold));
    }

    /// <summary>The selected skill and every unlearned one below it, plus the levels up to the selected skill's level.</summary>
    private static long LearnPrice(ContainerHero merc, int selected)
    {
        var creature = Bank._ins!._creature!;
        long price = 0;
        for (int k = 0; k <= selected; k++)
            if (k == selected || merc.AbleSkill(k) == 0) price += creature.GetSkillPrice(k, merc.IndexSkill(k), merc._rank);
        int need = Enums.RequireLevelForSkill(selected, merc._rank);
        if (merc._level < need) price += Heroes.GetLeapPrice(merc._rank, merc._level, need);
        return price;
    }

    public void ClickLearn()
    {
        var popup = _popup!;
        if (popup.IsRefused() || !Core._ins!._gold!.IsPurchaseableGoldLong(_requireGoldSkill, false)) return;
        var merc = popup.Viewed;
        Heroes.LearnSkill(merc._index, popup._indexContainer, _selectedSkill, _requireGoldSkill, merc._rank);
        var effect = Heroes._managerEffect!;
        effect.StartRoutine(effect.PlayEffect(Enums.Effect.SkillLearn, new Vector3(-667 + 70 * _selectedSkill, -50, 0), 0, true));
    }
}
