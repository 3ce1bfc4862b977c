using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Artifacts;

/// <summary>
/// The hero popup's artifact page played with the mouse from a fresh install: the first boss's drop
/// is worn, taken off, laid on a bought altar place and back, and broken up; a restart keeps it all.
/// </summary>
public sealed class ArtifactPageTests : IDisposable
{
    /// <summary>A weapon of rank 4 whose first effect raises the party's hero damage (id 2).</summary>
    private const int Dropped = 120;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-artifact-page-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    private static bool CanTap(ShellHost shell, GameObject target)
    {
        var collider = target.GetComponent<BoxCollider>()!;
        var (min, max) = collider.WorldBounds;
        return shell.World.Input.HitTest((min + max) / 2) == collider;
    }

    /// <summary>Fights with the mouse until the first boss is cleared and its drop (the drop tables all give one artifact) has landed.</summary>
    private static void PlayToFirstDrop(ShellHost shell)
    {
        var core = shell.Core;
        var store = shell.Bank._artifact!;
        foreach (int table in Enumerable.Range(0, 10)) store.DropTable(table)!.Clear();
        foreach (int table in Enumerable.Range(0, 10)) store.DropTable(table)!.Add(Dropped);
        core._artifact!._bonusDrop = 1000f;
        var enemy = core._play!._containerEnemy!;
        double until = shell.World.Clock.Time + 600;
        while (store.Place(0, ArtifactSaveType.Inventory)[0].index == -1 || enemy._spriteArtifact.GameObject.ActiveInHierarchy)
        {
            Assert.True(shell.World.Clock.Time < until, $"stuck at stage {shell.Value(Enums.DataPlay.CurrentStage)}");
            if (shell.IsAsking(1)) shell.Host.Click(shell.Dialog._aContainersBtns[1]!);
            else if (core._heroes!._isPlaying && CanTap(shell, enemy.GameObject)) shell.Host.Click(enemy.GameObject);
            else shell.Host.Step();
        }
        // No second drop from here on.
        core._artifact._bonusDrop = -1f;
    }

    private static PopupHeroArtifact OpenPage(ShellHost shell)
    {
        shell.Host.Click(shell.Slot(0).GameObject);
        Assert.True(shell.Host.RunUntil(() => shell.Popups._popupHero is { _isBusy: false } && !shell.Popups._isBusy, 3), "the hero popup did not open");
        return shell.Viewer._artifact;
    }

    private static void Tap(ShellHost shell, GameObject target)
    {
        shell.Host.Click(target);
        shell.Host.Step();
    }

    [Fact]
    public void The_first_drop_is_worn_taken_off_laid_on_a_bought_altar_place_and_back_and_broken_up_with_the_mouse_and_a_restart_keeps_it()
    {
        int hero;
        using (var shell = new ShellHost(_folder))
        {
            shell.StartGame();
            hero = shell.HireFirstHero();
            shell.Heroes.LevelUp(hero, 0, 50);
            PlayToFirstDrop(shell);
            var store = shell.Bank._artifact!;
            var manager = shell.Core._artifact!;
            shell.Heroes._isPlaying = false;
            var page = OpenPage(shell);

            // A tap on the empty weapon slot opens the weapon grid without a viewer.
            Tap(shell, page._slot._aArtifact[0].GameObject);
            Assert.NotNull(page._inventory);
            Assert.Null(page._viewer);
            Assert.True(page._inventory!._aArtifact[Statics._artifactInventoryCountBase].IsLocked);

            // The drop in cell 0: the viewer, then equip.
            Tap(shell, page._inventory._aArtifact[0].GameObject);
            Assert.NotNull(page._viewer);
            Assert.Equal(store.GetName(Dropped, true), page._viewer!._labelName.Text);
            Tap(shell, page._viewer._conBtnEquip);
            Assert.Equal(Dropped, store._aArtifactMerc[hero].aSlot[0].index);
            Assert.Equal(-1, store.Place(0, ArtifactSaveType.Inventory)[0].index);
            float worn = shell.Heroes._dpsTotal;
            Assert.Equal(Dropped, page._slot._aArtifact[0]._indexArtifact);

            // Take it off again: back to inventory cell 0, the viewer closes.
            Tap(shell, page._viewer!._conBtnUnequip);
            Assert.Equal(-1, store._aArtifactMerc[hero].aSlot[0].index);
            Assert.Equal(Dropped, store.Place(0, ArtifactSaveType.Inventory)[0].index);
            Assert.Null(page._viewer);
            // The damage per second is higher while the hero wears it (its first effect raises hero damage).
            Assert.True(worn > shell.Heroes._dpsTotal, $"worn {worn}, taken off {shell.Heroes._dpsTotal}");

            // The altar tab: every cell locked; a tap on one asks, and yes buys the first place.
            shell.Gold.SetMorrikCoin(200, false);
            shell.Gold.SetDark(100, false);
            Tap(shell, page._inventory!._conBtnAltar);
            Assert.Equal(ArtifactSaveType.Altar, manager._inventoryType);
            Assert.True(page._inventory._aArtifact[0].IsLocked);
            Tap(shell, page._inventory._aArtifact[0].GameObject);
            shell.Answer(1);
            Assert.True(shell.Host.RunUntil(() => store.GetInventoryOpened(0, ArtifactSaveType.Altar) == 1, 3), "the altar place was not bought");
            Assert.Equal((75, 20), (shell.Value(Enums.DataPlay.MorrikCoin), shell.Value(Enums.DataPlay.MorrikPiece)));
            Assert.True(shell.Host.RunUntil(() => !shell.Dialog.IsBusy() && !shell.Screen._isBlackScreen, 3));
            Assert.False(page._inventory._aArtifact[0].IsLocked);

            // Back to the inventory; the drop goes onto the altar, and the altar sum follows.
            Tap(shell, page._inventory._conBtnArrowUp);
            Tap(shell, page._inventory._aArtifact[0].GameObject);
            Tap(shell, page._viewer!._conBtnAltar);
            Assert.Equal(Dropped, store.Place(0, ArtifactSaveType.Altar)[0].index);
            float share = manager._altar._itemBuffDPS;
            Assert.True(share > 0, "the altar adds nothing");
            Assert.Null(page._viewer);

            // And back from the altar to the inventory.
            Tap(shell, page._inventory._conBtnAltar);
            Tap(shell, page._inventory._aArtifact[0].GameObject);
            Tap(shell, page._viewer!._conBtnWithdraw);
            Assert.Equal(Dropped, store.Place(0, ArtifactSaveType.Inventory)[0].index);
            Assert.Equal(0f, manager._altar._itemBuffDPS);

            // Break it up: 8 dust for rank 4.
            Tap(shell, page._inventory._conBtnArrowUp);
            Tap(shell, page._inventory._aArtifact[0].GameObject);
            Tap(shell, page._viewer!._conBtnDecomposition);
            shell.Answer(1);
            Assert.True(shell.Host.RunUntil(() => store.GetDust(0) == 8, 3), "no dust");
            Assert.Equal(-1, store.Place(0, ArtifactSaveType.Inventory)[0].index);
            Assert.True(shell.Host.RunUntil(() => page._inventory._labelDust.Text.EndsWith("8[-]/100", StringComparison.Ordinal), 1), page._inventory._labelDust.Text);
            Assert.Empty(shell.Host.UnexpectedErrors);
        }

        using var again = new ShellHost(_folder);
        again.StartGame();
        var kept = again.Bank._artifact!;
        Assert.Equal(8, kept.GetDust(0));
        Assert.Equal(1, kept.GetInventoryOpened(0, ArtifactSaveType.Altar));
        Assert.Equal(-1, kept.Place(0, ArtifactSaveType.Inventory)[0].index);
        Assert.Equal(-1, kept.Place(0, ArtifactSaveType.Altar)[0].index);
        Assert.Equal(-1, kept._aArtifactMerc[hero].aSlot[0].index);
        Assert.Equal((75, 20), (again.Value(Enums.DataPlay.MorrikCoin), again.Value(Enums.DataPlay.MorrikPiece)));
    }

    [Fact]
    public void A_boss_drop_of_the_open_grids_part_shows_in_its_cell_in_the_frame_it_lands()
    {
        using var shell = new ShellHost(_folder);
        shell.StartGame();
        int hero = shell.HireFirstHero();
        shell.Heroes.LevelUp(hero, 0, 50);
        var store = shell.Bank._artifact!;
        foreach (int table in Enumerable.Range(0, 10)) store.DropTable(table)!.Clear();
        foreach (int table in Enumerable.Range(0, 10)) store.DropTable(table)!.Add(Dropped);
        shell.Core._artifact!._bonusDrop = 1000f;
        var page = OpenPage(shell);
        Tap(shell, page._slot._aArtifact[0].GameObject);
        var cell = page._inventory!._aArtifact[0];
        Assert.Equal(-1, cell._indexArtifact);

        // The battle goes on under the popup until the first boss falls and drops the weapon.
        Assert.True(shell.Host.RunUntil(() => store.Place(0, ArtifactSaveType.Inventory)[0].index != -1, 600), "no artifact dropped");
        Assert.Same(cell, page._inventory!._aArtifact[0]);
        Assert.Equal(Dropped, cell._indexArtifact);
        Assert.Equal((1f, store._artifact[Dropped]._icon.ToString("000", System.Globalization.CultureInfo.InvariantCulture)),
            (cell._spriteArtifact.Alpha, cell._spriteArtifact.SpriteName));
        Assert.True(cell._labelRank.GameObject.ActiveInHierarchy);
        Assert.Empty(shell.Host.UnexpectedErrors);
    }

    [Fact]
    public void A_box_artifact_bought_while_its_parts_grid_is_open_shows_in_its_cell_at_once()
    {
        using var shell = new ShellHost(_folder);
        shell.StartGame();
        shell.HireFirstHero();
        var store = shell.Bank._artifact!;
        var box = store._aArtifactMarket[ManagerArtifact.GetIndexMarket(Enums.ProductPurchased.n2Pack1)];
        Assert.Equal(0, store._artifact[box.index]._part);
        var page = OpenPage(shell);
        Tap(shell, page._slot._aArtifact[0].GameObject);
        var cell = page._inventory!._aArtifact[0];
        Assert.Equal(-1, cell._indexArtifact);

        shell.Core._artifact!.EarnProduct(Enums.ProductPurchased.n2Pack1);
        Assert.Equal(box.index, cell._indexArtifact);
        Assert.Equal(1f, cell._spriteArtifact.Alpha);
        Assert.Empty(shell.Host.UnexpectedErrors);
    }

    [Fact]
    public void An_artifact_of_row_0_in_a_place_that_became_locked_shows_the_lock_and_is_kept_by_every_redraw()
    {
        string stored = DataArtifact.ArtifactToString(ArtifactFixture.Artifact(0));
        using (var shell = new ShellHost(_folder, beforeLaunch: w =>
               {
                   // A saved game whose altar unlocks fell to 0 while its first altar place holds row 0.
                   w.Progress.SetString("artifact0Altar0", stored);
                   w.Progress.SetInt("artifactAltarOpened0", 0);
               }))
        {
            shell.StartGame();
            shell.RunUntilLit();
            shell.HireIdleLeader();
            shell.Heroes._isPlaying = false;
            var page = OpenPage(shell);
            Tap(shell, page._slot._aArtifact[0].GameObject);
            Tap(shell, page._inventory!._conBtnAltar);
            var cell = page._inventory!._aArtifact[0];
            Assert.True(cell.IsLocked);
            Assert.Equal("lock", cell._spriteArtifact.SpriteName);
            page._inventory.AdjustInventory();
            Assert.Equal(0, shell.Bank._artifact!.Place(0, ArtifactSaveType.Altar)[0].index);
            Assert.Equal(stored, shell.World.Progress.GetString("artifact0Altar0", ""));
            Assert.Equal(0f, shell.Core._artifact!._altar._itemBuffClick);
            shell.World.Preferences!.Flush();
        }

        // Once the place is open again, the artifact is there and counts on the altar.
        using var again = new ShellHost(_folder, beforeLaunch: w => w.Progress.SetInt("artifactAltarOpened0", 1));
        again.StartGame();
        Assert.Equal(0, again.Bank._artifact!.Place(0, ArtifactSaveType.Altar)[0].index);
        Assert.True(again.Core._artifact!._altar._itemBuffClick > 0);
    }
}
