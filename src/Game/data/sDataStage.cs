namespace IdleBattle;

/// <summary>One row of the "stage" table (it serves one stage in each of the six bands).</summary>
public struct sDataStage
{
    public bool _isBoss;
    public bool _isNewArea;
    public int _ambience;
    public int _background;
    public int _boss;
    /// <summary>Monster positions that can appear on a normal stage; owned by the record.</summary>
    public List<int> _monster;
    /// <summary>Relative weights of the monsters, entry i for entry i of <see cref="_monster"/>.</summary>
    public List<float> _chances;

    public static sDataStage From(DBstage row) => new()
    {
        _isBoss = row.isBoss,
        _isNewArea = row.isNewArea,
        _ambience = row.ambience,
        _background = row.background,
        _boss = row.boss,
        _monster = row.aMonster,
        _chances = row.aChances,
    };
}
