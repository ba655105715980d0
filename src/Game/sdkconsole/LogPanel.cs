using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.SdkConsole;

/// <summary>
/// The log on screen: newest line at the bottom, errors in red, older lines a drag or a wheel turn away. It follows
/// the newest line unless the tester is dragging.
/// </summary>
public sealed class LogPanel : Component
{
    public const float LineHeight = 26f;
    public const int FontSize = 20;

    /// <summary>Lines kept on screen; older ones stay in the log file.</summary>
    public const int MaxLines = 300;

    public static readonly Color ErrorColor = Color.FromBytes(255, 112, 100);
    public static readonly Color WarningColor = UiKit.Accent;

    private readonly List<UILabel> _labels = new();
    private ConsoleLogBook _book;
    private UIScrollView _view;
    private Transform _content;
    private Vector2 _size;
    private int _shown;

    public IReadOnlyList<UILabel> Labels => _labels;

    public static LogPanel Build(Transform parent, Vector2 position, Vector2 size, ConsoleLogBook book)
    {
        var frame = UiKit.Sprite(parent, "logFrame", position.X, position.Y, size.X + 20f, size.Y + 16f, UiKit.Panel);
        var view = UIBuilder.ClippedScrollView(frame.Transform, "logView", Vector2.Zero, size, UIScrollMovement.Vertical, 20);
        var content = UiKit.Node(view.Transform, "logLines");
        view.Content = content.Transform;
        UIBuilder.Sprite(view.Transform, "logDragArea", Vector2.Zero, size, new Color(0f, 0f, 0f, 0f)).GameObject.AddComponent<UICollider>();
        var panel = view.GameObject.AddComponent<LogPanel>();
        panel._book = book;
        panel._view = view;
        panel._content = content.Transform;
        panel._size = size;
        return panel;
    }

    public static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Error => ErrorColor,
        LogLevel.Warning => WarningColor,
        _ => UiKit.Text,
    };

    protected override void LateUpdate()
    {
        var lines = _book.Lines;
        if (lines.Count == _shown) return;
        for (int i = Math.Max(_shown, lines.Count - MaxLines); i < lines.Count; i++) Add(lines[i]);
        _shown = lines.Count;
        while (_labels.Count > MaxLines)
        {
            GameObject.Destroy(_labels[0].GameObject);
            _labels.RemoveAt(0);
        }
        for (int i = 0; i < _labels.Count; i++) _labels[i].Transform.LocalPosition = new Vector3(0f, -i * LineHeight, 0f);
        if (!_view.IsDragging) FollowNewest();
    }

    private void Add(LogEntry line)
    {
        var label = UiKit.Label(_content, "logLine", 0f, 0f, _size.X - 12f, LineHeight, FontSize, line.Message, ColorOf(line.Level), depth: 21);
        label.Alignment = UITextAlignment.Left;
        _labels.Add(label);
    }

    // The first line's centre sits half a line under the top edge; once the lines overflow, the last one sits on the bottom.
    private void FollowNewest()
    {
        float top = _size.Y / 2f - LineHeight / 2f;
        float bottom = -_size.Y / 2f + LineHeight / 2f + (_labels.Count - 1) * LineHeight;
        _content.LocalPosition = new Vector3(0f, Math.Max(top, bottom), 0f);
    }
}
