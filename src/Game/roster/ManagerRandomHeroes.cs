using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Random heroes in the slots. Stand-in: buying, summoning and re-rolling random heroes is later roster work.</summary>
public partial class ManagerRandomHeroes : Component
{
    public DataPlay? _dataPlay;
    public DataRandomHero? _dataRandomHero;
    public DataString? _dataString;

    /// <summary>The paid summon of a random hero into its slot; nothing until random heroes land.</summary>
    public IEnumerator SummonRandomHero(int indexRandomHero) { yield break; }

    /// <summary>Generates the bought random hero when the product is owned and the hero is missing; nothing until random heroes land.</summary>
    public void PurchaseRandomHero(bool isPurchasing) { }
}
