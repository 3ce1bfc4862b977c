/*
 * Recomputes the party-wide attack values: attack speed in general and by type, the automatic
 * click, damage, damage growth, and base and final damage. Each update method runs Compute on one
 * static PartySum table and overwrites one field, so the formulas live in the tables. Besides
 * plain field sums, the tables hold terms for certain heroes, which may depend on a skill, a
 * companion hero, the leader slot, trait counts or play counters such as rebirths. Those inputs
 * have to be current before an update is called. Chance and speed of the automatic click share one
 * list of leader terms.
 */
using U = IdleBattle.Enums.Upgrade;
using B = IdleBattle.Enums.Buff;
using P = IdleBattle.Enums.DataPlay;

namespace IdleBattle;

/// <summary>The sums of the attacks: attack speed, the automatic click, damage, growth, and base and final damage.</summary>
public partial class ManagerHeroes
{
    /// <summary>
    /// The general value and the five type values below are stored in separate fields and computed
    /// from separate tables. A change to one source needs only the updates whose tables name it;
    /// research, for example, feeds the general, physical, magical and chaos values but not the
    /// mixed or trinity ones.
    /// </summary>
    public void UpdateBonusAttackCooldown() => _bonusAttackCooldown = Compute(AttackCooldownSum);
    public void UpdateBonusAttackCooldwonPhysical() => _bonusAttackCooldownPhysical = Compute(AttackCooldownPhysicalSum);
    public void UpdateBonusAttackCooldwonMagic() => _bonusAttackCooldownMagic = Compute(AttackCooldownMagicSum);
    public void UpdateBonusAttackCooldownMixed() => _bonusAttackCooldownMixed = Compute(AttackCooldownMixedSum);
    public void UpdateBonusAttackCooldownChaos() => _bonusAttackCooldownChaos = Compute(AttackCooldownChaosSum);
    public void UpdateBonusAttackCooldownTrinity() => _bonusAttackCooldownTrinity = Compute(AttackCooldownTrinitySum);
    /// <summary>
    /// The result goes to _chanceAutoClick, while the speed has a field and an update of its own.
    /// Both tables include the leader terms, so a change of the hero in slot 0 calls for both
    /// updates.
    /// </summary>
    public void UpdateBonusAutoClick() => _chanceAutoClick = Compute(AutoClickSum);
    public void UpdateBonusAutoClickSpeed() => _bonusAutoClickSpeed = Compute(AutoClickSpeedSum);
    public void UpdateBonusDamageVemel() => _bonusDamageVemel = Compute(DamageVemelSum);
    public void UpdateBonusDamageRats() => _bonusDamageRats = Compute(DamageRatsSum);
    /// <summary>
    /// Some terms in this table read rebirth and power-up counters, so the value depends on play
    /// progress as well as on the placed heroes and has to be computed again when those counters
    /// move.
    /// </summary>
    public void UpdateBonusDamage() => _bonusDamage = Compute(DamageSum);
    public void UpdateBonusDmgUpAdd() => _bonusDmgUpAdd = Compute(DmgUpAddSum);
    public void UpdateBonusDmgUpAddClick() => _bonusDmgUpAddClick = Compute(DmgUpAddClickSum);
    public void UpdateBonusDamageClick() => _bonusDamageClick = Compute(DamageClickSum);
    public void UpdateBonusBuffBaseDmg() => _bonusBaseDmg = Compute(BaseDmgSum);
    public void UpdateBonusBuffFinalDmg() => _bonusFinalDmg = Compute(FinalDmgSum);
    public void UpdateBonusBuffFinalDmgP() => _bonusFinalDmgP = Compute(FinalDmgPSum);
    public void UpdateBonusBuffFinalDmgM() => _bonusFinalDmgM = Compute(FinalDmgMSum);
    public void UpdateBonusBuffFinalDmgC() => _bonusFinalDmgC = Compute(FinalDmgCSum);
    public void UpdateBonusBuffFinalDmgLeader() => _bonusFinalDmgLeader = Compute(FinalDmgLeaderSum);
    public void UpdateBonusBuffFinalDmgSlot() => _bonusFinalDmgSlot = Compute(FinalDmgSlotSum);

    /// <summary>
    /// Hero 368's term is multiplied by Gender(1), so it vanishes when that is 0; its skill 2 feeds
    /// click damage too, through E0 of 711 where this sum takes E1. Hero 442's term is tied to hero
    /// 254 through With and has no skill condition. The timed buff makes the stored result stale
    /// when it starts or ends.
    /// </summary>
    private static readonly PartySum AttackCooldownSum = new()
    {
        Hero = c => c._bonusBuffCooldownAttack, Item = c => c._itemBuffCooldown, Artifact = a => a._itemBuffCooldown,
        After =
        [
            new([442], t => t.W * t.E1(874) * t.Dgf) { With = [254] },
            new([368], t => t.W * (t.E1(711) * t.Gender(1)) * t.Dgf) { Skill = 2 },
            new([358], t => t.W * Enums._cocoonCooldown * t.Dgf),
        ],
        Others =
        [
            Src.Permanent(p => p._bonusAttackCooldown), Src.Altar(a => a._itemBuffCooldown), Src.ArtifactAltar(a => a._itemBuffCooldown),
            Src.Buff(b => b._bonusAttackCooldown), Src.Research(r => r._cooldown), Src.Up(U.WarDrum), Src.Up(U.WarDrum2),
            Src.Up(U.MedalAttackSpeed), Src.Up(U.BeetleAnus), Src.Timed(B.Cooldown), Src.Perm(B.PermanentCoinCooldown),
        ],
    };

    /// <summary>
    /// Only the heroes' field and research feed this sum. Items, artifacts and altars reach attack
    /// speed through the general and the mixed sums instead.
    /// </summary>
    private static readonly PartySum AttackCooldownPhysicalSum = new()
    {
        Hero = c => c._bonusBuffCooldownPhysical,
        Others = [Src.Research(r => r._cooldownPhysical)],
    };

    private static readonly PartySum AttackCooldownMagicSum = new()
    {
        Hero = c => c._bonusBuffCooldownMagic,
        Others = [Src.Research(r => r._cooldownMagic)],
    };

    /// <summary>
    /// The only one of the type sums that reads items, artifacts and their altars. It has no
    /// research entry, so mixed heroes' research belongs elsewhere.
    /// </summary>
    private static readonly PartySum AttackCooldownMixedSum = new()
    {
        Hero = c => c._bonusBuffCooldownMixed, Item = c => c._itemBuffCooldownMixed, Artifact = a => a._itemBuffCooldownMixed,
        Others = [Src.Permanent(p => p._bonusAttackCooldownMixed), Src.ArtifactAltar(a => a._itemBuffCooldownMixed), Src.Altar(a => a._itemBuffCooldownMixed)],
    };

    /// <summary>
    /// Hero 304's constant has no skill condition. It stands in Before while the general sum keeps
    /// its hero terms in After; the sums are 32-bit floats, so moving a term to another place can
    /// change the last digits of the result.
    /// </summary>
    private static readonly PartySum AttackCooldownChaosSum = new()
    {
        Hero = c => c._bonusBuffCooldownChaos,
        Before = [new([304], t => t.W * Enums._garugaChaosCooldown * t.Dgf)],
        Others = [Src.Permanent(p => p._bonusAttackCooldownChaos), Src.Research(r => r._cooldownChaos)],
    };

    /// <summary>
    /// Takes the heroes' field and the permanent bonus only.
    /// </summary>
    private static readonly PartySum AttackCooldownTrinitySum = new()
    {
        Hero = c => c._bonusBuffCooldownTrinity,
        Others = [Src.Permanent(p => p._bonusAttackCooldownTrinity)],
    };

    /// <summary>The leader terms of the automatic click, looked at only in slot 0's turn; chance and speed share them.</summary>
    private static readonly HeroTerm[] AutoClickLeaderTerms =
    [
        new([260], t => Enums._adiliaAutoClick * t.Dgf) { LeaderSlot = true },
        new([292, 293, 294], t => t.E1(509) * t.Dgf) { LeaderSlot = true, Skill = 4 },
    ];

    /// <summary>
    /// The spread puts the shared leader terms ahead of hero 325's own term, which keeps the order
    /// of the additions fixed. Hero 325 gives E0 of 598 to the chance and is tied to hero 316; the
    /// speed sum takes E1 of the same entry and ties it to hero 315. The two halves are therefore
    /// met by different partners.
    /// </summary>
    private static readonly PartySum AutoClickSum = new()
    {
        Hero = c => c._bonusExtraClickChance, Item = c => c._itemExtraClickChance, Artifact = a => a._itemExtraClickChance,
        After = [.. AutoClickLeaderTerms, new([325], t => t.E0(598) * t.Dgf) { Skill = 3, With = [316] }],
        Others =
        [
            Src.Altar(a => a._itemExtraClickChance), Src.ArtifactAltar(a => a._itemExtraClickChance), Src.Invader(d => d._bonusAutoClickChance),
            Src.Permanent(p => p._bonusAutoClickChance), Src.Up(U.ExtraClick), Src.Up(U.ExtraClickCoin),
        ],
    };

    /// <summary>
    /// Hero 260 can count twice here. In slot 0 it adds _adiliaAutoClick through the shared leader
    /// term and also _adiliaAutoClick2 through its own term, both times its Dgf factor; in another
    /// slot only the second one applies. An edit to the shared leader list changes the chance as
    /// well as the speed.
    /// </summary>
    private static readonly PartySum AutoClickSpeedSum = new()
    {
        Hero = c => c._bonusExtraClickSpeed, Item = c => c._itemExtraClickSpeed, Artifact = a => a._itemExtraClickSpeed,
        After =
        [
            .. AutoClickLeaderTerms,
            new([260], t => Enums._adiliaAutoClick2 * t.Dgf),
            new([325], t => t.E1(598) * t.Dgf) { Skill = 3, With = [315] },
        ],
        Others =
        [
            Src.Altar(a => a._itemExtraClickSpeed), Src.ArtifactAltar(a => a._itemExtraClickSpeed), Src.Invader(d => d._bonusAutoClickSpeed),
            Src.Permanent(p => p._bonusAutoClickSpeed), Src.Up(U.ExtraClickSpeedCoin),
        ],
    };

    /// <summary>
    /// A narrow bonus kept apart from the general damage sum, so that it can be applied to its own
    /// group of heroes; only the heroes' field and the permanent bonus feed it.
    /// </summary>
    private static readonly PartySum DamageVemelSum = new()
    {
        Hero = c => c._bonusBuffDmgVemel,
        Others = [Src.Permanent(p => p._bonusDamageVemel)],
    };

    /// <summary>
    /// Only the heroes' own field counts, so no upgrade, item or altar changes this value.
    /// </summary>
    private static readonly PartySum DamageRatsSum = new() { Hero = c => c._bonusBuffDmgRats };

    /// <summary>
    /// Hero 374 has two terms under skill 4: a gain, and a loss of _monmonDmg per rebirth. The loss
    /// is not multiplied by t.W or Dgf, so it does not shrink or grow with them; after 10 rebirths
    /// it is 10 times the constant and may outweigh the gain. The number given to PowerUps repeats
    /// the hero number of its own term, so copying a term means changing both. Hero 282 scales with
    /// Rebirths, which comes from GetCountRebirth, while hero 374 reads the stored RebirthCount.
    /// </summary>
    private static readonly PartySum DamageSum = new()
    {
        Hero = c => c._bonusBuffDmg, Item = c => c._itemBuffDPS, Artifact = a => a._itemBuffDPS,
        Before =
        [
            new([241], t => t.W * (t.E1(369) * t.Dgf)) { Skill = 2, With = [175] },
            new([270], t => t.W * (t.E1(454) * t.Dgf)) { Skill = 4, With = [57, 161, 325] },
            new([282], t => t.W * (t.E1(483) * t.Dgf * t.H.Rebirths)) { Skill = 4 },
            new([336], t => t.W * (t.E1(620) * t.Dgf * t.PowerUps(336))) { Skill = 4 },
            new([361], t => t.W * (t.E0(683) * t.Dgf)) { Skill = 3, With = [253] },
            new([374], t => t.W * t.E1(726) * t.Dgf) { Skill = 4 },
            new([374], t => -(Enums._monmonDmg * t.Play(P.RebirthCount))) { Skill = 4 },
            new([396, 397], t => t.E1(783) * t.Race(5) * t.Dgf) { Skill = 3 },
            new([439], t => t.W * (t.E1(859) * t.Dgf * t.PowerUps(439))) { With = [366] },
            new([442], t => t.W * (t.E1(868) * t.Dgf * t.PowerUps(442))) { Skill = 4 },
        ],
        Others =
        [
            Src.Buff(b => b._bonusDamage), Src.Permanent(p => p._bonusDamage), Src.Altar(a => a._itemBuffDPS),
            Src.ArtifactAltar(a => a._itemBuffDPS), Src.Invader(d => d._bonusDmg), Src.Research(r => r._dmg), Src.Up(U.BuffDmg),
            Src.Up(U.BuffDmg2), Src.Up(U.AntAnus), Src.Perm(B.PermanentDps), Src.Timed(B.Dps),
        ],
    };

    /// <summary>
    /// ArtifactScale weighs the artifact field before it joins the sum: an artifact value of 10
    /// counts as about 3.9. The hero and item fields have no such scale here.
    /// </summary>
    private static readonly PartySum DmgUpAddSum = new()
    {
        Hero = c => c._bonusBuffDmgUpAdd, Item = c => c._itemBuffDmgUpAdd, Artifact = a => a._itemBuffDmgUpAdd, ArtifactScale = 0.39f,
        Others =
        [
            Src.Permanent(p => p._bonusDmgUpAdd), Src.Up(U.MedalDmgUpAdd), Src.Up(U.PieceDmgUp), Src.Altar(a => a._itemBuffDmgUpAdd),
            Src.ArtifactAltar(a => a._itemBuffDmgUpAdd),
        ],
    };

    /// <summary>
    /// The artifact weight differs from the one for general growth and is above 1, so an artifact
    /// value of 10 counts as about 14.2. No permanent bonus or upgrade is listed.
    /// </summary>
    private static readonly PartySum DmgUpAddClickSum = new()
    {
        Hero = c => c._bonusBuffDmgUpAddClick, Item = c => c._itemBuffDmgUpAddClick, Artifact = a => a._itemBuffDmgUpAddClick, ArtifactScale = 1.42f,
        Others = [Src.Altar(a => a._itemBuffDmgUpAddClick), Src.ArtifactAltar(a => a._itemBuffDmgUpAddClick)],
    };

    /// <summary>
    /// Hero 368 has two terms with separate conditions: skill 2 scales with Gender(1), skill 4 with
    /// PowerCount. With 5 rebirths, 3 medal and 2 daily power-ups, PowerCount is 10 and the second
    /// value enters ten times. Hero 374 again pairs a gain with a loss per rebirth, using E0 of 726
    /// where general damage uses E1, and its own constant _monmonClick.
    /// </summary>
    private static readonly PartySum DamageClickSum = new()
    {
        Hero = c => c._bonusBuffDmgClick, Item = c => c._itemBuffClick, Artifact = a => a._itemBuffClick,
        Before =
        [
            new([351], t => t.W * (Enums._tomieDmgClickAll * Enums._dmgClickAllMultiplier) * t.Dgf),
            new([368], t => t.W * (t.E0(711) * t.Gender(1)) * t.Dgf) { Skill = 2 },
            new([368], t => t.W * (t.E1(712) * t.Dgf * t.H.PowerCount)) { Skill = 4 },
            new([374], t => t.W * t.E0(726) * t.Dgf) { Skill = 4 },
            new([374], t => -(Enums._monmonClick * t.Play(P.RebirthCount))) { Skill = 4 },
            new([440], t => t.W * (t.E1(862) * t.Dgf * t.PowerUps(440))) { Skill = 4 },
        ],
        Others =
        [
            Src.Permanent(p => p._bonusDamageClick), Src.Altar(a => a._itemBuffClick), Src.ArtifactAltar(a => a._itemBuffClick),
            Src.Invader(d => d._bonusDmgClick), Src.Research(r => r._dmgClick), Src.Up(U.BuffDmgClick), Src.Up(U.BuffDmgClick2),
            Src.Up(U.BeeAnus), Src.Perm(B.PermanentClick), Src.Timed(B.Click),
        ],
    };

    /// <summary>
    /// Hero 255's term multiplies by the training level plus 1, so level 0 still gives the value
    /// once and level 4 gives it five times. The terms of heroes 418 to 420 and of 402 and 403
    /// multiply by Individuality(13) and give 0 when that is 0. The same effect constant is listed
    /// for two permanent buffs, each as a source of its own.
    /// </summary>
    private static readonly PartySum BaseDmgSum = new()
    {
        Hero = c => c._bonusBuffBaseDmg, Item = c => c._itemBuffBaseDmg, Artifact = a => a._itemBuffBaseDmg,
        Before =
        [
            new([418, 419, 420], t => t.W * (t.E1(821) * t.Individuality(13)) * t.Dgf) { Skill = 3 },
            new([402, 403], t => t.W * (t.E1(790) * t.Individuality(13)) * t.Dgf) { Skill = 4 },
            new([255], t => t.W * t.E1(412) * t.Dgf * (t.Play(P.TrainingLevel0) + 1f)) { Skill = 4 },
        ],
        Others =
        [
            Src.Buff(b => b._bonusBaseDmg), Src.Permanent(p => p._bonusBaseDmg), Src.Improve(i => i._permanentBaseDmgAwaken),
            Src.Improve(i => i._permanentBaseDmgMorrik), Src.Altar(a => a._itemBuffBaseDmg), Src.ArtifactAltar(a => a._itemBuffBaseDmg),
            Src.Up(U.MedalAnusBaseDmg), Src.Owned(Enums._effectPermanentBaseDmg, B.PermanentDps),
            Src.Owned(Enums._effectPermanentBaseDmg, B.PermanentClick), Src.Research(r => r._dmgBase),
        ],
    };

    /// <summary>
    /// No special hero terms: the heroes' field, items, artifacts and outside sources are all there
    /// is. As in the base sum, one effect constant is listed for two buffs, here PermanentBashTimes
    /// and PermanentDouble, so neither entry is a duplicate of the other.
    /// </summary>
    private static readonly PartySum FinalDmgSum = new()
    {
        Hero = c => c._bonusBuffFinalDmg, Item = c => c._itemBuffFinalDmg, Artifact = a => a._itemBuffFinalDmg,
        Others =
        [
            Src.Buff(b => b._bonusFinalDmg), Src.Permanent(p => p._bonusFinalDmg), Src.Altar(a => a._itemBuffFinalDmg),
            Src.ArtifactAltar(a => a._itemBuffFinalDmg), Src.Up(U.GoldAnusFinalDmg), Src.Up(U.EssenceFinalDmg),
            Src.Improve(i => i._bonusFinalDmg), Src.Owned(Enums._effectPermanentFinalDmg, B.PermanentBashTimes),
            Src.Owned(Enums._effectPermanentFinalDmg, B.PermanentDouble),
        ],
    };

    /// <summary>
    /// The type sums of final damage are kept beside the general one, not inside it. A source meant
    /// for every type belongs in FinalDmgSum, since listing it here would reach this value only.
    /// </summary>
    private static readonly PartySum FinalDmgPSum = new()
    {
        Hero = c => c._bonusBuffFinalDmgP, Item = c => c._itemBuffFinalDmgP, Artifact = a => a._itemBuffFinalDmgP,
        Others =
        [
            Src.Permanent(p => p._bonusFinalDmgP), Src.Altar(a => a._itemBuffFinalDmgP), Src.ArtifactAltar(a => a._itemBuffFinalDmgP),
            Src.Up(U.EssenceFinalP), Src.Invader(d => d._bonusFinalDmgP),
        ],
    };

    /// <summary>
    /// Built like the physical sum from the matching magical fields; a source added to one of them
    /// does not carry over to the other.
    /// </summary>
    private static readonly PartySum FinalDmgMSum = new()
    {
        Hero = c => c._bonusBuffFinalDmgM, Item = c => c._itemBuffFinalDmgM, Artifact = a => a._itemBuffFinalDmgM,
        Others =
        [
            Src.Permanent(p => p._bonusFinalDmgM), Src.Altar(a => a._itemBuffFinalDmgM), Src.ArtifactAltar(a => a._itemBuffFinalDmgM),
            Src.Up(U.EssenceFinalM), Src.Invader(d => d._bonusFinalDmgM),
        ],
    };

    /// <summary>
    /// Unlike the physical and magical sums, this one lists no permanent bonus.
    /// </summary>
    private static readonly PartySum FinalDmgCSum = new()
    {
        Hero = c => c._bonusBuffFinalDmgC, Item = c => c._itemBuffFinalDmgC, Artifact = a => a._itemBuffFinalDmgC,
        Others = [Src.Altar(a => a._itemBuffFinalDmgC), Src.ArtifactAltar(a => a._itemBuffFinalDmgC), Src.Up(U.EssenceFinalC), Src.Invader(d => d._bonusFinalDmgC)],
    };

    /// <summary>
    /// Fed by three upgrades alone, so moving heroes between slots does not change the stored
    /// value; only a change to one of those upgrades calls for a new computation.
    /// </summary>
    private static readonly PartySum FinalDmgLeaderSum = new()
    {
        Others = [Src.Up(U.MedalFinalDmgLeader), Src.Up(U.EssenceFinalDmgLeader), Src.Up(U.PieceFinalDmgLeader)],
    };

    /// <summary>
    /// Depends on two upgrades and on no hero, item or artifact, so it too stays the same when the
    /// party changes.
    /// </summary>
    private static readonly PartySum FinalDmgSlotSum = new() { Others = [Src.Up(U.CoinFinalDmgSlot), Src.Up(U.EssenceFinalDmgSlot)] };

    /// <summary>Rebirths with the medal, daily and over-cleared power-ups.</summary>
    internal float Rebirths => Play.GetCountRebirth(false);

    /// <summary>Rebirths with the medal and daily power-ups.</summary>
    internal float PowerCount =>
        Play.GetDataPlay(P.RebirthCount) + Play.GetDataPlay(P.CountMedalPowerUp) + Play.GetDataPlay(P.CountDailyPowerUp);
}
