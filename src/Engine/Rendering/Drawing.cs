using System.Numerics;

namespace Ragbrawl.Engine.Rendering;

public enum DrawingShapeKind { Circle, Ring, Rect, Line, Polygon, Gradient }

/// <summary>One filled shape of a <see cref="Drawing"/>, in the drawing's pixel coordinates (y down).</summary>
public sealed record DrawingShape(DrawingShapeKind Kind, Color Color, Vector4 Geometry, float Extra = 0f,
    Vector2[]? Points = null, Color SecondColor = default);

/// <summary>
/// A picture described as filled vector shapes painted in order, in pixels from the top-left
/// corner. The desktop backend rasterises it (anti-aliased) into a texture of
/// <see cref="Width"/>×<see cref="Height"/>, the picture's natural size.
/// </summary>
public sealed class Drawing
{
    private readonly List<DrawingShape> _shapes = new();

    public Drawing(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "a picture needs a positive size");
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }
    public IReadOnlyList<DrawingShape> Shapes => _shapes;

    public Drawing Circle(float cx, float cy, float radius, Color color) =>
        Add(new DrawingShape(DrawingShapeKind.Circle, color, new Vector4(cx, cy, radius, 0f)));

    /// <summary>A circle outline <paramref name="thickness"/> wide, centred on the radius.</summary>
    public Drawing Ring(float cx, float cy, float radius, float thickness, Color color) =>
        Add(new DrawingShape(DrawingShapeKind.Ring, color, new Vector4(cx, cy, radius, thickness)));

    public Drawing Rect(float x, float y, float width, float height, Color color, float cornerRadius = 0f) =>
        Add(new DrawingShape(DrawingShapeKind.Rect, color, new Vector4(x, y, width, height), cornerRadius));

    /// <summary>A stroke with round ends.</summary>
    public Drawing Line(float x0, float y0, float x1, float y1, float width, Color color) =>
        Add(new DrawingShape(DrawingShapeKind.Line, color, new Vector4(x0, y0, x1, y1), width));

    /// <summary>A filled polygon (even-odd rule) through the points given as x, y pairs.</summary>
    public Drawing Polygon(Color color, params float[] xy)
    {
        if (xy.Length < 6 || xy.Length % 2 != 0) throw new ArgumentException("a polygon needs at least three x, y pairs", nameof(xy));
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return Add(new DrawingShape(DrawingShapeKind.Polygon, color, Vector4.Zero, 0f, points));
    }

    /// <summary>A rectangle shading from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public Drawing Gradient(float x, float y, float width, float height, Color top, Color bottom) =>
        Add(new DrawingShape(DrawingShapeKind.Gradient, top, new Vector4(x, y, width, height), 0f, null, bottom));

    /// <summary>A regular star with <paramref name="tips"/> points.</summary>
    public Drawing Star(float cx, float cy, float outer, float inner, Color color, int tips = 5)
    {
        var xy = new float[tips * 4];
        for (int i = 0; i < tips * 2; i++)
        {
            float angle = -MathF.PI / 2 + i * MathF.PI / tips;
            float r = i % 2 == 0 ? outer : inner;
            xy[2 * i] = cx + r * MathF.Cos(angle);
            xy[2 * i + 1] = cy + r * MathF.Sin(angle);
        }
        return Polygon(color, xy);
    }

    private Drawing Add(DrawingShape shape)
    {
        _shapes.Add(shape);
        return this;
    }
}
