using System.Collections;
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Match;

// Deaths, wave changes and the end of a fight.
public sealed partial class Game
{
    public const float SlowMotionScale = 0.5f;
    public const float SlowMotionStep = 1f / 120f;
    public const float NormalStep = 1f / 60f;
    public const float SlideInTime = 0.8f;
    public static readonly Vector3 ArenaEntrance = new(0f, 0f, -100f);

    /// <summary>A death, with whether the player was left standing alone when it happened.</summary>
    private readonly record struct Death(IFighter Fighter, IFighter Attacker, bool LastStanding);

    // Deaths during a physics step are ruled on after the frame's steps: slow motion and the next wave change the
    // step size and the time scale, which must hold while the steps consume them.
    private readonly Queue<Death> _deathsInStep = new();

    /// <summary>Decides from every death whether the fight goes on, the wave changes or the fight ends.</summary>
    public void OnStickmanDie(IFighter caller, IFighter attacker)
    {
        var death = new Death(caller, attacker, AlivePlayers <= 1 && Player.IsAlive);
        if (Time.InFixedStep)
        {
            _deathsInStep.Enqueue(death);
            return;
        }
        RuleOnDeathsInStep(); // earlier deaths first
        Rule(death);
    }

    private void RuleOnDeathsInStep()
    {
        while (_deathsInStep.TryDequeue(out var death)) Rule(death);
    }

    private void Rule(Death death)
    {
        var (caller, attacker, lastStanding) = death;
        if (attacker != null && attacker != caller && attacker == Player) services.AddKillProgress();
        if (playingMode == GameplayMode.ADVENTURE)
        {
            if (caller == Player)
            {
                isWinAdventureMode = false;
                EndGame();
            }
            else if (lastStanding)
            {
                isWinAdventureMode = true;
                EndGame();
            }
            return;
        }
        if (caller == Player) EndGame();
        else if (lastStanding)
        {
            StopCoroutine(nextGameCoro);
            nextGameCoro = StartCoroutine(NextWave());
        }
    }

    private IEnumerator NextWave()
    {
        StopCoroutine(SpawnExplodingBoxCoro);
        DestroyBoxes();
        services.AddClearWaveProgress();
        Prefs.Checkpoint();
        ingameUI.ShowTime(GameLanguguage.instance.UsingPack["donewavecall" + Rand.Cosmetic.Range(0, 6)], 0.5f);
        Time.TimeScale = SlowMotionScale;
        Time.FixedDeltaTime = SlowMotionStep;
        Player.Waves++;
        allowSpawn = false;
        yield return new WaitForSecondsRealtime(1f);

        Time.TimeScale = 1f;
        Time.FixedDeltaTime = NormalStep;
        weaponPool.DestroyAllBullets();
        foreach (var p in players)
        {
            p.DropWeapon();
            p.Freeze(false);
        }
        DestroyWeapons(weaponCreated);
        ingameUI.ShowTime("", 0.5f);
        gameSession.NextSession();
        CreateSession();
        SlideInArena();
        yield return new WaitForSeconds(SlideInTime);

        playingMap.DoneTween();
        services.FillBackpack(OwnedWeaponIds(), rebuildButtons: false);
        RestartCountIn();
    }

    /// <summary>The new arena slides in from far behind while the fighters glide to their spawn points.</summary>
    private void SlideInArena()
    {
        playingMap.PrepareToTween();
        playingMap.Transform.Position = ArenaEntrance;
        var slide = playingMap.tweener;
        slide.From = ArenaEntrance;
        slide.To = Vector3.Zero;
        slide.ResetToBeginning();
        slide.PlayForward();
        for (int slot = 0; slot < players.Length; slot++)
        {
            players[slot].StandUp();
            var glide = players[slot].Root.GetComponent<TweenPosition>() ?? players[slot].Root.AddComponent<TweenPosition>();
            glide.Duration = SlideInTime * 0.9f;
            glide.From = players[slot].Root.Transform.Position;
            glide.To = playingMap.spawnPosition[slot] - players[slot].MainRigLocalPosition;
            glide.ResetToBeginning();
            glide.PlayForward();
        }
    }

    private void EndGame()
    {
        if (playingMode == GameplayMode.ADVENTURE)
        {
            timeEndAdventure = Time.GameTime;
            Player.EndingGame = true;
        }
        StopCoroutine(endgameCoro);
        endgameCoro = StartCoroutine(EndSequence());
    }

    private IEnumerator EndSequence()
    {
        StopCoroutine(SpawnExplodingBoxCoro);
        var pack = GameLanguguage.instance.UsingPack;
        string text = playingMode == GameplayMode.ENDLESS ? pack["gameover"]
            : pack[isWinAdventureMode ? "youwin" : "youloose"];
        ingameUI.ShowTime(text, 3f);
        StopCoroutine(spawnWeaponCoro);
        weaponPool.DestroyAllBullets();
        playerController?.Root.SetActive(false);
        yield return new WaitForSeconds(2.5f);

        Adverts.ShowInterstitial();
        ingameUI.ShowTime("", 0.5f);
        ingameUI.ShowPostGame();
        services.ShowCoinTopRight(true);
        Prefs.Checkpoint();
    }

    /// <summary>Rules on the deaths of this frame's physics steps; then the development keys: H kills every computer
    /// fighter, O puts a random weapon in the player's hands.</summary>
    protected override void Update()
    {
        RuleOnDeathsInStep();
        if (Player == null || Player.Root.Destroyed) return;
        if (Input.GetKeyDown(Key.H))
            for (int slot = 1; slot < players.Length; slot++) players[slot].TakeDamage(1000f, Player, false);
        if (Input.GetKeyDown(Key.O))
            SpawnWeapon(Rand.Drops.Range(0, weaponPool.Ids.Count), Player, Vector3.Zero, true);
    }
}
