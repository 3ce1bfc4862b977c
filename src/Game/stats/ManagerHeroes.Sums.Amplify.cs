/*
 * Recomputes the party-wide amplification values, the cut of the enemy's maximum HP and the damage
 * bonuses by type and for holy damage. Each update method hands one static PartySum table to
 * Compute and overwrites one field with the result, so a new source goes into a table and not into
 * a method. A table names the hero, item and artifact fields to add up, special terms for certain
 * heroes, and sources outside the slots. Some special terms multiply by the party's head counts,
 * so those counts must be current before the matching update runs.
 */
using U = IdleBattle.Enums.Upgrade;
using B = IdleBattle.Enums.Buff;

namespace IdleBattle;

/// <summary>The sums of amplification, the cut of the enemy's maximum HP, and damage by attack type and holy damage.</summary>
public partial class ManagerHeroes
{
    /// <summary>The enemy's maximum HP is cut by at most 75 %.</summary>
    public const float MaxHpCutCap = 0.75f;

    /// <summary>
    /// The result is assigned, not added to the old value, so repeating the call does not pile the
    /// bonus up. The field stays as it is until the next call, even when a hero, item or upgrade
    /// named in the table changes.
    /// </summary>
    public void UpdateBonusAmplifyP() => _amplifyP = Compute(AmplifyPSum);
    public void UpdateBonusAmplifyM() => _amplifyM = Compute(AmplifyMSum);
    public void UpdateBonusAmplifyC() => _amplifyC = Compute(AmplifyCSum);
    public void UpdateBonusAmplifyChaos() => _amplifyChaos = Compute(AmplifyChaosSum);
    public void UpdateBonusAmplifyBossM() => _amplifyBossM = Compute(AmplifyBossMSum);
    public void UpdateBonusAmplifyBossC() => _amplifyBossC = Compute(AmplifyBossCSum);
    /// <summary>
    /// The table carries a cap, so the field stores the limited cut and readers get at most
    /// MaxHpCutCap.
    /// </summary>
    public void UpdateBonusReduceMaxHp() => _reduceMaxHp = Compute(ReduceMaxHpSum);
    public void UpdateBonusDmgP() => _bonusDmgP = Compute(DmgPSum);
    public void UpdateBonusDmgM() => _bonusDmgM = Compute(DmgMSum);
    public void UpdateBonusDmgMixed() => _bonusDmgMixed = Compute(DmgMixedSum);
    public void UpdateBonusDmgC() => _bonusDmgC = Compute(DmgCSum);
    public void UpdateBonusDmgTrinity() => _bonusDmgTrinity = Compute(DmgTrinitySum);
    public void UpdateBonusDmgHoly() => _bonusDmgHoly = Compute(DmgHolySum);

    /// <summary>
    /// Hero 256 amplifies by the party's attack types: its full share per mixed hero, half per
    /// physical or magical hero and a third per trinity hero.
    /// </summary>
    private float TypeShareAmplify(SumSlot t, float e) =>
        t.W * (e * _countHeroesMixed * t.Dgf)
        + t.W * (e * (_countHeroesPhyisical + _countHeroesMagic) * 0.5f * t.Dgf)
        + t.W * (e * _countHeroesTrinity * 0.3333f * t.Dgf);

    /// <summary>
    /// Hero 256's term needs skill 3 and takes the E0 value of 414; the magical sum takes E1 of the
    /// same entry, so the two must not be swapped. With 2 mixed, 3 physical, 1 magical and 3
    /// trinity heroes, TypeShareAmplify weighs that value by 2 + 4 * 0.5 + 3 * 0.3333 = 4.9999,
    /// before the slot's own factors.
    /// </summary>
    private static readonly PartySum AmplifyPSum = new()
    {
        Hero = c => c._amplifyP, Item = c => c._itemAmplifyP, Artifact = a => a._itemAmplifyP,
        After = [new([256], t => t.H.TypeShareAmplify(t, t.E0(414))) { Skill = 3 }],
        Others =
        [
            Src.Buff(b => b._amplifyP), Src.Permanent(p => p._amplifyP), Src.Altar(a => a._itemAmplifyP), Src.ArtifactAltar(a => a._itemAmplifyP),
            Src.Invader(d => d._bonusAmplifyP), Src.Up(U.PieceAmplifyP), Src.Commander(c => c._bonusAmplifyPhisical),
            Src.Research(r => r._amplifyPhysical), Src.Lore(Lore.NoneAmplifyPhysical), Src.Up(U.AmplifyP), Src.Up(U.AmpliftP2),
            Src.Up(U.MedalAmplifyP), Src.Up(U.EssenceAmplifyP),
        ],
    };

    /// <summary>
    /// Mirrors the physical sum with its own fields, and adds a term of hero 265 that needs skill 3
    /// and is tied to hero 56 through With. That term does not grow with the party's head counts.
    /// </summary>
    private static readonly PartySum AmplifyMSum = new()
    {
        Hero = c => c._amplifyM, Item = c => c._itemAmplifyM, Artifact = a => a._itemAmplifyM,
        After =
        [
            new([256], t => t.H.TypeShareAmplify(t, t.E1(414))) { Skill = 3 },
            new([265], t => t.W * (t.E0(442) * t.Dgf)) { Skill = 3, With = [56] },
        ],
        Others =
        [
            Src.Buff(b => b._amplifyM), Src.Permanent(p => p._amplifyM), Src.Altar(a => a._itemAmplifyM), Src.ArtifactAltar(a => a._itemAmplifyM),
            Src.Invader(d => d._bonusAmplifyM), Src.Up(U.PieceAmplifyM), Src.Commander(c => c._bonusAmplifyMagic),
            Src.Research(r => r._amplifyMagic), Src.Lore(Lore.NoneAmplifyMagic), Src.Up(U.AmplifyM), Src.Up(U.AmplifyM2),
            Src.Up(U.MedalAmplifyM), Src.Up(U.EssenceAmplifyM),
        ],
    };

    /// <summary>
    /// Here hero 256 needs skill 4, not 3, and counts heads whatever their attack type: 10 heroes,
    /// 2 random heroes and 5 supporters make CountPlaced 17, so the value enters 17 times. No lore
    /// source is listed, unlike in the physical, magical and chaos sums.
    /// </summary>
    private static readonly PartySum AmplifyCSum = new()
    {
        Hero = c => c._amplifyC, Item = c => c._itemAmplifyC, Artifact = a => a._itemAmplifyC,
        After = [new([256], t => t.W * (t.E1(415) * t.H.CountPlaced * t.Dgf)) { Skill = 4 }],
        Others =
        [
            Src.Buff(b => b._amplifyC), Src.Permanent(p => p._amplifyC), Src.Altar(a => a._itemAmplifyC), Src.ArtifactAltar(a => a._itemAmplifyC),
            Src.Invader(d => d._bonusAmplifyClick), Src.Up(U.PieceAmplifyC), Src.Commander(c => c._bonusAmplifyClick),
            Src.Research(r => r._amplifyClick), Src.Up(U.AmplifyC), Src.Up(U.AmplifyC2), Src.Up(U.MedalAmplifyClick),
        ],
    };

    /// <summary>
    /// Hero 261's term grows with the number of chaos heroes and is 0 when there are none. Hero
    /// 282's term is a constant without a skill condition, so it does not wait for a learned skill.
    /// </summary>
    private static readonly PartySum AmplifyChaosSum = new()
    {
        Hero = c => c._amplifyChaos, Item = c => c._itemAmplifyChaos, Artifact = a => a._itemAmplifyChaos,
        After =
        [
            new([261], t => t.W * (t.E0(435) * t.H._countHeroesChaos) * t.Dgf) { Skill = 2 },
            new([282], t => t.W * Enums._kaylaAmplifyChaos * t.Dgf),
        ],
        Others =
        [
            Src.Buff(b => b._amplifyChaos), Src.Permanent(p => p._amplifyChaos), Src.Altar(a => a._itemAmplifyChaos),
            Src.ArtifactAltar(a => a._itemAmplifyChaos), Src.Invader(d => d._bonusAmplifyChaos), Src.Up(U.ChaosGem),
            Src.Up(U.MedalAmplifyChaosGem), Src.Up(U.AmplifyChaosCoin), Src.Up(U.EssenceAmplifyChaos), Src.Up(U.PieceAmplifyChaos),
            Src.Commander(c => c._bonusAmplifyChaos), Src.Research(r => r._amplifyChaos), Src.Lore(Lore.NoneAmplifyChaos),
        ],
    };

    /// <summary>
    /// Only the heroes' own field feeds this value; items, artifacts and upgrades have no entry
    /// here.
    /// </summary>
    private static readonly PartySum AmplifyBossMSum = new() { Hero = c => c._amplifyBossM };

    private static readonly PartySum AmplifyBossCSum = new() { Hero = c => c._amplifyBossC, Others = [Src.Permanent(p => p._amplifyBossC)] };

    /// <summary>
    /// The sum is limited to 0.75: sources adding up to 0.9 still give 0.75, which leaves the enemy
    /// a quarter of its maximum HP. A timed buff is among the sources, so the stored value goes
    /// stale when that buff starts or ends until the update runs again.
    /// </summary>
    private static readonly PartySum ReduceMaxHpSum = new()
    {
        Hero = c => c._reduceMaxHp, Item = c => c._itemReduceMaxHp, Artifact = a => a._itemReduceMaxHp,
        Others =
        [
            Src.Permanent(p => p._reduceMaxHp), Src.Altar(a => a._itemReduceMaxHp), Src.ArtifactAltar(a => a._itemReduceMaxHp),
            Src.Up(U.EssenceMaxHp), Src.Up(U.ReduceMaxHp), Src.Up(U.ReduceMaxHp2), Src.Up(U.MedalMaxHp), Src.Up(U.CoinAnusMaxHp),
            Src.Timed(B.MaxHp),
        ],
        Cap = MaxHpCutCap,
    };

    /// <summary>
    /// Separate from the physical amplification: this sum reads a different hero field and lists no
    /// item, artifact or altar source.
    /// </summary>
    private static readonly PartySum DmgPSum = new()
    {
        Hero = c => c._bonusBuffDmgP,
        Others = [Src.Permanent(p => p._bonusDmgP), Src.Invader(d => d._bonusDmgP), Src.Research(r => r._dmgPhysical), Src.Up(U.DmgP)],
    };

    private static readonly PartySum DmgMSum = new()
    {
        Hero = c => c._bonusBuffDmgM,
        Others = [Src.Permanent(p => p._bonusDmgM), Src.Invader(d => d._bonusDmgM), Src.Research(r => r._dmgMagic), Src.Up(U.DmgM)],
    };

    private static readonly PartySum DmgMixedSum = new() { Hero = c => c._bonusBuffDmgMixed };

    /// <summary>
    /// Hero 253 adds its constant once per chaos hero, so 4 chaos heroes give four times the
    /// constant and none gives 0. The count is read while the sum is computed.
    /// </summary>
    private static readonly PartySum DmgCSum = new()
    {
        Hero = c => c._bonusBuffDmgC,
        After = [new([253], t => t.W * (Enums._charleneChaosDmgAll * t.H._countHeroesChaos) * t.Dgf)],
        Others = [Src.Buff(b => b._bonusDmgC), Src.Invader(d => d._bonusDmgChaos), Src.Research(r => r._dmgChaos), Src.Up(U.DmgC)],
    };

    /// <summary>
    /// With no hero, item or artifact entry, this value does not depend on who stands in the slots.
    /// </summary>
    private static readonly PartySum DmgTrinitySum = new() { Others = [Src.Permanent(p => p._bonusDmgTrinity)] };

    // Holy damage takes the heroes' field and their artifacts', but no item field and no item altar.
    private static readonly PartySum DmgHolySum = new()
    {
        Hero = c => c._bonusBuffDmgHoly, Artifact = a => a._itemBuffHolyDmg,
        Others = [Src.Research(r => r._holyDmg), Src.ArtifactAltar(a => a._itemBuffHolyDmg)],
    };

    /// <summary>Heroes in the hero, random-hero and supporter slots.</summary>
    internal float CountPlaced => _countHeroes + _countRandomHeroes + _countHeroesSupporter;
}
