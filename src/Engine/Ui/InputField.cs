using System.Globalization;
using System.Numerics;
using System.Text;

namespace IdleBattle.Engine;

/// <summary>
/// A one-line text entry: a click selects it; typed characters (Hangul included) go in at the
/// caret; Backspace, Delete, Left, Right, Home and End edit; Enter submits; Paste puts the
/// clipboard's text in at the caret and Copy puts the whole entry on the clipboard. A press anywhere
/// else ends the entry. Shows <see cref="DefaultText"/> while empty and not selected.
/// </summary>
public sealed class InputField : Component, ITouchHandler
{
    private string _value = "";
    private int _caret;
    // The value's length in text elements, kept so a long value is not counted again every frame.
    private int _count;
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
    /// <summary>
    /// The longest clipboard text a paste takes, in characters: a longer one is refused whole (one
    /// log line), since a text cut short is rarely what was meant. 4 MB by default.
    /// </summary>
    public int MaxPasteLength { get; set; } = DefaultMaxPasteLength;
    public const int DefaultMaxPasteLength = 4 * 1024 * 1024;
    /// <summary>The text size of the label the entry makes for itself (0: the label's own); set before the entry wakes.</summary>
    public float FontSize { get; set; }
    /// <summary>Most characters shown (0: all): a longer value shows its start and "...".</summary>
    public int ShownLength { get; set; }

    public bool IsSelected { get; private set; }
    public event Action<string>? Changed;
    public event Action<string>? Submitted;
    public event Action<bool>? SelectionChanged;

    public int CaretIndex => _caret;
    /// <summary>The value's length in text elements (what <see cref="MaxLength"/> counts).</summary>
    public int Length => _count;

    public string Value
    {
        get => _value;
        set
        {
            var v = Limit(value ?? "");
            if (v == _value) { Refresh(); return; }
            _value = v;
            _count = TextElements(v);
            _caret = Math.Min(_caret, _count);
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
            Label = go.GetComponent<Label>() ?? go.AddComponent<Label>(l =>
            {
                l.Pivot = Pivot.Left;
                l.Alignment = TextAlignment.Left;
                if (FontSize > 0) l.FontSize = FontSize;
            });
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
        _caret = _count;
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
        if (input.GetKeyDown(Key.Delete) && _caret < _count) RemoveAt(_caret);
        if (input.GetKeyDown(Key.Left)) MoveCaret(_caret - 1);
        if (input.GetKeyDown(Key.Right)) MoveCaret(_caret + 1);
        if (input.GetKeyDown(Key.Home)) MoveCaret(0);
        if (input.GetKeyDown(Key.End)) MoveCaret(_count);
        if (input.GetKeyDown(Key.Paste)) Paste(World.App.Clipboard.GetText());
        if (input.GetKeyDown(Key.Copy)) World.App.Clipboard.SetText(_value);
        if (input.GetKeyDown(Key.Enter))
        {
            Submitted?.Invoke(_value);
            Deselect();
        }
    }

    /// <summary>Puts a text in at the caret as typing does; a text longer than <see cref="MaxPasteLength"/> is refused.</summary>
    public void Paste(string text)
    {
        if (text.Length > MaxPasteLength)
        {
            Log.Info($"A paste of {text.Length} characters is longer than the {MaxPasteLength} the entry '{GameObject.Name}' takes; it is refused.");
            return;
        }
        Insert(text);
    }

    private void Insert(string typed)
    {
        var clean = new StringBuilder(typed.Length);
        foreach (var rune in typed.EnumerateRunes())
            if (rune.Value >= 32 && rune.Value != 127) clean.Append(rune.ToString());
        if (clean.Length == 0) return;
        var inserted = clean.ToString();
        if (MaxLength > 0)
        {
            int room = MaxLength - _count;
            if (room <= 0) return;
            inserted = inserted[..CharIndex(inserted, room)];
        }
        _value = _value.Insert(CharIndex(_value, _caret), inserted);
        int added = TextElements(inserted);
        _count += added;
        _caret += added;
        _blink = 0;
        Refresh();
        Changed?.Invoke(_value);
    }

    private void RemoveAt(int index)
    {
        int start = CharIndex(_value, index);
        _value = _value.Remove(start, StringInfo.GetNextTextElementLength(_value.AsSpan(start)));
        _count--;
        if (index < _caret) _caret--;
        _blink = 0;
        Refresh();
        Changed?.Invoke(_value);
    }

    private void MoveCaret(int to)
    {
        _caret = Math.Clamp(to, 0, _count);
        _blink = 0;
    }

    private string Limit(string v) => MaxLength > 0 && TextElements(v) > MaxLength ? v[..CharIndex(v, MaxLength)] : v;

    /// <summary>The text elements of the value the label shows before its "...".</summary>
    private int ShownElements => ShownLength > 0 && _count > ShownLength ? ShownLength : _count;

    private string Shown => ShownElements < _count ? _value[..CharIndex(_value, ShownElements)] + "..." : _value;

    private void Refresh()
    {
        if (Label == null) return;
        bool caption = _value.Length == 0 && !IsSelected;
        Label.SupportMarkup = false;
        Label.Text = caption ? _defaultText : Shown;
        Label.Color = (caption ? CaptionColor : TextColor).WithAlpha(Label.Alpha);
    }

    /// <summary>Where the text element at <paramref name="elements"/> starts (the end when there are fewer).</summary>
    private static int CharIndex(string s, int elements)
    {
        int index = 0;
        for (int n = 0; n < elements && index < s.Length; n++) index += StringInfo.GetNextTextElementLength(s.AsSpan(index));
        return index;
    }

    private static int TextElements(string s) => new StringInfo(s).LengthInTextElements;

    /// <summary>The blinking text cursor, drawn after the character before it.</summary>
    private sealed class Caret(InputField field) : Widget
    {
        public override void Draw(ICanvas canvas)
        {
            var label = field.Label;
            if (!field.IsSelected || label == null || (int)(field._blink * 2) % 2 == 1) return;
            // A value cut for the label puts the caret at most at the end of what is shown.
            string before = field._value[..CharIndex(field._value, Math.Min(field._caret, field.ShownElements))];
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
