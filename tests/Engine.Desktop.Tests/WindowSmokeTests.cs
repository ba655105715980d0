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
}
