/*
 * Times two separate engine paths: a headless step with many live routines, and a text lookup in a
 * loaded table. The first starts its endless routines once in setup, so each step meets the same
 * population. The second writes a temporary SQLite database, loads it through the engine's table
 * reader, and keeps just the table and one column for the lookups.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;
using Microsoft.Data.Sqlite;

namespace IdleBattle.Bench;

/// <summary>One headless frame of an empty scene running 1,000 routines.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private HeadlessHost _host = null!;

    private sealed class Owner : Component;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToStandardError = false;
        _host = new HeadlessHost();
        var owner = _host.World.CreateObject("owner").AddComponent<Owner>();
        for (int i = 0; i < 1000; i++) owner.StartRoutine(Forever(i));
    }

    /// <summary>
    /// Never finishes, so all 1,000 routines stay alive; odd ones yield only null, while even ones
    /// alternate null with a 0.01 second wait.
    /// </summary>
    private static IEnumerator Forever(int i)
    {
        while (true)
        {
            yield return null;
            if (i % 2 == 0) yield return Wait.Seconds(0.01f);
        }
    }

    [Benchmark]
    public void FrameWith1000Routines() => _host.Step();

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}

/// <summary>A text lookup by row name in a strings table of 5,000 rows.</summary>
public class TableBenchmarks
{
    private DataTable _strings = null!;
    private DataColumn _korean = null!;

    [GlobalSetup]
    public void Setup()
    {
        string path = Path.Combine(Path.GetTempPath(), $"idlebattle-bench-{Guid.NewGuid():N}.db");
        // With pooling off, disposing the connection closes the file, which is then loaded and
        // deleted below.
        using (var c = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            c.Open();
            using var tx = c.BeginTransaction();
            // Created after the transaction begins, so the command is enlisted in it; one commit
            // then covers all 5,000 inserts.
            using var cmd = c.CreateCommand();
            cmd.CommandText = "CREATE TABLE _columns (tableName TEXT, columnName TEXT, position INTEGER, kind TEXT);" +
                              "INSERT INTO _columns VALUES ('strings','name',0,'rowname'),('strings','koKR',1,'text');" +
                              "CREATE TABLE strings (name TEXT, koKR TEXT);";
            cmd.ExecuteNonQuery();
            cmd.CommandText = "INSERT INTO strings VALUES ($n, $k);";
            var n = cmd.Parameters.Add("$n", SqliteType.Text);
            var k = cmd.Parameters.Add("$k", SqliteType.Text);
            for (int i = 0; i < 5000; i++) { n.Value = "key" + i; k.Value = "텍스트 " + i; cmd.ExecuteNonQuery(); }
            tx.Commit();
        }
        _strings = TableDatabase.LoadFile(path).GetTable("strings")!;
        _korean = _strings.GetColumn("koKR")!;
        File.Delete(path);
    }

    /// <summary>
    /// The key must be within key0 to key4999, because a missing row would be dereferenced; the
    /// row's index selects the cell of the korean column.
    /// </summary>
    [Benchmark]
    public string LookupByRowName() => _korean.GetText(_strings.GetRow("key4321")!.Index);
}
