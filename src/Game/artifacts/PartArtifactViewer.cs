using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The detail panel of one artifact: its cell, its name in the rank colour, the rank and part lines,
/// the effect and option lines its rank uses, and the six action buttons (equip, take off, break up,
/// withdraw, deposit, altar) of which only those that apply where the artifact was tapped show. The
/// hero popup's artifact page makes one that shows the page's selection; the market page holds one
/// (<see cref="_isShop"/>) that shows the offer last tapped and never shows a button.
/// </summary>
public partial class PartArtifactViewer : Component
{
    public const int Lines = 4;

    /// <summary>The hero popup's detail panel the viewer stands beside (kept for the template; not read).</summary>
    public PopupHeroMisc? _misc;
    [Wired] public PartArtifact _partArtifact = null!;
    [Wired] public Label _labelName = null!, _labelPart = null!, _labelRank = null!;
    [Wired] public Label[] _aLabelEffect = new Label[Lines], _aLabelOption = new Label[Lines];
    [Wired] public GameObject _conBtnEquip = null!, _conBtnUnequip = null!, _conBtnDecomposition = null!;
    [Wired] public GameObject _conBtnWithdraw = null!, _conBtnDeposit = null!, _conBtnAltar = null!;
    [Wired] public Label _labelBtnEquip = null!, _labelBtnUnequip = null!, _labelBtnDecomposition = null!;
    [Wired] public Label _labelBtnWithdraw = null!, _labelBtnDeposit = null!, _labelBtnAltar = null!;
    public bool _isShop;
    /// <summary>The hero popup's artifact page (the page's own viewer) or the market page (the shop's).</summary>
    public PopupHeroArtifact? _page;
    public IArtifactShop? _shop;

    private DataArtifact Store => World.Registry.Find<Bank>()?._artifact ?? throw new InvalidOperationException("Bank._artifact is not set.");
    private ManagerArtifact Manager => World.Registry.Find<Core>()?._artifact ?? throw new InvalidOperationException("Core._artifact is not set.");

    /// <summary>The market page's call before each opening.</summary>
    public void Init() => Localization();

    public void Localization()
    {
        _labelBtnEquip.Text = Book.Get("PlayUiItemInfoBtnEquip");
        _labelBtnUnequip.Text = Book.Get("PlayIteminfoOff");
        _labelBtnDecomposition.Text = Book.Get("artifactDecomposition");
        _labelBtnWithdraw.Text = Book.Get("artifactWithdraw");
        _labelBtnDeposit.Text = Book.Get("artifactDeposit");
        _labelBtnAltar.Text = Book.Get("PlayUiItemInfoBtnAltar");
    }

    public void AdjustAll()
    {
        AdjustBtns();
        _partArtifact.Load(-1);
        AdjustName();
        AdjustRank();
        AdjustPart();
        AdjustEffect();
    }

    public void AdjustSprite() => _partArtifact.Load(-1);

    // ---- what is shown -------------------------------------------------------------------------

    /// <summary>The catalogue index shown: the page's selection, or the shop's last tapped offer.</summary>
    public int ShownIndex => _isShop ? _shop?.IndexArtifactClicked ?? -1 : Manager._artifactClicked.index;

    /// <summary>The part the part line names: the selected part, or the shop's offer position.</summary>
    public int ShownPart => _isShop ? _shop?.IndexArtifactPart ?? -1 : Manager._indexPart;

    /// <summary>The record whose levels and options are shown: the selection, or the tapped offer's box entry.</summary>
    public sArtifact ShownRecord
    {
        get
        {
            if (!_isShop) return Manager._artifactClicked;
            var market = Store._aArtifactMarket;
            if (_shop is not { } shop || (uint)shop.IndexArtifactPart >= (uint)shop.ArtifactOffers.Length) return sArtifact.Empty();
            int entry = shop.ArtifactOffers[shop.IndexArtifactPart];
            return (uint)entry < (uint)market.Length ? market[entry] : sArtifact.Empty();
        }
    }

    private sDataArtifact? ShownRow => (uint)ShownIndex < (uint)Store._artifact.Count ? Store._artifact[ShownIndex] : null;

    // ---- buttons -------------------------------------------------------------------------------

    private bool HasFree(ArtifactSaveType place) => Store.FindEmptySlot(Manager._indexPart, place) != -1;

    /// <summary>The buttons that apply to where the artifact was tapped; none on the shop's viewer.</summary>
    public void AdjustBtns()
    {
        if (_isShop)
        {
            foreach (var button in Buttons) button.SetActive(false);
            return;
        }
        var m = Manager;
        switch (m._stateClicked)
        {
            case ArtifactState.Merc:
                Show(false, HasFree(m._inventoryType), false, false, false, false);
                break;
            case ArtifactState.Inventory:
                _conBtnEquip.SetActive(true);
                _conBtnUnequip.SetActive(false);
                switch (m._inventoryType)
                {
                    case ArtifactSaveType.Inventory:
                        bool isTop = ShownRow is { _rank: 10 };
                        SetRest(!isTop, false, HasFree(ArtifactSaveType.Stash), HasFree(ArtifactSaveType.Altar));
                        break;
                    case ArtifactSaveType.Stash:
                        SetRest(false, HasFree(ArtifactSaveType.Inventory), false, HasFree(ArtifactSaveType.Altar));
                        break;
                    case ArtifactSaveType.Altar:
                        SetRest(false, HasFree(ArtifactSaveType.Inventory), HasFree(ArtifactSaveType.Stash), false);
                        break;
                }
                break;
        }
    }

    private GameObject[] Buttons => new[] { _conBtnEquip, _conBtnUnequip, _conBtnDecomposition, _conBtnWithdraw, _conBtnDeposit, _conBtnAltar };

    private void Show(bool equip, bool unequip, bool decomposition, bool withdraw, bool deposit, bool altar)
    {
        _conBtnEquip.SetActive(equip);
        _conBtnUnequip.SetActive(unequip);
        SetRest(decomposition, withdraw, deposit, altar);
    }

    private void SetRest(bool decomposition, bool withdraw, bool deposit, bool altar)
    {
        _conBtnDecomposition.SetActive(decomposition);
        _conBtnWithdraw.SetActive(withdraw);
        _conBtnDeposit.SetActive(deposit);
        _conBtnAltar.SetActive(altar);
    }

    // ---- lines ---------------------------------------------------------------------------------

    public void AdjustName()
    {
        if (ShownRow != null) _labelName.Text = Store.GetName(ShownIndex, true);
    }

    public void AdjustRank()
    {
        if (ShownRow is { } row) _labelRank.Text = "Rank " + Tools.GetRankString(Enums.GetRankStringFromInt(row._rank, false), -1);
    }

    public void AdjustPart()
    {
        if ((uint)ShownPart < 4) _labelPart.Text = Store.GetStringPart(ShownPart);
    }

    /// <summary>The effect and option lines the rank uses; the others fade out and keep their last text.</summary>
    public void AdjustEffect()
    {
        var record = ShownRecord;
        int effects = 0, options = 0;
        if (ShownRow is { } row)
        {
            effects = Math.Min(DataArtifact.CountEffects(row._rank), Math.Min(row._aType.Count, row._aEffect.Count));
            options = DataArtifact.CountOptions(row._rank);
            for (int j = 0; j < Math.Min(effects, Lines); j++)
                _aLabelEffect[j].Text = Store.GetStringEffect(row._aType[j], row._aEffect[j], Level(record.aEffectLevel, j));
            for (int j = 0; j < Math.Min(options, Lines); j++)
                _aLabelOption[j].Text = Store.GetStringOption(Level(record.aOption, j), Level(record.aOptionLevel, j), row._rank);
        }
        for (int j = 0; j < Lines; j++)
        {
            _aLabelEffect[j].Alpha = j < effects ? 1f : 0f;
            _aLabelOption[j].Alpha = j < options ? 1f : 0f;
        }
    }

    private static int Level(int[]? values, int j) => values != null && j < values.Length ? values[j] : -1;

    // ---- taps ----------------------------------------------------------------------------------

    public void ClickClose()
    {
        if (_isShop) _shop?.OpenArtifactViewer(false);
        else _page?.OpenViewer(false);
    }

    /// <summary>0 equip, 1 take off, 2 break up, 3 deposit, 4 withdraw, 5 altar.</summary>
    public void ClickBtn(int index)
    {
        if (_isShop || World.Registry.Find<SM>() is { _isBusyArtifact: true } or { _isBusyGlobal: true }) return;
        var m = Manager;
        switch (index)
        {
            case 0: m.Equip(); break;
            case 1: m.Unequip(); break;
            case 2: m.StartDecompositionOne(); break;
            case 3: m.Deposit(); break;
            case 4: m.Withdraw(); break;
            case 5: m.DepositToAltar(); break;
        }
    }
}
