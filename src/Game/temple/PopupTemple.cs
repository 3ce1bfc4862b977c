namespace IdleBattle;

/// <summary>The temple popup. Stand-in: the temple is later work.</summary>
public partial class PopupTemple : PopupStandIn
{
}
