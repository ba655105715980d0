using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Game.Cameras;

/// <summary>A damped spring that pulls the camera rig's body back to its rest position after each kick.</summary>
public sealed class CameraRigTether : Component
{
    public Vector3 RestPosition;
    // Soft enough that a kick carries the picture a visible way (about half a unit) before it settles, damped so it does not ring.
    public float Stiffness = 32f;
    public float Damping = 4.5f;

    private Rigidbody _rig;

    protected override void Start()
    {
        _rig = GetComponent<Rigidbody>();
        RestPosition = _rig.Position;
    }

    protected override void FixedUpdate()
    {
        var pull = (RestPosition - _rig.Position) * Stiffness - _rig.Velocity * Damping;
        _rig.AddForce(pull, ForceMode.Acceleration);
    }
}
