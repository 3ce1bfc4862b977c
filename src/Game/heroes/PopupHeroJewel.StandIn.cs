using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero popup's jewel panel. Stand-in until jewels in play land (the jewel panel with its
/// sockets, inventory and viewer replaces it): showing and closing change nothing.
/// </summary>
public partial class PopupHeroJewel : Component
{
    public void Init() { }
    public void OnClose() { }
    public void CloseAll() { }
}
