namespace IdleBattle;

/// <summary>
/// The second aggregator's per-slot arrays, one entry per slot 0 to 28 (the attack slots 0 to 18 are
/// recomputed whether or not they hold a hero; the supporter slots keep 0): force kill, the three
/// deadly-strike values, first attack, amplify of hero and click damage, and the cooldown cut. No
/// slot weight applies to them except to the deadly strike's own values.
/// </summary>
public partial class ManagerHeroesBonus
{
    public float[] _aForcekill = new float[Enums._totalSlots];
    public float[] _aDeadlyChance = new float[Enums._totalSlots];
    public float[] _aDeadlyTimes = new float[Enums._totalSlots];
    public float[] _aDeadlyDelay = new float[Enums._totalSlots];
    public float[] _aFirstAttack = new float[Enums._totalSlots];
    public float[] _aAmplifyDmg = new float[Enums._totalSlots];
    public float[] _aAmplifyDmgClick = new float[Enums._totalSlots];
    public float[] _aCooldownReduce = new float[Enums._totalSlots];

    private ContainerHero SlotView(int slot) => Heroes._arrayHeroContainer[slot] ?? throw new InvalidOperationException($"Slot {slot} has no view.");

    private float LoreBonus(Lore id, int trait, bool isGender = false) =>
        (World.Registry.Find<Core>()?._research?._loreBonus ?? throw new InvalidOperationException("ManagerResearch._loreBonus is not set.")).GetBonus(id, trait, isGender);

    private static bool Own(ContainerHero c, int skill) => c.AbleSkill(skill) == 1;

    /// <summary>The first slot holding one of the heroes, or null.</summary>
    private ContainerHero? FirstHolder(params ReadOnlySpan<int> heroes)
    {
        int slot = Heroes.FirstHolder(heroes);
        return slot < 0 ? null : Heroes._arrayHeroContainer[slot];
    }

    /// <summary>The amplify, cooldown-cut, first-attack and force-kill arrays, in the full recompute's order.</summary>
    public void UpdateSlotArrays()
    {
        UpdateAmplifyDmgAll();
        UpdateAmplifyDmgClickAll();
        UpdateCooldownReduceAll();
        UpdateFirstAttackAll();
        UpdateForcekillAll();
    }

    public void UpdateAmplifyDmgAll()
    {
        for (int i = 0; i < Enums._totalAttackSlots; i++)
        {
            var h = SlotView(i);
            _aAmplifyDmg[i] = h._amplifyDmg + h._itemAmplifyDmg + ManagerHeroes.ArtifactOf(h)._itemAmplifyDmg + _amplifyDmg
                + LoreBonus(Lore.GenderAmplifyDmg, h._typeGender, true) + LoreBonus(Lore.LocationAmplifyDmg, h._typeLocation);
        }
    }

    public void UpdateAmplifyDmgClickAll()
    {
        for (int i = 0; i < Enums._totalAttackSlots; i++)
        {
            var h = SlotView(i);
            _aAmplifyDmgClick[i] = h._amplifyDmgClick + h._itemAmplifyDmgClick + ManagerHeroes.ArtifactOf(h)._itemAmplifyDmgClick + _amplifyDmgClick
                + LoreBonus(Lore.RaceAmplifyDmgClick, h._typeRace) + LoreBonus(Lore.ReligionAmplifyDmgClick, h._typeReligion);
        }
    }

    public void UpdateCooldownReduceAll()
    {
        for (int i = 0; i < Enums._totalAttackSlots; i++)
        {
            var h = SlotView(i);
            _aCooldownReduce[i] = h._cooldownReduce + h._itemCooldownReduce + ManagerHeroes.ArtifactOf(h)._itemCooldownReduce;
        }
    }

    /// <summary>Heroes 132 to 134 gain a first-attack chance while hero 436 stands on a slot, by 436's factor.</summary>
    public void UpdateFirstAttackAll()
    {
        for (int i = 0; i < Enums._totalAttackSlots; i++)
        {
            var h = SlotView(i);
            float value = h._firstAttack + h._itemFirstAttack + ManagerHeroes.ArtifactOf(h)._itemFirstAttack;
            if (h._index is 132 or 133 or 134 && FirstHolder(436) is { } p) value += ManagerHeroes.SkillEffect(850, 0) * p._demiGodFactor;
            _aFirstAttack[i] = value;
        }
    }

    public void UpdateForcekillAll()
    {
        for (int i = 0; i < Enums._totalAttackSlots; i++)
        {
            var h = SlotView(i);
            _aForcekill[i] = h._forcekill + h._itemForcekill + ManagerHeroes.ArtifactOf(h)._forcekill;
        }
    }
}
