using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Diagnostics;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Music;
using Zorvo;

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

    /// <summary>Writes the scene's files into a folder, for the publisher backend to serve (its --files option).</summary>
    public static void WriteFiles(string folder)
    {
        foreach (var (path, body) in Files())
        {
            var file = Path.Combine(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, body);
        }
    }

    // With a backend named (--backend), the tracks come from its /files/ folder; otherwise from a server of its own.
    private static void Build()
    {
        new GameObject("Background").AddComponent<Background>().PictureName = "bg1";
        new GameObject("GameLanguguage").AddComponent<GameLanguguage>();
        var server = NetworkSettings.BackendConfigured ? null : new LoopbackFileServer();
        var baseUrl = server?.BaseUrl ?? NetworkSettings.PublisherHost.TrimEnd('/') + "/files/";
        var urls = Files().Select(f => server?.Add(f.Path, f.Body) ?? baseUrl + f.Path).Append(baseUrl + MissingPath).ToList();
        AudioTestPage.Build(UIBuilder.Root().Transform, server, urls);
    }
}
