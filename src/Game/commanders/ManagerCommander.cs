using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Commanders in play. Stand-in: later commander work.</summary>
public partial class ManagerCommander : Component
{
    [Wired] public DataPlay? _dataPlay;
    [Wired] public DataCreature? _dataCreature;
    [Wired] public DataTime? _dataTime;
    [Wired] public DataString? _dataString;
    [Wired] public DataCommander? _dataCommander;

    public void InitAll() { }
    /// <summary>The commander team bonuses (all 0 while no commander is deployed); every change of the hero line calls it.</summary>
    public void UpdateBonusAll()
    {
        using var call = World.Registry.Find<Core>()?._heroes?.RecordOf(nameof(ManagerCommander));
    }

    public void UpdateMultiplierAll() { }
    public void UpdateCommanderIcon() { }

    /// <summary>The experience of one kill for every deployed commander (least form for the kill routine: no commander is deployed before the commander work).</summary>
    public void EarnExpAll(int stage) { }
    // Least forms until commanders land: the changes themselves do nothing yet, but each already runs the
    // recompute of its event, so the commander work only fills in the change.

    /// <summary>Deploys the chosen commander into the selected position, then recomputes the party (least form: commanders).</summary>
    public void Deploy() => Heroes.Recompute(StatEvents.CommanderMoved);

    /// <summary>Takes the commander out of a position, then recomputes the party (least form: commanders).</summary>
    public void Dismiss(int positionSelected) => Heroes.Recompute(StatEvents.CommanderMoved);

    /// <summary>Raises a specialty of the viewed commander, then recomputes the party (least form: commanders).</summary>
    public void LearnSpecialty(int indexBtn) => Heroes.Recompute(StatEvents.SpecialtyLearned);

    /// <summary>Adds experience to one commander; a level-up recomputes its bonuses and the damage (least form: commanders, where every gain levels up).</summary>
    public void EarnExp(int indexCommander, int expEarning) => Heroes.Recompute(StatEvents.CommanderLevelled);

    private ManagerHeroes Heroes => World.Registry.Find<Core>()?._heroes ?? throw new InvalidOperationException("Core._heroes is not set: commanders act in the play scene.");

    /// <summary>Whether that commander stands in any position; none is deployed until commanders land.</summary>
    public bool IsCommanderOnPosition(int indexCommander) => false;
}
