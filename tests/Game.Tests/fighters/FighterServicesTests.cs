/*
 * Checks that the static hooks in FighterServices live only as long as the object that set them.
 * Two lists record what the mission and camera hooks receive while the owner's scene is loaded,
 * after another scene replaces it, and after the host is disposed.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Fighters.Tests;

public class FighterServicesTests
{
    [Fact]
    public void Hooks_fall_silent_when_the_object_that_set_them_goes_with_its_scene()
    {
        var missions = new List<(MissionType, float)>();
        var kicks = new List<Vector3>();
        using (var host = new HeadlessHost())
        {
            host.LoadScene(_ =>
            {
                var owner = new GameObject("Owner");
                FighterServices.ReportMissionsTo(owner, (type, amount) => missions.Add((type, amount)));
                FighterServices.KickCameraWith(owner, kicks.Add);
            });
            FighterServices.AddMissionProgress(MissionType.Run, 0.5f);
            FighterServices.KickCamera(Vector3.UnitY);
            Assert.Equal([(MissionType.Run, 0.5f)], missions);
            Assert.Equal([Vector3.UnitY], kicks);

            // Loading an empty scene removes the owner, so later calls must neither reach the
            // lists nor throw.
            host.LoadScene(_ => { });
            FighterServices.AddMissionProgress(MissionType.Run, 1f);
            FighterServices.KickCamera(Vector3.UnitZ);
        }
        FighterServices.AddMissionProgress(MissionType.Kill, 1f);
        Assert.Single(missions);
        Assert.Single(kicks);
    }
}
