using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A button's feel: it shrinks a little and darkens while pressed, with a press and a release sound;
/// a toggle button flips on each press and shows its state; a disabled button takes no touches and
/// stays grey. Put on an engine <see cref="Button"/>'s object, it takes that button's sprite, label
/// and touch area and does the tinting in the button's place.
/// </summary>
public class TweenButton : Component, ITouchHandler
{
    public enum BtnType { Normal, Toggle }

    public static readonly Rgba Dark = new(0.85f, 0.85f, 0.85f), Grey = new(0.5f, 0.5f, 0.5f);
    public const float PressScale = 0.9f, PressSeconds = 0.1f;

    public GlobalSfx? _globalSfx;
    public Sprite? _spriteBtn;
    public Label? _labelBtn, _labelBtn2;
    public Sprite? _spriteOverlay;
    public GameObject? _transformBody;
    public BtnType _btnType;
    public bool _isDowned;
    public BoxCollider? _boxCollider;
    public Label? _labelToggle;
    public string? _stringToggleUp, _stringToggleDown;
    public bool _isColorChange = true;
    public float _baseScale = 1f;
    /// <summary>The engine button this one dresses, when it has one.</summary>
    public Button? _button;

    private Tween? _tweenScale;

    /// <summary>True while the button takes no touches.</summary>
    public bool IsDisabled => _boxCollider is { Enabled: false };

    protected override void OnCreate()
    {
        if (_button != null)
        {
            _button.ColorTint = false;
            _spriteBtn ??= _button.Target as Sprite ?? _button.GameObject.GetComponent<Sprite>();
            _labelBtn ??= _button.GameObject.GetComponentInChildren<Label>();
            _boxCollider ??= _button.Collider;
        }
        _transformBody ??= GameObject;
        _boxCollider ??= GameObject.GetComponent<BoxCollider>();
    }

    protected override void OnBegin() => _globalSfx = World.FindObject("GlobalSFX")?.GetComponent<GlobalSfx>();

    void ITouchHandler.OnPress(bool isDown) => OnTouch(isDown);

    /// <summary>A normal button goes down on press and up on release; a toggle flips on press only.</summary>
    public void OnTouch(bool isDown)
    {
        if (_btnType == BtnType.Normal)
        {
            Tween(isDown);
            return;
        }
        if (!isDown) return;
        _isDowned = !_isDowned;
        Tween(_isDowned);
    }

    public void Tween(bool isDown)
    {
        Show(isDown);
        _globalSfx?.PlaySfx(isDown ? Enums.Sfx.BtnDown : Enums.Sfx.BtnUp);
    }

    /// <summary>Shows a state without a sound.</summary>
    public void SetDown(bool isDown)
    {
        _isDowned = isDown;
        Show(isDown);
    }

    private void Show(bool isDown)
    {
        if (_transformBody != null)
        {
            _tweenScale?.Kill();
            float scale = _baseScale * (isDown ? PressScale : 1f);
            _tweenScale = _transformBody.TweenScale(new Vector3(scale, scale, scale), PressSeconds);
        }
        Darken(isDown);
        if (_labelToggle != null) _labelToggle.Text = (isDown ? _stringToggleDown : _stringToggleUp) ?? "";
    }

    /// <summary>Darkens the button's parts, or lightens them again unless the button is disabled (it keeps its grey).</summary>
    public void Darken(bool isDarken)
    {
        if (!_isColorChange) return;
        if (isDarken) Tint(Dark);
        else if (_boxCollider is not { Enabled: false }) Tint(Rgba.White);
    }

    public void Disable(bool isDisable)
    {
        if (_button != null) _button.IsEnabled = !isDisable;
        if (_boxCollider != null) _boxCollider.Enabled = !isDisable;
        Tint(isDisable ? Grey : Rgba.White);
    }

    /// <summary>Sets a colour on the sprite, both labels and the overlay, each keeping its own alpha.</summary>
    private void Tint(Rgba colour)
    {
        foreach (var widget in new Widget?[] { _spriteBtn, _labelBtn, _labelBtn2, _spriteOverlay })
            if (widget != null) widget.Color = colour.WithAlpha(widget.Alpha);
    }
}
