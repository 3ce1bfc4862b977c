using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The hero popup's four worn artifact slots (weapon, helm, armor, secondary), their title (the completed set, if any) and the marker on the inspected part.</summary>
public class PartArtifactMerc : Component
{
    [Wired] public PopupMercViewer _viewer = null!;
    [Wired] public Label _labelTitle = null!;
    [Wired] public PartArtifact[] _aArtifact = new PartArtifact[4];
    [Wired] public Sprite _spriteSelection = null!;

    private ManagerArtifact Manager => World.Registry.Find<Core>()?._artifact ?? throw new InvalidOperationException("Core._artifact is not set.");
    private ManagerHeroes Heroes => World.Registry.Find<Core>()?._heroes ?? throw new InvalidOperationException("Core._heroes is not set.");

    public void Init()
    {
        AdjustTitle();
        AdjustSelection(false);
        AdjustSlots();
    }

    /// <summary>The set the viewed slot's hero completes, else the plain word.</summary>
    public void AdjustTitle()
    {
        var slots = Heroes._arrayHeroContainer;
        int slot = _viewer._indexContainer;
        int set = (uint)slot < (uint)slots.Length && slots[slot]?._bonusArtifact is { } bonus ? bonus._setCompleted : 0;
        var store = World.Registry.Find<Bank>()!._artifact!;
        _labelTitle.Text = set >= 1 ? store.GetStringSet(set) ?? Book.Get("WordArtifact") : Book.Get("WordArtifact");
    }

    /// <summary>The marker over the inspected part; with isReset the selection is cleared first.</summary>
    public void AdjustSelection(bool isReset)
    {
        var manager = Manager;
        if (isReset) manager.ResetSelect(ArtifactState.Merc);
        var marker = _spriteSelection.GameObject;
        if ((uint)manager._indexPart >= 4)
        {
            marker.SetActive(false);
            return;
        }
        marker.LocalPosition = _aArtifact[manager._indexPart].GameObject.LocalPosition;
        marker.SetActive(true);
    }

    public void AdjustSlots()
    {
        foreach (var cell in _aArtifact) cell.Load(-1);
    }
}
