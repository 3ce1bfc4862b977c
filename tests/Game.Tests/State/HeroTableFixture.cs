/*
 * Builds a throwaway SQLite file that the engine can load as its packaged database, filled with
 * one generated hero per index. The constructor does all the writing: it describes the columns in
 * _columns, creates the tables, then inserts what the row function returns. UseFor loads that file
 * and hands it to the static GameDatabase, so the fixture must stay alive while a test reads
 * heroes. Dispose unloads GameDatabase and deletes the file.
 */
using IdleBattle.Engine;
using Microsoft.Data.Sqlite;

namespace IdleBattle.Tests.State;

/// <summary>A packaged database in the engine's format holding a creatureBase table of generated rows.</summary>
public sealed class HeroTableFixture : IDisposable
{
    /// <summary>
    /// The order here counts three times: as the stored position in _columns, as the column order
    /// of CREATE TABLE, and as the order of the values array in the constructor. The INSERT names
    /// no columns, so two swapped entries would raise no error there and would only put values
    /// under the wrong names.
    /// </summary>
    private static readonly (string Name, string Kind)[] Columns =
    {
        ("name", "rowname"), ("index", "int"), ("model", "int"), ("rank", "text"), ("attackType", "int"),
        ("canG", "bool"), ("canAwaken", "bool"), ("skill0", "int"), ("skill1", "int"), ("skill2", "int"),
        ("skill3", "int"), ("skill4", "int"), ("damageUp", "int"), ("damage", "int"), ("damageClickUp", "int"),
        ("damageClick", "int"), ("attackCooldown", "float"), ("damageUpG", "int"), ("damageG", "int"),
        ("damageClickUpG", "int"), ("damageClickG", "int"), ("attackCooldownG", "float"), ("exclusiveID0", "int"),
        ("exclusiveID1", "int"), ("exclusiveID2", "int"), ("effectAttack", "int"), ("requireOrb", "int"),
        ("typeRace", "int"), ("typeLocation", "int"), ("typeGender", "int"), ("typeIndividuality", "int"),
        ("typeHouse", "int"), ("typeReligion", "int"),
    };

    /// <summary>
    /// The GUID gives each fixture its own file, so tests running side by side do not collide.
    /// </summary>
    private readonly string _path = Path.Combine(Path.GetTempPath(), $"idlebattle-heroes-{Guid.NewGuid():N}.db");

    public HeroTableFixture(int heroes, Func<int, sDataCreatureBase>? row = null)
    {
        row ??= Row;
        // Without pooling, disposing the connection closes the file handle; a pooled one could
        // keep the file open and make the delete in Dispose fail on Windows.
        using var c = new SqliteConnection($"Data Source={_path};Pooling=False");
        c.Open();
        Exec(c, "CREATE TABLE _columns (tableName TEXT, columnName TEXT, position INTEGER, kind TEXT);");
        for (int i = 0; i < Columns.Length; i++)
            Exec(c, $"INSERT INTO _columns VALUES ('creatureBase', '{Columns[i].Name}', {i}, '{Columns[i].Kind}');");
        // The names are quoted because "index" is an SQL keyword. No column types are given, so
        // each value keeps the type it was bound with.
        Exec(c, "CREATE TABLE creatureBase (" + string.Join(", ", Columns.Select(col => $"\"{col.Name}\"")) + ");");
        // An empty strings table, so text lookups answer "error" rather than find no table.
        foreach (var (column, position, kind) in new[] { ("name", 0, "rowname"), ("koKR", 1, "text") })
            Exec(c, $"INSERT INTO _columns VALUES ('strings', '{column}', {position}, '{kind}');");
        Exec(c, "CREATE TABLE strings (name TEXT, koKR TEXT);");
        for (int i = 0; i < heroes; i++)
        {
            // The row function gets the zero-based position. The name comes from that position but
            // the index column from the row itself, so a custom function must set _index.
            var r = row(i);
            object[] values =
            {
                $"hero_{i}", r._index, r._model, r._rank, r._attackType, r._canG, r._canAwaken, r._skill0, r._skill1,
                r._skill2, r._skill3, r._skill4, r._damageUp, r._damage, r._damageClickUp, r._damageClick,
                r._attackCooldown, r._damageUpG, r._damageG, r._damageClickUpG, r._damageClickG, r._attackCooldownG,
                r._exclusiveID0, r._exclusiveID1, r._exclusiveID2, r._effectAttack, r._requireOrb, r._typeRace,
                r._typeLocation, r._typeGender, r._typeIndividuality, r._typeHouse, r._typeReligion,
            };
            using var insert = c.CreateCommand();
            insert.CommandText = "INSERT INTO creatureBase VALUES (" + string.Join(", ", values.Select((_, k) => "$p" + k)) + ");";
            // Binds $p0 to $p32, one for each entry of Columns.
            for (int k = 0; k < values.Length; k++) insert.Parameters.AddWithValue("$p" + k, values[k]);
            insert.ExecuteNonQuery();
        }
    }

    /// <summary>A row whose every column differs, so a copy mistake shows.</summary>
    public static sDataCreatureBase Row(int i) => new()
    {
        _index = i, _model = 100 + i, _rank = "EDCBASGXZO"[i % 10].ToString(), _attackType = i % 7, _canG = i % 2 == 0,
        _canAwaken = i % 3 == 0, _skill0 = 10 + i, _skill1 = 20 + i, _skill2 = 30 + i, _skill3 = 40 + i, _skill4 = 50 + i,
        _damageUp = 60 + i, _damage = 70 + i, _damageClickUp = 80 + i, _damageClick = 90 + i, _attackCooldown = 1.25f + i,
        _damageUpG = 160 + i, _damageG = 170 + i, _damageClickUpG = 180 + i, _damageClickG = 190 + i,
        _attackCooldownG = 0.75f + i, _exclusiveID0 = i - 1, _exclusiveID1 = -1, _exclusiveID2 = i + 1, _effectAttack = 1 + i,
        _requireOrb = 2 + i, _typeRace = 3 + i, _typeLocation = 4 + i, _typeGender = i % 4, _typeIndividuality = 5 + i,
        _typeHouse = 6 + i, _typeReligion = 7 + i,
    };

    /// <summary>
    /// Each read calls LoadFile again, so keep the result if one instance is needed.
    /// </summary>
    public TableDatabase Database => TableDatabase.LoadFile(_path);

    /// <summary>Hands the loaded database to the hero table's accessor.</summary>
    public void UseFor(StateFixture f) => GameDatabase.Use(Database);

    private static void Exec(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    public void Dispose()
    {
        // GameDatabase is static and would outlive this fixture, so it is emptied before the file
        // goes.
        GameDatabase.Unload();
        File.Delete(_path);
    }
}
