namespace IdleBattle;

/// <summary>
/// The skill icons' atlases. Least form for the recruit screen's hero board: the skill store sets its own
/// atlases when the hero popups land and replaces this file.
/// </summary>
public partial class DataSkill
{
    /// <summary>Skill icons below 256 are in entry 0, below 512 in entry 1, the rest in entry 2.</summary>
    public string[] _atlasSkills = { "skills0", "skills1", "skills2" };
}
