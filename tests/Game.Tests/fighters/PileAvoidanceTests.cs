using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Tools;

namespace Ragbrawl.Game.Fighters.Tests;

/// <summary>Real fighters on the sandbox floor: a computer fighter does not walk into a pile.</summary>
public class PileAvoidanceTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public PileAvoidanceTests()
    {
        FighterTemplate.Register();
        _host.LoadScene(_ => SandboxArena.Build());
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_computer_fighter_waits_while_its_opponent_is_at_grips_with_another_and_comes_in_once_it_is_free()
    {
        // Two fighters held standing toe to toe, and a computer fighter a few steps off going for the first of them.
        var first = SandboxFighters.Spawn(0, -3f);
        var second = SandboxFighters.Spawn(1, -2f);
        var comer = SandboxFighters.Spawn(2, -8f);
        IFighter[] everyone = [first, second, comer];
        comer.RegisterEnemies(everyone);
        comer.DeFreeze();
        comer.ComputerControl = true;
        comer.StartDelay = 0f;
        var ai = comer.GetComponent<AIController>();
        ai.TargetEnemy = first.Info;

        float Gap() => Vector3.Distance(comer.Info.MainRig.Position, first.Info.MainRig.Position);
        _host.StepSeconds(3f);
        Assert.True(Gap() > 3f, $"walked into the pile, {Gap():0.00} from its opponent");

        second.TakeDamage(second.MaxHealth * 10f, null, false);
        _host.StepSeconds(3f);
        Assert.True(Gap() < 2f, $"kept off an opponent now free, {Gap():0.00} from it");
    }
}
