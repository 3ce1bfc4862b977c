using System.Diagnostics;
using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle.MemoryProbe;

/// <summary>The process's memory at one moment of a run, with what the world's stores hold.</summary>
public sealed record MemorySample(double Minute, int Stage, int Kills, long HeapBytes, long WorkingSetBytes, IReadOnlyList<CacheSize> Caches)
{
    /// <summary>Collects fully (finalisers included) and reads the managed heap, the working set and the world's stores.</summary>
    public static MemorySample Take(IdlePlay play)
    {
        FullCollect();
        using var process = Process.GetCurrentProcess();
        process.Refresh();
        return new MemorySample(play.PlayedMinutes, play.Stage, play.Kills, GC.GetTotalMemory(false), process.WorkingSet64, play.World.CacheSizes());
    }

    private static void FullCollect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private static string Mb(long bytes) => (bytes / 1048576.0).ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>One line of figures, then one line of the stores ("name entries (MB)").</summary>
    public override string ToString()
    {
        var sb = new StringBuilder();
        sb.Append(CultureInfo.InvariantCulture, $"{Minute,5:0} min  stage {Stage,4}  kills {Kills,5}  heap {Mb(HeapBytes),6} MB  working set {Mb(WorkingSetBytes),6} MB");
        sb.Append("\n       ");
        sb.AppendJoin(" | ", Caches.Select(c => c.Bytes > 0 ? $"{c.Name} {c.Entries} ({Mb(c.Bytes)} MB)" : $"{c.Name} {c.Entries}"));
        return sb.ToString();
    }
}
