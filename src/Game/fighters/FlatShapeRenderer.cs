using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// Draws a fixed outline (offsets in the plane of play: x = world y, y = world z) around a followed point,
/// upright whatever the point's body does: the head circle and the crown.
/// </summary>
public sealed class FlatShapeRenderer : Component
{
    public Transform Follow;
    public Vector3 Offset;
    public Vector2[] Outline = Array.Empty<Vector2>();
    public LineRenderer Line;
    /// <summary>Scales the outline about the followed point (the heal burst's growing ring).</summary>
    public float Scale = 1f;

    public static Vector2[] Circle(float radius, int segments)
    {
        var points = new Vector2[segments];
        for (var i = 0; i < segments; i++)
        {
            var a = i * MathF.Tau / segments;
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return points;
    }

    protected override void Start()
    {
        Line ??= GetComponent<LineRenderer>();
        Line.PositionCount = Outline.Length;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (Follow == null) return;
        var c = Follow.Position + Offset;
        for (var i = 0; i < Outline.Length; i++)
            Line.SetPosition(i, new Vector3(0f, c.Y + Outline[i].X * Scale, c.Z + Outline[i].Y * Scale));
    }
}
