using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>A battle slot view: its kind, its state and the hero it shows.</summary>
public partial class ContainerHero : Component
{
    public Enums.SlotType _typeSlot;
    public Enums.SlotState _stateSlot;
    public int _index = -1;
    /// <summary>The hero's shown name and its model; the slot's hero load sets them (Battle II).</summary>
    public string _name = "";
    /// <summary>The slot's creature model. Least form for the presentation: the hero slot view's model loading fills it.</summary>
    public ModelCreature? _modelCreature;
}
