using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The heroes' battle manager. For now it carries what the number helpers read: the per-slot click
/// damage arrays and the two damage estimates, which the battle work computes.
/// </summary>
public partial class ManagerHeroes : Component
{
    /// <summary>Click damage of each slot's hero at its current level.</summary>
    public float[] _arrayDamageClick = new float[Enums._totalSlots];

    /// <summary>Click damage of each slot's hero at its next level.</summary>
    public float[] _arrayDamageClickNext = new float[Enums._totalSlots];

    /// <summary>The slot views, by slot number.</summary>
    [Wired] public ContainerHero?[] _arrayHeroContainer = new ContainerHero?[Enums._totalSlots];

    /// <summary>Damage per second of the hero in an attack slot (isTotal adds its pure and holy damage).</summary>
    public virtual float CalDps(int slot, bool isNext, bool isTotal) => 0f;

    /// <summary>Damage per second a click source adds for a slot (Auto only for slot 0; Extra by chance).</summary>
    public virtual float CalDpsClick(Enums.ClickType type, int slot) => 0f;
}
