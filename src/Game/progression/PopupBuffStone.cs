namespace IdleBattle;

/// <summary>The buff-stone popup.</summary>
public partial class PopupBuffStone : PopupStandIn
{
    public bool _isBusy;

    public void RefreshPoint(int point, int pointMax) { }
    public void RefreshRemainTime() { }
    public void RefreshOrbCount() { }
    public void RefreshOrbBuffs() { }
    public void RefreshOrbChance() { }
}
