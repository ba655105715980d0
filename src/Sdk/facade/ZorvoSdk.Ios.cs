using Ragbrawl.Engine;

namespace Zorvo;

// The iOS host's back-end. The facade builds it on iOS with the switch on; it carries the host's pause and resume
// and the analytics, while the advert and login operations keep their switch-off answers.
public sealed partial class ZorvoSdk
{
    private IOSSdkInstance _iosSdk;

    public void BuildIOSSdkInstance()
    {
        _iosSdk = new IOSSdkInstance(AppConfig.SDK_ON);
        _iosSdk.Initialize(OnRewardVideoCallBack);
        _shuShu = new ShuShu(_iosSdk);
    }

    private void BuildPlatformSdkInstance()
    {
        if (!AppConfig.SDK_ON)
            return;
        if (Application.Platform == RuntimePlatform.Android)
            BuildAndroidSdkInstance();
        else if (Application.Platform == RuntimePlatform.IPhone)
            BuildIOSSdkInstance();
    }
}
