using System.Numerics;

namespace IdleBattle;

/// <summary>The upgrade popup of one currency.</summary>
public partial class PopupUpgrade : PopupStandIn
{
    public const int SlotCount = 7;

    public Enums.UpgradeType _upgradeType;
    public int _currentUpgrade;

    public void RefreshRequireLevel() { }
    public void RefreshSlotBtn(int index) { }
    public void RefreshCurrentSlot() { }
    public Vector3 EffectPoint(int slot) => Vector3.Zero;
}
