using BenchmarkDotNet.Attributes;
using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// The saved game of a full state over the packaged database: writing all 21,693 values as array
/// text, and cutting that text and handing every value to its store.
/// </summary>
[MemoryDiagnoser]
public class CloudSaveBenchmarks
{
    private HeadlessHost _host = null!;
    private CloudStores _stores = null!;
    private string _text = "";

    [GlobalSetup]
    public void Setup()
    {
        (_host, var bank, _) = BenchPlayScene.Open();
        _stores = CloudStores.Of(bank);
        int heroes = bank._creature!._lData.Count, items = bank._item!._items.Count;
        foreach (var slot in CloudLayout.Slots)
        {
            if (!slot.IsRead || !slot.GuardHolds(_stores)) continue;
            int p = slot.Position;
            long value = p is 11 ? 40 : p is 12 or 13 ? 39 : slot.Min == -1 ? p % (slot.Name.Contains("hero") || slot.Name.Contains("stash") ? heroes : items) : 1 + p % 997;
            var element = slot.Kind == CloudKind.Text
                ? new CloudElement(CloudElementKind.Text, 0, 0, TextOf(slot), false, false)
                : new CloudElement(CloudElementKind.Number, slot.Kind == CloudKind.Float ? 0 : value, value + 0.5, null, true, true);
            slot.Set!(_stores, element);
        }
        _text = DataPlay.Encode(_stores);
    }

    private static string TextOf(CloudSlot slot) => slot.Name switch
    {
        var n when n.StartsWith("stamp") => "2024-05-06 07:08:09",
        "in-app record" => "{\"tokenPackage0\":1,\"tokenPackage1\":0,\"tokenPackage2\":1,\"tokenPackage3\":0}",
        "research record" => "{\"note\":7}",
        var n when n.StartsWith("artifact") => DataArtifact.EmptyString,
        var n when n.Contains("name") => "이름",
        _ => DataPlay.EmptyJewelSockets,
    };

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int Encode() => DataPlay.Encode(_stores).Length;

    [Benchmark]
    public int ParseAndDecode()
    {
        var elements = DataPlay.ParseCloudArray(_text, out _)!;
        return DataPlay.Decode(_stores, elements);
    }
}
