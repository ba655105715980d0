namespace Ragbrawl.Engine.Audio;

/// <summary>One runtime's sound output: the backend its sources play through and the global volume.</summary>
internal sealed class AudioOutput
{
    public IAudioBackend Backend = new SilentAudioBackend();
    public float Volume = 1f;
}
