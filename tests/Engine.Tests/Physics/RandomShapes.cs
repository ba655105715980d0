using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ragbrawl.Engine.Tests.Physics;

/// <summary>Limb-sized shapes on bodies placed and turned at random near the origin, for testing contact searches against Jitter's.</summary>
internal static class RandomShapes
{
    public static RigidBodyShape Place(World world, Random random, bool roundOnly = false)
    {
        RigidBodyShape shape = random.Next(roundOnly ? 2 : 3) switch
        {
            0 => new CapsuleShape(Size(random, 0.04f, 0.12f), Size(random, 0f, 0.4f)),
            1 => new SphereShape(Size(random, 0.04f, 0.15f)),
            _ => new BoxShape(Size(random, 0.05f, 0.4f), Size(random, 0.05f, 0.3f), Size(random, 0.05f, 0.3f)),
        };
        var body = world.CreateRigidBody();
        body.Position = new JVector(Size(random, -0.3f, 0.3f), Size(random, -0.3f, 0.3f), Size(random, -0.3f, 0.3f));
        var axis = Vector3.Normalize(new Vector3(Size(random, -1f, 1f), Size(random, -1f, 1f), Size(random, -1f, 1f)) + new Vector3(1e-3f));
        body.Orientation = Quaternion.CreateFromAxisAngle(axis, Size(random, 0f, MathF.Tau));
        body.AddShape(shape);
        return shape;
    }

    private static float Size(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}
