using System.Numerics;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// What lies ahead of a fighter's feet along the plane: ground to step on, a gap a jump clears, or a drop to the
/// kill line. The computer reads it so that it never walks off an open edge unless it is knocked off. A step into the
/// margin of a closing side (<see cref="ClosingSides"/>) is a drop as well: the side kills as surely as the kill line.
/// </summary>
public static class EdgeSense
{
    public enum Ahead { Ground, Gap, Drop }

    /// <summary>How far ahead of the main body a step lands.</summary>
    public const float StepReach = 0.9f;
    /// <summary>Seconds of the current speed a running fighter needs to stop: it looks that much further.</summary>
    public const float StoppingTime = 0.35f;
    /// <summary>How far a running jump carries a fighter: gaps narrower than this are jumped.</summary>
    public const float JumpReach = 2.6f;
    /// <summary>A drop deeper than this below the main body has no ground: every kill line lies deeper.</summary>
    public const float SafeDrop = 5f;
    /// <summary>Ground at most this far below the main body is the level it stands on; deeper is a ledge below.</summary>
    public const float StepDown = 2.2f;
    /// <summary>
    /// Stepping off a ledge carries a fighter at least this much further before it lands, and as far as its speed
    /// takes it in the fall: there must be ground there too. Off a high plank at a run that is the floor's far end.
    /// </summary>
    public const float LandingCarry = 1.6f;

    const int LooseHitsLookedPast = 4;

    static readonly int NotFighters = ~((((1 << FighterLayers.Slots) - 1) << FighterLayers.First) | (1 << Layers.IgnoreRaycast));

    public static Ahead Look(Vector3 mainBody, float speedZ, float direction)
    {
        float sign = MathF.Sign(direction);
        float towards = MathF.Max(0f, speedZ * sign);
        float reach = StepReach + towards * StoppingTime;
        if (ClosingSides.Forbid(mainBody.Z, mainBody.Z + sign * reach)) return Ahead.Drop;
        if (GroundBelow(mainBody, sign * reach, out float depth))
        {
            // A narrow ledge below is no safer than the void: the step off it carries on past its edge.
            return depth <= StepDown || GroundBelow(mainBody, sign * (reach + Carry(towards, depth)), out _) ? Ahead.Ground : Ahead.Drop;
        }
        return GroundBelow(mainBody, sign * MathF.Max(reach, JumpReach), out _) ? Ahead.Gap : Ahead.Drop;
    }

    /// <summary>How far a fighter moving at <paramref name="speed"/> travels while it falls <paramref name="depth"/>.</summary>
    static float Carry(float speed, float depth) => MathF.Max(LandingCarry, speed * MathF.Sqrt(2f * depth / Physics.Gravity.Length()));

    // Only the arena's fixed ground counts: a weapon, crate or body falling past below is no floor to land on.
    static bool GroundBelow(Vector3 mainBody, float offset, out float depth)
    {
        var origin = new Vector3(0f, mainBody.Y, mainBody.Z + offset);
        depth = 0f;
        for (int i = 0; i < LooseHitsLookedPast; i++)
        {
            if (!Physics.Raycast(origin, -Vector3.UnitY, out var hit, SafeDrop - depth, NotFighters)) return false;
            if (hit.Rigidbody == null || hit.Rigidbody.IsKinematic)
            {
                depth += hit.Distance;
                return true;
            }
            // A ray that starts inside a collider passes through it.
            float past = hit.Distance + 0.01f;
            origin.Y -= past;
            depth += past;
        }
        return false;
    }
}
