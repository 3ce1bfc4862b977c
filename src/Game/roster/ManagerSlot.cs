using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Slot purchases and slot states. Stand-in: later roster work.</summary>
public partial class ManagerSlot : Component
{
    public DataPlay? _dataPlay;
    public DataCreature? _dataCreature;
    public DataRandomHero? _dataRandomHero;

    public void RefreshSlots() { }
}
