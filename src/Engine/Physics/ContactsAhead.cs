using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// Contacts made before two fast parts meet. Jitter finds only shapes that already overlap, so parts closing on
/// each other sink a whole pass's closing into each other before the solver sees them (a knee swung at 15 m/s
/// closes 3 cm a pass even at the most passes). A contact across the gap lets the solver close no more than the
/// gap. Jitter holds parts it is told of less than 2 cm apart where they are for the pass, so fast parts stop up to
/// that far short and come together in the passes after, as they slow. Jitter drops such a contact after the pass
/// unless the parts met, so they are made afresh each pass, for capsules and spheres only: their nearest points are
/// those of their cores.
/// </summary>
internal sealed class ContactsAhead
{
    private readonly LayerTable _layers;
    private readonly List<(RigidBodyShape A, RigidBodyShape B, float Closing)> _pairs = new();
    private HashSet<JRigidBody> _deepBefore = new();
    private HashSet<JRigidBody> _deepNow = new();
    private float _deepFrom = float.MaxValue;

    public ContactsAhead(LayerTable layers) => _layers = layers;

    /// <summary>How deep two parts may sink into each other within a pass before a contact is made ahead of them (0: never).</summary>
    public float MaxSink { get; set; }

    /// <summary>Forgets the pairs of the last step.</summary>
    public void Clear() => _pairs.Clear();

    /// <summary>
    /// Takes a pair of bodies that could sink into each other deeper than <see cref="MaxSink"/> in a pass, closing
    /// at most that fast: every pair of their round shapes that collide.
    /// </summary>
    public void Add(Rigidbody a, Rigidbody b, float closing)
    {
        for (var ca = 0; ca < a.Colliders.Count; ca++)
        {
            var colliderA = a.Colliders[ca];
            if (!ShapeCores.IsRound(colliderA.WorldShape)) continue;
            for (var cb = 0; cb < b.Colliders.Count; cb++)
            {
                var colliderB = b.Colliders[cb];
                if (ShapeCores.IsRound(colliderB.WorldShape) && _layers.Collide(colliderA.GameObject.Layer, colliderB.GameObject.Layer)) _pairs.Add((colliderA.WorldShape, colliderB.WorldShape, closing));
            }
        }
    }

    /// <summary>
    /// Makes a contact for every pair of those shapes that is apart but would sink too deep within a pass of
    /// <paramref name="pass"/> seconds, except where a body was found deeper than <paramref name="deepFrom"/> in
    /// another in the pass before: its parts then move fast as it is pushed out (fighters built into each other
    /// shake at 20 m/s and more), and contacts across their gaps held them against the way out, 13 cm deep.
    /// </summary>
    public void Make(World world, float pass, float deepFrom)
    {
        (_deepBefore, _deepNow) = (_deepNow, _deepBefore);
        _deepNow.Clear();
        _deepFrom = deepFrom;
        for (var i = 0; i < _pairs.Count; i++)
        {
            var (a, b, closing) = _pairs[i];
            if (_deepBefore.Contains(a.RigidBody) || _deepBefore.Contains(b.RigidBody)) continue;
            Make(world, a, b, closing * pass, pass);
        }
    }

    /// <summary>Takes note of a contact Jitter found, <paramref name="penetration"/> deep, for the next pass.</summary>
    public void Found(JRigidBody a, JRigidBody b, float penetration)
    {
        if (penetration <= _deepFrom) return;
        _deepNow.Add(a);
        _deepNow.Add(b);
    }

    private void Make(World world, RigidBodyShape shapeA, RigidBodyShape shapeB, float reach, float pass)
    {
        // Their boxes hold the shapes: boxes further apart than the pair can close leave the shapes no nearer.
        if (StepPasses.Gap(shapeA.WorldBoundingBox, shapeB.WorldBoundingBox) + MaxSink >= reach) return;
        ShapeCores.TryRound(shapeA, out var a0, out var a1, out var radiusA);
        ShapeCores.TryRound(shapeB, out var b0, out var b1, out var radiusB);
        var (onA, onB) = Segments.ClosestPoints(a0, a1, b0, b1);
        var bodyA = shapeA.RigidBody;
        var bodyB = shapeB.RigidBody;
        // A normal tilted off an axis neither body moves on by rounding leaves the solver dividing by almost
        // nothing (see ContactShaping).
        var between = ContactShaping.WithoutLocked(onB - onA, ContactShaping.Locked(bodyA, bodyB));
        var distance = between.Length();
        var gap = distance - radiusA - radiusB;
        // Overlapping shapes Jitter finds itself; shapes further apart than they can close stay apart.
        if (gap <= 0f || gap + MaxSink >= reach || distance < 1e-6f) return;
        var normal = between * (1f / distance);
        var pointA = (JVector)onA + normal * radiusA;
        var pointB = (JVector)onB - normal * radiusB;
        // Nor do shapes whose nearest points, as they move now, sink no deeper than allowed within the pass.
        var approach = JVector.Dot(PointVelocity(bodyA, pointA) - PointVelocity(bodyB, pointB), normal);
        if (approach * pass <= gap + MaxSink) return;
        // Jitter keeps a pair's contacts with the lower shape id first, the normal pointing from it to the other.
        if (shapeA.ShapeId < shapeB.ShapeId) world.RegisterContact(shapeA.ShapeId, shapeB.ShapeId, bodyA, bodyB, pointA, pointB, normal);
        else world.RegisterContact(shapeB.ShapeId, shapeA.ShapeId, bodyB, bodyA, pointB, pointA, -normal);
    }

    private static JVector PointVelocity(JRigidBody body, in JVector point) => body.Velocity + JVector.Cross(body.AngularVelocity, point - body.Position);
}
