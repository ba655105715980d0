using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// A simulated body. Its colliders are those on its own object and on descendants without a body of their own.
/// Continuous forces (<see cref="ForceMode.Force"/>, <see cref="ForceMode.Acceleration"/>) are gathered and act on
/// the next physics step; impulses and velocity changes act at once. Bodies never fall asleep.
/// </summary>
public sealed class Rigidbody : Component
{
    private float _mass = 1f;
    private bool _isKinematic;
    private RigidbodyConstraints _constraints;
    private CollisionDetectionMode _collisionDetection;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    internal PhysicsWorld? World;
    internal JRigidBody? Body;

    /// <summary>Velocity change per second gathered from continuous forces since the last step.</summary>
    internal Vector3 PendingAcceleration;
    internal Vector3 PendingAngularAcceleration;

    /// <summary>Velocity the body entered the current step with (approach speed for contact reports).</summary>
    internal Vector3 StepStartVelocity;

    internal SyncedPose Pose;

    internal readonly List<Collider> Colliders = new();
    internal readonly List<Joint> Joints = new();
    internal int Depth;

    public float Mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(value, 1e-6f);
            World?.ApplyMass(this);
        }
    }

    /// <summary>Linear drag: each step v *= 1 / (1 + drag · dt).</summary>
    public float Drag { get; set; }

    /// <summary>Angular drag: each step ω *= 1 / (1 + angularDrag · dt).</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Cap on the angular speed, radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 50f;

    public bool UseGravity { get; set; } = true;

    /// <summary>
    /// While this body moves faster than <see cref="PhysicsWorld.MaxTravelPerPass"/> allows, the physics step is
    /// split into passes that each look for contacts again. Off by default: bullets, and objects falling out of the
    /// world, would split every step.
    /// </summary>
    public bool SplitStepsWhenFast { get; set; }

    /// <summary>A kinematic body is moved only by its transform; forces do not act on it and it has no velocity.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (Body == null) return;
            Body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            Body.Velocity = JVector.Zero;
            Body.AngularVelocity = JVector.Zero;
            PendingAcceleration = PendingAngularAcceleration = Vector3.Zero;
            if (!value) World?.ApplyMass(this);
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (Body != null) Body.AllowedMotion = ToAllowedMotion(value);
        }
    }

    public CollisionDetectionMode CollisionDetectionMode
    {
        get => _collisionDetection;
        set
        {
            _collisionDetection = value;
            if (Body != null) Body.EnableCcd = value != CollisionDetectionMode.Discrete;
        }
    }

    public Vector3 Velocity
    {
        get => Body != null ? Body.Velocity : _velocity;
        set
        {
            if (Body == null) _velocity = value;
            else if (IsSimulated) Body.Velocity = value;
        }
    }

    /// <summary>World angular velocity, radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Body != null ? Body.AngularVelocity : _angularVelocity;
        set
        {
            if (Body == null) _angularVelocity = value;
            else if (IsSimulated) Body.AngularVelocity = value;
        }
    }

    /// <summary>World position of the body; setting it teleports the body and its object.</summary>
    public Vector3 Position
    {
        get => Body != null ? Body.Position : Transform.Position;
        set
        {
            Transform.Position = value;
            World?.Teleport(this);
        }
    }

    public Quaternion Rotation
    {
        get => Body != null ? Body.Orientation : Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            World?.Teleport(this);
        }
    }

    public bool IsSleeping => false;

    [MemberNotNullWhen(true, nameof(Body))]
    internal bool IsSimulated => Body != null && !_isKinematic;

    /// <summary>The Jitter body, for a rigid body the world holds.</summary>
    internal JRigidBody WorldBody => Body ?? throw new InvalidOperationException($"{this} is not in the physics world.");

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsSimulated) return;
        switch (mode)
        {
            case ForceMode.Force: PendingAcceleration += force / _mass; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: Body.Velocity += (JVector)(force / _mass); break;
            case ForceMode.VelocityChange: Body.Velocity += (JVector)force; break;
        }
    }

    /// <summary>Torque in world axes; the mass-scaled modes go through the body's world inverse inertia.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!IsSimulated) return;
        switch (mode)
        {
            case ForceMode.Force: PendingAngularAcceleration += ThroughInverseInertia(torque); break;
            case ForceMode.Acceleration: PendingAngularAcceleration += torque; break;
            case ForceMode.Impulse: Body.AngularVelocity += (JVector)ThroughInverseInertia(torque); break;
            case ForceMode.VelocityChange: Body.AngularVelocity += (JVector)torque; break;
        }
    }

    /// <summary>A force at a world point: the force itself plus the torque it exerts about the body's centre.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        if (!IsSimulated) return;
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - (Vector3)Body.Position, force), mode);
    }

    /// <summary>
    /// A push away from <paramref name="explosionPosition"/> moved down by <paramref name="upwardsModifier"/>
    /// (so it also lifts), scaled by 1 − distance / radius: full at the centre, nothing at the radius and beyond.
    /// A radius of 0 or less pushes at full strength at any distance.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius,
        float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        if (!IsSimulated) return;
        Vector3 position = Body.Position;
        var falloff = 1f;
        if (explosionRadius > 0f)
        {
            falloff = 1f - Vector3.Distance(position, explosionPosition) / explosionRadius;
            if (falloff <= 0f) return;
        }
        var away = position - (explosionPosition - new Vector3(0f, upwardsModifier, 0f));
        var length = away.Length();
        var direction = length > 1e-6f ? away / length : Vector3.UnitY;
        AddForce(direction * (explosionForce * falloff), mode);
    }

    /// <summary>Bodies never sleep; kept for callers that wake a body after moving it.</summary>
    public void WakeUp() => Body?.SetActivationState(true);

    protected internal override void OnEnable() => Runtime.Current.Physics.AddBody(this);

    protected internal override void OnDisable() => World?.RemoveBody(this);

    /// <summary>Keeps the velocities while out of the world, so a re-enabled body carries on.</summary>
    internal void RememberVelocities()
    {
        _velocity = WorldBody.Velocity;
        _angularVelocity = WorldBody.AngularVelocity;
    }

    internal void RestoreVelocities()
    {
        if (!IsSimulated) return;
        Body.Velocity = _velocity;
        Body.AngularVelocity = _angularVelocity;
    }

    /// <summary>Inverse of the moment of inertia about a world axis through the centre (0 when not simulated).</summary>
    internal float InverseInertiaAlong(Vector3 axis) => IsSimulated ? Vector3.Dot(axis, ThroughInverseInertia(axis)) : 0f;

    private Vector3 ThroughInverseInertia(Vector3 torque)
    {
        JVector t = torque;
        return JVector.Transform(t, WorldBody.Data.InverseInertiaWorld);
    }

    private static MotionAxes ToAllowedMotion(RigidbodyConstraints c)
    {
        var axes = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    internal void ApplySettingsTo(JRigidBody body)
    {
        body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AllowedMotion = ToAllowedMotion(_constraints);
        body.EnableCcd = _collisionDetection != CollisionDetectionMode.Discrete;
    }
}
