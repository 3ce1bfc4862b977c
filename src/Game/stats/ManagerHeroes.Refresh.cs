namespace IdleBattle;

/// <summary>The three status refreshes: they push values already computed to the status panel and compute no bonus.</summary>
public partial class ManagerHeroes
{
    /// <summary>The damage totals recomputed, then the damage figures and the critical lines of the status panel.</summary>
    public void RefreshStatus()
    {
        using var call = Record();
        CalDpsTotal();
        var status = _managerPlay._managerStatus;
        status?.RefreshStatus();
        status?.ToggleDps();
    }

    /// <summary>
    /// Hands the party's cuts and amplifications of the enemy to the bonus panel. The magical and click
    /// amplify include the boss amplify exactly while a boss, a training dummy or an invader is shown.
    /// </summary>
    public void RefreshDebuff()
    {
        using var call = Record();
        var status = _managerPlay._managerStatus;
        if (status == null) return;
        var enemy = _managerEnemy;
        bool isBossLike = enemy != null && (enemy._isBoss || enemy._isTraining || enemy._isDestroyer || enemy._isDestroyerClick || enemy._isDestroyerSpace);
        status.UpdateMaxHpBonus(_reduceMaxHp);
        status.UpdateAmplifyP(_amplifyP);
        status.UpdateAmplifyM(isBossLike ? _amplifyM + _amplifyBossM : _amplifyM);
        status.UpdateAmplifyC(isBossLike ? _amplifyC + _amplifyBossC : _amplifyC);
        status.UpdateAmplifyChaos(_amplifyChaos);
        status.UpdatePenetration(_bonusPenetration);
        status.UpdatePrecision(_bonusPrecision);
        status.UpdateOvercome(_terrorAll);
        status.UpdateAbsorb(_bonusAbsorb);
        status.UpdateWeaker(_bonusWeaker);
        status.UpdateSlower(_bonusSlower);
    }

    /// <summary>The gold line of the status panel.</summary>
    public void RefreshGoldBonus()
    {
        using var call = Record();
        _managerPlay._managerStatus?.UpdateGoldBonus(GoldOwner._bonusGold);
    }
}
