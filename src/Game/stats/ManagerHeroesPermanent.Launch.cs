namespace IdleBattle;

/// <summary>The game-start rebuild of the permanent bonuses. Stand-in: the bonuses themselves are later stat work.</summary>
public partial class ManagerHeroesPermanent
{
    public ManagerPlay? _managerPlay;
    public ManagerHeroes? _managerHeroes;
    public ManagerGold? _managerGold;

    public void InitBonuses() { }
}
