/*
 * Plays sounds by URL, with the cache folder standing between the network and the clips. Most
 * calls go through GetOrCreateInstance, which makes the URL's instance and starts LoadClip at once
 * if the file is cached, or after a Download if it is not. Pre-downloads and instances share one
 * running task per URL through _downloadTask, and Complete takes the task out and tells its
 * listeners. Until the clip is bound an instance exists but is not ready.
 */
using System.Collections;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;

namespace Zorvo;

// The engine-side audio service: downloads each URL's file once into the cache folder, loads it from there as a
// streamed clip and plays it through one H5AudioInstance per URL. Main thread only; only the cache write runs
// in the background, waited for by the download's timed sequence.
public sealed class ZorvoH5AudioVonta : Component, IZorvoH5Audio
{
    public const string CACHE_FOLDER_NAME = "_zorvo_h5_audio";
    public const string INSTANCE_PREFIX = "H5AudioInstance-";

    /// <summary>
    /// An instance is entered here before its clip has loaded. LoadClip looks the URL up again at
    /// its end, so removing an entry also decides what becomes of a clip still loading.
    /// </summary>
    public readonly Dictionary<string, H5AudioInstance> Audios = new(StringComparer.Ordinal);
    public readonly HashSet<string> Bgms = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds running downloads only: GetOrCreateDownloadTask adds an entry and Complete removes it,
    /// on success and failure alike.
    /// </summary>
    private readonly Dictionary<string, H5AudioDownloadTask> _downloadTask = new(StringComparer.Ordinal);
    private readonly H5AudioFetcher _fetcher = new();

    // Read from the engine's persistent folder each time, so a run that moves that folder caches there.
    public static string CacheFolder => Application.PersistentDataPath + "/" + CACHE_FOLDER_NAME;

    public static ZorvoH5AudioVonta CreateInstance()
    {
        Directory.CreateDirectory(CacheFolder);
        return new GameObject("ZorvoH5AudioVonta").AddComponent<ZorvoH5AudioVonta>();
    }

    public static string CacheFilePath(string url) => CacheFolder + "/" + H5AudioUrl.CacheFileName(url);

    // Android and iOS load through the web request as a file URL; the desktop reads the path itself.
    public static string LoadPath(string url) =>
        Application.Platform == RuntimePlatform.Desktop ? CacheFilePath(url) : "file://" + CacheFilePath(url);

    public int RunningDownloads => _downloadTask.Count;

    /// <summary>
    /// A null or empty list, or one whose files are all cached, succeeds inside this call.
    /// Otherwise the answer comes later through the batch. With [a, a, b] and b already cached,
    /// only a is missing, and it is fetched once.
    /// </summary>
    public void PreDownloadAudioFiles(List<string> urls, Action success, Action<string> fail)
    {
        var missing = new List<string>();
        foreach (var url in urls ?? new List<string>())
        {
            if (!File.Exists(CacheFilePath(url)) && !missing.Contains(url)) missing.Add(url);
        }
        if (missing.Count == 0)
        {
            success?.Invoke();
            return;
        }
        var batch = new H5AudioPreDownloadInstance(missing, success, fail);
        foreach (var url in missing)
        {
            var task = GetOrCreateDownloadTask(url);
            // Adding listeners after the task has started works because Download yields at least
            // once before it completes. The task may also be one that an instance is already
            // waiting for.
            task.OnSuccessEvent.Add(() => batch.Arrived(url));
            task.OnFailEvent.Add(batch.Failed);
        }
    }

    /// <summary>
    /// Nothing is prepared ahead here; an instance is made when its URL is first used.
    /// </summary>
    public void PrepareAudioInstance(List<H5AudioPrepareData> arr) { }

    public void GetCacheSizeAsync(Action<long> callback) => callback?.Invoke(CacheSize());

    /// <summary>
    /// Sums file lengths in bytes, subfolders included. A missing folder counts as 0, since
    /// enumerating it would throw.
    /// </summary>
    public static long CacheSize()
    {
        if (!Directory.Exists(CacheFolder)) return 0;
        long size = 0;
        foreach (var file in new DirectoryInfo(CacheFolder).EnumerateFiles("*", SearchOption.AllDirectories)) size += file.Length;
        return size;
    }

    // Loaded clips and instances stay; only files go.
    public void ClearCacheAudioFiles(List<string> ignores)
    {
        // URLs are turned into cache file names, because only names can be compared with what is
        // on disk. A null list keeps nothing, so every cached file is up for deletion.
        var keep = new HashSet<string>(StringComparer.Ordinal);
        foreach (var url in ignores ?? new List<string>()) keep.Add(H5AudioUrl.CacheFileName(url));
        if (!Directory.Exists(CacheFolder)) return;
        // ToList finishes the listing before the first delete, so the folder does not change under
        // the enumeration.
        foreach (var file in Directory.EnumerateFiles(CacheFolder, "*", SearchOption.AllDirectories).ToList())
        {
            if (keep.Contains(Path.GetFileName(file))) continue;
            try
            {
                File.Delete(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A file that is in use or protected is logged and skipped, and the loop goes on
                // with the rest.
                Log.Warning("音频缓存删除失败：" + file + " error:" + e.Message);
            }
        }
    }

    /// <summary>
    /// Even a getter creates the instance when the URL is new, and so starts its load or download.
    /// </summary>
    public float GetVolume(string url) => GetOrCreateInstance(url).AudioSource.Volume;

    public float GetCurrentTime(string url)
    {
        var instance = GetOrCreateInstance(url);
        // -1 means that no clip is ready yet, which keeps it apart from a real position of 0.
        return instance.Ready ? instance.AudioSource.Time : -1f;
    }

    public float GetClipLength(string url)
    {
        var instance = GetOrCreateInstance(url);
        return instance.Ready ? instance.AudioSource.Clip.Length : -1f;
    }

    /// <summary>
    /// Volume and loop are set on the AudioSource, which exists before the clip does, so both can
    /// be set while the sound is still loading.
    /// </summary>
    public void SetVolume(string url, float volume) => GetOrCreateInstance(url).AudioSource.Volume = volume;

    public void SetLoop(string url, bool loop) => GetOrCreateInstance(url).AudioSource.Loop = loop;

    public void Play(string url) => GetOrCreateInstance(url).Play();

    public void Pause(string url) => GetOrCreateInstance(url).Pause();

    public void Stop(string url) => GetOrCreateInstance(url).Stop();

    public void Seek(string url, float position) => GetOrCreateInstance(url).Seek(position);

    public void Destroy(string url)
    {
        // Leaving Bgms and Audios together keeps them in step: a later PlayBgm sees the URL as
        // new, makes a fresh instance and sets its loop again.
        Bgms.Remove(url);
        if (!Audios.Remove(url, out var instance)) return;
        instance.DestroyClip();
        GameObject.Destroy(instance.GameObject);
    }

    // At most one background track plays after each call.
    public void PlayBgm(string url)
    {
        // Add is true only for a URL not yet in the set, so looping is switched on once and a
        // later SetLoop(url, false) survives the next PlayBgm.
        if (Bgms.Add(url)) GetOrCreateInstance(url).AudioSource.Loop = true;
        foreach (var bgm in Bgms.ToList())
        {
            if (!Audios.TryGetValue(bgm, out var instance)) continue;
            bool playing = instance.AudioSource.IsPlaying;
            // With a playing and b requested, a is stopped and b started. Requesting b again while
            // it plays matches neither branch, so the track is not restarted.
            if (bgm != url && playing) instance.Stop();
            else if (bgm == url && !playing) instance.Play();
        }
    }

    // The set keeps its URLs, so the next PlayBgm still stops the others.
    public void StopBgm()
    {
        foreach (var url in Bgms.ToList()) Stop(url);
    }

    // Always a long (streamed) instance: music and effects alike come in whole files.
    private H5AudioInstance GetOrCreateInstance(string url)
    {
        if (Audios.TryGetValue(url, out var existing)) return existing;
        var holder = new GameObject(INSTANCE_PREFIX + H5AudioUrl.FileName(url));
        holder.Transform.SetParent(Transform, false);
        var instance = holder.AddComponent<H5AudioInstance>();
        instance.IsLong = true;
        instance.AudioSource = holder.AddComponent<AudioSource>();
        instance.AudioSource.PlayOnAwake = false;
        // Registered before any load starts, because LoadClip binds its clip only to an instance
        // it finds here.
        Audios[url] = instance;
        // A cached file is loaded straight away; otherwise loading waits for the success event,
        // when the file is on disk.
        if (File.Exists(CacheFilePath(url))) StartCoroutine(LoadClip(url, instance.IsLong));
        else GetOrCreateDownloadTask(url).OnSuccessEvent.Add(() => StartCoroutine(LoadClip(url, instance.IsLong)));
        return instance;
    }

    private H5AudioDownloadTask GetOrCreateDownloadTask(string url)
    {
        if (_downloadTask.TryGetValue(url, out var running)) return running;
        var task = new H5AudioDownloadTask(url);
        // Stored before the sequence starts, so a further request for the same URL joins this task
        // and Complete can find it.
        _downloadTask[url] = task;
        StartCoroutine(Download(task));
        return task;
    }

    /// <summary>
    /// Ends in one of four ways: URL refused, fetch error, status 200 with the body written to the
    /// cache, or another status. Each branch calls Complete once, which is what frees the URL and
    /// answers the waiting callers.
    /// </summary>
    private IEnumerator Download(H5AudioDownloadTask task)
    {
        var url = task.Url;
        var rejected = H5AudioUrl.Check(url, out _);
        if (rejected != null)
        {
            // Nothing is sent; the waiting callers hear the reason rather than nothing at all, a frame later,
            // once the caller that started the download has added its listeners.
            Log.Error("下载失败：url:" + url + "  error:" + rejected);
            yield return null;
            Complete(task, rejected);
            yield break;
        }
        var fetch = _fetcher.FetchAsync(url);
        yield return new WaitUntil(() => fetch.IsCompleted);
        var result = fetch.Result;
        if (result.Error != null)
        {
            Log.Error("下载失败：url:" + url + "  error:" + result.Error);
            Complete(task, result.Error);
        }
        else if (result.ResponseCode == 200)
        {
            // Worked out here and not inside Task.Run, so the engine's persistent path is read on
            // the main thread and the background work gets a plain string.
            var path = CacheFilePath(url);
            var write = Task.Run(() => AppendToCache(path, result.Body));
            yield return new WaitUntil(() => write.IsCompleted);
            // An exception from the write stays in the task, so a full disk, for example, becomes
            // a failure message for the listeners instead of breaking the sequence.
            if (write.IsCompletedSuccessfully)
            {
                Complete(task, null);
            }
            else
            {
                var message = "下载失败：url:" + url + "  error:缓存到本地失败：" + path;
                Log.Info(message);
                Complete(task, message);
            }
        }
        else
        {
            // Any status but 200 is a failure here, so even a 204 or 206 writes nothing to the
            // cache.
            var message = string.Format(System.Globalization.CultureInfo.InvariantCulture, "下载失败：url:{0}  responseCode：{1}", url, result.ResponseCode);
            Log.Info(message);
            Complete(task, message);
        }
    }

    /// <summary>
    /// Creates the folder again in case it was removed since CreateInstance. Append mode adds to
    /// the end of an existing file, which is why downloads are requested only for URLs without a
    /// cached file.
    /// </summary>
    private static void AppendToCache(string path, byte[] body)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path));
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write);
        file.Write(body);
    }

    private void Complete(H5AudioDownloadTask task, string error)
    {
        // The entry goes before the listeners run, so a listener that asks for the same URL again
        // gets a new download and not this finished one. The comparison keeps a task from removing
        // another's entry.
        if (_downloadTask.TryGetValue(task.Url, out var running) && running == task) _downloadTask.Remove(task.Url);
        if (error == null) task.Succeed();
        else task.Fail(error);
    }

    private IEnumerator LoadClip(string url, bool streamed)
    {
        // The check also yields the audio type that FromBytes needs, so it is run even for a file
        // already in the cache.
        var rejected = H5AudioUrl.Check(url, out var type);
        if (rejected != null)
        {
            Log.Info("音频加载失败..." + url + " error:" + rejected);
            yield break;
        }
        var read = File.ReadAllBytesAsync(new Uri(LoadPath(url)).LocalPath);
        yield return new WaitUntil(() => read.IsCompleted);
        AudioClip clip = null;
        string error;
        if (!read.IsCompletedSuccessfully)
        {
            // A failed task wraps its cause in an AggregateException, so the inner message is the
            // useful one. A cancelled task has no exception at all, hence the fixed word.
            error = read.Exception?.InnerException?.Message ?? "cancelled";
        }
        else
        {
            try
            {
                // Runs after the wait, back in the sequence, so only the file read happens off the
                // main thread. Data that cannot be decoded ends as a log line, leaving the
                // instance without a clip.
                clip = AudioClip.FromBytes(H5AudioUrl.FileName(url), read.Result, type, streamed);
                error = null;
            }
            catch (Exception e) when (e is InvalidDataException or NotSupportedException)
            {
                error = e.Message;
            }
        }
        if (error != null)
        {
            Log.Info("音频加载失败..." + url + " error:" + error);
            yield break;
        }
        // A URL destroyed while loading leaves the clip to nobody.
        if (Audios.TryGetValue(url, out var instance)) instance.BindClip(clip);
        else clip.Destroy();
    }
}
