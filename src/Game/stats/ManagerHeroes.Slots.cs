namespace IdleBattle;

/// <summary>Per-slot values the battle reads; the stat pipeline computes them (neutral until it lands).</summary>
public partial class ManagerHeroes
{
    /// <summary>Attack period of each attack slot.</summary>
    public float[] _arrayCooldownAttackMax = new float[Enums._totalSlots];
    /// <summary>Stack step of each attack slot (0: the hero does not stack).</summary>
    public float[] _arrayStackTimes = new float[Enums._totalSlots];
    /// <summary>Block chance of each attack slot against the enemy's attacks.</summary>
    public float[] _arrayBlock = new float[Enums._totalSlots];
}
