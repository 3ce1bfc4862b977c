using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace IdleBattle;

/// <summary>
/// Reads the scene-value files of the data pack (data/scene/&lt;Owner&gt;.json): the arrays and constants the
/// scene sets on its objects. A file holds the owner's fields by name ("_arrayHirePrice"), or sections of
/// several owners ("SM" → {"_isTest": false}); "_notes" entries explain the values and are skipped; enumeration values are member names.
/// Every problem names the file and the field.
/// </summary>
public static class SceneValues
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.Strict,
        // Enumeration values are written by member name ("MorrikCoin"), never as numbers.
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The owner's file read into a new T: every public field and property of T must be in the file.</summary>
    public static T Load<T>(string owner) where T : new() => Load<T>(owner, null);

    /// <summary>One owner's section of a shared file (Load&lt;FlagsOfSm&gt;("Flags", "SM")).</summary>
    public static T Load<T>(string file, string? section) where T : new()
    {
        var node = Section(file, section);
        var result = new T();
        foreach (var member in Members(typeof(T), publicOnly: true))
        {
            if (!node.TryGetPropertyValue(member.Name, out var value) || value == null)
                throw Problem(file, section, member.Name, $"is missing (needed by {typeof(T).Name})");
            member.Set(result, Convert(value, member.Type, file, section, member.Name));
        }
        return result;
    }

    /// <summary>
    /// Sets the owner's fields on an existing object by name (fields or properties, public or not). A value
    /// whose name the object lacks is an error, so a misspelt field cannot be silently skipped.
    /// </summary>
    public static void Apply(object target, string file, string? section = null)
    {
        var node = Section(file, section);
        var members = Members(target.GetType()).ToDictionary(m => m.Name, StringComparer.Ordinal);
        foreach (var (name, value) in node)
        {
            if (name.StartsWith("_notes", StringComparison.Ordinal)) continue;
            if (!members.TryGetValue(name, out var member))
                throw Problem(file, section, name, $"has no field of that name on {target.GetType().Name}");
            member.Set(target, value == null ? null : Convert(value, member.Type, file, section, name));
        }
    }

    private static JsonObject Section(string file, string? section)
    {
        string path = DataPack.SceneFile(file);
        if (!File.Exists(path)) throw new FileNotFoundException($"Scene-value file scene/{file}.json is missing.", path);
        JsonNode? root;
        try { root = JsonNode.Parse(File.ReadAllText(path), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }); }
        catch (JsonException e) { throw new InvalidDataException($"scene/{file}.json is not valid JSON: {e.Message}", e); }
        if (root is not JsonObject obj) throw new InvalidDataException($"scene/{file}.json must hold an object.");
        if (section == null) return obj;
        return obj[section] as JsonObject ?? throw new InvalidDataException($"scene/{file}.json has no section '{section}'.");
    }

    private static object? Convert(JsonNode value, Type type, string file, string? section, string name)
    {
        try { return value.Deserialize(type, Options); }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            throw Problem(file, section, name, $"cannot be read as {type.Name}: {e.Message}");
        }
    }

    private static InvalidDataException Problem(string file, string? section, string name, string message) =>
        new($"scene/{file}.json: field {(section == null ? "" : section + ".")}{name} {message}");

    private sealed record Member(string Name, Type Type, Action<object, object?> Set);

    private static IEnumerable<Member> Members(Type type, bool publicOnly = false)
    {
        var flags = BindingFlags.Instance | BindingFlags.Public | (publicOnly ? 0 : BindingFlags.NonPublic);
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(flags | BindingFlags.DeclaredOnly))
                if (!f.IsInitOnly && !f.Name.Contains('<')) yield return new Member(f.Name, f.FieldType, f.SetValue);
            foreach (var p in t.GetProperties(flags | BindingFlags.DeclaredOnly))
                if (p.CanWrite && p.GetIndexParameters().Length == 0) yield return new Member(p.Name, p.PropertyType, p.SetValue);
        }
    }
}
