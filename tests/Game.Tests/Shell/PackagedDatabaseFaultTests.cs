/*
 * Starts the opening on a packaged database that is broken in a chosen way and checks the notice
 * the player gets. Content turns the name of a fault into bytes, with null for a missing file;
 * StartOn hands them to DataBankBuilder, has them checked against the digest file and loads the
 * start scene; WaitForNotice returns the dialog once it can be pressed. The loaded GameDatabase is
 * static, so it is unloaded before each start and again after each test. The constructor gives the
 * player's folder some stores, so that the test can show they stay unchanged.
 */
using System.Text;
using IdleBattle.Engine;
using IdleBattle.TestSupport;
using IdleBattle.Tests.Data;

namespace IdleBattle.Tests.Shell;

/// <summary>
/// A packaged database that is missing, empty or damaged: the opening names the file and says that
/// reinstalling fixes it, the only way on is to quit, and the player's stores stay byte for byte.
/// </summary>
public sealed class PackagedDatabaseFaultTests : DataFolderTest
{
    /// <summary>
    /// The database is unloaded first so that no later test in this process finds the one left by
    /// this test.
    /// </summary>
    public override void Dispose()
    {
        GameDatabase.Unload();
        base.Dispose();
    }

    /// <summary>
    /// These names are the cases of Content. The last one has no arm of its own there and falls to
    /// the default, as would any new name added without an arm.
    /// </summary>
    public static TheoryData<string> Faults => new()
    {
        "missing", "empty", "not a database", "cut short", "without the stage table", "a value changed that SQLite still reads",
    };

    /// <summary>The packaged database with one skill effect altered in place: a sound database, but not the one built.</summary>
    private static byte[] Altered()
    {
        // The change is made on a copy with a name of its own, so the packaged file that other
        // tests read stays as built.
        string copy = Path.Combine(Path.GetTempPath(), $"idlebattle-altered-{Guid.NewGuid():N}.sqlite");
        File.Copy(PackagedDatabaseFactAttribute.DatabasePath, copy);
        try
        {
            // The inner block closes the connection, and without pooling its file handle goes too,
            // before the bytes are read and the copy is deleted.
            using (var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={copy};Pooling=False"))
            {
                c.Open();
                using var cmd = c.CreateCommand();
                // Choosing the lowest rowid changes exactly one row. The file is still valid
                // SQLite, so only the comparison with the digest can find the change.
                cmd.CommandText = "UPDATE skills SET effect0 = effect0 + 0.053 WHERE rowid = (SELECT MIN(rowid) FROM skills);";
                Assert.Equal(1, cmd.ExecuteNonQuery());
            }
            return File.ReadAllBytes(copy);
        }
        finally { File.Delete(copy); }
    }

    /// <summary>
    /// The text for "not a database" is 4,600 bytes long, well over the 100 bytes of an SQLite
    /// header, so it is not merely too short. "cut short" keeps the first third of the packaged
    /// file; "is var full" matches anything and only gives the bytes a name.
    /// </summary>
    private static byte[]? Content(string fault) => fault switch
    {
        "missing" => null,
        "empty" => Array.Empty<byte>(),
        "not a database" => Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("not a database at all. ", 200))),
        "cut short" => File.ReadAllBytes(PackagedDatabaseFactAttribute.DatabasePath) is var full ? full[..(full.Length / 3)] : null,
        "without the stage table" => new FixtureDatabase().Without("stage").Build(),
        _ => Altered(),
    };

    /// <summary>
    /// Writes one value to each store and closes the file, so the stores are on disk before a test
    /// takes its snapshot. The log is kept off standard error because these tests cause errors on
    /// purpose.
    /// </summary>
    public PackagedDatabaseFaultTests() : base("idlebattle-datapack")
    {
        Log.ToStandardError = false;
        using var file = new PreferenceFile(PreferencePath);
        file.Progress.SetInt("currentStage", 42);
        file.Settings.SetString("language", "ko");
        file.Progress.Flush();
    }

    /// <summary>A host on the player's data folder that starts the game with the given database bytes.</summary>
    private HeadlessHost StartOn(byte[]? content)
    {
        // A database left loaded by an earlier start would hide the fault. The bytes have to be
        // given and checked before the start scene loads, since the opening reports what was
        // found.
        GameDatabase.Unload();
        var host = new HeadlessHost(Folder);
        host.ExpectErrors("packaged game database");
        DataBankBuilder.Create(host.World, content).CheckDigest(DataPack.DatabaseDigestFile);
        GameScenes.Register(host.World);
        host.LoadScene(GameScenes.Start);
        return host;
    }

    private static Dialog WaitForNotice(HeadlessHost host)
    {
        // An unanswered dialog is not enough: the collider of button 1 must be enabled too, or a
        // click made at once would miss it.
        Assert.True(host.RunUntil(() => Body._ins?._screen?._dialog is { _answer: Enums.DialogAnswer.Unanswered } d
                                         && d._aColliderBtns[1] is { Enabled: true }, 10), "no notice on the opening");
        return Body._ins!._screen!._dialog!;
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_opening_names_the_file_says_reinstalling_fixes_it_and_only_quits(string fault)
    {
        var before = TemporaryFolder.Snapshot(Folder);
        using var capture = new LogCapture();
        using (var host = StartOn(Content(fault)))
        {
            var dialog = WaitForNotice(host);
            // Only a missing file has its own text; the other five faults share the damaged one.
            // The file name follows on the next line, and the reinstall advice after an empty
            // line.
            string expected = (fault == "missing" ? Init.DatabaseMissingText : Init.DatabaseDamagedText) + "\n" + DataPack.DatabaseFile
                              + "\n\n" + Init.ReinstallText;
            Assert.EndsWith(expected, dialog._labelQuestion!.Text);
            Assert.Equal(Init.QuitText, dialog._aLabelBtns[1]!.Text);
            // Button 0 is hidden and button 1 says quit, which leaves the player no way into the
            // game.
            Assert.False(dialog._aContainersBtns[0]!.ActiveSelf);
            host.Click(dialog._aContainersBtns[1]!);
            host.Step(2);
            Assert.True(host.App.IsQuitRequested);
            // Quitting is a moment when stores could be written, so it is played through before
            // the folder is compared with its snapshot.
            host.World.NotifyQuit();
        }
        TemporaryFolder.AssertUnchanged(before, Folder);
        Assert.Single(capture.Errors, l => l.Contains("packaged game database"));
        Assert.DoesNotContain(capture.Errors, l => l.Contains("Exception"));
    }

    [PackagedDatabaseFact]
    public void The_built_database_matches_the_digest_written_beside_it()
    {
        Assert.Null(DataPack.DigestProblem(File.ReadAllBytes(DataPack.DatabaseFile), DataPack.DatabaseDigestFile));
        // Null means the digest matches. A digest file that is not there must count as a problem,
        // or a lost file would switch the check off.
        Assert.NotNull(DataPack.DigestProblem(File.ReadAllBytes(DataPack.DatabaseFile), DataPack.DatabaseDigestFile + ".absent"));
    }

    [Fact]
    public void The_back_key_on_the_notice_quits_too()
    {
        using var host = StartOn(null);
        WaitForNotice(host);
        host.Key(Key.Escape);
        host.Step(2);
        Assert.True(host.App.IsQuitRequested);
    }

    [Fact]
    public void The_notice_texts_are_in_the_fonts_list()
    {
        // A new notice text has to be added to this array as well, or nothing here checks that it
        // is listed.
        foreach (var text in new[] { Init.DatabaseMissingText, Init.DatabaseDamagedText, Init.ReinstallText, Init.QuitText, BuildFault.CannotGoOnText })
            Assert.Contains(text, TextKeyManifest.CodeTexts);
    }
}
