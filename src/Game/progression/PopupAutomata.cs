namespace IdleBattle;

/// <summary>The auto-play butler's popup. Stand-in: the butler is later work.</summary>
public partial class PopupAutomata : PopupStandIn
{
}
