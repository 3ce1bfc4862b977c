/*
 * Recomputes the party's bash, luck, double-attack and second-tap bonuses. Each Update method
 * hands one static PartySum to Compute and overwrites one field with the result, so calling it
 * again replaces the value instead of adding to it. The PartySum objects are recipes: they name
 * the hero, item and artifact fields to read, the terms that special heroes contribute, and the
 * sources outside the line. Party state stays in the slots and counters that the lambdas read, so
 * those must be up to date before an Update call. AddPerHolder serves a term that needs its own
 * walk over the slots.
 */
using U = IdleBattle.Enums.Upgrade;
using B = IdleBattle.Enums.Buff;
using P = IdleBattle.Enums.DataPlay;

namespace IdleBattle;

/// <summary>The sums of bash, luck and double attacks and of a tap's second hit.</summary>
public partial class ManagerHeroes
{
    public void UpdateBonusBashChance() => _bonusBashChance = Compute(BashChanceSum);
    public void UpdateBonusLuckChance() => _bonusLuckChance = Compute(LuckChanceSum);
    public void UpdateBonusLuckChanceTrinity() => _bonusLuckChanceTrinity = Compute(LuckChanceTrinitySum);
    public void UpdateBonusLuckTimes() => _bonusLuckTimes = Compute(LuckTimesSum);
    public void UpdateBonusBashChancePhysical() => _bonusBashChancePhysical = Compute(BashChancePhysicalSum);
    /// <summary>
    /// The result lands in _bonusBashChanceM, while the hero field behind it is spelled
    /// _bonusBuffBashChanceMagical; search for both spellings when tracing this value.
    /// </summary>
    public void UpdateBonusBashChanceMagical() => _bonusBashChanceM = Compute(BashChanceMagicalSum);
    public void UpdateBonusBashChanceMixed() => _bonusBashChanceMixed = Compute(BashChanceMixedSum);
    public void UpdateBonusBashChanceChaos() => _bonusBashChanceChaos = Compute(BashChanceChaosSum);
    public void UpdateBonusBashChanceTrinity() => _bonusBashChanceTrinity = Compute(BashChanceTrinitySum);
    public void UpdateBonusBashTimes() => _bonusBashTimes = Compute(BashTimesSum);
    public void UpdateBonusBashTimesP() => _bonusBashTimesP = Compute(BashTimesPSum);
    public void UpdateBonusBashTimesM() => _bonusBashTimesM = Compute(BashTimesMSum);
    public void UpdateBonusBashTimesMixed() => _bonusBashTimesMixed = Compute(BashTimesMixedSum);
    public void UpdateBonusBashTimesChaos() => _bonusBashTimesChaos = Compute(BashTimesChaosSum);
    public void UpdateBonusBashTimesTrinity() => _bonusBashTimesTrinity = Compute(BashTimesTrinitySum);
    /// <summary>
    /// Stored without the _bonus prefix of the neighbouring fields. The recipe includes the
    /// constant Enums._click2Dmg, so the field holds the base value and the bonuses together.
    /// </summary>
    public void UpdateBonusClick2Dmg() => _click2Dmg = Compute(Click2DmgSum);
    public void UpdateBonusDouble() => _bonusDouble = Compute(DoubleSum);
    public void UpdateBonusDoubleMixed() => _bonusDoubleMixed = Compute(DoubleMixedSum);
    public void UpdateBonusDoubleDmg() => _bonusDoubleDmg = Compute(DoubleDmgSum);

    /// <summary>
    /// No special hero has a term here: a hero can change the general bash chance only through its
    /// own, its item's or its artifact's field. The chances by attack type are separate sums with
    /// separate result fields.
    /// </summary>
    private static readonly PartySum BashChanceSum = new()
    {
        Hero = c => c._bonusBuffBashChance, Item = c => c._itemBuffBashChance, Artifact = a => a._itemBuffBashChance,
        Others =
        [
            Src.Permanent(p => p._bonusBashChance), Src.Altar(a => a._itemBuffBashChance), Src.ArtifactAltar(a => a._itemBuffBashChance),
            Src.Up(U.MedalBashChance), Src.Up(U.BashChance), Src.Up(U.BashChanceCoin),
        ],
    };

    /// <summary>
    /// The term of hero 48 takes the running sum and returns it enlarged by AddPerHolder, so its
    /// size depends on how many slots hold hero 435, not on hero 48 alone. The other terms return
    /// just their own share. Heroes 353 and 355 name each other in their With lists, 353 giving
    /// luck chance here and 355 giving luck times in LuckTimesSum. Hero 444 reads row 881 through
    /// t.E1 here and through t.E0 in BashTimesSum, so an edit of that row can move both bonuses.
    /// </summary>
    private static readonly PartySum LuckChanceSum = new()
    {
        Hero = c => c._bonusBuffLuckChance, Item = c => c._itemBuffLuckChance, Artifact = a => a._itemBuffLuckChance,
        After =
        [
            // Once for every hero 435 in the line, each with its own factor.
            new([48], (t, sum) => t.H.AddPerHolder(sum, 435, t.E1(865))),
            new([88, 89, 90], t => t.W * (t.E1(843) * t.Dgf)) { Skill = 4, With = [430] },
            new([353], t => t.W * (t.E1(659) * t.Dgf)) { Skill = 2, With = [355] },
            new([431], t => t.W * (t.E0(842) * t.Dgf)) { Skill = 4, With = [245] },
            new([436], t => t.W * (t.E1(850) * t.Dgf)) { With = [132, 133, 134] },
            new([444], t => t.W * t.E1(881) * t.Dgf * t.CappedLevel(P.DestroyerSpaceLevel)) { Skill = 4 },
        ],
        Others =
        [
            Src.Permanent(p => p._bonusLuckChance), Src.Altar(a => a._itemBuffLuckChance), Src.ArtifactAltar(a => a._itemBuffLuckChance),
            Src.Invader(d => d._bonusLuckChance), Src.Up(U.LuckChanceGold), Src.Up(U.LuckChanceCoin), Src.Up(U.LuckChanceMedal),
        ],
    };

    /// <summary>
    /// Hero 361 is the only source, so without its term there is no Trinity luck chance. The share
    /// grows with _countMorrik: a value of 0.02 and a count of 5 give 0.1 before the remaining
    /// factors.
    /// </summary>
    private static readonly PartySum LuckChanceTrinitySum = new()
    {
        After = [new([361], t => t.W * (t.E1(682) * t.C._countMorrik * t.Dgf)) { Skill = 2, With = [246] }],
    };

    /// <summary>
    /// Buff PermanentCriticalTimes is used here with the luck effect _effectPermanentLuckTimes, and
    /// CriticalTimesSum reads the same buff. When it changes, both UpdateBonusLuckTimes and
    /// UpdateBonusClickTimes have to run. The term of hero 393 multiplies by _countHeroesMagic,
    /// which must be counted before this sum is taken. Hero 324 takes its value from a constant in
    /// Enums and not from a skill row. Float products depend on their grouping in the last digits,
    /// so moving the brackets in these terms can shift results slightly.
    /// </summary>
    private static readonly PartySum LuckTimesSum = new()
    {
        Hero = c => c._bonusBuffLuckTimes, Item = c => c._itemBuffLuckTimes, Artifact = a => a._itemBuffLuckTimes,
        After =
        [
            new([310], t => t.W * t.E1(555) * t.Dgf * t.CappedLevel(P.DestroyerClickLevel)) { Skill = 3 },
            new([324], t => t.W * (Enums._kukaiArimanLuckTimes * t.Dgf)) { With = [366] },
            new([355], t => t.W * (t.E1(665) * t.Dgf)) { Skill = 2, With = [353] },
            new([360], t => t.W * (t.E1(680) * t.Dgf)) { Skill = 4, With = [431, 42, 60] },
            new([393], t => t.W * (t.E1(780) * t.H._countHeroesMagic) * t.Dgf) { Skill = 4 },
            new([413, 414, 415], t => t.W * (t.E1(811) * t.Dgf)) { Skill = 4, With = [339] },
            new([428, 429], t => t.W * (t.E1(833) * t.Dgf)) { Skill = 3, With = [165, 166] },
            new([430], t => t.W * (t.E1(839) * t.Race(24) * t.Dgf)) { Skill = 4 },
        ],
        Others =
        [
            Src.Buff(b => b._bonusLuckTimes), Src.Permanent(p => p._bonusLuckTimes), Src.Altar(a => a._itemBuffLuckTimes),
            Src.ArtifactAltar(a => a._itemBuffLuckTimes), Src.Invader(d => d._bonusLuckTimes), Src.Up(U.LuckTimesGold),
            Src.Owned(Enums._effectPermanentLuckTimes, B.PermanentCriticalTimes), Src.Research(r => r._luckTimes), Src.Up(U.LuckTimesEssence),
        ],
    };

    /// <summary>
    /// The bash sums by attack type from here on read no item or artifact field, except the Trinity
    /// bash times, which read an item field. Bash chance on equipment therefore counts only in
    /// BashChanceSum.
    /// </summary>
    private static readonly PartySum BashChancePhysicalSum = new()
    {
        Hero = c => c._bonusBuffBashChancePhysical, Others = [Src.Permanent(p => p._bonusBashChancePhysical)],
    };

    private static readonly PartySum BashChanceMagicalSum = new()
    {
        Hero = c => c._bonusBuffBashChanceMagical, Others = [Src.Permanent(p => p._bonusBashChanceM)],
    };

    private static readonly PartySum BashChanceMixedSum = new()
    {
        Hero = c => c._bonusBuffBashChanceMixed, Others = [Src.Permanent(p => p._bonusBashChanceMixed)],
    };

    private static readonly PartySum BashChanceChaosSum = new()
    {
        Hero = c => c._bonusBuffBashChanceChaos, Others = [Src.Permanent(p => p._bonusBashChanceChaos)],
    };

    private static readonly PartySum BashChanceTrinitySum = new()
    {
        Hero = c => c._bonusBuffBashChanceTrinity, Others = [Src.Permanent(p => p._bonusBashChanceTrinity)],
    };

    /// <summary>
    /// The term of hero 300 leaves out t.W, unlike those of heroes 444 and 443, so the weight does
    /// not scale it. Hero 444 grows with the capped DestroyerSpaceLevel, the same level that drives
    /// its luck chance; a change of that level concerns both sums.
    /// </summary>
    private static readonly PartySum BashTimesSum = new()
    {
        Hero = c => c._bonusBuffBashTimes, Item = c => c._itemBuffBashTimes, Artifact = a => a._itemBuffBashTimes,
        Before =
        [
            new([444], t => t.W * t.E0(881) * t.Dgf * t.CappedLevel(P.DestroyerSpaceLevel)) { Skill = 4 },
            new([443], t => t.W * (t.E2(882) * t.Individuality(10) * t.Dgf)) { Skill = 4 },
            new([300], t => t.E0(532) * t.Dgf) { Skill = 0, With = [186, 187, 188] },
        ],
        Others =
        [
            Src.Buff(b => b._bonusBashTimes), Src.Permanent(p => p._bonusBashTimes), Src.Altar(a => a._itemBuffBashTimes),
            Src.ArtifactAltar(a => a._itemBuffBashTimes), Src.Commander(c => c._bonusBashTimes), Src.Research(r => r._bashTimes),
            Src.Up(U.MedalBashTimes), Src.Up(U.BashTimes), Src.Up(U.BashTimesCoin), Src.Perm(B.PermanentBashTimes),
        ],
    };

    /// <summary>
    /// Hero 365 adds to the physical bash times without the t.W factor, and its With list names
    /// hero 251.
    /// </summary>
    private static readonly PartySum BashTimesPSum = new()
    {
        Hero = c => c._bonusBuffBashTimesP,
        Before = [new([365], t => t.E1(696) * t.Dgf) { Skill = 4, With = [251] }],
        Others = [Src.Permanent(p => p._bonusBashTimesP)],
    };

    private static readonly PartySum BashTimesMSum = new()
    {
        Hero = c => c._bonusBuffBashTimesM, Others = [Src.Permanent(p => p._bonusBashTimesM)],
    };

    private static readonly PartySum BashTimesMixedSum = new()
    {
        Hero = c => c._bonusBuffBashTimesMixed, Others = [Src.Permanent(p => p._bonusBashTimesMixed)],
    };

    /// <summary>
    /// The term of hero 275 equals its row value times the sum of two counters, _countHeroesChaos
    /// and _countChaosDemiGod. With 0.1, four chaos heroes and one chaos demigod it gives 0.4 + 0.1
    /// = 0.5, before the demigod factor of hero 275 itself. Both counters must be current when this
    /// is computed.
    /// </summary>
    private static readonly PartySum BashTimesChaosSum = new()
    {
        Hero = c => c._bonusBuffBashTimesChaos,
        Before =
        [
            new([275], t => t.E1(464) * t.H._countHeroesChaos * t.Dgf + t.E1(464) * t.H._countChaosDemiGod * t.Dgf) { Skill = 4 },
        ],
        Others = [Src.Permanent(p => p._bonusBashTimesChaos)],
    };

    // Trinity bash times has no artifact field.
    private static readonly PartySum BashTimesTrinitySum = new()
    {
        Hero = c => c._bonusBuffBashTimesTrinity, Item = c => c._itemBuffBashTimesTrinity,
        Others = [Src.Altar(a => a._itemBuffBashTimesTrinity), Src.Permanent(p => p._bonusBashTimesTrinity)],
    };

    /// <summary>
    /// The constant comes from Enums and needs no hero, so the second hit keeps its base value with
    /// an empty line. The remaining sources add to that base; none multiplies it.
    /// </summary>
    private static readonly PartySum Click2DmgSum = new()
    {
        Hero = c => c._buffClick2Dmg, Item = c => c._itemBuffClick2Dmg, Artifact = a => a._itemBuffClick2Dmg,
        Others =
        [
            Src.Constant(Enums._click2Dmg), Src.Altar(a => a._itemBuffClick2Dmg), Src.ArtifactAltar(a => a._itemBuffClick2Dmg),
            Src.Research(r => r._click2Dmg), Src.Up(U.Click2Dmg), Src.Up(U.Click2DmgCoin), Src.Up(U.Click2DmgMedal),
            Src.Up(U.EssenceClick2Dmg), Src.Permanent(p => p._click2Dmg),
        ],
    };

    /// <summary>
    /// Holds only the general double chance. The damage of a double attack is summed apart in
    /// DoubleDmgSum, so a new source has to be put in the right one of the two.
    /// </summary>
    private static readonly PartySum DoubleSum = new()
    {
        Hero = c => c._bonusBuffDouble, Item = c => c._itemBuffDouble, Artifact = a => a._itemBuffDouble,
        Others =
        [
            Src.Altar(a => a._itemBuffDouble), Src.ArtifactAltar(a => a._itemBuffDouble), Src.Up(U.Double), Src.Up(U.DoubleCoin),
            Src.Perm(B.PermanentDouble),
        ],
    };

    /// <summary>
    /// The hero field is the sole source: no item, altar, upgrade or permanent bonus raises the
    /// mixed double chance.
    /// </summary>
    private static readonly PartySum DoubleMixedSum = new() { Hero = c => c._bonusBuffDoubleMixed };

    /// <summary>
    /// Hero 409 adds its row value times t.Race(29), without t.W. With a value of 0.05 and a race
    /// figure of 4 that is 0.2 before the demigod factor.
    /// </summary>
    private static readonly PartySum DoubleDmgSum = new()
    {
        Hero = c => c._bonusBuffDoubleDmg, Item = c => c._itemBuffDoubleDmg, Artifact = a => a._itemBuffDoubleDmg,
        After = [new([409], t => t.E1(804) * t.Race(29) * t.Dgf) { Skill = 4 }],
        Others =
        [
            Src.Buff(b => b._bonusDoubleDmg), Src.Invader(d => d._bonusDoubleDmg), Src.Altar(a => a._itemBuffDoubleDmg),
            Src.ArtifactAltar(a => a._itemBuffDoubleDmg), Src.Commander(c => c._bonusDoubleDmg), Src.Research(r => r._doubleDmg),
        ],
    };

    /// <summary>Adds value × the demigod factor of every slot holding the hero, one addition per slot, unweighted.</summary>
    internal float AddPerHolder(float sum, int hero, float value)
    {
        // Null entries and slots in any state but HasHero are passed over, so a slot counts only
        // while a hero stands in it.
        foreach (var c in _arrayHeroContainer)
            if (c != null && c._stateSlot == Enums.SlotState.HasHero && c._index == hero) sum += value * c._demiGodFactor;
        // With no holder the sum comes back unchanged. Starting from 1 with a value of 0.2, two
        // holders with factors 1 and 1.5 give 1 + 0.2 + 0.3 = 1.5.
        return sum;
    }
}
