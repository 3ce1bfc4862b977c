namespace IdleBattle;

/// <summary>
/// The effects of bought upgrade levels and permanent buffs. Stand-in: every kind gives 0 until the
/// upgrade work sets each kind's effect (the party-wide sums already add them), except the medal
/// altar factor, whose 0.06 a level the item altar needs now; the upgrade effects table replaces it.
/// </summary>
public partial class ManagerUpgrade
{
    /// <summary>The effect of that many levels of an upgrade kind.</summary>
    public float GetUpgradeEffect(Enums.Upgrade upgrade, int level) =>
        upgrade == Enums.Upgrade.MedalAltarFactor ? level * 0.06f : 0f;

    /// <summary>The effect of an owned permanent buff (0 while not owned).</summary>
    public float GetPermanentBuffEffect(Enums.Buff buff, int level) => 0f;
}
