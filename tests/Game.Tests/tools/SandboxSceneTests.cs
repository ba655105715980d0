/*
 * Builds the sandbox scene on a headless host and checks the laser turret's reach and the player's
 * return after death. The constructor loads the scene, runs one frame and keeps the player's
 * information from the controller the build returns. Time moves only when a test steps the host.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Controls;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Tools.Tests;

public class SandboxSceneTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private readonly CharacterInformation _player;

    public SandboxSceneTests()
    {
        Controller controller = null;
        _host.LoadScene(_ => controller = SandboxScene.Build());
        _host.Step();
        _player = controller.Info;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_turret_beam_lands_beyond_every_fighter_start()
    {
        _host.StepSeconds(0.2f);
        var turret = GameObject.Find(HazardTemplates.LaserTurretName).GetComponent<LaserTurret>();
        // The beam runs towards negative z and has to end past -6, half a unit beyond -5.5. The
        // height check below makes sure it also comes down near the floor.
        Assert.True(turret.EndLaser.Position.Z < -5.5f - 0.5f, $"the beam ends at z {turret.EndLaser.Position.Z}");
        Assert.True(turret.EndLaser.Position.Y < 0.5f, $"the beam ends at height {turret.EndLaser.Position.Y}");
    }

    [Fact]
    public void A_dead_player_comes_back_at_the_start_shielded()
    {
        _host.StepSeconds(0.6f);
        _player.Health.TakeDamage(10000f, null, false);
        Assert.False(_player.IsAlive);
        // The loop stops on the first frame the player is alive again, so the shield is checked
        // before it has had time to run out. The limit of 200 frames turns a missing respawn into
        // a failed assertion instead of an endless loop.
        for (int frame = 0; frame < 200 && !_player.IsAlive; frame++) _host.Step();
        Assert.True(_player.IsAlive);
        Assert.False(_player.Health.CanTakeDamage);
        Assert.True(MathF.Abs(_player.MainRig.Position.Z - SandboxScene.PlayerStart.Z) < 1f, $"back at z {_player.MainRig.Position.Z}");
    }
}
