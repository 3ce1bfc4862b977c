namespace IdleBattle;

/// <summary>The settings popup. Stand-in: the settings rows are later shell work.</summary>
public partial class PopupConfig : PopupStandIn
{
}
