using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>A battle slot view: its kind, its state and the hero it shows.</summary>
public partial class ContainerHero : Component
{
    public Enums.SlotType _typeSlot;
    public Enums.SlotState _stateSlot;
    public int _index = -1;
    /// <summary>The hero's model (none until the hero slots show heroes).</summary>
    public ModelCreature? _modelCreature;
}
