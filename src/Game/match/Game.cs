using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Adventure;
using Ragbrawl.Game.Arenas;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Hud;
using Ragbrawl.Game.Menu;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Match;

/// <summary>
/// The one director of the gameplay scene: menu, fights in both modes, count-in, drops, deaths, waves and
/// endings. Fields marked (scene) are filled by the scene builder.
/// </summary>
public sealed partial class Game : Component
{
    public static Game instance;

    /// <summary>The index of the menu's background picture.</summary>
    public const int MenuBackground = 1;

    public int state;

    /// <summary>(scene) Makes one fighter from the fighter template; it starts frozen.</summary>
    public Func<IFighter> playerPrefab;

    public List<ArenaTemplate> mapPrefabs = new();        // (scene)
    public IWeaponArmory weaponPool;                       // (scene)
    public GameSession gameSession;
    public readonly IFighter[] players = new IFighter[4];
    public Map playingMap;
    public IPlayerControl playerController;                // (scene)
    public bool AllowComputer = true;                      // (scene)
    public Action openVersus;                              // (scene) the versus join screen, when the scene has versus

    /// <summary>Whole runs without a player: the computer control also steers slot 0 (sims).</summary>
    public bool autoplay;

    public Coroutine countCoro, endgameCoro, nextGameCoro, spawnWeaponCoro, SpawnExplodingBoxCoro;

    public MenuUI menuUI;                                  // (scene)
    public IngameUI ingameUI;                              // (scene)
    public FightServices services = new();                 // (scene) missions, coin counter, backpack, adverts

    public List<IHoldableWeapon> weaponCreated;
    public List<IHoldableWeapon> previousSpawn;
    public List<Vector3> weaponSpawns = new();             // (scene)
    public Color[] playerColors = new Color[4];            // (scene)
    public List<string> bgSprites = new();                 // (scene) picture names; index 1 is the menu's
    public Background mapBackground;                       // (scene)
    public float reDropTime = 18f;
    public MenuVisualEffectController visualEffect;        // (scene)
    public List<GameObject> createdBox;

    public GameplayMode playingMode;
    public int adventureID = -1, levelID = -1;
    public bool isWinAdventureMode;
    public float timeStartAdventure, timeEndAdventure;
    public AdventureUI adventureUI;                        // (scene)

    /// <summary>(scene) The slide-in tweens of the menu buttons and the coin counter.</summary>
    public List<UITweener> menuButtonTweens = new();

    public float sinceSpawnBox = 5f;
    public UITweener pauseTweener;                         // (scene)
    public GameObject joystickObject;                      // (scene)
    public float sinceSpawnWeapon;
    public bool allowSpawn;

    /// <summary>(scene) The adventure table; defaults to the registered store.</summary>
    public IReadOnlyList<AdventureData> adventures;

    public int AlivePlayers
    {
        get
        {
            int alive = 0;
            foreach (var p in players) if (p != null && p.IsAlive) alive++;
            return alive;
        }
    }

    private IFighter Player => players[0];

    protected override void Awake()
    {
        instance = this;
        gameSession = new GameSession(n => Rand.Match.Range(0, n));
        weaponCreated = new List<IHoldableWeapon>();
        previousSpawn = new List<IHoldableWeapon>();
        createdBox = new List<GameObject>();
        services.ShowCoinTopRight(true);
        state = 0;
    }

    protected override void Start()
    {
        adventures ??= Storage.instance.adventures;
        Time.TargetFrameRate = 60;
        LoadMenu(true);
        Adverts.ShowBanner();
    }

    protected override void OnDestroy()
    {
        foreach (var p in players)
            if (p != null && !p.Root.Destroyed) p.Died -= OnStickmanDie;
        if (instance == this) instance = null;
    }

    public void LoadMenu(bool start)
    {
        SetBackground(MenuBackground);
        adventureUI?.Hide();
        services.ShowCoinTopRight(true);
        StopAllCoroutines();
        ClearOlds();
        menuUI?.Show();
        ingameUI.Hide();
        visualEffect?.Show(start);
        Invoke(services.CheckMissions, 0.1f);
        if (start) Invoke(ShowMenuButtons, 0.5f);
        else ShowMenuButtons();
        Prefs.Checkpoint();
    }

    /// <summary>The shop opened (menu state 1) or closed (state 0, the menu buttons slide in again).</summary>
    public void OnShopShown(bool open)
    {
        state = open ? 1 : 0;
        if (!open) ShowMenuButtons();
    }

    public void ShowMenuButtons()
    {
        foreach (var t in menuButtonTweens) t.ResetToBeginning();
        foreach (var t in menuButtonTweens) t.PlayForward();
    }

    public void LoadGameplay(GameplayMode mode, int adventureID, int levelID)
    {
        adventureUI?.Hide();
        this.adventureID = adventureID;
        this.levelID = levelID;
        playingMode = mode;
        visualEffect?.Hide();
        menuUI?.Hide();
        ingameUI.Show();
        StartNewGame();
        Adverts.HideBanner();
        Adverts.ShowInterstitial();
        Adverts.ShowGameTopAds();
    }

    /// <summary>Destroys what is left of the last fight; the slots are replaced by the next spawn.</summary>
    public void ClearOlds()
    {
        foreach (var p in players)
            if (p != null) Remove(p.Root);
        DestroyWeapons(weaponCreated);
        DestroyBoxes();
        if (playingMap != null) Remove(playingMap.GameObject);
        playingMap = null;
    }

    private static void DestroyWeapons(List<IHoldableWeapon> weapons)
    {
        foreach (var w in weapons)
            if (w != null) Remove(w.GameObject);
        weapons.Clear();
    }

    private void DestroyBoxes()
    {
        foreach (var box in createdBox)
            if (box != null) Remove(box);
        createdBox.Clear();
    }

    // Destruction waits for the end of the frame; switching the object off first takes it out of physics at
    // once, so the next fight's fighters, made in the same frame, cannot touch or pick up what is going.
    private static void Remove(GameObject go)
    {
        if (go.Destroyed) return;
        go.SetActive(false);
        GameObject.Destroy(go);
    }

    public void SetBackground(int index)
    {
        if (mapBackground != null && index >= 0 && index < bgSprites.Count) mapBackground.PictureName = bgSprites[index];
    }

    /// <summary>Puts an object and everything below it on one layer.</summary>
    public static void SetCharacterLayer(GameObject targetObject, int layer) => FighterRig.SetLayer(targetObject.Transform, layer);

    public int GetLevelId() => levelID;

    public bool CanHaveNextLevel() => AdventureProgress.CanHaveNextLevel(adventures, adventureID, levelID);

    public bool IsNextLevelUnlocked() => AdventureProgress.IsNextLevelUnlocked(adventures, adventureID, levelID);

    public void SetStarAndUnlockNext(int star) => AdventureProgress.SetStarAndUnlockNext(adventures, adventureID, levelID, star);

    public void NextLevel() => AdventureProgress.Advance(adventures, ref adventureID, ref levelID);

    /// <summary>The ids of the pool's weapons that the player owns, in pool order.</summary>
    public List<int> OwnedWeaponIds()
    {
        var owned = new List<int>();
        foreach (var id in weaponPool.Ids)
            if (PersistenData.checkHasItem(weaponPool.PrefKey(id))) owned.Add(id);
        return owned;
    }
}
