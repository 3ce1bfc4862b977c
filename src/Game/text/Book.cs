using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Text lookup by key: the Korean text of the strings-table row of that name. One instance, kept
/// across scenes; its general text getter is <see cref="_global"/>. The text builders of the game's
/// screens join it as their owners land.
/// </summary>
public partial class Book : Component
{
    public const string Missing = "error";

    public static Book? _instance;

    /// <summary>The general text getter (boss names, hero names and the rest).</summary>
    public DataString? _global;

    /// <summary>The koKR text of the row named key, or "error" when no row has that name.</summary>
    public static string Get(string key)
    {
        var row = DBstrings.GetEntity(key);
        return row != null ? row.koKR : Missing;
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
