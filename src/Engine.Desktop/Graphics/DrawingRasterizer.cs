using System.Numerics;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Engine.Desktop.Graphics;

/// <summary>
/// Paints a vector <see cref="Drawing"/> into RGBA pixels on the CPU, anti-aliased:
/// round shapes by their distance field, polygons by four sub-scanlines with exact horizontal coverage.
/// </summary>
public static class DrawingRasterizer
{
    private const int SubRows = 4;

    /// <summary>Straight-alpha RGBA bytes, rows from the top.</summary>
    public static byte[] Rasterize(Drawing drawing)
    {
        int w = drawing.Width, h = drawing.Height;
        var canvas = new Vector4[w * h]; // premultiplied
        foreach (var shape in drawing.Shapes) Paint(canvas, w, h, shape);
        var bytes = new byte[w * h * 4];
        for (int i = 0; i < canvas.Length; i++)
        {
            var p = canvas[i];
            float a = p.W;
            if (a <= 0f) continue;
            bytes[4 * i] = ToByte(p.X / a);
            bytes[4 * i + 1] = ToByte(p.Y / a);
            bytes[4 * i + 2] = ToByte(p.Z / a);
            bytes[4 * i + 3] = ToByte(a);
        }
        return bytes;
    }

    private static void Paint(Vector4[] canvas, int w, int h, DrawingShape shape)
    {
        var g = shape.Geometry;
        switch (shape.Kind)
        {
            case DrawingShapeKind.Circle:
                FillByDistance(canvas, w, h, shape.Color, g.X - g.Z, g.Y - g.Z, g.X + g.Z, g.Y + g.Z,
                    p => Vector2.Distance(p, new Vector2(g.X, g.Y)) - g.Z);
                break;
            case DrawingShapeKind.Ring:
                float outer = g.Z + g.W / 2;
                FillByDistance(canvas, w, h, shape.Color, g.X - outer, g.Y - outer, g.X + outer, g.Y + outer,
                    p => MathF.Abs(Vector2.Distance(p, new Vector2(g.X, g.Y)) - g.Z) - g.W / 2);
                break;
            case DrawingShapeKind.Rect:
                FillByDistance(canvas, w, h, shape.Color, g.X, g.Y, g.X + g.Z, g.Y + g.W,
                    p => RoundedBoxDistance(p, g, shape.Extra));
                break;
            case DrawingShapeKind.Line:
                float half = shape.Extra / 2;
                FillByDistance(canvas, w, h, shape.Color,
                    MathF.Min(g.X, g.Z) - half, MathF.Min(g.Y, g.W) - half, MathF.Max(g.X, g.Z) + half, MathF.Max(g.Y, g.W) + half,
                    p => SegmentDistance(p, new Vector2(g.X, g.Y), new Vector2(g.Z, g.W)) - half);
                break;
            case DrawingShapeKind.Polygon when shape.Points is { } points:
                FillPolygon(canvas, w, h, shape.Color, points);
                break;
            case DrawingShapeKind.Gradient:
                FillGradient(canvas, w, h, shape.Color, shape.SecondColor, g);
                break;
        }
    }

    private static void FillByDistance(Vector4[] canvas, int w, int h, Color color,
        float x0, float y0, float x1, float y1, Func<Vector2, float> distance)
    {
        int left = Math.Max(0, (int)MathF.Floor(x0) - 1), right = Math.Min(w - 1, (int)MathF.Ceiling(x1) + 1);
        int top = Math.Max(0, (int)MathF.Floor(y0) - 1), bottom = Math.Min(h - 1, (int)MathF.Ceiling(y1) + 1);
        for (int y = top; y <= bottom; y++)
        {
            for (int x = left; x <= right; x++)
            {
                float coverage = Math.Clamp(0.5f - distance(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
                if (coverage > 0f) Blend(ref canvas[y * w + x], color, coverage);
            }
        }
    }

    private static float RoundedBoxDistance(Vector2 p, Vector4 rect, float radius)
    {
        var half = new Vector2(rect.Z, rect.W) / 2;
        var centre = new Vector2(rect.X, rect.Y) + half;
        float r = Math.Clamp(radius, 0f, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - centre) - half + new Vector2(r);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = ab.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }

    private static void FillPolygon(Vector4[] canvas, int w, int h, Color color, Vector2[] points)
    {
        float minY = float.MaxValue, maxY = float.MinValue;
        foreach (var p in points)
        {
            minY = MathF.Min(minY, p.Y);
            maxY = MathF.Max(maxY, p.Y);
        }
        var coverage = new float[w + 1];
        var crossings = new List<float>();
        int top = Math.Max(0, (int)MathF.Floor(minY)), bottom = Math.Min(h - 1, (int)MathF.Ceiling(maxY));
        for (int y = top; y <= bottom; y++)
        {
            Array.Clear(coverage);
            for (int s = 0; s < SubRows; s++)
            {
                float sy = y + (s + 0.5f) / SubRows;
                crossings.Clear();
                for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
                {
                    var a = points[j];
                    var b = points[i];
                    if ((a.Y <= sy) == (b.Y <= sy)) continue;
                    crossings.Add(a.X + (sy - a.Y) / (b.Y - a.Y) * (b.X - a.X));
                }
                crossings.Sort();
                for (int k = 0; k + 1 < crossings.Count; k += 2) AddSpan(coverage, w, crossings[k], crossings[k + 1]);
            }
            for (int x = 0; x < w; x++)
            {
                float c = Math.Min(1f, coverage[x] / SubRows);
                if (c > 0f) Blend(ref canvas[y * w + x], color, c);
            }
        }
    }

    // Adds the covered fraction of each pixel under the span [a, b) of one sub-scanline.
    private static void AddSpan(float[] coverage, int w, float a, float b)
    {
        a = Math.Clamp(a, 0f, w);
        b = Math.Clamp(b, 0f, w);
        if (b <= a) return;
        int first = (int)a, last = Math.Min(w - 1, (int)b);
        if (first == last)
        {
            coverage[first] += b - a;
            return;
        }
        coverage[first] += first + 1 - a;
        for (int x = first + 1; x < last; x++) coverage[x] += 1f;
        coverage[last] += b - last;
    }

    private static void FillGradient(Vector4[] canvas, int w, int h, Color top, Color bottom, Vector4 rect)
    {
        int x0 = Math.Max(0, (int)rect.X), x1 = Math.Min(w, (int)(rect.X + rect.Z));
        int y0 = Math.Max(0, (int)rect.Y), y1 = Math.Min(h, (int)(rect.Y + rect.W));
        for (int y = y0; y < y1; y++)
        {
            var color = Color.Lerp(top, bottom, (y + 0.5f - rect.Y) / rect.W);
            for (int x = x0; x < x1; x++) Blend(ref canvas[y * w + x], color, 1f);
        }
    }

    private static void Blend(ref Vector4 pixel, Color color, float coverage)
    {
        float a = color.A * coverage;
        var source = new Vector4(color.R * a, color.G * a, color.B * a, a);
        pixel = source + pixel * (1f - a);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
