/*
 * Checks that MusicBox plays its clips in order, wraps from the last to the first, and obeys the
 * stored music switch both while running and at start. Each test gets its box from StartBox, which
 * builds a small scene and steps the host once, then moves game time on with StepSeconds.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop.Tests;

namespace Ragbrawl.Game.Music.Tests;

public class MusicBoxTests : MetaTest
{
    /// <summary>
    /// Each clip has 2205 samples at 22050 per second, so it lasts 0.1 s and a test can pass
    /// several tunes in a fraction of a second.
    /// </summary>
    private static readonly List<AudioClip> ShortClips =
        Enumerable.Range(0, 3).Select(i => new AudioClip("tune" + i, new float[2205], 22050)).ToList();

    /// <summary>
    /// The seed is set before the scene loads, so random choices made during start repeat from run
    /// to run.
    /// </summary>
    private MusicBox StartBox(int seed = 1)
    {
        Rand.Seed(seed);
        MusicBox box = null;
        Host.LoadScene(_ =>
        {
            var go = new GameObject("music");
            go.AddComponent<AudioSource>();
            box = go.AddComponent<MusicBox>();
            box.clips = ShortClips;
        });
        Host.Step();
        return box;
    }

    [Fact]
    public void Tunes_run_in_order_and_wrap_around()
    {
        var box = StartBox();
        Assert.True(box.musicSource.IsPlaying);
        // Clip 2 is the last and ends after 0.1 s, so at 0.15 s the index has wrapped to 0;
        // another 0.15 s brings clip 1.
        box.PlayMusic(2);
        Host.StepSeconds(0.15f);
        Assert.Equal(0, box.currentIndex);
        Assert.True(box.musicSource.IsPlaying);
        Host.StepSeconds(0.15f);
        Assert.Equal(1, box.currentIndex);
    }

    [Fact]
    public void Music_switch_stops_and_restarts()
    {
        var box = StartBox();
        PersistenData.Music = false;
        // No step comes between the write and this check, so the source has to stop within the
        // setter itself.
        Assert.False(box.musicSource.IsPlaying);
        var index = box.currentIndex;
        // This is five clip lengths, long enough to show that a stopped source is not taken for a
        // finished tune.
        Host.StepSeconds(0.5f);
        Assert.False(box.musicSource.IsPlaying);
        Assert.Equal(index, box.currentIndex);

        PersistenData.Music = true;
        Assert.True(box.musicSource.IsPlaying);
    }

    [Fact]
    public void Nothing_plays_when_music_is_off_at_start()
    {
        Host.LoadScene(_ => { });
        PersistenData.Music = false;
        var box = StartBox();
        Host.StepSeconds(0.3f);
        Assert.False(box.musicSource.IsPlaying);
    }
}
