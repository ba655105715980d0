/*
 * Pins the numbers of MatchRules: enemy health by wave or adventure, and the coins paid after a
 * match. The rules are called directly with plain values, so no scene or store is needed.
 */
namespace Ragbrawl.Game.Progress.Tests;

public class MatchRulesTests
{
    /// <summary>
    /// Health starts at 300 and gains 11 a wave: wave 23 gives 300 + 22 * 11 = 542. Wave 24 would
    /// give 553 but stops at the cap of 550. The method takes a zero-based index, hence wave - 1.
    /// </summary>
    [Theory]
    [InlineData(1, 300f)]
    [InlineData(2, 311f)]
    [InlineData(23, 542f)]
    [InlineData(24, 550f)]
    [InlineData(60, 550f)]
    public void EndlessEnemyHealth_per_wave(int wave, float health) =>
        Assert.Equal(health, MatchRules.EndlessEnemyHealth(wave - 1));

    [Theory]
    [InlineData(0, 100f)]
    [InlineData(3, 121f)]
    public void AdventureEnemyHealth_grows_with_the_adventure(int adventure, float health) =>
        Assert.Equal(health, MatchRules.AdventureEnemyHealth(adventure));

    /// <summary>
    /// The head shot count comes first in the call, then kills, then waves.
    /// </summary>
    [Fact]
    public void EndlessCoins_four_kills_one_head_shot_two_waves() => Assert.Equal(105, MatchRules.EndlessCoins(1, 4, 2));

    /// <summary>
    /// With no kills at level 0, a win still pays 95 and a loss 20.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 2, 190)]
    [InlineData(true, 0, 0, 95)]
    [InlineData(false, 1, 5, 50)]
    [InlineData(false, 0, 0, 20)]
    public void AdventureCoins_won_and_lost(bool won, int kills, int level, int coins) =>
        Assert.Equal(coins, MatchRules.AdventureCoins(won, kills, level));
}
