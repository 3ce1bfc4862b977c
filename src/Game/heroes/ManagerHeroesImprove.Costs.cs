using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Demigod and Morrik prices and factors (values set on the object) and the Morrik effect table.</summary>
public partial class ManagerHeroesImprove : Component
{
    /// <summary>Skill factor of demigod steps 1 to 6.</summary>
    public float[] _demiGodSkillFactor = new float[6];
    /// <summary>Fame price of demigod steps 1 to 6.</summary>
    public int[] _demiGodCostFame = new int[6];
    /// <summary>Essence price of demigod steps 1 to 6.</summary>
    public int[] _demiGodCostEssence = new int[6];
    /// <summary>Pieces for Morrik levels 1 to 15.</summary>
    public int[] _morrikCostPiece = new int[15];

    /// <summary>The effect of a Morrik level of one kind.</summary>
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
