using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Research and lore in play. Stand-in: it carries the two bonus objects; research is later work.</summary>
public partial class ManagerResearch : Component
{
    [Wired] public ManagerResearchBonus _bonus = null!;
    [Wired] public ManagerLoreBonus _loreBonus = null!;

    /// <summary>The jewel drop bonus of the stored tokens. Stand-in until research lands: tokens raise no drop yet.</summary>
    public float GetBonusJewelDropByToken() => 0f;

    // Least forms until temple and research land: nothing is bought or assigned yet, but each action
    // already runs the recompute of its event, so the research work only fills in the change.

    /// <summary>Buys research entry index of a tree, then recomputes the party (least form: temple and research).</summary>
    public IEnumerator Research(PopupResearchState type, int index)
    {
        Heroes.Recompute(StatEvents.ResearchBought);
        yield break;
    }

    /// <summary>Buys lion indexLion; only the token drop reads lions (least form: temple and research).</summary>
    public IEnumerator ActivateLion(int indexLion)
    {
        Heroes.Recompute(StatEvents.LionActivated);
        yield break;
    }

    /// <summary>Assigns tokens to lore entry index, then recomputes the party (least form: temple and research).</summary>
    public void LoreAssignment(int index, Lore id, int typeValue) => Heroes.Recompute(StatEvents.LoreChanged);

    /// <summary>Frees the tokens of lore entry index, then recomputes the party (least form: temple and research).</summary>
    public void LoreRetrieve(int index, Lore id) => Heroes.Recompute(StatEvents.LoreChanged);

    private ManagerHeroes Heroes => World.Registry.Find<Core>()?._heroes ?? throw new InvalidOperationException("Core._heroes is not set: research acts in the play scene.");
}
