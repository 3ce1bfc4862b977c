namespace IdleBattle;

/// <summary>The commander popup. Stand-in: commanders are later work.</summary>
public partial class PopupCommander : PopupStandIn
{
}
