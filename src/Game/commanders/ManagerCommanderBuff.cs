using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Commander buffs. Stand-in: the bonuses of the deployed commanders stay 0 until the commander
/// work fills them; the stat pipeline already adds each one to its party-wide sum.
/// </summary>
public partial class ManagerCommanderBuff : Component
{
    [Wired] public DataCommander? _dataCommander;

    public float _bonusFame, _bonusGold, _bonusGoldStash, _bonusItemDrop, _bonusOrbDrop, _bonusTokenDrop;
    public float _bonusEssence, _bonusPiece;
    public float _bonusSoulChance, _bonusSoulTimes, _bonusCriticalChance, _bonusCriticalTimes;
    public float _bonusDestroyer, _bonusPowerUp, _bonusLastHit;
    public float _bonusAmplifyPhisical, _bonusAmplifyMagic, _bonusAmplifyClick, _bonusAmplifyChaos;
    public float _bonusBashTimes, _bonusDoubleDmg, _bonusPenetration, _bonusPrecision;
    public float _jewelDropRuby, _jewelDropTopaz, _jewelDropSapphire, _jewelDropEmerald, _jewelDropAmethyst;
    /// <summary>Artifact and jewel drop bonuses that no commander sets: they keep their scene value.</summary>
    public float _artifactDrop, _jewelDropAll;
    /// <summary>The deployed commanders' damage multipliers by attack type (the formulas multiply by 1 + each).</summary>
    public float _multiplierPhysical, _multiplierMagic, _multiplierChaos, _multiplierClick, _multiplierHoly, _multiplierPure;
}
