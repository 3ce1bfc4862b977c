using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>
/// The items' short ways: give items as a drop does, open the inventory and the hero popup (with its
/// equipment row, as the hero popup's template places it) and click the views' cells and buttons.
/// </summary>
public partial class ShellHost
{
    /// <summary>The first fight with a leader in slot 0 (the free first hire) and the inventory and equipment slots bought.</summary>
    public static ShellHost ForItems(int inventory = 20, int heroSlots = 3)
    {
        var shell = AtFight();
        shell.Leader = shell.HireIdleLeader();
        shell.Play.SetDataUpgrade(Enums.Upgrade.Inventory, inventory - Enums._inventorySizeBase);
        shell.Play.SetDataUpgrade(Enums.Upgrade.ItemSlot, heroSlots);
        shell.Core._misc!.CheckActiveInventoryBtn();
        return shell;
    }

    public ContainerInventoryBase Frame => Items._containerInventoryBase!;
    public ContainerInventory Grid => Items._containerInventory!;
    public ContainerItemInfo Panel => Items._containerItemInfo!;
    public ContainerEquipBoxes Shelf => Items._containerEquipBoxes!;
    public ContainerEquips? Equips { get; private set; }

    /// <summary>The first item of a rank's drop pool, earned into the first free inventory position; gives the item.</summary>
    public int Give(string rank)
    {
        int item = PoolOf(rank)[0];
        Items.EarnItem(item, ItemStore.FindEmptySlot());
        return item;
    }

    public List<int> PoolOf(string rank)
    {
        var store = ItemStore;
        return rank switch
        {
            "E" => store._listItemsE, "D" => store._listItemsD, "C" => store._listItemsC, "B" => store._listItemsB, "A" => store._listItemsA,
            "S" => store._listItemsS, "G" => store._listItemsG, "X" => store._listItemsX, "H" => store._listItemsH, _ => store._listItemsO,
        };
    }

    /// <summary>Fills the inventory's free positions with E items.</summary>
    public void FillInventory()
    {
        while (ItemStore.FindEmptySlot() != -1) Give("E");
    }

    public void OpenInventory()
    {
        // The hero popup hides the bottom bar: its equipment row opens the inventory then.
        if (Host.Find("UIBottom")?.Find("BtnInventory") is { } button) Host.Click(button);
        else Core._play!.ClickInventory(true);
        Assert.True(Host.RunUntil(() => Popups._isOpenInventory && !Frame._isBusyInventory, 2), "the inventory did not open");
    }

    /// <summary>Opens the hero popup on the leader; the viewer selects its hero in the item manager and shows the equipment row.</summary>
    public void OpenHeroPopup()
    {
        Popups.OpenPopupHero(0);
        Assert.True(Host.RunUntil(() => Popups._popupHero != null && !Popups._isBusy, 3), "the hero popup did not open");
        Host.RunSeconds(0.6f);
        Assert.Equal(Leader._index, Items._indexSelectedHero);
        Assert.Equal(0, Items._indexSelectedContainer);
        Equips = Popups._popupHero!._viewer!._equips;
    }

    public GameObject Cell(int cell) => Grid._arrayGoSlots[cell]!;

    public void ClickCell(int cell)
    {
        Host.Click(Cell(cell));
        Assert.True(Host.RunUntil(() => !Frame._isItemInfoClosing, 1));
        Host.RunSeconds(0.3f);
    }

    public void ClickButton(GameObject button)
    {
        Host.Click(button);
        Host.RunSeconds(0.3f);
    }
}
