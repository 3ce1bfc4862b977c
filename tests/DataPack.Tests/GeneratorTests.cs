/*
 * Runs the generator in-process over a temporary copy of the data sources and compares file texts
 * before and after, so the checkout itself is never written to.
 */
using IdleBattle.Authoring.DataPack;
namespace IdleBattle.Tests.DataPack;

/// <summary>The committed sources are exactly what the generator writes from its rules.</summary>
public sealed class GeneratorTests
{
    [Fact]
    public void Generated_sources_are_up_to_date_and_the_same_on_every_run()
    {
        using var copy = new Repo.SourceCopy();
        var before = Snapshot(copy.Folder);
        Assert.Equal(0, IdleBattle.Authoring.DataPack.Generator.Program.Main(new[] { copy.Folder }));
        var after = Snapshot(copy.Folder);
        // A file counts as stale when the generator created it or changed its text; sources it
        // leaves alone compare equal.
        var changed = after.Where(kv => !before.TryGetValue(kv.Key, out var old) || old != kv.Value).Select(kv => kv.Key).ToList();
        Assert.True(changed.Count == 0, "regenerate with `dotnet run --project tools/DataPackGenerator -- assets/data`; stale: " + string.Join(", ", changed));
    }

    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(folder, f), File.ReadAllText);
}
