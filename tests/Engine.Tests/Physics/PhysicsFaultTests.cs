using System.Numerics;
using Ragbrawl.Engine.Physics;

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

    /// <summary>
    /// A step split into passes by a fast body, in which another body breaks in the first pass next to a capsule.
    /// The next pass's collision search must not meet it: against its non-finite bounds Jitter throws part way
    /// through its pair table, whose order differs between processes, and every body would be sent back.
    /// </summary>
    [Fact]
    public void A_body_broken_in_one_pass_of_a_split_step_is_put_back_before_the_next_pass_looks_for_contacts()
    {
        using var host = Scenery.Host();
        var physics = Runtime.Current.Physics;
        physics.MaxTravelPerPass = 0.1f;
        var fast = Scenery.Ball("fast", new Vector3(0, 0, 20f), 0.1f).Floating();
        fast.SplitStepsWhenFast = true;
        var broken = Scenery.Box("broken", new Vector3(0, 2, 0), Vector3.One).Floating();
        var limb = new GameObject("limb");
        limb.Transform.Position = new Vector3(0, 3.2f, 0);
        limb.AddComponent<CapsuleCollider>().Radius = 0.2f;
        var limbBody = limb.AddComponent<Rigidbody>().Floating();
        host.Step();
        var before = broken.Position;
        using var capture = Log.Capture();

        fast.Velocity = new Vector3(0, 0, 30f);
        limbBody.Velocity = new Vector3(0, 1f, 0);
        broken.Velocity = new Vector3(0, float.NaN, 0);
        host.Step();

        Assert.True(physics.LastPasses > 1, "the step was split");
        Assert.Equal(before, broken.Position);
        var fault = Assert.Single(capture.Entries, e => e.Message.StartsWith("Physics fault", StringComparison.Ordinal));
        Assert.Contains("broken left the step", fault.Message, StringComparison.Ordinal);
        Assert.True(limbBody.Position.Y > 3.2f && fast.Position.Z > 20f, "the sound bodies were stepped on");
    }
}
