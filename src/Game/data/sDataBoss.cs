/*
 * Carries one boss row as a plain value: From reads the row's columns once, and later reads use
 * the fields instead of the row. Being a struct, it is copied on assignment, so a change to one
 * copy reaches neither the row nor other copies.
 */
namespace IdleBattle;

/// <summary>One boss of the "boss" table; row 35 is the boss of every stage past the last.</summary>
public struct sDataBoss
{
    public int _model;
    public int _color;
    public int _coin;
    public int _medal;
    public float _essence;
    public int _effectAttach;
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
    /// Fields are set by name, so a field left out here still compiles and stays 0 or false.
    /// </summary>
    public static sDataBoss From(DBboss row) => new()
    {
        _model = row.model,
        _color = row.color,
        _coin = row.coin,
        _medal = row.medal,
        _essence = row.essence,
        _effectAttach = row.effectAttach,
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
