namespace IdleBattle;

/// <summary>
/// The skill icons' atlases, read by the recruit screen's hero board, the hero popup's skill page and
/// the dex.
/// </summary>
public partial class DataSkill
{
    /// <summary>Skill icons below 256 are in entry 0, below 512 in entry 1, the rest in entry 2.</summary>
    public string[] _atlasSkills = { "skills0", "skills1", "skills2" };
}
