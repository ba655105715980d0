using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// A solid shape. It belongs to the nearest enabled <see cref="Rigidbody"/> on its object or above it; without one
/// it is static scenery. Disabling it takes it out of the world; changing its size rebuilds it at once, a change
/// of its object's scale on the next step. Its place on a body is fixed when it joins the body.
/// </summary>
public abstract class Collider : Component
{
    private Vector3 _center;
    private float _friction = 0.6f;
    private float _bounciness;

    internal PhysicsWorld? World;
    internal RigidBodyShape? Shape;

    /// <summary>The body the shape is on: the owning rigid body's, or a static body of its own.</summary>
    internal JRigidBody? Host;

    /// <summary>The shape and its body, for a collider the world holds.</summary>
    internal RigidBodyShape WorldShape => Shape ?? throw new InvalidOperationException($"{this} is not in the physics world.");
    internal JRigidBody WorldHost => Host ?? throw new InvalidOperationException($"{this} is not in the physics world.");

    internal int SyncedLayer;
    internal Vector3 SyncedScale;
    internal SyncedPose Pose;

    /// <summary>The rigid body this collider moves with, or null for static scenery.</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    /// <summary>Centre of the shape in the object's local frame.</summary>
    public Vector3 Center
    {
        get => _center;
        set { _center = value; Rebuild(); }
    }

    /// <summary>
    /// Friction coefficient; where two colliders touch, the larger of the two applies. The solver keeps one value
    /// per body, so colliders sharing a body share the last one set.
    /// </summary>
    public float Friction
    {
        get => _friction;
        set { _friction = value; World?.ApplySurface(this); }
    }

    /// <summary>Restitution 0..1; where two colliders touch, the larger of the two applies (one value per body, like friction).</summary>
    public float Bounciness
    {
        get => _bounciness;
        set { _bounciness = value; World?.ApplySurface(this); }
    }

    protected internal override void OnEnable() => Runtime.Current.Physics.AttachCollider(this);

    protected internal override void OnDisable() => World?.DetachCollider(this);

    /// <summary>Re-creates the shape after a change of its dimensions.</summary>
    protected void Rebuild()
    {
        if (World == null) return;
        var world = World;
        world.DetachCollider(this);
        world.AttachCollider(this);
    }

    /// <summary>The shape centred on the collider's centre, in a frame with the object's axes and scale applied.</summary>
    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    internal RigidBodyShape CreatePlacedShape(Vector3 offset, Quaternion rotation)
    {
        SyncedScale = Transform.LossyScale;
        var scale = Vector3.Abs(SyncedScale);
        var shape = CreateShape(scale);
        offset += Vector3.Transform(_center * scale, rotation);
        var turned = MathF.Abs(rotation.W) < 0.99999f;
        if (!turned && offset.LengthSquared() < 1e-12f) return shape;
        return new TransformedShape(shape, offset, JMatrix.CreateFromQuaternion(rotation));
    }
}
