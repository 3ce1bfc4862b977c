/*
 * Drives the artifact manager on a running play scene to check what breaking up and unlocking
 * cost, pay and save. ArtifactPageShell supplies the scene with the hero popup already open, and
 * Owned places catalogue rows of a chosen rank. Actions that ask a question run over several
 * frames: the test starts one, answers with 1 for yes or 0 for no, and runs the host until the
 * store or the dialog shows the result. The butler tests must first close the popup, since an open
 * one holds back the butler's work.
 */
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Artifacts;

/// <summary>Breaking up into dust, the jewel of a full bar, the butler's run and the purchase of locked places.</summary>
public sealed class ArtifactDustTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so no dust, coins
    /// or places carry over.
    /// </summary>
    private readonly ArtifactPageShell _s = new();

    public void Dispose() => _s.Dispose();

    private ShellHost Shell => _s.Shell;

    private int Jewels(Jewel type) => Shell.JewelStore.GetAmount((int)type, 0);

    /// <summary>Row i (part i mod 4) of a rank, in inventory place slot.</summary>
    private void Owned(int index, int rank, ArtifactSaveType place = ArtifactSaveType.Inventory, int slot = -1)
    {
        // The rank belongs to the catalogue row and not to the owned record, so the row is
        // rewritten before the artifact is placed.
        _s.SetRow(index, rank);
        // Without a slot, rows of one part line up in order: row 12 is part 0 in place 3, and row
        // 14 is part 2 in place 3.
        _s.Put(index, place, slot == -1 ? index / 4 : slot);
    }

    /// <summary>
    /// The remainder is kept when the bar wraps: 95 plus 5 for rank 3 leaves 0, and 99 plus 60 for
    /// rank 9 makes 159 and leaves 59.
    /// </summary>
    [Theory]
    [InlineData(95, 3, 0)]
    [InlineData(99, 9, 59)]
    public void Dust_reaching_100_wraps_and_pays_one_jewel(int before, int rank, int after)
    {
        _s.Store.SetDust(0, before);
        Owned(0, rank);
        Shell.Script(0.5f);
        int dmg = Jewels(Jewel.Dmg);
        // The return value is the full dust of the rank, not what is left in the bar after the
        // wrap.
        Assert.Equal(DataArtifact.GetDustDecomposition(rank), _s.Manager.Decomposition(0, 0, 0, false));
        Assert.Equal(after, _s.Store.GetDust(0));
        Assert.Equal(after, Shell.World.Progress.GetInt("artifactDust0", -1));
        Assert.Equal(dmg + 1, Jewels(Jewel.Dmg));
        Assert.Equal(-1, _s.Store.Place(0, ArtifactSaveType.Inventory)[0].index);
    }

    /// <summary>
    /// A roll of 0.1 pays the Both jewel, while 0.5 pays the one tied to the part. Rank 0 gives 1
    /// dust, just enough to take a bar at 99 to 100.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, Jewel.Both)]
    [InlineData(1, 0.5f, Jewel.Click)]
    [InlineData(2, 0.5f, Jewel.ClickAll)]
    [InlineData(3, 0.5f, Jewel.DmgAll)]
    public void The_wrap_jewel_follows_the_roll_and_the_part(int part, float roll, Jewel jewel)
    {
        _s.Store.SetDust(part, 99);
        Owned(part, 0);
        Shell.Script(roll);
        int before = Jewels(jewel);
        _s.Manager.Decomposition(part, 0, 0, false);
        Assert.Equal(before + 1, Jewels(jewel));
    }

    [Fact]
    public void A_rank_10_artifact_and_an_empty_place_are_not_broken_up()
    {
        Owned(0, 10);
        Assert.Equal(0, _s.Manager.Decomposition(0, 0, 0, false));
        Assert.Equal(0, _s.Manager.Decomposition(0, 5, 0, false));
        // Index 0 is a real catalogue row and -1 marks an empty place, so this shows that the rank
        // 10 artifact is still there.
        Assert.Equal(0, _s.Store.Place(0, ArtifactSaveType.Inventory)[0].index);
        Assert.Equal(0, _s.Store.GetDust(0));
    }

    [Fact]
    public void Breaking_up_E_C_leaves_ranks_3_and_up_and_cancelling_breaks_nothing_and_leaves_the_butler_flag()
    {
        // Place k holds row 4k with rank k, all of part 0, so the place number also tells the
        // rank.
        for (int k = 0; k < 8; k++) Owned(4 * k, k);
        var butler = Shell.Core._automata!;
        butler._isSellingArtifacts = true;
        _s.SelectCell(0, ArtifactSaveType.Inventory, -1);
        _s.Manager.StartDecompositionAll();
        Shell.Answer(0);
        Assert.True(Shell.Host.RunUntil(() => !Shell.Dialog.IsBusy(), 3));
        // The wait above only shows that the dialog has closed; this count shows that nothing was
        // broken up after the no.
        Assert.Equal(8, Enumerable.Range(0, 8).Count(k => _s.Store.Place(0, ArtifactSaveType.Inventory)[k].index != -1));
        Assert.True(butler._isSellingArtifacts);

        _s.Manager.StartDecompositionAll();
        Shell.Answer(1);
        // Ranks 0, 1 and 2 give 1, 2 and 3 dust, so the run is finished when the bar reaches 6.
        Assert.True(Shell.Host.RunUntil(() => _s.Store.GetDust(0) == 1 + 2 + 3, 3), "ranks 0 to 2 were not broken up");
        // Emptied places stay empty and the others do not move up: row 12 is still in place 3.
        Assert.Equal(new[] { -1, -1, -1, 12, 16, 20, 24, 28 }, Enumerable.Range(0, 8).Select(k => _s.Store.Place(0, ArtifactSaveType.Inventory)[k].index));
        // A run that was confirmed clears the butler's flag, whereas the cancelled one left it
        // set.
        Assert.False(butler._isSellingArtifacts);
        Assert.False(Shell.World.Registry.Find<SM>()!._isBusyArtifact);
    }

    [Fact]
    public void The_butler_waits_while_a_side_popup_is_open_then_breaks_up_its_grade_in_the_four_inventories_only()
    {
        for (int part = 0; part < 4; part++)
            for (int k = 0; k < 4; k++) Owned(4 * k + part, k);
        // No altar place is open at the start, so one is opened before an artifact is put there.
        _s.Store.SetInventoryOpened(0, 1, ArtifactSaveType.Altar);
        // These two rank 0 artifacts would qualify by rank. If the butler reached beyond the
        // inventories, they would vanish and part 0 would hold more than 6 dust.
        Owned(32, 0, ArtifactSaveType.Stash, 0);
        Owned(36, 0, ArtifactSaveType.Altar, 0);
        var butler = Shell.Core._automata!;
        butler._typeArtifactSell = 0;
        butler._isSellingArtifacts = true;
        butler._isActivated = true;

        // The hero popup is open: the work tick leaves everything, the flag kept.
        butler.Work();
        // The flag has to outlast the blocked tick, because the next Work call relies on it to do
        // the postponed run.
        Assert.True(butler._isSellingArtifacts);
        Assert.Equal(0, _s.Store.GetDust(0));

        Shell.Popups.ClosePopup(true);
        // Closing takes frames, so the second tick has to wait until no popup is reported.
        Assert.True(Shell.Host.RunUntil(() => Shell.Popups._popup == Popup.None, 3));
        butler.Work();
        Assert.False(butler._isSellingArtifacts);
        for (int part = 0; part < 4; part++)
        {
            // Each part has its own bar, and each gets 1 + 2 + 3 from its own ranks 0 to 2.
            Assert.Equal(1 + 2 + 3, _s.Store.GetDust(part));
            Assert.Equal(new[] { -1, -1, -1, 12 + part }, Enumerable.Range(0, 4).Select(k => _s.Store.Place(part, ArtifactSaveType.Inventory)[k].index));
        }
        Assert.Equal(32, _s.Store.Place(0, ArtifactSaveType.Stash)[0].index);
        Assert.Equal(36, _s.Store.Place(0, ArtifactSaveType.Altar)[0].index);
    }

    [Fact]
    public void The_butler_at_grade_5_breaks_up_every_rank_but_10()
    {
        Owned(0, 9);
        Owned(4, 10);
        Shell.Popups.ClosePopup(true);
        Assert.True(Shell.Host.RunUntil(() => Shell.Popups._popup == Popup.None, 3));
        var butler = Shell.Core._automata!;
        butler._typeArtifactSell = 5;
        butler._isSellingArtifacts = true;
        // Calls the manager directly and not through Work, so the butler need not be activated
        // here.
        _s.Manager.DecompositionAllByAutomata();
        Assert.Equal(new[] { -1, 4 }, Enumerable.Range(0, 2).Select(k => _s.Store.Place(0, ArtifactSaveType.Inventory)[k].index));
        Assert.False(butler._isSellingArtifacts);
    }

    // ---- unlocking -----------------------------------------------------------------------------

    private void Unlock(int answer = 1)
    {
        // Answers one unlock question and waits until the dialog is idle or shows a question whose
        // first button is disabled. It does not check that a place was opened; callers wait for
        // the opened count themselves.
        _s.Manager.StartUnlock();
        Shell.Answer(answer);
        Assert.True(Shell.Host.RunUntil(() => !Shell.Dialog.IsBusy() || Shell.IsAsking(1) && Shell.Dialog._aColliderBtns[0] is { Enabled: false }, 3));
    }

    [Fact]
    public void The_22nd_inventory_unlock_costs_650_coins_as_each_to_the_31st_then_a_locked_cell_does_nothing()
    {
        _s.Store.SetInventoryOpened(0, 21, ArtifactSaveType.Inventory);
        _s.SelectCell(0, ArtifactSaveType.Inventory, -1);
        // Covers ten unlocks, from 21 opened places to 31. The purse is set to exactly 650 each
        // time, so a balance of 0 afterwards proves the price of that step.
        for (int n = 21; n < 31; n++)
        {
            Shell.Gold.SetMorrikCoin(650, false);
            Unlock();
            Assert.True(Shell.Host.RunUntil(() => _s.Store.GetInventoryOpened(0, ArtifactSaveType.Inventory) == n + 1, 2), $"unlock {n + 1}");
            Assert.Equal(0, Shell.Value(Enums.DataPlay.MorrikCoin));
            // The next round starts a new question, so the dialog has to be idle first.
            Assert.True(Shell.Host.RunUntil(() => !Shell.Dialog.IsBusy(), 2));
        }
        Shell.Gold.SetMorrikCoin(650, false);
        // Unlock is not used here because no question appears that could be answered. The five
        // frames give a dialog the time to show up if one were started.
        _s.Manager.StartUnlock();
        Shell.Host.Step(5);
        Assert.False(Shell.Dialog.IsBusy());
        Assert.Equal(31, _s.Store.GetInventoryOpened(0, ArtifactSaveType.Inventory));
        Assert.Equal(650, Shell.Value(Enums.DataPlay.MorrikCoin));
    }

    [Fact]
    public void An_altar_unlock_at_0_costs_125_coins_and_80_pieces_and_the_question_names_both()
    {
        Shell.Gold.SetMorrikCoin(125, false);
        Shell.Gold.SetDark(80, false);
        _s.SelectCell(2, ArtifactSaveType.Altar, -1);
        _s.Manager.StartUnlock();
        Assert.True(Shell.Host.RunUntil(() => Shell.IsAsking(1), 3));
        // The dialog puts line breaks before the question, so they are trimmed before comparing.
        Assert.Equal(_s.Manager.UnlockQuestion(2, ArtifactSaveType.Altar, 125, 80), Shell.Dialog._labelQuestion.Text.TrimStart('\n'));
        Assert.Contains("125", Shell.Dialog._labelQuestion.Text);
        Assert.Contains("80", Shell.Dialog._labelQuestion.Text);
        Shell.Answer(1);
        Assert.True(Shell.Host.RunUntil(() => _s.Store.GetInventoryOpened(2, ArtifactSaveType.Altar) == 1, 3));
        Assert.Equal((0, 0), (Shell.Value(Enums.DataPlay.MorrikCoin), Shell.Value(Enums.DataPlay.MorrikPiece)));
    }

    /// <summary>
    /// With both short, the coin notice is shown, so coins are checked before pieces. The other two
    /// cases are each one short of the price of 125 coins and 80 pieces.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "PlayNotEnoughCoin")]
    [InlineData(124, 80, "PlayNotEnoughCoin")]
    [InlineData(125, 79, "PlayNotEnoughPiece")]
    public void An_unlock_short_of_money_shows_the_notice_and_changes_nothing(int coins, int pieces, string notice)
    {
        Shell.Gold.SetMorrikCoin(coins, false);
        Shell.Gold.SetDark(pieces, false);
        _s.SelectCell(0, ArtifactSaveType.Altar, -1);
        _s.Manager.StartUnlock();
        // The shortage is only reported after a yes; the second answer below dismisses the notice.
        Shell.Answer(1);
        Assert.True(Shell.Host.RunUntil(() => Shell.IsAsking(1) && Shell.Dialog._labelQuestion.Text.EndsWith(Book.Get(notice), StringComparison.Ordinal), 3),
            Shell.Dialog._labelQuestion.Text);
        // The busy flag stays set while the notice is open and is released only once the dialog is
        // done.
        Assert.True(Shell.World.Registry.Find<SM>()!._isBusyArtifact);
        Shell.Answer(1);
        Assert.True(Shell.Host.RunUntil(() => !Shell.Dialog.IsBusy(), 3));
        Assert.Equal(0, _s.Store.GetInventoryOpened(0, ArtifactSaveType.Altar));
        Assert.Equal((coins, pieces), (Shell.Value(Enums.DataPlay.MorrikCoin), Shell.Value(Enums.DataPlay.MorrikPiece)));
        Assert.False(Shell.World.Registry.Find<SM>()!._isBusyArtifact);
    }

    [Fact]
    public void A_stash_unlock_costs_pieces_only_and_saying_no_changes_nothing()
    {
        Shell.Gold.SetMorrikCoin(0, false);
        Shell.Gold.SetDark(100, false);
        _s.SelectCell(1, ArtifactSaveType.Stash, -1);
        // Unlock returns with the dialog idle after a no, so the same selection can be used to ask
        // again.
        Unlock(answer: 0);
        Assert.Equal(0, _s.Store.GetInventoryOpened(1, ArtifactSaveType.Stash));
        Unlock();
        Assert.True(Shell.Host.RunUntil(() => _s.Store.GetInventoryOpened(1, ArtifactSaveType.Stash) == 1, 3));
        // 100 pieces less the price of 80 leave 20, and the purchase went through with no coins at
        // all.
        Assert.Equal(20, Shell.Value(Enums.DataPlay.MorrikPiece));
    }
}
