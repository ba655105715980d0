/*
 * Pins down the computer fighter's spacing rules: WantedStep turns a distance into back off (-1),
 * stay (0) or close in (1), and MoveDirection turns that step into a direction along z.
 */
namespace Ragbrawl.Game.Fighters.Tests;

public class AIControllerDistanceBandTests
{
    [Theory]
    [InlineData(1.2f, 9f, -1)] // too close: back off
    [InlineData(3f, 9f, 1)]    // too far: close in
    [InlineData(2f, 9f, 0)]    // inside the band
    [InlineData(1.2f, 0.2f, -1)]
    [InlineData(2.9f, 0.2f, -1)] // just punched: the band doubles to 3..5
    [InlineData(4f, 0.2f, 0)]
    [InlineData(5.5f, 0.2f, 1)]
    public void Unarmed_band_with_range_2_and_delta_quarter(float distance, float sincePunch, int expected) =>
        Assert.Equal(expected, AIControllerDistanceBand.WantedStep(distance, 2f, 0.25f, armed: false, sincePunch));

    /// <summary>
    /// At distance 2 the plain band of 1.5 to 2.5 gives 0, while the doubled band of 3 to 5 would
    /// give -1.
    /// </summary>
    [Fact]
    public void An_armed_fighter_does_not_back_off_after_a_punch() =>
        Assert.Equal(0, AIControllerDistanceBand.WantedStep(2f, 2f, 0.25f, armed: true, sincePunch: 0.1f));

    /// <summary>
    /// The step is multiplied by the opponent's side; equal z counts as the positive side.
    /// </summary>
    [Theory]
    [InlineData(-1, 5f, 0f, -1)]
    [InlineData(-1, -5f, 0f, 1)]
    [InlineData(1, -5f, 0f, -1)]
    [InlineData(1, 0f, 0f, 1)]
    [InlineData(0, 5f, 0f, 0)]
    public void Move_direction_follows_the_opponent_side(int step, float opponentZ, float ownZ, int expected) =>
        Assert.Equal(expected, AIControllerDistanceBand.MoveDirection(step, opponentZ, ownZ));
}
