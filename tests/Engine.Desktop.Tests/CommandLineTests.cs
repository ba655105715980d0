namespace Ragbrawl.Engine.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void All_options_are_read()
    {
        var options = CommandLine.Parse(new[] { "--fullscreen", "--data-dir", "/tmp/x", "--seed", "7", "--screenshot", "a.png", "--frames", "5", "--window-size", "1024x768", "--scene", "demo", "--host", "android", "--channel", "2039", "--log-level", "debug", "--backend", "http://127.0.0.1:8787" }, out var error);
        Assert.Null(error);
        Assert.True(options.Fullscreen);
        Assert.Equal("/tmp/x", options.DataDirectory);
        Assert.Equal(7, options.Seed);
        Assert.Equal("a.png", options.Screenshot);
        Assert.Equal(5, options.Frames);
        Assert.Equal((1024, 768), (options.Width, options.Height));
        Assert.Equal("demo", options.Scene);
        Assert.Equal(("android", 2039), (options.Host, options.Channel));
        Assert.Equal(LogLevel.Debug, options.LogLevel);
        var defaults = CommandLine.Parse(Array.Empty<string>(), out _);
        Assert.Equal((60, LogLevel.Info, 1280, 720), (defaults.Frames, defaults.LogLevel, defaults.Width, defaults.Height));
        Assert.Equal("http://127.0.0.1:8787", options.Backend);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--seed")]
    [InlineData("--seed", "many")]
    [InlineData("--frames", "0")]
    [InlineData("--screenshot", "--frames")]
    [InlineData("--host", "web")]
    [InlineData("--window-size", "1280")]
    [InlineData("--window-size", "1280x")]
    [InlineData("--window-size", "320x200")]
    [InlineData("--window-size", "-1280x720")]
    [InlineData("--channel", "x")]
    [InlineData("--log-level", "loud")]
    [InlineData("--log-level", "2")]
    [InlineData("--backend", "127.0.0.1:8787")]
    [InlineData("--screenshot", "")]
    [InlineData("--data-dir", "")]
    [InlineData("--replay")]
    [InlineData("--record", "a.rbin", "--replay", "b.rbin")]
    public void Mistakes_are_reported_not_guessed(params string[] args)
    {
        Assert.Null(CommandLine.Parse(args, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void Commands_are_found_by_name_across_assemblies()
    {
        var registry = new Commands.CommandRegistry(new[] { typeof(Program).Assembly, typeof(Game.GameBootstrap).Assembly });
        Assert.True(registry.TryFind(new[] { "bench", "render", "--frames", "10" }, out var entry, out var rest));
        Assert.Equal("bench render", entry.Name);
        Assert.Equal(new[] { "--frames", "10" }, rest);
        Assert.False(registry.TryFind(new[] { "bench", "nothing" }, out _, out _));
    }

    [Theory]
    [InlineData("sim", "endless", "--seconds", "many")]
    [InlineData("sim", "endless", "--seed")]
    [InlineData("sim", "brawl", "--seconds", "")]
    [InlineData("sim", "stand", "--seconds", "NaN")]
    [InlineData("sim", "endless", "--data-dir", "{file}")]
    public void A_sim_given_a_bad_value_says_which_and_exits_with_an_error(params string[] args)
    {
        var file = Path.GetTempFileName();
        try
        {
            var (exit, output) = VirtualDisplay.RunGame(args.Select(a => a.Replace("{file}", file, StringComparison.Ordinal)), withDisplay: false);
            Assert.Equal(2, exit);
            Assert.Contains($"ragbrawl {args[0]} {args[1]}: {args[2]} ", output);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_file_that_is_not_a_recording_is_refused_by_the_replay_with_an_error()
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, "{}");
            var (exit, output) = VirtualDisplay.RunGame(["sim", "replay", "--file", file], withDisplay: false);
            Assert.Equal(2, exit);
            Assert.Contains("is not an input recording", output);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
