using U = IdleBattle.Enums.Upgrade;

namespace IdleBattle;

/// <summary>
/// The rebirth-side sums: the fame price of a piece, the temple's goddess and wolf bonuses and the
/// stages added to the rebirth requirement. They change with hires, demigod steps, Morrik levels and
/// their upgrades, not with every recompute, so their callers run them.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>The fame one piece costs (15 with no discount).</summary>
    public float _bonusPieceFame = Enums._famePiece;
    public float _bonusGoddess, _bonusWolf;
    /// <summary>Stages added to what a rebirth requires.</summary>
    public float _bonusRebirthStage;

    /// <summary>15 less the permanent heroes' discount and the levels of the three fame upgrades.</summary>
    public void UpdateBonusPieceFame()
    {
        using var call = Record();
        _bonusPieceFame = Enums._famePiece
            - (PermanentSource._bonusPieceFame + UpgradeEffect(U.MedalFame) + UpgradeEffect(U.EssenceFame) + UpgradeEffect(U.PieceFame));
    }

    public void UpdateBonusGoddess()
    {
        using var call = Record();
        _bonusGoddess = PermanentSource._bonusGoddess + ImproveSource._permanentGoddessMorrik;
    }

    /// <summary>No source gives the wolf bonus.</summary>
    public void UpdateBonusWolf()
    {
        using var call = Record();
        _bonusWolf = 0f;
    }

    public void UpdateBonusRebirthStage()
    {
        using var call = Record();
        _bonusRebirthStage = PermanentSource._bonusRebirthStage + UpgradeEffect(U.CoinRebirthStage) + UpgradeEffect(U.MedalRebirthStage)
            + UpgradeEffect(U.EssenceRebirthStage) + UpgradeEffect(U.PieceRebirthStage);
    }
}
