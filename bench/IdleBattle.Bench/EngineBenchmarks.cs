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

/// <summary>
/// Flushes of a late store (10,503 keys), written on the caller's thread or by the background
/// writer: every key changed, and 1,000 of them. Each flush is timed until it is in the file.
/// </summary>
public class PreferenceBenchmarks
{
    private LateStore _store = null!;

    [Params(false, true)]
    public bool Background { get; set; }

    [GlobalSetup]
    public void Setup() => _store = new LateStore(Background);

    [Benchmark]
    public void FlushEveryKey()
    {
        _store.Change(LateStore.KeyCount);
        _store.Flush();
    }

    [Benchmark]
    public void Flush1000ChangedKeys()
    {
        _store.Change(1000);
        _store.Flush();
    }

    [GlobalCleanup]
    public void Cleanup() => _store.Dispose();
}

/// <summary>
/// The game thread's part of a flush of a late store with the background writer: the flush call
/// alone, the keys changed beforehand and the previous write finished outside the measure.
/// </summary>
[InvocationCount(1)]
public class FlushHandOverBenchmarks
{
    private LateStore _store = null!;

    [Params(1000, LateStore.KeyCount)]
    public int ChangedKeys { get; set; }

    [GlobalSetup]
    public void Setup() => _store = new LateStore(writeInBackground: true);

    [IterationSetup]
    public void Change()
    {
        _store.File.WaitForWrites();
        _store.Change(ChangedKeys);
    }

    [Benchmark]
    public void HandOver() => _store.File.Flush();

    [GlobalCleanup]
    public void Cleanup() => _store.Dispose();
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
        using (var c = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            c.Open();
            using var tx = c.BeginTransaction();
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

    [Benchmark]
    public string LookupByRowName() => _korean.GetText(_strings.GetRow("key4321")!.Index);
}
