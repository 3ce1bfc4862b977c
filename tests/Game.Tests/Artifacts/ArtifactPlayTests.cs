/*
 * Boots the whole game without a window on a save folder of its own and checks artifacts through
 * real play, saving and loading. Two tests run two shells in turn on the same folder: the first
 * leaves something in the save and is disposed, then the second starts from what was written. The
 * third plants its text before launch, because stored artifacts are read while the game starts.
 * Waiting is done by stepping frames against the world clock, so the time limits are game seconds.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Artifacts;

/// <summary>Artifacts in play from a fresh install: a drop at the first boss's first clear, and a stored set 33 after a restart.</summary>
public sealed class ArtifactPlayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the GUID gives every test a fresh install while
    /// both shells inside one test share the folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-artifact-play-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// A folder that was never created is fine; another failure to delete, such as a file still
    /// held open, surfaces as a test error.
    /// </summary>
    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    private static int Value(ShellHost shell, Enums.DataPlay key) => shell.Play.GetDataPlay(key);

    /// <summary>
    /// Asks the input system what lies under the middle of the target's collider, so the answer is
    /// false while a popup or another collider covers that point.
    /// </summary>
    private static bool CanTap(ShellHost shell, GameObject target)
    {
        var collider = target.GetComponent<BoxCollider>()!;
        var (min, max) = collider.WorldBounds;
        return shell.World.Input.HitTest((min + max) / 2) == collider;
    }

    [Fact]
    public void The_first_boss_drops_an_artifact_that_rises_over_it_lands_in_inventory_place_0_and_is_there_after_a_restart()
    {
        int index, part;
        string stored;
        using (var shell = new ShellHost(_folder))
        {
            shell.StartGame();
            var core = shell.Core;
            int hero = shell.HireFirstHero();
            core._heroes!.LevelUp(hero, 0, 50);
            // The roll of the first clear is made to hit: the drop bonus lifts the chance above 1.
            core._artifact!._bonusDrop = 1000f;
            var store = shell.Bank._artifact!;
            var enemy = core._play!._containerEnemy!;
            var icon = enemy._spriteArtifact.GameObject;
            // The boss stage is looked up in the stage data rather than written here; First throws
            // if stages 1 to 20 hold none.
            int boss = Enumerable.Range(1, 20).First(shell.Bank._stage!.IsBossStage);
            bool rose = false, shown = false;
            double until = shell.World.Clock.Time + 600;
            // Ends once the boss stage is cleared, the icon has been seen, and the icon is gone
            // again. The icon is hidden before the drop too, so without the shown flag the loop
            // could end too early.
            while (Value(shell, Enums.DataPlay.ClearedStage) < boss || !shown || icon.ActiveInHierarchy)
            {
                shown |= icon.ActiveInHierarchy;
                Assert.True(shell.World.Clock.Time < until, $"stuck at stage {Value(shell, Enums.DataPlay.CurrentStage)}");
                // The rise is a passing state, so it is sampled on every pass and remembered; 100
                // is in the icon's local units.
                rose |= icon.ActiveInHierarchy && icon.LocalPosition.Y > 100;
                // An open question comes first, since it would block the fight; button 1 answers
                // it. The enemy is clicked while the battle runs and nothing covers it, otherwise
                // a frame simply passes.
                if (shell.IsAsking(1)) shell.Host.Click(shell.Dialog._aContainersBtns[1]!);
                else if (core._heroes._isPlaying && CanTap(shell, enemy.GameObject)) shell.Host.Click(enemy.GameObject);
                else shell.Host.Step();
            }
            Assert.True(rose, "the artifact icon did not rise over the enemy");

            // The roll decides the part, so the first place of all four is searched. Single also
            // fails if two parts received something.
            var placed = Enumerable.Range(0, 4).Select(p => (Part: p, Record: store.Place(p, ArtifactSaveType.Inventory)[0])).Single(x => x.Record.index != -1);
            (part, index) = (placed.Part, placed.Record.index);
            Assert.Equal(part, store._artifact[index]._part);
            stored = DataArtifact.ArtifactToString(placed.Record);
            // The key is built from the part and the place, so a helm (part 1) would be under
            // artifact1Inventory0.
            Assert.Equal(stored, shell.World.Progress.GetString("artifact" + part + "Inventory0", ""));
            Assert.Empty(shell.Host.UnexpectedErrors);
        }

        using var again = new ShellHost(_folder);
        again.StartGame();
        var record = again.Bank._artifact!.Place(part, ArtifactSaveType.Inventory)[0];
        Assert.Equal(index, record.index);
        Assert.Equal(stored, DataArtifact.ArtifactToString(record));
    }

    [Fact]
    public void A_leader_stored_wearing_set_33_shows_its_companion_and_the_tempest_strikes_every_8_s()
    {
        int hero;
        using (var shell = new ShellHost(_folder))
        {
            shell.StartGame();
            hero = shell.HireIdleLeader()._index;
            var store = shell.Bank._artifact!;
            // Relies on the four rows of the set standing together in the catalogue; Single below
            // fails if one of those rows repeats or misses a part.
            int first = Enumerable.Range(0, store._artifact.Count).First(i => store._artifact[i]._set == 33);
            for (int p = 0; p < 4; p++)
            {
                int row = Enumerable.Range(first, 4).Single(i => store._artifact[i]._part == p);
                // Written straight to the saved values and not through the store, so the set is
                // put on by the next start and not by this running game.
                shell.World.Progress.SetString("artifact" + p + "Merc" + hero, DataArtifact.ArtifactToString(ArtifactFixture.Artifact(row)));
            }
            shell.World.Preferences!.Flush();
        }

        using var again = new ShellHost(_folder);
        again.StartGame();
        again.RunToFight();
        var heroes = again.Core._heroes!;
        var leader = heroes._arrayHeroContainer[0]!;
        Assert.Equal(hero, leader._index);
        Assert.Equal(33, leader._bonusArtifact!._setCompleted);
        Assert.True(again.Host.RunUntil(() => leader._modelSummon != null, 3), "no companion");
        Assert.Equal(446, leader._modelSummon!._indexModel);
        Assert.Equal(again.Bank._artifact!.GetStringSet(33), leader._labelSet!.Text);
        Assert.Equal((0, 8f), (heroes._bonus!._indexTempest, heroes._cooldownTempestMax));

        // The strikes restart the countdown; between two of them 8 s of battle pass (the enemy is kept alive).
        var enemy = again.Core._enemy!;
        // Holds battle time, not clock time: frames in which the fight is paused do not count
        // towards the 8 seconds.
        var strikes = new List<double>();
        double battle = 0;
        float last = heroes._cooldownTempest;
        while (strikes.Count < 3 && again.World.Clock.Time < 120)
        {
            // Refilled before every step so that a kill cannot end the fight and disturb the
            // countdown.
            enemy._hp = enemy._hpMax = 1e30f;
            // Read before the step, because the step itself may start or stop the battle.
            bool playing = heroes._isPlaying;
            again.Host.Step();
            if (playing) battle += HeadlessHost.FrameSeconds;
            // The countdown falls from frame to frame, so a jump of more than 1 upwards, say from
            // 0.02 to nearly 8, can only be a restart.
            if (heroes._cooldownTempest > last + 1f) strikes.Add(battle);
            last = heroes._cooldownTempest;
        }
        Assert.True(strikes.Count >= 2, "the tempest did not strike twice");
        // Compared to one decimal, since strikes are noticed on whole frames and the measured gap
        // can be off by a frame.
        Assert.Equal(8.0, strikes[1] - strikes[0], 1);
    }

    [Fact]
    public void A_save_with_a_damaged_artifact_string_starts_logs_one_line_and_keeps_the_text()
    {
        // The length of 19 is right, but the ninth character, inside the first option's two
        // digits, is not a digit.
        const string damaged = "10730952x1052151234";
        using var shell = new ShellHost(_folder, beforeLaunch: w => w.Progress.SetString("artifact2Merc7", damaged));
        // Must come before StartGame, as the line is logged during loading; it is then collected
        // in ExpectedErrors.
        shell.Host.ExpectErrors("cannot be read");
        shell.StartGame();
        shell.RunUntilLit();
        Assert.Single(shell.Host.ExpectedErrors);
        Assert.Contains("artifact2Merc7", shell.Host.ExpectedErrors[0]);
        Assert.Equal(-1, shell.Bank._artifact!._aArtifactMerc[7].aSlot[2].index);
        Assert.Equal(damaged, shell.World.Progress.GetString("artifact2Merc7" + DataArtifact.UnreadableSuffix, ""));
    }
}
