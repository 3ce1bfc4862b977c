namespace IdleBattle;

/// <summary>The recruit screen. Stand-in: recruiting is later work; the screen only opens and closes.</summary>
public partial class PopallHire : PopallStandIn
{
    public bool _isBusy;

    /// <summary>A rewarded video for a free draw was watched. Stand-in until the recruit screen lands: there is no draw to grant.</summary>
    public void AdReward() { }

    public void Close(bool isForce)
    {
        if (_isBusy && !isForce) return;
        AskClose();
    }
}
