using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// One artifact cell: the icon on a rank-coloured frame. Its state, fixed when the cell is made, says
/// what it shows: a worn slot of the viewed hero (an empty one shows its part's placeholder), a cell
/// of the inventory, stash or altar page being shown (past the usable count, a lock), the artifact the
/// page or the shop viewer shows, a shop offer, or a given artifact (the hero list and stash cells).
/// Drawing never writes the store: a locked cell keeps its artifact until the place opens again.
/// </summary>
public partial class PartArtifact : Component
{
    [Wired] public Sprite _spriteArtifact = null!;
    [Wired] public Sprite _spriteBackground = null!;
    [Wired] public Label _labelRank = null!;
    [Wired] public BoxCollider _collider = null!;
    public ArtifactState _state;
    public int _indexSlot;
    public int _indexArtifact = -1, _icon = -1, _rank = -1;
    /// <summary>The hero popup's artifact page of a worn slot, inventory or viewer cell; none for the other states.</summary>
    public PopupHeroArtifact? _page;
    /// <summary>The market page of a shop offer or the shop viewer's cell; none for the other states.</summary>
    public IArtifactShop? _shop;

    private static readonly string[] Placeholders = { "artifactBackWeapon", "artifactBackHelm", "artifactBackArmor", "artifactBackSecondary" };

    private DataArtifact Store => World.Registry.Find<Bank>()?._artifact ?? throw new InvalidOperationException("Bank._artifact is not set.");
    private ManagerArtifact? Manager => World.Registry.Find<Core>()?._artifact;

    /// <summary>Reads what the cell's source holds (the argument for a given artifact) and redraws.</summary>
    public void Load(int indexArtifact)
    {
        var display = _state switch
        {
            ArtifactState.Merc or ArtifactState.Shelter => ArtifactState.Merc,
            ArtifactState.Inventory => ArtifactState.Inventory,
            ArtifactState.Viewer or ArtifactState.Shop or ArtifactState.ViewerShop => ArtifactState.Viewer,
            _ => ArtifactState.None,
        };
        _indexArtifact = _state switch
        {
            ArtifactState.Merc => WornIndex(),
            ArtifactState.Shelter => indexArtifact,
            ArtifactState.Inventory => PlaceIndex(),
            ArtifactState.Viewer => Manager?._artifactClicked.index ?? -1,
            ArtifactState.Shop => OfferIndex(),
            ArtifactState.ViewerShop => _shop?.IndexArtifactClicked ?? -1,
            _ => _indexArtifact,
        };
        if (_indexArtifact != -1 && (uint)_indexArtifact >= (uint)Store._artifact.Count) _indexArtifact = -1;
        if (_indexArtifact != -1)
        {
            var row = Store._artifact[_indexArtifact];
            (_icon, _rank) = (row._icon, row._rank);
        }
        Adjust(display);
    }

    private int WornIndex()
    {
        if (_page is not { } page || page._mercViewer._merc is not { } merc || (uint)_indexSlot >= 4) return -1;
        bool isRandom = page._mercViewer._typeSlot == Enums.SlotType.RandomHero;
        var sets = isRandom ? Store._aArtifactRandomMerc : Store._aArtifactMerc;
        int hero = isRandom ? merc._indexRandomHero : merc._index;
        return (uint)hero < (uint)sets.Length ? sets[hero].aSlot[_indexSlot].index : -1;
    }

    /// <summary>The shown place's record of this cell; another part or place keeps the index.</summary>
    private int PlaceIndex()
    {
        if (Manager is not { } manager || (uint)manager._indexPart >= 4 || (uint)manager._inventoryType >= 3
            || (uint)_indexSlot >= (uint)Statics._artifactInventoryCountMax) return _indexArtifact;
        return Store.Place(manager._indexPart, manager._inventoryType)[_indexSlot].index;
    }

    private int OfferIndex()
    {
        if (_shop is not { } shop || (uint)_indexSlot >= (uint)shop.ArtifactOffers.Length) return -1;
        int entry = shop.ArtifactOffers[_indexSlot];
        var market = Store._aArtifactMarket;
        return (uint)entry < (uint)market.Length ? market[entry].index : -1;
    }

    /// <summary>The usable cells of the shown part and place.</summary>
    private int UsableCount => Manager is { } m && (uint)m._indexPart < 4 ? Store.GetInventoryCount(m._indexPart, m._inventoryType) : 0;

    public bool IsLocked => _state == ArtifactState.Inventory && _indexSlot >= UsableCount;

    /// <summary>Redraws for a display state.</summary>
    public void Adjust(ArtifactState state)
    {
        switch (state)
        {
            case ArtifactState.Viewer:
            case ArtifactState.Merc when _indexArtifact != -1:
                if (_indexArtifact == -1)
                {
                    _spriteArtifact.Alpha = 0;
                    return;
                }
                DrawIcon();
                ShellArt.SetSprite(_spriteBackground, _rank > 6 ? "artifactBackBlack" : "artifactBack" + _rank.ToString(CultureInfo.InvariantCulture));
                _spriteArtifact.Alpha = 1;
                break;
            case ArtifactState.Merc:
                if ((uint)_indexSlot < 4) ShellArt.SetSprite(_spriteBackground, Placeholders[_indexSlot]);
                _spriteArtifact.Alpha = 0;
                break;
            case ArtifactState.Inventory:
                AdjustInventoryCell();
                break;
        }
    }

    private void AdjustInventoryCell()
    {
        bool isLocked = IsLocked;
        if (isLocked)
        {
            _labelRank.GameObject.SetActive(false);
            _spriteArtifact.Atlas = ShellArt.UiAtlas;
            ShellArt.SetSprite(_spriteArtifact, "lock");
            _spriteArtifact.Alpha = 1;
            return;
        }
        if (_indexArtifact == -1)
        {
            _labelRank.GameObject.SetActive(false);
            _spriteArtifact.Alpha = 0;
            return;
        }
        _labelRank.GameObject.SetActive(true);
        _labelRank.Text = Tools.GetRankString(null, _rank);
        // The frame of an inventory cell stays the template's: the rank letters tell the rank.
        DrawIcon();
        _spriteArtifact.Alpha = 1;
    }

    private void DrawIcon()
    {
        _spriteArtifact.Atlas = Store.GetAtlas(_icon);
        ShellArt.SetSprite(_spriteArtifact, _icon.ToString("000", CultureInfo.InvariantCulture));
    }

    /// <summary>The cell's tap: a shop offer to the shop; a locked cell to the unlock question; an artifact or a worn slot to the page.</summary>
    public void OnTap()
    {
        switch (_state)
        {
            case ArtifactState.Shop:
                _shop?.ClickArtifact(_indexSlot);
                return;
            case ArtifactState.Inventory when IsLocked:
                Manager?.StartUnlock();
                return;
            case ArtifactState.Inventory when _indexArtifact == -1:
                if (Manager is { _isOpenViewer: true })
                {
                    _page?._viewer?.ClickClose();
                    _page?._inventory?.AdjustSelection(true);
                }
                return;
            case ArtifactState.Inventory:
            case ArtifactState.Merc:
                _page?.ClickArtifact(_state, _indexSlot);
                return;
        }
    }
}
