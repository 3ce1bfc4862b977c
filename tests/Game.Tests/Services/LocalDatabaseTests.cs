/*
 * Exercises a database that holds a JSON tree, addresses it by slash-separated paths and keeps it
 * in one file in a folder. Open builds a new instance on the test's folder, so a second Open
 * within a test stands for a restart and shows what reached the disk rather than what is only in
 * memory. Most tests work through that two-argument constructor; the request test passes its own
 * write check and a worker that does not run inline, to control the order of events between
 * threads.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Services;

/// <summary>The local realtime database: paths, deletes, multi-path updates, transactions and its file.</summary>
public sealed class LocalDatabaseTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-db-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    /// <summary>
    /// Each call reads the folder afresh and leaves earlier instances alone. The second argument is
    /// the build's version, which a new database stores as the number 305.
    /// </summary>
    private LocalRealtimeDatabase Open() => new(_folder, "305");

    [Fact]
    public void A_new_database_holds_only_the_version_numbers_of_the_build()
    {
        var db = Open();
        var gameData = Assert.IsType<JsonObject>(db.Get("GameData"));
        Assert.Equal(["Android", "AndroidChk", "iOS", "iOSChk"], gameData.Select(p => p.Key));
        Assert.Equal(305d, gameData["AndroidChk"]!.GetValue<double>());
        Assert.Null(db.Get("Coupon"));
        Assert.Null(db.Get("UserData"));
    }

    [Fact]
    public void Set_get_and_delete_by_path_and_a_delete_takes_empty_parents_with_it()
    {
        var db = Open();
        db.Set("Coupon/ABC/Amount", 5);
        db.Set("Coupon/ABC/Code", 0);
        Assert.Equal(5, db.Get("Coupon/ABC/Amount")!.GetValue<int>());
        // Setting null deletes. ABC survives the first delete because Code is still there, its
        // value 0 counting as content; the second delete empties ABC, which empties Coupon, so
        // both go.
        db.Set("Coupon/ABC/Amount", null);
        Assert.NotNull(db.Get("Coupon/ABC"));
        db.Set("Coupon/ABC/Code", null);
        Assert.Null(db.Get("Coupon"));
    }

    [Fact]
    public void A_read_gives_a_copy()
    {
        var db = Open();
        db.Set("A/B", 1);
        var copy = (JsonObject)db.Get("A")!;
        // Changes the object that was read; if Get handed out the live node, the next read would
        // give 2.
        copy["B"] = 2;
        Assert.Equal(1, db.Get("A/B")!.GetValue<int>());
    }

    [Fact]
    public void A_multi_path_update_lands_whole_in_one_write_and_lasts_a_reopen()
    {
        var db = Open();
        // These paths start with a slash and are read back without one, so both forms must name
        // the same node. The value "[1]" is text and has to come back as a string, not as a parsed
        // array.
        db.Update(new Dictionary<string, JsonNode?> { ["/UserData/u/Save0/TimeStamp"] = "t", ["/UserData/u/Save0/Data"] = "[1]" });
        Assert.False(File.Exists(Path.Combine(_folder, LocalRealtimeDatabase.FileName + ".tmp")));
        var reopened = Open();
        var slot = Assert.IsType<JsonObject>(reopened.Get("UserData/u/Save0"));
        Assert.Equal(2, slot.Count);
        Assert.Equal("[1]", slot["Data"]!.GetValue<string>());
    }

    [Fact]
    public void A_transaction_commits_its_value_or_aborts_leaving_the_path_as_it_was()
    {
        var db = Open();
        db.Set("Coupon/X/Amount", 1);
        // The callback returns whether to commit and the new value. The same null is given twice:
        // with false the coupon stays, with true null is written and so deletes it.
        Assert.False(db.Transaction("Coupon/X", _ => (false, null)));
        Assert.NotNull(db.Get("Coupon/X"));
        Assert.True(db.Transaction("Coupon/X", _ => (true, null)));
        Assert.Null(db.Get("Coupon/X"));
    }

    [Theory]
    [InlineData("a.b")]
    [InlineData("a#b")]
    [InlineData("a$b")]
    [InlineData("a[b")]
    [InlineData("a]b")]
    [InlineData("a\u0001b")]
    [InlineData("")]
    public void A_path_with_a_key_the_database_refuses_is_never_used(string key)
    {
        var db = Open();
        // The key under test is a middle segment between two valid ones, so checking only the ends
        // of the path would not be enough.
        Assert.Throws<ArgumentException>(() => db.Set("Coupon/" + key + "/Amount", 1));
        Assert.False(LocalRealtimeDatabase.IsKey(key));
    }

    [Fact]
    public void The_account_is_stable_for_the_installation_and_its_sign_in_lasts_a_reopen()
    {
        var db = Open();
        Assert.Null(db.CurrentUser);
        string uid = db.SignIn();
        var reopened = Open();
        Assert.Equal(uid, reopened.CurrentUser);
        // Signing out clears the current user but not the account, so the third instance starts
        // signed out and still gets the same uid at its next SignIn.
        reopened.SignOut();
        var third = Open();
        Assert.Null(third.CurrentUser);
        Assert.Equal(uid, third.SignIn());
        Assert.DoesNotContain("token", File.ReadAllText(Path.Combine(_folder, LocalRealtimeDatabase.FileName)), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_request_takes_whether_the_folder_may_be_written_from_the_thread_that_made_it()
    {
        // A concurrent queue, because a wrong implementation would call the check from the worker
        // thread.
        var askedOn = new ConcurrentQueue<int>();
        bool usable = true;
        var db = new LocalRealtimeDatabase(_folder, "305", () =>
        {
            askedOn.Enqueue(Environment.CurrentManagedThreadId);
            return usable;
        }, new OrderedWorker(runsInline: false));
        using var first = new ManualResetEventSlim();
        // Holds the worker inside the first request until first is set, so the second one is
        // queued while usable is false.
        db.Request(() =>
        {
            first.Wait();
            db.Set("A", 1);
            return 0;
        });
        usable = false; // the preference file fails while the first request waits
        db.Request(() =>
        {
            db.Set("B", 2);
            return 0;
        });
        // True again before the worker reaches the second request. A check made only when that
        // request runs would therefore let B be written, and the test would fail.
        usable = true;
        first.Set();
        // Has to come after first.Set(), since the first request cannot finish before it.
        db.WaitForRequests();

        var reopened = Open();
        Assert.Equal(1, reopened.Get("A")!.GetValue<int>());
        // B is missing from the file but present in memory: a refused write does not undo the
        // change itself.
        Assert.Null(reopened.Get("B"));
        Assert.Equal(2, db.Get("B")!.GetValue<int>());
        Assert.All(askedOn, thread => Assert.Equal(Environment.CurrentManagedThreadId, thread));
    }

    [Fact]
    public void A_damaged_file_is_moved_aside_and_the_database_starts_anew()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, LocalRealtimeDatabase.FileName), "{ not json");
        // Created before Open, so that the error reported while the damaged file is read is
        // already expected.
        using var host = new IdleBattle.Engine.HeadlessHost();
        host.ExpectErrors("could not be read");
        var db = Open();
        Assert.NotNull(db.Get("GameData"));
        Assert.Single(Directory.GetFiles(_folder, LocalRealtimeDatabase.FileName + ".damaged-*"));
    }
}
