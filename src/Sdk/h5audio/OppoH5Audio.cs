namespace Zorvo;

// OPPO mini-games: the host answers the cache size at once.
public sealed class OppoH5Audio : H5AudioHostAdapter
{
    public static OppoH5Audio CreateInstance(IH5AudioVontaToJs vontaToJs) => Create<OppoH5Audio>(vontaToJs);

    public override void GetCacheSizeAsync(Action<long> callback)
    {
        if (callback != null) callback(_vontaToJs.JS_GetCacheSize());
    }
}
