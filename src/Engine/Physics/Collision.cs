using System.Numerics;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// A contact as seen by one side, passed to OnCollisionEnter/Stay/Exit. The engine reuses these objects from step
/// to step: read what you need inside the callback and do not keep the object.
/// </summary>
public sealed class Collision
{
    public const int MaxContacts = 4;

    private const string NotReporting = "A collision is only valid inside the callback it was passed to.";

    private readonly ContactPoint[] _contacts = new ContactPoint[MaxContacts];
    private GameObject? _gameObject;
    private Collider? _collider;

    /// <summary>The other object: the other collider's rigid body's object, or the collider's own for scenery.</summary>
    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException(NotReporting);

    public Transform Transform => GameObject.Transform;

    /// <summary>The collider that was touched.</summary>
    public Collider Collider => _collider ?? throw new InvalidOperationException(NotReporting);

    /// <summary>The other collider's rigid body, or null for static scenery.</summary>
    public Rigidbody? Rigidbody { get; private set; }

    /// <summary>Velocity of the other body minus this one's; on entry, the speeds with which they met.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    public int ContactCount { get; internal set; }

    /// <summary>The contact points (empty on exit). Normals point from the other object towards this one.</summary>
    public ReadOnlySpan<ContactPoint> Contacts => _contacts.AsSpan(0, ContactCount);

    public ContactPoint GetContact(int index) =>
        (uint)index < (uint)ContactCount ? _contacts[index] : throw new ArgumentOutOfRangeException(nameof(index));

    internal ContactPoint[] Buffer => _contacts;

    internal void Set(Collider collider, Rigidbody? rigidbody, GameObject gameObject)
    {
        _collider = collider;
        Rigidbody = rigidbody;
        _gameObject = gameObject;
    }

    /// <summary>Lets go of the objects it reported, so a pooled collision keeps nothing alive.</summary>
    internal void Release()
    {
        _collider = null;
        Rigidbody = null;
        _gameObject = null;
    }
}
