namespace IdleBattle;

/// <summary>
/// The invader rewards the party-wide sums read. Stand-in until the invader fights land: no fight
/// has been won, so every reward is 0 (RefreshBuff will rebuild them from the invader progress).
/// </summary>
public partial class ManagerDestroyer
{
    public float _bonusFame, _bonugGold, _bonusStashUp, _bonusItem, _bonusAutoClickChance, _bonusAutoClickSpeed;
    public float _bonusDmg, _bonusDmgClick, _bonusFinalDmgP, _bonusFinalDmgM, _bonusFinalDmgC;
    public float _bonusSoulChance, _bonusSoulTimes, _bonusCriticalChance, _bonusCriticalTimes, _bonusRecovery, _bonusTerror;
    public float _bonusDestroyer, _bonusAmplifyP, _bonusAmplifyM, _bonusAmplifyClick, _bonusAmplifyChaos;
    public float _bonusDmgP, _bonusDmgM, _bonusDmgChaos, _bonusLuckChance, _bonusLuckTimes, _bonusDoubleDmg;
    public float _bonusPenetration, _bonusPrecision, _bonusMaxLevel, _bonusDmgAdd;
}
