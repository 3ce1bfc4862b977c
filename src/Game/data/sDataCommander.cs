/*
 * Carries one commander row as a struct filled by From, which matches fields to columns by name,
 * so the order of declaration does not matter to it.
 */
namespace IdleBattle;

/// <summary>One commander of the "commander" table (the two lists stand in the other order than in the table).</summary>
public struct sDataCommander
{
    public int _index;
    public int _rarity;
    public int _icon;
    public int _gender;
    public int _statStr;
    public int _statInt;
    public int _statLuck;
    public int _statChar;
    /// <summary>
    /// Copying the record copies only the references to this list and the next, so an Add through
    /// one copy shows in the others.
    /// </summary>
    public List<int> _aSpecialty;
    public List<int> _aSpecialtyLevel;
    public int _skill0;
    public int _skill0Level;
    public int _skill1;
    public int _skill1Level;
    public int _skill2;
    public int _skill2Level;

    /// <summary>
    /// The result holds whatever list objects the row returns; nothing is cloned here.
    /// </summary>
    public static sDataCommander From(DBcommander row) => new()
    {
        _index = row.index,
        _rarity = row.rarity,
        _icon = row.icon,
        _gender = row.gender,
        _statStr = row.statStr,
        _statInt = row.statInt,
        _statLuck = row.statLuck,
        _statChar = row.statChar,
        _aSpecialty = row.aSpecialty,
        _aSpecialtyLevel = row.aSpecialtyLevel,
        _skill0 = row.skill0,
        _skill0Level = row.skill0Level,
        _skill1 = row.skill1,
        _skill1Level = row.skill1Level,
        _skill2 = row.skill2,
        _skill2Level = row.skill2Level,
    };
}
