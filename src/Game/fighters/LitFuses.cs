using System.Numerics;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// Blasts on a fuse in the running scenes, as the computer reads them: a fighter inside one's reach walks out of it
/// before anything else, so a falling crate is a danger to step away from, not a dice roll on everyone's health.
/// The crates add themselves while enabled.
/// </summary>
public static class LitFuses
{
    /// <summary>A step and a stagger beyond the blast's own reach.</summary>
    public const float Margin = 1f;

    static readonly List<ILitFuse> Fuses = new();

    public static void Add(ILitFuse fuse) => Fuses.Add(fuse);

    public static void Remove(ILitFuse fuse) => Fuses.Remove(fuse);

    /// <summary>
    /// Whether <paramref name="at"/> lies within reach of a lit fuse, which way along z leads out and the z where that
    /// way is out of every reach: the nearest edge of a reach that no other reach covers, so the way out of one crate
    /// does not lead into the next one's blast.
    /// </summary>
    public static bool Threaten(Vector3 at, out float away, out float clearZ)
    {
        away = 0f;
        clearZ = at.Z;
        if (!Reached(at, 0f)) return false;
        float nearest = float.MaxValue;
        for (int i = 0; i < Fuses.Count; i++)
        {
            var fuse = Fuses[i];
            if (!fuse.Burning) continue;
            // Where the blast's sphere meets the fighter's line along z.
            Vector3 across = at - fuse.Position;
            float reach = fuse.Reach + Margin;
            float squared = reach * reach - across.X * across.X - across.Y * across.Y;
            if (squared <= 0f) continue;
            float half = MathF.Sqrt(squared);
            for (int side = 1; side >= -1; side -= 2)
            {
                float edge = fuse.Position.Z + side * half;
                float distance = MathF.Abs(edge - at.Z);
                if (distance >= nearest || Reached(new Vector3(at.X, at.Y, edge), EdgeTolerance)) continue;
                nearest = distance;
                clearZ = edge;
                away = edge >= at.Z ? 1f : -1f;
            }
        }
        return true;
    }

    // A point on a reach's own edge is out of it.
    const float EdgeTolerance = 0.001f;

    static bool Reached(Vector3 at, float tolerance)
    {
        for (int i = 0; i < Fuses.Count; i++)
        {
            var fuse = Fuses[i];
            if (fuse.Burning && Vector3.Distance(at, fuse.Position) < fuse.Reach + Margin - tolerance) return true;
        }
        return false;
    }
}
