using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Fighters.Tests;

namespace Ragbrawl.Game.Weapons.Tests;

public class ProjectileFlightTests
{
    static Bullet Fire(ProjectileDesign design, Vector3 from, Vector3 direction, CharacterInformation shooter, float damage = 20f)
    {
        var bullet = Templates.Instantiate(design.TemplateName, from, QuaternionUtil.LookRotation(direction)).GetComponent<Bullet>();
        bullet.SetBullet(damage, shooter);
        return bullet;
    }

    static GameObject Wall(Vector3 position, string tag = "Untagged", string name = "Wall")
    {
        var wall = new GameObject(name) { Tag = tag };
        wall.Transform.Position = position;
        wall.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 0.5f);
        return wall;
    }

    [Theory]
    [InlineData("Bullet")]
    [InlineData("BulletSlug")]
    [InlineData("BounceBullet")]
    public void A_shot_at_a_fighter_hurts_it_and_credits_the_shooter(string template)
    {
        using var scene = new WeaponScene();
        var shooter = RuleFighter.Create("shooter", 9, new Vector3(0f, 0f, -8f));
        var target = RuleFighter.Create("target", 10);
        target.Info.Freeze(true);
        scene.Host.Step();
        var design = ProjectileCatalog.All.Single(p => p.TemplateName == template);

        var bullet = Fire(design, new Vector3(0f, 1.3f, -6f), Vector3.UnitZ, shooter.Info);
        scene.Host.StepSeconds(0.5f);

        Assert.True(bullet.GameObject.Destroyed);
        Assert.Equal(target.Health.MaxHealth - 20f, target.Health.CurrentHealth, 3);
        Assert.Same(shooter.Info, target.Health.LastEnemyAttack);
    }

    [Fact]
    public void A_shot_fired_from_inside_an_opponents_body_hits_it()
    {
        using var scene = new WeaponScene();
        var shooter = RuleFighter.Create("shooter", 9, new Vector3(0f, 0f, -8f));
        var target = RuleFighter.Create("target", 10);
        target.Info.Freeze(true);
        scene.Host.Step();

        // The knee is the one part of this fighter that no other part overlaps.
        var knee = target.Root.Transform.Find("leftKnee").Position;
        var bullet = Fire(ProjectileCatalog.Bullet, knee, Vector3.UnitZ, shooter.Info);
        scene.Host.Step();

        Assert.True(bullet.GameObject.Destroyed);
        Assert.Equal(target.Health.MaxHealth - 20f, target.Health.CurrentHealth, 3);
    }

    [Theory]
    [InlineData("Bullet")]
    [InlineData("BounceBullet")]
    public void A_shot_fired_from_inside_a_wall_never_comes_out_on_the_far_side(string template)
    {
        using var scene = new WeaponScene();
        var target = RuleFighter.Create("target", 10, new Vector3(0f, 0f, 3f));
        target.Info.Freeze(true);
        Wall(new Vector3(0f, 1.3f, 0f));
        scene.Host.Step();
        var design = ProjectileCatalog.All.Single(p => p.TemplateName == template);

        var shot = Fire(design, new Vector3(0f, 1.3f, 0f), Vector3.UnitZ, null);
        scene.Host.StepSeconds(0.3f);

        // A straight shot ends in the wall; a ricochet turns back the way it came.
        if (design.Kind == ProjectileKind.Bullet) Assert.True(shot.GameObject.Destroyed);
        else Assert.True(shot.Transform.Position.Z < -1f, $"ricochet at {shot.Transform.Position}");
        Assert.Equal(target.Health.MaxHealth, target.Health.CurrentHealth);
    }

    [Fact]
    public void A_bullet_passes_a_lying_weapon_and_ends_on_the_wall_behind_it()
    {
        using var scene = new WeaponScene();
        var weapon = scene.Spawn(WeaponCatalog.Rifle, new Vector3(0f, 1f, 0f));
        Wall(new Vector3(0f, 1f, 5f));
        var bullet = Fire(ProjectileCatalog.Bullet, new Vector3(0f, 1.03f, -5f), Vector3.UnitZ, null);
        scene.Host.Step(4);
        Assert.False(bullet.GameObject.Destroyed);
        Assert.True(bullet.Transform.Position.Z > 0.5f);
        scene.Host.StepSeconds(0.3f);
        Assert.True(bullet.GameObject.Destroyed);
        Assert.False(weapon.GameObject.Destroyed);
    }

    [Fact]
    public void A_ricochet_sets_a_crate_off_and_flies_on()
    {
        using var scene = new WeaponScene();
        var crate = Templates.Instantiate(HazardTemplates.CrateName, new Vector3(0f, 1f, 0f), Quaternion.Identity);
        crate.GetComponent<Rigidbody>().IsKinematic = true;
        var bullet = Fire(ProjectileCatalog.Ricochet, new Vector3(0f, 1f, -4f), Vector3.UnitZ, null);
        scene.Host.StepSeconds(0.3f);
        Assert.True(crate.Destroyed);
        Assert.False(bullet.GameObject.Destroyed);
    }

    [Theory]
    [InlineData("BounceBullet")]
    [InlineData("BounceDisc")]
    public void A_ricochet_into_a_corner_comes_back_out_instead_of_through_the_floor(string template)
    {
        using var scene = new WeaponScene();
        Wall(new Vector3(0f, -0.5f, 0f), Tags.Ground, "Floor").GetComponent<BoxCollider>().Size = new Vector3(4f, 1f, 20f);
        Wall(new Vector3(0f, 2f, 5f));
        var design = ProjectileCatalog.All.Single(p => p.TemplateName == template);
        // Shots down into the foot of the wall, starting a little further along the line each time, so the
        // wall is met at every point of a physics step.
        var direction = Vector3.Normalize(new Vector3(0f, -1f, 1f));
        var shots = new List<BounceBullet>();
        for (int i = 0; i < 10; i++)
        {
            var start = new Vector3(0f, 0.3f, 4.75f) - direction * (2f + i * 0.09f);
            var shot = (BounceBullet)Fire(design, start, direction, null);
            shot.BounceCount = 10;
            shots.Add(shot);
        }
        scene.Host.StepSeconds(0.4f);
        Assert.All(shots, shot => Assert.True(shot.Transform.Position.Y > 0f, $"shot at {shot.Transform.Position}"));
    }

    [Fact]
    public void A_grenade_that_lands_on_a_deadly_border_vanishes_without_a_blast()
    {
        using var scene = new WeaponScene();
        var border = Wall(new Vector3(0f, -1f, 0f), Tags.KillOnTouch, "Bottom");
        border.GetComponent<BoxCollider>().Size = new Vector3(4f, 1f, 4f);
        int blasts = 0;
        Action<Explosion> count = _ => blasts++;
        Explosion.Exploded += count;
        try
        {
            var grenade = Fire(ProjectileCatalog.Grenade, new Vector3(0f, 1f, 0f), -Vector3.UnitY, null);
            grenade.Body.UseGravity = true;
            scene.Host.StepSeconds(1f);
            Assert.True(grenade.GameObject.Destroyed);
        }
        finally
        {
            Explosion.Exploded -= count;
        }
        Assert.Equal(0, blasts);
    }

    [Fact]
    public void A_grenade_bounces_on_the_floor_until_its_bounces_are_used_then_blows_up()
    {
        using var scene = new WeaponScene();
        var floor = Wall(new Vector3(0f, -0.5f, 0f), Tags.Ground, "Floor");
        floor.GetComponent<BoxCollider>().Size = new Vector3(4f, 1f, 20f);
        var grenade = (Grenade)Fire(ProjectileCatalog.Grenade, new Vector3(0f, 2f, 0f), -Vector3.UnitY, null);
        grenade.BounceCount = 2;
        grenade.Body.UseGravity = true;
        scene.Host.StepSeconds(0.6f);
        Assert.Equal(1, grenade.BounceCount);
        Assert.False(grenade.GameObject.Destroyed);
        scene.Host.StepSeconds(3f);
        Assert.True(grenade.GameObject.Destroyed);
        Assert.Equal(0, grenade.BounceCount);
    }
}
