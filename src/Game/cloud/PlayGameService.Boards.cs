using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The leaderboards' identifiers: one settings-store text a board, every board but the invader-space one.</summary>
public static class Leaderboards
{
    /// <summary>The boards with an identifier, in their order.</summary>
    public static readonly Enums.Leaderboard[] Boards =
        Enum.GetValues<Enums.Leaderboard>().Where(b => b != Enums.Leaderboard.InvaderSpace).ToArray();

    public static string Key(Enums.Leaderboard board) => "leaderboardId" + board;

    public static string DefaultId(Enums.Leaderboard board) => "local-board-" + board;

    /// <summary>The board's identifier in the settings store, the local default where it has none.</summary>
    public static string Id(PreferenceStore settings, Enums.Leaderboard board) => settings.GetString(Key(board), DefaultId(board));
}
