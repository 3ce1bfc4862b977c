/*
 * Tests the saved game from its byte form up to the slot on disk. SavedGameBytesTests covers the
 * text conversion alone; SavedGameTests runs a host over a folder of its own and drives
 * PlayGameServiceSavedGames through conflicts, reads and saves. Reads and saves finish on later
 * frames, so the tests poll _resultLoad or _resultSave with RunUntil. Two copies are compared by
 * their last-hit count, which WithLastHits plants in an otherwise generated save.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Services;

public class SavedGameBytesTests
{
    [Theory]
    [InlineData("")]
    [InlineData("[1,2]")]
    [InlineData("한글 ✓")]
    public void A_text_of_n_units_makes_two_n_bytes_low_byte_first_and_reads_back(string text)
    {
        byte[] bytes = Tools.GetBytes(text);
        Assert.Equal(2 * text.Length, bytes.Length);
        if (text.Length > 0) Assert.Equal((byte)text[0], bytes[0]);
        Assert.Equal(text, Tools.GetString(bytes));
    }

    /// <summary>
    /// 41 00 is read as A, and the lone 42 is taken as 0x0042, which is B.
    /// </summary>
    [Fact]
    public void An_odd_last_byte_is_a_last_unit_with_a_zero_high_byte()
    {
        string text = Tools.GetString(new byte[] { 0x41, 0x00, 0x42 });
        Assert.Equal("AB", text);
    }
}

public class SavedGameTests : IDisposable
{
    /// <summary>
    /// The GUID keeps test cases from seeing each other's saves.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "idlebattle-saved-" + Guid.NewGuid().ToString("N"));
    private readonly ShellHost _shell;

    public SavedGameTests()
    {
        _shell = new ShellHost(_folder);
        _shell.RunToTitle();
    }

    /// <summary>
    /// The host is disposed before its folder is deleted, as it works in that folder until then.
    /// </summary>
    public void Dispose()
    {
        _shell.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    private PlayGameServiceSavedGames Saved => _shell.World.FindObject("PlayGameService")!.GetComponent<PlayGameServiceSavedGames>()!;

    /// <summary>
    /// The save is made one entry longer than the last-hit position, so the position exists and the
    /// text is not taken as too short.
    /// </summary>
    private static string WithLastHits(int lastHits) =>
        SavedGameRangeTests.Save(CloudLayout.LastHitPosition + 1, (CloudLayout.LastHitPosition, lastHits.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    private static byte[] Bytes(string text) => Tools.GetBytes(text);

    /// <summary>
    /// The original holds 5000 hits. 4999 loses to it, 5001 beats it, and the tie at 5000 goes to
    /// the unmerged copy.
    /// </summary>
    [Theory]
    [InlineData(4999, false)]
    [InlineData(5001, true)]
    [InlineData(5000, true)]
    public void Of_two_copies_the_one_with_more_last_hits_wins_and_a_tie_keeps_the_unmerged(int unmergedHits, bool unmergedWins)
    {
        var original = new SavedGameMetadata("a", TimeSpan.Zero, DateTime.MinValue);
        var unmerged = new SavedGameMetadata("b", TimeSpan.Zero, DateTime.MinValue);
        var resolver = new ConflictResolver();
        Saved.OnConflict(resolver, original, Bytes(WithLastHits(5000)), unmerged, Bytes(WithLastHits(unmergedHits)));
        Assert.Same(unmergedWins ? unmerged : original, resolver.Chosen);
    }

    [Theory]
    [InlineData("broken", "good", true)]
    [InlineData("good", "broken", false)]
    [InlineData("broken", "broken", false)]
    [InlineData("short", "good", true)]
    public void A_copy_that_does_not_parse_or_is_too_short_loses_and_with_neither_the_original_stays(string first, string second, bool unmergedWins)
    {
        // "[100,1,2]" is valid JSON but ends before the last-hit position; "[100,1," breaks off
        // and does not parse.
        byte[] Of(string kind) => Bytes(kind switch { "good" => WithLastHits(10), "short" => "[100,1,2]", _ => "[100,1," });
        var original = new SavedGameMetadata("a", TimeSpan.Zero, DateTime.MinValue);
        var unmerged = new SavedGameMetadata("b", TimeSpan.Zero, DateTime.MinValue);
        var resolver = new ConflictResolver();
        Saved.OnConflict(resolver, original, Of(first), unmerged, Of(second));
        Assert.Same(unmergedWins ? unmerged : original, resolver.Chosen);
    }

    [Fact]
    public void A_read_goes_from_no_result_to_success_and_offers_the_save()
    {
        // The slot must be filled before Preload, which starts the read.
        new LocalSavedGameSlot(_folder).WriteText(WithLastHits(12));
        Saved.Preload();
        Assert.True(_shell.Host.RunUntil(() => Saved._resultLoad == Enums.PlayResult.Success, 5));
        Assert.False(Saved._isLoading);
        Assert.Equal(12, _shell.Bank._save!._totalLastHit);
    }

    [Fact]
    public void An_empty_saved_game_is_success_without_data_and_a_failed_read_is_fail()
    {
        // No Preload is called here: running to the title in the constructor has already started
        // this first read, and the folder holds no save.
        Assert.True(_shell.Host.RunUntil(() => Saved._resultLoad == Enums.PlayResult.SuccessButNoData, 5));
        Saved.ReadFails = true;
        Saved.Preload();
        Assert.True(_shell.Host.RunUntil(() => Saved._resultLoad == Enums.PlayResult.Fail, 5));
        // A failed read must not leave the save marked as parsed.
        Assert.False(_shell.Bank._save!._hasParsedPhone);
    }

    [Fact]
    public void A_second_copy_is_settled_at_the_next_open_and_the_unchosen_one_kept_aside()
    {
        var slot = new LocalSavedGameSlot(_folder);
        slot.WriteText(WithLastHits(3));
        // Puts a second copy beside the slot, which is the state a conflict leaves for the next
        // open.
        File.WriteAllBytes(slot.CopyPath, Bytes(WithLastHits(9)));
        Saved.Preload();
        // Success alone is not waited for; loading must have ended too before the files are looked
        // at.
        Assert.True(_shell.Host.RunUntil(() => Saved._resultLoad == Enums.PlayResult.Success && !Saved._isLoading, 5));
        Assert.False(File.Exists(slot.CopyPath));
        Assert.Equal(WithLastHits(9), slot.ReadText());
        // The copy with 9 hits wins, so the one with 3 is set aside. Its .meta.json companion is
        // filtered out, or Single would find two files.
        var aside = Assert.Single(Directory.GetFiles(_folder, "MySave.unchosen-*"), f => !f.EndsWith(".meta.json"));
        Assert.Equal(WithLastHits(3), Tools.GetString(File.ReadAllBytes(aside)));
    }

    [Fact]
    public void A_save_writes_the_exact_bytes_and_the_metadata()
    {
        _shell.StartGame();
        _shell.Play.SetDataPlay(Enums.DataPlay.CountLastHit, 77);
        Saved.SaveGameStart();
        // Right after the start there is no result yet, so the save has to be waited for.
        Assert.Equal(Enums.PlayResult.NoResult, Saved._resultSave);
        Assert.True(_shell.Host.RunUntil(() => Saved._resultSave != Enums.PlayResult.NoResult, 5));
        Assert.Equal(Enums.PlayResult.Success, Saved._resultSave);
        var slot = new LocalSavedGameSlot(_folder);
        string text = _shell.Bank._play!._cloudData!;
        Assert.Equal(Tools.GetBytes(text), File.ReadAllBytes(slot.DataPath));
        var meta = slot.ReadMetadata()!;
        Assert.StartsWith("Saved game at ", meta.Description);
        // The played time carries the last-hit count as ticks, so 77 hits are stored as 77 ticks
        // and not as a real duration.
        Assert.Equal(77, meta.TotalTimePlayed.Ticks);
    }
}
