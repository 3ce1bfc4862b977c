/*
 * Runs the load steps of the time, play and creature state together, in one fixed order, and
 * checks what they leave in memory and in the stores. Launch performs the loading and StartGame
 * the corrections and counts that follow it; both tests call them in that order. One test starts
 * from empty stores, the other from seeded keys that are flushed and reloaded through Restart.
 */
namespace IdleBattle.Tests.State;

/// <summary>The player state's part of a launch, in the loader's order, and the game start from the title.</summary>
public class LaunchOrderTests
{
    /// <summary>
    /// The order matters: the play count is loaded before it is raised, so a stored 41 becomes 42,
    /// and the hero table is in place before the creature state loads from it.
    /// </summary>
    private static void Launch(StateFixture f, HeroTableFixture db)
    {
        f.RunOnTime(f.Time.LoadTimeStamp());
        f.Play.LoadCountPlay();
        f.Play.SetDataPlay(Enums.DataPlay.CountPlay, f.Play.GetDataPlay(Enums.DataPlay.CountPlay) + 1);
        db.UseFor(f);
        f.Time.LoadTotalPlayedTime();
        f.Creature.Load();
        f.Creature.Organize();
        f.Creature.CheckMaxLevelBugAll();
        f.Time.LoadPrefs();
        f.Play.LoadPrefs();
        f.Play.LoadDataTutorial();
    }

    private static void StartGame(StateFixture f)
    {
        f.Play.CorrectIndexHero();
        f.Creature.MistakeMegan();
        f.Creature.RemoveOwnedHeroesInThePool();
        f.Creature.CountHiredRankAndTypesAll();
    }

    /// <summary>
    /// Gives all heroes rank E, attack type 0 and no exclusive IDs (Row already sets the middle one
    /// to -1), so the rank E list can be compared with the whole table.
    /// </summary>
    private static HeroTableFixture AllE(int heroes) =>
        new(heroes, i => HeroTableFixture.Row(i) with { _rank = "E", _attackType = 0, _exclusiveID0 = -1, _exclusiveID2 = -1 });

    [Fact]
    public void A_fresh_install_launches_and_starts_with_its_defaults()
    {
        // Declared before the state fixture so that it is disposed after it, keeping the hero
        // table available until the state is gone.
        using var db = AllE(20);
        using var f = new StateFixture();
        f.Now = new DateTime(2024, 5, 10, 12, 0, 0);
        Launch(f, db);
        StartGame(f);
        Assert.Equal(20, f.Creature._lData.Count);
        Assert.Equal(1, f.Play.GetDataPlay(Enums.DataPlay.CountPlay));
        Assert.Equal(10, f.Play.GetDataPlay(Enums.DataPlay.MorrikCoin));
        Assert.Equal("2024-05-10 12:00:00", f.Time.GetDataTimeStamp(Enums.DataTimeStamp.Local));
        Assert.Equal("2019-06-21 12:49:33", f.Time.GetDataTimeStamp(Enums.DataTimeStamp.FBSave));
        Assert.Equal(Enumerable.Range(0, 20), f.Creature._listHeroesE);
        Assert.Equal(20, f.Creature.CountTotal());
        Assert.Equal(0, f.Creature.CountTotalHired());
        Assert.Equal(1, f.Progress.GetInt("200122mistake", 0));
        Assert.Equal(1, f.Progress.GetInt("hasCorrectedIndexHero3", 0));
    }

    [Fact]
    public void An_old_save_is_cleaned_moved_and_counted_on_the_next_launch()
    {
        using var db = AllE(20);
        using var f = new StateFixture();
        f.Now = new DateTime(2024, 5, 10, 12, 0, 0);
        f.Progress.SetString("timeStampServer", "2024-05-01 08:00:00");
        f.Progress.SetString("timeStampLocal", "2024-05-10 11:59:00");
        f.Settings.SetInt("countPlay", 41);
        f.Settings.SetString("timeStackTotalPlayed", "90000");
        f.Progress.SetInt("heroIndex0", 3);
        f.Progress.SetInt("heroIndex5", 8);
        f.Progress.SetInt("heroIndex10", 4);
        f.Progress.SetInt("heroIndex11", 3);            // a repeat: the slots are rewritten
        f.Progress.SetInt("heroIndexStash2", 5);
        f.Progress.SetInt("recruitedHero4", 6);
        f.Progress.SetInt("heroCountHired4", 1);
        f.Progress.SetInt("heroLevel4", 60);            // hired with a lost maximum level
        f.Progress.SetInt("heroCountHired7", 1);
        f.Progress.SetInt("heroLevel7", 12);
        f.Progress.SetInt("heroMaxLevel7", 30);
        // Restart drops unflushed values, so the seeded save has to be flushed first.
        f.Progress.Flush();
        f.Restart();
        f.Now = new DateTime(2024, 5, 10, 12, 0, 0);

        Launch(f, db);
        StartGame(f);

        Assert.Equal(42, f.Play.GetDataPlay(Enums.DataPlay.CountPlay));
        Assert.Equal(90000, f.Time.GetTotalPlayedTime());
        Assert.Equal("2024-05-01 08:00:00", f.Time.GetDataTimeStamp(Enums.DataTimeStamp.FirstStart));
        // Hero 3 keeps slot 0 and loses its repeat in slot 11, hero 8 moves from slot 5 to 1, and
        // hero 4 goes from slot 10 to 20.
        Assert.Equal(3, f.Play.GetIndexHeroInSlot(0));
        Assert.Equal(8, f.Play.GetIndexHeroInSlot(1));   // main slots closed up by the clean-up
        Assert.Equal(-1, f.Play.GetIndexHeroInSlot(5));
        Assert.Equal(-1, f.Play.GetIndexHeroInSlot(10));
        Assert.Equal(4, f.Play.GetIndexHeroInSlot(20));  // moved out of the old layout
        Assert.Equal(-1, f.Play.GetIndexHeroInSlot(11));
        Assert.Equal(60, f.Creature.GetDataCreature(4, Enums.DataCreature.MaxLevel));
        Assert.DoesNotContain(3, f.Creature._listHeroesE);
        Assert.DoesNotContain(4, f.Creature._listHeroesE);
        Assert.DoesNotContain(5, f.Creature._listHeroesE);
        Assert.DoesNotContain(6, f.Creature._listHeroesE);
        Assert.DoesNotContain(8, f.Creature._listHeroesE);
        // Of 20 heroes, five are taken out: 3, 4 and 8 stand in slots, 5 in the stash and 6 on a
        // recruit card. Hero 7 is hired but stands in none of these, so it stays listed.
        Assert.Equal(15, f.Creature._listHeroesE.Count);
        // Heroes 4 and 7, the two with a stored hired count.
        Assert.Equal(2, f.Creature._countHiredRankE);
    }
}
