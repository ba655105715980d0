/*
 * Plays clips by handing out integer voice ids, which the caller passes back to stop, pause or
 * change a sound. Start sends streamed clips to the music streams and the others to a Voice
 * holding a raylib sound; both draw ids from one counter, so an id belongs to one side only.
 * Update has to run regularly, because it feeds the streams, restarts loops and frees finished
 * voices. Native sounds are released by hand: voices first, then the clips' base sounds, then the
 * device.
 */
using Ragbrawl.Engine.Audio;
using Raylib_cs;

namespace Ragbrawl.Engine.Desktop.Platform;

/// <summary>
/// The audio model on raylib's sound device. Each clip becomes one sound buffer; overlapping plays
/// of the same clip use aliases of it; streamed clips play as music streams. Without a device use <see cref="TryOpen"/>'s null answer
/// and stay on the silent backend, so nothing fails (or complains) on every frame.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>
    /// One playing sound. Voice objects are reused through _spare, so Start must set every field
    /// again.
    /// </summary>
    private sealed class Voice
    {
        public Sound Sound;
        public AudioClip? Clip; // none while spare
        public bool Loop;
        public bool Paused;
        /// <summary>
        /// Decides which raylib call frees Sound, so it must change together with Sound.
        /// </summary>
        public bool IsAlias;
    }

    /// <summary>
    /// The base sound of each clip, made on first use; aliases play from its buffer.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> _clipSounds = new();
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _finished = new();
    private readonly Stack<Voice> _spare = new();
    private readonly RaylibMusicStreams _streams = new();
    /// <summary>
    /// Incremented before use, so ids start at 1 and 0 can mean that nothing plays.
    /// </summary>
    private int _nextVoice;

    private RaylibAudio() { }

    /// <summary>Opens the sound device, or returns null when there is none.</summary>
    public static RaylibAudio? TryOpen()
    {
        // Silencing ALSA and attaching the log come before the device is opened, since opening it
        // is what sets off their messages.
        AlsaMessages.Silence();
        RaylibLog.Attach();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new RaylibAudio() : null;
    }

    /// <summary>
    /// Returns the voice id, or 0 when the clip is null or empty or the stream does not start.
    /// </summary>
    public int Start(AudioClip clip, float volume, bool loop, float position)
    {
        if (clip == null || clip.Frames == 0) return 0;
        if (clip.IsStreamed)
        {
            int stream = ++_nextVoice;
            return _streams.Start(stream, clip, volume, loop, position) ? stream : 0;
        }
        var voice = _spare.Count > 0 ? _spare.Pop() : new Voice();
        voice.Clip = clip;
        voice.Loop = loop;
        voice.Paused = false;
        // Position is in seconds: 0.5 at 44100 Hz is frame 22050. A position at or before the
        // start, or at or past the end, plays the whole clip.
        int startFrame = (int)(position * clip.SampleRate);
        if (startFrame > 0 && startFrame < clip.Frames)
        {
            // Sounds cannot seek: play a copy of the rest of the clip.
            voice.Sound = Load(clip, startFrame);
            voice.IsAlias = false;
        }
        else
        {
            voice.Sound = Raylib.LoadSoundAlias(BaseSound(clip));
            voice.IsAlias = true;
        }
        Raylib.SetSoundVolume(voice.Sound, volume);
        Raylib.PlaySound(voice.Sound);
        int id = ++_nextVoice;
        _voices[id] = voice;
        return id;
    }

    public void Stop(int voice)
    {
        if (_streams.Owns(voice))
        {
            _streams.Stop(voice);
            return;
        }
        // An id that has already finished is no longer in the table, so stopping it again does
        // nothing.
        if (!_voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.Sound);
        Release(v);
    }

    public void Pause(int voice)
    {
        _streams.Pause(voice);
        if (!_voices.TryGetValue(voice, out var v)) return;
        // Update needs this flag, because raylib reports a paused sound as not playing and it
        // would be taken for finished.
        v.Paused = true;
        Raylib.PauseSound(v.Sound);
    }

    public void Resume(int voice)
    {
        _streams.Resume(voice);
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Paused = false;
        Raylib.ResumeSound(v.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        _streams.SetVolume(voice, volume);
        if (_voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.Sound, volume);
    }

    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(volume);

    public void Update()
    {
        _streams.Update();
        _finished.Clear();
        // Restarting a loop changes the Voice object, not the dictionary, so it can be done during
        // the enumeration. Finished ids are collected and removed afterwards.
        foreach (var (id, voice) in _voices)
        {
            if (voice.Paused || Raylib.IsSoundPlaying(voice.Sound)) continue;
            if (voice.Loop && voice.Clip is { } clip)
            {
                // A loop that started part-way restarts from the clip's beginning.
                Unload(voice);
                // raylib sounds do not repeat by themselves. The old sound is freed first because
                // the voice holds the only handle to it; from here on the loop plays as an alias,
                // even if it began as a part-way copy.
                voice.Sound = Raylib.LoadSoundAlias(BaseSound(clip));
                voice.IsAlias = true;
                Raylib.PlaySound(voice.Sound);
            }
            else
            {
                _finished.Add(id);
            }
        }
        foreach (int id in _finished)
        {
            if (_voices.Remove(id, out var voice)) Release(voice);
        }
    }

    public AudioClip LoadFile(string path)
    {
        var wave = Raylib.LoadWave(path);
        // raylib reports a failed load as an empty wave, which is turned into an exception here.
        if (wave.SampleCount == 0) throw new InvalidDataException($"'{path}' could not be decoded");
        return Copy(Path.GetFileNameWithoutExtension(path), wave);
    }

    /// <summary>
    /// Takes over the wave and frees it even when copying fails. The samples move into a managed
    /// array, so the clip does not depend on native memory.
    /// </summary>
    private static AudioClip Copy(string name, Wave wave)
    {
        try
        {
            float* samples = Raylib.LoadWaveSamples(wave);
            // Samples are interleaved: 1000 stereo frames make 2000 floats.
            int count = (int)(wave.SampleCount * wave.Channels);
            var copy = new float[count];
            new ReadOnlySpan<float>(samples, count).CopyTo(copy);
            Raylib.UnloadWaveSamples(samples);
            return new AudioClip(name, copy, (int)wave.SampleRate, (int)wave.Channels);
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }

    /// <summary>
    /// Frees the clip's base sound only. The clip can still be played, as the next Start that needs
    /// the sound builds it again.
    /// </summary>
    public void Unload(AudioClip clip)
    {
        if (clip != null && _clipSounds.Remove(clip, out var sound)) Raylib.UnloadSound(sound);
    }

    /// <summary>
    /// The order of the tests matters: AAC is caught before the streamed flag is looked at, so that
    /// flag has no effect on it.
    /// </summary>
    public AudioClip Decode(string name, byte[] file, AudioFileType fileType, bool streamed)
    {
        // raylib's music streams read WAV and MP3; AAC is decoded whole.
        if (fileType == AudioFileType.Aac) return AacDecoder.Decode(name, file);
        if (streamed) return RaylibMusicStreams.Probe(name, file, fileType);
        if (fileType == AudioFileType.Wav) return WavFile.Read(name, file);
        if (fileType != AudioFileType.Mp3) throw new NotSupportedException($"{fileType} audio cannot be decoded here");
        var wave = Raylib.LoadWaveFromMemory(".mp3", file);
        if (wave.SampleCount == 0) throw new InvalidDataException($"'{name}' is not playable MP3 audio");
        return Copy(name, wave);
    }

    public void Dispose()
    {
        _streams.Dispose();
        // Aliases go before the base sounds whose buffers they share, and the device closes last.
        foreach (var voice in _voices.Values) Release(voice);
        _voices.Clear();
        foreach (var sound in _clipSounds.Values) Raylib.UnloadSound(sound);
        _clipSounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private Sound BaseSound(AudioClip clip)
    {
        if (!_clipSounds.TryGetValue(clip, out var sound))
        {
            sound = Load(clip, 0);
            _clipSounds[clip] = sound;
        }
        return sound;
    }

    /// <summary>
    /// Builds a 16-bit sound from the given frame to the end of the clip. The caller owns the
    /// result and must unload it.
    /// </summary>
    private static Sound Load(AudioClip clip, int fromFrame)
    {
        int channels = clip.Channels;
        int frames = clip.Frames - fromFrame;
        var pcm = new short[frames * channels];
        var samples = clip.Samples.AsSpan(fromFrame * channels, frames * channels);
        // Clamping keeps loud samples from overflowing a short; 0.5 becomes 16383.
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                // raylib's frame count (samples per channel), whatever the binding calls it.
                SampleCount = (uint)frames,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)channels,
                Data = data,
            };
            // raylib copies the samples into its own buffer, so the array needs to stay pinned
            // only during this call.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    // Aliases share the clip's buffer; a part-way copy owns its own.
    private static void Unload(Voice voice)
    {
        if (voice.IsAlias) Raylib.UnloadSoundAlias(voice.Sound); else Raylib.UnloadSound(voice.Sound);
    }

    private void Release(Voice voice)
    {
        Unload(voice);
        // A spare voice must not keep its clip alive in memory.
        voice.Clip = null;
        _spare.Push(voice);
    }
}
