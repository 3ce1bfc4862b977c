/*
 * Drives a FirebaseMN component inside a World that each test builds and steps by hand. Saves and
 * sign-outs become requests to the local database; WaitForRequests or the quit waits for them, and
 * World.Step lets the client act on their completions. Assertions on saves read the JSON file
 * directly, past the database object, so they see what really reached the disk.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.Services;

/// <summary>
/// The database client on the desktop's threading (a world whose time runs free, its preference file
/// written in the background, as the desktop host makes it): requests land in the order they were
/// made, and the sign-in state changes only on the game thread.
/// </summary>
public sealed class DatabaseThreadingTests() : DataFolderTest("idlebattle-db-threads")
{
    private const float Frame = 1f / 60f;

    private World DesktopWorld() =>
        new(new HeadlessApp { Version = "305" }, new PreferenceFile(AppPaths.PreferencesFile(Folder), writeInBackground: true));

    /// <summary>
    /// Steps one frame after adding the component, because the database is expected only then; the
    /// assertion stops a test here instead of at a later use of mDB.
    /// </summary>
    private static FirebaseMN StartClient(World world)
    {
        var client = world.CreateObject("FirebaseMN").AddComponent<FirebaseMN>();
        world.Step(Frame);
        Assert.NotNull(client.mDB);
        return client;
    }

    /// <summary>
    /// Save slot 0 is stored under "Save0" of the user. A missing level on the way gives null,
    /// while a missing file throws.
    /// </summary>
    private string? StoredSave(string uid)
    {
        var file = JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, LocalRealtimeDatabase.FileName)))!;
        return file["data"]?["UserData"]?[uid]?["Save0"]?["Data"]?.GetValue<string>();
    }

    [Fact]
    public void Fifty_saves_made_in_turn_leave_the_file_with_the_last_one_every_time()
    {
        using var world = DesktopWorld();
        var client = StartClient(world);
        string uid = client.mDB!.SignIn();
        // Requests landing out of order may show only now and then, so the 50 saves are repeated;
        // trial 0 must end with "save 0-49" in the file.
        for (int trial = 0; trial < 20; trial++)
        {
            for (int i = 0; i < 50; i++) client.SaveUserSaveData(0, $"save {trial}-{i}");
            client.mDB.WaitForRequests();
            Assert.Equal($"save {trial}-49", StoredSave(uid));
        }
        // No frame has run since the first of the 1000 saves, so this single step has to work off
        // all the completions they left.
        world.Step(Frame);
        Assert.Equal(0, client.PendingCompletions);
    }

    [Fact]
    public void A_save_made_just_before_the_quit_is_in_the_file_when_the_quit_ends()
    {
        using var world = DesktopWorld();
        var client = StartClient(world);
        string uid = client.mDB!.SignIn();
        for (int i = 0; i < 50; i++) client.SaveUserSaveData(0, $"save {i}");
        // Nothing waits for the requests before this call, so the quit itself has to see them
        // through.
        world.NotifyQuit();
        Assert.Equal("save 49", StoredSave(uid));
    }

    [Fact]
    public async Task A_request_that_never_ends_holds_the_quit_no_longer_than_its_bound_and_the_log_counts_what_was_left()
    {
        using var world = DesktopWorld();
        var lines = new ConcurrentQueue<string>();
        using var sink = world.AddLogSink((_, line) => lines.Enqueue(line));
        var client = StartClient(world);
        var bound = TimeSpan.FromSeconds(FirebaseMN.QuitWaitSeconds);
        using var fileSystem = new ManualResetEventSlim();
        Task<bool>? hungWrite = null;
        try
        {
            // A write to a file system that hangs, and a read of the version numbers waiting behind it
            // (made without the database's lock, which the hung write holds).
            hungWrite = client.mDB!.Request(() => fileSystem.Wait(TimeSpan.FromMinutes(2)));
            client.GetGameData();
            var clock = Stopwatch.StartNew();
            // Runs on another thread so that the test can give up after four times the bound
            // instead of hanging with the quit.
            var quit = Task.Run(world.NotifyQuit);

            Assert.True(await Task.WhenAny(quit, Task.Delay(bound * 4)) == quit, "the quit still waits for the hung request");
            // The lower limit proves that the quit did wait; the tenth taken off leaves room for
            // timer inaccuracy.
            Assert.True(clock.Elapsed >= bound * 0.9, $"the quit ended after {clock.Elapsed}, without waiting for the requests");
            Assert.Single(lines, l => l.Contains($"waited {FirebaseMN.QuitWaitSeconds} s for the database and goes on: 2 requests had not ended"));
        }
        finally
        {
            // Releases the write before the event and the world are disposed. Wait returns true
            // when the event was set and false on its timeout, so the awaited true shows that the
            // write ended by this release.
            fileSystem.Set();
            if (hungWrite != null) Assert.True(await hungWrite);
        }
    }

    [Fact]
    public void The_sign_in_state_changes_on_the_game_thread_when_the_frame_acts_on_the_request()
    {
        // Leaves a signed-in user in the file before the client exists, so the client starts with
        // that user.
        string uid = new LocalRealtimeDatabase(Folder, "305").SignIn();
        using var world = DesktopWorld();
        var reported = new ConcurrentQueue<(int Thread, string Line)>();
        // The sink records the thread it is called on, which is the one that logs; the queue is
        // concurrent because lines may come from several threads.
        using var sink = world.AddLogSink((_, line) => reported.Enqueue((Environment.CurrentManagedThreadId, line)));
        int gameThread = Environment.CurrentManagedThreadId;
        var client = StartClient(world);
        world.Step(Frame);
        Assert.Equal(uid, QuillfenData.Instance._userCode);

        client.LogOut();
        client.mDB!.WaitForRequests();
        Assert.Null(client.mDB.CurrentUser);
        Assert.Equal(uid, QuillfenData.Instance._userCode); // signed out in the file, not yet in the game
        world.Step(Frame);

        Assert.Null(QuillfenData.Instance._userCode);
        Assert.Null(client.user);
        var stateLines = reported.Where(r => r.Line.StartsWith("Signed in ", StringComparison.Ordinal)
                                             || r.Line.StartsWith("Signed out ", StringComparison.Ordinal)).ToList();
        // One line for the sign-in at the start and one for the sign-out.
        Assert.Equal(2, stateLines.Count);
        Assert.All(stateLines, r => Assert.Equal(gameThread, r.Thread));
    }
}
