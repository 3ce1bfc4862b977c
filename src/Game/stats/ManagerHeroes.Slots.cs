using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The per-slot stat arrays the battle reads, one entry per slot 0 to 28, written only by the stat
/// pipeline: the attack slots 0 to 18 are recomputed whether or not they hold a hero (an empty
/// slot's reset record gives the party-wide part of each value). The supporter slots 19 to 28
/// never attack, so no recompute changes their entries; they exist so that a partner standing
/// there is read and written like any other slot. All arithmetic is in 32-bit floats, in the
/// order the formulas are written, so that a recompute run twice gives bit-identical values.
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
    /// <summary>Seconds between two attacks of the slot's hero (at least 0.08).</summary>
    public float[] _arrayCooldownAttackMax = new float[Enums._totalSlots];

    private DataItem ItemData => _dataItem;
    private DataRandomHero RandomHeroData => _dataRandomHero;

    /// <summary>The view of a slot; the play scene gives every slot one.</summary>
    private ContainerHero SlotView(int slot) => _arrayHeroContainer[slot];

    /// <summary>
    /// The attack-type sharing rule: a hero gets the bonus of its own type in full and those of the
    /// neighbouring types in shares (half between physical or magical and mixed, a third or two
    /// thirds with trinity); clicks, holy, pure and the other kinds get none.
    /// </summary>
    internal static float ShareByType(Enums.AttackType type, float physical, float magical, float mixed, float chaos, float trinity) => type switch
    {
        Enums.AttackType.Physical => physical + Half * mixed + Third * trinity,
        Enums.AttackType.Magical => magical + Half * mixed + Third * trinity,
        Enums.AttackType.Mixed => mixed + Half * (physical + magical) + TwoThirds * trinity,
        Enums.AttackType.Chaos => chaos + Third * trinity,
        Enums.AttackType.Trinity => trinity + TwoThirds * mixed + Third * (physical + magical + chaos),
        _ => 0f,
    };

    /// <summary>A chance below 0 counts as 0.</summary>
    private static float NotBelowZero(float value) => value < 0 ? 0f : value;

    /// <summary>Some slot holding a hero holds one of these heroes.</summary>
    private bool IsOnSlot(params ReadOnlySpan<int> heroes) => FirstHolder(heroes) >= 0;

    /// <summary>The first holder of the hero (-1 for skill: none asked), or null; its demigod factor is the holder factor.</summary>
    private ContainerHero? Holder(int hero, int skill = -1) => FirstHolderWithSkill(skill, hero);

    /// <summary>The number of slots holding a hero that hold one of these heroes.</summary>
    private int CountHolders(params ReadOnlySpan<int> heroes)
    {
        int count = 0;
        foreach (var c in _arrayHeroContainer)
            if (c is { _stateSlot: Enums.SlotState.HasHero } && heroes.Contains(c._index)) count++;
        return count;
    }

    /// <summary>The hero has been hired at least once.</summary>
    private bool WasHired(int hero) => CreatureValue(hero, Enums.DataCreature.CountHired) > 0;

    /// <summary>A lore bonus of the hero's trait value (a gender lore stores the gender with isGender).</summary>
    private float LoreOf(Lore id, int trait, bool isGender = false) => LoreSource.GetBonus(id, trait, isGender);

    private float Race(int code) => TraitAt(Counts._countRace, code);
    private float Location(int code) => TraitAt(Counts._countLocation, code);
    private float Individuality(int code) => TraitAt(Counts._countIndividuality, code);
    private float Religion(int code) => TraitAt(Counts._countReligion, code);
    private float House(int code) => TraitAt(Counts._countHouse, code);

    /// <summary>A passive effect value of the scene's table (0 past its end).</summary>
    private float Passive(int kind) => SceneArray.At(Creature._arrayPassiveEffect, kind);

    /// <summary>Rows the per-slot recomputes run for every attack slot, filled or not.</summary>
    private static IEnumerable<int> AttackSlots => Enumerable.Range(0, Enums._totalAttackSlots);
}
