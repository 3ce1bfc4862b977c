namespace IdleBattle;

/// <summary>
/// How the local stand-ins of the online services behave on this world: the host's options turn them
/// off, tests make them fail. One per world, made on first use.
/// </summary>
public sealed class LocalServiceOptions
{
    /// <summary>Rewarded ads never load (the "--no-ads" option; tests set it too).</summary>
    public bool NoAds { get; set; }
    /// <summary>Sign-ins to the games service are refused (the "--no-games-service" option).</summary>
    public bool NoGamesService { get; set; }
    /// <summary>When set, showing a loaded ad fails with this message instead of covering the window.</summary>
    public string? AdShowFailure { get; set; }
    /// <summary>A shown ad stays on screen until it is skipped (tests of routes that wait for an answer).</summary>
    public bool AdNeverEnds { get; set; }
    /// <summary>Every read of the local database fails as an unreachable one would (tests).</summary>
    public bool DatabaseUnreachable { get; set; }
    /// <summary>When set, the local test store answers every payment request with a failure, without its panel.</summary>
    public bool PurchaseFails { get; set; }
}
