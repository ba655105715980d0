using System.Numerics;

namespace Ragbrawl.Engine.Physics;

/// <summary>Adds a fixed force and torque (world axes, mass-scaled) to the object's rigid body every physics step while enabled.</summary>
public sealed class ConstantForce : Component
{
    private Rigidbody? _body;

    public Vector3 Force { get; set; }
    public Vector3 Torque { get; set; }

    protected internal override void FixedUpdate()
    {
        _body ??= GetComponent<Rigidbody>();
        if (_body == null) return;
        if (Force != Vector3.Zero) _body.AddForce(Force);
        if (Torque != Vector3.Zero) _body.AddTorque(Torque);
    }
}
