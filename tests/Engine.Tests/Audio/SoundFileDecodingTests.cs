using Ragbrawl.Engine.Audio;

namespace Ragbrawl.Engine.Tests;

public class SoundFileDecodingTests
{
    [Fact]
    public void A_streamed_wav_keeps_the_file_and_knows_its_length_without_decoding_it()
    {
        var file = Encoded.Wav(2.5f);
        var clip = new SilentAudioBackend().Decode("tone", file, AudioFileType.Wav, streamed: true);
        Assert.True(clip.IsStreamed);
        Assert.Same(file, clip.Encoded);
        Assert.Empty(clip.Samples);
        Assert.Equal(2.5f, clip.Length, 3);
    }

    [Fact]
    public void Aac_in_adts_frames_decodes_to_its_length_and_a_cut_file_keeps_the_frames_that_arrived()
    {
        var file = Encoded.Aac(2f);
        var clip = AacDecoder.Decode("tone", file);
        // FAAD2 gives mono as two equal channels, in case the stream carries parametric stereo.
        Assert.InRange(clip.Channels, 1, 2);
        Assert.Equal(Synth.SampleRate, clip.SampleRate);
        // The encoder adds a frame of priming and pads the last frame.
        Assert.InRange(clip.Length, 2f, 2.2f);
        Assert.InRange(clip.Samples.Max(), 0.3f, 0.7f);

        var cut = AacDecoder.Decode("cut", file[..(file.Length / 2)]);
        Assert.InRange(cut.Length, 0.8f, 1.2f);
    }

    [Theory]
    [InlineData("not audio at all, just text")]
    [InlineData("")]
    public void Bytes_that_are_not_aac_are_invalid_data(string text)
    {
        Assert.Throws<InvalidDataException>(() => AacDecoder.Decode("bad", System.Text.Encoding.ASCII.GetBytes(text)));
    }

    [Fact]
    public void A_wav_file_is_not_taken_for_aac()
    {
        Assert.Throws<InvalidDataException>(() => AacDecoder.Decode("wav", Encoded.Wav(1f)));
    }

    // Without a sound device MP3 still loads, so a track's length and position hold headless.
    [Fact]
    public void Mp3_decodes_without_a_sound_device_whole_and_streamed()
    {
        var file = Encoded.Mp3(2f);
        var backend = new SilentAudioBackend();

        var whole = backend.Decode("tone", file, AudioFileType.Mp3, streamed: false);
        var streamed = backend.Decode("tone", file, AudioFileType.Mp3, streamed: true);

        Assert.InRange(whole.Length, 2f, 2.2f);
        Assert.InRange(whole.Samples.Max(), 0.3f, 0.7f);
        Assert.True(streamed.IsStreamed);
        Assert.Equal(whole.Frames, streamed.Frames);
    }

    [Theory]
    [InlineData("not audio at all, just text")]
    [InlineData("")]
    public void Bytes_that_are_not_mp3_are_invalid_data(string text)
    {
        var backend = new SilentAudioBackend();
        Assert.Throws<InvalidDataException>(() => backend.Decode("bad", System.Text.Encoding.ASCII.GetBytes(text), AudioFileType.Mp3, streamed: true));
    }
}
