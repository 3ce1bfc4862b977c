using System.Diagnostics;

namespace IdleBattle.Bench;

/// <summary>
/// How long the game thread waits for flushes of a late store, on the caller's thread and with
/// the background writer: the flush call alone (the game thread's wait: median and the longest)
/// and the flush until it is written. The benchmark runner gives the same figures with its
/// statistics; this gives the longest wait, which the runner does not, and the longest of the calls
/// no garbage collection fell in (a collection pauses every thread, flush or not; the count of such
/// calls is shown).
/// dotnet run -c Release --project bench/IdleBattle.Bench -- --flush-probe [rounds]
/// </summary>
internal static class FlushProbe
{
    public static void Run(int rounds)
    {
        Console.WriteLine($"{"flush",-30}{"call median ms",16}{"call max ms",13}{"max without GC",16}{"calls with GC",15}{"written median ms",19}");
#if CALLER_FLUSH_ONLY
        foreach (bool background in new[] { false })
#else
        foreach (bool background in new[] { false, true })
#endif
        {
            using var store = new LateStore(background);
            string how = background ? "background" : "caller";
            Measure($"all {LateStore.KeyCount:N0} keys, {how}", rounds, store, LateStore.KeyCount);
            Measure($"1,000 keys, {how}", rounds * 4, store, 1000);
        }
        // The same timing around 0.05 ms of spinning, longer than a handed-over flush takes: the
        // longest here is what the machine's scheduler alone costs a thread in such a span.
        using (var control = new LateStore(false))
            Measure("0.05 ms spin (control)", rounds * 4, control, 1000, flush: false);
    }

    private static void Measure(string name, int rounds, LateStore store, int keys, bool flush = true)
    {
        var calls = new double[rounds];
        var written = new double[rounds];
        double maxWithoutCollection = 0;
        int withCollection = 0;
        for (int i = -3; i < rounds; i++)
        {
            store.Change(keys);
            int collections = GC.CollectionCount(0);
            var watch = Stopwatch.StartNew();
            if (flush) store.File.Flush();
            else while (watch.Elapsed.TotalMilliseconds < 0.05) { }
            double call = watch.Elapsed.TotalMilliseconds;
            bool collected = GC.CollectionCount(0) != collections;
#if !CALLER_FLUSH_ONLY
            store.File.WaitForWrites();
#endif
            if (i < 0) continue;
            calls[i] = call;
            if (collected) withCollection++;
            else maxWithoutCollection = Math.Max(maxWithoutCollection, call);
            written[i] = watch.Elapsed.TotalMilliseconds;
        }
        double max = calls.Max();
        Array.Sort(calls);
        Array.Sort(written);
        Console.WriteLine($"{name,-30}{calls[rounds / 2],16:F3}{max,13:F3}{maxWithoutCollection,16:F3}{withCollection,15}{written[rounds / 2],19:F2}");
    }
}
