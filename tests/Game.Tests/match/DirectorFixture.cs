/*
 * Builds the scene the director tests run in: the real Game and HUD, with fighters, weapons and
 * armoury replaced by fakes that only record what is done to them. The DirectorTest constructor
 * registers small arenas, loads the scene and hands the fakes to the director through playerPrefab
 * and weaponPool. A test then calls StartFight and acts on the fakes; Kill raises Died, through
 * which the director learns of a death. What the director did is read back from the fakes' public
 * fields.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Arenas;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Hud;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Match.Tests;

/// <summary>A fighter that only keeps the state the director reads and writes.</summary>
public sealed class FakeFighter : Component, IFighter
{
    /// <summary>What a weapon records as its holder: the fake has only the ragdoll's shared state, no body.</summary>
    public CharacterInformation Info;

    public GameObject Root => GameObject;
    public bool IsAlive { get; set; } = true;
    public int Kills { get; set; }
    public int HeadShots { get; set; }
    public int Waves { get; set; }
    public Vector3 MainRigLocalPosition => new(0f, 1f, 0f);
    public event Action<IFighter, IFighter> Died;
    /// <summary>
    /// Starts as true, so a test that finds it false knows DeFreeze was called.
    /// </summary>
    public bool Frozen = true;
    public bool CollidersOn;
    public Color Colour;
    public float MaxHealth { get; set; } = 100f;
    /// <summary>
    /// The interface has only a setter for this, so the value is kept in a field that tests can
    /// read. Ending and Delay are kept for the same reason.
    /// </summary>
    public float DamageReduce = 1f;
    public float DamageReduceMultiplier { set => DamageReduce = value; }
    public bool Ending;
    public bool EndingGame { set => Ending = value; }
    public bool ComputerControl { get; set; }
    public float Delay;
    public float StartDelay { set => Delay = value; }
    public IFighter[] Enemies;
    public IHealthBar HealthBar;
    public FakeWeapon Held;

    /// <summary>
    /// Made on waking, so it is there when a picked-up weapon records its holder.
    /// </summary>
    protected override void Awake() => Info = GameObject.AddComponent<CharacterInformation>();

    public void SetColor(Color color) => Colour = color;

    /// <summary>
    /// The caller decides about the colliders here, while DeFreeze turns them on in every case.
    /// That lets a test tell fighters held without colliders from fighters ready to fight.
    /// </summary>
    public void Freeze(bool enableCollider)
    {
        Frozen = true;
        CollidersOn = enableCollider;
    }

    public void DeFreeze()
    {
        Frozen = false;
        CollidersOn = true;
    }

    public float Shielded;
    public bool StoodUp;
    public void StandUp() => StoodUp = true;
    public void Shield(float seconds) => Shielded = seconds;

    /// <summary>
    /// Zero or a negative value keeps the old maximum: Respawn(0) at 300 leaves 300. The fighter is
    /// alive again either way, and its kills and waves are kept.
    /// </summary>
    public void Respawn(float newHealth)
    {
        if (newHealth > 0) MaxHealth = newHealth;
        IsAlive = true;
    }

    /// <summary>
    /// No running health is kept, so hits do not add up. With a maximum of 100, two hits of 60 do
    /// nothing and one of 100 kills. A dead fighter ignores damage.
    /// </summary>
    public void TakeDamage(float damage, IFighter attacker, bool isHeadShot)
    {
        if (IsAlive && damage >= MaxHealth) Kill(attacker);
    }

    /// <summary>
    /// State comes before the event: listeners to Died already see the fighter dead and the kill
    /// credited. No kill is credited when the killer is null or the victim itself. There is no
    /// check for being dead already, so a second call raises Died again.
    /// </summary>
    public void Kill(IFighter by = null)
    {
        IsAlive = false;
        if (by is FakeFighter killer && by != this) killer.Kills++;
        Died?.Invoke(this, by);
    }

    public void BindHealthBar(IHealthBar healthBar) => HealthBar = healthBar;
    public void RegisterEnemies(IFighter[] everyone) => Enemies = everyone;

    /// <summary>
    /// Held and the weapon's Owner are set together and DropWeapon clears both, so the two sides
    /// agree on who holds it. The forcePick flag has no effect here.
    /// </summary>
    public void PickupWeapon(IHoldableWeapon weapon, bool forcePick)
    {
        Held = (FakeWeapon)weapon;
        Held.Owner = Info;
    }

    public void DropWeapon()
    {
        if (Held != null) Held.Owner = null;
        Held = null;
    }
}

public sealed class FakeWeapon : Component, IHoldableWeapon
{
    public int Id;
    public Vector3 Spin;
    public CharacterInformation Owner { get; set; }
    public bool Shoot(Vector3 target) => false;
}

/// <summary>
/// Knows the ids 0, 1 and 2 only. Made and Boxes keep everything ever spawned, destroyed objects
/// included, so tests can count spawns.
/// </summary>
public sealed class FakeArmory : IWeaponArmory
{
    public readonly List<FakeWeapon> Made = new();
    public readonly List<GameObject> Boxes = new();
    public int BulletClears;

    public IReadOnlyList<int> Ids { get; } = new[] { 0, 1, 2 };
    public string PrefKey(int weaponID) => "Weapon" + weaponID;

    public IHoldableWeapon Spawn(int weaponID, Vector3 position, Quaternion rotation)
    {
        // An unknown id gives null and leaves no object behind, which the test with id 99 relies
        // on.
        if (!Ids.Contains(weaponID)) return null;
        var go = new GameObject("Weapon" + weaponID);
        go.Transform.Position = position;
        go.Transform.Rotation = rotation;
        var weapon = go.AddComponent<FakeWeapon>();
        weapon.Id = weaponID;
        Made.Add(weapon);
        return weapon;
    }

    public void Spin(IHoldableWeapon weapon, Vector3 torque) => ((FakeWeapon)weapon).Spin = torque;

    public GameObject SpawnExplodingBox(Vector3 position)
    {
        var box = new GameObject("ExplodingBox");
        box.Transform.Position = position;
        Boxes.Add(box);
        return box;
    }

    public void DestroyAllBullets() => BulletClears++;
}

/// <summary>The gameplay scene with fake fighters and weapons, small arenas and the real HUD.</summary>
public abstract class DirectorTest : IDisposable
{
    protected readonly HeadlessHost Host = GameHost.Start();
    protected readonly FakeArmory Armory = new();
    /// <summary>
    /// Every fighter created, over all fights of the test, whereas Director.players holds those of
    /// the current one.
    /// </summary>
    protected readonly List<FakeFighter> Made = new();
    /// <summary>
    /// Set while the scene loads in the constructor; Hud, Player and Enemy read through it and
    /// cannot be used earlier.
    /// </summary>
    protected Game Director;
    protected IngameUI Hud => Director.ingameUI;
    protected FakeFighter Player => (FakeFighter)Director.players[0];
    protected FakeFighter Enemy(int slot) => (FakeFighter)Director.players[slot];

    // As many arenas as the game has, so every level of the real adventure table names one of them.
    protected const int ArenaCount = ArenaCatalog.Count;

    protected DirectorTest()
    {
        for (int id = 0; id < ArenaCount; id++)
        {
            // The lambda needs its own copy. All passes of a for loop share one variable, so
            // capturing id would give every arena the value after the last pass.
            int arena = id;
            Templates.Register("TestArena" + id, () => TestArena(arena));
        }
        Host.LoadScene(_ =>
        {
            new GameObject("Language").AddComponent<GameLanguguage>();
            new GameObject("Storage").AddComponent<Storage>();
            var root = new GameObject("UI");
            root.AddComponent<UIRoot>();
            Director = new GameObject("Game").AddComponent<Game>();
            Director.playerPrefab = () =>
            {
                var fighter = new GameObject("Fighter").AddComponent<FakeFighter>();
                Made.Add(fighter);
                return fighter;
            };
            for (int id = 0; id < ArenaCount; id++) Director.mapPrefabs.Add(new ArenaTemplate(id, "TestArena" + id));
            Director.weaponPool = Armory;
            Director.weaponSpawns.AddRange(new[] { new Vector3(0, 5, -4), new Vector3(0, 5, 4) });
            Director.bgSprites.AddRange(new[] { "bg0", "bg_menu", "bg2" });
            Director.playerColors = new[] { Color.Red, Color.Yellow, Color.Green, Color.Blue };
            // Built last, when the director it is given already has its arenas, weapons and
            // colours.
            Director.ingameUI = HudBuilder.Build(root.Transform, Director);
        });
        Host.Step();
    }

    private static GameObject TestArena(int id)
    {
        var go = new GameObject("Arena" + id);
        var map = go.AddComponent<Map>();
        map.id = id;
        map.backgroundID = id == 1 ? 2 : 0;
        // Slots 0 to 3 stand at z = -6, -2, 2 and 6.
        for (int slot = 0; slot < 4; slot++) map.spawnPosition.Add(new Vector3(0f, 1f, -6f + 4f * slot));
        map.tweener = go.AddComponent<TweenPosition>();
        // The wave tests wait 0.85 s for the slide to finish, so a longer duration would break
        // them.
        map.tweener.Duration = 0.7f;
        return go;
    }

    /// <summary>
    /// The 3.1 s outlast the count-in, so the fighters are released when this returns. The defaults
    /// of -1 are for endless mode, which has no adventure or level.
    /// </summary>
    protected void StartFight(GameplayMode mode, int adventure = -1, int level = -1)
    {
        Director.LoadGameplay(mode, adventure, level);
        Director.TouchToStartGame();
        Host.StepSeconds(3.1f);
    }

    public void Dispose() => Host.Dispose();
}
