using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Desktop.Platform;
using Ragbrawl.Engine.Diagnostics;

namespace Ragbrawl.Engine.Desktop.Tests;

public sealed class RaylibAudioStreamTests : IClassFixture<NullSoundDevice>
{
    private readonly RaylibAudio _audio;

    public RaylibAudioStreamTests(NullSoundDevice device) => _audio = device.Audio;

    public static TheoryData<AudioFileType, bool> Formats => new()
    {
        { AudioFileType.Wav, true },
        { AudioFileType.Mp3, true },
        { AudioFileType.Aac, false },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_file_streams_or_decodes_and_plays_from_a_position_on_the_device(AudioFileType type, bool streams)
    {
        var wav = WavFile.ToBytes(Synth.Clip("tone", Synth.Tone(3f, Waveform.Sine, 440f, 440f)));
        var file = type == AudioFileType.Wav ? wav : FfmpegEncoder.Encode(wav, type);

        var clip = _audio.Decode("tone", file, type, streamed: true);
        Assert.Equal(streams, clip.IsStreamed);
        Assert.InRange(clip.Length, 3f, 3.15f);

        int voice = _audio.Start(clip, 0.5f, loop: true, position: 1f);
        Assert.NotEqual(0, voice);
        for (int i = 0; i < 10; i++) _audio.Update();
        _audio.Pause(voice);
        _audio.Resume(voice);
        _audio.SetVolume(voice, 0.2f);
        _audio.Stop(voice);
        _audio.Unload(clip);
    }

    [Theory]
    [InlineData(AudioFileType.Wav)]
    [InlineData(AudioFileType.Mp3)]
    [InlineData(AudioFileType.Aac)]
    public void Bytes_that_are_not_audio_are_invalid_data(AudioFileType type)
    {
        Assert.Throws<InvalidDataException>(() => _audio.Decode("bad", "not audio at all"u8.ToArray(), type, streamed: true));
    }
}
