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
                        float depth = pr + qr - MathF.Sqrt(SegmentDistanceSquared(p0, p1, q0, q1));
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

    // Closest points of two segments (after Ericson, Real-Time Collision Detection, 5.1.9).
    private static float SegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-8f && e <= 1e-8f) return Vector3.Dot(r, r);
        if (a <= 1e-8f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= 1e-8f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2), denom = a * e - b * b;
                s = denom > 1e-8f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        var closest = p1 + d1 * s - (p2 + d2 * t);
        return Vector3.Dot(closest, closest);
    }
}
