using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Commander buffs. Stand-in: later commander work; with no commander deployed every multiplier is 0.</summary>
public partial class ManagerCommanderBuff : Component
{
    public DataCommander? _dataCommander;

    /// <summary>The deployed commanders' damage multipliers by attack type (the formulas multiply by 1 + each).</summary>
    public float _multiplierPhysical, _multiplierMagic, _multiplierChaos, _multiplierClick, _multiplierHoly, _multiplierPure;
}
