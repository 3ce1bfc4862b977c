/*
 * Switches sprites on and off with widget visibility: the list passes itself to its elements once,
 * and from then on each element reacts to its own widget's event.
 */
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>A list-visibility experiment: each element shows its sprite exactly while its widget is visible.</summary>
public class ExperimentScrollView : Component
{
    public ExperimentElement[] _aExperimentElement = Array.Empty<ExperimentElement>();

    protected override void OnBegin()
    {
        foreach (var element in _aExperimentElement) element.Init(this);
    }
}

/// <summary>One element of the visibility experiment.</summary>
public class ExperimentElement : Component
{
    public ExperimentScrollView? _manager;
    public Widget? _con;
    public Sprite? _sprite;
    public int _index;

    public void Init(ExperimentScrollView manager)
    {
        _manager = manager;
        // A widget assigned beforehand wins over the lookup on this object.
        _con ??= GameObject.GetComponent<Widget>();
        if (_con != null) _con.VisibilityChanged += OnVisibilityChange;
        // Sets the starting state without waiting for a first event.
        SetVisible();
    }

    /// <summary>
    /// A null widget counts as not visible, so the sprite is hidden.
    /// </summary>
    public void SetVisible() => _sprite?.GameObject.SetActive(_con is { IsVisible: true });

    public void OnVisibilityChange(bool visibilityByAlpha, bool visibilityByPanel)
    {
        Log.Info("Visibility Changed : " + _index);
        // Both arguments are ignored; the state is read again from the widget.
        SetVisible();
    }
}
