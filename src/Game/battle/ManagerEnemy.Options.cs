namespace IdleBattle;

/// <summary>The enemy's resistances and options the enemy panel describes; set by the enemy set-up.</summary>
public partial class ManagerEnemy
{
    /// <summary>Damage-taken factors: 1 normal, lower resists.</summary>
    public float _resistPhysical = 1f, _resistMagical = 1f, _resistClick = 1f;
    public float _block, _chanceAttackAll, _essence, _evasion, _terror, _absorb, _slower, _weaker, _rebirth, _factorShield;

    /// <summary>
    /// The option weights of an invader's look (index 7, a new attack type, is the enemy options' own).
    /// Least form of the enemy options for the invader fights, replaced by the enemy options (Battle I).
    /// </summary>
    public float[] _arrayChanceAdditionalOptionsDestroyer = { 0, 1, 1, 1, 1, 1, 1, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 };

    /// <summary>Applies one option's effect on the invader's defences (least form, see above).</summary>
    public void AddOption(int option)
    {
        switch (option)
        {
            case 1: _resistPhysical -= 0.3f; break;
            case 2: _resistMagical -= 0.3f; break;
            case 3: _resistClick -= 0.3f; break;
            case 4: _evasion += 0.3f; break;
            case 5: _block += 0.3f; break;
            case 6: _terror += 0.15f; break;
        }
    }
}
