using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// Contacts between round shapes (capsules and spheres) sunk into each other deeper than <see cref="Depth"/>, found
/// exactly from their cores instead of by Jitter. Past that depth Jitter refines its quick search with an expanding
/// polytope, which costs ten to twenty times as much: two fighters' limbs locked crossed into each other cost it
/// every pass for as long as they stay so, and a crowded frame then takes twice as long. Shallower pairs, nearly
/// all of them, are left to Jitter; the contact made here goes through the same shaping as Jitter's would.
/// </summary>
internal static class DeepRoundContacts
{
    /// <summary>Jitter's own depth past which it refines its search (its narrow phase's default).</summary>
    public const float Depth = 0.02f;

    /// <summary>
    /// True when the pair is round and deep and its contact was dealt with here (made, or turned away by the
    /// shaping or because Jitter would not make it either); false to leave the pair to Jitter.
    /// </summary>
    public static bool TryMake(World world, INarrowPhaseFilter shaping, RigidBodyShape shapeA, RigidBodyShape shapeB)
    {
        // Jitter keeps a pair's contact with the lower shape id first.
        if (shapeB.ShapeId < shapeA.ShapeId) (shapeA, shapeB) = (shapeB, shapeA);
        if (!Find(shapeA, shapeB, out var pointA, out var pointB, out var normal, out var penetration) || penetration <= Depth) return false;
        var bodyA = shapeA.RigidBody;
        var bodyB = shapeB.RigidBody;
        if ((!bodyA.IsActive && !bodyB.IsActive) || (bodyA.MotionType != MotionType.Dynamic && bodyB.MotionType != MotionType.Dynamic)) return true;
        if (!shaping.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration)) return true;
        if (world.EnableAuxiliaryContactPoints)
        {
            var manifold = default(CollisionManifold);
            manifold.BuildManifold(shapeA, shapeB, pointA, pointB, normal);
            world.RegisterContact(shapeA.ShapeId, shapeB.ShapeId, bodyA, bodyB, normal, ref manifold);
        }
        else
        {
            world.RegisterContact(shapeA.ShapeId, shapeB.ShapeId, bodyA, bodyB, pointA, pointB, normal);
        }
        return true;
    }

    /// <summary>
    /// The contact of two round shapes as Jitter gives one: the deepest point of each in the other, the normal from
    /// A towards B and the depth along it. False where either is not round.
    /// </summary>
    public static bool Find(RigidBodyShape shapeA, RigidBodyShape shapeB, out JVector pointA, out JVector pointB, out JVector normal, out float penetration)
    {
        pointA = pointB = normal = JVector.Zero;
        penetration = 0f;
        if (!ShapeCores.TryRound(shapeA, out var startA, out var endA, out var radiusA) || !ShapeCores.TryRound(shapeB, out var startB, out var endB, out var radiusB)) return false;
        var (onA, onB) = Segments.ClosestPoints(startA, endA, startB, endB);
        var between = onB - onA;
        var distance = between.Length();
        normal = distance > 1e-6f ? between / distance : Across(endA - startA, endB - startB, (Vector3)shapeB.RigidBody.Position - shapeA.RigidBody.Position);
        pointA = onA + (Vector3)normal * radiusA;
        pointB = onB - (Vector3)normal * radiusB;
        penetration = radiusA + radiusB - distance;
        return true;
    }

    /// <summary>A way apart for cores that meet: square to both, else along the centres, else up.</summary>
    private static Vector3 Across(Vector3 axisA, Vector3 axisB, Vector3 centres)
    {
        var square = Vector3.Cross(axisA, axisB);
        if (square.LengthSquared() > 1e-12f) return Vector3.Normalize(Vector3.Dot(square, centres) < 0f ? -square : square);
        if (centres.LengthSquared() > 1e-12f) return Vector3.Normalize(centres);
        return Vector3.UnitY;
    }
}
