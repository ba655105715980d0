using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Tools;

/// <summary>Makes a show fighter hold one weapon and fire it at a fixed point for ever (the weapon never runs dry).</summary>
public sealed class GalleryShooter : Component
{
    public WeaponDesign Design;
    public Vector3 Target;

    CharacterFighting _fighting;
    Weapon _weapon;

    protected override void Start()
    {
        _fighting = GetComponent<CharacterFighting>();
        _weapon = Templates.Instantiate(Design.TemplateName, _fighting.HoldPosition.Position, WeaponTemplates.LyingRotation).GetComponent<Weapon>();
        _fighting.PickupWeapon(_weapon, true);
    }

    protected override void Update()
    {
        _fighting.AimHelper.TargetAim(Target);
        _weapon.CurrentAmmo = Math.Max(_weapon.CurrentAmmo, 2 * _weapon.BurstShotCount);
        _fighting.Attack();
    }
}
