using System.Numerics;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Engine.Tests.Physics;

public class FastBodyTests
{
    /// <summary>A 5 cm bullet at 100 m/s (1.7 m per step) towards a 10 cm wall and a 15 cm body part.</summary>
    [Theory]
    [InlineData(CollisionDetectionMode.Discrete, false)]
    [InlineData(CollisionDetectionMode.ContinuousDynamic, true)]
    public void Continuous_detection_catches_a_bullet_that_discrete_steps_miss(CollisionDetectionMode mode, bool caught)
    {
        using var host = Scenery.Host();
        var wall = Scenery.StaticBox("wall", new Vector3(0, 0, 3f), new Vector3(2, 2, 0.1f));
        var part = Scenery.Box("part", new Vector3(0, 5, 3f), new Vector3(0.3f, 0.3f, 0.15f)).Floating();
        var hits = new List<GameObject>();
        var stoppedByWall = false;
        foreach (var y in new[] { 0f, 5f })
        {
            var bullet = Scenery.Ball("bullet", new Vector3(0, y, 0.4f), 0.05f, mass: 0.05f).Floating();
            bullet.CollisionDetectionMode = mode;
            var log = bullet.GameObject.AddComponent<ContactLog>();
            bullet.Velocity = new Vector3(0, 0, 100f);
            host.Step(10);
            if (log.Enters > 0) hits.Add(log.LastOther);
            if (y == 0f) stoppedByWall = bullet.Position.Z < 3f;
        }
        Assert.Equal(caught ? new[] { wall, part.GameObject } : Array.Empty<GameObject>(), hits);
        Assert.Equal(caught, stoppedByWall);
        // The struck part takes the bullet's momentum.
        Assert.Equal(caught, part.Velocity.Z > 1f);
    }

    /// <summary>
    /// A bouncy 5 cm ball at 20 m/s (33 cm a step) towards a 4 cm plate, with and without split steps. It meets the
    /// plate and is on its way back within one step: the touch is still reported.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 1, false)]
    [InlineData(0.05f, false, 1, false)]
    [InlineData(0.05f, true, 7, true)]
    public void Steps_split_while_a_marked_body_is_fast_keep_it_from_passing_through_thin_things(float maxTravel, bool split, int passes, bool caught)
    {
        using var host = Scenery.Host();
        var physics = Runtime.Current.Physics;
        physics.MaxTravelPerPass = maxTravel;
        Scenery.StaticBox("plate", new Vector3(0, 0, 1f), new Vector3(2, 2, 0.04f));
        var ball = Scenery.Ball("ball", new Vector3(0, 0, 0.42f), 0.05f).Floating();
        ball.GetComponent<SphereCollider>().Bounciness = 1f;
        ball.SplitStepsWhenFast = split;
        var log = ball.GameObject.AddComponent<ContactLog>();
        ball.Velocity = new Vector3(0, 0, 20f);
        host.Step(2);
        Assert.Equal(passes, physics.LastPasses);
        Assert.Equal(caught, ball.Position.Z < 1f);
        Assert.Equal(caught ? 1 : 0, log.Enters);
    }

    /// <summary>
    /// Two marked 10 cm balls closing at 6 m/s (10 cm a step), 5 cm apart, or 3 m apart where they cannot meet
    /// within the step. Jitter finds them only once they overlap: unsplit, they are 5 cm deep by then; split, the
    /// 5 cm gap takes half the closing, so four passes of at most 1.5 cm each hold the rest. At 60 m/s from 30 cm
    /// apart even the most passes close 12 cm each: the pair ends the step deep in each other, unless a contact
    /// made ahead stops it at the gap.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 3f, 0f, 0f, 1, 0.03f, 0.06f)]
    [InlineData(0.05f, 3f, 0.015f, 0f, 4, 0f, 0.02f)]
    [InlineData(3f, 3f, 0.015f, 0f, 1, -3f, 0f)]
    [InlineData(0.3f, 30f, 0.015f, 0f, 8, 0.03f, 0.2f)]
    [InlineData(0.3f, 30f, 0.015f, 0.003f, 8, -0.02f, 0.005f)]
    public void Steps_split_while_two_marked_bodies_close_in_keep_them_from_meeting_deep(float gap, float speed, float maxApproach, float maxSink, int passes, float lowest, float highest)
    {
        using var host = Scenery.Host();
        var physics = Runtime.Current.Physics;
        physics.MaxApproachPerPass = maxApproach;
        physics.MaxSinkPerPass = maxSink;
        var a = Scenery.Ball("a", Vector3.Zero, 0.1f).Floating();
        var b = Scenery.Ball("b", new Vector3(0, 0, 0.2f + gap), 0.1f).Floating();
        a.SplitStepsWhenFast = b.SplitStepsWhenFast = true;
        a.Velocity = new Vector3(0, 0, speed);
        b.Velocity = new Vector3(0, 0, -speed);
        host.Step();
        Assert.Equal(passes, physics.LastPasses);
        var depth = 0.2f - (b.Position.Z - a.Position.Z);
        Assert.InRange(depth, lowest, highest);
    }

    /// <summary>
    /// The closing pair above, 5 cm apart at 6 m/s, beside two far faster bodies pressed into each other on layers
    /// that do not collide: the fast pair can never meet, so the slower one still sets the passes.
    /// </summary>
    [Fact]
    public void A_faster_pair_that_cannot_meet_does_not_hide_a_slower_pair_closing_in()
    {
        using var host = Scenery.Host();
        var physics = Runtime.Current.Physics;
        physics.MaxApproachPerPass = 0.015f;
        Layers.IgnoreCollision(8, 9);
        var a = Scenery.Ball("a", Vector3.Zero, 0.1f).Floating();
        var b = Scenery.Ball("b", new Vector3(0, 0, 0.25f), 0.1f).Floating();
        var c = Scenery.Ball("c", new Vector3(5f, 0, 0), 0.1f).Floating();
        var d = Scenery.Ball("d", new Vector3(5f, 0, 0.1f), 0.1f).Floating();
        (c.GameObject.Layer, d.GameObject.Layer) = (8, 9);
        foreach (var rb in new[] { a, b, c, d }) rb.SplitStepsWhenFast = true;
        a.Velocity = new Vector3(0, 0, 3f);
        b.Velocity = new Vector3(0, 0, -3f);
        c.Velocity = new Vector3(0, 0, 10f);
        d.Velocity = new Vector3(0, 0, -10f);
        host.Step();
        Assert.Equal(4, physics.LastPasses);
    }
}
