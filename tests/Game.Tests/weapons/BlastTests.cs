using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Fighters.Tests;

namespace Ragbrawl.Game.Weapons.Tests;

public class BlastTests
{
    static readonly Vector3 Far = new(0f, 50f, 50f);

    [Theory]
    [InlineData(false, 37.5f)]
    [InlineData(true, 46.875f)]
    public void A_crate_three_units_from_a_body_part_deals_it_its_share(bool head, float expected)
    {
        using var scene = new WeaponScene();
        var target = RuleFighter.Create();
        var hitPart = head ? target.Head : target.Torso;
        // Only the part under test stays in reach of the blast.
        foreach (var part in target.Root.GetComponentsInChildren<CharacterPart>())
            if (part != hitPart) part.GetComponent<Engine.Physics.Rigidbody>().Position = Far + part.Transform.LocalPosition;
        scene.Host.Step();
        float taken = 0f;
        target.Health.OnStickmanTakeDamage += (_, damage) => taken = damage;
        float before = target.Health.CurrentHealth;

        var crate = Templates.Instantiate(HazardTemplates.CrateName, hitPart.Transform.Position + new Vector3(0f, 0f, 3f), Quaternion.Identity);
        scene.Host.Step();
        crate.GetComponent<BombCrate>().Blow(null);

        Assert.Equal(expected, taken, 3);
        Assert.Equal(expected, before - target.Health.CurrentHealth, 3);
    }

    [Fact]
    public void Crates_in_each_others_reach_go_off_in_one_blast_crediting_the_same_fighter()
    {
        using var scene = new WeaponScene();
        var shooter = RuleFighter.Create(position: Far);
        var first = Templates.Instantiate(HazardTemplates.CrateName, new Vector3(0f, 1f, 0f), Quaternion.Identity);
        var second = Templates.Instantiate(HazardTemplates.CrateName, new Vector3(0f, 1f, 4f), Quaternion.Identity);
        var third = Templates.Instantiate(HazardTemplates.CrateName, new Vector3(0f, 1f, 20f), Quaternion.Identity);
        scene.Host.Step();
        var damagers = new List<CharacterInformation>();
        Action<Explosion> record = e => damagers.Add(e.Damager);
        Explosion.Exploded += record;
        try
        {
            first.GetComponent<BombCrate>().Blow(shooter.Info);
        }
        finally
        {
            Explosion.Exploded -= record;
        }
        scene.Host.Step();

        Assert.Equal([shooter.Info, shooter.Info], damagers);
        Assert.True(first.Destroyed);
        Assert.True(second.Destroyed);
        Assert.False(third.Destroyed);
    }

    [Fact]
    public void A_crate_hit_in_the_frame_it_appears_still_blows_with_its_full_blast()
    {
        using var scene = new WeaponScene();
        var blasts = new List<Explosion>();
        Action<Explosion> record = blasts.Add;
        Explosion.Exploded += record;
        try
        {
            var crate = Templates.Instantiate(HazardTemplates.CrateName, new Vector3(0f, 1f, 0f), Quaternion.Identity);
            crate.GetComponent<BombCrate>().Blow(null);
        }
        finally
        {
            Explosion.Exploded -= record;
        }
        var blast = Assert.Single(blasts);
        Assert.Equal((BombCrate.CrateRadius, BombCrate.CrateDamage), (blast.Radius, blast.Damage));
    }

    [Fact]
    public void A_timed_crate_goes_off_by_itself_crediting_nobody()
    {
        using var scene = new WeaponScene();
        var crate = Templates.Instantiate(HazardTemplates.TimedCrateName, new Vector3(0f, 1f, 0f), Quaternion.Identity);
        var bomb = crate.GetComponent<BombCrate>();
        bomb.GetComponent<Engine.Physics.Rigidbody>().IsKinematic = true;
        bomb.ExplodeAfter = 0.5f;
        scene.Host.StepSeconds(0.4f);
        Assert.False(bomb.Blown);
        scene.Host.StepSeconds(0.2f);
        Assert.True(bomb.Blown);
        Assert.Null(bomb.Explode.Damager);
    }
}
