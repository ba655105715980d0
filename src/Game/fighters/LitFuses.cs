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
    /// Whether <paramref name="at"/> lies within reach of a lit fuse, which way along z leads out of the nearest and the
    /// z where that way is out of its reach.
    /// </summary>
    public static bool Threaten(Vector3 at, out float away, out float clearZ)
    {
        away = 0f;
        clearZ = at.Z;
        float nearest = float.MaxValue;
        for (int i = 0; i < Fuses.Count; i++)
        {
            var fuse = Fuses[i];
            if (!fuse.Burning) continue;
            float distance = Vector3.Distance(at, fuse.Position);
            if (distance >= fuse.Reach + Margin || distance >= nearest) continue;
            nearest = distance;
            away = at.Z >= fuse.Position.Z ? 1f : -1f;
            clearZ = fuse.Position.Z + away * (fuse.Reach + Margin);
        }
        return away != 0f;
    }
}
