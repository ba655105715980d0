using System.Numerics;

namespace Ragbrawl.Game.Fighters.Tests;

public class LitFusesTests : IDisposable
{
    private sealed class Fuse : ILitFuse
    {
        public bool Burning { get; set; } = true;
        public Vector3 Position { get; set; }
        public float Reach { get; set; } = 6f;
    }

    private readonly Fuse _fuse = new();

    public LitFusesTests() => LitFuses.Add(_fuse);

    public void Dispose() => LitFuses.Remove(_fuse);

    // Columns: the fighter's z and height, with the fuse at the origin reaching 6 → threatened, the way out.
    [Theory]
    [InlineData(2f, 1f, true, 1f)]
    [InlineData(-2f, 1f, true, -1f)]
    [InlineData(0f, 1f, true, 1f)]      // right under it: either way out will do, but one is taken
    [InlineData(6.9f, 0f, true, 1f)]    // within the step kept beyond the reach
    [InlineData(7.1f, 0f, false, 0f)]
    [InlineData(6.5f, 3f, false, 0f)]   // as far away, diagonally: the blast reaches as a sphere
    public void A_lit_fuse_threatens_its_reach_and_a_step_beyond(float z, float y, bool threatened, float away)
    {
        Assert.Equal(threatened, LitFuses.Threaten(new Vector3(0f, y, z), out float way, out float clearZ));
        Assert.Equal(away, way);
        // Out of reach along the way out, where the reach and its step meet the fighter's height; where nothing
        // threatens, right where it stands.
        Assert.Equal(threatened ? away * MathF.Sqrt(7f * 7f - y * y) : z, clearZ, 3);
    }

    [Fact]
    public void The_way_out_leads_past_every_reach_to_the_nearest_clear_spot_and_a_fuse_not_burning_is_no_threat()
    {
        var further = new Fuse { Position = new Vector3(0f, 0f, -4f) };
        LitFuses.Add(further);
        try
        {
            // Out of the nearest (at 3) would be -4, right under the other; clear spots are at 10 and -11.
            _fuse.Position = new Vector3(0f, 0f, 3f);
            Assert.True(LitFuses.Threaten(new Vector3(0f, 0f, 1f), out float way, out float clearZ));
            Assert.Equal((1f, 10f), (way, clearZ));

            _fuse.Burning = false;
            Assert.True(LitFuses.Threaten(new Vector3(0f, 0f, 1f), out way, out clearZ));
            Assert.Equal((1f, 3f), (way, clearZ));

            further.Burning = false;
            Assert.False(LitFuses.Threaten(new Vector3(0f, 0f, 1f), out _, out _));
        }
        finally
        {
            LitFuses.Remove(further);
        }
    }
}
