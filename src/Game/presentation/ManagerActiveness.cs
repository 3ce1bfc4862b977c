using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Shows or hides the battle layers. Stand-in: it switches the battle objects it is given; the
/// enemy model, slot models and texts join as the battle and presentation work lands.
/// </summary>
public partial class ManagerActiveness : Component
{
    public List<GameObject> _battleLayers = new();

    public bool IsActive { get; private set; } = true;

    public void SetActiveAll(bool isActive, bool isCheckOverlay)
    {
        IsActive = isActive;
        foreach (var layer in _battleLayers)
            if (!layer.IsDestroyed) layer.SetActive(isActive);
    }
}
