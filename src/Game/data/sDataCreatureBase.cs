/*
 * Carries one hero row as a value that can be read without going back to the table. From fills it
 * column by column, and DataChecker.CheckCreatures later tests its references against the hero and
 * skill counts and the totals in Statics. From itself rejects nothing, so an index out of range
 * stays in the record until that check logs it.
 */
namespace IdleBattle;

/// <summary>One hero of the "creatureBase" table, copied whole; the five G values replace the plain ones from the first demigod step.</summary>
public struct sDataCreatureBase
{
    /// <summary>
    /// CheckCreatures wants 0 to the hero count - 1, but does not compare it with the row's
    /// position.
    /// </summary>
    public int _index;
    public int _model;
    public string _rank;
    public int _attackType;
    public bool _canG;
    public bool _canAwaken;
    /// <summary>
    /// All five skill numbers must lie in 0 to the skill count - 1; a negative one is reported,
    /// unlike in the exclusive IDs.
    /// </summary>
    public int _skill0;
    public int _skill1;
    public int _skill2;
    public int _skill3;
    public int _skill4;
    public int _damageUp;
    public int _damage;
    public int _damageClickUp;
    public int _damageClick;
    public float _attackCooldown;
    public int _damageUpG;
    public int _damageG;
    public int _damageClickUpG;
    public int _damageClickG;
    public float _attackCooldownG;
    /// <summary>
    /// Only values at or past the hero count are reported: with 100 heroes, -1 and 99 pass and 100
    /// is logged.
    /// </summary>
    public int _exclusiveID0;
    public int _exclusiveID1;
    public int _exclusiveID2;
    public int _effectAttack;
    public int _requireOrb;
    public int _typeRace;
    public int _typeLocation;
    public int _typeGender;
    public int _typeIndividuality;
    public int _typeHouse;
    public int _typeReligion;

    /// <summary>The record of one table row, every column but the name unchanged.</summary>
    public static sDataCreatureBase From(DBcreatureBase row) => new()
    {
        _index = row.index,
        _model = row.model,
        _rank = row.rank,
        _attackType = row.attackType,
        _canG = row.canG,
        _canAwaken = row.canAwaken,
        _skill0 = row.skill0,
        _skill1 = row.skill1,
        _skill2 = row.skill2,
        _skill3 = row.skill3,
        _skill4 = row.skill4,
        _damageUp = row.damageUp,
        _damage = row.damage,
        _damageClickUp = row.damageClickUp,
        _damageClick = row.damageClick,
        _attackCooldown = row.attackCooldown,
        _damageUpG = row.damageUpG,
        _damageG = row.damageG,
        _damageClickUpG = row.damageClickUpG,
        _damageClickG = row.damageClickG,
        _attackCooldownG = row.attackCooldownG,
        _exclusiveID0 = row.exclusiveID0,
        _exclusiveID1 = row.exclusiveID1,
        _exclusiveID2 = row.exclusiveID2,
        _effectAttack = row.effectAttack,
        _requireOrb = row.requireOrb,
        _typeRace = row.typeRace,
        _typeLocation = row.typeLocation,
        _typeGender = row.typeGender,
        _typeIndividuality = row.typeIndividuality,
        _typeHouse = row.typeHouse,
        _typeReligion = row.typeReligion,
    };
}
