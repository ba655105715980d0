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

    private static FighterLink Fighter(int slot, float z)
    {
        var fighter = FighterLink.Spawn();
        fighter.Transform.Position = new Vector3(0f, 0f, z);
        Match.Game.SetCharacterLayer(fighter.GameObject, FighterLayers.For(slot));
        fighter.MaxHealth = 100_000f;
        fighter.Respawn(-1);
        return fighter;
    }

    [Fact]
    public void A_computer_fighter_leaves_its_opponent_for_the_length_of_a_fuse_and_comes_back_after_the_blast()
    {
        // An opponent held standing within punching reach, and a crate on a short fuse between them.
        var opponent = Fighter(0, 1f);
        var fighter = Fighter(1, 0f);
        fighter.RegisterEnemies([opponent, fighter]);
        fighter.DeFreeze();
        fighter.ComputerControl = true;
        fighter.StartDelay = 0f;
        fighter.GetComponent<AIController>().TargetEnemy = opponent.Info;
        var crate = Templates.Instantiate(HazardTemplates.TimedCrateName, new Vector3(0f, 0.5f, 0.5f), Quaternion.Identity).GetComponent<BombCrate>();
        crate.GetComponent<Rigidbody>().IsKinematic = true;
        crate.ExplodeAfter = 3.5f;

        Vector3 At() => fighter.Info.MainRig.Position;
        _host.StepSeconds(3.4f);
        float fromCrate = Vector3.Distance(At(), crate.Position);
        Assert.True(fromCrate > BombCrate.CrateRadius, $"still {fromCrate:0.00} from the crate as it blows");
        Assert.True(At().Z < 0f, "left by the far side of the crate");

        _host.StepSeconds(4f);
        float gap = Vector3.Distance(At(), opponent.Info.MainRig.Position);
        Assert.True(gap < 2f, $"kept off its opponent after the blast, {gap:0.00} from it");
    }
}
