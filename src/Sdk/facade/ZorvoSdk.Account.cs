namespace Zorvo;

// The account API and cross-promotion are not offered by the Android host: nothing happens, no callback runs.
public sealed partial class ZorvoSdk
{
    public void ZVNApi_User(string route, object body, Action<ZVNApiResponse> response, Action<string> fail) { }

    public void MPush_ReqItems(string planId, int count, Action<MPushReqItemsData> success, Action<string> fail) { }

    public void MPush_ClickItem(MPushContent content, Action success, Action<string> fail) { }
}
