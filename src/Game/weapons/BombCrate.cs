using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Weapons;

/// <summary>A crate with a blast inside: shots and blasts set it off, and a timed one goes off by itself.</summary>
public sealed class BombCrate : Component, ILitFuse
{
    public const float CrateDamage = 75f;
    public const float CrateRadius = 6f;
    const float ExplosionLifetime = 4f;

    public Explosion Explode;
    public float Damage = CrateDamage;
    public bool Auto;
    public float ExplodeAfter = 5f;

    bool _blown;
    bool _armed;

    public bool Blown => _blown;

    // Only a crate on a fuse is a danger the fighters see coming; one that waits for a shot is scenery.
    public bool Burning => Auto && !_blown;

    public Vector3 Position => Transform.Position;

    public float Reach => CrateRadius;

    protected override void Start() => Arm();

    protected override void OnEnable() => LitFuses.Add(this);

    protected override void OnDisable() => LitFuses.Remove(this);

    void Arm()
    {
        _armed = true;
        Damage = CrateDamage;
        Explode = GetComponentInChildren<Explosion>(true);
        if (Explode != null)
        {
            Explode.Radius = CrateRadius;
            Explode.Damage = CrateDamage;
        }
    }

    protected override void Update()
    {
        if (!Auto) return;
        ExplodeAfter -= Time.DeltaTime;
        if (ExplodeAfter <= 0f) Blow(null);
    }

    /// <summary>Sets the crate off, crediting <paramref name="shooter"/> (or nobody).</summary>
    public void Blow(CharacterInformation shooter)
    {
        // A shot and a blast can reach the same crate in one step; it goes off once.
        if (_blown) return;
        _blown = true;
        // A crate dropped in this frame can be hit before it has started.
        if (!_armed) Arm();
        var collider = GetComponent<Collider>();
        if (collider != null) collider.Enabled = false;
        if (Explode != null)
        {
            Explode.SetDamager(shooter, Damage);
            Explode.Transform.SetParent(null);
            Explode.Explode();
            GameObject.Destroy(Explode.GameObject, ExplosionLifetime);
        }
        GameObject.Destroy(GameObject);
    }
}
