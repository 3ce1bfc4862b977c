using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The battle manager's slot views, as the rebirth reset reads them.</summary>
public partial class ManagerHeroes : Component
{
    /// <summary>The 29 slot views, by slot number.</summary>
    public ContainerHero?[] _arrayHeroContainer = new ContainerHero?[29];
}
