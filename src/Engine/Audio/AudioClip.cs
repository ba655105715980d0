namespace Ragbrawl.Engine.Audio;

/// <summary>
/// A sound held as 32-bit float samples (interleaved when stereo), made by code or decoded from a
/// file by the audio backend. Backends keep their own device copy, keyed by the clip.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        Name = name;
        Samples = samples ?? Array.Empty<float>();
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames => Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Decodes a sound file (WAV everywhere; MP3 and OGG too on the desktop backend).</summary>
    public static AudioClip FromFile(string path) => AudioDevice.Backend.LoadFile(path);

    public override string ToString() => $"AudioClip '{Name}' ({Length:0.###} s)";
}
