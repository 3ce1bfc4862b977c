namespace IdleBattle;

/// <summary>The forge popup. Stand-in: the forge is later item work.</summary>
public partial class PopupForge : PopupStandIn
{
    /// <summary>Enable the forge's gold and coin buttons by what can be paid. Least forms for the wallet's refreshes; the forge replaces them.</summary>
    public void RefreshForgeBtnsGold() { }
    public void RefreshForgeBtnsCoin() { }
}
