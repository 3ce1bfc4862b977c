namespace IdleBattle;

/// <summary>The enemy's resistances and options the enemy panel describes; set by the enemy set-up.</summary>
public partial class ManagerEnemy
{
    /// <summary>Damage-taken factors: 1 normal, lower resists.</summary>
    public float _resistPhysical = 1f, _resistMagical = 1f, _resistClick = 1f;
    public float _block, _chanceAttackAll, _essence, _evasion, _terror, _absorb, _slower, _weaker, _rebirth, _factorShield;
}
