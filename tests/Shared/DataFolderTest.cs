using System.Diagnostics;

namespace IdleBattle.TestSupport;

/// <summary>A test on a data folder of its own: a fresh temporary folder, removed afterwards.</summary>
public abstract class DataFolderTest : IDisposable
{
    /// <summary>The bytes of a damaged save: not a database, long enough to be taken for one.</summary>
    public const string DamagedSave = "this is not a database, it is a broken save file padded out to look big enough to parse";

    protected DataFolderTest(string prefix) => Folder = TemporaryFolder.Create(prefix);

    protected string Folder { get; }

    protected string PreferencePath => Path.Combine(Folder, "preferences.db");

    public virtual void Dispose()
    {
        TemporaryFolder.Delete(Folder);
        GC.SuppressFinalize(this);
    }
}

/// <summary>Child processes of a test, always with a bounded time-out.</summary>
public static class ChildProcess
{
    /// <summary>Runs a process to its end (killed, and the test failed, past the time-out): its exit code, output and errors.</summary>
    public static (int Code, string Output, string Errors) Run(ProcessStartInfo start, TimeSpan timeout)
    {
        start.UseShellExecute = false;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"'{start.FileName}' did not end within {timeout.TotalSeconds} s");
        }
        process.WaitForExit();
        return (process.ExitCode, output.Result, errors.Result);
    }
}
