/*
 * Checks how a fighter picks up, drops, swaps and fires weapons. Each test gets its own host with
 * fighter a on layer 9, fighter b on layer 10 and one weapon. The tests call Fighting directly,
 * then read the weapon's owner, layer and shot count, and step the host where the delay after a
 * drop matters.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Fighters.Tests;

public class WeaponHandlingTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private RuleFighter _a, _b;
    private TestWeapon _weapon;

    public WeaponHandlingTests()
    {
        _host.LoadScene(_ =>
        {
            _a = RuleFighter.Create("a", 9);
            _b = RuleFighter.Create("b", 10, new System.Numerics.Vector3(0, 0, 20f)); // out of the weapon's way
            _weapon = TestWeapons.Spawn(new System.Numerics.Vector3(0, 0, -20f));
        });
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private int WeaponLayer => _weapon.GetComponent<Ragbrawl.Engine.Physics.Collider>().GameObject.Layer;

    [Fact]
    public void A_held_weapon_takes_its_owner_s_layer_and_returns_to_the_default_three_seconds_after_a_drop()
    {
        var changes = new List<bool>();
        _a.Fighting.OnWeaponChange += changes.Add;
        _a.Fighting.PickupWeapon(_weapon, false);
        Assert.Same(_a.Info, _weapon.Owner);
        Assert.Equal(9, WeaponLayer);

        _a.Fighting.DropWeapon();
        Assert.Null(_weapon.Owner);
        Assert.Equal(9, WeaponLayer);
        // 2.9 s and then 3.1 s in total bracket the three-second limit without resting on the
        // exact step it falls in.
        _host.StepSeconds(2.9f);
        Assert.Equal(9, WeaponLayer);
        _host.StepSeconds(0.2f);
        Assert.Equal(0, WeaponLayer);
        // The pickup reports true and the drop false; the later return to the default layer raises
        // no further event.
        Assert.Equal(new[] { true, false }, changes);
    }

    [Fact]
    public void Another_fighter_may_take_a_dropped_weapon_at_once_and_keeps_it_on_his_layer()
    {
        _a.Fighting.PickupWeapon(_weapon, false);
        _a.Fighting.DropWeapon();
        _b.Fighting.PickupWeapon(_weapon, false);
        Assert.Same(_b.Info, _weapon.Owner);
        // Outlasts the three seconds counted from a's drop. Layer 10 shows that the pending reset
        // does not strike a weapon that has a new owner.
        _host.StepSeconds(3.5f);
        Assert.Equal(10, WeaponLayer);
    }

    [Fact]
    public void A_second_weapon_is_refused_unless_forced()
    {
        var other = TestWeapons.Spawn();
        _a.Fighting.PickupWeapon(_weapon, false);
        _a.Fighting.PickupWeapon(other, false);
        Assert.Same(_weapon, _a.Fighting.HeldWeapon);
        // Forcing swaps the weapons: the first one is released, so its owner becomes null.
        _a.Fighting.PickupWeapon(other, true);
        Assert.Same(other, _a.Fighting.HeldWeapon);
        Assert.Null(_weapon.Owner);
    }

    [Fact]
    public void Attacking_with_a_weapon_fires_it_instead_of_punching()
    {
        _a.Fighting.PickupWeapon(_weapon, false);
        Assert.True(_a.Fighting.Attack());
        // No step runs between the attacks, so the elapsed time is 0, below the 0.3 s cooldown.
        // Attack passes on the weapon's refusal and does not fall back to a punch.
        Assert.False(_a.Fighting.Attack()); // cooling down
        Assert.Equal(1, _weapon.Shots);
        Assert.False(_a.Fighting.LeftHandPunch.IsSetPunch);
    }
}
