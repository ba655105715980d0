/*
 * Gives the game a single audio object and passes each IZorvoH5Audio call on to a
 * ZorvoH5AudioVonta that does the work. The first read of Instance builds both objects: the getter
 * adds this component, and Init then creates the service that the forwarding methods rely on. The
 * JS_ methods take no part in that path; calling one throws.
 */
using Ragbrawl.Engine;

namespace Zorvo;

// The audio service's one entry point. This build always plays through the engine-side service; the calls into a
// host's script side exist for mini-game builds, and without that host's library each names the function it lacks.
public sealed class ZorvoH5Audio : Component, IZorvoH5Audio, IH5AudioVontaToJs
{
    private static ZorvoH5Audio _instance;
    private static readonly object Lock = new();

    private ZorvoH5AudioVonta _h5Audio;

    public static ZorvoH5Audio Instance
    {
        get
        {
            // The pattern fails for null as well as for a destroyed component, so a lost instance
            // is rebuilt on the next read.
            if (_instance is { Destroyed: false }) return _instance;
            lock (Lock)
            {
                // Tested again under the lock, so a caller that waited here takes the instance
                // just made instead of building a second one.
                if (_instance is not { Destroyed: false })
                {
                    _instance = new GameObject("ZorvoH5Audio").AddComponent<ZorvoH5Audio>();
                    _instance.Init();
                }
            }
            return _instance;
        }
    }

    private void Init()
    {
        GameObject.DontDestroyOnLoad(GameObject);
        var service = ZorvoH5AudioVonta.CreateInstance();
        // The service lives on a GameObject of its own, so it needs its own call to outlast a
        // scene change; keeping only this object would leave _h5Audio pointing at a destroyed one.
        GameObject.DontDestroyOnLoad(service.GameObject);
        _h5Audio = service;
    }

    public void PreDownloadAudioFiles(List<string> urls, Action success, Action<string> fail) => _h5Audio.PreDownloadAudioFiles(urls, success, fail);
    public void PrepareAudioInstance(List<H5AudioPrepareData> arr) => _h5Audio.PrepareAudioInstance(arr);
    public void GetCacheSizeAsync(Action<long> callback) => _h5Audio.GetCacheSizeAsync(callback);
    public void ClearCacheAudioFiles(List<string> ignores) => _h5Audio.ClearCacheAudioFiles(ignores);
    public float GetVolume(string url) => _h5Audio.GetVolume(url);
    public float GetCurrentTime(string url) => _h5Audio.GetCurrentTime(url);
    public float GetClipLength(string url) => _h5Audio.GetClipLength(url);
    public void SetVolume(string url, float volume) => _h5Audio.SetVolume(url, volume);
    public void SetLoop(string url, bool loop) => _h5Audio.SetLoop(url, loop);
    public void Play(string url) => _h5Audio.Play(url);
    public void Pause(string url) => _h5Audio.Pause(url);
    public void Stop(string url) => _h5Audio.Stop(url);
    public void Seek(string url, float position) => _h5Audio.Seek(url, position);
    public void Destroy(string url) => _h5Audio.Destroy(url);
    public void PlayBgm(string url) => _h5Audio.PlayBgm(url);
    public void StopBgm() => _h5Audio.StopBgm();

    public float JS_GetVolume(string url) => throw Missing("ZorvoH5Audio_GetVolume");
    public float JS_GetCurrentTime(string url) => throw Missing("ZorvoH5Audio_GetCurrentTime");
    public float JS_GetClipLength(string url) => throw Missing("ZorvoH5Audio_GetClipLength");
    public long JS_GetCacheSize() => throw Missing("ZorvoH5Audio_GetCacheSize");
    public void JS_CallMethod(string method, string json) => throw Missing("ZorvoH5Audio_CallMethod");

    /// <summary>
    /// Returns the exception instead of throwing it, so the callers can use a throw expression as
    /// their whole body. JS_GetCacheSize, for example, reports "找不到：ZorvoH5Audio_GetCacheSize".
    /// </summary>
    private static EntryPointNotFoundException Missing(string function) => new("找不到：" + function);
}
