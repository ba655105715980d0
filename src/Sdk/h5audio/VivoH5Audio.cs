namespace Zorvo;

// vivo mini-games: the cache size comes back later, as "OnGetCacheSizeCallBack".
public sealed class VivoH5Audio : H5AudioHostAdapter
{
    public static VivoH5Audio CreateInstance(IH5AudioVontaToJs vontaToJs) => Create<VivoH5Audio>(vontaToJs);

    public override void GetCacheSizeAsync(Action<long> callback) => SendGetCacheSize(callback);

    // The host's reply {"call_back_id", "size"}.
    public void OnGetCacheSizeCallBack(string json) => Answer(json, reply =>
        new GetCacheSizeResultHandler.ResultData(reply[H5AudioStrings.size].ToKzLong()));
}
