/*
 * Keeps canned answers as public fields with defaults, together with a test user name and a
 * resettable region record. ConnectBackend first loads ZVNApi_UserName from the preferences store
 * and then asks GetZVNApiUserName, which generates a name only if that field is still empty.
 */
namespace Zorvo;

// Answers a simulated SDK gives while developing; the running game reads only the test user name.
public sealed class SdkPreference
{
    public const string GlobalPath = "Assets/ZorvoVontaTool_Gen/Editor/SdkPreference.asset";

    public bool HasVideoFlag = true;
    public bool HasBigNativeFlag = true;
    public bool HasIntersFlag = true;
    public bool VideoWatchSuccess = true;
    public int LocalHostCloudArchiveServerSaveTime = 30;
    public ChannelName ChannelName = ChannelName.Unknown;
    public string CountryIso = "CN";
    public DeviceType DeviceType = DeviceType.UnKnown;
    public string SDKUserID = "zorvo_sdk_test_user_id";
    public bool UseVontaInternetReachability = true;
    public NetworkType NetworkType = NetworkType.UnKnown;
    public string RemoteConfig;
    public bool HasMoreGame = true;
    public bool UseTestArea;
    public bool GetAreaReturn = true;
    public AreaData AreaData = DefaultAreaData();
    public bool CanRecord = true;
    public bool ShareRecordResult = true;
    public bool IsSupportShortcut = true;
    public bool CreateShortcutReturnSuccess = true;
    public bool HasCustomerService = true;
    public bool OpenCustomerServiceResult = true;
    public bool WXShareResult = true;
    public List<MPushContent> MPushContents =
    [
        new("互推广告-测试1", "icon_1", 1001),
        new("互推广告-测试2", "icon_2", 1002),
        new("互推广告-测试3", "icon_3", 1003),
    ];
    public bool MPushReqItemFlag = true;
    public bool MPushClickItemFlag = true;
    public string ZVNApi_UserName = "";

    public void ResetAreaData() => AreaData = DefaultAreaData();

    /// <summary>
    /// Replaces a name already held. The machine part stays the same but the time part moves with
    /// the clock, so a name has to be stored to be used again; ConnectBackend does that.
    /// </summary>
    public void ZVNApiNewTestUser() =>
        ZVNApi_UserName = "test_dev_" + DeviceIdentity.UniqueIdentifier + "_" + DateTime.UtcNow.ToString("yyyyMMddHHmmssss");

    /// <summary>
    /// A generated name stays in the field, so further calls return the same one until the field is
    /// emptied or replaced.
    /// </summary>
    public string GetZVNApiUserName()
    {
        if (string.IsNullOrEmpty(ZVNApi_UserName))
            ZVNApiNewTestUser();
        return ZVNApi_UserName;
    }

    /// <summary>
    /// Static because the AreaData initialiser calls it, and builds a new object per call, so edits
    /// to the current record do not leak into the next reset.
    /// </summary>
    private static AreaData DefaultAreaData() => new()
    {
        code = 200,
        country = "海外",
        desc = "success",
        ip = "127.0.0.1",
        short_name = "",
        province = "",
        city = "",
        area = "",
        isp = "",
        net = "",
    };
}
