namespace Zorvo;

// Channel ids of the mini-game families, kept as a content asset next to the SDK's other settings.
public sealed class ZVNChannels
{
    public static readonly string LOAD_PATH = "ZorvoVontaTool/ZVNChannels";
    public static readonly string ASSET_DATABASE_PATH = "Assets/ZorvoVontaTool_Gen/Resources/" + LOAD_PATH + ".asset";

    public int ByteDanceChannelID = -1;
    public int WechatChannelID = -1;
    public int OppoChannelID = -1;
    public int VivoChannelID = -1;

    internal static ZVNChannels _asset;

    // The mini-game families that would read a field have no back-end in this build, so the id is always -1.
    public static int GetChannelID()
    {
        _asset ??= SdkResources.Load<ZVNChannels>(LOAD_PATH) ?? new ZVNChannels();
        return -1;
    }
}
