/*
 * Pins down which recomputes and refreshes an event triggers, and in what order. Each Case pairs
 * an arrangement and an action with the expected step names; the theory starts a shell at the
 * fight, arranges it, hangs an empty list on the hero manager's RecomputeLog, acts and compares
 * the two lists. The play start is checked the same way, except that the log has to be attached
 * while the scene is being built. One more test lets a gold buff run out and compares values
 * instead of steps. The small helpers bring roster, stash and commanders into the state a case
 * needs.
 */
using IdleBattle.Engine;
using IdleBattle.Tests.Commanders;
using IdleBattle.Tests.Roster;
using IdleBattle.Tests.Shell;

namespace IdleBattle.Tests.Stats;

/// <summary>
/// Each game event that changes a bonus source, on the real play scene, runs exactly its recompute and
/// refreshes in order, as the call recorder writes them down. The recorder sees the stat pipeline's entry
/// points, the commander team bonuses, the gold stash and every step of an event row; what the roster
/// moves call on their own outside those (the slot line, the jewel bonuses, the drop bonus) is not recorded.
/// </summary>
public sealed class EventRecomputeTests
{
    /// <summary>
    /// These must equal the recorder's text to the letter, since the logs are compared as plain
    /// strings. Some entries carry an argument, as "ManagerAltar.UpdateBonus(false)" does in the
    /// play start, and differ from the bare name.
    /// </summary>
    private const string Full = "ManagerHeroes.UpdateBonuses", Status = "ManagerHeroes.RefreshStatus", Debuff = "ManagerHeroes.RefreshDebuff",
        GoldLine = "ManagerHeroes.RefreshGoldBonus", Damage = "ManagerHeroes.UpdateDamageAll", Click = "ManagerHeroes.UpdateDamageClickAll",
        Commanders = "ManagerCommander.UpdateBonusAll", Multipliers = "ManagerCommander.UpdateMultiplierAll", Stash = "ManagerGold.UpdateGoldStash",
        Levels = "ManagerHeroes.RefreshLevelAll", Timer = "ManagerHeroes.ResetAttackCooldown", Totals = "ManagerHeroes.CalDpsTotal";

    /// <summary>
    /// Spread as one block into both hire cases and the play start, so a change of order here
    /// shifts the expectation of all three.
    /// </summary>
    private static readonly string[] RebirthSums =
        ["ManagerHeroes.UpdateBonusRebirthStage", "ManagerHeroes.UpdateBonusPieceFame", "ManagerHeroes.UpdateBonusGoddess", "ManagerHeroes.UpdateBonusWolf"];

    /// <summary>
    /// Expected ahead of the full update when the supporter weight changes; the same calls made
    /// after it would fail that case.
    /// </summary>
    private static readonly string[] Potentials =
    [
        "ManagerJewel.UpdatePotentialBuffDmg", "ManagerJewel.UpdatePotentialBuffClick", "ManagerJewel.UpdatePotentialDmgAll",
        "ManagerJewel.UpdatePotentialClickAll",
    ];

    /// <summary>
    /// Arrange runs unrecorded and Act recorded. Steps is the whole log, not a subset: an extra
    /// call fails as surely as a missing one, and repeats count, as with the two timer resets of a
    /// swap.
    /// </summary>
    private sealed record Case(Action<ShellHost> Arrange, Action<ShellHost> Act, string[] Steps);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["hire"] = new(_ => { }, r => r.HireFirstHero(),
            [Commanders, Full, "ManagerHeroes.UpdateAttackCooldownDefault", Status, GoldLine, Debuff, Stash, .. RebirthSums]),
        ["hire of a permanent hero"] = new(r => r.SetRank(r.Bank._creature!._listHeroesE[0], "G"), r => r.HireFirstHero(),
            ["ManagerHeroesPermanent.InitBonuses", Commanders, Full, "ManagerHeroes.UpdateAttackCooldownDefault", Status, GoldLine, Debuff, Stash, .. RebirthSums]),
        ["slot loaded with recompute"] = new(r => StoreHero(r, 1), r => r.Heroes.LoadHeroInSlot(1, false), [Commanders, Full, GoldLine, Timer]),
        ["slot cleared with recompute"] = new(r => PlaceTwo(r), r => r.Heroes.InitHeroInSlot(1, false), [Commanders, Full, GoldLine]),
        ["dismissal"] = new(PlaceTwo, r =>
        {
            // The dismissal goes on after this call: it needs an answer and then runs until play
            // is no longer busy. Without the wait the log would be compared before its later steps
            // arrive, and the limit keeps a stuck dismissal from hanging the test.
            r.Heroes.StartCoroutineDismiss(1);
            r.Answer(1);
            Assert.True(r.Host.RunUntil(() => !r.Manager._isBusy, 5), "play stayed busy");
        }, [Commanders, Full, Status, GoldLine, Debuff, Stash, Levels]),
        ["swap"] = new(PlaceTwo, r => r.Run(r.Heroes.Swap(0, 1)), [Commanders, Full, GoldLine, Timer, Timer, Status, Debuff]),
        ["swap with the stash"] = new(r =>
        {
            PlaceTwo(r);
            r.OpenStash(1);
            // Takes the third D hero because PlaceTwo has used the first two, so no hero stands in
            // a slot and in the stash at once.
            r.Play.SetIndexHeroInStash(0, r.HeroesOfRank("D", 3)[2]);
        }, r => r.Heroes.SwapWithShelter(0, 1), [Commanders, Full, Timer, Totals, Status, Debuff, GoldLine]),
        ["deposit into the stash"] = new(r =>
        {
            PlaceTwo(r);
            r.OpenStash(1);
        }, r => r.Run(r.Shelter.DepositHero(1)), [Commanders, Full, GoldLine, Debuff, Stash, Levels]),
        ["withdrawal from the stash"] = new(r =>
        {
            // The stash is opened before a hero is written into it. This case expects the gold
            // line twice, before and after the timer reset, since the log keeps repeated calls
            // apart.
            r.OpenStash(1);
            r.Play.SetIndexHeroInStash(0, r.HeroesOfRank("D", 3)[2]);
        }, r => r.Run(r.Shelter.WithdrawHero(0)), [Commanders, Full, GoldLine, Timer, GoldLine, Debuff, Stash, Levels]),
        ["skill or level refresh"] = new(PlaceTwo, r => r.Heroes.RefreshSkill(1), [Full, Totals, Status, GoldLine, Debuff]),
        ["item change with recompute"] = new(PlaceTwo, r => r.Heroes.ItemOnOff(1, ManagerHeroes.ItemOnOffType.Item, true), [Full, Totals, Status, GoldLine, Debuff]),
        ["hero levelled up"] = new(PlaceTwo, r => r.Heroes.LevelUp(r.Slot(1)._index, 1, 20), ["ManagerHeroes.UpdateDamage", "ManagerHeroes.UpdateDamageClick"]),
        ["item altar change"] = new(_ => { }, r => r.Core._altar!.UpdateBonus(true), [Full, Status, Debuff, GoldLine]),
        ["invader buffs"] = new(_ => { }, r => r.Core._destroyer!.RefreshBuff(), [Full, Status, GoldLine, Debuff]),
        ["supporter weight upgrade"] = new(_ => { }, r => r.Heroes.UpdateFactorSupporterSlot(true), [.. Potentials, Full, Status, Debuff, GoldLine]),
        ["level-up of all with skills"] = new(PlaceTwo, r => r.Core._misc!.RefreshStatusAll(true),
            [Full, GoldLine, Debuff, "ContainerInventoryBase.UpdateDropBonus", Damage, Click, Status]),
        ["level-up of all"] = new(PlaceTwo, r => r.Core._misc!.RefreshStatusAll(false), [Damage, Click, Status]),
        ["commander deployed"] = new(r => ChooseForLeader(r, 0), r => r.Core._commander!.Deploy(), [Commanders, Multipliers, Damage, Click, Full, Status, GoldLine]),
        ["commander dismissed"] = new(r => { ChooseForLeader(r, 0); r.Core._commander!.Deploy(); }, r => r.Core._commander!.Dismiss(0), [Commanders, Multipliers, Damage, Click, Full, Status, GoldLine]),
        ["specialty learned"] = new(r => GivePieces(r, 0, 10), r => r.Core._commander!.LearnSpecialty(0), [Commanders, Damage, Click, Full, Status, GoldLine]),
        ["commander experience"] = new(FillExperienceBar, r => r.Core._commander!.EarnExp(0, 1), [Commanders, Multipliers, Damage, Click, Status]),
        ["lore assigned"] = new(r => r.Set(Enums.DataPlay.MorrikToken, 10),
            r => r.Core._research!.LoreAssignment(0, r.Bank._research!._aLore[0].id, 0), ["ManagerLoreBonus.UpdateBonusAll", Full, Status, Debuff]),
        ["lore retrieved"] = new(_ => { }, r => r.Core._research!.LoreRetrieve(0, default), ["ManagerLoreBonus.UpdateBonusAll", Full, Status, Debuff]),
        ["research bought"] = new(r => r.Set(Enums.DataPlay.MorrikCoin, r.Bank._research!._aResearchCoin[0].cost),
            r => r.RunAnsweringYes(r.Core._research!.Research(PopupResearchState.ResearchCoin, 0)),
            ["ManagerResearchBonus.UpdateResearch", Full, Status, Debuff]),
        ["lion activated"] = new(r => r.Set(Enums.DataPlay.MorrikCoin, r.Bank._research!._costLionCoin),
            r => r.RunAnsweringYes(r.Core._research!.ActivateLion(0)),
            ["ManagerResearchBonus.UpdateLion", "ManagerHeroes.UpdateBonusTokenDrop"]),
    };

    /// <summary>
    /// Only the names go to xUnit as test data; the test looks up the delegates by name, so each
    /// case shows up under a readable title.
    /// </summary>
    public static TheoryData<string> Events => new(Cases.Keys);

    /// <summary>Two D heroes in slots 0 and 1, so that a move has a hero to move and the line keeps its leader.</summary>
    private static void PlaceTwo(ShellHost r)
    {
        var d = r.HeroesOfRank("D", 2);
        r.Place(0, d[0]);
        r.Place(1, d[1]);
    }

    /// <summary>A hero stored in a slot whose view is not loaded yet.</summary>
    private static void StoreHero(ShellHost r, int slot)
    {
        PlaceTwo(r);
        // PlaceTwo has already put a hero on view in slot 1. Overwriting just the stored index
        // leaves that view behind the data, which is the state LoadHeroInSlot has to resolve.
        r.Play.SetIndexHeroInSlot(slot, r.HeroesOfRank("D", 3)[2]);
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_runs_exactly_its_recompute_and_refreshes_in_order(string name)
    {
        var c = Cases[name];
        using var r = ShellHost.AtFight();
        c.Arrange(r);
        // Attached after Arrange because arranging can make recorded calls itself: the dismissal
        // of a commander first deploys one, and those steps would otherwise stand at the head of
        // the log.
        var log = r.Heroes.RecomputeLog = [];
        c.Act(r);
        // Detached before the comparison, so nothing that runs later, such as the shell's
        // disposal, adds to the list.
        r.Heroes.RecomputeLog = null;
        Assert.Equal(c.Steps, log);
    }

    [Fact]
    public void A_timed_gold_buff_running_out_changes_the_gold_bonus_and_its_line_and_no_damage()
    {
        using var r = ShellHost.AtFight();
        PlaceTwo(r);
        var buff = r.Core._buff!;
        buff.EarnBuff(5);
        // Writes the buffed bonus into the gold line, so that the text kept below really is the
        // one with the buff.
        r.Heroes.RefreshStatus();
        var goldLine = r.Manager._managerStatus!._labelGoldBonus!;
        string withBuff = goldLine.Text;
        float gold = r.Gold._bonusGold;
        // The spread copies the values. Holding the arrays themselves would let a recompute in
        // place change both sides, and the final comparison could not fail.
        float[] damage = [.. r.Heroes._arrayDamage, .. r.Heroes._arrayDamageClick, r.Heroes._dpsTotal];

        // Leaves 10 seconds on the buff, so the check with 30 that follows takes it past its end.
        r.Time.SetBuffRemainSeconds(false, Enums.Buff.Gold, 10);
        buff.BuffChecker(30);

        // The buff's share of the bonus is 0.6; five decimals absorb the rounding of the
        // subtraction, while the damage values below must match exactly.
        Assert.Equal(gold - 0.6f, r.Gold._bonusGold, 5);
        Assert.NotEqual(withBuff, goldLine.Text);
        float[] after = [.. r.Heroes._arrayDamage, .. r.Heroes._arrayDamageClick, r.Heroes._dpsTotal];
        Assert.Equal(damage, after);
    }

    /// <summary>The play scene's hero manager, found in the built tree before anything wakes.</summary>
    private static ManagerHeroes Heroes(IEnumerable<GameObject> roots) =>
        roots.SelectMany(Tree).SelectMany(go => go.Components).OfType<ManagerHeroes>().Single();

    /// <summary>
    /// Yields an object before its children and goes down through all levels, so the manager is
    /// found at any depth; Single then throws unless there is exactly one.
    /// </summary>
    private static IEnumerable<GameObject> Tree(GameObject go) => go.Children.SelectMany(Tree).Prepend(go);

    [Fact]
    public void Play_start_brings_the_sources_up_to_date_places_the_heroes_then_recomputes_and_refreshes()
    {
        List<string> log = [];
        using var shell = new ShellHost(afterSceneBuild: (scene, world) =>
        {
            // The start sequence runs inside StartGame, so a log attached after that call would
            // miss it. The scene check limits the search to the play scene, as Single would throw
            // in a scene without a hero manager.
            if (scene == GameScenes.Play) Heroes(world.Roots).RecomputeLog = log;
        });
        shell.StartGame();
        string[] expected =
        [
            "ManagerBuff.InitOrb", "ManagerHeroes.UpdateFactorSupporterSlot(false)", "ManagerAltar.UpdateFactorAltar", "ManagerAltar.UpdateBonus(false)",
            "ManagerArtifact.Init", "ManagerHeroes.UpdateBonusClick2Dmg", "ManagerDestroyer.RefreshBuff", "ManagerCommander.InitAll",
            "ManagerCommander.UpdateCommanderIcon", "ManagerResearchBonus.UpdateBonusAll", "ManagerLoreBonus.UpdateBonusAll",
            "ManagerHeroes.UpdateDoubleDelay", Commanders, Multipliers, "ManagerJewel.UpdateBonusesAll", Full, Levels,
            "ManagerHeroes.ResetCooldownAll", "ManagerSlot.RefreshSlots", Debuff, GoldLine, Stash, "ManagerBuff.RefreshBuff",
            "ManagerHeroes.UpdateBonusDestroyer", "ManagerHeroes.UpdateBonusDestroyerFinal", .. RebirthSums, Status, "ManagerStatus.InitToggleDps",
        ];
        // Steps logged before the first expected one are skipped and those after the last are
        // ignored, but between them no other step may slip in. IndexOf gives -1 when the first
        // step is absent; Skip would treat that as 0, so the assertion names the real cause.
        int start = log.IndexOf(expected[0]);
        Assert.True(start >= 0, "the play start ran no recompute");
        Assert.Equal(expected, log.Skip(start).Take(expected.Length));
    }

    /// <summary>A hired commander chosen in the list for the leader's position.</summary>
    private static void ChooseForLeader(ShellHost r, int commander)
    {
        var manager = r.Core._commander!;
        // The rank is written straight into the entry, so the arrangement needs no hiring; the 0
        // in the next call is the leader's position.
        manager._commander[commander].rank = 1;
        r.ChooseForPosition(commander, 0);
    }

    /// <summary>The viewed commander holds that many pieces.</summary>
    private static void GivePieces(ShellHost r, int commander, int pieces)
    {
        var manager = r.Core._commander!;
        // The pieces are written both to the stored data and to the manager's own entry, so the
        // two agree by the time the commander is viewed.
        manager._dataCommander.SetDataCommander(commander, Enums.DataCommander.Piece, pieces);
        manager._commander[commander].pieces = pieces;
        r.ViewCommander(commander);
    }

    /// <summary>Commander 0 holds the experience its level asks for, so its next gain levels it up.</summary>
    private static void FillExperienceBar(ShellHost r)
    {
        var manager = r.Core._commander!;
        // Fills the bar exactly to the amount asked for, with any fraction cut off by the cast, so
        // the single point from EarnExp(0, 1) is enough for a level-up and its recomputes.
        manager._commander[0].exp = (int)manager._dataCommander.GetExpNext(manager._commander[0].level);
    }
}
