using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Tools;

namespace Ragbrawl.Game.Fighters.Tests;

/// <summary>Two fighters built into each other at a count-in, both shielded, as a crowded spawn can leave them.</summary>
public class ShieldEndTests
{
    [Fact]
    public void Fighters_inside_each_other_when_the_shield_ends_pass_on_unthrown_until_they_are_apart()
    {
        using var host = GameHost.Start();
        List<CharacterInformation> fighters = null;
        host.LoadScene(_ =>
        {
            SandboxArena.Build();
            fighters = [FighterRig.Spawn(0, Vector3.Zero, Color.White), FighterRig.Spawn(1, new Vector3(0, 0, 0.05f), Color.Red)];
            foreach (var f in fighters) f.SpawnShield(1f);
        });
        host.StepSeconds(1f);
        // Made to collide here, the overlap threw them apart at 13 m/s.
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            foreach (var f in fighters) Assert.InRange(f.MainRig.Velocity.Length(), 0f, 3f);
        }
        foreach (var body in fighters[1].Rigidbodies) body.Position += new Vector3(0f, 0f, 2f);
        host.Step(2);
        Assert.True(Layers.Collide(FighterLayers.For(0), FighterLayers.For(1)));
    }
}
