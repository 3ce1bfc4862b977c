/*
 * Runs the launch steps as a coroutine on a headless host and checks the resulting bank and
 * stores. Start builds the bank from the packaged bytes, attaches Launch to a Runner and drives
 * the host until the routine ends. The test does this with two hosts, one after the other, on the
 * same temporary folder, so the stored preferences are what links the two launches. Dispose
 * removes that folder afterwards.
 */
using System.Collections;
using IdleBattle.Engine;
using IdleBattle.Tests.Data;

namespace IdleBattle.Tests.State;

/// <summary>
/// The data side of a launch on the real packaged database, in the loader's order: time stamps,
/// play count, database, played time, table copies, clear, hero pools and repairs, then the
/// preference loads of the player state. A second launch on the same folder restores what the
/// first one stored.
/// </summary>
public sealed class PackagedLaunchTests : IDisposable
{
    /// <summary>
    /// The random suffix keeps runs apart; a folder left over from another run would spoil the
    /// fresh-install checks.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-launch-" + Guid.NewGuid().ToString("N"));

    public PackagedLaunchTests() => Log.ToStandardError = false;

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Has no behaviour of its own; a routine needs a component to run on.
    /// </summary>
    private sealed class Runner : Component;

    private static IEnumerator Launch(Bank bank)
    {
        var time = bank._time!;
        // No network in tests: the server clock fails at once and the local clock is used.
        time.World.Settings.SetString(QuillfenManager.ServerTimeAddressKey, "https://127.0.0.1:1/");
        // Launch pauses here until the time stamps are loaded; the remaining steps then run in one
        // go, with no further yield.
        yield return time.LoadTimeStamp();

        bank._play!.LoadCountPlay();
        // The stored count must be loaded before it is raised: 0 becomes 1 on a fresh folder, and
        // 1 becomes 2 on the second launch.
        bank._play.SetDataPlay(Enums.DataPlay.CountPlay, bank._play.GetDataPlay(Enums.DataPlay.CountPlay) + 1);
        bank.Init();
        time.LoadTotalPlayedTime();

        bank._creature!.Load();
        bank._skill!.Load();
        bank._item!.Load();
        bank._artifact!.Load();
        bank._stage!.Load();
        bank._enemy!.Load();
        bank._boss!.Load();
        bank._commander!.Load();
        bank._commander.LoadSkill();
        bank._commander.LoadSpecialty();
        // Empties the database tables, so it has to follow the Load calls that copy their rows
        // into the bank.
        bank.ClearDB();

        bank._creature.Organize();
        bank._creature.CheckMaxLevelBugAll();
        time.LoadPrefs();
        bank._play.LoadPrefs();
        bank._play.LoadDataTutorial();
    }

    private Bank Start(HeadlessHost host)
    {
        var bank = DataBankBuilder.Create(host.World, File.ReadAllBytes(PackagedDatabaseFactAttribute.DatabasePath));
        var routine = host.World.CreateObject("launcher").AddComponent<Runner>().StartRoutine(Launch(bank));
        // The limit of 20 turns a launch that hangs into a failed assertion instead of an endless
        // test.
        Assert.True(host.RunUntil(() => routine.IsDone, 20), "the launch did not end");
        return bank;
    }

    [PackagedDatabaseFact]
    public void A_fresh_install_launches_with_defaults_and_a_second_launch_restores_the_stored_state()
    {
        using (var host = new HeadlessHost(_folder))
        {
            var bank = Start(host);
            var play = bank._play!;
            Assert.Equal(1, play.GetDataPlay(Enums.DataPlay.CountPlay));
            Assert.Equal(1, play.GetDataPlay(Enums.DataPlay.CurrentStage));
            Assert.Equal(0, play.GetDataPlay(Enums.DataPlay.ClearedStageMax));
            Assert.InRange(bank._creature!._lData.Count, 449, 500);
            Assert.Equal(500, bank._stage!._lData.Count);
            // The table is still there but empty after ClearDB, while the copied creature list
            // above keeps its rows.
            Assert.Equal(0, GameDatabase.Current!.GetTable("creatureBase")!.CountEntities);
            Assert.NotEqual("error", Book.Get("bn1"));
            Assert.NotNull(bank._time!.GetDataTimeStamp(Enums.DataTimeStamp.Local));

            // These values differ from the defaults checked above (1 and 0), so the second launch
            // cannot pass by falling back to defaults.
            play.SetDataPlay(Enums.DataPlay.CurrentStage, 57);
            play.SetDataPlay(Enums.DataPlay.ClearedStageMax, 56);
            play.SetDataUpgrade(Enums.Upgrade.GoldBag, 7);
            bank._creature.SetDataCreature(3, Enums.DataCreature.Level, 42);
            // Setting the stage values does not flush by itself, so the changes are written out
            // before the host goes away.
            host.World.Preferences!.Flush();
        }

        using (var host = new HeadlessHost(_folder))
        {
            var bank = Start(host);
            var play = bank._play!;
            Assert.Equal(2, play.GetDataPlay(Enums.DataPlay.CountPlay));
            Assert.Equal(57, play.GetDataPlay(Enums.DataPlay.CurrentStage));
            Assert.Equal(56, play.GetDataPlay(Enums.DataPlay.ClearedStageMax));
            Assert.Equal(7, play.GetDataUpgrade(Enums.Upgrade.GoldBag));
            Assert.Equal(42, bank._creature!.GetDataCreature(3, Enums.DataCreature.Level));
        }
    }
}
