using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Commanders in play. Stand-in: later commander work.</summary>
public partial class ManagerCommander : Component
{
    public DataPlay? _dataPlay;
    public DataCreature? _dataCreature;
    public DataTime? _dataTime;
    public DataString? _dataString;
    public DataCommander? _dataCommander;

    public void InitAll() { }
    public void UpdateBonusAll() { }
    public void UpdateMultiplierAll() { }
    public void UpdateCommanderIcon() { }

    /// <summary>The experience of one kill for every deployed commander (least form for the kill routine: no commander is deployed before the commander work).</summary>
    public void EarnExpAll(int stage) { }
    /// <summary>Whether that commander stands in any position; none is deployed until commanders land.</summary>
    public bool IsCommanderOnPosition(int indexCommander) => false;
}
