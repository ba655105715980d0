using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Fighters.Tests;
using Ragbrawl.Game.Tools;

namespace Ragbrawl.Game.Weapons.Tests;

public class WeaponHoldingTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_held_weapon_ends_top_up_with_its_barrel_on_the_aim_whichever_way_its_holder_faces(float side)
    {
        using var scene = new WeaponScene();
        SandboxArena.Build();
        var holder = FighterRig.Spawn(0, Vector3.Zero, Color.White);
        var shooter = holder.GameObject.AddComponent<GalleryShooter>();
        shooter.Design = WeaponCatalog.Rifle;
        shooter.Target = new Vector3(0f, 1.5f, 10f * side);

        scene.Host.StepSeconds(2f);

        var weapon = (Weapon)holder.GetComponent<CharacterFighting>().HeldWeapon;
        Assert.True(weapon.Transform.Up.Y > 0.9f, $"up is {weapon.Transform.Up}");
        Assert.True(weapon.Transform.Right.Z * side > 0.9f, $"barrel is {weapon.Transform.Right}");
    }

    [Fact]
    public void An_emptied_weapon_leaves_the_hand_and_is_gone_a_second_later()
    {
        using var scene = new WeaponScene();
        var holder = RuleFighter.Create();
        holder.Info.Freeze(true);
        var weapon = scene.Spawn(WeaponCatalog.Revolver, holder.Fighting.HoldPosition.Position);
        weapon.Body.IsKinematic = false;
        scene.Host.Step();
        holder.Fighting.PickupWeapon(weapon, true);
        scene.Host.StepSeconds(1f);
        weapon.CurrentAmmo = 1;

        Assert.True(weapon.Shoot(Vector3.Zero));
        Assert.False(holder.Fighting.HasWeapon);
        Assert.Null(weapon.Owner);
        scene.Host.StepSeconds(0.9f);
        Assert.False(weapon.GameObject.Destroyed);
        scene.Host.StepSeconds(0.2f);
        Assert.True(weapon.GameObject.Destroyed);
    }

    [Fact]
    public void A_weapon_destroyed_in_the_hand_leaves_its_holder_unarmed()
    {
        using var scene = new WeaponScene();
        var holder = RuleFighter.Create();
        var weapon = scene.Spawn(WeaponCatalog.Pistol, holder.Fighting.HoldPosition.Position);
        scene.Host.Step();
        holder.Fighting.PickupWeapon(weapon, true);
        scene.Host.Step();
        GameObject.Destroy(weapon.GameObject);
        scene.Host.Step(3);
        Assert.False(holder.Fighting.HasWeapon);
        Assert.Equal(0, scene.Host.Runtime.ExceptionCount);
    }
}
