namespace IdleBattle;

/// <summary>
/// The tap on the enemy until the hero attacks land: with no hero placed yet, a tap deals a fixed
/// click damage through the enemy's hit resolution. The hero attacks replace this file with the
/// real click attack and remove the flag.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>Taps and the clock run without a leader or any placed hero (until the hero attacks land).</summary>
    public bool _isClickWithoutHeroes = true;

    /// <summary>Click damage of one tap while no hero deals it (until the hero attacks land).</summary>
    public float _clickDamageWithoutHeroes = 100f;

    /// <summary>One click worth count taps, dealt as a plain click hit.</summary>
    public Enums.ClickEffectType ClickAttack(Enums.ClickType type, int indexContainer, int count, bool isAbsorb, int indexAdilia)
    {
        if (IsHalted(_managerPlay!)) return Enums.ClickEffectType.Nothing;
        _managerEnemy!.DealDamage(Enums.AttackType.Click, _clickDamageWithoutHeroes * count, indexContainer, type, 0, 0, 1, 0, count, isAbsorb, false, 0, 1);
        return Enums.ClickEffectType.Normal;
    }
}
