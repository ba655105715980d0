/*
 * Tests a real fighter on the sandbox floor against deadly borders, falling weapons and hits. The
 * constructor spawns the fighter and lets him settle for a second; each test then places an object
 * or deals a hit and reads his health, weapon, effects or speed.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Tools;

namespace Ragbrawl.Game.Fighters.Tests;

/// <summary>What touching things does to a fighter's body parts: deadly borders and free weapons.</summary>
public class BodyContactTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private CharacterInformation _f;

    public BodyContactTests()
    {
        _host.LoadScene(_ =>
        {
            SandboxArena.Build();
            _f = FighterRig.Spawn(0, Vector3.Zero, Color.White);
        });
        _host.StepSeconds(1f);
    }

    public void Dispose() => _host.Dispose();

    private static void Border(string name, Vector3 position)
    {
        // The tag is what marks the block as deadly; the collider only provides the contact.
        var border = new GameObject(name) { Tag = Tags.KillOnTouch };
        border.Transform.Position = position;
        border.AddComponent<BoxCollider>().Size = new Vector3(2f, 0.4f, 2f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_deadly_border_kills_through_the_hit_rules(bool immortal, bool survives)
    {
        if (immortal) _f.Immortal(5f);
        Border("Top", _f.HeadTransform.Position + new Vector3(0, 0.3f, 0));
        _host.StepSeconds(0.2f);
        Assert.Equal(survives, _f.IsAlive);
        // The effect is expected in both cases, so immortality prevents the death but not the
        // fall-out effect.
        Assert.True(_f.Particles.FallOutEffect.IsPlaying);
        Assert.True(QuaternionUtil.Angle(QuaternionUtil.Euler(90, 0, 0), _f.Particles.FallOutEffect.Transform.Rotation) < 0.5f);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_free_weapon_falling_on_a_fighter_is_picked_up_unless_he_is_dead(bool alive, bool picked)
    {
        if (!alive)
        {
            _f.Health.TakeDamage(CharacterPart.BorderDamage, null, false);
            // Gives the dead body time to collapse, so the head position read below is where it
            // came to rest and the weapon drops onto it.
            _host.StepSeconds(1.5f);
        }
        var weapon = TestWeapons.Spawn(_f.HeadTransform.Position + new Vector3(0, 0.6f, 0));
        weapon.GetComponent<Rigidbody>().UseGravity = true;
        _host.StepSeconds(1f);
        Assert.Equal(picked, weapon.Owner == _f);
        Assert.Equal(picked, _f.GetComponent<CharacterFighting>().HasWeapon);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_hit_pushes_a_fighter_unless_his_spawn_shield_holds(bool shielded, bool pushed)
    {
        if (shielded) _f.SpawnShield(2f);
        var torso = _f.MainRig.GetComponent<CharacterPart>();
        // The push is 1500 along z, and the speed is read without a host step, so TakeDamage must
        // change the velocity at once.
        torso.TakeDamage(20f, null, new Vector3(0f, 0f, 1500f));
        Assert.Equal(pushed, _f.MainRig.Velocity.Z > 1f);
        // Full health must go with the shield and lost health with its absence, so the shield has
        // to stop the 20 damage as well as the push.
        Assert.Equal(shielded, _f.Health.CurrentHealth == _f.Health.MaxHealth);
    }
}
