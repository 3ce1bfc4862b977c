/*
 * Shows the player's settings and passes each click on to the service that holds the value. Open
 * fills the popup through Init and CheckActive before it animates in, and Close only animates it
 * out. Most click handlers follow one path: change the value in the service, store it where the
 * service is not left to do so, then call the matching Adjust method, which reads the service
 * again and redraws the mark. Services are looked up through Core at each use and may be missing,
 * so handlers then do nothing or just redraw, and marks fall back to a stored or default value.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The settings popup: a menu of game actions (leaderboards, the two dex scenes, cloud save,
/// sign-in, database save, quit, the fan site) above the player's settings (sound, music,
/// rotation, automatic save, screen saver, early rebirth, story always, six graphics switches, the
/// graphics mode and the number font). Every setting takes effect at once through the service
/// that owns it and is stored in the settings store; the popup keeps no state of its own.
/// </summary>
public partial class PopupConfig : SidePopup
{
    public const string FanSiteAddressKey = "fanSiteAddress";
    public const string DefaultFanSiteAddress = "https://www.example.com/";

    /// <summary>
    /// Scaled as a whole by Open and Close, while the frame below is spun separately.
    /// </summary>
    [Wired] public GameObject _transformThis = null!;
    [Wired] public GameObject _trnsformFrame = null!;
    [Wired] public Label _labelUserCode = null!;
    [Wired] public GameObject _goFBLogin = null!, _goFBSave = null!;
    [Wired] public GameObject _goFansite = null!;

    /// <summary>
    /// The objects in this and the next two lines are the "on" marks that Mark shows or hides, not
    /// the buttons that are clicked.
    /// </summary>
    [Wired] public GameObject _goSfx = null!, _goMusic = null!, _goRotation = null!, _goAutoSave = null!, _goScreenSaver = null!, _goEarlyRebirth = null!, _goStoryAlways = null!;
    [Wired] public GameObject _goAmbience = null!, _goEffect = null!, _goDamageText = null!, _goHeroText = null!, _goAnimation = null!, _goBackground = null!;
    [Wired] public GameObject _goModeNormal = null!, _goModeLeader = null!, _goMode100 = null!, _goModeAwaken = null!;
    /// <summary>
    /// Holds the whole early-rebirth row, which CheckActive hides as a unit; the mark inside it is
    /// _goEarlyRebirth.
    /// </summary>
    [Wired] public GameObject _goContainerEarlyRebirth = null!;
    [Wired] public Label _labelChangeEarlyRebirth = null!;
    [Wired] public GameObject _goChangeFonts = null!;
    [Wired] public Label _labelChangeFont = null!;

    [Wired] public Label _labelConfigMenu = null!, _labelConfigRanking = null!, _labelConfigHeroDex = null!, _labelConfigItemDex = null!, _labelConfigFansite = null!;
    [Wired] public Label _labelConfigSave = null!, _labelConfigFBLogin = null!, _labelConfigFBSave = null!, _labelConfigExit = null!, _labelConfigOption = null!;
    [Wired] public Label _labelConfigSfx = null!, _labelConfigMusic = null!, _labelConfigRotation = null!, _labelConfigAutoSave = null!, _labelConfigRebirthEarly = null!;
    [Wired] public Label _labelConfigStoryAlways = null!, _labelConfigGraphics = null!, _labelConfigAmbience = null!, _labelConfigEffect = null!, _labelConfigDamageText = null!;
    [Wired] public Label _labelConfigHeroText = null!, _labelConfigAnimation = null!, _labelConfigBackground = null!, _labelConfigModeNormal = null!;
    [Wired] public Label _labelConfigModeLeader = null!, _labelConfigMode100 = null!, _labelConfigAwaken = null!, _labelConfigScreenSaver = null!;

    /// <summary>
    /// These shortcuts are resolved again on each use instead of being cached, so they follow the
    /// current Core. Each one gives null as soon as any link of its chain is missing, and callers
    /// have to allow for that.
    /// </summary>
    private static ManagerPlay? Play => Core._ins?._play;
    private static ManagerMisc? Misc => Play?._managerMisc;
    private static ManagerEffect? Effect => Play?._managerEffect;
    private static GlobalSfx? Sfx => Play?._globalSfx;
    private static GlobalBgm? Bgm => Play?._globalBgm;
    private static AdjustScreenRotation? Rotation => Effect?._adjustScreenRotation;

    /// <summary>
    /// A routine: texts, marks and the sign-in row are set before the delay, so they are already
    /// right when the popup grows into view. A delay of zero or less skips the wait.
    /// </summary>
    public override IEnumerator Open(float delay)
    {
        Init();
        CheckActive();
        if (delay > 0) yield return Wait.Seconds(delay);
        Sfx?.PlaySfx(Enums.Sfx.Config);
        // The popup service stays busy until 0.6 s after the delay, which outlasts the 0.4 s
        // opening animation. Core is looked up only when the time is up, so it may be gone by
        // then.
        GameUtility.RunAfterDuration(this, 0.6f, () =>
        {
            if (World.Registry.Find<Core>()?._popups is { } popups) popups._isBusy = false;
        });
        var root = _transformThis;
        // Stops a closing animation that may still be running, which would otherwise pull the
        // scale back to zero against the opening one.
        root.KillTweens();
        root.TweenScale(Vector3.One, 0.4f).SetEase(Ease.OutBack);
        // 720 is two full turns, so the frame comes to rest without a tilt; Close spins it the
        // other way.
        _trnsformFrame.TweenRotateZ(720, 0.4f).SetEase(Ease.OutBack);
        Play?._screenCollider?.EnableCollider(ScreenColliderType.Full);
    }

    /// <summary>
    /// Plays the sound and starts the shrinking, then returns at once without waiting for the 0.4 s
    /// to pass. The screen collider enabled by Open and the busy flag are not touched here.
    /// </summary>
    public override void Close()
    {
        Sfx?.PlaySfx(Enums.Sfx.Config);
        var root = _transformThis;
        root.KillTweens();
        root.TweenScale(new Vector3(0, 0, 1), 0.4f).SetEase(Ease.InBack);
        _trnsformFrame.KillTweens();
        _trnsformFrame.TweenRotateZ(-720, 0.4f).SetEase(Ease.InBack);
    }

    /// <summary>
    /// Redraws everything from the current services, apart from the sign-in and early-rebirth rows,
    /// whose visibility belongs to CheckActive.
    /// </summary>
    public void Init()
    {
        Localization();
        // Either source reporting a global game is enough; comparing with true makes a missing
        // service count as "not global". The two rows are only ever hidden here, not shown again
        // when the flag is off.
        if (Play?._dataPlay?._isGlobal == true || World.Registry.Find<Bank>()?._play?._isGlobal == true)
        {
            _goFansite.SetActive(false);
            _goChangeFonts.SetActive(false);
        }
        AdjustSfx();
        AdjustMusic();
        AdjustRotation();
        AdjustAutoSave();
        AdjustScreenSaver();
        AdjustStoryAlways();
        AdjustAmbience();
        AdjustEffect();
        AdjustDamageText();
        AdjustHeroText();
        AdjustAnimation();
        AdjustBackground();
        AdjustEarlyRebirth();
        AdjustChangeFonts();
        // The mode has no fallback in the settings store: without the effect service the Normal
        // mark is shown.
        AdjustMode(Effect?._modeGraphic ?? Enums.ModeGraphic.Normal);
    }

    public void Localization()
    {
        Text(_labelConfigMenu, "PlayUiMenu");
        Text(_labelConfigRanking, "PlayUiConfigRanking");
        Text(_labelConfigHeroDex, "PlayUiConfigHeroDex");
        Text(_labelConfigItemDex, "PlayUiConfigItemDex");
        Text(_labelConfigFansite, "PlayUiConfigFansite");
        Text(_labelConfigSave, "PlayUiConfigSave");
        Text(_labelConfigFBLogin, "PlayUiConfigFBLogin");
        Text(_labelConfigFBSave, "PlayUiConfigFBSave");
        // This caption takes its text from a key outside the PlayUiConfig group, so rewording that
        // key changes it here too.
        Text(_labelConfigExit, "PlayUiRecruitBtnClose");
        Text(_labelConfigOption, "PlayUiConfigOption");
        Text(_labelConfigSfx, "PlayUiConfigSfx");
        Text(_labelConfigMusic, "PlayUiConfigMusic");
        Text(_labelConfigRotation, "PlayUiConfigRotation");
        Text(_labelConfigAutoSave, "PlayUiConfigAutoSave");
        Text(_labelConfigRebirthEarly, "PlayUiConfigRebirthEarly");
        Text(_labelConfigStoryAlways, "PlayUiConfigStoryAlways");
        Text(_labelConfigGraphics, "PlayUiConfigGraphics");
        Text(_labelConfigAmbience, "PlayUiConfigAmbience");
        Text(_labelConfigEffect, "PlayUiConfigEffect");
        Text(_labelConfigDamageText, "PlayUiConfigDamageText");
        Text(_labelConfigHeroText, "PlayUiConfigHeroText");
        Text(_labelConfigAnimation, "PlayUiConfigAnimation");
        Text(_labelConfigBackground, "PlayUiConfigBackground");
        Text(_labelConfigModeNormal, "PlayUiConfigModeNormal");
        Text(_labelConfigModeLeader, "PlayUiConfigModeLeader");
        Text(_labelConfigMode100, "PlayUiConfigMode100");
        Text(_labelConfigAwaken, "PlayUiConfigAwaken");
        Text(_labelConfigScreenSaver, "PlayUiConfigScreenSaver");
    }

    private static void Text(Label? label, string key)
    {
        // A label that is not present is skipped, so one missing caption does not stop the rest
        // from being filled.
        if (label != null) label.Text = Book.Get(key);
    }

    /// <summary>The early-rebirth row shows once the rebirth-stage bonus is above 0; sign-in or database save by the sign-in state.</summary>
    public void CheckActive()
    {
        _goContainerEarlyRebirth.SetActive((Play?._managerHeroes?._bonusRebirthStage ?? 0f) > 0);
        // The comparison with null binds tighter than the ?? operator: the service's answer counts
        // when there is one, and only without it does the presence of a user code decide.
        bool signedIn = QuillfenData.Instance._quillfenMN?.CheckFacebookLogin() ?? QuillfenData.Instance._userCode != null;
        // The two objects get opposite states, so exactly one of them is active.
        _goFBLogin.SetActive(!signedIn);
        _goFBSave.SetActive(signedIn);
        if (signedIn) _labelUserCode.Text = "User Code : " + QuillfenData.Instance._userCode;
    }

    /// <summary>A completed sign-in redraws the sign-in row.</summary>
    public void Refresh() => CheckActive();

    // ---- menu -------------------------------------------------------------------------------

    /// <summary>The menu buttons by index; the popup stays open while an action runs.</summary>
    public void ClickMenu(int indexMenu)
    {
        // The numbers come from the caller, so the order of the cases must match the buttons. An
        // index outside 0 to 6, or a missing play manager, does nothing.
        var play = Play;
        if (play == null) return;
        switch (indexMenu)
        {
            case 0: play.ClickLeaderboards(); break;
            case 1: play.ClickCreatureDex(); break;
            case 2: play.ClickItemDex(); break;
            case 3: play.ClickSave(); break;
            case 4: play.ClickFBLogin(); break;
            case 5: play.ClickFBSave(); break;
            case 6: play.ClickExit(); break;
        }
    }

    // ---- toggles ----------------------------------------------------------------------------

    private static void Mark(GameObject? mark, bool isOn) => mark?.SetActive(isOn);

    public void ClickSfx()
    {
        // The service is asked for the opposite of its present state; the mark is then read back
        // from it, not assumed.
        if (Sfx is { } sfx) sfx.SfxOnOff(!sfx._isSfxOn);
        AdjustSfx();
    }

    public void ClickMusic()
    {
        if (Bgm is { } bgm) bgm.BgmOnOff(!bgm._isBgmOn);
        AdjustMusic();
    }

    public void ClickRotation()
    {
        // No wanted value is passed on here, so the mark has to be read back from the rotation
        // component afterwards.
        Effect?.AdjustScreenRotation();
        AdjustRotation();
    }

    public void ClickAmbience() => Flip(e => e.SetAmbience(!e._isAmbienceOn), AdjustAmbience);
    public void ClickEffect() => Flip(e => e.SetEffect(!e._isEffectOn), AdjustEffect);
    public void ClickDamageText() => Flip(e => e.SetDamageText(!e._isDamageTextOn), AdjustDamageText);
    public void ClickHeroText() => Flip(e => e.SetHeroText(!e._isHeroTextOn), AdjustHeroText);
    public void ClickAnimation() => Flip(e => e.SetAnimation(!e._isAnimationOn), AdjustAnimation);

    public void ClickBackground() => Flip(e => e.SetBackground(!e._isBackgroundOn), AdjustBackground);

    /// <summary>
    /// Runs the change only if the effect service exists, but redraws the mark in both cases. The
    /// lambdas read the current flag at the moment of the click, so each click asks for the
    /// opposite.
    /// </summary>
    private static void Flip(Action<ManagerEffect> flip, Action show)
    {
        if (Effect is { } effect) flip(effect);
        show();
    }

    public void ClickAutoSave()
    {
        if (Misc is not { } misc) return;
        misc._isAutoSave = !misc._isAutoSave;
        // Here the popup itself writes the store, as 1 or 0, next to the field in use; both must
        // change together or the next start would load the old choice.
        World.Settings.SetInt(ManagerMisc.AutoSaveKey, misc._isAutoSave ? 1 : 0);
        AdjustAutoSave();
    }

    /// <summary>Switching the screen saver on shows it at once, so the player sees what it does.</summary>
    public void ClickScreenSaver()
    {
        if (Misc is not { } misc) return;
        misc._isScreenSaver = !misc._isScreenSaver;
        // The key belongs to ManagerScreen although the flag itself lives in ManagerMisc.
        World.Settings.SetInt(ManagerScreen.ScreenSaverKey, misc._isScreenSaver ? 1 : 0);
        AdjustScreenSaver();
        if (misc._isScreenSaver) Play?._managerScreen?.StartForcedIdle();
    }

    public void ClickStoryAlways()
    {
        if (Misc is not { } misc) return;
        misc._isStoryAlways = !misc._isStoryAlways;
        World.Settings.SetInt(ManagerMisc.StoryAlwaysKey, misc._isStoryAlways ? 1 : 0);
        AdjustStoryAlways();
    }

    /// <summary>Steps 0 → 1 → 2 → 3 → 4 → 0.</summary>
    public void ClickEarlyRebirth()
    {
        if (Misc is not { } misc) return;
        // The remainder wraps the last step: (4 + 1) % 5 = 0.
        int value = (misc._typeEarlyRebirth + 1) % 5;
        World.Settings.SetInt(ManagerMisc.EarlyRebirthKey, value);
        misc._typeEarlyRebirth = value;
        AdjustEarlyRebirth();
        // Comes after the field is set, so that the rebirth button is refreshed with the new step
        // in place.
        misc.RefreshRebirthBtn(false);
    }

    public void ClickModeNormal() => SetMode(Enums.ModeGraphic.Normal);
    public void ClickModeLeader() => SetMode(Enums.ModeGraphic.Leader);
    public void ClickMode100() => SetMode(Enums.ModeGraphic.PowerUp);
    public void ClickModeAwaken() => SetMode(Enums.ModeGraphic.Awaken);

    /// <summary>
    /// The mark follows the requested mode directly, whereas Init takes it from the effect service.
    /// </summary>
    private void SetMode(Enums.ModeGraphic mode)
    {
        Effect?.SetModeGraphic((int)mode);
        AdjustMode(mode);
    }

    /// <summary>Steps 0 → 1 → 2 → 0 (any other stored value goes to 0).</summary>
    public void ClickChangeFonts()
    {
        if (Misc is not { } misc) return;
        int value = misc._typeFonts is 0 or 1 ? misc._typeFonts + 1 : 0;
        World.Settings.SetInt(ManagerMisc.TypeFontsKey, value);
        // The popup does not set _typeFonts itself. The sample drawn next reads that field, so
        // AdjustFonts has to run first.
        misc.AdjustFonts(value);
        AdjustChangeFonts();
    }

    // ---- marks ------------------------------------------------------------------------------

    public void AdjustSfx() => Mark(_goSfx, Sfx?._isSfxOn ?? World.Settings.GetInt(GlobalSfx.SfxKey, 0) != -1);
    /// <summary>
    /// Without the service the stored number decides: only -1 means off, so a key that was never
    /// written reads as 0 and shows as on.
    /// </summary>
    public void AdjustMusic() => Mark(_goMusic, Bgm?._isBgmOn ?? World.Settings.GetInt(GlobalBgm.BgmKey, 0) != -1);
    /// <summary>
    /// The stored form differs from that of the sound and music: 0 means automatic rotation is on,
    /// and any other number means off.
    /// </summary>
    public void AdjustRotation() => Mark(_goRotation, Rotation?._isAutoRotation ?? World.Settings.GetInt(AdjustScreenRotation.Key, 0) == 0);
    /// <summary>
    /// Defaults without a service differ by setting: automatic save and story always show as off,
    /// while the screen saver and the six graphics switches show as on.
    /// </summary>
    public void AdjustAutoSave() => Mark(_goAutoSave, Misc?._isAutoSave ?? false);
    public void AdjustScreenSaver() => Mark(_goScreenSaver, Misc?._isScreenSaver ?? true);
    public void AdjustStoryAlways() => Mark(_goStoryAlways, Misc?._isStoryAlways ?? false);
    public void AdjustAmbience() => Mark(_goAmbience, Effect?._isAmbienceOn ?? true);
    public void AdjustEffect() => Mark(_goEffect, Effect?._isEffectOn ?? true);
    public void AdjustDamageText() => Mark(_goDamageText, Effect?._isDamageTextOn ?? true);
    public void AdjustHeroText() => Mark(_goHeroText, Effect?._isHeroTextOn ?? true);
    public void AdjustAnimation() => Mark(_goAnimation, Effect?._isAnimationOn ?? true);
    public void AdjustBackground() => Mark(_goBackground, Effect?._isBackgroundOn ?? true);

    /// <summary>Shows the stages by which a rebirth comes earlier (0, 50 … 200).</summary>
    public void AdjustEarlyRebirth()
    {
        int value = Misc?._typeEarlyRebirth ?? 0;
        _labelChangeEarlyRebirth.Text = ManagerMisc.GetEarlyRebirthAmount(value).ToString(CultureInfo.InvariantCulture);
        // Step 0 means no early rebirth, so the mark shows from step 1 on.
        Mark(_goEarlyRebirth, value > 0);
    }

    /// <summary>A sample of how large numbers will look in the chosen font.</summary>
    public void AdjustChangeFonts()
    {
        var label = _labelChangeFont;
        var misc = Misc;
        // All samples write the same number, 8000: plain, with a thousands separator, or with the
        // Korean sign for thousand. A type outside 0 to 2 leaves the label as it was.
        switch (misc?._typeFonts ?? 0)
        {
            case 0:
                Sample(label, "8000", misc?._fontNumbers ?? FontFace.Numbers, 24, false);
                break;
            case 1:
                Sample(label, "8,000", misc?._fontNotoSans ?? FontFace.Text, 36, true);
                break;
            case 2:
                Sample(label, "8천", misc?._fontNotoSans ?? FontFace.Text, 36, true);
                break;
        }
    }

    private static void Sample(Label label, string text, FontFace font, float size, bool isBoldItalic)
    {
        label.Text = text;
        label.Font = font;
        label.FontSize = size;
        // Both styles are written on each call, so going back to type 0 also clears the bold
        // italic left by types 1 and 2.
        label.Bold = isBoldItalic;
        label.Italic = isBoldItalic;
    }

    /// <summary>Exactly one of the four mode marks shows; another value changes none.</summary>
    public void AdjustMode(Enums.ModeGraphic type)
    {
        // Relies on the four modes having the values 0 to 3. Without this check an unknown value
        // would match none of the lines below and switch all four marks off.
        if ((int)type is < 0 or > 3) return;
        Mark(_goModeNormal, type == Enums.ModeGraphic.Normal);
        Mark(_goModeLeader, type == Enums.ModeGraphic.Leader);
        Mark(_goMode100, type == Enums.ModeGraphic.PowerUp);
        Mark(_goModeAwaken, type == Enums.ModeGraphic.Awaken);
    }
}
