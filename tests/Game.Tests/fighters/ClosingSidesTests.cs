namespace Ragbrawl.Game.Fighters.Tests;

public class ClosingSidesTests : IDisposable
{
    private sealed class Sides : IClosingSides
    {
        public bool Closing { get; set; } = true;
        public float MiddleZ { get; set; }
        public float HalfWidth { get; set; } = 10f;
        public float ClosedBy { get; set; }
        public bool Moving { get; set; } = true;
    }

    private readonly Sides _sides = new();

    public ClosingSidesTests() => ClosingSides.Add(_sides);

    public void Dispose() => ClosingSides.Remove(_sides);

    // Columns: sides' half width, how far they came in, whether they still move, the fighter's z → threatened, the way to the middle.
    [Theory]
    [InlineData(10f, 2f, true, 9f, true, -1f)]      // within the margin of the left side
    [InlineData(10f, 2f, true, -9f, true, 1f)]      // and of the right one
    [InlineData(10f, 2f, true, 8.3f, false, 0f)]     // just clear of the margin (1.2 + 0.2 × 2 = 1.6)
    [InlineData(10f, 2f, true, 12f, true, -1f)]     // past the side
    [InlineData(6f, 6f, true, 3.7f, true, -1f)]     // further in, the margin has grown to 2.4
    [InlineData(3f, 9f, true, 1.1f, false, 0f)]     // nearly closed, a middle is left to stand in
    [InlineData(3f, 9f, true, 1.3f, true, -1f)]
    [InlineData(2.5f, 9.5f, false, 1.8f, false, 0f)] // stopped: half a step kept, room for the last fighters to meet
    [InlineData(2.5f, 9.5f, false, 2f, true, -1f)]
    public void A_closing_side_threatens_a_margin_that_grows_as_it_moves_in(float halfWidth, float closedBy, bool moving, float z, bool threatened,
        float towardsMiddle)
    {
        _sides.HalfWidth = halfWidth;
        _sides.ClosedBy = closedBy;
        _sides.Moving = moving;
        Assert.Equal(threatened, ClosingSides.Threaten(z, out float way));
        Assert.Equal(towardsMiddle, way);
    }

    [Fact]
    public void Sides_that_have_not_started_or_stand_elsewhere_threaten_nothing_there()
    {
        _sides.Closing = false;
        Assert.False(ClosingSides.Threaten(9.9f, out _));
        _sides.Closing = true;
        _sides.MiddleZ = -100f;
        Assert.False(ClosingSides.Threaten(-100f, out _));
        Assert.True(ClosingSides.Threaten(-91f, out float way));
        Assert.Equal(-1f, way);
    }

    [Theory]
    [InlineData(8f, 9f, true)]    // further into the margin
    [InlineData(7f, 8.6f, true)]  // into it from outside
    [InlineData(9f, 8f, false)]   // out of it, towards the middle
    [InlineData(0f, 1f, false)]   // nowhere near
    public void A_step_into_a_closing_side_is_forbidden_a_step_away_is_not(float z, float ahead, bool forbidden)
    {
        _sides.ClosedBy = 2f;
        Assert.Equal(forbidden, ClosingSides.Forbid(z, ahead));
    }
}
