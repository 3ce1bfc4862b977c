namespace IdleBattle.Tests.Shell;

/// <summary>
/// The forge's short ways: pick a catalogue item of a rank, select it as the inventory would, set
/// its options and the wallet, open the forge and read what it shows. The random source is
/// scripted by each test (the last value repeats).
/// </summary>
public partial class ShellHost
{
    /// <summary>The lit play scene with stage 500 cleared.</summary>
    public static ShellHost ForForge()
    {
        var shell = new ShellHost(start: ShellStart.Lit);
        shell.Play.SetDataPlay(Enums.DataPlay.ClearedStage, 500);
        shell.Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, 500);
        return shell;
    }

    public ManagerItemImprove ItemImprove => Items._improve!;
    public PopupForge Forge => Popups._popupForge!;

    public int Coins => Play.GetDataPlay(Enums.DataPlay.MorrikCoin);
    public int Medals => Play.GetDataPlay(Enums.DataPlay.MorrikMedal);
    public long GoldHeld => Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank);

    /// <summary>The first catalogue item of a rank (and, when asked, one that can rank up or cannot be levelled).</summary>
    public int ItemOf(string rank, bool isAvailableG = false, bool cantPowerUp = false) =>
        ItemStore._items.FindIndex(i => i.rank == rank && i.isAvailableG == isAvailableG && i._cantPowerUp == cantPowerUp);

    /// <summary>Gives the item three option codes (-1 none) and an enchant level, and selects it in the inventory.</summary>
    public int Select(string rank, int o0 = -1, int o1 = -1, int o2 = -1, int level = 0, bool isAvailableG = false)
    {
        int item = ItemOf(rank, isAvailableG);
        Assert.True(item >= 0, "no item of rank " + rank);
        ItemStore.SetItemOption(item, 0, o0);
        ItemStore.SetItemOption(item, 1, o1);
        ItemStore.SetItemOption(item, 2, o2);
        ItemStore.SetItemOption(item, 3, level - 1);
        Items._indexSelectedItem = item;
        Items._indexSelectedSlot = 0;
        Items._selectedItemState = Enums.ItemState.Inventory;
        Items.RefreshEnchantStatus();
        return item;
    }

    /// <summary>A forge item: its rank and three option codes (-1 none).</summary>
    public sealed record ForgeItem(string Rank, int O0 = -1, int O1 = -1, int O2 = -1, bool IsAvailableG = false);

    public int Select(ForgeItem item) => Select(item.Rank, item.O0, item.O1, item.O2, isAvailableG: item.IsAvailableG);

    /// <summary>Sets the wallet: gold, coins and medals to exactly these amounts.</summary>
    public void Wallet(long gold = 0, int coins = 0, int medals = 0)
    {
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, gold);
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldStash, 0);
        Play.SetDataPlay(Enums.DataPlay.MorrikCoin, coins);
        Play.SetDataPlay(Enums.DataPlay.MorrikMedal, medals);
    }

    /// <summary>Opens the forge and runs until its buttons take taps.</summary>
    public PopupForge OpenForge()
    {
        Popups.OpenPopupForge();
        Assert.True(Host.RunUntil(() => Popups._popupForge is { _isBusy: false } && !Popups._isBusy, 3), "the forge did not open");
        return Forge;
    }

    /// <summary>Runs until the forge's routine has ended (the item manager is free again), answering yes to every question.</summary>
    public int RunAnsweringYes(float maxSeconds = 60)
    {
        int asked = 0;
        Host.Step(); // the medal enchant waits a frame before it takes the flag
        double until = World.Clock.Time + maxSeconds;
        while (Items._isBusy)
        {
            Assert.True(World.Clock.Time < until, "the forge routine did not end");
            if (IsAsking(1))
            {
                asked++;
                Host.Click(Dialog._aContainersBtns[1]!);
            }
            else Host.Step();
        }
        return asked;
    }

    /// <summary>Runs until a question waits (true) or the routine ended without one (false).</summary>
    public bool RunToQuestion(float maxSeconds = 10)
    {
        Assert.True(Host.RunUntil(() => IsAsking(1) || !Items._isBusy, maxSeconds), "the forge routine neither asked nor ended");
        return IsAsking(1);
    }

    public int Option(int item, int slot) => ItemStore.GetItemOption(item, slot);
}
