using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public enum ScreenColliderType { Full, HalfRight, HalfLeft }

/// <summary>The invisible touch area behind an open side popup: releasing a touch on it closes the popup.</summary>
public class ScreenCollider : Component, ITouchHandler
{
    [Wired] public GameObject _goThis = null!;
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public BoxCollider _collider = null!;
    public ScreenColliderType _type = ScreenColliderType.Full;

    public void SetColliderType(ScreenColliderType type)
    {
        if (type == _type) return;
        _type = type;
        switch (type)
        {
            case ScreenColliderType.Full: Shape(0, 2000); break;
            case ScreenColliderType.HalfRight: Shape(590, 1000); break;
            case ScreenColliderType.HalfLeft: Shape(-350, 1000); break;
        }
    }

    private void Shape(float x, float width)
    {
        _collider.Center = new Vector2(x, 0);
        _collider.Size = new Vector2(width, 1800);
    }

    /// <summary>
    /// Shapes the collider and switches it on, while a side popup is open: an opening or an item
    /// routine that ends after its popup began closing must not leave the screen covered, where
    /// every touch would be taken and close nothing.
    /// </summary>
    public void EnableCollider(ScreenColliderType type)
    {
        SetColliderType(type);
        if (!Popups.IsPopupShowing()) return;
        _collider.Enabled = true;
    }

    private ManagerPopups Popups => World.Registry.Find<Core>()!._popups!;

    public void DisableCollider()
    {
        _collider.Enabled = false;
    }

    /// <summary>A release closes the side popup unless play or items are busy.</summary>
    public void OnPress(bool isDown)
    {
        if (isDown || !_collider.Enabled) return;
        if (_managerPlay._isBusy || _managerPlay._managerItems._isBusy) return;
        Popups.ClosePopup(true);
    }
}
