using System.Collections;
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Weapons;

/// <summary>
/// A firearm lying in the arena or held by a fighter: cooldown, ammunition, the five ways of firing,
/// recoil, and throwing itself away when empty.
/// </summary>
public sealed class Weapon : Component, IHoldableWeapon
{
    public const int MaxLevel = 9;
    const float UprightGain = 500f;
    const float OwnKick = 20f;
    const float BurstKick = 30f;
    const float BurstInterval = 0.05f;
    const float SpreadKickFactor = 20f;
    const float GrenadeThrow = 15f;
    const float ThrownAwayLifetime = 1f;

    public int Id;
    public string ItemName;
    public int PriceCoin;
    public float PriceInapp;
    public int BaseAmmo;
    public int PriceUpgrade;
    public int UpgradeAmmo;
    public string SprName;
    public string Sku = "";
    public float Damage;
    public float ShootCooldown;
    public float RecoilForce;
    public float SinceShoot;
    public Weapon_Attack_Type AttackType;
    public bool CanShoot;
    public Transform MuzzleTransform;
    public Template BulletPrefab;
    public Template GrenadePrefab;
    public CharacterInformation Owner { get; set; }
    public int CurrentAmmo;
    public ParticleSystem MuzzleFlash;
    public int MultipleShotCount = 1;
    public int BurstShotCount = 1;
    public AudioSource Source;
    public AudioClip ShootSound;
    public readonly List<Collider> Cols = new();

    static readonly WaitForSeconds BurstPause = new(BurstInterval);

    Rigidbody _body;

    /// <summary>Raised by every shot that fired, for the game's counters.</summary>
    public static event Action<Weapon> Fired;

    public Rigidbody Body => _body ??= GetComponent<Rigidbody>();

    public string PrefKey => PersistenData.WeaponKey(Id);

    /// <summary>Permanent upgrade level, 0..9.</summary>
    public int Level
    {
        get => Prefs.GetInt(PrefKey, 0);
        set => Prefs.SetInt(PrefKey, Math.Clamp(value, 0, MaxLevel));
    }

    public int MaxAmmo => BaseAmmo + Level * UpgradeAmmo;

    public bool CanBuyWithCoin => PriceCoin > 0;

    protected override void Awake()
    {
        Source = GameObject.AddComponent<AudioSource>();
        Source.PlayOnAwake = false;
        Source.Loop = false;
        Cols.Clear();
        GameObject.GetComponentsInChildren(Cols);
        var renderer = GetComponentInChildren<Renderer>(true);
        if (renderer != null)
        {
            // Weapons are drawn over the fighters holding them.
            renderer.SortingLayerName = Renderer.TopLayer;
            renderer.SortingOrder = 100;
        }
    }

    protected override void OnEnable() => WeaponsInPlay.Add(this);

    protected override void OnDisable() => WeaponsInPlay.Remove(this);

    protected override void Start()
    {
        Body.MaxAngularVelocity = 15f;
        CurrentAmmo = MaxAmmo;
        MuzzleFlash = GetComponentInChildren<ParticleSystem>(true);
        if (MuzzleFlash != null) MuzzleFlash.UseAutoRandomSeed = true;
    }

    protected override void Update()
    {
        SinceShoot += Time.DeltaTime;
        CanShoot = ShootCooldown < SinceShoot;
    }

    protected override void FixedUpdate()
    {
        if (Owner == null) return;
        // Roll the weapon about its barrel so its top stays up whichever way the holder faces.
        float s = Owner.AimHelper.AimTarget.LocalPosition.Z >= 0f ? 1f : -1f;
        Vector3 u = Transform.Right * -s;
        Vector3 v = Vector3.Cross(u, -Vector3.UnitX);
        Vector3 up = Transform.Up;
        Vector3 axis = Vector3.Cross(up, v);
        float angle = Mathf.Angle(up, v);
        // Held exactly upside down in the plane of play the cross product vanishes and nothing would ever
        // roll the weapon back over: roll it about its barrel instead.
        if (axis.LengthSquared() < 1e-6f && angle > 90f) axis = Transform.Right;
        Body.AddTorque(axis * angle * UprightGain, ForceMode.Acceleration);
    }

    /// <summary>One firing attempt; false while cooling down or empty. The muzzle, not the target, sets the direction.</summary>
    public bool Shoot(Vector3 target)
    {
        if (!CanShoot || CurrentAmmo <= 0) return false;
        if (ShootSound != null && PersistenData.Sound) Source.PlayOneShot(ShootSound);
        MuzzleFlash?.Play();
        switch (AttackType)
        {
            case Weapon_Attack_Type.Single:
            case Weapon_Attack_Type.Bounce:
                CurrentAmmo--;
                FireProjectile(BulletPrefab, Owner);
                RecoilForceKick();
                break;
            case Weapon_Attack_Type.Multiple:
                CurrentAmmo--;
                SpreadShot(MultipleShotCount);
                break;
            case Weapon_Attack_Type.Burst:
                CurrentAmmo -= BurstShotCount;
                StartCoroutine(BurstSequence(BurstShotCount, Owner));
                break;
            case Weapon_Attack_Type.Grenade:
                CurrentAmmo--;
                ThrowGrenade();
                break;
            default:
                Log.Warning("Why here?");
                break;
        }
        SinceShoot = 0f;
        Fired?.Invoke(this);
        if (CurrentAmmo <= 0) DropAndDestroy();
        return true;
    }

    /// <summary>The holder lets go and the weapon disappears a second later.</summary>
    public void DropAndDestroy()
    {
        Owner?.GetComponent<CharacterFighting>()?.DropWeapon();
        GameObject.Destroy(GameObject, ThrownAwayLifetime);
    }

    Bullet FireProjectile(Template template, CharacterInformation shooter)
    {
        var projectile = template.Instantiate(MuzzleTransform.Position, MuzzleTransform.Rotation);
        var bullet = projectile.GetComponent<Bullet>();
        bullet.SetBullet(Damage, shooter);
        return bullet;
    }

    void RecoilForceKick()
    {
        Vector3 back = -MuzzleTransform.Forward;
        Body.AddForce(back * OwnKick, ForceMode.Impulse);
        Owner?.HolderRig?.AddForce(back * RecoilForce, ForceMode.Impulse);
    }

    void SpreadShot(int count)
    {
        RecoilForceKick();
        for (int i = 0; i < count; i++)
        {
            var bullet = FireProjectile(BulletPrefab, Owner);
            float radians = Weapons.SpreadShot.AngleDegrees(i, count) * Mathf.Deg2Rad;
            bullet.Turn(Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians));
        }
        Owner?.MainRig?.AddForce(-MuzzleTransform.Forward * RecoilForce * SpreadKickFactor, ForceMode.Impulse);
    }

    // The shooter is taken when the burst starts: an emptied weapon is already thrown away while its
    // last burst still flies, and those shots still belong to (and pass through) the one who fired them.
    IEnumerator BurstSequence(int count, CharacterInformation shooter)
    {
        RecoilForceKick();
        for (int i = 0; i < count; i++)
        {
            Body.AddForce(-MuzzleTransform.Forward * BurstKick, ForceMode.Impulse);
            FireProjectile(BulletPrefab, shooter);
            yield return BurstPause;
        }
    }

    void ThrowGrenade()
    {
        var grenade = FireProjectile(GrenadePrefab, Owner);
        RecoilForceKick();
        grenade.Body.UseGravity = true;
        grenade.Body.AddForce(grenade.Transform.Forward * GrenadeThrow, ForceMode.Impulse);
    }
}
