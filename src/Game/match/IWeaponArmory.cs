using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Match;

/// <summary>
/// The director's weapon pool and hazard templates: the weapon ids in pool order, their shop keys,
/// and making weapons, exploding boxes and clearing projectiles.
/// </summary>
public interface IWeaponArmory
{
    /// <summary>The weapon ids of the pool, in pool order.</summary>
    IReadOnlyList<int> Ids { get; }

    /// <summary>The shop key of a weapon ("Weapon" followed by its id).</summary>
    string PrefKey(int weaponID);

    /// <summary>A new weapon of that id, or null when the pool has none.</summary>
    IHoldableWeapon Spawn(int weaponID, Vector3 position, Quaternion rotation);

    /// <summary>Sets a free weapon spinning as it falls (a torque along world x applied as an acceleration).</summary>
    void Spin(IHoldableWeapon weapon, Vector3 torque);

    GameObject SpawnExplodingBox(Vector3 position);

    /// <summary>Destroys every live projectile: bullets, bouncing bullets, grenades.</summary>
    void DestroyAllBullets();
}
