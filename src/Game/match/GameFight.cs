using System.Collections;
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Arenas;
using Ragbrawl.Game.Hud;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Match;

// Setting up a fight or wave: fighters, arena, count-in.
public sealed partial class Game
{
    public const float CountInStart = 0.75f;
    /// <summary>
    /// Everyone is shielded this long after a count-in, so nobody is knocked out before finding their feet. It
    /// outlasts the computer's start delay by half a second: the computer opens fire the moment that delay ends, and
    /// a shield ending with it let the opening volley throw fighters off from where they started.
    /// </summary>
    public const float SpawnShieldSeconds = 2.5f;

    /// <summary>Starts a fresh fight in the current mode, adventure and level.</summary>
    public void StartNewGame()
    {
        isWinAdventureMode = false;
        services.FillBackpack(OwnedWeaponIds(), rebuildButtons: true);
        playerController?.Root.SetActive(true);
        services.ShowCoinTopRight(false);
        ClearOlds();
        StopAllCoroutines();
        ingameUI.ShowPreGame();
        SpawnPlayers();
        gameSession.ResetSessionData(ArenaIds());
        if (playingMode == GameplayMode.ADVENTURE)
            gameSession.currentMapID = adventures[adventureID].connectedPrefabID[levelID];
        CreateSession();
        // Spawn points place the main body, not the feet: feet put there would leave the hips inside a ledge above.
        for (int slot = 0; slot < players.Length; slot++)
            players[slot].Root.Transform.Position = playingMap.spawnPosition[slot] - players[slot].MainRigLocalPosition;
        ingameUI.ShowPowerUpCount();
        spawnWeaponCoro = StartCoroutine(SpawnWeaponRoutine(reDropTime));
        allowSpawn = false;
    }

    private IEnumerable<int> ArenaIds()
    {
        foreach (var t in mapPrefabs) yield return t.Id;
    }

    private void SpawnPlayers()
    {
        var pack = GameLanguguage.instance.UsingPack;
        for (int slot = 0; slot < players.Length; slot++)
        {
            var fighter = playerPrefab();
            players[slot] = fighter;
            fighter.Died += OnStickmanDie;
            fighter.BindHealthBar(new SpriteHealthBar(ingameUI.sprHealthBar[slot]));
            string name = slot == 0 ? pack["youhere"] : pack["enemyhere"] + " " + slot;
            fighter.Root.Name = name;
            ingameUI.lbName[slot].Text = name;
            var colour = playerColors[slot];
            fighter.SetColor(colour);
            ingameUI.sprHealthBar[slot].Color = colour.WithAlpha(160f / 255f);
            ingameUI.lbName[slot].Color = colour;
        }
        for (int slot = 0; slot < players.Length; slot++) SetCharacterLayer(players[slot].Root, Fighters.FighterLayers.For(slot));
        playerController?.SetControl(Player, this);
        Player.ComputerControl = autoplay;
        if (autoplay) Player.RegisterEnemies(players);
        for (int slot = 1; slot < players.Length; slot++)
        {
            players[slot].ComputerControl = AllowComputer;
            players[slot].RegisterEnemies(players);
        }
        Player.DamageReduceMultiplier = MatchRules.PlayerDamageTaken;
        Player.MaxHealth = MatchRules.PlayerHealth(playingMode);
        float enemyHealth = playingMode == GameplayMode.ADVENTURE
            ? MatchRules.AdventureEnemyHealth(adventureID)
            : MatchRules.EnemyHealthEndlessSpawn;
        for (int slot = 1; slot < players.Length; slot++) players[slot].MaxHealth = enemyHealth;
    }

    /// <summary>Prepares one fight (adventure) or one wave (endless).</summary>
    private void CreateSession()
    {
        Player.Respawn(-1);
        float enemyHealth = playingMode == GameplayMode.ENDLESS ? MatchRules.EndlessEnemyHealth(gameSession.sessionCount) : -1f;
        for (int slot = 1; slot < players.Length; slot++) players[slot].Respawn(enemyHealth);
        for (int slot = 1; slot < players.Length; slot++) players[slot].StartDelay = 2f;
        ingameUI.lbWaveName.Text = WaveCaption();
        playerController?.PrepareForCountIn();
        SpawnMap(gameSession.currentMapID);
    }

    /// <summary>"Wave 3" in endless, "Forest-Level 2" in adventure, in the current language.</summary>
    public string WaveCaption()
    {
        var pack = GameLanguguage.instance.UsingPack;
        return playingMode == GameplayMode.ENDLESS
            ? pack["wavethis"] + " " + (gameSession.sessionCount + 1)
            : pack["adventure" + adventureID] + "-" + pack["level"] + " " + (levelID + 1);
    }

    private void SpawnMap(int mapID)
    {
        if (playingMap != null) Remove(playingMap.GameObject);
        playingMap = null;
        foreach (var template in mapPrefabs)
        {
            if (template.Id != gameSession.currentMapID) continue;
            playingMap = Templates.Instantiate(template.TemplateName, Vector3.Zero, Quaternion.Identity).GetComponent<Map>();
            SetBackground(playingMap.backgroundID);
            var sides = playingMap.GetComponent<ClosingIn>();
            if (sides != null && playingMode == GameplayMode.ADVENTURE) sides.Delay = ClosingIn.AdventureStartAfter;
        }
    }

    /// <summary>The pre-fight start button: the HUD goes in-fight and the count-in starts.</summary>
    public void TouchToStartGame()
    {
        ingameUI.ShowInplay();
        RestartCountIn();
    }

    private void RestartCountIn()
    {
        StopCoroutine(countCoro);
        countCoro = StartCoroutine(CountIn(CountInStart));
    }

    // Waits run in game time, so they stretch with the time scale and stop while paused.
    private IEnumerator CountIn(float wait)
    {
        ingameUI.ShowTime("3", 0.5f);
        yield return new WaitForSeconds(wait);
        ingameUI.ShowTime("2", 0.5f);
        yield return new WaitForSeconds(wait);
        ingameUI.ShowTime("1", 0.5f);
        yield return new WaitForSeconds(wait);
        ingameUI.ShowTime(GameLanguguage.instance.UsingPack["fight"], 0.5f);
        yield return new WaitForSeconds(0.5f);
        AfterCount();
        ingameUI.ShowTime("", 0.5f);
    }

    private void AfterCount()
    {
        foreach (var p in players)
        {
            p.DeFreeze();
            p.Shield(SpawnShieldSeconds);
        }
        // The equipped weapon is handed out at the first count-in of a fight only.
        if (PersistenData.UsingWeapon != -1 && Player.Waves == 0)
            SpawnWeapon(PersistenData.UsingWeapon, Player, Vector3.Zero, true);
        playerController?.ShowController();
        allowSpawn = true;
        sinceSpawnWeapon = 0f;
        if (playingMode == GameplayMode.ADVENTURE) timeStartAdventure = Time.GameTime;
        if (Rand.Match.Range(0f, 100f) < 30f)
        {
            sinceSpawnBox = 5f;
            SpawnExplodingBoxCoro = StartCoroutine(SpawnExplodingBoxRoutine(1.5f));
        }
    }

    public void PauseGame()
    {
        Time.TimeScale = 0f;
        ingameUI.ShowPausePanel();
        playerController?.HideController(true);
        pauseTweener?.ResetToBeginning();
        pauseTweener?.PlayForward();
        Prefs.Checkpoint();
    }

    public void ResumeGame()
    {
        Time.TimeScale = 1f;
        ingameUI.HidePausePanel();
        joystickObject?.SetActive(true);
        playerController?.ShowController();
        playerController?.ClearHeldButtons();
    }
}
