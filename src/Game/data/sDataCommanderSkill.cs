namespace IdleBattle;

/// <summary>One commander skill of the "commanderSkill" table (icon before effect, unlike the table).</summary>
public struct sDataCommanderSkill
{
    public int _index;
    public int _rarity;
    public int _icon;
    public float _effect;

    public static sDataCommanderSkill From(DBcommanderSkill row) => new()
    {
        _index = row.index,
        _rarity = row.rarity,
        _icon = row.icon,
        _effect = row.effect,
    };
}
