using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The item altar. Stand-in: later item work.</summary>
public partial class ManagerAltar : Component
{
    public DataPlay? _dataPlay;
    public DataItem? _dataItem;

    public void UpdateFactorAltar() { }
    public void UpdateBonus(bool isUpdateHeroes) { }
}
