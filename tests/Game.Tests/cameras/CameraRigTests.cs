/*
 * Checks that a scene keeps one camera rig and that a kick sent through the static FighterServices
 * reaches it.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Cameras.Tests;

public class CameraRigTests
{
    [Fact]
    public void The_first_rig_of_a_scene_takes_the_fighters_kicks_and_a_second_one_is_removed()
    {
        using var host = new HeadlessHost();
        CameraShakeController first = null, second = null;
        host.LoadScene(_ =>
        {
            first = CameraRig.Create(Vector3.Zero, 5f);
            second = CameraRig.Create(Vector3.Zero, 5f);
        });
        host.Step();
        Assert.True(second.Destroyed);

        // Sent after the second rig is gone, so its removal must not have taken the first rig's
        // link to the kicks with it.
        FighterServices.KickCamera(Vector3.UnitY);
        host.Step();
        Assert.True(first.GetComponent<Rigidbody>().Velocity.Y > 1f);
    }
}
