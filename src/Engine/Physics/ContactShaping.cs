using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// Shapes each contact Jitter finds before the solver sees it. A normal along an axis neither body can move on
/// (bodies locked to a plane) pushes nothing apart: parts that met that way sink on until they cross in the plane,
/// and stay locked into each other, so such a normal is turned into the plane. Then, between two moving bodies,
/// the contact's two points are moved apart along the normal, so the solver sees the pair deeper than it is: by
/// <see cref="Skin"/>, since Jitter lets shapes rest that far into each other before it pushes at all, and by
/// the overlap itself again <see cref="PushOut"/> less one times, since it corrects only a fixed share of an
/// overlap per sub-step.
/// </summary>
internal sealed class ContactShaping : INarrowPhaseFilter
{
    /// <summary>Below this much of the normal left in the plane, the shapes count as crossed.</summary>
    private const float MinInPlane = 0.5f;

    /// <summary>Up to this much (squared) of the normal along a locked axis is rounding, not a real direction.</summary>
    private const float NoiseSquared = 1e-6f;

    public float Skin { get; set; }

    public float PushOut { get; set; } = 1f;

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var bodyA = shapeA.RigidBody;
        var bodyB = shapeB.RigidBody;
        var locked = ~(Moves(bodyA) | Moves(bodyB)) & MotionAxes.Linear;
        if (locked != MotionAxes.None) IntoPlane(shapeA, shapeB, locked, ref pointA, ref pointB, ref normal);
        if (bodyA.MotionType != MotionType.Dynamic || bodyB.MotionType != MotionType.Dynamic) return true;
        var deeper = Skin + (PushOut - 1f) * MathF.Max(0f, JVector.Dot(pointA - pointB, normal));
        if (deeper <= 0f) return true;
        // The normal pushes B along it and A against it: A's point goes into B and B's into A.
        var half = normal * (deeper / 2f);
        pointA += half;
        pointB -= half;
        penetration += deeper;
        return true;
    }

    private static MotionAxes Moves(RigidBody body) => body.MotionType == MotionType.Dynamic ? body.AllowedMotion : MotionAxes.None;

    private static void IntoPlane(RigidBodyShape shapeA, RigidBodyShape shapeB, MotionAxes locked, ref JVector pointA, ref JVector pointB, ref JVector normal)
    {
        var inPlane = WithoutLocked(normal, locked);
        var lost = normal - inPlane;
        if (lost.LengthSquared() == 0f) return;
        if (lost.LengthSquared() < NoiseSquared)
        {
            // Rounding noise (about 1e-6) tilts the contact's tangents off the locked axis by as little; the
            // solver's effective mass along such a tangent is 1 / (almost nothing), which overflows to infinity
            // and leaves the body non-finite. Dropped, the tangent lies on the axis and there is nothing to solve.
            normal = JVector.Normalize(inPlane);
            return;
        }
        if (inPlane.LengthSquared() < MinInPlane * MinInPlane)
        {
            // Crossed: part them along the way between their centres.
            inPlane = WithoutLocked(Centre(shapeB) - Centre(shapeA), locked);
            if (inPlane.LengthSquared() < 1e-8f) return;
        }
        // Parting them within the plane takes at least the depth Jitter found (the shortest way out in any
        // direction), so pushing by that much is never too hard.
        var depth = JVector.Dot(pointA - pointB, normal);
        normal = JVector.Normalize(inPlane);
        var middle = (pointA + pointB) * 0.5f;
        pointA = middle + normal * (depth / 2f);
        pointB = middle - normal * (depth / 2f);
    }

    private static JVector WithoutLocked(JVector v, MotionAxes locked) => new(
        (locked & MotionAxes.LinearX) != 0 ? 0f : v.X,
        (locked & MotionAxes.LinearY) != 0 ? 0f : v.Y,
        (locked & MotionAxes.LinearZ) != 0 ? 0f : v.Z);

    private static JVector Centre(RigidBodyShape shape)
    {
        shape.GetCenter(out var local);
        return JVector.Transform(local, shape.RigidBody.Orientation) + shape.RigidBody.Position;
    }
}
