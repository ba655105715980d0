using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Weapons;

/// <summary>
/// A fast bullet's streak, as long as the way it travels in about a frame and a half, so the shot reads as a
/// line at any speed; it grows out of the muzzle instead of reaching back through the shooter.
/// </summary>
public sealed class TracerTrail : Component
{
    /// <summary>Frames of flight the full streak covers.</summary>
    public const float FramesLong = 1.5f;

    public LineRenderer Line;
    public float Length;

    private Vector3 _origin;

    /// <summary>The streak length for a bullet of <paramref name="speed"/> with a drawn trail of at least <paramref name="least"/>.</summary>
    public static float LengthFor(float speed, float least) => MathF.Max(least, speed * FramesLong / 60f);

    protected override void Start()
    {
        _origin = Transform.Position;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        float tail = MathF.Min(Length, Vector3.Distance(_origin, Transform.Position));
        Line.SetPosition(0, new Vector3(0f, 0f, -tail));
    }
}
