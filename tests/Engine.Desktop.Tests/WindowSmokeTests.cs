using System.Diagnostics;
using System.Text.Json;
using Raylib_cs;

namespace Ragbrawl.Engine.Desktop.Tests;

public class WindowSmokeTests
{
    // The first scene (no --scene), and the demo scene, which has every kind of scene renderer.
    [WindowTheory]
    [InlineData(null)]
    [InlineData("demo")]
    public unsafe void A_screenshot_is_a_full_size_picture_with_something_on_it(string scene)
    {
        string folder = Path.Combine(Path.GetTempPath(), $"ragbrawl-smoke-{Guid.NewGuid():N}");
        string png = Path.Combine(folder, "shot.png");
        try
        {
            var args = new List<string> { "--screenshot", png, "--frames", "30", "--data-dir", folder };
            if (scene != null) args.AddRange(new[] { "--scene", scene });
            var (exit, output) = VirtualDisplay.RunGame(args);
            Assert.True(exit == 0, output);
            Assert.True(File.Exists(png), output);

            var image = Raylib.LoadImage(png);
            try
            {
                Assert.Equal(1280, image.Width);
                Assert.Equal(720, image.Height);
                var colours = Raylib.LoadImageColors(image);
                var distinct = new HashSet<int>();
                for (int i = 0; i < image.Width * image.Height; i += 97)
                {
                    var c = colours[i];
                    distinct.Add(c.R << 16 | c.G << 8 | c.B);
                }
                Raylib.UnloadImageColors(colours);
                Assert.True(distinct.Count > 50, $"the screenshot looks blank ({distinct.Count} colours)");
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
            Assert.True(File.Exists(Path.Combine(folder, "ragbrawl.log")), "the log goes to the data folder");
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_exits_with_an_error()
    {
        var (exit, output) = VirtualDisplay.RunGame(Array.Empty<string>(), withDisplay: false);
        Assert.Equal(1, exit);
        Assert.Contains("display", output);
        Assert.Contains("xvfb-run", output);
    }

    [WindowTheory]
    [InlineData("GLX")]
    public void A_display_that_gives_no_OpenGL_gets_one_clear_line_and_status_1_not_a_crash(string missingExtension)
    {
        using var server = VirtualDisplay.StartServerWithout(missingExtension, out var display);
        try
        {
            var folder = Path.Combine(Path.GetTempPath(), $"ragbrawl-noglx-{Guid.NewGuid():N}");
            var (exit, output) = VirtualDisplay.RunGame(["--screenshot", Path.Combine(folder, "x.png"), "--data-dir", folder], display: display);
            Assert.Equal(1, exit);
            Assert.Equal(Display.NoOpenGlMessage, output.Trim());
            Directory.Delete(folder, recursive: true);
        }
        finally
        {
            server.Kill();
        }
    }

    [WindowTheory]
    [InlineData("fight")]
    public void A_display_killed_while_the_game_runs_gets_one_clear_line_and_status_1_and_the_save_is_kept(string scene)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"ragbrawl-lost-display-{Guid.NewGuid():N}");
        using var server = VirtualDisplay.StartServer(out var display);
        // A hidden window that would draw for half an hour: it runs until the display goes.
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { VirtualDisplay.GameDll, "--scene", scene, "--screenshot", Path.Combine(folder, "x.png"), "--frames", "100000", "--data-dir", folder })
            start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        using var game = Process.Start(start)!;
        try
        {
            var sceneLoaded = new TaskCompletionSource();
            game.OutputDataReceived += (_, e) => { if (e.Data == $"Scene loaded: {scene}") sceneLoaded.TrySetResult(); };
            game.BeginOutputReadLine();
            var stderr = game.StandardError.ReadToEndAsync();
            Assert.True(sceneLoaded.Task.Wait(TimeSpan.FromSeconds(60)), "the scene never loaded");
            Thread.Sleep(1000);
            server.Kill();
            Assert.True(game.WaitForExit(30_000), "the game went on without its display");

            Assert.Equal(1, game.ExitCode);
            Assert.Equal(DisplayLoss.Message(display), stderr.Result.Trim());
            using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")));
            Assert.Equal(JsonValueKind.Object, save.RootElement.ValueKind);
        }
        finally
        {
            if (!game.HasExited) game.Kill();
            if (!server.HasExited) server.Kill();
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
