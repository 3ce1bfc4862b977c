namespace IdleBattle;

/// <summary>The game-start bonus rebuilds of hero improvement. Stand-in: the demigod, awakening and Morrik bonuses are later work.</summary>
public partial class ManagerHeroesImprove
{
    public ManagerPlay? _managerPlay;
    public ManagerHeroes? _managerHeroes;
    public ManagerGold? _managerGold;

    public void InitBonusesDemiGod() { }
    public void InitBonusBaseDmgAwaken() { }
    public void InitBonusesMorrik() { }
}
