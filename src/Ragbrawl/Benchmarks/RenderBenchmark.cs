using System.Diagnostics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Commands;
using Ragbrawl.Engine.Desktop;
using Ragbrawl.Game.Art;

namespace Ragbrawl.Benchmarks;

/// <summary>
/// Times drawing the reference scene in a real window with the frame rate uncapped: the time from
/// the start of a frame's drawing to the end of its buffer swap, over 600 frames after warm-up,
/// and what drawing allocates per frame.
/// </summary>
[Command("bench render", "drawing time of the reference scene (needs a display; use xvfb-run)")]
public sealed class RenderBenchmark : ICommand
{
    public int Run(CommandContext context)
    {
        if (!Display.IsAvailable())
        {
            Console.Error.WriteLine(Display.MissingMessage);
            return 1;
        }
        int frames = context.IntOption("--frames", 600);
        int warmUp = context.IntOption("--warm-up", 60);

        using var runtime = new Runtime();
        // The reference scene's background is one of the game's landscapes.
        GameArt.Register();
        SceneManager.Register(RenderBenchScene.Name, RenderBenchScene.Build);
        using var window = DesktopWindow.Open(WindowedGame.WindowOptions(hidden: false, fullscreen: false, limitFrameRate: false, audio: false));
        runtime.LoadScene(RenderBenchScene.Name);

        var render = new double[frames];
        var frame = new double[frames];
        var clock = new Stopwatch();
        long allocated = 0;
        for (int i = -warmUp; i < frames; i++)
        {
            clock.Restart();
            runtime.Tick(1f / 60f);
            double tick = clock.Elapsed.TotalMilliseconds;
            long before = GC.GetAllocatedBytesForCurrentThread();
            window.Render();
            long after = GC.GetAllocatedBytesForCurrentThread();
            double total = clock.Elapsed.TotalMilliseconds;
            if (i < 0) continue;
            allocated += after - before;
            render[i] = total - tick;
            frame[i] = total;
        }

        Array.Sort(render);
        context.Print("frames", frames);
        context.Print("width", window.Width);
        context.Print("height", window.Height);
        context.Print("render_ms_mean", render.Average());
        context.Print("render_ms_p99", render[Math.Min(frames - 1, (int)Math.Ceiling(frames * 0.99) - 1)]);
        context.Print("frame_ms_mean", frame.Average());
        context.Print("render_alloc_bytes_per_frame", (double)allocated / frames);
        return 0;
    }
}
