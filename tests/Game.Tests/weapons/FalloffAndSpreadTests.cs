namespace Ragbrawl.Game.Weapons.Tests;

public class FalloffAndSpreadTests
{
    [Theory]
    [InlineData(5, new[] { -20, -10, 0, 10, 20 })]
    [InlineData(4, new[] { -20, -10, 0, 10 })]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { -10, 0 })]
    public void Spread_fans_follow_the_integer_halving(int count, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, count).Select(i => SpreadShot.AngleDegrees(i, count)));

    [Theory]
    [InlineData(75f, 6f, 3f, 37.5f)]   // a crate three units away
    [InlineData(75f, 6f, 0f, 75f)]
    [InlineData(75f, 6f, 6f, 0f)]
    [InlineData(75f, 6f, 7f, 0f)]      // beyond the radius: nothing, never negative
    public void Blast_damage_falls_off_linearly(float damage, float radius, float distance, float expected) =>
        Assert.Equal(expected, BlastFalloff.DamageAt(damage, radius, distance), 4);

    [Theory]
    [InlineData(1f, 1000f, 10f)]      // light bodies get the floor of 1 %
    [InlineData(250f, 1000f, 500f)]
    [InlineData(2000f, 1000f, 1000f)] // heavy ones are capped at the full force
    public void Blast_push_scales_with_mass_up_to_500(float mass, float force, float expected) =>
        Assert.Equal(expected, BlastFalloff.PushStrength(mass, force), 3);
}
