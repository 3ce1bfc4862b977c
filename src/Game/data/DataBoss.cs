using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The boss records; callers read <see cref="_lData"/> by position.</summary>
public class DataBoss : Component
{
    public List<sDataBoss> _lData = new();

    /// <summary>Appends one record per "boss" row, in table order.</summary>
    public void Load() => DBboss.ForEachEntity(row => _lData.Add(sDataBoss.From(row)));
}
