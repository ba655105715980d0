using Ragbrawl.Engine;
using Ragbrawl.Game.Adventure;
using Ragbrawl.Game.Powerups;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Shop;

/// <summary>
/// The game's design tables: weapons, power-ups and adventures (read-only while the game runs).
/// One lives for the whole game; a second one built by a later scene removes itself.
/// </summary>
public sealed class Storage : Component
{
    private static Storage _mInstance;

    public List<WeaponDesign> weapons = WeaponCatalog.All.ToList();
    public List<PowerUp> powerUps = PowerUpCatalogue.Build();
    public List<AdventureData> adventures = AdventureCatalogue.Build();

    /// <summary>The registered tables; before one registers, the first found in the active scene.</summary>
    public static Storage instance => _mInstance ?? FindInScene();

    protected override void Awake()
    {
        if (_mInstance != null && _mInstance != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        _mInstance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (_mInstance == this) _mInstance = null;
    }

    /// <summary>The weapon with an id, or null.</summary>
    public WeaponDesign Weapon(int id) => weapons.Find(w => w.Id == id);

    private static Storage FindInScene()
    {
        foreach (var root in SceneManager.ActiveScene.RootObjects)
        {
            var found = root.GetComponentInChildren<Storage>(includeInactive: true);
            if (found != null) return found;
        }
        return null;
    }
}
