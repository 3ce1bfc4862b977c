namespace IdleBattle;

/// <summary>
/// Whether this world carries the developer tools (the test panels and the data checker). Off unless
/// the desktop host runs with "--developer" (or a test turns it on): no setting inside the game does,
/// and without it the builders make no tester object at all. One per world, made on first use.
/// </summary>
public sealed class DeveloperOptions
{
    public bool Enabled { get; set; }
}
