namespace IdleBattle;

/// <summary>The fame price of one piece, a rebirth-side sum: it changes with hires, demigod steps and upgrades, not with every recompute.</summary>
public partial class ManagerHeroes
{
    /// <summary>The fame one piece costs (15 with no discount).</summary>
    public float _bonusPieceFame = Enums._famePiece;

    /// <summary>15 less the permanent heroes' discount and the levels of the three fame upgrades.</summary>
    public void UpdateBonusPieceFame()
    {
        var upgrades = UpgradeSource;
        float Effect(Enums.Upgrade kind) => upgrades.GetUpgradeEffect(kind, Play.GetDataUpgrade(kind));
        _bonusPieceFame = Enums._famePiece
            - (PermanentSource._bonusPieceFame + Effect(Enums.Upgrade.MedalFame) + Effect(Enums.Upgrade.EssenceFame) + Effect(Enums.Upgrade.PieceFame));
    }
}
