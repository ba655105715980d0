/*
 * Checks that a spawn shield keeps a fighter from being shoved off a platform by another's body.
 * Both fighters spawn on the platform, the rammer 1.7 further in, and settle for a second before
 * it is thrown at the standing one.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Tools;

namespace Ragbrawl.Game.Fighters.Tests;

/// <summary>A fighter near the open end of the sandbox platform, rammed by another fighter's body.</summary>
public class ShieldPassThroughTests : IDisposable
{
    private const float PlankTop = 2.35f;
    private const float PlankEnd = 3f;

    private readonly HeadlessHost _host = GameHost.Start();
    private CharacterInformation _standing;
    private CharacterInformation _rammer;

    public ShieldPassThroughTests()
    {
        _host.LoadScene(_ =>
        {
            SandboxArena.Build();
            _standing = FighterRig.Spawn(0, new Vector3(0, PlankTop, PlankEnd + 0.5f), Color.White);
            _rammer = FighterRig.Spawn(1, new Vector3(0, PlankTop, PlankEnd + 2.2f), Color.Red);
        });
        _host.StepSeconds(1f);
    }

    public void Dispose() => _host.Dispose();

    private void Ram()
    {
        // Giving every body the same velocity moves the rammer as a whole; at 6 per second it
        // covers the 1.7 in about 0.3 s.
        foreach (var body in _rammer.Rigidbodies) body.Velocity = new Vector3(0f, 1f, -6f);
    }

    private bool OnThePlank => _standing.MainRig.Position.Y > PlankTop && _standing.MainRig.Position.Z > PlankEnd;

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_body_rammed_into_a_fighter_shoves_it_off_unless_its_spawn_shield_holds(bool shielded, bool stays)
    {
        // The 2.5 s shield outlasts the 1.5 s simulated below.
        if (shielded) _standing.SpawnShield(2.5f);
        Ram();
        _host.StepSeconds(1.5f);
        Assert.Equal(stays, OnThePlank);
    }
}
