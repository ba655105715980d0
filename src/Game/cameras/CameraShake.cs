/*
 * Jitters a transform round its rest position while the static duration lasts, by an amount that
 * shrinks every frame; once the amount is spent, the duration is cleared and the rest position
 * restored.
 */
using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.Cameras;

/// <summary>Time-based shaker of a camera's local position that fades out.</summary>
public sealed class CameraShake : Component
{
    public static float ShakeDuration;
    public static float ShakeAmount = 0.7f;

    public Transform CamTransform;
    public float DecreaseFactor = 1f;
    public Vector3 OriginalPos;

    protected override void Awake() => CamTransform ??= Transform;

    protected override void OnEnable() => OriginalPos = CamTransform.LocalPosition;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (ShakeDuration > 0f)
        {
            // Measured from the rest position, not the current one, so random offsets never add up
            // to a drift.
            CamTransform.LocalPosition = OriginalPos + Rand.Cosmetic.InsideUnitSphere() * ShakeAmount;
            ShakeDuration -= dt * DecreaseFactor;
        }
        if (ShakeAmount > 0f)
        {
            ShakeAmount -= dt * DecreaseFactor;
        }
        else
        {
            ShakeAmount = 0f;
            ShakeDuration = 0f;
            CamTransform.LocalPosition = OriginalPos;
        }
    }
}
