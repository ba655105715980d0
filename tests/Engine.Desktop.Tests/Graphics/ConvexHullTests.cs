using System.Numerics;
using Ragbrawl.Engine.Desktop.Graphics;

namespace Ragbrawl.Engine.Desktop.Tests.Graphics;

public class ConvexHullTests
{
    [Fact]
    public void A_box_seen_edge_on_keeps_its_four_outer_corners()
    {
        // The eight corners of a box seen along one axis fall on four points, twice each, plus a point inside.
        Span<Vector2> points = stackalloc Vector2[]
        {
            new(0, 0), new(2, 0), new(2, 1), new(0, 1), new(0, 0), new(2, 0), new(2, 1), new(1, 0.5f),
        };
        Span<Vector2> hull = stackalloc Vector2[9];
        int count = ConvexHull.Build(points, hull);
        Assert.Equal(4, count);
        var corners = hull[..count].ToArray();
        Assert.Contains(new Vector2(0, 0), corners);
        Assert.Contains(new Vector2(2, 1), corners);
        Assert.DoesNotContain(new Vector2(1, 0.5f), corners);
    }

    [Fact]
    public void A_turned_box_seen_from_a_corner_has_six_sides()
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.5f, 0.3f);
        Span<Vector2> points = stackalloc Vector2[8];
        int i = 0;
        for (int x = -1; x <= 1; x += 2)
            for (int y = -1; y <= 1; y += 2)
                for (int z = -1; z <= 1; z += 2)
                {
                    var p = Vector3.Transform(new Vector3(x, y, z), rotation);
                    points[i++] = new Vector2(p.Y, p.Z);
                }
        Span<Vector2> hull = stackalloc Vector2[9];
        Assert.Equal(6, ConvexHull.Build(points, hull));
    }
}
