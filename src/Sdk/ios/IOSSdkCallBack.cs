/*
 * Turns calls from the iOS host into the delegates that IOSSdkInstance fills in, and pauses or
 * resumes the game on request. StopGame and ResumeGame work as a pair through _isPauseByIOS and
 * the saved time scale, and each tells ZorvoSdk once the change is made.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;

namespace Zorvo;

// Where the iOS host sends its replies and its pause and resume requests, by method name. A repeated pause or resume
// changes nothing after the first.
public sealed class IOSSdkCallBack : Component
{
    public const string ObjectName = "ZORVO_SDK_IOS_CALLBACK";

    public Action _videoSuccessCallBack;
    public Action _interSuccessCallBack;
    public Action<bool> _loginCallBack;
    public Action<bool> _initSdkCallBack;

    private bool _isPauseByIOS;
    private float _cacheTimeScale = 1f;

    public void VideoPlaybackComplete() => _videoSuccessCallBack?.Invoke();

    public void IntersPlaybackComplete() => _interSuccessCallBack?.Invoke();

    /// <summary>
    /// Only the exact text "1" means success; any other text, or null, is reported as false.
    /// </summary>
    public void OnLoginIn(string result) => _loginCallBack?.Invoke(result == "1");

    public void SDKInitSuccess(string result) => _initSdkCallBack?.Invoke(result == "1");

    public void StopGame()
    {
        Log.Info("##Zorvo StopGame");
        // Without this guard a second StopGame would save the time scale of 0 set by the first,
        // and ResumeGame would leave the game frozen.
        if (_isPauseByIOS)
            return;
        AudioListener.Volume = 0f;
        _isPauseByIOS = true;
        _cacheTimeScale = Time.TimeScale;
        Time.TimeScale = 0f;
        Log.Info("##Zorvo IOS端暂停游戏");
        ZorvoSdk.InvokeIOSPauseEvent(true);
    }

    public void ResumeGame()
    {
        Log.Info("##Zorvo ResumeGame");
        if (!_isPauseByIOS)
            return;
        AudioListener.Volume = 1f;
        _isPauseByIOS = false;
        // Brings back the speed from before the pause, so a game running at 0.5 resumes at 0.5 and
        // not at 1.
        Time.TimeScale = _cacheTimeScale;
        Log.Info("##Zorvo IOS端恢复游戏");
        ZorvoSdk.InvokeIOSPauseEvent(false);
    }
}
