using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Research bonuses. Stand-in: the bonuses of bought research and lions stay 0 until the research
/// work fills them; the stat pipeline already adds each one to its party-wide sum.
/// </summary>
public partial class ManagerResearchBonus : Component
{
    public float _orb, _token, _piece;
    public float _cooldown, _cooldownPhysical, _cooldownMagic, _cooldownChaos;
    public float _dmg, _dmgClick, _dmgBase, _dmgPhysical, _dmgMagic, _dmgChaos, _holyDmg, _dmgAdd;
    public float _terror, _absorb, _weaker, _slower, _invasion;
    public float _amplifyPhysical, _amplifyMagic, _amplifyClick, _amplifyChaos;
    public float _bashTimes, _luckTimes, _click2Dmg, _doubleDmg, _penetration, _precision;
    public float _multiplyDmgAdd, _amplifyDmg, _amplifyDmgClick, _clickAutoDmg, _deadlyTimes, _dmgBasePhysical, _dmgBaseMagic, _dmgBaseChaos;
    public float _shield, _rebirth, _artifact, _jewel, _jewelRuby, _jewelTopaz, _jewelSapphire, _jewelEmerald, _jewelAmethyst;

    public void UpdateBonusAll() { }
    /// <summary>The bonuses of bought research (least form: temple and research).</summary>
    public void UpdateResearch() { }
    /// <summary>The bonuses of activated lions (least form: temple and research).</summary>
    public void UpdateLion() { }
}
