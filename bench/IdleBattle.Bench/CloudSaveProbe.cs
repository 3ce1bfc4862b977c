using System.Diagnostics;

namespace IdleBattle.Bench;

/// <summary>
/// A quick look at the saved game's costs without the benchmark runner: the median time and the
/// bytes allocated per call of encode, parse and decode (together and apart), and a whole load, over a full state.
/// dotnet run -c Release --project bench/IdleBattle.Bench -- --cloud-probe [rounds]
/// </summary>
internal static class CloudSaveProbe
{
    public static void Run(int rounds)
    {
        using var save = new FullCloudSave();
        Console.WriteLine($"{"operation",-16}{"median ms",12}{"min ms",10}{"alloc KB",12}");
        Measure("encode", rounds, save.Encode);
        Measure("parse + decode", rounds, save.ParseAndDecode);
        Measure("  parse", rounds, () => IdleBattle.DataPlay.ParseCloudArray(save.Text, out _)!.Count);
        var elements = IdleBattle.DataPlay.ParseCloudArray(save.Text, out _)!;
        Measure("  decode", rounds, () => IdleBattle.DataPlay.Decode(save.Stores, elements));
        Measure("load", Math.Max(3, rounds / 4), save.Load);
    }

    private static void Measure(string name, int rounds, Func<int> operation)
    {
        for (int i = 0; i < 3; i++) operation();
        var times = new double[rounds];
        long bytes = 0;
        for (int i = 0; i < rounds; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            operation();
            times[i] = watch.Elapsed.TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(times);
        Console.WriteLine($"{name,-16}{times[rounds / 2],12:F2}{times[0],10:F2}{bytes / rounds / 1024.0,12:F0}");
    }
}
