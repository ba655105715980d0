using Ragbrawl.Engine;
using Ragbrawl.Engine.Commands;
using Ragbrawl.Engine.Diagnostics;

namespace Ragbrawl.Game.Tools;

/// <summary>Times the brawl scene with fighters coming back: frame time and allocation per frame after a warm-up.</summary>
[Command("bench brawl", "the brawl scene for 3,600 frames: frame time and allocation per frame")]
public sealed class BrawlBenchCommand : ICommand
{
    const float FrameTime = 1f / 60f;

    public int Run(CommandContext context)
    {
        // A long warm-up lets tiered compilation settle before anything is timed.
        int warmup = context.IntOption("--warmup", 1800);
        int frames = Math.Max(1, context.IntOption("--frames", 3600));
        using var host = new HeadlessHost(rethrowExceptions: false) { FrameTime = FrameTime };
        GameBootstrap.RegisterContent();
        Rand.Seed(context.IntOption("--seed", 1));
        // Fallen fighters come back, so the whole run is a fight rather than an empty arena.
        host.LoadScene(scene => BrawlScene.Build(scene, endless: true), BrawlScene.Name);
        host.Step(warmup);

        new FrameTimings(frames).Measure(_ => host.Step()).Print(context);
        context.Print("exceptions", host.Runtime.ExceptionCount);
        return 0;
    }
}
