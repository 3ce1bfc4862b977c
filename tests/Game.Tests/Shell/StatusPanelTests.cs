/*
 * Puts the status panel of a running fight through its refresh, its display modes and its labels,
 * and compares what the labels then show. The constructor brings a shell as far as a fight, and
 * the tests reach into the managers there: they plant figures in the hero, enemy or gold manager,
 * call the status manager, and read its labels back. Figures planted in the hero manager reach the
 * panel only through a refresh, so planting has to come first. The other route goes through the
 * game itself: a click, a stage change, a debuff refresh or a hire has to arrive at the same
 * labels.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>The DPS, bonus and enemy panels of the HUD.</summary>
public sealed class StatusPanelTests : IDisposable
{
    /// <summary>
    /// Stage 40 as the highest cleared stage is the border that the enemy description depends on:
    /// stage 40 is described, stage 41 is not. It has to be stored before launch, so that the game
    /// starts up with it.
    /// </summary>
    private readonly ShellHost _shell = new(beforeLaunch: w => w.Progress.SetInt("clearedStageMax", 40));

    /// <summary>
    /// xUnit builds a new instance for each test case, so planted figures and changed modes do not
    /// leak from one case to the next. The managers read through the properties below exist only
    /// once the play scene is up, hence the run to the fight here.
    /// </summary>
    public StatusPanelTests()
    {
        _shell.StartGame();
        _shell.RunToFight();
    }

    public void Dispose() => _shell.Dispose();

    private ManagerStatus Status => _shell.Manager._managerStatus!;
    private ManagerHeroes Heroes => _shell.Core._heroes!;
    private ManagerEnemy Enemy => _shell.Core._enemy!;

    /// <summary>The panel takes the hero manager's figures as they stand (the hero manager's refresh recomputes them first).</summary>
    private void ShowFigures()
    {
        // The refresh takes over the figures and the toggle then redraws the rows for the current
        // mode; in the opposite order the rows would be drawn from the earlier figures.
        Status.RefreshStatus();
        Status.ToggleDps();
    }

    [Fact]
    public void Unchanged_values_do_not_rewrite_the_total_nor_pop_the_critical_labels()
    {
        Heroes._dpsTotal = 5000;
        ShowFigures();
        Assert.Equal("5,000", Status._labelDpsTotal!.Text);
        // A marker that no formatting of 5000 could produce: if the second refresh wrote the label
        // again, "5,000" would replace it.
        Status._labelDpsTotal.Text = "kept";
        var chance = Status._labelCriticalChance!.GameObject;
        // Leaves time for a pop started by the first refresh to end, so that a scale of 1 after
        // the second one means no new pop began.
        _shell.Host.RunSeconds(0.3f);
        ShowFigures();
        Assert.Equal("kept", Status._labelDpsTotal.Text);
        Assert.Equal(1f, chance.LocalScale.X);

        // A bonus of 0.1 reads as 15%, so the label adds 5 points that do not come from this
        // field. The scale is read straight away, while the pop is still under way.
        Heroes._bonusCriticalChance = 0.1f;
        ShowFigures();
        Assert.Equal("15%", Status._labelCriticalChance!.Text);
        Assert.True(chance.LocalScale.X < 1f, "a changed value pops");
    }

    [Fact]
    public void A_tap_on_the_panel_cycles_the_six_modes_and_stores_each()
    {
        var stored = new List<int>();
        // The panel starts in mode 0, so the first tap stores 1 and the sixth wraps round to 0.
        // The fallback of 99 keeps a missing key from passing for a stored mode 0.
        for (int i = 0; i < 6; i++)
        {
            _shell.Host.Click(_shell.Host.Find("PlayRoot/PanelDps")!);
            stored.Add(_shell.World.Settings.GetInt(ManagerStatus.ToggleDpsKey, 99));
        }
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 0 }, stored);
    }

    [Fact]
    public void Each_mode_shows_its_rows_and_mode_2_alone_hides_the_critical_row()
    {
        // The three parts differ from one another and add up to the total (10 + 30 + 20 = 60), so
        // a row showing the wrong figure cannot match by chance.
        Heroes._dpsTotalPhysical = 10;
        Heroes._dpsTotalMagical = 30;
        Heroes._dpsTotalHoly = 20;
        Heroes._dpsTotal = 60;
        ShowFigures();
        bool RowShown(int i) => Status._arrayGoDps[i]!.ActiveSelf;
        bool CriticalShown() => Status._labelCriticalChance!.GameObject.ActiveSelf;

        Show(0);
        Assert.Equal(Book.Get("PlayUiDpsPhysical"), Status._arrayLabelDpsTitle[0]!.Text);
        Assert.True(CriticalShown());
        Show(1);
        Assert.Equal("Total DPS", Status._arrayLabelDpsTitle[0]!.Text);
        Assert.Equal("60", Status._arrayLabelDps[1]!.Text);
        Assert.Equal(new Rgba(1, 0.5f, 1), Status._arrayLabelDps[1]!.Color);
        // The modes are drawn one after the other on the same panel, so each one must also undo
        // what the one before it hid or showed: mode 2 hides the critical row and shows the fifth
        // label, and mode 3 has to reverse both.
        Show(2);
        Assert.False(CriticalShown());
        Assert.True(Status._arrayLabelDps[4]!.GameObject.ActiveSelf);
        Assert.Equal(Book.Get("PlayUIDpsPure"), Status._arrayLabelDpsTitle[4]!.Text);
        Show(3);
        Assert.True(CriticalShown());
        Assert.False(Status._arrayLabelDps[4]!.GameObject.ActiveSelf);
        Show(4);
        Assert.True(Status._goDpsTotal!.ActiveSelf);
        Assert.Equal(new[] { false, false, false, true, true }, Enumerable.Range(0, 5).Select(RowShown));
        // Mode 5 folds the panel away altogether, total and five rows, and the buff container then
        // stands at height 50.
        Show(5);
        Assert.False(Status._goDpsTotal.ActiveSelf);
        Assert.All(Enumerable.Range(0, 5), i => Assert.False(RowShown(i)));
        Assert.Equal(50f, Status._containerBuff!.LocalPosition.Y);
    }

    /// <summary>
    /// Sets the mode directly and redraws without a refresh, so the figures taken over by
    /// ShowFigures stay in place while the modes change.
    /// </summary>
    private void Show(int mode)
    {
        Status._typeToggleDps = mode;
        Status.ToggleDps();
    }

    /// <summary>
    /// The factor is read by its distance from 1: 0.8 gives 1 - 0.8 = 20% resistance, 1.25 gives
    /// 1.25 - 1 = 25% weakness, and exactly 1 hides the label. Stage 5 lies below the cleared 40,
    /// so the enemy is described.
    /// </summary>
    [Theory]
    [InlineData(1f, null, null)]
    [InlineData(0.8f, "PlayStatus9", "20")]
    [InlineData(1.25f, "PlayStatus10", "25")]
    public void The_physical_resistance_shows_as_a_resistance_or_a_weakness(float resist, string? key, string? percent)
    {
        Enemy._resistPhysical = resist;
        Status.UpdateEnemyAmplify(5);
        var label = Status._labelEnemyAmplifyP!;
        Assert.Equal(key != null, label.GameObject.ActiveSelf);
        if (key != null) Assert.Equal(Book.Get(key) + "\n" + percent + "%", label.Text);
    }

    [Fact]
    public void On_a_stage_never_cleared_the_enemy_is_not_described_and_the_essence_chance_keeps_its_state()
    {
        Enemy._block = 0.25f;
        Enemy._essence = 0.1f;
        // The gold manager's bonus multiplies the enemy's chance: 0.1 * (1 + 0.5) = 15%, with the
        // bonus itself added in brackets as 50%.
        _shell.Core._gold!._bonusEssence = 0.5f;
        Status.UpdateEnemyAmplify(40);
        Assert.Equal(Book.Get("PlayStatus15") + "\n25%", Status._labelEnemyBlock!.Text);
        Assert.Equal(string.Format(Book.Get("PlayStatus17") + "\n{0}% (+{1}%)", "15", "50"), Status._labelEssenceChance!.Text);
        // One stage past the highest cleared one, the block label goes although the block is still
        // 0.25, while the essence label stays on as the call for stage 40 left it.
        Status.UpdateEnemyAmplify(41);
        Assert.False(Status._labelEnemyBlock.GameObject.ActiveSelf);
        Assert.True(Status._labelEssenceChance.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_enemy_panel_follows_the_wave_enemy_loaded()
    {
        _shell.Manager.NavigatorStage(2, false);
        _shell.RunToFight();
        // The expected values come from the bank's row for the enemy actually loaded, so the test
        // holds whichever enemy the stage brings. The invariant culture keeps the decimal point
        // the same on every machine.
        var row = _shell.Bank._enemy!.Get(Enemy._index);
        Assert.True(Status._labelEnemyAttack!.GameObject.ActiveSelf);
        Assert.Contains(row._cooldown.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture), Status._labelEnemyAttack.Text);
        Assert.Equal(row._block > 0, Status._labelEnemyBlock!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Precision keeps its own sign, so -0.1 reads -10%. The health bonus is shown as a loss to the
    /// enemy, so 0.125 reads -12.5% and a negative value hides the label. Zero hides precision too,
    /// and gold puts its plus sign on the same line.
    /// </summary>
    [Fact]
    public void Bonus_labels_show_negatives_only_where_they_mean_something()
    {
        Status.UpdatePrecision(-0.1f);
        Assert.True(Status._labelPrecision!.GameObject.ActiveSelf);
        Assert.Equal(Book.Get("PlayStatus16") + "\n-10%", Status._labelPrecision.Text);
        Status.UpdateMaxHpBonus(-0.1f);
        Assert.False(Status._labelMaxHpBonus!.GameObject.ActiveSelf);
        Status.UpdateMaxHpBonus(0.125f);
        Assert.Equal(Book.Get("PlayStatus3") + "\n-12.5%", Status._labelMaxHpBonus.Text);
        Status.UpdatePrecision(0);
        Assert.False(Status._labelPrecision.GameObject.ActiveSelf);
        Status.UpdateGoldBonus(0.5f);
        Assert.Equal(Book.Get("PlayStatus2") + " + 50%", Status._labelGoldBonus!.Text);
    }

    /// <summary>
    /// The expected texts are written out instead of being looked up by key, so an updater tied to
    /// the wrong string fails here. A bonus of 0.02 reads as -2%.
    /// </summary>
    [Theory]
    [InlineData(0, "적 최대 체력\n-2%")]
    [InlineData(1, "적 물리 저항\n-2%")]
    [InlineData(2, "적 마법 저항\n-2%")]
    [InlineData(3, "적 클릭 저항\n-2%")]
    public void The_party_bonuses_read_as_what_the_enemy_loses(int bonus, string shown)
    {
        Action<float> update = bonus switch { 0 => Status.UpdateMaxHpBonus, 1 => Status.UpdateAmplifyP, 2 => Status.UpdateAmplifyM, _ => Status.UpdateAmplifyC };
        update(0.02f);
        // This array must keep the order of the switch above, since the same number picks both the
        // updater and the label it should fill.
        var label = new[] { Status._labelMaxHpBonus, Status._labelAmplifyP, Status._labelAmplifyM, Status._labelAmplifyC }[bonus]!;
        Assert.True(label.GameObject.ActiveSelf);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void The_party_bonuses_reach_the_bonus_panel_through_the_refresh()
    {
        // Against a boss both figures count, 0.1 + 0.2 = 30%; against other enemies only the first
        // does, which gives 10%. The boss flag is read at the refresh, so changing it needs
        // another one.
        Heroes._amplifyM = 0.1f;
        Heroes._amplifyBossM = 0.2f;
        Enemy._isBoss = true;
        Heroes.RefreshDebuff();
        Assert.Equal(Book.Get("PlayStatus5") + "\n-30%", Status._labelAmplifyM!.Text);
        Enemy._isBoss = false;
        Heroes.RefreshDebuff();
        Assert.Equal(Book.Get("PlayStatus5") + "\n-10%", Status._labelAmplifyM.Text);
    }

    [Fact]
    public void Hiring_a_hero_changes_the_figures_of_the_dps_panel()
    {
        Label?[] labels = [Status._labelDpsTotal, .. Status._arrayLabelDps];
        // Takes the strings out of the labels at the time of the call, so the earlier array keeps
        // the old texts when the labels change.
        string?[] Texts() => labels.Select(l => l?.Text).ToArray();
        var before = Texts();
        Assert.Equal(0f, Status._dpsTotal);

        _shell.HireFirstHero();

        Assert.True(Heroes._dpsTotal > 0, "the hired hero adds no damage per second");
        Assert.Equal(Heroes._dpsTotal, Status._dpsTotal);
        Assert.NotEqual(before, Texts());
    }
}
