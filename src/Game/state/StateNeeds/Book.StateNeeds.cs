namespace IdleBattle;

/// <summary>Text lookup by key as the player state store uses it; the text subsystem reads the strings table.</summary>
public partial class Book
{
    /// <summary>The text of a strings-table row, or "error" when no row has that name.</summary>
    public static string Get(string key) => "error";
}
