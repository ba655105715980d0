namespace Ragbrawl.Engine.Desktop.Tests;

/// <summary>
/// One seed gives one game in any process: what drifts between processes (hash seeds, the physics' internal
/// order, thread timing) only shows when separate processes are compared, so the sims are run side by side.
/// </summary>
public class SameSeedTests
{
    [Theory]
    [InlineData("sim", "endless", "--autoplay", "--seconds", "240", "--seed", "1")]
    [InlineData("sim", "brawl", "--seconds", "60", "--seed", "2")]
    public void A_sim_prints_the_same_figures_and_state_hashes_in_separate_processes(params string[] args)
    {
        var runs = Enumerable.Range(0, 3)
            .Select(_ => Task.Run(() => VirtualDisplay.RunGame(args, withDisplay: false, timeoutSeconds: 300)))
            .ToArray();
        var outputs = runs.Select(run => run.Result).ToArray();
        foreach (var (exit, output) in outputs) Assert.True(exit == 0, output);

        // Frame times and allocations are measurements of the machine, not of the game.
        static string Game(string output) => string.Join('\n', output.Split('\n')
            .Where(line => !line.StartsWith("frame_ms", StringComparison.Ordinal) && !line.StartsWith("alloc_bytes", StringComparison.Ordinal)));
        Assert.Contains("state_hash_60s: ", outputs[0].Output);
        Assert.All(outputs, run => Assert.Equal(Game(outputs[0].Output), Game(run.Output)));
    }
}
