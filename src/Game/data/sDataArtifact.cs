namespace IdleBattle;

/// <summary>One artifact of the "artifact" table; its effect lists are owned by the record.</summary>
public struct sDataArtifact
{
    public int _index;
    public int _icon;
    public int _rank;
    public int _dropTable;
    public int _part;
    public int _set;
    public List<int> _aType;
    public List<float> _aEffect;

    public static sDataArtifact From(DBartifact row) => new()
    {
        _index = row.index,
        _icon = row.icon,
        _rank = row.rank,
        _dropTable = row.dropTable,
        _part = row.part,
        _set = row.@set,
        _aType = row.aType,
        _aEffect = row.aEffect,
    };
}
