namespace IdleBattle;

/// <summary>The token and research popup. Stand-in: research is later work.</summary>
public partial class PopupResearch : PopupStandIn
{
    public override void Close()
    {
        base.Close();
        World.Registry.Find<Core>()?._popups?.OnClosePopupBottom();
    }
}
