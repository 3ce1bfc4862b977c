/*
 * Drives the hero popup's page for one battle slot. Init binds the page to a slot and must run
 * before Open, since the Adjust methods read the container, slot type and index it stores. Each
 * Adjust method redraws one part from the slot's current state, and some also keep a price or an
 * availability flag for a later tap. The level-up button runs through LevelUpBtnPress, OnFrame and
 * LevelUpBtnRelease into LevelUp, which checks the price, raises the level, takes the payment and
 * redraws what changed. Random heroes pay with coins and the others with gold, and supporters have
 * a level cap of their own.
 */
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero popup's viewer page: one battle slot's model, rank, type, name, level and level-up
/// button, the demigod, awakening and Morrik panels, the power-up, last-hit, hire and final-level
/// counts with their bonuses, and the slot's damage per second. It sells levels at once: a tap buys
/// one, a hold of the hold time buys the leap to the final level with every unlearned skill.
/// </summary>
public partial class PopupMercViewer : Component
{
    private static readonly Vector3 LevelUpEffectPosition = new(-628, 160, 0);

    /// <summary>
    /// A copy taken in Init. IsRandom and IsSupporter read this copy and not the container, so a
    /// slot whose type changes has to go through Init again.
    /// </summary>
    public Enums.SlotType _typeSlot;
    public int _indexContainer;
    public ContainerHero? _merc;
    /// <summary>
    /// The price shown on the button and also the one LevelUp charges for a single level.
    /// AdjustLevel refreshes it, so it must run after every level change; a random hero uses the
    /// coin price in the next field instead.
    /// </summary>
    public long _requireGoldLevelUp;
    public int _requireCoinLevelUp;
    /// <summary>
    /// Results of the last AdjustAwaken and AdjustDemiGod, not live values: they are as fresh as
    /// the last redraw.
    /// </summary>
    public bool _isAbleAwaken, _isAbleG;
    public bool _isAbleTransPowerUp, _isAbleTakePowerUp;
    /// <summary>
    /// The first is true while the button is held; the second is true once the hold time has run
    /// out, which stops the release from buying a single level as well.
    /// </summary>
    public bool _isLevelUpPressed, _flagLevelUp;
    /// <summary>How long the level-up button is held for the leap (scene value).</summary>
    public float _timeForPress = 0.7f;
    /// <summary>
    /// Seconds left of the current hold. Each press reloads it from _timeForPress, so the value
    /// given here has no effect on a button press.
    /// </summary>
    public float _timerForPress = 0.7f;
    /// <summary>
    /// Null from the release of an old model until the new one is delivered, and possibly destroyed
    /// from outside, so users test for both with { IsDestroyed: false }.
    /// </summary>
    public ModelCreature? _model;

    [Wired] public GameObject _goModel = null!;
    [Wired] public ObjectMagicCircle _objectMagicCircle = null!;
    [Wired] public PopupMerc _root = null!;
    [Wired] public PopupHeroMisc _misc = null!;
    [Wired] public PopupMercSkill _skill = null!;
    [Wired] public PopupHeroJewel _jewel = null!;
    [Wired] public PopupHeroArtifact _artifact = null!;
    [Wired] public ContainerEquips _equips = null!;

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: the hero viewer runs in the play scene.");
    private ManagerHeroes Heroes => Managers._heroes!;
    private Bank Data => World.Registry.Find<Bank>() ?? throw new InvalidOperationException("No data holder: the hero viewer runs after the start scene.");
    private ManagerHeroesImprove Improve => Data._heroesImprove!;
    private ContainerHero Merc => _merc!;
    private bool IsRandom => _typeSlot == Enums.SlotType.RandomHero;
    private bool IsSupporter => _typeSlot == Enums.SlotType.Supporter;
    private int MaxLevel => Heroes.MaxLevelOf(_indexContainer);

    protected override void OnCreate()
    {
        // One event reports both press and release; the flag tells them apart.
        _btnLevelUp.Pressed += isDown =>
        {
            if (isDown) LevelUpBtnPress();
            else LevelUpBtnRelease();
        };
    }

    /// <summary>Binds the viewer to a slot, selects it for the item panel and starts its model.</summary>
    public void Init(int indexContainer)
    {
        // The index, container and type must be stored before the calls below, because AdjustModel
        // reads the container and IsSupporter and IsRandom read the type.
        _indexContainer = indexContainer;
        _merc = Heroes._arrayHeroContainer[indexContainer];
        _typeSlot = _merc._typeSlot;
        if (Managers._items is { } items)
        {
            // The item panel works on the hero selected here, so the hero index and the container
            // index are set together and describe the same slot.
            items._indexSelectedHero = _merc._index;
            items._indexSelectedContainer = indexContainer;
        }
        AdjustModel();
        if (IsSupporter)
            _labelFactorSupporter.Text = Book.Get("PopEffectSupporter") + " : " + Enums.ColorFloat(Heroes._factorSupporterSlot, Enums.ColorTypeString.Fame, true);
        if (IsRandom)
        {
            // A random hero leaves Init here, so the gold look at the end does not replace its
            // coin look. A supporter passes through both checks and gets the gold look.
            SetLevelUpLook("btnPurple", "decoMorrikCoin", "PlayUiCostCoin", "PlayUiRandomize");
            _labelFactorRandom.Text = Book.Get("PopFactorSlotRandom") + " : " + Enums.ColorFloat(Heroes._factorSupporterSlot, Enums.ColorTypeString.Fame, true);
            return;
        }
        SetLevelUpLook("btnYellow", "decoGold", "PlayUiGoldCost", "PlayUiHired");
    }

    /// <summary>
    /// Sets all four parts on each bind. The same widgets serve every slot, so a part left out
    /// would still show the look of the slot before.
    /// </summary>
    private void SetLevelUpLook(string button, string costIcon, string costCaption, string hiredTitle)
    {
        ShellArt.SetButtonSprite(_btnLevelUp, button);
        ShellArt.SetSprite(_spriteCost, costIcon);
        _localLevelUpCost.Text = Book.Get(costCaption);
        _labelCountHiredTitle.Text = Book.Get(hiredTitle);
    }

    /// <summary>Redraws the whole page and its sub-panels.</summary>
    public void Open()
    {
        // Relies on Init for the bound slot. The skill panel reads the container, type and index
        // from this viewer too, so it cannot be opened on its own first.
        Managers._items?.RefreshBtns();
        AdjustRank();
        AdjustType();
        AdjustName();
        AdjustLevel();
        AdjustAwaken();
        AdjustDemiGod();
        AdjustMorrik();
        AdjustPower();
        AdjustLastHit();
        AdjustHired();
        AdjustFinalLevel();
        AdjustDPS();
        _skill.Init();
        _equips.InitSlots();
        var misc = _misc;
        misc.AdjustDmg();
        misc.AdjustBonusAll();
        misc.AdjustInfo();
        misc.AdjustItemOwner();
        _artifact.Init();
        _jewel.Init();
    }

    public void Locailization()
    {
        // Can be called again after a language change, since each text is looked up anew; labels
        // written per slot, such as the cost caption, come from Init instead.
        foreach (var (label, key) in Captions()) label.Text = Book.Get(key);
        foreach (var (label, key) in DamageCaptions()) label.Text = Book.Get(key) + " " + Book.Get("PopDamage");
    }

    /// <summary>
    /// The pairs are taken from the fields at the moment of the call, so a label has to be assigned
    /// before Locailization runs to receive its text.
    /// </summary>
    private IEnumerable<(Label, string)> Captions() => new (Label?, string)[]
    {
        (_localBtnLevelUp, "PlayUiLevelUp"), (_localClick, "PlayUiDpcClick"), (_localLevelMaxMax, "PlayUiMaxLevel"),
        (_localLevelMaxMin, "wordMinLevel"), (_localJewelDmg, "jePotentialDmg"), (_localJewelClick, "jePotentialClick"),
        (_localNameChanger, "PopMercNameChanger"), (_localCountPower, "PopPowerUp"), (_localCountLastHit, "PlayUiLastKill"),
        (_localFinalLevel, "wordFinalLevel"), (_localCountDemiGod, "PopBecomG"), (_localCountAwaken, "PopAwaken"),
        (_localCountMorrik, "PlayMorrik2"), (_localDmgTotal, "wordDmgTotal"), (_localDmgClick, "MiscClickDmg"),
        (_localCooldown, "PopCooldown"), (_localRace, "Race"), (_localGender, "Gender"), (_localHouse, "House"),
        (_localReligion, "Religion"), (_localLocation, "Location"), (_localIndividuality, "Individuality"),
        (_localRandomRank, "RandomBtnRank"), (_localRandomStat, "RandomBtnStat"), (_localRandomModel, "RandomBtnModel"),
        (_localRandomModelFree, "RandomBtnModelFree"), (_localRandomSkill, "RandomBtnSkill"),
        (_localRandomSkillSave, "RandomSaveSkill"), (_localRandomSkillLoad, "RandomPreviousSkill"),
    }.Where(c => c.Item1 != null).Select(c => (c.Item1!, c.Item2));

    private IEnumerable<(Label, string)> DamageCaptions() => new (Label?, string)[]
    {
        (_localDmgPhysical, "EnumP"), (_localDmgMagic, "EnumM"), (_localDmgChaos, "EnumChaos"), (_localDmgHoly, "EnumHoly"), (_localDmgPure, "EnumPure"),
    }.Where(c => c.Item1 != null).Select(c => (c.Item1!, c.Item2));

    /// <summary>Keeps the model while its number stays; otherwise releases it and asks for the slot's model.</summary>
    public void AdjustModel()
    {
        // A live model with the same number is kept, which spares a reload when the page is bound
        // to the same hero again.
        var merc = Merc;
        var body = World.Registry.Find<Body>()!;
        if (_model is { IsDestroyed: false } shown)
        {
            if (shown._indexModel == merc._indexModel) return;
            // Hides the old model at once, whenever its actual removal happens; clearing _model
            // then keeps AdjustPower and LevelUp from using it while the new one is on its way.
            if (shown._widget != null) shown._widget.Alpha = 0;
            body.DestroyModel(shown, 0);
            _model = null;
        }
        body.InstantiateModel(_goModel, merc._indexModel, Enums.ModelOwner.Viewer, 510, Enums.SlotType.Hero, made =>
        {
            // The model arrives through this callback, so code after InstantiateModel must not
            // count on _model being set.
            _model = made;
            made.FadeAlpha(false, 1);
        });
    }

    public void AdjustRank()
    {
        string rank = Merc._rank;
        _labelRank.Text = Tools.GetRankString(rank, -1);
        var sprites = World.Registry.Find<Body>()!._sprite!;
        ShellArt.SetSprite(_spriteTitle, sprites.GetTitle(rank));
        _spriteMercBack.Color = sprites.GetModelBack(rank);
    }

    public void AdjustType()
    {
        var type = Merc._attackType;
        _labelType.Text = Enums.GetAttackTypeString(type);
        // When there is no icon for the type, the lookup gives null and the sprite is left as it
        // is; the label is written either way.
        if (World.Registry.Find<Body>()!._sprite!.GetAttackType(-1, type) is { } icon) ShellArt.SetSprite(_spriteType, icon);
    }

    public void AdjustName()
    {
        var merc = Merc;
        // The text is made from level, name, rank, class and awakening count, so a change to any
        // of these calls for another AdjustName.
        _labelLvlClassName.Text = Tools.GetLvClassName(merc._level, merc._name, merc._rank, merc._class, merc._countAwaken);
    }

    /// <summary>A supporter stops at its last skill's level; every other slot at the slot's maximum level.</summary>
    public bool IsMaxLevel() =>
        Merc._level >= (IsSupporter ? Enums.RequireLevelForSkill(4, Merc._rank) : MaxLevel);

    /// <summary>The level line, the next level's price on the button (or the maximum level lines) and the level bar.</summary>
    public void AdjustLevel()
    {
        var merc = Merc;
        string level = Enums.ColorString(merc._level.ToString(CultureInfo.InvariantCulture), IsRandom ? Enums.ColorTypeString.Coin : Enums.ColorTypeString.Gold);
        bool atMax = IsMaxLevel();
        _goBtnLevelUp.SetActive(!atMax);
        _goLevelMax.SetActive(atMax);
        if (atMax)
        {
            // The button has just been hidden, so a hold still in progress is dropped: OnFrame
            // stops counting, and a late release finds nothing to buy.
            _isLevelUpPressed = false;
            _labelLevel.Text = "Lv " + level;
            // A random hero has no minimum level line, so its caption and value are hidden
            // together.
            _localLevelMaxMin!.GameObject.SetActive(!IsRandom);
            _labelLevelMaxMin.GameObject.SetActive(!IsRandom);
            if (!IsRandom) _labelLevelMaxMin.Text = SceneArray.At(Heroes._arrayMinLevel, _indexContainer).ToString(CultureInfo.InvariantCulture);
            _labelLevelMaxMax.Text = MaxLevel.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            _labelLevel.Text = "Lv " + level + " / " + MaxLevel.ToString(CultureInfo.InvariantCulture);
            if (IsRandom)
            {
                // Keeps the coin price that LevelUp later checks and spends; the gold price below
                // does the same for other slots. Just one of the two is refreshed per slot type.
                _requireCoinLevelUp = Managers._randomHeroes!.GetLevelUpCost(merc._indexRandomHero);
                _labelLevelUpCost.Text = Tools.NumberToString(_requireCoinLevelUp, Enums.ColorTypeString.Nothing);
            }
            else
            {
                _requireGoldLevelUp = Heroes.GetLevelUpPrice(merc._rank, merc._level, false);
                _labelLevelUpCost.Text = Tools.NumberToString(_requireGoldLevelUp, Enums.ColorTypeString.Nothing);
            }
        }
        // Uses the same cap as IsMaxLevel, so the bar is full exactly when the button gives way to
        // the maximum lines. Level 30 of 40 gives 0.75; without the float cast the integer
        // division would give 0. A cap of 0 leaves the bar empty and avoids dividing by zero.
        int full = IsSupporter ? Enums.RequireLevelForSkill(4, merc._rank) : MaxLevel;
        ShellArt.SetSprite(_spritePBarLevel.Bar!, IsRandom ? "pBarLargeCoin" : "pBarLargeGold");
        _spritePBarLevel.Value = full > 0 ? Math.Clamp(merc._level / (float)full, 0, 1) : 0;
    }

    /// <summary>The panel of an improvement: level line, bar, and whether the step can be bought.</summary>
    private readonly record struct ImprovePanel(Panel Container, GameObject Button, Sprite Icon, Sprite? Overlay, ProgressBar Bar, Label Level);

    /// <summary>
    /// Built anew from the fields on each access, so it needs no upkeep. The arguments are
    /// positional and must follow the order of ImprovePanel.
    /// </summary>
    private ImprovePanel AwakenPanel => new(_conAwaken, _goBtnAwaken, _spriteAwaken, _spriteAwakenOvelay, _spritePBarAwaken, _labelLevelAwaken);
    private ImprovePanel DemiGodPanel => new(_conDemiGod, _goBtnDemiGod, _spriteDemiGod, _spriteDemiGodOvelay, _spritePBarDemiGod, _labelLevelDemiGod);
    private ImprovePanel MorrikPanel => new(_conMorrik, _goBtnMorrik, _spriteMorrik, _spriteMorrikOvelay, _spritePBarMorrik, _labelLevelMorrik);

    /// <summary>Level line and bar; false (dimmed, button and overlay hidden) when a table hero cannot take this improvement.</summary>
    private bool AdjustImprove(ImprovePanel panel, int n, int limit, Enums.ColorTypeString colour, bool rowAllows)
    {
        panel.Level.Text = "Lv " + Enums.ColorInt(n, colour) + " / " + limit.ToString(CultureInfo.InvariantCulture);
        panel.Bar.Value = limit > 0 ? Math.Clamp(n / (float)limit, 0, 1) : 0;
        // && binds tighter than ||: a random hero passes at once, while a table hero needs both
        // its row's permission and IsFinalOne. With no row the callers pass false, and IsFinalOne
        // is not asked.
        bool usable = IsRandom || rowAllows && Data._creature!.IsFinalOne(Merc._index);
        panel.Container.Alpha = usable ? 1 : 0.5f;
        panel.Button.SetActive(usable);
        // The overlay is only ever switched off here. Switching it on is left to the caller, which
        // knows whether the step can be bought.
        if (!usable) panel.Overlay?.GameObject.SetActive(false);
        return usable;
    }

    /// <summary>
    /// The cast to uint turns a negative index into a huge number, -1 into 4294967295, so one
    /// comparison rejects indexes below 0 and past the end. Callers read null as not allowed.
    /// </summary>
    private sDataCreatureBase? Row => IsRandom || (uint)Merc._index >= (uint)Data._creature!._lData.Count ? null : Data._creature._lData[Merc._index];

    /// <summary>Shows the step's availability (the overlay marks a step that can be bought, or the limit reached).</summary>
    private bool AskAvailability(ImprovePanel panel, int n, int limit, Func<bool> ask)
    {
        // At the limit the question is not asked and the result is false, yet the overlay shows.
        // So with n equal to the limit the step looks complete but is not reported as buyable.
        bool isAble = n < limit && ask();
        panel.Overlay?.GameObject.SetActive(n >= limit || isAble);
        return isAble;
    }

    public void AdjustAwaken()
    {
        var merc = Merc;
        var play = Managers._play!;
        var effect = play._managerEffect;
        // The circle is refreshed for the awakening count first and then switched on or off by the
        // animation setting. Without an effect manager it is drawn in the normal graphics mode and
        // that switch is skipped.
        _objectMagicCircle.RefreshMagicCirlce(merc._countAwaken, 500, false, effect?._modeGraphic ?? Enums.ModeGraphic.Normal, 0, 100);
        if (effect != null) effect.OnOffMagicCircle(effect._isAnimationOn);
        var panel = AwakenPanel;
        int n = merc._countAwaken;
        // Set before the availability check, so a dimmed panel also shows the right icon for its
        // count.
        ShellArt.SetSprite(panel.Icon, n < 1 ? "btnAwakenBefore" : "btnAwaken");
        if (!AdjustImprove(panel, n, Statics._limitAwaken, Enums.ColorTypeString.Red, Row?._canAwaken == true))
        {
            // Clears the flag before leaving; otherwise the answer for the slot shown before would
            // remain.
            _isAbleAwaken = false;
            return;
        }
        _isAbleAwaken = AskAvailability(panel, n, Statics._limitAwaken, () => Improve.CanAwaken(_indexContainer));
    }

    public void AdjustDemiGod()
    {
        var merc = Merc;
        var panel = DemiGodPanel;
        int n = merc._demiGod;
        ShellArt.SetSprite(panel.Icon, n < 1 ? "btnGBefore" : "btnG");
        if (!AdjustImprove(panel, n, Enums._demiGodMax, Enums.ColorTypeString.Medal, Row?._canG == true))
        {
            _isAbleG = false;
            return;
        }
        // Asked only below the limit, and only for a hero that AdjustImprove let through.
        _isAbleG = AskAvailability(panel, n, Enums._demiGodMax, () => Improve.CanDemiGod(_indexContainer, merc._index));
    }

    /// <summary>
    /// Indexed by the step worked out in AdjustMorrik, 0 to 3, and joined to the icon name to form
    /// the overlay's sprite name.
    /// </summary>
    private static readonly string[] MorrikOverlayColours = { "Green", "Blue", "Red", "Purple" };

    public void AdjustMorrik()
    {
        var panel = MorrikPanel;
        int n = Merc._countMorrik;
        // Shares the row permission of awakening. Counts above 15 stop here, after the level line
        // and bar are drawn: 16 would give step 4, past the end of the four colours.
        if (!AdjustImprove(panel, n, Statics._limitMorrik, Enums.ColorTypeString.Piece, Row?._canAwaken == true) || n > 15) return;
        string icon = n switch { 0 => "btnMorrik", <= 5 => "btnLion", <= 10 => "btnStag", _ => "btnDragon" };
        ShellArt.SetSprite(panel.Icon, icon);
        // Each animal covers five counts: the first has no overlay, and the next four take the
        // colours in order. A count of 6 gives -1 and a bare stag; 8 gives 1, so
        // btnStagOverlayBlue; 15 gives 3, so btnDragonOverlayPurple. Here the overlay shows
        // progress, not whether a step can be bought.
        int step = n switch { 0 => -1, <= 5 => n - 2, <= 10 => n - 7, _ => n - 12 };
        bool hasOverlay = step >= 0;
        panel.Overlay?.GameObject.SetActive(hasOverlay);
        if (hasOverlay && panel.Overlay != null) ShellArt.SetSprite(panel.Overlay, icon + "Overlay" + MorrikOverlayColours[step]);
    }

    /// <summary>A count line and its two bonus lines (damage and click) in the panel's colour.</summary>
    private static void AdjustCount(Label count, Label bonus, int value, float dmg, float click, string format, Enums.ColorTypeString colour)
    {
        count.Text = Tools.NumberToString(value, Enums.ColorTypeString.Nothing);
        bonus.Text = Book.Get("PopDamage") + " " + Enums.ColorString(Percent(dmg, format), colour) + "\n"
                     + Book.Get("PopClick") + " " + Enums.ColorString(Percent(click, format), colour);
    }

    /// <summary>
    /// Turns a fraction into a percentage: 0.125 becomes 12.5% with the format 0.# and loses its
    /// decimals with the format 0. The invariant culture keeps the decimal point in every language.
    /// </summary>
    private static string Percent(float bonus, string format) => (bonus * 100).ToString(format, CultureInfo.InvariantCulture) + "%";

    public void AdjustPower()
    {
        var merc = Merc;
        int count = merc._countPowerUp;
        // Here true asks for the damage bonus and false for the click bonus.
        AdjustCount(_labelCountPower, _labelPowerBonus, count, Improve.GetPowerUpDmg(count, true), Improve.GetPowerUpDmg(count, false), "0",
            Enums.ColorTypeString.PowerUp);
        _labelPower.Text = Tools.NumberToString(count, Enums.ColorTypeString.Nothing) + Book.Get("PopPowerUp");
        // The loop effect needs a power-up and a live model to hang on; the texts above are
        // written in either case.
        if (count <= 0 || _model is not { IsDestroyed: false } model) return;
        // Attaches to the torso when the model has one, otherwise to the model's own object. A
        // demigod gets a different loop from other heroes.
        var parent = model._goTorso ?? model._goThis;
        Managers._play!._managerEffect?.AttachLoopEffect(parent, merc._demiGod < 1 ? Enums.AttachLoop.Boss : Enums.AttachLoop.G, true);
    }

    public void AdjustLastHit()
    {
        int count = Merc._countLastHit;
        // The flag runs the other way round from the power-up and hire bonuses: false is damage
        // and true is click.
        AdjustCount(_labelCountLastHit, _labelLastHitBonus, count, Improve.GetBonusLastHit(count, false), Improve.GetBonusLastHit(count, true), "0.#",
            Enums.ColorTypeString.Fame);
    }

    public void AdjustHired()
    {
        var merc = Merc;
        int count = merc._countHired;
        AdjustCount(_labelCountHired, _labelHiredBonus, count, Improve.GetHiredDmg(count, true, _indexContainer, merc._rank),
            Improve.GetHiredDmg(count, false, _indexContainer, merc._rank), "0.#", Enums.ColorTypeString.Fame);
    }

    /// <summary>The bonus per level of the highest level reached (a random hero: its level, rank and cooldown).</summary>
    public void AdjustFinalLevel()
    {
        var merc = Merc;
        int level;
        float dmg, click;
        if (IsRandom)
        {
            var random = Data._randomHero!;
            int r = merc._indexRandomHero;
            // A random hero is rated by its current level with its rank and cooldown; a table hero
            // below by the highest level in its saved data, with 0 passed for both extras. The
            // second flag is true for the click bonus. The results are shown as plain numbers, not
            // percentages.
            level = merc._level;
            dmg = Improve.GetBonusMaxLevel(true, false, level, random._rank[r], random._attackCooldown[r]);
            click = Improve.GetBonusMaxLevel(true, true, level, random._rank[r], random._attackCooldown[r]);
        }
        else
        {
            level = Data._creature!.GetDataCreature(merc._index, Enums.DataCreature.MaxLevel);
            dmg = Improve.GetBonusMaxLevel(false, false, level, 0, 0);
            click = Improve.GetBonusMaxLevel(false, true, level, 0, 0);
        }
        _labelFinalLevelBonus.Text = Book.Get("DmgUpAdd") + " " + Enums.ColorString(dmg.ToString("0.#", CultureInfo.InvariantCulture), Enums.ColorTypeString.Orb)
                                      + "\n" + Book.Get("DmgClickUpAdd") + " " + Enums.ColorString(click.ToString("0.#", CultureInfo.InvariantCulture), Enums.ColorTypeString.Orb);
        _labelFinalLevel.Text = Tools.NumberToString(level, Enums.ColorTypeString.Nothing);
    }

    public void AdjustDPS()
    {
        bool isHero = _typeSlot == Enums.SlotType.Hero;
        // Sets all four groups on each call, since they overlap on the page and the slot type may
        // differ from the last one shown. A supporter shows its factor alone, so nothing is
        // calculated for it.
        _goDPS.SetActive(!IsSupporter);
        _goClick.SetActive(isHero);
        _labelFactorRandom.GameObject.SetActive(IsRandom);
        _labelFactorSupporter.GameObject.SetActive(IsSupporter);
        if (IsSupporter) return;
        var heroes = Heroes;
        // The shown figure is the slot's own damage per second plus its share from extra clicks
        // and from automatic clicks.
        float d = heroes.CalDps(_indexContainer, false, true) + heroes.CalDpsClick(Enums.ClickType.Extra, _indexContainer)
                  + heroes.CalDpsClick(Enums.ClickType.Auto, _indexContainer);
        _labelDPS.Text = Tools.GetAttackTypeColoredString(Tools.NumberToString(d, Enums.ColorTypeString.Nothing), Merc._attackType);
        if (isHero) _labelClick.Text = Tools.NumberToString(heroes.CalDpc(_indexContainer), Enums.ColorTypeString.Nothing);
    }

    // ---- the level-up button ----

    public void LevelUpBtnPress()
    {
        // Starts a fresh hold. Nothing is bought yet, because it is still open whether this
        // becomes a tap or a leap.
        _isLevelUpPressed = true;
        _flagLevelUp = false;
        _timerForPress = _timeForPress;
    }

    public void LevelUpBtnRelease()
    {
        // The flag is read before it is cleared. A single level is bought only if the press is
        // still valid and the hold time has not run out; a press dropped by AdjustLevel or a
        // refused purchase buys nothing.
        bool wasPressed = _isLevelUpPressed;
        _isLevelUpPressed = false;
        if (wasPressed && !_flagLevelUp) LevelUp(false);
    }

    protected override void OnFrame(float dt)
    {
        // Counts only during a hold that has not yet fired. The frame that takes the timer to 0 or
        // below still returns, and the next one fires: with 0.7 and frames of 0.25 the timer goes
        // 0.45, 0.2, -0.05, and the leap comes on the fourth frame.
        if (!_isLevelUpPressed || _flagLevelUp) return;
        if (_timerForPress > 0)
        {
            _timerForPress -= dt;
            return;
        }
        // Set before LevelUp so that one hold fires once. It is set for a random hero too, so a
        // long hold buys it nothing, neither now nor on release.
        _flagLevelUp = true;
        if (!IsRandom) LevelUp(true);
    }

    /// <summary>
    /// Buys one level at the shown price, or the leap to the final level (a supporter's last skill
    /// level) with every unlearned skill; nothing when it cannot be paid or passes the slot's maximum.
    /// </summary>
    public void LevelUp(bool isLeap)
    {
        var merc = Merc;
        var heroes = Heroes;
        var gold = Managers._gold!;
        // A tap aims one level up and uses the price already on the button, while a leap works out
        // its price now. Both must be fixed before the level and skills change, as LeapPrice
        // depends on them.
        int target = isLeap ? (IsSupporter ? Enums.RequireLevelForSkill(4, merc._rank) : MaxLevel) : merc._level + 1;
        long price = isLeap ? LeapPrice(merc, target) : _requireGoldLevelUp;
        bool affordable = IsRandom ? gold.IsPurchaseableCoin(_requireCoinLevelUp, false) : gold.IsPurchaseableGoldLong(price, false);
        // At level 50 of 50 a tap aims at 51 and is refused here. Clearing the pressed flag also
        // ends the hold.
        if (!affordable || target > MaxLevel)
        {
            _isLevelUpPressed = false;
            return;
        }
        heroes.LevelUp(merc._index, _indexContainer, target);
        // Payment must come before AdjustLevel, which replaces the coin price with that of the
        // next level.
        if (IsRandom) gold.SpendCoin(_requireCoinLevelUp, false);
        else gold.SpendGoldLong(price);
        // Skills are marked as learned before RefreshSkill and the skill panel's Init, which
        // follow and should see them.
        if (isLeap) LearnAll(merc);
        else merc.UpdateCostLevelUp100();
        heroes.RefreshSkill(_indexContainer);
        AdjustName();
        AdjustDPS();
        AdjustFinalLevel();
        AdjustLevel();
        _misc.AdjustDmg();
        _misc.AdjustBonusAll();
        // Init selects a skill by itself, so it runs only when skills may have opened: after a
        // leap, or for a random hero, whose skills open by level. An ordinary single level leaves
        // the player's selection alone.
        if (IsRandom || isLeap) _skill.Init();
        StartSkillTutorial(merc);
        var effect = Managers._play!._managerEffect;
        if (effect != null) StartRoutine(effect.PlayEffect(Enums.Effect.HeroLevelUp, LevelUpEffectPosition, 0, true));
        _model?.PlayAnimation(Enums.Animation.Attack, false);
    }

    private void StartSkillTutorial(ContainerHero merc)
    {
        // Requires the exact level of the first skill, so a leap that lands beyond it starts no
        // tutorial, nor does any level after the first rebirth.
        if (merc._level != Enums.RequireLevelForSkill(0, merc._rank) || Data._play!.GetDataPlay(Enums.DataPlay.RebirthCount) != 0) return;
        // The tutorial's own manager runs it: a routine of the popup would end with the popup, leaving its question waiting.
        if (Managers._play!._managerTutorial is { } tutorial) tutorial.StartRoutine(tutorial.Tutorial(Enums.Tutorial.Skill, false));
    }

    /// <summary>The single levels from the current level to the target plus every unlearned skill.</summary>
    private long LeapPrice(ContainerHero merc, int target)
    {
        // If the levels cost 900 and two skills at 50 and 70 are unlearned, the leap costs 1020.
        // Learned skills add nothing.
        long price = Heroes.GetLeapPrice(merc._rank, merc._level, target);
        var creature = Data._creature!;
        for (int k = 0; k < 5; k++)
            if (merc.AbleSkill(k) == 0) price += creature.GetSkillPrice(k, merc.IndexSkill(k), merc._rank);
        return price;
    }

    private void LearnAll(ContainerHero merc)
    {
        // The flags live in two places, the container for the running battle slot and the creature
        // data by hero index; both are written so that they agree.
        merc._ableSkill0 = merc._ableSkill1 = merc._ableSkill2 = merc._ableSkill3 = merc._ableSkill4 = 1;
        var creature = Data._creature!;
        // Steps through the enum from Skill0 to Skill4, which relies on these values being
        // consecutive.
        for (var k = Enums.DataCreature.Skill0; k <= Enums.DataCreature.Skill4; k++) creature.SetDataCreature(merc._index, k, 1);
        // A leap resets this cost to 0, where a single level recalculates it through
        // UpdateCostLevelUp100.
        merc._costLevelUp100 = 0;
    }
}
