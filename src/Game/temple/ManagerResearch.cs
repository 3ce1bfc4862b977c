using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Research and lore in play. Stand-in: it carries the two bonus objects; research is later work.</summary>
public partial class ManagerResearch : Component
{
    [Wired] public ManagerResearchBonus? _bonus;
    [Wired] public ManagerLoreBonus? _loreBonus;
}
