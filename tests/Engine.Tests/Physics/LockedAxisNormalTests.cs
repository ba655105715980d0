using System.Numerics;
using Jitter2.LinearMath;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Engine.Tests.Physics;

public class LockedAxisNormalTests
{
    private const RigidbodyConstraints InPlane =
        RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ;

    /// <summary>
    /// A ball against a floor. Only where neither body can answer along x does the normal lose its x part: there it
    /// is rounding noise that drove the solver's effective mass to infinity (a rolling bomb left a long endless run
    /// non-finite); anywhere else it is real.
    /// </summary>
    [Theory]
    [InlineData(true, true, 2e-6f, 1f, false)]
    [InlineData(true, true, 0.3f, 1f, false)]
    [InlineData(true, false, 2e-6f, 1f, false)]
    [InlineData(false, true, 2e-6f, 1f, true)]
    [InlineData(false, false, 0.3f, 1f, true)]
    public void Contact_normals_lose_only_the_part_that_neither_body_can_answer(bool ballInPlane, bool floorStatic, float x, float y, bool kept)
    {
        using var host = Scenery.Host();
        var floor = floorStatic
            ? Scenery.Ground().GetComponent<BoxCollider>()!
            : Scenery.Box("floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10)).GetComponent<BoxCollider>()!;
        var ball = Scenery.Ball("ball", new Vector3(0, 0.5f, 0), 0.5f);
        if (ballInPlane) ball.Constraints = InPlane;
        if (!floorStatic) floor.GetComponent<Rigidbody>()!.Constraints = InPlane;
        host.Step();

        var given = Vector3.Normalize(new Vector3(x, y, 0.5f * y));
        JVector normal = given;
        JVector pointA = default, pointB = default;
        var penetration = 0.01f;
        Assert.True(new ContactShaping().Filter(floor.WorldShape, ball.GetComponent<SphereCollider>()!.WorldShape,
            ref pointA, ref pointB, ref normal, ref penetration));

        Vector3 result = normal;
        if (kept)
        {
            Assert.Equal(given, result);
            return;
        }
        Assert.Equal(0f, result.X);
        Assert.Equal(1f, result.Length(), 5);
        Assert.Equal(0.5f, result.Z / result.Y, 5);
    }
}
