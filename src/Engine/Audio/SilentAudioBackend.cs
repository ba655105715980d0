namespace Ragbrawl.Engine.Audio;

/// <summary>Plays nothing; used headless and when no sound device exists. Decodes WAV, MP3 and AAC files.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private int _nextVoice;

    public int Start(AudioClip clip, float volume, bool loop, float position) => ++_nextVoice;
    public void Stop(int voice) { }
    public void Pause(int voice) { }
    public void Resume(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public void SetMasterVolume(float volume) { }
    public void Update() { }
    public void Unload(AudioClip clip) { }

    public AudioClip LoadFile(string path) => WavFile.Read(path);

    public AudioClip Decode(string name, byte[] file, AudioFileType fileType, bool streamed) => fileType switch
    {
        AudioFileType.Wav => streamed ? WavFile.ReadStreamed(name, file) : WavFile.Read(name, file),
        AudioFileType.Mp3 => streamed ? Mp3File.ReadStreamed(name, file) : Mp3File.Read(name, file),
        AudioFileType.Aac => AacDecoder.Decode(name, file),
        _ => throw new NotSupportedException($"{fileType} audio cannot be decoded"),
    };
}
