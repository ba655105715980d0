/*
 * Runs a full FighterRig body on the sandbox floor and judges its posture from the height of its
 * head. Each test gets a fresh scene with one fighter at the origin, then alternates pushes,
 * damage or movement with simulated steps. Standing and getting up are measured as head above hip,
 * relative to a value taken earlier in the same test, while death and the wall jump also read the
 * fighter's state. The bodies need time to settle, so most tests step a second before measuring.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Tools;

namespace Ragbrawl.Game.Fighters.Tests;

/// <summary>The real fighter template on a floor: it stands, gets back up, and collapses when dead.</summary>
public class FighterPhysicsTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private CharacterInformation _f;

    public FighterPhysicsTests()
    {
        _host.LoadScene(_ =>
        {
            SandboxArena.Build();
            _f = FighterRig.Spawn(0, Vector3.Zero, Color.White);
        });
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Taken relative to the hip, this shrinks as the body folds or tips over, whatever height the
    /// floor is at.
    /// </summary>
    private float HeadAboveHip => _f.HeadTransform.Position.Y - FighterRig.Part(_f, "hip").Position.Y;

    [Fact]
    public void A_fighter_stands_for_five_seconds()
    {
        var standing = HeadAboveHip;
        for (var i = 0; i < 300; i++)
        {
            _host.Step();
            Assert.True(HeadAboveHip > 0.8f * standing, $"slumped at frame {i}");
        }
        Assert.True(_f.IsGrounded);
    }

    [Fact]
    public void A_fighter_knocked_over_gets_up_again()
    {
        _host.StepSeconds(1f);
        var standing = HeadAboveHip;
        FighterRig.Part(_f, "head").AddForce(new Vector3(0, 0, 400f), ForceMode.Impulse);
        // The lowest values over the 60 frames are kept, because the fighter may already be rising
        // again when the loop ends.
        var lowest = standing;
        var nearestGround = float.MaxValue;
        for (var i = 0; i < 60; i++)
        {
            _host.Step();
            lowest = MathF.Min(lowest, HeadAboveHip);
            nearestGround = MathF.Min(nearestGround, _f.ShortestDistanceFromHeadToGround);
        }
        Assert.True(lowest < 0.5f * standing, "the push should knock the fighter down");
        Assert.True(nearestGround < 1f, $"lying, the head is near a ground contact (nearest {nearestGround})");
        _host.StepSeconds(4f);
        Assert.True(HeadAboveHip > 0.8f * standing);
    }

    [Fact]
    public void A_dead_fighter_collapses_and_stays_down()
    {
        _host.StepSeconds(1f);
        var standingHead = _f.HeadTransform.Position.Y;
        _f.Health.TakeDamage(CharacterPart.BorderDamage, null, false);
        FighterRig.Part(_f, "head").AddForce(new Vector3(0, 0, 10f), ForceMode.Impulse); // a perfect stack would balance
        _host.StepSeconds(3f);
        // Death leaves IsFallen negative, whereas a respawn sets it back to 0.
        Assert.True(_f.IsFallen < 0f);
        Assert.True(_f.HeadTransform.Position.Y < 0.5f * standingHead, $"head still at {_f.HeadTransform.Position.Y}");
    }

    [Fact]
    public void A_fighter_in_the_air_against_a_wall_jumps_off_it()
    {
        var wallSide = new Vector3(0, 0, SandboxArena.FloorHalfWidth - 3f);
        _f.Transform.Position = wallSide; // before its first step: the bodies follow their root
        _host.StepSeconds(1f);
        var movement = _f.GetComponent<CharacterMovement>();
        // The start is 3 short of the floor's half width, and a second of walking towards positive
        // Z brings the fighter to the wall.
        for (var i = 0; i < 60; i++)
        {
            movement.Move(1f);
            _host.Step();
        }
        Assert.True(JumpRule.TryJump(_f, movement)); // off the ground, straight up
        _host.StepSeconds(0.3f);
        // The wall lies towards positive Z, so its normal points back along negative Z.
        Assert.Equal(-Vector3.UnitZ, _f.WallNormal, new Within(0.05f));

        Assert.True(JumpRule.TryJump(_f, movement));
        Assert.Equal(1, _f.JumpTick); // a wall jump keeps the air jump
        Assert.True(_f.MainRig.Velocity.Z < -5f, $"pushed off at {_f.MainRig.Velocity.Z}");
    }

    private sealed class Within(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal and must then share a hash code, which one
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
