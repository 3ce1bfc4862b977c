using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero popup's equipment cells. Stand-in until items in play land (the equipment view with
/// the hero's six item cells replaces it): showing the cells changes nothing.
/// </summary>
public partial class ContainerEquips : Component
{
    public void InitSlots() { }
}
