using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The top HUD of the play scene. This half shows where the player is: the stage label (band word,
/// number and name, coloured by band) and the wave label; the stage buttons step one stage on a tap
/// and leap through blocks of five while held; a tap on the stage label opens the stage chooser.
/// The status panels are its other half.
/// </summary>
public partial class ManagerStatus : Component
{
    public const float HoldSeconds = 1f;
    public const float LeapSeconds = 0.11f;
    public const int ChooserFromCleared = 16;

    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerEnemy _managerEnemy = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerMisc _managerMisc = null!;
    [Wired] public ContainerEnemy _containerEnemy = null!;
    [Wired] public Label _labelStage = null!;
    [Wired] public Label _labelWave = null!;
    public string stageName = "";
    public bool _isStageBackPressed, _isStageNextPressed;
    public float _timerForPress;
    public bool _flagGoingBack, _flagGoingForward;
    public bool _isTweeningBack, _isTweeningForward;
    public PopupStageChoose? _popupStageChoose;
    /// <summary>The chooser is opening or closing.</summary>
    public bool _isBusy;
    /// <summary>The stage the stage label shows.</summary>
    public int _tweenStage;
    /// <summary>The highest stage a hold may reach (ClearedStage + 1 at the press).</summary>
    public int _maxStage;
    public int _leapStageAmount;
    [Wired] public GameObject _transformRoot = null!;
    /// <summary>The chooser's template: makes the popup under the given parent.</summary>
    [Wired] public Func<GameObject, PopupStageChoose> _prefabPopupStageChoose = null!;

    private readonly StringBuilder _stringBuilder = new();

    private static readonly (string Word, Rgba Colour)[] Bands =
    {
        ("Stage ", new Rgba(1, 1, 1)), ("Hell ", new Rgba(1, 0, 0)), ("Crazy ", new Rgba(0.5f, 0.5f, 0.5f)),
        ("Morrik ", new Rgba(1, 0, 1)), ("Void ", new Rgba(0, 1, 1)), ("Akashic ", Tools.GetColor(Enums.Colors.Purple)),
    };

    private ManagerEffect? Effect => _managerPlay._managerEffect;
    private ManagerScreen? Screen => _managerPlay._managerScreen;
    private DataPlay Data => _managerPlay._dataPlay!;
    private int ClearedStage => Data.GetDataPlay(Enums.DataPlay.ClearedStage);

    /// <summary>The name of a stage as the label and the chooser show it (the name index starts again in every band).</summary>
    public static string StageName(int stage)
    {
        var band = Tools.GetDifficulty(stage);
        if (band == Difficulty.UpdateSoon) return Book.Get("PlayStatus0");
        return Book._ins?._global?.GetStageName(Tools.StageInBand(stage)) ?? "";
    }

    /// <summary>Draws the stage label; a new area's name is typed out unless fast-forwarding.</summary>
    public void SetStage(int stage, bool isFastForward)
    {
        var band = Tools.GetDifficulty(stage);
        string? word = band == Difficulty.UpdateSoon ? null : Bands[(int)band - 1].Word;
        Rgba colour = band == Difficulty.UpdateSoon ? new Rgba(0, 1, 0) : Bands[(int)band - 1].Colour;
        string name = StageName(stage);
        _tweenStage = stage;
        if (name != stageName)
        {
            stageName = name;
            var stages = World.Registry.Find<Bank>()?._stage;
            if (!isFastForward && stages != null)
            {
                bool isBoss = stages.IsBossStage(stage);
                StartRoutine(_containerEnemy.PlayTypewriterEffectTextNewArea(isBoss, stageName, isBoss ? stages.GetBossName(stage) : null, 1.5f, 1f));
            }
        }
        _stringBuilder.Clear();
        if (word != null) _stringBuilder.Append(word).Append(stage.ToString(CultureInfo.InvariantCulture)).Append(' ');
        _stringBuilder.Append(stageName);
        _labelStage.Color = colour;
        _labelStage.Text = _stringBuilder.ToString();
        Pop(_labelStage.GameObject, 0.85f);
        if (Screen is { _isIdle: true } screen) screen.RefreshIdleStage();
    }

    /// <summary>Draws the wave label: "wave / 10", or "1 / 1" on a boss stage.</summary>
    public void SetWave(int stage, int wave)
    {
        bool isBoss = World.Registry.Find<Bank>()?._stage?.IsBossStage(stage) ?? false;
        _labelWave.Text = wave.ToString(CultureInfo.InvariantCulture) + (isBoss ? " / 1" : " / 10");
        Pop(_labelWave.GameObject, 0.85f);
    }

    /// <summary>The stage label during a training fight.</summary>
    public void SetTraining(int training)
    {
        _labelStage.Color = new Rgba(0, 1, 0);
        _labelStage.Text = Book.Get("PlayStatus1");
        _labelWave.Text = "";
    }

    /// <summary>The stage label during an invader fight; the space and training kinds keep the label's text.</summary>
    public void SetDestroyer(int times, Enums.InvaderType type)
    {
        _labelStage.Color = new Rgba(0, 0, 1);
        if (type == Enums.InvaderType.Future) _labelStage.Text = Book.Get("PlayDestroyerName1");
        else if (type == Enums.InvaderType.Ancient) _labelStage.Text = Book.Get("PlayDestroyerName0");
        _labelWave.Text = "";
    }

    /// <summary>The label pops when animations are on and the screen is awake.</summary>
    private void Pop(GameObject label, float from)
    {
        if (Effect is not { _isAnimationOn: true } || Screen is { _isIdle: true }) return;
        label.KillTweens();
        label.LocalScale = new Vector3(from, from, 1);
        label.TweenScale(Vector3.One, 0.15f);
    }

    // ---- press and hold ---------------------------------------------------------------------

    public void StageBackPress()
    {
        _flagGoingBack = _isTweeningBack = false;
        _isStageBackPressed = true;
        _maxStage = ClearedStage + 1;
    }

    public void StageForwardPress()
    {
        _flagGoingForward = _isTweeningForward = false;
        _isStageNextPressed = true;
        _maxStage = ClearedStage + 1;
    }

    /// <summary>The release: the stage the hold leapt to, or a single step. A release without a press is ignored.</summary>
    public void StageBackUp()
    {
        if (!_isStageBackPressed) return;
        _isStageBackPressed = false;
        if (_flagGoingBack && _isTweeningBack) _managerPlay.NavigatorStage(_tweenStage, false);
        else _managerPlay.NavigatorStageBackward();
    }

    public void StageForwardUp()
    {
        if (!_isStageNextPressed) return;
        _isStageNextPressed = false;
        if (_flagGoingForward && _isTweeningForward) _managerPlay.NavigatorStage(_tweenStage, false);
        else _managerPlay.NavigatorStageForward();
    }

    public void NormalizeStage()
    {
        _flagGoingBack = _flagGoingForward = _isTweeningBack = _isTweeningForward = false;
        _isStageBackPressed = _isStageNextPressed = false;
    }

    /// <summary>Releases a held stage button when a dialog opens.</summary>
    public void ReturnFromPause()
    {
        if (_isStageBackPressed) StageBackUp();
        else if (_isStageNextPressed) StageForwardUp();
    }

    protected override void OnFrame(float dt)
    {
        if (_isStageBackPressed) Hold(dt, true);
        else if (_isStageNextPressed) Hold(dt, false);
    }

    /// <summary>The hold stops the battle at once; a second later the label leaps a block every 0.11 s.</summary>
    private void Hold(float dt, bool isBack)
    {
        ref bool going = ref isBack ? ref _flagGoingBack : ref _flagGoingForward;
        if (!going)
        {
            if (_timerForPress > 0)
            {
                _timerForPress -= dt;
                return;
            }
            _timerForPress = HoldSeconds;
            going = true;
            if (_managerPlay._managerHeroes is { } heroes) heroes._isPlaying = false;
            return;
        }
        if (_timerForPress > 0)
        {
            _timerForPress -= dt;
            return;
        }
        if (isBack)
        {
            if (_tweenStage > 1)
            {
                _isTweeningBack = true;
                _leapStageAmount = _tweenStage % 5 == 0 ? 5 : _tweenStage % 5;
                _tweenStage = _tweenStage - _leapStageAmount - 4;
            }
        }
        else if (_tweenStage < _maxStage)
        {
            _isTweeningForward = true;
            _leapStageAmount = 5 - _tweenStage % 5;
            _tweenStage = _tweenStage + _leapStageAmount + 1;
        }
        SetStage(Math.Clamp(_tweenStage, 1, Math.Max(1, _maxStage)), true);
        _timerForPress = LeapSeconds;
    }

    // ---- stage chooser ----------------------------------------------------------------------

    private bool IsChooserRefused()
    {
        if (ClearedStage < ChooserFromCleared || _isBusy) return true;
        var e = _managerEnemy;
        if ((e._isBoss || e._isDestroyer || e._isDestroyerClick || e._isDestroyerSpace || e._isTraining)) return true;
        if (_managerPlay._isBusy || _managerPlay._isRebirthing) return true;
        return World.Registry.Find<SM>() is { _isWatchingAd: true };
    }

    public void ClickOpenPopupStageChoose()
    {
        if (IsChooserRefused()) return;
        StartRoutine(OpenPopupStageChoose());
    }

    public void ClickClosePopupStageChoose() => StartRoutine(OpenPopupStageChoose());

    /// <summary>Opens the chooser when it is closed and closes it when it is open (0.5 s each way).</summary>
    public IEnumerator OpenPopupStageChoose()
    {
        if (_isBusy) yield break;
        _isBusy = true;
        var popups = World.Registry.Find<Core>()?._popups;
        if (popups is { _isPopupStageChooseOpen: true })
        {
            _popupStageChoose?.Close();
            yield return Wait.Seconds(0.5f);
            if (_popupStageChoose != null && !_popupStageChoose.IsDestroyed) _popupStageChoose.GameObject.Destroy();
            _popupStageChoose = null;
            popups._isPopupStageChooseOpen = false;
            _isBusy = false;
            _managerPlay.RefreshStageBtns(false);
            yield break;
        }
        var root = _transformRoot;
        var popup = World.Build(() => _prefabPopupStageChoose.Invoke(root));
        if (popup == null)
        {
            _isBusy = false;
            yield break;
        }
        _popupStageChoose = popup;
        popup.GameObject.LocalPosition = new Vector3(540, 120, 0);
        popup._dataPlay = Data;
        popup._managerStatus = this;
        popup.Open();
        _managerPlay._tweenBtnBackward?.Disable(true);
        _managerPlay._tweenBtnForward?.Disable(true);
        yield return Wait.Seconds(0.5f);
        if (popups != null) popups._isPopupStageChooseOpen = true;
        _isBusy = false;
    }

    public void ChooseStage(int stage)
    {
        if (_isBusy) return;
        _managerPlay.NavigatorStage(stage, false);
    }
}
