using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>What the skill factor of a hero reads: the factors of demigod steps and the Morrik skill effect.</summary>
public partial class ManagerHeroesImprove : Component
{
    /// <summary>Skill factor of demigod steps 1 to 6 (set on the object).</summary>
    public float[] _demiGodSkillFactor = new float[6];

    /// <summary>The effect of a Morrik level of one kind; the skill kind grows from level 11 to 15.</summary>
    public float GetMorrikEffect(Enums.MorrikType type, int level) => type switch
    {
        Enums.MorrikType.Skill => level switch
        {
            11 => 0.02f,
            12 => 0.04f,
            13 => 0.06f,
            14 => 0.08f,
            15 => 0.1f,
            _ => 0f,
        },
        _ => 0f,
    };
}
