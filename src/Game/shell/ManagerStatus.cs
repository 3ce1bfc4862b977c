using System.Globalization;
using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The top HUD of the play scene: the stage label (band word, number and name, coloured by band)
/// and the wave label, and the party's damage totals. Stand-in for the rest: the press-and-hold
/// leaping, the stage chooser, the status panel and the DPS display are later HUD work.
/// </summary>
public partial class ManagerStatus : Component
{
    public ManagerPlay? _managerPlay;
    public ManagerEnemy? _managerEnemy;
    public ManagerHeroes? _managerHeroes;
    public ManagerMisc? _managerMisc;
    public ContainerEnemy? _containerEnemy;
    public Label? _labelStage;
    public Label? _labelWave;
    public string stageName = "";
    public int _tweenStage;
    public bool _isStageBackPressed, _isStageNextPressed;
    public bool _flagGoingBack, _flagGoingForward, _isTweeningBack, _isTweeningForward;
    /// <summary>The party's total damage per second (the offline report reads it).</summary>
    public float _dpsTotal;

    private readonly StringBuilder _stringBuilder = new();

    private static readonly (string Word, int FirstStage, Rgba Colour)[] Bands =
    {
        ("Stage ", 1, new Rgba(1, 1, 1)), ("Hell ", 501, new Rgba(1, 0, 0)), ("Crazy ", 1001, new Rgba(0.5f, 0.5f, 0.5f)),
        ("Morrik ", 1501, new Rgba(1, 0, 1)), ("Void ", 2001, new Rgba(0, 1, 1)), ("Akashic ", 2501, Tools.GetColor(Enums.Colors.Purple)),
    };

    private ManagerEffect? Effect => _managerPlay?._managerEffect;
    private ManagerScreen? Screen => _managerPlay?._managerScreen;

    /// <summary>Draws the stage label; a new area's name is typed out unless fast-forwarding.</summary>
    public void SetStage(int stage, bool isFastForward)
    {
        var band = Tools.GetDifficulty(stage);
        string name;
        string? word = null;
        Rgba colour;
        if (band == Difficulty.UpdateSoon)
        {
            name = Book.Get("PlayStatus0");
            colour = new Rgba(0, 1, 0);
        }
        else
        {
            var b = Bands[(int)band - 1];
            word = b.Word;
            colour = b.Colour;
            name = Book._ins?._global?.GetStageName(stage - b.FirstStage) ?? "";
        }
        _tweenStage = stage;
        if (name != stageName)
        {
            stageName = name;
            var stages = Bank._ins?._stage;
            if (!isFastForward && _containerEnemy != null && stages != null)
            {
                bool isBoss = stages.IsBossStage(stage);
                StartRoutine(_containerEnemy.PlayTypewriterEffectTextNewArea(isBoss, stageName, isBoss ? stages.GetBossName(stage) : null, 1.5f, 1f));
            }
        }
        _stringBuilder.Clear();
        if (word != null) _stringBuilder.Append(word).Append(stage.ToString(CultureInfo.InvariantCulture)).Append(' ');
        _stringBuilder.Append(stageName);
        if (_labelStage != null)
        {
            _labelStage.Color = colour;
            _labelStage.Text = _stringBuilder.ToString();
            Pop(_labelStage.GameObject, 0.85f);
        }
        if (Screen is { _isIdle: true } screen) screen.RefreshIdleStage();
    }

    /// <summary>Draws the wave label: "wave / 10", or "1 / 1" on a boss stage.</summary>
    public void SetWave(int stage, int wave)
    {
        if (_labelWave == null) return;
        bool isBoss = Bank._ins?._stage?.IsBossStage(stage) ?? false;
        _labelWave.Text = wave.ToString(CultureInfo.InvariantCulture) + (isBoss ? " / 1" : " / 10");
        Pop(_labelWave.GameObject, 0.85f);
    }

    /// <summary>The label pops when animations are on and the screen is awake.</summary>
    private void Pop(GameObject label, float from)
    {
        if (Effect is not { _isAnimationOn: true } || Screen is { _isIdle: true }) return;
        label.KillTweens();
        label.LocalScale = new Vector3(from, from, 1);
        label.TweenScale(Vector3.One, 0.15f);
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

    public void StageBackPress() => _isStageBackPressed = true;
    public void StageForwardPress() => _isStageNextPressed = true;

    public void StageBackUp()
    {
        if (!_isStageBackPressed) return;
        _isStageBackPressed = false;
        _managerPlay?.NavigatorStageBackward();
    }

    public void StageForwardUp()
    {
        if (!_isStageNextPressed) return;
        _isStageNextPressed = false;
        _managerPlay?.NavigatorStageForward();
    }

    public void RefreshStatus() => _dpsTotal = _managerHeroes?._dpsTotal ?? 0f;
    public void ToggleDps() { }
    public void InitToggleDps() { }
    public void UpdateEnemyAmplify(int stage) { }
}
