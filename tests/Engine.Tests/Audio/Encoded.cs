using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Diagnostics;

namespace Ragbrawl.Engine.Tests;

// Sound files of the synthesiser's tones, in the encodings the decoders read.
internal static class Encoded
{
    public static byte[] Wav(float seconds) => WavFile.ToBytes(Synth.Clip("tone", Synth.Tone(seconds, Waveform.Sine, 440f, 440f)));

    public static byte[] Aac(float seconds) => FfmpegEncoder.Encode(Wav(seconds), AudioFileType.Aac);

    public static byte[] Mp3(float seconds) => FfmpegEncoder.Encode(Wav(seconds), AudioFileType.Mp3);
}
