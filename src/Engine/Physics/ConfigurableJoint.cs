using System.Numerics;
using Jitter2.Dynamics.Constraints;
using JRigidBody = Jitter2.Dynamics.RigidBody;
using JWorld = Jitter2.World;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// A joint with the three linear motions locked and the three angular motions free: a ball joint at
/// <see cref="Joint.Anchor"/> (a hand holding a weapon, which the hold torque then turns).
/// </summary>
public sealed class ConfigurableJoint : Joint
{
    private BallSocket? _socket;

    internal override void CreateConstraints(JWorld world, JRigidBody own, JRigidBody connected, Vector3 worldAnchor)
    {
        _socket = world.CreateConstraint<BallSocket>(own, connected);
        _socket.Initialize(worldAnchor);
    }

    internal override void RemoveConstraints(JWorld world)
    {
        Remove(world, _socket);
        _socket = null;
    }
}
