using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Engine.Tests.Physics;

public class ContactShapingTests
{
    /// <summary>A 10 cm ball resting on a box on the floor: Jitter alone leaves it up to a centimetre inside the box.</summary>
    [Theory]
    [InlineData(0f, 0.003f, 0.015f)]
    [InlineData(PhysicsWorld.RestingOverlap, -0.002f, 0.002f)]
    public void A_skin_rests_two_moving_bodies_touching_instead_of_a_centimetre_inside_each_other(float skin, float lowest, float highest)
    {
        using var host = Scenery.Host();
        Runtime.Current.Physics.ContactSkin = skin;
        Scenery.Ground();
        var box = Scenery.Box("box", new Vector3(0, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f), mass: 5f);
        var ball = Scenery.Ball("ball", new Vector3(0, 0.62f, 0), 0.1f);
        host.StepSeconds(2f);
        var overlap = box.Position.Y + 0.25f - (ball.Position.Y - 0.1f);
        Assert.InRange(overlap, lowest, highest);
    }

    /// <summary>
    /// Two moving balls found <paramref name="found"/> metres into each other, pushed out at twice Jitter's rate: the
    /// solver sees them twice as deep, and the part past 2 mm, with a steeper push-out there, that much deeper again.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.005f, 0.010f)]
    [InlineData(4f, 0.001f, 0.002f)]
    [InlineData(4f, 0.002f, 0.004f)]
    [InlineData(4f, 0.005f, 0.016f)]
    public void Overlaps_past_the_deep_depth_are_pushed_out_at_the_deep_rate(float deepPushOut, float found, float seen)
    {
        using var world = new World();
        var a = Ball(world, JVector.Zero);
        var b = Ball(world, new JVector(0.2f - found, 0f, 0f));
        var shaping = new ContactShaping { PushOut = 2f, DeepPushOut = deepPushOut, DeepFrom = 0.002f };
        var normal = JVector.UnitX;
        var pointA = new JVector(0.1f, 0f, 0f);
        var pointB = new JVector(0.1f - found, 0f, 0f);
        var penetration = found;
        Assert.True(shaping.Filter(a, b, ref pointA, ref pointB, ref normal, ref penetration));
        Assert.Equal(seen, penetration, 1e-5f);
        Assert.Equal(seen, JVector.Dot(pointA - pointB, normal), 1e-5f);
    }

    private static SphereShape Ball(World world, JVector position)
    {
        var body = world.CreateRigidBody();
        var shape = new SphereShape(0.1f);
        body.AddShape(shape);
        body.Position = position;
        return shape;
    }

    /// <summary>
    /// Two 5 cm capsules crossed like an X through each other's middle, 5 cm off or dead centre. Free, Jitter parts
    /// them along x, the shortest way out; locked to the x = 0 plane that way is shut, and they must be parted
    /// within the plane. Dead centre there is no way between their centres to part them along.
    /// </summary>
    [Theory]
    [InlineData(false, 0.05f)]
    [InlineData(true, 0.05f)]
    [InlineData(true, 0f)]
    public void Parts_crossed_through_each_other_come_apart_even_when_locked_to_a_plane(bool locked, float offCentre)
    {
        using var host = Scenery.Host();
        var upright = Capsule("upright", new Vector3(0, 0, 0), Quaternion.Identity, locked);
        var across = Capsule("across", new Vector3(0, offCentre, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f), locked);
        host.StepSeconds(3f);
        Assert.True(Apart(upright, across), $"still crossed: {upright.Position}, {across.Position}");
        if (locked) Assert.Equal(0f, across.Position.X, 3);
    }

    private static Rigidbody Capsule(string name, Vector3 position, Quaternion rotation, bool locked)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.Rotation = rotation;
        var rb = go.AddComponent<Rigidbody>();
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.05f;
        capsule.Height = 0.6f;
        capsule.Direction = CapsuleDirection.Y;
        if (locked) rb.Constraints = RigidbodyConstraints.FreezePositionX;
        return rb.Floating();
    }

    /// <summary>No longer crossed: the two cores (50 cm long) are nearly the two radii apart, as resting shapes are.</summary>
    private static bool Apart(Rigidbody a, Rigidbody b)
    {
        var alongA = Vector3.Transform(Vector3.UnitY, a.Rotation);
        var alongB = Vector3.Transform(Vector3.UnitY, b.Rotation);
        // Samples along both cores are close enough for a pass/fail of this size.
        var nearest = float.MaxValue;
        for (var i = -10; i <= 10; i++)
        {
            for (var j = -10; j <= 10; j++)
            {
                var p = a.Position + alongA * (0.025f * i);
                var q = b.Position + alongB * (0.025f * j);
                nearest = MathF.Min(nearest, Vector3.Distance(p, q));
            }
        }
        return nearest > 0.08f;
    }
}
