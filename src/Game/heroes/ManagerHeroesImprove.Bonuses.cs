namespace IdleBattle;

/// <summary>
/// The party bonuses of hero improvement that the stat pipeline reads. Stand-in: they stay 0 until
/// the demigod, awakening and Morrik rebuilds (InitBonusesDemiGod and its siblings) fill them.
/// </summary>
public partial class ManagerHeroesImprove
{
    /// <summary>Maximum-level bonus of the party's demigod heroes.</summary>
    public float _bonusMaxLevel;
    public float _permanentBaseDmgAwaken, _permanentBaseDmgMorrik, _bonusFinalDmg, _permanentMinLevelMorrik, _permanentGoddessMorrik;
}
