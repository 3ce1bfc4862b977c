using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The slot view's own minimum-level inputs, set by the stat pipeline.</summary>
public partial class ContainerHero : Component
{
    /// <summary>The hero's own minimum level before the party bonus.</summary>
    public float _minLevel;
    /// <summary>The hero's power-ups.</summary>
    public int _countPowerUp;
}
