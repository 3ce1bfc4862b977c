/*
 * Maps upgrade kinds and permanent buffs to ordered lists of recompute steps, so that a purchase
 * or a granted buff refreshes the figures that depend on it. BuildRows fills the upgrade table
 * once, when the static fields are initialised, and the buff table is a dictionary literal beside
 * it. The two RecomputeOf overloads only look a row up and hand it back, with a shared empty array
 * for a missing key; running the steps is left to the caller. Order within a row matters: bonus
 * sums first, then the figures built on them, then the views.
 */
using U = IdleBattle.Enums.Upgrade;
using static IdleBattle.RecomputeStep;

namespace IdleBattle;

/// <summary>
/// What each purchase recomputes: exactly the sums (and the views following them) that the kind feeds,
/// in order, after the spend. A kind without a row here (the fame and some collection kinds) recomputes
/// nothing: its level counts from the next recompute of the sum that reads it.
/// </summary>
public partial class ManagerUpgrade
{
    /// <summary>
    /// Both RecomputeOf overloads return this when a key has no row, so a caller can loop over the
    /// result without a null test.
    /// </summary>
    private static readonly RecomputeStep[] None = [];

    /// <summary>The recompute row of a kind (empty for a kind that runs none).</summary>
    public static IReadOnlyList<RecomputeStep> RecomputeOf(Enums.Upgrade kind) => Rows.TryGetValue(kind, out var row) ? row : None;

    /// <summary>
    /// Shared by every ManagerUpgrade instance, so a step has to take its targets from the context
    /// it is given and hold no state of one game.
    /// </summary>
    private static readonly IReadOnlyDictionary<Enums.Upgrade, RecomputeStep[]> Rows = BuildRows();

    private static Dictionary<Enums.Upgrade, RecomputeStep[]> BuildRows()
    {
        var rows = new Dictionary<Enums.Upgrade, RecomputeStep[]>();
        // Files one step array under each kind listed; the kinds of a row share the same array
        // object. Add throws on a key already present, so a kind listed in two rows fails while
        // the static fields are initialised, instead of letting one row silently win.
        void Row(RecomputeStep[] row, params U[] kinds)
        {
            foreach (var k in kinds) rows.Add(k, row);
        }
        // These five steps recur in the rows below, so they are made once and placed by name; a
        // change to one reaches each row that names it.
        var status = Heroes(h => h.RefreshStatus());
        var debuff = Heroes(h => h.RefreshDebuff());
        var damage = Heroes(h => h.UpdateDamageAll());
        var click = Heroes(h => h.UpdateDamageClickAll());
        var finalAll = Heroes(h => h.UpdateBonusFinalDmgAll());
        // Used two ways: as the whole row of the recruit-count kinds, and spread after
        // RefreshSlots for the hero-slot kinds. The point added is a fixed 1 for each purchase,
        // whatever level was reached.
        var recruit = new[] { On(t => t.Misc, m => m.DisplayEarnRecruitPoint()), On(t => t.Recruit, r => r.AddRecruitPoint(1)) };
        // Runs at level 1 and is skipped from level 2 on. For that to mean the first purchase, the
        // context's Level has to be the level after buying.
        var firstInventory = On(t => t.Misc, m => m.CheckActiveInventoryBtn()).When(t => t.Level == 1);

        Row([Gold(g => g.UpdateGoldStash())], U.GoldBag, U.GoldBag2, U.GoldStash, U.GoldStash2, U.AnusGoldStash);
        Row([On(t => t.Slot, s => s.RefreshSlots()), .. recruit], U.HeroSlot, U.HeroSlot2);
        Row(recruit, U.RecruitCount, U.MedalRecruitCount, U.PieceRecruitCount, U.EssenceRecruitCount);
        Row([On(t => t.Misc, m => m.CheckActiveHeroStash()), On(t => t.Misc, m => m.RefreshRebirthBtn(false)).When(t => !t.Misc._isRebirthMember)],
            U.RebirthMember);
        Row([firstInventory], U.ItemSlot, U.ItemSlotCoin);
        // The two conditions are independent. Buying level 1 with the inventory closed runs just
        // the button check; buying level 3 with it open runs just InitSlots.
        Row([On(t => t.Inventory, c => c.InitSlots()).When(t => t.IsInventoryOpen), firstInventory], U.Inventory, U.InventoryCoin);
        // The heroes' drop sum is renewed whether or not the inventory is shown; only the view's
        // refresh waits for an open one.
        Row([Heroes(h => h.UpdateBonusItemDrop()), On(t => t.InventoryBase, v => v.UpdateDropBonus()).When(t => t.IsInventoryOpen)],
            U.Detector, U.DetectorCoin);
        Row([Heroes(h => h.UpdateBonusGold()), Heroes(h => h.RefreshGoldBonus())], U.GoldFinder, U.GoldFinder2, U.EssenceGold, U.MedalAnusGold, U.GoldAnusGold);
        // The pattern of the damage kinds: the bonus sum, then the damage totals, then the status.
        // With the first two swapped, UpdateDamageAll would work from the bonus as it stood before
        // the purchase.
        Row([Heroes(h => h.UpdateBonusDamage()), damage, status], U.BuffDmg, U.BuffDmg2, U.AntAnus);
        Row([Heroes(h => h.UpdateBonusDamageClick()), click, status], U.BuffDmgClick, U.BuffDmgClick2, U.BeeAnus);
        Row([Heroes(h => h.UpdateBonusDmgP()), damage, status], U.DmgP);
        Row([Heroes(h => h.UpdateBonusDmgM()), damage, status], U.DmgM);
        Row([Heroes(h => h.UpdateBonusDmgC()), damage, status], U.DmgC);
        Row([Heroes(h => h.UpdateBonusAmplifyP()), debuff], U.AmplifyP, U.AmpliftP2, U.MedalAmplifyP, U.EssenceAmplifyP, U.PieceAmplifyP);
        Row([Heroes(h => h.UpdateBonusAmplifyM()), debuff], U.AmplifyM, U.AmplifyM2, U.MedalAmplifyM, U.EssenceAmplifyM, U.PieceAmplifyM);
        Row([Heroes(h => h.UpdateBonusAmplifyC()), debuff], U.AmplifyC, U.AmplifyC2, U.MedalAmplifyClick, U.PieceAmplifyC);
        // Kept in a local because two rows need it: AmplifyChaosCoin also refreshes the status.
        // The precision, bash and double rows below are split the same way, since kinds with
        // different steps cannot share a row.
        var chaos = Heroes(h => h.UpdateBonusAmplifyChaos());
        Row([chaos, debuff], U.ChaosGem, U.MedalAmplifyChaosGem, U.EssenceAmplifyChaos, U.PieceAmplifyChaos);
        Row([chaos, debuff, status], U.AmplifyChaosCoin);
        Row([Heroes(h => h.UpdateBonusReduceMaxHp()), debuff], U.ReduceMaxHp, U.ReduceMaxHp2, U.MedalMaxHp, U.EssenceMaxHp, U.CoinAnusMaxHp);
        Row([Heroes(h => h.UpdatePenetration()), debuff], U.Penetration, U.CoinPenetration, U.MedalPenetration, U.EssencePenetration,
            U.AnusPenetration, U.CoinAnusPenetration, U.PiecePenetration, U.M31);
        var precision = Heroes(h => h.UpdatePrecision());
        Row([precision, debuff], U.EssencePrecision, U.PiecePrecision, U.M32);
        Row([precision, debuff, status], U.GoldAnusPrecision);
        Row([Heroes(h => h.UpdateBonusAttackCooldown()), Heroes(h => h.UpdateAttackCooldownAll()), status], U.WarDrum, U.WarDrum2, U.BeetleAnus, U.MedalAttackSpeed);
        // Chance and times have sums of their own, but both feed UpdateBashAll, so either purchase
        // reruns it after renewing its own sum.
        var bash = Heroes(h => h.UpdateBashAll());
        var bashChance = Heroes(h => h.UpdateBonusBashChance());
        Row([bashChance, bash], U.BashChance, U.MedalBashChance);
        Row([bashChance, bash, status], U.BashChanceCoin);
        var bashTimes = Heroes(h => h.UpdateBonusBashTimes());
        Row([bashTimes, bash], U.BashTimes, U.MedalBashTimes);
        Row([bashTimes, bash, status], U.BashTimesCoin);
        var twice = new[] { Heroes(h => h.UpdateBonusDouble()), Heroes(h => h.UpdateDoubleAll()) };
        Row(twice, U.Double);
        Row([.. twice, status], U.DoubleCoin);
        Row([Heroes(h => h.UpdateBonusClickTimes()), status], U.CriticalTimes, U.CriticalTimesCoin, U.MedalCriticalTimes);
        Row([Heroes(h => h.UpdateBonusClickChance()), status], U.MedalCriticalChance);
        Row([Heroes(h => h.UpdateMaxLevelAll())], U.MaxLevel);
        Row([Heroes(h => h.UpdateBonusMaxLevel())], U.MedalMaxLevel, U.EssenceMaxLevel);
        Row([Heroes(h => h.UpdateBonusAutoClick())], U.ExtraClick, U.ExtraClickCoin);
        Row([Heroes(h => h.UpdateBonusAutoClickSpeed()), Heroes(h => h.UpdateAutoClickCooldown())], U.ExtraClickSpeedCoin);
        Row([Heroes(h => h.UpdateBonusSoulChance())], U.SoulChance, U.SoulChanceCoin);
        Row([Heroes(h => h.UpdateBonusSoulTimes()), status], U.EssenceSoulTimes);
        var doubleDelay = Heroes(h => h.UpdateDoubleDelay());
        Row([doubleDelay], U.DoubleDelayGold, U.DoubleDelayMedal);
        Row([doubleDelay, status], U.DoubleDelayCoin);
        // Base damage lies under both the normal and the click totals, so it is renewed first and
        // both totals follow before the status.
        Row([Heroes(h => h.UpdateBonusBuffBaseDmg()), Heroes(h => h.UpdateBonusBaseDmgAll()), damage, click, status], U.MedalAnusBaseDmg);
        Row([Heroes(h => h.UpdateFactorSupporterSlot(true))], U.SupporterSlot, U.CoinSupporterSlot, U.MedalSupporterSlot);
        Row([Heroes(h => h.UpdateBonusClick2Dmg()), Heroes(h => h.UpdateClick2DmageAll())], U.Click2Dmg, U.Click2DmgCoin, U.Click2DmgMedal, U.EssenceClick2Dmg);
        Row([Heroes(h => h.UpdateLevelUpCost())], U.MedalLevelUpCost, U.CoinLevelUpCost);
        Row([Heroes(h => h.UpdateSkillLearnCost())], U.CoinSkillLearnCost, U.MedalSkillLearnCost);
        Row([Heroes(h => h.UpdateBonusEssence())], U.EssenceChance);
        Row([Heroes(h => h.UpdateBonusPiece())], U.PieceChance);
        Row([Heroes(h => h.UpdateBonusPowerUp()), damage, click, status], U.EssencePowerUp, U.PiecePowerUp);
        Row([Heroes(h => h.UpdateBonusLastHit()), damage, click, status], U.EssenceLastHit, U.PieceLastHit);
        // Final-damage kinds pass through an extra stage: the kind's own sum, then
        // UpdateBonusFinalDmgAll, and only then the damage totals. The slot and leader rows below
        // keep the same order.
        Row([Heroes(h => h.UpdateBonusBuffFinalDmgP()), finalAll, damage, click, status], U.EssenceFinalP);
        Row([Heroes(h => h.UpdateBonusBuffFinalDmgM()), finalAll, damage, click, status], U.EssenceFinalM);
        Row([Heroes(h => h.UpdateBonusBuffFinalDmgC()), finalAll, damage, click, status], U.EssenceFinalC);
        var final = Heroes(h => h.UpdateBonusBuffFinalDmg());
        Row([final, finalAll, damage, click, status], U.EssenceFinalDmg);
        Row([final, finalAll, damage, status], U.GoldAnusFinalDmg);
        var finalSlot = Heroes(h => h.UpdateBonusBuffFinalDmgSlot());
        Row([finalSlot, finalAll, damage, click, status], U.EssenceFinalDmgSlot);
        Row([finalSlot, finalAll, damage, status], U.CoinFinalDmgSlot);
        Row([Heroes(h => h.UpdateBonusBuffFinalDmgLeader()), finalAll, damage, click, status],
            U.MedalFinalDmgLeader, U.EssenceFinalDmgLeader, U.PieceFinalDmgLeader);
        Row([Heroes(h => h.UpdateBonusRecovery()), status], U.EssenceAttacked);
        Row([On(t => t.Altar, a => a.UpdateFactorAltar()), On(t => t.Altar, a => a.UpdateBonus(true))], U.MedalAltarFactor);
        Row([Heroes(h => h.UpdateDmgAddAll()), damage, Heroes(h => h.UpdateDmgHolyAll()), status], U.EssenceDmgAdd, U.EssenceDmgAdd2, U.CoinAddDmg);
        Row([Heroes(h => h.UpdateBonusDestroyer())], U.Invasion, U.AnusInvasion, U.EssenceDestroyer);
        Row([Heroes(h => h.UpdateBonusDestroyerFinal())], U.PieceDestroyer2, U.CoinAnusDestroyer2, U.PieceAnusDestroyer);
        // This form of On hands the action the context as well as the target, because the hp
        // adjustment depends on the level.
        Row([On(t => t.Destroyer, (d, t) => d.AdjustCurrentDestroyerHp(t.Level))], U.CoinInvaderHp);
        var luckChance = new[] { Heroes(h => h.UpdateBonusLuckChance()), Heroes(h => h.UpdateLuckAll()) };
        Row([.. luckChance, status], U.LuckChanceCoin, U.LuckChanceGold);
        Row(luckChance, U.LuckChanceMedal);
        var luckTimes = new[] { Heroes(h => h.UpdateBonusLuckTimes()), Heroes(h => h.UpdateLuckAll()) };
        Row([.. luckTimes, status], U.LuckTimesGold);
        Row(luckTimes, U.LuckTimesEssence);
        Row([Heroes(h => h.UpdateBonusDmgUpAdd()), Heroes(h => h.UpdateDmgUpAddAll()), damage, status], U.PieceDmgUp, U.MedalDmgUpAdd);
        Row([Heroes(h => h.UpdateBonusTerror()), debuff], U.PieceTerror, U.E34);
        Row([Heroes(h => h.UpdateBonusAbsorb()), debuff], U.PieceAbsorb, U.Piece22, U.C44, U.E33);
        Row([Heroes(h => h.UpdateBonusWeaker()), debuff], U.Piece23, U.C46, U.M30);
        Row([Heroes(h => h.UpdateBonusSlower()), debuff], U.Piece24, U.C45, U.M29);
        // These three fame kinds do have a sum to renew; HeroFame and HeroFame2 have no row and
        // get the empty list.
        Row([Heroes(h => h.UpdateBonusPieceFame())], U.PieceFame, U.MedalFame, U.EssenceFame);
        // PieceAnusPenetration renews the orb-drop sum here, whatever its name suggests; it is not
        // among the kinds that run UpdatePenetration.
        Row([Heroes(h => h.UpdateBonusOrbDrop())], U.PieceOrbDrop, U.PieceAnusPenetration);
        Row([Heroes(h => h.UpdateBonusOrbDropMorrik())], U.PieceOrbDropMorrik);
        Row([Heroes(h => h.UpdateBonusOrbDropVoid())], U.Piece21);
        // The jewel and artifact kinds go through Bonus instead of Heroes and run a single step.
        // The initial-hp, shield and rebirth rows after them also use Bonus, but still end in the
        // heroes' RefreshDebuff.
        Row([Bonus(b => b.UpdateJewelDropTopaz())], U.Piece25);
        Row([Bonus(b => b.UpdateJewelDropEmerald())], U.Piece26);
        Row([Bonus(b => b.UpdateJewelDropAll())], U.Piece27, U.EJewelDropAll);
        Row([Bonus(b => b.UpdateJewelDropRuby())], U.CJewelDropRuby);
        Row([Bonus(b => b.UpdateJewelDropSapphire())], U.CJewelDropSapphire);
        Row([Bonus(b => b.UpdateJewelDropAmethyst())], U.CJewelDropAmethyst);
        Row([Bonus(b => b.UpdateArtifactDrop())], U.CArtifact, U.C42, U.M28, U.E30, U.P28, U.P29);
        Row([Bonus(b => b.UpdateArtifactDrop2501())], U.M33, U.P33);
        Row([Bonus(b => b.UpdateJewelDropAll2501())], U.M34, U.P34);
        Row([Bonus(b => b.UpdateReduceInitialHp()), debuff], U.C43, U.P30);
        Row([Bonus(b => b.UpdateShield()), debuff], U.C47, U.E31, U.P31);
        Row([Bonus(b => b.UpdateRebirth()), debuff], U.C48, U.E32, U.P32);
        Row([Heroes(h => h.UpdateBonusRebirthStage())], U.MedalRebirthStage, U.CoinRebirthStage, U.EssenceRebirthStage, U.PieceRebirthStage);
        return rows;
    }

    /// <summary>What granting a permanent buff recomputes; the fame and maximum-level buffs and the timed ones recompute nothing.</summary>
    public static IReadOnlyList<RecomputeStep> RecomputeOf(Enums.Buff buff) => BuffRows.TryGetValue(buff, out var row) ? row : None;

    /// <summary>
    /// The buff counterpart of Rows, with its steps written out because the locals of BuildRows are
    /// out of reach here. With the indexer form a repeated key overwrites the earlier entry without
    /// an error, unlike Add in BuildRows. PermanentCoinItemDrop also differs from the Detector row:
    /// its UpdateDropBonus has no condition, so it runs with the inventory closed too.
    /// </summary>
    private static readonly IReadOnlyDictionary<Enums.Buff, RecomputeStep[]> BuffRows = new Dictionary<Enums.Buff, RecomputeStep[]>
    {
        [Enums.Buff.PermanentGold] = [Heroes(h => h.UpdateBonusGold()), Heroes(h => h.RefreshGoldBonus())],
        [Enums.Buff.PermanentDps] = [Heroes(h => h.UpdateBonusDamage()), Heroes(h => h.UpdateDamageAll()), Heroes(h => h.RefreshStatus())],
        [Enums.Buff.PermanentClick] = [Heroes(h => h.UpdateBonusDamageClick()), Heroes(h => h.UpdateDamageClickAll()), Heroes(h => h.RefreshStatus())],
        [Enums.Buff.PermanentCoinCooldown] =
            [Heroes(h => h.UpdateBonusAttackCooldown()), Heroes(h => h.UpdateAttackCooldownAll()), Heroes(h => h.RefreshStatus())],
        [Enums.Buff.PermanentCoinStash] = [Gold(g => g.UpdateGoldStash())],
        [Enums.Buff.PermanentCoinCriticalChance] = [Heroes(h => h.UpdateBonusClickChance()), Heroes(h => h.RefreshStatus())],
        [Enums.Buff.PermanentCoinItemDrop] = [Heroes(h => h.UpdateBonusItemDrop()), On(t => t.InventoryBase, v => v.UpdateDropBonus())],
        [Enums.Buff.PermanentBashTimes] = [Heroes(h => h.UpdateBonusBashTimes()), Heroes(h => h.UpdateBashAll())],
        [Enums.Buff.PermanentCriticalTimes] = [Heroes(h => h.UpdateBonusClickTimes()), Heroes(h => h.RefreshStatus())],
        [Enums.Buff.PermanentDouble] = [Heroes(h => h.UpdateBonusDouble()), Heroes(h => h.UpdateDoubleAll())],
    };
}
