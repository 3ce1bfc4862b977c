using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Logs a scroll view's drag starts and a grid's repositions, to watch their callbacks.</summary>
public class TestScrollView : Component
{
    [Wired] public ScrollView _scrollView = null!;
    [Wired] public Grid _grid = null!;

    protected override void OnBegin()
    {
        _scrollView.DragStarted += OnDragStarted;
        _scrollView.DragFinished += OnDragFinished;
        _grid.Repositioned += OnReposition;
    }

    public void OnDragStarted() => Log.Info("DragStart");

    public void OnDragFinished() { }

    public void OnReposition() => Log.Info("OnReposition");
}
