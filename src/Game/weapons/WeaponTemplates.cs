using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Weapons;

/// <summary>Registers one template per weapon of the catalogue.</summary>
public static class WeaponTemplates
{
    const float Depth = 0.16f;

    /// <summary>Pose of a weapon lying in the arena: barrel along +z, top up.</summary>
    public static readonly Quaternion LyingRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);

    static readonly Dictionary<int, AudioClip> ShotSounds = new();

    public static void Register()
    {
        ProjectileTemplates.Register();
        foreach (var design in WeaponCatalog.All)
        {
            var captured = design;
            Templates.Register(design.TemplateName, () => Build(captured));
        }
    }

    static GameObject Build(WeaponDesign design)
    {
        var root = new GameObject(design.ItemName);
        var shape = design.Shape;

        var body = root.AddComponent<Rigidbody>();
        body.Mass = design.Mass;
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = new Vector3(shape.Size.X, MathF.Max(shape.Size.Y, 0.12f), Depth);
        collider.Center = new Vector3(shape.Centre.X, shape.Centre.Y, 0f);

        // Lying weapons stay in the plane of play but may turn freely: the hold torque and the display spin turn them.
        root.AddComponent<CharacterStayInDimension>().Kind = CharacterStayInDimension.Type.Position;

        var accent = new Color(design.Accent.R, design.Accent.G, design.Accent.B);
        WeaponLook.AddStrokes(root, shape, accent);

        var muzzle = new GameObject("Muzzle");
        muzzle.Transform.SetParent(root.Transform, false);
        muzzle.Transform.LocalPosition = new Vector3(shape.Muzzle.X, shape.Muzzle.Y, 0f);
        // A muzzle fires along its forward axis; the barrel runs along the weapon's right axis.
        muzzle.Transform.LocalRotation = QuaternionUtil.LookRotation(Vector3.UnitX, Vector3.UnitY);
        // Bright and big enough to read at a glance who fired.
        var sparks = WeaponLook.AddSparks(muzzle, new Color(1f, 0.9f, 0.45f), 14, 7f, 0.22f, 0.14f);
        MuzzleGlow.Add(muzzle, sparks);

        var weapon = root.AddComponent<Weapon>();
        weapon.Id = design.Id;
        weapon.ItemName = design.ItemName;
        weapon.PriceCoin = design.PriceCoin;
        weapon.PriceInapp = design.PriceInapp;
        weapon.BaseAmmo = design.BaseAmmo;
        weapon.PriceUpgrade = design.PriceUpgrade;
        weapon.UpgradeAmmo = design.UpgradeAmmo;
        weapon.SprName = design.SprName;
        weapon.Sku = design.Sku;
        weapon.Damage = design.Damage;
        weapon.ShootCooldown = design.ShootCooldown;
        weapon.RecoilForce = design.RecoilForce;
        weapon.AttackType = design.AttackType;
        weapon.MultipleShotCount = design.MultipleShotCount;
        weapon.BurstShotCount = design.BurstShotCount;
        weapon.MuzzleTransform = muzzle.Transform;
        var projectile = Templates.Get(design.ProjectileTemplate);
        if (design.AttackType == Weapon_Attack_Type.Grenade) weapon.GrenadePrefab = projectile;
        else weapon.BulletPrefab = projectile;
        weapon.ShootSound = ShotSound(design);
        return root;
    }

    static AudioClip ShotSound(WeaponDesign design)
    {
        lock (ShotSounds)
        {
            if (!ShotSounds.TryGetValue(design.Id, out var clip))
            {
                clip = new AudioClip(design.TemplateName + "Shot", ShotSoundSynth.Render(design.Sound, design.Id + 1), ShotSoundSynth.SampleRate);
                ShotSounds[design.Id] = clip;
            }
            return clip;
        }
    }
}
