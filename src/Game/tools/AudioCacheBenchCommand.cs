/*
 * Measures the audio service in three stages: download all files, play each once until its length
 * is known, then time frames with a few looping. The files come from a local server and the cache
 * lives in a temporary folder, which is put in place before the host starts and removed at the
 * end. StepUntil drives the frames between stages.
 */
using System.Diagnostics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Commands;
using Ragbrawl.Engine.Diagnostics;
using Zorvo;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// The host audio service against a loopback server: pre-downloads N distinct WAV files into a fresh cache, plays each,
/// then times frames while 8 of them play.
/// </summary>
[Command("bench audio-cache", "pre-download N files (--files 200) from a loopback server, play each, then frames while 8 play")]
public sealed class AudioCacheBenchCommand : ICommand
{
    private const int Playing = 8;

    public int Run(CommandContext context)
    {
        int files = Math.Max(1, context.IntOption("--files", 200));
        int frames = Math.Max(1, context.IntOption("--frames", 600));
        // A new GUID gives each run its own folder, so no file is cached beforehand.
        var dataFolder = Path.Combine(Path.GetTempPath(), $"ragbrawl-audio-bench-{Guid.NewGuid():N}");
        // The path is a process-wide setting, so the old value is kept for the finally block.
        var savedDataPath = Application.PersistentDataPath;
        Application.PersistentDataPath = dataFolder;
        try
        {
            using var server = new LoopbackFileServer();
            // The pitch rises by 1 Hz per file, from 220 for file 0 to 225 for file 5, which makes
            // the contents differ as well as the URLs.
            var urls = Enumerable.Range(0, files)
                .Select(i => server.Add($"bench/tone{i}.wav", WavFile.ToBytes(Synth.Clip("tone", Synth.Tone(1f, Waveform.Triangle, 220f + i, 220f + i)))))
                .ToList();
            using var host = new HeadlessHost(rethrowExceptions: false);
            host.LoadScene(_ => { });
            var audio = ZorvoH5Audio.Instance;

            var clock = Stopwatch.StartNew();
            bool done = false;
            string error = null;
            // An error also sets done, otherwise a failed download would hold the wait for its
            // full minute.
            audio.PreDownloadAudioFiles(urls, () => done = true, e => (done, error) = (true, e));
            StepUntil(host, () => done);
            double predownload = clock.Elapsed.TotalSeconds;

            foreach (var url in urls) audio.Play(url);
            // A length of zero or more means the clip is loaded.
            StepUntil(host, () => urls.All(url => audio.GetClipLength(url) >= 0f));
            // Everything is stopped first, so that only the chosen few play while frames are
            // timed.
            foreach (var url in urls) audio.Stop(url);
            foreach (var url in urls.Take(Playing))
            {
                // Looping keeps the short tones sounding through the whole measurement.
                audio.SetLoop(url, true);
                audio.Play(url);
            }
            // Sixty untimed frames let playback get going first.
            host.Step(60);
            var timings = new FrameTimings(frames).Measure(_ => host.Step());

            context.Print("files", files);
            context.Print("downloads", server.TotalRequests);
            context.Print("predownload_error", error ?? "none");
            context.Print("cache_bytes", ZorvoH5AudioVonta.CacheSize());
            context.Print("predownload_s", predownload, "0.000");
            context.Print("played", urls.Count(url => audio.GetClipLength(url) >= 0f));
            context.Print("playing", urls.Count(url => audio.GetCurrentTime(url) > 0f));
            timings.Print(context);
            context.Print("exceptions", host.Runtime.ExceptionCount);
            return error == null ? 0 : 1;
        }
        finally
        {
            // The host and server are already disposed here, since their using declarations belong
            // to the try block.
            Application.PersistentDataPath = savedDataPath;
            if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
        }
    }

    // Downloads and file work finish on other threads; frames go on until they have, or a minute has passed.
    private static void StepUntil(HeadlessHost host, Func<bool> done)
    {
        // Running out of time raises no error; the caller carries on and the printed counts show
        // what is missing.
        var deadline = Stopwatch.StartNew();
        while (!done() && deadline.Elapsed < TimeSpan.FromMinutes(1))
        {
            host.Step();
            Thread.Sleep(1);
        }
    }
}
