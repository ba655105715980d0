using System.Numerics;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Ragbrawl.Engine.Physics;

/// <summary>An object's pose as the physics last saw it; a different pose means game code moved the object.</summary>
internal struct SyncedPose
{
    private Vector3 _position;
    private Quaternion _rotation;

    public void Record(Transform t)
    {
        _position = t.Position;
        _rotation = t.Rotation;
    }

    /// <summary>Puts the body back on the pose last recorded, at rest: the way out of a step that broke it.</summary>
    public readonly void Restore(JRigidBody body)
    {
        body.Position = _position;
        body.Orientation = _rotation;
        if (body.MotionType != Jitter2.Dynamics.MotionType.Dynamic) return;
        body.Velocity = Jitter2.LinearMath.JVector.Zero;
        body.AngularVelocity = Jitter2.LinearMath.JVector.Zero;
    }

    /// <summary>Moves the body to where the object is, if it was moved since the last look (or always).</summary>
    public void Follow(Transform t, JRigidBody body, bool always = false)
    {
        var p = t.Position;
        var q = t.Rotation;
        if (!always && p == _position && q == _rotation) return;
        body.Position = p;
        body.Orientation = q;
        _position = p;
        _rotation = q;
    }
}
