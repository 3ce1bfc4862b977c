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

    /// <summary>Enable the hire and coin recruit buttons by the balances. Least forms for the wallet's refreshes; recruiting replaces them.</summary>
    public void RefreshHireBtn() { }
    public void RefreshRecruitBtnCoin() { }
}
