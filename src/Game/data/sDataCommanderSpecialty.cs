namespace IdleBattle;

/// <summary>One specialty of the "commanderSpecialty" table: a team bonus tied to a hero trait.</summary>
public struct sDataCommanderSpecialty
{
    public int _index;
    public int _icon;
    public int _targetIndex;
    public int _target;
    public int _type;
    /// <summary>Bonus per learned level: entry L - 1 is the bonus at level L.</summary>
    public List<float> _aEffect;

    public static sDataCommanderSpecialty From(DBcommanderSpecialty row) => new()
    {
        _index = row.index,
        _icon = row.icon,
        _targetIndex = row.targetIndex,
        _target = row.target,
        _type = row.type,
        _aEffect = row.aEffect,
    };
}
