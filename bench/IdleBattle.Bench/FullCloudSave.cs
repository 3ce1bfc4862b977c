using IdleBattle.Engine;

namespace IdleBattle.Bench;

/// <summary>
/// A full state over the packaged database for the saved-game benchmarks: every position the reader
/// restores set to a value of its own, and that state written as array text.
/// </summary>
internal sealed class FullCloudSave : IDisposable
{
    public HeadlessHost Host { get; }
    public CloudStores Stores { get; }
    public string Text { get; }

    public FullCloudSave()
    {
        (Host, var bank, _) = BenchPlayScene.Open();
        Stores = CloudStores.Of(bank);
        int heroes = bank._creature!._lData.Count, items = bank._item!._items.Count;
        foreach (var slot in CloudLayout.Slots)
        {
            if (!slot.IsRead || !slot.GuardHolds(Stores)) continue;
            int p = slot.Position;
            long value = p is 11 ? 40 : p is 12 or 13 ? 39 : slot.Min == -1 ? p % (slot.Name.Contains("hero") || slot.Name.Contains("stash") ? heroes : items) : 1 + p % 997;
            var element = slot.Kind == CloudKind.Text
                ? new CloudElement(CloudElementKind.Text, 0, 0, TextOf(slot), false, false)
                : new CloudElement(CloudElementKind.Number, slot.Kind == CloudKind.Float ? 0 : value, value + 0.5, null, true, true);
            slot.Set!(Stores, element);
        }
        Text = DataPlay.Encode(Stores);
        // Reading the text back settles the few values the filling left unlike what the game keeps
        // (an item in two places, stash places past memory), so the state is the one the text restores.
        for (int round = 0; round < 3; round++)
        {
            DataPlay.Decode(Stores, DataPlay.ParseCloudArray(Text, out _)!);
            string again = DataPlay.Encode(Stores);
            if (again == Text) break;
            Text = again;
        }
        Stores.Progress.Flush();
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

    public int Encode() => DataPlay.Encode(Stores).Length;

    /// <summary>The text cut and every value handed to its store over the state it came from.</summary>
    public int ParseAndDecode()
    {
        var elements = DataPlay.ParseCloudArray(Text, out _)!;
        return DataPlay.Decode(Stores, elements);
    }

    /// <summary>A whole load as the title's offer runs it: both stores reset, then read, written once.</summary>
    public int Load()
    {
        var elements = DataPlay.ParseCloudArray(Text, out _)!;
        using var deferral = Stores.Progress.DeferFlushes();
        DataPlay.PrepareDecoding(Stores);
        return DataPlay.Decode(Stores, elements);
    }

    public void Dispose() => Host.Dispose();
}
