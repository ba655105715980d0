/*
 * Plays local versus rounds in a simulated game and prints the totals. Run attaches a versus stage
 * to the simulation and steps it until enough rounds are decided or simulated time runs out. The
 * RoundDecided handler collects lengths, wins and draws, while two watchers look at the players
 * after each step.
 */
using Ragbrawl.Engine.Commands;
using Ragbrawl.Game.Arenas;
using Ragbrawl.Game.Versus;

namespace Ragbrawl.Game.Tools;

/// <summary>Versus matches back to back (a rematch after each) until the given number of rounds is played.</summary>
[Command("sim versus", "local versus rounds (--slots 2-4 --autoplay --rounds N --first-to N --seed N --data-dir DIR)")]
public sealed class VersusSim : ICommand
{
    public int Run(CommandContext context)
    {
        int slots = Math.Clamp(context.IntOption("--slots", 4), VersusRules.MinSlots, VersusRules.MaxSlots);
        int rounds = context.IntOption("--rounds", 20);
        int firstTo = context.IntOption("--first-to", VersusRules.DefaultFirstTo);
        using var sim = new MatchSim(context);
        var versus = VersusStage.Attach(sim.Game);
        versus.autoplay = context.Flag("--autoplay");
        var lengths = new List<float>();
        var wins = new int[slots];
        int draws = 0;
        var sides = new ClosingSideWatch();
        var piles = new PileWatch();
        // Subscribed before Begin so that the first round is counted too; the loop below ends by
        // the number of lengths added here.
        versus.RoundDecided += seconds =>
        {
            lengths.Add(seconds);
            if (versus.RoundWinner == VersusScore.Draw) draws++;
            else wins[versus.RoundWinner]++;
        };
        var seats = new[] { Seat.KeyboardLeft, Seat.KeyboardRight, Seat.Gamepad(0), Seat.Gamepad(1) }.Take(slots).ToList();
        versus.Begin(seats, firstTo);
        // A match that cannot be decided still ends: no round outlasts the round limit.
        float limit = rounds * (VersusRules.RoundLimit + 10f);
        while (lengths.Count < rounds && sim.GameSeconds < limit)
        {
            sim.Step(1);
            sides.Watch(sim.Game.players, sim.Game.playingMap?.GetComponent<ClosingIn>());
            piles.Watch(sim.Game.players, MatchSim.FrameTime);
            // The count is tested again because the step above may have decided the last round,
            // which needs no rematch.
            if (versus.Phase == VersusPhase.Results && lengths.Count < rounds) versus.Rematch();
        }
        var sorted = lengths.Order().ToList();
        context.Print("rounds", lengths.Count);
        // An even count takes the upper middle value: of 20 lengths, index 10, the eleventh
        // shortest.
        context.Print("round_s_median", sorted.Count == 0 ? 0 : sorted[sorted.Count / 2], "0.0");
        context.Print("longest_round_s", sorted.Count == 0 ? 0 : sorted[^1], "0.0");
        context.Print("wins_by_slot", string.Join(" ", wins));
        context.Print("draws", draws);
        context.Print("closing_side_deaths", sides.Deaths);
        context.Print("pile_s", piles.Seconds, "0.0");
        context.Print("exceptions", sim.Exceptions);
        context.Print("physics_faults", sim.PhysicsFaults);
        context.Print("nan_bodies", sim.NanBodies);
        return 0;
    }
}
