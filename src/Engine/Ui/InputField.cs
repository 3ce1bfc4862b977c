using System.Globalization;
using System.Numerics;
using System.Text;

namespace IdleBattle.Engine;

/// <summary>
/// A one-line text entry: a click selects it; typed characters (Hangul included) go in at the
/// caret; Backspace, Delete, Left, Right, Home and End edit; Enter submits. A press anywhere else
/// ends the entry. Shows <see cref="DefaultText"/> while empty and not selected.
/// </summary>
public sealed class InputField : Component, ITouchHandler
{
    private string _value = "";
    private int _caret;
    private float _blink;
    private Action<bool, Vector2>? _pressHook;
    private Caret? _caretMark;

    private string _defaultText = "";

    public Label? Label { get; set; }

    /// <summary>The caption shown while the entry is empty and not selected.</summary>
    public string DefaultText
    {
        get => _defaultText;
        set { _defaultText = value ?? ""; Refresh(); }
    }
    public Rgba TextColor { get; set; } = Rgba.White;
    public Rgba CaptionColor { get; set; } = new(0.6f, 0.6f, 0.6f);
    /// <summary>Most characters the entry holds (0: no limit).</summary>
    public int MaxLength { get; set; }
    public Vector2 Size { get; set; } = new(400, 60);

    public bool IsSelected { get; private set; }
    public event Action<string>? Changed;
    public event Action<string>? Submitted;
    public event Action<bool>? SelectionChanged;

    public int CaretIndex => _caret;

    public string Value
    {
        get => _value;
        set
        {
            var v = Limit(value ?? "");
            if (v == _value) { Refresh(); return; }
            _value = v;
            _caret = Math.Min(_caret, TextElements(v));
            Refresh();
            Changed?.Invoke(v);
        }
    }

    protected internal override void OnCreate()
    {
        if (Label == null)
        {
            var go = GameObject.Find("Label") ?? World.CreateObject("Label", GameObject);
            go.Depth = GameObject.Depth + 1;
            Label = go.GetComponent<Label>() ?? go.AddComponent<Label>(l => { l.Pivot = Pivot.Left; l.Alignment = TextAlignment.Left; });
            go.LocalPosition = new Vector3(-Size.X / 2 + 10, 0, 0);
        }
        if (GameObject.GetComponent<BoxCollider>() == null) GameObject.AddComponent<BoxCollider>(c => c.Size = Size);
        var caretGo = World.CreateObject("Caret", Label.GameObject);
        caretGo.Depth = Label.GameObject.Depth + 1;
        _caretMark = caretGo.AddComponent(new Caret(this));
        _pressHook = OnAnyPress;
        World.Input.OnAnyPress += _pressHook;
        Refresh();
    }

    protected internal override void OnDestroy()
    {
        if (_pressHook != null) World.Input.OnAnyPress -= _pressHook;
    }

    public void OnClick() => Select();

    public void Select()
    {
        if (IsSelected) return;
        IsSelected = true;
        _caret = TextElements(_value);
        _blink = 0;
        Refresh();
        SelectionChanged?.Invoke(true);
    }

    public void Deselect()
    {
        if (!IsSelected) return;
        IsSelected = false;
        Refresh();
        SelectionChanged?.Invoke(false);
    }

    private void OnAnyPress(bool isDown, Vector2 point)
    {
        if (!isDown || !IsSelected) return;
        var collider = GameObject.GetComponent<BoxCollider>();
        if (collider == null || !collider.IsActiveAndEnabled || !collider.Contains(point)) Deselect();
    }

    protected internal override void OnFrame(float dt)
    {
        if (!IsSelected) return;
        _blink += dt;
        var input = World.Input;
        string typed = input.TypedText;
        if (typed.Length > 0) Insert(typed);
        if (input.GetKeyDown(Key.Backspace) && _caret > 0) RemoveAt(_caret - 1);
        if (input.GetKeyDown(Key.Delete) && _caret < TextElements(_value)) RemoveAt(_caret);
        if (input.GetKeyDown(Key.Left)) MoveCaret(_caret - 1);
        if (input.GetKeyDown(Key.Right)) MoveCaret(_caret + 1);
        if (input.GetKeyDown(Key.Home)) MoveCaret(0);
        if (input.GetKeyDown(Key.End)) MoveCaret(TextElements(_value));
        if (input.GetKeyDown(Key.Enter))
        {
            Submitted?.Invoke(_value);
            Deselect();
        }
    }

    private void Insert(string typed)
    {
        var clean = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes())
            if (rune.Value >= 32 && rune.Value != 127) clean.Append(rune.ToString());
        if (clean.Length == 0) return;
        var parts = Elements(_value);
        var before = string.Concat(parts.Take(_caret));
        var after = string.Concat(parts.Skip(_caret));
        var inserted = clean.ToString();
        if (MaxLength > 0)
        {
            int room = MaxLength - parts.Count;
            if (room <= 0) return;
            inserted = string.Concat(Elements(inserted).Take(room));
        }
        int added = TextElements(inserted);
        _value = before + inserted + after;
        _caret += added;
        _blink = 0;
        Refresh();
        Changed?.Invoke(_value);
    }

    private void RemoveAt(int index)
    {
        var parts = Elements(_value);
        parts.RemoveAt(index);
        _value = string.Concat(parts);
        if (index < _caret) _caret--;
        _blink = 0;
        Refresh();
        Changed?.Invoke(_value);
    }

    private void MoveCaret(int to)
    {
        _caret = Math.Clamp(to, 0, TextElements(_value));
        _blink = 0;
    }

    private string Limit(string v) => MaxLength > 0 && TextElements(v) > MaxLength ? string.Concat(Elements(v).Take(MaxLength)) : v;

    private void Refresh()
    {
        if (Label == null) return;
        bool caption = _value.Length == 0 && !IsSelected;
        Label.SupportMarkup = false;
        Label.Text = caption ? _defaultText : _value;
        Label.Color = (caption ? CaptionColor : TextColor).WithAlpha(Label.Alpha);
    }

    private static List<string> Elements(string s)
    {
        var list = new List<string>();
        var e = StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext()) list.Add((string)e.Current);
        return list;
    }

    private static int TextElements(string s) => new StringInfo(s).LengthInTextElements;

    /// <summary>The blinking text cursor, drawn after the character before it.</summary>
    private sealed class Caret(InputField field) : Widget
    {
        public override void Draw(ICanvas canvas)
        {
            var label = field.Label;
            if (!field.IsSelected || label == null || (int)(field._blink * 2) % 2 == 1) return;
            string before = string.Concat(Elements(field._value).Take(field._caret));
            float x = TextMeasure.Width(label.World.TextMeasurer, before, label.Font, label.Bold, label.FontSize);
            var rect = label.LocalRect;
            float lineWidth = label.PrintedSize.X;
            float left = rect.Min.X + label.Alignment switch
            {
                TextAlignment.Left => 0,
                TextAlignment.Right => rect.Width - lineWidth,
                _ => (rect.Width - lineWidth) / 2,
            };
            float h = label.FontSize;
            var world = label.GameObject.LocalToWorld;
            canvas.DrawQuad(Quad.FromLocal(left + x, rect.Center.Y - h / 2, left + x + 2, rect.Center.Y + h / 2, world), null, default,
                label.Color.WithAlpha(label.FinalAlpha));
        }
    }
}
