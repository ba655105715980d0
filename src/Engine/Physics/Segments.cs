using System.Numerics;

namespace Ragbrawl.Engine.Physics;

/// <summary>Distances between line segments: the cores of capsules, and of spheres as segments of no length.</summary>
public static class Segments
{
    /// <summary>The squared distance between the closest points of segments p1-q1 and p2-q2.</summary>
    public static float DistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var (onFirst, onSecond) = ClosestPoints(p1, q1, p2, q2);
        var between = onFirst - onSecond;
        return Vector3.Dot(between, between);
    }

    /// <summary>
    /// The closest points of segments p1-q1 and p2-q2, on each in turn (after Ericson, Real-Time Collision
    /// Detection, 5.1.9).
    /// </summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) ClosestPoints(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-8f && e <= 1e-8f) return (p1, p2);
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
        return (p1 + d1 * s, p2 + d2 * t);
    }
}
