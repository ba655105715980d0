using System.Numerics;
using JRigidBody = Jitter2.Dynamics.RigidBody;
using JWorld = Jitter2.World;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// Ties the rigid body on this object to <see cref="ConnectedBody"/> (or to the world when that is null) at
/// <see cref="Anchor"/>. The constraint is built on the next physics step from the poses of that moment, so a
/// joint can be added and configured in the same frame; destroying the component removes it. Jointed bodies do
/// not collide with each other unless <see cref="EnableCollision"/> is set.
/// </summary>
public abstract class Joint : Component
{
    private Rigidbody? _connectedBody;
    private Vector3 _anchor;
    private bool _enableCollision;

    internal PhysicsWorld? World;
    internal Rigidbody? OwnBody;
    internal Rigidbody? BuiltConnectedBody;
    internal bool IsBuilt;

    public Rigidbody? ConnectedBody
    {
        get => _connectedBody;
        set { _connectedBody = value; World?.RebuildJoint(this); }
    }

    /// <summary>Where the bodies are tied, in this object's local frame.</summary>
    public Vector3 Anchor
    {
        get => _anchor;
        set { _anchor = value; World?.RebuildJoint(this); }
    }

    public bool EnableCollision
    {
        get => _enableCollision;
        set { _enableCollision = value; World?.RebuildJoint(this); }
    }

    protected internal override void OnEnable() => Runtime.Current.Physics.AddJoint(this);

    protected internal override void OnDisable() => World?.RemoveJoint(this);

    /// <summary>Creates the Jitter constraints between <paramref name="own"/> and <paramref name="connected"/>.</summary>
    internal abstract void CreateConstraints(JWorld world, JRigidBody own, JRigidBody connected, Vector3 worldAnchor);

    /// <summary>Removes the constraints if they still exist (removing a body already removed its constraints).</summary>
    internal abstract void RemoveConstraints(JWorld world);

    /// <summary>Work just before each Jitter step, after forces are integrated (springs); most joints have none.</summary>
    internal virtual void BeforeStep(float dt) { }

    protected static void Remove(JWorld world, Jitter2.Dynamics.Constraints.Constraint? constraint)
    {
        if (constraint is { IsValid: true }) world.Remove(constraint);
    }
}
