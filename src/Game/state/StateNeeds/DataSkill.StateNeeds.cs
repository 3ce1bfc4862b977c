using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The skill store as the hero store reads it: the skill rows in table order.</summary>
public partial class DataSkill : Component
{
    public List<sDataSkill> _lData = new();
}

/// <summary>One skill row, as far as skill prices read it.</summary>
public partial struct sDataSkill
{
    public float _priceFactor;
}
