using System.Collections;
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Match;

// Weapons and exploding boxes falling into the arena while a fight runs.
public sealed partial class Game
{
    public const float WeaponSpinTorque = 1_000_000f;
    public const float BoxInterval = 1.5f;

    private static readonly Quaternion WeaponDropRotation = QuaternionUtil.Euler(new Vector3(0f, 90f, 0f));
    private static readonly WaitForFixedUpdate NextStep = WaitForFixedUpdate.Instance;

    /// <summary>Creates one weapon, in the holder's hands or spinning free; null for an unknown id.</summary>
    public IHoldableWeapon SpawnWeapon(int weaponID, IFighter holder, Vector3 position, bool forcePick)
    {
        var weapon = weaponPool.Spawn(weaponID, position, WeaponDropRotation);
        if (weapon == null) return null;
        if (holder != null) holder.PickupWeapon(weapon, forcePick);
        else weaponPool.Spin(weapon, new Vector3(WeaponSpinTorque, 0f, 0f));
        weaponCreated.Add(weapon);
        return weapon;
    }

    // Both drop timers advance with the physics steps, so they follow the time scale and stop while paused.
    private IEnumerator SpawnWeaponRoutine(float interval)
    {
        while (true)
        {
            if (sinceSpawnWeapon <= 0f && allowSpawn)
            {
                sinceSpawnWeapon = interval;
                DropWeapons();
            }
            sinceSpawnWeapon -= Time.FixedDeltaTime;
            yield return NextStep;
        }
    }

    /// <summary>Clears the unclaimed weapons of the last drop and drops a random weapon on every drop point.</summary>
    private void DropWeapons()
    {
        foreach (var w in previousSpawn)
        {
            if (w.GameObject.Destroyed || w.Owner != null) continue;
            Remove(w.GameObject);
            weaponCreated.Remove(w);
        }
        previousSpawn.Clear();
        int poolSize = weaponPool.Ids.Count;
        int points = playingMode == GameplayMode.ADVENTURE ? adventures[adventureID].DropPointsAt(levelID, weaponSpawns.Count) : weaponSpawns.Count;
        foreach (var point in weaponSpawns.Take(points))
        {
            var weapon = SpawnWeapon(Rand.Drops.Range(0, poolSize), null, point, false);
            // SpawnWeapon already recorded it as created; the drop keeps its own list for the next clean-up.
            if (weapon != null) previousSpawn.Add(weapon);
        }
    }

    private IEnumerator SpawnExplodingBoxRoutine(float interval)
    {
        while (true)
        {
            if (sinceSpawnBox <= 0f)
            {
                sinceSpawnBox = interval;
                createdBox.Add(weaponPool.SpawnExplodingBox(new Vector3(0f, 6f, Rand.Drops.Range(-10, 10))));
            }
            sinceSpawnBox -= Time.FixedDeltaTime;
            yield return NextStep;
        }
    }
}
