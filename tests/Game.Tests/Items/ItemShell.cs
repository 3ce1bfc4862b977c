using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Items;

/// <summary>
/// The real game on the headless host at its first fight with a leader in slot 0 and the inventory
/// bought, with short ways to the item manager and its views, helpers to give items as a drop
/// does, to open the inventory and the hero popup (with its equipment row, as the hero popup's
/// template places it) and to click the views' cells and buttons.
/// </summary>
public sealed class ItemShell : IDisposable
{
    public ItemShell(int inventory = 20, int heroSlots = 3)
    {
        Shell = new ShellHost();
        Shell.StartGame();
        Shell.RunToFight();
        Shell.RunUntilLit();
        Leader = Shell.HireIdleLeader();
        Play.SetDataUpgrade(Enums.Upgrade.Inventory, inventory - Enums._inventorySizeBase);
        Play.SetDataUpgrade(Enums.Upgrade.ItemSlot, heroSlots);
        Core._misc!.CheckActiveInventoryBtn();
    }

    public ShellHost Shell { get; }
    public HeadlessHost Host => Shell.Host;
    public World World => Shell.World;
    public DataPlay Play => Shell.Play;
    public DataItem Store => Shell.Bank._item!;
    public Core Core => Shell.Core;
    public ManagerItems Items => Core._items!;
    public ContainerInventoryBase Frame => Items._containerInventoryBase!;
    public ContainerInventory Grid => Items._containerInventory!;
    public ContainerItemInfo Panel => Items._containerItemInfo!;
    public ContainerEquipBoxes Shelf => Items._containerEquipBoxes!;
    public ManagerPopups Popups => Core._popups!;
    public ContainerHero Leader { get; }
    public ContainerEquips? Equips { get; private set; }

    /// <summary>The first item of a rank's drop pool, earned into the first free inventory position; gives the item.</summary>
    public int Give(string rank)
    {
        int item = PoolOf(rank)[0];
        Items.EarnItem(item, Store.FindEmptySlot());
        return item;
    }

    public List<int> PoolOf(string rank) => rank switch
    {
        "E" => Store._listItemsE, "D" => Store._listItemsD, "C" => Store._listItemsC, "B" => Store._listItemsB, "A" => Store._listItemsA,
        "S" => Store._listItemsS, "G" => Store._listItemsG, "X" => Store._listItemsX, "H" => Store._listItemsH, _ => Store._listItemsO,
    };

    /// <summary>Fills the inventory's free positions with E items.</summary>
    public void FillInventory()
    {
        while (Store.FindEmptySlot() != -1) Give("E");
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

    public void Answer(int button) => Shell.Answer(button);

    public void Dispose() => Shell.Dispose();
}
