using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Diagnostics;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Music;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// "--scene audio-test": the SDK's host audio service tried by hand. The game's own tunes and a jingle, written as
/// WAV files, are served from a loopback server the scene starts, and played through the service by URL.
/// </summary>
public static class AudioTestScene
{
    public const string Name = "audio-test";

    public static void Register() => SceneManager.Register(Name, _ => Build());

    /// <summary>The files the scene serves: every tune and the win jingle as WAV, the first tune also as MP3 and AAC
    /// where ffmpeg is installed (the test set-up installs it).</summary>
    public static IReadOnlyList<(string Path, byte[] Body)> Files()
    {
        var files = MusicTrack.All
            .Select(t => ("music/" + t.Name + ".wav", WavFile.ToBytes(new AudioClip(t.Name, MusicSynth.Render(t), MusicSynth.SampleRate))))
            .ToList();
        if (Sounds.Get("win") is { } win) files.Add(("sfx/win.wav", WavFile.ToBytes(win)));
        if (FfmpegEncoder.Available)
        {
            var (path, wav) = files[0];
            files.Add((Path.ChangeExtension(path, ".mp3"), FfmpegEncoder.Encode(wav, AudioFileType.Mp3)));
            files.Add((Path.ChangeExtension(path, ".aac"), FfmpegEncoder.Encode(wav, AudioFileType.Aac)));
        }
        return files;
    }

    public const string MissingPath = "music/missing.mp3";

    private static void Build()
    {
        new GameObject("Background").AddComponent<Background>().PictureName = "bg1";
        new GameObject("GameLanguguage").AddComponent<GameLanguguage>();
        var server = new LoopbackFileServer();
        var urls = Files().Select(f => server.Add(f.Path, f.Body)).Append(server.BaseUrl + MissingPath).ToList();
        AudioTestPage.Build(UIBuilder.Root().Transform, server, urls);
    }
}
