using System.Numerics;

namespace Ragbrawl.Engine.Physics;

/// <summary>Scene queries and world settings of the current runtime's physics.</summary>
public static class Physics
{
    private static PhysicsWorld World => Runtime.Current.Physics;

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>The nearest collider in <paramref name="layerMask"/> along the ray; colliders the ray starts inside are not hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = ~(1 << Layers.IgnoreRaycast)) =>
        World.Queries.Raycast(origin, direction, maxDistance, layerMask, out hit);

    public static bool Raycast(Vector3 origin, Vector3 direction,
        float maxDistance = float.PositiveInfinity, int layerMask = ~(1 << Layers.IgnoreRaycast)) =>
        World.Queries.Raycast(origin, direction, maxDistance, layerMask, out _);

    /// <summary>Fills <paramref name="results"/> (cleared first) with each collider touching the sphere, once; returns the count.</summary>
    public static int OverlapSphere(Vector3 position, float radius, List<Collider> results,
        int layerMask = ~(1 << Layers.IgnoreRaycast)) =>
        World.Queries.OverlapSphere(position, radius, layerMask, results);

    /// <summary>Whether two colliders overlap now, whether or not their layers collide.</summary>
    public static bool Overlap(Collider a, Collider b) => PhysicsQueries.Overlap(a, b);

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) =>
        Layers.IgnoreCollision(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => !Layers.Collide(layer1, layer2);
}
