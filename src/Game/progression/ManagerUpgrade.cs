using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Upgrades by currency. Stand-in: prices, effects and level caps are later upgrade work.</summary>
public partial class ManagerUpgrade : Component
{
    public DataPlay? _dataPlay;
    public DataString? _dataString;

    /// <summary>The best cleared stage the level caps were last raised for.</summary>
    public int ExtendedFor { get; private set; }

    public void ExtendUpgradeLevels(int clearedStageMax) => ExtendedFor = clearedStageMax;
}
