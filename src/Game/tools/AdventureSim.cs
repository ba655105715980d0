/*
 * Plays a single adventure level in a MatchSim, stepping until the results show or the time limit
 * passes, then prints the outcome. A ClosingSideWatch follows the players alongside the match to
 * count deaths at the closing sides.
 */
using Ragbrawl.Engine.Commands;
using Ragbrawl.Game.Arenas;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Tools;

/// <summary>One adventure level played to its results.</summary>
[Command("sim adventure", "one adventure level to its results (--autoplay | --idle | --hold forward|back, --adventure A --level L --seed N --data-dir DIR --log)")]
public sealed class AdventureSim : ICommand
{
    /// <summary>
    /// Compared with the simulation's own seconds, not with real time.
    /// </summary>
    public const float GiveUpSeconds = 600f;

    public int Run(CommandContext context)
    {
        int adventure = context.IntOption("--adventure", 0);
        int level = context.IntOption("--level", 0);
        using var sim = new MatchSim(context);
        var game = sim.Game;
        // The adventure index is checked first, because the level count is read from that
        // adventure.
        if (adventure < 0 || adventure >= game.adventures.Count || level < 0 || level >= game.adventures[adventure].LevelCount)
        {
            context.Output.WriteLine($"error: no level {level} in adventure {adventure}");
            return 2;
        }
        sim.StartFight(GameplayMode.ADVENTURE, adventure, level);
        var sides = new ClosingSideWatch();
        while (!sim.ResultsShown && sim.GameSeconds < GiveUpSeconds)
        {
            sim.Step(1);
            // Runs after every step; the map or its ClosingIn may be absent, in which case null is
            // passed.
            sides.Watch(game.players, game.playingMap?.GetComponent<ClosingIn>());
        }

        var player = game.players[0];
        // Losing or running out of time still exits with 0; only a bad level number gives 2.
        context.Print("result", !sim.ResultsShown ? "undecided" : game.isWinAdventureMode ? "won" : "lost");
        context.Print("kills", player.Kills);
        // A negative stored value prints as 0.
        context.Print("stars", Math.Max(0, PersistenData.GetAdventureStars(adventure)[level]));
        context.Print("coins", sim.ResultsShown ? game.ingameUI.currentCoinEarned : 0);
        context.Print("duration_s", game.timeEndAdventure - game.timeStartAdventure, "0.0");
        context.Print("closing_side_deaths", sides.Deaths);
        context.Print("exceptions", sim.Exceptions);
        context.Print("physics_faults", sim.PhysicsFaults);
        return 0;
    }
}
