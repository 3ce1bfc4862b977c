/*
 * Recomputes the bonuses of soul clicks, critical clicks and recovery. Most Update methods pass a
 * static PartySum recipe to Compute and overwrite one field; UpdateBonusRecoveryChaos works its
 * value out directly from a single slot. Two recipes call back into this class while they are
 * evaluated: the soul chance runs AddLeaderSoulChance over the finished slots, and the soul times
 * ask CountHolders how many listed heroes stand in the line. The slots, their skill flags and
 * their demigod factors must therefore be set before these methods run.
 */
using U = IdleBattle.Enums.Upgrade;
using B = IdleBattle.Enums.Buff;

namespace IdleBattle;

/// <summary>The sums of the taps and of staying power: soul and critical clicks, and recovery from the enemy's strikes.</summary>
public partial class ManagerHeroes
{
    /// <summary>
    /// The hero in slot 0 matters here beyond its own fields, so a change of leader calls for this
    /// update even when the set of heroes stays the same.
    /// </summary>
    public void UpdateBonusSoulChance() => _bonusSoulChance = Compute(SoulChanceSum);
    public void UpdateBonusSoulTimes() => _bonusSoulTimes = Compute(SoulTimesSum);
    public void UpdateBonusClickChance() => _bonusCriticalChance = Compute(CriticalChanceSum);
    public void UpdateBonusClickTimes() => _bonusCriticalTimes = Compute(CriticalTimesSum);
    public void UpdateBonusRecovery() => _bonusRecovery = Compute(RecoverySum);

    /// <summary>Only the first hero 351 of the line counts, and only with its fifth skill.</summary>
    public void UpdateBonusRecoveryChaos()
    {
        // Cleared first, so that both ways out below, no hero 351 or no active fifth skill, leave
        // 0 and not the bonus of an earlier line.
        _bonusRecoveryChaos = 0f;
        // A negative slot means that nobody holds hero 351; it has to be ruled out before it is
        // used as an index.
        int slot = FirstHolder(351);
        if (slot < 0) return;
        var c = _arrayHeroContainer[slot];
        // A first holder without the skill ends the search: a second hero 351 that has it adds
        // nothing. With a slot weight of 0.5, an effect of 0.2 and a factor of 2 the bonus is 0.2.
        if (c._ableSkill4 == 1) _bonusRecoveryChaos = SlotWeight(slot) * SkillRow(649)._effect0 * c._demiGodFactor;
    }

    /// <summary>
    /// The terms of heroes 57, 161, 325 and 378 carry no t.W. AfterSlots receives the running sum
    /// and must return it, since whatever it returns replaces that sum.
    /// </summary>
    private static readonly PartySum SoulChanceSum = new()
    {
        Hero = c => c._bonusSoulChance, Item = c => c._itemSoulChance, Artifact = a => a._itemSoulChance,
        Before =
        [
            new([57, 161, 325], t => t.E1(101) * t.Dgf) { Skill = 1, With = [270] },
            new([378], t => t.E1(737) * t.Location(7) * t.Dgf) { Skill = 3 },
        ],
        AfterSlots = [(h, sum) => h.AddLeaderSoulChance(sum)],
        Others =
        [
            Src.Permanent(p => p._bonusSoulChance), Src.Altar(a => a._itemSoulChance), Src.ArtifactAltar(a => a._itemSoulChance),
            Src.Invader(d => d._bonusSoulChance), Src.Commander(c => c._bonusSoulChance), Src.Lore(Lore.NoneSoulChance),
            Src.Up(U.SoulChance), Src.Up(U.SoulChanceCoin),
        ],
    };

    /// <summary>Heroes whose fifth skill gives soul chance under a leader 226, 227 or 228, with the skill row of each.</summary>
    private static readonly (int Hero, int Row)[] SoulLeaderFollowers = [(29, 29), (68, 68), (69, 69), (283, 486), (284, 487)];

    /// <summary>
    /// The leader terms of the soul chance, after every slot's turn. They read slot 0's hero whatever
    /// its state: an emptied or never-filled slot names no leader hero.
    /// </summary>
    private float AddLeaderSoulChance(float sum)
    {
        // Slot 0 decides which of three cases applies: hero 298 adds its own share, heroes 226 to
        // 228 unlock their followers, and any other leader leaves the sum as it came.
        var leader = _arrayHeroContainer[0];
        if (leader == null) return sum;
        // Leader 298 returns at once in either case, so followers never count under it.
        if (leader._index == 298)
            return leader._ableSkill3 == 1 ? sum + SkillRow(521)._effect1 * leader._demiGodFactor : sum;
        if (leader._index is not (226 or 227 or 228)) return sum;
        // The walk includes slot 0, but no leader hero appears in SoulLeaderFollowers, so the
        // leader adds nothing for itself.
        foreach (var c in _arrayHeroContainer)
        {
            if (c == null || c._stateSlot != Enums.SlotState.HasHero || c._ableSkill4 != 1) continue;
            // The table names each hero once, so a slot matches at most one row, while the same
            // hero in two slots adds twice. Heroes 283 and 284 use rows 486 and 487; for the other
            // three the row number equals the hero number.
            foreach (var (hero, row) in SoulLeaderFollowers)
                if (c._index == hero) sum += SkillRow(row)._effect1 * c._demiGodFactor;
        }
        // Followers 29 and 283 with effects 0.1 and 0.2 and factors 1 and 1.5 raise the sum by 0.1
        // + 0.3 = 0.4.
        return sum;
    }

    /// <summary>
    /// Contains the five heroes of SoulLeaderFollowers plus 2 and 7. The two lists are independent,
    /// so a new follower must be entered in each one it should affect.
    /// </summary>
    private static readonly int[] SoulTimesCounted = [2, 7, 29, 68, 69, 283, 284];

    /// <summary>
    /// The leader term of hero 228 needs at least three slots with listed heroes; at two it returns
    /// 0. Hero 228 is not on the list and does not count itself.
    /// </summary>
    private static readonly PartySum SoulTimesSum = new()
    {
        Hero = c => c._bonusSoulTimes, Item = c => c._itemSoulTimes, Artifact = a => a._itemSoulTimes,
        Before = [new([228], t => t.H.CountHolders(SoulTimesCounted) > 2 ? t.E1(690) * t.Dgf : 0f) { LeaderSlot = true, Skill = 3 }],
        Others =
        [
            Src.Buff(b => b._bonusSoulTimes), Src.Permanent(p => p._bonusSoulTimes), Src.Altar(a => a._itemSoulTimes),
            Src.ArtifactAltar(a => a._itemSoulTimes), Src.Invader(d => d._bonusSoulTimes), Src.Commander(c => c._bonusSoulTimes),
            Src.Lore(Lore.NoneSoulTimes), Src.Up(U.EssenceSoulTimes),
        ],
    };

    /// <summary>
    /// Hero 286 uses row 489 for both critical sums, t.E1 here and t.E0 in CriticalTimesSum, with a
    /// different With list in each. One group of companions can thus raise the chance without
    /// raising the times.
    /// </summary>
    private static readonly PartySum CriticalChanceSum = new()
    {
        Hero = c => c._bonusCriticalChance, Item = c => c._itemCriticalChance, Artifact = a => a._itemCriticalChance,
        Before =
        [
            new([306], t => t.W * t.E1(547) * t.Dgf) { Skill = 2, With = [45, 61] },
            new([286], t => t.W * t.E1(489) * t.Dgf) { Skill = 4, With = [13, 78, 389, 390] },
        ],
        Others =
        [
            Src.Permanent(p => p._bonusCriticalChance), Src.Altar(a => a._itemCriticalChance), Src.ArtifactAltar(a => a._itemCriticalChance),
            Src.Invader(d => d._bonusCriticalChance), Src.Commander(c => c._bonusCriticalChance), Src.Lore(Lore.NoneCriticalChance),
            Src.Timed(B.CriticalChance), Src.Perm(B.PermanentCoinCriticalChance), Src.Up(U.MedalCriticalChance),
        ],
    };

    /// <summary>
    /// Hero 346 adds a constant from Enums and asks for no skill or companion. Hero 328 is bound by
    /// Leaders, which looks at slot 0, where the With lists of its neighbours name companions.
    /// </summary>
    private static readonly PartySum CriticalTimesSum = new()
    {
        Hero = c => c._bonusCriticalTimes, Item = c => c._itemCriticalTimes, Artifact = a => a._itemCriticalTimes,
        Before =
        [
            new([277], t => t.W * t.E1(469) * t.Dgf) { Skill = 4, With = [102, 103, 104, 105] },
            new([286], t => t.W * t.E0(489) * t.Dgf) { Skill = 4, With = [12, 20, 65, 345] },
            new([328], t => t.W * t.E1(602) * t.Dgf) { Skill = 2, Leaders = [27, 62, 72, 347] },
            new([346], t => t.W * Enums._saraCriticalTimes * t.Dgf),
        ],
        Others =
        [
            Src.Buff(b => b._bonusCriticalTimes), Src.Permanent(p => p._bonusCriticalTimes), Src.Altar(a => a._itemCriticalTimes),
            Src.ArtifactAltar(a => a._itemCriticalTimes), Src.Invader(d => d._bonusCriticalTimes), Src.Commander(c => c._bonusCriticalTimes),
            Src.Lore(Lore.NoneCriticalTimes), Src.Up(U.MedalCriticalTimes), Src.Up(U.CriticalTimes), Src.Up(U.CriticalTimesCoin),
            Src.Perm(B.PermanentCriticalTimes),
        ],
    };

    /// <summary>
    /// Hero 351 is absent on purpose of the split: its recovery goes to _bonusRecoveryChaos through
    /// its own method and is not part of this sum.
    /// </summary>
    private static readonly PartySum RecoverySum = new()
    {
        Hero = c => c._buffRecovery, Item = c => c._itemBuffRecovery, Artifact = a => a._itemBuffRecovery,
        Others =
        [
            Src.Invader(d => d._bonusRecovery), Src.Permanent(p => p._bonusRecovery), Src.Altar(a => a._itemBuffRecovery),
            Src.ArtifactAltar(a => a._itemBuffRecovery), Src.Up(U.EssenceAttacked),
        ],
    };

    /// <summary>How many slots holding a hero hold one of the given heroes.</summary>
    internal int CountHolders(int[] heroes)
    {
        // Counts slots, not different heroes: a line of 29, 29 and 7 gives 3 for SoulTimesCounted,
        // enough for the term of hero 228.
        int count = 0;
        foreach (var c in _arrayHeroContainer)
            if (c != null && c._stateSlot == Enums.SlotState.HasHero && Array.IndexOf(heroes, c._index) >= 0) count++;
        return count;
    }
}
