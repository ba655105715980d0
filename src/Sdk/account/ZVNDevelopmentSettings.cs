namespace Zorvo;

// The development client's settings, shipped as content/ZVNDevelopmentSettings.json: the development server's
// password lives there, not in the code that sends it.
public sealed class ZVNDevelopmentSettings
{
    public const string LOAD_PATH = "ZVNDevelopmentSettings";

    private static ZVNDevelopmentSettings _asset;

    public string password = "";

    public static ZVNDevelopmentSettings Asset
    {
        get => _asset ??= SdkResources.Load<ZVNDevelopmentSettings>(LOAD_PATH) ?? new ZVNDevelopmentSettings();
        set => _asset = value;
    }
}
