using IdleBattle.Engine;

namespace IdleBattle;

// Least form until items in play land: the selection, the enchant status and the forge's flags of the
// item manager, and the item panel and item cell calls the forge makes. Items in play bring the real
// selection (item cells, ItemClicked, UnClickItem), the item panel and the cells; this file then goes.

public partial class ManagerItems
{
    /// <summary>The forge's logic (option enchants, medal actions, enchant levels).</summary>
    public ManagerItemImprove? _improve;
    /// <summary>The item panel; none until items in play land.</summary>
    public ContainerItemInfo? _containerItemInfo;
    /// <summary>The clicked cell inside its view, -1 for none.</summary>
    public int _indexSelectedSlot = -1;
    public Enums.ItemState _selectedItemState;
    /// <summary>Catalogue index of the selected item, -1 for none.</summary>
    public int _indexSelectedItem = -1;
    public int _indexSelectedHero = -1, _indexSelectedContainer = -1;
    /// <summary>Option code, kind and level digit of the selected item's options 0 to 2 (see <see cref="RefreshEnchantStatus"/>).</summary>
    public int _enchantOption0 = -1, _enchantOption1 = -1, _enchantOption2 = -1;
    public int _enchantType0 = -1, _enchantType1 = -1, _enchantType2 = -1;
    public int _enchantLevel0 = -1, _enchantLevel1 = -1, _enchantLevel2 = -1;
    /// <summary>The first single coin enchant after the forge opened has asked.</summary>
    public bool _hasAnsweredForCoin;
    /// <summary>The running chain enchant stops after its current pass.</summary>
    public bool _isChainEnchantCanceled;

    /// <summary>Clears the selection.</summary>
    public void UnClickItem()
    {
        _indexSelectedItem = -1;
        _indexSelectedSlot = -1;
        _selectedItemState = Enums.ItemState.Nothing;
    }
}

/// <summary>The item panel (least form until items in play land: it never shows).</summary>
public partial class ContainerItemInfo : Component
{
    public void AdjustItemInfo(int indexItem, Enums.ItemState itemState) { }
    public void RefreshBtns(bool isHeroSelected, Enums.ItemState itemState) { }
}

/// <summary>An item cell (least form until items in play land: it draws nothing).</summary>
public partial class ContainerItem : Component
{
    public void AdjustSprite(int indexItem) { }
    public void AdjustEnchant(int indexItem) { }
}

public partial class ContainerInventory
{
    /// <summary>The item cells of the page shown (none until items in play land).</summary>
    public ContainerItem?[] _arrayContainerItems = new ContainerItem?[15];
}
