using System.Text;
using System.Text.Json;

namespace IdleBattle.Authoring.DataPack.Generator;

/// <summary>
/// A scene-value file: one JSON object of fields, each with a note on how its values were chosen (kept in
/// "_notes", which readers ignore). Arrays stay on one line so the files diff well.
/// </summary>
public sealed class SceneFile
{
    private readonly List<(string Section, string Field, object Value, string Note)> _fields = new();

    public SceneFile Set(string field, object value, string note) { _fields.Add(("", field, value, note)); return this; }
    public SceneFile Set(string section, string field, object value, string note) { _fields.Add((section, field, value, note)); return this; }

    private static readonly JsonSerializerOptions Options = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static string Json(object v) => JsonSerializer.Serialize(v, v.GetType(), Options);

    public string ToJson()
    {
        var sb = new StringBuilder("{\n");
        var sections = _fields.Select(f => f.Section).Distinct().ToList();
        var parts = new List<string>();
        foreach (var section in sections)
        {
            var fields = _fields.Where(f => f.Section == section).ToList();
            string indent = section.Length == 0 ? "  " : "    ";
            var lines = new List<string> { $"{indent}\"_notes\": {{\n" + string.Join(",\n", fields.Select(f => $"{indent}  {Json(f.Field)}: {Json(f.Note)}")) + $"\n{indent}}}" };
            lines.AddRange(fields.Select(f => $"{indent}{Json(f.Field)}: {Json(f.Value)}"));
            string body = string.Join(",\n", lines);
            parts.Add(section.Length == 0 ? body : $"  {Json(section)}: {{\n{body}\n  }}");
        }
        sb.Append(string.Join(",\n", parts)).Append("\n}\n");
        return sb.ToString();
    }
}
