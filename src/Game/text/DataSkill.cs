using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The skill records, by skill index; the skill-effect descriptions join it with the text work.</summary>
public partial class DataSkill : Component
{
    public List<sDataSkill> _lData = new();

    /// <summary>Appends one record per "skills" row, in table order.</summary>
    public void Load() => DBskills.ForEachEntity(row => _lData.Add(sDataSkill.From(row)));
}
