/*
 * Runs two independent countdowns on the physics step, one for a round of weapons and one for a
 * single crate. Both place objects through Templates and draw from Rand.Drops, so the templates
 * must be registered before the first step. The weapons of the latest round are remembered until
 * the next one clears them.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Tools;

/// <summary>Drops a weapon on every weapon point every 18 s (clearing the unclaimed ones) and a crate every few seconds.</summary>
public sealed class BrawlDrops : Component
{
    public float WeaponInterval = 18f;
    public float CrateInterval = 4f;

    /// <summary>
    /// Starts at zero, so the first physics step already drops weapons, while the first crate waits
    /// two seconds.
    /// </summary>
    float _untilWeapons;
    float _untilCrate = 2f;
    int _crates;
    readonly List<Weapon> _lastDrop = new();

    protected override void FixedUpdate()
    {
        _untilWeapons -= Time.FixedDeltaTime;
        if (_untilWeapons <= 0f)
        {
            _untilWeapons = WeaponInterval;
            DropWeapons();
        }
        _untilCrate -= Time.FixedDeltaTime;
        if (_untilCrate <= 0f)
        {
            _untilCrate = CrateInterval;
            // Every third crate has a fuse.
            string template = ++_crates % 3 == 0 ? HazardTemplates.TimedCrateName : HazardTemplates.CrateName;
            Templates.Instantiate(template, new Vector3(0f, 9f, Rand.Drops.Range(-BrawlArena.HalfWidth + 2f, BrawlArena.HalfWidth - 2f)), Quaternion.Identity);
        }
    }

    void DropWeapons()
    {
        foreach (var weapon in _lastDrop)
        {
            // A weapon somebody holds is left alone. It also leaves the list below, so later
            // rounds no longer clear it.
            if (!weapon.GameObject.Destroyed && weapon.Owner == null) GameObject.Destroy(weapon.GameObject);
        }
        _lastDrop.Clear();
        foreach (var point in BrawlArena.WeaponPoints)
        {
            var design = WeaponCatalog.All[Rand.Drops.Range(0, WeaponCatalog.All.Count)];
            var weapon = Templates.Instantiate(design.TemplateName, point, WeaponTemplates.LyingRotation).GetComponent<Weapon>();
            _lastDrop.Add(weapon);
        }
    }
}
