/*
 * Starts the game on a data folder that is damaged, blocked or write-protected, and follows what
 * the dialog tells the player from the opening to the quit question. Prepare sets up the folder
 * and ExpectedStartText gives the matching notice, both chosen by the same problem name. A
 * snapshot taken after the preparation and compared at the end shows that the files were left
 * alone. The write protection must be lifted whatever happens, so it is disposed in a finally
 * block. The second scenario goes on after that and checks that the running session is then
 * stored.
 */
using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.Shell;

/// <summary>
/// What the player is told when progress cannot be saved: a question box on the opening when the
/// save file could not be read or written from the start, a toast at the first failed save in play,
/// and a line in the quit questions; the player's files stay byte for byte as they were.
/// </summary>
public sealed class StorageNoticeTests() : DataFolderTest("idlebattle-notice")
{
    /// <summary>
    /// Each name selects a case in both Prepare and ExpectedStartText, so a new one has to be added
    /// to both. A name unknown to them would get a read-only folder from the first and the text for
    /// an unreadable file from the second.
    /// </summary>
    public static TheoryData<string> StartProblems => new()
    {
        "folder in place of the file", "damaged file in a read-only folder", "empty read-only folder", "write-protected file",
        "played file in a read-only folder",
    };

    private void WritePlayedFile()
    {
        // The file is flushed and closed before the method returns, so the caller can protect it
        // or open it anew. The 3 stored here is what a later read looks for, to show that old
        // progress survived.
        using var file = new PreferenceFile(PreferencePath);
        file.Progress.SetInt("countAwaken", 3);
        file.Progress.Flush();
    }

    /// <summary>
    /// The caller owns the returned protection and must dispose it. It is null when a folder takes
    /// the file's place, as nothing is protected then. Files are written before the protection goes
    /// on, because they could not be written afterwards.
    /// </summary>
    private WriteProtection? Prepare(string problem)
    {
        switch (problem)
        {
            case "folder in place of the file":
                Directory.CreateDirectory(PreferencePath);
                File.WriteAllText(Path.Combine(PreferencePath, "notes.txt"), "the player's own file");
                return null;
            case "damaged file in a read-only folder":
                File.WriteAllText(PreferencePath, DamagedSave);
                return new WriteProtection(Folder);
            case "write-protected file":
                WritePlayedFile();
                return new WriteProtection(PreferencePath);
            case "played file in a read-only folder":
                WritePlayedFile();
                return new WriteProtection(Folder);
            default:
                return new WriteProtection(Folder);
        }
    }

    /// <summary>
    /// The damaged file also lies in a read-only folder, yet it gets the text for an unreadable
    /// file: not being able to read the save comes before not being able to write it.
    /// </summary>
    private string ExpectedStartText(string problem) => problem switch
    {
        "empty read-only folder" or "played file in a read-only folder" =>
            Book.Format(Book.Get("StorageCannotSave"), Book.Get("StorageReasonFolderNotWritable"), PreferencePath),
        "write-protected file" => Book.Format(Book.Get("StorageCannotSave"), Book.Get("StorageReasonReadOnly"), PreferencePath),
        _ => Book.Format(Book.Get("StorageUnreadable"), PreferencePath),
    };

    [WriteProtectedTheory]
    [MemberData(nameof(StartProblems))]
    public void A_save_file_that_cannot_be_read_or_written_is_told_on_the_opening_and_again_in_the_quit_question(string problem)
    {
        var protection = Prepare(problem);
        var before = TemporaryFolder.Snapshot(Folder);
        try
        {
            // The shell is closed before the folder is compared, so whatever it does to the files
            // on closing is covered as well.
            using (var shell = new ShellHost(Folder))
            {
                shell.Host.ExpectErrors("cannot be opened for writing", "cannot be written", "Preference flush failed");
                shell.RunToTitle();
                Assert.True(shell.IsAsking(1), "no notice on the opening");
                Assert.EndsWith(ExpectedStartText(problem), shell.Dialog._labelQuestion!.Text);
                shell.Answer(1);
                shell.Host.RunSeconds(1);

                shell.Host.Key(Key.Escape);
                // The notice waits on button 1 and the quit question on button 0. Answering 0
                // turns quitting down, which is why the game can be started afterwards.
                Assert.True(shell.Host.RunUntil(() => shell.IsAsking(0), 2));
                Assert.Equal(Book.Get("OpeningQuit") + "\n\n" + Book.Get("StorageQuitUnsaved"), shell.Dialog._labelQuestion!.Text.TrimStart('\n'));
                shell.Answer(0);
                shell.StartGame();
                // A pause makes the game save and the quit notice follows it, so the files are
                // compared after the game has had these occasions to write.
                shell.World.SetPaused(true);
                shell.World.NotifyQuit();
            }
            TemporaryFolder.AssertUnchanged(before, Folder);
        }
        finally { protection?.Dispose(); }
    }

    [WriteProtectedFact]
    public void A_write_protected_save_is_told_on_the_opening_not_again_at_failed_saves_in_the_quit_question_and_written_once_it_can_be()
    {
        WritePlayedFile();
        var before = TemporaryFolder.Snapshot(Folder);
        var protection = new WriteProtection(PreferencePath);
        using var shell = new ShellHost(Folder);
        shell.Host.ExpectErrors("cannot be written", "Preference flush failed");
        try
        {
            shell.RunToTitle();
            Assert.True(shell.IsAsking(1), "no notice on the opening");
            Assert.EndsWith(ExpectedStartText("write-protected file"), shell.Dialog._labelQuestion!.Text);
            shell.Answer(1);
            shell.Host.RunSeconds(1);
            shell.StartGame();
            Assert.Equal(SaveFailureKind.ReadOnly, shell.World.Preferences!.SaveFailure!.Kind);
            var toast = shell.Screen._labelBottom!;
            // Waits longer than a toast lasts, so one left from the start of play would be gone,
            // and any visible toast in the loop below must come from a new failed save.
            shell.Host.RunSeconds(StorageNotice.ToastSeconds + 1);
            for (int i = 0; i < 2; i++)
            {
                shell.World.SetPaused(true);
                shell.World.SetPaused(false);
                Assert.Equal(0f, toast.Alpha); // told on the opening: not again while saving keeps failing
            }

            shell.Host.Key(Key.Escape);
            Assert.True(shell.Host.RunUntil(() => shell.IsAsking(0), 2));
            Assert.Equal(Book.Get("PlayQuit") + "\n\n" + Book.Get("StorageQuitUnsaved"), shell.Dialog._labelQuestion!.Text.TrimStart('\n'));
            shell.Answer(0);
            shell.Host.RunSeconds(1);
            // Compared while the protection is still on, since the save that follows its removal
            // is meant to change the file.
            TemporaryFolder.AssertUnchanged(before, Folder);
        }
        finally { protection.Dispose(); }

        shell.World.SetPaused(true); // the next save once the file can be written again stores the session
        shell.World.SetPaused(false);
        Assert.Null(shell.World.Preferences!.SaveFailure);
        // Opens the file a second time to read what is really on disk, not what the session holds
        // in memory. The earlier 3 must still be there beside the one play counted in this
        // session.
        using (var check = new PreferenceFile(PreferencePath))
        {
            Assert.Equal(3, check.Progress.GetInt("countAwaken"));
            Assert.Equal(1, check.Settings.GetInt("countPlay"));
        }

        // With the failure cleared by the successful save, the question stands alone, without the
        // line about unsaved progress.
        shell.Host.Key(Key.Escape);
        Assert.True(shell.Host.RunUntil(() => shell.IsAsking(0), 2));
        Assert.Equal(Book.Get("PlayQuit"), shell.Dialog._labelQuestion!.Text.TrimStart('\n'));
    }

    [Fact]
    public void Every_kind_of_failed_save_but_an_unreadable_file_has_its_reason_text()
    {
        // The comparison includes the order, so a new kind of failure needs its entry in the
        // manifest at the same place as in the enum. An unreadable file is left out because it has
        // a whole text of its own in place of a reason.
        Assert.Equal(Enum.GetNames<SaveFailureKind>().Where(k => k != nameof(SaveFailureKind.Unreadable)), TextKeyManifest.StorageReasons);
    }
}
