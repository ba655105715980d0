namespace Ragbrawl.Engine.Audio;

/// <summary>
/// A sound held as 32-bit float samples (interleaved when stereo), made by code or decoded from a
/// file by the audio backend; or a streamed sound, which keeps the file's encoded bytes and is decoded
/// piece by piece while it plays, so long music never sits in memory decoded whole.
/// Backends keep their own device copy, keyed by the clip.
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

    /// <summary>A streamed clip of an encoded file whose format and length the decoder has read.</summary>
    public AudioClip(string name, byte[] encoded, AudioFileType fileType, int frames, int sampleRate, int channels)
        : this(name, Array.Empty<float>(), sampleRate, channels)
    {
        ArgumentNullException.ThrowIfNull(encoded);
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        Encoded = encoded;
        FileType = fileType;
        _streamedFrames = frames;
    }

    private readonly int _streamedFrames;

    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>The encoded file of a streamed clip; null when the samples are held decoded.</summary>
    public byte[]? Encoded { get; }
    public AudioFileType FileType { get; }
    public bool IsStreamed => Encoded != null;

    /// <summary>Samples per channel.</summary>
    public int Frames => IsStreamed ? _streamedFrames : Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Decodes a sound file (WAV everywhere; MP3 and OGG too on the desktop backend).</summary>
    public static AudioClip FromFile(string path) => AudioDevice.Backend.LoadFile(path);

    /// <summary>Decodes a file's bytes, or reads just enough of them to stream the clip.</summary>
    public static AudioClip FromBytes(string name, byte[] file, AudioFileType fileType, bool streamed) =>
        AudioDevice.Backend.Decode(name, file, fileType, streamed);

    /// <summary>Frees the sound device's copy; stop every source playing the clip first.</summary>
    public void Destroy() => AudioDevice.Backend.Unload(this);

    public override string ToString() => $"AudioClip '{Name}' ({Length:0.###} s)";
}
