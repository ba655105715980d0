namespace Ragbrawl.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line the game logged; tests read these back because many rules are judged by their log text.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The game's log: console, a log file in the data folder, and any number of in-memory captures.
/// Thread-safe, because web requests and file writes log from worker threads.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<List<LogEntry>> Captures = new();
    private static StreamWriter? _file;

    /// <summary>False silences the console (benchmarks print only their figures).</summary>
    public static bool ToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        message ??= "";
        lock (Gate)
        {
            // Each capture is read under its own lock (LogCapture.Entries), possibly while another thread logs.
            foreach (var capture in Captures) lock (capture) capture.Add(new LogEntry(level, message));
            if (ToConsole)
            {
                var writer = level == LogLevel.Info ? Console.Out : Console.Error;
                writer.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
            }
            if (_file != null)
            {
                _file.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
                _file.Flush();
            }
        }
    }

    /// <summary>Appends every later line to a log file (created with its folder if needed).</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            _file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>Starts recording lines until the returned capture is disposed.</summary>
    public static LogCapture Capture()
    {
        var list = new List<LogEntry>();
        lock (Gate) Captures.Add(list);
        return new LogCapture(list, () => { lock (Gate) Captures.Remove(list); });
    }
}

public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> _entries;
    private readonly Action _detach;

    internal LogCapture(List<LogEntry> entries, Action detach)
    {
        _entries = entries;
        _detach = detach;
    }

    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (_entries) return _entries.ToArray(); }
    }

    public IEnumerable<string> Messages => Entries.Select(e => e.Message);

    public bool Contains(string text) => Entries.Any(e => e.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose() => _detach();
}
