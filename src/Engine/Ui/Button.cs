using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>
/// A touch area with press, release, click and hold callbacks. It uses (or adds) a box collider
/// on its object, sized to its target widget unless one is given. A disabled button switches its
/// collider off, so touches go to whatever lies under it, and shows the disabled tint.
/// </summary>
public sealed class Button : Component, ITouchHandler
{
    private bool _enabled = true;
    private string? _normalSprite;
    private float _heldFor, _nextHold;
    private bool _holding;

    // Only a held button has frame work (its hold time), so a button at rest takes no frames.
    private bool Holding
    {
        get => _holding;
        set { _holding = value; WantsFrames = value; }
    }

    public event Action? Clicked;
    /// <summary>Press (true) and its release (false), wherever the release happens.</summary>
    public event Action<bool>? Pressed;
    /// <summary>The button has been held down for <see cref="HoldSeconds"/> (then every <see cref="HoldRepeatSeconds"/> if set).</summary>
    public event Action? Held;

    public float HoldSeconds { get; set; } = 1f;
    public float HoldRepeatSeconds { get; set; }
    public bool IsPressed { get; private set; }

    /// <summary>The widget whose colour shows the pressed and disabled looks (default: the sprite on this object).</summary>
    public Widget? Target { get; set; }
    /// <summary>Further widgets tinted with the target (labels on the button).</summary>
    public List<Widget> AlsoTint { get; } = new();
    /// <summary>Off: the button leaves its widgets' colours alone (for buttons that tint themselves).</summary>
    public bool ColorTint { get; set; } = true;
    public Rgba NormalColor { get; set; } = Rgba.White;
    public Rgba PressedColor { get; set; } = new(0.85f, 0.85f, 0.85f);
    public Rgba DisabledColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>The sprite name the target shows at rest (when the target is a sprite).</summary>
    public string? NormalSprite
    {
        get => (Target as Sprite)?.SpriteName;
        set { _normalSprite = value; if (Target is Sprite s && value != null && !IsPressed) s.SpriteName = value; }
    }

    /// <summary>A sprite name the target shows while pressed (none: the sprite stays).</summary>
    public string? PressedSprite { get; set; }

    public BoxCollider Collider => GameObject.GetComponent<BoxCollider>() ?? AddCollider();

    public bool IsEnabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Collider.Enabled = value;
            if (!value) { IsPressed = false; Holding = false; }
            ApplyTint();
        }
    }

    protected internal override void OnCreate()
    {
        WantsFrames = _holding;
        Target ??= GameObject.GetComponent<Sprite>();
        if (GameObject.GetComponent<BoxCollider>() == null) AddCollider();
        ApplyTint();
    }

    private BoxCollider AddCollider()
    {
        var target = Target ?? GameObject.GetComponent<Widget>();
        var rect = target?.LocalRect ?? Rect.FromCenter(Vector2.Zero, new Vector2(100, 100));
        return GameObject.AddComponent<BoxCollider>(c => { c.Size = rect.Size; c.Center = rect.Center; });
    }

    public void OnPress(bool isDown)
    {
        if (!_enabled && isDown) return;
        bool wasPressed = IsPressed;
        IsPressed = isDown && _enabled;
        Holding = IsPressed;
        if (PressedSprite != null && Target is Sprite sprite)
        {
            if (IsPressed && !wasPressed) { _normalSprite ??= sprite.SpriteName; sprite.SpriteName = PressedSprite; }
            else if (!IsPressed && _normalSprite != null) sprite.SpriteName = _normalSprite;
        }
        _heldFor = 0;
        _nextHold = HoldSeconds;
        ApplyTint();
        Pressed?.Invoke(isDown);
    }

    public void OnClick()
    {
        if (_enabled) Clicked?.Invoke();
    }

    protected internal override void OnFrame(float dt)
    {
        if (!_holding) return;
        _heldFor += dt;
        if (_heldFor + 1e-5f < _nextHold) return;
        if (HoldRepeatSeconds > 0) _nextHold += HoldRepeatSeconds;
        else Holding = false;
        Held?.Invoke();
    }

    protected internal override void OnDisabled()
    {
        IsPressed = false;
        Holding = false;
    }

    private void ApplyTint()
    {
        if (!ColorTint) return;
        var colour = !_enabled ? DisabledColor : IsPressed ? PressedColor : NormalColor;
        if (Target != null) Target.Color = colour.WithAlpha(Target.Alpha);
        foreach (var w in AlsoTint) w.Color = colour.WithAlpha(w.Alpha);
    }
}

/// <summary>A two-state switch that flips on a click; toggles of one group (not 0) are exclusive.</summary>
public sealed class Toggle : Component, ITouchHandler
{
    private bool _value;

    public event Action<bool>? Changed;
    public int Group { get; set; }
    /// <summary>In a group, whether clicking the chosen toggle may leave none chosen.</summary>
    public bool OptionCanBeNone { get; set; }
    /// <summary>The widget shown while the toggle is on.</summary>
    public Widget? Checkmark { get; set; }

    public bool Value
    {
        get => _value;
        set
        {
            if (_value == value) { ShowMark(); return; }
            _value = value;
            ShowMark();
            if (value && Group != 0)
                foreach (var other in World.FindComponents<Toggle>())
                    if (other != this && other.Group == Group && other.Value) other.Value = false;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnCreate()
    {
        if (GameObject.GetComponent<BoxCollider>() == null)
        {
            var rect = GameObject.GetComponent<Widget>()?.LocalRect ?? Rect.FromCenter(Vector2.Zero, new Vector2(60, 60));
            GameObject.AddComponent<BoxCollider>(c => { c.Size = rect.Size; c.Center = rect.Center; });
        }
        ShowMark();
    }

    public void OnClick()
    {
        if (Group != 0 && _value && !OptionCanBeNone) return;
        Value = !_value;
    }

    private void ShowMark()
    {
        if (Checkmark != null) Checkmark.GameObject.SetActive(_value);
    }
}

/// <summary>A bar filled from 0 to 1: it sets the fill amount of its bar sprite.</summary>
public sealed class ProgressBar : Component
{
    private float _value = 1f;

    public Sprite? Bar { get; set; }
    public Sprite? Background { get; set; }
    public event Action<float>? Changed;

    public float Value
    {
        get => _value;
        set
        {
            float v = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            bool changed = v != _value;
            _value = v;
            if (Bar != null) Bar.FillAmount = v;
            if (changed) Changed?.Invoke(v);
        }
    }

    public Rgba BarColor
    {
        get => Bar?.Color ?? Rgba.White;
        set { if (Bar != null) Bar.Color = value; }
    }

    protected internal override void OnCreate()
    {
        if (Bar != null) Bar.FillAmount = _value;
    }
}

/// <summary>
/// A layer that swallows every touch over its area (the whole screen by default) while it is on:
/// put it above what it should block, by depth.
/// </summary>
public sealed class TouchBlocker : Component, ITouchHandler
{
    public static readonly Vector2 FullScreen = new(2000, 1800);

    public Vector2 Size { get; set; } = FullScreen;
    public event Action<bool>? Pressed;
    public event Action? Clicked;

    public BoxCollider Collider => GameObject.GetComponent<BoxCollider>() ?? GameObject.AddComponent<BoxCollider>(c => c.Size = Size);

    /// <summary>Whether touches are swallowed now (the collider is on).</summary>
    public bool IsBlocking
    {
        get => Collider.Enabled;
        set => Collider.Enabled = value;
    }

    protected internal override void OnCreate() => _ = Collider;

    public void OnPress(bool isDown) => Pressed?.Invoke(isDown);
    public void OnClick() => Clicked?.Invoke();
}
