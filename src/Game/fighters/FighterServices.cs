using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// What fighters and their weapons report to the parts of the game above them: daily-mission progress (the match
/// points it at its <c>DailyMissionController</c>) and camera kicks (the camera rig plugs itself in). A hook lives as
/// long as the object that set it: once that object is destroyed with its scene, the hook does nothing again, so
/// nothing set in one scene or test reaches the next. Unset, both do nothing (tests, sims, scenes without them).
/// </summary>
public static class FighterServices
{
    static GameObject _missionsOwner;
    static Action<MissionType, float> _missions;
    static GameObject _cameraOwner;
    static Action<Vector3> _camera;

    /// <summary>Sends mission progress to <paramref name="report"/> for as long as <paramref name="owner"/> lives.</summary>
    public static void ReportMissionsTo(GameObject owner, Action<MissionType, float> report)
    {
        _missionsOwner = owner;
        _missions = report;
    }

    /// <summary>Sends camera kicks to <paramref name="kick"/> for as long as <paramref name="owner"/> lives.</summary>
    public static void KickCameraWith(GameObject owner, Action<Vector3> kick)
    {
        _cameraOwner = owner;
        _camera = kick;
    }

    public static void AddMissionProgress(MissionType type, float amount)
    {
        if (Live(_missionsOwner)) _missions(type, amount);
    }

    /// <summary>Jolts the camera away along <paramref name="direction"/> (a hit, a shot, a jump, a blast).</summary>
    public static void KickCamera(Vector3 direction)
    {
        if (Live(_cameraOwner)) _camera(direction);
    }

    static bool Live(GameObject owner) => owner != null && !owner.Destroyed;
}
