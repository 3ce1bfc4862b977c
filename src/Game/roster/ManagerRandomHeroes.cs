using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Random heroes in the slots. Stand-in: later roster work.</summary>
public partial class ManagerRandomHeroes : Component
{
    public DataPlay? _dataPlay;
    public DataRandomHero? _dataRandomHero;
    public DataString? _dataString;
}
