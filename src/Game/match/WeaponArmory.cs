using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Match;

/// <summary>The weapon pool of the catalogue, the falling exploding crate and the clean-up of projectiles.</summary>
public sealed class WeaponArmory : IWeaponArmory
{
    private readonly List<WeaponDesign> _designs;
    private readonly List<Bullet> _bullets = new();

    public WeaponArmory(IEnumerable<WeaponDesign> designs)
    {
        _designs = designs.ToList();
        Ids = _designs.Select(d => d.Id).ToArray();
    }

    public IReadOnlyList<int> Ids { get; }

    public string PrefKey(int weaponID) => PersistenData.WeaponKey(weaponID);

    public IHoldableWeapon Spawn(int weaponID, Vector3 position, Quaternion rotation)
    {
        var design = _designs.Find(d => d.Id == weaponID);
        if (design == null) return null;
        return Templates.Instantiate(design.TemplateName, position, rotation).GetComponent<Weapon>();
    }

    public void Spin(IHoldableWeapon weapon, Vector3 torque) =>
        weapon.GameObject.GetComponent<Rigidbody>().AddTorque(torque, ForceMode.Acceleration);

    public GameObject SpawnExplodingBox(Vector3 position) =>
        Templates.Instantiate(HazardTemplates.TimedCrateName, position, Quaternion.Identity);

    public void DestroyAllBullets()
    {
        foreach (var root in SceneManager.ActiveScene.RootObjects)
        {
            _bullets.Clear();
            root.GetComponentsInChildren(_bullets, includeInactive: false);
            foreach (var bullet in _bullets) GameObject.Destroy(bullet.GameObject);
        }
    }
}
