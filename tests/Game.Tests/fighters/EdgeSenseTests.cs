using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Tools;

namespace Ragbrawl.Game.Fighters.Tests;

public class EdgeSenseTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public EdgeSenseTests()
    {
        // A floor from z −2 to 2 and, past a 1.5-unit gap, another from 3.5 to 6; nothing below but the void.
        _host.LoadScene(_ =>
        {
            SandboxArena.Block("Near", new Vector3(0f, -0.5f, 0f), new Vector3(2f, 1f, 4f));
            SandboxArena.Block("Far", new Vector3(0f, -0.5f, 4.75f), new Vector3(2f, 1f, 2.5f));
            // Two shelves 3 units up, from z 20 to 24 and from 40 to 44: below the first a strip 1.5 wide, below the second a floor.
            SandboxArena.Block("Shelf", new Vector3(0f, 2.5f, 22f), new Vector3(2f, 1f, 4f));
            SandboxArena.Block("Strip", new Vector3(0f, -0.5f, 24.75f), new Vector3(2f, 1f, 1.5f));
            SandboxArena.Block("Shelf2", new Vector3(0f, 2.5f, 42f), new Vector3(2f, 1f, 4f));
            SandboxArena.Block("Floor2", new Vector3(0f, -0.5f, 47f), new Vector3(2f, 1f, 6f));
        });
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1.5f, 0f, -1f, EdgeSense.Ahead.Ground)]  // towards the middle of the floor
    [InlineData(1.5f, 0f, 1f, EdgeSense.Ahead.Gap)]      // a gap a jump clears
    [InlineData(-1.5f, 0f, -1f, EdgeSense.Ahead.Drop)]   // the open edge
    [InlineData(0f, 0f, -1f, EdgeSense.Ahead.Ground)]    // walking, the edge is still far
    [InlineData(0f, -8f, -1f, EdgeSense.Ahead.Drop)]     // running at it, the same edge is too near to stop
    public void What_lies_ahead_depends_on_the_ground_and_on_the_speed(float z, float speedZ, float direction, EdgeSense.Ahead expected)
    {
        Assert.Equal(expected, EdgeSense.Look(new Vector3(0f, 1.3f, z), speedZ, direction));
    }

    [Fact]
    public void A_loose_body_below_an_open_edge_is_no_ground()
    {
        // A long crate falling past the open end of the near floor, 2 units down.
        var crate = SandboxArena.Block("Crate", new Vector3(0f, -2f, -4.3f), new Vector3(1f, 1f, 4f));
        crate.AddComponent<Rigidbody>().UseGravity = false;
        _host.Step();
        Assert.Equal(EdgeSense.Ahead.Drop, EdgeSense.Look(new Vector3(0f, 1.3f, -1.5f), 0f, -1f));
    }

    [Theory]
    [InlineData(23.5f, 0f, EdgeSense.Ahead.Drop)]    // a narrow strip below: the step off carries past it
    [InlineData(43.5f, 0f, EdgeSense.Ahead.Ground)]  // a wide floor below: stepping down is safe
    [InlineData(43.5f, 8f, EdgeSense.Ahead.Drop)]    // at a run, the fall carries past the floor's far end
    public void Stepping_off_a_shelf_is_safe_only_onto_ground_wide_enough_to_land_on(float z, float speedZ, EdgeSense.Ahead expected)
    {
        Assert.Equal(expected, EdgeSense.Look(new Vector3(0f, 4.3f, z), speedZ, 1f));
    }
}
