using System.Diagnostics;

namespace Ragbrawl.Engine.Desktop.Tests;

/// <summary>Runs the game's executable on the current display, or inside xvfb-run when there is none.</summary>
public static class VirtualDisplay
{
    public static string XvfbRun => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Select(dir => Path.Combine(dir, "xvfb-run"))
        .FirstOrDefault(File.Exists);

    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "Ragbrawl.dll");

    /// <summary>Runs the game with <paramref name="args"/>; returns its exit code and everything it printed.</summary>
    public static (int ExitCode, string Output) RunGame(IEnumerable<string> args, bool withDisplay = true, int timeoutSeconds = 120,
        string display = null)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true };
        if (display != null)
        {
            start.FileName = "dotnet";
            start.Environment["DISPLAY"] = display;
        }
        else if (withDisplay && !Display.IsAvailable())
        {
            start.FileName = XvfbRun ?? throw new InvalidOperationException("no display and no xvfb-run");
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }) start.ArgumentList.Add(a);
        }
        else
        {
            start.FileName = "dotnet";
        }
        if (!withDisplay) start.Environment["DISPLAY"] = "";
        start.ArgumentList.Add(GameDll);
        foreach (var a in args) start.ArgumentList.Add(a);

        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {timeoutSeconds} s");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Starts a bare X server with <paramref name="extension"/> switched off; its display name comes back.</summary>
    public static Process StartServerWithout(string extension, out string display) =>
        StartServer(out display, "-extension", extension);

    /// <summary>Starts a bare 1280×720 X server of its own; its display name comes back.</summary>
    public static Process StartServer(out string display, params string[] extraArguments)
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24" }.Concat(extraArguments)) start.ArgumentList.Add(a);
        var server = Process.Start(start)!;
        display = ":" + server.StandardOutput.ReadLine();
        return server;
    }
}
