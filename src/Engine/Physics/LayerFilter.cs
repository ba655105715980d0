using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// Rejects shape pairs whose layers do not collide, bodies tied by a joint that keeps them apart, and, while no body
/// sweeps through it (<see cref="PhysicsWorld.SkipsApartPairs"/>), shapes that are plainly apart
/// (<see cref="ShapeCores"/>), which Jitter's search would only find apart at greater cost, and round shapes sunk
/// deep into each other, whose contact is made exactly here (<see cref="DeepRoundContacts"/>).
/// </summary>
internal sealed class LayerFilter : IBroadPhaseFilter
{
    private readonly PhysicsWorld _world;
    private readonly LayerTable _layers;

    public LayerFilter(PhysicsWorld world, LayerTable layers)
    {
        _world = world;
        _layers = layers;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b) return false;
        var owners = _world.ShapeOwners;
        if (!owners.TryGetValue(a.ShapeId, out var ca) || !owners.TryGetValue(b.ShapeId, out var cb)) return false;
        if (!_layers.Collide(ca.GameObject.Layer, cb.GameObject.Layer)) return false;
        var ra = ca.AttachedRigidbody;
        var rb = cb.AttachedRigidbody;
        if (ra != null && rb != null && PhysicsWorld.JointedWithoutCollision(ra, rb)) return false;
        if (!_world.SkipsApartPairs) return true;
        return !ShapeCores.Apart(a, b) && !_world.MadeDeepRoundContact(a, b);
    }
}
