using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public enum ScreenColliderType { Full, HalfRight, HalfLeft }

/// <summary>The invisible touch area behind an open side popup: releasing a touch on it closes the popup.</summary>
public class ScreenCollider : Component, ITouchHandler
{
    [Wired] public GameObject? _goThis;
    [Wired] public ManagerPlay? _managerPlay;
    [Wired] public BoxCollider? _collider;
    public ScreenColliderType _type = ScreenColliderType.Full;

    public void SetColliderType(ScreenColliderType type)
    {
        if (type == _type) return;
        _type = type;
        if (_collider == null) return;
        switch (type)
        {
            case ScreenColliderType.Full: Shape(0, 2000); break;
            case ScreenColliderType.HalfRight: Shape(590, 1000); break;
            case ScreenColliderType.HalfLeft: Shape(-350, 1000); break;
        }
    }

    private void Shape(float x, float width)
    {
        _collider!.Center = new Vector2(x, 0);
        _collider.Size = new Vector2(width, 1800);
    }

    public void EnableCollider(ScreenColliderType type)
    {
        SetColliderType(type);
        if (_collider != null) _collider.Enabled = true;
    }

    public void DisableCollider()
    {
        if (_collider != null) _collider.Enabled = false;
    }

    /// <summary>A release closes the side popup unless play or items are busy.</summary>
    public void OnPress(bool isDown)
    {
        if (isDown || _collider is not { Enabled: true }) return;
        if (_managerPlay is { _isBusy: true } || Core._ins?._items is { _isBusy: true }) return;
        Core._ins?._popups?.ClosePopup(true);
    }
}
