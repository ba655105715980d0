using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// Contacts made before two fast parts meet. Jitter finds only shapes that already overlap, so parts closing on
/// each other sink a whole pass's closing into each other before the solver sees them; where that is more than
/// the passes are there to allow (a part thrown at 30 m/s closes 6 cm a pass even at the most passes), a contact
/// across the gap lets the solver close no more than the gap. Jitter holds parts it is told of less than 2 cm
/// apart where they are for the pass, so fast parts stop up to that far short and come together in the steps
/// after, as they slow. Made afresh each pass for capsules and spheres, whose nearest points are cheap to find;
/// other shapes are left to the passes.
/// </summary>
internal sealed class ContactsAhead
{
    private readonly LayerTable _layers;

    public ContactsAhead(LayerTable layers) => _layers = layers;

    /// <summary>Pairs of bodies the passes of this step cannot hold, with how fast they can close at most.</summary>
    public readonly List<(Rigidbody A, Rigidbody B, float Closing)> Pairs = new();

    /// <summary>Makes a contact for every pair of shapes of those bodies that is apart but closes the gap within a pass of <paramref name="pass"/> seconds.</summary>
    public void Make(World world, float pass)
    {
        for (var i = 0; i < Pairs.Count; i++)
        {
            var (a, b, closing) = Pairs[i];
            if (!a.IsSimulated || !b.IsSimulated) continue;
            for (var ca = 0; ca < a.Colliders.Count; ca++)
            {
                for (var cb = 0; cb < b.Colliders.Count; cb++)
                {
                    var colliderA = a.Colliders[ca];
                    var colliderB = b.Colliders[cb];
                    if (_layers.Collide(colliderA.GameObject.Layer, colliderB.GameObject.Layer)) Make(world, colliderA.WorldShape, colliderB.WorldShape, closing * pass, pass);
                }
            }
        }
    }

    private static void Make(World world, RigidBodyShape shapeA, RigidBodyShape shapeB, float reach, float pass)
    {
        if (!Core(shapeA, out var a0, out var a1, out var radiusA) || !Core(shapeB, out var b0, out var b1, out var radiusB)) return;
        var (onA, onB) = Nearest(a0, a1, b0, b1);
        // Along an axis neither body moves on, what lies between them is rounding: a normal tilted by it leaves
        // the solver dividing by almost nothing (see ContactShaping).
        var between = WithoutLocked(onB - onA, ~(Moves(shapeA.RigidBody) | Moves(shapeB.RigidBody)));
        var distance = between.Length();
        var gap = distance - radiusA - radiusB;
        // Overlapping shapes Jitter finds itself; shapes further apart than they can close stay apart.
        if (gap <= 0f || gap >= reach || distance < 1e-6f) return;
        var normal = between / distance;
        var pointA = onA + normal * radiusA;
        var pointB = onB - normal * radiusB;
        // Nor do shapes whose nearest points do not close the gap within the pass as they move now.
        var approach = Vector3.Dot(PointVelocity(shapeA.RigidBody, pointA) - PointVelocity(shapeB.RigidBody, pointB), normal);
        if (approach * pass <= gap) return;
        // Jitter keeps a pair's contacts with the lower shape id first, the normal pointing from it to the other.
        if (shapeA.ShapeId < shapeB.ShapeId) world.RegisterContact(shapeA.ShapeId, shapeB.ShapeId, shapeA.RigidBody, shapeB.RigidBody, pointA, pointB, normal);
        else world.RegisterContact(shapeB.ShapeId, shapeA.ShapeId, shapeB.RigidBody, shapeA.RigidBody, pointB, pointA, -normal);
    }

    private static MotionAxes Moves(RigidBody body) => body.MotionType == MotionType.Dynamic ? body.AllowedMotion : MotionAxes.None;

    private static Vector3 WithoutLocked(Vector3 v, MotionAxes locked) => new(
        (locked & MotionAxes.LinearX) != 0 ? 0f : v.X,
        (locked & MotionAxes.LinearY) != 0 ? 0f : v.Y,
        (locked & MotionAxes.LinearZ) != 0 ? 0f : v.Z);

    private static Vector3 PointVelocity(Jitter2.Dynamics.RigidBody body, Vector3 point) =>
        (Vector3)body.Velocity + Vector3.Cross(body.AngularVelocity, point - (Vector3)body.Position);

    /// <summary>A capsule's axis (caps excluded) or a sphere's centre, in the world, and the radius around it.</summary>
    private static bool Core(RigidBodyShape shape, out Vector3 from, out Vector3 to, out float radius)
    {
        var body = shape.RigidBody;
        Vector3 centre = body.Position;
        switch (shape)
        {
            case CapsuleShape capsule:
                var half = Vector3.Transform(Vector3.UnitY, (Quaternion)body.Orientation) * (capsule.Length / 2f);
                (from, to, radius) = (centre - half, centre + half, capsule.Radius);
                return true;
            case SphereShape sphere:
                (from, to, radius) = (centre, centre, sphere.Radius);
                return true;
            default:
                (from, to, radius) = (centre, centre, 0f);
                return false;
        }
    }

    /// <summary>The nearest points of two segments (after Ericson, Real-Time Collision Detection, 5.1.9).</summary>
    private static (Vector3, Vector3) Nearest(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-8f && e <= 1e-8f) return (p1, p2);
        if (a <= 1e-8f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= 1e-8f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2), denom = a * e - b * b;
                s = denom > 1e-8f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        return (p1 + d1 * s, p2 + d2 * t);
    }
}
