using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// The standing pose the fighter was built in, kept from its creation: between waves a frozen fighter is put back
/// into it, so it stands on its feet at the next count-in instead of hanging in whatever pose the last fight left.
/// </summary>
public sealed class RestPose : Component
{
    private readonly List<(Rigidbody Body, Vector3 Position, Quaternion Rotation)> _pose = new();

    protected override void Awake()
    {
        _pose.Clear();
        foreach (var body in GameObject.GetComponentsInChildren<Rigidbody>())
            _pose.Add((body, body.Transform.LocalPosition, body.Transform.LocalRotation));
    }

    /// <summary>Every body back where the template had it under the root, at rest.</summary>
    public void Restore()
    {
        foreach (var (body, position, rotation) in _pose)
        {
            if (body.Destroyed) continue;
            body.Transform.LocalPosition = position;
            body.Transform.LocalRotation = rotation;
            // Setting the pose through the body moves the physics body along with its object.
            body.Position = body.Transform.Position;
            body.Rotation = body.Transform.Rotation;
            if (body.IsKinematic) continue;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }
}
