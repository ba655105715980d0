namespace Ragbrawl.Game.Versus.Tests;

public sealed class VersusScoreTests
{
    [Theory]
    [InlineData(new[] { 0, 1, 0, -1, 0 }, 3, 0, 5)]        // a draw counts as a round but as nobody's win
    [InlineData(new[] { 2, 2, 1, 1, 2, 0, 0 }, 3, 2, 5)]    // rounds after the match is decided are not counted
    [InlineData(new[] { 1, 1 }, 3, -1, 2)]
    [InlineData(new[] { 3 }, 1, 3, 1)]
    public void The_first_slot_to_the_winning_number_takes_the_match(int[] roundWinners, int firstTo, int winner, int rounds)
    {
        var score = new VersusScore(4, firstTo);
        foreach (int slot in roundWinners) score.RecordRound(slot);
        Assert.Equal((winner, rounds), (score.Winner, score.Rounds));
    }
}
