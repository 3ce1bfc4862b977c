using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>A battle slot view: its kind, its state and the hero it shows.</summary>
public partial class ContainerHero : Component
{
    public Enums.SlotType _typeSlot;
    public Enums.SlotState _stateSlot;
    public int _index = -1;
    /// <summary>The random hero's number in a random-hero slot (the jewel potentials read it). Least form until the slot record of the battle work sets it.</summary>
    public int _indexRandomHero;
}
