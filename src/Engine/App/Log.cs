using System.Text;

namespace IdleBattle.Engine;

/// <summary>
/// Developer log: plain lines, normal or error, to standard error and to a log file once a host
/// opens one. Each line also goes to the sinks of the current world and to the sinks attached in
/// the flow of work that writes it (tests read what they caused, never another test's lines).
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly AsyncLocal<ImmutableSinks?> FlowSinks = new();
    private static StreamWriter? _file;

    /// <summary>Write to standard error as well (hosts switch it off in tests to keep output quiet).</summary>
    public static bool ToStandardError { get; set; } = true;

    public static void Info(string line) => Write(false, line);
    public static void Error(string line) => Write(true, line);

    public static void Exception(Exception e, string where) => Write(true, $"{where}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");

    /// <summary>
    /// Writes the log to a file from now on; the previous run's log is kept beside it as
    /// "name.1" (one generation), so the log of a crashed run survives the restart. A file that
    /// cannot be opened leaves the log on standard error only, with one line saying why.
    /// </summary>
    public static void OpenFile(string path)
    {
        string? problem = null;
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
            try
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
                if (File.Exists(path)) File.Move(path, PreviousFile(path), overwrite: true);
                _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false))
                { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problem = e.Message;
            }
        }
        if (problem != null) Error($"The log file '{path}' could not be opened ({problem}); logging to standard error only.");
    }

    /// <summary>Where the previous run's log is kept.</summary>
    public static string PreviousFile(string path) => path + ".1";

    public static void CloseFile()
    {
        lock (Gate) { _file?.Dispose(); _file = null; }
    }

    /// <summary>
    /// Adds a sink (isError, line) for the lines written in the caller's flow of work from now on
    /// (and in the work it starts); dispose the result to remove it.
    /// </summary>
    public static IDisposable AddSink(Action<bool, string> sink)
    {
        FlowSinks.Value = new ImmutableSinks(sink, FlowSinks.Value);
        return new Removal(sink);
    }

    private static void Write(bool isError, string line)
    {
        lock (Gate)
        {
            string stamped = $"{DateTime.Now:HH:mm:ss.fff} {(isError ? "ERROR " : "")}{line}";
            if (ToStandardError) Console.Error.WriteLine(stamped);
            _file?.WriteLine(stamped);
        }
        World.CurrentOrNull?.WriteLog(isError, line);
        for (var s = FlowSinks.Value; s != null; s = s.Next) s.Sink(isError, line);
    }

    /// <summary>The flow's sinks, newest first; a flow changes its own list and never another's.</summary>
    private sealed record ImmutableSinks(Action<bool, string> Sink, ImmutableSinks? Next)
    {
        public ImmutableSinks? Without(Action<bool, string> sink) =>
            Sink == sink ? Next : new ImmutableSinks(Sink, Next?.Without(sink));
    }

    private sealed class Removal(Action<bool, string> sink) : IDisposable
    {
        public void Dispose() => FlowSinks.Value = FlowSinks.Value?.Without(sink);
    }
}

/// <summary>Collects log lines while alive (tests).</summary>
public sealed class LogCapture : IDisposable
{
    private readonly IDisposable _registration;
    private readonly List<(bool IsError, string Line)> _lines = new();

    public LogCapture() => _registration = Log.AddSink((e, l) => { lock (_lines) _lines.Add((e, l)); });

    public IReadOnlyList<(bool IsError, string Line)> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    public IEnumerable<string> Errors => Lines.Where(l => l.IsError).Select(l => l.Line);

    public void Dispose() => _registration.Dispose();
}
