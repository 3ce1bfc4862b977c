namespace IdleBattle;

/// <summary>The forge popup. Stand-in: the forge is later item work.</summary>
public partial class PopupForge : PopupStandIn
{
}
