using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The party-wide sums: one 32-bit float per bonus, each written by exactly one operation (the
/// UpdateBonus... family, its rows in the ManagerHeroes.Sums.*.cs files), recomputed from scratch
/// whenever a caller asks, never per frame. All are 0 until the first recompute.
/// </summary>
public partial class ManagerHeroes
{
    // ---- the sources the sums read that the scene wires on this manager ----
    [Wired] public ManagerCommanderBuff _managerCommanderBuff = null!;
    [Wired] public ManagerBuff _managerBuff = null!;
    [Wired] public ManagerDestroyer _managerDestroyer = null!;

    // ---- economy (the level-up price reduction _bonusLevelUpCost stands with the level-up prices) ----
    public float _bonusFame, _bonusOrbDrop, _bonusOrbDropMorrik, _bonusOrbDropVoid, _bonusTokenDrop;

    // ---- attack speed, auto-click and damage ----
    public float _bonusAttackCooldown, _bonusAttackCooldownPhysical, _bonusAttackCooldownMagic, _bonusAttackCooldownMixed;
    public float _bonusAttackCooldownChaos, _bonusAttackCooldownTrinity;
    /// <summary>Chance of the leader's automatic click and the speed of its timer.</summary>
    public float _chanceAutoClick, _bonusAutoClickSpeed;
    /// <summary>Period of the leader's automatic click (filled by the per-slot arrays of the stat pipeline).</summary>
    public float _timerForAutoClickMax;
    public float _bonusDamageVemel, _bonusDamageRats, _bonusDamage, _bonusDmgUpAdd, _bonusDmgUpAddClick, _bonusDamageClick;
    public float _bonusBaseDmg, _bonusFinalDmg, _bonusFinalDmgP, _bonusFinalDmgM, _bonusFinalDmgC, _bonusFinalDmgLeader, _bonusFinalDmgSlot;

    // ---- soul, critical and recovery ----
    public float _bonusSoulChance, _bonusSoulTimes, _bonusCriticalChance, _bonusCriticalTimes, _bonusRecovery, _bonusRecoveryChaos;

    // ---- against the enemy's abilities, invaders, power-up and last hit ----
    public float _terrorAll, _bonusAbsorb, _bonusWeaker, _bonusSlower, _bonusEvasion;
    public float _bonusDestroyer, _bonusDestroyerFinal, _bonusPowerUp, _bonusLastHit;

    // ---- amplification, maximum-HP cut and damage by attack type ----
    public float _amplifyP, _amplifyM, _amplifyC, _amplifyChaos, _amplifyBossM, _amplifyBossC;
    /// <summary>Fraction of the enemy's maximum HP removed (at most 0.75).</summary>
    public float _reduceMaxHp;
    public float _bonusDmgP, _bonusDmgM, _bonusDmgMixed, _bonusDmgC, _bonusDmgTrinity, _bonusDmgHoly;

    // ---- bash, luck, double and second click ----
    public float _bonusBashChance, _bonusBashChancePhysical, _bonusBashChanceM, _bonusBashChanceMixed, _bonusBashChanceChaos;
    public float _bonusBashChanceTrinity;
    public float _bonusBashTimes, _bonusBashTimesP, _bonusBashTimesM, _bonusBashTimesMixed, _bonusBashTimesChaos, _bonusBashTimesTrinity;
    public float _bonusLuckChance, _bonusLuckChanceTrinity, _bonusLuckTimes;
    /// <summary>Damage share of a tap's second hit (0.7 with no source).</summary>
    public float _click2Dmg;
    public float _bonusDouble, _bonusDoubleMixed, _bonusDoubleDmg;

    // ---- penetration, precision, level bounds and added damage ----
    public float _bonusPenetration, _bonusPrecision, _bonusMaxLevel, _bonusMaxLevelVemel, _bonusAdditionalDmg, _bonusDmgAddBones;

    /// <summary>Base-damage and final-damage buff of the hero in each attack slot (entries 0 to 18 are computed).</summary>
    public float[] _arrayBaseDmgBuff = new float[Enums._totalSlots];
    public float[] _arrayFinalDmgBuff = new float[Enums._totalSlots];

    /// <summary>
    /// Every party-wide sum of this manager and the two per-slot damage buffs, in the order of the
    /// full recompute: each reads only sources and sums listed before it. The full recompute runs
    /// them in this order, with the second aggregator's sums between them.
    /// </summary>
    public static readonly IReadOnlyList<Action<ManagerHeroes>> PartySumOperations =
    [
        h => h.UpdateBonusFame(), h => h.UpdateBonusGold(), h => h.UpdateBonusStashSize(), h => h.UpdateBonusItemDrop(),
        h => h.UpdateBonusOrbDrop(), h => h.UpdateBonusOrbDropMorrik(), h => h.UpdateBonusOrbDropVoid(),
        h => h.UpdateBonusTokenDrop(), h => h.UpdateBonusEssence(), h => h.UpdateBonusPiece(), h => h.UpdateLevelUpCost(),
        h => h.UpdateSkillLearnCost(), h => h.UpdateBonusAttackCooldown(), h => h.UpdateBonusAttackCooldwonPhysical(),
        h => h.UpdateBonusAttackCooldwonMagic(), h => h.UpdateBonusAttackCooldownMixed(), h => h.UpdateBonusAttackCooldownChaos(),
        h => h.UpdateBonusAttackCooldownTrinity(), h => h.UpdateBonusAutoClick(), h => h.UpdateBonusAutoClickSpeed(),
        h => h.UpdateBonusDamageVemel(), h => h.UpdateBonusDamageRats(), h => h.UpdateBonusDamage(), h => h.UpdateBonusDmgUpAdd(),
        h => h.UpdateBonusDmgUpAddClick(), h => h.UpdateBonusDamageClick(), h => h.UpdateBonusBuffBaseDmg(),
        h => h.UpdateBonusBuffFinalDmg(), h => h.UpdateBonusBuffFinalDmgP(), h => h.UpdateBonusBuffFinalDmgM(),
        h => h.UpdateBonusBuffFinalDmgC(), h => h.UpdateBonusBuffFinalDmgLeader(), h => h.UpdateBonusBuffFinalDmgSlot(),
        h => h.UpdateBonusSoulChance(), h => h.UpdateBonusSoulTimes(), h => h.UpdateBonusClickChance(),
        h => h.UpdateBonusClickTimes(), h => h.UpdateBonusRecovery(), h => h.UpdateBonusRecoveryChaos(),
        h => h.UpdateBonusTerror(), h => h.UpdateBonusAbsorb(), h => h.UpdateBonusWeaker(), h => h.UpdateBonusSlower(),
        h => h.UpdateBonusEvasion(), h => h.UpdateBonusDestroyer(), h => h.UpdateBonusDestroyerFinal(),
        h => h.UpdateBonusPowerUp(), h => h.UpdateBonusLastHit(), h => h.UpdateBonusAmplifyP(), h => h.UpdateBonusAmplifyM(),
        h => h.UpdateBonusAmplifyC(), h => h.UpdateBonusAmplifyChaos(), h => h.UpdateBonusAmplifyBossM(),
        h => h.UpdateBonusAmplifyBossC(), h => h.UpdateBonusReduceMaxHp(), h => h.UpdateBonusDmgP(), h => h.UpdateBonusDmgM(),
        h => h.UpdateBonusDmgMixed(), h => h.UpdateBonusDmgC(), h => h.UpdateBonusDmgTrinity(), h => h.UpdateBonusDmgHoly(),
        h => h.UpdateBonusBashChance(), h => h.UpdateBonusLuckChance(), h => h.UpdateBonusLuckChanceTrinity(),
        h => h.UpdateBonusLuckTimes(), h => h.UpdateBonusBashChancePhysical(), h => h.UpdateBonusBashChanceMagical(),
        h => h.UpdateBonusBashChanceMixed(), h => h.UpdateBonusBashChanceChaos(), h => h.UpdateBonusBashChanceTrinity(),
        h => h.UpdateBonusBashTimes(), h => h.UpdateBonusBashTimesP(), h => h.UpdateBonusBashTimesM(),
        h => h.UpdateBonusBashTimesMixed(), h => h.UpdateBonusBashTimesChaos(), h => h.UpdateBonusBashTimesTrinity(),
        h => h.UpdateBonusClick2Dmg(), h => h.UpdateBonusDouble(), h => h.UpdateBonusDoubleMixed(), h => h.UpdateBonusDoubleDmg(),
        h => h.UpdatePenetration(), h => h.UpdatePrecision(), h => h.UpdateBonusMaxLevel(), h => h.UpdateBonusMinLevel(),
        h => h.UpdateBonusMaxLevelVemel(), h => h.UpdateBonusAdditionalDmg(), h => h.UpdateBonusAdditionalDmgBones(),
        h => h.UpdateBonusBaseDmgAll(), h => h.UpdateBonusFinalDmgAll(),
    ];

    private SumSlot? _sumSlot;

    /// <summary>One party-wide sum of its row, from the current state of every source.</summary>
    internal float Compute(PartySum row)
    {
        float sum = 0f;
        if (row.LoopsSlots)
        {
            var turn = _sumSlot ??= new SumSlot(this);
            for (int i = 0; i < _arrayHeroContainer.Length; i++)
            {
                var c = _arrayHeroContainer[i];
                if (c == null || c._stateSlot != Enums.SlotState.HasHero) continue;
                float w = SlotWeight(i);
                turn.Set(i, c, w);
                foreach (var term in row.Before) sum = term.Apply(turn, sum);
                if (row.HasSlotTerm) sum += w * row.SlotValue(c);
                foreach (var term in row.After) sum = term.Apply(turn, sum);
            }
        }
        foreach (var step in row.AfterSlots) sum = step(this, sum);
        foreach (var term in row.Others) sum += term(this);
        return row.Cap is { } cap ? Math.Min(sum, cap) : sum;
    }

    /// <summary>Weight of a slot's own stats: 1 for the hero slots, the supporter weight from slot 13 on.</summary>
    private float SlotWeight(int slot) => slot < Enums._totalHeroSlots ? 1f : _factorSupporterSlot;

    internal static PartArtifactBonus ArtifactOf(ContainerHero c) =>
        c._bonusArtifact ?? throw new InvalidOperationException($"Slot {c.GameObject.Name} has no artifact part: the play scene gives every slot one.");

    /// <summary>Hero index of slot 0, whatever its state.</summary>
    internal int LeaderIndex => _arrayHeroContainer[0]._index;

    /// <summary>The first slot, from 0, holding a hero and one of the given heroes; -1 when none.</summary>
    internal int FirstHolder(params ReadOnlySpan<int> heroes)
    {
        for (int i = 0; i < _arrayHeroContainer.Length; i++)
        {
            var c = _arrayHeroContainer[i];
            if (c != null && c._stateSlot == Enums.SlotState.HasHero && heroes.Contains(c._index)) return i;
        }
        return -1;
    }

    internal sDataSkill SkillRow(int row) =>
        (World.Registry.Find<Bank>()?._skill ?? throw new InvalidOperationException("The skill table is not on the data holder."))._lData[row];

    internal float PlayValue(Enums.DataPlay key) => Play.GetDataPlay(key);

    internal float CreatureValue(int hero, Enums.DataCreature key) => Creature.GetDataCreature(hero, key);

    internal float StoredDemiGodFactor(int hero) =>
        Creature.GetDemiGodFactor(Creature.GetDataCreature(hero, Enums.DataCreature.IsG), Creature.GetDataCreature(hero, Enums.DataCreature.CountMorrik));

    // ---- the sources, each reached one way; a missing one is a wiring fault of the scene ----
    private DataPlay Play => _dataPlay;
    private DataCreature Creature => _dataCreature;
    internal ManagerCounts Counts => _managerCounts;
    private ManagerCommanderBuff CommanderSource => _managerCommanderBuff;
    private ManagerBuff BuffSource => _managerBuff;
    private ManagerHeroesPermanent PermanentSource => _managerHeroesPermanent;
    private ManagerDestroyer InvaderSource => _managerDestroyer;
    private ManagerAltar AltarSource => _managerAltar;
    private ManagerHeroesImprove ImproveSource => _managerHeroesImprove;
    private ManagerHeroesBonus BonusSource => _bonus;
    private Core Registry => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: the sums run in the play scene.");
    private ManagerArtifactAltar ArtifactAltarSource =>
        (Registry._artifact ?? throw Unregistered("_artifact"))._altar ?? throw new InvalidOperationException("ManagerArtifact._altar is not set.");
    private ManagerResearch ResearchManager => Registry._research ?? throw Unregistered("_research");
    private ManagerResearchBonus ResearchSource => ResearchManager._bonus ?? throw new InvalidOperationException("ManagerResearch._bonus is not set.");
    private ManagerLoreBonus LoreSource => ResearchManager._loreBonus ?? throw new InvalidOperationException("ManagerResearch._loreBonus is not set.");
    private ManagerUpgrade UpgradeSource => Registry._upgrade ?? throw Unregistered("_upgrade");
    private ManagerGold GoldOwner => Registry._gold ?? throw Unregistered("_gold");
    private ManagerItems ItemsOwner => Registry._items ?? throw Unregistered("_items");

    private static InvalidOperationException Unregistered(string field) => new($"Core.{field} is not set.");

    /// <summary>Other terms of the sums, by source.</summary>
    internal static class Src
    {
        public static SumTerm Commander(Func<ManagerCommanderBuff, float> field) => h => field(h.CommanderSource);
        public static SumTerm Buff(Func<ManagerBuff, float> field) => h => field(h.BuffSource);
        public static SumTerm Permanent(Func<ManagerHeroesPermanent, float> field) => h => field(h.PermanentSource);
        public static SumTerm Invader(Func<ManagerDestroyer, float> field) => h => field(h.InvaderSource);
        /// <summary>An item-altar total times the altar multiplier.</summary>
        public static SumTerm Altar(Func<ManagerAltar, float> field) => h => field(h.AltarSource) * h.AltarSource._factorAltar;
        public static SumTerm ArtifactAltar(Func<ArtifactBonusTotals, float> field) => h => field(h.ArtifactAltarSource);
        public static SumTerm Research(Func<ManagerResearchBonus, float> field) => h => field(h.ResearchSource);
        public static SumTerm Improve(Func<ManagerHeroesImprove, float> field) => h => field(h.ImproveSource);
        /// <summary>The effect of the bought level of an upgrade kind.</summary>
        public static SumTerm Up(Enums.Upgrade kind) => h => h.UpgradeSource.GetUpgradeEffect(kind, h.Play.GetDataUpgrade(kind));
        /// <summary>The bought level of an upgrade kind itself.</summary>
        public static SumTerm Level(Enums.Upgrade kind) => h => h.Play.GetDataUpgrade(kind);
        /// <summary>The effect of a permanent buff while it is owned.</summary>
        public static SumTerm Perm(Enums.Buff buff) => h => h.UpgradeSource.GetPermanentBuffEffect(buff, h.Play.GetDataPermanentBuff(buff));
        /// <summary>A constant times the stored value of a permanent buff (1 once bought).</summary>
        public static SumTerm Owned(float constant, Enums.Buff buff) => h => constant * h.Play.GetDataPermanentBuff(buff);
        public static SumTerm Timed(Enums.Buff buff) => h => h.BuffSource.GetBuffEffect(buff);
        /// <summary>An account-wide lore entry.</summary>
        public static SumTerm Lore(Lore id) => h => h.LoreSource.GetBonus(id, -1, false);
        public static SumTerm Constant(float value) => _ => value;
        /// <summary>The jewel drop bonus of the stored tokens.</summary>
        public static SumTerm JewelDropByToken() => h => h.ResearchManager.GetBonusJewelDropByToken();
        /// <summary>A constant times a play value.</summary>
        public static SumTerm PerPlay(float constant, Enums.DataPlay key) => h => constant * h.PlayValue(key);
    }
}
