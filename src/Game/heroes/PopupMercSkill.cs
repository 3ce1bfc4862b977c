using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The viewer's skill panel: the five skill icons with their frames, the selected skill's name,
/// description and learn price, and the learn button, which buys the selected skill with every
/// unlearned one before it and the levels up to its level. A random hero's skills open by level:
/// the panel offers its re-roll, save and previous-skill buttons instead.
/// </summary>
public partial class PopupMercSkill : Component
{
    public int _selectedSkill;
    public long _requireGoldSkill;

    [Wired] public PopupMercViewer _viewer = null!;
    [Wired] public Sprite[] _aSpriteSkill = null!, _aSpriteSkillFrame = null!;
    [Wired] public Label _labelSkillName = null!, _labelSkillDescription = null!, _labelSkillRequireLevel = null!, _labelRequireGoldSkill = null!;
    [Wired] public GameObject _goBtnLearn = null!, _goBtnRandomSkill = null!, _goBtnRandomSave = null!, _goBtnRandomPrevious = null!;
    [Wired] public Button _btnLearn = null!;
    /// <summary>The skill list (icons, name, description) and its home parent in the popup.</summary>
    [Wired] public GameObject _goSkillViewer = null!, _goParentSkillViewer = null!;
    /// <summary>How far the lifted skill list's depths were raised (0 while it is at home).</summary>
    private int _liftedDepth;

    private static readonly Rgba Locked = new(0.3f, 0.3f, 0.3f, 1f);

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: the skill panel runs in the play scene.");
    private Bank Data => World.Registry.Find<Bank>() ?? throw new InvalidOperationException("No data holder: the skill panel runs after the start scene.");
    private PopupMercViewer Viewer => _viewer;
    private ContainerHero Merc => Viewer._merc!;
    private bool IsRandom => Viewer._typeSlot == Enums.SlotType.RandomHero;
    private List<sDataSkill> Skills => Data._skill!._lData;

    /// <summary>The skill index of a slot (a slot outside 1 to 4 reads slot 0).</summary>
    public int GetIndexSkill(int index) => Merc.IndexSkill(index is >= 1 and <= 4 ? index : 0);

    /// <summary>1 when the slot's skill is learned (a random hero's: open by level).</summary>
    public int GetAbleSkill(int index) => Merc.AbleSkill(index is >= 1 and <= 4 ? index : 0);

    private int RequireLevel(int slot) => Enums.RequireLevelForSkill(slot, Merc._rank);

    /// <summary>Redraws the icons and selects the first skill worth showing.</summary>
    public void Init()
    {
        AdjustIconAll();
        var merc = Merc;
        int reached = merc._levelMax;
        int slot;
        if (merc._ableSkill4 == 1 || reached >= RequireLevel(3)) slot = 4;
        else if (merc._ableSkill3 == 0 && reached >= RequireLevel(2)) slot = 3;
        else if (merc._ableSkill2 == 0 && reached >= RequireLevel(1)) slot = 2;
        else if (merc._ableSkill1 != 0) slot = 0;
        else slot = reached >= RequireLevel(0) ? 1 : 0;
        ClickSkill(slot);
    }

    public void AdjustIconAll()
    {
        for (int k = 0; k < 5; k++) AdjustIcon(k);
    }

    public void AdjustFrameAll()
    {
        for (int k = 0; k < 5; k++) AdjustFrame(k);
    }

    /// <summary>The icon from the atlas of its number (0–255, 256–511, 512 and up), grey while unlearned.</summary>
    public void AdjustIcon(int index)
    {
        var sprite = _aSpriteSkill[index];
        int icon = Skills[GetIndexSkill(index)]._icon;
        var atlases = Data._skill!._atlasSkills;
        sprite.Atlas = atlases[icon < 256 ? 0 : icon < 512 ? 1 : 2];
        ShellArt.SetSprite(sprite, icon.ToString("000", CultureInfo.InvariantCulture), new Rgba(0.4f, 0.45f, 0.6f));
        sprite.Color = GetAbleSkill(index) < 1 ? new Rgba(0.5f, 0.5f, 0.5f) : Rgba.White;
    }

    public void AdjustFrame(int index)
    {
        bool isFree = Skills[GetIndexSkill(index)]._priceFactor == 0;
        string frame = index == _selectedSkill ? (isFree ? "frameSkillPurple" : "frameSkillOrange")
            : GetAbleSkill(index) == 1 ? (isFree ? "frameSkillBlue" : "frameSkillGreen")
            : "frameSkillGray";
        ShellArt.SetSprite(_aSpriteSkillFrame[index], frame, new Rgba(0.6f, 0.6f, 0.6f));
    }

    public void ClickSkill(int index)
    {
        _selectedSkill = index;
        AdjustFrameAll();
        AdjustDescription(index);
        AdjustLearnSkill();
        RefreshLearnSkillBtn();
        RefrershBtnSaveSkill();
        RefreshColliderSkills();
    }

    /// <summary>The selected skill's learn price (the unlearned skills before it, itself and the levels up to it), name and text.</summary>
    public void AdjustDescription(int skillSlot)
    {
        var merc = Merc;
        string rank = merc._rank;
        int need = skillSlot is >= 0 and <= 4 ? RequireLevel(skillSlot) : 0;
        var creature = Data._creature!;
        long price = 0;
        for (int k = 0; k < skillSlot; k++)
            if (GetAbleSkill(k) == 0) price += creature.GetSkillPrice(k, GetIndexSkill(k), rank);
        price += creature.GetSkillPrice(skillSlot, GetIndexSkill(skillSlot), rank);
        if (merc._level < need) price += Managers._heroes!.GetLeapPrice(rank, merc._level, need);
        _requireGoldSkill = price;

        int skill = GetIndexSkill(skillSlot);
        var row = Skills[skill];
        var strings = Managers._heroes!._dataString!;
        string name = Enums.ColorString(strings.GetSkillName(skill), row._priceFactor != 0 ? Enums.ColorTypeString.Fame : Enums.ColorTypeString.Blue);
        if (IsRandom) name += Viewer._misc!.GetStringRandomValue(row._randomValue);
        _labelSkillName.Text = name;
        // The story is a sentence of its own: its effect starts on the next line, as on the recruit board.
        _labelSkillDescription.Text = strings.GetSkillStory(skill) + "\n"
            + Data._skill!.GetSkillEffect(skill, rank, merc._name, merc._demiGod, merc._countMorrik, Managers._heroes!.GetFactorSlot(Viewer._indexContainer));
        RefreshLearnSkillBtn();
    }

    /// <summary>The learn button for an unlearned skill (a random hero's re-roll button instead) and the level it still needs.</summary>
    public void AdjustLearnSkill()
    {
        if (IsRandom)
        {
            _goBtnLearn.SetActive(false);
            _goBtnRandomSkill.SetActive(true);
        }
        else
        {
            _goBtnRandomSkill.SetActive(false);
            if (GetAbleSkill(_selectedSkill) == 1)
            {
                _goBtnLearn.SetActive(false);
                _labelSkillRequireLevel.GameObject.SetActive(false);
                return;
            }
            _goBtnLearn.SetActive(true);
        }
        int need = RequireLevel(_selectedSkill);
        bool short_ = Merc._level < need;
        _labelSkillRequireLevel.GameObject.SetActive(short_);
        if (short_)
            _labelSkillRequireLevel.Text = string.Format(CultureInfo.InvariantCulture, "({0} : {1})", Book.Get("PopReqLevel"), need);
    }

    /// <summary>A price of 0 or more than the gold is not affordable: the price red and the button off.</summary>
    public void RefreshLearnSkillBtn()
    {
        bool affordable = Managers._gold!.IsPurchaseableGoldLong(_requireGoldSkill, false);
        string price = Tools.NumberToString(_requireGoldSkill, Enums.ColorTypeString.Nothing);
        _labelRequireGoldSkill.Text = affordable ? price : Enums.ColorString(price, Enums.ColorTypeString.Red);
        _btnLearn.IsEnabled = affordable;
    }

    /// <summary>A random hero's save button, and its previous button once a different set was saved.</summary>
    public void RefrershBtnSaveSkill()
    {
        if (!IsRandom)
        {
            _goBtnRandomSave.SetActive(false);
            _goBtnRandomPrevious.SetActive(false);
            return;
        }
        _goBtnRandomSave.SetActive(true);
        var random = Data._randomHero!;
        int r = Merc._indexRandomHero;
        bool differs = random._previousSkill0[r] != random._skill0[r] || random._previousSkill1[r] != random._skill1[r]
                       || random._previousSkill2[r] != random._skill2[r] || random._previousSkill3[r] != random._skill3[r]
                       || random._previousSkill4[r] != random._skill4[r];
        _goBtnRandomPrevious.SetActive(!random.IsFirstSave(r) && differs);
    }

    /// <summary>Icons 1 to 4 dark until revealed: learned, or the highest level reached the level of the slot before.</summary>
    public void RefreshColliderSkills()
    {
        var merc = Merc;
        for (int k = 1; k < 5; k++)
        {
            var icon = _aSpriteSkill[k];
            bool revealed = merc.AbleSkill(k) == 1 || merc._levelMax >= RequireLevel(k - 1);
            icon.Color = revealed ? Rgba.White : Locked;
            if (revealed && GetAbleSkill(k) < 1) icon.Color = new Rgba(0.5f, 0.5f, 0.5f);
        }
    }

    /// <summary>Moves the skill list under a layer (keeping where it shows) and draws it from that depth on, above the layer's dim.</summary>
    public void LiftSkillViewer(GameObject layer, int depth)
    {
        var view = _goSkillViewer;
        if (_liftedDepth != 0) return;
        _liftedDepth = depth - view.Depth;
        MoveKeepingPlace(view, layer, _liftedDepth);
    }

    /// <summary>Puts the lifted skill list back under its home parent at its own depths.</summary>
    public void ReturnSkillViewer()
    {
        if (_liftedDepth == 0 || IsDestroyed) return;
        MoveKeepingPlace(_goSkillViewer, _goParentSkillViewer!, -_liftedDepth);
        _liftedDepth = 0;
    }

    private static void MoveKeepingPlace(GameObject view, GameObject parent, int depthShift)
    {
        var at = view.WorldPosition;
        view.SetParent(parent);
        view.WorldPosition = at;
        Shift(view, depthShift);
    }

    private static void Shift(GameObject node, int by)
    {
        node.Depth += by;
        foreach (var child in node.Children) Shift(child, by);
    }

    /// <summary>Learns the selected skill (with the skills before it and the levels it needs) when the gold covers it.</summary>
    public void ClickLearn()
    {
        var root = Viewer._root!;
        if (root.IsRefused() || !Managers._gold!.IsPurchaseableGoldLong(_requireGoldSkill, false)) return;
        var merc = Merc;
        int slot = _selectedSkill;
        Managers._heroes!.LearnSkill(merc._index, Viewer._indexContainer, slot, _requireGoldSkill, merc._rank);
        if (Managers._play!._managerEffect is { } effect)
            StartRoutine(effect.PlayEffect(Enums.Effect.SkillLearn, new Vector3(-667 + 70 * slot, -50, 0), 0, true));
    }
}
