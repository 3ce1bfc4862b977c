using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A backing plate behind a label's printed text, sized to the text plus a padding (never smaller
/// than a minimum, grown away from the label's pivot). The plate is the label's child, so it shows
/// and hides with the label, and it draws just under the text: a caption over a model or a backdrop
/// still reads as one unit.
/// </summary>
public sealed class LabelPlate : Component
{
    [Wired] public Label _label = null!;
    [Wired] public Sprite _plate = null!;
    public Vector2 _padding = new(8, 4);
    public Vector2 _minSize;

    private string? _laidOut;

    // The plate is fitted in its frame turn after the label's text changed; until then it takes no frames.
    protected override void OnCreate() => _label.TextChanged += () => WantsFrames = true;

    protected override void OnBegin() => Fit();

    protected override void OnFrame(float dt)
    {
        if (!ReferenceEquals(_laidOut, _label.Text)) Fit();
        WantsFrames = false;
    }

    /// <summary>Sizes and places the plate on the label's text as it stands now; no text, no plate.</summary>
    public void Fit()
    {
        _laidOut = _label.Text;
        bool empty = _label.PlainText.Length == 0;
        _plate.Enabled = !empty;
        if (empty) return;
        var text = _label.PrintedRect;
        var size = Vector2.Max(text.Size + 2 * _padding, _minSize);
        // A minimum grows away from the pivot (a top-left label keeps its text at the plate's top left).
        var pivot = Widget.PivotPoint(_label.Pivot);
        var grow = size - (text.Size + 2 * _padding);
        var centre = text.Center - pivot * grow;
        _plate.Size = size;
        _plate.GameObject.LocalPosition = new Vector3(centre, 0);
    }
}
