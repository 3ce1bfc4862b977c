/*
 * Checks the ManagerMisc helpers of the play screen in a running game. The constructor starts a
 * new game on a ShellHost; a test then sets play data or fields directly, calls the helper that
 * reads them, and looks at the fields, sprites and labels it leaves. Setting a value does not
 * refresh the screen by itself, so the helper has to be called after the data is set. Effects that
 * take time, such as the fade of a background, need the host to run on before they are checked.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.Shell;

/// <summary>The play-screen helpers: background, floating texts, fonts, progress buttons and the rebirth readiness.</summary>
public sealed class PlayScreenHelperTests : IDisposable
{
    private readonly ShellHost _shell = new();

    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so every case begins with
    /// a game just started.
    /// </summary>
    public PlayScreenHelperTests() => _shell.StartGame();

    public void Dispose() => _shell.Dispose();

    private ManagerMisc Misc => _shell.Core._misc!;
    private DataPlay Play => _shell.Play;

    /// <summary>
    /// The one step after the move gives the new stage a frame to take effect; a fade has then
    /// barely begun.
    /// </summary>
    private void GoTo(int stage)
    {
        _shell.Manager.NavigatorStage(stage, false);
        _shell.Host.Step();
    }

    [Fact]
    public void A_new_background_fades_in_over_the_old_one_which_is_hidden_a_second_later()
    {
        // The index of the layer in front has to be read before the move, because the new
        // background takes another layer and changes it.
        int old = Misc._indexBackground;
        GoTo(26);
        Assert.Equal(Background.Forest, Misc._stateBackground);
        int front = Misc._indexBackground;
        Assert.NotEqual(old, front);
        var sprite = Misc._spriteBackgrounds[front]!;
        Assert.Equal("backgroundForest", sprite.SpriteName);
        Assert.InRange(sprite.Alpha, 0f, 0.2f);
        // Just past the second that the fade takes: the new layer is opaque, and the old one is
        // hidden with its object reference cleared.
        _shell.Host.RunSeconds(1.1f);
        Assert.Equal(1f, sprite.Alpha, 2);
        Assert.False(Misc._spriteBackgrounds[old]!.GameObject.ActiveSelf);
        Assert.Null(Misc._aGoBackground[old]);
        // Stage 27 has the same background as 26, so no new fade starts and the front layer stays.
        GoTo(27);
        Assert.Equal(front, Misc._indexBackground);
    }

    [Fact]
    public void Past_the_first_band_a_plain_stage_shows_normal_or_hell_at_random_and_beyond_3000_always_hell()
    {
        var seen = new HashSet<Background>();
        for (int i = 0; i < 30; i++)
        {
            GoTo(i % 2 == 0 ? 1001 : 1002);
            seen.Add(Misc._stateBackground);
        }
        // Equal sets mean that both backgrounds came up in the thirty visits and no third one did.
        Assert.Equal(new HashSet<Background> { Background.Normal, Background.Hell }, seen);
        // One visit could show Hell by chance, as it can below 3000, so the stage is entered five
        // times.
        for (int i = 0; i < 5; i++)
        {
            GoTo(3001);
            Assert.Equal(Background.Hell, Misc._stateBackground);
        }
    }

    [Fact]
    public void With_backgrounds_off_or_the_screen_idle_the_old_background_stays_until_they_come_back()
    {
        var config = new PopupConfigProbe();
        _shell.Manager._managerEffect!.SetBackground(false);
        GoTo(26);
        Assert.Equal(Background.Normal, Misc._stateBackground);
        // Turning the switch back on catches up with stage 26 at once, without another move.
        config.ClickBackground();
        Assert.Equal(Background.Forest, Misc._stateBackground);

        _shell.Screen.StartForcedIdle();
        GoTo(51);
        Assert.Equal(Background.Forest, Misc._stateBackground);
        // The drag wakes the screen, which then shows the background of stage 51, the stage
        // entered while it was idle.
        _shell.Host.Drag(new Vector2(-300, 0), new Vector2(300, 0), 5);
        Assert.False(_shell.Screen._isIdle);
        Assert.Equal(Background.Wetland, Misc._stateBackground);
    }

    /// <summary>The settings popup's background switch, used without opening the popup.</summary>
    private sealed class PopupConfigProbe
    {
        /// <summary>
        /// World.Current must already be the running game's world, so the probe is made inside the
        /// test and not before the start.
        /// </summary>
        private readonly PopupConfig _config = World.Current.CreateObject("Probe").AddComponent<PopupConfig>();
        public void ClickBackground() => _config.ClickBackground();
    }

    [Fact]
    public void The_eleventh_floating_text_reuses_the_first_of_the_ring()
    {
        // The ring has ten labels: texts 0 to 9 fill places 0 to 9, and text 10 goes back to place
        // 0. The index names the place written last, so it ends at 0.
        for (int i = 0; i < 11; i++) Misc.Texty(Vector3.Zero, "text " + i, Rgba.White, 1);
        Assert.Equal(0, Misc._indexTexty);
        Assert.Equal("text 10", Misc._aTexty[0]!.Text);
        Assert.Equal("text 9", Misc._aTexty[9]!.Text);
        _shell.Screen.StartForcedIdle();
        _shell.Host.Step();
        // While the screen is idle a text is dropped; had it been shown, the index would have
        // moved on to 1.
        Misc.Texty(Vector3.Zero, "asleep", Rgba.White, 1);
        Assert.Equal(0, Misc._indexTexty);
    }

    [Fact]
    public void Setting_the_font_it_already_has_changes_nothing_not_even_the_dps_panel()
    {
        var label = _shell.Manager._managerStatus!._arrayLabelDps[0]!;
        // A marker text: a real change of font rewrites the DPS labels, so the marker survives
        // only if the call did nothing.
        label.Text = "kept";
        Misc.AdjustFonts(Misc._typeFonts);
        Assert.Equal("kept", label.Text);
        Misc.AdjustFonts(1);
        Assert.NotEqual("kept", label.Text);
    }

    /// <summary>
    /// The stage without a bonus is 100 for no rebirths and 250 for 40 or 99. Rows four and five
    /// differ only in the early rebirth: type 2 leaves 20 of the 120 bonus stages, so 120, while
    /// type 3 uses them up and the result stops at 100. A bonus of -5 still lowers the stage to 95,
    /// and one of 0.9 adds no whole stage.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0f, 0, 100)]
    [InlineData(40, 0, 0, 0f, 0, 250)]
    [InlineData(99, 0, 0, 120f, 2, 250)]
    [InlineData(0, 100, 0, 120f, 2, 120)]
    [InlineData(0, 100, 0, 120f, 3, 100)]
    [InlineData(0, 50, 50, -5f, 4, 95)]
    [InlineData(0, 100, 0, 0.9f, 4, 100)]
    public void The_required_rebirth_stage_adds_the_bonus_stages_less_the_early_rebirth_never_below_zero(int rebirths, int medal,
        int daily, float bonus, int early, int required)
    {
        Play.SetDataPlay(Enums.DataPlay.RebirthCount, rebirths);
        Play.SetDataPlay(Enums.DataPlay.CountMedalPowerUp, medal);
        Play.SetDataPlay(Enums.DataPlay.CountDailyPowerUp, daily);
        _shell.Core._heroes!._bonusRebirthStage = bonus;
        Misc._typeEarlyRebirth = early;
        // Both sides of the limit are tried: one stage short is not ready, and the required stage
        // itself is.
        Play.SetDataPlay(Enums.DataPlay.ClearedStage, required - 1);
        Misc.CheckRebirthStage();
        Assert.Equal(required, _shell.Core._playActions!._rebirthStage);
        Assert.False(Misc._isRebirthStage);
        Play.SetDataPlay(Enums.DataPlay.ClearedStage, required);
        Misc.CheckRebirthStage();
        Assert.True(Misc._isRebirthStage);
    }

    [Fact]
    public void The_rebirth_key_turns_red_when_the_stage_and_the_party_allow_a_rebirth()
    {
        // Stage 100 is enough in a new game, so at first only the missing leader keeps the key
        // plain.
        Play.SetDataPlay(Enums.DataPlay.ClearedStage, 100);
        Misc.RefreshRebirthBtn(false);
        Assert.Equal("decoKey", Misc._spriteBtnRebirth!.SpriteName);
        Assert.False(Misc._isRebirthMember, "no hero leads the party");
        // Putting a hero's index in the first container gives the party its leader, the second of
        // the two conditions.
        _shell.Core._heroes!._arrayHeroContainer[0]!._index = 3;
        Misc.RefreshRebirthBtn(false);
        Assert.Equal("decoKeyRed", Misc._spriteBtnRebirth.SpriteName);
        // Called with true, it clears both conditions and the red key, although stage and party
        // still allow a rebirth.
        Misc.RefreshRebirthBtn(true);
        Assert.Equal("decoKey", Misc._spriteBtnRebirth.SpriteName);
        Assert.False(Misc._isRebirthStage || Misc._isRebirthMember);
    }

    /// <summary>
    /// The buttons add up as the best stage rises. The first two rows fix the edge for BtnBuff:
    /// hidden at 2, shown at 3.
    /// </summary>
    [Theory]
    [InlineData(2, "")]
    [InlineData(3, "BtnBuff")]
    [InlineData(100, "BtnBuff BtnRebirth")]
    [InlineData(125, "BtnBuff BtnRebirth BtnTraining")]
    [InlineData(150, "BtnBuff BtnRebirth BtnTraining BtnTemple")]
    public void The_stage_buttons_appear_with_the_best_cleared_stage(int clearedMax, string shown)
    {
        Play.SetDataPlay(Enums.DataPlay.ClearedStageMax, clearedMax);
        _shell.Manager.InitActiveness();
        var buttons = new[] { "BtnBuff", "BtnRebirth", "BtnTraining", "BtnTemple" };
        // The names are joined in the order of the array, so the expected texts must keep that
        // order; with no button shown the result is empty.
        Assert.Equal(shown, string.Join(" ", buttons.Where(b => _shell.Host.Find("PlayRoot/UIBottom/" + b)!.ActiveSelf)));
    }

    [Fact]
    public void The_stash_and_inventory_buttons_follow_upgrades_and_products()
    {
        Assert.False(Misc.CheckActiveHeroStash());
        Assert.False(Misc.CheckActiveInventoryBtn());
        Play.SetDataUpgrade(Enums.Upgrade.RebirthMember, 9);
        Play.SetDataProductPurchased(Enums.ProductPurchased.Inventory, 1);
        // The two checks also switch their buttons on, which is why the buttons are active below
        // without any other refresh.
        Assert.True(Misc.CheckActiveHeroStash());
        Assert.True(Misc.CheckActiveInventoryBtn());
        Assert.True(Misc._goBtnHeroStash!.ActiveSelf && Misc._goBtnInventory!.ActiveSelf);
    }

    [Theory]
    [InlineData(Enums.InvaderType.Future, "destroyer", "MiscDestroyer")]
    [InlineData(Enums.InvaderType.Training, "training", "MiscTraining")]
    public void The_training_button_looks_like_the_coming_fight(Enums.InvaderType type, string sprite, string caption)
    {
        // The type is set directly and both sprite and caption must follow it; the caption in the
        // row is a key that Book turns into text.
        _shell.Core._destroyer!._invaderType = type;
        Misc.RefreshTrainingBtn();
        Assert.Equal(sprite, Misc._spriteBtnTraining!.SpriteName);
        Assert.Equal(Book.Get(caption), Misc._labelTraining!.Text);
    }

    [Fact]
    public void The_database_save_notices_use_the_toast_and_the_question_dialog()
    {
        Misc.EndOfFBSave(false);
        Assert.Equal(Book.Get("PlaySaveFailed"), _shell.Screen._labelBottom!.Text);
        // The warning waits for an answer, so it has to run as a routine while the host steps.
        // Once it is answered, the black screen must be gone, or play would stay covered.
        Misc.StartRoutine(Misc.WarningFBSavePeriod());
        Assert.True(_shell.Host.RunUntil(() => _shell.IsAsking(1), 2));
        Assert.Equal(Enums.DialogCharacter.Larvina, _shell.Dialog._character);
        _shell.Answer(1);
        _shell.Host.RunSeconds(1);
        Assert.False(_shell.Screen._isBlackScreen);
    }
}
