/*
 * Tests the computer fighter's decisions: when it wakes, whom it targets and aims at, which weapon
 * it goes for and when it may jump. Pair builds a weapon scene with a computer fighter and one
 * opponent, and each test disposes that scene itself. Some tests let the engine step and read the
 * outcome; the jump and weapon tests set up the state and call the AIController method directly.
 */
using System.Numerics;
using Ragbrawl.Game.Weapons;
using Ragbrawl.Game.Weapons.Tests;

namespace Ragbrawl.Game.Fighters.Tests;

public class AIControllerTests
{
    /// <summary>A rule fighter with a gait and the computer control.</summary>
    static AIController Computer(RuleFighter fighter)
    {
        // The gait is added before the AIController, and one torso body fills the leg, elbow and
        // hand slots, so the gait has its parts without a full ragdoll.
        var step = fighter.Root.AddComponent<CharacterStep>();
        var torso = fighter.Torso.GetComponent<Engine.Physics.Rigidbody>();
        step.Hip = fighter.Torso.Transform;
        step.LeftLeg = step.RightLeg = step.LeftElbow = step.LeftHand = step.RightElbow = step.RightHand = torso;
        return fighter.Root.AddComponent<AIController>();
    }

    static (WeaponScene scene, AIController ai, RuleFighter self, RuleFighter other) Pair()
    {
        var scene = new WeaponScene();
        var self = RuleFighter.Create("self", 9);
        var other = RuleFighter.Create("other", 10, new Vector3(0f, 0f, 6f));
        var ai = Computer(self);
        // The list includes the fighter itself, so target choice has to skip it.
        ai.RegisterEnemies([self.Info, other.Info]);
        return (scene, ai, self, other);
    }

    [Fact]
    public void A_frozen_computer_fighter_does_nothing_and_keeps_its_start_delay()
    {
        var (scene, ai, self, _) = Pair();
        using (scene)
        {
            self.Info.Freeze(true);
            // Three seconds is longer than the start delay, so an unfrozen fighter would have
            // picked its target by now.
            scene.Host.StepSeconds(3f);
            Assert.Equal(AIController.StartDelaySeconds, ai.StartDelay);
            Assert.Null(ai.TargetEnemy);
        }
    }

    [Fact]
    public void After_its_start_delay_it_picks_the_living_opponent_and_aims_at_it()
    {
        var (scene, ai, _, other) = Pair();
        using (scene)
        {
            // The two steps bracket the delay: no target at 1.9 s, a target at 2.1 s.
            scene.Host.StepSeconds(1.9f);
            Assert.Null(ai.TargetEnemy);
            scene.Host.StepSeconds(0.2f);
            Assert.Same(other.Info, ai.TargetEnemy);
            Assert.Equal(other.Info.MainRig.Position, ai.AimHelper.AimTarget.Position);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_computer_opponent_hits_only_the_opponent_it_drew_and_the_players_fighter_hits_back_at_one_in_reach(bool player)
    {
        var (scene, ai, self, far) = Pair();
        using (scene)
        {
            // This opponent stands 1 unit away on one side, the drawn one 6 units away on the
            // other, so the aim point shows which of them was chosen.
            var near = RuleFighter.Create("near", 11, new Vector3(0f, 0f, -1f));
            ai.RegisterEnemies([self.Info, far.Info, near.Info]);
            self.Info.IsHumanPlayer = player;
            ai.StartDelay = 0f;
            // The target is set by hand to the farther opponent, so the step must keep it. With
            // the player flag only the aim moves to the near one; TargetEnemy stays the same.
            ai.TargetEnemy = far.Info;
            scene.Host.Step();
            Assert.Same(far.Info, ai.TargetEnemy);
            Assert.Equal((player ? near : far).Info.MainRig.Position, ai.AimHelper.AimTarget.Position);
        }
    }

    [Fact]
    public void With_every_opponent_dead_it_stops_and_stands()
    {
        var (scene, ai, self, other) = Pair();
        using (scene)
        {
            ai.StartDelay = 0f;
            other.Info.IsAlive = false;
            // It has to be running first, or the check that it stands would pass without anything
            // having stopped it.
            self.Root.GetComponent<CharacterStep>().PlayRunAnimation();
            scene.Host.Step();
            Assert.Null(ai.TargetEnemy);
            Assert.False(self.Root.GetComponent<CharacterStep>().Running);
        }
    }

    [Fact]
    public void Lost_and_held_weapons_are_never_chosen()
    {
        var (scene, ai, _, other) = Pair();
        using (scene)
        {
            // Both weapons are close to the fighter, so only the rules can exclude them: the first
            // lies far below the floor at y -7, the second has an owner.
            var lost = scene.Spawn(WeaponCatalog.Pistol, new Vector3(0f, -7f, 0.5f));
            var held = scene.Spawn(WeaponCatalog.Revolver, new Vector3(0f, 1f, 1f));
            held.Owner = other.Info;
            Assert.Null(ai.NearestFreeWeapon());

            var free = scene.Spawn(WeaponCatalog.Shotgun, new Vector3(0f, 1f, 8f));
            // It is 4 units off against 8 for the shotgun, and on the opposite side, so distance
            // decides and not direction.
            var nearer = scene.Spawn(WeaponCatalog.Smg, new Vector3(0f, 1f, -4f));
            Assert.Same(nearer, ai.NearestFreeWeapon());
            Assert.NotSame(free, ai.NearestFreeWeapon());
        }
    }

    // Columns: grounded, since grounded, since wall, wall normal z, jump tick, since jumped → jumps, tick after.
    [Theory]
    [InlineData(true, 0f, 1f, 0f, 0, 1f, true, 1)]      // from the ground
    [InlineData(false, 1f, 0.05f, 1f, 0, 1f, true, 1)]  // next to a wall: a fresh ground-style jump
    [InlineData(false, 1f, 1f, 0f, 1, 1f, true, 0)]     // in the air: the air jump
    [InlineData(false, 1f, 1f, 0f, 0, 1f, false, 0)]    // air jump used up
    [InlineData(false, 0.1f, 1f, 0f, 0, 1f, true, 1)]   // just ran off an edge: still a ground jump
    [InlineData(true, 0f, 1f, 0f, 1, 0.1f, false, 1)]   // within 0.2 s of the last jump
    [InlineData(false, 0.5f, 0.9f, 1f, 0, 1f, false, 0)] // touched the ground after the wall: the wall is forgotten
    public void The_computer_jump_rule(bool grounded, float sinceGrounded, float sinceWall, float wallZ, int tick, float sinceJumped,
        bool jumps, int tickAfter)
    {
        var (scene, ai, self, _) = Pair();
        using (scene)
        {
            var info = self.Info;
            // The contact state is written straight into the fighter and Jump is called without a
            // host step in between, which could overwrite these values.
            info.IsGrounded = grounded;
            info.SinceGrounded = sinceGrounded;
            info.SinceWall = sinceWall;
            info.WallNormal = new Vector3(0f, 0f, wallZ);
            info.JumpTick = tick;
            info.SinceJumped = sinceJumped;

            Assert.Equal(jumps, ai.Jump());
            // JumpTick 1 means an air jump is left: a ground or wall jump sets it to 1, the air
            // jump spends it to 0. In the last row it is 0, so the refusal shows that the older
            // wall contact (0.9 s against 0.5 s for the ground) no longer counts.
            Assert.Equal(tickAfter, info.JumpTick);
            if (jumps)
            {
                // A jump uses up the wall contact and restarts the jump timer, so the same touch
                // cannot give a second jump.
                Assert.Equal(Vector3.Zero, info.WallNormal);
                Assert.Equal(0f, info.SinceJumped);
            }
        }
    }

    [Fact]
    public void Next_to_a_wall_it_jumps_straight_up_at_most_every_fifth_of_a_second()
    {
        var (scene, ai, self, _) = Pair();
        using (scene)
        {
            scene.Host.Step();
            var info = self.Info;
            info.SinceJumped = 1f;
            info.SinceGrounded = 1f;
            info.SinceWall = 0f;
            info.WallNormal = new Vector3(0f, 0f, 1f);
            Assert.True(ai.Jump());
            var velocity = info.MainRig.Velocity;
            // The wall's normal points along z, yet the jump adds no speed that way.
            Assert.Equal(0f, velocity.Z, 3);
            Assert.True(velocity.Y > 0f);

            // The jump above cleared the normal, so it is set again; that leaves the 0.15 s since
            // the last jump, under the 0.2 s limit, as the reason for refusal.
            info.WallNormal = new Vector3(0f, 0f, 1f);
            info.SinceJumped = 0.15f;
            Assert.False(ai.Jump());
        }
    }
}
