using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The lore page: a recycling list of the lore entries (wrapping both ways), each with its token cost,
/// a trait selector for entries tied to a hero trait and the assign and retrieve buttons, under a top
/// panel with the owned, assigned and free tokens and the jewel drop the tokens give.
/// </summary>
public class PopupResearchLore : Component
{
    /// <summary>The skill-effect text the jewel drop line is written with.</summary>
    public const int JewelDropEffectType = 294;

    [Wired] public PartLoreUnit[] _aUnits = Array.Empty<PartLoreUnit>();
    [Wired] public Panel _panel = null!;
    [Wired] public ScrollView _scrollView = null!;
    [Wired] public WrapContent _wrapper = null!;
    [Wired] public Label _labelTokenTotal = null!, _labelJewelDrop = null!, _labelTokenAssigned = null!, _labelTokenRemain = null!;
    [Wired] public Label _localTokenTotal = null!, _localJewelDropPerToken = null!;

    [Wired] public ManagerResearch _managerResearch = null!;
    [Wired] public ManagerCounts _managerCounts = null!;

    public DataResearch Record => _managerResearch._dataResearch;
    private int Tokens => _managerResearch._dataPlay.GetDataPlay(Enums.DataPlay.MorrikToken);

    protected override void OnBegin()
    {
        _wrapper.InitializeItem = OnInitializeUnit;
        Localization();
        _wrapper.SortBasedOnScrollMovement();
    }

    public void Localization()
    {
        _localTokenTotal.Text = Book.Get("WordTokenTotal");
        _localJewelDropPerToken.Text = Book.Format(Book.Get("SenJewelDropPerToken"), Record._jewelDropPerToken * 100f);
        foreach (var unit in _aUnits)
        {
            unit._localBtnAssignment.Text = Book.Get("WordAssignment");
            unit._localBtnRetrieve.Text = Book.Get("WordRetrieve");
            unit._localLimit.Text = Book.Get("WordNotEnoughToken");
        }
    }

    public void Init()
    {
        UpdateTokenTotal();
        UpdateTokenAssigned();
    }

    public void UpdateTokenTotal()
    {
        _labelTokenTotal.Text = Tokens.ToString(CultureInfo.InvariantCulture);
        var texts = World.Registry.Find<Book>()?._global ?? throw new InvalidOperationException("The book has no text getter.");
        _labelJewelDrop.Text = texts.GetSkillEffect(JewelDropEffectType, _managerResearch.GetBonusJewelDropByToken(), true, false);
    }

    /// <summary>Assigned tokens yellow (blue when none), free ones in the fame colour (red when none) beside the owned count.</summary>
    public void UpdateTokenAssigned()
    {
        int assigned = Record.GetLoreTokenAssigned(), free = Record.GetLoreTokenRemain();
        string assignedText = Enums.ColorInt(assigned, assigned != 0 ? Enums.ColorTypeString.Yellow : Enums.ColorTypeString.Blue);
        string freeText = Enums.ColorInt(free, free != 0 ? Enums.ColorTypeString.Fame : Enums.ColorTypeString.Red);
        _labelTokenAssigned.Text = Book.Format(Book.Get("SenTokenAssigned"), assignedText);
        _labelTokenRemain.Text = Book.Format(Book.Get("SenTokenRemain"), freeText, Tokens);
    }

    public void UpdateBtnsAll()
    {
        foreach (var unit in _aUnits) unit.UpdateBtns();
    }

    public void ReloadUnit(int indexContainer)
    {
        int at = FindIndex(indexContainer);
        if (at >= 0) _aUnits[at].Load();
    }

    /// <summary>Back to the first entries at the top, every row reloaded.</summary>
    public void ReloadAll()
    {
        _wrapper.SortBasedOnScrollMovement();
        _scrollView.SetDragAmount(0, 0);
        foreach (var unit in _aUnits) unit.Load();
    }

    public int FindIndex(int indexContainer) => Array.FindIndex(_aUnits, u => u._index == indexContainer);

    public void OnInitializeUnit(GameObject go, int indexWrap, int indexReal)
    {
        if ((uint)indexWrap >= (uint)_aUnits.Length) return;
        var unit = _aUnits[indexWrap];
        unit._index = PopupResearchResearch.CatalogueIndex(indexReal, Record._aLore.Length);
        unit.Load();
    }
}

/// <summary>One lore row: its name and effect, its token cost, the trait selector of a typed entry and the assign and retrieve buttons.</summary>
public class PartLoreUnit : Component
{
    [Wired] public GameObject _groupType = null!;
    [Wired] public Label _labelType = null!, _labelTypeValue = null!;
    [Wired] public Label _labelName0 = null!, _labelDescription0 = null!;
    [Wired] public GameObject _groupDescription1 = null!;
    [Wired] public Label _labelName1 = null!, _labelDescription1 = null!;
    [Wired] public Label _labelCost = null!;
    [Wired] public GameObject _goBtnAssignment = null!, _goBtnRetrieve = null!;
    [Wired] public Label _localLimit = null!, _localBtnAssignment = null!, _localBtnRetrieve = null!;
    public int _index;
    public Lore _id;
    public MercType _type;
    /// <summary>The trait value the selector shows; 0 is "-".</summary>
    public int _typeValue;

    [Wired] public PopupResearchLore _page = null!;

    private static readonly string[] TypeWords = { "Race", "Gender", "House", "Religion", "Location", "Individuality" };

    private DataResearch Record => _page.Record;
    private ManagerResearch Research => _page._managerResearch;
    private StringResearch Texts => World.Registry.Find<Book>()?._research ?? throw new InvalidOperationException("The book has no research texts.");

    /// <summary>The next selector position of count positions, wrapping both ways.</summary>
    public static int NextTypeValue(int typeValue, int count, bool isRight)
    {
        if (count <= 0) return 0;
        if (isRight) return (typeValue + 1) % count;
        return typeValue == 0 ? count - 1 : (typeValue - 1) % count;
    }

    /// <summary>The selector positions of a trait: its counter array's length ("-" and the values; gender's counts from 0, so one more).</summary>
    public static int TypeCount(MercType type, ManagerCounts counts) => type switch
    {
        MercType.Race => counts._countRace.Length,
        MercType.Gender => counts._countGender.Length + 1,
        MercType.House => counts._countHouse.Length,
        MercType.Religion => counts._countReligion.Length,
        MercType.Location => counts._countLocation.Length,
        MercType.Individuality => counts._countIndividuality.Length,
        _ => 0,
    };

    public bool IsTyped => _type != MercType.None;

    public bool IsAssigned() => Record.GetLore(_id) != 0;

    public void Load()
    {
        var lore = Record._aLore;
        if ((uint)_index >= (uint)lore.Length) return;
        (_id, _type) = (lore[_index].id, lore[_index].type);
        _groupType.SetActive(IsTyped);
        _groupDescription1.SetActive(!IsTyped);
        _typeValue = Record.GetLore(_id);
        UpdateType();
        UpdateDescription();
        UpdateBtns();
    }

    public void UpdateType()
    {
        if (IsTyped) _labelType.Text = Book.Get(TypeWords[(int)_type - 1]);
        _labelTypeValue.Text = Texts.GetLoreTypeValue(_type, _typeValue) ?? "";
    }

    public void UpdateDescription()
    {
        float alpha = IsAssigned() ? 1f : 0.5f;
        var (name, description) = IsTyped ? (_labelName0, _labelDescription0) : (_labelName1, _labelDescription1);
        name.Text = Texts.GetLoreName(_id);
        description.Text = Texts.GetLoreEffect(_type, _typeValue, _id, ManagerLoreBonus.GetEffect(_id));
        name.Alpha = description.Alpha = alpha;
    }

    public void UpdateBtns()
    {
        var lore = Record._aLore;
        if ((uint)_index >= (uint)lore.Length) return;
        int required = lore[_index].tokenRequired;
        _labelCost.Text = required.ToString(CultureInfo.InvariantCulture);
        if (IsAssigned())
        {
            _goBtnAssignment.SetActive(false);
            _goBtnRetrieve.SetActive(true);
            _localLimit.GameObject.SetActive(false);
            return;
        }
        _goBtnRetrieve.SetActive(false);
        bool tooFew = Record.GetLoreTokenRemain() < required;
        _goBtnAssignment.SetActive(!tooFew);
        _localLimit.GameObject.SetActive(tooFew);
    }

    /// <summary>The selector's arrows: on an assigned entry the change takes its tokens back (and the row shows "-" again).</summary>
    public void ChangeType(bool isRight)
    {
        if (!IsTyped) return;
        _typeValue = NextTypeValue(_typeValue, TypeCount(_type, _page._managerCounts), isRight);
        if (IsAssigned())
        {
            Research.LoreRetrieve(_index, _id);
            return;
        }
        UpdateType();
        UpdateDescription();
    }

    /// <summary>Assigns an account-wide entry, or a typed one showing a trait value (never "-").</summary>
    public void ClickBtnAssignment()
    {
        if (IsAssigned()) return;
        if (IsTyped && _typeValue == 0) return;
        Research.LoreAssignment(_index, _id, _typeValue);
    }

    public void ClickBtnRetrieve()
    {
        if (IsAssigned()) Research.LoreRetrieve(_index, _id);
    }

    public void ClickBtnLeft() => ChangeType(false);

    public void ClickBtnRight() => ChangeType(true);
}
