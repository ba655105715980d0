using System.Numerics;

namespace Ragbrawl.Game.Cameras.Tests;

public class CameraKickTests
{
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f, 5f, 0f)]      // at rest: in full, 0.05 × 100 per unit
    [InlineData(0.5f, 0f, -1f, 0f, 0f, -1f, 0f)]  // moving at 0.5: one fifth
    [InlineData(0f, 1f, 1f, 0f, 0f, 7.0711f, 0f)] // out-of-plane part folded into the plane at full length
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 5f)]
    public void Kicks_stay_in_the_plane_and_fade_while_the_rig_moves(float speed, float x, float y, float z, float ex, float ey, float ez)
    {
        var kick = CameraShakeController.Kick(new Vector3(x, y, z), speed);
        Assert.Equal(ex, kick.X, 3);
        Assert.Equal(ey, kick.Y, 3);
        Assert.Equal(ez, kick.Z, 3);
    }

    [Fact]
    public void A_kick_along_depth_alone_moves_nothing() =>
        Assert.Equal(Vector3.Zero, CameraShakeController.Kick(Vector3.UnitX, 0f));
}
