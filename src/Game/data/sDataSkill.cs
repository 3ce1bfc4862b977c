/*
 * Carries one skill row as a value, filled by From without any test of its own.
 * DataChecker.CheckSkills later looks at the index and the random value only, while hero records
 * point at skills through their five skill numbers.
 */
namespace IdleBattle;

/// <summary>One skill of the "skills" table, copied whole; a price factor of 0 marks a passive skill.</summary>
public struct sDataSkill
{
    /// <summary>
    /// Must lie in 0 to the skill count - 1; a repeated index still passes the check.
    /// </summary>
    public int _index;
    public int _icon;
    public float _priceFactor;
    public int _passiveType;
    public int _type0;
    public float _effect0;
    public int _type1;
    public float _effect1;
    public int _type2;
    public float _effect2;
    /// <summary>
    /// The check accepts 0 to 9, since its limit of 10 is exclusive: 9 passes, 10 and -1 are
    /// logged.
    /// </summary>
    public int _randomValue;
    public float _heroSupportValue;
    /// <summary>
    /// The first of ten separate fields; it has no digit, and the rest run from 1 to 9.
    /// </summary>
    public int _heroSupportIndex;
    public int _heroSupportIndex1;
    public int _heroSupportIndex2;
    public int _heroSupportIndex3;
    public int _heroSupportIndex4;
    public int _heroSupportIndex5;
    public int _heroSupportIndex6;
    public int _heroSupportIndex7;
    public int _heroSupportIndex8;
    public int _heroSupportIndex9;

    public static sDataSkill From(DBskills row) => new()
    {
        _index = row.index,
        _icon = row.icon,
        _priceFactor = row.priceFactor,
        _passiveType = row.passiveType,
        _type0 = row.type0,
        _effect0 = row.effect0,
        _type1 = row.type1,
        _effect1 = row.effect1,
        _type2 = row.type2,
        _effect2 = row.effect2,
        _randomValue = row.randomValue,
        _heroSupportValue = row.heroSupportValue,
        _heroSupportIndex = row.heroSupportIndex,
        _heroSupportIndex1 = row.heroSupportIndex1,
        _heroSupportIndex2 = row.heroSupportIndex2,
        _heroSupportIndex3 = row.heroSupportIndex3,
        _heroSupportIndex4 = row.heroSupportIndex4,
        _heroSupportIndex5 = row.heroSupportIndex5,
        _heroSupportIndex6 = row.heroSupportIndex6,
        _heroSupportIndex7 = row.heroSupportIndex7,
        _heroSupportIndex8 = row.heroSupportIndex8,
        _heroSupportIndex9 = row.heroSupportIndex9,
    };
}
