using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A research tree page: a recycling list of a few rows re-pointed at the tree's twelve researches as
/// the player scrolls (it wraps around both ways), under a top panel with the tree's name, its
/// per-purchase amplify and the count bought. Made for each visit of a tree and destroyed on leaving.
/// </summary>
public class PopupResearchResearch : Component
{
    /// <summary>How a tree page is dressed: row colour, text colour, set name, cost icon, button sprite, amplify captions and per-purchase value.</summary>
    public readonly record struct TreeLook(Enums.Colors Row, Enums.ColorTypeString Text, string SetName, string CostIcon, string Button,
        string AmplifyPerKey, string AmplifyKey, bool IsClick);

    [Wired] public PartResearchUnit[] _aUnits = Array.Empty<PartResearchUnit>();
    [Wired] public Panel _panel = null!;
    [Wired] public ScrollView _scrollView = null!;
    [Wired] public WrapContent _wrapper = null!;
    [Wired] public Label _labelTotalPurchased = null!, _labelAmplifyDmg = null!;
    [Wired] public Label[] _aLabelBtn = Array.Empty<Label>();
    [Wired] public Label _localName = null!, _localAmplifyDmgPerPurchase = null!;

    [Wired] public ManagerResearch _managerResearch = null!;

    public PopupResearchState State => _managerResearch._state;
    public DataResearch Record => _managerResearch._dataResearch;

    /// <summary>The look of a tree page; null for a page that is no tree.</summary>
    public static TreeLook? Look(PopupResearchState state) => state switch
    {
        PopupResearchState.ResearchCoin => new(Enums.Colors.CoinDark, Enums.ColorTypeString.Purple, "rnSet0", "decoMorrikCoin", "btnPurple",
            "SenAmplifyDmgPer", "SenAmplifyDmg", false),
        PopupResearchState.ResearchMedal => new(Enums.Colors.Medal, Enums.ColorTypeString.Medal, "rnSet1", "decoMorrikMedal", "btnOrange",
            "SenAmplifyDmgClickPer", "SenAmplifyDmgClick", true),
        PopupResearchState.ResearchEssence => new(Enums.Colors.Essence, Enums.ColorTypeString.Red, "rnSet2", "decoMorrikEssence", "btnRed",
            "SenAmplifyDmgPer", "SenAmplifyDmg", false),
        PopupResearchState.ResearchPiece => new(Enums.Colors.Piece, Enums.ColorTypeString.Piece, "rnSet3", "decoMorrikPiece", "btnGreenDark",
            "SenAmplifyDmgClickPer", "SenAmplifyDmgClick", true),
        _ => null,
    };

    /// <summary>
    /// The catalogue entry a row at running index indexReal shows in a list of count entries: 0, -1, -2 …
    /// walk down the list, 1, 2 … up from its end, wrapping both ways.
    /// </summary>
    public static int CatalogueIndex(int indexReal, int count)
    {
        if (count <= 0) return 0;
        return indexReal <= 0 ? -indexReal % count : count - 1 - (indexReal - 1) % count;
    }

    public TreeLook CurrentLook => Look(State) ?? Look(PopupResearchState.ResearchCoin)!.Value;

    private float PerPurchase => CurrentLook.IsClick ? Record._amplifyDmgClickPerPurchase : Record._amplifyDmgPerPurchase;

    protected override void OnBegin()
    {
        _wrapper.InitializeItem = OnInitializeUnit;
        Localization();
        _wrapper.SortBasedOnScrollMovement();
    }

    public void Localization()
    {
        var look = CurrentLook;
        _localName.Text = string.Format(CultureInfo.InvariantCulture, "{0} : {1}", Book.Get("WordSet"),
            Enums.ColorString(Book.Get(look.SetName), look.Text));
        _localAmplifyDmgPerPurchase.Text = Book.Format(Book.Get(look.AmplifyPerKey), Enums.ColorFloat(PerPurchase, Enums.ColorTypeString.Fame, true));
        for (int i = 0; i < _aUnits.Length; i++)
        {
            _aLabelBtn[i].Text = Book.Get("WordPurchase");
            _aUnits[i]._labelLimit.Text = Book.Get("WordNotEnoughToken");
            _aUnits[i]._labelActivated.Text = Book.Get("WordPurchased");
        }
    }

    public void UpdateTotalPurchased()
    {
        var look = CurrentLook;
        int bought = Record.GetTotalReserchPurchased(State);
        _labelTotalPurchased.Text = Book.Format(Book.Get("SenTotalPurchased"), Enums.ColorInt(bought, look.Text), Record.Catalogue(State).Length);
    }

    /// <summary>This tree's share of the amplify: its per-purchase value times its bought researches.</summary>
    public void UpdateAmplifyDmg()
    {
        if (Look(State) is not { } look) return;
        float share = PerPurchase * Record.GetTotalReserchPurchased(State);
        _labelAmplifyDmg.Text = Book.Format(Book.Get(look.AmplifyKey), Enums.ColorFloat(share, Enums.ColorTypeString.Fame, true));
    }

    public void UpdateTopPanel()
    {
        UpdateTotalPurchased();
        UpdateAmplifyDmg();
    }

    public void ReloadAll()
    {
        foreach (var unit in _aUnits) unit.Load();
    }

    public void ReloadUnit(int indexContainer)
    {
        int at = FindIndex(indexContainer);
        if (at >= 0) _aUnits[at].Load();
    }

    public int FindIndex(int indexContainer) => Array.FindIndex(_aUnits, u => u._index == indexContainer);

    public void OnInitializeUnit(GameObject go, int indexWrap, int indexReal)
    {
        if ((uint)indexWrap >= (uint)_aUnits.Length) return;
        var unit = _aUnits[indexWrap];
        unit._index = CatalogueIndex(indexReal, _managerResearch._countResearch);
        unit.Load();
    }
}

/// <summary>One row of a tree page: the research's icon, name and effect, and its price and button or its token gate.</summary>
public class PartResearchUnit : Component
{
    [Wired] public Sprite _spriteResearch = null!;
    [Wired] public Label _labelName = null!, _labelDescription = null!;
    [Wired] public GameObject _groupPurchase = null!;
    [Wired] public Sprite _spriteCost = null!;
    [Wired] public Label _labelCost = null!;
    [Wired] public Button _btn = null!;
    [Wired] public GameObject _goBtn = null!;
    [Wired] public Label _labelLimit = null!, _labelActivated = null!;
    public int _index;
    public string? _id;

    [Wired] public PopupResearchResearch _page = null!;

    private StringResearch Texts => World.Registry.Find<Book>()?._research ?? throw new InvalidOperationException("The book has no research texts.");

    public void Load()
    {
        var page = _page;
        var state = page.State;
        var record = page.Record;
        var catalogue = record.Catalogue(state);
        if ((uint)_index >= (uint)catalogue.Length) return;
        var look = page.CurrentLook;
        var row = Tools.GetColor(look.Row);
        _id = record.GetResearchId(state, _index);
        string id = _id ?? "";
        _spriteResearch.Atlas = "research";
        ShellArt.SetSprite(_spriteResearch, id);
        _labelName.Text = Texts.GetResearchName(id, PopupResearchState.None);
        _labelName.Color = row;
        _labelDescription.Text = Texts.GetResearchEffect(id, page._managerResearch._bonus.GetEffect(id)) ?? "";
        if (record.IsResearchPurchased(id))
        {
            _groupPurchase.SetActive(false);
            _labelActivated.GameObject.SetActive(true);
            _labelActivated.Color = row;
            _spriteResearch.Grayscale = false;
            _labelName.Alpha = _labelDescription.Alpha = 1f;
            return;
        }
        _groupPurchase.SetActive(true);
        _labelActivated.GameObject.SetActive(false);
        _spriteResearch.Grayscale = true;
        _labelName.Alpha = _labelDescription.Alpha = 0.5f;
        var entry = catalogue[_index];
        // The gate counts every owned token, assigned to lore or not.
        if (record._dataPlay.GetDataPlay(Enums.DataPlay.MorrikToken) < entry.tokenRequired)
        {
            _goBtn.SetActive(false);
            _labelLimit.GameObject.SetActive(true);
            _labelCost.Text = entry.tokenRequired.ToString(CultureInfo.InvariantCulture);
            ShellArt.SetSprite(_spriteCost, "decoMorrikToken");
            return;
        }
        _goBtn.SetActive(true);
        _labelLimit.GameObject.SetActive(false);
        ShellArt.SetSprite(_spriteCost, look.CostIcon);
        _labelCost.Text = entry.cost.ToString(CultureInfo.InvariantCulture);
        ShellArt.SetButtonSprite(_btn, look.Button);
        _btn.PressedSprite = look.Button;
    }

    /// <summary>Starts the purchase (question, second check, payment) unless the research is bought already.</summary>
    public void ClickBtnPurchase()
    {
        if (_id == null || _page.Record.IsResearchPurchased(_id)) return;
        _page._managerResearch.ResearchStart(_page.State, _index);
    }
}
