using System.Diagnostics;

// Write protection is set up on Unix only; elsewhere UnavailableReason skips the tests that need it.
#pragma warning disable CA1416

namespace IdleBattle.TestSupport;

/// <summary>
/// Makes a file or folder unwritable for this process and the processes it starts, and undoes it
/// on dispose. The write bits go; where they do not bind (a privileged user) the file system's
/// immutable flag is set as well.
/// </summary>
public sealed class WriteProtection : IDisposable
{
    private readonly string _path;
    private readonly UnixFileMode _mode;
    private readonly bool _immutable;
    private bool _disposed;

    public WriteProtection(string path)
    {
        _path = path;
        _mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, _mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        if (!IsWritable(path)) return;
        _immutable = RunChattr("+i", path);
        if (_immutable && !IsWritable(path)) return;
        Dispose();
        throw new InvalidOperationException($"'{path}' cannot be write-protected on this machine.");
    }

    /// <summary>Why nothing can be write-protected here, or null when it can (probed on a fresh temporary folder).</summary>
    public static string? UnavailableReason()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return "write protection is only set up on Unix here";
        string folder = TemporaryFolder.Create("idlebattle-protect-probe");
        try
        {
            using (new WriteProtection(folder)) { }
            return null;
        }
        catch (InvalidOperationException e) { return e.Message; }
        finally { Directory.Delete(folder, recursive: true); }
    }

    private static bool IsWritable(string path)
    {
        try
        {
            if (Directory.Exists(path))
            {
                string probe = Path.Combine(path, ".write-probe-" + Guid.NewGuid().ToString("N"));
                File.WriteAllBytes(probe, Array.Empty<byte>());
                File.Delete(probe);
            }
            else
            {
                using var stream = new FileStream(path, FileMode.Open, FileAccess.Write);
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool RunChattr(string flag, string path)
    {
        try
        {
            var start = new ProcessStartInfo("chattr") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            start.ArgumentList.Add(flag);
            start.ArgumentList.Add(path);
            using var process = Process.Start(start)!;
            if (!process.WaitForExit(10_000))
            {
                process.Kill();
                return false;
            }
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_immutable) RunChattr("-i", _path);
        File.SetUnixFileMode(_path, _mode);
    }
}

/// <summary>A test that write-protects files: skipped where this machine cannot (a privileged user without chattr).</summary>
public sealed class WriteProtectedFactAttribute : FactAttribute
{
    public WriteProtectedFactAttribute() => Skip = WriteProtection.UnavailableReason();
}

/// <summary>Fresh temporary folders and byte-exact copies of a folder's files.</summary>
public static class TemporaryFolder
{
    public static string Create(string prefix)
    {
        string folder = Path.Combine(Path.GetTempPath(), prefix + "-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>Every file under the folder (relative path → bytes), outside the given subfolders.</summary>
    public static SortedDictionary<string, byte[]> Snapshot(string folder, params string[] except)
    {
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(folder, file);
            if (except.Any(e => relative.StartsWith(e + Path.DirectorySeparatorChar, StringComparison.Ordinal))) continue;
            files[relative] = File.ReadAllBytes(file);
        }
        return files;
    }

    /// <summary>Fails unless the folder holds exactly the files of the snapshot, byte for byte.</summary>
    public static void AssertUnchanged(SortedDictionary<string, byte[]> before, string folder, params string[] except)
    {
        var after = Snapshot(folder, except);
        Assert.Equal(before.Keys, after.Keys);
        foreach (var (name, bytes) in before) Assert.True(bytes.AsSpan().SequenceEqual(after[name]), $"'{name}' changed");
    }

    public static void Delete(string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}

/// <summary>A table of cases that write-protect files: skipped where this machine cannot.</summary>
public sealed class WriteProtectedTheoryAttribute : TheoryAttribute
{
    public WriteProtectedTheoryAttribute() => Skip = WriteProtection.UnavailableReason();
}
