using Ragbrawl.Engine;

namespace Ragbrawl.Game.SdkConsole;

/// <summary>
/// Every line logged since the console opened, kept across its scenes so the tester still reads a reply that lands
/// after a screen change.
/// </summary>
public sealed class ConsoleLogBook : Component
{
    public const string ObjectName = "ConsoleLogBook";

    private readonly List<LogEntry> _lines = new();
    private LogCapture _capture;

    public IReadOnlyList<LogEntry> Lines
    {
        get
        {
            var all = _capture.Entries;
            for (int i = _lines.Count; i < all.Count; i++) _lines.Add(all[i]);
            return _lines;
        }
    }

    public static ConsoleLogBook Ensure()
    {
        if (GameObject.Find(ObjectName)?.GetComponent<ConsoleLogBook>() is { } book) return book;
        var go = new GameObject(ObjectName);
        GameObject.DontDestroyOnLoad(go);
        return go.AddComponent<ConsoleLogBook>();
    }

    protected override void Awake() => _capture = Log.Capture();

    protected override void OnDestroy() => _capture.Dispose();
}
