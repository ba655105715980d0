using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Cameras;

/// <summary>
/// Kicks the camera rig's body on hits, jumps and blasts, and turns it back to look along world +x, so the
/// picture jolts and settles by physics. The first rig of a scene takes the fighters' camera kicks.
/// </summary>
public sealed class CameraShakeController : Component
{
    public const float KickScale = 0.05f;
    public const float KickGain = 100f;
    public const float TurnGain = 100000f;
    public const float SlowMotionDamping = 0.95f;

    private static CameraShakeController _instance;

    public IMenuVisual MenuVisualEffect;
    public Rigidbody Rig;

    protected override void Awake()
    {
        if (_instance != null && _instance != this && !_instance.Destroyed)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        _instance = this;
        FighterServices.KickCameraWith(GameObject, AddShake);
    }

    protected override void Start()
    {
        Rig ??= GetComponent<Rigidbody>();
        Rig.MaxAngularVelocity = 10000f;
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>The velocity change a kick along <paramref name="direction"/> gives a rig moving at <paramref name="rigSpeed"/>.</summary>
    public static Vector3 Kick(Vector3 direction, float rigSpeed)
    {
        var k = direction * KickScale;
        var length = k.Length();
        k = Mathf.NormalizedOrZero(new Vector3(0f, k.Y, k.Z)) * length;
        var damping = 10f * rigSpeed > 1f ? 1f / (10f * rigSpeed) : 1f;
        return k * (damping * KickGain);
    }

    public void AddShake(Vector3 direction)
    {
        if (MenuVisualEffect != null && MenuVisualEffect.IsShowing) return;
        if (Rig == null) return;
        Rig.AddForce(Kick(direction, Rig.Velocity.Length()), ForceMode.VelocityChange);
    }

    protected override void FixedUpdate()
    {
        if (Time.TimeScale < 1f)
        {
            Rig.Velocity *= SlowMotionDamping;
            Rig.AngularVelocity *= SlowMotionDamping;
        }
        var forward = Rig.Transform.Forward;
        var angle = Mathf.Angle(forward, Vector3.UnitX);
        var axis = Vector3.Cross(forward, Vector3.UnitX);
        Rig.AddTorque(axis * (angle * TurnGain * Time.FixedDeltaTime), ForceMode.Acceleration);
    }
}
