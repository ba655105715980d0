using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Music;

/// <summary>
/// Background music while music is switched on: starts at a random tune, then plays the tunes in order,
/// wrapping around. Switching music off stops the tune at once; switching it on starts a random one.
/// </summary>
public sealed class MusicBox : Component
{
    public const float VolumeScale = 0.75f;

    private static List<AudioClip> _tunes;

    public AudioSource musicSource;
    public List<AudioClip> clips = Tunes;
    public int currentIndex;

    /// <summary>The game's tunes, written once per process (a few hundred milliseconds) and shared by every music box.</summary>
    public static List<AudioClip> Tunes =>
        _tunes ??= MusicTrack.All.Select(t => new AudioClip("music_" + t.Name, MusicSynth.Render(t), MusicSynth.SampleRate)).ToList();

    protected override void Start()
    {
        musicSource = GetComponent<AudioSource>();
        PersistenData.OnMusicChange += OnMusicChange;
        if (PersistenData.Music) PlayMusic(RandomClip());
    }

    protected override void OnDestroy() => PersistenData.OnMusicChange -= OnMusicChange;

    protected override void Update()
    {
        if (musicSource.IsPlaying || !PersistenData.Music) return;
        PlayMusic((currentIndex + 1) % clips.Count);
    }

    public void PlayMusic(int index)
    {
        currentIndex = index;
        // One tune at a time, even when asked again while one plays.
        musicSource.Stop();
        musicSource.PlayOneShot(clips[index], VolumeScale);
    }

    public void OnMusicChange(bool flag)
    {
        if (flag) PlayMusic(RandomClip());
        else musicSource.Stop();
    }

    private int RandomClip() => Rand.Music.Range(0, clips.Count);
}
