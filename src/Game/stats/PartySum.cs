namespace IdleBattle;

/// <summary>A term added to a party-wide sum after the slot loop: one source read through the hero manager.</summary>
internal delegate float SumTerm(ManagerHeroes heroes);

/// <summary>Adds to a running sum: a hero term in the turn of its slot, or a term after the slot loop.</summary>
internal delegate float SumStep<in T>(T context, float sum);

/// <summary>
/// One party-wide sum as a row of data. Every sum is computed the same way, in 32-bit floats and in
/// this order (rounding depends on it):
/// <list type="number">
/// <item>from 0, each slot 0 to 28 holding a hero in turn: its hero terms marked Before, then w × (hero
/// field + item field + artifact field) (the fields the row names, left to right), then its hero terms
/// marked After; w is 1 for slots 0 to 12 and the supporter weight from slot 13 on;</item>
/// <item>the steps after the slot loop, then the other terms, each added in list order;</item>
/// <item>the cap, when the row has one.</item>
/// </list>
/// A commander term that a sum adds to a parenthesised group stands in the list after that group:
/// the group is added up first, and x + (group) equals (group) + x exactly.
/// </summary>
internal sealed class PartySum
{
    public Func<ContainerHero, float>? Hero { get; init; }
    public Func<ContainerHero, float>? Item { get; init; }
    public Func<ArtifactBonusTotals, float>? Artifact { get; init; }
    /// <summary>Factor of the artifact field inside the slot term (1: none).</summary>
    public float ArtifactScale { get; init; } = 1f;
    public HeroTerm[] Before { get; init; } = [];
    public HeroTerm[] After { get; init; } = [];
    public SumStep<ManagerHeroes>[] AfterSlots { get; init; } = [];
    public SumTerm[] Others { get; init; } = [];
    public float? Cap { get; init; }

    public bool HasSlotTerm => Hero != null || Item != null || Artifact != null;
    public bool LoopsSlots => HasSlotTerm || Before.Length > 0 || After.Length > 0;

    /// <summary>The slot's own fields, added up left to right as the row names them (0 + x is x exactly).</summary>
    public float SlotValue(ContainerHero c)
    {
        float value = Hero?.Invoke(c) ?? 0f;
        if (Item != null) value += Item(c);
        if (Artifact != null) value += Artifact(ManagerHeroes.ArtifactOf(c)) * ArtifactScale;
        return value;
    }
}

/// <summary>
/// A hero special term of a sum: added in the turn of a slot that holds one of <see cref="Heroes"/>,
/// when its conditions hold: that slot's skill <see cref="Skill"/> is active, some slot holds one of
/// <see cref="With"/> (the partner), slot 0's hero is one of <see cref="Leaders"/> (read whatever slot
/// 0's state), and for <see cref="LeaderSlot"/> terms only in the turn of slot 0. A term that counts
/// only where another does not names other heroes, so a slot never meets both: both are plain terms.
/// </summary>
internal sealed class HeroTerm
{
    private readonly SumStep<SumSlot> _add;

    public HeroTerm(int[] heroes, Func<SumSlot, float> value) : this(heroes, (t, sum) => sum + value(t)) { }

    public HeroTerm(int[] heroes, SumStep<SumSlot> add)
    {
        Heroes = heroes;
        _add = add;
    }

    public int[] Heroes { get; }
    /// <summary>The skill number (0 to 4) that must be active; -1 for none.</summary>
    public int Skill { get; init; } = -1;
    public int[]? With { get; init; }
    public int[]? Leaders { get; init; }
    public bool LeaderSlot { get; init; }

    public float Apply(SumSlot t, float sum) => Applies(t) ? _add(t, sum) : sum;

    private bool Applies(SumSlot t)
    {
        if (Array.IndexOf(Heroes, t.C._index) < 0) return false;
        if (LeaderSlot && t.Slot != 0) return false;
        if (Skill >= 0 && !t.Able(Skill)) return false;
        if (Leaders != null && Array.IndexOf(Leaders, t.H.LeaderIndex) < 0) return false;
        return With == null || t.H.FirstHolder(With) >= 0;
    }
}

/// <summary>The slot whose turn it is in a sum, with the reads its hero terms make. One per hero manager, reused.</summary>
internal sealed class SumSlot
{
    public ManagerHeroes H { get; }
    public int Slot { get; private set; }
    public ContainerHero C { get; private set; } = null!;
    /// <summary>The slot weight.</summary>
    public float W { get; private set; }

    public SumSlot(ManagerHeroes heroes) => H = heroes;

    public void Set(int slot, ContainerHero c, float weight)
    {
        Slot = slot;
        C = c;
        W = weight;
    }

    /// <summary>The demigod factor of the slot's hero.</summary>
    public float Dgf => C._demiGodFactor;

    public bool Able(int skill) => SumSlot.Able(C, skill);

    public static bool Able(ContainerHero c, int skill) => skill switch
    {
        0 => c._ableSkill0 == 1,
        1 => c._ableSkill1 == 1,
        2 => c._ableSkill2 == 1,
        3 => c._ableSkill3 == 1,
        4 => c._ableSkill4 == 1,
        _ => false,
    };

    public float E0(int row) => H.SkillRow(row)._effect0;
    public float E1(int row) => H.SkillRow(row)._effect1;
    public float E2(int row) => H.SkillRow(row)._effect2;

    /// <summary>A play value as a float multiplier.</summary>
    public float Play(Enums.DataPlay key) => H.PlayValue(key);

    /// <summary>An invader level, counted at most as 100.</summary>
    public float CappedLevel(Enums.DataPlay key) => Math.Min(H.PlayValue(key), 100f);

    public float PowerUps(int hero) => H.CreatureValue(hero, Enums.DataCreature.CountPowerUp);

    public float Gender(int n) => H.Counts._countGender[n];
    public float Race(int n) => H.Counts._countRace[n];
    public float Location(int n) => H.Counts._countLocation[n];
    public float Individuality(int n) => H.Counts._countIndividuality[n];

    /// <summary>The demigod factor from the hero's stored demigod step and Morrik level (it need not stand in a slot).</summary>
    public float StoredFactor(int hero) => H.StoredDemiGodFactor(hero);
}
