/*
 * Checks the rules that decide a fighter's state: how contact normals are classed, how long ground
 * and wall contact count, when a jump is allowed and what freezing does to the bodies. xUnit
 * builds a new instance for each test case, so the constructor starts a fresh headless host,
 * creates one fighter and steps once before the test body runs, and Dispose ends the host. The
 * tests write sensor and info fields directly and then call the rule, so time moves only where a
 * test steps the host.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Fighters.Tests;

public class StateRulesTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private RuleFighter _f;

    public StateRulesTests()
    {
        _host.LoadScene(_ => _f = RuleFighter.Create());
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Tilts the up vector within the YZ plane: 0 degrees gives (0, 1, 0), 90 about (0, 0, 1) and
    /// 180 about (0, -1, 0).
    /// </summary>
    private static Vector3 NormalAt(float degreesFromUp)
    {
        var r = degreesFromUp * Mathf.Deg2Rad;
        return new Vector3(0f, MathF.Cos(r), MathF.Sin(r));
    }

    /// <summary>
    /// The rows bracket the two borders: ground turns to wall between 75 and 80 degrees, wall to
    /// ceiling between 95 and 100. The exact limits are not pinned here.
    /// </summary>
    [Theory]
    [InlineData(0f, SurfaceKind.Ground)]
    [InlineData(70f, SurfaceKind.Ground)]
    [InlineData(75f, SurfaceKind.Ground)]
    [InlineData(80f, SurfaceKind.Wall)]
    [InlineData(95f, SurfaceKind.Wall)]
    [InlineData(100f, SurfaceKind.Ceiling)]
    [InlineData(180f, SurfaceKind.Ceiling)]
    public void Contact_normals_are_classified_by_their_angle_from_up(float degrees, SurfaceKind kind) =>
        Assert.Equal(kind, PartCheckCollision.Classify(NormalAt(degrees)));

    [Fact]
    public void A_wall_contact_records_the_wall_and_a_ceiling_changes_nothing()
    {
        // No step runs between this read and the comparison, so a difference could only come from
        // the ceiling touch.
        var sinceWall = _f.Info.SinceWall;
        _f.Sensor.Touch(NormalAt(100f), Vector3.Zero);
        Assert.False(_f.Sensor.IsGrounded);
        Assert.Equal(sinceWall, _f.Info.SinceWall);

        // 80 degrees classes as wall: the touch restarts the wall timer at 0 and stores the
        // normal, but does not ground the sensor.
        _f.Sensor.Touch(NormalAt(80f), Vector3.Zero);
        Assert.Equal(0f, _f.Info.SinceWall);
        Assert.Equal(NormalAt(80f), _f.Info.WallNormal);
        Assert.False(_f.Sensor.IsGrounded);
    }

    [Fact]
    public void A_sensor_stays_grounded_one_extra_physics_step_after_its_last_contact()
    {
        _f.Sensor.Touch(Vector3.UnitY, Vector3.Zero);
        // The contact is made by hand and not repeated, so the first step still reports ground and
        // the second drops it.
        _host.Step();
        Assert.True(_f.Sensor.IsGrounded);
        _host.Step();
        Assert.False(_f.Sensor.IsGrounded);
    }

    [Fact]
    public void Ground_check_is_locked_out_for_a_fifth_of_a_second_after_a_jump_and_keeps_the_last_distance()
    {
        var head = _f.Info.HeadTransform.Position;
        // 0.1 s lies inside the lockout and the 0.3 s used later lies past it. The sensor is set
        // to grounded, so the refusal has to come from the jump timer.
        _f.Info.SinceJumped = 0.1f;
        _f.Sensor.IsGrounded = true;
        _f.Sensor.CollisionPosition = head - new Vector3(0, 0.3f, 0);
        _f.Info.CheckIfGrounded();
        Assert.False(_f.Info.IsGrounded);
        Assert.Equal(0.3f, _f.Info.ShortestDistanceFromHeadToGround, 3); // overwritten even though not grounded

        _f.Info.SinceJumped = 0.3f;
        _f.Info.CheckIfGrounded();
        Assert.True(_f.Info.IsGrounded);

        // Losing the ground clears the flag but does not reset the distance, which stays at the
        // 0.3 measured before.
        _f.Sensor.IsGrounded = false;
        _f.Info.CheckIfGrounded();
        Assert.False(_f.Info.IsGrounded);
        Assert.Equal(0.3f, _f.Info.ShortestDistanceFromHeadToGround, 3);
    }

    /// <summary>
    /// Each row fills the parameters of Jump_rule in order. A tick of 1 is an air jump in hand: the
    /// third row spends it and ends at 0, the fourth has none and is refused, while jumps from
    /// ground or wall leave it at 1.
    /// </summary>
    public static TheoryData<bool, float, float, int, Vector3, bool, int, bool> JumpCases => new()
    {
        // grounded, sinceGrounded, sinceWall, jumpTick, wallNormal -> jumps, jumpTick after, wall kept for the jump
        { true, 0f, 1f, 0, Vector3.Zero, true, 1, false },
        { false, 0.15f, 1f, 0, Vector3.Zero, true, 1, false },        // edge grace
        { false, 0.5f, 1f, 1, Vector3.Zero, true, 0, false },         // air jump
        { false, 0.5f, 1f, 0, Vector3.Zero, false, 0, false },        // air jump used up
        { false, 0.5f, 0.1f, 0, Vector3.UnitZ, true, 1, true },       // wall jump
        { false, 0.5f, 0.8f, 0, Vector3.UnitZ, false, 0, false },     // ground touched after the wall: no wall jump
    };

    [Theory]
    [MemberData(nameof(JumpCases))]
    public void Jump_rule(bool grounded, float sinceGrounded, float sinceWall, int tick, Vector3 wall,
        bool jumps, int tickAfter, bool wallKept)
    {
        var info = _f.Info;
        info.IsGrounded = grounded;
        info.SinceGrounded = sinceGrounded;
        info.SinceWall = sinceWall;
        info.JumpTick = tick;
        info.WallNormal = wall;
        // A non-zero start, so the 0 expected after an allowed jump has to be written by Allow.
        info.SinceJumped = 5f;

        Assert.Equal(jumps, JumpRule.Allow(info));
        Assert.Equal(tickAfter, info.JumpTick);
        // The last row starts with UnitZ and is refused, yet the normal must be zero afterwards:
        // Allow drops a wall that no longer counts.
        Assert.Equal(wallKept, info.WallNormal != Vector3.Zero);
        if (jumps)
        {
            // Both contact timers jump to 1, beyond the windows in which contact permits a jump,
            // so the same contact cannot serve twice.
            Assert.Equal(1f, info.SinceGrounded);
            Assert.Equal(1f, info.SinceWall);
            Assert.Equal(0f, info.SinceJumped);
        }
    }

    [Fact]
    public void A_wall_jump_pushes_away_from_the_wall_and_up_and_forgets_the_wall()
    {
        var rig = _f.Info.MainRig;
        // The fall of -4 is replaced by 0.85 * 10 = 8.5, not added to it, while the push along the
        // normal adds to the sideways speed: 2 + 7.5 = 9.5.
        rig.Velocity = new Vector3(0, -4f, 2f);
        _f.Info.WallNormal = Vector3.UnitZ;
        _f.Movement.Jump();
        Assert.Equal(new Vector3(0, 0.85f * 10f, 2f + 0.75f * 10f), rig.Velocity);
        Assert.Equal(Vector3.Zero, _f.Info.WallNormal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Freeze_makes_bodies_kinematic_and_sets_their_colliders(bool enableCollider)
    {
        _f.Info.Freeze(enableCollider);
        Assert.All(_f.Info.Rigidbodies, r => Assert.True(r.IsKinematic));
        Assert.All(_f.Info.Rigidbodies, r => Assert.Equal(enableCollider, r.GetComponent<Ragbrawl.Engine.Physics.Collider>().Enabled));
        // DeFreeze takes no argument: it turns the colliders on even after Freeze(false) had
        // turned them off.
        _f.Info.DeFreeze();
        Assert.All(_f.Info.Rigidbodies, r => Assert.False(r.IsKinematic));
        Assert.All(_f.Info.Rigidbodies, r => Assert.True(r.GetComponent<Ragbrawl.Engine.Physics.Collider>().Enabled));
    }
}
