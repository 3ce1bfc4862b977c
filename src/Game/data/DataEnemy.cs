using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The monster records, by position.</summary>
public class DataEnemy : Component
{
    public List<sDataEnemy> _lData = new();

    /// <summary>Appends one record per "enemy" row, in table order.</summary>
    public void Load() => DBenemy.ForEachEntity(row => _lData.Add(sDataEnemy.From(row)));

    /// <summary>A copy of the monster record at a position.</summary>
    public sDataEnemy Get(int id) => _lData[id];
}
