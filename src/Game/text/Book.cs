using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Text lookup by key: the Korean text of the strings-table row of that name. One instance, kept
/// across scenes; the text builders of the game hang off it (<see cref="_global"/> for the general
/// getters, <see cref="_commander"/> and <see cref="_research"/> for their screens). Only the koKR
/// column is ever read, whatever language was chosen.
/// </summary>
public partial class Book : Component
{
    public const string Missing = "error";

    /// <summary>The registered instance of the current world; null before it wakes and after it is gone.</summary>
    public static Book? _instance
    {
        get => World.CurrentOrNull?.Registry.Find<Book>();
        set => World.Current.Registry.Set(value);
    }

    /// <summary>The general text getter (hero, skill, monster, stage and trait texts).</summary>
    [Wired] public DataString _global = null!;

    /// <summary>The commander screens' texts.</summary>
    [Wired] public StringCommander _commander = null!;

    /// <summary>The research, lion and lore texts.</summary>
    [Wired] public StringResearch _research = null!;

    /// <summary>The instance: a view of the current world's registry.</summary>
    public static Book? _ins => _instance;

    /// <summary>The format texts a world has reported as malformed; each is reported once.</summary>
    private sealed class ReportedFormats
    {
        private readonly HashSet<string> _texts = new(StringComparer.Ordinal);

        public bool Add(string format)
        {
            lock (_texts) return _texts.Add(format);
        }
    }

    /// <summary>The koKR text of the row named key, or "error" when no row has that name (or the key is empty).</summary>
    public static string Get(string? key)
    {
        var row = string.IsNullOrEmpty(key) ? null : DBstrings.GetEntity(key);
        return row != null ? row.koKR : Missing;
    }

    /// <summary>
    /// Fills the placeholders of a strings-table text. Numbers are written culture-independently;
    /// a text whose placeholders do not fit the values (a stray brace, a placeholder beyond the
    /// values given) is handed back as it stands and reported once in the log, so a bad row shows
    /// its raw text instead of ending the routine that asked for it. A particle written in both
    /// forms after a value takes the form the value calls for.
    /// </summary>
    public static string Format(string format, params object?[] values)
    {
        try
        {
            return KoreanParticles.Attach(string.Format(CultureInfo.InvariantCulture, format, values));
        }
        catch (FormatException)
        {
            bool first = World.CurrentOrNull?.Registry.Get<ReportedFormats>().Add(format) ?? true;
            if (first) Log.Error($"Text '{format}' does not fit its {values.Length} value(s); shown unformatted.");
            return format;
        }
    }

    protected override void OnCreate()
    {
        GameObject.SurvivesSceneLoad = true;
        World.Registry.Set(this);
    }

    protected override void OnDestroy()
    {
        World.Registry.Remove(this);
    }
}
