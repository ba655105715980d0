using System.Diagnostics;
using Ragbrawl.Engine.Commands;

namespace Ragbrawl.Benchmarks;

/// <summary>
/// Times fresh processes from launch to exit: the game rendering its first menu frame (a one-frame
/// screenshot, warm data folder) and a blank raylib window, and prints their medians and ratio.
/// Both include the runtime's own start and exit, so the ratio is what start-up costs the game beyond any window.
/// </summary>
[Command("bench startup", "seconds from launch to the first menu frame, against a blank raylib window (--runs N; needs a display)")]
public sealed class StartupBenchmark : ICommand
{
    public int Run(CommandContext context)
    {
        int runs = context.IntOption("--runs", 7);
        var folder = Path.Combine(Path.GetTempPath(), $"ragbrawl-startup-{Environment.ProcessId}");
        Directory.CreateDirectory(folder);
        try
        {
            string[] game = ["--screenshot", Path.Combine(folder, "first.png"), "--frames", "1", "--data-dir", folder];
            string[] blank = ["bench", "blank-window"];
            // One start of each first: the data folder, caches and the disk's own cache are warm afterwards.
            Launch(game);
            Launch(blank);
            var gameSeconds = new List<double>();
            var blankSeconds = new List<double>();
            for (int i = 0; i < runs; i++)
            {
                gameSeconds.Add(Launch(game));
                blankSeconds.Add(Launch(blank));
            }
            double g = Median(gameSeconds), b = Median(blankSeconds);
            context.Print("startup_s_median", g);
            context.Print("blank_window_s_median", b);
            context.Print("startup_ratio", g / b, "0.00");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double Launch(string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet") start.ArgumentList.Add(typeof(Program).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new IOException($"'{string.Join(' ', args)}' exited with {process.ExitCode}");
        return clock.Elapsed.TotalSeconds;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
