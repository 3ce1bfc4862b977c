namespace IdleBattle;

/// <summary>
/// Per-slot recomputes that bonus changes call after their party-wide sums. Stand-ins: each is filled by
/// the per-slot stat arrays (hero stat pipeline II); until then the per-slot arrays they refresh do not exist.
/// </summary>
public partial class ManagerHeroes
{
    public void UpdateAttackCooldownAll() { }
    public void UpdateAutoClickCooldown() { }
    public void UpdateBashAll() { }
    public void UpdateDoubleAll() { }
    public void UpdateLuckAll() { }
    public void UpdateMaxLevelAll() { }
    public void UpdateTerrorAll() { }
    public void UpdateDmgUpAddAll() { }
    public void UpdateDmgAddAll() { }
    public void UpdateDmgHolyAll() { }
    /// <summary>The second-click damage of every slot (so spelled).</summary>
    public void UpdateClick2DmageAll() { }
}
