namespace Zorvo;

// WeChat mini-games: the host answers the cache size at once.
public sealed class WechatH5Audio : H5AudioHostAdapter
{
    public static WechatH5Audio CreateInstance(IH5AudioVontaToJs vontaToJs) => Create<WechatH5Audio>(vontaToJs);

    public override void GetCacheSizeAsync(Action<long> callback)
    {
        if (callback != null) callback(_vontaToJs.JS_GetCacheSize());
    }
}
