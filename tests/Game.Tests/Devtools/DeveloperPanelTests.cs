/*
 * Drives the developer tools through a real shell on a temporary data folder, with the developer
 * option set before launch. Tests boot at the opening, whose save panel backs up, loads, generates
 * tables and checks data, or straight in play, where a toggle opens the grant panel and the
 * animation viewer. Some tests click the buttons and others call the tool components directly, and
 * both routes are judged by stored values, files in the folder and the lines gathered in one
 * shared log. The helpers walk the object tree to find tools and wires left empty.
 */
using System.Text;
using IdleBattle.Engine;
using IdleBattle.TestSupport;

namespace IdleBattle.Tests.Devtools;

/// <summary>
/// The developer panels from a fresh data folder: none of them without the developer option; with it
/// the opening's save test panel and the play scene's grant panel, driven with the mouse.
/// </summary>
public sealed class DeveloperPanelTests() : DataFolderTest("idlebattle-devtools")
{
    /// <summary>
    /// Filled by the sink that Boot adds and guarded there by a lock on the list itself. The tests
    /// read it without the lock, between steps of the host.
    /// </summary>
    private readonly List<string> _log = new();

    /// <summary>
    /// Starts a shell on the test's own folder. The option is set and the sink added in the
    /// callback that runs before launch, so whatever is built during launch already sees the option
    /// and its lines are already caught.
    /// </summary>
    private ShellHost Boot(bool developer, ShellStart start) => new(Folder, start: start, beforeLaunch: w =>
    {
        w.Registry.Get<DeveloperOptions>().Enabled = developer;
        w.AddLogSink((_, line) => { lock (_log) _log.Add(line); });
    });

    /// <summary>
    /// The tool components a plain start must lack. A new tool has to be added here, or the test
    /// for a plain start will not notice it.
    /// </summary>
    private static readonly Type[] ToolTypes =
        { typeof(TesterAnimation), typeof(TesterData), typeof(TesterInit), typeof(TesterSave), typeof(TestScrollView), typeof(DataChecker) };

    /// <summary>
    /// Walks down from the roots and compares exact types, so a class derived from one of the tools
    /// would not be counted.
    /// </summary>
    private static bool HasAnyTool(World world) =>
        ToolTypes.Any(t => world.Roots.SelectMany(Tree).Any(go => go.Components.Any(c => c.GetType() == t)));

    /// <summary>
    /// Yields the node first and then its children's subtrees, depth first. Active state is not
    /// looked at, so hidden panels are searched too.
    /// </summary>
    private static IEnumerable<GameObject> Tree(GameObject node) => new[] { node }.Concat(node.Children.SelectMany(Tree));

    /// <summary>
    /// Single makes this throw when the world holds no Init or more than one, so it is called only
    /// while the opening is up.
    /// </summary>
    private static Init InitOf(ShellHost shell) => shell.World.FindComponents<Init>().Single();

    /// <summary>
    /// Checks both scenes, since the opening and play each have tools of their own. Fields, the
    /// toggle's name and the component search are all tested, so a tool made but not stored in its
    /// field would still be found.
    /// </summary>
    [Fact]
    public void A_plain_start_makes_no_tester_object_on_the_opening_or_in_play()
    {
        using var shell = Boot(false, ShellStart.Scene0);
        shell.RunToTitle();
        var init = InitOf(shell);
        Assert.False(init._isUserSave);
        Assert.Null(init._goSaveTest);
        Assert.Null(init._dataChecker);
        Assert.False(HasAnyTool(shell.World));
        shell.StartGame();
        Assert.Null(shell.Manager._testerData);
        Assert.Null(shell.Host.Find(DeveloperPanels.PlayToggleName));
        Assert.False(HasAnyTool(shell.World));
    }

    /// <summary>
    /// Asks Wiring about each component in the world and adds the path of its object, so that a
    /// failing Assert.Empty prints which wire is empty and where.
    /// </summary>
    private static List<string> EmptyWires(World world) =>
        world.Roots.SelectMany(Tree).SelectMany(go => go.Components)
            .SelectMany(c => Wiring.EmptyWires(c).Select(w => $"{w} on '{c.GameObject.Path}'")).ToList();

    /// <summary>
    /// The wire check runs once per scene because StartGame brings in the play scene's panel, which
    /// does not exist while the opening is checked.
    /// </summary>
    [Fact]
    public void With_the_option_every_tool_is_made_with_its_wires_set_on_the_opening_and_in_play()
    {
        using var shell = Boot(true, ShellStart.Scene0);
        shell.RunToTitle();
        var panel = InitOf(shell)._goSaveTest!;
        Assert.All(new[] { typeof(TesterSave), typeof(TesterInit), typeof(DataChecker) }, t => Assert.Contains(panel.Components, c => c.GetType() == t));
        Assert.Empty(EmptyWires(shell.World));
        shell.StartGame();
        var play = shell.Host.Find("PlayRoot/" + DeveloperPanels.PlayPanelName)!;
        Assert.All(new[] { typeof(TesterData), typeof(TesterAnimation), typeof(TestScrollView) }, t => Assert.Contains(play.Components, c => c.GetType() == t));
        Assert.Empty(EmptyWires(shell.World));
    }

    [Fact]
    public void With_the_option_the_opening_shows_the_save_panel_whose_backup_loads_back_the_game_it_was_made_of()
    {
        using var shell = Boot(true, ShellStart.Scene0);
        shell.RunToTitle();
        var init = InitOf(shell);
        Assert.True(init._isUserSave);
        Assert.True(init._goSaveTest!.ActiveSelf);
        var save = init._goSaveTest.GetComponent<TesterSave>()!;

        // A known value goes in before the backup is made, so that finding 1234 again after a load
        // can only come from the backup text.
        shell.Set(Enums.DataPlay.FameStack, 1234);
        shell.Host.Click(shell.Host.Find("UIRoot/DeveloperSave/BtnBackUpCloud")!);
        Assert.Contains("BackUpCloud", _log);
        string backup = save._cloudSaveBackUp;
        // The backup must parse back to the full number of values. The count logged when the same
        // text is loaded further down, 21693, is this number.
        Assert.Equal(DataPlay.MaxCloudValues, DataPlay.ParseCloudArray(backup, out _)!.Count);

        string written = File.ReadAllText(Path.Combine(Folder, TesterSave.BackUpFileName));
        Assert.Equal(backup, written);

        // Moves the live value away from the backed-up 1234, so a load that took effect and one
        // that did not give different results.
        shell.Set(Enums.DataPlay.FameStack, 99);
        // A text of exactly LoadThreshold values, 8000 by the logged line, is the edge case: it is
        // parsed and counted but not applied, so FameStack stays at 99. A text must hold more
        // values than that to be loaded.
        File.WriteAllText(Path.Combine(Folder, TesterSave.LoadFileName), Prefix(backup, TesterSave.LoadThreshold));
        shell.Host.Click(shell.Host.Find("UIRoot/DeveloperSave/BtnLoadCloud")!);
        Assert.Contains("LoadCloud : objCloudData Count 8000", _log);
        Assert.Equal(99, shell.Value(Enums.DataPlay.FameStack));

        // Overwrite is needed because the short text already stands under the load name. The full
        // backup has 21693 values, passes the threshold and brings 1234 back.
        File.Copy(Path.Combine(Folder, TesterSave.BackUpFileName), Path.Combine(Folder, TesterSave.LoadFileName), overwrite: true);
        shell.Host.Click(shell.Host.Find("UIRoot/DeveloperSave/BtnLoadCloud")!);
        Assert.Contains("LoadCloud : objCloudData Count 21693", _log);
        Assert.Equal(1234, shell.Value(Enums.DataPlay.FameStack));
        Assert.Equal(save._cloudSave, backup);
        // The parsed values are dropped once they are applied, so nothing of the loaded text is
        // left waiting in the play data.
        Assert.Null(shell.Play._objCloudData);
    }

    [Fact]
    public void The_generated_tables_are_the_ones_play_uses_and_pressing_twice_leaves_them_as_once()
    {
        using var shell = Boot(true, ShellStart.Scene0);
        shell.RunToTitle();
        // Copies are taken because the button may write into the very arrays play holds, and
        // comparing an array with itself would prove nothing.
        int[] cost = (int[])shell.Play._arrayLevelUpCost.Clone(), sum = (int[])shell.Play._arrayLevelUpCostSum.Clone();
        // Two presses show that generation starts afresh each time. A sum that kept its earlier
        // total would differ after the second press.
        for (int press = 0; press < 2; press++) shell.Host.Click(shell.Host.Find("UIRoot/DeveloperSave/BtnLevelUpCost")!);
        Assert.Equal(cost, shell.Play._arrayLevelUpCost);
        Assert.Equal(sum, shell.Play._arrayLevelUpCostSum);

        var tables = InitOf(shell)._goSaveTest!.GetComponent<TesterInit>()!;
        (tables._expStart, tables._expMultiplier, tables._expAddConst, tables._expAddTimes) = (100, 1f, 0, 10);
        shell.Host.Click(shell.Host.Find("UIRoot/DeveloperSave/BtnCommanderExp")!);
        var commander = shell.Bank._commander!;
        // With start 100, multiplier 1 and 10 as the repeated addition, the gaps between steps
        // grow by ten: 100, then +10 is 110, +20 is 130, +30 is 160. The sums run along with them:
        // 100, 100+110 = 210, 210+130 = 340, 340+160 = 500.
        Assert.Equal(new long[] { 100, 110, 130, 160 }, commander._arrayRequireExpStep[..4]);
        Assert.Equal(new long[] { 100, 210, 340, 500 }, commander._arrayRequireExpSum[..4]);
    }

    [Fact]
    public void A_text_that_is_no_save_is_counted_as_none_and_changes_nothing()
    {
        using var shell = Boot(true, ShellStart.Scene0);
        shell.RunToTitle();
        var save = InitOf(shell)._goSaveTest!.GetComponent<TesterSave>()!;
        shell.Set(Enums.DataPlay.FameStack, 77);
        // The array is never closed, so the parse fails as a whole: the count is 0 and not the
        // three values that could be read. LoadCloud is called directly, so the text comes from
        // this field and not from the load file.
        save._cloudSave = "[1,2,\"" + new string('x', 10) + "\"";
        Assert.False(save.LoadCloud());
        Assert.Contains("LoadCloud : objCloudData Count 0", _log);
        Assert.Equal(77, shell.Value(Enums.DataPlay.FameStack));
    }

    [Fact]
    public void The_data_check_walks_every_table_and_a_fresh_start_alone_sets_the_file_aside_and_logs_no_check()
    {
        using var shell = Boot(true, ShellStart.Scene0);
        shell.RunToTitle();
        shell.Host.Click(shell.Host.Find("UIRoot/DeveloperSave/BtnCheck")!);
        string[] headings = { "Check Models", "Check Creatures", "Check Skills", "Check Items", "Check Artifacts", "Check RandomModels" };
        // The log is filtered down to the headings with its order kept, so this proves both that
        // each heading is logged once and that they come in this order.
        Assert.Equal(headings, _log.Where(headings.Contains));

        var checker = InitOf(shell)._dataChecker!;
        // With all six table checks off, the fresh start is the only work left for Check, and any
        // heading logged afterwards would be an error.
        checker._isCheckingModels = checker._isCheckingCreatures = checker._isCheckingSkills = false;
        checker._isCheckingItems = checker._isCheckingArtifacts = checker._isCheckingRandomModels = false;
        checker._isFreshStart = true;
        shell.World.Progress.SetInt("rebirthCount", 5);
        // The value has to be in the file on disk before the file is set aside, because the test
        // reads it back from there.
        shell.World.Progress.Flush();
        // The click above has already logged the headings, which would make the check for their
        // absence fail.
        _log.Clear();
        checker.Check();
        Assert.DoesNotContain(_log, l => l.StartsWith("Check ", StringComparison.Ordinal));
        Assert.Equal(0, shell.World.Progress.Count);
        Assert.Equal(0, shell.World.Settings.Count);
        // The running stores are empty now, but the old file was kept under a new name. Exactly
        // one such file must exist, and opening it shows that the 5 is still in it.
        var aside = Assert.Single(Directory.GetFiles(Folder, "preferences.db.fresh-start-*"));
        using var old = new PreferenceFile(aside);
        Assert.Equal(5, old.Progress.GetInt("rebirthCount"));
    }

    [Fact]
    public void In_play_the_toggle_opens_the_grant_panel_and_its_buttons_grant_through_the_wallet()
    {
        // This start leads into play at once, so the test needs neither RunToTitle nor StartGame.
        // The panel is already there but hidden, and Find reaches it by path all the same.
        using var shell = Boot(true, ShellStart.Lit);
        var toggle = shell.Host.Find("PlayRoot/" + DeveloperPanels.PlayToggleName)!;
        var panel = shell.Host.Find("PlayRoot/" + DeveloperPanels.PlayPanelName)!;
        Assert.False(panel.ActiveSelf);
        shell.Host.Click(toggle);
        Assert.True(panel.ActiveSelf);
        // The panel has just become active, and gets two steps before a button in its grid is
        // clicked. The coins are read after them, so the difference is the click's grant alone.
        shell.Host.Step(2);
        int coins = shell.Value(Enums.DataPlay.MorrikCoin);
        shell.Host.Click(panel.Find("ScrollGrants/Content/Grid/Grant00")!);
        Assert.Equal(coins + TesterData.CurrencyGrant, shell.Value(Enums.DataPlay.MorrikCoin));
        Assert.Contains("코인 5000", _log);
        Assert.Same(shell.Manager._testerData, panel.GetComponent<TesterData>());
        Assert.Contains("OnReposition", _log);
        var view = panel.Find("ScrollGrants")!;
        // Drags 120 units along Y from the view's position. The log line shows that the drag
        // reached the scroll view's handler.
        shell.Host.Drag(view.WorldPosition, view.WorldPosition + new System.Numerics.Vector2(0, 120));
        Assert.Contains("DragStart", _log);
        shell.Host.Click(toggle);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void Rebirth_grants_power_ups_and_last_hits_to_player_and_hero_and_a_boss_has_five_times_the_hp()
    {
        using var shell = Boot(true, ShellStart.Lit);
        var t = shell.Manager._testerData!;
        int hero = shell.HireFirstHero();
        (t._indexMerc, t._countPower) = (hero, 2);
        int rebirths = shell.Value(Enums.DataPlay.RebirthCount), hits = shell.Value(Enums.DataPlay.CountLastHit);
        int power = shell.Creature.GetDataCreature(hero, Enums.DataCreature.CountPowerUp);
        int heroHits = shell.Creature.GetDataCreature(hero, Enums.DataCreature.CountLastHit);
        t.EarnRebirth();
        Assert.Equal(rebirths + 2, shell.Value(Enums.DataPlay.RebirthCount));
        Assert.Equal(hits + 3000, shell.Value(Enums.DataPlay.CountLastHit));
        Assert.Equal(power + 2, shell.Creature.GetDataCreature(hero, Enums.DataCreature.CountPowerUp));
        Assert.Equal(heroHits + 3000, shell.Creature.GetDataCreature(hero, Enums.DataCreature.CountLastHit));

        (t._currentStage, t._currentWave, t._factorHp) = (40, 3, 1.5f);
        // Taken before the boss flag is set, so it serves as the base for the factor of five and
        // for the comparison with the enemy's own formula, which it must equal times the 1.5 set
        // as the factor.
        float plain = t.GetMaxHp();
        t._isBoss = true;
        Assert.Equal(plain * 5, t.GetMaxHp());
        Assert.Equal(shell.Core._enemy!.GetMaxHp(40, 3, true) * 1.5f, plain);
    }

    [Fact]
    public void A_jewel_type_outside_the_five_earns_nothing_and_an_artifact_index_outside_the_table_does_nothing()
    {
        using var shell = Boot(true, ShellStart.Lit);
        var t = shell.Manager._testerData!;
        var jewels = shell.JewelStore;
        int before = jewels.GetAmount((int)Jewel.Dmg, 0);
        t._indexJewelType = 0;
        t.EarnJewel();
        Assert.Equal(before + 1, jewels.GetAmount((int)Jewel.Dmg, 0));
        Assert.Contains("Dmg 쥬얼", _log);
        // The valid types are 0 to 4, so 5 is the first one outside. The call still logs a line,
        // under the name Inventory, but the amount stays at the one jewel earned before.
        t._indexJewelType = 5;
        t.EarnJewel();
        Assert.Equal(before + 1, jewels.GetAmount((int)Jewel.Dmg, 0));
        Assert.Contains("Inventory 쥬얼", _log);

        var artifacts = shell.Bank._artifact!;
        string stored = ArtifactState(shell);
        // The two nearest indices outside the table, one below its start and one past its end.
        foreach (int index in new[] { -1, artifacts._artifact.Count })
        {
            t._indexArtifact = index;
            t.EarnArtifact();
        }
        Assert.Equal(stored, ArtifactState(shell));
    }

    /// <summary>
    /// Joins every stored artifact key and its value into one text, sorted by key so that two
    /// snapshots differ only when a key or a value does.
    /// </summary>
    private static string ArtifactState(ShellHost shell) =>
        string.Join(",", shell.World.Progress.Keys.Where(k => k.StartsWith("artifact", StringComparison.Ordinal)).Order()
            .Select(k => k + "=" + shell.World.Progress.Describe(k)));

    [Fact]
    public void The_animation_viewer_names_what_the_model_lacks_and_plays_nothing_for_it()
    {
        using var shell = Boot(true, ShellStart.Lit);
        shell.Host.Click(shell.Host.Find("PlayRoot/" + DeveloperPanels.PlayToggleName)!);
        var panel = shell.Host.Find("PlayRoot/" + DeveloperPanels.PlayPanelName)!;
        var tester = panel.GetComponent<TesterAnimation>()!;
        // The model is not there as soon as the panel opens, so the host runs until it exists, for
        // at most five seconds, before its fields are used.
        Assert.True(shell.Host.RunUntil(() => tester._modelCreature != null, 5), "the viewer's model was not made");
        var model = tester._modelCreature!;
        // Takes the block animation away from this model, whatever it was made with, to force the
        // case of a missing animation.
        model._hasBlockAnimation = false;
        tester.PlayAnimation(Enums.Animation.Attack);
        Assert.Equal(Enums.Animation.Attack, model.LastAnimation);
        tester.PlayAnimation(Enums.Animation.Block);
        Assert.Equal("Block 없음", tester._labelAnimation.Text);
        // The refused Block changed the label only. The model still reports Attack as the last
        // animation it played.
        Assert.Equal(Enums.Animation.Attack, model.LastAnimation);

        tester.PlayAnimation(Enums.Animation.Struck);
        // Zero rounds of random play must start nothing. Struck is played first so that any
        // animation chosen at random would most likely replace it.
        tester._playTimes = 0;
        tester.PlayAnimation(Enums.Animation.Random);
        Assert.Equal("", tester._labelAnimation.Text);
        // Random play works with delays, so the test runs past the start delay and four step
        // delays before it concludes that nothing was played.
        shell.Host.RunSeconds(TesterAnimation.StartDelay + 4 * TesterAnimation.StepDelay);
        Assert.Equal(Enums.Animation.Struck, model.LastAnimation);
    }

    /// <summary>The first values of a save text as a save text of their own.</summary>
    private static string Prefix(string text, int count)
    {
        // The text must parse, and count must not exceed the number of its values, or the indexer
        // below throws.
        var elements = DataPlay.ParseCloudArray(text, out _)!;
        var sb = new StringBuilder("[");
        for (int i = 0; i < count; i++)
        {
            if (i > 0) sb.Append(',');
            var e = elements[i];
            // Each value is written back by its own kind, so that texts stay quoted texts and
            // whole numbers do not turn into fractions. The rest is narrowed to float before it is
            // written.
            if (e.Kind == CloudElementKind.Text) CloudArray.AppendText(sb, e.Text);
            else if (e.IsWhole) CloudArray.AppendWhole(sb, e.Whole);
            else CloudArray.AppendFloat(sb, (float)e.Float);
        }
        return sb.Append(']').ToString();
    }
}
