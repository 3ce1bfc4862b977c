namespace IdleBattle;

/// <summary>The buff-stone popup. Stand-in: the buffs are later buff work.</summary>
public partial class PopupBuffStone : PopupStandIn
{
}
