/*
 * Renders every track of MusicTrack.All and checks the samples for length, loudness and
 * difference, with no engine host involved.
 */
namespace Ragbrawl.Game.Music.Tests;

public class MusicSynthTests
{
    [Fact]
    public void Every_track_is_a_full_loud_tune_of_its_own()
    {
        var rendered = MusicTrack.All.Select(MusicSynth.Render).ToList();
        Assert.True(rendered.Count >= 3);
        foreach (var samples in rendered)
        {
            Assert.InRange(samples.Length / (float)MusicSynth.SampleRate, 20f, 90f);
            // The root mean square measures loudness over the whole tune, so one loud peak in a
            // nearly silent track cannot pass.
            double rms = Math.Sqrt(samples.Average(s => (double)s * s));
            Assert.InRange(rms, 0.08, 0.6);
            Assert.InRange(samples.Max(MathF.Abs), 0.5f, 1f);
        }
        // Equal lengths count as a repeated tune, so a new track needs a length of its own.
        Assert.Equal(rendered.Count, rendered.Select(s => s.Length).Distinct().Count());
    }
}
