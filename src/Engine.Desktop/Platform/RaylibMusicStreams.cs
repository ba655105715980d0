using System.Runtime.InteropServices;
using Ragbrawl.Engine.Audio;
using Raylib_cs;

namespace Ragbrawl.Engine.Desktop.Platform;

/// <summary>
/// Voices of streamed clips: each is a raylib music stream decoding the clip's encoded file a buffer at a time.
/// raylib's memory decoders read the bytes in place, so the file stays pinned while its stream lives.
/// </summary>
internal sealed unsafe class RaylibMusicStreams : IDisposable
{
    private sealed class Stream
    {
        public Music Music;
        public GCHandle Pin;
        public bool Paused;
    }

    private readonly Dictionary<int, Stream> _streams = new();
    private readonly List<int> _finished = new();

    public bool Owns(int voice) => _streams.ContainsKey(voice);

    /// <summary>Opens the file as a stream to read its format and length, then closes it.</summary>
    public static AudioClip Probe(string name, byte[] file, AudioFileType fileType)
    {
        var music = Open(file, fileType, out var pin);
        try
        {
            return new AudioClip(name, file, fileType, (int)music.FrameCount, (int)music.Stream.SampleRate, (int)music.Stream.Channels);
        }
        finally
        {
            Raylib.UnloadMusicStream(music);
            pin.Free();
        }
    }

    public bool Start(int voice, AudioClip clip, float volume, bool loop, float position)
    {
        Music music;
        GCHandle pin;
        try
        {
            music = Open(clip.Encoded!, clip.FileType, out pin);
        }
        catch (InvalidDataException)
        {
            return false;
        }
        music.Looping = loop;
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
        if (position > 0f) Raylib.SeekMusicStream(music, position);
        _streams[voice] = new Stream { Music = music, Pin = pin };
        return true;
    }

    public void Stop(int voice)
    {
        if (_streams.Remove(voice, out var stream)) Close(stream);
    }

    public void Pause(int voice)
    {
        if (!_streams.TryGetValue(voice, out var stream)) return;
        stream.Paused = true;
        Raylib.PauseMusicStream(stream.Music);
    }

    public void Resume(int voice)
    {
        if (!_streams.TryGetValue(voice, out var stream)) return;
        stream.Paused = false;
        Raylib.ResumeMusicStream(stream.Music);
    }

    public void SetVolume(int voice, float volume)
    {
        if (_streams.TryGetValue(voice, out var stream)) Raylib.SetMusicVolume(stream.Music, volume);
    }

    /// <summary>Refills every stream's buffers; a stream that played to its end (and does not loop) is closed.</summary>
    public void Update()
    {
        _finished.Clear();
        foreach (var (id, stream) in _streams)
        {
            if (stream.Paused) continue;
            Raylib.UpdateMusicStream(stream.Music);
            if (!Raylib.IsMusicStreamPlaying(stream.Music)) _finished.Add(id);
        }
        foreach (int id in _finished) Stop(id);
    }

    public void Dispose()
    {
        foreach (var stream in _streams.Values) Close(stream);
        _streams.Clear();
    }

    private static Music Open(byte[] file, AudioFileType fileType, out GCHandle pin)
    {
        var extension = fileType switch
        {
            AudioFileType.Wav => ".wav\0"u8,
            AudioFileType.Mp3 => ".mp3\0"u8,
            _ => throw new NotSupportedException($"{fileType} audio cannot be streamed here"),
        };
        pin = GCHandle.Alloc(file, GCHandleType.Pinned);
        Music music;
        fixed (byte* type = extension)
        {
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)pin.AddrOfPinnedObject(), file.Length);
        }
        if (music.FrameCount == 0 || !Raylib.IsMusicValid(music))
        {
            if (Raylib.IsMusicValid(music)) Raylib.UnloadMusicStream(music);
            pin.Free();
            throw new InvalidDataException($"not playable {fileType} audio");
        }
        return music;
    }

    private static void Close(Stream stream)
    {
        Raylib.StopMusicStream(stream.Music);
        Raylib.UnloadMusicStream(stream.Music);
        stream.Pin.Free();
    }
}
