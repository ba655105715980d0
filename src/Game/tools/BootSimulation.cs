using System.Diagnostics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Commands;
using Ragbrawl.Game.Boot;
using Ragbrawl.Game.Delivery;

namespace Ragbrawl.Game.Tools;

// Runs the boot screen headless in real time: presses start on a chosen frame and reports how the content download and the
// scene change went. --content-url URL fetches from a web server (cached under --cache DIR), else the built-in folder;
// --stall-seconds S is how long the server may go without headway. When the content fails and the notice offers the
// game's own content, start is pressed again, as a player would.
[Command("sim boot", "boot screen: SDK start-up, content download, start press and scene change")]
public sealed class BootSimulation : ICommand
{
    public int Run(CommandContext context)
    {
        var pressFrame = context.IntOption("--press-frame", 1);
        var maxFrames = context.IntOption("--frames", 60 * 60);
        var url = context.Option("--content-url");
        var cache = context.Option("--cache") ?? Path.Combine(Path.GetTempPath(), "ragbrawl-sim-content-cache");
        var limits = DownloadLimits.Default with { StallSeconds = context.NumberOption("--stall-seconds", DownloadLimits.Default.StallSeconds) };

        ContentDelivery server = null;
        try
        {
            if (url != null)
                server = GameContent.FromServer(url, cache, limits);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"ragbrawl: {e.Message}");
            return 2;
        }

        using var host = new HeadlessHost(rethrowExceptions: true);
        GameBootstrap.Register();
        if (server != null)
            GameContent.Delivery = server;
        host.LoadScene(BootScene.Name);
        var boot = GameObject.Find("ZorvoInit").GetComponent<ZorvoInit>();

        var clock = Stopwatch.StartNew();
        long waitingBytes = 0;
        var waitingFrames = 0;
        var frame = 0;
        var downloadSeconds = double.NaN;
        var notice = "none";
        while (frame < maxFrames && SceneManager.ActiveScene.Name == BootScene.Name)
        {
            if (frame == pressFrame)
                boot.OnClickBtnStart();
            if (notice == "none" && boot.textNotice.GameObject.ActiveSelf)
            {
                notice = boot.btnStart.GameObject.ActiveSelf ? "fallback" : "failed";
                if (notice == "fallback")
                    boot.OnClickBtnStart();
            }
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            if (frame > pressFrame && boot.Handle is { IsDone: false })
            {
                waitingBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                waitingFrames++;
            }
            if (double.IsNaN(downloadSeconds) && boot.Handle is { IsDone: true })
                downloadSeconds = clock.Elapsed.TotalSeconds;
            frame++;
            // Frames keep real time, as in the window: the catalogue read and the download run on worker threads.
            var due = TimeSpan.FromSeconds(frame * host.FrameTime) - clock.Elapsed;
            if (due > TimeSpan.Zero)
                Thread.Sleep(due);
        }

        var handle = boot.Handle;
        context.Print("download_status", handle?.Status.ToString() ?? "not started");
        context.Print("download_bytes", handle?.TotalBytes ?? 0);
        context.Print("download_seconds", downloadSeconds);
        context.Print("notice", notice);
        context.Print("content_source", boot.Content.ToString());
        context.Print("frames_until_scene_change", frame);
        context.Print("scene_after_boot", SceneManager.ActiveScene.Name);
        context.Print("bytes_allocated_per_waiting_frame", waitingFrames == 0 ? 0 : (double)waitingBytes / waitingFrames, "0.#");
        // A running game is the goal, on the content asked for or on the game's own.
        return SceneManager.ActiveScene.Name == ZorvoInit.GameplayScene ? 0 : 1;
    }
}
