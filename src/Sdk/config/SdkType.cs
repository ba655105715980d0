namespace Zorvo;

// Which host SDK family a back-end speaks to.
public enum SdkType
{
    None = 0,
    Velk = 1,
    Google = 2,
    IOS = 3,
    ByteDance = 4,
    WeChat = 5,
    ByteDanceIOS = 6,
}
