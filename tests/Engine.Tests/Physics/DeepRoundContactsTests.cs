using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Engine.Tests.Physics;

public class DeepRoundContactsTests
{
    /// <summary>
    /// Random capsules and spheres sunk deep into each other: moved apart along the contact's normal by its depth
    /// and a millimetre more they are apart by Jitter's own test, by a millimetre less they still touch, and Jitter's
    /// refined search finds no shorter way out.
    /// </summary>
    [Fact]
    public void A_deep_round_contact_is_the_shortest_way_out()
    {
        using var world = new World();
        var random = new Random(11);
        var deep = 0;
        for (var i = 0; i < 3000; i++)
        {
            var a = RandomShapes.Place(world, random, roundOnly: true);
            var b = RandomShapes.Place(world, random, roundOnly: true);
            if (Touch(a, b, out var jitterDepth) && jitterDepth > DeepRoundContacts.Depth)
            {
                deep++;
                Assert.True(DeepRoundContacts.Find(a, b, out var pointA, out var pointB, out var normal, out var depth));
                Assert.Equal(depth, JVector.Dot(pointA - pointB, normal), 1e-4f);
                Assert.True(depth <= jitterDepth + 1e-3f, $"pair {i}: {depth} deep, Jitter found {jitterDepth}");
                var placed = b.RigidBody.Position;
                b.RigidBody.Position = placed + normal * (depth + 1e-3f);
                Assert.False(Touch(a, b, out _), $"pair {i}: still touching past the depth");
                b.RigidBody.Position = placed + normal * (depth - 1e-3f);
                Assert.True(Touch(a, b, out _), $"pair {i}: apart short of the depth");
            }
            world.Remove(a.RigidBody);
            world.Remove(b.RigidBody);
        }
        Assert.InRange(deep, 200, 3000);
    }

    private static bool Touch(RigidBodyShape a, RigidBodyShape b, out float depth) =>
        NarrowPhase.MprEpa(a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, a.RigidBody.Position, b.RigidBody.Position, out _, out _, out _, out depth);
}
