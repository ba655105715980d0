using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighters.Tests;

namespace Ragbrawl.Game.Weapons.Tests;

public class WeaponFiringTests
{
    [Theory]
    [InlineData(12, 9)]
    [InlineData(-1, 0)]
    [InlineData(4, 4)]
    public void Level_writes_are_clamped_to_0_through_9(int written, int stored)
    {
        using var scene = new WeaponScene();
        var weapon = scene.Spawn(WeaponCatalog.Pistol);
        weapon.Level = written;
        Assert.Equal(stored, Prefs.GetInt("Weapon0", -100));
    }

    [Fact]
    public void Ammunition_starts_at_base_plus_level_times_upgrade()
    {
        using var scene = new WeaponScene();
        Prefs.SetInt("Weapon0", 2);
        var weapon = scene.Spawn(WeaponCatalog.Pistol);
        weapon.BaseAmmo = 10;
        weapon.UpgradeAmmo = 5;
        scene.Host.Step();
        Assert.Equal(20, weapon.CurrentAmmo);
    }

    [Theory]
    [InlineData(5, new[] { -20f, -10f, 0f, 10f, 20f })]
    [InlineData(4, new[] { -20f, -10f, 0f, 10f })]
    [InlineData(1, new[] { 0f })]
    public void Spread_projectiles_fan_out_from_the_muzzle(int count, float[] degrees)
    {
        using var scene = new WeaponScene();
        var weapon = scene.Spawn(WeaponCatalog.Shotgun, new Vector3(0f, 5f, 0f));
        weapon.MultipleShotCount = count;
        scene.Host.Step(60);
        Vector3 muzzle = Flatten(weapon.MuzzleTransform.Forward);

        Assert.True(weapon.Shoot(Vector3.Zero));

        var bullets = scene.Live<Bullet>();
        Assert.Equal(count, bullets.Count);
        var angles = bullets.Select(b => SignedAngle(muzzle, b.Transform.Forward)).Order().ToArray();
        Assert.Equal(degrees.Length, angles.Length);
        for (int i = 0; i < degrees.Length; i++) Assert.Equal(degrees[i], angles[i], 1);
    }

    [Fact]
    public void A_single_pellet_spread_kicks_the_holders_main_body_twenty_times_the_recoil()
    {
        using var scene = new WeaponScene();
        var holder = RuleFighter.Create(position: new Vector3(0f, 0f, -20f));
        var weapon = scene.Spawn(WeaponCatalog.Shotgun, new Vector3(0f, 5f, 0f));
        weapon.MultipleShotCount = 1;
        scene.Host.Step(60);
        weapon.Owner = holder.Info;
        var torso = holder.Info.MainRig;
        Vector3 before = torso.Velocity;

        Assert.True(weapon.Shoot(Vector3.Zero));

        // The torso is both the main body (20 × recoil) and the body that takes a held weapon's recoil (1 ×).
        Vector3 expected = -weapon.MuzzleTransform.Forward * (21f * weapon.RecoilForce / torso.Mass);
        Assert.Equal(expected.Z, (torso.Velocity - before).Z, 3);
        Assert.Single(scene.Live<Bullet>());
    }

    [Fact]
    public void A_burst_takes_its_ammunition_up_front_and_fires_every_shot_after_being_thrown_away()
    {
        using var scene = new WeaponScene();
        var weapon = scene.Spawn(WeaponCatalog.Smg, new Vector3(0f, 5f, 0f));
        scene.Host.Step(60);
        weapon.CurrentAmmo = 2;

        Assert.True(weapon.Shoot(Vector3.Zero));
        Assert.Equal(-1, weapon.CurrentAmmo);
        Assert.Single(scene.Live<Bullet>());
        scene.Host.StepSeconds(0.05f);
        Assert.Equal(2, scene.Live<Bullet>().Count);
        scene.Host.StepSeconds(0.1f);
        Assert.Equal(3, scene.Live<Bullet>().Count);

        scene.Host.StepSeconds(1f);
        Assert.True(weapon.GameObject.Destroyed);
        Assert.False(weapon.Shoot(Vector3.Zero));
    }

    [Fact]
    public void Two_shots_in_one_frame_both_fire_once_the_cooldown_has_passed()
    {
        using var scene = new WeaponScene();
        var weapon = scene.Spawn(WeaponCatalog.Pistol, new Vector3(0f, 5f, 0f));
        scene.Host.Step(60);
        Assert.True(weapon.Shoot(Vector3.Zero));
        Assert.True(weapon.Shoot(Vector3.Zero));
        scene.Host.Step();
        Assert.False(weapon.Shoot(Vector3.Zero));
        Assert.Equal(weapon.MaxAmmo - 2, weapon.CurrentAmmo);
    }

    [Fact]
    public void An_empty_weapon_refuses_to_fire()
    {
        using var scene = new WeaponScene();
        var weapon = scene.Spawn(WeaponCatalog.Revolver, new Vector3(0f, 5f, 0f));
        scene.Host.Step(60);
        weapon.CurrentAmmo = 0;
        Assert.False(weapon.Shoot(Vector3.Zero));
        Assert.Empty(scene.Live<Bullet>());
    }

    [Fact]
    public void An_unknown_attack_type_is_logged_and_still_counts_as_a_shot()
    {
        using var scene = new WeaponScene();
        var weapon = scene.Spawn(WeaponCatalog.Pistol, new Vector3(0f, 5f, 0f));
        scene.Host.Step(60);
        weapon.AttackType = (Weapon_Attack_Type)7;
        using var log = Log.Capture();
        Assert.True(weapon.Shoot(Vector3.Zero));
        Assert.True(log.Contains("Why here?"));
        Assert.Empty(scene.Live<Bullet>());
        Assert.Equal(0f, weapon.SinceShoot);
    }

    static Vector3 Flatten(Vector3 v) => Vector3.Normalize(new Vector3(0f, v.Y, v.Z));

    static float SignedAngle(Vector3 from, Vector3 to)
    {
        to = Flatten(to);
        float angle = Mathf.Angle(from, to);
        // Turning about +x: positive when the cross product points along +x.
        return Vector3.Cross(from, to).X >= 0f ? angle : -angle;
    }
}
