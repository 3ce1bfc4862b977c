using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The HUD commander icon: the leader's portrait over its rank background, with its name below.</summary>
public class ContainerCommanderIcon : Component
{
    [Wired] public Sprite _spriteCommander = null!;
    [Wired] public Sprite _spriteCommanderBack = null!;
    [Wired] public Label _labelCommander = null!;
}
