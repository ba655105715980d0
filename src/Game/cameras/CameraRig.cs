using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Cameras;

/// <summary>Builds the gameplay camera: a light physical rig body, tethered by a spring, with the camera on it.</summary>
public static class CameraRig
{
    /// <summary>
    /// A rig looking along world +x at <paramref name="centre"/> of the plane, framing <paramref name="halfHeight"/>
    /// above and below; its <see cref="CameraFollow"/> takes over once given a subject.
    /// </summary>
    public static CameraShakeController Create(Vector3 centre, float halfHeight)
    {
        var rigObject = new GameObject("CameraRig");
        rigObject.Transform.Position = new Vector3(-20f, centre.Y, centre.Z);
        rigObject.Transform.Rotation = Camera.ArenaRotation;
        var rig = rigObject.AddComponent<Rigidbody>();
        rig.Mass = 1f;
        rig.UseGravity = false;
        rig.Drag = 2f;
        rig.AngularDrag = 5f;
        rigObject.AddComponent<CameraRigTether>();
        var shake = rigObject.AddComponent<CameraShakeController>();
        shake.Rig = rig;

        var cameraObject = new GameObject("Main Camera");
        cameraObject.Transform.SetParent(rigObject.Transform, false);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = halfHeight;
        rigObject.AddComponent<CameraFollow>().Camera = camera;
        rigObject.AddComponent<CameraViewFit>();
        return shake;
    }
}
