using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Which token boxes were bought: 0 not bought, 1 bought.</summary>
public struct sSaveInApp
{
    public int tokenPackage0;
    public int tokenPackage1;
    public int tokenPackage2;
    public int tokenPackage3;
}

/// <summary>The token-box purchase record (kept as one JSON text under "sInApp").</summary>
public partial class DataInApp : Component
{
    public sSaveInApp _save;

    /// <summary>The bought flag of a token box; 0 for every other product.</summary>
    public int GetSave(Enums.Product product) => product switch
    {
        Enums.Product.BoxToken0 => _save.tokenPackage0,
        Enums.Product.BoxToken1 => _save.tokenPackage1,
        Enums.Product.BoxToken2 => _save.tokenPackage2,
        Enums.Product.BoxToken3 => _save.tokenPackage3,
        _ => 0,
    };
}
