using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The hero popup's viewer page. Stand-in: its lines are hero work.</summary>
public partial class PopupMercViewer : Component
{
    /// <summary>The slot whose hero the viewer shows.</summary>
    public int _indexContainer;

    public void AdjustName() { }
    public void AdjustDPS() { }
    public void AdjustLevel() { }
    public void AdjustMorrik() { }
}

/// <summary>The hero popup's skill page. Stand-in: its icons and panels are hero work.</summary>
public partial class PopupMercSkill : Component
{
    public void AdjustIconAll() { }
    public void ClickSkill(int index) { }
}

/// <summary>The hero popup's pages.</summary>
public enum PopupMercState { Viewer, List, Info }

public partial class PopupMerc
{
    public PopupMercState _state;
    public PopupMercViewer? _viewer;
    public PopupMercSkill? _skill;
}
