/*
 * Carries one monster row as a value, filled by From. It has the fields of sDataBoss except coin,
 * medal and essence, and adds the runaway flag; the two structs share no base type, so a change to
 * a common field has to be made in both.
 */
namespace IdleBattle;

/// <summary>One monster of the "enemy" table (the record's field order differs from the table's).</summary>
public struct sDataEnemy
{
    public int _model;
    public int _color;
    public int _effectAttach;
    public bool _isRunaway;
    public float _alpha;
    public float _factorHp;
    public float _factorGold;
    public float _resistPhysical;
    public float _resistMagical;
    public float _resistClick;
    public float _block;
    public float _cooldown;
    public float _chanceAttackAll;
    public bool _isMirroring;

    /// <summary>
    /// Assignment goes by name, so reordering the fields is harmless here, and values arrive
    /// without clamping.
    /// </summary>
    public static sDataEnemy From(DBenemy row) => new()
    {
        _model = row.model,
        _color = row.color,
        _effectAttach = row.effectAttach,
        _isRunaway = row.isRunaway,
        _alpha = row.alpha,
        _factorHp = row.factorHp,
        _factorGold = row.factorGold,
        _resistPhysical = row.resistPhysical,
        _resistMagical = row.resistMagical,
        _resistClick = row.resistClick,
        _block = row.block,
        _cooldown = row.cooldown,
        _chanceAttackAll = row.chanceAttackAll,
        _isMirroring = row.isMirroring,
    };
}
