/*
 * Exercises the data holder as DataBankHost builds it: the singletons Bank._ins and
 * Book._instance, the load and clear of the game tables, and the currency calls on
 * BankTransection. Each test makes its own host in a using block, because the singletons are
 * static and a host left alive would be seen by the next test. Tests that need rows pass a fixture
 * database, which the host loads through Init; the currency tests pass none and look only at the
 * world's Progress and Settings stores.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Data;

public class BankTests
{
    /// <summary>
    /// Gives each of the eleven tables exactly one row, so a count of 1 proves a load and a count
    /// of 0 proves a clear. The strings table is left out of the loop and gets its single row from
    /// Text, since a second row there would break the count.
    /// </summary>
    private static FixtureDatabase OneRowEach()
    {
        var db = new FixtureDatabase();
        foreach (var table in FixtureDatabase.TableOrder.Where(t => t != "strings"))
            db.Add(table, new { name = table + "0" });
        return db.Text("bn35", "마지막 보스");
    }

    [Fact]
    public void The_holder_carries_the_bank_and_stores_and_the_bank_reaches_them()
    {
        using var host = new DataBankHost(init: false);
        var holder = host.World.FindObject(DataBankBuilder.HolderName)!;
        Assert.True(holder.SurvivesSceneLoad);
        Assert.Same(host.Bank, Bank._ins);
        Assert.Same(holder.GetComponent<DataStage>(), host.Bank._stage);
        Assert.Same(holder.GetComponent<DataBoss>(), host.Bank._boss);
        Assert.Same(holder.GetComponent<DataEnemy>(), host.Bank._enemy);
        Assert.Same(holder.GetComponent<DataSkill>(), host.Bank._skill);
        Assert.Same(holder.GetComponent<DataItem>(), host.Bank._item);
        Assert.Same(holder.GetComponent<DataArtifact>(), host.Bank._artifact);
        Assert.Same(holder.GetComponent<DataCommander>(), host.Bank._commander);
        Assert.Same(holder.GetComponent<BankTransection>(), host.Bank._transection);
        Assert.Same(holder.GetComponent<DataString>(), Book._instance!._global);
    }

    [Fact]
    public void The_bank_stays_the_same_object_across_scene_loads()
    {
        // The holder and its text must outlive two scene changes, so the text is read only after
        // the second load.
        using var host = new DataBankHost(OneRowEach());
        host.World.RegisterScene(1, w => w.CreateObject("Title"));
        host.World.RegisterScene(2, w => w.CreateObject("Play"));
        var bank = Bank._ins;
        host.Host.LoadScene(1);
        host.Host.LoadScene(2);
        Assert.Same(bank, Bank._ins);
        Assert.NotNull(host.World.FindObject(DataBankBuilder.HolderName));
        Assert.Equal("마지막 보스", Book.Get("bn35"));
    }

    [Fact]
    public void A_new_host_replaces_the_old_singletons()
    {
        Bank first;
        // The using statement disposes the first host before the null checks below, so they show
        // that disposal empties both singletons. The old bank is kept only to compare references.
        using (var host = new DataBankHost(init: false)) first = host.Bank;
        Assert.Null(Bank._ins);
        Assert.Null(Book._instance);
        using var second = new DataBankHost(init: false);
        Assert.NotSame(first, Bank._ins);
        Assert.Same(second.Bank, Bank._ins);
    }

    [Fact]
    public void Init_loads_every_table_and_ClearDB_drops_the_rows_of_the_ten_copied_ones()
    {
        using var host = new DataBankHost(OneRowEach());
        var database = GameDatabase.Current!;
        Assert.All(FixtureDatabase.TableOrder, t => Assert.Equal(1, database.GetTable(t)!.CountEntities));
        // Holds the column object from before the clear, so the later Same check shows that
        // ClearDB drops rows without replacing this column.
        var icon = DBskills._icon;

        host.Bank.ClearDB();

        Assert.Null(host.Bank._textDB);
        Assert.All(Bank.CopiedTables, t => Assert.Equal(0, database.GetTable(t)!.CountEntities));
        Assert.Equal(10, Bank.CopiedTables.Length);
        // The strings table is not among the ten copied tables, so its row stays and Book can
        // still answer after the clear.
        Assert.Equal(1, DBstrings.CountEntities);
        Assert.Equal("마지막 보스", Book.Get("bn35"));
        Assert.Same(icon, DBskills._icon);
        // The column object is still there, so this makes sure that iteration follows the cleared
        // row count and visits nothing.
        var visited = 0;
        DBskills.ForEachEntity(_ => visited++);
        Assert.Equal(0, visited);
    }

    [Fact]
    public void Init_without_the_asset_or_ClearDB_without_a_table_fails_plainly()
    {
        using (var host = new DataBankHost(init: false))
            Assert.Throws<InvalidOperationException>(() => host.Bank.Init());
        // Init runs inside this constructor and gets through without the enemy table; the failure
        // comes only at ClearDB, whose message must name the missing table.
        using (var host = new DataBankHost(OneRowEach().Without("enemy")))
        {
            var ex = Assert.Throws<InvalidOperationException>(() => host.Bank.ClearDB());
            Assert.Contains("enemy", ex.Message);
        }
    }

    // ---- currency transactions ------------------------------------------------------------------

    private static Dictionary<string, int> Keys(World world, params string[] keys) =>
        keys.Where(world.Progress.HasKey).ToDictionary(k => k, k => world.Progress.GetInt(k, 0));

    [Fact]
    public void Fame_coin_and_medal_start_from_zero_and_add_or_subtract()
    {
        using var host = new DataBankHost(init: false);
        var t = host.Bank._transection!;
        t.Fame(5, true);
        t.Coin(7, false);
        t.Medal(30, true);
        t.Medal(12, false);
        // Keys leaves out a key that was never written, so this also proves that each call created
        // its key. Coin goes from 0 to -7, with no floor at zero, and medal ends at 30 - 12 = 18.
        Assert.Equal(new Dictionary<string, int> { ["fameStack"] = 5, ["morrikCoin"] = -7, ["morrikMedal"] = 18 },
            Keys(host.World, "fameStack", "morrikCoin", "morrikMedal"));
    }

    /// <summary>
    /// Starting from 100, earning 10 gives 110 and adds 10 to the Bath total, and to the Glory
    /// total only if purchased. Spending 10 gives 90 and leaves both totals alone, even with
    /// isPurchased set.
    /// </summary>
    [Theory]
    [InlineData(10, false, true, 110, 10, 0)]
    [InlineData(10, true, true, 110, 10, 10)]
    [InlineData(10, true, false, 90, 0, 0)]
    [InlineData(0, true, true, 100, 0, 0)]
    public void Essence_and_pieces_keep_lifetime_totals_when_earned(int amount, bool isPurchased, bool isEarning, int balance, int earned, int purchased)
    {
        using var host = new DataBankHost(init: false);
        var progress = host.World.Progress;
        var t = host.Bank._transection!;
        foreach (var prefix in new[] { "marketBlood", "marketDark" })
        {
            progress.SetInt(prefix, 100);
            progress.SetInt(prefix + "Bath", 0);
            progress.SetInt(prefix + "Glory", 0);
        }
        t.Essence(amount, isPurchased, isEarning);
        t.Piece(amount, isPurchased, isEarning);
        foreach (var prefix in new[] { "marketBlood", "marketDark" })
        {
            // The default of -1 keeps a missing key from passing as a stored 0.
            Assert.Equal(balance, progress.GetInt(prefix, -1));
            Assert.Equal(earned, progress.GetInt(prefix + "Bath", -1));
            Assert.Equal(purchased, progress.GetInt(prefix + "Glory", -1));
        }
    }

    [Fact]
    public void Transactions_write_to_the_progress_store_only_and_do_not_flush()
    {
        using var host = new DataBankHost(init: false);
        host.Bank._transection!.Essence(4, true, true);
        Assert.Equal(4, host.World.Progress.GetInt("marketBloodGlory", 0));
        Assert.False(host.World.Settings.HasKey("marketBlood"));
        // Changes still pending after the call show that the transaction itself did not flush the
        // store.
        Assert.True(host.World.Progress.HasPendingChanges);
    }
}
