/*
 * Simulates a computer fighter with a timed crate between it and its opponent. CrateBetween sets
 * up the same situation for both tests: in the open the fighter must leave before the blast and
 * return afterwards, while between closed sides it must stay and fight. Templates are registered
 * before anything is spawned, and results are read as distances between the fighters' main bodies
 * or to the crate.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Tools;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Fighters.Tests;

/// <summary>Real fighters on the sandbox floor: a computer fighter walks out of a timed crate's reach and comes back.</summary>
public class FuseAvoidanceTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public FuseAvoidanceTests()
    {
        FighterTemplate.Register();
        HazardTemplates.Register();
        _host.LoadScene(_ => SandboxArena.Build());
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Reports sides that are closing but no longer moving, with ClosedBy equal to the whole
    /// HalfWidth, to stand for having no room to escape.
    /// </summary>
    private sealed class ClosedSides : IClosingSides
    {
        public bool Closing => true;
        public float MiddleZ => 0f;
        public float HalfWidth => 6f;
        public float ClosedBy => 6f;
        public bool Moving => false;
    }

    // A held opponent within punching reach and a crate on a short fuse between them; the fighter, computer-controlled.
    private (FighterLink Fighter, FighterLink Opponent, BombCrate Crate) CrateBetween()
    {
        var opponent = SandboxFighters.Spawn(0, 1f);
        var fighter = SandboxFighters.Spawn(1, 0f);
        fighter.RegisterEnemies([opponent, fighter]);
        // Only this fighter is unfrozen; the opponent stays held, so changes in the gap come from
        // the computer fighter's choices.
        fighter.DeFreeze();
        fighter.ComputerControl = true;
        fighter.StartDelay = 0f;
        fighter.GetComponent<AIController>().TargetEnemy = opponent.Info;
        // At z 0.5 the crate is midway between the fighter at 0 and the opponent at 1.
        var crate = Templates.Instantiate(HazardTemplates.TimedCrateName, new Vector3(0f, 0.5f, 0.5f), Quaternion.Identity).GetComponent<BombCrate>();
        // A kinematic crate is not moved by gravity or by bumps, so distances are measured from a
        // fixed point.
        crate.GetComponent<Rigidbody>().IsKinematic = true;
        crate.ExplodeAfter = 3.5f;
        return (fighter, opponent, crate);
    }

    private static float Gap(FighterLink a, FighterLink b) => Vector3.Distance(a.Info.MainRig.Position, b.Info.MainRig.Position);

    [Fact]
    public void A_computer_fighter_leaves_its_opponent_for_the_length_of_a_fuse_and_comes_back_after_the_blast()
    {
        var (fighter, opponent, crate) = CrateBetween();

        // This stops 0.1 s short of the 3.5 s fuse, while the crate still exists to measure from.
        _host.StepSeconds(3.4f);
        float fromCrate = Vector3.Distance(fighter.Info.MainRig.Position, crate.Position);
        Assert.True(fromCrate > BombCrate.CrateRadius, $"still {fromCrate:0.00} from the crate as it blows");
        Assert.True(fighter.Info.MainRig.Position.Z < 0f, "left by the far side of the crate");

        _host.StepSeconds(4f);
        Assert.True(Gap(fighter, opponent) < 2f, $"kept off its opponent after the blast, {Gap(fighter, opponent):0.00} from it");
    }

    [Fact]
    public void Between_closed_sides_with_no_room_out_of_reach_a_computer_fighter_fights_on()
    {
        var sides = new ClosedSides();
        ClosingSides.Add(sides);
        try
        {
            var (fighter, opponent, _) = CrateBetween();
            _host.StepSeconds(3.4f);
            Assert.True(Gap(fighter, opponent) < 2f, $"walked off to {Gap(fighter, opponent):0.00} from its opponent");
        }
        finally
        {
            // The registry is static and outlives the host, so sides left in it would affect other
            // tests.
            ClosingSides.Remove(sides);
        }
    }
}
