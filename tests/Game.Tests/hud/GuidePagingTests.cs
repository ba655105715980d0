namespace Ragbrawl.Game.Hud.Tests;

public class GuidePagingTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]   // after the last page it wraps to the first
    [InlineData(-1, 0)]  // nothing centred: the first page
    public void Next(int centred, int expected) => Assert.Equal(expected, GuidePaging.Next(centred, 3));

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 2)]   // before the first it wraps to the last
    [InlineData(-1, 0)]
    public void Prev(int centred, int expected) => Assert.Equal(expected, GuidePaging.Prev(centred, 3));
}
