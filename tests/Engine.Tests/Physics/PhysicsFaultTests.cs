using System.Numerics;

namespace Ragbrawl.Engine.Tests.Physics;

public class PhysicsFaultTests
{
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_body_broken_by_a_step_goes_back_to_its_last_pose_at_rest_and_the_game_goes_on(float bad)
    {
        using var host = Scenery.Host();
        Scenery.Ground();
        var broken = Scenery.Box("broken", new Vector3(0, 2, 0), Vector3.One);
        var other = Scenery.Box("other", new Vector3(0, 2, 4), Vector3.One);
        host.Step(30);
        var before = broken.Position;
        using var capture = Log.Capture();

        broken.Velocity = new Vector3(0, bad, 0);
        host.Step();
        Assert.Equal(before, broken.Position);
        Assert.Equal(Vector3.Zero, broken.Velocity);
        Assert.Equal(before, broken.Transform.Position);
        Assert.Equal(1, host.Runtime.Physics.Faults);

        broken.Velocity = new Vector3(bad, 0, 0);
        host.Step(30);
        Assert.Equal(2, host.Runtime.Physics.Faults);
        Assert.Single(capture.Entries, e => e.Message.StartsWith("Physics fault", StringComparison.Ordinal));
        Assert.True(float.IsFinite(broken.Position.Y) && broken.Position.Y < before.Y, "the body falls on afterwards");
        Assert.True(other.Position.Y < 2f, "the other bodies were stepped all along");
    }
}
