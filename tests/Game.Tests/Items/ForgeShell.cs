using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Items;

/// <summary>
/// The play scene on the headless host with the forge at hand: pick a catalogue item of a rank, select it as
/// the inventory would, set its options and the wallet, open the forge and read what it shows. The random
/// source is scripted by each test (the last value repeats).
/// </summary>
public sealed class ForgeShell : IDisposable
{
    public ForgeShell()
    {
        Shell = new ShellHost();
        Shell.StartGame();
        Shell.RunUntilLit();
        Play.SetDataPlay(Enums.DataPlay.ClearedStage, 500);
        Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, 500);
    }

    public ShellHost Shell { get; }
    public HeadlessHost Host => Shell.Host;
    public World World => Shell.World;
    public DataPlay Play => Shell.Play;
    public DataItem Data => Shell.Bank._item!;
    public ManagerItems Items => Shell.Core._items!;
    public ManagerItemImprove Improve => Items._improve!;
    public ManagerGold Gold => Shell.Core._gold!;
    public ManagerPopups Popups => Shell.Core._popups!;
    public PopupForge Forge => Popups._popupForge!;

    public int Coins => Play.GetDataPlay(Enums.DataPlay.MorrikCoin);
    public int Medals => Play.GetDataPlay(Enums.DataPlay.MorrikMedal);
    public long GoldHeld => Play.GetDataPlayLong(Enums.DataPlayLong.GoldBank);

    public ScriptedRandom Script(params float[] values)
    {
        var source = new ScriptedRandom(values);
        World.Random = new GameRandom(source);
        return source;
    }

    /// <summary>The first catalogue item of a rank (and, when asked, one that can rank up or cannot be levelled).</summary>
    public int ItemOf(string rank, bool isAvailableG = false, bool cantPowerUp = false) =>
        Data._items.FindIndex(i => i.rank == rank && i.isAvailableG == isAvailableG && i._cantPowerUp == cantPowerUp);

    /// <summary>Gives the item three option codes (-1 none) and an enchant level, and selects it in the inventory.</summary>
    public int Select(string rank, int o0 = -1, int o1 = -1, int o2 = -1, int level = 0, bool isAvailableG = false)
    {
        int item = ItemOf(rank, isAvailableG);
        Assert.True(item >= 0, "no item of rank " + rank);
        Data.SetItemOption(item, 0, o0);
        Data.SetItemOption(item, 1, o1);
        Data.SetItemOption(item, 2, o2);
        Data.SetItemOption(item, 3, level - 1);
        Items._indexSelectedItem = item;
        Items._indexSelectedSlot = 0;
        Items._selectedItemState = Enums.ItemState.Inventory;
        Items.RefreshEnchantStatus();
        return item;
    }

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
            if (Shell.IsAsking(1))
            {
                asked++;
                Host.Click(Shell.Dialog._aContainersBtns[1]!);
            }
            else Host.Step();
        }
        return asked;
    }

    /// <summary>Runs until a question waits (true) or the routine ended without one (false).</summary>
    public bool RunToQuestion(float maxSeconds = 10)
    {
        Assert.True(Host.RunUntil(() => Shell.IsAsking(1) || !Items._isBusy, maxSeconds), "the forge routine neither asked nor ended");
        return Shell.IsAsking(1);
    }

    public int Option(int item, int slot) => Data.GetItemOption(item, slot);

    public void Dispose() => Shell.Dispose();
}
