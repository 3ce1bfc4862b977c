/*
 * Starts the game twice on one temporary folder to show what a relaunch restores and what it
 * repairs. The first run checks the state a new folder gives, then writes places, an option, an
 * owned flag and jewels through the stores' setters and flushes them. The second run goes through
 * the same start and reads the stores again, so its expectations mix saved values with repairs: a
 * duplicate is dropped and an owned item without a place gets one. The first host has to be
 * disposed before the second opens the folder.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Items;

/// <summary>
/// The item and jewel stores through the game's own launch on the packaged database: scene 0, the
/// opening's loader, the title tap and the play start, then a second launch on the same data folder.
/// </summary>
public sealed class ItemLaunchTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-items-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The check matters when a test fails before the folder exists, because deleting a missing
        // directory throws and would hide the real failure.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_launch_runs_every_start_up_step_of_both_stores_and_a_restart_restores_items_altar_sockets_and_amounts()
    {
        int altarItem, lost;
        using (var shell = new ShellHost(_folder))
        {
            shell.StartGame();
            var items = shell.Bank._item!;
            var jewels = shell.Bank._jewel!;
            var altar = shell.Core._altar!;
            int catalogue = items._items.Count;
            Assert.Equal(400, catalogue);
            var pools = new[] { items._listItemsE, items._listItemsD, items._listItemsC, items._listItemsB, items._listItemsA,
                items._listItemsS, items._listItemsG, items._listItemsX, items._listItemsH, items._listItemsO };
            // Sorting the ten pools together and comparing with 0 to 399 catches both an item
            // missing from the pools and one listed twice.
            Assert.Equal(Enumerable.Range(0, catalogue), pools.SelectMany(p => p).Order());
            Assert.Equal(items._listItemsS.Count, items._countTotalRankS);
            Assert.All(items._arrayItemOwner, code => Assert.Equal(-1, code));
            Assert.Equal(1, shell.World.Progress.GetInt("191105ItemCount"));
            Assert.Equal(1.55f, items._arrayBonusEnchant[19], 5);
            Assert.Equal(0.05f, jewels._aEffectSingle[0], 5);
            Assert.All(Enumerable.Range(0, shell.Bank._creature!._lData.Count), n => Assert.Equal(0, jewels.CountInMerc(n, false)));
            Assert.Equal(0.5f, altar._factorAltar);
            Assert.Equal(0f, altar._itemBuffClick);
            Assert.All(shell.Core._jewel!._aPotentialDmg, p => Assert.Equal(0f, p));

            var play = shell.Play;
            play.SetDataProductPurchased(Enums.ProductPurchased.Inventory, 1);
            play.SetDataProductPurchased(Enums.ProductPurchased.Altar, 1);
            // The search starts at 10 to stay clear of items 1 to 4, which are given other places
            // below.
            altarItem = Enumerable.Range(10, catalogue - 10).First(i => items._items[i].mainType != 5);
            lost = items._listItemsE[3];
            items.SetIndexItemInventory(2, 1);
            items.SetIndexItemInventory(20, 2);
            items.SetIndexItemInHeroSlot(11, 0, 2);
            items.SetIndexItemInHeroSlot(10, 1, 3);
            shell.Bank._randomHero!.SetIndexItem(4, 5, 4);
            items.SetIndexItemAltar(0, altarItem);
            items.SetItemOption(altarItem, 0, 49);
            // Sets just the owned flag and no place, so the next launch has to find this item a
            // position.
            items.SetItemOwned(lost, true);
            jewels.SetAmount(1, 3, 5);
            jewels.SetAmount(4, 20, 2);
            jewels.SetSlotMerc(3, 5, Jewel.DmgAll, 19, false);
            jewels.SetSlotMerc(0, 1, Jewel.Dmg, 4, true);
            shell.World.Preferences!.Flush();
        }

        using (var shell = new ShellHost(_folder))
        {
            shell.StartGame();
            var items = shell.Bank._item!;
            var jewels = shell.Bank._jewel!;
            Assert.Equal(new[] { lost, -1, 1 }, Enumerable.Range(0, 3).Select(items.GetIndexItemInventory));
            Assert.Equal(2, items.GetIndexItemInventory(20));
            // Item 2 was stored at inventory position 20 and on hero 11; the inventory is walked
            // first, so the hero's copy is the one emptied.
            Assert.Equal(-1, items.GetIndexItemInHero(11, 0));
            Assert.Equal(3, items.GetIndexItemInHero(10, 1));
            Assert.Equal(4, shell.Bank._randomHero!.GetIndexItem(4, 5));
            Assert.Equal(altarItem, items.GetIndexItemAltar(0));
            // A code is the base of the place plus its index: 1000 + 2 and 1000 + 20 for the
            // inventory, the bare 10 for a hero, 1,000,000,000 + 4 for a random hero and 1,000,000
            // + 0 for the altar.
            Assert.Equal(new[] { 1002, 1020, 10, 1_000_000_004, 1_000_000 }, new[] { 1, 2, 3, 4, altarItem }.Select(i => items._arrayItemOwner[i]));
            var pools = items._listItemsE.Concat(items._listItemsD).Concat(items._listItemsC).Concat(items._listItemsB).Concat(items._listItemsA)
                .Concat(items._listItemsS).Concat(items._listItemsG).Concat(items._listItemsX).Concat(items._listItemsH).Concat(items._listItemsO);
            // Six items have left the pools: 1 to 4, the altar item and the lost one, which the
            // launch put at position 0.
            Assert.Equal(400 - 6, pools.Count());
            Assert.Equal(0.015f, shell.Core._altar!._itemBuffClick, 5);
            Assert.Equal(0.5f, shell.Core._altar._factorAltar);

            Assert.Equal((5, 2), (jewels.GetAmount(1, 3), jewels.GetAmount(4, 20)));
            Assert.Equal("n10n10n10n10t29", jewels.GetStringJewelMerc(3, false));
            Assert.Equal((Jewel.DmgAll, 19), (jewels._aJewelMerc[3].typeBoth, jewels._aJewelMerc[3].levelBoth));
            Assert.Equal((Jewel.Dmg, 4), (jewels._aJewelRandomMerc[0].typeDmg, jewels._aJewelRandomMerc[0].levelDmg));
        }
    }
}
