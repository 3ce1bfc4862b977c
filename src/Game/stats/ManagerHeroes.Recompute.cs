/*
 * Brings the derived combat and economy values up to date in place: the steps return nothing and
 * leave their results in this manager and in the aggregator behind BonusSource. UpdateBonuses is
 * the full pass and runs from party-wide sums through per-slot arrays to damage; the private group
 * methods are runs of its steps and are not meant to be called alone. RefreshLevelAll is the
 * shorter path after a roster move: it rereads levels and reworks damage on the sums already in
 * place, so it does not replace the full pass when a source of those sums has changed.
 */
namespace IdleBattle;

/// <summary>
/// The full recompute: every party-wide sum, the second aggregator's sums, the per-slot arrays, the
/// per-slot hero and click damage, the automatic click's period and the level limits, in one fixed
/// order in which each step reads only sources and values the steps before it brought up to date.
/// It shows nothing; its callers add the refreshes. It runs on events, never per frame.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>
    /// A step moved ahead of one it depends on raises no error; it works with the values left by
    /// the previous recompute. The sums for piece fame, goddess, wolf and rebirth stage are not
    /// among these steps, so a caller that changes their sources has to run those updates itself.
    /// </summary>
    public void UpdateBonuses()
    {
        // Disposed when the method ends, also by an exception, so it spans every step below.
        using var call = Record();
        var bonus = BonusSource;
        UpdateEconomySums();
        bonus.UpdateDropBonuses();
        UpdateLevelUpCost();
        UpdateSkillLearnCost();
        UpdateAttackSums();
        bonus.UpdateBaseDmgPhysical();
        bonus.UpdateBaseDmgMagic();
        bonus.UpdateBaseDmgChaos();
        UpdateFinalDmgSums();
        UpdateSoulCriticalRecoverySums();
        UpdateEnemySideSums();
        UpdateAmplifySums();
        bonus.UpdateReduceInitialHp();
        bonus.UpdateShield();
        bonus.UpdateRebirth();
        UpdateDamageByTypeSums();
        UpdateBashLuckSums();
        bonus.UpdateDeadlyChance();
        bonus.UpdateDeadlyTimes();
        bonus.UpdateDeadlyDelay();
        bonus.UpdateElementSums();
        UpdateBonusClick2Dmg();
        UpdateBonusDouble();
        UpdateBonusDoubleMixed();
        UpdateBonusDoubleDmg();
        UpdateLevelAndAddedDmgSums();
        // From here on the steps fill arrays indexed by slot, which is why the party-wide sums all
        // stand above.
        UpdateSlotArrays();
        UpdateDmgUpAddAll();
        UpdateDmgUpAddAllClick();
        UpdateSlotDamageArrays();
        // CalDps and CalDpsEtc read the aggregator's deadly arrays beside this manager's own, so
        // both sets have to be rebuilt in the same pass.
        bonus.UpdateDeadlyAll();
        bonus.UpdateSlotArrays();
        // The cooldown comes before the damage steps; CalDps later divides a slot's damage by a
        // period made from it.
        UpdateAttackCooldownAll();
        UpdateDamageAll();
        UpdateDamageClickAll();
        UpdateAutoClickCooldown();
        // The level limits follow the damage steps. A caller that clamps levels to new limits has
        // to work out damage again afterwards, as RefreshLevelAll does.
        UpdateMinLevelAll();
        UpdateMaxLevelAll();
    }

    private void UpdateEconomySums()
    {
        UpdateBonusFame();
        UpdateBonusGold();
        UpdateBonusStashSize();
        UpdateBonusItemDrop();
        UpdateBonusOrbDrop();
        UpdateBonusOrbDropMorrik();
        UpdateBonusOrbDropVoid();
        UpdateBonusTokenDrop();
        UpdateBonusEssence();
        UpdateBonusPiece();
    }

    private void UpdateAttackSums()
    {
        UpdateBonusAttackCooldown();
        UpdateBonusAttackCooldwonPhysical();
        UpdateBonusAttackCooldwonMagic();
        UpdateBonusAttackCooldownMixed();
        UpdateBonusAttackCooldownChaos();
        UpdateBonusAttackCooldownTrinity();
        UpdateBonusAutoClick();
        UpdateBonusAutoClickSpeed();
        UpdateBonusDamageVemel();
        UpdateBonusDamageRats();
        UpdateBonusDamage();
        UpdateBonusDmgUpAdd();
        UpdateBonusDmgUpAddClick();
        UpdateBonusDamageClick();
        UpdateBonusBuffBaseDmg();
    }

    private void UpdateFinalDmgSums()
    {
        UpdateBonusBuffFinalDmg();
        UpdateBonusBuffFinalDmgP();
        UpdateBonusBuffFinalDmgM();
        UpdateBonusBuffFinalDmgC();
        UpdateBonusBuffFinalDmgLeader();
        UpdateBonusBuffFinalDmgSlot();
    }

    private void UpdateSoulCriticalRecoverySums()
    {
        UpdateBonusSoulChance();
        UpdateBonusSoulTimes();
        UpdateBonusClickChance();
        UpdateBonusClickTimes();
        UpdateBonusRecovery();
        UpdateBonusRecoveryChaos();
    }

    private void UpdateEnemySideSums()
    {
        UpdateBonusTerror();
        UpdateBonusAbsorb();
        UpdateBonusWeaker();
        UpdateBonusSlower();
        UpdateBonusEvasion();
        UpdateBonusDestroyer();
        UpdateBonusDestroyerFinal();
        UpdateBonusPowerUp();
        UpdateBonusLastHit();
    }

    private void UpdateAmplifySums()
    {
        UpdateBonusAmplifyP();
        UpdateBonusAmplifyM();
        // Kept apart from the chaos step below: CalDpc applies _amplifyC to clicks, while
        // AmplifyByType applies _amplifyChaos to chaos hits, so 100 chaos damage at 0.2 becomes
        // 120.
        UpdateBonusAmplifyC();
        UpdateBonusAmplifyChaos();
        UpdateBonusAmplifyBossM();
        UpdateBonusAmplifyBossC();
        UpdateBonusReduceMaxHp();
    }

    private void UpdateDamageByTypeSums()
    {
        UpdateBonusDmgP();
        UpdateBonusDmgM();
        UpdateBonusDmgMixed();
        UpdateBonusDmgC();
        UpdateBonusDmgTrinity();
        UpdateBonusDmgHoly();
    }

    private void UpdateBashLuckSums()
    {
        UpdateBonusBashChance();
        UpdateBonusLuckChance();
        UpdateBonusLuckChanceTrinity();
        UpdateBonusLuckTimes();
        UpdateBonusBashChancePhysical();
        UpdateBonusBashChanceMagical();
        UpdateBonusBashChanceMixed();
        UpdateBonusBashChanceChaos();
        UpdateBonusBashChanceTrinity();
        UpdateBonusBashTimes();
        UpdateBonusBashTimesP();
        UpdateBonusBashTimesM();
        UpdateBonusBashTimesMixed();
        UpdateBonusBashTimesChaos();
        UpdateBonusBashTimesTrinity();
    }

    private void UpdateLevelAndAddedDmgSums()
    {
        UpdatePenetration();
        UpdatePrecision();
        UpdateBonusMaxLevel();
        UpdateBonusMinLevel();
        UpdateBonusMaxLevelVemel();
        UpdateBonusAdditionalDmg();
        UpdateBonusAdditionalDmgBones();
        UpdateBonusBaseDmgAll();
        UpdateBonusFinalDmgAll();
    }

    /// <summary>Bash, luck and double, then the smaller per-slot values of an attack, in that order.</summary>
    private void UpdateSlotArrays()
    {
        UpdateBashAll();
        UpdateLuckAll();
        UpdateDoubleAll();
        // CalDps spreads the countdown hit over its cycle: with a countdown of 4 and a factor of
        // 3, the mean is (3 + 3) / 4 = 1.5 per attack.
        UpdateCountdownAll();
        Update2AttackAll();
        UpdateClick2All();
        UpdateDeviationAll();
        UpdateClick2DmageAll();
        UpdateRecoveryAll();
        UpdateBlockAll();
        UpdateEvasionAll();
        UpdateTerrorAll();
        UpdateSoulburnAll();
        UpdateClickburnAll();
    }

    private void UpdateSlotDamageArrays()
    {
        UpdateDmgAddAll();
        UpdateDmgHolyAll();
        UpdateDmgPureAll();
        UpdateConvergingAttackAll();
        UpdateBlessedAttackAll();
        // CalStackTimes averages this growth over 12.5 seconds: 0.1 per hit at a 2.5 second period
        // gives five attacks from 1.0 to 1.4, a mean of 1.2.
        UpdateStackTimesAll();
        UpdateCursedAttackAll();
    }

    /// <summary>
    /// After a roster move: every placed hero's level read again and clamped to its cap, every attack
    /// slot's damage, the damage totals and the panel, and an open hero viewer of a placed hero.
    /// </summary>
    public void RefreshLevelAll()
    {
        using var call = Record();
        // Levels go first, so that the damage below is worked out from the clamped ones.
        foreach (var c in Holders()) c.RefreshLevel();
        UpdateDamageAll();
        UpdateDamageClickAll();
        // The totals are summed from the slots' damage and click damage, so the status refresh has
        // to wait for both steps above.
        RefreshStatus();
        var popups = Registry._popups;
        // Goes on only with the hero popup open, in its viewer state and with a viewer present; no
        // popups at all also ends here.
        if (popups is not { _popup: Popup.Hero, _popupHero: { _state: PopupMerc.PopupMercState.Viewer, _viewer: { } viewer } hero }) return;
        // The move may have emptied the slot being viewed; the viewer is then left as it is.
        if (_arrayHeroContainer[hero._indexContainer]._stateSlot != Enums.SlotState.HasHero) return;
        viewer.AdjustName();
        viewer.AdjustDPS();
        viewer.AdjustLevel();
        viewer.AdjustMorrik();
    }
}
