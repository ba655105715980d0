using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters.Tests;

namespace Ragbrawl.Game.Weapons.Tests;

public class LaserTurretTests
{
    /// <summary>A turret at z = -6 firing along +z at a frozen fighter standing at the origin.</summary>
    static (WeaponScene scene, RuleFighter fighter, LaserTurret turret) Setup()
    {
        var scene = new WeaponScene();
        var fighter = RuleFighter.Create();
        fighter.Info.Freeze(true);
        var turret = Templates.Instantiate(HazardTemplates.LaserTurretName, new Vector3(0f, 1.3f, -6f), Quaternion.Identity).GetComponent<LaserTurret>();
        return (scene, fighter, turret);
    }

    [Fact]
    public void A_fighter_in_the_beam_for_a_second_loses_about_thirty()
    {
        var (scene, fighter, _) = Setup();
        using (scene)
        {
            scene.Host.StepSeconds(1f);
            float lost = fighter.Health.MaxHealth - fighter.Health.CurrentHealth;
            Assert.InRange(lost, 27f, 33f);
        }
    }

    [Fact]
    public void An_immortal_fighter_loses_nothing()
    {
        var (scene, fighter, _) = Setup();
        using (scene)
        {
            fighter.Health.CanTakeDamage = false;
            scene.Host.StepSeconds(1f);
            Assert.Equal(fighter.Health.MaxHealth, fighter.Health.CurrentHealth);
        }
    }

    [Fact]
    public void A_crate_in_the_way_takes_the_beam_and_shields_the_fighter()
    {
        var (scene, fighter, turret) = Setup();
        using (scene)
        {
            var crate = Templates.Instantiate(HazardTemplates.CrateName, new Vector3(0f, 1.3f, -3f), Quaternion.Identity);
            crate.GetComponent<Rigidbody>().IsKinematic = true;
            scene.Host.StepSeconds(1f);
            Assert.Equal(fighter.Health.MaxHealth, fighter.Health.CurrentHealth);
            Assert.InRange(turret.EndLaser.Position.Z, -3.6f, -3.3f);
        }
    }
}
