using System.Numerics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;
using JTwistAngle = Jitter2.Dynamics.Constraints.TwistAngle;
using JWorld = Jitter2.World;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// A ragdoll joint: a ball joint whose twist about <see cref="Axis"/> is held between
/// <see cref="LowTwistLimit"/> and <see cref="HighTwistLimit"/> and whose swing is held within an elliptical cone
/// (<see cref="Swing1Limit"/> about <see cref="SwingAxis"/>, <see cref="Swing2Limit"/> about the third axis).
/// Angles are in degrees, axes in this object's local frame; the twist is this body's turn relative to the
/// connected one. With a <see cref="TwistLimitSpring"/> the twist limit turns soft: past it a spring and damper
/// pull back instead of a hard stop. The spring may be changed at any time (stiff knees while running).
/// </summary>
public sealed class CharacterJoint : Joint
{
    private const float MinSwing = 0.5f * MathF.PI / 180f;

    private Vector3 _axis = Vector3.UnitX;
    private Vector3 _swingAxis = Vector3.UnitY;
    private float _lowTwist = -20f;
    private float _highTwist = 70f;
    private float _swing1 = 40f;
    private float _swing2 = 40f;
    private SoftJointLimitSpring _twistSpring;

    private BallSocket? _socket;
    private EllipticalConeLimit? _swing;
    private JTwistAngle? _twist;
    private Rigidbody? _spun;
    private Rigidbody? _counter;
    private Vector3 _localAxis;
    private Quaternion _restRelative;

    public Vector3 Axis { get => _axis; set { _axis = value; World?.RebuildJoint(this); } }
    public Vector3 SwingAxis { get => _swingAxis; set { _swingAxis = value; World?.RebuildJoint(this); } }
    public float LowTwistLimit { get => _lowTwist; set { _lowTwist = value; ApplyTwistLimit(); } }
    public float HighTwistLimit { get => _highTwist; set { _highTwist = value; ApplyTwistLimit(); } }
    public float Swing1Limit { get => _swing1; set { _swing1 = value; ApplySwingLimit(); } }
    public float Swing2Limit { get => _swing2; set { _swing2 = value; ApplySwingLimit(); } }

    public SoftJointLimitSpring TwistLimitSpring
    {
        get => _twistSpring;
        set { _twistSpring = value; ApplyTwistLimit(); }
    }

    /// <summary>Current twist in degrees relative to the pose the joint was built in (0 before it is built).</summary>
    public float CurrentTwistAngle => IsBuilt ? MeasureTwist() * 180f / MathF.PI : 0f;

    internal override void CreateConstraints(JWorld world, JRigidBody own, JRigidBody connected, Vector3 worldAnchor)
    {
        var rotation = Transform.Rotation;
        var axis = Vector3.Normalize(Vector3.Transform(SafeAxis(_axis, Vector3.UnitX), rotation));
        var swing = Vector3.Transform(SafeAxis(_swingAxis, Vector3.UnitY), rotation);
        // The cone's first semiaxis is the tilt produced by turning about the swing axis.
        var reference = Vector3.Cross(swing, axis);
        if (reference.LengthSquared() < 1e-8f) reference = AnyPerpendicular(axis);
        reference = Vector3.Normalize(reference);

        _socket = world.CreateConstraint<BallSocket>(own, connected);
        _socket.Initialize(worldAnchor);
        _swing = world.CreateConstraint<EllipticalConeLimit>(own, connected);
        _swing.Initialize(axis, axis, reference, SwingRange(_swing1), SwingRange(_swing2));
        _twist = world.CreateConstraint<JTwistAngle>(own, connected);
        _twist.Initialize(axis, axis, TwistRange());

        _spun = OwnBody;
        _counter = BuiltConnectedBody;
        _localAxis = Vector3.Normalize(SafeAxis(_axis, Vector3.UnitX));
        _restRelative = Relative();
        ApplyTwistLimit();
    }

    internal override void RemoveConstraints(JWorld world)
    {
        Remove(world, _socket);
        Remove(world, _swing);
        Remove(world, _twist);
        _socket = null;
        _swing = null;
        _twist = null;
        _spun = _counter = null;
    }

    /// <summary>
    /// The soft twist limit: past a limit, a spring on the excess and a damper on the twist rate. Solved
    /// implicitly as one angular impulse along the axis, so light parts stay stable at any strength.
    /// </summary>
    internal override void BeforeStep(float dt)
    {
        if (_twistSpring.Spring <= 0f || _spun == null) return;
        var angle = MeasureTwist();
        var low = _lowTwist * MathF.PI / 180f;
        var high = _highTwist * MathF.PI / 180f;
        float excess;
        if (angle > high) excess = angle - high;
        else if (angle < low) excess = angle - low;
        else return;

        var axis = Vector3.Transform(_localAxis, _spun.Rotation);
        var inverseInertia = _spun.InverseInertiaAlong(axis) + (_counter?.InverseInertiaAlong(axis) ?? 0f);
        if (inverseInertia <= 0f) return;
        var rate = Vector3.Dot(_spun.AngularVelocity - (_counter?.AngularVelocity ?? Vector3.Zero), axis);
        var k = _twistSpring.Spring;
        var c = MathF.Max(_twistSpring.Damper, 0f);
        // Implicit Euler: rate' = (rate − dt·k·excess / I) / (1 + dt·c / I + dt²·k / I).
        var next = (rate - dt * k * excess * inverseInertia) / (1f + (dt * c + dt * dt * k) * inverseInertia);
        var impulse = axis * ((next - rate) / inverseInertia);
        _spun.AddTorque(impulse, ForceMode.Impulse);
        _counter?.AddTorque(-impulse, ForceMode.Impulse);
    }

    private void ApplyTwistLimit()
    {
        if (_twist == null || !_twist.IsValid) return;
        _twist.Limit = TwistRange();
        // A sprung limit is enforced by the spring alone.
        _twist.IsEnabled = _twistSpring.Spring <= 0f;
    }

    private void ApplySwingLimit()
    {
        if (_swing == null || !_swing.IsValid) return;
        _swing.SetLimits(SwingRange(_swing1), SwingRange(_swing2));
    }

    private AngularLimit TwistRange()
    {
        var low = Math.Clamp(MathF.Min(_lowTwist, _highTwist), -179f, 179f);
        var high = Math.Clamp(MathF.Max(_lowTwist, _highTwist), -179f, 179f);
        // Jitter measures the twist the other way round.
        return new AngularLimit(JAngle.FromDegree(-high), JAngle.FromDegree(-low));
    }

    private static AngularLimit SwingRange(float degrees) =>
        new(JAngle.FromRadian(0f), JAngle.FromRadian(MathF.Max(Math.Clamp(degrees, 0f, 177f) * MathF.PI / 180f, MinSwing)));

    /// <summary>This body's orientation in the connected body's frame (or in the world's).</summary>
    private Quaternion Relative()
    {
        var counter = _counter != null ? _counter.Rotation : Quaternion.Identity;
        var spun = _spun != null ? _spun.Rotation : Quaternion.Identity;
        return Quaternion.Inverse(counter) * spun;
    }

    /// <summary>Twist part (about the local axis) of the turn since the joint was built, radians in [−π, π].</summary>
    private float MeasureTwist()
    {
        var delta = Quaternion.Inverse(_restRelative) * Relative();
        var along = Vector3.Dot(new Vector3(delta.X, delta.Y, delta.Z), _localAxis);
        var angle = 2f * MathF.Atan2(along, delta.W);
        if (angle > MathF.PI) angle -= 2f * MathF.PI;
        else if (angle < -MathF.PI) angle += 2f * MathF.PI;
        return angle;
    }

    private static Vector3 SafeAxis(Vector3 axis, Vector3 fallback) => axis.LengthSquared() > 1e-12f ? axis : fallback;

    private static Vector3 AnyPerpendicular(Vector3 v) =>
        Vector3.Cross(v, MathF.Abs(v.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
}
