namespace Ragbrawl.Engine.Audio;

/// <summary>
/// What plays sound. Voices are numbered by the backend (0 means "could not start").
/// <see cref="AudioSource"/> keeps its own playback clock, so a silent backend behaves the same
/// to game code as a real device.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip at a position (seconds) and returns its voice, or 0.</summary>
    int Start(AudioClip clip, float volume, bool loop, float position);

    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);
    void SetVolume(int voice, float volume);
    void SetMasterVolume(float volume);

    /// <summary>Once per frame: keeps looping voices going and releases finished ones.</summary>
    void Update();

    AudioClip LoadFile(string path);

    /// <summary>Frees the device copy of a clip nothing plays any more.</summary>
    void Unload(AudioClip clip);

    /// <summary>Decodes a file's bytes into a clip, or, when <paramref name="streamed"/>, reads its format and length
    /// for a clip that is decoded while it plays. Throws <see cref="InvalidDataException"/> for bytes that are not
    /// playable audio of that type and <see cref="NotSupportedException"/> for a type this backend cannot decode.</summary>
    AudioClip Decode(string name, byte[] file, AudioFileType fileType, bool streamed);
}
