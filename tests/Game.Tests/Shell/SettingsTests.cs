/*
 * Drives the settings popup by clicking its buttons and checks three places after a press: the
 * stored key, the flag of the manager that owns the setting, and the mark or label on screen. Each
 * test starts its own play scene and calls Open before it touches a setting, because the popup's
 * objects are in the scene only while it is open. State that the popup must show on opening, such
 * as the rebirth bonus or the global build, is therefore set before Open.
 */
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>The settings popup, opened from the HUD's menu button and driven through its own buttons.</summary>
public sealed class SettingsTests : IDisposable
{
    private readonly ShellHost _shell = new();

    public SettingsTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    private World World => _shell.World;
    private ManagerPopups Popups => _shell.Core._popups!;
    private PopupConfig Config => Popups._popupConfig!;
    private ManagerEffect Effect => _shell.Manager._managerEffect!;
    private ManagerMisc Misc => _shell.Core._misc!;

    /// <summary>
    /// Ends only when the popup is current and no longer busy, so a test can press its buttons
    /// straight away.
    /// </summary>
    private void Open()
    {
        _shell.Host.Click(_shell.Host.Find("PlayRoot/UIBottom/BtnConfig")!);
        _shell.Host.RunSeconds(1);
        Assert.Equal(Popup.Config, Popups._popup);
        Assert.False(Popups._isBusy);
    }

    /// <summary>
    /// Looks the object up again on each call, so no reference outlives a closed popup; a wrong
    /// path gives null and fails at the caller.
    /// </summary>
    private GameObject Setting(string path) => _shell.Host.Find("PlayRoot/PopupRoot/PopupConfig/Settings/" + path)!;

    private void Press(string toggle) => _shell.Host.Click(Setting(toggle + "/Btn"));

    private bool Marked(string toggle) => Setting(toggle + "/Mark").ActiveSelf;

    /// <summary>Each switch: the key it writes, the stored value once switched from its default, and its owner's flag.</summary>
    private (string Toggle, string Key, int Switched, Func<bool> IsOn)[] Switches() => new (string, string, int, Func<bool>)[]
    {
        ("ToggleSfx", "isSfxOn", -1, () => _shell.Manager._globalSfx!._isSfxOn),
        ("ToggleMusic", "isBgmOn", -1, () => _shell.Manager._globalBgm!._isBgmOn),
        ("ToggleRotation", "AutoRotation", 3, () => Effect._adjustScreenRotation!._isAutoRotation),
        ("ToggleAutoSave", "isAutoSave", 1, () => Misc._isAutoSave),
        ("ToggleStoryAlways", "isStoryAlways", 1, () => Misc._isStoryAlways),
        ("ToggleAmbience", "isAmbienceOn", 1, () => Effect._isAmbienceOn),
        ("ToggleEffect", "isEffectOn", 1, () => Effect._isEffectOn),
        ("ToggleDamageText", "isDamageTextOn", 1, () => Effect._isDamageTextOn),
        ("ToggleHeroText", "isHeroTextOn", 1, () => Effect._isHeroTextOn),
        ("ToggleAnimation", "isAnimationOn", 1, () => Effect._isAnimationOn),
        ("ToggleBackground", "isBackgroundOn", 1, () => Effect._isBackgroundOn),
    };

    [Fact]
    public void A_fresh_install_shows_its_defaults()
    {
        Open();
        // These marks are on before any key has been written; of the four graphics modes, only the
        // normal one is.
        foreach (var on in new[] { "ToggleSfx", "ToggleMusic", "ToggleRotation", "ToggleScreenSaver", "ToggleAmbience", "ToggleEffect",
                     "ToggleDamageText", "ToggleHeroText", "ToggleAnimation", "ToggleBackground", "ToggleModeNormal" })
            Assert.True(Marked(on), on);
        foreach (var off in new[] { "ToggleAutoSave", "ToggleStoryAlways", "ToggleModeLeader", "ToggleMode100", "ToggleModeAwaken" })
            Assert.False(Marked(off), off);
        Assert.Equal("0", Config._labelChangeEarlyRebirth!.Text);
        Assert.Equal("8000", Config._labelChangeFont!.Text);
        Assert.Equal(Book.Get("PlayUiConfigSfx"), Config._labelConfigSfx!.Text);
        // The row depends on the heroes' _bonusRebirthStage; the early-rebirth test sets it to 120
        // to bring the row up.
        Assert.False(Config._goContainerEarlyRebirth!.ActiveSelf, "no rebirth-stage bonus: no early-rebirth row");
    }

    [Fact]
    public void Every_switch_writes_its_key_and_its_owner_follows_both_ways()
    {
        Open();
        // Presses each switch twice, away from its default and back. The number stored does not
        // say on or off by itself: 1 means on for auto-save, which starts off, but off for
        // ambience, which starts on, and sound stores -1 for off.
        foreach (var (toggle, key, switched, isOn) in Switches())
        {
            bool before = isOn();
            Press(toggle);
            // The fallback of 99 is none of the stored values, so a key that was never written
            // fails here.
            Assert.True(World.Settings.GetInt(key, 99) == switched, $"{toggle} stores {switched}");
            Assert.True(isOn() == !before, toggle + " switches its owner");
            Assert.True(Marked(toggle) == isOn(), toggle + " shows its owner's state");
            Press(toggle);
            Assert.True(isOn() == before, toggle + " switches back");
            Assert.True(Marked(toggle) == before, toggle + " shows it again");
        }
        // After the second press these keys hold 0, which stands for the default state, and for
        // these three that is on.
        Assert.Equal(0, World.Settings.GetInt("isSfxOn", 99));
        Assert.Equal(0, World.Settings.GetInt("AutoRotation", 99));
        Assert.Equal(0, World.Settings.GetInt("isBackgroundOn", 99));
        Assert.Equal(Popup.Config, Popups._popup);
    }

    [Fact]
    public void Sound_switched_off_plays_nothing_and_animation_off_stops_the_labels_popping()
    {
        Open();
        Press("ToggleSfx");
        var heard = (NullAudioBackend)World.Audio.Backend;
        // Counted after the toggle press, so that only the direct PlaySfx call below could add to
        // it.
        int played = heard.Played.Count;
        _shell.Manager._globalSfx!.PlaySfx(Enums.Sfx.BtnDown);
        Assert.Equal(played, heard.Played.Count);

        Press("ToggleAnimation");
        var label = _shell.Manager._managerStatus!._labelWave!.GameObject;
        _shell.Manager._managerStatus.SetWave(1, 2);
        // SetWave would pop the label by scaling it; with animation off the scale must still be 1
        // right after the call.
        Assert.Equal(1f, label.LocalScale.X);
    }

    [Fact]
    public void Switching_the_screen_saver_on_blacks_the_screen_out_at_once_and_switching_it_off_does_not()
    {
        Open();
        // The saver starts on, so this first press switches it off. Here 0 is stored for off and 1
        // for on, unlike the switches that store 1 when moved from an on default.
        Press("ToggleScreenSaver");
        Assert.Equal(0, World.Settings.GetInt(ManagerScreen.ScreenSaverKey, 99));
        Assert.False(Misc._isScreenSaver);
        Assert.False(_shell.Screen._isIdle);
        Press("ToggleScreenSaver");
        Assert.Equal(1, World.Settings.GetInt(ManagerScreen.ScreenSaverKey, 99));
        Assert.True(_shell.Screen._isIdle);
        _shell.Host.RunSeconds(1);
        // Blacking the screen out also closes the settings popup.
        Assert.Equal(Popup.None, Popups._popup);
    }

    [Fact]
    public void Early_rebirth_steps_through_its_five_values_and_stores_each()
    {
        // Set before Open, as the row stays hidden while there is no bonus.
        _shell.Core._heroes!._bonusRebirthStage = 120;
        Open();
        Assert.True(Config._goContainerEarlyRebirth!.ActiveSelf);
        var shown = new List<string>();
        var stored = new List<int>();
        // Five presses go once round. The label is the stored value times 50, so 3 shows "150",
        // and the fifth press returns to 0.
        for (int i = 0; i < 5; i++)
        {
            Press("ContainerEarlyRebirth/ToggleEarlyRebirth");
            shown.Add(Config._labelChangeEarlyRebirth!.Text);
            stored.Add(World.Settings.GetInt(ManagerMisc.EarlyRebirthKey, 99));
        }
        Assert.Equal(new[] { "50", "100", "150", "200", "0" }, shown);
        Assert.Equal(new[] { 1, 2, 3, 4, 0 }, stored);
        Assert.Equal(0, Misc._typeEarlyRebirth);
    }

    [Theory]
    [InlineData("ToggleModeLeader", Enums.ModeGraphic.Leader)]
    [InlineData("ToggleModeAwaken", Enums.ModeGraphic.Awaken)]
    public void A_graphics_mode_shows_exactly_its_own_mark_and_is_stored(string toggle, Enums.ModeGraphic mode)
    {
        Open();
        // Moves off the normal mode first, so the next press has to clear a mark other than the
        // default one.
        Press("ToggleMode100");
        Press(toggle);
        Assert.Equal(mode, Effect._modeGraphic);
        Assert.Equal((int)mode, World.Settings.GetInt("modeGraphic", 99));
        var marks = new[] { "ToggleModeNormal", "ToggleModeLeader", "ToggleMode100", "ToggleModeAwaken" };
        // Keeps only the toggles whose mark is on, so the comparison fails on a second mark as
        // well as on a missing one.
        Assert.Equal(new[] { toggle }, marks.Where(Marked));
        // The value 7 matches none of the four toggles, and the marks must stay as they were.
        Config.AdjustMode((Enums.ModeGraphic)7);
        Assert.Equal(new[] { toggle }, marks.Where(Marked));
    }

    [Fact]
    public void The_number_font_steps_its_sample_and_korean_units_reach_the_dps_panel()
    {
        var heroes = _shell.Core._heroes!;
        // Gives the panel a known total before the font changes.
        heroes._dpsTotalPhysical = 1234567;
        _shell.Manager._managerStatus!.RefreshStatus();
        Open();
        var samples = new List<string>();
        var stored = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            _shell.Host.Click(Setting("ChangeFonts/BtnChangeFonts"));
            samples.Add(Config._labelChangeFont!.Text);
            stored.Add(World.Settings.GetInt(ManagerMisc.TypeFontsKey, 99));
            // The second press stores 2, the Korean units. Nothing here calls RefreshStatus, so
            // the font step itself has to redraw the panel.
            if (i == 1) Assert.Equal(Enums.LongToKorean(1234567), _shell.Manager._managerStatus!._arrayLabelDps[0]!.Text);
        }
        Assert.Equal(new[] { "8,000", "8천", "8000" }, samples);
        Assert.Equal(new[] { 1, 2, 0 }, stored);
        // Back on type 0 the panel groups its digits with commas, although the sample for that
        // type is the plain "8000".
        Assert.Equal("1,234,567", _shell.Manager._managerStatus!._arrayLabelDps[0]!.Text);
    }

    [Fact]
    public void The_quit_button_of_the_menu_asks_the_quit_question_and_the_popup_stays_open()
    {
        Open();
        _shell.Host.Click(_shell.Host.Find("PlayRoot/PopupRoot/PopupConfig/Menu/BtnExit")!);
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(0), 2));
        Assert.EndsWith(Book.Get("PlayQuit"), _shell.Dialog._labelQuestion!.Text);
        Assert.Equal(Popup.Config, Popups._popup);
        // Answer 0 declines, so the game must still be running a second later.
        _shell.Answer(0);
        _shell.Host.RunSeconds(1);
        Assert.False(_shell.Host.App.IsQuitRequested);
    }

    [Fact]
    public void In_the_global_build_the_fan_site_button_and_the_font_row_are_hidden()
    {
        // Set before Open, so that the popup finds the flag when it comes up.
        _shell.Play._isGlobal = true;
        Open();
        Assert.False(Config._goFansite!.ActiveSelf);
        Assert.False(Config._goChangeFonts!.ActiveSelf);
    }

    [Fact]
    public void The_fan_site_button_opens_its_address()
    {
        Open();
        _shell.Host.Click(_shell.Host.Find("PlayRoot/PopupRoot/PopupConfig/Menu/BtnFansite")!);
        // The host records the addresses it is asked to open, and comparing the whole list also
        // rules out a second one.
        Assert.Equal(new[] { PopupConfig.DefaultFanSiteAddress }, _shell.Host.App.OpenedUrls);
    }

    [Fact]
    public void The_menu_button_closes_the_popup_again()
    {
        Open();
        _shell.Host.Click(_shell.Host.Find("PlayRoot/UIBottom/BtnConfig")!);
        _shell.Host.RunSeconds(0.6f);
        Assert.Equal(Popup.None, Popups._popup);
        // Find also returns inactive objects, as the mark checks rely on, so null means that the
        // popup was removed and not just hidden.
        Assert.Null(_shell.Host.Find("PlayRoot/PopupRoot/PopupConfig"));
    }
}
