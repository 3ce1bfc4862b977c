/*
 * Runs the title screen from the first animation to the loading of the play scene. StartOpening
 * plays the entrance, StartProgressBar raises the bar as loading advances, and FinishOpening turns
 * the title into a button. A tap then goes through Skip and CoroutineStartGame, which compares the
 * cloud save with this device, to StartGame, which repairs the data, sets up bonuses and changes
 * scene. The routines share _isBusy: it is true during animations, questions and the start itself,
 * and taps and new questions are refused while it is. Separately, OnFrame retries a failed cloud
 * read, and the quit handler set in OnBegin leads to ExcuteExit.
 */
using System.Collections;
using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The opening (title) scene: while the loader loads, the title animation plays and the progress
/// bar rises; when loading is done the title becomes a start button. The tap starts the game (unless
/// a loaded cloud save is ahead of this device); the back key asks the quit question.
/// </summary>
public partial class ManagerOpening : Component
{
    [Wired] public ManagerOpeningMisc _managerOpeningMisc = null!;
    [Wired] public Init _init = null!;
    [Wired] public PlayGameService _playGameService = null!;
    [Wired] public PlayGameServiceSavedGames _playGameServiceSavedGames = null!;
    [Wired] public ManagerEffect _managerEffect = null!;
    [Wired] public ManagerScreen _managerScreen = null!;
    [Wired] public GlobalBgm _globalBgm = null!;
    [Wired] public GlobalSfx _globalSfx = null!;
    public DataPlay _dataPlay = null!;
    public DataTime _dataTime = null!;
    public DataItem _dataItem = null!;
    public DataCreature _dataCreature = null!;
    public DataRandomHero _dataRandomHero = null!;

    [Wired] public GameObject _transformTitle = null!;
    [Wired] public GameObject _transformAxisTitle = null!;
    [Wired] public Sprite _spriteTitle = null!;
    [Wired] public Sprite _spriteTitleTop = null!;
    [Wired] public TweenProgressBar _tweenPBarTitleTop = null!;
    [Wired] public TweenProgressBar _tweenPBarDecoTopLeft = null!;
    [Wired] public TweenProgressBar _tweenPBarDecoTopRight = null!;
    [Wired] public GameObject _transformBackground = null!;
    [Wired] public TweenColorSprite _tweenColorBackground = null!;

    [Wired] public GameObject _transformPBar = null!;
    [Wired] public GameObject _transformPBarBack = null!;
    [Wired] public GameObject _transformPBarBorderLarge = null!;
    [Wired] public GameObject _transformPBarBorderSmall = null!;
    [Wired] public TweenProgressBar _tweenProgressBarInner = null!;
    [Wired] public TweenProgressBar _tweenProgressBarFill = null!;
    [Wired] public GameObject _transformPointTop = null!;
    [Wired] public GameObject _transformPointBottom = null!;

    [Wired] public Label _labelLoading = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaLableLoading = null!;
    [Wired] public BoxCollider _boxColliderBtn = null!;
    [Wired] public GameObject _goContainerPromise = null!;

    /// <summary>
    /// Closes the title to input. StartOpening sets it and FinishOpening clears it once the title
    /// can be tapped; questions hold it while they are open. After an accepted start it stays true
    /// until the scene changes, so a second tap cannot start the game twice.
    /// </summary>
    public bool _isBusy;
    /// <summary>
    /// The highest value asked of the load bar so far. It is the goal of the running tween, not the
    /// width drawn at this moment.
    /// </summary>
    public float _targetProgressBar;
    /// <summary>
    /// Seconds left until the next check for a failed cloud read; the first check therefore comes
    /// about 15 s after the scene begins.
    /// </summary>
    public float _time = 15f;
    public readonly StringBuilder _stringBuilder = new();

    /// <summary>The quit question is the one open now (the back key may answer it yes).</summary>
    private bool _isAskingQuit;

    /// <summary>
    /// Resting place of the bar's back plate. The entrance moves the plate here, and DropBorder
    /// puts it back here after each shake.
    /// </summary>
    private static readonly Vector3 BackPlateHome = new(0, -27, 0);

    private Dialog Dialog => _managerScreen._dialog;

    public void SetBusy(bool isBusy) => _isBusy = isBusy;
    public bool IsBusy() => _isBusy;

    protected override void OnBegin()
    {
        if (World.Registry.Find<SM>() is { } sm) sm._scene = SMScene.Opening;
        // The data components live on a persistent object that is looked up by name, so the title
        // works on the same data as the scenes that use that holder.
        var holder = ScenePlay.Persistent(World, DataBankBuilder.HolderName);
        _dataPlay = ScenePlay.Required<DataPlay>(World, holder);
        _dataTime = ScenePlay.Required<DataTime>(World, holder);
        _dataItem = ScenePlay.Required<DataItem>(World, holder);
        _dataCreature = ScenePlay.Required<DataCreature>(World, holder);
        _dataRandomHero = ScenePlay.Required<DataRandomHero>(World, holder);
        if (QuillfenData.Instance._quillfenMN is { } manager) manager._managerOpening = this;
        // Routes the platform's quit request to the same method as the back key, so both ask
        // before the game closes.
        World.QuitRequestHandler = ExcuteExit;
    }

    protected override void OnDestroy()
    {
        // Cleared only while it is still this object's handler. Delegates compare by target and
        // method, so a handler that another scene has already installed is left in place.
        if (World.QuitRequestHandler == ExcuteExit) World.QuitRequestHandler = null;
    }

    /// <summary>A failed read of the saved game is tried again every 15 s while the title shows.</summary>
    protected override void OnFrame(float dt)
    {
        // The frame that takes the countdown to zero or below still returns here; the check runs
        // on the next frame. With 0.01 s left and a 0.016 s frame, _time becomes -0.006 and the
        // following frame goes on.
        if (_time > 0)
        {
            _time -= dt;
            return;
        }
        // Restarted before the tests below, so a skipped check also waits a full 15 s instead of
        // running again every frame.
        _time = 15f;
        var saved = _playGameServiceSavedGames;
        var save = World.Registry.Find<Bank>()?._save;
        if (saved._isLoading || save is { _hasLoadedCloudSave: true }) return;
        // NoResult means no read has finished, and SuccessButNoData means the read worked but
        // found no save. Neither is a failure, so neither is retried.
        if (saved._resultLoad is Enums.PlayResult.NoResult or Enums.PlayResult.SuccessButNoData) return;
        saved.Preload();
    }

    private void Sfx(Enums.Sfx sfx) => _globalSfx.PlaySfx(sfx);

    /// <summary>The title animation while the data loads.</summary>
    public IEnumerator StartOpening()
    {
        // Held from here until late in FinishOpening, so the back key and the buttons do nothing
        // during the entrance and the loading.
        _isBusy = true;
        _globalBgm.PlayBgm(Enums.Bgm.Title);
        ApplyLanguageTitle();
        _managerEffect.PlayAmbience(Enums.Ambience.EmberTitle);
        _tweenColorBackground.Play(Rgba.White, new Rgba(0.8f, 0.8f, 0.8f), 2f, 0, false);
        var tint = _tweenColorBackground;
        // RunAfterDuration does not hold up this routine: the darker tint at 3 s and the slow zoom
        // at 8 s start on their own while the steps below, about 1.65 s in all, carry on.
        GameUtility.RunAfterDuration(this, 3f, () => tint.Play(Rgba.White, new Rgba(0.35f, 0.35f, 0.35f), 4f, 0, false));
        var background = _transformBackground;
        GameUtility.RunAfterDuration(this, 8f, () => background.TweenScale(1.5f, 90f).SetEase(Ease.Linear));
        _transformPBarBack.TweenMove(BackPlateHome, 0.5f).SetEase(Ease.OutBack);
        // 2160 degrees is six whole turns, so the plate ends upright.
        _transformPBarBack.TweenRotateZ(2160, 0.5f).SetEase(Ease.OutBack).OnComplete(() => Sfx(Enums.Sfx.Impact0));
        yield return Wait.Seconds(0.2f);

        Sfx(Enums.Sfx.Whoosh);
        DropBorder(_transformPBarBorderLarge, new Vector3(-2, -13, 0), 10);
        yield return Wait.Seconds(0.2f);

        Sfx(Enums.Sfx.Whoosh);
        DropBorder(_transformPBarBorderSmall, new Vector3(0, -14, 0), 7);
        yield return Wait.Seconds(0.6f);

        _tweenProgressBarInner.Play(1, 0.65f, true);
        yield return Wait.Seconds(0.65f);

        // Sets the exact end value after the wait, in case the tween's last frame has not landed
        // on 1.
        _tweenProgressBarInner.SetValue(1);
        _tweenAlphaLableLoading.PlayPingPong(0.5f, 1, 1);
        _transformPointTop.TweenMoveY(158, 0.4f).OnComplete(() => Sfx(Enums.Sfx.Impact2));
        // Gives the bar a first visible part. If the loader has already asked for 0.3 or more,
        // this call changes nothing.
        StartProgressBar(0.3f);
    }

    /// <summary>
    /// Drops one border frame onto the plate. Move and scale run side by side for 0.5 s, but only
    /// the scale's completion plays the impact and the shake, so each landing is heard once.
    /// </summary>
    private void DropBorder(GameObject border, Vector3 to, float shake)
    {
        border.TweenMove(to, 0.5f).SetEase(Ease.OutBounce);
        border.TweenScale(1f, 0.5f).SetEase(Ease.OutBounce).OnComplete(() =>
        {
            Sfx(Enums.Sfx.Impact0);
            var back = _transformPBarBack;
            // The plate is put back at its home when the shake completes; otherwise a leftover
            // offset could remain and add to the second border's shake.
            back.Shake(0.15f, shake, 100, 90, true).OnComplete(() => back.LocalPosition = BackPlateHome);
        });
    }

    /// <summary>
    /// Picks the title sprites and the place of the two corner decorations by language. The
    /// decorations mirror each other around the centre: English puts them at x -209 and 209, both
    /// at y 269. A language without an entry gets null names and keeps the scene's own sprites and
    /// positions.
    /// </summary>
    private void ApplyLanguageTitle()
    {
        var language = _init._dataString._language;
        (string title, string top, float x, float y) = language switch
        {
            Enums.Language.English => ("titleEng", "titleTopEng", 209f, 269f),
            Enums.Language.Korean => ("titleKor", "titleTopKor", 180f, 267f),
            Enums.Language.Japanese => ("titleEng", "titleTopJap", 165f, 268f),
            Enums.Language.Taiwanese or Enums.Language.Chinese => ("titleTwn", "titleTopJap", 165f, 265f),
            _ => (null!, null!, 0f, 0f),
        };
        if (title == null) return;
        // A sprite missing from the atlas leaves the current one in place; the decorations are
        // still moved.
        if (Sprites.Has("titles", title)) _spriteTitle.SpriteName = title;
        if (Sprites.Has("titles", top)) _spriteTitleTop.SpriteName = top;
        _tweenPBarDecoTopLeft.GameObject.LocalPosition = new Vector3(-x, y, 0);
        _tweenPBarDecoTopRight.GameObject.LocalPosition = new Vector3(x, y, 0);
    }

    /// <summary>Raises the load bar to v (never back down).</summary>
    public void StartProgressBar(float progressBarValue)
    {
        // After a request for 0.6, a later 0.4 or another 0.6 is dropped here, so loading steps
        // may report out of order or twice without the bar falling or restarting its tween.
        if (progressBarValue <= _targetProgressBar) return;
        _targetProgressBar = progressBarValue;
        // Ends the tween towards the earlier goal, so that two tweens do not drive the bar at
        // once.
        _tweenProgressBarFill.StopTween();
        _tweenProgressBarFill.Play(progressBarValue, 0.5f, true);
    }

    /// <summary>
    /// The lower point's counterpart to the upper one in StartOpening. It is a separate method so
    /// that the caller chooses the moment.
    /// </summary>
    public void StartPointBottom() => _transformPointBottom.TweenMoveY(-115, 0.2f).OnComplete(() => Sfx(Enums.Sfx.Impact2));

    /// <summary>The finish animation: "Complete", the bar shrinks away and the title becomes the start button.</summary>
    public IEnumerator FinishOpening()
    {
        // The waits up to the clickable title add up to 1.8 s (0.15 + 0.4 + 0.5 + 0.75), and each
        // matches the tweens started just before it. Change a tween's length and its wait
        // together.
        Sfx(Enums.Sfx.HeroSlotDown);
        _transformPBarBack.TweenScale(1.03f, 0.15f);
        SetLoading("Complete");
        yield return Wait.Seconds(0.15f);

        _transformPBarBack.TweenScale(1f, 0.15f);
        yield return Wait.Seconds(0.4f);

        _transformPBarBack.TweenScale(new Vector3(0.9f, 0.9f, 1), 0.5f);
        SetLoading("");
        Sfx(Enums.Sfx.Whoosh);
        _transformPBar.TweenScale(0.6f, 0.5f).SetEase(Ease.InBack);
        _transformPBar.TweenMoveY(-50, 0.5f).SetEase(Ease.InBack).OnComplete(() => Sfx(Enums.Sfx.Impact1));
        yield return Wait.Seconds(0.5f);

        Sfx(Enums.Sfx.Whoosh);
        _transformPBarBack.TweenScale(Vector3.One, 0.25f);
        _transformTitle.TweenScale(1.25f, 0.75f).SetEase(Ease.OutBack);
        _transformTitle.TweenMove(new Vector3(727, 598, 0), 0.75f).SetEase(Ease.OutBack).OnComplete(() => Sfx(Enums.Sfx.Puff));
        yield return Wait.Seconds(0.75f);

        SetLoading("Click");
        _labelLoading.FontSize = 40;
        _boxColliderBtn.Enabled = true;
        // The credit button stays hidden only when an SM exists and is in test mode; with no SM
        // the pattern does not match and the button is shown.
        if (World.Registry.Find<SM>() is not { _isTest: true }) _init._goBtnCredit.SetActive(true);
        _goContainerPromise.SetActive(true);
        // Taps are accepted from here on, while the top line and the corner decorations are still
        // to unfold.
        _isBusy = false;
        _tweenPBarTitleTop.GameObject.SetActive(true);
        _tweenPBarDecoTopLeft.GameObject.SetActive(true);
        _tweenPBarDecoTopRight.GameObject.SetActive(true);
        yield return Wait.Seconds(0.25f);

        _tweenPBarTitleTop.Play(1, 0.4f, true);
        yield return Wait.Seconds(0.25f);

        _tweenPBarDecoTopLeft.Play(1, 0.4f, true);
        _tweenPBarDecoTopRight.Play(1, 0.4f, true);
        ActiveFB();
    }

    private void SetLoading(string text)
    {
        _labelLoading.Text = text;
    }

    /// <summary>The title's start button.</summary>
    public void Skip() => StartRoutine(CoroutineStartGame());

    /// <summary>The tap to start: refused (with a notice) while a loaded cloud save is ahead of this device.</summary>
    public IEnumerator CoroutineStartGame()
    {
        // The flag is tested and set with no yield in between, so of two quick taps only the first
        // gets through.
        if (_isBusy) yield break;
        _isBusy = true;
        var save = World.Registry.Find<Bank>()?._save;
        var play = _dataPlay;
        // A save this build refuses to load (a newer version's) is not counted: the device's own game can always start.
        if (save is { _hasLoadedCloudSave: true, _hasParsedPhone: true, _isSaveFileVersionGoodPhone: true })
        {
            // Both sides count rebirths, medal power-ups and daily power-ups, as a save writes its total.
            if (save._totalRebirthSavePhone > play.TotalRebirth())
            {
                // Only a strictly larger cloud total refuses the start: 13 rebirths against 12
                // here shows the notice, 12 against 12 starts the game. A save that is absent, not
                // loaded or not parsed never reaches this check.
                _managerScreen.BeforeOpenDialog(true);
                yield return Dialog.Simple(Enums.DialogCharacter.Kayla, Book.Get("OpeningStart0"), Book.Get("DialogAnswerOk"), null);
                // Frees the title again, so the player can tap once more, for example after
                // loading the cloud save.
                _isBusy = false;
                yield break;
            }
        }
        StartRoutine(StartGame());
    }

    /// <summary>The data clean-ups and bonus set-ups of a game start, then the play scene.</summary>
    public IEnumerator StartGame()
    {
        // Items and heroes are put in order before the bonus set-ups further down, so whatever
        // those read is already corrected. Keep the clean-ups first.
        _dataItem.RemoveItems();
        _dataItem.CheckDisappearedItems();
        _dataItem.CheckItemCount();
        MigrateRandomHeroes();
        _dataPlay.CorrectIndexHero();
        _dataCreature.MistakeMegan();
        TitleLeaves();
        yield return Wait.Seconds(0.5f);

        var black = _managerScreen._tweenScreenBlack;
        // The cover must be active before it can fade in. The fade takes 1 s, and the two
        // half-second waits after it keep the scene change from showing.
        black.GameObject.SetActive(true);
        black.Tween(1, 1f, true);
        _tweenAlphaLableLoading.Stop();
        _managerEffect.SetNullAmbience();
        _dataCreature.RemoveOwnedHeroesInThePool();
        _dataCreature.CountHiredRankAndTypesAll();
        var improve = _init._managerHeroesImprove;
        improve.InitBonusesDemiGod();
        improve.InitBonusBaseDmgAwaken();
        improve.InitBonusesMorrik();
        _init._managerHeroesPermanent.InitBonuses();
        yield return Wait.Seconds(0.5f);

        // Drops the references to the downloaded save objects before the scene changes; later
        // readers find null here.
        _dataPlay._objCloudData = null;
        _dataPlay._objCloudDataFB = null;
        yield return Wait.Seconds(0.5f);

        _managerScreen._isBlackScreen = true;
        World.LoadScene(GameScenes.Play);
    }

    /// <summary>Once per installation: hired random heroes 0 to 2 get a damage factor of 10 and a 2 s cooldown.</summary>
    private void MigrateRandomHeroes()
    {
        // The key under which the stored progress remembers that this ran. A different text would
        // make the change run again on installations that already have it.
        const string flag = "200531randomHero0";
        var progress = World.Progress;
        if (progress.GetInt(flag, 0) == 1) return;
        var random = _dataRandomHero;
        for (int i = 0; i < 3; i++)
        {
            // Slots not hired now are skipped for good, because the flag is set afterwards
            // whatever was found.
            if (!random.IsHired(i)) continue;
            random.SetDataRandomHero(i, Enums.DataRandomHero.dmgUp, 10);
            random.SetCooldownRandomHero(i, 2.0f);
        }
        // Written last: if the loop throws, the next start repeats it, which does no harm because
        // the values are fixed, not added up.
        progress.SetInt(flag, 1);
    }

    /// <summary>
    /// Starts the whole exit at once and waits for none of it. The longest tween lasts 1 s, within
    /// the 1.5 s that StartGame waits before it changes scene.
    /// </summary>
    private void TitleLeaves()
    {
        _tweenPBarTitleTop.Play(0, 0.4f, true);
        _tweenPBarDecoTopLeft.Play(0, 0.4f, true);
        _tweenPBarDecoTopRight.Play(0, 0.4f, true);
        _transformTitle.TweenRotateZ(-720, 1f).SetEase(Ease.InBack);
        _transformAxisTitle.TweenRotateZ(90, 1f).SetEase(Ease.InBack);
        _transformPBarBack.TweenScale(new Vector3(0.9f, 0.9f, 1), 0.5f);
        _transformPBar.TweenMoveY(-600, 0.75f).SetEase(Ease.InBack);
    }

    /// <summary>
    /// The back key. With the quit question open it answers yes (a second press quits); any other
    /// open question it answers no, so the back key never confirms a load that would replace the
    /// local game. Otherwise it asks the quit question.
    /// </summary>
    public void ExcuteExit()
    {
        // Writing _answer is how the key answers: the routine waiting on the dialog goes on with
        // that value.
        var dialog = Dialog;
        if (dialog.GameObject.ActiveSelf)
            dialog._answer = _isAskingQuit ? Enums.DialogAnswer.Answered1 : Enums.DialogAnswer.Answered0;
        // An open question has set the busy flag, so the key only answers it and does not open a
        // second one. During animations and the game start the key does nothing.
        if (_isBusy) return;
        StartRoutine(Exit());
    }

    public IEnumerator Exit()
    {
        if (!BeginQuestion(out var screen, out var dialog)) yield break;
        // True only around this one dialog. Left set, it would make the back key answer yes to the
        // next question of another kind.
        _isAskingQuit = true;
        yield return dialog.DialogLoop(Enums.DialogCharacter.Larvina, Book.Get("OpeningQuit") + StorageNotice.QuitLine(World), Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true);
        _isAskingQuit = false;
        // Answered1 belongs to the first button text passed above, which is yes.
        if (dialog._answer == Enums.DialogAnswer.Answered1) World.App.Quit();
        screen.StartRoutine(screen.AfterCloseDialog(true));
        _isBusy = false;
    }

    /// <summary>Marks the opening busy and dims the screen for a question.</summary>
    private bool BeginQuestion(out ManagerScreen screen, out Dialog dialog)
    {
        screen = _managerScreen;
        dialog = Dialog;
        _isBusy = true;
        screen.BeforeOpenDialog(true);
        return true;
    }
}
