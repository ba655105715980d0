namespace Ragbrawl.Engine.UI;

/// <summary>
/// A label's text broken into lines of coloured segments, with the shrink factor that makes it fit. Kept by the
/// painter for each label and rebuilt only when the text, size, width or overflow changes. Character widths come
/// from the font as advances per pixel of font size.
/// </summary>
public sealed class UILabelLayout
{
    /// <summary>Line height as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    public readonly record struct Segment(int Start, int Length, int Run, float Width);
    public readonly record struct Line(int FirstSegment, int SegmentCount, float Width);

    private readonly List<Segment> _segments = new();
    private readonly List<Line> _lines = new();
    private float[] _advances = Array.Empty<float>();
    private int _version = -1;
    private int _fontSize;
    private float _width, _height;
    private UILabelOverflow _overflow;

    public IReadOnlyList<Segment> Segments => _segments;
    public IReadOnlyList<Line> Lines => _lines;

    /// <summary>Multiplier (at most 1) applied to the font size so the text fits the widget.</summary>
    public float Shrink { get; private set; } = 1f;

    /// <summary>Height of all lines at the label's font size, before shrinking.</summary>
    public float TextHeight => _lines.Count * _fontSize * LineSpacing;

    /// <summary>Rebuilds the layout if the label changed since the last call; true when it did.</summary>
    public bool Refresh(UILabel label, Func<char, float> advancePerPixel)
    {
        if (label.Version == _version && label.FontSize == _fontSize && label.Width == _width
            && label.Height == _height && label.Overflow == _overflow)
        {
            return false;
        }
        _version = label.Version;
        _fontSize = label.FontSize;
        _width = label.Width;
        _height = label.Height;
        _overflow = label.Overflow;
        Build(label, advancePerPixel);
        return true;
    }

    private void Build(UILabel label, Func<char, float> advancePerPixel)
    {
        _segments.Clear();
        _lines.Clear();
        var text = label.PlainText;
        if (_advances.Length < text.Length) _advances = new float[text.Length];
        for (int i = 0; i < text.Length; i++) _advances[i] = text[i] == '\n' ? 0f : advancePerPixel(text[i]) * _fontSize;

        bool wrap = _overflow == UILabelOverflow.Wrap && _width > 0f;
        int lineStart = 0, lastSpace = -1;
        float width = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n')
            {
                AddLine(label, lineStart, i);
                lineStart = i + 1;
                width = 0f;
                lastSpace = -1;
                continue;
            }
            if (wrap && i > lineStart && width + _advances[i] > _width)
            {
                // Latin text breaks at the last space; text without spaces (Chinese) between any two characters.
                if (c == ' ')
                {
                    AddLine(label, lineStart, i);
                    lineStart = i + 1;
                    width = 0f;
                    lastSpace = -1;
                    continue;
                }
                if (lastSpace > lineStart)
                {
                    AddLine(label, lineStart, lastSpace);
                    lineStart = lastSpace + 1;
                }
                else
                {
                    int cut = LineBreaks.BreakBefore(text, lineStart, i);
                    AddLine(label, lineStart, cut);
                    lineStart = cut;
                }
                width = Sum(lineStart, i);
                lastSpace = -1;
            }
            if (c == ' ') lastSpace = i;
            width += _advances[i];
        }
        if (text.Length > 0) AddLine(label, lineStart, text.Length);

        Shrink = 1f;
        if (_overflow == UILabelOverflow.Overflow || _lines.Count == 0) return;
        float widest = 0f;
        foreach (var line in _lines) widest = MathF.Max(widest, line.Width);
        if (widest > _width && _width > 0f) Shrink = _width / widest;
        if (TextHeight > _height && _height > 0f) Shrink = MathF.Min(Shrink, _height / TextHeight);
    }

    private float Sum(int from, int to)
    {
        float sum = 0f;
        for (int i = from; i < to; i++) sum += _advances[i];
        return sum;
    }

    /// <summary>Adds the line [start, end) of the plain text, cut where the colour runs change.</summary>
    private void AddLine(UILabel label, int start, int end)
    {
        int first = _segments.Count;
        float lineWidth = 0f;
        var runs = label.Runs;
        for (int r = 0; r < runs.Count; r++)
        {
            int from = Math.Max(start, runs[r].Start);
            int to = Math.Min(end, runs[r].Start + runs[r].Length);
            if (to <= from) continue;
            float w = Sum(from, to);
            _segments.Add(new Segment(from, to - from, r, w));
            lineWidth += w;
        }
        _lines.Add(new Line(first, _segments.Count - first, lineWidth));
    }
}
