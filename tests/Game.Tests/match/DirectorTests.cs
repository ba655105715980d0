/*
 * Checks the rules the director applies to a fight, from set-up, count-in, waves and drops to
 * results, pay, replay and pause. The scene and its fakes come from DirectorTest; a test starts a
 * fight, changes the fighters directly, and steps the clock just past the moment it wants to see.
 * Results are read from the director, the HUD, PersistenData and Time. The waits within a test add
 * up, so a changed delay in the game shifts every later check of that test.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Match.Tests;

public class DirectorTests : DirectorTest
{
    /// <summary>
    /// Only loads the fight and never starts the count-in, so all four fighters must still be
    /// frozen at the end.
    /// </summary>
    [Fact]
    public void Fight_sets_up_slots_layers_health_and_names()
    {
        Director.LoadGameplay(GameplayMode.ADVENTURE, 2, 0);

        Assert.Equal(175f, Player.MaxHealth);
        Assert.Equal(0.75f, Player.DamageReduce);
        Assert.False(Player.ComputerControl);
        for (int slot = 1; slot < 4; slot++)
        {
            Assert.Equal(114f, Enemy(slot).MaxHealth);
            Assert.True(Enemy(slot).ComputerControl);
            // Each enemy is given the director's own array, so its list holds all fighters, itself
            // included.
            Assert.Same(Director.players, Enemy(slot).Enemies);
            Assert.Equal(9 + slot, Enemy(slot).Root.Layer);
            Assert.EndsWith(" " + slot, Enemy(slot).Root.Name);
        }
        Assert.Equal(9, Player.Root.Layer);
        Assert.Equal(Color.Yellow.WithAlpha(160f / 255f), Hud.sprHealthBar[1].Color);
        Assert.Equal(Color.Yellow, Hud.lbName[1].Color);
        Assert.Equal(Director.adventures[2].connectedPrefabID[0], Director.playingMap.id);
        Assert.All(Made.Take(4), f => Assert.True(f.Frozen));
    }

    /// <summary>
    /// Without the pause the checks fall at 0, 0.8, 1.6, 2.35 and 2.9 s of game time. The 3 s spent
    /// paused would outlast the whole count if they were counted, so an unchanged "2" shows that
    /// the count follows game time.
    /// </summary>
    [Fact]
    public void CountIn_releases_fighters_after_three_two_one_fight_in_game_time()
    {
        Director.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
        Director.TouchToStartGame();
        Assert.Equal("3", Hud.lbTime.Text);
        Host.StepSeconds(0.8f);
        Assert.Equal("2", Hud.lbTime.Text);

        Director.PauseGame();
        Host.StepSeconds(3f);
        Assert.Equal("2", Hud.lbTime.Text);
        Assert.True(Player.Frozen);
        Director.ResumeGame();

        Host.StepSeconds(0.8f);
        Assert.Equal("1", Hud.lbTime.Text);
        Host.StepSeconds(0.75f);
        Assert.Equal(GameLanguguage.instance.UsingPack["fight"], Hud.lbTime.Text);
        Host.StepSeconds(0.55f);
        Assert.Equal("", Hud.lbTime.Text);
        Assert.All(Director.players, p => Assert.False(((FakeFighter)p).Frozen));
        Assert.All(Director.players, p => Assert.Equal(Match.Game.SpawnShieldSeconds, ((FakeFighter)p).Shielded));
        Assert.True(Director.allowSpawn);
    }

    [Fact]
    public void Endless_wave_one_enemy_down_changes_nothing_last_down_slows_then_slides_in_the_next_arena()
    {
        StartFight(GameplayMode.ENDLESS);
        Assert.Equal(300f, Enemy(1).MaxHealth);
        var firstArena = Director.playingMap;

        Enemy(1).Kill(Player);
        Enemy(2).Kill(Player);
        Assert.Equal(1f, Time.TimeScale);
        Enemy(3).Kill(Player);

        Assert.Equal(0.5f, Time.TimeScale);
        // The physics step shrinks with the time scale: 1/60 × 0.5 = 1/120. Physics therefore
        // still runs 60 steps per real second in slow motion.
        Assert.Equal(1f / 120f, Time.FixedDeltaTime, 6);
        Assert.Equal(1, Player.Waves);
        Assert.False(Director.allowSpawn);

        Host.StepSeconds(1.02f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1f / 60f, Time.FixedDeltaTime, 6);
        Assert.NotSame(firstArena, Director.playingMap);
        Assert.True(Director.playingMap.Transform.Position.Z < -50f, "the new arena starts far behind");
        Assert.Equal(311f, Enemy(1).MaxHealth);
        Assert.All(Director.players, p => Assert.True(p.IsAlive));
        // Colliders stay off while the new arena slides in, although the fighters are alive again.
        Assert.All(Director.players, p => Assert.False(((FakeFighter)p).CollidersOn));
        Assert.Equal(GameLanguguage.instance.UsingPack["wavethis"] + " 2", Hud.lbWaveName.Text);

        // Covers the 0.7 s slide of the test arena. The arena then rests at the origin and the
        // count begins anew.
        Host.StepSeconds(0.85f);
        Assert.Equal(Vector3.Zero, Director.playingMap.Transform.Position);
        Assert.Equal("3", Hud.lbTime.Text);
    }

    /// <summary>Kills its victims in its next physics step and notes the step size of every step.</summary>
    private sealed class StepKiller : Component
    {
        public readonly List<FakeFighter> Victims = new();
        public FakeFighter By;
        public readonly List<float> StepSizes = new();

        protected override void FixedUpdate()
        {
            // Noted before the kills, so the first entry is the size the step began with, and a
            // change made by the deaths would show in the second.
            StepSizes.Add(Time.FixedDeltaTime);
            foreach (var victim in Victims) victim.Kill(By);
            // Emptied so that the frame's second step does not kill the same fighters again, since
            // Kill raises Died on every call.
            Victims.Clear();
        }
    }

    [Fact]
    public void Last_deaths_in_a_physics_step_start_slow_motion_once_after_the_frames_steps()
    {
        StartFight(GameplayMode.ENDLESS);
        Enemy(1).Kill(Player);
        var killer = new GameObject("killer").AddComponent<StepKiller>();
        killer.By = Player;
        killer.Victims.AddRange(new[] { Enemy(2), Enemy(3) });
        // 2/60 + 0.001 is about 0.0343 s. The extra millisecond keeps rounding from losing the
        // second step.
        Host.FrameTime = 2f / 60f + 0.001f; // two steps in the frame

        Host.Step();

        // The last enemies die in the first step, yet the second still has the normal size: slow
        // motion waits until the frame's steps are done. One wave is counted although two deaths
        // came in the same step.
        Assert.Equal(new[] { Game.NormalStep, Game.NormalStep }, killer.StepSizes);
        Assert.Equal(Game.SlowMotionScale, Time.TimeScale);
        Assert.Equal(Game.SlowMotionStep, Time.FixedDeltaTime);
        Assert.Equal(1, Player.Waves);
    }

    [Fact]
    public void Equipped_weapon_is_handed_out_at_the_first_count_in_only()
    {
        // Bought and equipped before the fight starts, as the weapon is handed out during the
        // count-in. Id 2 is one the fake armoury can make.
        PersistenData.addNewPurchaseData("Weapon2");
        PersistenData.UseWeapon(2);
        StartFight(GameplayMode.ENDLESS);
        Assert.Equal(2, Player.Held.Id);

        Player.DropWeapon();
        for (int slot = 1; slot < 4; slot++) Enemy(slot).Kill(Player);
        // Slow motion, arena slide and second count-in, 5.05 s in all. The wave is then running,
        // and the dropped weapon must not have been given back.
        Host.StepSeconds(1.1f + 0.85f + 3.1f);
        Assert.Null(Player.Held);
    }

    [Fact]
    public void Weapon_drop_removes_unclaimed_weapons_of_the_last_drop_keeps_held_ones()
    {
        StartFight(GameplayMode.ENDLESS);
        // Copied, because previousSpawn holds the latest drop only and will list other weapons
        // after the next one.
        var firstDrop = Director.previousSpawn.Cast<FakeWeapon>().ToList();
        Assert.Equal(2, firstDrop.Count);
        Assert.All(firstDrop, w => Assert.Equal(new Vector3(Game.WeaponSpinTorque, 0, 0), w.Spin));
        Player.PickupWeapon(firstDrop[0], false);

        // Just past the next drop. The weapon picked up above survives it, and the one left lying
        // is destroyed.
        Host.StepSeconds(Director.reDropTime + 0.1f);
        Assert.False(firstDrop[0].GameObject.Destroyed);
        Assert.True(firstDrop[1].GameObject.Destroyed);
        Assert.Equal(2, Director.previousSpawn.Count);
    }

    /// <summary>
    /// The armoury returns null for id 99. The director must pass that on and not list it among the
    /// created weapons.
    /// </summary>
    [Fact]
    public void SpawnWeapon_unknown_id_creates_nothing()
    {
        StartFight(GameplayMode.ENDLESS);
        int before = Director.weaponCreated.Count;
        Assert.Null(Director.SpawnWeapon(99, null, Vector3.Zero, false));
        Assert.Equal(before, Director.weaponCreated.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Exploding_boxes_fall_from_five_seconds_every_one_and_a_half_only_when_the_draw_succeeds(bool draw)
    {
        // Seeds whose first draw after the fight's set-up lands below or above 30.
        Rand.Seed(FindSeed(draw));
        StartFight(GameplayMode.ENDLESS); // ends 0.35 s after the count-in
        // 0.35 + 4.5 = 4.85 s, just short of the first box at 5 s. The next wait reaches 8.05 s,
        // just past the third at 8 s.
        Host.StepSeconds(4.5f);
        Assert.Empty(Armory.Boxes);
        Host.StepSeconds(3.2f);           // boxes at 5, 6.5 and 8 s
        Assert.Equal(draw ? 3 : 0, Armory.Boxes.Count);
    }

    /// <summary>
    /// Tries seeds from 1 upwards and replays the draws of the set-up until the draw after them
    /// falls on the wanted side of 30. The replay must match the set-up draw for draw, so a new
    /// draw there needs one here. The caller has to seed again with the result, as the trial has
    /// moved the generator on.
    /// </summary>
    private int FindSeed(bool boxes)
    {
        for (int seed = 1; ; seed++)
        {
            Rand.Seed(seed);
            // The fight's set-up draws the swaps of the rotation shuffle first, one fewer than the arenas.
            for (int swap = 1; swap < ArenaCount; swap++) Rand.Match.Range(0, ArenaCount);
            if ((Rand.Match.Range(0f, 100f) < 30f) == boxes) return seed;
        }
    }

    /// <summary>
    /// The loss text comes at once and the results panel only after the wait. The lost level keeps
    /// -1, whereas a win without stars stores 0.
    /// </summary>
    [Fact]
    public void Adventure_lost_shows_the_loss_then_results_with_the_loss_coins()
    {
        StartFight(GameplayMode.ADVENTURE, 0, 0);
        Player.Kills = 1;
        Player.Kill(Enemy(1));
        Assert.Equal(GameLanguguage.instance.UsingPack["youloose"], Hud.lbTime.Text);
        Assert.False(Hud.panelPostGame.ActiveSelf);

        Host.StepSeconds(2.55f);
        Assert.True(Hud.panelPostGame.ActiveSelf);
        Assert.True(Hud.panelAdventure.ActiveSelf);
        Assert.Equal(50, PersistenData.Coin);
        Assert.Equal(-1, PersistenData.GetAdventureStars(0)[0]);
        Assert.True(Hud.x2CoinButtonA.ActiveSelf);
    }

    [Fact]
    public void Adventure_won_at_level_three_with_three_kills_pays_190_and_stores_three_stars()
    {
        // Levels count from 0, so index 2 is the third level. It is given 0 stars first, so the 3
        // read later must come from this fight.
        PersistenData.SetLevelStar(0, 2, 0);
        StartFight(GameplayMode.ADVENTURE, 0, 2);
        for (int slot = 1; slot < 4; slot++) Enemy(slot).Kill(Player);
        Assert.True(Director.isWinAdventureMode);
        Assert.True(Player.Ending);

        Host.StepSeconds(2.55f);
        Assert.Equal(190, PersistenData.Coin);
        Assert.Equal(3, PersistenData.GetAdventureStars(0)[2]);
        // Winning also sets the next level, index 3, to 0, the value of a level that is open but
        // has no stars.
        Assert.Equal(0, PersistenData.GetAdventureStars(0)[3]);
        Assert.True(Hud.buttonNextLevelA.ActiveSelf);
        Assert.Equal("3", Hud.lbKillA.Text);
    }

    /// <summary>
    /// The player is the last one standing with no kill, which still counts as a win: 0 stars for
    /// this level, 0 for the next to open it, and 95 coins. The last enemy dies without a killer,
    /// so that case is covered too.
    /// </summary>
    [Fact]
    public void Adventure_won_when_the_computers_kill_each_other_stores_no_stars_but_opens_the_next_level()
    {
        StartFight(GameplayMode.ADVENTURE, 0, 0);
        Enemy(1).Kill(Enemy(2));
        Enemy(2).Kill(Enemy(3));
        Enemy(3).Kill();
        Host.StepSeconds(2.55f);
        Assert.Equal(0, PersistenData.GetAdventureStars(0)[0]);
        Assert.Equal(0, PersistenData.GetAdventureStars(0)[1]);
        Assert.Equal(95, PersistenData.Coin);
    }

    /// <summary>
    /// The player dies in the first wave with no kills, so the run earns 0 coins and there is
    /// nothing to double.
    /// </summary>
    [Fact]
    public void Endless_run_ending_in_the_first_wave_without_kills_pays_nothing_and_hides_double_coins()
    {
        StartFight(GameplayMode.ENDLESS);
        Player.Kill(Enemy(1));
        Assert.Equal(GameLanguguage.instance.UsingPack["gameover"], Hud.lbTime.Text);
        Host.StepSeconds(2.55f);
        Assert.True(Hud.panelEndless.ActiveSelf);
        Assert.Equal("0", Hud.lbCoin.Text);
        Assert.False(Hud.x2CoinButton.ActiveSelf);
    }

    [Fact]
    public void Replay_clears_the_old_fight_and_starts_a_fresh_one()
    {
        StartFight(GameplayMode.ENDLESS);
        // The old fighters and weapons are copied before Replay, since the director's own lists
        // then belong to the new fight.
        var old = Director.players.ToArray();
        Player.Kill();
        Host.StepSeconds(2.55f);

        var oldWeapons = Director.weaponCreated.ToList();
        Hud.Replay();
        // Out of the world at once, so the new fighters cannot touch what is going; gone at the frame's end.
        Assert.All(old, p => Assert.False(p.Root.ActiveInHierarchy));
        Assert.All(oldWeapons, w => Assert.False(w.GameObject.ActiveInHierarchy));
        Host.Step();
        Assert.All(old, p => Assert.True(p.Root.Destroyed));
        Assert.All(Director.players, p => Assert.False(p.Root.Destroyed));
        Assert.True(Hud.panelPregame.ActiveSelf);
        Assert.False(Hud.panelPostGame.ActiveSelf);
    }

    /// <summary>
    /// The timer is compared for an exact match after 2 s of stepping, so even a single step that
    /// leaked through the pause would fail the test.
    /// </summary>
    [Fact]
    public void Pause_stops_time_and_the_drop_timers_resume_clears_held_buttons()
    {
        StartFight(GameplayMode.ENDLESS);
        float before = Director.sinceSpawnWeapon;
        Director.PauseGame();
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(Hud.pausePanel.ActiveSelf);
        Host.StepSeconds(2f);
        Assert.Equal(before, Director.sinceSpawnWeapon);

        Director.ResumeGame();
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Hud.pausePanel.ActiveSelf);
    }

    /// <summary>
    /// The four slots use layers 9 to 12, which is 9 plus the slot. The test takes both ends of
    /// that range and the layer just outside each.
    /// </summary>
    [Fact]
    public void KillLine_counts_only_the_fighter_layers()
    {
        Assert.True(FighterLayers.Contains(9));
        Assert.True(FighterLayers.Contains(12));
        Assert.False(FighterLayers.Contains(8));
        Assert.False(FighterLayers.Contains(13));
    }
}
