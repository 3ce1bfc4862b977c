using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The HUD commander icon: the leader's portrait over its rank background, with its name beside; a tap opens or closes the commander popup.</summary>
public class ContainerCommanderIcon : Component
{
    [Wired] public ManagerPopups _managerPopups = null!;
    [Wired] public Sprite _spriteCommander = null!;
    [Wired] public Sprite _spriteCommanderBack = null!;
    [Wired] public Label _labelCommander = null!;

    public void OnTap() => _managerPopups.OpenPopupCommander();

    /// <summary>Shrinks while pressed; no sound.</summary>
    public void OnTouch(bool isDown) => GameObject.TweenScale(isDown ? new Vector3(0.9f, 0.9f, 1) : Vector3.One, 0.1f);
}
