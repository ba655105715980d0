using Ragbrawl.Engine;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Fighters.Tests;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Tools;

namespace Ragbrawl.Game.Arenas.Tests;

/// <summary>Real computer fighters on the sandbox floor while its sides close in.</summary>
public class ClosingInComputerTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private ClosingIn _sides;

    public ClosingInComputerTests()
    {
        FighterTemplate.Register();
        _host.LoadScene(_ =>
        {
            SandboxArena.Build();
            _sides = new GameObject("Arena").AddComponent<ClosingIn>();
            _sides.Delay = 1f;
        });
    }

    public void Dispose() => _host.Dispose();

    private static FighterLink Computer(int slot, float z)
    {
        // Enough health that their fists cannot settle it before the sides do.
        var fighter = SandboxFighters.Spawn(slot, z);
        fighter.DeFreeze();
        fighter.ComputerControl = true;
        return fighter;
    }

    [Fact]
    public void Computer_fighters_fighting_by_a_wall_walk_for_the_middle_and_outlive_the_closing_sides()
    {
        var near = Computer(1, 8.8f);
        var far = Computer(2, 7.2f);
        IFighter[] everyone = [near, far];
        near.RegisterEnemies(everyone);
        far.RegisterEnemies(everyone);

        // Until the sides have closed all the way, and a while after.
        _host.StepSeconds(_sides.Delay + (ClosingIn.OpenHalfWidth - ClosingIn.ClosedHalfWidth) / ClosingIn.Speed + 3f);

        Assert.Equal(ClosingIn.ClosedHalfWidth, _sides.HalfWidth);
        Assert.True(near.IsAlive);
        Assert.True(far.IsAlive);
    }
}
