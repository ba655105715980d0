namespace Zorvo;

// The audio service's operations; every sound is named by its URL, there are no handles.
public interface IZorvoH5Audio
{
    void PreDownloadAudioFiles(List<string> urls, Action success, Action<string> fail);
    void PrepareAudioInstance(List<H5AudioPrepareData> arr);
    void GetCacheSizeAsync(Action<long> callback);
    void ClearCacheAudioFiles(List<string> ignores);
    float GetVolume(string url);
    float GetCurrentTime(string url);
    float GetClipLength(string url);
    void SetVolume(string url, float volume);
    void SetLoop(string url, bool loop);
    void Play(string url);
    void Pause(string url);
    void Stop(string url);
    void Seek(string url, float position);
    void Destroy(string url);
    void PlayBgm(string url);
    void StopBgm();
}
