namespace Zorvo;

// Build-time configuration of the publisher SDK layer.
public static class AppConfig
{
    public const AppChannel CHANNEL = AppChannel.Velk;

    // Master switch: off, every SDK operation answers locally (tests switch it off).
    public static bool SDK_ON = true;

    public const string VERSION = "1.0.0";
    public const BuildType BUILD_TYPE = BuildType.Release;
    public const string BUILD_DATE_TIME = "230731";

    // Advert units and channel of the ByteDance family; unused by the Android back-end.
    public const string BYTE_DANCE_VIDEO_AD_ID = "";
    public const string BYTE_DANCE_INTERS_AD_ID = "";
    public const int BYTE_DANCE_ANDROID_CHANNEL_ID = -1;
}
