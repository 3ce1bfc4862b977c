using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The stage chooser: a small popup where the player types a stage number and jumps there. Only a
/// whole number from 1 to the cleared stage is accepted; anything else leaves the go button off.
/// Made from its template each time it opens, destroyed when it closes.
/// </summary>
public class PopupStageChoose : Component
{
    [Wired] public TweenAlphaSprite _tweenAlpha = null!;
    public ManagerStatus? _managerStatus;
    public DataPlay? _dataPlay;
    [Wired] public Label _labelStageName = null!;
    public Label? _labelInputStage;
    [Wired] public InputField _inputStage = null!;
    [Wired] public TweenButton _tweenBtnGo = null!;
    public int _currentInputStage = -1;
    public bool _isValidated;

    public void Open()
    {
        _tweenAlpha.Play(0, 1, 0.5f);
        InitStageChoose();
        UpdateStageName();
    }

    public void Close() => _tweenAlpha.Play(1, 0, 0.5f);

    public void InitStageChoose()
    {
        _currentInputStage = -1;
        _inputStage.Value = "";
    }

    private string Input => _inputStage.Value;

    /// <summary>Every change of the typed text: parsed as a whole number (blanks and a sign allowed) and range-checked.</summary>
    public void OnInputChange()
    {
        _isValidated = false;
        _tweenBtnGo.Disable(true);
        bool parsed = int.TryParse(Input, NumberStyles.Integer, CultureInfo.InvariantCulture, out int stage);
        _currentInputStage = parsed ? stage : 0;
        int cleared = _dataPlay?.GetDataPlay(Enums.DataPlay.ClearedStage) ?? 0;
        if (parsed && stage >= 1 && stage <= cleared)
        {
            _isValidated = true;
            _tweenBtnGo.Disable(false);
        }
        UpdateStageName();
    }

    public void UpdateStageName()
    {
        _labelStageName.Text = _isValidated ? ManagerStatus.StageName(_currentInputStage) : "-";
    }

    public void ClickStageGo()
    {
        if (_isValidated) _managerStatus?.ChooseStage(_currentInputStage);
    }

    public void ClickClose() => _managerStatus?.ClickClosePopupStageChoose();
}
