/*
 * Puts damaged bytes in place of one of three local service files, opens the service that owns the
 * file and checks what is left on disk and in the log. The damage table feeds the first theory,
 * which expects the bytes in a renamed file beside the original path, and the second theory, which
 * blocks that move by write protection. The remaining tests start the whole shell over a damaged
 * file and wait for the title to get past it. In all of them the damage has to be on disk, and the
 * expected error text registered, before the service reads the file.
 */
using System.Text;
using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.Services;

/// <summary>
/// The local service files as a player may leave them after editing them by hand: every kind of
/// damage moves the file aside with one log line and its service starts afresh, and the title still
/// signs in, reads the version gate and offers the saved game.
/// </summary>
public sealed class DamagedServiceFileTests() : DataFolderTest("idlebattle-damaged-service")
{
    /// <summary>
    /// These names are compile-time constants because they serve as switch labels and as attribute
    /// arguments below.
    /// </summary>
    private const string Games = LocalGamesService.FileName;
    private const string Database = LocalRealtimeDatabase.FileName;
    private const string Meta = PlayGameServiceSavedGames.SaveName + ".meta.json";

    /// <summary>
    /// Gives well-formed JSON, so depth is the only fault: Nested(3) is "[[[]]]".
    /// </summary>
    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>A file that is well formed but one byte longer than its service reads.</summary>
    private static byte[] TooLarge(string json, int maxBytes) => Utf8(json + new string(' ', maxBytes + 1 - json.Length));

    /// <summary>A file whose only fault is a byte that is not UTF-8 inside a text.</summary>
    private static byte[] NotUtf8(string before, string after) => [.. Utf8(before), 0xFF, .. Utf8(after)];

    /// <summary>
    /// The indexer form of the initializer replaces an entry whose key appears twice without any
    /// error, so each damage text must be unique for its file or a case is lost. Every file needs
    /// an entry named "a repeated name", which the write-protected theory looks up. The texts given
    /// to TooLarge are plain ASCII, so characters equal bytes: the 11 characters of {"data":{}} are
    /// padded with limit + 1 - 11 spaces and end exactly one byte over the limit.
    /// </summary>
    private static readonly Dictionary<(string File, string Damage), byte[]> Damages = new()
    {
        [(Games, "not JSON")] = Utf8("{\"player\": 12, "),
        [(Games, "a repeated name")] = Utf8("{\"player\":\"local-a\",\"player\":\"local-b\",\"scores\":{}}"),
        [(Games, "a repeated board")] = Utf8("{\"player\":\"local-a\",\"scores\":{\"x\":1,\"x\":2}}"),
        [(Games, "a player that is a number")] = Utf8("{\"player\":12,\"scores\":{}}"),
        [(Games, "a score that is a text")] = Utf8("{\"player\":\"local-a\",\"scores\":{\"x\":\"1\"}}"),
        [(Games, "a score that is a fraction")] = Utf8("{\"player\":\"local-a\",\"scores\":{\"x\":1.5}}"),
        [(Games, "a score that is null")] = Utf8("{\"player\":\"local-a\",\"scores\":{\"x\":null}}"),
        [(Games, "scores that are a list")] = Utf8("{\"player\":\"local-a\",\"scores\":[]}"),
        [(Games, "too deep")] = Utf8("{\"player\":\"local-a\",\"scores\":{},\"more\":" + Nested(40) + "}"),
        [(Games, "too large")] = TooLarge("{\"player\":\"local-a\",\"scores\":{}}", LocalGamesService.MaxFileBytes),
        [(Games, "a list at the top")] = Utf8("[]"),
        [(Games, "not UTF-8")] = NotUtf8("{\"player\":\"local-", "\",\"scores\":{}}"),

        [(Database, "not JSON")] = Utf8("{ not json"),
        [(Database, "a repeated name")] = Utf8("{\"data\":{},\"data\":{}}"),
        [(Database, "a repeated coupon block")] = Utf8("{\"data\":{\"Coupon\":{\"A\":{\"Code\":0,\"Value\":1,\"Amount\":1}},\"Coupon\":{}}}"),
        [(Database, "a repeated name deep in the data")] = Utf8("{\"data\":{\"Coupon\":{\"A\":{\"Code\":0,\"Code\":1}}}}"),
        [(Database, "a user id that is a number")] = Utf8("{\"uid\":5,\"data\":{}}"),
        [(Database, "a user id too long")] = Utf8("{\"uid\":\"" + new string('u', 65) + "\",\"data\":{}}"),
        [(Database, "a sign-in that is a text")] = Utf8("{\"uid\":\"local-a\",\"signedIn\":\"yes\",\"data\":{}}"),
        [(Database, "data that is a list")] = Utf8("{\"data\":[]}"),
        [(Database, "no data")] = Utf8("{\"uid\":\"local-a\"}"),
        [(Database, "too deep")] = Utf8("{\"data\":{\"GameData\":" + Nested(40) + "}}"),
        [(Database, "too large")] = TooLarge("{\"data\":{}}", LocalRealtimeDatabase.MaxFileBytes),
        [(Database, "a text at the top")] = Utf8("\"data\""),
        [(Database, "a name deep in the data that is not UTF-8")] = NotUtf8("{\"data\":{\"Coupon\":{\"", "\":{}}}}"),
        [(Database, "a text deep in the data that is not UTF-8")] = NotUtf8("{\"data\":{\"UserData\":{\"u\":{\"Save0\":{\"Data\":\"", "\"}}}}}"),
        [(Database, "a name deep in the data that is half a character")] = Utf8("{\"data\":{\"Coupon\":{\"\\uD800\":{}}}}"),

        [(Meta, "not JSON")] = Utf8("{\"description\":"),
        [(Meta, "a repeated name")] = Utf8("{\"description\":\"a\",\"description\":\"b\"}"),
        [(Meta, "a description that is a number")] = Utf8("{\"description\":5}"),
        [(Meta, "played ticks that are a text")] = Utf8("{\"playedTicks\":\"1\"}"),
        [(Meta, "a time that is no date")] = Utf8("{\"modified\":\"yesterday\"}"),
        [(Meta, "a time that is a number")] = Utf8("{\"modified\":7}"),
        [(Meta, "too deep")] = Utf8("{\"description\":" + Nested(40) + "}"),
        [(Meta, "too large")] = TooLarge("{\"description\":\"a\"}", LocalSavedGameSlot.MaxMetaBytes),
        [(Meta, "null at the top")] = Utf8("null"),
        [(Meta, "not UTF-8")] = NotUtf8("{\"description\":\"", "\"}"),
    };

    /// <summary>
    /// Passes on only the two strings of each key, and the theory looks the bytes up again, so a
    /// failing case is named by its file and damage instead of by a byte array.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var (file, damage) in Damages.Keys) cases.Add(file, damage);
        return cases;
    }

    /// <summary>Opens the service of the file and checks it started afresh and still works.</summary>
    private void OpenAfresh(string file)
    {
        // There is no default branch, so a further service file needs its own case here, or its
        // theory rows would check nothing of the service.
        switch (file)
        {
            case Games:
                var games = new LocalGamesService(Folder);
                // An empty player and no score for "x" show that nothing was taken over from the
                // damaged bytes, several of which hold the player "local-a" or a score for "x".
                Assert.Equal("", games.PlayerId);
                Assert.Null(games.Best("x"));
                games.SignIn();
                Assert.True(games.Report("x", 3));
                // Asks a second instance over the same folder, so the 3 has to come from the file
                // and not from the fields of the first.
                Assert.Equal(3, new LocalGamesService(Folder).Best("x"));
                break;
            case Database:
                var db = new LocalRealtimeDatabase(Folder, "305");
                // A new database already has its GameData block, so the check is that this block
                // stands alone, without the Coupon or UserData some damaged files contain.
                Assert.Equal(["GameData"], Root(db));
                Assert.Null(db.CurrentUser);
                db.Set("Coupon/A/Amount", 1);
                Assert.Equal(1, new LocalRealtimeDatabase(Folder, "305").Get("Coupon/A/Amount")!.GetValue<int>());
                break;
            case Meta:
                var slot = new LocalSavedGameSlot(Folder);
                Assert.Null(slot.ReadMetadata());
                // The text was written by the test before the damage; losing the metadata must not
                // cost the player the saved game itself.
                Assert.Equal("[1,2,3]", slot.ReadText());
                break;
        }
    }

    /// <summary>
    /// Tests three fixed names in this order and keeps those with a value, so a block under another
    /// name would not show up here.
    /// </summary>
    private static IEnumerable<string> Root(LocalRealtimeDatabase db) =>
        new[] { "GameData", "Coupon", "UserData" }.Where(key => db.Get(key) != null);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_moved_aside_with_one_line_and_its_service_starts_afresh(string file, string damage)
    {
        // The host works in a subfolder, apart from the service files that are counted directly in
        // Folder.
        using var host = new HeadlessHost(Path.Combine(Folder, "host"));
        host.ExpectErrors("could not be read");
        // Written before the damage so that OpenAfresh can read the same text back afterwards.
        if (file == Meta) new LocalSavedGameSlot(Folder).WriteText("[1,2,3]");
        string path = Path.Combine(Folder, file);
        byte[] bytes = Damages[(file, damage)];
        File.WriteAllBytes(path, bytes);

        OpenAfresh(file);

        // OpenAfresh opens the game and database files a second time after writing to them, so one
        // moved file and one log line also show that the newly written file is read without
        // complaint.
        string aside = Assert.Single(Directory.GetFiles(Folder, file + ".damaged-*"));
        // The moved file must keep the player's bytes unchanged, so that a hand edit can still be
        // recovered from it.
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        var line = Assert.Single(host.ExpectedErrors);
        Assert.Contains($"'{path}' could not be read", line);
        Assert.Contains("moved to", line);
    }
    [WriteProtectedTheory]
    [InlineData(Games)]
    [InlineData(Database)]
    [InlineData(Meta)]
    public void A_damaged_file_that_cannot_be_moved_is_left_as_it_is_with_one_line(string file)
    {
        using var host = new HeadlessHost(Path.Combine(Folder, "host"));
        host.ExpectErrors("could not be read");
        // The services get a subfolder of their own, so the protection does not cover the host's
        // folder. Folder, text and damage must all be in place before the protection starts.
        string services = Path.Combine(Folder, "services");
        Directory.CreateDirectory(services);
        if (file == Meta) new LocalSavedGameSlot(services).WriteText("[1,2,3]");
        string path = Path.Combine(services, file);
        byte[] bytes = Damages[(file, "a repeated name")];
        File.WriteAllBytes(path, bytes);

        // The protection ends with this block, before the file is read back and the folder
        // searched below.
        using (new WriteProtection(services))
        {
            switch (file)
            {
                case Games:
                    var games = new LocalGamesService(services);
                    games.SignIn();
                    Assert.True(games.Report("x", 3));
                    // Asked of the same instance, unlike in OpenAfresh: the score cannot reach the
                    // protected folder, so it has to be kept in memory for this run.
                    Assert.Equal(3, games.Best("x"));
                    break;
                case Database:
                    var db = new LocalRealtimeDatabase(services, "305");
                    db.Set("Coupon/A/Amount", 1);
                    Assert.NotNull(db.Get("GameData"));
                    break;
                case Meta:
                    Assert.Null(new LocalSavedGameSlot(services).ReadMetadata());
                    break;
            }
        }

        // Holds although a score or a coupon amount was set in the meantime: the damaged file that
        // could not be moved must not be overwritten either.
        Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.Empty(Directory.GetFiles(services, file + ".damaged-*"));
        var line = Assert.Single(host.ExpectedErrors);
        Assert.Contains("nor moved aside", line);
    }

    // ---- the title over a file with a name written twice ------------------------------------------

    private ShellHost TitleOver(string file, string text)
    {
        // The file must exist before the shell is created over the folder, and the expected text
        // is registered before the run to the title. The caller disposes the returned shell.
        File.WriteAllText(Path.Combine(Folder, file), text);
        var shell = new ShellHost(Folder);
        shell.Host.ExpectErrors("could not be read");
        shell.RunToTitle();
        return shell;
    }

    private void AssertMovedAsideWithOneLine(ShellHost shell, string file)
    {
        Assert.Single(Directory.GetFiles(Folder, file + ".damaged-*"));
        Assert.Single(shell.Host.ExpectedErrors);
    }

    [Fact]
    public void A_board_written_twice_leaves_the_title_signed_in_to_a_new_player()
    {
        using var shell = TitleOver(Games, "{\"player\":\"local-hand-edited\",\"scores\":{\"x\":1,\"x\":2}}");
        var games = shell.Opening._playGameService;
        Assert.True(shell.Host.RunUntil(() => games.IsConnected(), 5), "the sign-in never completed");
        Assert.StartsWith("local-", games.GetUserId());
        // The prefix alone proves little, since the id in the damaged file also starts with
        // "local-"; only this comparison shows that the player is new.
        Assert.NotEqual("local-hand-edited", games.GetUserId());
        AssertMovedAsideWithOneLine(shell, Games);
    }

    [Fact]
    public void Two_coupon_blocks_leave_the_database_new_and_its_requests_answered()
    {
        using var shell = TitleOver(Database,
            "{\"data\":{\"GameData\":{\"Android\":1,\"AndroidChk\":1,\"iOS\":1,\"iOSChk\":1},\"Coupon\":{\"A\":{\"Code\":0,\"Value\":5,\"Amount\":1}},\"Coupon\":{}}}");
        var manager = QuillfenData.Instance._quillfenMN!;
        Assert.True(shell.Host.RunUntil(() => manager._hiddenChk, 5), "the version gate was never read");
        var client = QuillfenData.Instance._fireBaseMN!;
        // The damaged file says 1 for the version and the new database gives the running version,
        // so this value tells which of the two was read. The invariant culture keeps a decimal
        // comma of the machine's locale from changing the parse.
        Assert.Equal(float.Parse(shell.World.App.Version, System.Globalization.CultureInfo.InvariantCulture), client.tvAndroidChk);
        // Neither of the two blocks may survive, not even the first, which is complete in itself.
        Assert.Null(client.mDB!.Get("Coupon"));
        AssertMovedAsideWithOneLine(shell, Database);
    }

    [Fact]
    public void Metadata_with_a_name_written_twice_still_lets_the_title_offer_the_saved_game()
    {
        string text;
        // A real save is needed for the title to offer it. It comes from a shell in its own
        // subfolder, disposed before the next one starts, so its files do not mix with those under
        // test.
        using (var played = new ShellHost(Path.Combine(Folder, "played"), start: ShellStart.Fight)) text = played.EncodeCloud();
        new LocalSavedGameSlot(Folder).WriteText(text);
        using var shell = TitleOver(Meta, "{\"description\":\"Saved game\",\"description\":\"again\"}");
        var opening = shell.Opening;
        Assert.True(shell.Host.RunUntil(() => opening._goContainerSave.ActiveSelf, 5), "the saved game was not offered");
        // The offer alone could appear while a load still hangs, so the loading flag must be down
        // as well.
        Assert.False(opening._playGameServiceSavedGames._isLoading);
        AssertMovedAsideWithOneLine(shell, Meta);
    }
}
