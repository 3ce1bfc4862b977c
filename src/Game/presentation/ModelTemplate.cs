using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A creature model's template as the game's battles read it: the engine design (parts and
/// measures) with the animations the model has and its attack timing and critical-hit effect.
/// </summary>
public sealed class ModelTemplate : ModelDesign
{
    public float DurationAttack { get; init; } = 0.2f;
    public bool HasSpecialAnimation { get; init; }
    public bool HasCriticalAnimation { get; init; }
    public bool HasDoubleAnimation { get; init; }
    public bool HasBlockAnimation { get; init; }
    public bool HasSecondAttack { get; init; }
    public bool HasCriticalEffect { get; init; }
    public int EffectAttackCritical { get; init; } = 1;
}
