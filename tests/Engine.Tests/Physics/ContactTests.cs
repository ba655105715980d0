using System.Numerics;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Engine.Tests.Physics;

public class ContactTests
{
    [Fact]
    public void A_body_resting_on_the_ground_sees_an_upward_normal_and_the_ground_a_downward_one()
    {
        using var host = Scenery.Host();
        var ground = Scenery.Ground();
        var groundLog = ground.AddComponent<ContactLog>();
        var box = Scenery.Box("box", new Vector3(0, 1f, 0), Vector3.One, mass: 2f);
        var log = box.GameObject.AddComponent<ContactLog>();
        host.StepSeconds(1f);

        Assert.Equal(1, log.Enters);
        Assert.True(log.Stays > 30);
        Assert.Equal(0, log.Exits);
        Assert.True(Vector3.Dot(log.LastNormal, Vector3.UnitY) > 0.99f, $"normal {log.LastNormal}");
        Assert.Same(ground, log.LastOther);
        Assert.Null(log.LastOtherBody);
        Assert.True(Vector3.Dot(groundLog.LastNormal, -Vector3.UnitY) > 0.99f, $"ground normal {groundLog.LastNormal}");
        Assert.Same(box, groundLog.LastOtherBody);
        Scenery.Near(0.5f, box.Position.Y);
        // The entry carries the speed of the fall: the ground comes up towards the box.
        Assert.True(log.EnterRelativeVelocity.Y > 1f, $"relative {log.EnterRelativeVelocity}");

        box.Position = new Vector3(0, 5, 0);
        host.Step(2);
        Assert.Equal(1, log.Exits);
        Assert.Equal(1, groundLog.Exits);
    }

    [Fact]
    public void A_body_sliding_fast_along_the_floor_stays_in_contact()
    {
        using var host = Scenery.Host();
        Scenery.StaticBox("floor", new Vector3(0, -0.5f, 0), new Vector3(4, 1, 400));
        var box = Scenery.Box("slider", new Vector3(0, 0.5f, -150), Vector3.One);
        box.GetComponent<BoxCollider>().Friction = 0f;
        var log = box.GameObject.AddComponent<ContactLog>();
        host.StepSeconds(0.5f);
        box.Velocity = new Vector3(0, 0, 40f);
        host.StepSeconds(0.25f);
        var (enters, stays, exits) = (log.Enters, log.Stays, log.Exits);
        host.StepSeconds(1f);
        Assert.Equal(exits, log.Exits);
        Assert.Equal(enters, log.Enters);
        Assert.Equal(60, log.Stays - stays);
    }

    [Fact]
    public void A_body_pushed_against_a_wall_sees_a_normal_pointing_away_from_the_wall()
    {
        using var host = Scenery.Host();
        Scenery.StaticBox("wall", new Vector3(0, 1, 2f), new Vector3(4, 4, 1));
        var box = Scenery.Box("box", new Vector3(0, 1, 0), new Vector3(0.5f, 0.5f, 0.5f)).Floating();
        var log = box.GameObject.AddComponent<ContactLog>();
        for (var i = 0; i < 60; i++)
        {
            box.AddForce(new Vector3(0, 0, 20), ForceMode.Acceleration);
            host.Step();
        }
        Assert.True(log.Enters >= 1);
        Assert.True(Vector3.Dot(log.LastNormal, -Vector3.UnitZ) > 0.99f, $"normal {log.LastNormal}");
        Scenery.Near(1.25f, box.Position.Z);
    }

    [Fact]
    public void Reports_reach_the_collider_object_and_the_body_object_above_it()
    {
        using var host = Scenery.Host();
        Scenery.Ground();
        var root = new GameObject("root");
        root.Transform.Position = new Vector3(0, 1, 0);
        var rootLog = root.AddComponent<ContactLog>();
        var foot = new GameObject("foot");
        foot.Transform.SetParent(root.Transform);
        foot.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        foot.AddComponent<SphereCollider>().Radius = 0.25f;
        var footLog = foot.AddComponent<ContactLog>();
        var rb = root.AddComponent<Rigidbody>();
        host.StepSeconds(1f);

        Assert.Equal(1, footLog.Enters);
        Assert.Equal(1, rootLog.Enters);
        // The compound body rests on its child sphere.
        Scenery.Near(0.75f, rb.Position.Y);
        Scenery.Near(0.25f, foot.Transform.Position.Y);
    }

    [Fact]
    public void A_layer_that_ignores_itself_does_not_hit_itself_but_hits_another_and_a_layer_change_takes_effect_at_once()
    {
        using var host = Scenery.Host();
        const int Own = 9, Another = 10;
        Layers.IgnoreCollision(Own, Own);
        Scenery.Ground();
        var lower = Scenery.Box("lower", new Vector3(0, 0.5f, 0), Vector3.One, layer: Own);
        var same = Scenery.Box("same", new Vector3(-2, 2f, 0), Vector3.One, layer: Own);
        var other = Scenery.Box("other", new Vector3(2, 2f, 0), Vector3.One, layer: Another);
        Scenery.Box("lower2", new Vector3(2, 0.5f, 0), Vector3.One, layer: Own);
        // "same" falls through a body of its own layer onto the ground; "other" lands on it.
        same.Position = new Vector3(0, 2f, 0);
        host.StepSeconds(2f);
        Scenery.Near(0.5f, same.Position.Y);
        Scenery.Near(0.5f, lower.Position.Y);
        Scenery.Near(1.5f, other.Position.Y);

        other.GameObject.Layer = Own;
        host.StepSeconds(2f);
        Scenery.Near(0.5f, other.Position.Y);
    }

    [Fact]
    public void Switching_two_layers_off_lets_a_body_resting_on_the_other_fall_through_at_once_and_on_again_holds_it()
    {
        using var host = Scenery.Host();
        const int Below = 9, Above = 10;
        Scenery.Ground();
        Scenery.Box("below", new Vector3(0, 0.5f, 0), Vector3.One, layer: Below);
        var above = Scenery.Box("above", new Vector3(0, 1.5f, 0), Vector3.One, layer: Above);
        host.StepSeconds(1f);
        Scenery.Near(1.5f, above.Position.Y);

        Layers.IgnoreCollision(Below, Above);
        host.StepSeconds(0.3f);
        Assert.True(above.Position.Y < 1.3f);

        Layers.IgnoreCollision(Below, Above, false);
        above.Position = new Vector3(0, 1.6f, 0);
        above.Velocity = Vector3.Zero;
        host.StepSeconds(1f);
        Scenery.Near(1.5f, above.Position.Y);
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void Two_colliders_overlap_when_their_shapes_meet_whether_or_not_their_layers_collide(float apart, bool overlap)
    {
        using var host = Scenery.Host();
        Layers.IgnoreCollision(9, 10);
        var a = Scenery.Box("a", Vector3.Zero, Vector3.One, layer: 9).Floating();
        var b = Scenery.Box("b", new Vector3(apart, 0, 0), Vector3.One, layer: 10).Floating();
        host.Step();
        Assert.Equal(overlap, Engine.Physics.Physics.Overlap(a.GetComponent<Collider>(), b.GetComponent<Collider>()));
    }
}
