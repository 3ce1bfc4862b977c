using Microsoft.Data.Sqlite;

namespace IdleBattle.TestSupport;

/// <summary>Another program's connection to a SQLite file, beside the one the game holds open.</summary>
public static class OtherConnection
{
    /// <summary>Runs one statement on the file from a connection of its own, closed again at once.</summary>
    public static void Run(string path, string sql)
    {
        using var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        other.Open();
        using var command = other.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
