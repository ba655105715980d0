using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Tools;

namespace Ragbrawl.Game.Fighters.Tests;

/// <summary>Two real fighters built into each other on the sandbox floor, as a crowd packs them.</summary>
public class FighterContactTests
{
    /// <summary>
    /// 20 cm apart the torsos just meet; 5 cm apart every part is deep in its twin, and without the contact skin
    /// and the faster push-out they stayed locked 14 cm into each other.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.05f)]
    public void Fighters_built_into_each_other_come_to_rest_touching_not_inside_each_other(float apart)
    {
        using var host = GameHost.Start();
        List<CharacterInformation> fighters = null;
        host.LoadScene(_ =>
        {
            SandboxArena.Build();
            fighters = [FighterRig.Spawn(0, Vector3.Zero, Color.White), FighterRig.Spawn(1, new Vector3(0, 0, apart), Color.Red)];
        });
        host.StepSeconds(2f);
        var overlap = new LimbOverlap(fighters);
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            overlap.Sample();
        }
        Assert.InRange(overlap.PercentileCm(1f), 0f, 0.5f);
    }
}
