using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// Takes out of a contact's normal the part along a world axis that neither body can answer: one that may not move
/// along the axis nor turn about the other two (a crate or ball held in the play plane), or a static or kinematic
/// one. Jitter's normals carry rounding noise (about 1e-6) along such an axis, which tilts the contact's tangents
/// off it by as little; the solver's effective mass along that tangent is then 1 / (almost nothing), which overflows
/// to infinity, and the body leaves the step with a non-finite pose. Without the noise the tangent lies on the axis
/// and the solver sees exactly nothing to solve there.
/// </summary>
internal sealed class LockedAxisContactFilter : INarrowPhaseFilter
{
    private static readonly (MotionAxes Linear, MotionAxes Turns)[] Axes =
    [
        (MotionAxes.LinearX, MotionAxes.AngularY | MotionAxes.AngularZ),
        (MotionAxes.LinearY, MotionAxes.AngularX | MotionAxes.AngularZ),
        (MotionAxes.LinearZ, MotionAxes.AngularX | MotionAxes.AngularY),
    ];

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration)
    {
        var stuck = StuckAxes(shapeA.RigidBody) & StuckAxes(shapeB.RigidBody);
        if (stuck == 0) return true;
        var flat = normal;
        if ((stuck & 1) != 0) flat.X = 0f;
        if ((stuck & 2) != 0) flat.Y = 0f;
        if ((stuck & 4) != 0) flat.Z = 0f;
        // A normal wholly along such an axis pushes nothing either way: leave it be.
        var length = flat.Length();
        if (length > 0f && flat != normal) normal = flat * (1f / length);
        return true;
    }

    /// <summary>Bit i set: the body cannot answer a push along world axis i (x, y, z).</summary>
    private static int StuckAxes(RigidBody body)
    {
        if (body.MotionType != MotionType.Dynamic) return 0b111;
        var allowed = body.Data.AllowedMotion;
        var stuck = 0;
        for (var i = 0; i < Axes.Length; i++)
        {
            if ((allowed & (Axes[i].Linear | Axes[i].Turns)) == 0) stuck |= 1 << i;
        }
        return stuck;
    }
}
