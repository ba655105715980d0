using NLayer;

namespace Ragbrawl.Engine.Audio;

/// <summary>
/// Reads MPEG audio (MP3) files without a sound device, with NLayer's managed decoder, so MP3 clips load, keep their
/// length and advance silently where raylib's device is absent.
/// </summary>
public static class Mp3File
{
    public static AudioClip Read(string name, byte[] file)
    {
        using var mpeg = Open(name, file, out int frames);
        var samples = new float[frames * mpeg.Channels];
        int read = mpeg.ReadSamples(samples, 0, samples.Length);
        return new AudioClip(name, read == samples.Length ? samples : samples[..read], mpeg.SampleRate, mpeg.Channels);
    }

    /// <summary>A clip that keeps the file and streams it: only its format and length are read here.</summary>
    public static AudioClip ReadStreamed(string name, byte[] file)
    {
        using var mpeg = Open(name, file, out int frames);
        return new AudioClip(name, file, AudioFileType.Mp3, frames, mpeg.SampleRate, mpeg.Channels);
    }

    private static MpegFile Open(string name, byte[] file, out int frames)
    {
        MpegFile? mpeg = null;
        try
        {
            mpeg = new MpegFile(new MemoryStream(file, writable: false));
            long length = mpeg.Length;
            if (mpeg.SampleRate <= 0 || mpeg.Channels is < 1 or > 2 || length <= 0)
                throw new InvalidDataException($"'{name}' is not playable MP3 audio");
            frames = (int)Math.Min(int.MaxValue, length / sizeof(float) / mpeg.Channels);
            return mpeg;
        }
        catch (Exception e)
        {
            // The decoder meets damaged files with whatever exception its parser hits: callers see one kind.
            mpeg?.Dispose();
            if (e is InvalidDataException) throw;
            throw new InvalidDataException($"'{name}' is not playable MP3 audio: {e.Message}", e);
        }
    }
}
