namespace Zorvo;

// The publisher's own Android host: the one back-end family this game is built for.
public interface IVelkSdk : IBannerAd, IIntersAd, IVideoAd, IExit, IShuShuDotEventCaller, IBigNativeAd, IGetSubChannel,
    IHasGameCounsel, IInitializeSdk<Action<bool>>, ILogin, ISetUserProperty, IFloatIconAd, IOpenMoreGame
{
}
