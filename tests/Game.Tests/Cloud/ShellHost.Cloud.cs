using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>The saved game on the shell: its stores, the array text and a state with a distinct value at every carried position.</summary>
public partial class ShellHost
{
    public CloudStores CloudStores => CloudStores.Of(Bank);

    /// <summary>The whole state as array text, as the menu's save writes it.</summary>
    public string EncodeCloud() => DataPlay.Encode(CloudStores);

    /// <summary>The elements of an array text.</summary>
    public static List<CloudElement> Elements(string text) =>
        CloudArray.Parse(text, CloudLayout.Count, out string problem) ?? throw new InvalidOperationException("The text cannot be cut: " + problem);

    /// <summary>Resets both stores and reads the first <paramref name="count"/> elements of a text; the last label step set.</summary>
    public int LoadCloud(string text, int? count = null)
    {
        var elements = Elements(text);
        if (count != null) elements = elements.Take(count.Value).ToList();
        return LoadCloud(elements);
    }

    /// <summary>Resets both stores and reads these elements; the last label step set.</summary>
    public int LoadCloud(IReadOnlyList<CloudElement> elements)
    {
        var stores = CloudStores;
        DataPlay.PrepareDecoding(stores);
        return DataPlay.Decode(stores, elements);
    }

    /// <summary>
    /// Sets every position the reader restores to a value of its own through the position's store
    /// operation: indices of heroes and items that exist, stamps a second apart, names with commas
    /// and brackets, records with quotes inside, gold past 32 bits.
    /// </summary>
    public void FillCloudDistinct()
    {
        var stores = CloudStores;
        int heroes = Creature._lData.Count, items = ItemStore._items.Count;
        var start = new DateTime(2020, 1, 1, 0, 0, 0);
        foreach (var slot in CloudLayout.Slots)
        {
            if (!slot.IsRead || !slot.GuardHolds(stores)) continue;
            int p = slot.Position;
            string name = slot.Name;
            CloudElement element = slot.Kind switch
            {
                CloudKind.Text => Text(Distinct(slot, start)),
                CloudKind.Float => Number(0.25 + p % 97 * 0.5, whole: false),
                CloudKind.Long => Number(3_000_000_000L + p),
                _ when p is 11 => Number(40),
                _ when p is 12 or 13 => Number(39),
                _ when name.StartsWith("hero slot") || name.StartsWith("stash slot") || name.StartsWith("recruited") || name.Contains("play value RecruitedHero") =>
                    Number(p % 3 == 0 ? -1 : p % heroes),
                _ when name.StartsWith("inventory slot") || name.StartsWith("altar slot") || name.Contains("equipment") || name.Contains(" item ") =>
                    Number(p % 3 == 0 ? -1 : p % items),
                _ when name.Contains(" option ") => Number(p % 4 == 0 ? -1 : p % 60),
                _ when name.StartsWith("commander position") => Number(p % 12),
                _ => Number(1 + p % 9973),
            };
            slot.Set!(stores, element);
        }
        Play.SetDataPlayLong(Enums.DataPlayLong.GoldBank, 3_000_000_000);
    }

    private static string Distinct(CloudSlot slot, DateTime start) => slot.Name switch
    {
        var n when n.StartsWith("stamp") => start.AddSeconds(slot.Position).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        var n when n.Contains("jewels") => DataPlay.EmptyJewelSockets,
        "research record" => ResearchRecordText,
        "in-app record" => "{\"tokenPackage0\":1,\"tokenPackage1\":0,\"tokenPackage2\":1,\"tokenPackage3\":5}",
        var n when n.StartsWith("artifact") => "a" + slot.Position.ToString(CultureInfo.InvariantCulture),
        _ => "이름 " + slot.Position.ToString(CultureInfo.InvariantCulture) + ", [x]",
    };

    /// <summary>A research record with a different value in every member (the record's own text form).</summary>
    public static readonly string ResearchRecordText =
        "{" + string.Join(",", sSaveResearch.Keys.Select((key, i) => $"\"{key}\":{i % 7}")) + "}";

    private static CloudElement Text(string text) => new(CloudElementKind.Text, 0, 0, text, false, false);

    private static CloudElement Number(double value, bool whole = true) =>
        new(CloudElementKind.Number, whole ? (long)value : 0, value, null, true, true);
}
