/*
 * Plays endless runs in one MatchSim until the game time is used up, replaying whenever the
 * results show. Each pass steps one frame, feeds the three watches, times the current wave, and
 * then handles the end of a run. Wave lengths, coins and watch counts add up across runs and are
 * printed at the end.
 */
using Ragbrawl.Engine.Commands;
using Ragbrawl.Game.Arenas;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Tools;

/// <summary>Endless runs one after another for a stretch of game time: waves, their lengths, coins and frame cost.</summary>
[Command("sim endless", "endless runs back to back (--autoplay | --hold forward|back, --seconds S --seed N --data-dir DIR --log)")]
public sealed class EndlessSim : ICommand
{
    public int Run(CommandContext context)
    {
        float seconds = context.IntOption("--seconds", 900);
        using var sim = new MatchSim(context);
        var game = sim.Game;
        var waveLengths = new List<float>();
        // A negative waveStart means that no wave is being timed.
        float longest = 0f, waveStart = -1f;
        int longestArena = -1;
        int coins = 0, lastWaves = 0;
        var ringouts = new RingoutWatch();
        var sides = new ClosingSideWatch();
        var piles = new PileWatch();

        sim.StartFight(GameplayMode.ENDLESS, -1, -1);
        while (sim.GameSeconds < seconds)
        {
            sim.Step(1);
            var player = game.players[0];
            // Timing begins on the first frame that allows spawning, so the wait before it is left
            // out.
            if (waveStart < 0f && game.allowSpawn) waveStart = sim.GameSeconds;
            ringouts.Watch(game.players, game.allowSpawn, sim.GameSeconds);
            sides.Watch(game.players, game.playingMap?.GetComponent<ClosingIn>());
            if (game.allowSpawn) piles.Watch(game.players, MatchSim.FrameTime);
            if (waveStart >= 0f)
            {
                float length = sim.GameSeconds - waveStart;
                // Checked on every frame, so the longest wave may be one the player lost or never
                // finished, unlike the cleared ones in waveLengths.
                if (length > longest)
                {
                    longest = length;
                    longestArena = game.gameSession.currentMapID;
                }
                // A rise in the player's wave count marks a cleared wave. A death only stops the
                // timing, and that length is not added to the list.
                if (player.Waves > lastWaves)
                {
                    waveLengths.Add(length);
                    waveStart = -1f;
                }
                else if (!player.IsAlive) waveStart = -1f;
            }
            lastWaves = player.Waves;
            if (sim.ResultsShown)
            {
                // Read before Replay starts the next run. Coins of a run still going when time is
                // up are not counted.
                coins += game.ingameUI.currentCoinEarned;
                game.ingameUI.Replay();
                // The new run counts from zero again, so its first cleared wave must compare as a
                // rise.
                lastWaves = 0;
                waveStart = -1f;
                sim.PressStart();
            }
        }

        waveLengths.Sort();
        context.Print("waves_cleared", waveLengths.Count);
        // Takes the upper middle of the sorted list: with four lengths, index 2, the third.
        // Without a cleared wave it prints 0.
        context.Print("wave_s_median", waveLengths.Count == 0 ? 0 : waveLengths[waveLengths.Count / 2], "0.0");
        context.Print("longest_wave_s", longest, "0.0");
        context.Print("longest_wave_arena", longestArena);
        context.Print("ringouts_near_spawn", ringouts.NearSpawn);
        context.Print("closing_side_deaths", sides.Deaths);
        context.Print("pile_s", piles.Seconds, "0.0");
        context.Print("coins_earned", coins);
        foreach (var line in game.services.dailyMission.ProgressReport()) context.Output.WriteLine(line);
        context.Print("exceptions", sim.Exceptions);
        context.Print("physics_faults", sim.PhysicsFaults);
        context.Print("nan_bodies", sim.NanBodies);
        sim.PrintFrames(context);
        return 0;
    }
}
