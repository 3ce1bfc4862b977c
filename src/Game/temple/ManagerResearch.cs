using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Research and lore in play. Stand-in: it carries the two bonus objects; research is later work.</summary>
public partial class ManagerResearch : Component
{
    [Wired] public ManagerResearchBonus? _bonus;
    [Wired] public ManagerLoreBonus? _loreBonus;

    /// <summary>The jewel drop bonus of the stored tokens. Stand-in until research lands: tokens raise no drop yet.</summary>
    public float GetBonusJewelDropByToken() => 0f;
}
