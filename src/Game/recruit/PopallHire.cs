namespace IdleBattle;

/// <summary>The recruit screen. Stand-in: recruiting is later work; the screen only opens and closes.</summary>
public partial class PopallHire : PopallStandIn
{
    public bool _isBusy;

    public void Close(bool isForce)
    {
        if (_isBusy && !isForce) return;
        AskClose();
    }
}
