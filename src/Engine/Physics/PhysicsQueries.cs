using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ragbrawl.Engine.Physics;

/// <summary>Ray casts and sphere overlaps against the world's colliders, filtered by layer mask, without allocating.</summary>
internal sealed class PhysicsQueries
{
    private readonly PhysicsWorld _physics;
    private readonly World _world;
    private readonly List<IDynamicTreeProxy> _candidates = new();
    private readonly DynamicTree.RayCastFilterPre _acceptShape;
    private readonly DynamicTree.RayCastFilterPost _acceptHit;
    private int _mask;

    public PhysicsQueries(PhysicsWorld physics, World world)
    {
        _physics = physics;
        _world = world;
        _acceptShape = proxy => OwnerInMask(proxy) != null;
        // A ray that starts inside a shape does not hit it (Jitter reports a zero normal then).
        _acceptHit = result => result.Normal.LengthSquared() > 0f;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        var length = direction.Length();
        if (length < 1e-12f || !(maxDistance > 0f)) return false;
        var dir = direction / length;
        _mask = layerMask;
        var limit = float.IsFinite(maxDistance) ? maxDistance : float.MaxValue;
        if (!_world.DynamicTree.RayCast(origin, dir, limit, _acceptShape, _acceptHit, out var proxy, out var normal, out var lambda))
            return false;
        var collider = OwnerInMask(proxy);
        if (collider == null) return false;
        hit.Collider = collider;
        hit.Distance = lambda;
        hit.Point = origin + dir * lambda;
        hit.Normal = Vector3.Normalize(normal);
        return true;
    }

    public int OverlapSphere(Vector3 center, float radius, int layerMask, List<Collider> results)
    {
        results.Clear();
        if (!(radius >= 0f)) return 0;
        _mask = layerMask;
        var extent = new JVector(radius);
        var box = new JBoundingBox(center - extent, center + extent);
        _candidates.Clear();
        _world.DynamicTree.Query(_candidates, box);
        var sphere = new SupportPrimitives.Sphere(MathF.Max(radius, 1e-5f));
        foreach (var proxy in _candidates)
        {
            var collider = OwnerInMask(proxy);
            if (collider == null || proxy is not RigidBodyShape shape) continue;
            var body = shape.RigidBody;
            var orientation = body.Orientation;
            var position = body.Position - (JVector)center;
            if (NarrowPhase.Overlap(sphere, shape, orientation, position)) results.Add(collider);
        }
        _candidates.Clear();
        return results.Count;
    }

    /// <summary>Whether the two colliders' shapes overlap where they are now, whether or not their layers collide.</summary>
    public static bool Overlap(Collider a, Collider b)
    {
        if (a.Shape is not { } shapeA || b.Shape is not { } shapeB) return false;
        var bodyA = shapeA.RigidBody;
        var bodyB = shapeB.RigidBody;
        return NarrowPhase.Overlap(shapeA, shapeB, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position);
    }

    private Collider? OwnerInMask(IDynamicTreeProxy? proxy)
    {
        if (proxy is not RigidBodyShape shape || !_physics.ShapeOwners.TryGetValue(shape.ShapeId, out var c)) return null;
        return (_mask & (1 << (c.GameObject.Layer & 31))) != 0 ? c : null;
    }
}
