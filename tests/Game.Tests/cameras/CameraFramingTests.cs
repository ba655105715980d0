/*
 * Checks where the camera centres its view and how tall that view is for a given shot and arena.
 * Clamp, Centre and RestFor are called as plain calculations, while HalfHeightFor needs a hosted
 * scene because it belongs to a component. Insets are fractions of a 1280 × 720 screen.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Cameras.Tests;

public class CameraFramingTests
{
    private static readonly ArenaFrame Arena = new(-11f, 11f, -1f, 6f);

    /// <summary>
    /// The centre may run from MinZ + halfView to MaxZ − halfView: a half view of 4 gives −7 to 7,
    /// so a focus of 10 ends at 7. A half view of 12 leaves no such range, and the arena's middle,
    /// 0, is used.
    /// </summary>
    [Theory]
    [InlineData(0f, 4f, 0f)]      // inside: centred on the focus
    [InlineData(10f, 4f, 7f)]     // near the +z end: stops where the view meets the arena's end
    [InlineData(-30f, 4f, -7f)]   // far beyond the −z end
    [InlineData(5f, 12f, 0f)]     // a view wider than the arena shows it centred
    public void The_view_follows_the_focus_but_never_past_the_arena(float focus, float halfView, float expected) =>
        Assert.Equal(expected, CameraFraming.Clamp(focus, halfView, Arena.MinZ, Arena.MaxZ), 4);

    [Fact]
    public void The_player_stays_well_inside_a_view_centred_on_the_others()
    {
        var shot = new CameraShot(-8f, 2f, Arena, HasLead: true, LeadZ: 9f, LeadY: 2f);
        var (z, _) = CameraFraming.Centre(shot, 6f, 3.5f);
        Assert.True(9f - z <= 6f * CameraFraming.LeadReach + 1e-4f, $"centre {z}");
        // The view's edge must also stay inside the arena, so the centre can go no further than 11
        // − 6 = 5 towards the lead.
        Assert.True(z <= 11f - 6f + 1e-4f);
    }

    [Fact]
    public void The_arena_appears_centred_in_the_screen_the_hud_leaves_free()
    {
        var shot = new CameraShot(0f, 2.5f, Arena);
        const float halfHeight = 4.6f, aspect = 16f / 9f, top = 132f / 720f, left = 110f / 1280f;
        var rest = CameraFollow.RestFor(shot, halfHeight, aspect, top, left, -20f);
        var projection = new ScreenProjection(rest, Camera.ArenaRotation, true, halfHeight, 60f, 0.1f, 1280f, 720f);
        var centre = projection.Project(new Vector3(0f, 2.5f, 0f), out _);
        // The free part begins 110 pixels in and 132 down, so its middle is at (695, 426).
        Assert.Equal(110f + (1280f - 110f) / 2f, centre.X, 1);
        Assert.Equal(132f + (720f - 132f) / 2f, centre.Y, 1);
    }

    [Theory]
    [InlineData(0f, 0f, 4.6f)]   // fighters together: the fight's close framing
    [InlineData(10f, 0f, 5.8f)]  // 20 apart: widened as far as it may go
    [InlineData(7f, 0f, 5.0f)]
    public void The_view_widens_for_fighters_far_apart_but_never_beyond_its_widest(float spreadZ, float spreadY, float expected)
    {
        using var host = new HeadlessHost();
        CameraFollow follow = null;
        host.LoadScene(_ => follow = new GameObject("rig").AddComponent<CameraFollow>());
        follow.TopInset = 132f / 720f;
        follow.LeftInset = 110f / 1280f;
        var shot = new CameraShot(0f, 2f, Arena, SpreadZ: spreadZ, SpreadY: spreadY);
        Assert.Equal(expected, follow.HalfHeightFor(shot, 16f / 9f), 1);
    }
}
