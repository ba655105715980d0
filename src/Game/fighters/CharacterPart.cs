using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Game.Fighters;

/// <summary>One body part: takes hits for the fighter, dies on deadly borders, picks up free weapons it touches.</summary>
public sealed class CharacterPart : Component
{
    public const float BorderDamage = 1000f;

    public Rigidbody Rig;
    public CharacterFighting Fighting;
    public CharacterHealth Health;
    public bool IsHead;

    protected override void Awake()
    {
        Rig = GetComponent<Rigidbody>();
        if (Rig != null) Rig.MaxAngularVelocity = 30f;
    }

    protected override void Start()
    {
        Fighting = GetComponentInParent<CharacterFighting>();
        Health = GetComponentInParent<CharacterHealth>();
    }

    public void TakeDamage(float damage, CharacterInformation attacker, Vector3 force)
    {
        bool counts = Health.Counts(damage), wasAlive = Health.Info.IsAlive;
        Health.TakeDamage(damage, attacker, IsHead);
        if (!Health.Info.Unshaken) Rig?.AddForce(force, ForceMode.Impulse);
        Health.Info.Particles?.PlayTakeDamageEffect(Transform.Position, force);
        if (counts) HitFeel.Felt(Health.Info, attacker, damage, wasAlive && !Health.Info.IsAlive, force);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var info = Health.Info;
        if (!info.IsAlive) return;
        var other = collision.GameObject;
        if (other.Tag == Tags.KillOnTouch)
        {
            Health.TakeDamage(BorderDamage, null, false);
            if (collision.ContactCount > 0 && TryFallOutAngles(other.Name, out var euler))
                info.Particles?.PlayFalloutEffect(collision.GetContact(0).Point, euler);
            return;
        }
        var weapon = collision.Rigidbody?.GetComponent<IHoldableWeapon>();
        if (weapon != null && !Fighting.HasWeapon && weapon.Owner == null) Fighting.PickupWeapon(weapon, false);
    }

    /// <summary>Which way the fall-out burst faces for each deadly border.</summary>
    public static bool TryFallOutAngles(string borderName, out Vector3 euler)
    {
        switch (borderName)
        {
            case "Left": euler = new Vector3(180, 0, 0); return true;
            case "Right": euler = Vector3.Zero; return true;
            case "Top": euler = new Vector3(90, 0, 0); return true;
            case "Bottom": euler = new Vector3(-90, 0, 0); return true;
            default: euler = default; return false;
        }
    }
}
