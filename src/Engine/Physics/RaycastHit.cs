/*
 * Carries one ray hit, whose body and transform are reached through the collider.
 */
using System.Numerics;

namespace Ragbrawl.Engine.Physics;

/// <summary>Where a ray struck a collider.</summary>
public struct RaycastHit
{
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;
    public Collider Collider;

    /// <summary>
    /// Looked up on each read; null in a default hit, which has no collider.
    /// </summary>
    public readonly Rigidbody? Rigidbody => Collider?.AttachedRigidbody;
    public readonly Transform? Transform => Collider?.Transform;
}
