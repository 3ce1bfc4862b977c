using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The kind of value a saved-game position holds.</summary>
public enum CloudKind { Int, Long, Text, Float }

/// <summary>Which table's size an entry's restore is bounded by.</summary>
public enum CloudGuard { None, Hero, Item, Commander }

/// <summary>What the reader does with a section the array is too short for.</summary>
public enum CloudShortSave
{
    /// <summary>Reading stops here.</summary>
    Stop,
    /// <summary>The section's short-save defaults are set and reading goes on with the next section.</summary>
    PassOver,
    /// <summary>The section's short-save defaults are set and reading stops.</summary>
    DefaultsThenStop,
}

/// <summary>
/// One position of the saved-game array: its kind, where the writer takes the value, where the
/// reader puts it, the fewest values an array holds for the reader to read it (0 for the base
/// block, -1 for a position never read), the table guard of its entry, the value a short save
/// leaves, and the values the position can hold.
/// </summary>
public sealed class CloudSlot
{
    public int Position { get; init; }
    public CloudKind Kind { get; init; }
    public int Needs { get; init; }
    public Func<CloudStores, long>? GetWhole { get; init; }
    public Func<CloudStores, string?>? GetText { get; init; }
    public Func<CloudStores, float>? GetFloat { get; init; }
    public Action<CloudStores, CloudElement>? Set { get; init; }
    public CloudGuard Guard { get; init; }
    public int GuardIndex { get; init; }
    /// <summary>Set through <see cref="Set"/> when a short save passes over this position's section.</summary>
    public int? ShortDefault { get; init; }
    /// <summary>What the section that starts here does when the array is too short for it.</summary>
    public CloudShortSave ShortSave { get; init; }
    /// <summary>The loading step shown just before the reader checks the section that starts here; 0 for none.</summary>
    public int LabelStep { get; init; }
    public long Min { get; init; }
    public long Max { get; init; }
    /// <summary>The range a float position is played in.</summary>
    public double FloatMin { get; init; } = -float.MaxValue;
    public double FloatMax { get; init; } = float.MaxValue;
    /// <summary>For a position naming an entry of a table: whether the table holds the value (-1 names none); null for any value in range.</summary>
    public Func<CloudStores, long, bool>? Holds { get; init; }
    /// <summary>What <see cref="Holds"/> looks the value up in, for log lines ("hero", "item").</summary>
    public string TableName { get; init; } = "";
    /// <summary>For a text position: whether its value family's reader reads the text; null when any text reads.</summary>
    public Func<CloudStores, string, bool>? Reads { get; init; }
    /// <summary>A name, such as "upgrade GoldBag", for log lines and tests.</summary>
    public string Name { get; init; } = "";

    public bool IsRead => Needs >= 0 && Set != null;

    /// <summary>True when the table that bounds this position's entry holds the entry.</summary>
    public bool GuardHolds(CloudStores stores) => Guard switch
    {
        CloudGuard.Hero => GuardIndex < stores.Creature._lData.Count,
        CloudGuard.Item => GuardIndex < stores.Item._items.Count,
        CloudGuard.Commander => GuardIndex < stores.Commander._commander.Count,
        _ => true,
    };

    /// <summary>Why the element cannot be held by this position; null when it can.</summary>
    public string? Refusal(in CloudElement element)
    {
        // A number where a text belongs reads as no text, which every text's store leaves alone.
        if (Kind is CloudKind.Text) return null;
        if (element.Kind == CloudElementKind.Text) return $"the text \"{Shown(element.Text)}\", a text where a number belongs";
        if (Kind == CloudKind.Float)
        {
            if (!element.IsFinite || Math.Abs(element.Float) > float.MaxValue) return $"{Written(element)}, a number a float cannot hold";
            return element.Float < FloatMin || element.Float > FloatMax ? $"{Written(element)}, outside {Number(FloatMin)} to {Number(FloatMax)}" : null;
        }
        // This build never writes a "." where a whole number belongs: such a value is damage, not a 0.
        if (element.Text is { } written && written.Contains('.')) return $"{written}, a fraction where a whole number belongs";
        if (!element.IsWhole) return $"{Written(element)}, not a number of 64 bits";
        return element.Whole < Min || element.Whole > Max ? $"{element.Whole}, outside {Min} to {Max}" : null;
    }

    /// <summary>
    /// Why the element cannot be held here given the game's tables and readers: an index naming no
    /// entry of its table, or a text its value family's reader cannot read; null when it can.
    /// </summary>
    public string? TableRefusal(in CloudElement element, CloudStores stores)
    {
        if (Holds != null && element.Kind == CloudElementKind.Number && !Holds(stores, element.Whole))
            return $"{element.Whole}, which names no {TableName}";
        if (Reads != null && element.Kind == CloudElementKind.Text && !Reads(stores, element.Text ?? ""))
            return $"the text \"{Shown(element.Text)}\", which it cannot read";
        return null;
    }

    /// <summary>A number as the save wrote it: its own text when the plain reader did not read it.</summary>
    private static string Written(in CloudElement element) => element.Text is { } text ? Shown(text) : element.Whole.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static string Number(double value) => value.ToString("R", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A text for a log line: at most 40 characters, control characters shown as "?".</summary>
    internal static string Shown(string? text)
    {
        text ??= "";
        if (text.Length > 40) text = text[..40] + "…";
        return string.Create(text.Length, text, (span, t) =>
        {
            for (int i = 0; i < t.Length; i++) span[i] = char.IsControl(t[i]) ? '?' : t[i];
        });
    }
}

/// <summary>The stores the saved-game layout reads and writes, taken from the data holder.</summary>
public sealed class CloudStores
{
    public required DataPlay Play { get; init; }
    public required DataCreature Creature { get; init; }
    public required DataItem Item { get; init; }
    public required DataJewel Jewel { get; init; }
    public required DataRandomHero Random { get; init; }
    public required DataArtifact Artifact { get; init; }
    public required DataCommander Commander { get; init; }
    public required DataTime Time { get; init; }
    public required DataResearch Research { get; init; }
    public required DataInApp InApp { get; init; }
    public World World => Play.World;
    public PreferenceStore Progress => World.Progress;
    public PreferenceStore Settings => World.Settings;
    /// <summary>The application's version text, a plain integer such as "100".</summary>
    public string Version => World.App.Version;

    public static CloudStores Of(Bank bank) => new()
    {
        Play = bank._play!, Creature = bank._creature!, Item = bank._item!, Jewel = bank._jewel!,
        Random = bank._randomHero!, Artifact = bank._artifact!, Commander = bank._commander!,
        Time = bank._time!, Research = bank._research!, InApp = bank._inApp!,
    };
}
