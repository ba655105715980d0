using System.Buffers.Binary;

namespace Ragbrawl.Engine.Audio;

/// <summary>Reads and writes RIFF WAVE files (PCM 8/16/24/32-bit and 32-bit float).</summary>
public static class WavFile
{
    public static AudioClip Read(string path) => Read(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));

    public static AudioClip Read(string name, ReadOnlySpan<byte> file)
    {
        var data = FindData(name, file, out int format, out int channels, out int rate, out int bits);
        return new AudioClip(name, Decode(data, format, bits), rate, channels);
    }

    /// <summary>A clip that keeps the file and streams it: only the header is read here.</summary>
    public static AudioClip ReadStreamed(string name, byte[] file)
    {
        var data = FindData(name, file, out int format, out int channels, out int rate, out int bits);
        if (!(format == 1 && bits is 8 or 16 or 24 or 32 || format == 3 && bits == 32))
            throw new InvalidDataException($"unsupported WAVE encoding {format}/{bits}");
        return new AudioClip(name, file, AudioFileType.Wav, data.Length / (bits / 8 * channels), rate, channels);
    }

    private static ReadOnlySpan<byte> FindData(string name, ReadOnlySpan<byte> file, out int format, out int channels, out int rate, out int bits)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException($"'{name}' is not a WAVE file");
        }
        format = 0; channels = 0; rate = 0; bits = 0;
        int at = 12;
        while (at + 8 <= file.Length)
        {
            var id = file.Slice(at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(file.Slice(at + 4, 4));
            int body = at + 8;
            if (size < 0 || body + size > file.Length) size = file.Length - body;
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(file.Slice(body, 2));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(file.Slice(body + 2, 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(file.Slice(body + 4, 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(file.Slice(body + 14, 2));
                // WAVE_FORMAT_EXTENSIBLE keeps the real format in the first two bytes of its sub-format.
                if (format == 0xFFFE && size >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(file.Slice(body + 24, 2));
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels is < 1 or > 2 || rate <= 0 || bits <= 0) break;
                return file.Slice(body, size);
            }
            at = body + size + (size & 1);
        }
        throw new InvalidDataException($"'{name}' has no playable WAVE data");
    }

    public static void Write(string path, AudioClip clip) => File.WriteAllBytes(path, ToBytes(clip));

    /// <summary>The clip as a 16-bit PCM WAVE file.</summary>
    public static byte[] ToBytes(AudioClip clip)
    {
        int dataBytes = clip.Samples.Length * 2;
        var file = new byte[44 + dataBytes];
        var header = file.AsSpan(0, 44);
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        for (int i = 0; i < clip.Samples.Length; i++)
        {
            short value = (short)Math.Round(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(44 + 2 * i), value);
        }
        return file;
    }

    private static float[] Decode(ReadOnlySpan<byte> data, int format, int bits)
    {
        if (format == 3 && bits == 32)
        {
            var floats = new float[data.Length / 4];
            for (int i = 0; i < floats.Length; i++) floats[i] = BinaryPrimitives.ReadSingleLittleEndian(data.Slice(4 * i, 4));
            return floats;
        }
        if (format != 1 || bits is not (8 or 16 or 24 or 32)) throw new InvalidDataException($"unsupported WAVE encoding {format}/{bits}");
        int width = bits / 8;
        var samples = new float[data.Length / width];
        for (int i = 0; i < samples.Length; i++)
        {
            var s = data.Slice(i * width, width);
            samples[i] = bits switch
            {
                8 => (s[0] - 128) / 128f,
                16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                24 => ((s[0] | (s[1] << 8) | ((sbyte)s[2] << 16)) / 8388608f),
                _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
            };
        }
        return samples;
    }
}
