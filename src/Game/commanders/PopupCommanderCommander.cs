using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The commander viewer, in the list's place: the chosen commander's look and hire status, level and
/// experience, position, stats (totals or base + gained), gender and multipliers, and four pages by tabs:
/// rank (the hire), skills, equipment slots and story; the specialty panel sits beside them.
/// </summary>
public class PopupCommanderCommander : CommanderPage
{
    public const int TabCount = 4;
    public static readonly Rgba Selected = new(1f, 0.5f, 0f, 1f);

    [Wired] public PopupCommanderSpecialty _popupCommanderSpecialty = null!;
    public Button[] _arrayBtnTap = new Button[TabCount];
    public Label[] _arrayLabelTap = new Label[TabCount];
    public GameObject[] _arrayContainerTap = new GameObject[TabCount];

    [Wired] public Sprite _spriteCommander = null!;
    [Wired] public Sprite _spriteForeground = null!;
    [Wired] public Sprite _spriteBackground = null!;
    [Wired] public Sprite _spriteCommanderJewel = null!;
    [Wired] public Label _labelSelect = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaSelect = null!;
    [Wired] public Sprite _spriteTitleBackground = null!;
    [Wired] public Sprite _spriteRarity = null!;
    [Wired] public Label _labelRarity = null!;

    [Wired] public Label _labelLvlClassName = null!;
    [Wired] public Label _labelLvl = null!;
    [Wired] public Label _labelExp = null!;
    [Wired] public ProgressBar _pBarExp = null!;
    [Wired] public Label _labelPosition = null!;
    [Wired] public Label _labelStatStr = null!;
    [Wired] public Label _labelStatInt = null!;
    [Wired] public Label _labelStatLuck = null!;
    [Wired] public Label _labelStatCham = null!;
    [Wired] public Label _labelStatGender = null!;
    [Wired] public Label _labelBuffPhysical = null!;
    [Wired] public Label _labelBuffMagic = null!;
    [Wired] public Label _labelBuffChaos = null!;
    [Wired] public Label _labelBuffHoly = null!;
    [Wired] public Label _labelBuffPure = null!;
    [Wired] public Label _labelBuffClick = null!;

    public Button[] _arrayBtnEquips = new Button[ManagerCommanderItem.SlotCount];
    public Sprite[] _arrayBtnFrames = new Sprite[ManagerCommanderItem.SlotCount];
    public Sprite[] _arrayEquipSprites = new Sprite[ManagerCommanderItem.SlotCount];
    [Wired] public Label _labelEquipsEffect = null!;

    [Wired] public Label _labelRankUpAsk = null!;
    [Wired] public Button _btnRankUp = null!;
    [Wired] public Label _labelRankUpBtn = null!;
    [Wired] public BoxCollider _boxColliderRankUpBtn = null!;

    [Wired] public Label _labelStory = null!;

    public string _name = "";
    public string _class = "";
    public int _rarity;
    public int _icon;

    public int _indexCommander = -1;
    public int _indexTap;
    public int _indexEquip = -1;
    public int _indexPosition = -1;
    public bool _canHire;
    public bool _hasOpenedAtLeastOnce;
    public bool _isOpenNow;
    /// <summary>False shows the stat totals, true the table base + the points gained by levels.</summary>
    public bool _toggleStat;

    private ManagerCommander Manager => _popupCommander._managerCommander;
    private DataCommander Data => Manager._dataCommander;
    private sCommander Record => Manager._commander[_indexCommander];
    private sDataCommander Row => Data._commander[_indexCommander];
    private StringCommander Texts => World.Registry.Find<Book>()!._commander!;
    private static string Invariant(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows the commander last chosen in the list.</summary>
    public override void Open()
    {
        base.Open();
        _indexCommander = _popupCommander._indexClickedCommanderList;
        if (_indexCommander < 0 || _indexCommander >= Manager._commander.Length) return;
        Init();
        UpdateTap();
        UpdateIcon();
        UpdateRank();
        UpdateName();
        UpdateLevelAndExp();
        _popupCommanderSpecialty.UpdateSpecialtyAll();
        _popupCommanderSpecialty.Init();
        UpdateStat();
        AdjustPosition();
        if (World.Registry.Find<Core>()?._popups is { _isOpenCommanderPosition: true })
            _popupCommander._popupCommanderPosition.AdjustBtnAll();
        _isOpenNow = true;
    }

    /// <summary>Hides the viewer; the page, equipment choice and stat toggle stay for the next commander.</summary>
    public override void Close()
    {
        _isOpenNow = false;
        _indexPosition = -1;
        _indexCommander = -1;
        base.Close();
    }

    public void Init()
    {
        _hasOpenedAtLeastOnce = true;
        _icon = Row._icon;
        _rarity = Row._rarity;
        _name = Texts.GetCommanderName(_indexCommander);
        _class = Texts.GetCommanderClass(_indexCommander);
        ShellArt.SetSprite(_spriteRarity, DataCommander.GetSpriteNameRarity(_rarity));
        _labelRarity.Text = Texts.GetStringRarity(_rarity);
    }

    /// <summary>Shows the page of the current tab (rank, skills, equipment, story) and fills it.</summary>
    public void UpdateTap()
    {
        if (_indexTap < 0 || _indexTap >= TabCount) return;
        for (int i = 0; i < TabCount; i++)
        {
            ShellArt.SetButtonSprite(_arrayBtnTap[i], i == _indexTap ? "btnTapOn" : "btnTapOff");
            _arrayContainerTap[i].SetActive(i == _indexTap);
        }
        switch (_indexTap)
        {
            case 0: UpdateContainerRank(); break;
            case 2: UpdateContainerEquip(); break;
            case 3: UpdateContainerStory(); break;
        }
    }

    public void UpdateIcon() => _spriteCommander.SpriteName = Invariant(Row._icon);

    /// <summary>The hire status and cover of an unhired commander, the jewel frame from rank 2, and the rank's art.</summary>
    public void UpdateRank()
    {
        int rank = Record.rank;
        if (rank == 0)
        {
            _spriteCommanderJewel.GameObject.SetActive(false);
            _labelSelect.GameObject.SetActive(true);
            int required = DataCommander.RequirePieceCommander(0);
            string need = " : " + Enums.ColorInt(required, Enums.ColorTypeString.Gold);
            if (Record.pieces < required)
            {
                _labelSelect.Text = Enums.ColorString(Book.Get("CommanderNotHired"), Enums.ColorTypeString.Red) + need;
                _tweenAlphaSelect.Stop();
                _labelSelect.Alpha = 1;
                _spriteForeground.GameObject.SetActive(true);
            }
            else
            {
                _labelSelect.Text = Enums.ColorString(Book.Get("CommanderCanHire"), Enums.ColorTypeString.Fame) + need;
                _tweenAlphaSelect.PlayPingPong(1f, 0.7f, 0.7f);
                _spriteForeground.GameObject.SetActive(false);
            }
        }
        else if (rank is >= 1 and <= 9)
        {
            _spriteForeground.GameObject.SetActive(false);
            _spriteCommanderJewel.GameObject.SetActive(rank >= 2);
            _tweenAlphaSelect.Stop();
            _labelSelect.Alpha = 1;
            _labelSelect.GameObject.SetActive(false);
        }
        if (DataCommander.GetSpriteNameRankBackground(rank) is { } back) ShellArt.SetSprite(_spriteBackground, back);
        ShellArt.SetSprite(_spriteTitleBackground, DataCommander.GetSpriteNameRankPanel(rank));
        if (DataCommander.GetSpriteNameRankJewel(rank) is { } jewel) ShellArt.SetSprite(_spriteCommanderJewel, jewel);
    }

    public void UpdateName() =>
        _labelLvlClassName.Text = "Lvl " + Invariant(Record.level) + " " + Texts.GetCommanderClass(_indexCommander) + " "
            + Enums.GetRankColorStringCommander(_name, Record.rank);

    /// <summary>Level of its maximum, experience of the next level's step, and the bar between them.</summary>
    public void UpdateLevelAndExp()
    {
        var r = Record;
        long next = Data.GetExpNext(r.level);
        _labelLvl.Text = "Lvl " + Enums.ColorInt(r.level, Enums.ColorTypeString.Fame) + "/" + Invariant(DataCommander.GetLevelMax(r.powerUp));
        _labelExp.Text = "Exp " + Enums.ColorInt(r.exp, Enums.ColorTypeString.SkyBlue) + "/" + Invariant(next);
        _pBarExp.Value = ExpFill(r.exp, next);
    }

    /// <summary>The experience bar's fill; a step of 0 or less (a damaged table) shows an empty bar rather than an endless one.</summary>
    public static float ExpFill(int exp, long next) => next <= 0 ? 0f : (float)exp / next;

    public void UpdateLevel()
    {
        UpdateName();
        UpdateLevelAndExp();
        UpdateStat();
    }

    /// <summary>The rank page: only the hire is offered; a hired commander's button stays red and off.</summary>
    public void UpdateContainerRank()
    {
        var r = Record;
        if (r.rank != 0)
        {
            _labelRankUpAsk.Text = "곧 업데이트 됩니다!!";
            _labelRankUpBtn.Text = Book.Get("PopHireRankUp");
            SetRankUpBtn(false);
            return;
        }
        int required = DataCommander.RequirePieceCommander(0);
        _labelRankUpAsk.Text = string.Format(CultureInfo.InvariantCulture, Book.Get("CommanderRankUpAsk0"), required, r.pieces);
        _labelRankUpBtn.Text = Book.Get("PlayUiRecruitBtnHire");
        SetRankUpBtn(r.pieces >= required);
    }

    private void SetRankUpBtn(bool able)
    {
        ShellArt.SetButtonSprite(_btnRankUp, able ? "btnGreen" : "btnRed");
        _boxColliderRankUpBtn.Enabled = able;
    }

    public void UpdateContainerSkill() { }

    public void UpdateContainerEquip()
    {
        _indexEquip = -1;
        for (int i = 0; i < ManagerCommanderItem.SlotCount; i++) UpdateEquip(i);
        UpdateEquipSelect();
    }

    public void UpdateContainerStory() => _labelStory.Text = Texts.GetCommanderStory(_indexCommander);

    /// <summary>No slot holds an item yet: its item sprite stays hidden.</summary>
    public void UpdateEquip(int equip)
    {
        if (equip >= 0 && equip < _arrayEquipSprites.Length) _arrayEquipSprites[equip].GameObject.SetActive(false);
    }

    public void UpdateEquipAll()
    {
        for (int i = 0; i < ManagerCommanderItem.SlotCount; i++) UpdateEquip(i);
    }

    /// <summary>The chosen slot's frame turns orange and names the slot; without a choice every frame is plain.</summary>
    public void UpdateEquipSelect()
    {
        string? effect = null;
        for (int i = 0; i < _arrayBtnFrames.Length; i++)
        {
            bool selected = i == _indexEquip;
            ShellArt.SetSprite(_arrayBtnFrames[i], selected ? "frame1" : "frame0");
            _arrayBtnFrames[i].Color = selected ? Selected : Rgba.White;
            if (selected) effect = ManagerCommanderItem.GetStringEquipEmpty(i);
        }
        _labelEquipsEffect.Text = effect ?? "";
    }

    /// <summary>An equipment slot: its sound always, the choice only while no commander action runs.</summary>
    public void ClickEquip(int equip)
    {
        World.Registry.Find<Core>()?._play?._globalSfx.PlaySfx(Enums.Sfx.InventoryClick);
        if (World.Registry.Find<SM>() is { _isBusyCommander: true }) return;
        _indexEquip = equip;
        UpdateEquipSelect();
    }

    /// <summary>Flips between totals and base + gained; it also works while choosing for a position.</summary>
    public void ClickStat()
    {
        World.Registry.Find<Core>()?._play?._globalSfx.PlaySfx(Enums.Sfx.InventoryClick);
        _toggleStat = !_toggleStat;
        if (_indexCommander < 0) return;
        WriteStats();
    }

    public void OpenSkill(int indexSkill)
    {
        if (World.Registry.Find<SM>() is { _isBusyCommander: true }) return;
        UpdateTap();
    }

    /// <summary>Position, the four stats, gender and the six multipliers in percent.</summary>
    public void UpdateStat()
    {
        var r = Record;
        _labelPosition.Text = Texts.GetPosition(r.position);
        WriteStats();
        _labelStatGender.Text = Book.Get("Gender" + Invariant(Row._gender));
        _labelBuffPhysical.Text = PopupCommanderPosition.Percent(r.multiplierPhysical);
        _labelBuffMagic.Text = PopupCommanderPosition.Percent(r.multiplierMagic);
        _labelBuffChaos.Text = PopupCommanderPosition.Percent(r.multiplierChaos);
        _labelBuffHoly.Text = PopupCommanderPosition.Percent(r.multiplierHoly);
        _labelBuffPure.Text = PopupCommanderPosition.Percent(r.multiplierPure);
        _labelBuffClick.Text = PopupCommanderPosition.Percent(r.multiplierClick);
    }

    private void WriteStats()
    {
        _labelStatStr.Text = GetStringStat(Enums.CommanderStatType.Str) ?? "";
        _labelStatInt.Text = GetStringStat(Enums.CommanderStatType.Int) ?? "";
        _labelStatLuck.Text = GetStringStat(Enums.CommanderStatType.Luck) ?? "";
        _labelStatCham.Text = GetStringStat(Enums.CommanderStatType.Charisma) ?? "";
    }

    /// <summary>A stat's total, or with the toggle on its table base in blue + the gained points in green.</summary>
    public string? GetStringStat(Enums.CommanderStatType statType)
    {
        var r = Record;
        var row = Row;
        (int total, int baseStat, Enums.DataCommander gained)? stat = statType switch
        {
            Enums.CommanderStatType.Str => (r.Str, row._statStr, Enums.DataCommander.StatStr),
            Enums.CommanderStatType.Int => (r.Int, row._statInt, Enums.DataCommander.StatInt),
            Enums.CommanderStatType.Luck => (r.Luck, row._statLuck, Enums.DataCommander.StatLuck),
            Enums.CommanderStatType.Charisma => (r.Charisma, row._statChar, Enums.DataCommander.StatChar),
            _ => null,
        };
        if (stat is not { } s) return null;
        if (!_toggleStat) return Invariant(s.total);
        return Enums.ColorInt(s.baseStat, Enums.ColorTypeString.Blue) + " + "
            + Enums.ColorInt(Data.GetDataCommander(_indexCommander, s.gained), Enums.ColorTypeString.Fame);
    }

    public void AdjustPosition() => _indexPosition = Record.position;
}
