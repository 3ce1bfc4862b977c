using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.Shell;

/// <summary>
/// The game left running for two hours of idle play (the memory probe, on the stepped clock, in a
/// process of its own so only its heap is measured): the managed heap after a full collection
/// stays flat from the first hour to the second and inside the budget.
/// </summary>
public sealed partial class MemoryBudgetTests
{
    /// <summary>The most the managed heap after a full collection may grow from the first hour to the second.</summary>
    private const double MaxHourlyGrowth = 0.10;

    /// <summary>The managed heap after a full collection after two hours of play.</summary>
    private const double HeapBudgetMb = 40;

    [GeneratedRegex(@"^\s*(\d+) min\s+stage\s+(\d+)\s+kills\s+(\d+)\s+heap\s+([\d.]+) MB", RegexOptions.Multiline)]
    private static partial Regex SampleLine();

    [Fact]
    public void Two_hours_of_idle_play_keep_the_managed_heap_flat_and_inside_its_budget()
    {
        string probe = Path.Combine(AppContext.BaseDirectory, "IdleBattle.MemoryProbe.dll");
        Assert.True(File.Exists(probe), "the memory probe is built beside the tests");
        var start = new ProcessStartInfo("dotnet");
        foreach (var arg in new[] { probe, "--minutes", "120", "--every", "60", "--draw-every", "10" }) start.ArgumentList.Add(arg);
        var (code, output, errors) = ChildProcess.Run(start, TimeSpan.FromMinutes(5));
        Assert.True(code == 0, $"the probe failed ({code}):\n{output}\n{errors}");

        var samples = SampleLine().Matches(output).ToDictionary(m => int.Parse(m.Groups[1].Value),
            m => (Stage: int.Parse(m.Groups[2].Value), Heap: double.Parse(m.Groups[4].Value, CultureInfo.InvariantCulture)));
        Assert.True(samples.ContainsKey(60) && samples.ContainsKey(120), "no sample at one and two hours:\n" + output);
        var (firstHour, secondHour) = (samples[60], samples[120]);
        Assert.True(secondHour.Stage > 300, $"the run played on to stage {secondHour.Stage} only:\n{output}");
        Assert.True(secondHour.Heap <= firstHour.Heap * (1 + MaxHourlyGrowth),
            $"the heap grew from {firstHour.Heap} MB to {secondHour.Heap} MB in the second hour:\n{output}");
        Assert.True(secondHour.Heap < HeapBudgetMb, $"the heap is {secondHour.Heap} MB after two hours:\n{output}");
    }
}
