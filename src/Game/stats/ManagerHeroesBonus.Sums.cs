/*
 * Computes the second aggregator's party-wide totals by handing a static row of data to the hero
 * manager, which walks the placed heroes and then adds the row's other sources. An Update method
 * overwrites its field with the fresh result, so calling it twice does not accumulate. The rows
 * hold no party state: their lambdas read whatever hero, artifact totals or source is passed in at
 * call time. UpdateElementSums has to run before UpdateSlotArrays, because the slot arrays add
 * _amplifyDmg and _amplifyDmgClick to each attack slot.
 */
using U = IdleBattle.Enums.Upgrade;
using Src = IdleBattle.ManagerHeroes.Src;

namespace IdleBattle;

/// <summary>
/// The second aggregator's party-wide sums, each the sum pattern of the hero manager: the placed
/// heroes' own, item and artifact fields with the slot weight, then the other sources in order.
/// None is clamped.
/// </summary>
public partial class ManagerHeroesBonus
{
    /// <summary>Base damage bonus of physical, magical and chaos heroes from research.</summary>
    public float _baseDmgPhysical, _baseDmgMagic, _baseDmgChaos;
    /// <summary>The party's deadly-strike chance, multiplier and delay relief (each slot adds its own).</summary>
    public float _deadlyChance, _deadlyTimes, _deadlyDelay;
    /// <summary>An automatic click deals its damage × (1 + this).</summary>
    public float _clickAutoDmg;
    /// <summary>Party-wide amplification of hero damage and of click damage.</summary>
    public float _amplifyDmg, _amplifyDmgClick;
    /// <summary>Damage, click and base damage per placed hero of the Xarfax individuality, the Earth location and the Plant race.</summary>
    public float _dmgXarfax, _baseDmgXarfax, _dmgEarth, _dmgClickEarth, _baseDmgEarth, _dmgPlant, _dmgClickPlant;
    /// <summary>Fraction of a new enemy's HP removed at its start.</summary>
    public float _reduceInitialHp;
    /// <summary>Reductions of the enemy's shield factor and revival chance.</summary>
    public float _shield, _rebirth;

    private float Sum(PartySum row) => Heroes.Compute(row);

    public void UpdateDmgXarfax() => _dmgXarfax = Sum(DmgXarfaxSum);
    public void UpdateBaseDmgXarfax() => _baseDmgXarfax = Sum(BaseDmgXarfaxSum);
    public void UpdateDmgEarth() => _dmgEarth = Sum(DmgEarthSum);
    public void UpdateDmgClickEarth() => _dmgClickEarth = Sum(DmgClickEarthSum);
    public void UpdateBaseDmgEarth() => _baseDmgEarth = Sum(BaseDmgEarthSum);
    public void UpdateDmgPlant() => _dmgPlant = Sum(DmgPlantSum);
    public void UpdateDmgClickPlant() => _dmgClickPlant = Sum(DmgClickPlantSum);
    public void UpdateAmplifyDmg() => _amplifyDmg = Sum(AmplifyDmgSum);
    public void UpdateAmplifyDmgClick() => _amplifyDmgClick = Sum(AmplifyDmgClickSum);
    public void UpdateClickAutoDmg() => _clickAutoDmg = Sum(ClickAutoDmgSum);
    public void UpdateBaseDmgPhysical() => _baseDmgPhysical = Sum(BaseDmgPhysicalSum);
    public void UpdateBaseDmgMagic() => _baseDmgMagic = Sum(BaseDmgMagicSum);
    public void UpdateBaseDmgChaos() => _baseDmgChaos = Sum(BaseDmgChaosSum);
    /// <summary>
    /// The three deadly-strike sums, like the base damage, initial HP, shield and revival sums, are
    /// not part of UpdateElementSums, so a caller that needs them fresh has to call them itself.
    /// </summary>
    public void UpdateDeadlyChance() => _deadlyChance = Sum(DeadlyChanceSum);
    public void UpdateDeadlyTimes() => _deadlyTimes = Sum(DeadlyTimesSum);
    public void UpdateDeadlyDelay() => _deadlyDelay = Sum(DeadlyDelaySum);
    public void UpdateReduceInitialHp() => _reduceInitialHp = Sum(ReduceInitialHpSum);
    public void UpdateShield() => _shield = Sum(ShieldSum);
    public void UpdateRebirth() => _rebirth = Sum(RebirthSum);

    /// <summary>The amplify, automatic-click and element sums, in the full recompute's order.</summary>
    public void UpdateElementSums()
    {
        // Both amplify totals are copied into the per-slot arrays by UpdateAmplifyDmgAll and
        // UpdateAmplifyDmgClickAll, so a change here reaches the slots only when those run
        // afterwards.
        UpdateAmplifyDmg();
        UpdateAmplifyDmgClick();
        UpdateClickAutoDmg();
        UpdateDmgXarfax();
        UpdateBaseDmgXarfax();
        UpdateDmgEarth();
        UpdateDmgClickEarth();
        UpdateBaseDmgEarth();
        UpdateDmgPlant();
        UpdateDmgClickPlant();
    }

    /// <summary>
    /// With only Hero set, SlotValue is the hero's own field, and items and artifacts add nothing.
    /// For example, 0.2 on slot 0 and 0.1 on slot 13 at weight 0.5 give 0.2 + 0.05 = 0.25.
    /// </summary>
    private static readonly PartySum DmgXarfaxSum = new() { Hero = c => c._dmgXarfax };
    private static readonly PartySum BaseDmgXarfaxSum = new() { Hero = c => c._baseDmgXarfax };
    private static readonly PartySum DmgEarthSum = new() { Hero = c => c._dmgEarth };
    private static readonly PartySum DmgClickEarthSum = new() { Hero = c => c._dmgClickEarth };
    private static readonly PartySum BaseDmgEarthSum = new() { Hero = c => c._baseDmgEarth };
    private static readonly PartySum DmgPlantSum = new() { Hero = c => c._dmgPlant };
    private static readonly PartySum DmgClickPlantSum = new() { Hero = c => c._dmgClickPlant };
    /// <summary>
    /// No slot field and no hero term is named, so LoopsSlots is false and the research value is
    /// the whole sum: placing or removing heroes does not change it.
    /// </summary>
    private static readonly PartySum BaseDmgPhysicalSum = new() { Others = [Src.Research(r => r._dmgBasePhysical)] };
    private static readonly PartySum BaseDmgMagicSum = new() { Others = [Src.Research(r => r._dmgBaseMagic)] };
    private static readonly PartySum BaseDmgChaosSum = new() { Others = [Src.Research(r => r._dmgBaseChaos)] };

    /// <summary>
    /// Reads the _buffAmplifyDmg fields, which count for the whole party. The similarly named
    /// _amplifyDmg fields count for their own slot alone and are added in UpdateAmplifyDmgAll, so
    /// swapping the two would spread a personal bonus over the party.
    /// </summary>
    private static readonly PartySum AmplifyDmgSum = new()
    {
        Hero = c => c._buffAmplifyDmg, Item = c => c._itemBuffAmplifyDmg, Artifact = a => a._itemBuffAmplifyDmg,
        Others = [Src.Altar(a => a._itemBuffAmplifyDmg), Src.ArtifactAltar(a => a._itemBuffAmplifyDmg), Src.Research(r => r._amplifyDmg)],
    };

    private static readonly PartySum AmplifyDmgClickSum = new()
    {
        Hero = c => c._buffAmplifyDmgClick, Item = c => c._itemBuffAmplifyDmgClick, Artifact = a => a._itemBuffAmplifyDmgClick,
        Others = [Src.Altar(a => a._itemBuffAmplifyDmgClick), Src.ArtifactAltar(a => a._itemBuffAmplifyDmgClick), Src.Research(r => r._amplifyDmgClick)],
    };

    /// <summary>
    /// The permanent part is filled by ManagerHeroesPermanent.InitBonuses, so after a hire that
    /// rebuild has to come before this sum for the new bonus to count.
    /// </summary>
    private static readonly PartySum ClickAutoDmgSum = new()
    {
        Hero = c => c._buffClickAutoDmg, Item = c => c._itemBuffClickAutoDmg, Artifact = a => a._itemBuffClickAutoDmg,
        Others =
        [
            Src.Altar(a => a._itemBuffClickAutoDmg), Src.ArtifactAltar(a => a._itemBuffClickAutoDmg), Src.Lore(Lore.NoneClickAutoDmg),
            Src.Research(r => r._clickAutoDmg), Src.Permanent(p => p._clickAutoDmg),
        ],
    };

    /// <summary>
    /// Hero 423 adds its term only with skill 3 active and hero 251 on some slot. Hero terms are
    /// not weighted automatically, hence the explicit t.W: weight 0.5, effect 0.1 and factor 2 add
    /// 0.1.
    /// </summary>
    private static readonly PartySum DeadlyChanceSum = new()
    {
        Hero = c => c._deadlyChanceAll, Item = c => c._itemDeadlyChanceAll, Artifact = a => a._itemDeadlyChanceAll,
        After = [new([423], t => t.W * t.E1(824) * t.Dgf) { Skill = 3, With = [251] }],
        Others = [Src.Altar(a => a._itemDeadlyChanceAll), Src.ArtifactAltar(a => a._itemDeadlyChanceAll)],
    };

    /// <summary>
    /// These hero terms leave out t.W, so they count in full even on a supporter slot. Heroes 387
    /// and 388 stand in two rows and get both terms when skills 3 and 2 are active: effect 0.01, a
    /// count of 4 and factor 2 add 0.08 for one row. Heroes 384, 388 and 397 also feed the
    /// permanent _deadlyTimes, which comes on top and does not need them placed.
    /// </summary>
    private static readonly PartySum DeadlyTimesSum = new()
    {
        Hero = c => c._deadlyTimesAll, Item = c => c._itemDeadlyTimesAll, Artifact = a => a._itemDeadlyTimesAll,
        After =
        [
            new([384], t => t.E1(765) * t.Race(6) * t.Dgf) { Skill = 4 },
            new([386, 387, 388], t => t.E1(768) * t.Individuality(8) * t.Dgf) { Skill = 3 },
            new([387, 388], t => t.E1(769) * t.Individuality(10) * t.Dgf) { Skill = 2 },
            new([396, 397], t => t.E0(783) * t.Race(5) * t.Dgf) { Skill = 3 },
        ],
        Others =
        [
            Src.Permanent(p => p._deadlyTimes), Src.Altar(a => a._itemDeadlyTimesAll), Src.ArtifactAltar(a => a._itemDeadlyTimesAll),
            Src.Research(r => r._deadlyTimes),
        ],
    };

    /// <summary>
    /// The permanent _deadlyDelay is the one field that InitBonuses neither clears nor fills, so
    /// this sum takes it as it stands.
    /// </summary>
    private static readonly PartySum DeadlyDelaySum = new() { Hero = c => c._deadlyDelayAll, Others = [Src.Permanent(p => p._deadlyDelay)] };

    private static readonly PartySum ReduceInitialHpSum = new()
    {
        Hero = c => c._reduceInitialHp, Item = c => c._itemReduceInitialHp, Artifact = a => a._itemReduceInitialHp,
        Others = [Src.ArtifactAltar(a => a._itemReduceInitialHp), Src.Up(U.C43), Src.Up(U.P30)],
    };

    /// <summary>
    /// The list order is part of the result: 32-bit addition rounds at each step, so moving a
    /// source can change the last digits.
    /// </summary>
    private static readonly PartySum ShieldSum = new()
    {
        Hero = c => c._buffShield, Item = c => c._itemShield, Artifact = a => a._shield,
        Others =
        [
            Src.ArtifactAltar(a => a._shield), Src.Up(U.C47), Src.Up(U.E31), Src.Up(U.P31), Src.Buff(b => b._shield),
            Src.Research(r => r._shield), Src.Lore(Lore.NoneShield),
        ],
    };

    /// <summary>
    /// Only the slot part carries the weight. A hero on slot 13 with 0.1 of its own and 0.05 from
    /// items at weight 0.5 gives 0.075, while the upgrades, buff, research and lore are added in
    /// full.
    /// </summary>
    private static readonly PartySum RebirthSum = new()
    {
        Hero = c => c._buffRebirth, Item = c => c._itemRebirth, Artifact = a => a._rebirth,
        Others =
        [
            Src.ArtifactAltar(a => a._rebirth), Src.Up(U.C48), Src.Up(U.E32), Src.Up(U.P32), Src.Buff(b => b._rebirth),
            Src.Research(r => r._rebirth), Src.Lore(Lore.NoneRebirth),
        ],
    };
}
