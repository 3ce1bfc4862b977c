/*
 * Selects a hero card, fills the panel that describes its hero and slides the panel's parts in and
 * out. HeroSelected copies the card's values into the manager's selection fields, closes a panel
 * that is already open, fills the labels through LoadHero and opens the panel again. _isBusy makes
 * clicks and further selections return early while that runs, and _isOpen tells whether a close
 * must come first. Viewing another form of the line writes that form into the card, reloads it and
 * goes through HeroSelected once more.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The hero dex's selection and the panel of the selected hero: stats, skills, traits, the line's forms.</summary>
public partial class ManagerHeroDex
{
    /// <summary>
    /// Sizes the skill arrays and bounds their loops. Changing it also needs matching entries in
    /// SkillOpenY and SkillClosedY and another case in SkillOf.
    /// </summary>
    public const int SkillCount = 5;
    /// <summary>
    /// PanelSeconds has to cover the longest slide, a 0.3 s delay plus 0.4 s of movement. With a
    /// shorter wait the next hero would be loaded while parts are still moving.
    /// </summary>
    public const float SelectedScale = 1.13f, SelectScaleSeconds = 0.12f, PanelSeconds = 0.7f;

    [Wired] public Label[] _labelExclusive = new Label[4];
    [Wired] public Sprite[] _spriteSkill = new Sprite[SkillCount];
    [Wired] public Sprite[] _spriteSkillFrame = new Sprite[SkillCount];
    [Wired] public Label[] _labelSkillName = new Label[SkillCount];
    [Wired] public Label[] _labelSkillDescription = new Label[SkillCount];
    [Wired] public Label _labelDamageType = null!, _labelDPS = null!, _labelDPSUp = null!, _labelDamage = null!, _labelDamageUp = null!;
    [Wired] public Label _labelClick = null!, _labelClickUp = null!, _labelCooldown = null!;
    [Wired] public GameObject _conBtnRetrieve = null!;
    [Wired] public Panel _containerToggleInfo = null!, _containerToggleMisc = null!;
    [Wired] public Label _labelDescription = null!, _labelRace = null!, _labelGender = null!, _labelHouse = null!, _labelReligion = null!;
    [Wired] public Label _labelLocation = null!, _labelIndividuality = null!, _labelLastHit = null!, _labelCountHired = null!, _labelPowerUp = null!;
    [Wired] public GameObject _transformStatus = null!, _transformExclusives = null!, _transformIcon = null!, _transformPurchase = null!;
    [Wired] public GameObject _transformEtc = null!, _transformOrbRequire = null!, _transformAbleDemiGod = null!, _transformAbleAwaken = null!;
    [Wired] public GameObject[] _transformSkill = new GameObject[SkillCount];
    [Wired] public Label _labelOrbRequire = null!;

    /// <summary>
    /// Resting heights of the skill rows by slot, 76 apart when open and 82 apart when closed.
    /// </summary>
    private static readonly float[] SkillOpenY = { -12, -88, -164, -240, -316 };
    private static readonly float[] SkillClosedY = { -583, -665, -747, -829, -911 };

    /// <summary>Selects card selectedDex: enlarges it, animates a hired hero and (re)opens the panel on it.</summary>
    public IEnumerator HeroSelected(int selectedDex)
    {
        // A selection asked for while another runs ends here without touching any state, and a
        // routine waiting on it simply continues.
        if (_isBusy) yield break;
        _selectedDex = selectedDex;
        var card = _arrayHeroDex[selectedDex];
        _selectedHero = card._indexHero;
        _selectedIndexExclusive = card._indexExclusive;
        // The attack sound is timed to the end of the model's attack, or to a delay of 0 when the
        // card has no model. The callback reads _selectedHero when it fires, not when it is
        // scheduled.
        float delay = card._modelCreature?._durationAttack ?? 0;
        GameUtility.RunAfterDuration(this, delay, () => _globalSfx.PlayEffect(Enums.GetAttackEffect(Rows[_selectedHero]._effectAttack)));
        // Held until the panel has finished opening, because the waits below span many frames in
        // which the player can still tap.
        _isBusy = true;
        (_demiGod, _morrik, _isPurchasable, _hasPurchased, _ableDemiGod, _ableAwaken) =
            (card._demiGod, card._morrik, card._isPurchasable, card._hasPurchased, card._ableDemiGod, card._ableAwaken);
        (_priceCoin, _priceMedal, _priceEssence, _pricePiece, _priceFame) = (card._priceCoin, card._priceMedal, card._priceEssence, card._pricePiece, card._priceFame);
        // A card without a model gives null here. The previous card's animator is then still
        // switched off, and the null checks skip the rest.
        var animator = card._modelCreature?._animator;
        if (animator != _animatorSelected)
        {
            if (_animatorSelected != null) _animatorSelected.Enabled = false;
            _animatorSelected = animator;
        }
        // A never-hired hero is selected like any other, but its model stands still.
        if (_animatorSelected != null) _animatorSelected.Enabled = card._countHired > 0;
        // Selecting the same card again, as a form change does, starts no new scaling. Otherwise
        // the old card shrinks to 1 while the new one grows to 1.13.
        if (card != _transformSelected)
        {
            _transformSelected?.GameObject.TweenScale(new Vector3(1, 1, 1), SelectScaleSeconds);
            card.GameObject.TweenScale(new Vector3(SelectedScale, SelectedScale, 1), SelectScaleSeconds);
            _transformSelected = card;
        }
        // Waiting for the close keeps the old hero's text in place until the panel is out of view.
        // LoadHero then rewrites it unseen before the opening slide.
        if (_isOpen) yield return TweenSelected(false);
        LoadHero(_selectedHero, _demiGod, _morrik);
        yield return TweenSelected(true);
        _isBusy = false;
    }

    /// <summary>Slides the panel parts in or out, then waits the panel's 0.7 s.</summary>
    public IEnumerator TweenSelected(bool isOpen)
    {
        // Set when the slide starts, not when it ends, so AdjustDex sees a panel that is still
        // sliding in as open and closes it.
        _isOpen = isOpen;
        _globalSfx.PlaySfx(Enums.Sfx.Popup);
        if (isOpen) Open(); else Close();
        yield return Wait.Seconds(PanelSeconds);
    }

    private static void MoveX(GameObject part, float x, float seconds, float delay, Ease ease, Action? done = null)
    {
        // Earlier tweens on the part are stopped first, so an opening and a closing move do not
        // pull on it at once.
        part.KillTweens();
        var t = part.TweenMoveX(x, seconds).SetDelay(delay).SetEase(ease);
        if (done != null) t.OnComplete(done);
    }

    /// <summary>
    /// Picks one of three layouts. A hero that cannot be bought shows its forms and the etc part,
    /// one already purchased shows its icon and the etc part, and one still for sale shows the
    /// purchase box with the etc part hidden.
    /// </summary>
    private void Open()
    {
        if (!_isPurchasable)
        {
            if (_orbRequire > 0) _transformOrbRequire.SetActive(true);
            MoveX(_transformExclusives, 434, 0.4f, 0.3f, Ease.InBack);
            _transformEtc.SetActive(true);
            MoveX(_transformEtc, 434, 0.5f, 0, Ease.OutBack);
        }
        else if (_hasPurchased)
        {
            _transformIcon.SetActive(true);
            MoveX(_transformIcon, 431, 0.4f, 0.15f, Ease.OutBack);
            // HireX opens the panel again without closing it, so the purchase box may still be
            // showing. It is hidden at once and sent to 900, the position it also takes when
            // closed.
            _transformPurchase.SetActive(false);
            MoveX(_transformPurchase, 900, 0.4f, 0.15f, Ease.InBack);
            _transformEtc.SetActive(true);
            MoveX(_transformEtc, 434, 0.5f, 0, Ease.OutBack);
        }
        else
        {
            _transformPurchase.SetActive(true);
            MoveX(_transformPurchase, 457, 0.4f, 0.3f, Ease.OutBack);
            _transformEtc.SetActive(false);
        }
        _transformStatus.SetActive(true);
        MoveX(_transformStatus, -338, 0.5f, 0, Ease.OutBack);
        for (int k = 0; k < SkillCount; k++)
        {
            var row = _transformSkill[k];
            row.SetActive(true);
            row.KillTweens();
            // Rows drop in one after another from the top: slot 0 starts after 0.06 s and slot 4
            // after 0.30 s, so the last one lands at 0.60 s.
            row.TweenMoveY(SkillOpenY[k], 0.3f).SetDelay(0.06f * (k + 1)).SetEase(Ease.OutBounce);
        }
    }

    /// <summary>
    /// Mirrors Open, but switches most parts off only in their end callbacks, since deactivating
    /// them earlier would cut the slide short.
    /// </summary>
    private void Close()
    {
        MoveX(_transformStatus, -1000, 0.5f, 0, Ease.InBack, () => _transformStatus.SetActive(false));
        for (int k = 0; k < SkillCount; k++)
        {
            var row = _transformSkill[k];
            row.KillTweens();
            // The stagger is reversed, so slot 4 leaves after 0.06 s and slot 0 after 0.30 s. row
            // is declared inside the loop, so each callback hides its own row.
            row.TweenMoveY(SkillClosedY[k], 0.3f).SetDelay(0.06f * (SkillCount - k)).SetEase(Ease.InBack).OnComplete(() => row.SetActive(false));
        }
        MoveX(_transformIcon, 900, 0.4f, 0.3f, Ease.InBack, () => _transformIcon.SetActive(false));
        MoveX(_transformPurchase, 900, 0.4f, 0.15f, Ease.InBack, () => _transformPurchase.SetActive(false));
        // Ends after 0.45 s, within the panel's wait, so the orb row is already hidden when the
        // next hero's LoadEtc decides whether to show it.
        MoveX(_transformEtc, 900, 0.3f, 0.15f, Ease.InBack, () =>
        {
            _transformOrbRequire.SetActive(false);
            _transformEtc.SetActive(false);
        });
        if (!_isPurchasable) MoveX(_transformExclusives, 900, 0.4f, 0.3f, Ease.InBack);
    }

    /// <summary>Fills the panel for a hero: stats of its demigod or plain columns, story, traits, counts, forms, skills and the purchase or retrieve parts.</summary>
    public void LoadHero(int indexHero, int demiGod, int morrik)
    {
        var row = Rows[indexHero];
        _orbRequire = row._requireOrb;
        // From step 1 on, the G columns replace the plain ones for cooldown, damage and click
        // values alike.
        bool g = demiGod >= 1;
        float cooldown = g ? row._attackCooldownG : row._attackCooldown;
        float damage = g ? row._damageG : row._damage, damageUp = g ? row._damageUpG : row._damageUp;
        float click = g ? row._damageClickG : row._damageClick, clickUp = g ? row._damageClickUpG : row._damageClickUp;
        // A demigod of rank S has its skills read as rank G, which affects both the unlock levels
        // and the effect texts. Other ranks keep their own letter.
        string skillRank = g && row._rank == "S" ? "G" : row._rank;
        _labelDamageType.Text = Enums.GetAttackTypeString(Enums.GetAttackType(row._attackType));
        _labelCooldown.Text = cooldown.ToString("0.##", CultureInfo.InvariantCulture);
        _labelClick.Text = OneDecimal(click * Enums._clickMultiplier);
        _labelClickUp.Text = OneDecimal(clickUp * Enums._clickMultiplier);
        _labelDamage.Text = OneDecimal(damage * Enums._dpsMultiplier);
        _labelDamageUp.Text = OneDecimal(damageUp * Enums._dpsMultiplier);
        // Damage per second is the scaled damage of one hit divided by the cooldown: 30 scaled
        // damage at a cooldown of 1.5 shows 20.0.
        _labelDPS.Text = OneDecimal(damage * Enums._dpsMultiplier / cooldown);
        _labelDPSUp.Text = OneDecimal(damageUp * Enums._dpsMultiplier / cooldown);
        _labelDescription.Text = _dataString.GetHeroStory(indexHero);
        _labelRace.Text = _dataString.GetRace(row._typeRace);
        _labelGender.Text = _dataString.GetGender(row._typeGender);
        _labelHouse.Text = _dataString.GetHouse(row._typeHouse);
        _labelReligion.Text = _dataString.GetReligion(row._typeReligion);
        _labelLocation.Text = _dataString.GetLocation(row._typeLocation);
        _labelIndividuality.Text = _dataString.GetIndividuality(row._typeIndividuality);
        _labelLastHit.Text = Integer(Value(indexHero, Enums.DataCreature.CountLastHit));
        _labelCountHired.Text = Integer(Value(indexHero, Enums.DataCreature.CountHired));
        _labelPowerUp.Text = Integer(Value(indexHero, Enums.DataCreature.CountPowerUp));
        UpdateToggleInfo();
        // Must run before LoadSkill, because IsSkillLocked compares the viewed form with the
        // highest hired one stored here.
        _selectedIndexExclusiveHired = LoadExclusive();
        LoadSkill(indexHero, Value(indexHero, Enums.DataCreature.MaxLevel), skillRank, _dataString.GetHeroName(indexHero, demiGod, morrik), demiGod, morrik);
        LoadEtc();
        // The prices shown are those HeroSelected copied from the card, so the selection fields
        // must be set before this runs.
        if (_isPurchasable) LoadPurchase();
        AdjustBtnRetrieve(indexHero);
    }

    private static string OneDecimal(float v) => v.ToString("0.0", CultureInfo.InvariantCulture);
    private static string Integer(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// LoadHero applies this flag again without resetting it, so the chosen view carries over to
    /// the next hero.
    /// </summary>
    public void ClickToggleInfo()
    {
        _isToggleInfo = !_isToggleInfo;
        UpdateToggleInfo();
    }

    /// <summary>Shows the info part or the misc part.</summary>
    public void UpdateToggleInfo()
    {
        // Only the alpha changes: both containers stay active, and LoadHero fills both whichever
        // one is visible.
        _containerToggleInfo.Alpha = _isToggleInfo ? 1 : 0;
        _containerToggleMisc.Alpha = _isToggleInfo ? 0 : 1;
    }

    /// <summary>Labels the line's forms (a never-hired rank-Z form stays hidden); gives the highest hired form shown, 0 when none.</summary>
    public int LoadExclusive()
    {
        // A hero for sale leaves the form labels as they were, since Open does not slide them in
        // for it.
        if (_isPurchasable) return 0;
        var card = _arrayHeroDex[_selectedDex];
        int highest = 0;
        for (int k = 0; k < 4; k++)
        {
            int id = card.ExclusiveId(k);
            var label = _labelExclusive[k];
            // The -1 test comes first so that Value is not asked about a missing form. Form 0 is
            // exempt from the rank-Z rule and shows even when never hired.
            bool hidden = id == -1 || (k > 0 && card.RankExclusive(k) == "Z" && Value(id, Enums.DataCreature.CountHired) < 1);
            label.GameObject.SetActive(!hidden);
            if (hidden) continue;
            string rank = Rows[id]._rank;
            int g = Value(id, Enums.DataCreature.IsG);
            label.Text = Enums.GetRankColorString(_dataString.GetHeroClass(id, rank, g), rank, g);
            // Gaps do not matter: with forms 0 and 2 hired and form 1 not, the result is 2. Form 0
            // alone gives 0, the same as no hire.
            if (k > 0 && Value(id, Enums.DataCreature.CountHired) > 0) highest = k;
        }
        return highest;
    }

    /// <summary>Whether skill slot k shows as locked: slots 1..4 below their level, unless the hero can be bought, a lower form than the highest hired is viewed, or slot 1 is free.</summary>
    public bool IsSkillLocked(int k, int maxLevel, string rank, int skill)
    {
        if (k == 0) return false;
        if (k == 1 && SkillRow(skill)._priceFactor == 0) return false;
        // Reaching the required level exactly unlocks the slot. If form 2 is the highest hired and
        // form 1 is viewed, 1 >= 2 fails and the slot is open at any level.
        return maxLevel < Enums.RequireLevelForSkill(k, rank) && !_isPurchasable && _selectedIndexExclusive >= _selectedIndexExclusiveHired;
    }

    /// <summary>
    /// The skill number is used directly as an index, so it must name an existing row, and the bank
    /// must already be registered.
    /// </summary>
    private sDataSkill SkillRow(int skill) => World.Registry.Find<Bank>()!._skill._lData[skill];

    /// <summary>
    /// Any k outside 0 to 3 falls through to the fifth skill; LoadSkill passes 0 to 4.
    /// </summary>
    private static int SkillOf(sDataCreatureBase row, int k) => k switch { 0 => row._skill0, 1 => row._skill1, 2 => row._skill2, 3 => row._skill3, _ => row._skill4 };

    /// <summary>The five skill rows: icon, frame, name and description, "????" while locked.</summary>
    public void LoadSkill(int indexHero, int maxLevel, string rank, string name, int demiGod, int morrik)
    {
        var row = Rows[indexHero];
        var skills = World.Registry.Find<Bank>()!._skill;
        for (int k = 0; k < SkillCount; k++)
        {
            int skill = SkillOf(row, k);
            var data = SkillRow(skill);
            // The atlas is chosen before the sprite name is set, because the three-digit name,
            // such as "007" for icon 7, belongs to the atlas holding that icon.
            RefreshSkillAtlas(data._icon, k);
            _spriteSkill[k].SpriteName = data._icon.ToString("000", CultureInfo.InvariantCulture);
            bool locked = IsSkillLocked(k, maxLevel, rank, skill);
            // Written for locked and open slots alike, because the same sprites serve every hero
            // and would otherwise stay gray.
            _spriteSkill[k].Grayscale = locked;
            // The icon remains recognisable in gray, while the name and effect are withheld until
            // the slot unlocks.
            if (locked)
            {
                ShellArt.SetSprite(_spriteSkillFrame[k], "frameSkillGray");
                _labelSkillName[k].Text = Enums.ColorString("????", Enums.ColorTypeString.Fame);
                _labelSkillDescription[k].Text = "????";
                continue;
            }
            // Only the first two slots can count as free and turn blue. A price factor of 0 in
            // slots 2 to 4 still gives the green frame.
            bool free = k <= 1 && data._priceFactor == 0;
            ShellArt.SetSprite(_spriteSkillFrame[k], free ? "frameSkillBlue" : "frameSkillGreen");
            _labelSkillName[k].Text = Enums.ColorString(_dataString.GetSkillName(skill), free ? Enums.ColorTypeString.Blue : Enums.ColorTypeString.Fame);
            // The story is a sentence of its own: its effect starts on the next line, as on the recruit board.
            _labelSkillDescription[k].Text = _dataString.GetSkillStory(skill) + "\n" + skills.GetSkillEffect(skill, rank, name, demiGod, morrik, 1f);
        }
    }

    /// <summary>Points skill slot at the atlas of its icon number.</summary>
    public void RefreshSkillAtlas(int icon, int slot)
    {
        // The cast turns a negative slot into a very large number, so this single comparison
        // rejects both -1 and 5.
        if ((uint)slot >= SkillCount) return;
        var atlases = World.Registry.Find<Bank>()!._skill._atlasSkills;
        // Each of the first two atlases covers 256 icon numbers: 255 uses atlas 0, 256 and 511 use
        // atlas 1, and 512 upwards uses atlas 2.
        _spriteSkill[slot].Atlas = atlases[icon < 256 ? 0 : icon < 512 ? 1 : 2];
    }

    /// <summary>The orb requirement and the demigod and awakening marks.</summary>
    public void LoadEtc()
    {
        // This only switches the row on. Hiding it for a hero without a requirement is left to the
        // end of Close.
        if (_orbRequire > 0)
        {
            _transformOrbRequire.SetActive(true);
            _labelOrbRequire.Text = Integer(_orbRequire);
        }
        _transformAbleDemiGod.SetActive(_ableDemiGod);
        _transformAbleAwaken.SetActive(_ableAwaken);
    }

    public void ClickExclusive0() => ClickExclusive(0);
    public void ClickExclusive1() => ClickExclusive(1);
    public void ClickExclusive2() => ClickExclusive(2);
    public void ClickExclusive3() => ClickExclusive(3);

    /// <summary>Shows form k of the selected card: the card reloads with that hero and the panel reopens on it.</summary>
    private void ClickExclusive(int k)
    {
        if (_isBusy || _selectedDex < 0) return;
        var card = _arrayHeroDex[_selectedDex];
        // -1 marks a form the line does not have, so the tap is ignored before the card is
        // changed.
        if (card.ExclusiveId(k) == -1) return;
        // The form is stored on the card itself, because HeroSelected takes the hero and form from
        // there and not from an argument.
        card._indexHero = card.ExclusiveId(k);
        card._indexExclusive = k;
        int dex = _selectedDex;
        // The selection is passed as a callback instead of being started here, since HeroSelected
        // copies the card's demigod, awakening and price values, which must belong to the new form
        // by then. The local dex keeps it on the card that was tapped.
        LoadDex(false, dex, () => StartRoutine(HeroSelected(dex)));
    }
}
