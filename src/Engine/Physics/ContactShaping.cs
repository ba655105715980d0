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
/// overlap per sub-step, and the part of it past <see cref="DeepFrom"/> at <see cref="DeepPushOut"/>: parts pressed
/// together by their own joints settle where the push-out matches the joints' pull, and a steeper push-out past a
/// few millimetres settles them shallower and leaves shallower contacts as they were.
/// </summary>
internal sealed class ContactShaping : INarrowPhaseFilter
{
    /// <summary>Below this much of the normal left in the plane, the shapes count as crossed.</summary>
    private const float MinInPlane = 0.5f;

    /// <summary>Up to this much (squared) of the normal along a locked axis is rounding, not a real direction.</summary>
    private const float NoiseSquared = 1e-6f;

    public float Skin { get; set; }

    public float PushOut { get; set; } = 1f;

    /// <summary>The rate, as <see cref="PushOut"/>, for the part of an overlap deeper than <see cref="DeepFrom"/>; at or below <see cref="PushOut"/>, none.</summary>
    public float DeepPushOut { get; set; } = 1f;

    public float DeepFrom { get; set; }

    /// <summary>Told of every contact between two moving bodies with the depth Jitter found, before the skin and push-out deepen it.</summary>
    public ContactsAhead? Ahead { get; set; }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var bodyA = shapeA.RigidBody;
        var bodyB = shapeB.RigidBody;
        var locked = Locked(bodyA, bodyB);
        if (locked != MotionAxes.None) IntoPlane(shapeA, shapeB, locked, ref pointA, ref pointB, ref normal);
        if (bodyA.MotionType != MotionType.Dynamic || bodyB.MotionType != MotionType.Dynamic) return true;
        Ahead?.Found(bodyA, bodyB, penetration);
        var found = MathF.Max(0f, JVector.Dot(pointA - pointB, normal));
        var deeper = Skin + (PushOut - 1f) * found + MathF.Max(0f, DeepPushOut - PushOut) * MathF.Max(0f, found - DeepFrom);
        if (deeper <= 0f) return true;
        // The normal pushes B along it and A against it: A's point goes into B and B's into A.
        var half = normal * (deeper / 2f);
        pointA += half;
        pointB -= half;
        penetration += deeper;
        return true;
    }

    /// <summary>The axes neither body moves along: along them, what lies between the two is rounding.</summary>
    internal static MotionAxes Locked(RigidBody bodyA, RigidBody bodyB) => ~(Moves(bodyA) | Moves(bodyB)) & MotionAxes.Linear;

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
            // Crossed: part them the shortest way out within the plane.
            inPlane = WayOut(shapeA, shapeB, locked);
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

    /// <summary>
    /// Which way B leaves A soonest within the plane, for two shapes crossed in it. Capsule cores crossed like an X
    /// part either across A, until B's nearer end clears A's line, or across B, until A's nearer end clears B's
    /// line. The way between their centres can be a long way round, or none at all when the centres meet, and
    /// the parts then stay locked into each other. Other shapes count as their centres; two of them part along
    /// the way between those.
    /// </summary>
    private static JVector WayOut(RigidBodyShape shapeA, RigidBodyShape shapeB, MotionAxes locked)
    {
        var centres = WithoutLocked(Centre(shapeB) - Centre(shapeA), locked);
        var across = locked switch
        {
            MotionAxes.LinearX => JVector.UnitX,
            MotionAxes.LinearY => JVector.UnitY,
            MotionAxes.LinearZ => JVector.UnitZ,
            _ => JVector.Zero,
        };
        if (across == JVector.Zero) return centres;
        var (a0, a1) = Core(shapeA, locked);
        var (b0, b1) = Core(shapeB, locked);
        var best = centres;
        var shortest = float.MaxValue;
        // Across A, B moves along A's normal; across B, A moves along B's normal, which is B moving against it.
        Across(a0, a1, b0, b1, across, 1f, ref best, ref shortest);
        Across(b0, b1, a0, a1, across, -1f, ref best, ref shortest);
        return best;
    }

    /// <summary>How far the ends must move across the line, either way, to clear it; keeps the shorter way found yet.</summary>
    private static void Across(JVector line0, JVector line1, JVector end0, JVector end1, JVector planeNormal, float sign, ref JVector best, ref float shortest)
    {
        var side = JVector.Cross(planeNormal, line1 - line0);
        if (side.LengthSquared() < 1e-8f) return;
        side = JVector.Normalize(side);
        float s0 = JVector.Dot(side, end0 - line0), s1 = JVector.Dot(side, end1 - line0);
        var up = -MathF.Min(s0, s1);
        var down = MathF.Max(s0, s1);
        if (up < shortest)
        {
            shortest = up;
            best = side * sign;
        }
        if (down < shortest)
        {
            shortest = down;
            best = side * -sign;
        }
    }

    /// <summary>The core of a capsule (its axis, caps excluded) or the centre of any other shape, in the plane.</summary>
    private static (JVector, JVector) Core(RigidBodyShape shape, MotionAxes locked)
    {
        if (shape is CapsuleShape capsule)
        {
            var (start, end) = ShapeCores.Axis(capsule);
            return (WithoutLocked(start, locked), WithoutLocked(end, locked));
        }
        var centre = WithoutLocked(Centre(shape), locked);
        return (centre, centre);
    }

    internal static JVector WithoutLocked(JVector v, MotionAxes locked) => new(
        (locked & MotionAxes.LinearX) != 0 ? 0f : v.X,
        (locked & MotionAxes.LinearY) != 0 ? 0f : v.Y,
        (locked & MotionAxes.LinearZ) != 0 ? 0f : v.Z);

    private static JVector Centre(RigidBodyShape shape)
    {
        shape.GetCenter(out var local);
        return JVector.Transform(local, shape.RigidBody.Orientation) + shape.RigidBody.Position;
    }
}
