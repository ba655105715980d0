using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Weapons;

/// <summary>
/// A blast carried inside a grenade or crate: sound, particles, a push on every body in reach,
/// damage falling off with distance, and crates set off in a chain.
/// </summary>
public sealed class Explosion : Component
{
    const float Lifetime = 5f;
    const float Lift = 1f;
    static readonly Vector3 CameraKick = new(0f, 4f, 0f);

    public CharacterInformation Damager;
    public ParticleSystem Particle;
    public AudioSource Source;
    public float Radius = 5f;
    public float Force = 5000f;
    public float Damage = 50f;
    /// <summary>Optional shock ring drawn with the blast.</summary>
    public BlastRing Ring;

    // Own list: a chained crate explodes inside this blast's loop.
    readonly List<Collider> _inReach = new();

    /// <summary>Raised by every blast, for the game's counters.</summary>
    public static event Action<Explosion> Exploded;

    public void SetDamager(CharacterInformation info, float damage)
    {
        Damager = info;
        Damage = damage;
    }

    public void Explode()
    {
        if (Source != null && Source.Clip != null && PersistenData.Sound) Source.Play();
        Transform.SetParent(null);
        GameObject.Destroy(GameObject, Lifetime);
        Particle?.Play();
        if (Ring != null)
        {
            Ring.Radius = Radius;
            Ring.Play();
        }

        Vector3 centre = Transform.Position;
        _inReach.Clear();
        Physics.OverlapSphere(centre, Radius, _inReach);
        for (int i = 0; i < _inReach.Count; i++)
        {
            var target = _inReach[i].GameObject;
            var body = target.GetComponent<Rigidbody>();
            var part = target.GetComponent<CharacterPart>();
            if (body != null && part?.Health?.Info.Unshaken != true)
                body.AddExplosionForce(BlastFalloff.PushStrength(body.Mass, Force), centre, Radius, Lift, ForceMode.Impulse);
            if (part != null && Damage > 0f)
            {
                float distance = Vector3.Distance(centre, part.Transform.Position);
                if (distance < Radius) part.TakeDamage(BlastFalloff.DamageAt(Damage, Radius, distance), Damager, Vector3.Zero);
            }
            target.GetComponent<BombCrate>()?.Blow(Damager);
        }
        _inReach.Clear();

        FighterServices.KickCamera(CameraKick);
        Exploded?.Invoke(this);
    }
}
