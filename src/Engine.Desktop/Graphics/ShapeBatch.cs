using System.Numerics;
using Raylib_cs;

namespace Ragbrawl.Engine.Desktop.Graphics;

/// <summary>
/// Flat shapes emitted as plain triangles into raylib's batch. raylib's own shape calls switch
/// between triangle and quad modes from one shape to the next, and every switch is a separate
/// draw call, which a software renderer pays dearly for; triangles of one mode and texture
/// stay in one draw call however many shapes there are.
/// </summary>
public static class ShapeBatch
{
    private static readonly Vector2[][] UnitCircles = { Circle(8), Circle(12), Circle(16), Circle(24), Circle(40) };

    public static void Triangle(Vector2 a, Vector2 b, Vector2 c, Raylib_cs.Color colour)
    {
        Begin(3);
        Color(colour);
        Emit(a, b, c);
        Rlgl.End();
    }

    /// <summary>A thick segment with square ends.</summary>
    public static void Line(Vector2 a, Vector2 b, float width, Raylib_cs.Color colour)
    {
        var along = b - a;
        float length = along.Length();
        if (length < 1e-4f || width <= 0f) return;
        var side = new Vector2(-along.Y, along.X) * (0.5f * width / length);
        Begin(6);
        Color(colour);
        Emit(a - side, a + side, b + side);
        Emit(a - side, b + side, b - side);
        Rlgl.End();
    }

    public static void Circle(Vector2 centre, float radius, Raylib_cs.Color colour)
    {
        if (radius <= 0f) return;
        var unit = UnitCircles[radius < 4f ? 0 : radius < 10f ? 1 : radius < 20f ? 2 : radius < 60f ? 3 : 4];
        Begin(unit.Length * 3);
        Color(colour);
        var previous = centre + unit[^1] * radius;
        foreach (var u in unit)
        {
            var next = centre + u * radius;
            Emit(centre, previous, next);
            previous = next;
        }
        Rlgl.End();
    }

    /// <summary>A triangle whose colour shades between its corners.</summary>
    public static void ShadedTriangle(Vector2 a, Vector2 b, Vector2 c, Raylib_cs.Color ca, Raylib_cs.Color cb, Raylib_cs.Color cc)
    {
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0f) (b, c, cb, cc) = (c, b, cc, cb);
        Begin(3);
        Color(ca);
        Rlgl.Vertex2f(a.X, a.Y);
        Color(cb);
        Rlgl.Vertex2f(b.X, b.Y);
        Color(cc);
        Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.End();
    }

    /// <summary>A convex polygon, filled as a fan from its first point.</summary>
    public static void ConvexPolygon(ReadOnlySpan<Vector2> points, Raylib_cs.Color colour)
    {
        if (points.Length < 3) return;
        Begin((points.Length - 2) * 3);
        Color(colour);
        for (int i = 1; i + 1 < points.Length; i++) Emit(points[0], points[i], points[i + 1]);
        Rlgl.End();
    }

    private static void Begin(int vertices)
    {
        Rlgl.CheckRenderBatchLimit(vertices);
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
    }

    private static void Color(Raylib_cs.Color c) => Rlgl.Color4ub(c.R, c.G, c.B, c.A);

    // raylib culls triangles that turn clockwise on screen; put every triangle the other way round.
    private static void Emit(Vector2 a, Vector2 b, Vector2 c)
    {
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0f) (b, c) = (c, b);
        Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.Vertex2f(c.X, c.Y);
    }

    private static Vector2[] Circle(int segments)
    {
        var points = new Vector2[segments];
        for (int i = 0; i < segments; i++)
        {
            float angle = 2f * MathF.PI * i / segments;
            points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return points;
    }
}
