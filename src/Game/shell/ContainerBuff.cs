using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>One icon of the HUD buff row; a tap opens that buff's dialog.</summary>
public class ContainerBuff : Component, ITouchHandler
{
    [Wired] public ManagerBuff _managerBuff = null!;
    [Wired] public Sprite _sprite = null!;
    /// <summary>The icon's place in the buff row.</summary>
    public int _index;

    public void OnPress(bool isDown) { }

    public void OnClick() => OnTap();

    public void OnTap() => _managerBuff.ShowBuff(_index);
}
