using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// A cheap test that two shapes are apart, run before Jitter's general search for a contact (MPR), which costs ten
/// times as much and mostly finds nothing: limbs' bounding boxes overlap far more often than the limbs do. Each
/// shape is held by a core and a radius: a capsule by its axis and its radius, a sphere by its centre and radius,
/// a box by its centre and half its diagonal. Cores further apart than the two radii hold no contact.
/// </summary>
internal static class ShapeCores
{
    /// <summary>Closer calls than this (metres) are left to Jitter's search, so it decides every pair that touches.</summary>
    private const float Margin = 1e-3f;

    public static bool Apart(RigidBodyShape shapeA, RigidBodyShape shapeB)
    {
        if (!TryCore(shapeA, out var startA, out var endA, out var radiusA) || !TryCore(shapeB, out var startB, out var endB, out var radiusB)) return false;
        var reach = radiusA + radiusB + Margin;
        return Segments.DistanceSquared(startA, endA, startB, endB) > reach * reach;
    }

    /// <summary>A capsule's axis in world space, caps excluded: the core every capsule test here and in the contact shaping measures from.</summary>
    public static (JVector Start, JVector End) Axis(CapsuleShape capsule)
    {
        var body = capsule.RigidBody;
        var half = JVector.Transform(JVector.UnitY, body.Orientation) * (capsule.Length / 2f);
        return (body.Position - half, body.Position + half);
    }

    /// <summary>The shape's core in world space and its radius; false for shapes placed off their body's centre.</summary>
    private static bool TryCore(RigidBodyShape shape, out Vector3 start, out Vector3 end, out float radius)
    {
        if (TryRound(shape, out start, out end, out radius)) return true;
        if (shape is not BoxShape box) return false;
        radius = ((Vector3)box.Size).Length() / 2f;
        return true;
    }

    /// <summary>True for the shapes <see cref="TryRound"/> takes: capsules and spheres.</summary>
    public static bool IsRound(RigidBodyShape shape) => shape is CapsuleShape or SphereShape;

    /// <summary>
    /// A capsule's or a sphere's core in world space and its radius: every point of the shape, and no other, lies
    /// within the radius of the core. False for other shapes.
    /// </summary>
    public static bool TryRound(RigidBodyShape shape, out Vector3 start, out Vector3 end, out float radius)
    {
        start = end = shape.RigidBody.Position;
        switch (shape)
        {
            case CapsuleShape capsule:
                (start, end) = Axis(capsule);
                radius = capsule.Radius;
                return true;
            case SphereShape sphere:
                radius = sphere.Radius;
                return true;
            default:
                radius = 0f;
                return false;
        }
    }
}
