/*
 * Runs the engine-side audio service against a local file server and checks its download, cache
 * and playback rules. A test adds files to the server, calls the service with their URLs, then
 * steps the host until a clip is ready or the work has settled. Play creates an instance in
 * Audios, downloads the body to a cache file unless one exists, and binds a clip from it. Playback
 * requests made before that wait in the instance's AcQueue. PreDownloadAudioFiles fills the cache
 * without creating instances.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Diagnostics;
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

public class AudioCacheTests
{
    [Fact]
    public void Two_plays_of_an_uncached_url_start_one_download_and_play_once_the_clip_is_bound()
    {
        using var run = new AudioServiceRun();
        var url = run.AddWav("music/theme.wav");

        // -1 stands for "no clip bound", so callers can tell it from a real length or position.
        Assert.Equal(-1f, run.Service.GetClipLength(url));
        run.Service.Play(url);
        // The second Play finds the instance made by the first, so there is one entry in Audios
        // and, as checked below, one request to the server.
        run.Service.Play(url);
        Assert.Single(run.Service.Audios);
        Assert.Equal("H5AudioInstance-theme.wav", run.Service.Audios[url].Name);
        Assert.Equal(-1f, run.Service.GetCurrentTime(url));

        run.StepUntilReady(url);
        Assert.Equal(1, run.Server.RequestsFor("music/theme.wav"));
        Assert.Equal(2f, run.Service.GetClipLength(url), 2);
        Assert.True(run.Service.Audios[url].AudioSource.IsPlaying);
        // The clip is streamed, so it may still depend on its cache file while it plays.
        Assert.True(run.Service.Audios[url].AudioSource.Clip.IsStreamed);

        // The file is the body unchanged, named by the URL's MD5.
        var file = Path.Combine(run.DataFolder, ZorvoH5AudioVonta.CACHE_FOLDER_NAME, H5AudioUrl.CacheFileName(url));
        Assert.Equal(AudioServiceRun.Wav(2f), File.ReadAllBytes(file));
        Assert.Matches("^[0-9a-f]{32}$", Path.GetFileName(file));
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop, "")]
    [InlineData(RuntimePlatform.Android, "file://")]
    public void Phones_load_the_cache_file_as_a_file_url_and_every_platform_plays_it(RuntimePlatform platform, string prefix)
    {
        var saved = Application.Platform;
        // The platform is global state that other tests read, so the finally block puts the old
        // value back even when an assertion fails.
        Application.Platform = platform;
        try
        {
            using var run = new AudioServiceRun();
            var url = run.AddWav("p.wav");
            Assert.Equal(prefix + ZorvoH5AudioVonta.CacheFilePath(url), ZorvoH5AudioVonta.LoadPath(url));
            run.Service.Play(url);
            run.StepUntilReady(url);
        }
        finally
        {
            Application.Platform = saved;
        }
    }

    [Fact]
    public void The_cache_file_name_is_the_lower_case_md5_of_the_url()
    {
        // The well-known MD5 test value for "abc". A change to the hash or its letter case would
        // orphan files that are already cached.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", H5AudioUrl.CacheFileName("abc"));
    }

    [Fact]
    public void Play_after_pause_resumes_and_any_other_play_starts_over_while_seeks_count_only_while_playing()
    {
        using var run = new AudioServiceRun();
        var url = run.AddWav("a.wav", 3f);
        run.Service.Play(url);
        run.StepUntilReady(url);
        var source = run.Service.Audios[url].AudioSource;

        run.Service.Seek(url, 1f);
        Assert.Equal(1f, run.Service.GetCurrentTime(url), 3);
        // Thirty steps add about half a second to the seek position of 1, hence the 1.4 to 1.6
        // range below.
        run.Host.Step(30);
        run.Service.Pause(url);
        float paused = run.Service.GetCurrentTime(url);
        Assert.InRange(paused, 1.4f, 1.6f);
        // Ignored, because the source is paused: the position stays at about 1.5 instead of going
        // to 0.2.
        run.Service.Seek(url, 0.2f);
        Assert.Equal(paused, run.Service.GetCurrentTime(url));
        // Resumes from the paused position. A Play on a source that is already playing, further
        // down, goes back to 0 instead.
        run.Service.Play(url);
        Assert.Equal(paused, run.Service.GetCurrentTime(url));
        Assert.True(source.IsPlaying);

        run.Host.Step(6);
        run.Service.Play(url);
        Assert.Equal(0f, run.Service.GetCurrentTime(url));

        run.Service.Stop(url);
        // Also ignored, since a stopped source isn't playing; the next Play therefore starts at 0
        // and not at 2.
        run.Service.Seek(url, 2f);
        Assert.Equal(0f, run.Service.GetCurrentTime(url));
        run.Service.Play(url);
        Assert.Equal(0f, run.Service.GetCurrentTime(url));
    }

    [Fact]
    public void Actions_asked_for_while_loading_are_replayed_in_order_and_volume_and_loop_apply_at_once()
    {
        using var run = new AudioServiceRun();
        var url = run.AddWav("b.wav", 3f);
        // Works before any Play, when no clip exists; the value can be read back at once and is
        // still on the source after loading.
        run.Service.SetVolume(url, 0.25f);
        run.Service.SetLoop(url, true);
        Assert.Equal(0.25f, run.Service.GetVolume(url));
        // These three wait for the clip and then run in this order. Pause has to come last: the
        // seek counts only on a playing source, so the result is paused at 2 seconds.
        run.Service.Play(url);
        run.Service.Seek(url, 2f);
        run.Service.Pause(url);
        run.StepUntilReady(url);

        var source = run.Service.Audios[url].AudioSource;
        Assert.True(source.IsPaused);
        Assert.True(source.Loop);
        Assert.Equal(2f, run.Service.GetCurrentTime(url), 3);
        // Replaying empties the queue, so old requests can't run a second time.
        Assert.Empty(run.Service.Audios[url].AcQueue);
    }

    [Theory]
    [InlineData("x/SONG.MP3", true)]
    [InlineData("x/song.Wav", true)]
    [InlineData("x/song.aac", true)]
    [InlineData("x/song.ogg", false)]
    [InlineData("x/song.mp3?v=2", false)]
    [InlineData("x.mp3/song", false)]
    public void Only_mp3_wav_and_aac_extensions_are_accepted(string path, bool accepted)
    {
        // The text after the last dot decides, ignoring case. A query string isn't cut off, so
        // "song.mp3?v=2" is refused, and a dot in a folder name doesn't count.
        Assert.Equal(accepted, H5AudioUrl.TryGetAudioType("http://127.0.0.1/" + path, out _));
    }

    /// <summary>
    /// {0} is filled with the full URL in the test, because the server's address is known only at
    /// run time. The .ogg text has no placeholder, so formatting leaves it unchanged.
    /// </summary>
    public static TheoryData<string, string> BadDownloads => new()
    {
        { "missing.wav", "下载失败：url:{0}  responseCode：404" },
        { "broken.wav", "下载失败：url:{0}  responseCode：500" },
        { "song.ogg", "只支持格式：mp3,wav,aac" },
    };

    [Theory]
    [MemberData(nameof(BadDownloads))]
    public void A_failed_download_reports_its_error_once_and_the_instance_stays_not_ready(string path, string error)
    {
        using var run = new AudioServiceRun();
        run.Server.Fail("broken.wav", 500);
        var url = run.Server.BaseUrl + path;
        var errors = new List<string>();
        run.Service.PreDownloadAudioFiles(new List<string> { url }, () => Assert.Fail("no success"), errors.Add);
        // Play asks for the same failing URL but has no error callback, so the list still holds
        // one error.
        run.Service.Play(url);
        run.Settle();

        Assert.Equal(new[] { string.Format(error, url) }, errors);
        Assert.Equal(-1f, run.Service.GetClipLength(url));
        // The Play request stays queued, because no clip ever arrives to replay it on.
        Assert.Single(run.Service.Audios[url].AcQueue);
        // A failed download must leave no file, or the next request would take it for a cached
        // one.
        Assert.False(File.Exists(ZorvoH5AudioVonta.CacheFilePath(url)));
    }

    [Fact]
    public void A_refused_connection_and_a_relative_url_fail_with_the_transport_and_parser_errors()
    {
        using var run = new AudioServiceRun();
        using var log = Log.Capture();
        // A port with no listener, so the connection fails before any HTTP status exists; the log
        // line then says "error:" instead of "responseCode".
        var refused = $"http://127.0.0.1:{LoopbackFileServer.FreePort()}/a.wav";
        var errors = new List<string>();
        run.Service.PreDownloadAudioFiles(new List<string> { refused }, null, errors.Add);
        run.Service.PreDownloadAudioFiles(new List<string> { "sounds/a.wav" }, null, errors.Add);
        run.Settle();

        Assert.Equal(2, errors.Count);
        // Contains is used instead of fixed positions, so the test doesn't depend on which failure
        // is reported first.
        Assert.Contains(errors, e => e.Contains("Connection refused", StringComparison.OrdinalIgnoreCase));
        Assert.Contains(errors, e => e.StartsWith("Invalid URI", StringComparison.Ordinal));
        Assert.True(log.Contains("下载失败：url:" + refused + "  error:"));
    }

    [Theory]
    [InlineData("not audio at all")]
    [InlineData("RIFF")]
    public void A_body_that_is_not_audio_is_cached_but_its_load_fails_with_a_log_line(string body)
    {
        using var run = new AudioServiceRun();
        using var log = Log.Capture();
        var url = run.Server.Add("bad.wav", System.Text.Encoding.ASCII.GetBytes(body));
        run.Service.Play(url);
        run.StepUntil(() => log.Contains("音频加载失败..." + url + " error:"));

        // The download itself succeeded, so the file is kept; the content is first judged when the
        // clip is loaded.
        Assert.True(File.Exists(ZorvoH5AudioVonta.CacheFilePath(url)));
        Assert.Equal(-1f, run.Service.GetClipLength(url));
    }

    [Fact]
    public void Aac_and_mp3_files_play_through_the_service_without_a_sound_device()
    {
        using var run = new AudioServiceRun();
        var wav = AudioServiceRun.Wav(2f);
        // The upper-case extension also checks that a real download and load ignore case, not just
        // the name test.
        var aac = run.Server.Add("song.AAC", FfmpegEncoder.Encode(wav, AudioFileType.Aac));
        var mp3 = run.Server.Add("song.mp3", FfmpegEncoder.Encode(wav, AudioFileType.Mp3));
        run.Service.Play(aac);
        run.Service.Play(mp3);
        run.StepUntilReady(aac);
        run.StepUntilReady(mp3);

        foreach (var url in new[] { aac, mp3 })
        {
            // The source is 2 seconds long; the upper bound leaves room for the padding that AAC
            // and MP3 encoders add.
            Assert.InRange(run.Service.GetClipLength(url), 2f, 2.2f);
            Assert.True(run.Service.Audios[url].AudioSource.IsPlaying);
        }
    }

    [Fact]
    public void A_truncated_wav_still_plays_what_arrived()
    {
        using var run = new AudioServiceRun();
        var whole = AudioServiceRun.Wav(2f);
        // The header still describes 2 seconds, but half of the bytes are served, so the length
        // has to come from the data that arrived: about 1 second.
        var url = run.Server.Add("cut.wav", whole[..(whole.Length / 2)]);
        run.Service.Play(url);
        run.StepUntilReady(url);
        Assert.Equal(1f, run.Service.GetClipLength(url), 2);
    }

    [Fact]
    public void A_cache_file_emptied_behind_the_service_fails_its_load_and_a_deleted_one_is_downloaded_again()
    {
        using var run = new AudioServiceRun();
        using var log = Log.Capture();
        var emptied = run.AddWav("emptied.wav");
        var deleted = run.AddWav("deleted.wav");
        run.Service.PreDownloadAudioFiles(new List<string> { emptied, deleted }, null, null);
        run.Settle();
        // Existence alone makes a file count as cached. The emptied one is loaded as it is and
        // fails, while the deleted one is requested again.
        File.WriteAllBytes(ZorvoH5AudioVonta.CacheFilePath(emptied), Array.Empty<byte>());
        File.Delete(ZorvoH5AudioVonta.CacheFilePath(deleted));

        run.Service.Play(emptied);
        run.Service.Play(deleted);
        run.StepUntilReady(deleted);
        run.StepUntil(() => log.Contains("音频加载失败..." + emptied));
        Assert.Equal(-1f, run.Service.GetClipLength(emptied));
        // One request from the pre-download and one from Play; the emptied file stays at the
        // first.
        Assert.Equal(2, run.Server.RequestsFor("deleted.wav"));
        Assert.Equal(1, run.Server.RequestsFor("emptied.wav"));
    }

    [Fact]
    public void A_pre_download_of_cached_or_no_files_succeeds_at_once_and_downloads_nothing()
    {
        using var run = new AudioServiceRun();
        var url = run.AddWav("c.wav");
        int successes = 0;
        // Checked without a host step: an empty list succeeds before the call returns. A null
        // error callback is accepted.
        run.Service.PreDownloadAudioFiles(new List<string>(), () => successes++, null);
        Assert.Equal(1, successes);

        run.Service.PreDownloadAudioFiles(new List<string> { url }, () => successes++, null);
        run.Settle();
        Assert.Equal(2, successes);
        // Pre-downloading touches the disk cache but creates no audio instance.
        Assert.Empty(run.Service.Audios);

        run.Service.PreDownloadAudioFiles(new List<string> { url }, () => successes++, null);
        // The file is now cached, so success comes at once again and the request total stays at 1.
        Assert.Equal(3, successes);
        Assert.Equal(1, run.Server.TotalRequests);
    }

    [Fact]
    public void A_batch_whose_second_file_fails_reports_that_failure_once_and_never_success()
    {
        using var run = new AudioServiceRun();
        // The middle URL was never added to the server, so it answers 404.
        var urls = new List<string> { run.AddWav("1.wav"), run.Server.BaseUrl + "2.wav", run.AddWav("3.wav") };
        int successes = 0;
        var errors = new List<string>();
        run.Service.PreDownloadAudioFiles(urls, () => successes++, errors.Add);
        run.Settle();

        Assert.Equal(0, successes);
        Assert.Equal(new[] { $"下载失败：url:{urls[1]}  responseCode：404" }, errors);
        // The third file is still fetched after the second fails: a failure decides the batch's
        // report but doesn't stop its downloads.
        Assert.True(File.Exists(ZorvoH5AudioVonta.CacheFilePath(urls[2])));
    }

    [Fact]
    public void Clearing_keeps_only_the_ignored_urls_files_also_in_subfolders_and_the_size_counts_them_all()
    {
        using var run = new AudioServiceRun();
        var keep = run.AddWav("keep.wav");
        var drop = run.AddWav("drop.wav");
        run.Service.PreDownloadAudioFiles(new List<string> { keep, drop }, null, null);
        run.Settle();
        var folder = Path.Combine(run.DataFolder, ZorvoH5AudioVonta.CACHE_FOLDER_NAME);
        Directory.CreateDirectory(Path.Combine(folder, "old"));
        File.WriteAllBytes(Path.Combine(folder, "old", "stale"), new byte[100]);
        // Has the kept URL's cache name but sits in a subfolder, to show that clearing goes by
        // file name and not by full path.
        File.WriteAllBytes(Path.Combine(folder, "old", H5AudioUrl.CacheFileName(keep)), new byte[10]);

        long size = -1;
        run.Service.GetCacheSizeAsync(s => size = s);
        // Two WAV files plus the 100 and 10 bytes written above. The callback has already run when
        // the call returns.
        Assert.Equal(2 * AudioServiceRun.Wav(2f).Length + 110, size);

        run.Service.ClearCacheAudioFiles(new List<string> { keep });
        var left = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName).ToList();
        Assert.Equal(new[] { H5AudioUrl.CacheFileName(keep), H5AudioUrl.CacheFileName(keep) }, left);

        // A null ignore list spares nothing, so the size drops to 0.
        run.Service.ClearCacheAudioFiles(null);
        Assert.Equal(0, ZorvoH5AudioVonta.CacheSize());
    }

    [Fact]
    public void Destroy_during_a_download_still_fills_the_cache_and_binds_no_clip()
    {
        using var run = new AudioServiceRun();
        var url = run.AddWav("d.wav");
        run.Service.Play(url);
        var instance = run.Service.Audios[url];
        // Removes the instance from Audios while its download is still running; the download isn't
        // cancelled.
        run.Service.Destroy(url);
        Assert.Empty(run.Service.Audios);
        run.Settle();

        Assert.True(File.Exists(ZorvoH5AudioVonta.CacheFilePath(url)));
        Assert.True(instance.Destroyed);
        // When the download ends, the late result must not bind a clip to a destroyed instance or
        // put it back in Audios.
        Assert.Null(instance.AudioSource.Clip);
        Assert.Empty(run.Service.Audios);
    }

    [Fact]
    public void Background_music_plays_one_track_at_a_time_and_stop_keeps_the_set()
    {
        using var run = new AudioServiceRun();
        var first = run.AddWav("bgm1.wav");
        var second = run.AddWav("bgm2.wav");
        run.Service.PlayBgm(first);
        run.StepUntilReady(first);
        Assert.True(run.Service.Audios[first].AudioSource.IsPlaying);
        // PlayBgm switches looping on by itself; no SetLoop call was made.
        Assert.True(run.Service.Audios[first].AudioSource.Loop);

        run.Service.PlayBgm(second);
        run.StepUntilReady(second);
        Assert.False(run.Service.Audios[first].AudioSource.IsPlaying);
        Assert.True(run.Service.Audios[second].AudioSource.IsPlaying);

        // Stops the playing track but keeps both in Bgms, so the next PlayBgm needs no loading and
        // is playing without a host step.
        run.Service.StopBgm();
        Assert.False(run.Service.Audios[second].AudioSource.IsPlaying);
        Assert.Equal(2, run.Service.Bgms.Count);
        run.Service.PlayBgm(first);
        Assert.True(run.Service.Audios[first].AudioSource.IsPlaying);
        Assert.False(run.Service.Audios[second].AudioSource.IsPlaying);
    }
}
