namespace Ragbrawl.Game.Weapons.Tests;

public class ProjectileRulesTests
{
    [Theory]
    [InlineData(ProjectileContact.KillBorder, ProjectileReaction.Vanish)]
    [InlineData(ProjectileContact.Weapon, ProjectileReaction.FlyOn)]
    [InlineData(ProjectileContact.Fighter, ProjectileReaction.HitFighter)]
    [InlineData(ProjectileContact.Crate, ProjectileReaction.BlowCrateAndVanish)]
    [InlineData(ProjectileContact.OtherBody, ProjectileReaction.SplashAndVanish)]
    [InlineData(ProjectileContact.Scenery, ProjectileReaction.SplashAndVanish)]
    public void Bullet_reacts_to_each_kind_of_contact(ProjectileContact contact, ProjectileReaction expected) =>
        Assert.Equal(expected, ProjectileRules.Bullet(contact));

    [Fact]
    public void Bounce_bullet_with_three_bounces_ricochets_twice_and_ends_at_the_third_contact_even_on_a_fighter()
    {
        int bounces = 3;
        Assert.Equal(ProjectileReaction.FlyOn, ProjectileRules.BounceBullet(ref bounces, ProjectileContact.Scenery));
        Assert.Equal(ProjectileReaction.FlyOn, ProjectileRules.BounceBullet(ref bounces, ProjectileContact.Scenery));
        Assert.Equal(ProjectileReaction.Vanish, ProjectileRules.BounceBullet(ref bounces, ProjectileContact.Fighter));
    }

    [Theory]
    [InlineData(ProjectileContact.Crate, ProjectileReaction.BlowCrateAndFlyOn)]
    [InlineData(ProjectileContact.Fighter, ProjectileReaction.HitFighter)]
    [InlineData(ProjectileContact.KillBorder, ProjectileReaction.FlyOn)]
    [InlineData(ProjectileContact.Weapon, ProjectileReaction.FlyOn)]
    public void Bounce_bullet_with_bounces_left(ProjectileContact contact, ProjectileReaction expected)
    {
        int bounces = 5;
        Assert.Equal(expected, ProjectileRules.BounceBullet(ref bounces, contact));
        Assert.Equal(4, bounces);
    }

    [Fact]
    public void Grenade_with_two_bounces_bounces_once_on_the_floor_and_explodes_at_the_second_floor_contact()
    {
        int bounces = 2;
        Assert.Equal(ProjectileReaction.FlyOn, ProjectileRules.Grenade(ref bounces, ProjectileContact.Scenery));
        Assert.Equal(ProjectileReaction.Explode, ProjectileRules.Grenade(ref bounces, ProjectileContact.Scenery));
    }

    [Theory]
    [InlineData(ProjectileContact.Fighter, ProjectileReaction.Explode, 4)]
    [InlineData(ProjectileContact.KillBorder, ProjectileReaction.Vanish, 5)]
    [InlineData(ProjectileContact.Crate, ProjectileReaction.BlowCrateAndFlyOn, 4)]
    [InlineData(ProjectileContact.Weapon, ProjectileReaction.FlyOn, 4)]
    public void Grenade_reacts_to_each_kind_of_contact(ProjectileContact contact, ProjectileReaction expected, int bouncesAfter)
    {
        int bounces = 5;
        Assert.Equal(expected, ProjectileRules.Grenade(ref bounces, contact));
        Assert.Equal(bouncesAfter, bounces);
    }
}
