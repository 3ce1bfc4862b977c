/*
 * Holds a hero row's values in memory, so that reading one needs no column lookup by name. Being a
 * struct, it is copied on assignment: changing a copy leaves the source as it was.
 */
namespace IdleBattle;

/// <summary>One hero row of the creatureBase table; each field holds the column of the same name.</summary>
public partial struct sDataCreatureBase
{
    public int _index;
    public int _model;
    /// <summary>
    /// Null in a default value of the struct; GetIntRank then gives 0, the same as for rank E.
    /// </summary>
    public string _rank;
    public int _attackType;
    public bool _canG;
    public bool _canAwaken;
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
    public int _exclusiveID0;
    public int _exclusiveID1;
    public int _exclusiveID2;
    public int _effectAttack;
    public int _requireOrb;
    /// <summary>
    /// The six trait codes serve as indices into the count arrays of ManagerCounts.
    /// </summary>
    public int _typeRace;
    public int _typeLocation;
    public int _typeGender;
    public int _typeIndividuality;
    public int _typeHouse;
    public int _typeReligion;
}
