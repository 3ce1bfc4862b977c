using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Lore bonuses: what an assigned lore entry gives a hero of a trait, read straight from the research
/// record, and the account-wide totals rebuilt after every assignment.
/// </summary>
public partial class ManagerLoreBonus : Component
{
    [Wired] public ManagerResearch _top = null!;
    public float _penetration, _criticalChance, _criticalTimes, _clickAutoDmg, _precision, _amplifyPhysical, _amplifyMagic;
    public float _amplifyChaos, _absorb, _soulChance, _soulTimes, _weaker, _slower, _shield, _rebirth;

    /// <summary>The effect of each lore entry, by its value (the nearest single-precision values).</summary>
    private static readonly float[] Effects =
    {
        25000f, 0.9f, 35000f, 30000f, 3f, 4f, 3f, 4f, 0.3f, 0.3f, // 0-9
        0.04f, 0.04f, 0.04f, 0.04f, 0.06f, 0.04f, 0.05f, 1.2f, 0.15f, 0.15f, // 10-19
        0.15f, 0.15f, 0.02f, 0.03f, 0.03f, 0.03f, 0.03f, 0.01f, 1f, 0.015f, // 20-29
        0.15f, 0.04f, 0.04f, 0.04f, 0.03f, 0.03f, 0.025f, 0.02f, 0.025f, 0.025f, // 30-39
        0.025f, 0.025f, 0.06f, 0.012f, 0.012f, 0.15f, // 40-45
    };

    /// <summary>The effect of a lore entry; 0 outside 0 to 45.</summary>
    public static float GetEffect(Lore id) => (uint)id < (uint)Effects.Length ? Effects[(int)id] : 0f;

    /// <summary>
    /// The entry's effect for a hero whose trait is typeValue (-1: asked account-wide, no trait test), or 0
    /// when it is not assigned or tied to another trait value. Gender is stored one above its index.
    /// </summary>
    public float GetBonus(Lore id, int typeValue, bool isGender)
    {
        int stored = _top._dataResearch.GetLore(id);
        if (stored == 0) return 0f;
        if (typeValue != -1 && stored != typeValue + (isGender ? 1 : 0)) return 0f;
        return GetEffect(id);
    }

    /// <summary>Rebuilds the account-wide totals from the catalogue's untyped entries.</summary>
    public void UpdateBonusAll()
    {
        Init();
        foreach (var entry in _top._dataResearch._aLore)
            if (entry.type == MercType.None) UpdateBonus(entry.id);
    }

    /// <summary>Adds an account-wide entry's answer to its total; typed entries have none.</summary>
    public void UpdateBonus(Lore id)
    {
        float bonus = GetBonus(id, -1, false);
        if (bonus == 0f) return;
        switch (id)
        {
            case Lore.NoneCriticalChance: _criticalChance += bonus; break;
            case Lore.NoneCriticalTimes: _criticalTimes += bonus; break;
            case Lore.NoneSoulChance: _soulChance += bonus; break;
            case Lore.NoneSoulTimes: _soulTimes += bonus; break;
            case Lore.NoneAmplifyPhysical: _amplifyPhysical += bonus; break;
            case Lore.NoneAmplifyMagic: _amplifyMagic += bonus; break;
            case Lore.NoneAmplifyChaos: _amplifyChaos += bonus; break;
            case Lore.NonePenetration: _penetration += bonus; break;
            case Lore.NonePrecision: _precision += bonus; break;
            case Lore.NoneAbsorb: _absorb += bonus; break;
            case Lore.NoneWeaker: _weaker += bonus; break;
            case Lore.NoneSlower: _slower += bonus; break;
            case Lore.NoneShield: _shield += bonus; break;
            case Lore.NoneRebirth: _rebirth += bonus; break;
            case Lore.NoneClickAutoDmg: _clickAutoDmg += bonus; break;
        }
    }

    public void Init()
    {
        _penetration = _criticalChance = _criticalTimes = _clickAutoDmg = _precision = _amplifyPhysical = _amplifyMagic = 0f;
        _amplifyChaos = _absorb = _soulChance = _soulTimes = _weaker = _slower = _shield = _rebirth = 0f;
    }
}
