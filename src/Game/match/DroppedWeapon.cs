/*
 * Wraps a weapon component as an IWeapon, keeping only the reference.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Match;

/// <summary>A weapon instance the director created.</summary>
public sealed class DroppedWeapon : IWeapon
{
    public DroppedWeapon(Weapon weapon) => Weapon = weapon;

    public Weapon Weapon { get; }
    public GameObject Root => Weapon.GameObject;
    /// <summary>
    /// Computed on each read, so it follows changes of owner.
    /// </summary>
    public bool HasOwner => Weapon.Owner != null;
}
