/*
 * Loads the brawl without respawns, steps it frame by frame for the requested game time, and
 * prints the figures. After each step BrawlStats, the state hash log and the limb overlap sampler
 * look at the same finished frame.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Commands;
using Ragbrawl.Engine.Diagnostics;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Tools;

/// <summary>Plays one brawl of four computer fighters headless and reports what happened.</summary>
[Command("sim brawl", "four computer fighters with weapons and crates: kills, shots, blasts, pick-ups, last standing, limb overlap")]
public sealed class BrawlSimCommand : ICommand
{
    const float FrameTime = 1f / 60f;

    public int Run(CommandContext context)
    {
        float seconds = context.IntOption("--seconds", 120);
        int seed = context.IntOption("--seed", 1);
        using var host = new HeadlessHost(rethrowExceptions: false) { FrameTime = FrameTime };
        GameBootstrap.RegisterContent();
        // Seeded before the scene is built, so random draws made while building follow the seed
        // too.
        Rand.Seed(seed);
        List<CharacterInformation> fighters = null;
        // The callback fills fighters, which the two samplers below need.
        host.LoadScene(scene => fighters = BrawlScene.Build(scene), BrawlScene.Name);
        using var stats = new BrawlStats(fighters);
        var overlap = new LimbOverlap(fighters);
        // Rounding guards against a quotient just under a whole number, which the cast alone would
        // cut: 120 seconds should give 7200 frames.
        int frames = (int)MathF.Round(seconds / FrameTime);
        int nanBodies = 0;
        var stateHashes = new StateHashLog(host.Runtime, context);
        for (int frame = 1; frame <= frames; frame++)
        {
            host.Step();
            stats.Sample(frame * FrameTime);
            stateHashes.AfterFrame();
            overlap.Sample();
            // Looks once per 60 frames and keeps the highest count. The check at printing covers
            // the end of the run.
            if (frame % 60 == 0) nanBodies = Math.Max(nanBodies, stats.NanBodies());
        }
        context.Print("kills", stats.Kills);
        context.Print("deaths", stats.Deaths);
        context.Print("shots", stats.Shots);
        context.Print("explosions", stats.Explosions);
        context.Print("pickups", stats.Pickups);
        // Empty when more than one fighter was alive in every sample.
        if (stats.LastStandingSeconds is { } t) context.Print("last_standing_s", t, "0.00");
        else context.Print("last_standing_s", "none");
        context.Print("limb_overlap_cm_p99", overlap.PercentileCm(0.99f), "0.00");
        context.Print("nan_bodies", Math.Max(nanBodies, stats.NanBodies()));
        context.Print("exceptions", host.Runtime.ExceptionCount);
        context.Print("physics_faults", host.Runtime.Physics.Faults);
        return 0;
    }
}
