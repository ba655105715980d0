/*
 * Numbers the channel families; AppConfig.CHANNEL picks one at compile time.
 */
namespace Zorvo;

// The build's channel family.
public enum AppChannel
{
    Velk = 1,
    Google = 2,
    IOSInland = 3,
    IOSOverseas = 4,
    ByteDanceMiniGame = 5,
    Test = 6,
    WeChat = 7,
    ByteDanceMiniGameIOS = 8,
    OppoMini = 9,
    VivoMini = 10,
}
