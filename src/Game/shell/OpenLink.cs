using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>A button that opens an address in the system browser.</summary>
public class OpenLink : Component, ITouchHandler
{
    public string _url = "";

    public void OnClick() => OnTap();

    public void OnTap() => World.App.OpenUrl(_url);
}
