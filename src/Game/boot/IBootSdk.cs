using Zorvo;

namespace Ragbrawl.Game.Boot;

// What the boot sequence asks of the publisher SDK; each call answers through exactly one of its callbacks.
public interface IBootSdk
{
    void InitSdk(Action success, Action fail);

    void Login(Action success, Action fail);

    void ShowBanner(BannerType bannerType);
}

// The real answers: the SDK facade.
public sealed class FacadeBootSdk : IBootSdk
{
    public void InitSdk(Action success, Action fail) => ZorvoSdk.Instance.InitSdk(success, fail);

    public void Login(Action success, Action fail) => ZorvoSdk.Instance.Login(success, fail);

    public void ShowBanner(BannerType bannerType) => ZorvoSdk.Instance.ShowBanner(bannerType);
}
