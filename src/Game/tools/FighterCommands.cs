/*
 * Exposes the single-fighter and small-group simulations as console commands. Each command reads
 * its options, passes them to the matching FighterSims method, and hands the resulting key and
 * value pairs to FighterCommand.Print, whose return value becomes its own.
 */
using Ragbrawl.Engine.Commands;

namespace Ragbrawl.Game.Tools;

internal static class FighterCommand
{
    /// <summary>
    /// Walks the figures once and prints them in the order given. A lazily produced sequence would
    /// do its work inside this loop. The result is 0 whatever the figures say.
    /// </summary>
    public static int Print(CommandContext context, IEnumerable<(string Key, string Value)> figures)
    {
        foreach (var (key, value) in figures) context.Print(key, value);
        return 0;
    }

    /// <summary>
    /// The fallback differs by command: standing runs for 60 seconds, punching for 10.
    /// </summary>
    public static float Seconds(CommandContext context, float fallback) => context.NumberOption("--seconds", fallback);
}

[Command("sim stand", "one idle fighter: upright share and head height (--seconds S --seed N)")]
public sealed class SimStandCommand : ICommand
{
    public int Run(CommandContext context) => FighterCommand.Print(context, FighterSims.Stand(FighterCommand.Seconds(context, 60f), context.IntOption("--seed", 1)));
}

/// <summary>
/// Takes no duration, because the result is itself a time.
/// </summary>
[Command("sim walk", "time to walk 10 units holding back, and the upright share (--seed N)")]
public sealed class SimWalkCommand : ICommand
{
    public int Run(CommandContext context) => FighterCommand.Print(context, FighterSims.Walk(context.IntOption("--seed", 1)));
}

[Command("sim jump", "heights of a ground jump and of an air jump (--seed N)")]
public sealed class SimJumpCommand : ICommand
{
    public int Run(CommandContext context) => FighterCommand.Print(context, FighterSims.Jump(context.IntOption("--seed", 1)));
}

[Command("sim punch", "the player punching a passive fighter within reach: punches, hits, damage (--seconds S --seed N)")]
public sealed class SimPunchCommand : ICommand
{
    public int Run(CommandContext context) => FighterCommand.Print(context, FighterSims.Punch(FighterCommand.Seconds(context, 10f), context.IntOption("--seed", 1)));
}

/// <summary>
/// Its length is set in frames, not seconds, and the seed can be given here too.
/// </summary>
[Command("bench fighters", "four fighters walking and punching: frame time and allocations (--frames N)")]
public sealed class BenchFightersCommand : ICommand
{
    public int Run(CommandContext context) => FighterCommand.Print(context, FighterSims.Bench(context.IntOption("--frames", 3600), context.IntOption("--seed", 1)));
}
