using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The commander tables' records; commander state and rules join it with the commander work.</summary>
public partial class DataCommander : Component
{
    public List<sDataCommander> _commander = new();
    public List<sDataCommanderSkill> _commanderSkill = new();
    public List<sDataCommanderSpecialty> _commanderSpecialty = new();

    /// <summary>Appends one record per "commander" row, in table order.</summary>
    public void Load() => DBcommander.ForEachEntity(row => _commander.Add(sDataCommander.From(row)));

    /// <summary>Appends one record per "commanderSkill" row, in table order.</summary>
    public void LoadSkill() => DBcommanderSkill.ForEachEntity(row => _commanderSkill.Add(sDataCommanderSkill.From(row)));

    /// <summary>Appends one record per "commanderSpecialty" row, in table order.</summary>
    public void LoadSpecialty() => DBcommanderSpecialty.ForEachEntity(row => _commanderSpecialty.Add(sDataCommanderSpecialty.From(row)));
}
