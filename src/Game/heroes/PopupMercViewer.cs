using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The hero popup's viewer page. Stand-in: its lines are hero work.</summary>
public partial class PopupMercViewer : Component
{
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

public partial class PopupMerc
{
    public PopupMercViewer? _viewer;
    public PopupMercSkill? _skill;
}
