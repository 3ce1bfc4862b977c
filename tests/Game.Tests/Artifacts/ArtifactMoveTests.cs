/*
 * Checks that an artifact moved between a hero, the inventory, the stash and the altar ends up in
 * one place, with the saved keys and the bonuses following it. ArtifactPageShell prepares the
 * scene and writes artifacts straight into the store; SelectCell then makes a selection through
 * the page, and the manager's move methods act on that selection. Tests therefore set up the store
 * first, select next and move last. As moves change the selection, each further move needs a new
 * one.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Artifacts;

/// <summary>
/// The play scene with a leader in slot 0 and the hero popup open on it; catalogue rows 0 to 7 (part =
/// row mod 4) are rows the test writes. The page and the manager are driven as the cells' taps do.
/// </summary>
public sealed class ArtifactPageShell : IDisposable
{
    /// <summary>
    /// The order matters: the game must be running before a leader can be hired, and the leader
    /// must stand in slot 0 before the popup is opened on that slot. The catalogue rows are
    /// rewritten before the popup opens.
    /// </summary>
    public ArtifactPageShell()
    {
        Shell = new ShellHost();
        Shell.StartGame();
        Shell.RunUntilLit();
        Leader = Shell.HireIdleLeader();
        // This is the hero's own index, which selects the worn set in the store. It is not the
        // team slot, which is 0 here and is what OpenHeroPopupOn takes.
        Hero = Leader._index;
        Shell.Heroes._isPlaying = false;
        for (int i = 0; i < 8; i++) SetRow(i);
        Shell.OpenHeroPopupOn(0);
    }

    public ShellHost Shell { get; }
    public ContainerHero Leader { get; }
    public int Hero { get; }
    public DataArtifact Store => Shell.Bank._artifact!;
    public ManagerArtifact Manager => Shell.Core._artifact!;
    public PopupHeroArtifact Page => Shell.Viewer._artifact;
    public ManagerArtifactAltar Altar => Manager._altar;

    /// <summary>Row i (part i mod 4) of a rank with effects of the ids given (id 2, hero damage, by default).</summary>
    public void SetRow(int index, int rank = 0, int[]? types = null) =>
        Store._artifact[index] = ArtifactFixture.Row(index, part: index % 4, rank: rank, types: types ?? new[] { 2, 2, 2, 2 },
            effects: new[] { 1f, 1f, 1f, 1f });

    /// <summary>
    /// Every record has level 9 and options of -1, which add nothing to the bonuses the tests
    /// expect. An effect of 1 then counts as CalEffect(1f, 9), and records differ only in their
    /// index.
    /// </summary>
    public static sArtifact Record(int index) => ArtifactFixture.Artifact(index, new[] { 9, 9, 9, 9 }, new[] { -1, -1, -1, -1 }, new[] { 9, 9, 9, 9 });

    /// <summary>
    /// The part comes from index mod 4, matching SetRow. This writes to the store without going
    /// through the manager, so tests that read the altar's bonus call Manager.Init afterwards.
    /// </summary>
    public void Put(int index, ArtifactSaveType place, int slot) => Store.SetArtifactInventory(slot, index % 4, Record(index), place);

    public void Wear(int index) => Store.SetArtifactMerc(Hero, index % 4, Record(index), false);

    /// <summary>Fills every usable place of a part and place with copies of a row.</summary>
    public void Fill(int index, ArtifactSaveType place)
    {
        // Overwrites whatever the places held. A place type with no usable places gets nothing and
        // is already full in that sense.
        for (int slot = 0; slot < Store.GetInventoryCount(index % 4, place); slot++) Put(index, place, slot);
    }

    /// <summary>Switches the grid to a place, taps the worn slot of a part and then a cell (-1: none), as the mouse would.</summary>
    public void SelectCell(int part, ArtifactSaveType place, int cell)
    {
        // The grid's place is set first, then the worn slot chooses the part, and only then does a
        // cell number mean one particular artifact. With -1 the worn slot itself stays selected.
        Page.AdjustInventoryTap(place);
        Page.ClickArtifact(ArtifactState.Merc, part);
        if (cell >= 0) Page.ClickArtifact(ArtifactState.Inventory, cell);
    }

    public void Step() => Shell.Host.Step();

    public void Dispose() => Shell.Dispose();
}

/// <summary>Wearing, taking off and carrying artifacts between inventory, stash and altar, with the bonuses they feed.</summary>
public sealed class ArtifactMoveTests : IDisposable
{
    private readonly ArtifactPageShell _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Reads the saved text and not the store's list, so a test can show that a move was also
    /// written to the preferences.
    /// </summary>
    private string Key(int part, ArtifactSaveType place, int slot) => _s.Shell.World.Progress.GetString(DataArtifact.InventoryKey(slot, part, place), "");

    [Fact]
    public void Wearing_over_a_worn_artifact_puts_the_old_one_in_the_freed_place_and_wearing_into_an_empty_slot_leaves_it_empty()
    {
        _s.Put(0, ArtifactSaveType.Inventory, 3);
        _s.SelectCell(0, ArtifactSaveType.Inventory, 3);
        _s.Manager.Equip();
        Assert.Equal(0, _s.Store._aArtifactMerc[_s.Hero].aSlot[0].index);
        Assert.Equal(-1, _s.Store.Place(0, ArtifactSaveType.Inventory)[3].index);
        Assert.Equal(DataArtifact.EmptyString, Key(0, ArtifactSaveType.Inventory, 3));
        // The page now shows the worn slot with the viewer open.
        Assert.Equal((ArtifactState.Merc, 0), (_s.Manager._stateClicked, _s.Manager._indexPart));
        Assert.NotNull(_s.Page._viewer);

        // Row 4 is part 0 as well, so it competes with row 0 for the same worn slot.
        _s.Put(4, ArtifactSaveType.Inventory, 5);
        _s.SelectCell(0, ArtifactSaveType.Inventory, 5);
        _s.Manager.Equip();
        Assert.Equal(4, _s.Store._aArtifactMerc[_s.Hero].aSlot[0].index);
        // The old artifact goes to place 5, which the new one has just left, and not to place 3,
        // where it came from itself.
        Assert.Equal(0, _s.Store.Place(0, ArtifactSaveType.Inventory)[5].index);
        Assert.Equal(DataArtifact.ArtifactToString(ArtifactPageShell.Record(0)), Key(0, ArtifactSaveType.Inventory, 5));
        // The worn artifact's one effect (rank 0) reaches the hero's own record.
        Assert.Equal(DataArtifact.CalEffect(1f, 9) * _s.Leader._masteryArtifact, _s.Leader._bonusArtifact!._itemBuffDPS, 4);
    }

    [Fact]
    public void Taking_off_with_a_full_inventory_goes_to_the_stash_and_with_both_full_nothing_changes()
    {
        // Row 4 fills the places and row 0 is worn. Both are part 0, so the index alone tells
        // which artifact is where.
        _s.Fill(4, ArtifactSaveType.Inventory);
        _s.Wear(0);
        _s.SelectCell(0, ArtifactSaveType.Inventory, -1);
        _s.Manager.Unequip();
        Assert.Equal(-1, _s.Store._aArtifactMerc[_s.Hero].aSlot[0].index);
        Assert.Equal(0, _s.Store.Place(0, ArtifactSaveType.Stash)[0].index);
        Assert.Equal(0f, _s.Leader._bonusArtifact!._itemBuffDPS);
        Assert.Null(_s.Page._viewer);

        // This also overwrites stash place 0, where row 0 landed a moment ago, so row 0 has to be
        // worn and selected again.
        _s.Fill(4, ArtifactSaveType.Stash);
        _s.Wear(0);
        _s.SelectCell(0, ArtifactSaveType.Inventory, -1);
        _s.Manager.Unequip();
        Assert.Equal(0, _s.Store._aArtifactMerc[_s.Hero].aSlot[0].index);
        // With no room anywhere, the artifact stays on the hero and none of the ten stash places
        // is overwritten.
        Assert.All(Enumerable.Range(0, 10), slot => Assert.Equal(4, _s.Store.Place(0, ArtifactSaveType.Stash)[slot].index));
    }

    [Fact]
    public void Wearing_from_the_altar_recomputes_the_altar_then_the_hero_and_the_old_artifact_counts_on_the_altar()
    {
        _s.Store.SetInventoryOpened(1, 1, ArtifactSaveType.Altar);
        // Row 1 feeds the click bonus and row 5 the damage bonus, so after the swap each total
        // shows which of the two artifacts it counts.
        _s.SetRow(1, types: new[] { 5 });
        _s.SetRow(5, types: new[] { 2 });
        _s.Put(1, ArtifactSaveType.Altar, 0);
        _s.Wear(5);
        _s.Manager.Init();
        Assert.True(_s.Altar._itemBuffClick > 0);
        _s.SelectCell(1, ArtifactSaveType.Altar, 0);
        _s.Manager.Equip();
        Assert.Equal(1, _s.Store._aArtifactMerc[_s.Hero].aSlot[1].index);
        Assert.Equal(5, _s.Store.Place(1, ArtifactSaveType.Altar)[0].index);
        Assert.Equal(0f, _s.Altar._itemBuffClick);
        // An artifact on the altar counts for 0.15 of its effect, so row 5 now adds 0.15 ×
        // CalEffect(1f, 9) there.
        Assert.Equal(0.15f * DataArtifact.CalEffect(1f, 9), _s.Altar._itemBuffDPS, 5);
        Assert.True(_s.Leader._bonusArtifact!._itemBuffClick > 0);
    }

    [Fact]
    public void Altar_to_stash_and_back_lowers_and_restores_the_altar_bonus_and_writes_both_keys()
    {
        _s.Store.SetInventoryOpened(0, 1, ArtifactSaveType.Altar);
        _s.Put(0, ArtifactSaveType.Altar, 0);
        // Computes the altar's bonus from the artifact just written to the store; without it there
        // would be no starting value to compare.
        _s.Manager.Init();
        float before = _s.Altar._itemBuffDPS;
        Assert.True(before > 0);
        _s.SelectCell(0, ArtifactSaveType.Altar, 0);
        _s.Manager.Deposit();
        Assert.Equal(0f, _s.Altar._itemBuffDPS);
        Assert.Equal(0, _s.Store.Place(0, ArtifactSaveType.Stash)[0].index);
        Assert.Equal(DataArtifact.EmptyString, Key(0, ArtifactSaveType.Altar, 0));
        Assert.Null(_s.Page._viewer);
        // After the move no inventory place is selected, so the artifact must be selected again in
        // the stash before it can go back.
        Assert.Equal((ArtifactState.Merc, -1), (_s.Manager._stateClicked, _s.Manager._indexInventorySlot));

        _s.SelectCell(0, ArtifactSaveType.Stash, 0);
        _s.Manager.DepositToAltar();
        // Exact equality holds because the same record is back on the altar and leads to the same
        // sum.
        Assert.Equal(before, _s.Altar._itemBuffDPS);
        Assert.Equal(DataArtifact.EmptyString, Key(0, ArtifactSaveType.Stash, 0));
        Assert.Equal(DataArtifact.ArtifactToString(ArtifactPageShell.Record(0)), Key(0, ArtifactSaveType.Altar, 0));
    }

    [Theory]
    [InlineData(ArtifactSaveType.Inventory, ArtifactSaveType.Stash)]
    [InlineData(ArtifactSaveType.Stash, ArtifactSaveType.Inventory)]
    [InlineData(ArtifactSaveType.Inventory, ArtifactSaveType.Altar)]
    public void A_move_to_a_full_place_changes_nothing(ArtifactSaveType from, ArtifactSaveType to)
    {
        // The target is filled with row 4 before row 0 is put in the source, so finding row 0
        // there afterwards means that it did not move.
        _s.Fill(4, to);
        _s.Put(0, from, 0);
        _s.SelectCell(0, from, 0);
        // Each target has its own manager method; the source is not passed but comes from the
        // selection made above.
        Action move = to switch
        {
            ArtifactSaveType.Stash => _s.Manager.Deposit,
            ArtifactSaveType.Inventory => _s.Manager.Withdraw,
            _ => _s.Manager.DepositToAltar,
        };
        move();
        Assert.Equal(0, _s.Store.Place(0, from)[0].index);
    }

    [Fact]
    public void A_move_with_no_valid_selection_does_nothing_and_leaves_the_artifact_flag_clear()
    {
        var sm = _s.Shell.World.Registry.Find<SM>()!;
        _s.Put(0, ArtifactSaveType.Inventory, 0);
        // Clears the selection, so each call below has to return without touching the artifact in
        // inventory place 0.
        _s.Manager.ResetSelect(ArtifactState.Merc);
        _s.Manager.Equip();
        _s.Manager.Unequip();
        _s.Manager.Deposit();
        _s.Manager.Withdraw();
        _s.Manager.DepositToAltar();
        _s.Manager.StartDecompositionOne();
        // Gives anything a call might have started one frame to run before the flag and the dialog
        // are checked.
        _s.Step();
        Assert.Equal(0, _s.Store.Place(0, ArtifactSaveType.Inventory)[0].index);
        Assert.Equal(-1, _s.Store._aArtifactMerc[_s.Hero].aSlot[0].index);
        Assert.False(sm._isBusyArtifact);
        Assert.False(_s.Shell.Dialog.IsBusy());

        // A selected empty cell is no valid selection either.
        _s.SelectCell(0, ArtifactSaveType.Inventory, 7);
        // Place 7 holds nothing, so having a part and a cell selected is not enough to wear
        // something.
        _s.Manager.Equip();
        Assert.Equal(-1, _s.Store._aArtifactMerc[_s.Hero].aSlot[0].index);
    }

    [Fact]
    public void ResetSelect_of_the_inventory_while_a_worn_slot_is_selected_changes_nothing()
    {
        _s.Wear(0);
        _s.SelectCell(0, ArtifactSaveType.Inventory, -1);
        // The reset applies only when the given state matches what is selected, so a worn
        // selection survives a reset meant for the inventory.
        _s.Manager.ResetSelect(ArtifactState.Inventory);
        Assert.Equal((ArtifactState.Merc, 0, 0), (_s.Manager._stateClicked, _s.Manager._indexPart, _s.Manager._artifactClicked.index));
    }

    [Fact]
    public void Taking_everything_off_returns_each_worn_artifact_to_a_place_with_its_key_and_closes_the_viewer()
    {
        // Only part 0's inventory is filled, so one run covers both the way to the stash and the
        // way to the inventory.
        _s.Fill(4, ArtifactSaveType.Inventory);
        for (int p = 0; p < 4; p++) _s.Wear(p);
        // Wear writes straight to the store, so the popup is opened again before the page is used.
        _s.Shell.OpenHeroPopupOn(0);
        _s.SelectCell(1, ArtifactSaveType.Inventory, -1);
        Assert.NotNull(_s.Page._viewer);
        var misc = _s.Shell.Core._heroesMisc!;
        misc.StartCoroutineUnequipAll();
        _s.Shell.Answer(1);
        // The removal runs after the yes as the host steps, so the test waits until the hero wears
        // nothing.
        Assert.True(_s.Shell.Host.RunUntil(() => _s.Store.CountInMerc(_s.Hero, false) == 0, 3), "the artifacts stayed on");
        // Part 0's inventory was full: its artifact went to the stash; the others to inventory place 0.
        Assert.Equal(0, _s.Store.Place(0, ArtifactSaveType.Stash)[0].index);
        for (int p = 1; p < 4; p++)
        {
            Assert.Equal(p, _s.Store.Place(p, ArtifactSaveType.Inventory)[0].index);
            Assert.Equal(DataArtifact.ArtifactToString(ArtifactPageShell.Record(p)), Key(p, ArtifactSaveType.Inventory, 0));
        }
        Assert.Null(_s.Page._viewer);
        // The page's own cells must be cleared too; otherwise they would go on showing artifacts
        // that now lie elsewhere.
        Assert.All(_s.Page._slot._aArtifact, cell => Assert.Equal(-1, cell._indexArtifact));
    }
}
