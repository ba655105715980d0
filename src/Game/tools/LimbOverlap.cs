using System.Numerics;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// How deep the parts of different fighters sink into each other, measured from their shapes each sample: every
/// capsule as its core segment and radius, the head as a sphere, the hip box as a sphere of its half thickness.
/// </summary>
public sealed class LimbOverlap
{
    private readonly List<List<Collider>> _parts = new();
    private readonly List<float> _depthsCm = new();

    public LimbOverlap(IEnumerable<CharacterInformation> fighters)
    {
        foreach (var fighter in fighters) _parts.Add(fighter.GameObject.GetComponentsInChildren<Collider>().Where(c => c.AttachedRigidbody != null && !(c is BoxCollider { Size.X: > 1f })).ToList());
    }

    /// <summary>Records the depth of every overlapping pair of parts of two different fighters.</summary>
    public void Sample()
    {
        for (int a = 0; a < _parts.Count; a++)
            for (int b = a + 1; b < _parts.Count; b++)
                foreach (var p in _parts[a])
                    foreach (var q in _parts[b])
                    {
                        if (!p.Enabled || !q.Enabled) continue;
                        var (p0, p1, pr) = Core(p);
                        var (q0, q1, qr) = Core(q);
                        float depth = pr + qr - MathF.Sqrt(Segments.DistanceSquared(p0, p1, q0, q1));
                        if (depth > 0f) _depthsCm.Add(depth * 100f);
                    }
    }

    public float PercentileCm(float share)
    {
        if (_depthsCm.Count == 0) return 0f;
        _depthsCm.Sort();
        return _depthsCm[Math.Min(_depthsCm.Count - 1, (int)(_depthsCm.Count * share))];
    }

    private static (Vector3, Vector3, float) Core(Collider collider)
    {
        var t = collider.Transform;
        switch (collider)
        {
            case CapsuleCollider capsule:
                var half = Vector3.Transform(Vector3.UnitY, t.Rotation) * MathF.Max(0f, capsule.Height / 2f - capsule.Radius);
                return (t.Position - half, t.Position + half, capsule.Radius);
            case SphereCollider sphere:
                return (t.Position, t.Position, sphere.Radius);
            case BoxCollider box:
                return (t.Position, t.Position, MathF.Min(box.Size.Y, box.Size.Z) / 2f);
            default:
                return (t.Position, t.Position, 0f);
        }
    }
}
