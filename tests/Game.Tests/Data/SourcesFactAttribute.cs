namespace IdleBattle.Tests.Data;

/// <summary>
/// A test that reads the repository's source files (and, when asked, the packaged database built
/// beside the tests); skipped, with the reason, when this build does not sit in the repository.
/// </summary>
public sealed class SourcesFactAttribute : FactAttribute
{
    public SourcesFactAttribute(bool withPackagedDatabase = false)
    {
        if (FindRoot() == null) Skip = $"The repository's sources are not above {AppContext.BaseDirectory}.";
        else if (withPackagedDatabase && !File.Exists(PackagedDatabaseFactAttribute.DatabasePath))
            Skip = $"No packaged game database at {PackagedDatabaseFactAttribute.DatabasePath}.";
    }

    /// <summary>The repository's root folder (the one with IdleBattle.slnx).</summary>
    public static string Root => FindRoot() ?? throw new InvalidOperationException("The repository's sources are not above the tests.");

    private static string? FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "IdleBattle.slnx"))) return dir.FullName;
        return null;
    }
}
