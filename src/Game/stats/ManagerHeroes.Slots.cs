using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The per-slot stat arrays the battle reads, one entry per slot 0 to 28, written only by the stat
/// pipeline. Until its per-slot recomputes land they keep their neutral values: chances, times and
/// damages 0. The supporter slots 19 to 28 never attack, so no recompute changes their entries;
/// they exist so that a partner standing there is read and written like any other slot.
/// </summary>
public partial class ManagerHeroes
{
    public float[] _arrayDoubleChance = new float[Enums._totalSlots];
    public float[] _arrayDoubleTimes = new float[Enums._totalSlots];
    public float[] _arrayBashChance = new float[Enums._totalSlots];
    public float[] _arrayBashTimes = new float[Enums._totalSlots];
    public float[] _arrayLuckChance = new float[Enums._totalSlots];
    public float[] _arrayLuckTimes = new float[Enums._totalSlots];
    public float[] _array2AttackChance = new float[Enums._totalSlots];
    /// <summary>Attacks between two countdown strikes (0: the slot has no countdown).</summary>
    public int[] _arrayCountdownMax = new int[Enums._totalSlots];
    public float[] _arrayCountdownTimes = new float[Enums._totalSlots];
    public float[] _arrayClick2Chance = new float[Enums._totalSlots];
    public float[] _arrayClick2Damage = new float[Enums._totalSlots];
    public float[] _arrayDeviation = new float[Enums._totalSlots];
    public float[] _arrayTerror = new float[Enums._totalSlots];
    public float[] _arraySoulburn = new float[Enums._totalSlots];
    public float[] _arrayClickburn = new float[Enums._totalSlots];
    public float[] _arrayEvasion = new float[Enums._totalSlots];
    public float[] _arrayRecovery = new float[Enums._totalSlots];
    public float[] _arrayBlock = new float[Enums._totalSlots];
    public float[] _arrayConvergingAttack = new float[Enums._totalSlots];
    public float[] _arrayBlessedAttack = new float[Enums._totalSlots];
    public float[] _arrayCursedAttack = new float[Enums._totalSlots];
    public float[] _arrayDmgPure = new float[Enums._totalSlots];
    public float[] _arrayDmgHoly = new float[Enums._totalSlots];
    /// <summary>What each landed hit adds to the slot's stack multiplier (0: the slot does not stack).</summary>
    public float[] _arrayStackTimes = new float[Enums._totalSlots];
    public float[] _arrayDmgUpAdd = new float[Enums._totalSlots];
    public float[] _arrayDmgUpAddClick = new float[Enums._totalSlots];
    public float[] _arrayDmgAdd = new float[Enums._totalSlots];
    /// <summary>Seconds between two attacks of the slot's hero.</summary>
    public float[] _arrayCooldownAttackMax = new float[Enums._totalSlots];

    /// <summary>
    /// Least attack period until the per-slot cooldowns of the stat pipeline land: the hero's base
    /// cooldown over 1 + its own speed bonuses (weighted from slot 13 on), the divisor at least 0.1.
    /// </summary>
    public void UpdateAttackCooldownAll()
    {
        for (int j = 0; j < Enums._totalAttackSlots; j++)
        {
            var hero = _arrayHeroContainer[j];
            if (hero == null) continue;
            float w = GetFactorSlot(j);
            float own = hero._bonusCooldownAttack + hero._itemCooldown + ArtifactOf(hero)._itemCooldown;
            float d = Math.Max(0.1f, 1f + w * own);
            _arrayCooldownAttackMax[j] = hero._cooldownAttack / d;
        }
    }

    /// <summary>
    /// Least full recompute until the stat pipeline's lands: the attack periods and the per-slot hero
    /// and click damage from what the slots hold.
    /// </summary>
    public void UpdateBonuses()
    {
        UpdateAttackCooldownAll();
        UpdateDamageAll();
        UpdateDamageClickAll();
    }

    /// <summary>Every attack slot starts a full period (after a hire).</summary>
    public void UpdateAttackCooldownDefault()
    {
        for (int j = 0; j < Enums._totalAttackSlots; j++) _arrayCooldownAttack[j] = _arrayCooldownAttackMax[j];
    }
}
