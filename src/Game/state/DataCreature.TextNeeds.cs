using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero store as the texts read it: the hero table, each hero's stored values (kept in memory
/// here), the skill factor of demigod steps and Morrik levels, the passive-skill values and the
/// rank-coloured hero name.
/// </summary>
public partial class DataCreature : Component
{
    public ManagerHeroesImprove? _managerHeroesImprove;
    public DataString? _dataString;

    /// <summary>The hero table in table order; entry i is hero i.</summary>
    public List<sDataCreatureBase> _lData = new();

    /// <summary>One value per passive skill type: entry type - 1 (set on the object).</summary>
    public float[] _arrayPassiveEffect = new float[113];

    private readonly Dictionary<(int, Enums.DataCreature), int> _values = new();

    /// <summary>Copies every creatureBase row, in table order, into the hero table.</summary>
    public void Load() => DBcreatureBase.ForEachEntity(row => _lData.Add(sDataCreatureBase.From(row)));

    private bool IsHero(int index) => (uint)index < (uint)_lData.Count;

    /// <summary>A stored value of a hero; 0 for an index outside the hero table.</summary>
    public int GetDataCreature(int indexHero, Enums.DataCreature type) =>
        IsHero(indexHero) ? _values.GetValueOrDefault((indexHero, type)) : 0;

    public void SetDataCreature(int indexHero, Enums.DataCreature type, int value)
    {
        if (IsHero(indexHero)) _values[(indexHero, type)] = value;
    }

    /// <summary>
    /// The skill factor of a demigod step (1 for step 0 and for a step outside 0 to 6) plus the
    /// skill effect of a Morrik level above 0.
    /// </summary>
    public float GetDemiGodFactor(int demiGod, int morrik)
    {
        if (demiGod < 0 || demiGod > 6) return 1f;
        var improve = _managerHeroesImprove;
        float factor = demiGod == 0 || improve == null ? 1f : improve._demiGodSkillFactor[demiGod - 1];
        if (morrik > 0 && improve != null) factor += improve.GetMorrikEffect(Enums.MorrikType.Skill, morrik);
        return factor;
    }

    /// <summary>The marked hero name in its rank colour (D to X; other ranks plain) and "[-]"; "MiscNone" outside the table.</summary>
    public string GetNameWithRankColor(int indexHero)
    {
        if (!IsHero(indexHero)) return Book.Get("MiscNone");
        string rank = _lData[indexHero]._rank;
        string? code = rank is "D" or "C" or "B" or "A" or "S" or "G" or "X" ? Enums.GetRankColor(rank) : null;
        var names = _dataString ?? throw new InvalidOperationException("The hero store has no text getter.");
        string name = names.GetHeroName(indexHero, GetDataCreature(indexHero, Enums.DataCreature.IsG),
            GetDataCreature(indexHero, Enums.DataCreature.CountMorrik));
        return code + name + "[-]";
    }
}
