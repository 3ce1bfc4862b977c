using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The level limits of every slot that holds a hero (attack and supporter slots alike): the level
/// a hero keeps through a rebirth and its level cap, between that minimum and 999.
/// </summary>
public partial class ManagerHeroes : Component
{
    /// <summary>Minimum level of the hero in each slot.</summary>
    public int[] _arrayMinLevel = new int[Enums._totalSlots];
    /// <summary>Party-wide minimum-level bonus.</summary>
    public float _bonusMinLevel;
    /// <summary>Fraction by which skill-learning prices fall.</summary>
    public float _bonusSkillLearnCost;
    /// <summary>Weight of the heroes standing in slots 13 and up.</summary>
    public float _factorSupporterSlot;

    /// <summary>The level a hero keeps through a rebirth: its own minimum, the party's, and its power-ups counted up to 100.</summary>
    public void UpdateMinLevelAll()
    {
        for (int slot = 0; slot < Enums._totalSlots; slot++)
        {
            var view = _arrayHeroContainer[slot];
            if (view._stateSlot != Enums.SlotState.HasHero) continue;
            float level = GetFactorSlot(slot) * view._minLevel + (_bonusMinLevel + Math.Min(view._countPowerUp, 100)) + 0.00001f;
            _arrayMinLevel[slot] = Numbers.ToInt(level);
        }
    }

    /// <summary>
    /// The level cap: 100 plus the demigod step's, the partners', the hero's own, the awakenings' and
    /// the Morrik levels' raises and the party's; never below the slot's minimum, never above 999.
    /// A stored demigod step or awakening count past its table reads the table's last raise.
    /// </summary>
    public void UpdateMaxLevelAll()
    {
        var demiGod = ImproveSource._demiGodMaxLevel;
        var awaken = Play._arrayAwakenBonusMaxLevel;
        for (int s = 0; s < Enums._totalSlots; s++)
        {
            var h = _arrayHeroContainer[s];
            if (h._stateSlot != Enums.SlotState.HasHero) continue;
            float a = SceneArray.ByCount(demiGod, h._demiGod);
            a += MaxLevelHeroTerm(h);
            a += GetFactorSlot(s) * (h._maxLevelPersonal + h._itemMaxLevelPersonal + ArtifactOf(h)._itemMaxLevelPersonal);
            if (h._countAwaken > 0) a += SceneArray.ByCount(awaken, h._countAwaken);
            int v = Numbers.ToInt(a + h._countMorrik + (_bonusMaxLevel + 100) + 0.00001f);
            if (v < _arrayMinLevel[s]) v = _arrayMinLevel[s];
            _arrayMaxLevel[s] = Math.Min(v, Enums._maxLevel);
        }
    }

    private float MaxLevelHeroTerm(ContainerHero h) => h._index switch
    {
        0 or 74 or 167 or 239 or 240 or 359 => _bonusMaxLevelVemel,
        3 when Holder(348, 4) is { } p => E1(642) * p._demiGodFactor,
        302 when Own(h, 3) && IsOnSlot(303) => E1(539) * h._demiGodFactor,
        303 when Own(h, 3) && IsOnSlot(302) => E1(539) * h._demiGodFactor,
        _ => 0f,
    };

    /// <summary>Every placed hero reads its level again (with checkLevel, clamped to its cap).</summary>
    public void UpdateLevelAll(bool checkLevel)
    {
        foreach (var c in Holders()) c.UpdateLevel(checkLevel);
    }
}
