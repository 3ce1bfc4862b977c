/*
 * Checks the party-wide sums of ManagerHeroes, each against a formula written out by hand. A case
 * is filed in its family's dictionary under a sentence; the keys become the theory's data, and the
 * test method finds the case by that key and hands it to Check. Inputs have to be in place before
 * the Update call, because a sum works from what the slots, counts and stored play data hold at
 * that moment. The facts at the end cover float grouping, the slot where the weight drops, slots
 * without a hero, and two full runs compared bit by bit.
 */
namespace IdleBattle.Tests.Stats;

/// <summary>
/// The party-wide sums, one table of (sources, expected) per family. Expected values are written
/// as the sums' own formulas in 32-bit floats, in their order of addition; supporter slots weigh 0.5.
/// </summary>
public sealed class SumTests
{
    /// <summary>
    /// Run gets only the hero manager, while Result gets the whole fixture, because some sums are
    /// stored on the gold or item owner instead. Expected is a plain value, computed once when the
    /// static table is built and before a fixture for the case exists.
    /// </summary>
    public sealed record Case(Action<PartyFixture> Arrange, Action<ManagerHeroes> Run, Func<PartyFixture, float> Result, float Expected);

    /// <summary>
    /// Reads effect k of skill row `row`; a case name's s(725).e0 is E(725, 0) here. It runs inside
    /// the static initializers of the tables, so an exception from it would fail the whole class,
    /// not one case.
    /// </summary>
    private static float E(int row, int k) => PartyFixture.Effect(row, k);

    /// <summary>
    /// Passes on only the sentences, since a string can be shown and listed by the test runner and
    /// a Case full of delegates can't. The tables use index initializers, so a second case under
    /// the same sentence would silently replace the first and its test would vanish: keep the names
    /// unique.
    /// </summary>
    private static TheoryData<string> Names(Dictionary<string, Case> cases) => new(cases.Keys);

    /// <summary>
    /// The fixture is created per case, so no slot, count or stored value leaks from one case into
    /// the next.
    /// </summary>
    private static void Check(Case c)
    {
        using var f = new PartyFixture();
        c.Arrange(f);
        c.Run(f.Heroes);
        float first = c.Result(f);
        // The comparison has no tolerance. An expected value must therefore repeat the sum's order
        // of additions and multiplications, as a regrouped formula can differ in the last bit.
        Assert.Equal(c.Expected, first);
        c.Run(f.Heroes);
        // The second run starts with the first result still stored. A sum that added onto its old
        // value would turn 0.2 into 0.4 here. Comparing bits also tells 0 from -0, which the float
        // comparison above treats as equal.
        Assert.Equal(BitConverter.SingleToInt32Bits(first), BitConverter.SingleToInt32Bits(c.Result(f)));
    }

    private static void Rebirths(PartyFixture f, int count) => f.Play.SetDataPlay(Enums.DataPlay.RebirthCount, count);

    /// <summary>
    /// Place(1, 315, 1.5f, 4) puts hero 315 in slot 1 with factor 1.5, the dgf of the case names,
    /// and skill 4; a factor left out counts as 1. It returns the slot, so a case can set a field
    /// on it. The fame case gives 0.5 x 0.33 x 1.5 + 0.5 x 0.2 = 0.3475. The box cases sit on both
    /// sides of a threshold: item drop grows by 0.05 a box at 4 and at 5, orb drop starts between
    /// the two. In the fourth-kind case, the 2 boxes that add nothing are of the third kind.
    /// </summary>
    private static readonly Dictionary<string, Case> EconomyCases = new()
    {
        ["fame: hero 339 in a supporter slot adds w x (0.33 x dgf) before its own field"] = new(
            f => f.Place(20, 339, 1.5f)._fameUp = 0.2f, h => h.UpdateBonusFame(), f => f.Heroes._bonusFame,
            0f + 0.5f * (0.33f * 1.5f) + 0.5f * 0.2f),
        ["gold: a supporter with 0.2 of gold at weight 0.5 adds 0.1"] = new(
            f => f.Place(25, 7)._goldUp = 0.2f, h => h.UpdateBonusGold(), f => f.Gold._bonusGold, 0.1f),
        ["gold: hero 374 adds w x s(725).e0 x dgf and loses 0.02 a rebirth, unweighted, below 0"] = new(
            f => { f.Place(16, 374, 2f); Rebirths(f, 10); }, h => h.UpdateBonusGold(), f => f.Gold._bonusGold,
            0f + 0.5f * E(725, 0) * 2f + -(0.02f * 10f)),
        ["stash: hero 345 in a supporter slot at weight 0.5 adds 0.35 whatever its factor"] = new(
            f => f.Place(22, 345, 3f), h => h.UpdateBonusStashSize(), f => f.Gold._bonusStashUp, 0.35f),
        ["stash: hero 315 with skill 4 among 57, 161 and 325 adds its term once"] = new(
            f => { f.Place(1, 315, 1.5f, 4); f.Place(2, 57); f.Place(3, 161); f.Place(4, 325); }, h => h.UpdateBonusStashSize(),
            f => f.Gold._bonusStashUp, 0f + 1f * (E(562, 0) * 1.5f)),
        ["stash: hero 315 without skill 4 adds only its own field, even beside 57"] = new(
            f => { f.Place(1, 315, 1.5f)._stashUp = 0.1f; f.Place(2, 57); }, h => h.UpdateBonusStashSize(), f => f.Gold._bonusStashUp, 0.1f),
        ["item drop: 4 boxes of the third kind add 0.2"] = new(
            f => f.Play.SetDataPlay(Enums.DataPlay.EquipBox3, 4), h => h.UpdateBonusItemDrop(), f => f.Items._bonusItemDrop, 0.2f),
        ["orb drop: 4 boxes of the third kind add nothing"] = new(
            f => f.Play.SetDataPlay(Enums.DataPlay.EquipBox3, 4), h => h.UpdateBonusOrbDrop(), f => f.Heroes._bonusOrbDrop, 0f),
        ["item drop: 5 boxes of the third kind add 0.25"] = new(
            f => f.Play.SetDataPlay(Enums.DataPlay.EquipBox3, 5), h => h.UpdateBonusItemDrop(), f => f.Items._bonusItemDrop, 0.25f),
        ["orb drop: 5 boxes of the third kind add 0.002f x 5, which is 0.010000001f"] = new(
            f => f.Play.SetDataPlay(Enums.DataPlay.EquipBox3, 5), h => h.UpdateBonusOrbDrop(), f => f.Heroes._bonusOrbDrop, 0.010000001f),
        ["orb drop: 3 boxes of the fourth kind add 0.005 x 3, 2 add nothing"] = new(
            f => { f.Play.SetDataPlay(Enums.DataPlay.EquipBox4, 3); f.Play.SetDataPlay(Enums.DataPlay.EquipBox3, 2); },
            h => h.UpdateBonusOrbDrop(), f => f.Heroes._bonusOrbDrop, 0.005f * 3f),
        ["essence: hero 258 scales with its stored demigod step, not the slot's factor"] = new(
            f =>
            {
                // The step stored under IsG counts from 1 into this table: step 2 picks 1.4, the
                // second entry.
                f.Improve._demiGodSkillFactor = [1.2f, 1.4f, 1.6f, 1.8f, 2f, 2.2f];
                f.Creature.SetDataCreature(258, Enums.DataCreature.IsG, 2);
                // The slot's factor of 9 is far from 1.4 on purpose of contrast: the expected
                // value is 1.4 x 0.055 = 0.077, and using the slot's factor would give 0.495.
                f.Place(14, 258, 9f);
            },
            h => h.UpdateBonusEssence(), f => f.Gold._bonusEssence, 1.4f * (0.5f * 0.11f)),
        ["level-up price: an item's cost bonus lowers it"] = new(
            f => f.Place(0, 5)._itemLevelUpCost = 0.1f, h => h.UpdateLevelUpCost(), f => f.Heroes._bonusLevelUpCost, 0.1f),
        ["skill price: the same item lowers it too"] = new(
            f => f.Place(0, 5)._itemLevelUpCost = 0.1f, h => h.UpdateSkillLearnCost(), f => f.Heroes._bonusSkillLearnCost, 0.1f),
    };

    /// <summary>
    /// Built from the table's keys on each read, so a new entry in the table becomes a test without
    /// further wiring.
    /// </summary>
    public static TheoryData<string> Economy => Names(EconomyCases);

    [Theory, MemberData(nameof(Economy))]
    public void Economy_sums(string name) => Check(EconomyCases[name]);

    /// <summary>
    /// Chance and speed are separate sums, so one hero needs a case for each: leader 260 gives 0.36
    /// and 0.54, but from slot 5 nothing and 0.18. Hero 325 feeds the chance beside 316 and the
    /// speed beside 315, at full weight although it stands in slot 20. Hero 374's rebirth loss is a
    /// last, unweighted term: 10 rebirths take 0.2 from damage and 0.4 from click damage. In the
    /// growth cases the weight covers the whole bracket, 0.5 x 0.1 x 0.39 = 0.0195. Hero 255 counts
    /// training level 4 as 4 + 1 = 5.
    /// </summary>
    private static readonly Dictionary<string, Case> AttackCases = new()
    {
        ["auto-click: leader 260 with dgf 1 adds 0.36 to the chance"] = new(
            f => f.Place(0, 260), h => h.UpdateBonusAutoClick(), f => f.Heroes._chanceAutoClick, 0.36f),
        ["auto-click: leader 260 with dgf 1 adds 0.54 to the speed"] = new(
            f => f.Place(0, 260), h => h.UpdateBonusAutoClickSpeed(), f => f.Heroes._bonusAutoClickSpeed, 0.54f),
        ["auto-click: hero 260 in slot 5 adds nothing to the chance"] = new(
            f => f.Place(5, 260), h => h.UpdateBonusAutoClick(), f => f.Heroes._chanceAutoClick, 0f),
        ["auto-click: hero 260 in slot 5 adds 0.18 to the speed"] = new(
            f => f.Place(5, 260), h => h.UpdateBonusAutoClickSpeed(), f => f.Heroes._bonusAutoClickSpeed, 0.18f),
        ["auto-click: leader 292 with skill 4 adds s(509).e1 x dgf"] = new(
            f => f.Place(0, 292, 1.5f, 4), h => h.UpdateBonusAutoClick(), f => f.Heroes._chanceAutoClick, 0f + E(509, 1) * 1.5f),
        ["auto-click: hero 325 with skill 3 beside 316 raises the chance"] = new(
            f => { f.Place(20, 325, 1.5f, 3); f.Place(2, 316); }, h => h.UpdateBonusAutoClick(), f => f.Heroes._chanceAutoClick,
            0f + E(598, 0) * 1.5f),
        ["auto-click: hero 325 with skill 3 beside 316 leaves the speed"] = new(
            f => { f.Place(20, 325, 1.5f, 3); f.Place(2, 316); }, h => h.UpdateBonusAutoClickSpeed(), f => f.Heroes._bonusAutoClickSpeed, 0f),
        ["auto-click: hero 325 with skill 3 beside 315 raises the speed"] = new(
            f => { f.Place(20, 325, 1.5f, 3); f.Place(2, 315); }, h => h.UpdateBonusAutoClickSpeed(), f => f.Heroes._bonusAutoClickSpeed,
            0f + E(598, 1) * 1.5f),
        ["attack speed: hero 442 beside 254 adds w x s(874).e1 x dgf without a skill"] = new(
            f => { f.Place(3, 442, 1.5f); f.Place(4, 254); }, h => h.UpdateBonusAttackCooldown(), f => f.Heroes._bonusAttackCooldown,
            0f + 1f * E(874, 1) * 1.5f),
        ["attack speed: hero 368 with skill 2 counts the heroes of gender 1"] = new(
            f => { f.Counts._countGender[1] = 3; f.Place(15, 368, 2f, 2); }, h => h.UpdateBonusAttackCooldown(),
            f => f.Heroes._bonusAttackCooldown, 0f + 0.5f * (E(711, 1) * 3f) * 2f),
        ["damage: hero 374 with skill 4 and 10 rebirths adds w x s(726).e1 x dgf - 0.02f x 10"] = new(
            f => { f.Place(16, 374, 1.5f, 4); Rebirths(f, 10); }, h => h.UpdateBonusDamage(), f => f.Heroes._bonusDamage,
            0f + 0.5f * E(726, 1) * 1.5f + -(0.02f * 10f)),
        ["click damage: hero 374 with skill 4 and 10 rebirths adds w x s(726).e0 x dgf - 0.04f x 10"] = new(
            f => { f.Place(16, 374, 1.5f, 4); Rebirths(f, 10); }, h => h.UpdateBonusDamageClick(), f => f.Heroes._bonusDamageClick,
            0f + 0.5f * E(726, 0) * 1.5f + -(0.04f * 10f)),
        ["damage: hero 282 with skill 4 grows with the rebirths and power-ups"] = new(
            f =>
            {
                // The three counts add up to the 6 in the expected value, 2 + 3 + 1. They differ
                // from each other, so leaving one out gives 4, 3 or 5 and shows which is missing.
                Rebirths(f, 2);
                f.Play.SetDataPlay(Enums.DataPlay.CountMedalPowerUp, 3);
                f.Play.SetDataPlay(Enums.DataPlay.CountDailyPowerUp, 1);
                f.Place(2, 282, 1.25f, 4);
            },
            h => h.UpdateBonusDamage(), f => f.Heroes._bonusDamage, 0f + 1f * (E(483, 1) * 1.25f * 6f)),
        ["damage: hero 442 with skill 4 grows with its own power-ups"] = new(
            f => { f.Creature.SetDataCreature(442, Enums.DataCreature.CountPowerUp, 12); f.Place(2, 442, 1f, 4); },
            h => h.UpdateBonusDamage(), f => f.Heroes._bonusDamage, 0f + 1f * (E(868, 1) * 1f * 12f)),
        ["growth: an artifact's 0.1 per-level growth adds 0.039 x w"] = new(
            f => { f.Place(15, 9); f.ArtifactOf(15)._itemBuffDmgUpAdd = 0.1f; }, h => h.UpdateBonusDmgUpAdd(), f => f.Heroes._bonusDmgUpAdd,
            0.5f * (0f + 0f + 0.1f * 0.39f)),
        ["click growth: an artifact's 0.1 per-level growth adds 0.142 x w"] = new(
            f => { f.Place(15, 9); f.ArtifactOf(15)._itemBuffDmgUpAddClick = 0.1f; }, h => h.UpdateBonusDmgUpAddClick(),
            f => f.Heroes._bonusDmgUpAddClick, 0.5f * (0f + 0f + 0.1f * 1.42f)),
        ["base damage: owning the permanent Dps buff adds 0.05"] = new(
            f => f.Play.SetDataPermanentBuff(Enums.Buff.PermanentDps, 1), h => h.UpdateBonusBuffBaseDmg(), f => f.Heroes._bonusBaseDmg, 0.05f),
        ["base damage: hero 255 with skill 4 grows with the first training level"] = new(
            f => { f.Play.SetDataPlay(Enums.DataPlay.TrainingLevel0, 4); f.Place(0, 255, 1.5f, 4); }, h => h.UpdateBonusBuffBaseDmg(),
            f => f.Heroes._bonusBaseDmg, 0f + 1f * E(412, 1) * 1.5f * (4f + 1f)),
        ["final damage: the permanent bash-times and double buffs add 0.03 each"] = new(
            f => { f.Play.SetDataPermanentBuff(Enums.Buff.PermanentBashTimes, 1); f.Play.SetDataPermanentBuff(Enums.Buff.PermanentDouble, 1); },
            h => h.UpdateBonusBuffFinalDmg(), f => f.Heroes._bonusFinalDmg, 0.03f + 0.03f),
    };

    public static TheoryData<string> Attack => Names(AttackCases);

    [Theory, MemberData(nameof(Attack))]
    public void Attack_speed_auto_click_and_damage_sums(string name) => Check(AttackCases[name]);

    /// <summary>
    /// Many of these terms hang on who leads or who else is placed. Leader 228 needs three of its
    /// set, here 2, 7 and 29; with two it adds nothing, and outside slot 0 it adds nothing even
    /// with three. The search for hero 351 stops at the lowest slot: a first one without the skill
    /// gives 0 although slot 20 has it, and with both skilled slot 14's factor 2 is used, not the 3
    /// of slot 20. Leader conditions read slot 0's _index alone, so setting the index without
    /// Place, or reopening the slot afterwards, still satisfies them.
    /// </summary>
    private static readonly Dictionary<string, Case> ClickCases = new()
    {
        ["critical times: hero 346 in a supporter slot at 0.5 and dgf 1 adds 0.5"] = new(
            f => f.Place(21, 346), h => h.UpdateBonusClickTimes(), f => f.Heroes._bonusCriticalTimes, 0.5f),
        ["soul times: leader 228 with skill 3 and three of the seven adds s(690).e1 x dgf"] = new(
            f => { f.Place(0, 228, 1.5f, 3); f.Place(3, 2); f.Place(4, 7); f.Place(25, 29); }, h => h.UpdateBonusSoulTimes(),
            f => f.Heroes._bonusSoulTimes, 0f + E(690, 1) * 1.5f),
        ["soul times: leader 228 with skill 3 and two of the seven adds nothing"] = new(
            f => { f.Place(0, 228, 1.5f, 3); f.Place(3, 2); f.Place(4, 7); }, h => h.UpdateBonusSoulTimes(), f => f.Heroes._bonusSoulTimes, 0f),
        ["soul times: hero 228 outside slot 0 adds nothing"] = new(
            f => { f.Place(1, 228, 1.5f, 3); f.Place(3, 2); f.Place(4, 7); f.Place(5, 29); }, h => h.UpdateBonusSoulTimes(),
            f => f.Heroes._bonusSoulTimes, 0f),
        ["chaos recovery: only the first hero 351 counts, here without its skill"] = new(
            f => { f.Place(2, 351); f.Place(20, 351, 2f, 4); }, h => h.UpdateBonusRecoveryChaos(), f => f.Heroes._bonusRecoveryChaos, 0f),
        ["chaos recovery: the first hero 351 with skill 4 gives w x s(649).e0 x dgf"] = new(
            f => { f.Place(14, 351, 2f, 4); f.Place(20, 351, 3f, 4); }, h => h.UpdateBonusRecoveryChaos(), f => f.Heroes._bonusRecoveryChaos,
            0.5f * E(649, 0) * 2f),
        ["critical chance: hero 286 with skill 4 beside 78 adds w x s(489).e1 x dgf"] = new(
            f => { f.Place(1, 286, 1.5f, 4); f.Place(2, 78); }, h => h.UpdateBonusClickChance(), f => f.Heroes._bonusCriticalChance,
            0f + 1f * E(489, 1) * 1.5f),
        ["critical times: hero 286 with skill 4 beside 78 adds nothing"] = new(
            f => { f.Place(1, 286, 1.5f, 4); f.Place(2, 78); }, h => h.UpdateBonusClickTimes(), f => f.Heroes._bonusCriticalTimes, 0f),
        ["critical times: hero 286 with skill 4 beside 20 adds w x s(489).e0 x dgf"] = new(
            f => { f.Place(1, 286, 1.5f, 4); f.Place(2, 20); }, h => h.UpdateBonusClickTimes(), f => f.Heroes._bonusCriticalTimes,
            0f + 1f * E(489, 0) * 1.5f),
        ["critical times: hero 328 with skill 2 under leader 62, whatever slot 0's state"] = new(
            f => { f.Slot(0)._index = 62; f.Place(3, 328, 1.5f, 2); }, h => h.UpdateBonusClickTimes(), f => f.Heroes._bonusCriticalTimes,
            0f + 1f * E(602, 1) * 1.5f),
        ["soul chance: heroes 29 and 68 with skill 4 under leader 227 add their own rows"] = new(
            f => { f.Place(0, 227); f.Place(3, 29, 1.5f, 4); f.Place(20, 68, 2f, 4); }, h => h.UpdateBonusSoulChance(),
            f => f.Heroes._bonusSoulChance, 0f + E(29, 1) * 1.5f + E(68, 1) * 2f),
        ["soul chance: the same heroes under leader 298 add nothing"] = new(
            f => { f.Place(0, 298); f.Place(3, 29, 1.5f, 4); f.Place(20, 68, 2f, 4); }, h => h.UpdateBonusSoulChance(),
            f => f.Heroes._bonusSoulChance, 0f),
        ["soul chance: leader 298 with skill 3 adds s(521).e1 x its dgf"] = new(
            f => f.Place(0, 298, 1.5f, 3), h => h.UpdateBonusSoulChance(), f => f.Heroes._bonusSoulChance, 0f + E(521, 1) * 1.5f),
        ["soul chance: a leader slot no longer holding its hero still leads by its index"] = new(
            f => { f.Place(0, 226)._stateSlot = Enums.SlotState.Opened; f.Place(3, 283, 1.5f, 4); }, h => h.UpdateBonusSoulChance(),
            f => f.Heroes._bonusSoulChance, 0f + E(486, 1) * 1.5f),
    };

    public static TheoryData<string> Click => Names(ClickCases);

    [Theory, MemberData(nameof(Click))]
    public void Soul_critical_and_recovery_sums(string name) => Check(ClickCases[name]);

    /// <summary>
    /// Hero 384's own field counts with or without a partner, 0.5 x 0.1 = 0.05; its skill term
    /// comes on top only beside a partner such as 18. Hero 382 feeds weaker and slower from the
    /// same effect, E(749, 1), so a change to that row moves both sums. The invader case adds the
    /// item's 0.1 and the artifact's 0.2 inside one bracket at weight 1, giving 0.3.
    /// </summary>
    private static readonly Dictionary<string, Case> EnemyCases = new()
    {
        ["absorb: hero 384 in a supporter slot beside 18 adds w x s(765).e0 x dgf after its own field"] = new(
            f => { f.Place(20, 384, 1.5f, 4)._buffAbsorb = 0.1f; f.Place(2, 18); }, h => h.UpdateBonusAbsorb(), f => f.Heroes._bonusAbsorb,
            0f + 0.5f * 0.1f + 0.5f * E(765, 0) * 1.5f),
        ["absorb: hero 384 without 18 or 370 adds only its own field"] = new(
            f => f.Place(20, 384, 1.5f, 4)._buffAbsorb = 0.1f, h => h.UpdateBonusAbsorb(), f => f.Heroes._bonusAbsorb, 0.5f * 0.1f),
        ["weaker: hero 382 with skill 4 while slot 0 names 341, whatever its state"] = new(
            f => { f.Slot(0)._index = 341; f.Place(5, 382, 1.5f, 4); }, h => h.UpdateBonusWeaker(), f => f.Heroes._bonusWeaker,
            0f + 1f * (E(749, 1) * 1.5f)),
        ["slower: the same hero 382 slows for the party too"] = new(
            f => { f.Slot(0)._index = 341; f.Place(5, 382, 1.5f, 4); }, h => h.UpdateBonusSlower(), f => f.Heroes._bonusSlower,
            0f + 1f * (E(749, 1) * 1.5f)),
        ["weaker: hero 382 without such a leader adds nothing"] = new(
            f => f.Place(5, 382, 1.5f, 4), h => h.UpdateBonusWeaker(), f => f.Heroes._bonusWeaker, 0f),
        ["invaders: only the items' and artifacts' invasion counts"] = new(
            f => { f.Place(3, 9)._itemInvasion = 0.1f; f.ArtifactOf(3)._itemInvasion = 0.2f; }, h => h.UpdateBonusDestroyer(),
            f => f.Heroes._bonusDestroyer, 1f * (0.1f + 0.2f)),
        ["power-up: the commander alone"] = new(
            f => f.Commander._bonusPowerUp = 0.3f, h => h.UpdateBonusPowerUp(), f => f.Heroes._bonusPowerUp, 0.3f),
    };

    public static TheoryData<string> Enemy => Names(EnemyCases);

    [Theory, MemberData(nameof(Enemy))]
    public void Enemy_side_invader_power_up_and_last_hit_sums(string name) => Check(EnemyCases[name]);

    /// <summary>
    /// The max-HP cut is capped from above only: 0.5 + 0.4 + 0.2 = 1.1 becomes 0.75, while -0.3
    /// passes through unchanged. The boundary case uses 0.5 and 0.25 because floats hold both
    /// exactly, so their sum is 0.75 without rounding. Hero 253 with two chaos heroes gives 0.5 x
    /// 0.18 x 2 x 1.5 = 0.27. The last case fails as soon as a source outside the hero slots
    /// reaches the boss magic sum.
    /// </summary>
    private static readonly Dictionary<string, Case> AmplifyCases = new()
    {
        ["max-HP cut: sources above 0.75 give exactly 0.75"] = new(
            f => { f.Place(1, 9)._reduceMaxHp = 0.5f; f.Place(2, 10)._reduceMaxHp = 0.4f; f.Permanent._reduceMaxHp = 0.2f; },
            h => h.UpdateBonusReduceMaxHp(), f => f.Heroes._reduceMaxHp, 0.75f),
        ["max-HP cut: 0.75 itself stays 0.75"] = new(
            f => { f.Place(1, 9)._reduceMaxHp = 0.5f; f.Place(2, 10)._reduceMaxHp = 0.25f; },
            h => h.UpdateBonusReduceMaxHp(), f => f.Heroes._reduceMaxHp, 0.75f),
        ["max-HP cut: no lower bound"] = new(
            f => f.Place(1, 9)._reduceMaxHp = -0.3f, h => h.UpdateBonusReduceMaxHp(), f => f.Heroes._reduceMaxHp, -0.3f),
        ["physical amplify: hero 256 with skill 3 shares by the counted attack types"] = new(
            f =>
            {
                // The counts are set by hand because this sum reads them as they stand and doesn't
                // count the placed heroes itself; the next case places 256 with no counts and gets
                // 0. With one of each, the full, half and 0.3333 shares come to about 1.8333 x
                // E(414, 0).
                f.Heroes._countHeroesMixed = 1;
                f.Heroes._countHeroesPhyisical = 1;
                f.Heroes._countHeroesTrinity = 1;
                f.Place(0, 256, 1f, 3);
            },
            h => h.UpdateBonusAmplifyP(), f => f.Heroes._amplifyP,
            0f + 1f * 0f + (1f * (E(414, 0) * 1 * 1f) + 1f * (E(414, 0) * (1 + 0) * 0.5f * 1f) + 1f * (E(414, 0) * 1 * 0.3333f * 1f))),
        ["physical amplify: hero 256 with no counted type adds nothing"] = new(
            f => f.Place(0, 256, 1f, 3), h => h.UpdateBonusAmplifyP(), f => f.Heroes._amplifyP, 0f),
        ["chaos damage: hero 253 scales with the chaos heroes"] = new(
            f => { f.Heroes._countHeroesChaos = 2; f.Place(14, 253, 1.5f); }, h => h.UpdateBonusDmgC(), f => f.Heroes._bonusDmgC,
            0f + 0.5f * 0f + 0.5f * (0.18f * 2f) * 1.5f),
        ["chaos damage: hero 253 with no chaos hero adds 0"] = new(
            f => f.Place(14, 253, 1.5f), h => h.UpdateBonusDmgC(), f => f.Heroes._bonusDmgC, 0f),
        ["holy damage: the hero and artifact fields, research and the artifact altar, no item"] = new(
            f =>
            {
                var c = f.Place(1, 9);
                // Hero and artifact fields share the slot's bracket, 1 x (0.1 + 0.2). Research and
                // the altar follow it unweighted, in that order, for a total of about 0.42.
                c._bonusBuffDmgHoly = 0.1f;
                f.ArtifactOf(1)._itemBuffHolyDmg = 0.2f;
                f.Research._holyDmg = 0.05f;
                f.ArtifactAltar._itemBuffHolyDmg = 0.07f;
            },
            h => h.UpdateBonusDmgHoly(), f => f.Heroes._bonusDmgHoly, 0f + 1f * (0.1f + 0.2f) + 0.05f + 0.07f),
        ["boss magic amplify: every source set but no hero placed gives 0"] = new(
            f => f.SetEverySource(), h => h.UpdateBonusAmplifyBossM(), f => f.Heroes._amplifyBossM, 0f),
    };

    public static TheoryData<string> Amplify => Names(AmplifyCases);

    [Theory, MemberData(nameof(Amplify))]
    public void Amplify_max_hp_and_damage_by_type_sums(string name) => Check(AmplifyCases[name]);

    /// <summary>
    /// Both invader levels stop counting at 100, so 150 and 120 give the same factor. Hero 48 adds
    /// one term per hero 435 placed, with that hero's own factor and no slot weight: 1.5 and 2 make
    /// 3.5 x E(865, 1) although one stands in slot 22. Hero 361 multiplies by the _countMorrik of
    /// its slot, so level 0 cancels the term and level 3 gives 0.5 x 3 x E(682, 1). Hero 275 adds
    /// chaos heroes and chaos demigods as two terms, (3 + 1) x 1.5 = 6 x E(464, 1), unweighted in
    /// slot 19.
    /// </summary>
    private static readonly Dictionary<string, Case> BashCases = new()
    {
        ["second click: 0.7 with no source"] = new(_ => { }, h => h.UpdateBonusClick2Dmg(), f => f.Heroes._click2Dmg, 0.7f),
        ["luck chance: hero 444 counts invader level 150 as 100"] = new(
            f => { f.Play.SetDataPlay(Enums.DataPlay.DestroyerSpaceLevel, 150); f.Place(2, 444, 1.5f, 4); }, h => h.UpdateBonusLuckChance(),
            f => f.Heroes._bonusLuckChance, 0f + 1f * E(881, 1) * 1.5f * 100f),
        ["bash times: hero 444 counts it the same"] = new(
            f => { f.Play.SetDataPlay(Enums.DataPlay.DestroyerSpaceLevel, 150); f.Place(2, 444, 1.5f, 4); }, h => h.UpdateBonusBashTimes(),
            f => f.Heroes._bonusBashTimes, 0f + 1f * E(881, 0) * 1.5f * 100f),
        ["luck times: hero 310 caps the click invader level at 100"] = new(
            f => { f.Play.SetDataPlay(Enums.DataPlay.DestroyerClickLevel, 120); f.Place(2, 310, 1f, 3); }, h => h.UpdateBonusLuckTimes(),
            f => f.Heroes._bonusLuckTimes, 0f + 1f * E(555, 1) * 1f * 100f),
        ["luck chance: hero 48 in a supporter slot adds row 865 times each hero 435's factor, unweighted"] = new(
            f => { f.Place(1, 435, 1.5f); f.Place(20, 48); f.Place(22, 435, 2f); }, h => h.UpdateBonusLuckChance(),
            f => f.Heroes._bonusLuckChance, 0f + E(865, 1) * 1.5f + E(865, 1) * 2f),
        ["luck chance: hero 48 without hero 435 adds nothing"] = new(
            f => f.Place(20, 48), h => h.UpdateBonusLuckChance(), f => f.Heroes._bonusLuckChance, 0f),
        ["luck chance: hero 436 beside 133 adds its term without a skill"] = new(
            f => { f.Place(6, 436, 2f); f.Place(7, 133); }, h => h.UpdateBonusLuckChance(), f => f.Heroes._bonusLuckChance,
            0f + 1f * (E(850, 1) * 2f)),
        ["bash times: hero 300 in a supporter slot adds its term unweighted"] = new(
            f => { f.Place(25, 300, 1.5f, 0); f.Place(3, 186); }, h => h.UpdateBonusBashTimes(), f => f.Heroes._bonusBashTimes,
            0f + E(532, 0) * 1.5f),
        ["trinity luck: hero 361 with no Morrik level adds 0"] = new(
            f => { f.Place(14, 361, 1f, 2); f.Place(2, 246); }, h => h.UpdateBonusLuckChanceTrinity(), f => f.Heroes._bonusLuckChanceTrinity, 0f),
        ["trinity luck: hero 361 at Morrik level 3"] = new(
            f => { f.Place(14, 361, 1f, 2)._countMorrik = 3; f.Place(2, 246); }, h => h.UpdateBonusLuckChanceTrinity(),
            f => f.Heroes._bonusLuckChanceTrinity, 0f + 0.5f * (E(682, 1) * 3 * 1f)),
        ["luck times: the permanent critical-times buff adds 0.1"] = new(
            f => f.Play.SetDataPermanentBuff(Enums.Buff.PermanentCriticalTimes, 1), h => h.UpdateBonusLuckTimes(), f => f.Heroes._bonusLuckTimes, 0.1f),
        ["chaos bash times: hero 275 counts chaos heroes and chaos demigods"] = new(
            f => { f.Heroes._countHeroesChaos = 3; f.Heroes._countChaosDemiGod = 1; f.Place(19, 275, 1.5f, 4); }, h => h.UpdateBonusBashTimesChaos(),
            f => f.Heroes._bonusBashTimesChaos, 0f + (E(464, 1) * 3 * 1.5f + E(464, 1) * 1 * 1.5f) + 0.5f * 0f),
    };

    public static TheoryData<string> Bash => Names(BashCases);

    /// <summary>
    /// The name passed in has to be a key of this family's own table; a sentence from another
    /// family would throw on the lookup.
    /// </summary>
    [Theory, MemberData(nameof(Bash))]
    public void Bash_luck_double_and_second_click_sums(string name) => Check(BashCases[name]);

    /// <summary>
    /// Hero 303's added damage reads the gold bonus already stored on the gold owner, so the gold
    /// sum has to be up to date before this one runs; the case sets the field directly instead. A
    /// bonus of 0.5 gives 0.5 x 100 x 1.5 = 75 x E(542, 1). Hero 298's penetration ignores the
    /// weight of slot 20. Hero 391 takes the race count as given, 2 x 1.5 = 3 x E(775, 1).
    /// </summary>
    private static readonly Dictionary<string, Case> LevelCases = new()
    {
        ["minimum level: 0.00001 with no source"] = new(_ => { }, h => h.UpdateBonusMinLevel(), f => f.Heroes._bonusMinLevel, 0.00001f),
        ["maximum level: hero 339 with skill 2 once hero 325 was hired, by 325's stored factor"] = new(
            f =>
            {
                f.Improve._demiGodSkillFactor = [1.2f, 1.4f, 1.6f, 1.8f, 2f, 2.2f];
                // This opens the term: the next case leaves it out and gets 0. Hero 325 isn't
                // placed at all, so its stored record is enough.
                f.Creature.SetDataCreature(325, Enums.DataCreature.CountHired, 1);
                // Step 1 picks 1.2, the first factor.
                f.Creature.SetDataCreature(325, Enums.DataCreature.IsG, 1);
                // Neither the factor 3 nor the weight of slot 20 shows in the expected value,
                // which is E(627, 1) x 1.2.
                f.Place(20, 339, 3f, 2);
            },
            h => h.UpdateBonusMaxLevel(), f => f.Heroes._bonusMaxLevel, 0f + E(627, 1) * 1.2f),
        ["maximum level: hero 339 before hero 325 was ever hired adds nothing"] = new(
            f => f.Place(20, 339, 3f, 2), h => h.UpdateBonusMaxLevel(), f => f.Heroes._bonusMaxLevel, 0f),
        ["added damage: hero 303 follows the party's gold bonus"] = new(
            f => { f.Gold._bonusGold = 0.5f; f.Place(1, 303, 1.5f, 4); }, h => h.UpdateBonusAdditionalDmg(), f => f.Heroes._bonusAdditionalDmg,
            0f + 1f * 0f + E(542, 1) * 0.5f * 100f * 1.5f),
        ["added damage: hero 303 with no gold bonus adds 0"] = new(
            f => f.Place(1, 303, 1.5f, 4), h => h.UpdateBonusAdditionalDmg(), f => f.Heroes._bonusAdditionalDmg, 0f),
        ["penetration: hero 298 with skill 4 beside 444 adds s(523).e1 x dgf unweighted"] = new(
            f => { f.Place(20, 298, 1.5f, 4); f.Place(3, 444); }, h => h.UpdatePenetration(), f => f.Heroes._bonusPenetration, 0f + E(523, 1) * 1.5f),
        ["precision: hero 391 with skill 4 counts race 24"] = new(
            f => { f.Counts._countRace[24] = 2; f.Place(2, 391, 1.5f, 4); }, h => h.UpdatePrecision(), f => f.Heroes._bonusPrecision,
            0f + 1f * 0f + 1f * (E(775, 1) * 2f) * 1.5f),
    };

    public static TheoryData<string> Levels => Names(LevelCases);

    [Theory, MemberData(nameof(Levels))]
    public void Penetration_precision_and_level_sums(string name) => Check(LevelCases[name]);

    /// <summary>
    /// Shows the order of additions with values small enough for it to matter. Just above 1,
    /// neighbouring floats lie about 1.19e-7 apart, and an addend under half of that is rounded
    /// away. One by one, 3e-8 and 5e-8 both vanish and the total stays 1; added to each other first
    /// they make 8e-8, which is over half a step and lifts it to the next float.
    /// </summary>
    [Fact]
    public void A_commanders_bonus_is_added_after_the_group_it_stands_before()
    {
        using var f = new PartyFixture();
        f.Commander._bonusFame = 1f;
        f.Buff._bonusFame = 3e-8f;
        f.Permanent._bonusFame = 5e-8f;
        f.Heroes.UpdateBonusFame();
        float grouped = 1f + (0f + 3e-8f + 5e-8f);
        // Guards the example itself: if both orders gave the same float, the assertion below would
        // pass for either and prove nothing.
        Assert.NotEqual(1f + 3e-8f + 5e-8f, grouped);
        Assert.Equal(grouped, f.Heroes._bonusFame);
    }

    /// <summary>
    /// Slot 12 is the last at weight 1 and slot 13 the first at 0.5, so the same 0.2 of gold counts
    /// as 0.2 and then as 0.1.
    /// </summary>
    [Fact]
    public void A_hero_moved_from_slot_12_to_slot_13_drops_to_the_supporter_weight()
    {
        using var f = new PartyFixture();
        f.Place(12, 9)._goldUp = 0.2f;
        f.Heroes.UpdateBonusGold();
        Assert.Equal(0.2f, f.Gold._bonusGold);
        // Only the state changes; the slot keeps its index and its 0.2 of gold. If it still
        // counted, the second sum would be 0.2 + 0.1 = 0.3.
        f.Slot(12)._stateSlot = Enums.SlotState.Opened;
        f.Place(13, 9)._goldUp = 0.2f;
        f.Heroes.UpdateBonusGold();
        Assert.Equal(0.1f, f.Gold._bonusGold);
    }

    /// <summary>
    /// The slot's state decides whether it contributes, not what its fields hold. Leader conditions
    /// differ, as they go by slot 0's index whatever its state.
    /// </summary>
    [Fact]
    public void A_slot_that_holds_no_hero_adds_nothing_even_with_every_field_and_index_set()
    {
        using var f = new PartyFixture();
        PartyFixture.SetEveryFloat(f.Slot(20), 0.3f);
        PartyFixture.SetEveryFloat(f.ArtifactOf(20), 0.3f);
        // Hero 345 is chosen because it adds 0.35 of stash from a supporter slot whatever its
        // factor, so a sum that looked only at the index would show up at once.
        f.Slot(20)._index = 345;
        f.Heroes.UpdateBonusStashSize();
        f.Heroes.UpdateBonusDamage();
        Assert.Equal((0f, 0f), (f.Gold._bonusStashUp, f.Heroes._bonusDamage));
    }

    [Fact]
    public void Every_sum_computed_twice_with_29_heroes_and_every_source_set_is_bit_identical()
    {
        using var f = new PartyFixture();
        // The line-up brings together heroes and the partners their terms ask for, such as 384
        // with 18, 436's neighbours aside, 48 with 435 and 300 with 186. Its 29 entries fill slots
        // 0 to 28 in order, so 260 leads.
        int[] party = [260, 374, 315, 57, 345, 339, 351, 228, 2, 7, 29, 68, 256, 253, 282, 384, 18, 382, 444, 48, 435, 300, 186, 361, 246, 303, 298, 391, 442];
        // The factors cycle through 1, 1.1, 1.2 and 1.3, and each hero gets skills 0 to 4, so
        // skill conditions are met.
        for (int i = 0; i < party.Length; i++) f.Place(i, party[i], 1f + 0.1f * (i % 4), 0, 1, 2, 3, 4);
        f.SetEverySource();
        f.RunEverySum();
        var first = Outputs(f);
        // A sum that reads another's result, as hero 303's does with gold, could see a stale value
        // in the first pass and a fresh one in this pass; the comparison below would then fail.
        f.RunEverySum();
        Assert.Equal(first, Outputs(f));
        // Two passes that produced nothing but zeros would match as well, so at least one output
        // must be set.
        Assert.Contains(first, bits => bits != 0);
    }

    /// <summary>The bits of every float the sums write, on the hero manager and the two other owners.</summary>
    private static int[] Outputs(PartyFixture f)
    {
        var values = new List<float>();
        // Reflection picks up each public float field of the manager, so a new sum stored in one
        // is covered without a change here.
        foreach (var field in typeof(ManagerHeroes).GetFields().Where(x => x.FieldType == typeof(float))) values.Add((float)field.GetValue(f.Heroes)!);
        // Arrays slip through the float filter above and have to be added by hand, as do the
        // fields of the other owners below; a sum stored in a new place needs its own entry.
        values.AddRange(f.Heroes._arrayBaseDmgBuff);
        values.AddRange(f.Heroes._arrayFinalDmgBuff);
        values.AddRange([f.Gold._bonusGold, f.Gold._bonusStashUp, f.Gold._bonusEssence, f.Gold._bonusPiece, f.Items._bonusItemDrop]);
        // The array is a copy, so the first pass's values survive the second, and as integers they
        // are compared bit for bit.
        return values.Select(BitConverter.SingleToInt32Bits).ToArray();
    }
}
