using System.Runtime.InteropServices;

namespace Ragbrawl.Engine.Audio;

/// <summary>
/// Decodes AAC in ADTS frames (".aac" files) with FAAD2, the Debian package libfaad2, loaded at run time. FAAD2 is the
/// long-kept free AAC decoder that distributions ship; no managed AAC decoder is to be had, and raylib has none.
/// The clip is decoded whole: the sound device's music streams cannot read AAC.
/// </summary>
public static unsafe partial class AacDecoder
{
    private const string Library = "libfaad.so.2";
    private const byte FloatOutput = 4;

    [StructLayout(LayoutKind.Sequential)]
    private struct Configuration
    {
        public byte DefObjectType;
        public CULong DefSampleRate;
        public byte OutputFormat;
        public byte DownMatrix;
        public byte UseOldAdtsFormat;
        public byte DontUpSampleImplicitSbr;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct FrameInfo
    {
        public CULong BytesConsumed;
        public CULong Samples;
        public byte Channels;
        public byte Error;
        public CULong SampleRate;
        public byte Sbr, ObjectType, HeaderType, FrontChannels, SideChannels, BackChannels, LfeChannels;
        public fixed byte ChannelPosition[64];
        public byte Ps;
    }

    /// <summary>Throws <see cref="InvalidDataException"/> for bytes that are not ADTS AAC and
    /// <see cref="NotSupportedException"/> when libfaad2 is not installed.</summary>
    public static AudioClip Decode(string name, byte[] file)
    {
        try
        {
            return DecodeFrames(name, file);
        }
        catch (DllNotFoundException)
        {
            throw new NotSupportedException("AAC audio needs the libfaad2 library, which is not installed");
        }
    }

    private static AudioClip DecodeFrames(string name, byte[] file)
    {
        nint decoder = NeAACDecOpen();
        if (decoder == 0) throw new InvalidDataException("the AAC decoder could not start");
        try
        {
            var configuration = NeAACDecGetCurrentConfiguration(decoder);
            configuration->OutputFormat = FloatOutput;
            configuration->DownMatrix = 1; // surround comes out as stereo
            configuration->DontUpSampleImplicitSbr = 1; // a low-rate file stays at its own rate
            NeAACDecSetConfiguration(decoder, configuration);
            fixed (byte* data = file)
            {
                long at = NeAACDecInit(decoder, data, new CULong((nuint)file.Length), out var rate, out byte _);
                if (at < 0 || at + 7 > file.Length || data[at] != 0xFF || (data[at + 1] & 0xF6) != 0xF0)
                    throw new InvalidDataException($"'{name}' is not ADTS AAC audio");
                var samples = new float[Math.Max(4096, file.Length * 8)];
                int count = 0, channels = 0;
                while (at < file.Length)
                {
                    FrameInfo info;
                    float* pcm = (float*)NeAACDecDecode(decoder, &info, data + at, new CULong((nuint)(file.Length - at)));
                    if (info.Error != 0)
                    {
                        // A file cut short keeps the frames that arrived whole.
                        if (count > 0) break;
                        throw new InvalidDataException($"'{name}' is not playable AAC: {Marshal.PtrToStringUTF8(NeAACDecGetErrorMessage(info.Error))}");
                    }
                    int consumed = (int)info.BytesConsumed.Value;
                    if (consumed <= 0) break;
                    at += consumed;
                    int produced = (int)info.Samples.Value;
                    if (produced == 0) continue;
                    channels = info.Channels;
                    rate = info.SampleRate;
                    if (count + produced > samples.Length) Array.Resize(ref samples, Math.Max(samples.Length * 2, count + produced));
                    new ReadOnlySpan<float>(pcm, produced).CopyTo(samples.AsSpan(count));
                    count += produced;
                }
                if (count == 0 || channels is < 1 or > 2) throw new InvalidDataException($"'{name}' holds no playable AAC frames");
                Array.Resize(ref samples, count - count % channels);
                return new AudioClip(name, samples, (int)rate.Value, channels);
            }
        }
        finally
        {
            NeAACDecClose(decoder);
        }
    }

    [LibraryImport(Library)]
    private static partial nint NeAACDecOpen();

    [LibraryImport(Library)]
    private static partial Configuration* NeAACDecGetCurrentConfiguration(nint decoder);

    [LibraryImport(Library)]
    private static partial byte NeAACDecSetConfiguration(nint decoder, Configuration* configuration);

    [LibraryImport(Library)]
    private static partial long NeAACDecInit(nint decoder, byte* buffer, CULong size, out CULong sampleRate, out byte channels);

    [LibraryImport(Library)]
    private static partial void* NeAACDecDecode(nint decoder, FrameInfo* info, byte* buffer, CULong size);

    [LibraryImport(Library)]
    private static partial nint NeAACDecGetErrorMessage(byte error);

    [LibraryImport(Library)]
    private static partial void NeAACDecClose(nint decoder);
}
