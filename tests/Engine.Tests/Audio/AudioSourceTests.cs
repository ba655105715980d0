using Ragbrawl.Engine.Audio;

namespace Ragbrawl.Engine.Tests.Audio;

public class AudioSourceTests
{
    private static AudioClip Seconds(float seconds) => new("tone", new float[(int)(seconds * 1000)], 1000);

    private static AudioSource Source(HeadlessHost host, AudioClip clip)
    {
        AudioSource source = null;
        host.LoadScene(_ => source = new GameObject("Speaker").AddComponent<AudioSource>());
        source.Clip = clip;
        return source;
    }

    [Fact]
    public void A_clip_plays_for_its_length_in_real_time_even_when_the_game_is_paused()
    {
        using var host = new HeadlessHost();
        var source = Source(host, Seconds(0.5f));
        Time.TimeScale = 0f;
        source.Play();
        host.StepSeconds(0.4f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.4f, source.Time, 2);
        host.StepSeconds(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void A_looping_clip_wraps_and_keeps_playing()
    {
        using var host = new HeadlessHost();
        var source = Source(host, Seconds(0.5f));
        source.Loop = true;
        source.Play();
        host.StepSeconds(1.25f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.25f, source.Time, 2);
    }

    [Fact]
    public void Play_after_pause_resumes_and_play_while_playing_starts_over()
    {
        using var host = new HeadlessHost();
        var source = Source(host, Seconds(2f));
        source.Play();
        host.StepSeconds(0.5f);
        source.Pause();
        host.StepSeconds(0.5f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 2);

        source.Play();
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 2);

        source.Play();
        Assert.Equal(0f, source.Time);

        source.Time = 1.5f;
        source.Stop();
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void One_shots_count_as_playing_until_they_end()
    {
        using var host = new HeadlessHost();
        var source = Source(host, null);
        source.PlayOneShot(Seconds(0.3f));
        Assert.True(source.IsPlaying);
        host.StepSeconds(0.35f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Wav_files_round_trip()
    {
        using var host = new HeadlessHost();
        var clip = new AudioClip("beep", new[] { 0f, 0.5f, -0.5f, 1f }, 8000);
        string path = Path.Combine(Path.GetTempPath(), $"ragbrawl-{Guid.NewGuid():N}.wav");
        try
        {
            WavFile.Write(path, clip);
            var read = AudioClip.FromFile(path);
            Assert.Equal(8000, read.SampleRate);
            Assert.Equal(clip.Samples.Length, read.Samples.Length);
            for (int i = 0; i < clip.Samples.Length; i++) Assert.Equal(clip.Samples[i], read.Samples[i], 3);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_named_sound_is_made_once_when_first_asked_for_and_a_new_registration_replaces_it()
    {
        using var host = new HeadlessHost();
        int made = 0;
        Sounds.Register("beep", () => Seconds(0.1f + 0.1f * made++));
        Assert.Equal(0, made);
        var first = Sounds.Get("beep");
        Assert.Same(first, Sounds.Get("beep"));
        Assert.Equal(1, made);

        Sounds.Register("beep", () => Seconds(1f));
        Assert.Equal(1f, Sounds.Get("beep").Length, 3);
        Assert.Null(Sounds.Get("no such sound"));
        Assert.Null(Sounds.Get(null));
    }
}
