using System.Text.Json;
using System.Text.Json.Nodes;

namespace IdleBattle.Engine;

/// <summary>What opening a kept JSON file found.</summary>
public enum KeptFileState
{
    /// <summary>There is no file: its owner starts afresh and may write one.</summary>
    Missing,
    /// <summary>The file was read whole and its owner took what it holds.</summary>
    Read,
    /// <summary>The file was damaged and now lies beside its old name: its owner starts afresh and may write a new one.</summary>
    MovedAside,
    /// <summary>The file was damaged and could not be moved: its owner starts afresh and must leave the file as it is.</summary>
    LeftDamaged,
}

/// <summary>
/// A JSON file kept beside the stores: who keeps it (the words its log line starts with), how large
/// and how deep it may be, and what its owner does when it is damaged, moved aside or left.
/// </summary>
public sealed record KeptFileRules(string What, int MaxBytes, int MaxDepth, string AfreshMoved, string AfreshLeft);

/// <summary>
/// Reads the small JSON files the local services keep: the whole file at once when it is opened.
/// Anything malformed is damage: a file larger or nested deeper than its rules allow, one that is not
/// JSON, one with a name or a text anywhere in it that is not UTF-8, one with a member name twice in
/// one object at any depth, one whose top is not an object, or one with a member of a kind its owner
/// cannot take (the helpers below say so for the owner). A damaged file is moved aside under a dated name with one log line and its owner starts
/// afresh; one that cannot be moved is left as it is, said in the same one line.
/// </summary>
public static class KeptJsonFile
{
    /// <summary>
    /// Reads the file and hands its top object to <paramref name="take"/>, which reads what it needs
    /// through the helpers below and keeps it only once all of it was read (anything it throws of the
    /// kinds a JSON read throws makes the file damaged, nothing of it kept).
    /// </summary>
    public static KeptFileState Read(string path, KeptFileRules rules, Action<JsonObject> take)
    {
        try
        {
            if (!File.Exists(path)) return KeptFileState.Missing;
            var options = new JsonDocumentOptions { MaxDepth = rules.MaxDepth, AllowDuplicateProperties = false };
            var top = JsonNode.Parse(ReadWhole(path, rules.MaxBytes), documentOptions: options) as JsonObject
                      ?? throw new InvalidDataException("its top is not an object");
            ReadEveryText(top);
            take(top);
            return KeptFileState.Read;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or InvalidOperationException or FormatException
                                  or IOException or UnauthorizedAccessException)
        {
            return MoveAside(path, rules, e.Message);
        }
    }

    /// <summary>
    /// Reaches every member and reads every text, so a name or a text that is not UTF-8 (or an
    /// escape that is half a character) is found at the open rather than by a later request.
    /// </summary>
    private static void ReadEveryText(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject map:
                foreach (var (_, child) in map) ReadEveryText(child);
                break;
            case JsonArray list:
                foreach (var child in list) ReadEveryText(child);
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                value.GetValue<string>();
                break;
        }
    }

    private static byte[] ReadWhole(string path, int maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > maxBytes) throw new InvalidDataException($"it is larger than {maxBytes} bytes");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static KeptFileState MoveAside(string path, KeptFileRules rules, string reason)
    {
        try
        {
            string aside = ReplacedFile.MoveAside(path);
            Log.Error($"{rules.What} '{path}' could not be read ({reason}); it was moved to '{aside}' and {rules.AfreshMoved}.");
            return KeptFileState.MovedAside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{rules.What} '{path}' could not be read ({reason}) nor moved aside ({e.Message}); it is left as it is and {rules.AfreshLeft}.");
            return KeptFileState.LeftDamaged;
        }
    }

    // ---- members of a kind ----------------------------------------------------------------------

    /// <summary>A member that is an object; none when absent or null, damage when of another kind.</summary>
    public static JsonObject? Object(JsonObject owner, string name) => owner[name] switch
    {
        null => null,
        JsonObject map => map,
        _ => throw WrongKind(name, "an object"),
    };

    /// <summary>A member that is a text of at most <paramref name="maxLength"/> characters; none when absent or null, damage otherwise.</summary>
    public static string? Text(JsonObject owner, string name, int maxLength = int.MaxValue)
    {
        if (owner[name] is not { } node) return null;
        if (node.GetValueKind() != JsonValueKind.String) throw WrongKind(name, "a text");
        string text = node.GetValue<string>();
        if (text.Length > maxLength) throw new InvalidDataException($"'{name}' is longer than {maxLength} characters");
        return text;
    }

    /// <summary>A member that is true or false; none when absent or null, damage otherwise.</summary>
    public static bool? Flag(JsonObject owner, string name) => owner[name]?.GetValueKind() switch
    {
        null => null,
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw WrongKind(name, "true or false"),
    };

    /// <summary>A member that is a whole number within a long; none when absent or null, damage otherwise.</summary>
    public static long? Integer(JsonObject owner, string name) =>
        owner[name] is { } node ? Integer(node, name) : null;

    /// <summary>A value that is a whole number within a long; damage otherwise (null included).</summary>
    public static long Integer(JsonNode? node, string name) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue(out long whole)
            ? whole
            : throw WrongKind(name, "a whole number");

    private static InvalidDataException WrongKind(string name, string kind) => new($"'{name}' is not {kind}");
}
