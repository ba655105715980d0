/*
 * Spawns fighters through FighterLink in a headless scene and checks what callers of a link can
 * see: posture, health bar, death event, kill count and enemy list. The constructor registers the
 * template, spawns two links, gives the victim 100 health and steps 0.6 s, so that the first hit
 * in each test counts. Tests then act on the links and read the results back from the links or
 * from the Info behind them.
 */
using Ragbrawl.Engine;

namespace Ragbrawl.Game.Fighters.Tests;

public class FighterLinkTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private FighterLink _victim, _attacker;

    public FighterLinkTests()
    {
        FighterTemplate.Register();
        _host.LoadScene(_ =>
        {
            _victim = FighterLink.Spawn();
            _attacker = FighterLink.Spawn();
        });
        _victim.Respawn(100f);
        _host.StepSeconds(0.6f); // past the spawn protection
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_fighter_that_fell_down_stands_up_in_its_built_pose_while_frozen()
    {
        var head = _victim.Info.HeadTransform;
        const float standing = 1.86f; // the head's height above the feet in the fighter as built
        _victim.DeFreeze();
        _victim.TakeDamage(1000f, null, false); // dead: the body collapses
        _host.StepSeconds(2f);
        // With 1.86 standing, the head must be less than 1.36 above the root; otherwise the later
        // check would pass on a fighter that never fell.
        Assert.True(head.Position.Y - _victim.Transform.Position.Y < standing - 0.5f, "the fighter never fell");

        _victim.Freeze(false);
        _victim.StandUp();
        _host.StepSeconds(0.5f);
        Assert.Equal(standing, head.Position.Y - _victim.Transform.Position.Y, 2);
    }

    [Fact]
    public void Damage_through_the_links_fills_the_bound_bar_and_credits_the_attacking_fighter()
    {
        var bar = new RecordingBar();
        _victim.BindHealthBar(bar);
        (IFighter victim, IFighter killer) died = default;
        _victim.Died += (v, k) => died = (v, k);

        _victim.TakeDamage(40f, _attacker, false);
        // 40 off 100 health leaves 60, so the bar shows 0.6.
        Assert.Equal(0.6f, bar.Fill, 3);

        _victim.TakeDamage(1000f, _attacker, false);
        Assert.Equal((_victim, _attacker), died);
        Assert.Equal(1, _attacker.Kills);
    }

    [Fact]
    public void The_computer_control_gets_the_ragdolls_behind_the_links()
    {
        _victim.RegisterEnemies([_victim, _attacker]);
        // The list keeps the order given and includes the fighter itself.
        Assert.Equal([_victim.Info, _attacker.Info], _victim.GetComponent<AIController>().ListEnemy);
        Assert.Same(_attacker.Info, FighterLink.InfoOf(_attacker));
        Assert.Null(FighterLink.InfoOf(null));
    }

    private sealed class RecordingBar : IHealthBar
    {
        /// <summary>
        /// NaN matches no expected fill, so a bar that was never bound fails the test.
        /// </summary>
        public float Fill = float.NaN;
        public void SetFill(float fraction) => Fill = fraction;
    }
}
