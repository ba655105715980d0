namespace Ragbrawl.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>One line the game logged; tests read these back because many rules are judged by their log text.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The game's log: console, a log file in the data folder, and any number of in-memory captures. Lines below
/// <see cref="MinimumLevel"/> go nowhere. The file is rotated once it reaches <see cref="MaxFileBytes"/>: the full
/// one becomes "NAME.1" (replacing the one before) and a new file starts, so a long session keeps at most two.
/// Thread-safe, because web requests and file writes log from worker threads.
/// </summary>
public static class Log
{
    public const long DefaultMaxFileBytes = 1024 * 1024;

    private static readonly object Gate = new();
    private static readonly List<List<LogEntry>> Captures = new();
    private static StreamWriter? _file;
    private static string? _path;

    /// <summary>The least important level written; debug traces are off by default.</summary>
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public static long MaxFileBytes { get; set; } = DefaultMaxFileBytes;

    /// <summary>Where a rotated log goes: the log's own name with ".1".</summary>
    public static string RotatedPath(string path) => path + ".1";

    /// <summary>False silences the console (benchmarks print only their figures).</summary>
    public static bool ToConsole { get; set; } = true;

    /// <summary>A trace for chasing a problem (every pointer move, say), written only at the debug level.</summary>
    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel) return;
        message ??= "";
        lock (Gate)
        {
            // Each capture is read under its own lock (LogCapture.Entries), possibly while another thread logs.
            foreach (var capture in Captures) lock (capture) capture.Add(new LogEntry(level, message));
            if (ToConsole)
            {
                var writer = level <= LogLevel.Info ? Console.Out : Console.Error;
                writer.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
            }
            if (_file != null)
            {
                _file.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
                _file.Flush();
                if (_file.BaseStream.Length >= MaxFileBytes) Rotate();
            }
        }
    }

    /// <summary>Appends every later line to a log file (created with its folder if needed).</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            _file?.Dispose();
            _path = path;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            _file = Append(path);
            if (_file.BaseStream.Length >= MaxFileBytes) Rotate();
        }
    }

    private static StreamWriter Append(string path) =>
        new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete));

    // Under the gate. A rotation that fails (another process holds the old file) keeps appending rather than lose lines.
    private static void Rotate()
    {
        if (_path == null || _file == null) return;
        _file.Dispose();
        try
        {
            File.Move(_path, RotatedPath(_path), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"log: could not rotate {_path}: {e.Message}");
        }
        _file = Append(_path);
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
            _path = null;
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
