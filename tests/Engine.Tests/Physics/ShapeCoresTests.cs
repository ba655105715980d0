using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Engine.Tests.Physics;

public class ShapeCoresTests
{
    [Theory]
    // Crossing at right angles, one 0.5 above the other.
    [InlineData(-1f, 0f, 0f, 1f, 0f, 0f, 0f, -1f, 0.5f, 0f, 1f, 0.5f, 0.25f)]
    // Parallel, side by side, overlapping along their length.
    [InlineData(0f, 0f, 0f, 2f, 0f, 0f, 1f, 0.3f, 0f, 3f, 0.3f, 0f, 0.09f)]
    // In line, end to end with a gap.
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 1.5f, 0f, 0f, 2.5f, 0f, 0f, 0.25f)]
    // A point against a segment's middle, and against beyond its end.
    [InlineData(0f, 1f, 0f, 0f, 1f, 0f, -1f, 0f, 0f, 1f, 0f, 0f, 1f)]
    [InlineData(3f, 1f, 0f, 3f, 1f, 0f, -1f, 0f, 0f, 1f, 0f, 0f, 5f)]
    public void Segment_distance_is_that_of_the_closest_points(float ax, float ay, float az, float bx, float by, float bz,
        float cx, float cy, float cz, float dx, float dy, float dz, float squared)
    {
        var distance = Segments.DistanceSquared(new(ax, ay, az), new(bx, by, bz), new(cx, cy, cz), new(dx, dy, dz));
        Assert.Equal(squared, distance, 4);
    }

    /// <summary>
    /// Random limb-sized capsules, spheres and boxes near each other, against Jitter's own search: no pair it finds
    /// in contact is called apart, and round shapes it measures clearly apart are.
    /// </summary>
    [Fact]
    public void Only_pairs_that_Jitter_finds_apart_are_apart()
    {
        using var world = new World();
        var random = new Random(7);
        int touching = 0, roundApart = 0;
        for (var i = 0; i < 4000; i++)
        {
            var a = RandomShapes.Place(world, random);
            var b = RandomShapes.Place(world, random);
            var ba = a.RigidBody;
            var bb = b.RigidBody;
            var apart = ShapeCores.Apart(a, b);
            if (NarrowPhase.MprEpa(a, b, ba.Orientation, bb.Orientation, ba.Position, bb.Position, out _, out _, out _, out _))
            {
                touching++;
                Assert.False(apart, $"pair {i}: {a.GetType().Name} and {b.GetType().Name} touch");
            }
            else if (a is not BoxShape && b is not BoxShape
                && NarrowPhase.Distance(a, b, ba.Orientation, bb.Orientation, ba.Position, bb.Position, out _, out _, out _, out var gap) && gap > 0.002f)
            {
                roundApart++;
                Assert.True(apart, $"pair {i}: {a.GetType().Name} and {b.GetType().Name} are {gap:0.0000} m apart");
            }
            world.Remove(ba);
            world.Remove(bb);
        }
        // The draw covers both kinds of pair.
        Assert.InRange(touching, 400, 3600);
        Assert.InRange(roundApart, 400, 3600);
    }
}
