using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero board: the hero of the card last tapped with its model, rank, type, class and name, story,
/// lifetime counts, damage figures (a skill page and an information page), its five skills and the
/// hire button with its price, or the free promotion.
/// </summary>
public partial class PopallHire
{
    public const float BoardShownX = 190, BoardHiddenX = 1500, BoardSeconds = 0.4f;
    public const int SkillCount = 5;

    [Wired] public GameObject _transformBoard = null!;
    [Wired] public GameObject _goModelParent = null!;
    [Wired] public Label _labelRank = null!, _labelAttackType = null!, _labelClassName = null!, _labelStory = null!, _labelPrice = null!;
    [Wired] public Label _labelLastHit = null!, _labelHired = null!, _labelPowerUp = null!;
    [Wired] public Label _labelDamageTypeCaption = null!, _labelLastKillCaption = null!, _labelHiredCaption = null!, _labelPowerUpCaption = null!;
    [Wired] public Label[] _labelDpsCaptions = new Label[4];
    [Wired] public Label[] _labelDps = new Label[4];
    [Wired] public Label _labelSkillName = null!, _labelSkillDescription = null!;
    [Wired] public Sprite[] _spriteSkills = new Sprite[SkillCount];
    [Wired] public Sprite[] _spriteSkillFrames = new Sprite[SkillCount];
    [Wired] public BoxCollider[] _colliderSkills = new BoxCollider[SkillCount];
    [Wired] public Sprite _spriteAttackType = null!;
    [Wired] public Panel _panelInfo = null!, _panelSkill = null!;
    [Wired] public TweenButton _btnHire = null!;

    private DataCreature Creature => World.Registry.Find<Bank>()?._creature ?? throw new InvalidOperationException("No hero store on the data holder.");
    private DataString Texts => Managers._play?._dataString ?? throw new InvalidOperationException("ManagerPlay._dataString is not wired.");
    private DataSkill Skills => World.Registry.Find<Bank>()?._skill ?? throw new InvalidOperationException("No skill store on the data holder.");
    private GlobalSfx? Sfx => World.Registry.Find<Core>()?._play?._globalSfx;

    public void OpenHero(int indexSlot)
    {
        ReadHero(indexSlot);
        RefreshHireBtn();
        _isHeroOpen = true;
        _transformBoard.KillTweens();
        _transformBoard.TweenMoveX(BoardShownX, BoardSeconds).SetEase(Ease.OutBack);
        Sfx?.PlaySfx(Enums.Sfx.Popup);
    }

    public void CloseHero()
    {
        _isHeroOpen = false;
        _transformBoard.KillTweens();
        _transformBoard.TweenMoveX(BoardHiddenX, BoardSeconds).SetEase(Ease.InBack);
        Sfx?.PlaySfx(Enums.Sfx.Popup);
    }

    private int Value(int hero, Enums.DataCreature value) => Creature.GetDataCreature(hero, value);

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads card indexSlot's hero onto the board: its row (the demigod columns from the first step), texts, price, skills and model.</summary>
    public void ReadHero(int indexSlot)
    {
        _indexCard = indexSlot;
        int h = _indexHero = Play.GetIndexMercRecruited(indexSlot);
        if ((uint)h >= (uint)Creature._lData.Count) return;
        var row = Creature._lData[h];
        _rank = _rankOriginal = row._rank;
        _demiGod = Value(h, Enums.DataCreature.IsG);
        _countMorrik = Value(h, Enums.DataCreature.CountMorrik);
        if (_demiGod < 1) (_cooldown, _dmg, _dmgUp, _dmgClick, _dmgClickUp) = (row._attackCooldown, row._damage, row._damageUp, row._damageClick, row._damageClickUp);
        else
        {
            (_cooldown, _dmg, _dmgUp, _dmgClick, _dmgClickUp) = (row._attackCooldownG, row._damageG, row._damageUpG, row._damageClickG, row._damageClickUpG);
            if (_rank == "S") _rank = "G";
        }
        _name = Texts.GetHeroName(h, _demiGod, _countMorrik);
        string className = Texts.GetHeroClass(h, _rankOriginal, _demiGod);
        _attackType = Enums.GetAttackType(row._attackType);
        _isPromotion = Recruiter.IsPromotion(h);
        Set(_labelHireBtnCaption, Book.Get(_isPromotion ? "PopHireRankUp" : "PlayUiRecruitBtnHire"));
        _requireGold = _isPromotion ? 0 : Recruiter.GetHirePrice(_rank);
        _indexModel = row._model;
        _maxLevel = Value(h, Enums.DataCreature.MaxLevel);
        _level = Value(h, Enums.DataCreature.Level);
        (_indexSkill0, _indexSkill1, _indexSkill2, _indexSkill3, _indexSkill4) = (row._skill0, row._skill1, row._skill2, row._skill3, row._skill4);

        Set(_labelPrice, Number(_requireGold));
        Set(_labelRank, Tools.GetRankString(_rank));
        Set(_labelAttackType, Enums.GetAttackTypeString(_attackType));
        Set(_labelStory, Texts.GetHeroStory(h));
        Set(_labelClassName, className + " " + Enums.GetRankColor(_rank) + _name + "[-]");
        Set(_labelLastHit, Digits(Value(h, Enums.DataCreature.CountLastHit)));
        Set(_labelHired, Digits(Value(h, Enums.DataCreature.CountHired)));
        Set(_labelPowerUp, Digits(Value(h, Enums.DataCreature.CountPowerUp)));
        RefreshDPS();
        if (AttackTypeSprite(_attackType) is { } sprite) ShellArt.SetSprite(_spriteAttackType, sprite);
        ReadSkills();
        ShowModel(h);
    }

    private static string? AttackTypeSprite(Enums.AttackType type) => type switch
    {
        Enums.AttackType.Physical => "decoSword", Enums.AttackType.Magical => "decoWand", Enums.AttackType.Mixed => "decoMix",
        Enums.AttackType.Chaos => "decoChaos", Enums.AttackType.Holy => "decoHoly", Enums.AttackType.Pure => "decoPure",
        Enums.AttackType.Trinity => "decoTrinity", _ => null,
    };

    /// <summary>Skill k (1 to 4) opens at the level of skill k − 1 of the rank; skill 0 is always open.</summary>
    private bool IsSkillOpen(int k) => k == 0 || _maxLevel >= Enums.RequireLevelForSkill(k - 1, _rank);

    private void ReadSkills()
    {
        RefreshSkillIcons();
        int highest = 0;
        for (int k = 1; k < SkillCount; k++)
        {
            bool open = IsSkillOpen(k);
            _colliderSkills[k].Enabled = open;
            if (open) highest = k;
        }
        RefreshSkillFrame(highest);
        AdjustSkillDescription(highest);
    }

    /// <summary>The board keeps a model of the same number; otherwise the old one goes at once and the new one fades in (with the power-up glow on a powered-up hero).</summary>
    private void ShowModel(int h)
    {
        if (_modelHero is { IsDestroyed: false } shown && shown._indexModel == _indexModel) return;
        if (_modelHero is { IsDestroyed: false } old)
        {
            old.FadeAlpha(true, 0);
            World.Registry.Find<Body>()?.DestroyModel(old, 0);
        }
        _modelHero = null;
        // The model service lives for the whole run; a screen built without it shows no model.
        if (World.Registry.Find<Body>() is not { } body) return;
        var parent = _goModelParent;
        int model = _indexModel;
        body.InstantiateModel(parent, model, Enums.ModelOwner.Hero, parent.Depth, Enums.SlotType.Hero, made =>
        {
            if (IsDestroyed || model != _indexModel)
            {
                body.DestroyModel(made, 0);
                return;
            }
            made._indexModel = model;
            _modelHero = made;
            made.FadeAlpha(true, 0);
            made.FadeAlpha(false, 1);
            if (Creature.GetDataCreature(h, Enums.DataCreature.CountPowerUp) > 0 && made._goTorso != null)
                Managers._play?._managerEffect?.AttachLoopEffect(made._goTorso, Enums.AttachLoop.Boss, true);
        });
    }

    private int SkillIndex(int k) => k switch
    {
        0 => _indexSkill0, 1 => _indexSkill1, 2 => _indexSkill2, 3 => _indexSkill3, 4 => _indexSkill4, _ => -1,
    };

    private sDataSkill? SkillRow(int index) => (uint)index < (uint)Skills._lData.Count ? Skills._lData[index] : null;

    /// <summary>The five skill icons from their atlases; a closed skill's icon is grey.</summary>
    public void RefreshSkillIcons()
    {
        for (int k = 0; k < SkillCount; k++)
        {
            if (SkillRow(SkillIndex(k)) is not { } skill) continue;
            RefreshSkillAtlas(skill._icon, k);
            var icon = _spriteSkills[k];
            icon.SpriteName = skill._icon.ToString("000", CultureInfo.InvariantCulture);
            icon.Grayscale = k > 0 && !IsSkillOpen(k);
        }
    }

    /// <summary>Points skill icon slot at the atlas of its icon number.</summary>
    public void RefreshSkillAtlas(int icon, int slot)
    {
        if ((uint)slot >= SkillCount) return;
        var sprite = _spriteSkills[slot];
        var atlases = Skills._atlasSkills;
        sprite.Atlas = atlases[icon < 256 ? 0 : icon < 512 ? 1 : 2];
    }

    private bool IsPassive(int k) => SkillRow(SkillIndex(k)) is { _passiveType: > 0 };

    /// <summary>The frames: the selected one orange (purple for a passive up to frame 1), the others green, blue for a passive, grey while locked.</summary>
    public void RefreshSkillFrame(int skillSelected)
    {
        for (int k = 0; k < SkillCount; k++)
        {
            var frame = _spriteSkillFrames[k];
            bool passive = k <= 1 && IsPassive(k);
            bool locked = k > 0 && _maxLevel < Enums.RequireLevelForSkill(k, _rank);
            string name = k == skillSelected
                ? passive ? "frameSkillPurple" : "frameSkillOrange"
                : passive ? "frameSkillBlue" : locked ? "frameSkillGray" : "frameSkillGreen";
            ShellArt.SetSprite(frame, name);
        }
    }

    /// <summary>A skill's name (blue for a passive) and its story with its effect for this hero.</summary>
    public void AdjustSkillDescription(int skill)
    {
        int index = skill is >= 0 and < SkillCount ? SkillIndex(skill) : 0;
        if (SkillRow(index) is not { } row) return;
        string name = Texts.GetSkillName(index);
        Set(_labelSkillName, Enums.ColorString(name, row._passiveType > 0 ? Enums.ColorTypeString.Blue : Enums.ColorTypeString.Fame));
        Set(_labelSkillDescription, Texts.GetSkillStory(index) + "\n" + Skills.GetSkillEffect(index, _rank, _name, _demiGod, _countMorrik, 1));
    }

    public void ClickSkill0() => ClickSkill(0);
    public void ClickSkill1() => ClickSkill(1);
    public void ClickSkill2() => ClickSkill(2);
    public void ClickSkill3() => ClickSkill(3);
    public void ClickSkill4() => ClickSkill(4);

    private void ClickSkill(int k)
    {
        if (!IsSkillOpen(k)) return;
        RefreshSkillFrame(k);
        AdjustSkillDescription(k);
    }

    /// <summary>The damage figures of the skill page (per second) or of the information page (per hit, and the cooldown).</summary>
    public void RefreshDPS()
    {
        string c = Enums.GetAttackTypeColor(_attackType) ?? "";
        float d = Enums._dpsMultiplier, k = Enums._clickMultiplier;
        var inv = CultureInfo.InvariantCulture;
        string dps = " DPS", damage = " " + Book.Get("PopDamage");
        if (!_isToggleInfoOn)
        {
            SetDps(0, Book.Get("PopUpg0") + dps, c + (d * _dmg / _cooldown).ToString("0.0", inv) + "[-]");
            SetDps(1, Book.Get("MiscGrowth") + dps, c + (d * _dmgUp / _cooldown).ToString("0.0", inv) + "[-]");
            SetDps(2, Book.Get("PopUpg0") + " " + Book.Get("MiscClickDmg"), (k * _dmgClick).ToString("0", inv));
            SetDps(3, Book.Get("MiscGrowth") + " " + Book.Get("MiscClickDmg"), (k * _dmgClickUp).ToString("0", inv));
        }
        else
        {
            SetDps(0, Book.Get("PopUpg0") + damage, c + (d * _dmg).ToString("N0", inv) + "[-]");
            SetDps(1, Book.Get("MiscGrowth") + damage, c + (d * _dmgUp).ToString("N0", inv) + "[-]");
            SetDps(2, Book.Get("PopCooldown"), _cooldown.ToString(inv));
        }
        _labelDpsCaptions[3].GameObject.SetActive(!_isToggleInfoOn);
        _labelDps[3].GameObject.SetActive(!_isToggleInfoOn);
    }

    private void SetDps(int row, string caption, string value)
    {
        Set(_labelDpsCaptions[row], caption);
        Set(_labelDps[row], value);
    }

    /// <summary>Switches the board between its skill page and its information page.</summary>
    public void ToggleInfo()
    {
        _isToggleInfoOn = !_isToggleInfoOn;
        _panelInfo.Alpha = _isToggleInfoOn ? 1 : 0;
        _panelSkill.Alpha = _isToggleInfoOn ? 0 : 1;
        RefreshDPS();
    }

    /// <summary>Stops the flicker and shows a rank letter (Z as H), popping large and back.</summary>
    public void SetRankLabel(string rank)
    {
        _isTweeningRankLable = false;
        _labelRankTween.Text = Enums.GetRankColor(rank) + (rank == "Z" ? "H" : rank) + "[-]";
        var go = _labelRankTween.GameObject;
        go.TweenScale(3f, 0.5f).SetEase(Ease.OutBounce).OnComplete(() => go.TweenScale(1f, 0.15f).SetDelay(0.5f));
        _rank = _rankOriginal = rank;
    }

    public float CalDps(float dmg, float cooldown) => dmg / cooldown;

    /// <summary>The hire button: refused while a question or a hire runs or the screen closes.</summary>
    public void ClickHire()
    {
        if (_isBusy || _isHiring || _isClose) return;
        Recruiter.CheckAndHire(_indexCard, _requireGold, _indexHero);
    }
}
