/*
 * Pins how an artifact is won, from the odds of a drop to the place where the record ends up. The
 * draw tests replace the world's random source through Script, so each roll is known and the
 * expected table, level or option can be worked out by hand. The earning tests go through the
 * manager and then read the store and the saved preferences to see where the record went. The last
 * test runs two hosts on one folder, because a waiting box artifact has to survive a restart.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Artifacts;

/// <summary>The drop chance, the drawn table by difficulty band, the earning into inventory or stash and the box artifacts.</summary>
public sealed class ArtifactDropTests
{
    /// <summary>
    /// Replaces the world's random source, so rolls made before this call do not use up scripted
    /// values.
    /// </summary>
    private static void Script(World world, params float[] values) => world.Random = new GameRandom(new ScriptedRandom(values));

    [Fact]
    public void The_chance_rises_with_the_current_stage_and_the_late_bonus_counts_only_above_enemy_stage_2500()
    {
        using var shell = new ShellHost();
        shell.StartGame();
        var artifacts = shell.Core._artifact!;
        var enemy = shell.Core._enemy!;
        foreach (var (stage, expected) in new[] { (1, 0.012003f), (3000, 0.021f), (1500, 0.0165f) })
        {
            shell.Play.SetDataPlay(Enums.DataPlay.CurrentStage, stage);
            Assert.Equal(expected, artifacts.CalDropChance(), 6);
        }
        shell.Play.SetDataPlay(Enums.DataPlay.CurrentStage, 1);
        artifacts._bonusDrop = 0.5f;
        artifacts._bonusDrop2501 = 1f;
        // The late bonus reads the enemy's stage, while the base chance still uses the play data's
        // stage 1. The bonuses add up before multiplying: 1 + 0.5 at 2500, and 1 + 0.5 + 1 = 2.5
        // at 2501.
        enemy._currentStage = 2500;
        Assert.Equal(0.012003f * 1.5f, artifacts.CalDropChance(), 6);
        enemy._currentStage = 2501;
        Assert.Equal(0.012003f * 2.5f, artifacts.CalDropChance(), 6);
    }

    [Fact]
    public void Normal_draws_table_0_with_probability_81_in_94_2_and_never_tables_5_to_9()
    {
        using var f = new ArtifactFixture();
        // The rolls are an even grid from 0 to 1 with both ends included, so the counts are exact
        // shares and not a random sample: table 0 must take about 0.860 of them and table 4 about
        // 0.002.
        const int draws = 20001;
        var counts = new int[10];
        var values = Enumerable.Range(0, draws).Select(i => i / (float)(draws - 1)).ToArray();
        Script(f.World, values);
        for (int i = 0; i < draws; i++) counts[f.Store.PickDropTable(Difficulty.Normal)]++;
        Assert.Equal(81 / 94.2, counts[0] / (double)draws, 3);
        Assert.Equal(0.2 / 94.2, counts[4] / (double)draws, 3);
        Assert.All(counts.Skip(5), c => Assert.Equal(0, c));
    }

    [Theory]
    [InlineData(3001)]
    [InlineData(2501)]
    public void Stages_past_2500_draw_with_the_top_band_weights(int stage)
    {
        using var f = new ArtifactFixture();
        // Same compares references, so both stages must reach the very same weight array.
        Assert.Same(f.Store._aChancesDropTableAkashic, f.Store.DropWeights(Tools.GetDifficulty(stage)));
        Script(f.World, 0.99999f);
        Assert.Equal(9, f.Store.PickDropTable(Tools.GetDifficulty(stage)));
        // A difficulty without weights gives -1, which callers must not use as a table number.
        Assert.Equal(-1, f.Store.PickDropTable((Difficulty)7));
    }

    [Fact]
    public void A_drop_rolls_its_levels_and_options_and_a_full_inventory_sends_it_to_the_stash()
    {
        using var shell = new ShellHost();
        shell.StartGame();
        var artifacts = shell.Core._artifact!;
        var store = shell.Bank._artifact!;
        // Stage 1 (Normal): table 0 is drawn, then its first row; levels, options and option levels follow.
        Script(shell.World, 0f, 0f, 0.95f, 0.99f, 0.5f);
        // The first two rolls pick the table and row. Then 0.95 gives level 9 and 0.99 gives
        // option 42, while 0.5 gives level 5 and option 21 for the other three effects, so level
        // and option are rolled effect by effect.
        artifacts.Drop();
        int index = store._lDropTable0[0];
        int part = store._artifact[index]._part;
        var earned = store.Place(part, ArtifactSaveType.Inventory)[0];
        Assert.Equal(index, earned.index);
        Assert.Equal(new[] { 9, 5, 5, 5 }, earned.aEffectLevel);
        Assert.Equal(new[] { 42, 21, 21, 21 }, earned.aOption);
        Assert.Equal(19, DataArtifact.ArtifactToString(earned).Length);

        // The drop took place 0, so nine more fill the ten inventory places.
        for (int slot = 1; slot < 10; slot++) Assert.True(artifacts.Earn(earned));
        Assert.Equal(-1, store.FindEmptySlot(part, ArtifactSaveType.Inventory));
        Assert.True(artifacts.Earn(earned));
        Assert.Equal(index, store.Place(part, ArtifactSaveType.Stash)[0].index);
        Assert.Equal(DataArtifact.ArtifactToString(earned), shell.World.Progress.GetString("artifact" + part + "Stash0", ""));
        shell.Host.RunSeconds(3);
    }

    [Theory]
    [InlineData(Enums.ProductPurchased.n2Premium1, 0)]
    [InlineData(Enums.ProductPurchased.n2Pack3, 6)]
    [InlineData(Enums.ProductPurchased.EssenceBox4, 15)]
    [InlineData(Enums.ProductPurchased.PieceBox1, 16)]
    [InlineData(Enums.ProductPurchased.TokenBox4, 23)]
    [InlineData(Enums.ProductPurchased.Gold, 0)]
    public void A_product_names_its_box_artifact(Enums.ProductPurchased product, int entry) =>
        Assert.Equal(entry, ManagerArtifact.GetIndexMarket(product));

    [Fact]
    public void A_box_artifact_without_room_waits_under_its_key_and_takes_the_first_place_that_frees_after_a_restart()
    {
        string folder = Path.Combine(Path.GetTempPath(), "idlebattle-artifact-box-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared outside the first host's block because the second host's result is compared
            // with it.
            sArtifact box;
            int part;
            using (var shell = new ShellHost(folder))
            {
                shell.StartGame();
                var artifacts = shell.Core._artifact!;
                var store = shell.Bank._artifact!;
                box = store._aArtifactMarket[5];
                Assert.NotEqual(-1, box.index);
                part = store._artifact[box.index]._part;
                // Part 1 is pinned because the final check reads the helm stash directly.
                Assert.Equal(1, part);
                // Ten inventory and ten stash places take 20 copies; the next Earn finds no room
                // and returns false.
                for (int i = 0; i < 20; i++) Assert.True(artifacts.Earn(box));
                Assert.False(artifacts.Earn(box));

                artifacts.EarnProduct(Enums.ProductPurchased.n2Pack2);
                Assert.Single(artifacts._lPending);
                Assert.Equal(DataArtifact.ArtifactToString(box), shell.World.Progress.GetString(ManagerArtifact.PendingKey, ""));
                Assert.Equal(Book.Get("artifactPendingBox"), shell.Screen._labelBottom!.Text);
                // Frees one stash place directly in the store and then flushes, so the next launch
                // reads both the free place and the waiting box from disk.
                store.SetEmptyInventory(7, part, ArtifactSaveType.Stash);
                shell.World.Preferences!.Flush();
            }
            using (var again = new ShellHost(folder))
            {
                again.StartGame();
                var store = again.Bank._artifact!;
                Assert.Empty(again.Core._artifact!._lPending);
                Assert.Equal("", again.World.Progress.GetString(ManagerArtifact.PendingKey, "x"));
                ArtifactFixture.Same(box, store._aStashHelm[7]);
            }
        }
        finally
        {
            // Runs after a failed assertion too, when the folder may not have been created yet.
            try { Directory.Delete(folder, recursive: true); } catch (DirectoryNotFoundException) { }
        }
    }
}
